using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using UTF;

namespace Zarvo_Plim;

// Best level times on the cloud boards. A board's id is its chapter's prefix (the chapter's title, words joined by
// underscores, then "_Level_") and the level's number in its chapter. Failures are logged and given up.
public sealed partial class DataManager
{
    private const string LeaderboardSuffix = "_Level_";

    private static ICloudLeaderboards CloudLeaderboards => PlatformServices.Current.CloudLeaderboards;

    /// <summary>
    /// Reports a best time in milliseconds; a minute or less is never reported. Once the score is in, the board
    /// shows the local player's name. <paramref name="callback"/> runs only after a report that went through.
    /// </summary>
    public void AddScore(int score, string leaderboardId, Action? callback) => _ = AddScoreAsync(score, leaderboardId, callback);

    private static async Task AddScoreAsync(int score, string leaderboardId, Action? callback)
    {
        if (score <= UtilityData.LEADERBOARD_REPORT_RESTRICT_VALUE) return;
        try
        {
            await CloudLeaderboards.SubmitScoreAsync(leaderboardId, score);
            if (GameServices.IsSignedIn) await CloudAccounts.SetPlayerNameAsync(GameServices.PlayerName);
            callback?.Invoke();
        }
        catch (Exception e)
        {
            Debug.LogError("An error occurred while adding the score: " + e.Message);
        }
    }

    /// <summary>The board's first page of scores, or null when it cannot be read.</summary>
    public async Task<CloudLeaderboardPage?> GetScoresPlayers(string leaderboardId)
    {
        try
        {
            return await CloudLeaderboards.GetPageAsync(leaderboardId);
        }
        catch (Exception e)
        {
            Debug.LogError("An error occurred while getting scores: " + e.Message);
            return null;
        }
    }

    /// <summary>The player's own entry; a failure faults the task.</summary>
    public Task<CloudLeaderboardEntry> GetPlayerScore(string leaderboardId) => CloudLeaderboards.GetOwnEntryAsync(leaderboardId);

    /// <summary>The board's first page for a player who is not signed in: signs in anonymously first; null on failure.</summary>
    public async Task<CloudLeaderboardPage?> AnonymousSignInGetScore(string leaderboardId)
    {
        try
        {
            if (!CloudAccounts.IsSignedIn)
            {
                await CloudAccounts.SignInAsGuestAsync();
                Debug.Log("Successfully signed in anonymously.");
            }
            return await CloudLeaderboards.GetPageAsync(leaderboardId);
        }
        catch (Exception e)
        {
            Debug.LogError("Failed to retrieve player score: " + e.Message);
            return null;
        }
    }

    /// <summary>The board prefix of the current chapter; empty for an unknown category.</summary>
    public string GetLeaderboardID()
    {
        var category = gameData.CurrentLevelCategory;
        return LevelData.IsChapter(category) ? LeaderboardPrefix(category) : "";
    }

    /// <summary>The board prefix of chapters 9 to 14 (categories 8 to 13), as the main menu asks; empty for any other.</summary>
    public string GetLeaderboardID(int CurrentLevelCategory)
        => CurrentLevelCategory is >= 8 and <= 13 ? LeaderboardPrefix((EnumLevelCategory)CurrentLevelCategory) : "";

    private static string LeaderboardPrefix(EnumLevelCategory category) => UtilityClass.ChapterWords(category) + LeaderboardSuffix;
}
