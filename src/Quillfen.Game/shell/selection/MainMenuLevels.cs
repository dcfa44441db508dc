using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The chapter list of the main menu and the way into a chapter's level map: a card makes its chapter current and
/// shows the map; a chapter without released levels shows the coming-soon pop-up. Returning from a level to the
/// levels of its chapter (<see cref="UtilityData.mainMenuId"/> 1) opens the map at once.
/// </summary>
public sealed partial class MainMenuLevels : Behaviour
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
    public MainMenuUpdated? mainMenuUpdated;
    public LoadingPage? loadingPage;
    public Button? CreditsButton;
    public Button? RecommendedBtn1;
    public Button? RecommendedBtn2;
    public Button? RecommendedBackBtn;
    public GameObject? RecommendedPopUp;

    protected override void Start()
    {
        BindCards();
        if (UtilityData.mainMenuId == 1) OpenQFLevelSelectionPage(0, DataManager.Instance.gameData.CurrentLevelCategory);
        RecommendedBtn1?.onClick.AddListener(RecommendedOne);
        RecommendedBtn2?.onClick.AddListener(RecommendedTwo);
        RecommendedBackBtn?.onClick.AddListener(DisableRecommendedPopUp);
        CreditsButton?.onClick.AddListener(LoadCreditPage);
        DataManager data = DataManager.Instance;
        if (!data.gameData.chapterNewPlayer) return;
        data.gameData.chapterNewPlayer = false;
        data.SaveGameData();
    }

    /// <summary>Shows the chapter list, scrolled to its top.</summary>
    public void OpenChapterList()
    {
        ChapterListPage.SetShown(true);
        MoveScrollViewHorizontally(1f);
    }

    public void CloseChapterList() => ChapterListPage.SetShown(false);

    /// <summary>A chapter card's tap: the chapter becomes current and its story page opens; a chapter without released levels is coming soon.</summary>
    public void NewOpenQFLevelSelectionPage(int index, EnumLevelCategory levelCategory)
    {
        DataManager data = DataManager.Instance;
        if (!UtilityClass.CheckIsChapterAvailable(levelCategory, data.levelData))
        {
            levelSelectionManager?.showPopUp(POPUPID.COMING_SOON_PANEL);
            return;
        }
        data.gameData.MiniGameIndex = -1;
        data.gameData.CurrentLevelCategory = data.gameData.TempCurrentLevelCategory = levelCategory;
        mainMenuUpdated?.SetCategory();
        mainMenuUpdated?.OpenStoryTelling();
        CreditsButton.SetShown(false);
    }

    public void ShowCreditsPageButton(EnumLevelCategory levelCategory) => CreditsButton.SetShown(false);

    /// <summary>The credits of the current chapter: the credits scene the first time, after that only the event it listens to.</summary>
    public void LoadCreditPage()
    {
        DataManager data = DataManager.Instance;
        if (data.IsCreditPageActivated) data.ActivateCreditPage.Invoke();
        else loadingPage?.LoadCreditPage();
    }

    public void ShowComingSoonPopUp() => levelSelectionManager?.showPopUp(POPUPID.COMING_SOON_PANEL);

    // The one-time pop-up recommending two chapters

    public void CheckPopUp()
    {
        if (DataManager.Instance.gameData.OneTimeRecommendedPopUp) EnableRecommendedPopUp();
    }

    public void EnableRecommendedPopUp()
    {
        DataManager data = DataManager.Instance;
        data.gameData.OneTimeRecommendedPopUp = false;
        data.SaveGameData();
        RecommendedPopUp.SetShown(true);
    }

    public void DisableRecommendedPopUp() => RecommendedPopUp.SetShown(false);

    public void RecommendedOne()
    {
        DisableRecommendedPopUp();
        OpenQFLevelSelectionPage(0, EnumLevelCategory.QF8);
    }

    public void RecommendedTwo()
    {
        DisableRecommendedPopUp();
        OpenQFLevelSelectionPage(0, EnumLevelCategory.QF6);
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
        CreditsButton.SetShown(false);
    }

    public void OpenQFLevelSelectionPageForPlay(EnumLevelCategory levelCategory)
    {
        DataManager.Instance.gameData.CurrentLevelCategory = levelCategory;
        LevelSelectionPage.SetShown(false);
        LevelSelectionPage.SetShown(true);
    }

    public void CloseLevelSelectionPage() => LevelSelectionPage.SetShown(false);

    public void MoveScrollViewHorizontally(float position)
    {
        if (LevelChaptersScrollRect is not null) LevelChaptersScrollRect.verticalNormalizedPosition = Mathf.Clamp01(position);
    }
}
