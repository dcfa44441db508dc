using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The chapter list page of the main menu, which also opens the menu's social pages. This build holds only the
/// social openers that the hub page and the start-up chain ask for; the chapter list itself is not built yet.
/// </summary>
public sealed class MainMenuUpdated : Behaviour
{
    public GameObject? challengeFriendsListPanel;
    public ChallengeFriendsMainMenu? challengeFriendsMainMenu;
    public GameObject? userFriendsPage;
    public GameObject? userFriendsRequestPage;
    public GameObject? chatPage;

    /// <summary>The challenges page, on the panel its controller picks: the waiting challenges, or sending when none wait.</summary>
    public void CheckOpenChallengeFriendsListPanel()
    {
        if (!Open(challengeFriendsListPanel)) return;
        if (challengeFriendsMainMenu) challengeFriendsMainMenu!.OnClickChallengeButton();
    }

    public void CheckOpenUserFriendsPage() => Open(userFriendsPage);

    public void CheckOpenUserFriendsRequestPage() => Open(userFriendsRequestPage);

    public void CheckOpenChatPage() => Open(chatPage);

    /// <summary>The social pages need the network and a player with a server identity.</summary>
    private static bool Open(GameObject? page)
    {
        if (!UtilityClass.IsConnectedToInternet() || string.IsNullOrEmpty(DataManager.Instance.userData.PlayerID)) return false;
        page.SetShown(true);
        return true;
    }
}
