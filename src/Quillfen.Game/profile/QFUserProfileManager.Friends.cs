/*
 * Runs the tabs of the friends page and loads their rows. Opening the friends or find-friends tab
 * resets its scope and opens the world scope, which starts the load: friends come from cached
 * records when there are some, and found players are requested after the pending requests, so
 * players already asked can be left out. StartLoad raises IsFriendsPageRefreshing and EndLoad
 * lowers it; in between, further friend and player loads and scope changes are turned away, so a
 * path that raises the flag has to reach EndLoad. Row filters read the scope index, which must be
 * set before a load starts.
 */
using Quillfen.Engine.UI;
using System.Collections;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

// The friends page: the friends list (from the cache or the web), the find-friends list, the player search, the
// pending sent requests and the add-by-id pop-up.
public sealed partial class QFUserProfileManager
{
    public const string NoFriendsReply = "You Have No Friends";
    public const string PendingStatus = "Pending";

    /// <summary>
    /// The open tab: 0 friends, 1 find friends, 2 requests, -1 none. It is also the position of the
    /// tab's object in FriendsTabObjects.
    /// </summary>
    public int FriendsPageActiveIndex = -1;
    /// <summary>
    /// The scope of the friends list, and below it that of the find-friends list: 0 world, 1
    /// country, 2 state, 3 city, -1 none chosen yet.
    /// </summary>
    public int FriendsTabPageIndex = -1;
    public int FindFriendsTabPageIndex = -1;
    /// <summary>
    /// Filled by GetFriendsListFromDB; the player lists and the add-by-id check use it to recognise
    /// existing friends.
    /// </summary>
    public List<string> UserFriendIDs = new();
    public List<string> OurRequestIDs = new();
    public bool IsFriendsPageRefreshing;
    public bool IsInFriendsPage;
    public bool IsInAddFriendIDPopUp;

    public GameObject? UserFriendsPage;
    public GameObject[] FriendsTabObjects = Array.Empty<GameObject>();
    public Transform? UserFriendsListContent, FindFriendsListContent;
    public ScrollRect? UserFriendsListScrollRect;
    public QFFriendUserProfile? FriendUserProfilePrefab;
    public QFFindFriendProfile? FindFriendProfilePrefab;
    public GameObject? FriendsPageLoadingAnimation, UserFriendsNoFriendsText, SearchUserNotFoundText;
    public Text? UserFriendsCountText;
    public GameObject? UserAddFriendPopUp, UserAddFriendResultAlphaObject;
    public InputField? UserAddFriendIDInputField;
    public Text? UserAddFriendResultText;

    public Image? OpenFriendsTabButton, OpenFindFriendsTabButton, OpenRequestFriendsTabButton;
    public Image[] FriendsScopeButtons = Array.Empty<Image>();
    public Image[] FindFriendsScopeButtons = Array.Empty<Image>();
    public Text? OpenFriendsCountryTabText, OpenFriendsStateTabText, OpenFriendsCityTabText;
    public Text? OpenFindFriendsCountryTabText, OpenFindFriendsStateTabText, OpenFindFriendsCityTabText;
    public InputField? SearchOurFriendsSearchInputField, SearchFriendsSearchInputField;
    public GameObject? SearchOurFriendsSearchClearButton, SearchFriendsSearchClearButton;

    /// <summary>
    /// The running timer of the result message, kept so that a newer message or the closing pop-up
    /// can stop it.
    /// </summary>
    private Coroutine? ShowAddFriendResult;

    public void ShowUserFriendsPage()
    {
        if (PlayerID.Length == 0) return;
        IsInFriendsPage = true;
        Show(UserFriendsPage, true);
        OpenFriendsTabPanel();
    }

    public void ShowUserFriendsRequestPage()
    {
        if (PlayerID.Length == 0) return;
        IsInFriendsPage = true;
        Show(UserFriendsPage, true);
        OpenRequestFriendsTabPanel();
    }

    public void HideUserFriendsPage()
    {
        IsInFriendsPage = false;
        Show(UserFriendsPage, false);
        // Going back to no tab lets the next opening pass the already-open check in the tab
        // methods, so it loads its list again.
        FriendsPageActiveIndex = -1;
        foreach (GameObject tab in FriendsTabObjects) Show(tab, false);
        ClearSearch(SearchOurFriendsSearchInputField, SearchOurFriendsSearchClearButton);
        ClearSearch(SearchFriendsSearchInputField, SearchFriendsSearchClearButton);
        HideFriendRequestSent();
    }

    public void OpenFriendsTabPanel()
    {
        if (FriendsPageActiveIndex == 0) return;
        LabelPlaces(OpenFriendsCountryTabText, OpenFriendsStateTabText, OpenFriendsCityTabText);
        // The index is set before SetFriendsTab, which shows the tab object at that index and sets
        // the three tab buttons to picture 0. The open tab's button can therefore get picture 1
        // only afterwards.
        FriendsPageActiveIndex = 0;
        SetFriendsTab();
        TabPicture(OpenFriendsTabButton, 1);
        // Without this reset, OpenFriendsTab(0) would return early as a repeat whenever the world
        // scope was the last one shown.
        FriendsTabPageIndex = -1;
        OpenFriendsTab(0);
    }

    public void OpenFindFriendsTabPanel()
    {
        if (FriendsPageActiveIndex == 1) return;
        LabelFindPlaces();
        // The connection is checked before the tab index changes, so an offline tap leaves the
        // current tab open.
        if (!Online()) return;
        FriendsPageActiveIndex = 1;
        SetFriendsTab();
        TabPicture(OpenFindFriendsTabButton, 1);
        FindFriendsTabPageIndex = -1;
        OpenFindFriendsTab(0);
    }

    public void OpenRequestFriendsTabPanel()
    {
        if (FriendsPageActiveIndex == 2) return;
        LabelFindPlaces();
        if (!Online()) return;
        FriendsPageActiveIndex = 2;
        SetFriendsTab();
        GetFriendRequestList();
        TabPicture(OpenRequestFriendsTabButton, 1);
    }

    public void OpenFriendsWorldTabPanel() => OpenFriendsTab(0);
    public void OpenFriendsCountryTabPanel() => OpenFriendsTab(1);
    public void OpenFriendsStateTabPanel() => OpenFriendsTab(2);
    public void OpenFriendsCityTabPanel() => OpenFriendsTab(3);
    public void OpenFindFriendsWorldTabPanel() => OpenFindFriendsTab(0);
    public void OpenFindFriendsCountryTabPanel() => OpenFindFriendsTab(1);
    public void OpenFindFriendsStateTabPanel() => OpenFindFriendsTab(2);
    public void OpenFindFriendsCityTabPanel() => OpenFindFriendsTab(3);

    /// <summary>
    /// On the friends tab this goes to the web even when the cache is filled, unlike a change of
    /// scope. With no tab open (-1) nothing is loaded.
    /// </summary>
    public void ClickFriendsPageRefresh()
    {
        LabelPlaces(OpenFriendsCountryTabText, OpenFriendsStateTabText, OpenFriendsCityTabText);
        if (!Online()) return;
        switch (FriendsPageActiveIndex)
        {
            case 0: GetFriendsList(); break;
            case 1: GetAllPlayerList(); break;
            case 2: GetFriendRequestList(); break;
        }
    }

    /// <summary>The friends list from the cache; a fetch when the cache is empty.</summary>
    public void SetFriendsList()
    {
        if (PlayerID.Length == 0 || IsFriendsPageRefreshing) return;
        // An empty cache can mean that nothing was loaded yet or that the last load found no
        // friends; either way the web is asked.
        if (QFUserProfileData.PlayerFriends.Count == 0)
        {
            GetFriendsList();
            return;
        }
        StartLoad(UserFriendsListContent, UserFriendsNoFriendsText);
        foreach (string record in QFUserProfileData.PlayerFriends.Values) AddFriendRow(WebReply.Fields(record));
        // The count is of the whole cache, not of the rows in the scope: with 10 friends, 4 of
        // them in the player's country, the country scope lists 4 rows under "(10)".
        ShowFriendCount(QFUserProfileData.PlayerFriends.Count);
        EndLoad();
    }

    public void GetFriendsList()
    {
        if (PlayerID.Length == 0 || IsFriendsPageRefreshing) return;
        StartLoad(UserFriendsListContent, UserFriendsNoFriendsText);
        UserFriendIDs.Clear();
        StartCoroutine(GetFriendsListFromDB());
    }

    private IEnumerator GetFriendsListFromDB()
    {
        WebRequest request = Post(DatabaseLink.URLGetFriendsListFromDBLink, ("PlayerID", PlayerID));
        yield return request.SendWebRequest();
        bool ok = Succeeded(request, "GG : ERROR FETCHING FRIENDS LIST FROM DB : ", "GG : HTTP FETCHING FRIENDS LIST FROM DB : ");
        Dictionary<string, string> cache = QFUserProfileData.PlayerFriends;
        if (!ok) Show(UserFriendsNoFriendsText, true);
        // The cache is emptied after a failed request too, so the next SetFriendsList finds
        // nothing in it and fetches again.
        cache.Clear();
        if (ok && request.text == NoFriendsReply)
        {
            Show(UserFriendsNoFriendsText, true);
        }
        else if (ok && request.text.Length > 0)
        {
            foreach (string record in WebReply.Records(request.text))
            {
                string[] fields = WebReply.Fields(record);
                // The first record of an id wins, and a repeated id adds neither a row nor to the
                // count. The id is stored before AddFriendRow applies the scope, so the count does
                // not depend on which scope is open.
                if (!cache.TryAdd(fields[0], record)) continue;
                UserFriendIDs.Add(fields[0]);
                AddFriendRow(fields);
            }
        }
        ShowFriendCount(UserFriendIDs.Count);
        EndLoad();
        // The chat service takes the run's friends from the cache the first time it is filled.
        ChatManager.Instance?.Initialize();
    }

    /// <summary>Reloads the ids this player has pending requests to; goes on to the players list while the page is open.</summary>
    public void GetOurFriendRequest() => StartCoroutine(GetOurFriendRequestFromDB(thenList: false));

    public void GetAllPlayerList()
    {
        if (PlayerID.Length == 0 || IsFriendsPageRefreshing) return;
        StartLoad(FindFriendsListContent, SearchUserNotFoundText);
        StartCoroutine(GetOurFriendRequestFromDB(thenList: true));
    }

    private IEnumerator GetOurFriendRequestFromDB(bool thenList)
    {
        // The pending ids are reloaded before the players list because IsListable leaves out the
        // players found here. Records with another status are not kept, so those players can be
        // listed again.
        OurRequestIDs.Clear();
        WebRequest request = Post(DatabaseLink.URLGetFriendRequestFromDBLink, ("PlayerID", PlayerID));
        yield return request.SendWebRequest();
        if (Succeeded(request, "GG : ERROR FETCHING FRIEND REQUEST FROM DB : ", "GG : HTTP ERROR FETCHING FRIEND REQUEST FROM DB : ") && request.text != ErrorReply)
        {
            foreach (string record in WebReply.Records(request.text))
            {
                string[] fields = WebReply.Fields(record);
                if (fields.Length > 1 && fields[1] == PendingStatus) OurRequestIDs.Add(fields[0]);
            }
        }
        // The caller without a list never called StartLoad, so it must not end a load that may
        // belong to someone else. On the list path, a page closed in the meantime skips the second
        // request but still lowers the flag.
        if (!thenList) yield break;
        if (IsInFriendsPage) yield return GetAllPlayersListFromDB();
        EndLoad();
    }

    private IEnumerator GetAllPlayersListFromDB()
    {
        (string country, string state, string city) = ScopePlace(FindFriendsTabPageIndex);
        WebRequest request = Post(DatabaseLink.URLGetAllPlayersListFromDBLink, ("PlayerID", PlayerID), ("SearchIndex", Whole(FindFriendsTabPageIndex)),
            ("PlayerCountry", country), ("PlayerState", state), ("PlayerCity", city));
        yield return request.SendWebRequest();
        // Leaving early is enough here, because both callers run EndLoad after this coroutine
        // finishes.
        if (!Succeeded(request, "GG : ERROR FETCHING PLAYERS LIST FROM DB : ", "GG : HTTP ERROR FETCHING PLAYERS LIST FROM DB : ") || request.text == ErrorReply) yield break;
        foreach (string record in WebReply.Records(request.text))
        {
            string[] f = WebReply.Fields(record);
            // IsListable guarantees fields 0 to 5. The country in field 6 must also be present and
            // filled, while a missing state or city becomes empty text.
            if (IsListable(f) && f.Length > 6 && f[6].Length > 0) AddFindRow(f, f[6], At(f, 7), At(f, 8));
        }
    }

    /// <summary>The player search (the search field's text as it is sent); an empty text brings back the scope's whole list.</summary>
    public void SearchFriends(string text)
    {
        if (IsFriendsPageRefreshing) return;
        if (text.Length == 0)
        {
            Show(SearchFriendsSearchClearButton, false);
            // Clears the rows and raises the flag itself instead of calling StartLoad, so the
            // loading animation is not shown; ListThenEnd lowers the flag. The pending ids are not
            // requested again, so the filter works with those of the last load.
            DestroyRows(FindFriendsListContent);
            IsFriendsPageRefreshing = true;
            StartCoroutine(ListThenEnd());
            return;
        }
        Show(SearchFriendsSearchClearButton, true);
        StartLoad(FindFriendsListContent, SearchUserNotFoundText);
        StartCoroutine(SearchPlayerInDB(text));
    }

    private IEnumerator ListThenEnd()
    {
        yield return GetAllPlayersListFromDB();
        EndLoad();
    }

    private IEnumerator SearchPlayerInDB(string text)
    {
        (string country, string state, string city) = ScopePlace(FindFriendsTabPageIndex);
        WebRequest request = Post(DatabaseLink.URLSearchPlayerInDBLink, ("PlayerUserName", text), ("SearchIndex", Whole(FindFriendsTabPageIndex)),
            ("PlayerCountry", country), ("PlayerState", state), ("PlayerCity", city));
        yield return request.SendWebRequest();
        bool ok = Succeeded(request, "GG : ERROR FETCHING PLAYERS LIST FROM DB : ", "GG : HTTP ERROR FETCHING PLAYERS LIST FROM DB : ");
        // A failed request, an error reply and an unknown name all end in the same not-found
        // label, and EndLoad below runs in each case.
        if (!ok || request.text == ErrorReply || request.text == PlayerDoesNotExist)
        {
            Show(SearchUserNotFoundText, true);
        }
        else
        {
            // A found player's row shows the searching player's own state and city as its place.
            foreach (string record in WebReply.Records(request.text))
            {
                string[] f = WebReply.Fields(record);
                if (IsListable(f)) AddFindRow(f, At(f, 6), PlayerState, PlayerCity);
            }
        }
        EndLoad();
    }

    public void ShowAddUserFriendPopUp()
    {
        Show(UserAddFriendPopUp, true);
        if (UserAddFriendIDInputField) UserAddFriendIDInputField!.text = "";
        Show(UserAddFriendResultAlphaObject, false);
        IsInAddFriendIDPopUp = true;
    }

    public void HideAddUserFriendPopUp()
    {
        Show(UserAddFriendPopUp, false);
        if (UserAddFriendIDInputField) UserAddFriendIDInputField!.text = "";
        Show(UserAddFriendResultAlphaObject, false);
        // A timer left running could blank a message shown after the pop-up is opened again.
        if (ShowAddFriendResult is not null) StopCoroutine(ShowAddFriendResult);
        IsInAddFriendIDPopUp = false;
    }

    /// <summary>The add-by-id pop-up's send button.</summary>
    public async void UserAddFriendID()
    {
        string id = UserAddFriendIDInputField?.text ?? "";
        // The checks go from the own id to an empty one to a known friend, and only an id that
        // passes them all is sent. A missing input field reads as empty text.
        if (id == PlayerID)
        {
            Debug.Log("GG : YOU CAN'T ADD YOURSELF AS YOUR FRIEND");
            UserAddFriendShowResultText("QF_C_B290");
        }
        else if (id.Length == 0)
        {
            UserAddFriendShowResultText("QF_C_B285");
        }
        else if (UserFriendIDs.Contains(id))
        {
            UserAddFriendShowResultText("QF_C_B287");
        }
        else
        {
            await SendFriendRequest(id);
        }
    }

    public void UserAddFriendShowResultText(string key)
    {
        // The earlier timer is stopped so that it cannot cut a newer message short. With messages
        // at 0 and 3 seconds, the first timer would clear the second message at 5 seconds; once
        // stopped, the second stays until 8.
        if (ShowAddFriendResult is not null) StopCoroutine(ShowAddFriendResult);
        ShowAddFriendResult = StartCoroutine(ShowResultFor(key));
    }

    private IEnumerator ShowResultFor(string key)
    {
        Show(UserAddFriendResultAlphaObject, true);
        SetText(UserAddFriendResultText, LocalizationManager.Localize(key));
        yield return new WaitForSeconds(5f);
        SetText(UserAddFriendResultText, "");
        Show(UserAddFriendResultAlphaObject, false);
    }

    /// <summary>Not the own player, a friend or an already asked player, and with an id and a name.</summary>
    private bool IsListable(string[] f)
        => f.Length > 5 && f[0].Length > 0 && f[0] != PlayerID && f[1].Length > 0 && !UserFriendIDs.Contains(f[0]) && !OurRequestIDs.Contains(f[0]);

    private void AddFriendRow(string[] f)
    {
        // The length test has to come first: PassesScope and the row read up to field 8, so nine
        // fields are needed. A record whose avatar, star or level number cannot be read gets no
        // row.
        if (f.Length < 9 || !PassesScope(f) || !Counts(f, out int avatar, out int stars, out int levels)) return;
        if (!FriendUserProfilePrefab || !UserFriendsListContent) return;
        Instantiate(FriendUserProfilePrefab!, UserFriendsListContent)
            .InitFriendUserProfile(this, avatar, f[1], f[0], f[3], stars, levels, f[6], f[7], f[8], FriendsTabPageIndex);
    }

    private void AddFindRow(string[] f, string country, string state, string city)
    {
        if (!Counts(f, out int avatar, out int stars, out int levels) || !FindFriendProfilePrefab || !FindFriendsListContent) return;
        Instantiate(FindFriendProfilePrefab!, FindFriendsListContent)
            .InitFindFriendProfile(this, avatar, f[1], f[0], f[3], stars, levels, country, state, city, FindFriendsTabPageIndex);
    }

    /// <summary>
    /// Compares the record's place with the player's own at the open scope. In scope 2, for
    /// example, field 7 must equal PlayerState exactly, letter case included; the world scope and
    /// an unset one let every record pass.
    /// </summary>
    private bool PassesScope(string[] f) => FriendsTabPageIndex switch
    {
        1 => f[6] == PlayerCountry,
        2 => f[7] == PlayerState,
        3 => f[8] == PlayerCity,
        _ => true,
    };

    private void OpenFriendsTab(int scope)
    {
        if (IsFriendsPageRefreshing || FriendsTabPageIndex == scope) return;
        // Set before SetFriendsList, because the filter and the new rows read the scope from this
        // field.
        FriendsTabPageIndex = scope;
        foreach (Image button in FriendsScopeButtons) TabPicture(button, 0);
        SetFriendsList();
        ClearSearch(SearchOurFriendsSearchInputField, SearchOurFriendsSearchClearButton);
        if (scope < FriendsScopeButtons.Length) TabPicture(FriendsScopeButtons[scope], 1);
    }

    private void OpenFindFriendsTab(int scope)
    {
        if (IsFriendsPageRefreshing || FindFriendsTabPageIndex == scope) return;
        LabelFindPlaces();
        // An offline tap does not record the scope, so the same button is not taken for a repeat
        // once the connection is back.
        if (!Online()) return;
        FindFriendsTabPageIndex = scope;
        foreach (Image button in FindFriendsScopeButtons) TabPicture(button, 0);
        GetAllPlayerList();
        ClearSearch(SearchFriendsSearchInputField, SearchFriendsSearchClearButton);
        if (scope < FindFriendsScopeButtons.Length) TabPicture(FindFriendsScopeButtons[scope], 1);
    }

    private void SetFriendsTab()
    {
        // Relies on FriendsPageActiveIndex being set already; the object at that position is shown
        // and the others are hidden.
        for (int i = 0; i < FriendsTabObjects.Length; i++) Show(FriendsTabObjects[i], i == FriendsPageActiveIndex);
        foreach (Image? button in new[] { OpenFriendsTabButton, OpenFindFriendsTabButton, OpenRequestFriendsTabButton }) TabPicture(button, 0);
    }

    private void LabelFindPlaces() => LabelPlaces(OpenFindFriendsCountryTabText, OpenFindFriendsStateTabText, OpenFindFriendsCityTabText);

    /// <summary>The own country, state and city on a tab strip, or the words for them while unknown.</summary>
    private void LabelPlaces(Text? country, Text? state, Text? city)
    {
        SetText(country, CheckPlayerLocation(PlayerCountry) ? PlayerCountry : LocalizationManager.Localize("QF_C_B335"));
        SetText(state, CheckPlayerLocation(PlayerState) ? PlayerState : LocalizationManager.Localize("QF_C_B364"));
        SetText(city, CheckPlayerLocation(PlayerCity) ? PlayerCity : LocalizationManager.Localize("QF_C_B365"));
    }

    private static void ClearSearch(InputField? field, GameObject? clearButton)
    {
        if (field) field!.text = "";
        Show(clearButton, false);
    }

    /// <summary>
    /// Does not check for a running load itself: its callers test IsFriendsPageRefreshing first,
    /// since a second load would mix its rows with those of the first.
    /// </summary>
    private void StartLoad(Transform? list, GameObject? emptyLabel)
    {
        IsFriendsPageRefreshing = true;
        Show(FriendsPageLoadingAnimation, true);
        Show(emptyLabel, false);
        DestroyRows(list);
    }

    private void EndLoad()
    {
        IsFriendsPageRefreshing = false;
        Show(FriendsPageLoadingAnimation, false);
    }

    private void ShowFriendCount(int count)
    {
        SetText(UserFriendsCountText, $"({count})");
        SetText(ProfileUserFriendsCountText, Whole(count));
    }

    /// <summary>
    /// Also tells the player: when offline it raises the no-internet pop-up and returns false, so a
    /// caller only has to return.
    /// </summary>
    private bool Online()
    {
        if (UtilityClass.IsConnectedToInternet()) return true;
        Data?.NoInternetPopUp.Invoke();
        return false;
    }

    private static void DestroyRows(Transform? list)
    {
        if (!list) return;
        // Goes from the last child to the first, so removing one cannot shift the positions still
        // to be visited.
        for (int i = list!.childCount - 1; i >= 0; i--) Destroy(list.GetChild(i).gameObject);
    }

    private static bool Counts(string[] f, out int avatar, out int stars, out int levels)
    {
        (stars, levels) = (0, 0);
        // The single & runs all three reads even when an earlier one fails, so each out value
        // comes from its own field; the result is true only when all three are numbers.
        return WebReply.Int(f, 2, out avatar) & WebReply.Int(f, 4, out stars) & WebReply.Int(f, 5, out levels);
    }

    /// <summary>
    /// Reads a field that a record may leave off at its end, giving empty text instead of an index
    /// error.
    /// </summary>
    private static string At(string[] f, int index) => index < f.Length ? f[index] : "";

    /// <summary>Re-orders the friend rows by the friends search field's text (no request): the best match ends as the last child.</summary>
    public void SearchOurFriendsList(string typed) => StartCoroutine(SearchAmongFriends(typed));

    /// <summary>The friends search's clear button: empties the field and restores the name order.</summary>
    public void RemoveSearchFriendsList()
    {
        if (SearchOurFriendsSearchInputField) SearchOurFriendsSearchInputField!.text = "";
        SearchOurFriendsList("");
    }

    /// <summary>The player search's clear button: empties the field and brings back the scope's whole list.</summary>
    public void RemoveSearchFriendsField()
    {
        if (SearchFriendsSearchInputField) SearchFriendsSearchInputField!.text = "";
        SearchFriends("");
    }

    private IEnumerator SearchAmongFriends(string typed)
    {
        if (IsFriendsPageRefreshing || !UserFriendsListContent) yield break;
        yield return new WaitForSeconds(0.01f);
        // The field's text after the short wait, as the search reads it; the typed text where the page has no field.
        string text = SearchOurFriendsSearchInputField ? SearchOurFriendsSearchInputField!.text : typed;
        List<QFFriendUserProfile> rows = new();
        for (int i = 0; i < UserFriendsListContent!.childCount; i++)
            if (UserFriendsListContent.GetChild(i).GetComponent<QFFriendUserProfile>() is { } row) rows.Add(row);
        Show(SearchOurFriendsSearchClearButton, text.Length > 0);
        if (text.Length == 0)
        {
            // Sorted by name and then reversed, so the first name ends as the last child, as in a
            // search: Ann, Bob and Cy become Cy at 0, Bob at 1 and Ann at 2.
            List<QFFriendUserProfile> byName = rows.OrderBy(r => r.FriendUserPlayerUserName, StringComparer.CurrentCulture).Reverse().ToList();
            for (int i = 0; i < byName.Count; i++) byName[i].transform.SetSiblingIndex(i);
            yield break;
        }
        // Names that start with the text rank before names that merely contain it, then by name;
        // the reversal puts the best match at the end of the sequence.
        IEnumerable<QFFriendUserProfile> matches = rows
            .Where(r => r.FriendUserPlayerUserName.Contains(text, StringComparison.OrdinalIgnoreCase))
            .OrderBy(r => r.FriendUserPlayerUserName.StartsWith(text, StringComparison.OrdinalIgnoreCase) ? 0 : 1)
            .ThenBy(r => r.FriendUserPlayerUserName, StringComparer.CurrentCulture)
            .Reverse();
        // Each match moves to the end in turn, so the last one moved is the best, and rows that do
        // not match stay in front. For "an" among Ann, Bob and Dan, Dan moves first and Ann
        // second, giving Bob, Dan, Ann.
        foreach (QFFriendUserProfile row in matches.ToList()) row.transform.SetAsLastSibling();
        if (UserFriendsListScrollRect) UserFriendsListScrollRect!.verticalNormalizedPosition = 1f;
    }
}
