namespace Zarvo_Plim;

[Serializable]
public sealed class WorldFlag
{
    public string Name = "";
    public Sprite? Flag;
}

/// <summary>The country flags, found by the country names the location lookup and the web service give. The single instance of the run.</summary>
public sealed class QFWorldFlags : Behaviour
{
    // The lookup's spellings of countries whose flag entry has another name.
    private static readonly Dictionary<string, string> Aliases = new(StringComparer.Ordinal)
    {
        ["The Netherlands"] = "Netherlands",
        ["Czechia"] = "Czech Republic",
        ["Türkiye"] = "Turkey",
        ["Capo Verde"] = "Cabo Verde",
        ["Congo Republic"] = "Congo",
        ["Republic of the Congo"] = "Congo",
        ["Palestinian Territory"] = "Palestine",
        ["DR Congo"] = "Democratic Republic of the Congo",
        ["Curaçao"] = "Curacao",
        ["Timor-Leste"] = "Timor Leste",
        ["Federated States of Micronesia"] = "Micronesia",
    };

    private static UTF.InstanceSlot<QFWorldFlags> Slot => UTF.InstanceSlot<QFWorldFlags>.Current;

    public static QFWorldFlags? Instance => Slot.Value;

    public List<WorldFlag> WorldFlags = new();
    public Sprite? NoFlagSprite;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    /// <summary>The flag of the first entry named exactly like the (mapped) country; the no-flag picture for an empty or unknown one.</summary>
    public Sprite? GetWorldFlag(string CountryName)
    {
        if (string.IsNullOrEmpty(CountryName)) return NoFlagSprite;
        string name = Aliases.GetValueOrDefault(CountryName, CountryName);
        return WorldFlags.Find(f => f.Name == name)?.Flag ?? NoFlagSprite;
    }
}
