/*
 * Filters and orders the friend buttons listed by CloudChatManager by changing their visibility
 * and sibling position; it creates none itself. Start attaches the listeners and OnDestroy removes
 * them. Typing runs a delayed search, while the two tabs act at once and swap their sprites.
 * Search and tabs write the same active flags, so whichever ran last decides what is visible.
 */
using UTF;
using System.Collections;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>The chat window's name search and its Recent and All tabs over the friend buttons.</summary>
public sealed class ChatSearchFriends : Behaviour
{
    private const float SearchDelay = 0.01f;

    public CloudChatManager? cloudChatManager;
    public InputField? searchField;
    public Button? clearButton, recentButton, allButton;
    public ScrollRect? scrollView;
    public Image? recentTabImage, allTabImage;
    public Sprite? selectedSprite, defaultSprite;

    protected override void Start()
    {
        searchField?.onValueChanged.AddListener(SearchLevelFriendsCompletedList);
        clearButton?.onClick.AddListener(RemoveSearchLevelFriendsCompletedList);
        recentButton?.onClick.AddListener(RecentChatPerson);
        allButton?.onClick.AddListener(AllFriends);
    }

    protected override void OnDestroy()
    {
        searchField?.onValueChanged.RemoveAllListeners();
        clearButton?.onClick.RemoveAllListeners();
        recentButton?.onClick.RemoveAllListeners();
        allButton?.onClick.RemoveAllListeners();
    }

    /// <summary>
    /// Empty when there is no chat manager, so the loops need no null check.
    /// </summary>
    private IEnumerable<FriendsButtonCreator> Buttons => cloudChatManager?.FriendsButtonCreators ?? Enumerable.Empty<FriendsButtonCreator>();

    public void SearchLevelFriendsCompletedList(string search) => StartCoroutine(Search(search ?? ""));

    private IEnumerator Search(string search)
    {
        yield return new WaitForSeconds(SearchDelay);
        clearButton?.gameObject.SetShown(search.Length > 0);
        // Empty text shows each button; otherwise both sides are lowercased, so "AN" finds "Dana".
        foreach (FriendsButtonCreator button in Buttons)
            button.gameObject.SetActive(search.Length == 0 || button.playerName.ToLowerInvariant().Contains(search.ToLowerInvariant(), StringComparison.Ordinal));
        if (search.Length > 0 && scrollView) scrollView!.verticalNormalizedPosition = 1f;
    }

    public void RemoveSearchLevelFriendsCompletedList()
    {
        if (searchField) searchField!.text = "";
        // The direct call restores the list even when no search field is set.
        SearchLevelFriendsCompletedList("");
    }

    /// <summary>The recent partners only, from most recent to least recent.</summary>
    public void RecentChatPerson()
    {
        foreach (FriendsButtonCreator button in Buttons) button.gameObject.SetActive(false);
        foreach (string id in DataManager.Instance.chatData.RecentFriends)
        {
            // A saved partner without a button is skipped and stays in the saved list.
            if (Buttons.FirstOrDefault(b => b.playerID == id) is not { } button) continue;
            button.gameObject.SetActive(true);
            // Each shown button moves to the end in turn, so recent ids c, a end up as c then a,
            // after the hidden ones.
            button.transform.SetAsLastSibling();
        }
        Look(recentTabImage, allTabImage);
    }

    public void AllFriends()
    {
        // Only visibility changes here; the sibling order left by RecentChatPerson stays.
        foreach (FriendsButtonCreator button in Buttons) button.gameObject.SetActive(true);
        Look(allTabImage, recentTabImage);
    }

    public void AddRecentFriends(string selectedUserId) => ChatManager.MakeRecent(selectedUserId);

    private void Look(Image? selected, Image? other)
    {
        if (selected && selectedSprite is not null) selected!.sprite = selectedSprite;
        if (other && defaultSprite is not null) other!.sprite = defaultSprite;
    }
}
