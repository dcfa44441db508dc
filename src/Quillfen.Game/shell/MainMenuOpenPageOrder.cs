using Quillfen.Engine.UI;
using Quillfen.Platform;
using Quillfen.Platform.CloudStore;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// Once per run, on the first main menu of a player with a server identity, opens what waits for the player one
/// page after the other, each after the player closed the one before: coins friends shared, friend requests, coin
/// requests, friend challenges. Each step reads only its query's first answer and opens its page only when that
/// answer holds a document; a step with none passes straight on.
/// </summary>
public sealed class MainMenuOpenPageOrder : Behaviour
{
    public const string PlayersCollection = "QFPlayers";
    public const string FriendRequestCollection = "QFFriendRequest";
    public const string ChallengesCollection = "QFPlayerChallenges";

    public MainMenuPage? mainMenuPage;
    public Button? SharePageCloseButton;
    public Button? FriendRequestCloseButton;
    public Button? RequestPageCloseButton;

    public bool IsShareDone, IsFriendRequestDone, IsRequestDone, IsChallengesDone;

    private IDocumentStore? db;
    private readonly List<ListenerHandle> _listeners = new();

    private static string PlayerID => DataManager.Instance.userData.PlayerID;

    protected override void Awake() => db = PlatformServices.Current.Documents;

    protected override void Start()
    {
        if (string.IsNullOrEmpty(PlayerID) || UtilityData.bIsStartOrderDone) return;
        UtilityData.bIsStartOrderDone = true;
        if (!string.IsNullOrEmpty(UtilityData.NotificationType) || !UtilityClass.IsConnectedToInternet()) return;
        try
        {
            CheckShares();
        }
        catch (Exception e)
        {
            Debug.LogWarning("[MainMenuOpenPageOrder] The start-up pages are skipped: " + e.Message);
        }
    }

    // The chain needs only each query's first answer: the listeners end with the page.
    protected override void OnDestroy()
    {
        foreach (ListenerHandle listener in _listeners) listener.Stop();
    }

    private void CheckShares() => Step(PlayersCollection, "Sharing", () => IsShareDone, () => IsShareDone = true, () =>
    {
        OpenCoinSharing(secondary => secondary.OpenClaimPage());
        BindOnce(SharePageCloseButton, () =>
        {
            HideStore();
            CheckFriendRequests();
        });
    }, CheckFriendRequests);

    private void CheckFriendRequests() => Step(FriendRequestCollection, "Requests", () => IsFriendRequestDone, () => IsFriendRequestDone = true, () =>
    {
        mainMenuPage?.MainMenuUpdated?.CheckOpenUserFriendsRequestPage();
        if (FriendRequestCloseButton is not null) BindOnce(FriendRequestCloseButton, CheckRequests);
        else StartCoroutine(AfterFriendsPageCloses(CheckRequests));
    }, CheckRequests);

    private void CheckRequests() => Step(PlayersCollection, "Requests", () => IsRequestDone, () => IsRequestDone = true, () =>
    {
        OpenCoinSharing(secondary => secondary.OpenRequestPage());
        BindOnce(RequestPageCloseButton, () =>
        {
            HideStore();
            CheckChallenges();
        });
    }, CheckChallenges);

    private void CheckChallenges() => Step(ChallengesCollection, "Challenges", () => IsChallengesDone, () => IsChallengesDone = true,
        () => mainMenuPage?.MainMenuUpdated?.CheckOpenChallengeFriendsListPanel(), () => { });

    /// <summary>Listens to the player's sub-collection; its first answer opens the page or goes on to the next step.</summary>
    private void Step(string collection, string sub, Func<bool> done, Action markDone, Action open, Action next)
    {
        if (db is null) return;
        CollectionRef query = db.Collection(collection).Document(PlayerID).Collection(sub);
        _listeners.Add(query.Listen(answer =>
        {
            if (answer is null || done() || !this) return;
            markDone();
            if (answer.Count < 1) next();
            else open();
        }));
    }

    /// <summary>
    /// The friend-request page lives in the profile scene, loaded over the menu once it is asked for, so the menu
    /// cannot name its close button: the page closing (by its close button) goes on to the next step. It looks every
    /// frame, so that a page closed soon after it opened is not missed.
    /// </summary>
    private System.Collections.IEnumerator AfterFriendsPageCloses(Action next)
    {
        QFUserProfileManager? profile;
        while ((profile = FindObjectOfType<QFUserProfileManager>(includeInactive: true)) is null || !profile.IsInFriendsPage) yield return null;
        while (profile && profile.IsInFriendsPage) yield return null;
        next();
    }

    private void OpenCoinSharing(Action<SecondaryStorePage> view)
    {
        if (mainMenuPage is null) return;
        mainMenuPage.OpenStorePage(StorePageID.EarnedCoins);
        if (mainMenuPage.StorePageScript?.secondaryStorePage is { } secondary) view(secondary);
    }

    private void HideStore()
    {
        if (mainMenuPage?.StorePageScript is { } store) store.gameObject.SetActive(false);
    }

    /// <summary>Binds the close handler so that it removes itself when it fires.</summary>
    private static void BindOnce(Button? button, Action handler)
    {
        if (button is null) return;
        Action? once = null;
        once = () =>
        {
            button.onClick.RemoveListener(once!);
            handler();
        };
        button.onClick.AddListener(once);
    }
}
