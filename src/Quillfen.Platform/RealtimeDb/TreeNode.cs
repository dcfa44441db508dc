using System.Text.Json;
using Quillfen.Platform.CloudStore;

namespace Quillfen.Platform.RealtimeDb;

/// <summary>A node as it was read: its value is a long, double, bool, string, a map of children, or null when missing.</summary>
public sealed class TreeNode
{
    internal TreeNode(string key, object? value)
    {
        Key = key;
        Value = value;
    }

    public string Key { get; }

    /// <summary>Maps of children are <c>Dictionary&lt;string, object?&gt;</c>.</summary>
    public object? Value { get; }

    public bool Exists => Value is not null;

    public bool HasChildren => Value is Dictionary<string, object?> { Count: > 0 };

    public long ChildCount => Value is Dictionary<string, object?> map ? map.Count : 0;

    /// <summary>The children in key order.</summary>
    public IEnumerable<TreeNode> Children => Value is Dictionary<string, object?> map
        ? map.OrderBy(c => c.Key, StringComparer.Ordinal).Select(c => new TreeNode(c.Key, c.Value))
        : [];

    public TreeNode Child(string path)
    {
        object? node = Value;
        string[] segments = RealtimePath.Segments(path);
        foreach (string segment in segments) node = node is Dictionary<string, object?> map ? map.GetValueOrDefault(segment) : null;
        return new TreeNode(segments.Length == 0 ? Key : segments[^1], node);
    }

    public bool HasChild(string path) => Child(path).Exists;

    public string? ToJson()
    {
        if (Value is null) return null;
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer)) FieldValues.Write(writer, Value);
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }
}
