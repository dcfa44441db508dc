using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The chapter list page of the main menu, which also opens the menu's social pages. This build holds only the
/// social openers that the hub page and the start-up chain ask for; the chapter list itself is not built yet.
/// </summary>
public sealed class MainMenuUpdated : Behaviour
{
    public GameObject? challengeFriendsListPanel;
    public GameObject? userFriendsPage;
    public GameObject? userFriendsRequestPage;
    public GameObject? chatPage;

    public void CheckOpenChallengeFriendsListPanel() => Open(challengeFriendsListPanel);

    public void CheckOpenUserFriendsPage() => Open(userFriendsPage);

    public void CheckOpenUserFriendsRequestPage() => Open(userFriendsRequestPage);

    public void CheckOpenChatPage() => Open(chatPage);

    /// <summary>The social pages need the network and a player with a server identity.</summary>
    private static void Open(GameObject? page)
    {
        if (!UtilityClass.IsConnectedToInternet() || string.IsNullOrEmpty(DataManager.Instance.userData.PlayerID)) return;
        page.SetShown(true);
    }
}
