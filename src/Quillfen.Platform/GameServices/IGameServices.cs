namespace Quillfen.Platform.GameServices;

/// <summary>
/// The platform's game services: the device player's sign-in, a server-side access code for the cloud accounts
/// service, leaderboards, achievements, saved games and the built-in viewer. Every callback arrives on the main
/// thread, in a later frame.
/// </summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>The signed-in player's id and display name; empty while signed out.</summary>
    string PlayerId { get; }

    string PlayerName { get; }

    ISavedGames SavedGames { get; }

    /// <summary>The silent sign-in at start.</summary>
    void SignInSilently(Action<SignInStatus> completion);

    /// <summary>The sign-in the player asked for (a button).</summary>
    void SignIn(Action<SignInStatus> completion);

    /// <summary>A one-time code the cloud accounts service accepts for this player; empty text when none can be had.</summary>
    void RequestAccessCode(bool refresh, Action<string> completion);

    /// <summary>Reports a score; the board keeps the player's best. <paramref name="tag"/> is kept with it.</summary>
    void ReportScore(long score, string boardId, string tag, Action<bool> completion);

    /// <summary>Up to <paramref name="rowCount"/> rows (at most 25) from the top or around the player, all time.</summary>
    void LoadScores(string boardId, ScoreWindow window, int rowCount, ScoreAudience audience, Action<ScorePage> completion);

    void LoadProfiles(IReadOnlyList<string> userIds, Action<IReadOnlyList<PlayerProfile>> completion);

    /// <summary>Progress 100 unlocks, 0 reveals, anything between sets the steps of an incremental achievement.</summary>
    void SetAchievementProgress(string achievementId, double percent, Action<bool> completion);

    void UnlockAchievement(string achievementId, Action<bool> completion);

    void IncrementAchievement(string achievementId, int steps, Action<bool> completion);

    void RevealAchievement(string achievementId, Action<bool> completion);

    void LoadAchievements(Action<IReadOnlyList<AchievementState>> completion);

    /// <summary>Opens the built-in viewer page on one board.</summary>
    void ShowBoardPage(string boardId);

    void ShowAchievementsPage();
}
