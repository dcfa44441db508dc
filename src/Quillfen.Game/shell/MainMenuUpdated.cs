using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The chapter list page of the main menu: the panel of the chapter last chosen (picture, progress, Continue to its
/// map, Levels to play its current level), the story page a chapter card opens, the sort drop-down of the genre
/// rows, the coin-earning mini-games' downloads and counts, and the openers of the social pages.
/// </summary>
public sealed partial class MainMenuUpdated : Behaviour
{
    public MainMenuLevels? mainMenuLevels;
    public MainMenuPage? mainMenuPage;

    // The current-chapter panel
    public Image? CurrentChapterImg;
    public Sprite?[] allCategorySprites = [];
    public Text? progressText;
    public Image? progressImg;
    public Button? Continue;
    public Button? LevelsButton;

    public Button? OpenStoreBtn;
    public Button? achievementsBtn;

    // The story page
    public GameObject? EnableStoryTellingPageObj;
    public AddressableDownloadProgress? ST_DownloadProgress;
    public Text? ST_NumberOfLevelsText;
    public Text? ST_EasyText;
    public Text? ST_RatingText;
    public Text? ST_OneLineStoryText;
    public Text? ST_AchievementsText;
    public Text? ST_ViewersText;
    public Image? ST_ChapterImg;
    public Sprite?[] ChapterTitleSprites = [];
    public Button? ST_PlayBtn;
    public GameObject? ratingObj;
    public GameObject? viewersObj;

    /// <summary>The one-line story of each chapter, by chapter value.</summary>
    public readonly string[] oneLineStoryText = StoryKeys();

    public GameObject? SlowInternetPopUpObj;
    public GameObject? NoInternetPopDownObj;

    private static readonly Dictionary<ChapterState, string> DifficultyKeys = new()
    {
        [ChapterState.Beginner] = "QF_C_B21",
        [ChapterState.Easy] = "QF_C_B218",
        [ChapterState.Intermediate] = "QF_C_B220",
        [ChapterState.Expert] = "QF_C_B20",
    };

    private static string[] StoryKeys()
    {
        var keys = new List<string>();
        for (int i = 221; i <= 240; i++) keys.Add("QF_C_B" + i);
        keys.AddRange(["QF_C_B332", "QF_C_B298", "QF_C_B388", "QF_C_B299", "QF_C_B389", "QF_C_B390", "QF_C_B405", "QF_C_B396", "QF_C_B406", "QF_C_B407",
            "QF_C_B408", "QF_C_B409", "QF_C_B432", "QF_C_B432", "QF_C_B433", "QF_C_B434", "QF_C_B435", "QF_C_B440", "QF_C_B435", "QF_C_B444",
            "QF_C_B445", "QF_C_B446", "QF_C_B447", "QF_C_B448", "QF_C_B449", "QF_C_B450"]);
        while (keys.Count < LevelData.ChapterCount) keys.Add("QF_C_B451");
        return keys.ToArray();
    }

    private static DataManager Data => DataManager.Instance;

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        DataManager data = Data;
        data.OnUIUpdate.AddListener(SetLevelCompleted);
        data.OnUIUpdate.AddListener(StartOfflineMiniGamewStatus);
        data.InternetSlowPopUp.AddListener(OpenSlowInternetPopUp);
        data.NoInternetPopUp.AddListener(OpenNoInternetPopUp);
        SetLevelCompleted();
        data.MiniGamesDownloadStatusChecker.AddListener(StartOfflineMiniGamewStatus);
        data.SignInCompleted.AddListener(CloseCommonLoginPanel);
    }

    protected override void OnDisable()
    {
        if (!DataManager.HasInstance) return;
        DataManager data = Data;
        data.OnUIUpdate.RemoveListener(SetLevelCompleted);
        data.OnUIUpdate.RemoveListener(StartOfflineMiniGamewStatus);
        data.InternetSlowPopUp.RemoveListener(OpenSlowInternetPopUp);
        data.NoInternetPopUp.RemoveListener(OpenNoInternetPopUp);
        data.MiniGamesDownloadStatusChecker.RemoveListener(StartOfflineMiniGamewStatus);
        data.SignInCompleted.RemoveListener(CloseCommonLoginPanel);
    }

    protected override void Start()
    {
        ST_PlayBtn?.onClick.AddListener(ContinuBtnFunc);
        ST_PlayBtn?.onClick.AddListener(ST_PlayBtnFunc);
        BindSignIn();
        Continue?.onClick.AddListener(ContinuBtnFuncNew);
        LevelsButton?.onClick.AddListener(OnClickPlayContinueLevel);
        OpenStoreBtn?.onClick.AddListener(openStore);
        if (mainMenuPage) achievementsBtn?.onClick.AddListener(mainMenuPage!.ShowAchievementsUI);
        BindSocialButtons();
        StartOfflineMiniGamewStatus();
        BannerAdsManager.Instance?.HideBannerAd();
        BindMiniGames();
        if (!DataManager.HasInstance) return;
        SetListenerDropDown();
        SetCategory();
    }

    // The current-chapter panel

    /// <summary>The panel shows the chapter last chosen; a mini-game picked last leaves it as it is.</summary>
    public void SetCategory()
    {
        DataManager data = Data;
        if (data.gameData.MiniGameIndex != -1) return;
        progressText.SetShown(true);
        progressImg.SetShown(true);
        Continue.SetShown(true);
        EnumLevelCategory category = data.gameData.CurrentLevelCategory;
        int completed = UtilityClass.GetTotalNoOfLevelCompleted(category, data.levelData);
        int total = UtilityClass.GetTotalNoOfLevels(category, data.levelData);
        if (progressImg is not null) progressImg.fillAmount = total > 0 ? (float)completed / total : 0f;
        SetImg();
        if (progressText is not null) progressText.text = completed + "/" + total;
        SetLevelCompleted();
    }

    public void SetImg()
    {
        if (CurrentChapterImg is not null && At(allCategorySprites, (int)Data.gameData.CurrentLevelCategory) is { } sprite) CurrentChapterImg.sprite = sprite;
    }

    /// <summary>The story page of the current chapter, with the chapter's download button and its players' rating.</summary>
    public void OpenStoryTelling()
    {
        DataManager data = Data;
        ST_DownloadProgress?.SetCurrentLevelCategory(data.gameData.TempCurrentLevelCategory);
        EnableStoryTellingPageObj.SetShown(true);
        EnumLevelCategory category = data.gameData.CurrentLevelCategory;
        int c = (int)category;
        ST_PlayBtn.SetShown(true);
        SetText(ST_NumberOfLevelsText, UtilityClass.GetTotalNoOfLevels(category, data.levelData).ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (DifficultyKeys.TryGetValue(UtilityClass.GetChapterState(category), out string? difficulty)) SetText(ST_EasyText, LocalizationManager.Localize(difficulty));
        if (c < oneLineStoryText.Length) SetText(ST_OneLineStoryText, LocalizationManager.Localize(oneLineStoryText[c]));
        if (c < UtilityData.totalAchievementsText.Length) SetText(ST_AchievementsText, UtilityData.totalAchievementsText[c].ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (ST_ChapterImg is not null && At(ChapterTitleSprites, c) is { } title) ST_ChapterImg.sprite = title;
        bool rated = c < UtilityData.ratingText.Length;
        if (rated) SetText(ST_RatingText, UtilityData.ratingText[c]);
        ratingObj.SetShown(rated);
        bool viewed = c < UtilityData.viewersText.Length;
        if (viewed) SetText(ST_ViewersText, UtilityData.viewersText[c]);
        viewersObj.SetShown(viewed);
        ChapterRatingManager.Instance?.FetchChapterRating(c, average =>
        {
            if (average > 0f && this) SetText(ST_RatingText, average.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }, null);
    }

    /// <summary>Play on the story page (with <see cref="ST_PlayBtnFunc"/>): the chapter's level map.</summary>
    public void ContinuBtnFunc() => OpenCurrentMap();

    public void PlayFunc() => OpenCurrentMap();

    public void ST_PlayBtnFunc() => EnableStoryTellingPageObj.SetShown(false);

    public void ContinuBtnFuncNew() => OpenCurrentMap();

    private void OpenCurrentMap() => OpenMapOf(Data.gameData.CurrentLevelCategory);

    /// <summary>The chapter becomes current and its level map opens.</summary>
    public void OpenMapOf(EnumLevelCategory category) => mainMenuLevels?.OpenQFLevelSelectionPage((int)category + 1, category);

    /// <summary>
    /// Starts a level the way its map button does (the release and lock tests, then the level-start sequence); a
    /// locked one first opens its chapter's map, where its unlock pop-up then shows.
    /// </summary>
    public void PlayLevel(LevelPlace place)
    {
        if (mainMenuLevels?.levelSelectionManager is not { } levels) return;
        int state = PlayerPlace.StateOf(place, Data.levelData);
        if (state == UtilityData.LOCK_STATE) OpenMapOf(place.Chapter);
        else Data.gameData.CurrentLevelCategory = place.Chapter;
        levels.OpenSelectedLevel(place.Level, state);
    }

    /// <summary>The Levels button: the chapter's current level starts at once, unless it is not released or lies in the other part of the chapter.</summary>
    public void OnClickPlayContinueLevel()
    {
        DataManager data = Data;
        EnumLevelCategory category = data.gameData.CurrentLevelCategory;
        int level = UtilityClass.GetCurrentLevelFromCategoryValue(category, data.levelData);
        if (data.CheckIsLevelAdded(level) || UtilityClass.GetCategoryFromLevelNumber(level) != (int)category)
        {
            ContinuBtnFunc();
            return;
        }
        LoadLevel(level);
    }

    /// <summary>The level-start sequence: through the menu's level pages, then a cloud save.</summary>
    public void LoadLevel(int levelNumber)
    {
        if (mainMenuLevels?.levelSelectionManager is not { } levels) return;
        levels.OpenLevel(levelNumber);
        CloudSaveManager.SaveGame();
    }

    /// <summary>The store on its earned-coins tab when the button shows that tab's mark (its third child), else on coins.</summary>
    public void openStore()
    {
        bool earned = OpenStoreBtn is not null && OpenStoreBtn.transform.childCount > 2 && OpenStoreBtn.transform.GetChild(2).gameObject.activeInHierarchy;
        mainMenuPage?.OpenStorePage(earned ? StorePageID.EarnedCoins : StorePageID.Coin);
    }

    public void OpenSlowInternetPopUp() => SlowInternetPopUpObj.SetShown(true);

    public void OpenNoInternetPopUp() => NoInternetPopDownObj.SetShown(true);

    private static T? At<T>(T?[] items, int index) where T : class => index >= 0 && index < items.Length ? items[index] : null;

    private static void SetText(Text? label, string text)
    {
        if (label is not null) label.text = text;
    }
}
