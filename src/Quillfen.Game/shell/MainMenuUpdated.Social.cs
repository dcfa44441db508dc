using System.Collections;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The openers of the social pages: each needs the network, then the player's server identity (found or created
// first), then opens its page. The profile, friends and rank pages are the menu's own, run by its profile manager.
public sealed partial class MainMenuUpdated
{
    public QFUserProfileManager? UserProfileManager;

    /// <summary>The challenge screen the challenge buttons open (set where the menu has one), and its controller.</summary>
    public GameObject? challengeFriendsListPanel;
    public ChallengeFriendsMainMenu? challengeFriendsMainMenu;

    public Button? OpenChallengeFriendsListButton;
    public Button? OpenChallengesButton;
    public Button? OpenUserProfilePageButton;
    public Button? OpenUserFriendsPageButton;
    public Button? OpenUserRankPageButton;
    public Button? OpenBorrowCoinPageButton;
    public Button? OpenDonateCoinPageButton;
    public Button? OpenChatPageButton;

    private void BindSocialButtons()
    {
        OpenChallengeFriendsListButton?.onClick.AddListener(CheckOpenChallengeFriendsListPanel);
        OpenChallengesButton?.onClick.AddListener(CheckOpenChallengeFriendsListPanel);
        OpenUserProfilePageButton?.onClick.AddListener(CheckOpenUserProfilePage);
        OpenUserFriendsPageButton?.onClick.AddListener(CheckOpenUserFriendsPage);
        OpenUserRankPageButton?.onClick.AddListener(CheckOpenUserRankPage);
        OpenBorrowCoinPageButton?.onClick.AddListener(CheckOpenBorrowCoinPage);
        OpenDonateCoinPageButton?.onClick.AddListener(CheckOpenDonateCoinPage);
        OpenChatPageButton?.onClick.AddListener(CheckOpenChatPage);
    }

    /// <summary>The challenges page, on the panel its controller picks (the waiting challenges, or sending when none wait); without one, the friends page.</summary>
    public void CheckOpenChallengeFriendsListPanel() => Social(() =>
    {
        if (!challengeFriendsListPanel)
        {
            Profile(m => m.ShowUserFriendsPage());
            return;
        }
        challengeFriendsListPanel.SetShown(true);
        if (challengeFriendsMainMenu) challengeFriendsMainMenu!.OnClickChallengeButton();
    });

    public void CheckOpenUserProfilePage() => Social(() => Profile(m => m.ShowUserProfilePage()));

    public void CheckOpenUserFriendsPage() => Social(() => Profile(m => m.ShowUserFriendsPage()));

    public void CheckOpenUserFriendsRequestPage() => Social(() => Profile(m => m.ShowUserFriendsRequestPage()));

    public void CheckOpenUserRankPage() => Social(() => Profile(m => m.ShowUserRankPage()));

    public void CheckOpenBorrowCoinPage() => Social(() => OpenSharing(OpenBorrowCoinPageButton, (page, status) => page.Borrow(status)));

    public void CheckOpenDonateCoinPage() => Social(() => OpenSharing(OpenDonateCoinPageButton, (page, status) => page.Donate(status)));

    /// <summary>The chat window over the menu once the chat service knows a friend; until then the friends page.</summary>
    public void CheckOpenChatPage() => Social(() =>
    {
        if (ChatManager.Instance is { } chat)
        {
            chat.Initialize();
            if (chat.otherUserIds.Count > 0)
            {
                if (!SceneManager.IsLoaded(CloudChatManager.ChatSceneName)) SceneManager.LoadScene(CloudChatManager.ChatSceneName, LoadSceneMode.Additive);
                return;
            }
        }
        Profile(m => m.ShowUserFriendsPage());
    });

    /// <summary>The tile-match mini-game's board, kept by the run.</summary>
    public void OpenMiniGameLeaderboard() => MinigameLeaderboard.Instance?.ShowBoard();

    private void Social(Action target)
    {
        DataManager data = Data;
        if (!UtilityClass.IsConnectedToInternet())
        {
            data.NoInternetPopUp.Invoke();
            return;
        }
        // A page asked for while the identity is still being found or made waits for it, like one for a new player.
        if (data.userData.IsPlayerUserCreated && UserProfileManager is not { IsSettlingIdentity: true })
        {
            target();
            return;
        }
        Profile(manager => manager.CheckOnPlayerNotCreated(target));
    }

    private void Profile(Action<QFUserProfileManager> step)
    {
        if (UserProfileManager is { } manager) step(manager);
    }

    /// <summary>The store's earned-coins tab with its coin-sharing panel; the button's third child tells the panel's mode.</summary>
    private void OpenSharing(Button? button, Action<SecondaryStorePage, bool> open)
    {
        if (mainMenuPage?.StorePageScript is not { } store || store.secondaryStorePage is not { } sharing) return;
        bool status = button is not null && button.transform.childCount > 2 && button.transform.GetChild(2).gameObject.activeInHierarchy;
        mainMenuPage.OpenStorePage(StorePageID.EarnedCoins);
        open(sharing, status);
    }
}
