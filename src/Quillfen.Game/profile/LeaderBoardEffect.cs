/*
 * Drives the level-end leaderboard through the platform's game services, with a native bridge as a
 * second source for the same rows. LoadLeaderBoardData reports the best time and, once that is
 * confirmed, requests the player's rank and the top list. Replies land in the shared fields top,
 * friends, myRank and myScore, and the render methods copy these into row objects that already
 * exist. Both refresh routes share isRefreshing, which the load callbacks or LeaderboardManager
 * clear. The coroutines at the end only animate rows and scrolling, all through Over.
 */
using Quillfen.Engine.Animation;
using System.Collections;
using Quillfen.Engine.UI;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The level-end page's platform board: reports the best time, then shows the player's own row (row 0), the top list
/// (rows 1 on) and the friends' rows, and tells the page through <see cref="DataManager.LeaderBoardDataFetched"/>.
/// </summary>
public sealed class LeaderBoardEffect : Behaviour
{
    public const string CloseTrigger = "LowToUp";

    // The bridge and the friends' loads ask for ten rows.
    private const int FriendsRows = 10;

    /// <summary>
    /// Names, scores and ranks of one entry share an index. The first load and Refresh both fill
    /// this list, and PlayerObj redraws from it without a new request.
    /// </summary>
    public readonly NamedScores top = new();
    public readonly NamedScores friends = new();
    public List<GameObject> scoreBoardObjects = new();
    public List<GameObject> scoreBoardObjectsFriends = new();
    public int myRank;
    /// <summary>
    /// The unit depends on the route: UpdateRank formats it as a platform score, which is reported
    /// in milliseconds, while UpdateRankIOS formats it as whole seconds.
    /// </summary>
    public long myScore;
    public Text? myRankText, PlayerNameText, PlayerRankText, PlayerScoreText, LevelNumberText;
    public Button? exitBtn, ShowLeaderboardBtn, RefreshBtn;
    public GameObject? LoadingThrobber;
    public Animator? animator;
    /// <summary>
    /// While true, Refresh and LeaderBoardFetchRefresh return at once, so every way a load can end
    /// has to clear it.
    /// </summary>
    public bool isRefreshing;
    public ScrollRect? scrollRect;
    public List<RectTransform> scoreBoardRects = new();
    public RectTransform? scoreParentRect;
    public float scaleDuration = 0.3f, scrollDuration = 1f, moveDuration = 2f;
    public LeaderboardManager? leaderboardManager;
    public string leaderboardID = "";

    private static IGameServices Services => PlatformServices.Current.GameServices;

    private static int Level => DataManager.Instance.gameData.CurrentLevel;

    protected override void Start()
    {
        exitBtn?.onClick.AddListener(CloseFunc);
        ShowLeaderboardBtn?.onClick.AddListener(ShowLeaderBoardCurrentLevel);
        RefreshBtn?.onClick.AddListener(Refresh);
        // This second listener runs on each tap, so the throbber also shows when Refresh ignores
        // the tap because a load is still running.
        RefreshBtn?.onClick.AddListener(ShowLoadingThrobber);
        GameData data = DataManager.Instance.gameData;
        if (LevelNumberText) LevelNumberText!.text = UtilityClass.GetCurrentLevelNumber(data.CurrentLevelCategory, data.CurrentLevel).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Reports the level's best time and, once it is in, loads the player's rank and the top list.</summary>
    public void LoadLeaderBoardData()
    {
        if (LeaderboardScores.PlatformBoard(Level) is not { } board || !Services.IsSignedIn) return;
        Debug.Log("ReportScore");
        int score = LeaderboardScores.Milliseconds(Level);
        // A time that does not count ends the whole method, so the rank and the top list are not
        // requested either.
        if (!LeaderboardScores.Counts(score)) return;
        Services.ReportScore(score, board, "", reported =>
        {
            // The loads wait for a confirmed report so that the board they read can already hold
            // the new time; a failed report leaves the rows as they are.
            if (!reported) return;
            GetUserRank(board);
            // GetLeaderBoardScore takes a zero-based index and adds the 1 back: level 7 passes 6
            // and loads board 7.
            GetLeaderBoardScore(Level - 1);
        });
    }

    public void GetUserRank(string board)
    {
        Debug.Log("get user");
        // One entry around the player is enough, because the result is read from the page's
        // PlayerScore and not from its list of scores.
        Services.LoadScores(board, ScoreWindow.AroundPlayer, 1, ScoreAudience.Everyone, page =>
        {
            if (page.PlayerScore is not { } own)
            {
                Debug.Log("Failed to load user's leaderboard score or user has no score.");
                return;
            }
            Debug.Log("User Score: " + own.Value);
            Debug.Log("User Rank: " + own.Rank);
            (myRank, myScore) = ((int)own.Rank, own.Value);
            UpdateRank();
        });
    }

    public void GetLeaderBoardScore(int levelIndex)
    {
        if (LeaderboardScores.PlatformBoard(levelIndex + 1) is { } board)
            LeaderboardScores.LoadWithNames(board, UtilityData.LEADERBOARD_FETCH_DATA_PEOPLE, ScoreAudience.Everyone, top, () => RenderTop(raise: true),
                "Failed to load leaderboard: ");
    }

    public void UpdateRank() => ShowOwnRow(LeaderboardScores.TimeText(myScore));

    public void UpdateRankIOS() => ShowOwnRow(UtilityClass.SecondsToHoursFormat((int)myScore));

    /// <summary>True once the top list holds a name.</summary>
    public bool CanShowLeaderBoard() => top.userNames.Count > 0;

    public void PlayerObj() => RenderTop(raise: false);

    public void FriendsObj() => RenderFriends();

    public void LoadTop10FriendsLeaderboardScores() => LoadFriends(empty: null);

    /// <summary>The friends' times as the other phone platform's game services give them; an empty board says so.</summary>
    public void LoadTop10FriendsLeaderboardScoresIOS() => LoadFriends(empty: () => Debug.Log("Failed to load friends leaderboard scores or no scores available."));

    private void LoadFriends(Action? empty)
    {
        // A level below 1 falls back to the first board, so level 0 loads the friends of level 1.
        if (LeaderboardScores.PlatformBoard(Math.Max(Level, 1)) is { } board)
            LeaderboardScores.LoadWithNames(board, FriendsRows, ScoreAudience.Friends, friends, RenderFriends, "Failed to load friends leaderboard: ", empty: empty);
    }

    /// <summary>The top ten and the friends' top ten of the current level through the native bridge.</summary>
    public void LeaderBoardFetch()
    {
        if (LeaderboardScores.PlatformBoard(Level) is not { } board) return;
        if (leaderboardManager is null)
        {
            Debug.Log("LeaderboardManager not found in the scene.");
            return;
        }
        // Nothing comes back here: the replies reach LeaderboardManager's On methods, which write
        // straight into this panel's row lists.
        leaderboardManager.FetchLeaderboard(board, FriendsRows);
        leaderboardManager.FetchLeaderboardFriends(board, FriendsRows);
    }

    /// <summary>As <see cref="LeaderBoardFetch"/>, once at a time: a reply or a failure of the bridge ends it.</summary>
    public void LeaderBoardFetchRefresh()
    {
        if (isRefreshing) return;
        isRefreshing = true;
        LeaderBoardFetch();
    }

    public void Refresh()
    {
        if (isRefreshing || LeaderboardScores.PlatformBoard(Level) is not { } board) return;
        // The return value sets the flag, and the three callbacks for rows, failure and an empty
        // board each clear it. The rows are drawn without raising LeaderBoardDataFetched, unlike
        // the first load.
        isRefreshing = LeaderboardScores.LoadWithNames(board, UtilityData.LEADERBOARD_FETCH_DATA_PEOPLE, ScoreAudience.Everyone, top,
            () =>
            {
                RenderTop(raise: false);
                isRefreshing = false;
            },
            "Failed to load leaderboard: ", failed: () => isRefreshing = false, empty: () => isRefreshing = false);
    }

    public void ShowLoadingThrobber()
    {
        if (LoadingThrobber) LoadingThrobber!.SetActive(true);
        // The throbber runs on a fixed three-second timer and does not follow isRefreshing, so it
        // can vanish before or after the reply.
        Invoke(nameof(HideLoadingThrobber), 3f);
    }

    public void HideLoadingThrobber()
    {
        if (LoadingThrobber) LoadingThrobber!.SetActive(false);
    }

    public void ClosePanel() => HideLoadingThrobber();

    public void CloseFunc()
    {
        animator?.SetTrigger(CloseTrigger);
        // The half second gives the closing animation time to play; deactivating the object at
        // once would cut it off.
        Invoke(nameof(CloseObj), 0.5f);
    }

    public void CloseObj() => gameObject.SetActive(false);

    public void ShowLeaderBoardCurrentLevel()
    {
        Debug.Log("showleaderboard");
        if (LeaderboardScores.PlatformBoard(Level) is { } board) Services.ShowBoardPage(board);
    }

    /// <summary>
    /// Reads the board named by leaderboardID, not the one derived from the current level, and only
    /// logs the first entry.
    /// </summary>
    public void LoadTop1LeaderboardScore() => Services.LoadScores(leaderboardID, ScoreWindow.Top, 1, ScoreAudience.Everyone, page =>
    {
        if (page.Status == RequestStatus.Success && page.Scores.Count > 0)
            Debug.Log("Rank: " + page.Scores[0].Rank + " User: " + page.Scores[0].UserName + " Score: " + page.Scores[0].Value);
    });

    /// <summary>
    /// Passes null for the rank where the two methods below pass theirs on, so a top row gets no
    /// rank text from here.
    /// </summary>
    public void CreateScoreEntry(string userName, string time, string rank, GameObject row) => LeaderboardScores.WriteRow(row, userName, time, null);

    public void CreateScoreEntryLocalUser(string userName, string time, string rank, GameObject row) => LeaderboardScores.WriteRow(row, userName, time, rank);

    public void CreateScoreEntryFriends(string userName, string time, string rank, GameObject row) => LeaderboardScores.WriteRow(row, userName, time, rank);

    /// <summary>Top-list rows from row 1 on: every collected entry above a minute, in order, the rows closing up.</summary>
    private void RenderTop(bool raise)
    {
        gameObject.SetActive(true);
        int n = top.userNames.Count;
        Debug.Log("All data loaded. " + n);
        Debug.Log("Username : " + Services.PlayerName);
        // Row 0 belongs to the player, so the list starts at 1. The cursor moves only when an
        // entry is written: if the first of three entries does not count, the second goes to row 1
        // and the third to row 2.
        int cursor = 1;
        for (int e = 0; e < n && cursor < scoreBoardObjects.Count; e++)
        {
            if (!LeaderboardScores.Counts(top.scores[e])) continue;
            CreateScoreEntry(top.userNames[e], LeaderboardScores.TimeText(top.scores[e]), "", scoreBoardObjects[cursor++]);
        }
        // n is the number of collected names before filtering, so the page is told even when no
        // entry was good enough for a row.
        if (raise && n >= 1) DataManager.Instance.LeaderBoardDataFetched.Invoke(true);
    }

    /// <summary>Friends rows by position; an entry of a minute or less leaves its row as it was.</summary>
    private void RenderFriends()
    {
        // Entry and row share the index here, so friends start at row 0 and a skipped entry leaves
        // a gap instead of closing up as in RenderTop.
        for (int e = 0; e < friends.userNames.Count && e < scoreBoardObjectsFriends.Count; e++)
        {
            if (!LeaderboardScores.Counts(friends.scores[e])) continue;
            CreateScoreEntryFriends(friends.userNames[e], LeaderboardScores.TimeText(friends.scores[e]),
                friends.ranks[e].ToString(System.Globalization.CultureInfo.InvariantCulture), scoreBoardObjectsFriends[e]);
        }
    }

    private void ShowOwnRow(string time)
    {
        string rank = myRank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (myRankText)
        {
            // A rank of 0, the field's value before any reply, hides the label instead of showing
            // "0.".
            myRankText!.gameObject.SetActive(myRank >= 1);
            myRankText.text = rank + ".";
        }
        if (scoreBoardObjects.Count > 0) CreateScoreEntryLocalUser(Services.PlayerName, time, rank, scoreBoardObjects[0]);
        if (PlayerNameText) PlayerNameText!.text = Services.PlayerName;
        if (PlayerRankText) PlayerRankText!.text = rank;
        if (PlayerScoreText) PlayerScoreText!.text = time;
    }

    // Animations on the scaled frame time

    public void ScrollTillEnd() => StartCoroutine(Scroll(0f));

    public void Scrolltotop() => StartCoroutine(Scroll(1f));

    public void MoveObj()
    {
        if (scoreBoardRects.Count > 0 && scoreParentRect) StartCoroutine(Move(scoreBoardRects[^1], scoreParentRect!.position.Y));
    }

    public IEnumerator ScaleInCoroutine()
    {
        for (int i = 0; i < scoreBoardObjects.Count; i++)
        {
            // Declared inside the loop so that each lambda keeps its own row while its animation
            // runs.
            Transform row = scoreBoardObjects[i].transform;
            scoreBoardObjects[i].SetActive(true);
            float target = i == 0 ? 1f : 0.9f;
            // Waiting for each Over makes the rows grow one after another: five rows at 0.3
            // seconds take about 1.5 seconds. Row 0 ends at full size and the others at 0.9, which
            // sets the player's row apart.
            yield return Over(scaleDuration, f => row.localScale = new System.Numerics.Vector3(target * f));
        }
    }

    /// <summary>
    /// Normalized position 1 is the top of the list and 0 its end. Scrolling starts from wherever
    /// the list stands: from 0.6 to 0, the halfway step sets 0.3.
    /// </summary>
    private IEnumerator Scroll(float to)
    {
        if (!scrollRect) yield break;
        float from = scrollRect!.verticalNormalizedPosition;
        yield return Over(scrollDuration, f => scrollRect.verticalNormalizedPosition = from + (to - from) * f);
    }

    private IEnumerator Move(RectTransform rect, float toY)
    {
        System.Numerics.Vector2 from = rect.anchoredPosition;
        // Only Y moves and X keeps its starting value: from 100 to 20, the halfway step gives 60.
        yield return Over(moveDuration, f => rect.anchoredPosition = new System.Numerics.Vector2(from.X, from.Y + (toY - from.Y) * f));
    }

    /// <summary>
    /// Calls apply once a frame with the elapsed share of length, starting at 0, and serves all the
    /// animations above.
    /// </summary>
    private static IEnumerator Over(float length, Action<float> apply)
    {
        for (float elapsed = 0f; elapsed < length; elapsed += Time.DeltaTime)
        {
            apply(Mathf.Clamp01(elapsed / length));
            yield return null;
        }
        // Frame steps rarely hit the length exactly, so the end value is applied separately: with
        // length 1 and frames of 0.4 the loop applies 0, 0.4 and 0.8, then stops at 1.2. A length
        // of 0 skips the loop, and its division, and lands here directly.
        apply(1f);
    }
}
