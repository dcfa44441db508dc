namespace Quillfen.Engine.Scenes;

/// <summary>Where a node of a scene or template file stands: the file (relative to the content folder) and line.</summary>
public readonly record struct SourceMark(string File, int Line, int Column)
{
    public override string ToString() => $"{File}:{Line}:{Column}";
}

/// <summary>
/// One node of a scene or template file: a scalar, a map or a list, with its place in the file. Short-form mappers
/// (see <see cref="ComponentCatalog.AddShortForm"/>) read and build these.
/// </summary>
public abstract class SceneNode
{
    protected SceneNode(SourceMark mark) => Mark = mark;

    public SourceMark Mark { get; }

    /// <summary>What an error message calls this kind of node.</summary>
    internal abstract string Kind { get; }
}

public sealed class SceneScalar : SceneNode
{
    public SceneScalar(SourceMark mark, string value, bool plain = true) : base(mark)
    {
        Value = value;
        IsPlain = plain;
    }

    public string Value { get; }

    /// <summary>False when the value was quoted (or a block scalar): then it is always text, never null or a parameter.</summary>
    public bool IsPlain { get; }

    /// <summary>Stands for a template parameter that has no value (when a template is checked on its own).</summary>
    internal bool IsUnbound { get; init; }

    public bool IsNull => IsPlain && !IsUnbound && Value is "" or "~" or "null" or "Null" or "NULL";

    internal override string Kind => "a value";

    public override string ToString() => Value;
}

public sealed class SceneMap : SceneNode
{
    private readonly List<KeyValuePair<SceneScalar, SceneNode>> _entries;

    public SceneMap(SourceMark mark, IEnumerable<KeyValuePair<SceneScalar, SceneNode>> entries) : base(mark)
        => _entries = entries as List<KeyValuePair<SceneScalar, SceneNode>> ?? entries.ToList();

    public IReadOnlyList<KeyValuePair<SceneScalar, SceneNode>> Entries => _entries;

    public SceneNode? this[string key]
    {
        get
        {
            foreach (KeyValuePair<SceneScalar, SceneNode> e in _entries)
                if (e.Key.Value == key) return e.Value;
            return null;
        }
    }

    /// <summary>
    /// A copy with each entry passed through <paramref name="map"/> (key and value in, key and value out), for short
    /// forms that abbreviate member names or widen values: <c>map.Select((k, v) => k == "size" ? ("sizeDelta", v) : (k, v))</c>.
    /// </summary>
    public SceneMap Select(Func<string, SceneNode, (string Key, SceneNode Value)> map)
    {
        var entries = new List<KeyValuePair<SceneScalar, SceneNode>>(_entries.Count);
        foreach ((SceneScalar key, SceneNode value) in _entries)
        {
            (string newKey, SceneNode newValue) = map(key.Value, value);
            entries.Add(new(newKey == key.Value ? key : new SceneScalar(key.Mark, newKey), newValue));
        }
        return new SceneMap(Mark, entries);
    }

    internal override string Kind => "a map";
}

public sealed class SceneSeq : SceneNode
{
    public SceneSeq(SourceMark mark, IEnumerable<SceneNode> items) : base(mark) => Items = items as List<SceneNode> ?? items.ToList();

    public IReadOnlyList<SceneNode> Items { get; }

    internal override string Kind => "a list";
}
