/*
 * Adds up level counts and writes them to pairs of total and completed labels. Chapter groups are
 * summed from the categories each entry lists, while the mini-game groups are fixed sums of the
 * data manager's per-game counts. Start takes the data manager, fills the labels once and then
 * subscribes, so that each UI update recounts everything until the object is destroyed.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>Completed and total level counts of groups of chapters and of the three mini-game groups (brain challenge, relax, casual).</summary>
public sealed class CategoryLevelCompleteData : Behaviour
{
    [Serializable]
    public sealed class CategoryLevelComplete
    {
        public Text? TotalLevelsText;
        public Text? CompletedLevelsText;
        /// <summary>
        /// An empty list shows 0 of 0, and a category listed twice is counted twice.
        /// </summary>
        public EnumLevelCategory[] Categories = [];
    }

    public CategoryLevelComplete[] CategoryLevelCompleteDataArray = [];
    /// <summary>
    /// The position decides the group: 0 brain challenge, 1 relax, 2 casual. Reordering the entries
    /// puts the counts under the wrong labels.
    /// </summary>
    public CategoryLevelComplete[] MiniGameCategoryLevelCompleteDataArray = [];
    public DataManager? dataManager;

    protected override void Start()
    {
        if (!DataManager.HasInstance) return;
        dataManager = DataManager.Instance;
        SetCategoryLevelCompleteData();
        dataManager.OnUIUpdate.AddListener(SetCategoryLevelCompleteData);
    }

    protected override void OnDestroy()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(SetCategoryLevelCompleteData);
    }

    public void SetCategoryLevelCompleteData()
    {
        // This check also covers the three mini-game methods called below, which use the field
        // without testing it; calling one of them directly needs Start to have set it.
        if (dataManager is not { } data) return;
        foreach (CategoryLevelComplete entry in CategoryLevelCompleteDataArray)
            Show(entry, entry.Categories.Sum(c => UtilityClass.GetTotalNoOfLevels(c, data.levelData)), entry.Categories.Sum(c => UtilityClass.GetTotalNoOfLevelCompleted(c, data.levelData)));
        SetBrainChallengeMiniGameData();
        SetRelaxMiniGameData();
        SetCasualMiniGameData();
    }

    public void SetBrainChallengeMiniGameData() => ShowMiniGames(0,
        dataManager!.TotalLevelScrewGame() + dataManager.TotalCarGame() + dataManager.TotalHexaGame() + dataManager.TotalEyesGame(),
        dataManager.GetLevelCompletedScrewGame() + dataManager.GetLevelCompletedCarGame() + dataManager.GetLevelCompletedHexaGame() + dataManager.GetLevelCompletedEyesBlasterGame());

    public void SetRelaxMiniGameData() => ShowMiniGames(1,
        dataManager!.TotalTapToBlastGame() + dataManager.TotalBubbleShooterGame() + dataManager.TotalDotGame(),
        dataManager.GetLevelCompletedTapToBlastGame() + dataManager.GetLevelCompletedBubbleShooterGame() + dataManager.GetLevelCompletedDotGame());

    public void SetCasualMiniGameData() => ShowMiniGames(2,
        dataManager!.TotalBusTrafficGame() + dataManager.TotalTileMatchrGame() + dataManager.TotalLevelFruitGame(),
        dataManager.GetLevelCompletedBusTrafficGame() + dataManager.GetLevelCompletedTileMatchGame() + dataManager.GetLevelCompletedFruitsGame());

    private void ShowMiniGames(int entry, int total, int completed)
    {
        // A shorter array leaves the later groups out: with two entries, casual's index 2 fails
        // the test and nothing is written.
        if (entry < MiniGameCategoryLevelCompleteDataArray.Length) Show(MiniGameCategoryLevelCompleteDataArray[entry], total, completed);
    }

    private static void Show(CategoryLevelComplete entry, int total, int completed)
    {
        entry.TotalLevelsText.SetNumber(total);
        entry.CompletedLevelsText.SetNumber(completed);
    }
}
