using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The chapter list of the main menu and the way into a chapter's level map: a card makes its chapter current and
/// shows the map; a chapter without released levels shows the coming-soon pop-up. Returning from a level to the
/// levels of its chapter (<see cref="UtilityData.mainMenuId"/> 1) opens the map at once.
/// </summary>
public sealed class MainMenuLevels : Behaviour
{
    /// <summary>One credits page and its close button (the credits scene holds one per chapter group).</summary>
    [Serializable]
    public sealed class QFCredits
    {
        public GameObject? CreditsPage;
        public Button? CloseButton;
    }

    public ScrollRect? LevelChaptersScrollRect;
    public GameObject? ChapterListPage;
    public GameObject? LevelSelectionPage;
    public LevelSelectionManager? levelSelectionManager;

    protected override void Start()
    {
        if (UtilityData.mainMenuId == 1) OpenQFLevelSelectionPage(0, DataManager.Instance.gameData.CurrentLevelCategory);
    }

    /// <summary>Shows the chapter list, scrolled to its top.</summary>
    public void OpenChapterList()
    {
        ChapterListPage.SetShown(true);
        MoveScrollViewHorizontally(1f);
    }

    public void CloseChapterList() => ChapterListPage.SetShown(false);

    /// <summary>A chapter card's tap.</summary>
    public void NewOpenQFLevelSelectionPage(int index, EnumLevelCategory levelCategory)
    {
        DataManager data = DataManager.Instance;
        if (!UtilityClass.CheckIsChapterAvailable(levelCategory, data.levelData))
        {
            levelSelectionManager?.showPopUp(POPUPID.COMING_SOON_PANEL);
            return;
        }
        data.gameData.MiniGameIndex = -1;
        data.gameData.TempCurrentLevelCategory = levelCategory;
        OpenQFLevelSelectionPage(index, levelCategory);
    }

    /// <summary>Makes the chapter current and shows its level map.</summary>
    public void OpenQFLevelSelectionPage(int index, EnumLevelCategory levelCategory)
    {
        DataManager data = DataManager.Instance;
        data.gameData.CurrentLevelCategory = levelCategory;
        data.SaveGameData();
        // The map sets its buttons up when it is shown, so it is shown afresh for the new chapter.
        LevelSelectionPage.SetShown(false);
        LevelSelectionPage.SetShown(true);
    }

    public void CloseLevelSelectionPage() => LevelSelectionPage.SetShown(false);

    public void MoveScrollViewHorizontally(float position)
    {
        if (LevelChaptersScrollRect is not null) LevelChaptersScrollRect.verticalNormalizedPosition = Mathf.Clamp01(position);
    }
}
