namespace Quillfen.Platform.GameServices;

// The local game services' files in the data folder, as JSON by field name.

internal sealed class PlayerFile
{
    public string id = "";
}

internal sealed class BoardsFile
{
    public Dictionary<string, List<StoredScore>> boards = new(StringComparer.Ordinal);
}

internal sealed class StoredScore
{
    public string playerId = "";
    public string playerName = "";
    public long value;
    public string tag = "";
    public DateTime date;
}

internal sealed class AchievementsFile
{
    public Dictionary<string, StoredAchievement> achievements = new(StringComparer.Ordinal);
}

internal sealed class StoredAchievement
{
    public AchievementVisibility visibility;
    public int steps;
    public DateTime updated;
}

internal sealed class SnapshotFile
{
    /// <summary>Normally one; more while commits from the same version wait for the next open to settle them.</summary>
    public List<SnapshotVersion> versions = new();
}

internal sealed class SnapshotVersion
{
    public long revision;
    public string description = "";
    public long playedMilliseconds;
    public DateTime modified;
    public string data = "";
}

internal sealed class AccountsFile
{
    public List<StoredAccount> accounts = new();

    /// <summary>The device's anonymous account, made at its first anonymous sign-in.</summary>
    public string guestId = "";
}

internal sealed class StoredAccount
{
    public string id = "";
    public string name = "";
    public string gamesPlayerId = "";
}

internal sealed class CloudBoardsFile
{
    public Dictionary<string, List<CloudStoredScore>> boards = new(StringComparer.Ordinal);
}

internal sealed class CloudStoredScore
{
    public string playerId = "";
    public double score;
    public string? metadata;
    public DateTime updated;
}
