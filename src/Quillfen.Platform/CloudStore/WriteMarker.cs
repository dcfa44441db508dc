namespace Quillfen.Platform.CloudStore;

/// <summary>Markers a write may carry in place of a value.</summary>
public sealed class WriteMarker
{
    private readonly string _name;

    private WriteMarker(string name)
    {
        _name = name;
    }

    /// <summary>Replaced by the store's own time when the write lands.</summary>
    public static WriteMarker ServerTime { get; } = new("ServerTime");

    /// <summary>Removes the field (in updates and merging sets).</summary>
    public static WriteMarker Delete { get; } = new("Delete");

    public override string ToString() => _name;
}
