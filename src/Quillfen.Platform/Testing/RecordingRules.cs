using System.Collections.Concurrent;
using Quillfen.Platform.CloudStore;

namespace Quillfen.Platform.Testing;

/// <summary>Document rules for tests: every write is recorded, and writes matching <see cref="Deny"/> are refused.</summary>
public sealed class RecordingRules : IDocumentRules
{
    private readonly ConcurrentQueue<DocumentWrite> _writes = new();

    /// <summary>Refuses the writes it returns true for; none by default.</summary>
    public Func<DocumentWrite, bool> Deny { get; set; } = _ => false;

    /// <summary>Every write checked so far, refused ones included, in order.</summary>
    public IReadOnlyList<DocumentWrite> Writes => _writes.ToArray();

    public bool Allows(DocumentWrite write)
    {
        _writes.Enqueue(write);
        return !Deny(write);
    }
}
