using Quillfen.Engine.Data;

namespace UTF;

/// <summary>
/// A text table object: for each language (by its 1-based index written in decimal) the ordered text pairs. Stored
/// as JSON among the built-in resources ("Localization/QF_Common") or inside a content bundle.
/// </summary>
[Serializable]
public sealed class LocalizationScriptableObject
{
    public List<LanguageEntry> languages = new();

    [Serializable]
    public sealed class LanguageEntry
    {
        /// <summary>The 1-based language index in decimal, "1" for English.</summary>
        public string languageCode = "";

        public List<KeyValue> keyValues = new();
    }

    [Serializable]
    public sealed class KeyValue
    {
        public string key = "";
        public string value = "";
    }

    /// <summary>A new table from the first entry of that language, in list order (a later pair of a key wins); null when there is none.</summary>
    public Dictionary<string, string>? GetLanguageData(string languageCode)
    {
        LanguageEntry? entry = languages.Find(e => e.languageCode == languageCode);
        if (entry is null) return null;
        var table = new Dictionary<string, string>(entry.keyValues.Count);
        foreach (KeyValue pair in entry.keyValues)
            if (pair?.key is not null) table[pair.key] = pair.value ?? "";
        return table;
    }

    /// <summary>Reads a table object from its JSON text; null (and logged) when the text is not one.</summary>
    public static LocalizationScriptableObject? FromJson(string json, string name)
    {
        if (RecordJson.TryFromJson(json, out LocalizationScriptableObject table)) return table;
        Debug.LogError($"[LocalizationScriptableObject] {name} is not a text table.");
        return null;
    }
}
