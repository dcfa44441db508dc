/*
 * Sets up the chapter's level buttons and scrolls the path to the level the player has reached.
 * Enabling the page runs a full refresh that also binds the taps, then subscribes to the data
 * manager, whose UI updates repeat the refresh without binding. Each refresh copies state, stars
 * and level number from the level data into the buttons, lets each button draw itself, sizes the
 * content and picks a scroll position from a table. Disabling the page undoes the subscriptions
 * and the tap bindings, so the next enabling can bind again.
 */
using System.Numerics;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The level map of the current chapter: a horizontal path of level buttons set up from the level data each time
/// the page is shown, scrolled to the chapter's current level, and opening the level a locked button's unlock paid for.
/// </summary>
public sealed partial class NewLevelSelectionManager : Behaviour
{
    /// <summary>
    /// Kept in path order: index 0 is the chapter's first level. Buttons beyond the chapter's size
    /// are hidden, not removed, so one list serves chapters of different lengths.
    /// </summary>
    public List<NewLevelSelect> LevelSelctionButtons = new();
    public Sprite? completedLevelSprite;
    public Sprite? unlockStateSprite;
    public Sprite? defaultSprite;
    public Sprite? currentlyPlayingSprite;
    public Sprite? resumeStateSprite;
    public LevelSelectionManager? levelSelectionManager;
    public RectTransform? rectTransform;
    public ScrollRect? QFScrollRect;
    public Text? chapterTitle;
    /// <summary>
    /// The position computed by the last refresh, before it is clamped for the scroll view.
    /// </summary>
    public float targetHorizontalPosition;

    /// <summary>The path's width per level button; the map's content is as wide as the chapter's buttons need.</summary>
    public float buttonSpacing = 300f;

    /// <summary>
    /// Added once to the whole content width, not per button: 10 levels give 10 * 300 + 400 = 3400
    /// with the default values.
    /// </summary>
    public float pathMargin = 400f;

    // Scroll targets by chapter size: (largest chapter size of the row, ranges of the level's place → target), then the target above every range.
    private static readonly (int Levels, (int UpTo, float X)[] Steps, float Above)[] ScrollRows =
    [
        (10, [(1, 0f), (3, 0.2f), (5, 0.3f), (7, 0.4f), (10, 0.6f)], 0f),
        (15, [(1, 0f), (3, 0.1f), (5, 0.2f), (7, 0.3f), (9, 0.4f), (11, 0.5f), (15, 0.6f)], 0f),
        (20, [(2, 0f), (5, 0.1f), (8, 0.2f), (11, 0.3f), (14, 0.4f), (17, 0.5f), (20, 0.6f)], 0f),
        (25, [(2, 0f), (5, 0.1f), (8, 0.2f), (11, 0.3f), (14, 0.4f), (17, 0.5f), (20, 0.6f), (24, 0.7f)], 1f),
        (35, [(4, 0f), (8, 0.1f), (12, 0.2f), (14, 0.3f), (19, 0.4f), (24, 0.5f), (29, 0.6f), (35, 0.7f)], 0f),
        (50, [(6, 0f), (13, 0.1f), (19, 0.2f), (25, 0.3f), (31, 0.4f), (36, 0.5f), (41, 0.6f), (50, 0.7f)], 0f),
        (int.MaxValue, [(2, 0f), (5, 0.1f), (8, 0.2f), (11, 0.3f), (14, 0.4f), (17, 0.5f), (20, 0.6f), (24, 0.7f)], 0.8f),
    ];

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        AddState(DataManager.Instance.gameData.CurrentLevelCategory);
        DataManager.Instance.OnLevelUnlocked.AddListener(OpenNextLevelOnUnlock);
        DataManager.Instance.OnUIUpdate.AddListener(UpdateUIChanges);
        StartCoroutine(UpdatePromotionsRoutine());
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance)
        {
            DataManager.Instance.OnLevelUnlocked.RemoveListener(OpenNextLevelOnUnlock);
            DataManager.Instance.OnUIUpdate.RemoveListener(UpdateUIChanges);
        }
        // Outside the check above because the tap handlers sit on the buttons and must go even
        // when the data manager is already gone.
        RemoveListenter();
    }

    public void AddState(EnumLevelCategory category) => Refresh(category, bind: true);

    public void AddStateUIChanges(EnumLevelCategory category) => Refresh(category, bind: false);

    public void UpdateUIChanges() => AddStateUIChanges(DataManager.Instance.gameData.CurrentLevelCategory);

    /// <summary>
    /// With bind set, tap handlers and download controls are set up too; without it, only what the
    /// buttons show, the content width and the scroll position are renewed.
    /// </summary>
    private void Refresh(EnumLevelCategory category, bool bind)
    {
        DataManager data = DataManager.Instance;
        int first = UtilityClass.GetFirstLevelNumberFromCategory(category);
        // A chapter without saved arrays counts as empty ones, and At then reads 0 for each level.
        int[] states = UtilityClass.GetLevelStateArrayLevelState(category, data.levelData) ?? [];
        int[] stars = UtilityClass.GetLevelStateArrayLevelStars(category, data.levelData) ?? [];
        int[] completed = UtilityClass.GetLevelStateArrayLevelCompleted(category, data.levelData) ?? [];
        // Capped at the buttons available, so a chapter with more levels than buttons shows only
        // its first ones.
        int total = Math.Min(UtilityClass.GetTotalNoOfLevels(category, data.levelData), LevelSelctionButtons.Count);
        if (chapterTitle is not null) chapterTitle.text = UtilityClass.GetLevelCategoryProperName(category);
        for (int i = 0; i < LevelSelctionButtons.Count; i++)
        {
            NewLevelSelect button = LevelSelctionButtons[i];
            if (i >= total)
            {
                button.gameObject.SetActive(false);
                continue;
            }
            button.gameObject.SetActive(true);
            // A completed mark wins over the state array, whatever state that holds for the level.
            button.currentlevelState = i < completed.Length && completed[i] == UtilityData.COMPLETED_STATE ? UtilityData.COMPLETED_STATE : At(states, i);
            // The button carries the global level number but shows the place in the chapter: with
            // a first level of 11, index 4 is level 15 and reads 5.
            button.level = first + i;
            button.star = At(stars, i);
            if (button.LevelNumberText is not null) button.LevelNumberText.text = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The last visible button has no line, as no level follows it.
            if (button.line) button.line!.gameObject.SetActive(i < total - 1);
            // Must come after the state, level and stars are set, because the button draws itself
            // from those fields.
            button.NewUpdateLevels();
            // A stored action means the tap is already bound; binding again would open the level
            // twice on one tap.
            if (bind && button.btn is not null && button.storedAction is null)
            {
                button.storedAction = button.LevelSelection;
                button.btn.onClick.AddListener(button.storedAction);
            }
            if (bind) button.SetDownloader();
        }
        if (rectTransform is not null && total > 0)
            rectTransform.sizeDelta = new Vector2(total * buttonSpacing + pathMargin, rectTransform.sizeDelta.Y);
        GetTargetCurrentLevelPos(total);
    }

    private static int At(int[] values, int i) => i < values.Length ? values[i] : 0;

    private void RemoveListenter()
    {
        foreach (NewLevelSelect button in LevelSelctionButtons)
        {
            if (button.storedAction is not null) button.btn?.onClick.RemoveListener(button.storedAction);
            // Cleared so that the next enabling passes the null check in Refresh and binds again.
            button.storedAction = null;
        }
    }

    /// <summary>Scrolls the map to the chapter's current level.</summary>
    public void GetTargetCurrentLevelPos(int totalLevels)
    {
        DataManager data = DataManager.Instance;
        EnumLevelCategory category = data.gameData.CurrentLevelCategory;
        int place = UtilityClass.GetCurrentLevelNumberFromCategory(category, UtilityClass.GetCurrentLevelFromCategoryValue(category, data.levelData));
        int total = UtilityClass.GetTotalNoOfLevels(category, data.levelData);
        // The table is chosen by the chapter's full level count, not by the count capped to the
        // buttons.
        targetHorizontalPosition = ScrollTarget(total, place);
        MoveScrollViewHorizontally(targetHorizontalPosition);
    }

    /// <summary>The map's horizontal position (0 left, 1 right) for the level at <paramref name="place"/> of a chapter of <paramref name="totalLevels"/>.</summary>
    public static float ScrollTarget(int totalLevels, int place)
    {
        (int _, (int UpTo, float X)[] steps, float above) = ScrollRows.First(r => totalLevels <= r.Levels);
        // Ranges ascend, so the first one reaching the place wins: in a chapter of 12 the row for
        // 15 applies, and place 4 passes 1 and 3, stops at 5 and gives 0.2.
        foreach ((int upTo, float x) in steps)
            if (place <= upTo) return x;
        // Reached only past the last range: place 25 of 25 lies above 24 and gives 1, the far
        // right.
        return above;
    }

    public void MoveScrollViewHorizontally(float horizontalPosition)
    {
        if (QFScrollRect is not null) QFScrollRect.horizontalNormalizedPosition = Mathf.Clamp01(horizontalPosition);
    }

    /// <summary>After a paid unlock: the level the pop-up offered opens.</summary>
    public void OpenNextLevelOnUnlock() => levelSelectionManager?.OpenNextLevelOnUnlock();
}
