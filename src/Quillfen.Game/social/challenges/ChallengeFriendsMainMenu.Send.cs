/*
 * Lets the player pick a completed level and send it to friends. SetUpSendPanel lists the levels
 * and opens the world tab, whose rows stay inactive until ShowFriendsListForLevelChallenge stores
 * the picked level in levelNo and challengeFriends. Each friend row then shows as sent or open,
 * first from ChallengedFriendsID and otherwise from the challenges the friend still holds on the
 * server. Friend lines come from a cache shared by the tabs, and a tab change filters them again.
 * The searches only change the sibling order of existing rows.
 */
using System.Collections;
using Quillfen.Engine.Net;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The send panel: the player's completed levels with their times beside the friends, filtered by place and
// searchable; a friend row sends the selected level once.
public sealed partial class ChallengeFriendsMainMenu
{
    /// <summary>
    /// The selected level. IsChallenged and AddChallengedFriends read it instead of taking a
    /// parameter, so it has to be set before either is called.
    /// </summary>
    public int levelNo;
    /// <summary>
    /// The challenge built for the selected level, null until a level is picked. The same object is
    /// used for each friend it is sent to.
    /// </summary>
    public ChallengeFriends? challengeFriends;
    public ChallengeLevelItem? SelectedChallengeLevelListItem;
    /// <summary>
    /// Level numbers known to be sent, by friend ID. It is filled by sending and by server answers,
    /// and saves a request when a level is picked again.
    /// </summary>
    public readonly Dictionary<string, List<int>> ChallengedFriendsID = new();
    /// <summary>
    /// The friend rows now on screen, without those the tab filtered out. BeginFriendRows empties
    /// it together with the row objects, so both have to change together.
    /// </summary>
    public readonly List<ChallengeLevelFriendsItem> AllFriends = new();
    /// <summary>
    /// 0 is world, 1 country, 2 state and 3 city; -1 means that no tab is open yet.
    /// </summary>
    public int FriendsTabPageIndex = -1;

    public Transform? ChallengeLevelListContent, ChallengeFriendsListContent;
    public ChallengeLevelItem? ChallengeLevelItemPrefab;
    public ChallengeLevelFriendsItem? ChallengeLevelFriendsItemPrefab;
    public GameObject? ChallengesLevelFriendsNoLevelText, ChallengesLevelFriendsNoFriendsText;
    public ScrollRect? ChallengeLevelScrollView, ChallengeLevelFriendsScrollView;
    public InputField? ChallengeLevelSearchInputField, ChallengeLevelFriendsSearchInputField;
    public GameObject? ChallengeLevelSearchClearButton, ChallengeLevelFriendsSearchClearButton;
    public Button? ChallengeFriendsSendAllButton;
    public Button? OpenFriendsWorldTabButton, OpenFriendsCountryTabButton, OpenFriendsStateTabButton, OpenFriendsCityTabButton;
    public Text? OpenFriendsCountryTabText, OpenFriendsStateTabText, OpenFriendsCityTabText;

    private void SetUpSendPanel()
    {
        // Comes before the friend tab because it clears the selected level, so the friend rows
        // built next start inactive.
        FetchLevelCompletedList();
        if (UtilityData.bIsAdmin == 1 && ChallengeFriendsSendAllButton) ChallengeFriendsSendAllButton!.gameObject.SetActive(true);
        // OpenFriendsTab ignores the tab that is already open. Without this reset, setting up the
        // panel again with the world tab open would not rebuild the friends.
        FriendsTabPageIndex = -1;
        OpenFriendsWorldTabPanel();
        LabelPlaces(OpenFriendsCountryTabText, OpenFriendsStateTabText, OpenFriendsCityTabText, User);
    }

    /// <summary>The tab labels of the player's own place, or the place kind where it is unknown.</summary>
    public static void LabelPlaces(Text? country, Text? state, Text? city, UserData user)
    {
        Label(country, user.PlayerCountry, "QF_C_B335");
        Label(state, user.PlayerState, "QF_C_B364");
        Label(city, user.PlayerCity, "QF_C_B365");
    }

    private static void Label(Text? label, string place, string key)
    {
        if (label) label!.text = place.Length > 0 ? place : LocalizationManager.Localize(key);
    }

    /// <summary>Most recently completed levels first, then levels known only by a best time, in level order.</summary>
    public void FetchLevelCompletedList()
    {
        ChallengeRows.Destroy(ChallengeLevelListContent);
        SelectedChallengeLevelListItem = null;
        int made = 0;
        try
        {
            GameData game = Data.gameData;
            var listed = new HashSet<int>();
            // Walks from the newest completion back, and the set lets only the first sight of a
            // level through. With level 5 in 40 seconds, level 7, then level 5 in 35 seconds, the
            // rows are 5 with 35 and then 7.
            for (int i = game.AllCompletedLevels.Count - 1; i >= 0; i--)
            {
                LevelCompletionData done = game.AllCompletedLevels[i];
                if (!listed.Add(done.LevelNo)) continue;
                if (AddLevelRow(done.LevelNo, done.LevelTime)) made++;
            }
            for (int i = 0; i < game.bestTimeCompletions.Length; i++)
            {
                BestTimeCompletion best = game.bestTimeCompletions[i];
                // Index i stands for level i + 1, so index 2 is level 3. Entries without a
                // recorded time are skipped, as are levels that already have a row from the
                // completions.
                if (best is null || !best.initialCheck || listed.Contains(i + 1)) continue;
                if (AddLevelRow(i + 1, best.bestTimeCompletion)) made++;
            }
            ChallengesLevelFriendsNoLevelText.SetShown(made == 0);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError("GG : LEVEL LIST ERROR : " + e.Message);
        }
    }

    /// <summary>
    /// Returns false when the prefab or the list is not assigned, so the caller counts only rows
    /// that exist and shows the "no level" text otherwise.
    /// </summary>
    private bool AddLevelRow(int level, int seconds)
    {
        if (!ChallengeLevelItemPrefab || !ChallengeLevelListContent) return false;
        Instantiate(ChallengeLevelItemPrefab!, ChallengeLevelListContent).Initialize(level, seconds, this);
        return true;
    }

    /// <summary>A level row was picked: its time is the target sent to each friend from now on.</summary>
    public void ShowFriendsListForLevelChallenge(int level, EnumLevelCategory chapter, int seconds, ChallengeLevelItem row)
    {
        levelNo = level;
        challengeFriends = ChallengeFriends.ForLevel(level, seconds, User);
        // The earlier row is released before the new one is marked. In this order, picking the
        // same row twice still leaves it marked as selected.
        if (SelectedChallengeLevelListItem) SelectedChallengeLevelListItem!.ChangeState(true);
        SelectedChallengeLevelListItem = row;
        row.ChangeState(false);
        foreach (ChallengeLevelFriendsItem friend in AllFriends)
        {
            // Clears what the previously selected level left on the row. The lines below then mark
            // it as sent if needed, and the server answer may come later.
            friend.SetChallengeState();
            if (IsChallenged(friend.UserID)) friend.SetSentState();
            else CheckIsLevelAlreadyChallengedToFriend(friend.UserID, friend);
        }
        ChallengeFriendsSendAllButton.SetInteractable(true);
    }

    /// <summary>
    /// False for a friend without an entry. The answer holds only for the level selected now: with
    /// 7 recorded for a friend it is true while levelNo is 7 and false after a change to 8.
    /// </summary>
    public bool IsChallenged(string friendID) => ChallengedFriendsID.TryGetValue(friendID, out List<int>? levels) && levels.Contains(levelNo);

    /// <summary>A friend still holding this player's unanswered challenge of the level shows as sent.</summary>
    public async void CheckIsLevelAlreadyChallengedToFriend(string friendID, ChallengeLevelFriendsItem row)
    {
        try
        {
            List<ChallengeFriends> held = await Manager.LoadChallenge(friendID);
            // The list may have been rebuilt during the await, and then the row is gone.
            if (!row) return;
            // Sent while the answer was on its way: it stays sent.
            if (IsChallenged(friendID)) row.SetSentState();
            else if (held.Any(c => c.ChallengerID == User.PlayerID && c.LevelNo == levelNo))
            {
                // Remembered so that picking this level again finds the friend in
                // ChallengedFriendsID. The check above used levelNo as it is now, so after a
                // change of level during the wait the answer is judged by the new level.
                AddChallengedFriends(friendID);
                row.SetSentState();
            }
            else
            {
                row.SetChallengeState();
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError("GG : Error while Check Is Level Already Challenged To Friend : " + e.Message);
        }
    }

    /// <summary>
    /// Creates the friend's list on the first level and enters each level once, so recording level
    /// 7 twice leaves a single 7.
    /// </summary>
    public void AddChallengedFriends(string friendID)
    {
        if (!ChallengedFriendsID.TryGetValue(friendID, out List<int>? levels)) ChallengedFriendsID[friendID] = levels = new List<int>();
        if (!levels.Contains(levelNo)) levels.Add(levelNo);
    }

    /// <summary>Sends the selected level's challenge to the friend; the record keeps the id of the last document saved.</summary>
    public async Task AddNewChallenge(string friendID)
    {
        if (challengeFriends is null) return;
        // A null result leaves the ChallengeID as it was.
        if (await Manager.SendChallenge(friendID, challengeFriends) is { } sent) challengeFriends.ChallengeID = sent.ChallengeID;
    }

    // The friend tabs and list

    public void OpenFriendsWorldTabPanel() => OpenFriendsTab(0, OpenFriendsWorldTabButton);
    public void OpenFriendsCountryTabPanel() => OpenFriendsTab(1, OpenFriendsCountryTabButton);
    public void OpenFriendsStateTabPanel() => OpenFriendsTab(2, OpenFriendsStateTabButton);
    public void OpenFriendsCityTabPanel() => OpenFriendsTab(3, OpenFriendsCityTabButton);

    private void OpenFriendsTab(int tab, Button? button)
    {
        // No change of tab during a load, because the rows being built are filtered by
        // FriendsTabPageIndex and a change midway would mix two tabs.
        if (IsRefreshing || FriendsTabPageIndex == tab) return;
        // Set before the list is built, since AddFriendRow filters by this index. The button's
        // picture comes last because SetFriendsPageTab first puts all four back to 0.
        FriendsTabPageIndex = tab;
        SetFriendsPageTab();
        TabPicture(button, 1);
    }

    public void SetFriendsPageTab()
    {
        foreach (Button? tab in new[] { OpenFriendsWorldTabButton, OpenFriendsCountryTabButton, OpenFriendsStateTabButton, OpenFriendsCityTabButton })
            TabPicture(tab, 0);
        SetLevelFriendsList();
        ClearSearch(ChallengeLevelFriendsSearchInputField, ChallengeLevelFriendsSearchClearButton);
    }

    /// <summary>
    /// Without a player ID only the "no friends" text is shown. An empty cache leads to a fetch;
    /// otherwise the rows are rebuilt from the cached lines without a request, which is the usual
    /// course of a tab change.
    /// </summary>
    public void SetLevelFriendsList()
    {
        if (User.PlayerID.Length == 0)
        {
            ChallengesLevelFriendsNoFriendsText.SetShown(true);
            return;
        }
        if (QFUserProfileData.PlayerFriends.Count == 0)
        {
            FetchLevelFriendsList();
            return;
        }
        if (!BeginFriendRows()) return;
        foreach (string line in QFUserProfileData.PlayerFriends.Values) AddFriendRow(WebReply.Fields(line));
        EndLoad();
    }

    public void FetchLevelFriendsList()
    {
        if (!BeginFriendRows()) return;
        if (User.PlayerID.Length == 0)
        {
            ChallengesLevelFriendsNoFriendsText.SetShown(true);
            // No coroutine follows on this path, so the load begun above has to be ended here.
            EndLoad();
            return;
        }
        StartCoroutine(GetFriendsListFromDB(User.PlayerID));
    }

    private bool BeginFriendRows()
    {
        if (!BeginLoad(ChallengesLevelFriendsNoFriendsText)) return false;
        ChallengeRows.Destroy(ChallengeFriendsListContent);
        AllFriends.Clear();
        return true;
    }

    public IEnumerator GetFriendsListFromDB(string playerID)
    {
        WebRequest request = QFUserProfileManager.Post(DatabaseLink.URLGetFriendsListFromDBLink, ("PlayerID", playerID));
        yield return request.SendWebRequest();
        bool ok = DataManager.Succeeded(request, "GG : ERROR FETCHING FRIENDS LIST FROM DB : ", "GG : HTTP FETCHING FRIENDS LIST FROM DB : ");
        if (!ok) ChallengesLevelFriendsNoFriendsText.SetShown(true);
        Dictionary<string, string> cache = QFUserProfileData.PlayerFriends;
        // Emptied even when the request failed, so the next call of SetLevelFriendsList fetches
        // again.
        cache.Clear();
        if (ok && request.text == QFUserProfileManager.NoFriendsReply)
        {
            ChallengesLevelFriendsNoFriendsText.SetShown(true);
        }
        else if (ok)
        {
            foreach (string line in WebReply.Records(request.text))
            {
                string[] f = WebReply.Fields(line);
                // The line is cached before the tab filter in AddFriendRow, so friends hidden on
                // this tab are there for the others. A second line with the same ID is skipped and
                // gets no row.
                if (!cache.TryAdd(f[0], line)) continue;
                AddFriendRow(f);
            }
        }
        EndLoad();
    }

    /// <summary>A row for a friend line that the current tab lets through, in the state of the selected level.</summary>
    private void AddFriendRow(string[] f)
    {
        // Fields up to f[8] are read below, hence the minimum of nine. Shorter lines, friends
        // outside the tab's place and unassigned prefabs or lists give no row.
        if (f.Length < 9 || !ChallengeFriendsTabs.Passes(f, FriendsTabPageIndex, User) || !ChallengeLevelFriendsItemPrefab || !ChallengeFriendsListContent) return;
        WebReply.Int(f, 2, out int avatar);
        WebReply.Int(f, 4, out int stars);
        WebReply.Int(f, 5, out int levels);
        ChallengeLevelFriendsItem row = Instantiate(ChallengeLevelFriendsItemPrefab!, ChallengeFriendsListContent);
        row.Initialize(this, avatar, f[1], f[0], f[3], stars, levels, f[6], f[7], f[8], FriendsTabPageIndex);
        // Added even when no level is selected, so that picking a level later reaches this row and
        // takes it out of the inactive state.
        AllFriends.Add(row);
        if (SelectedChallengeLevelListItem is null) row.SetInActiveState();
        else if (IsChallenged(row.UserID)) row.SetSentState();
        else CheckIsLevelAlreadyChallengedToFriend(row.UserID, row);
    }

    /// <summary>Admin only: the selected level to every listed friend, one after another.</summary>
    public void SendChallengeToAllButton()
    {
        // Stays off until a level is picked, when ShowFriendsListForLevelChallenge turns it on
        // again. One pick therefore allows one round.
        ChallengeFriendsSendAllButton.SetInteractable(false);
        if (SelectedChallengeLevelListItem is null) return;
        SendChallengeToAllYourFriendsAsync();
    }

    public async void SendChallengeToAllYourFriendsAsync()
    {
        // Walks a copy, because AllFriends can be cleared and refilled during an await, and
        // changing a list while it is enumerated throws.
        List<ChallengeLevelFriendsItem> rows = AllFriends.ToList();
        foreach (ChallengeLevelFriendsItem row in rows)
        {
            // A rebuilt list ends the loop: the rows it walks are gone.
            if (!row || !AllFriends.Contains(row)) return;
            if (row.IsSent) continue;
            // Marked and recorded before the await, so the row already counts as sent while the
            // request is on its way.
            row.IsSent = true;
            row.SetSentState();
            AddChallengedFriends(row.UserID);
            await AddNewChallenge(row.UserID);
        }
    }

    // Searches: both reorder the rows they have and never ask the server.

    /// <summary>The level search field reports its text.</summary>
    public void SearchLevelCompletedList(string text)
    {
        // Text that arrives while a list is loading is dropped, since the rows to reorder are
        // still changing.
        if (!IsRefreshing) StartCoroutine(AfterTyping(() => SearchLevels(text)));
    }

    /// <summary>The level search's clear button.</summary>
    public void RemoveSearchLevelCompletedList()
    {
        // Cleared without raising the change event, so the search runs once, through the direct
        // call below, and not a second time through the field.
        if (ChallengeLevelSearchInputField) ChallengeLevelSearchInputField!.SetTextWithoutNotify("");
        SearchLevels("");
    }

    public void SearchLevels(string text)
    {
        List<ChallengeLevelItem> rows = Rows<ChallengeLevelItem>(ChallengeLevelListContent);
        if (text.Length == 0)
        {
            ChallengeLevelSearchClearButton.SetShown(false);
            Debug.Log("GG : SEARCH LEVEL STRING EMPTY");
            ResetSearchLevelCompletedList();
            return;
        }
        ChallengeLevelSearchClearButton.SetShown(true);
        List<ChallengeLevelItem> found = ChallengeFriendsTabs.Matches(rows, r => r.ChapterName, text);
        // Places the matches at the front in the order found: two matches land at 0 and 1, and the
        // other rows move behind them.
        for (int i = 0; i < found.Count; i++) found[i].transform.SetSiblingIndex(i);
        if (ChallengeLevelScrollView) ChallengeLevelScrollView!.verticalNormalizedPosition = 1f;
    }

    /// <summary>
    /// Puts the rows in ascending order of level number, whatever order a search left them in.
    /// </summary>
    public void ResetSearchLevelCompletedList()
    {
        List<ChallengeLevelItem> rows = Rows<ChallengeLevelItem>(ChallengeLevelListContent).OrderBy(r => r.LevelNo).ToList();
        for (int i = 0; i < rows.Count; i++) rows[i].transform.SetSiblingIndex(i);
    }

    /// <summary>The friend search field reports its text.</summary>
    public void SearchLevelFriendsCompletedList(string text)
    {
        if (!IsRefreshing) StartCoroutine(AfterTyping(() => SearchLevelsFriends(text)));
    }

    /// <summary>The friend search's clear button.</summary>
    public void RemoveSearchLevelFriendsCompletedList()
    {
        if (ChallengeLevelFriendsSearchInputField) ChallengeLevelFriendsSearchInputField!.SetTextWithoutNotify("");
        SearchLevelsFriends("");
    }

    public void SearchLevelsFriends(string text)
    {
        if (text.Length == 0)
        {
            ChallengeLevelFriendsSearchClearButton.SetShown(false);
            ResetSearchLevelFriendsCompletedList();
            return;
        }
        ChallengeLevelFriendsSearchClearButton.SetShown(true);
        List<ChallengeLevelFriendsItem> found = ChallengeFriendsTabs.Matches(Rows<ChallengeLevelFriendsItem>(ChallengeFriendsListContent), r => r.UserName, text);
        // Reversed because each row is then moved to the end in turn. For matches A and B, B moves
        // first and A after it, so the first match ends as the very last sibling.
        found.Reverse();
        foreach (ChallengeLevelFriendsItem row in found) row.transform.SetAsLastSibling();
        if (ChallengeLevelFriendsScrollView) ChallengeLevelFriendsScrollView!.verticalNormalizedPosition = 1f;
    }

    /// <summary>
    /// Orders by name and reverses, so Ann and Bob give Bob at 0 and Ann at 1. The first name comes
    /// last, just as the search puts its first match last.
    /// </summary>
    public void ResetSearchLevelFriendsCompletedList()
    {
        List<ChallengeLevelFriendsItem> rows = Rows<ChallengeLevelFriendsItem>(ChallengeFriendsListContent)
            .OrderBy(r => r.UserName, StringComparer.CurrentCulture).Reverse().ToList();
        for (int i = 0; i < rows.Count; i++) rows[i].transform.SetSiblingIndex(i);
    }

    /// <summary>
    /// Waits a moment so that the search runs after the field's event has returned. Each change
    /// starts its own run with the text it was given.
    /// </summary>
    private static IEnumerator AfterTyping(Action search)
    {
        yield return new WaitForSeconds(0.01f);
        search();
    }

    /// <summary>
    /// Collects the components in sibling order and skips children that have no T. An unassigned
    /// list gives an empty result, so the searches then do nothing to the rows.
    /// </summary>
    private static List<T> Rows<T>(Transform? content) where T : Component
    {
        var rows = new List<T>();
        if (!content) return rows;
        for (int i = 0; i < content!.childCount; i++)
            if (content.GetChild(i).GetComponent<T>() is { } row) rows.Add(row);
        return rows;
    }
}
