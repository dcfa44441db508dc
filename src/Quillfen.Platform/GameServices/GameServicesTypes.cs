namespace Quillfen.Platform.GameServices;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}

/// <summary>How a game-services request ended.</summary>
public enum RequestStatus
{
    Success,
    NotAuthorized,
    NetworkError,
    BadInput,
}

public enum ScoreWindow
{
    Top,
    AroundPlayer,
}

public enum ScoreAudience
{
    Everyone,

    /// <summary>The player's friends on the game services (on this machine: the player alone).</summary>
    Friends,
}

/// <summary>One row of a board. <see cref="Rank"/> counts from 1.</summary>
public sealed record BoardScore(string UserId, string UserName, long Rank, long Value, string Tag, DateTime Date);

/// <summary>The answer to a scores request: the rows asked for and the player's own row (or none).</summary>
public sealed record ScorePage(RequestStatus Status, string BoardId, IReadOnlyList<BoardScore> Scores, BoardScore? PlayerScore, long TotalCount);

public sealed record PlayerProfile(string Id, string UserName);

public enum AchievementVisibility
{
    Hidden,
    Revealed,
    Unlocked,
}

public sealed record AchievementState(string Id, string Name, AchievementVisibility Visibility, int CurrentSteps, int TotalSteps, DateTime LastUpdated)
{
    public bool IsUnlocked => Visibility == AchievementVisibility.Unlocked;

    public double PercentCompleted => TotalSteps <= 0 ? 0 : 100.0 * CurrentSteps / TotalSteps;
}

/// <summary>How an achievement is set up on the game's account: its name, the steps it takes, and whether it starts hidden.</summary>
public sealed record AchievementDefinition(string Name, int TotalSteps = 1, bool Hidden = false);
