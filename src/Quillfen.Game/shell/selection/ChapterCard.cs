using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// One chapter card of the chapter list: the chapter's name, its completed and released level counts, its
/// difficulty, and whether it is coming soon, locked or completed. A tap opens the chapter's level map, or the
/// coming-soon pop-up while the chapter has no released level.
/// </summary>
public sealed class ChapterCard : Behaviour
{
    public EnumLevelCategory category;
    public MainMenuLevels? mainMenuLevels;
    public Text? TitleText;
    public Text? ProgressText;
    public Text? DifficultyText;
    public Image? ProgressFill;
    public GameObject? ComingSoonMark;
    public GameObject? LockMark;
    public GameObject? CompletedMark;

    private static readonly Dictionary<ChapterState, string> DifficultyKeys = new()
    {
        [ChapterState.Beginner] = "QF_C_Difficulty_Beginner",
        [ChapterState.Easy] = "QF_C_Difficulty_Easy",
        [ChapterState.Intermediate] = "QF_C_Difficulty_Intermediate",
        [ChapterState.Expert] = "QF_C_Difficulty_Expert",
    };

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.OnUIUpdate.AddListener(UpdateUI);
        UpdateUI();
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(UpdateUI);
    }

    /// <summary>What the card shows, from the chapter tables and the player's level data.</summary>
    public void UpdateUI()
    {
        LevelData levels = DataManager.Instance.levelData;
        bool released = UtilityClass.CheckIsChapterAvailable(category, levels);
        int total = UtilityClass.GetTotalNoOfLevels(category, levels);
        int completed = UtilityClass.GetTotalNoOfLevelCompleted(category, levels);
        int[]? states = UtilityClass.GetLevelStateArrayLevelState(category, levels);
        bool locked = released && states is { Length: > 0 } && states[0] == UtilityData.LOCK_STATE;
        if (TitleText is not null) TitleText.text = UtilityClass.GetLevelCategoryProperName(category);
        if (ProgressText is not null) ProgressText.text = completed + " / " + total;
        if (ProgressFill is not null) ProgressFill.fillAmount = total > 0 ? Mathf.Clamp01((float)completed / total) : 0f;
        if (DifficultyText is not null) DifficultyText.text = LocalizationManager.Localize(DifficultyKeys[UtilityClass.GetChapterState(category)]);
        ComingSoonMark.SetShown(!released);
        LockMark.SetShown(locked);
        CompletedMark.SetShown(released && total > 0 && completed >= total);
    }

    /// <summary>The card's tap.</summary>
    public void Open()
    {
        if (mainMenuLevels) mainMenuLevels!.NewOpenQFLevelSelectionPage(0, category);
    }
}
