/*
 * Fills a three-row panel with the best names and times of the current level from sources that
 * answer independently. Awake registers the panel with the level and task managers; Loadtop3Player
 * then starts a platform load into the shared collected list and, for a signed-in player with a
 * cloud board, a cloud request as well. Both answers, like the bridge entries handed to
 * UpdateLeaderBoardIOS, end in WriteRow, so a row shows whichever answer wrote it last.
 */
using QF_Common;
using Quillfen.Engine.UI;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using UTF;

namespace Zarvo_Plim;

/// <summary>The level scene's panel of the three best times of the level: its platform board and, in cloud chapters, its cloud board.</summary>
public sealed class GetTopInLeaderBoard : Behaviour
{
    private const int Rows = 3;

    /// <summary>
    /// Filled by LoadWithNames and read in ShowPlatformRows, where userNames and scores are paired
    /// by index.
    /// </summary>
    public readonly NamedScores collected = new();
    public GameObject? LeaderboardObjs;
    public Text[] userNamesTexts = Array.Empty<Text>();
    public Text[] scoreNamesTexts = Array.Empty<Text>();
    public Button? exitBtn, leaderBoardBtn;
    public LeaderboardManager? leaderboardManager;
    public BaseLevelManager? baseLevelManager;

    protected override void Awake()
    {
        baseLevelManager = FindObjectOfType<BaseLevelManager>();
        if (baseLevelManager is null) return;
        baseLevelManager.getTopInLeaderBoard = this;
        // The scene search runs only when the level manager holds no task manager of its own.
        if ((baseLevelManager.TaskManager ?? FindObjectOfType<TaskManager>()) is { } tasks) tasks.getTopInLeaderBoard = this;
    }

    protected override void Start()
    {
        exitBtn?.onClick.AddListener(ExitObj);
        leaderBoardBtn?.onClick.AddListener(ShowLeaderBoardCurrentLevel);
    }

    /// <summary>
    /// Puts time back to normal speed however the panel gets disabled, so a slowed or stopped clock
    /// does not outlast it.
    /// </summary>
    protected override void OnDisable() => Time.TimeScale = 1f;

    /// <summary>Fills the panel for the current level: the platform top three, then (signed in, cloud chapter) the cloud's first three.</summary>
    public void Loadtop3Player()
    {
        Debug.Log("SHOW POPUP LEADERBOARD");
        DataManager data = DataManager.Instance;
        // CurrentLevel counts from 1 and index from 0, while PlatformBoard takes the level number:
        // level 5 gives index 4 and asks for board 5.
        int index = data.gameData.CurrentLevel - 1;
        if (LeaderboardScores.PlatformBoard(index + 1) is not { } board)
            Debug.Log("Index out of range: " + index);
        else
            LeaderboardScores.LoadWithNames(board, UtilityData.LEADERBOARD_FETCH_DATA_PEOPLE, ScoreAudience.Everyone, collected, ShowPlatformRows,
                "Failed to load leaderboard: ");
        if (!PlatformServices.Current.GameServices.IsSignedIn || LeaderboardScores.CloudBoard(data) is not { } cloudBoard) return;
        // With no token yet, the cloud rows wait for ServerCodeCallBack to report success; on
        // false the platform rows simply stay.
        if (UtilityData.Token.Length > 0)
            _ = LoadCloudRows(cloudBoard);
        else
            data.ServerCodeCallBack(ok =>
            {
                if (ok) _ = LoadCloudRows(cloudBoard);
            });
    }

    public void ExitObj()
    {
        DataManager.Instance.ResumeGame();
        if (LeaderboardObjs) LeaderboardObjs!.SetActive(false);
    }

    public void ShowLeaderBoardCurrentLevel()
    {
        if (LeaderboardScores.PlatformBoard(DataManager.Instance.gameData.CurrentLevel) is { } board) PlatformServices.Current.GameServices.ShowBoardPage(board);
    }

    /// <summary>One row from a native-bridge entry, its score in whole seconds.</summary>
    public void UpdateLeaderBoardIOS(int index, string userName, long score)
    {
        if (LeaderboardObjs) LeaderboardObjs!.SetActive(true);
        if (!WriteRow(index, userName, UtilityClass.SecondsToHoursFormat((int)score))) Debug.Log("Index out of range: " + index);
    }

    public void LeaderBoardFetch()
    {
        if (leaderboardManager is null)
        {
            Debug.Log("LeaderboardManager not found in the scene.");
            return;
        }
        // Ten entries are requested, but the manager hands at most the first three of a reply to
        // this panel.
        if (LeaderboardScores.PlatformBoard(DataManager.Instance.gameData.CurrentLevel) is { } board) leaderboardManager.FetchLeaderboard(board, 10);
    }

    private void ShowPlatformRows()
    {
        if (LeaderboardObjs) LeaderboardObjs!.SetActive(true);
        Debug.Log("All data loaded. " + collected.userNames.Count);
        for (int row = 0; row < Rows; row++)
        {
            // The count is tested first, so the lists are not read past their end. With two names
            // collected, rows 0 and 1 are written and row 2 is only logged, keeping what it
            // showed.
            if (row >= collected.userNames.Count || !WriteRow(row, collected.userNames[row], LeaderboardScores.TimeText(collected.scores[row])))
                Debug.Log("Index out of range: " + row);
        }
    }

    private async Task LoadCloudRows(string board)
    {
        Debug.Log(board);
        CloudLeaderboardPage? page = await DataManager.Instance.GetScoresPlayers(board);
        if (page is null) return;
        if (LeaderboardObjs) LeaderboardObjs!.SetActive(true);
        // Rows beyond the page's results are left alone: two cloud results replace rows 0 and 1,
        // and row 2 keeps its platform entry.
        for (int row = 0; row < Math.Min(page.Results.Count, Rows); row++)
            WriteRow(row, page.Results[row].PlayerName, LeaderboardScores.TimeText((int)page.Results[row].Score));
    }

    private bool WriteRow(int row, string userName, string time)
    {
        // Both arrays are checked before either label is touched, so a row is written whole or not
        // at all: with three name labels and two score labels, row 2 returns false.
        if (row < 0 || row >= userNamesTexts.Length || row >= scoreNamesTexts.Length) return false;
        userNamesTexts[row].gameObject.SetActive(true);
        scoreNamesTexts[row].gameObject.SetActive(true);
        userNamesTexts[row].text = userName;
        scoreNamesTexts[row].text = time;
        return true;
    }
}
