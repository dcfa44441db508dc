namespace Quillfen.Engine.Physics;

/// <summary>
/// A bit mask of object layers (bit n selects <see cref="GameObject.layer"/> n), usable wherever an int mask is.
/// Layer names are the game's: it names its layers once with <see cref="SetLayerName"/>.
/// </summary>
public readonly record struct LayerMask(int value)
{
    public const int LayerCount = 32;

    public static implicit operator int(LayerMask mask) => mask.value;

    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>The mask of the named layers; unknown names are logged and left out.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer < 0) Debug.LogWarning($"[LayerMask] no layer named \"{name}\"");
            else mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>The layer index of a name, or −1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names.All, name);

    public static string LayerToName(int layer) => (uint)layer < LayerCount ? Names.All[layer] : "";

    public static void SetLayerName(int layer, string name)
    {
        if ((uint)layer >= LayerCount)
        {
            Debug.LogError($"[LayerMask] layer {layer} is outside 0..{LayerCount - 1}");
            return;
        }
        Names.All[layer] = name ?? "";
    }

    public bool Contains(int layer) => (uint)layer < LayerCount && (value & (1 << layer)) != 0;

    private static LayerNames Names => Runtime.Current.Service<LayerNames>();
}

/// <summary>The layer names of the current run; the engine's own are named from the start.</summary>
public sealed class LayerNames : IRuntimeService
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;

    internal string[] All { get; } = new string[LayerMask.LayerCount];

    public void Attach(Runtime runtime)
    {
        Array.Fill(All, "");
        All[Default] = "Default";
        All[IgnoreRaycast] = "Ignore Raycast";
        All[UI] = "UI";
    }
}
