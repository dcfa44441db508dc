/*
 * Connects the level-end page to the cloud board of the current level. Start stores the board's id
 * in LeaderboardId, which the later requests share, and then takes one of two paths. A signed-in
 * player's best time is submitted, and AddedScore then loads the first page and the player's own
 * entry; without a sign-in, an anonymous read fills a separate set of rows. Both paths use
 * FillRows, which also reveals the button that opens the board. A sign-in completed later only
 * updates the login button.
 */
using Quillfen.Engine.UI;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using UTF;

namespace Zarvo_Plim;

/// <summary>The level-end page's cloud board: reports the level's best time and shows the board's first page and the player's own entry.</summary>
public sealed class LeaderboardCongratualtionPage : Behaviour
{
    public string LeaderboardId = "";
    public GameObject? leaderboardObj, leaderboardObjNotLoggedIn;
    public GameObject[] playersObj = Array.Empty<GameObject>();
    public Text[] playerName = Array.Empty<Text>();
    public Text[] playerScore = Array.Empty<Text>();
    public Text? playerNameText, playerScoreText, playerRankText, playerNameBigText, playerScoreBigText, playerRankBigText;
    public GameObject[] playersObjNotLoggedIn = Array.Empty<GameObject>();
    public Text[] playerNameNotLoggedIn = Array.Empty<Text>();
    public Text[] playerScoreNotLoggedIn = Array.Empty<Text>();
    public Button? CloudLeaderboardBtn, LoginBtn;

    private static bool SignedIn => PlatformServices.Current.GameServices.IsSignedIn;

    protected override void OnEnable() => DataManager.Instance.SignInCompleted.AddListener(LoignCheck);

    protected override void OnDisable()
    {
        // The manager can be gone before this page when the game shuts down; then there is no
        // listener left to remove.
        if (DataManager.HasInstance) DataManager.Instance.SignInCompleted.RemoveListener(LoignCheck);
    }

    protected override void Start()
    {
        // During a challenge no score is sent, no board is read and the two buttons get no
        // listeners.
        if (CurrentActiveChallenge.IsInChallenge) return;
        DataManager data = DataManager.Instance;
        if (LeaderboardScores.CloudBoard(data) is { } board)
        {
            LeaderboardId = board;
            if (SignedIn)
            {
                int score = LeaderboardScores.Milliseconds(data.gameData.CurrentLevel);
                Debug.Log("milliseconds: " + score);
                // The board is read only from the AddedScore callback, so a time that does not
                // count leads to no requests at all.
                if (LeaderboardScores.Counts(score)) data.AddScore(score, LeaderboardId, AddedScore);
            }
            else
            {
                _ = ShowReadOnlyBoard();
            }
        }
        CloudLeaderboardBtn?.onClick.AddListener(EnableLeaderboard);
        LoginBtn?.onClick.AddListener(LoignBtnFunc);
    }

    public void EnableLeaderboard()
    {
        bool signedIn = SignedIn;
        // Signed out, this hides the signed-in panel and the next line shows the other one; signed
        // in, the other panel is left as it is.
        if (leaderboardObj) leaderboardObj!.SetActive(signedIn);
        if (!signedIn && leaderboardObjNotLoggedIn) leaderboardObjNotLoggedIn!.SetActive(true);
    }

    public void LoignBtnFunc() => DataManager.Instance.StartSignIn();

    public void LoignCheck()
    {
        if (LoginBtn) LoginBtn!.gameObject.SetActive(!SignedIn);
    }

    private void AddedScore()
    {
        // The two requests run side by side without waiting for each other, so a missing own entry
        // does not hold back the board's rows.
        _ = ShowBoardPage();
        _ = ShowOwnEntry();
    }

    private async Task ShowBoardPage()
    {
        CloudLeaderboardPage? page = await DataManager.Instance.GetScoresPlayers(LeaderboardId);
        // A page that did not come leaves the rows as they were, and the board's button hidden.
        if (leaderboardObj) leaderboardObj!.SetActive(true);
        if (page is not null) FillRows(page, playersObj, playerName, playerScore);
    }

    private async Task ShowOwnEntry()
    {
        CloudLeaderboardEntry entry;
        try
        {
            entry = await DataManager.Instance.GetPlayerScore(LeaderboardId);
        }
        catch (CloudRequestException)
        {
            // A failed request, for instance when the board has no entry for the player, leaves
            // all six labels with their previous text.
            return;
        }
        // The cloud rank counts from 0, so the leader's rank 0 is shown as 1.
        string time = LeaderboardScores.TimeText((int)entry.Score), rank = (entry.Rank + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach ((Text? label, string text) in new[] { (playerNameText, entry.PlayerName), (playerNameBigText, entry.PlayerName), (playerScoreText, time),
                     (playerScoreBigText, time), (playerRankText, rank), (playerRankBigText, rank) })
            if (label) label!.text = text;
    }

    private async Task ShowReadOnlyBoard()
    {
        CloudLeaderboardPage? page = await DataManager.Instance.AnonymousSignInGetScore(LeaderboardId);
        if (page is null) return;
        if (leaderboardObjNotLoggedIn) leaderboardObjNotLoggedIn!.SetActive(true);
        FillRows(page, playersObjNotLoggedIn, playerNameNotLoggedIn, playerScoreNotLoggedIn);
    }

    private void FillRows(CloudLeaderboardPage page, GameObject[] rows, Text[] names, Text[] times)
    {
        // The smallest of the four lengths keeps each index valid: ten results with five rows,
        // five names and four times fill four rows. Rows past the count are not hidden.
        int count = Math.Min(page.Results.Count, Math.Min(rows.Length, Math.Min(names.Length, times.Length)));
        for (int i = 0; i < count; i++)
        {
            rows[i].SetActive(true);
            names[i].text = page.Results[i].PlayerName;
            times[i].text = LeaderboardScores.TimeText((int)page.Results[i].Score);
        }
        // Depends on the results received, not on the rows written, so an empty board never
        // reveals the button.
        if (page.Results.Count > 0 && CloudLeaderboardBtn) CloudLeaderboardBtn!.gameObject.SetActive(true);
    }
}
