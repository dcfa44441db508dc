namespace Quillfen.Platform.GameServices;

/// <summary>
/// The cloud accounts service: an account signed in with a game-services access code or anonymously, and the
/// player's display name. Failures fault the task with <see cref="CloudRequestException"/>; awaits resume on the
/// main thread.
/// </summary>
public interface ICloudAccounts
{
    bool IsSignedIn { get; }

    string PlayerId { get; }

    /// <summary>The display name set for the account; empty until one is set.</summary>
    string PlayerName { get; }

    Task SignInWithAccessCodeAsync(string authCode);

    /// <summary>Links the signed-in account with the game-services player of the code.</summary>
    Task LinkAccessCodeAsync(string authCode);

    /// <summary>Signs in the device's own anonymous account (the same one every run).</summary>
    Task SignInAsGuestAsync();

    Task<string> SetPlayerNameAsync(string name);

    void SignOut();
}

/// <summary>One entry of a cloud board. <see cref="Rank"/> counts from 0; <see cref="Metadata"/> is JSON text or null.</summary>
public sealed record CloudLeaderboardEntry(string PlayerId, string PlayerName, int Rank, double Score, string? Metadata, DateTime Updated);

public sealed record CloudLeaderboardPage(int Offset, int Limit, int Total, IReadOnlyList<CloudLeaderboardEntry> Results);

/// <summary>Boards of the cloud accounts service, reported to by the signed-in account.</summary>
public interface ICloudLeaderboards
{
    public const int DefaultLimit = 10;

    /// <summary>Adds a score; the board keeps the account's best. <paramref name="metadata"/> is stored as JSON.</summary>
    Task<CloudLeaderboardEntry> SubmitScoreAsync(string boardId, double score, object? metadata = null);

    Task<CloudLeaderboardPage> GetPageAsync(string boardId, int limit = DefaultLimit, int offset = 0, bool withMetadata = false);

    /// <summary>The account's own entry; faults with <see cref="CloudRequestException.EntryNotFound"/> when it has none.</summary>
    Task<CloudLeaderboardEntry> GetOwnEntryAsync(string boardId, bool withMetadata = false);
}
