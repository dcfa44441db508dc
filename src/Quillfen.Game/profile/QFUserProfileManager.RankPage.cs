/*
 * Shows ranked players for a place scope, everyone or friends only, with the player's own place
 * there. A tab or the friends switch changes RankPageActiveIndex or RankPageShowFriends and then
 * calls SetAllPlayersRank, which draws from the scope's cache or, when that is empty, starts one
 * coroutine for the list and one for the own rank. Both raise RankPageLoadingCount at their start
 * and lower it at their end; IsRankPageRefreshing follows that count and blocks new list loads
 * meanwhile. Without an active tab there is no scope to load.
 */
using System.Collections;
using System.Globalization;
using Quillfen.Engine.Net;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The rank page: place tabs (world, country, state, city), the friends switch, the lists from their run-long
// caches or the web, and the own place in each scope.
public sealed partial class QFUserProfileManager
{
    public int PlayerCountryRank = -1, PlayerStateRank = -1, PlayerCityRank = -1;
    public int PlayerFriendsWorldRank = -1, PlayerFriendsCountryRank = -1, PlayerFriendsStateRank = -1, PlayerFriendsCityRank = -1;
    /// <summary>
    /// 0 to 3 for world, country, state and city, in the order of the tab array in OpenRankTab; -1
    /// while no tab is chosen.
    /// </summary>
    public int RankPageActiveIndex = -1;
    public int RankPageShowFriends;
    public bool IsRankPageRefreshing;
    public int RankPageLoadingCount;

    public GameObject? UserRankPage, UserRankLoadingAnimation, RankTabObjects;
    public Image? OpenRankWorldTabButton, OpenRankCountryTabButton, OpenRankStateTabButton, OpenRankCityTabButton;
    public Text? OpenRankCountryTabText, OpenRankStateTabText, OpenRankCityTabText;
    public Button? OpenRankFriendsTabButton;
    public GameObject[] RankFriendsOnOffButtons = Array.Empty<GameObject>();
    public Sprite[] ButtonTabSprite = Array.Empty<Sprite>();
    public QFUserRankProfile? UserRankProfilePrefab;
    public Transform? UserRankAllListContent;
    public ScrollRect? RankPageScrollRect;
    public Sprite[] UserRankTop3Sprite = Array.Empty<Sprite>();

    public void ShowUserRankPage()
    {
        if (PlayerID.Length == 0) return;
        Show(UserRankPage, true);
        OpenRankWorldTabPanel();
        UpdatePlayerRankGlobalText();
        LabelRankTabs();
        GetPlayerRank();
    }

    public void HideUserRankPage()
    {
        // The index goes back to -1 below because OpenRankTab ignores a tab that is already
        // active: a leftover 0 would keep the next opening from setting up the world list.
        Show(UserRankPage, false);
        (RankPageActiveIndex, RankPageShowFriends) = (-1, 0);
        ShowFriendsSwitch();
        Show(RankTabObjects, false);
    }

    public void OpenRankWorldTabPanel() => OpenRankTab(0);
    public void OpenRankCountryTabPanel() => OpenRankTab(1);
    public void OpenRankStateTabPanel() => OpenRankTab(2);
    public void OpenRankCityTabPanel() => OpenRankTab(3);

    public void OpenRankFriendsTabPanel()
    {
        // Flips between 0 and 1. On the state tab the scope goes from "20" to "21", which has its
        // own cache and its own rank field.
        RankPageShowFriends = 1 - RankPageShowFriends;
        ShowFriendsSwitch();
        SetAllPlayersRank();
    }

    public void ClickRankPageRefresh()
    {
        LabelRankTabs();
        if (!Online()) return;
        // Calls the loader directly, so the list is fetched anew even when its cache is filled.
        if (RankPageActiveIndex is >= 0 and <= 3) GetAllPlayersRank();
        GetPlayerRank();
    }

    /// <summary>The selected scope's list from its cache, or from the web when the cache is empty.</summary>
    public void SetAllPlayersRank()
    {
        if (PlayerID.Length == 0 || IsRankPageRefreshing) return;
        if (RankPageActiveIndex is < 0 or > 3)
        {
            DestroyRows(UserRankAllListContent);
            return;
        }
        string scope = SearchBy(RankPageActiveIndex, RankPageShowFriends);
        Dictionary<string, string> cache = QFUserProfileData.RankList(scope);
        // A failed load also leaves the cache empty, so the next visit asks the web again.
        if (cache.Count == 0)
        {
            GetAllPlayersRank();
            return;
        }
        // This path makes no request, so the header takes the rank stored earlier for the scope.
        SetText(RankPagePlayerRankText, OwnRank(scope).ToString(CultureInfo.InvariantCulture));
        ShowRankPageLoading();
        DestroyRows(UserRankAllListContent);
        if (RankPageScrollRect) RankPageScrollRect!.verticalNormalizedPosition = 1f;
        foreach (string record in cache.Values) AddRankRow(WebReply.Fields(record));
        HideRankPageLoading();
    }

    private void GetAllPlayersRank()
    {
        if (PlayerID.Length == 0 || IsRankPageRefreshing) return;
        DestroyRows(UserRankAllListContent);
        StartCoroutine(GetAllPlayersRankFromDB());
        StartCoroutine(GetOurPlayerRankFromDB());
    }

    private IEnumerator GetAllPlayersRankFromDB()
    {
        ShowRankPageLoading();
        // Scope and cache are fixed before the wait, so the records land in the list they were
        // asked for even if the tab changes meanwhile.
        string scope = SearchBy(RankPageActiveIndex, RankPageShowFriends);
        Dictionary<string, string> cache = QFUserProfileData.RankList(scope);
        cache.Clear();
        WebRequest request = RankListRequest(DatabaseLink.URLGetAllPlayersRankFromDBLink, scope);
        yield return request.SendWebRequest();
        if (Succeeded(request, "GG : ERROR GETTING ALL PLAYERS RANK LIST FROM DB : ", "GG : HTTP GETTING ALL PLAYERS RANK LIST FROM DB : ") && request.text != ErrorReply)
        {
            foreach (string record in WebReply.Records(request.text))
            {
                string[] fields = WebReply.Fields(record);
                // Unreadable records stay out of the cache, and for a repeated id the first record
                // is kept.
                if (AddRankRow(fields)) cache.TryAdd(fields[0], record);
            }
        }
        HideRankPageLoading();
    }

    private IEnumerator GetOurPlayerRankFromDB()
    {
        ShowRankPageLoading();
        string scope = SearchBy(RankPageActiveIndex, RankPageShowFriends);
        WebRequest request = RankListRequest(DatabaseLink.URLGetPlayerRankFromDBLink, scope);
        yield return request.SendWebRequest();
        // NumberStyles.None accepts digits alone: "57" is stored, while "-1", " 57" or an empty
        // reply leaves the earlier rank and label as they were.
        if (Succeeded(request, "GG : ERROR GETTING PLAYER RANK FROM DB : ", "GG : HTTP GETTING PLAYER RANK FROM DB : ") && request.text != ErrorReply
            && int.TryParse(request.text, NumberStyles.None, CultureInfo.InvariantCulture, out int rank))
        {
            SetOwnRank(scope, rank);
            SetText(RankPagePlayerRankText, request.text);
        }
        HideRankPageLoading();
    }

    /// <summary>The spinner shows only while two or more rank loads run; new list loads wait for the last reply.</summary>
    private void ShowRankPageLoading()
    {
        RankPageLoadingCount++;
        if (RankPageLoadingCount > 0)
        {
            IsRankPageRefreshing = true;
            Show(UserRankLoadingAnimation, true);
        }
        // A lone load takes back the spinner but keeps the refreshing flag: drawing from the cache
        // counts 0, 1, 0 without a spinner, while a web load counts 0, 1, 2 and shows it at 2.
        if (RankPageLoadingCount == 1) Show(UserRankLoadingAnimation, false);
    }

    private void HideRankPageLoading()
    {
        RankPageLoadingCount--;
        if (RankPageLoadingCount <= 0)
        {
            IsRankPageRefreshing = false;
            Show(UserRankLoadingAnimation, false);
            RankPageLoadingCount = 0;
        }
        // From 2 down to 1 the spinner goes away, yet IsRankPageRefreshing stays true until the
        // count is 0.
        if (RankPageLoadingCount == 1) Show(UserRankLoadingAnimation, false);
    }

    private void OpenRankTab(int index)
    {
        if (RankPageActiveIndex == index) return;
        // Checked before the index changes, so after a refused tap the same tab can be tapped
        // again.
        if (!Online()) return;
        RankPageActiveIndex = index;
        Show(RankTabObjects, true);
        Image?[] tabs = { OpenRankWorldTabButton, OpenRankCountryTabButton, OpenRankStateTabButton, OpenRankCityTabButton };
        foreach (Image? tab in tabs) TabPicture(tab, 0);
        SetAllPlayersRank();
        TabPicture(tabs[index], 1);
    }

    private void LabelRankTabs() => LabelPlaces(OpenRankCountryTabText, OpenRankStateTabText, OpenRankCityTabText);

    private void ShowFriendsSwitch()
    {
        if (RankFriendsOnOffButtons.Length > 0) Show(RankFriendsOnOffButtons[0], RankPageShowFriends == 1);
        if (RankFriendsOnOffButtons.Length > 1) Show(RankFriendsOnOffButtons[1], RankPageShowFriends == 0);
    }

    /// <summary>A row for a rank record; the own row is drawn larger. False for a record it cannot read.</summary>
    private bool AddRankRow(string[] f)
    {
        // Ten fields are needed because the row reads up to index 9; a record that is shorter or
        // has an unreadable number is neither drawn nor cached.
        if (f.Length < 10 || !Counts(f, out int avatar, out int stars, out int levels) || !WebReply.Int(f, 6, out int rank)) return false;
        // A missing prefab or list parent still counts as readable, so the record is cached
        // although no row appears.
        if (!UserRankProfilePrefab || !UserRankAllListContent) return true;
        QFUserRankProfile row = Instantiate(UserRankProfilePrefab!, UserRankAllListContent);
        row.InitFriendUserProfile(this, avatar, f[1], f[0], f[3], stars, levels, rank, f[7], f[8], f[9], RankPageActiveIndex);
        if (f[0] == PlayerID) row.transform.localScale = new System.Numerics.Vector3(1.05f);
        return true;
    }

    private WebRequest RankListRequest(string url, string scope)
    {
        (string country, string state, string city) = ScopePlace(RankPageActiveIndex);
        // The place is filled as far as the active tab reaches: the state tab sends country and
        // state with an empty city.
        return Post(url, ("PlayerID", PlayerID), ("SearchBy", scope), ("PlayerCountry", country), ("PlayerState", state), ("PlayerCity", city));
    }

    /// <summary>
    /// The last arm serves "31", friends in the city. SetOwnRank must keep the same mapping, or a
    /// rank would be stored in one field and shown from another.
    /// </summary>
    private int OwnRank(string scope) => scope switch
    {
        "00" => PlayerWorldRank, "01" => PlayerFriendsWorldRank, "10" => PlayerCountryRank, "11" => PlayerFriendsCountryRank,
        "20" => PlayerStateRank, "21" => PlayerFriendsStateRank, "30" => PlayerCityRank, _ => PlayerFriendsCityRank,
    };

    private void SetOwnRank(string scope, int rank)
    {
        switch (scope)
        {
            case "00": PlayerWorldRank = rank; break;
            case "01": PlayerFriendsWorldRank = rank; break;
            case "10": PlayerCountryRank = rank; break;
            case "11": PlayerFriendsCountryRank = rank; break;
            case "20": PlayerStateRank = rank; break;
            case "21": PlayerFriendsStateRank = rank; break;
            case "30": PlayerCityRank = rank; break;
            default: PlayerFriendsCityRank = rank; break;
        }
    }

    private void TabPicture(Image? tab, int picture)
    {
        if (tab && picture < ButtonTabSprite.Length) tab!.sprite = ButtonTabSprite[picture];
    }
}
