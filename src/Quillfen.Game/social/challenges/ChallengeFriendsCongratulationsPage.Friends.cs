/*
 * Fills the level-end page's list of friends who can be challenged to beat the time just played.
 * Opening the list or a tab goes through OpenTab to FillList, which builds the challenge and takes
 * the friends from the shared cache, or from the server when the cache is empty or a refresh was
 * asked for. Both ways add rows through AddRow, which filters by the open tab, and finish in
 * EndFill. IsRefreshing is held from start to finish and keeps tabs, refreshes and searches from
 * interfering with a running fill.
 */
using System.Collections;
using Quillfen.Engine.Net;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The challenge-a-friend list of the level-end page: the level just finished, the player's time as the target.
public sealed partial class ChallengeFriendsCongratulationsPage
{
    public GameObject? ChallengeFriendsListPanel, NoFriendsText, LoadingAnimation;
    public Transform? ChallengeFriendsListContent;
    public ScrollRect? UserFriendsScrollRect;
    public ChallengeFriendsItem? ChallengeFriendsItemPrefab;
    public InputField? SearchOurFriendsSearchInputField;
    public GameObject? SearchOurFriendsSearchClearButton;
    public Button? OpenFriendsWorldTabButton, OpenFriendsCountryTabButton, OpenFriendsStateTabButton, OpenFriendsCityTabButton;
    public Text? OpenFriendsCountryTabText, OpenFriendsStateTabText, OpenFriendsCityTabText;
    public Sprite[] ButtonTabSprite = Array.Empty<Sprite>();

    /// <summary>
    /// -1 for no tab yet, then 0 world, 1 country, 2 state, 3 city.
    /// </summary>
    public int FriendsTabPageIndex = -1;
    public bool IsRefreshing;
    /// <summary>
    /// Made anew by each fill and used as the pattern for sends: every friend receives a copy.
    /// </summary>
    public ChallengeFriends? currentChallenge;
    /// <summary>
    /// Outlives the rows, so that a rebuilt row still knows its friend was challenged.
    /// </summary>
    public readonly List<string> ChallengedFriendsID = new();

    private UserData User => Data.userData;

    /// <summary>
    /// One table serves both directions, so each button is released from the same handler it was
    /// given.
    /// </summary>
    private void BindTabs(bool on)
    {
        foreach ((Button? button, Action open) in new (Button?, Action)[]
                 {
                     (OpenFriendsWorldTabButton, OpenFriendsWorldTabPanel), (OpenFriendsCountryTabButton, OpenFriendsCountryTabPanel),
                     (OpenFriendsStateTabButton, OpenFriendsStateTabPanel), (OpenFriendsCityTabButton, OpenFriendsCityTabPanel),
                 })
        {
            if (on) button?.onClick.AddListener(open);
            else button?.onClick.RemoveListener(open);
        }
    }

    public void OpenChallengeFriendsList()
    {
        ChallengeFriendsListPanel.SetShown(true);
        // Without this reset, reopening the list on the world tab would count as the same tab and
        // OpenTab would return without filling it.
        FriendsTabPageIndex = -1;
        OpenFriendsWorldTabPanel();
        ChallengeFriendsMainMenu.LabelPlaces(OpenFriendsCountryTabText, OpenFriendsStateTabText, OpenFriendsCityTabText, User);
    }

    public void HideChallengeFriendsList()
    {
        ChallengeFriendsListPanel.SetShown(false);
        if (SearchOurFriendsSearchInputField) SearchOurFriendsSearchInputField!.text = "";
        SearchOurFriendsSearchClearButton.SetShown(false);
    }

    public void OpenFriendsWorldTabPanel() => OpenTab(0, OpenFriendsWorldTabButton);
    public void OpenFriendsCountryTabPanel() => OpenTab(1, OpenFriendsCountryTabButton);
    public void OpenFriendsStateTabPanel() => OpenTab(2, OpenFriendsStateTabButton);
    public void OpenFriendsCityTabPanel() => OpenTab(3, OpenFriendsCityTabButton);

    private void OpenTab(int tab, Button? button)
    {
        // A change of tab during a fill is refused because rows arriving from the server are
        // filtered by the index at that moment; switching would mix two tabs.
        if (IsRefreshing || FriendsTabPageIndex == tab) return;
        // Set before FillList, whose rows are filtered by it.
        FriendsTabPageIndex = tab;
        foreach (Button? other in new[] { OpenFriendsWorldTabButton, OpenFriendsCountryTabButton, OpenFriendsStateTabButton, OpenFriendsCityTabButton })
            TabPicture(other, 0);
        FillList(fromServer: false);
        if (SearchOurFriendsSearchInputField) SearchOurFriendsSearchInputField!.text = "";
        SearchOurFriendsSearchClearButton.SetShown(false);
        TabPicture(button, 1);
    }

    private void TabPicture(Button? tab, int index)
    {
        // With fewer than two sprites the chosen tab simply keeps the picture it has.
        if (tab is null || index >= ButtonTabSprite.Length || tab.GetComponent<Image>() is not { } image) return;
        image.sprite = ButtonTabSprite[index];
    }

    /// <summary>The refresh button always asks the server.</summary>
    public void ClickRefreshChallengeFriends() => FillList(fromServer: true);

    private void FillList(bool fromServer)
    {
        // Without a server id there is no one to ask for, so the fill ends before it takes the
        // IsRefreshing flag.
        if (User.PlayerID.Length == 0)
        {
            NoFriendsText.SetShown(true);
            return;
        }
        // The refresh button arrives here without passing OpenTab's check, so the flag is tested
        // again.
        if (IsRefreshing) return;
        IsRefreshing = true;
        LoadingAnimation.SetShown(true);
        NoFriendsText.SetShown(false);
        GameData game = Data.gameData;
        currentChallenge = ChallengeFriends.ForLevel(game.CurrentLevel, game.lastLevelCompletedTime, User);
        ChallengeRows.Destroy(ChallengeFriendsListContent);
        // An empty cache reads as not loaded yet, so a player without friends causes a request on
        // each tab opened.
        if (fromServer || QFUserProfileData.PlayerFriends.Count == 0)
        {
            StartCoroutine(GetFriendsListFromDB());
            return;
        }
        foreach (string line in QFUserProfileData.PlayerFriends.Values) AddRow(WebReply.Fields(line));
        EndFill();
    }

    private IEnumerator GetFriendsListFromDB()
    {
        WebRequest request = QFUserProfileManager.Post(DatabaseLink.URLGetFriendsListFromDBLink, ("PlayerID", User.PlayerID));
        yield return request.SendWebRequest();
        bool ok = DataManager.Succeeded(request, "GG : ERROR FETCHING FRIENDS LIST FROM DB : ", "GG : HTTP FETCHING FRIENDS LIST FROM DB : ");
        Dictionary<string, string> cache = QFUserProfileData.PlayerFriends;
        // Cleared on failure as well: the next fill then finds the cache empty and asks the server
        // again.
        cache.Clear();
        if (!ok || request.text == QFUserProfileManager.NoFriendsReply)
        {
            NoFriendsText.SetShown(true);
        }
        else
        {
            foreach (string line in WebReply.Records(request.text))
            {
                string[] f = WebReply.Fields(line);
                // The whole line is cached under the friend's id before AddRow filters it, so the
                // other tabs can later be filled without a request.
                cache[f[0]] = line;
                AddRow(f);
            }
        }
        // Must run after success and failure alike; otherwise the flag would stay set and block
        // tabs, refreshes and searches.
        EndFill();
    }

    private void EndFill()
    {
        IsRefreshing = false;
        LoadingAnimation.SetShown(false);
    }

    private void AddRow(string[] f)
    {
        // Fields up to index 8 are read below, so a shorter record is skipped, as is a friend who
        // does not belong to the open tab.
        if (f.Length < 9 || !ChallengeFriendsTabs.Passes(f, FriendsTabPageIndex, User) || !ChallengeFriendsItemPrefab || !ChallengeFriendsListContent) return;
        WebReply.Int(f, 2, out int avatar);
        WebReply.Int(f, 4, out int stars);
        WebReply.Int(f, 5, out int levels);
        ChallengeFriendsItem row = Instantiate(ChallengeFriendsItemPrefab!, ChallengeFriendsListContent);
        row.Initialize(f[0], f[1], ChallengedFriendsID.Contains(f[0]), this, levels, stars, avatar, f[6], f[7], f[8], FriendsTabPageIndex);
    }

    /// <summary>Sends the level's challenge to the friend; the record keeps the id of the last document saved.</summary>
    public async Task AddChallengedFriendsAsync(string userName)
    {
        // The argument serves as the friend's id, the same value as a record's first field, not as
        // a display name. It is noted before the send, so a list rebuilt meanwhile already shows
        // the friend as challenged.
        ChallengedFriendsID.Add(userName);
        if (currentChallenge is null) return;
        // A failed save returns null and leaves the id as it was.
        if (await Manager.SendChallenge(userName, currentChallenge) is { } sent) currentChallenge.ChallengeID = sent.ChallengeID;
    }

    /// <summary>The search field reports its text.</summary>
    public void SearchOurFriendsList(string text)
    {
        if (!IsRefreshing) StartCoroutine(SearchAfterTyping(text));
    }

    /// <summary>The search's clear button.</summary>
    public void RemoveSearchFriendsList()
    {
        // Set silently because the search runs directly on the next line, without the typing
        // delay.
        if (SearchOurFriendsSearchInputField) SearchOurFriendsSearchInputField!.SetTextWithoutNotify("");
        Search("");
    }

    private IEnumerator SearchAfterTyping(string text)
    {
        yield return new WaitForSeconds(0.01f);
        Search(text);
    }

    /// <summary>Reorders the rows: by name descending when empty, else the matches moved to the end, best match last.</summary>
    public void Search(string text)
    {
        var rows = new List<ChallengeFriendsItem>();
        if (ChallengeFriendsListContent)
            for (int i = 0; i < ChallengeFriendsListContent!.childCount; i++)
                if (ChallengeFriendsListContent.GetChild(i).GetComponent<ChallengeFriendsItem>() is { } row) rows.Add(row);
        if (text.Length == 0)
        {
            SearchOurFriendsSearchClearButton.SetShown(false);
            // Ann, Bob and Cid are sorted, reversed to Cid, Bob, Ann and then given places 0, 1
            // and 2.
            List<ChallengeFriendsItem> ordered = rows.OrderBy(r => r.UserName, StringComparer.CurrentCulture).Reverse().ToList();
            for (int i = 0; i < ordered.Count; i++) ordered[i].transform.SetSiblingIndex(i);
            return;
        }
        SearchOurFriendsSearchClearButton.SetShown(true);
        List<ChallengeFriendsItem> found = ChallengeFriendsTabs.Matches(rows, r => r.UserName, text);
        // Each row in turn is moved to the end, so the one moved last ends up last: matches A, B
        // are reversed to B, A, and A closes the list. Rows that do not match stay visible ahead
        // of them.
        found.Reverse();
        foreach (ChallengeFriendsItem row in found) row.transform.SetAsLastSibling();
        if (UserFriendsScrollRect) UserFriendsScrollRect!.verticalNormalizedPosition = 1f;
    }
}
