/*
 * Finds or creates the player this device plays as, then fills the menu from that identity. Awake
 * restores a saved id, looks the device up at the web service or, offline, settles for a random
 * name. A known device leads through GetPlayerFromDB to TakeFetchedPlayer; an unknown one through
 * CreatePlayer and AddNewPlayerToDB to TakeAddedPlayer, which also binds the device.
 * IsFetchingPlayerInfo is up during the lookup, fetch and create requests, and heldPage keeps a
 * social page until they end. FirstFrame hooks up events, buttons and the request listener, and
 * loads ranks and friends for a player created earlier.
 */
using Quillfen.Engine.Device;
using Quillfen.Engine.UI;
using System.Collections;
using Quillfen.Engine.Net;
using Quillfen.Platform;
using Quillfen.Platform.CloudStore;
using Quillfen.Platform.GameServices;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The main menu's controller of the player's server identity, profile, ranks, friends and friend requests; one per
/// load of the menu scene. The identity itself lives in the data manager's <see cref="UserData"/>.
/// </summary>
public sealed partial class QFUserProfileManager : Behaviour
{
    /// <summary>
    /// Compared with the reply exactly; a text that differs even in case would be taken for a
    /// player id.
    /// </summary>
    public const string IdDoesNotExist = "ID Does Not Exist";
    public const string PlayerDoesNotExist = "Player does not exist";
    public const string Successful = "Successful";
    public const string ErrorReply = "ERROR";
    public const string NoData = "No Data";
    public const string RandomNamePrefix = "Player ";

    /// <summary>
    /// Empty until a saved or received id is set through SetPlayerID; GetPlayerRank and
    /// SetAllPlayersRank return at once while it is empty.
    /// </summary>
    public string PlayerID = "";
    public string PlayerUserID = "";
    public string PlayerUserName = "";
    public int PlayerUserImageIndex;
    public int PlayerStarCount;
    public int PlayerLevelCount;
    public int PlayerGoldCoinCount;
    public int PlayerRank;
    public string PlayerCountry = "";
    public string PlayerState = "";
    public string PlayerCity = "";
    public int PlayerCountryVisibility = 1;
    /// <summary>
    /// Raised before an identity request and lowered as soon as it returns, before the reply is
    /// handled, since the handling may start the next request or open the held page.
    /// </summary>
    public bool IsFetchingPlayerInfo;

    /// <summary>The cloud document database, taken when the manager is created.</summary>
    public IDocumentStore? db;

    // Scene references (all optional)
    public GameObject? CreateUserPage;
    public InputField? CreateUserNameInputField;
    public GameObject? CreateUserSignInButton;
    public Text? MainMenuRankText, MainMenuNameText, MainMenuStarCountText, MainMenuLevelCountText;
    public Image? MainMenuUserImage, MainMenuFlagImage;
    public GameObject? UserProfilePage;
    public Text? ProfileRankText, ProfileNameText, ProfilePlayerIDText, ProfileStarCountText, ProfileLevelCountText, ProfileCountryText;
    public Text? ProfileChallengeWinText, ProfileChallengeLostText, ProfileChallengeWinRateText, ProfileUserFriendsCountText;
    public Toggle? ProfileCountryVisibilityToggle;
    public GameObject[] ProfileUserNameEditObjects = Array.Empty<GameObject>();
    public InputField? ProfileUserNameInputField;
    public Image? ProfileUserImage, ProfileFlagImage;
    public Text? FriendsPagePlayerIDText, FriendsPagePlayerNameText;

    /// <summary>
    /// Null while no data manager exists, so entry points test it; the steps behind them use Data!
    /// and rely on that test.
    /// </summary>
    private DataManager? Data => DataManager.HasInstance ? DataManager.Instance : null;

    private static IGameServices Services => PlatformServices.Current.GameServices;

    protected override void Awake()
    {
        db = PlatformServices.Current.Documents;
        // Restores a saved id before FirstFrame runs, because GetPlayerRank there does nothing
        // with an empty one.
        ToCheckIfPlayerExists();
    }

    protected override void Start() => StartCoroutine(FirstFrame());

    protected override void OnDestroy()
    {
        // Stopped before the data manager is tested, so it ends even when that manager is gone.
        listener?.Stop();
        if (Data is not { } data) return;
        // The event belongs to the data manager, not to this object; a handler left on it would
        // still be called after this object is destroyed.
        data.OnUIUpdate.RemoveListener(UpdatePlayerGoldCoinCount);
        data.OnUIUpdate.RemoveListener(CheckUpdateStarCount);
        data.OnUIUpdate.RemoveListener(CheckUpdateLevelCount);
        StopListeningForAddFriendLinks(data);
    }

    /// <summary>True when a place text is known.</summary>
    public bool CheckPlayerLocation(string location) => !string.IsNullOrEmpty(location);

    private void ToCheckIfPlayerExists()
    {
        if (Data is not { } data) return;
        if (data.userData.IsPlayerUserCreated)
        {
            SetPlayerMainInfo();
        }
        else if (UtilityClass.IsConnectedToInternet())
        {
            CheckIfPlayerExists();
        }
        else
        {
            // Made once and saved, so the same name comes back at the next offline start.
            // IsPlayerUserCreated stays false, so a later start online still looks the device up.
            if (data.userData.PlayerUserName.Length == 0)
            {
                data.userData.PlayerUserName = RandomName();
                data.SaveUserData();
            }
            PlayerUserName = data.userData.PlayerUserName;
            SetText(MainMenuNameText, PlayerUserName);
        }
    }

    private void SetPlayerMainInfo()
    {
        // The saved id is empty when the profile was created here but the service has given no id
        // yet; FirstFrame then asks for one.
        if (Data!.userData.PlayerID.Length > 0) SetPlayerID(Data.userData.PlayerID);
    }

    private IEnumerator FirstFrame()
    {
        if (Data is { } data)
        {
            data.OnUIUpdate.AddListener(UpdatePlayerGoldCoinCount);
            data.OnUIUpdate.AddListener(CheckUpdateStarCount);
            data.OnUIUpdate.AddListener(CheckUpdateLevelCount);
            ListenForAddFriendLinks(data);
            if (data.userData.IsPlayerUserCreated)
            {
                // An empty id means that no create request has brought one yet, so it is sent
                // again. TakeAddedPlayer binds the device itself, so the binding alone is repeated
                // just for a player who has an id.
                if (data.userData.PlayerID.Length == 0) StartCoroutine(AddNewPlayerToDB());
                else if (!data.userData.IsPlayerDeviceRegistered) AddPlayerDeviceID();
                UpdateUI();
                // Returns at once while the id is still empty; TakeAddedPlayer calls it again when
                // the id arrives.
                GetPlayerRank();
                SetFriendsList();
                GetOurFriendRequest();
                UpdatePlayerGoldCoinCount();
                UpdatePlayerLocation();
                UpdatePlayerADBlockUser();
                GetPlayerChallengeInfo();
                StartCoroutine(GetPlayerIsAdmin());
                ChatManager.Instance?.Initialize();
            }
        }
        // Turns each typed character to upper case by invariant rules, so "ab3i" becomes "AB3I"
        // even under a culture with its own casing of i.
        if (UserAddFriendIDInputField is { } field) field.onValidateInput = (_, _, c) => char.ToUpperInvariant(c);
        AddButtonListener();
        AddFriendRequestListener();
        // The only yield in the body: it makes the method an iterator that StartCoroutine can
        // take, and the steps above run in one go.
        yield break;
    }

    /// <summary>The sixteen tab buttons of the friends, find-friends and rank pages, each bound to its opener when the page has it.</summary>
    private void AddButtonListener()
    {
        Bind(OpenFriendsTabButton, OpenFriendsTabPanel);
        Bind(OpenFindFriendsTabButton, OpenFindFriendsTabPanel);
        Bind(OpenRequestFriendsTabButton, OpenRequestFriendsTabPanel);
        // The openers stand in the order world, country, state, city, and the button arrays must
        // match it; a shorter array leaves its last openers unbound.
        Action[] friendScopes = { OpenFriendsWorldTabPanel, OpenFriendsCountryTabPanel, OpenFriendsStateTabPanel, OpenFriendsCityTabPanel };
        Action[] findScopes = { OpenFindFriendsWorldTabPanel, OpenFindFriendsCountryTabPanel, OpenFindFriendsStateTabPanel, OpenFindFriendsCityTabPanel };
        for (int i = 0; i < friendScopes.Length; i++)
        {
            if (i < FriendsScopeButtons.Length) Bind(FriendsScopeButtons[i], friendScopes[i]);
            if (i < FindFriendsScopeButtons.Length) Bind(FindFriendsScopeButtons[i], findScopes[i]);
        }
        Bind(OpenRankWorldTabButton, OpenRankWorldTabPanel);
        Bind(OpenRankCountryTabButton, OpenRankCountryTabPanel);
        Bind(OpenRankStateTabButton, OpenRankStateTabPanel);
        Bind(OpenRankCityTabButton, OpenRankCityTabPanel);
        OpenRankFriendsTabButton?.onClick.AddListener(OpenRankFriendsTabPanel);
    }

    private static void Bind(Image? tab, Action open)
    {
        // A missing tab, or one without a Button, is passed over silently.
        if (tab && tab!.GetComponent<Button>() is { } button) button.onClick.AddListener(open);
    }

    /// <summary>
    /// The gate of every social page: resolves or creates the identity, then opens the page once the player's id is
    /// known (or its request has failed). A page asked for while the identity is being settled (a lookup under way,
    /// or the create page waiting for a name) opens when that ends, so no tap is lost and no second player is made.
    /// </summary>
    public void CheckOnPlayerNotCreated(Action callback)
    {
        if (IsSettlingIdentity)
        {
            if (IsFetchingPlayerInfo) Debug.Log("GG : ALREADY FETCHING PLAYER INFO");
            // A later request replaces an earlier one, so after taps on two pages only the second
            // opens.
            heldPage = callback;
            return;
        }
        // Set before the lookup starts, because OpenHeldPage reads it when the lookup ends.
        heldPage = callback;
        LookUpDevice(notFound: () =>
        {
            // An unknown device gets a player straight away here, without the create page; a
            // signed-in game services account supplies the name and user id.
            if (Services.IsSignedIn) TakeGameServicesAccount(Data!.userData);
            CreatePlayer();
        });
    }

    /// <summary>True while the player's identity is being found or made: a page that needs it waits.</summary>
    public bool IsSettlingIdentity => IsFetchingPlayerInfo || (CreateUserPage && CreateUserPage!.activeSelf);

    // The social page asked for while the identity was being settled; opened once it is.
    private Action? heldPage;

    private void OpenHeldPage()
    {
        // Does nothing while a follow-up request runs or the create page is open; the request that
        // settles the identity calls this method again at its end.
        if (IsSettlingIdentity || heldPage is not { } page) return;
        // Cleared first, since the page may itself come back through CheckOnPlayerNotCreated and
        // hold a new page.
        heldPage = null;
        page();
    }

    private void CheckIfPlayerExists() => LookUpDevice(notFound: () =>
    {
        if (Services.IsSignedIn) CheckOnSocialUserAuthenticated();
        else ShowCreateUserPage();
    });

    /// <summary>Asks which player this device is bound to: a known one is fetched, otherwise <paramref name="notFound"/> runs.</summary>
    private void LookUpDevice(Action notFound)
    {
        if (IsFetchingPlayerInfo)
        {
            Debug.Log("GG : ALREADY FETCHING PLAYER INFO");
            return;
        }
        StartCoroutine(CheckPlayerDeviceIDIsInDB((found, id) =>
        {
            if (found)
            {
                SetPlayerID(id);
                // The coroutine raises IsFetchingPlayerInfo before its first yield. While that is
                // up, OpenHeldPage below leaves the page alone, and the coroutine's own last step
                // opens it with the fetched profile in place.
                StartCoroutine(GetPlayerFromDB());
            }
            else
            {
                notFound();
            }
            OpenHeldPage();
        }));
    }

    private IEnumerator CheckPlayerDeviceIDIsInDB(Action<bool, string> callback)
    {
        IsFetchingPlayerInfo = true;
        WebRequest request = Post(DatabaseLink.URLCheckPlayerDeviceIDIsInDBLink, ("DeviceID", SystemInfo.deviceUniqueIdentifier));
        yield return request.SendWebRequest();
        IsFetchingPlayerInfo = false;
        if (!Succeeded(request, "GG : ERROR CHECKING DEVICE ID IN DB : ", "GG : HTTP CHECKING DEVICE ID IN DB : "))
        {
            callback(false, "");
            yield break;
        }
        Debug.Log("GG : CHECK PLAYER DEVICE ID RESPONSE TEXT " + request.text);
        // Any non-empty reply other than the "ID Does Not Exist" text is taken as the id.
        bool found = request.text != IdDoesNotExist && request.text.Length > 0;
        callback(found, found ? request.text : "");
    }

    private IEnumerator GetPlayerFromDB()
    {
        IsFetchingPlayerInfo = true;
        WebRequest request = Post(DatabaseLink.URLGetPlayerFromDBLink, ("PlayerID", PlayerID));
        yield return request.SendWebRequest();
        IsFetchingPlayerInfo = false;
        // Early returns in TakeFetchedPlayer still come back here, so the held page opens after a
        // failed or unreadable reply too.
        TakeFetchedPlayer(request);
        OpenHeldPage();
    }

    private void TakeFetchedPlayer(WebRequest request)
    {
        if (!Succeeded(request, "GG : GET PLAYER FROM BD ERROR FETCHING PLAYER FROM DB : ", "GG : GET PLAYER FROM BD HTTP FETCHING PLAYER FROM DB : ")) return;
        Debug.Log("GG : GET PLAYER FROM BD RESPONSE TEXT " + request.text);
        if (request.text == PlayerDoesNotExist) return;
        string[] f = WebReply.Fields(request.text);
        // Fields 1 to 6 are name, avatar, user id, stars, levels and admin value. The numbers are
        // parsed before anything is assigned, so a short or unreadable record leaves the present
        // profile whole.
        if (f.Length < 7 || !WebReply.Int(f, 2, out int avatar) || !WebReply.Int(f, 4, out int stars) || !WebReply.Int(f, 5, out int levels)
            || !WebReply.Int(f, 6, out int admin))
            return;
        (PlayerUserName, PlayerUserImageIndex, PlayerUserID, PlayerStarCount, PlayerLevelCount) = (f[1], avatar, f[3], stars, levels);
        UtilityData.bIsAdmin = admin;
        UserData user = Data!.userData;
        (user.PlayerUserName, user.PlayerUserID, user.PlayerID, user.PlayerUserImage) = (PlayerUserName, PlayerUserID, PlayerID, avatar);
        (user.PlayerStarCount, user.PlayerLevelCount) = (stars, levels);
        user.IsPlayerUserCreated = true;
        // This player was found through the device id, so the binding exists and FirstFrame need
        // not send it again.
        user.IsPlayerDeviceRegistered = true;
        Data.SaveUserData();
        OneTimeFriendLink();
        UpdateUI();
        GetPlayerRank();
        GetFriendsList();
        GetOurFriendRequest();
        UpdatePlayerGoldCoinCount();
        UpdatePlayerLocation();
        UpdatePlayerADBlockUser();
        ChatManager.Instance?.Initialize();
    }

    private void CheckOnSocialUserAuthenticated()
    {
        TakeGameServicesAccount(Data!.userData);
        CreatePlayer();
    }

    /// <summary>The profile exists on this device from now on; the web service is asked for its id.</summary>
    private void CreatePlayer()
    {
        // Set and saved before the service answers: if the request fails, the next FirstFrame
        // finds a created profile without an id and asks again. Callers settle PlayerUserName and
        // PlayerUserID first, because the request posts those fields.
        Data!.userData.IsPlayerUserCreated = true;
        Data.SaveUserData();
        UpdateUI();
        StartCoroutine(AddNewPlayerToDB());
    }

    private void ShowCreateUserPage()
    {
        if (CreateUserPage) CreateUserPage!.SetActive(true);
        string name = RandomName();
        if (Services.IsSignedIn)
        {
            name = Services.PlayerName;
            PlayerUserID = Services.PlayerId;
        }
        if (CreateUserNameInputField) CreateUserNameInputField!.text = name;
        // Kept in the field as well, so CreateNewUser still has a name when the input has been
        // emptied.
        PlayerUserName = name;
        if (CreateUserSignInButton) CreateUserSignInButton!.SetActive(true);
    }

    /// <summary>The create-user page's create button.</summary>
    public void CreateNewUser()
    {
        if (Data is not { } data) return;
        if (CreateUserNameInputField is { text.Length: > 0 } field) PlayerUserName = field.text;
        // Closed before the request: while the page is active, IsSettlingIdentity stays true and a
        // held page would not open.
        if (CreateUserPage) CreateUserPage!.SetActive(false);
        (data.userData.PlayerUserID, data.userData.PlayerUserName) = (PlayerUserID, PlayerUserName);
        CreatePlayer();
    }

    /// <summary>The create-user page's sign-in button.</summary>
    public void OnClickUserAuthenticate() => Services.SignIn(status =>
    {
        // Any other outcome leaves the create page open, so a name can still be typed.
        if (status != SignInStatus.Success) return;
        if (CreateUserPage) CreateUserPage!.SetActive(false);
        CheckOnSocialUserAuthenticated();
    });

    private IEnumerator AddNewPlayerToDB()
    {
        IsFetchingPlayerInfo = true;
        WebRequest request = Post(DatabaseLink.URLAddNewPlayerToDBLink, ("PlayerUserID", PlayerUserID), ("PlayerUserName", PlayerUserName));
        yield return request.SendWebRequest();
        IsFetchingPlayerInfo = false;
        TakeAddedPlayer(request);
        OpenHeldPage();
    }

    private void TakeAddedPlayer(WebRequest request)
    {
        if (!Succeeded(request, "GG : ERROR ADDING USER TO DB : ", "GG : HTTP ERROR ADDING USER TO DB : ")) return;
        // The service refuses a name it cannot frame; no id comes back then.
        if (request.text.Length == 0 || request.text == ErrorReply) return;
        UserData user = Data!.userData;
        // Comes before the copy into the user data, which takes its id from the PlayerID field.
        SetPlayerID(request.text);
        (user.PlayerID, user.PlayerUserID, user.PlayerUserName) = (PlayerID, PlayerUserID, PlayerUserName);
        user.IsPlayerUserCreated = true;
        OneTimeFriendLink();
        Data.SaveUserData();
        UpdateUI();
        // Reads the id from the user data, so it has to follow the assignment above. The binding
        // is what lets a later device lookup find this player.
        AddPlayerDeviceID();
        GetPlayerRank();
        UpdatePlayerGoldCoinCount();
        UpdatePlayerLocation(newPlayer: true);
        UpdatePlayerADBlockUser();
    }

    private void AddPlayerDeviceID() => StartCoroutine(AddPlayerDeviceIDToDB());

    private IEnumerator AddPlayerDeviceIDToDB()
    {
        string id = Data!.userData.PlayerID;
        WebRequest request = Post(DatabaseLink.URLAddPlayerDeviceIDInDBLink, ("PlayerID", id), ("DeviceID", SystemInfo.deviceUniqueIdentifier));
        yield return request.SendWebRequest();
        if (!Succeeded(request, "GG : ERROR ADDING DEVICE ID IN DB : ", "GG : HTTP ERROR ADDING DEVICE ID IN DB : ")) yield break;
        Debug.Log("GG : ADD PLAYER DEVICE ID RESPONSE TEXT " + request.text);
        // Only the exact success text marks the device as registered; until then FirstFrame posts
        // the binding again at each start.
        if (request.text != Successful) yield break;
        Data.userData.IsPlayerDeviceRegistered = true;
        Data.SaveUserData();
    }

    /// <summary>The player brought in by another player's install link befriends that player once.</summary>
    private void OneTimeFriendLink()
    {
        GameData game = Data!.gameData;
        // Returns when no referring player is recorded or the link was used. TakeFetchedPlayer and
        // TakeAddedPlayer both call this, and submited, saved with the game data, keeps the second
        // call from adding the friend again.
        if (string.IsNullOrEmpty(game.referredPlayerId) || game.submited) return;
        game.submited = true;
        Data.AddFriendInDB(game.referredPlayerId);
        Data.SaveGameData();
    }

    /// <summary>
    /// Changes the user data in memory only; CreatePlayer, which the callers run next, saves it.
    /// </summary>
    private void TakeGameServicesAccount(UserData user)
    {
        (PlayerUserID, PlayerUserName) = (Services.PlayerId, Services.PlayerName);
        (user.PlayerUserID, user.PlayerUserName) = (PlayerUserID, PlayerUserName);
    }

    /// <summary>The own id, also given to the document rules as the player this device acts as.</summary>
    private void SetPlayerID(string id)
    {
        PlayerID = id;
        // Keeps the rules' caller in step with PlayerID, so an id should be changed through this
        // method; without rules for the current store only the field changes.
        if (FriendRequestRules.ForCurrentStore() is { } rules) rules.Caller = id;
    }

    /// <summary>
    /// The range starts at 100000, so the number has six digits, as in "Player 482913".
    /// </summary>
    private static string RandomName() => RandomNamePrefix + Random.Range(100000, 999999);

    /// <summary>A form POST of the given fields to a script of the game web service.</summary>
    internal static WebRequest Post(string url, params (string Name, string Value)[] fields)
    {
        // Only builds the request; it goes out when the caller runs SendWebRequest.
        var form = new WebForm();
        foreach ((string name, string value) in fields) form.AddField(name, value);
        return WebRequest.Post(url, form);
    }

    /// <summary>Logs a failed request by its kind; true when it succeeded.</summary>
    internal static bool Succeeded(WebRequest request, string errorLine, string httpErrorLine) => DataManager.Succeeded(request, errorLine, httpErrorLine);

    private static void SetText(Text? label, string text)
    {
        // Scene references are optional, so a missing label is skipped and callers need no test of
        // their own.
        if (label) label!.text = text;
    }

    private static void Show(GameObject? target, bool shown)
    {
        if (target) target!.SetActive(shown);
    }
}
