using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// Leaving the finished level: home, the same level again, the next level, the next chapter's level selection; the
// store and offer openers, the level-end offer at every ninth level, the rating panel and the review prompt.
public sealed partial class CongratulationPage
{
    public Button? HomeInternet, ResetInternet, NextInternet, RateUsInternet;

    /// <summary>The way to the next chapter's level selection; hidden when no chapter after this one has a level to play.</summary>
    public Button? NextChapterButton;
    public Button? GoldCoinCountButton, KeyCountButton, HintCountButton, SkipCountButton, VideoCountButton, SilverCoinCountButton, SilverKeyCountButton, PiggyBankInternet;
    public LoadingPage? loadingPage;
    public PopUpPage? popUpPage;
    public StorePage? StorePage;
    public PiggyBank? PiggyBank;
    public GameObject? rateUsObj;
    public Button? OneStarRateUS, TwoStarRateUS, ThreeStarRateUS, FourStarRateUs, FiveStarRateUs, SubmitBtn;
    public GameObject[] allStars = Array.Empty<GameObject>();
    public GameObject? ThankyouText;
    public GameObject? reviewObj;
    public Button? reviewYesBtn, reviewNoBtn;
    public GameObject? FinalLevelObject;
    public GameObject? offerPanel;

    /// <summary>The level-end offer opens at every ninth level of a chapter.</summary>
    public const int OfferEvery = 9;

    private void WireNavigation()
    {
        HomeInternet?.onClick.AddListener(LoadHomePage);
        ResetInternet?.onClick.AddListener(ResetLevel);
        if (ISLastLevel()) NextInternet?.gameObject.SetShown(false);
        else NextInternet?.onClick.AddListener(NextLevel);
        if (PlayerPlace.NextChapter(Game.CurrentLevelCategory) is null) NextChapterButton?.gameObject.SetShown(false);
        RateUsInternet?.onClick.AddListener(RateUs);
        Bind(GoldCoinCountButton, StorePageID.Coin);
        Bind(KeyCountButton, StorePageID.Key);
        Bind(HintCountButton, StorePageID.Hint);
        Bind(SkipCountButton, StorePageID.Skip);
        Bind(VideoCountButton, StorePageID.Video);
        Bind(SilverCoinCountButton, StorePageID.SilverCoin);
        Bind(SilverKeyCountButton, StorePageID.SilverKey);
        PiggyBankInternet?.onClick.AddListener(() => PiggyBank?.OpenPiggyBank());
        reviewYesBtn?.onClick.AddListener(ShowReview);
        reviewNoBtn?.onClick.AddListener(HideReviewPopUp);
        OneStarRateUS?.onClick.AddListener(() => EnableObj(1));
        TwoStarRateUS?.onClick.AddListener(() => EnableObj(2));
        ThreeStarRateUS?.onClick.AddListener(() => EnableObj(3));
        FourStarRateUs?.onClick.AddListener(() => EnableObj(4));
        FiveStarRateUs?.onClick.AddListener(() => EnableObj(5));
        SubmitBtn?.onClick.AddListener(Submit);
        Data.OnLevelUnlocked.AddListener(OpenNextLevelOnUnlock);
    }

    private void Bind(Button? button, StorePageID tab) => button?.onClick.AddListener(() => OpenStorePage(tab));

    private void WireLastLevelLoginAndReview()
    {
        Invoke(nameof(DelayRateUsPopUpCheck), 1f);
        SetUpCommonLoginButton();
        StartFuncLeaderBoard();
    }

    /// <summary>Home: the finished level's content goes, then the main menu; <c>CurrentLevel</c> stays the finished level.</summary>
    public void LoadHomePage()
    {
        AsyncDeleteCurrentLevel();
        SceneManager.LoadScene(UtilityData.newMainMenuSceneName);
    }

    /// <summary>The same level again: the chapter's current level returns to it (undoing the completion's advance).</summary>
    public void ResetLevel()
    {
        if (Data.levelData.Chapter(Game.CurrentLevelCategory) is { } chapter) chapter.CurrentLevel -= 1;
        Game.isPlayerInLevel = 1;
        Data.SaveGameData();
        Data.SaveLevelData();
        OpenThroughLoadingPage(UtilityClass.CheckIsCurrentIsOffline(Game.CurrentLevel) ? UtilityData.LOADLEVELOFFLINEID : UtilityData.LOADLEVELONLINEID);
    }

    public void NextLevel() => OpenLevel();

    public void OpenNextLevelOnUnlock() => OpenLevel();

    /// <summary>
    /// The next level: one that cannot be played yet (not released, or past the levels this build has) shows the
    /// coming-soon notice, a locked one asks for its unlock (keys in chapters 2 and 3, gold elsewhere; the unlock
    /// raises <c>OnLevelUnlocked</c>, which runs this again); otherwise it opens as a downloaded level.
    /// </summary>
    public void OpenLevel()
    {
        if (!PlayerPlace.IsPlayable(Game.CurrentLevel + 1, Game.CurrentLevelCategory))
        {
            showPopUp((int)POPUPID.COMING_SOON_PANEL);
            return;
        }
        EnumLevelCategory category = Game.CurrentLevelCategory;
        int n = UtilityClass.GetCurrentLevelNumberFromCategory(category, Game.CurrentLevel);
        int[]? states = UtilityClass.GetLevelStateArrayLevelState(category, Data.levelData);
        if (states is not null && (uint)n < (uint)states.Length && states[n] == UtilityData.LOCK_STATE)
        {
            Game.currentLevelForPurchase = Game.CurrentLevel + 1;
            bool keys = category is EnumLevelCategory.QF2 or EnumLevelCategory.QF3;
            showPopUp((int)(keys ? POPUPID.PURCHASENEXTLEVEL : POPUPID.NEXTLEVELUNLOCKPURCHASEPOPUP));
            return;
        }
        AsyncDeleteCurrentLevel();
        Game.isPlayerInLevel = 1;
        Game.CurrentLevel += 1;
        Data.SaveGameData();
        OpenThroughLoadingPage(UtilityData.LOADLEVELONLINEID);
    }

    private void OpenThroughLoadingPage(int loadId)
    {
        if (loadingPage is null) return;
        loadingPage.LevelNumber = Game.CurrentLevel;
        loadingPage.showLoadingPage(loadId);
    }

    /// <summary>
    /// The level selection of the next chapter along the next-chapter table that has a level to play, through the
    /// main menu; with none, the finished chapter's own.
    /// </summary>
    public void OpenNextLevelSelection()
    {
        UtilityData.mainMenuId = 1;
        AsyncDeleteCurrentLevel();
        Game.CurrentLevelCategory = PlayerPlace.NextChapter(Game.CurrentLevelCategory) ?? Game.CurrentLevelCategory;
        SceneManager.LoadScene(UtilityData.newMainMenuSceneName);
    }

    /// <summary>The download manager deletes the finished level's content unless it or its chapter is still downloading.</summary>
    public void AsyncDeleteCurrentLevel() => AddressableDownloadManager.Instance?.DeleteQFLevel((int)Game.CurrentLevelCategory + 1, Game.CurrentLevel);

    public void OpenStorePage(StorePageID storePageID)
    {
        UtilityData.StorePageID = storePageID;
        StorePage?.OpenStorePage();
    }

    public void showPopUp(int popUpId) => popUpPage?.ShowPopup((POPUPID)popUpId);

    public void RateUs()
    {
        UtilityClass.OpenWebLink(UtilityData.rateUsUrl);
        UtilityClass.AnalyticsRateUs();
    }

    public void EnableObj(int ID)
    {
        SubmitBtn?.gameObject.SetShown(true);
        for (int i = 0; i < allStars.Length; i++) allStars[i].SetShown(i < ID);
    }

    /// <summary>Thanks the player; the rating is neither stored nor sent.</summary>
    public void Submit()
    {
        SubmitBtn?.gameObject.SetShown(false);
        ThankyouText.SetShown(true);
        Invoke(nameof(HideRating), 1f);
    }

    public void HideRating() => rateUsObj.SetShown(false);

    public void ShowReview()
    {
        Game.CanShowRateUs = true;
        Data.SaveGameData();
        reviewObj.SetShown(false);
        InAppReviewManager.Instance?.RequestReview();
    }

    public void HideReviewPopUp() => reviewObj.SetShown(false);

    public void CheckCanShowReviewInGamePopUp()
    {
        if (!Game.CanShowRateUs) reviewObj.SetShown(true);
    }

    public void OnRewardCollectedCompleted() => CheckCanShowReviewInGamePopUp();

    public void DelayRateUsPopUpCheck()
    {
        if (ISLastLevel()) FinalLevelObject.SetShown(true);
    }

    public bool ISLastLevel()
    {
        bool last = UtilityClass.CheckItIsLastLevelOfCategory(Game.CurrentLevelCategory, Data.levelData, Game.CurrentLevel);
        Debug.Log(last ? "LOG TRUE" : "LOG FALSE");
        return last;
    }

    public bool CanShowPopUpIOS() => ISLastLevel();

    /// <summary>At every ninth level of a chapter the level-end offer opens 1 s later and the offer counter moves on (0 to 8, then 0).</summary>
    public void AddListernerOffer()
    {
        if (!IsDivisibleBy9(UtilityClass.ReturnCurrentLevelFromCatagory(Game))) return;
        Invoke(nameof(OpenOfferPanel), 1f);
        Game.offerDataPatern = Game.offerDataPatern >= 8 ? 0 : Game.offerDataPatern + 1;
        Data.SaveGameData();
    }

    public void OpenOfferPanel() => offerPanel.SetShown(true);

    public bool IsSpecialOfferNeedToShow() => IsDivisibleBy9(UtilityClass.ReturnCurrentLevelFromCatagory(Game));

    public static bool IsDivisibleBy9(int num) => num % OfferEvery == 0;
}
