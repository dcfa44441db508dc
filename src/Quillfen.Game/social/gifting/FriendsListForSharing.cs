/*
 * Fills a list with one row per friend and reorders the rows as the user searches. OnEnable calls
 * SetFriends when there are no rows; that builds them from QFUserProfileData.PlayerFriends or
 * turns to FetchFriends, whose coroutine refills the cache and adds the rows. Both ways end in
 * AddRow, which hands each row this list so that its buttons can reach valuePanel. isRefreshing is
 * set while rows are being built and holds off searches and further fetches.
 */
using System.Collections;
using Quillfen.Engine.Net;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The friends to give to or ask: built from the run's friends cache, or fetched from the web service when the cache
/// is empty, with a name search that brings the matches to the end of the list.
/// </summary>
public sealed class FriendsListForSharing : Behaviour
{
    private const float SearchDelay = 0.01f;

    public FriendItemForSharing? FriendItemForSharingPrefap;
    public Transform? FriendItemParent;
    public bool isRefreshing;
    public ValuePanel? valuePanel;
    public GameObject? LoadingStatus, SearchfieldClearButton, LoadingAnimation;
    public ScrollRect? scrollView;
    public InputField? searchField;

    private static UserData User => DataManager.Instance.userData;

    protected override void OnEnable()
    {
        // Rows from an earlier opening are kept as they are; only an empty parent leads to a
        // build.
        if (FriendItemParent is not null && FriendItemParent.childCount == 0) SetFriends();
        else LoadingStatus.SetShown(false);
    }

    protected override void Start() => searchField?.onValueChanged.AddListener(searchFriends);

    protected override void OnDestroy() => searchField?.onValueChanged.RemoveAllListeners();

    /// <summary>
    /// Evaluated anew from the parent's children on each enumeration, in their current order.
    /// Children without a FriendItemForSharing are left out by OfType, which drops nulls.
    /// </summary>
    public IEnumerable<FriendItemForSharing> Rows => FriendItemParent is null
        ? Enumerable.Empty<FriendItemForSharing>()
        : Enumerable.Range(0, FriendItemParent.childCount).Select(i => FriendItemParent.GetChild(i).GetComponent<FriendItemForSharing>()).OfType<FriendItemForSharing>();

    public void SetFriends()
    {
        if (string.IsNullOrEmpty(User.PlayerID))
        {
            LoadingStatus.SetShown(true);
            return;
        }
        // An empty cache means either nothing fetched yet or no friends; both lead to a request.
        if (QFUserProfileData.PlayerFriends.Count == 0)
        {
            FetchFriends();
            return;
        }
        isRefreshing = true;
        ClearRows();
        LoadingStatus.SetShown(false);
        LoadingAnimation.SetShown(true);
        foreach (string record in QFUserProfileData.PlayerFriends.Values) AddRow(WebReply.Fields(record));
        isRefreshing = false;
        LoadingStatus.SetShown(false);
        LoadingAnimation.SetShown(false);
    }

    public void FetchFriends()
    {
        // A second call during a running request would clear the rows and add them twice, so it is
        // turned away.
        if (isRefreshing) return;
        isRefreshing = true;
        ClearRows();
        LoadingStatus.SetShown(false);
        LoadingAnimation.SetShown(true);
        if (string.IsNullOrEmpty(User.PlayerID))
        {
            // No coroutine starts on this path, so the flag has to be released here; otherwise
            // later fetches and searches would be refused.
            isRefreshing = false;
            LoadingStatus.SetShown(true);
            LoadingAnimation.SetShown(false);
            return;
        }
        StartCoroutine(Fetch());
    }

    private IEnumerator Fetch()
    {
        WebRequest request = QFUserProfileManager.Post(DatabaseLink.URLGetFriendsListFromDBLink, ("PlayerID", User.PlayerID));
        yield return request.SendWebRequest();
        bool ok = DataManager.Succeeded(request, "GG : ERROR FETCHING FRIENDS LIST FROM DB : ", "GG : HTTP FETCHING FRIENDS LIST FROM DB : ");
        if (!ok) LoadingStatus.SetShown(true);
        Dictionary<string, string> cache = QFUserProfileData.PlayerFriends;
        // Cleared after a failed request too, so the next SetFriends finds it empty and asks the
        // service again.
        cache.Clear();
        if (ok && request.text == QFUserProfileManager.NoFriendsReply) LoadingStatus.SetShown(true);
        else if (ok && request.text.Length > 0)
        {
            foreach (string record in WebReply.Records(request.text))
            {
                string[] fields = WebReply.Fields(record);
                // The first field is the friend's id and the cache key. A repeated id is skipped,
                // so the first record wins and each friend gets one row. The record is stored
                // unsplit, as SetFriends splits it again.
                if (!cache.TryAdd(fields[0], record)) continue;
                AddRow(fields);
            }
        }
        isRefreshing = false;
        LoadingAnimation.SetShown(false);
    }

    private void AddRow(string[] fields)
    {
        // A row needs at least id and name, the first two fields; a shorter record gives none.
        if (FriendItemForSharingPrefap is null || FriendItemParent is null || fields.Length < 2) return;
        FriendItemForSharing row = Instantiate(FriendItemForSharingPrefap, FriendItemParent);
        row.gameObject.name = "Friend" + FriendItemParent.childCount;
        row.gameObject.SetActive(true);
        WebReply.Int(fields, 2, out int avatar);
        row.Show(this, fields[0], fields[1], avatar);
    }

    private void ClearRows()
    {
        if (FriendItemParent is null) return;
        // Counts down so that the remaining indexes stay valid even if a child leaves the parent
        // at once.
        for (int i = FriendItemParent.childCount - 1; i >= 0; i--) Destroy(FriendItemParent.GetChild(i).gameObject);
    }

    public void searchFriends(string text)
    {
        // Ignored while rows are being built, since the search would reorder an incomplete list.
        if (!isRefreshing) StartCoroutine(Search(text ?? ""));
    }

    private IEnumerator Search(string text)
    {
        yield return new WaitForSeconds(SearchDelay);
        Debug.Log("Search with: " + text);
        // The list is a snapshot: Rows reads the children lazily, and moving siblings during the
        // walk would skip or repeat some.
        List<FriendItemForSharing> rows = Rows.ToList();
        if (text.Length == 0)
        {
            SearchfieldClearButton.SetShown(false);
            Debug.Log("Search string is empty, resetting order.");
            // Descending by name, so Ann, Bob, Cy become Cy, Bob, Ann, with the first name as the
            // last sibling. The search below uses the same direction.
            List<FriendItemForSharing> order = rows.OrderBy(r => r.username, StringComparer.Ordinal).Reverse().ToList();
            for (int i = 0; i < order.Count; i++) order[i].transform.SetSiblingIndex(i);
            yield break;
        }
        SearchfieldClearButton.SetShown(true);
        // Names that start with the text rank before those that only contain it, then by name, and
        // the result is reversed. Searching "an" among Anna, Dan and Andy gives Dan, Anna, Andy.
        List<FriendItemForSharing> matches = rows.Where(r => r.username.Contains(text, StringComparison.OrdinalIgnoreCase))
            .OrderBy(r => r.username.StartsWith(text, StringComparison.OrdinalIgnoreCase) ? 0 : 1).ThenBy(r => r.username, StringComparer.Ordinal)
            .Reverse().ToList();
        // Each move puts the row behind the previous one, so the best match ends up last. Rows
        // that do not match stay visible ahead of the matches.
        foreach (FriendItemForSharing row in matches) row.transform.SetAsLastSibling();
        Debug.Log(string.Format("Reordered {0} friends based on search: {1}", matches.Count, text));
        if (scrollView) scrollView!.verticalNormalizedPosition = 1f;
    }

    /// <summary>Empties the search field and shows every friend again.</summary>
    public void removeField()
    {
        if (searchField) searchField!.text = "";
        // Called directly, so the order is reset even when no search field is assigned.
        searchFriends("");
    }
}
