using Quillfen.Engine.UI;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using UTF;

namespace Zarvo_Plim;

/// <summary>Scores collected with their players' names, in the order the names arrive.</summary>
public sealed class NamedScores
{
    public readonly List<string> userNames = new();
    public readonly List<long> scores = new();
    public readonly List<int> ranks = new();

    public void Clear()
    {
        userNames.Clear();
        scores.Clear();
        ranks.Clear();
    }
}

/// <summary>
/// The best-time boards: the score of a level (its best time in milliseconds), the boards' names, and the load of a
/// platform board's top scores with one profile request per score for the name.
/// </summary>
public static class LeaderboardScores
{
    private static IGameServices Services => PlatformServices.Current.GameServices;

    /// <summary>The stored best time of <paramref name="level"/> in milliseconds (seconds × 1000 as a float, halves to even).</summary>
    public static int Milliseconds(int level) => (int)MathF.Round(UtilityClass.GetBestTimeCompletion(level) * 1000f, MidpointRounding.ToEven);

    /// <summary>Only scores above one minute are reported or shown.</summary>
    public static bool Counts(long score) => score > UtilityData.LEADERBOARD_REPORT_RESTRICT_VALUE;

    /// <summary>The platform board of a level 1 to 219, or null.</summary>
    public static string? PlatformBoard(int level)
        => level >= 1 && level <= UtilityData.allLeaderBoard.Length ? UtilityData.allLeaderBoard[level - 1] : null;

    /// <summary>The number of the current level inside its own chapter category.</summary>
    public static int LevelInChapter(GameData data) => UtilityClass.GetCurrentLevelNumberFromCategory(data.CurrentLevelCategory, data.CurrentLevel);

    /// <summary>The cloud board of the current level when its chapter has cloud boards, else null.</summary>
    public static string? CloudBoard(DataManager data)
    {
        int n = LevelInChapter(data.gameData);
        return UtilityClass.IsCloudLeaderboardChapter(data.gameData.CurrentLevelCategory, n) ? data.GetLeaderboardID() + n : null;
    }

    public static string TimeText(long milliseconds) => UtilityClass.MillisecondsToHoursFormat((int)milliseconds);

    /// <summary>
    /// Loads the top <paramref name="count"/> scores of a board into <paramref name="into"/>, resolving each player's
    /// name by its own profile request; <paramref name="complete"/> runs once every answer is in (never for an empty
    /// board). A score whose profile is missing is skipped but counted. False when the load could not start.
    /// </summary>
    public static bool LoadWithNames(string board, int count, ScoreAudience audience, NamedScores into, Action complete, string failureLine,
        Action? failed = null, Action? empty = null)
    {
        if (!Services.IsSignedIn)
        {
            Debug.Log("User is not authenticated.");
            return false;
        }
        into.Clear();
        Services.LoadScores(board, ScoreWindow.Top, count, audience, page =>
        {
            if (page.Status != RequestStatus.Success)
            {
                Debug.Log(failureLine + page.Status);
                failed?.Invoke();
                return;
            }
            Debug.Log(audience == ScoreAudience.Friends ? "Friends leaderboard loaded successfully!" : "Leaderboard loaded successfully!");
            int total = page.Scores.Count, loaded = 0;
            if (total == 0) empty?.Invoke();
            foreach (BoardScore score in page.Scores)
            {
                Services.LoadProfiles([score.UserId], profiles =>
                {
                    if (profiles.Count > 0)
                    {
                        into.userNames.Add(profiles[0].UserName);
                        into.scores.Add(score.Value);
                        into.ranks.Add((int)score.Rank);
                    }
                    if (++loaded == total) complete();
                });
            }
        });
        return true;
    }

    /// <summary>Writes a board row: child 1 the name, child 2 the time, and child 3 the rank text when given.</summary>
    public static void WriteRow(GameObject row, string userName, string time, string? rank)
    {
        row.SetActive(true);
        Label(row, 1, userName);
        Label(row, 2, time);
        if (rank is not null) Label(row, 3, rank + ".");
    }

    private static void Label(GameObject row, int child, string text)
    {
        if (child < row.transform.childCount && row.transform.GetChild(child).GetComponent<Text>() is { } label) label.text = text;
    }
}
