namespace Quillfen.Platform.CloudStore;

/// <summary>Markers a write may carry in place of a value.</summary>
public sealed class FieldValue
{
    private readonly string _name;

    private FieldValue(string name)
    {
        _name = name;
    }

    /// <summary>Replaced by the store's own time when the write lands.</summary>
    public static FieldValue ServerTimestamp { get; } = new("ServerTimestamp");

    /// <summary>Removes the field (in updates and merging sets).</summary>
    public static FieldValue Delete { get; } = new("Delete");

    public override string ToString() => _name;
}
