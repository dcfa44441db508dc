namespace Quillfen.Platform.CloudStore;

public enum DocumentWriteKind
{
    Create,
    Update,
    Delete,
}

/// <summary>A write about to land: the document before (null when new) and after (null when deleted).</summary>
public sealed record DocumentWrite(DocumentWriteKind Kind, string Path, IReadOnlyDictionary<string, object?>? Before, IReadOnlyDictionary<string, object?>? After);

/// <summary>
/// Decides whether a write may land, like the store's security rules. It runs on the store's worker thread, so an
/// implementation must not touch game state.
/// </summary>
public interface IDocumentRules
{
    bool Allows(DocumentWrite write);
}

public sealed class AllowAllRules : IDocumentRules
{
    public static AllowAllRules Instance { get; } = new();

    public bool Allows(DocumentWrite write) => true;
}
