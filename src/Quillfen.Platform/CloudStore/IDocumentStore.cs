namespace Quillfen.Platform.CloudStore;

/// <summary>
/// A cloud document store: collections of documents with fields, sub-collections under documents, writes that
/// land whole, queries ordered by a field, and live listeners. Awaits resume on the main thread and listeners are
/// called there: first with the current content, then after every change, including changes made by another
/// game instance on the same store. Failures fault the task with <see cref="CloudStoreException"/>.
/// </summary>
public interface IDocumentStore
{
    /// <summary>Checked for every write before it lands; a refused write fails with permission denied.</summary>
    IDocumentRules Rules { get; set; }

    CollectionRef Collection(string path) => new(this, DocumentPath.Collection(path));

    DocumentRef Document(string path) => new(this, DocumentPath.Document(path));

    Task<DocumentSnapshot> GetAsync(DocumentRef document);

    Task<QuerySnapshot> GetAsync(Query query);

    /// <summary>Writes a new document with a generated id into the collection.</summary>
    Task<DocumentRef> AddAsync(CollectionRef collection, IReadOnlyDictionary<string, object?> data);

    /// <summary>Writes the document whole, or with <paramref name="merge"/> only the fields given (maps merge field by field).</summary>
    Task SetAsync(DocumentRef document, IReadOnlyDictionary<string, object?> data, bool merge);

    /// <summary>Changes the given field paths of an existing document; a missing one fails with not found.</summary>
    Task UpdateAsync(DocumentRef document, IReadOnlyDictionary<string, object?> fields);

    /// <summary>Deletes the document (its sub-collections stay); deleting a missing one succeeds.</summary>
    Task DeleteAsync(DocumentRef document);

    ListenerHandle Listen(Query query, Action<QuerySnapshot> onSnapshot);

    ListenerHandle Listen(DocumentRef document, Action<DocumentSnapshot> onSnapshot);
}

/// <summary>A live listener; <see cref="Stop"/> ends it (no call arrives after).</summary>
public sealed class ListenerHandle : IDisposable
{
    private readonly Action _stop;
    private bool _stopped;

    internal ListenerHandle(Action stop)
    {
        _stop = stop;
    }

    public void Stop()
    {
        if (_stopped) return;
        _stopped = true;
        _stop();
    }

    public void Dispose() => Stop();
}
