/*
 * Sends leaderboard requests to a native bridge and turns JSON replies into rows on one of two
 * panels. The Fetch methods return nothing; replies come in separately through the On methods as
 * strings. A top-list reply goes to the level-end panel while that page's scene is loaded, and
 * then also triggers the request for the player's own score; otherwise its first three entries go
 * to the level scene's panel. Scores on this route are whole seconds.
 */
using Quillfen.Engine.Data;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// One entry of a reply. RecordJson fills the fields from the JSON, so their names are tied to the
/// member names the bridge sends.
/// </summary>
[Serializable]
public sealed class LeaderboardEntry
{
    public int rank;
    public long value;
    public string userName = "";
}

/// <summary>
/// Exists because a list reply is a bare array: Entries wraps it in an object whose "entries"
/// member has to match this field's name.
/// </summary>
[Serializable]
public sealed class LeaderboardEntryList
{
    public List<LeaderboardEntry> entries = new();
}

/// <summary>The native leaderboard bridge of the other phone platform; this build has none, so nothing is asked.</summary>
public static class NativeLeaderboardBridge
{
    public static void FetchLeaderboardScores(string leaderboardId, int maxCount) { }

    public static void FetchFriendsLeaderboardScores(string leaderboardId, int maxCount) { }

    public static void FetchCurrentUserScore(string leaderboardId) { }
}

/// <summary>The front of the native leaderboard bridge: sends its requests and turns its JSON replies into board rows.</summary>
public sealed class LeaderboardManager : Behaviour
{
    public LeaderBoardEffect? leaderboardEffect;
    public GetTopInLeaderBoard? getTopInLeaderBoard;
    public int topcount;

    public void FetchLeaderboard(string leaderboardId, int count)
    {
        Debug.Log($"Requesting top {count} scores for leaderboard: {leaderboardId}");
        NativeLeaderboardBridge.FetchLeaderboardScores(leaderboardId, count);
    }

    public void FetchLeaderboardFriends(string leaderboardId, int count)
    {
        Debug.Log($"Requesting top {count} scores for leaderboard: {leaderboardId}");
        NativeLeaderboardBridge.FetchFriendsLeaderboardScores(leaderboardId, count);
    }

    public void FetchCurrentUserScore(string leaderboardId)
    {
        Debug.Log("Requesting current user's score for leaderboard: " + leaderboardId);
        NativeLeaderboardBridge.FetchCurrentUserScore(leaderboardId);
    }

    /// <summary>
    /// Reflects the latest top-list reply only: false before the first one, and false again after
    /// an empty or unreadable one.
    /// </summary>
    public bool CanShowLeaderBoard() => topcount > 0;

    public void OnTopLeaderboardScoresLoaded(string json)
    {
        List<LeaderboardEntry> entries = Entries(json);
        topcount = entries.Count;
        Debug.Log("Leaderboard fetched successfully. " + topcount);
        // Both conditions must hold; with the scene loaded but no leaderboardEffect set, the reply
        // falls through to the three-row panel below.
        if (OnLevelEndPage && leaderboardEffect is { } panel)
        {
            // Cleared before the rows are written, so an empty reply ends the refresh too.
            panel.isRefreshing = false;
            for (int k = 0; k < entries.Count; k++)
            {
                LeaderboardEntry e = entries[k];
                Debug.Log($"Rank: {e.rank}, Name: {e.userName}, Score: {e.value}");
                panel.gameObject.SetActive(true);
                string time = UtilityClass.SecondsToHoursFormat((int)e.value);
                Debug.Log("Main " + time);
                // Row 0 is kept for the player, so entry 0 goes to row 1; with eleven row objects,
                // entries 0 to 9 fit and later ones are only logged.
                if (k + 1 < panel.scoreBoardObjects.Count) panel.CreateScoreEntry(e.userName, time, "", panel.scoreBoardObjects[k + 1]);
                // Raised once for each entry, so listeners have to bear repeated calls, and an
                // empty reply raises nothing.
                DataManager.Instance.LeaderBoardDataFetched.Invoke(true);
            }
            // The reply to this request arrives in OnCurrentUserScoreLoaded, which fills the row 0
            // left free above.
            if (LeaderboardScores.PlatformBoard(DataManager.Instance.gameData.CurrentLevel) is { } board) FetchCurrentUserScore(board);
            return;
        }
        for (int k = 0; k < Math.Min(entries.Count, 3); k++)
        {
            LeaderboardEntry e = entries[k];
            Debug.Log($"Rank GetTop Leaderboard: {e.rank}, Name: {e.userName}, Score: {e.value}");
            Debug.Log("Top " + e.value);
            getTopInLeaderBoard?.UpdateLeaderBoardIOS(k, e.userName, e.value);
        }
    }

    public void OnFriendsLeaderboardScoresLoaded(string json)
    {
        // Friends are shown on the level-end page alone; elsewhere the reply is dropped unread.
        // Neither topcount nor isRefreshing changes here.
        if (!OnLevelEndPage || leaderboardEffect is not { } panel) return;
        List<LeaderboardEntry> entries = Entries(json);
        for (int k = 0; k < entries.Count; k++)
        {
            LeaderboardEntry e = entries[k];
            Debug.Log($"Rank: {e.rank}, Name: {e.userName}, Score: {e.value}");
            string time = UtilityClass.SecondsToHoursFormat((int)e.value);
            Debug.Log("Friends " + time);
            // Bridge friends start at row 1, whereas LeaderBoardEffect's own friends list starts
            // at row 0.
            if (k + 1 < panel.scoreBoardObjectsFriends.Count)
                panel.CreateScoreEntryFriends(e.userName, time, e.rank.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.scoreBoardObjectsFriends[k + 1]);
        }
    }

    public void OnCurrentUserScoreLoaded(string json)
    {
        if (!RecordJson.TryFromJson(json, out LeaderboardEntry e) || leaderboardEffect is not { } panel) return;
        Debug.Log($"Current User Rank: {e.rank}, Name: {e.userName}, Score: {e.value}");
        // The time shown is the best completion stored on the device for the current level; the
        // value in the reply is only logged.
        string time = UtilityClass.SecondsToHoursFormat(UtilityClass.GetBestTimeCompletion(DataManager.Instance.gameData.CurrentLevel));
        if (panel.scoreBoardObjects.Count > 0) panel.CreateScoreEntry(e.userName, time, "", panel.scoreBoardObjects[0]);
    }

    public void OnLeaderboardLoadFailed(string error)
    {
        // Without this, a failed request would leave the flag set and block every later refresh.
        if (leaderboardEffect is { } panel) panel.isRefreshing = false;
        Debug.Log("Failed to load leaderboard scores: " + error);
    }

    /// <summary>The level-end page is shown (its scene is loaded).</summary>
    private static bool OnLevelEndPage => SceneManager.IsLoaded(UtilityData.congratulationPage);

    /// <summary>A list reply is a JSON array, read as the "entries" member of an object; an unreadable one holds none.</summary>
    private static List<LeaderboardEntry> Entries(string json)
        => RecordJson.TryFromJson("{\"entries\":" + json + "}", out LeaderboardEntryList list) ? list.entries : new List<LeaderboardEntry>();
}
