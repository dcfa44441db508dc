using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The four sort orders of the chapter cards inside their genre rows (and of the mini-game cards), saved in the
// game data. Every sort starts from the designer's order; coming-soon cards always end their rows.
public sealed partial class MainMenuUpdated
{
    /// <summary>The genre rows of the list.</summary>
    public enum ChaperCategory
    {
        Challenge = 0,
        EarlyAccess = 1,
        Fantacy = 2,
        Adventure = 3,
        Mystery = 4,
        Detective = 5,
        Thriller = 6,
        ScienceFiction = 7,
        Historical = 8,
    }

    /// <summary>One chapter card of a genre row; its place among its parent's children is its place in the row.</summary>
    [Serializable]
    public sealed class CategorySort
    {
        public EnumLevelCategory levelCategory;
        public GameObject? obj;
    }

    public List<CategorySort> DetectiveObjs = new();
    public List<CategorySort> AdventureObjs = new();
    public List<CategorySort> MysteryObjs = new();
    public List<CategorySort> ThrillerObjs = new();
    public List<CategorySort> FantacyObjs = new();
    public List<CategorySort> ScienceFictionObjs = new();
    public List<CategorySort> HistoricalObjs = new();
    public List<RectTransform> EarlyAceesRectTransforms = new();
    public List<RectTransform> CommingSoonRectTransforms = new();
    public List<GameObject> MiniGamesNewToOld_1 = new();
    public List<GameObject> MiniGamesNewToOld_2 = new();
    public List<GameObject> MiniGamesNewToOld_3 = new();
    public List<GameObject> MiniGamesEasyToHard_1 = new();
    public List<GameObject> MiniGamesEasyToHard_2 = new();
    public List<GameObject> MiniGamesEasyToHard_3 = new();
    public Dropdown? sortDropdown;
    public Button? moveToTop;

    // Early-access cards stay at the end of their rows until the player has completed more levels than this.
    private const int EarlyAccessCompletions = 9;

    private const float MoveToTopSeconds = 0.5f;

    private List<CategorySort>[] GenreRows => [DetectiveObjs, AdventureObjs, MysteryObjs, ThrillerObjs, FantacyObjs, ScienceFictionObjs, HistoricalObjs];

    /// <summary>Applies the saved sort order and binds the drop-down.</summary>
    public void SetListenerDropDown()
    {
        int saved = Data.gameData.sortState;
        if (saved is >= 0 and <= 3)
        {
            sortDropdown?.SetValueWithoutNotify(saved);
            DropChat(saved);
        }
        sortDropdown?.onValueChanged.AddListener(OnDropdownChanged);
    }

    public void OnDropdownChanged(int value) => DropChat(value);

    public void DropChat(int value)
    {
        switch (value)
        {
            case 0: SetNewToOld(); break;
            case 1: SetExpert(); break;
            case 2: SetBeginner(); break;
            case 3: SetSortOldToNew(); break;
            default: return;
        }
        SetFirstRecords(Data.GetTotalLevelsCompleted() <= EarlyAccessCompletions ? EarlyAceesRectTransforms : []);
        SetFirstRecords(CommingSoonRectTransforms);
        Data.gameData.sortState = value;
        Data.SaveGameData();
    }

    public void SetNewToOld()
    {
        SortRows(row => row.OrderBy(c => IsNew(c) ? 0 : 1));
        OrderMiniGames([MiniGamesNewToOld_1, MiniGamesNewToOld_2, MiniGamesNewToOld_3], reverse: false);
        Debug.Log("sorted newto old");
    }

    public void SetExpert()
    {
        SortRows(row => row.OrderByDescending(c => (int)UtilityClass.GetChapterState(c.levelCategory)));
        OrderMiniGames([MiniGamesEasyToHard_1, MiniGamesEasyToHard_2, MiniGamesEasyToHard_3], reverse: true);
        Debug.Log("sorted expert");
    }

    public void SetBeginner()
    {
        SortRows(row => row.OrderBy(c => (int)UtilityClass.GetChapterState(c.levelCategory)));
        OrderMiniGames([MiniGamesEasyToHard_1, MiniGamesEasyToHard_2, MiniGamesEasyToHard_3], reverse: false);
        Debug.Log("sorted beginner");
    }

    public void SetSortOldToNew()
    {
        SortRows(row => row.AsEnumerable().Reverse().OrderBy(c => IsNew(c) ? 1 : 0));
        OrderMiniGames([MiniGamesNewToOld_1, MiniGamesNewToOld_2, MiniGamesNewToOld_3], reverse: true);
        Debug.Log("sorted old to new");
    }

    private static bool IsNew(CategorySort card) => UtilityData.newCategory.Contains(card.levelCategory);

    /// <summary>Each row's cards take the places of the new order (the orderings used are stable).</summary>
    private void SortRows(Func<List<CategorySort>, IEnumerable<CategorySort>> order)
    {
        foreach (List<CategorySort> row in GenreRows)
        {
            int place = 0;
            foreach (CategorySort card in order(row).ToList())
                card.obj?.transform.SetSiblingIndex(place++);
        }
    }

    private static void OrderMiniGames(List<GameObject>[] groups, bool reverse)
    {
        foreach (List<GameObject> cards in groups)
            for (int i = 0; i < cards.Count; i++)
                cards[i]?.transform.SetSiblingIndex(reverse ? cards.Count - 1 - i : i);
    }

    /// <summary>Moves each card to the end of its parent; cards unset or without a parent are passed over.</summary>
    public void SetFirstRecords(IEnumerable<RectTransform> rectangles)
    {
        foreach (RectTransform rect in rectangles)
            if (rect is not null && rect.parent is not null) rect.SetAsLastSibling();
    }

    public void SetListenterMoveToTop() => moveToTop?.onClick.AddListener(MoveToTopValue);

    /// <summary>Shows the button and scrolls the chapter list to its top over half a second.</summary>
    public void MoveToTopValue()
    {
        moveToTop.SetShown(true);
        if (mainMenuLevels?.LevelChaptersScrollRect is { } scroll) StartCoroutine(ScrollToTop(scroll));
    }

    private System.Collections.IEnumerator ScrollToTop(ScrollRect scroll)
    {
        float from = scroll.verticalNormalizedPosition;
        float elapsed = 0f;
        while (elapsed < MoveToTopSeconds)
        {
            elapsed += Time.DeltaTime;
            scroll.verticalNormalizedPosition = Mathf.Lerp(from, 1f, Mathf.Clamp01(elapsed / MoveToTopSeconds));
            yield return null;
        }
        scroll.verticalNormalizedPosition = 1f;
    }
}
