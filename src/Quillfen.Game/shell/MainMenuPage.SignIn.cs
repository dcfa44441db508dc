using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using UTF;

namespace Zarvo_Plim;

// The game-services boards from the menu and the manual sign-in that leads to them.
public sealed partial class MainMenuPage
{
    private const int AchievementsView = 1;
    private const int LeaderboardView = 2;

    private static IGameServices GameServices => PlatformServices.Current.GameServices;

    /// <summary>Reports the total of completed levels and shows its board; signed out, the sign-in pop-up.</summary>
    public void ShowLeaderBoardUI()
    {
        id = LeaderboardView;
        if (!GameServices.IsSignedIn)
        {
            showPopUp((int)POPUPID.LEADERBOARD_PANEL);
            return;
        }
        string board = UtilityData.totalLevelsLeaderBoard;
        GameServices.ReportScore(Data.GetTotalLevelsCompleted(), board, "", reported =>
        {
            if (reported) GameServices.ShowBoardPage(board);
            else Debug.Log("Failed to report score to leaderboard.");
        });
    }

    public void ShowAchievementsUI()
    {
        id = AchievementsView;
        if (GameServices.IsSignedIn) GameServices.ShowAchievementsPage();
        else showPopUp((int)POPUPID.LEADERBOARD_PANEL);
    }

    public void ShowLeaderBoard() => GameServices.ShowBoardPage(UtilityData.totalLevelsLeaderBoard);

    /// <summary>The sign-in the player asks for; a signed-in player then gets the view he asked for, and again after the cloud sign-in.</summary>
    public void LoginLeaderboard() => GameServices.SignIn(status =>
    {
        if (status != SignInStatus.Success) return;
        GameServices.RequestAccessCode(true, code => _ = SignInToCloud(code));
        SetAuthenticationInformation();
    });

    private async Task SignInToCloud(string code)
    {
        if (string.IsNullOrEmpty(code)) return;
        UtilityData.Token = code;
        try
        {
            await Data.SignInWithGameServicesAsync(code);
        }
        catch (Exception e)
        {
            Debug.LogError("[MainMenuPage] The cloud sign-in failed: " + e.Message);
        }
        if (!this) return;
        SetAuthenticationInformation();
        foreach (ShareAnRequestSum sum in shareAnRequestSums) if (sum) sum.notificationListener();
        foreach (getShareAnRequestCount count in shareAnRequestCounts) if (count) count.notificationListener();
    }

    public void SetAuthenticationInformation()
    {
        if (id == AchievementsView) GameServices.ShowAchievementsPage();
        else ShowLeaderBoardUI();
        popPopPage?.Close();
    }
}
