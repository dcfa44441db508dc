namespace Quillfen.Platform.GameServices;

public enum SavedGameStatus
{
    Success,
    NotSignedIn,
    BadInput,
    Failed,
}

/// <summary>A snapshot as it was opened. Reading and committing need an open snapshot; a commit closes it.</summary>
public sealed class SavedGame
{
    internal SavedGame(string name, string description, TimeSpan playedTime, DateTime lastModified, long revision)
    {
        Name = name;
        Description = description;
        PlayedTime = playedTime;
        LastModified = lastModified;
        Revision = revision;
    }

    public string Name { get; }

    public string Description { get; }

    public TimeSpan PlayedTime { get; }

    public DateTime LastModified { get; }

    public bool IsOpen { get; internal set; } = true;

    /// <summary>The stored version this snapshot was opened at; a commit from an older one is a conflict.</summary>
    internal long Revision { get; }
}

/// <summary>The metadata a commit changes; a null member keeps the snapshot's value.</summary>
public sealed record SavedGameUpdate(string? Description = null, TimeSpan? PlayedTime = null);

/// <summary>
/// Named snapshots of saved progress. Opening reads the stored copy; when two devices committed from the same
/// version, the open keeps the version with the longest play time (the later one on a tie). Callbacks arrive on
/// the main thread.
/// </summary>
public interface ISavedGames
{
    void Open(string name, Action<SavedGameStatus, SavedGame?> completion);

    void Read(SavedGame snapshot, Action<SavedGameStatus, byte[]> completion);

    void Commit(SavedGame snapshot, SavedGameUpdate update, byte[] data, Action<SavedGameStatus, SavedGame?> completion);

    void Delete(SavedGame snapshot);
}
