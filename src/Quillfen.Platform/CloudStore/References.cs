
namespace Quillfen.Platform.CloudStore;

/// <summary>The documents of one collection, in id order or ordered by a field.</summary>
public class Query
{
    internal Query(IDocumentStore store, string collectionPath, string? orderField, bool descending)
    {
        Store = store;
        CollectionPath = collectionPath;
        OrderField = orderField;
        Descending = descending;
    }

    public IDocumentStore Store { get; }

    public string CollectionPath { get; }

    /// <summary>The field path documents are ordered by; documents without it are left out. Null: by id.</summary>
    public string? OrderField { get; }

    public bool Descending { get; }

    public Query OrderBy(string field) => Ordered(field, false);

    public Query OrderByDescending(string field) => Ordered(field, true);

    public Task<QuerySnapshot> ReadAsync() => Store.GetAsync(this);

    public ListenerHandle Listen(Action<QuerySnapshot> onSnapshot) => Store.Listen(this, onSnapshot);

    private Query Ordered(string field, bool descending)
    {
        foreach (string part in (field ?? "").Split('.')) FieldValues.CheckName(part);
        return new Query(Store, CollectionPath, field, descending);
    }
}

public sealed class CollectionRef : Query
{
    internal CollectionRef(IDocumentStore store, string path) : base(store, path, null, false) { }

    public string Path => CollectionPath;

    public string Id => DocumentPath.Id(CollectionPath);

    /// <summary>The document this collection sits under, or null for a top-level collection.</summary>
    public DocumentRef? Parent => CollectionPath.Contains('/') ? new DocumentRef(Store, DocumentPath.Parent(CollectionPath)) : null;

    public DocumentRef Document(string id) => new(Store, DocumentPath.Document(CollectionPath + "/" + id));

    /// <summary>A reference with a new generated id; nothing is written until it is set.</summary>
    public DocumentRef Document() => Document(RandomIds.Alphanumeric(20));

    /// <summary>Writes a new document with a generated id and gives its reference.</summary>
    public Task<DocumentRef> AddAsync(IReadOnlyDictionary<string, object?> data) => Store.AddAsync(this, data);
}

public sealed class DocumentRef
{
    internal DocumentRef(IDocumentStore store, string path)
    {
        Store = store;
        Path = path;
    }

    public IDocumentStore Store { get; }

    public string Path { get; }

    public string Id => DocumentPath.Id(Path);

    public CollectionRef Parent => new(Store, DocumentPath.Parent(Path));

    public CollectionRef Collection(string id) => new(Store, DocumentPath.Collection(Path + "/" + id));

    public Task SetAsync(IReadOnlyDictionary<string, object?> data, bool merge = false) => Store.SetAsync(this, data, merge);

    public Task UpdateAsync(IReadOnlyDictionary<string, object?> fields) => Store.UpdateAsync(this, fields);

    public Task UpdateAsync(string field, object? value) => Store.UpdateAsync(this, new Dictionary<string, object?> { [field] = value });

    public Task DeleteAsync() => Store.DeleteAsync(this);

    public Task<DocumentSnapshot> ReadAsync() => Store.GetAsync(this);

    public ListenerHandle Listen(Action<DocumentSnapshot> onSnapshot) => Store.Listen(this, onSnapshot);

    public override string ToString() => Path;
}
