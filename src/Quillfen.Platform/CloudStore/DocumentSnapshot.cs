using System.Collections;

namespace Quillfen.Platform.CloudStore;

/// <summary>A document as it was read; <see cref="Exists"/> is false for a missing one.</summary>
public sealed class DocumentSnapshot
{
    private readonly Dictionary<string, object?> _fields;

    internal DocumentSnapshot(DocumentRef reference, Dictionary<string, object?>? fields, Timestamp? createTime, Timestamp? updateTime)
    {
        Reference = reference;
        _fields = fields ?? new();
        Exists = fields is not null;
        CreateTime = createTime;
        UpdateTime = updateTime;
    }

    public DocumentRef Reference { get; }

    public string Id => Reference.Id;

    public bool Exists { get; }

    public Timestamp? CreateTime { get; }

    public Timestamp? UpdateTime { get; }

    /// <summary>The fields (empty for a missing document); maps are <c>Dictionary&lt;string, object?&gt;</c>, lists <c>List&lt;object?&gt;</c>.</summary>
    public IReadOnlyDictionary<string, object?> Fields => _fields;

    public bool Has(string path) => FieldValues.TryGet(_fields, path, out _);

    /// <summary>The field at a path ("seenBy.abc") as <typeparamref name="T"/>; throws when it is missing or of another kind.</summary>
    public T GetValue<T>(string path)
    {
        if (!FieldValues.TryGet(_fields, path, out object? value)) throw new KeyNotFoundException($"the document {Id} has no field \"{path}\"");
        return (T)FieldValues.To(typeof(T), value)!;
    }

    public bool TryGetValue<T>(string path, out T value)
    {
        value = default!;
        if (!FieldValues.TryGet(_fields, path, out object? raw)) return false;
        try
        {
            value = (T)FieldValues.To(typeof(T), raw)!;
            return true;
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
        {
            return false;
        }
    }

    /// <summary>Same document, same content: listeners fire only when this changes.</summary>
    internal string Signature => Exists ? Id + "|" + UpdateTime + "|" + FieldValues.Encode(_fields) : Id + "|-";
}

/// <summary>The documents a query found, in its order.</summary>
public sealed class QuerySnapshot : IReadOnlyList<DocumentSnapshot>
{
    internal QuerySnapshot(Query query, IReadOnlyList<DocumentSnapshot> documents)
    {
        Query = query;
        Documents = documents;
    }

    public Query Query { get; }

    public IReadOnlyList<DocumentSnapshot> Documents { get; }

    public int Count => Documents.Count;

    public DocumentSnapshot this[int index] => Documents[index];

    public IEnumerator<DocumentSnapshot> GetEnumerator() => Documents.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal string Signature => string.Join("\n", Documents.Select(d => d.Signature));
}
