/*
 * Runs the challenges page as tabs that share one page index, one loading flag and one
 * ChallengeFriendsManager. Opening a tab goes through SwitchTo, which records the index and
 * redraws the shell; the tab then fills its list, if it has one, and lights its button. List loads
 * are bracketed by BeginLoad and EndLoad, so one that is asked for while another runs is dropped.
 * A row passes its challenge to Accept, which stores it in the static CurrentActiveChallenge, and
 * the versus page, PlayLevel and the admin skips read it from there. The badge listener starts in
 * Start or a later OnEnable and stops in OnDisable.
 */
using System.Collections;
using Quillfen.Engine.Net;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The challenges page of the main menu: challenges waiting for the player (accept, decline, the versus page and
/// the level's start), sending challenges, the friends and add-a-friend panels, the history and the victory claims.
/// Its badge listener lives while the page's object is enabled.
/// </summary>
public sealed partial class ChallengeFriendsMainMenu : Behaviour
{
    /// <summary>
    /// These numbers index ChallengesPanel, so the panels must be assigned in this order.
    /// </summary>
    public const int IncomingPage = 0, SendPage = 1, FriendsPage = 2, AddFriendPage = 3, HistoryPage = 4;

    public QFUserProfileManager? QFUserProfileManager;
    public MainMenuUpdated? MainMenuUpdated;
    public LoadingPage? LoadingPage;
    /// <summary>
    /// True from a successful BeginLoad until EndLoad; a load that finds it true gives up instead
    /// of queueing.
    /// </summary>
    public bool IsRefreshing;
    /// <summary>
    /// -1 means no tab is open, which lets the next SwitchTo through whichever page it asks for.
    /// </summary>
    public int CurrentActivePageIndex = -1;

    /// <summary>
    /// CountObject and CountText are paired by index; CountText may be the shorter, and a badge
    /// without a text is then only shown or hidden.
    /// </summary>
    public GameObject[] CountObject = Array.Empty<GameObject>();
    public Text[] CountText = Array.Empty<Text>();
    public GameObject? LoadingAnimation, ChallengesPage, UpdateGamePopUp;
    public Button? RefreshButton, CloseButton;
    /// <summary>
    /// Index 0 is the picture of an unselected tab, index 1 that of the selected one.
    /// </summary>
    public Sprite[] ButtonTabSprite = Array.Empty<Sprite>();
    public GameObject[] ChallengesPanel = Array.Empty<GameObject>();
    public Button? OpenChallengesPanelButton, OpenChallengesLevelPanelButton, OpenChallengesFriendsPanelButton, OpenChallengesAddFriendButton,
        OpenChallengesHistoryPanelButton;

    public ChallengeListItem? ChallengeListItemPrefab;
    public Transform? ChallengesListContent;
    public GameObject? NoChallengesText;

    public GameObject? VersusPage;
    public Button? PlayButton;
    public Text? OurName, ChallengerName, TargetName, TargetTimer;
    public Image? OurImage, ChallengerImage, ChapterImage;

    public ChallengesAllFriendsItem? ChallengesAllFriendsItemPrefab;
    public Transform? ChallengesAllFriendsListContent;
    public GameObject? ChallengesAllFriendsNoFriendsText;

    private ChallengeFriendsManager? challengeFriendsManager;
    /// <summary>
    /// OnEnable runs before Start the first time, so this flag leaves the first listening to Start
    /// and lets only later enables do it themselves.
    /// </summary>
    private bool started;

    private DataManager Data => DataManager.Instance;
    private UserData User => Data.userData;

    /// <summary>The number of challenges waiting, as the badge last showed it.</summary>
    public int WaitingCount { get; private set; }

    internal ChallengeFriendsManager Manager => challengeFriendsManager ??= new ChallengeFriendsManager();

    protected override void OnEnable()
    {
        challengeFriendsManager ??= new ChallengeFriendsManager();
        PlayButton?.onClick.AddListener(PlayLevel);
        // SwitchTo refuses the page that is already current, so without this reset the tab open at
        // the last disable could not be opened again.
        CurrentActivePageIndex = -1;
        if (started) ListenToBadge();
    }

    /// <summary>
    /// These bindings are made once and stay through disable and enable; moving them to OnEnable
    /// without a matching removal would run each handler several times per click.
    /// </summary>
    protected override void Start()
    {
        Bind(OpenChallengesPanelButton, OpenChallengesList);
        Bind(OpenChallengesLevelPanelButton, OpenChallengeLevelList);
        Bind(OpenChallengesFriendsPanelButton, OpenChallengeFriendsList);
        Bind(OpenChallengesAddFriendButton, OpenChallengeAddFriendList);
        Bind(OpenChallengesHistoryPanelButton, OpenChallengesHistoryList);
        Bind(OpenFriendsWorldTabButton, OpenFriendsWorldTabPanel);
        Bind(OpenFriendsCountryTabButton, OpenFriendsCountryTabPanel);
        Bind(OpenFriendsStateTabButton, OpenFriendsStateTabPanel);
        Bind(OpenFriendsCityTabButton, OpenFriendsCityTabPanel);
        Bind(RefreshButton, ClickRefresh);
        Bind(CloseButton, ClickClose);
        started = true;
        ListenToBadge();
        CheckForChallengesVictoryClaimCount();
    }

    /// <summary>The page's listener goes with it: no count arrives for a page that is not there.</summary>
    protected override void OnDisable()
    {
        // Pairs with the AddListener in OnEnable; a listener left behind would make one click
        // start the level twice after the page is enabled again.
        PlayButton?.onClick.RemoveListener(PlayLevel);
        // Uses the field and not the Manager property, which would create a manager just to stop
        // it.
        challengeFriendsManager?.StopListening();
    }

    private static void Bind(Button? button, Action action) => button?.onClick.AddListener(action);

    private void ListenToBadge()
    {
        // With no player ID there is nobody to listen for; the next try comes when the page is
        // enabled again.
        if (User.PlayerID.Length == 0) return;
        Manager.ListenToChallengeRequest(User.PlayerID, ShowCount);
    }

    /// <summary>
    /// Handed to the manager as the callback for each new count. At 0 the badge objects are hidden,
    /// though their texts are still set to 0.
    /// </summary>
    private void ShowCount(int count)
    {
        WaitingCount = count;
        for (int i = 0; i < CountObject.Length; i++)
        {
            CountObject[i].SetShown(count > 0);
            if (i < CountText.Length) CountText[i].SetNumber(count);
        }
    }

    // The shell

    public void OnClickChallengeButton() => CheckChallengeAvailable();

    /// <summary>
    /// Picks the first tab: waiting challenges open the incoming list, none opens the send panel.
    /// As async void it has no caller to catch a failed load, so it logs the error itself and falls
    /// back to the send panel.
    /// </summary>
    public async void CheckChallengeAvailable()
    {
        try
        {
            List<ChallengeFriends> waiting = await Manager.LoadChallenge(User.PlayerID);
            // The list loaded here only decides the tab; OpenChallengesList loads it again to
            // build the rows.
            if (waiting.Count > 0) OpenChallengesList();
            else OpenChallengeLevelList();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError("GG : Error while refreshing list : " + e.Message);
            OpenChallengeLevelList();
        }
    }

    public void OpenChallengesList()
    {
        if (!SwitchTo(IncomingPage)) return;
        FetchChallengesList();
        // Must come after SwitchTo, which puts every tab button back to picture 0; in the other
        // order no tab would look selected.
        TabPicture(OpenChallengesPanelButton, 1);
    }

    public void OpenChallengeLevelList()
    {
        if (!SwitchTo(SendPage)) return;
        SetUpSendPanel();
        TabPicture(OpenChallengesLevelPanelButton, 1);
    }

    public void OpenChallengeFriendsList()
    {
        if (!SwitchTo(FriendsPage)) return;
        FetchFriendsList();
        TabPicture(OpenChallengesFriendsPanelButton, 1);
    }

    public void OpenChallengeAddFriendList()
    {
        if (!SwitchTo(AddFriendPage)) return;
        TabPicture(OpenChallengesAddFriendButton, 1);
    }

    public void OpenChallengesHistoryList()
    {
        if (!SwitchTo(HistoryPage)) return;
        SetChallengesHistoryList();
        TabPicture(OpenChallengesHistoryPanelButton, 1);
    }

    /// <summary>
    /// Returns false when the page is already open, so tapping the current tab does not load its
    /// list again; ClickRefresh does that.
    /// </summary>
    private bool SwitchTo(int page)
    {
        if (CurrentActivePageIndex == page) return false;
        // Set before OpenChallengesPage, which reads the index to choose the panel to show.
        CurrentActivePageIndex = page;
        OpenChallengesPage();
        return true;
    }

    /// <summary>
    /// Hides every panel before showing the current one, so two are never left open together. With
    /// an index outside the array, such as -1, the page appears with no panel.
    /// </summary>
    public void OpenChallengesPage()
    {
        ChallengesPage.SetShown(true);
        foreach (GameObject panel in ChallengesPanel) panel.SetShown(false);
        if (CurrentActivePageIndex >= 0 && CurrentActivePageIndex < ChallengesPanel.Length) ChallengesPanel[CurrentActivePageIndex].SetShown(true);
        foreach (Button? tab in new[] { OpenChallengesPanelButton, OpenChallengesLevelPanelButton, OpenChallengesFriendsPanelButton,
                     OpenChallengesAddFriendButton, OpenChallengesHistoryPanelButton })
            TabPicture(tab, 0);
    }

    /// <summary>
    /// Reloads without going through SwitchTo, which would refuse the open page. The add-a-friend
    /// page and the closed state (-1) have no case here, so a click does nothing.
    /// </summary>
    public void ClickRefresh()
    {
        switch (CurrentActivePageIndex)
        {
            case IncomingPage: FetchChallengesList(); break;
            case SendPage: FetchLevelFriendsList(); break;
            case FriendsPage: FetchFriendsList(); break;
            case HistoryPage: FetchChallengesHistoryList(); break;
        }
    }

    public void ClickClose()
    {
        // Forgets the tab, so that opening the same one next time passes SwitchTo and loads its
        // list afresh.
        CurrentActivePageIndex = -1;
        ChallengesPage.SetShown(false);
        foreach (GameObject panel in ChallengesPanel) panel.SetShown(false);
        VersusPage.SetShown(false);
        ClearSearch(ChallengeLevelSearchInputField, ChallengeLevelSearchClearButton);
        ClearSearch(ChallengeLevelFriendsSearchInputField, ChallengeLevelFriendsSearchClearButton);
    }

    public void ShowLoadingAnimation() => LoadingAnimation.SetShown(true);

    public void HideLoadingAnimation() => LoadingAnimation.SetShown(false);

    /// <summary>Starts a list load unless one runs; false when it must not start.</summary>
    private bool BeginLoad(GameObject? emptyText)
    {
        // The check and the set happen with no await between them, so two loads started one after
        // the other on the same thread cannot both pass.
        if (IsRefreshing) return false;
        IsRefreshing = true;
        ShowLoadingAnimation();
        emptyText.SetShown(false);
        return true;
    }

    /// <summary>
    /// Whoever got true from BeginLoad must reach this call, or IsRefreshing stays set and later
    /// loads are refused.
    /// </summary>
    private void EndLoad()
    {
        IsRefreshing = false;
        HideLoadingAnimation();
    }

    private void TabPicture(Button? tab, int index)
    {
        if (tab is null || index >= ButtonTabSprite.Length || tab.GetComponent<Image>() is not { } image) return;
        image.sprite = ButtonTabSprite[index];
    }

    // The incoming list

    public async void FetchChallengesList()
    {
        if (!BeginLoad(NoChallengesText)) return;
        try
        {
            List<ChallengeFriends> waiting = await Manager.LoadChallenge(User.PlayerID);
            ChallengeRows.Destroy(ChallengesListContent);
            if (waiting.Count == 0) NoChallengesText.SetShown(true);
            foreach (ChallengeFriends challenge in waiting)
            {
                // A missing prefab or parent would be missing for the other rows too, so the loop
                // ends here instead of skipping one row.
                if (!ChallengeListItemPrefab || !ChallengesListContent) break;
                ChallengeListItem row = Instantiate(ChallengeListItemPrefab!, ChallengesListContent);
                row.Initialize(challenge, Manager, this);
                CheckFriendImage(challenge.ChallengerID, row);
                if (UtilityData.bIsAdmin == 1) row.ShowCheat();
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError("GG : Error while refreshing list : " + e.Message);
        }
        // Stands after the catch so that a failed load also releases the flag and hides the
        // animation.
        EndLoad();
    }

    /// <summary>Name, avatar and flag from the friend cache, else from the challenger's player record.</summary>
    public void CheckFriendImage(string friendPlayerID, ChallengeListItem row)
        => ChallengeRows.ShowPlayer(row, friendPlayerID, "GG : ERROR FETCHING FRIENDS LIST FROM DB : ", "GG : HTTP FETCHING FRIENDS LIST FROM DB : ");

    // The all-friends panel: the friend cache, names and avatars only.

    public void FetchFriendsList()
    {
        if (!BeginLoad(ChallengesAllFriendsNoFriendsText)) return;
        ChallengeRows.Destroy(ChallengesAllFriendsListContent);
        foreach (string line in QFUserProfileData.PlayerFriends.Values)
        {
            string[] f = WebReply.Fields(line);
            // The row needs field 1 for the name and field 2 for the avatar, so a line with fewer
            // than three fields is skipped.
            if (f.Length < 3 || !ChallengesAllFriendsItemPrefab || !ChallengesAllFriendsListContent) continue;
            ChallengesAllFriendsItem row = Instantiate(ChallengesAllFriendsItemPrefab!, ChallengesAllFriendsListContent);
            row.Initialize(f[1]);
            row.SetUserImage(ChallengeRows.Avatar(f, 2));
        }
        ChallengesAllFriendsNoFriendsText.SetShown(QFUserProfileData.PlayerFriends.Count == 0);
        EndLoad();
    }

    // Accepting, the versus page and the level's start

    public void ShowVersusPage()
    {
        if (CurrentActiveChallenge.CurrentChallenge is not { } challenge) return;
        SetText(OurName, User.PlayerUserName);
        SetText(ChallengerName, challenge.ChallengerName);
        SetText(TargetTimer, UtilityClass.SecondsToHoursFormat((int)challenge.TargetTimer));
        var category = (EnumLevelCategory)UtilityClass.GetCategoryFromLevelNumber(challenge.LevelNo);
        SetText(TargetName, LocalizationManager.Localize("QF_C_B6") + " " + UtilityClass.GetCurrentLevelNumber(category, challenge.LevelNo));
        VersusPage.SetShown(true);
        ProfilePictures.ShowAvatar(OurImage, User.PlayerUserImage);
        // The picture is kept on the challenge once looked up, so showing the same challenge
        // object again needs no second lookup.
        if (challenge.ChallengerImage is not null) SetChallengerImage();
        else StartCoroutine(SetChallengerImageLoad());
    }

    public void SetChallengerImage()
    {
        // Reads the current challenge at the moment of the call, not the one a lookup was started
        // for.
        if (ChallengerImage && CurrentActiveChallenge.CurrentChallenge?.ChallengerImage is { } picture) ChallengerImage!.sprite = picture;
    }

    public IEnumerator SetChallengerImageLoad()
    {
        // Held in a local because CurrentChallenge may be replaced while the lookup runs.
        if (CurrentActiveChallenge.CurrentChallenge is not { } challenge) yield break;
        yield return ChallengeRows.LookUpPlayer(challenge.ChallengerID, "GG : ERROR FETCHING FRIENDS LIST FROM DB : ", "GG : HTTP ERROR FETCHING FRIENDS LIST FROM DB : ", f =>
        {
            // The picture goes to the challenge it was asked for. If another challenge is current
            // by then, SetChallengerImage shows that one's picture or nothing new, so a late reply
            // cannot put the wrong face on the page.
            challenge.ChallengerImage = ChallengeRows.Avatar(f, 2);
            SetChallengerImage();
        }, "GG : FETCHED FRIENDS LIST FROM DB");
    }

    public void HideVersusPage() => VersusPage.SetShown(false);

    /// <summary>The versus page's play button: the challenge's level from scratch through the loading page.</summary>
    public void PlayLevel()
    {
        if (CurrentActiveChallenge.CurrentChallenge is not { } challenge) return;
        int level = challenge.LevelNo;
        GameData game = Data.gameData;
        // The category is worked out from the level number, so it has to be set again whenever the
        // level changes.
        game.CurrentLevelCategory = (EnumLevelCategory)UtilityClass.GetCategoryFromLevelNumber(level);
        (game.CurrentLevel, game.currentlyPlayingLevel, game.isPlayerInLevel) = (level, level, 1);
        Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "GG : OPEN LEVEL C : {0} + {1} + {2}", level, game.CurrentLevelCategory, game.CurrentLevel));
        QF_Common.SaveManager.ResetAllStaticData();
        if (LoadingPage)
        {
            // The page gets its level number before it is told to show.
            LoadingPage!.LevelNumber = level;
            LoadingPage.showLoadingPage(UtilityData.LOADLEVELONLINEID);
        }
        // The challenger hears of the acceptance when play starts, not when the versus page opens.
        // A TargetName of "Level 12" is sent as " (Level 12)".
        SendNotification(challenge.ChallengerID, NotificationRequestType.AcceptChallengeFriends, " (" + challenge.TargetName + ")");
        UtilityClass.AnalyticsChallengeFriendsStarted();
    }

    /// <summary>A row's accept: only a level this build holds opens the versus page.</summary>
    internal void Accept(ChallengeFriends challenge)
    {
        string values = challenge.TargetName + " : " + challenge.LevelNo.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Despite its name, true here means that the level is not available: the update pop-up
        // opens and the current challenge is left untouched.
        if (Data.CheckIsLevelAddedChallenge(challenge.LevelNo))
        {
            Debug.Log("GG : CHALLENGE LEVEL NOT AVAILABLE FOR USER : " + values);
            UpdateGamePopUp.SetShown(true);
            return;
        }
        Debug.Log("GG : CHALLENGE LEVEL AVAILABLE FOR USER : " + values);
        CurrentActiveChallenge.IsInChallenge = true;
        // Must precede ShowVersusPage, which takes its challenge from this static.
        CurrentActiveChallenge.CurrentChallenge = challenge;
        ShowVersusPage();
    }

    /// <summary>A row's decline: the status to the web service, the document gone, the list again, the challenger told.</summary>
    internal async Task Decline(ChallengeFriends challenge)
    {
        // Changed on the object first, because the same object is then passed to
        // UpdateChallengeStatus.
        challenge.ChallengeStatus = ChallengeFriends.Declined;
        Data.UpdateChallengeStatus(User.PlayerID, challenge);
        // Awaited before the list is fetched, so that the declined challenge is not read back. If
        // the removal throws, neither the refetch nor the notification happens.
        await Manager.RemoveChallenge(User.PlayerID, challenge.ChallengeID);
        FetchChallengesList();
        SendNotification(challenge.ChallengerID, NotificationRequestType.DeclineChallengeFriends, " (" + challenge.TargetName + ")");
    }

    /// <summary>Admin test: settles the challenge as if the player had lost (the challenger wins a claim).</summary>
    public async void SkipWinChallenge() => await Skip(ChallengeFriends.Defeat, NotificationRequestType.ChallengeFriendsDefeat, claim: true);

    /// <summary>Admin test: settles the challenge as if the player had won.</summary>
    public async void SkipLoseChallenge() => await Skip(ChallengeFriends.Victory, NotificationRequestType.ChallengeFriendsVictory, claim: false);

    /// <summary>
    /// Both admin tests end here with the status seen from this player's side: Defeat means the
    /// challenger won, so only that case passes claim as true and raises the challenger's claim
    /// count.
    /// </summary>
    private async Task Skip(string status, NotificationRequestType notice, bool claim)
    {
        if (CurrentActiveChallenge.CurrentChallenge is not { } challenge) return;
        challenge.ChallengeStatus = status;
        SendNotification(challenge.ChallengerID, notice, " (" + challenge.TargetName + ")");
        if (claim) Data.UpdatePlayerChallengeClaimCount(challenge.ChallengerID);
        Data.UpdateChallengeStatus(User.PlayerID, challenge);
        // As in Decline, the removal finishes before the list is read again.
        await Manager.RemoveChallenge(User.PlayerID, challenge.ChallengeID);
        FetchChallengesList();
    }

    public void SendNotification(string receiverPlayerID, NotificationRequestType kind, string targetText)
        => Data.SendNotification(receiverPlayerID, kind, targetText);

    public void ShowUpdateGamePopUp() => UpdateGamePopUp.SetShown(true);

    public void HideUpdateGamePopUp() => UpdateGamePopUp.SetShown(false);

    public void UpdateGame() => Quillfen.Engine.Device.AppInfo.OpenURL(UtilityData.rateUsUrl);

    private static void SetText(Text? label, string text)
    {
        if (label) label!.text = text;
    }

    private static void ClearSearch(InputField? field, GameObject? clear)
    {
        if (field) field!.text = "";
        clear.SetShown(false);
    }
}
