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

    public SceneMap(SourceMark mark, IEnumerable<KeyValuePair<SceneScalar, SceneNode>> entries) : base(mark) => _entries = entries.ToList();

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

    /// <summary>A copy with <paramref name="key"/> renamed to <paramref name="newKey"/> (for short forms that abbreviate members).</summary>
    public SceneMap Rename(string key, string newKey, Func<SceneNode, SceneNode>? convert = null)
        => new(Mark, _entries.Select(e => e.Key.Value == key
            ? new KeyValuePair<SceneScalar, SceneNode>(new SceneScalar(e.Key.Mark, newKey), convert is null ? e.Value : convert(e.Value))
            : e));

    internal override string Kind => "a map";
}

public sealed class SceneSeq : SceneNode
{
    public SceneSeq(SourceMark mark, IEnumerable<SceneNode> items) : base(mark) => Items = items.ToList();

    public IReadOnlyList<SceneNode> Items { get; }

    internal override string Kind => "a list";
}
