using System.Collections;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The openers of the social pages: each needs the network, then the player's server identity (found or created
// first), then opens its page. The profile, friends and rank pages live in their own scene, loaded over the
// menu the first time one is asked for.
public sealed partial class MainMenuUpdated
{
    public const string ProfileSceneName = "QFUserProfile";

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

    /// <summary>The chat window over the menu once a friend chat exists; before that, the friends page, where a chat starts.</summary>
    public void CheckOpenChatPage() => Social(() =>
    {
        if (ChatManager.Instance is not { otherUserIds.Count: > 0 }) Profile(m => m.ShowUserFriendsPage());
        else LoadChat();
    });

    public void LoadChat() => SceneManager.LoadSceneAsync(CloudChatManager.ChatSceneName, LoadSceneMode.Additive);

    private void Social(Action target)
    {
        DataManager data = Data;
        if (!UtilityClass.IsConnectedToInternet())
        {
            data.NoInternetPopUp.Invoke();
            return;
        }
        if (data.userData.IsPlayerUserCreated)
        {
            target();
            return;
        }
        Profile(manager => manager.CheckOnPlayerNotCreated(target));
    }

    /// <summary>Runs the step on the profile manager, loading its scene over the menu first when it is not there.</summary>
    private void Profile(Action<QFUserProfileManager> step)
    {
        if (FindProfile() is { } manager)
        {
            step(manager);
            return;
        }
        StartCoroutine(LoadProfileThen(step));
    }

    private QFUserProfileManager? FindProfile() => UserProfileManager ??= FindObjectOfType<QFUserProfileManager>(includeInactive: true);

    private IEnumerator LoadProfileThen(Action<QFUserProfileManager> step)
    {
        if (SceneManager.LoadSceneAsync(ProfileSceneName, LoadSceneMode.Additive) is not { } load) yield break;
        yield return load;
        // The manager resolves the identity when its scene opens; the page follows a frame later.
        yield return null;
        if (FindProfile() is { } manager) step(manager);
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
