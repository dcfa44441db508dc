/*
 * Binds the older level page's buttons once in Start, then redraws the page from the shared
 * DataManager whenever it is enabled. While enabled it also listens to OnUIUpdate, so a change
 * elsewhere that raises the event rewrites the wallet numbers; rating and progress are recomputed
 * only on enabling or after a new rating. The navigation methods show or hide panels and then
 * raise the same event, which brings them back to UpdateState. Pop-ups and opening a level go
 * through the other half of this partial class, and progress figures come from UtilityClass.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The older level page: the chapter's fixed level buttons, the wallet counters (each opens its store tab), the
// chapter's picture, the player's own rating of the chapter with its level and achievement progress, and the way
// to the home panel, the community and referral pop-ups and the daily puzzle.
public sealed partial class LevelSelectionManager
{
    public GameObject? homePage;
    public GameObject? levelPage;
    public GameObject? newsPage;
    public GameObject? vipPage;
    public GameObject? storePage;
    public StorePage? StorePageScript;

    public Button? homeBtn;
    public Button? supportBtn;
    public Button? newsBtn;
    public Button? vipBtn;
    public Button? referralBtn;
    public Button? dailyPuzzleBtn;
    public Button? closeSupprtBtn;
    public Button? closeVipBtn;
    public Button? closeStoreBtn;
    public Button? closeNewsBtn;
    public Button? closeReferralBtn;
    public Button? closeRandomPurchaseBtn;
    public Button? EarnCoinsButton;
    public Button? GoldCoinCountButton;
    public Button? KeyCountButton;
    public Button? HintCountButton;
    public Button? SkipCountButton;
    public Button? VideoCountButton;
    public Button? SilverCoinCountButton;
    public Button? SilverKeyCountButton;
    public Button? OneStarRateUS;
    public Button? TwoStarRateUS;
    public Button? ThreeStarRateUS;
    public Button? FourStarRateUs;
    public Button? FiveStarRateUs;
    public Button? EditStar;

    public Text? GoldCoinCountText;
    public Text? HintCountText;
    public Text? SkipCountText;
    public Text? VideoCountText;
    public Text? KeyCountText;
    public Text? SilverCoinCountText;
    public Text? SilverKeyCountText;

    public Image? chapterImg;
    /// <summary>
    /// Indexed by the numeric value of EnumLevelCategory, so the order of the sprites must follow
    /// the enum.
    /// </summary>
    public Sprite?[] allChaptersSprites = [];

    /// <summary>
    /// Order matters: a rating of n shows the first n entries, so the list runs from the first star
    /// to the last.
    /// </summary>
    public List<GameObject> allStars = new();
    public GameObject? YourRating;
    public GameObject? ChooseYourRating;
    /// <summary>
    /// True while star taps are accepted: set when the chapter has no rating or after ResetStar,
    /// and cleared once a rating is stored.
    /// </summary>
    public bool isEditing;
    public Text? TotalLevelsText;
    public Text? CompletedLevelsText;
    public Text? totalAchievementsText;
    public Text? CompletedAchievementsText;
    public Image? CurrentProgressFiller;
    public Image? AchievementFiller;

    /// <summary>
    /// Days, Hours, Minutes and Seconds add up to one duration, which StartTimer puts on top of the
    /// current time.
    /// </summary>
    public int Days;
    public int Hours;
    public int Minutes;
    public int Seconds;
    public DateTime TimerStart;
    public DateTime TimerEnd;
    public Text? timeLeftText;

    // The silver-key counter shows only once the player holds more than this many.
    private const int SilverKeysShownAbove = 9;

    /// <summary>
    /// Fetched through the singleton on each use, so callers must know an instance exists; Start,
    /// OnEnable and OnDisable test HasInstance first.
    /// </summary>
    private static GameData Game => DataManager.Instance.gameData;

    protected override void Start()
    {
        homeBtn?.onClick.AddListener(LoadHomePage);
        supportBtn?.onClick.AddListener(LoadSupportScene);
        newsBtn?.onClick.AddListener(LoadNewsPage);
        vipBtn?.onClick.AddListener(LoadVipPage);
        referralBtn?.onClick.AddListener(LoadReferralPage);
        dailyPuzzleBtn?.onClick.AddListener(LoadDailyPuzzle);
        // These three buttons only announce a UI refresh here; this handler hides nothing.
        foreach (Button? close in new[] { closeSupprtBtn, closeReferralBtn, closeRandomPurchaseBtn }) close?.onClick.AddListener(RaiseUIUpdate);
        // The lambda reads the page field when the button is tapped, not when it is bound.
        closeVipBtn?.onClick.AddListener(() => BackFrom(vipPage));
        closeStoreBtn?.onClick.AddListener(() => BackFrom(storePage));
        closeNewsBtn?.onClick.AddListener(() => BackFrom(newsPage));
        (Button? Button, StorePageID Tab)[] wallet =
        [
            (EarnCoinsButton, StorePageID.EarnedCoins), (GoldCoinCountButton, StorePageID.Coin), (KeyCountButton, StorePageID.Key),
            (HintCountButton, StorePageID.Hint), (SkipCountButton, StorePageID.Skip), (VideoCountButton, StorePageID.Video),
            (SilverCoinCountButton, StorePageID.SilverCoin), (SilverKeyCountButton, StorePageID.SilverKey),
        ];
        // Button and tab are new variables on each pass, so each handler keeps its own tab.
        foreach ((Button? button, StorePageID tab) in wallet) button?.onClick.AddListener(() => OpenStorePage(tab));
        Button?[] stars = [OneStarRateUS, TwoStarRateUS, ThreeStarRateUS, FourStarRateUs, FiveStarRateUs];
        for (int i = 0; i < stars.Length; i++)
        {
            // The copy belongs to one pass of the loop. A lambda using i itself would see its
            // final value, 5, and every star would send 6 instead of 1 to 5.
            int rating = i + 1;
            stars[i]?.onClick.AddListener(() => EnableObj(rating));
        }
        EditStar?.onClick.AddListener(ResetStar);
        if (!DataManager.HasInstance) return;
        if (Game.SilverCoinCount < 1) SilverCoinCountButton.SetShown(false);
        if (Game.KeyCount < 1) KeyCountButton.SetShown(false);
    }

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        DataManager data = DataManager.Instance;
        // Clears the mark that OpenLevel sets to 1, since showing this page means no level is
        // being played.
        data.gameData.isPlayerInLevel = 0;
        data.OnUIUpdate.AddListener(UpdateState);
        // The level map answers its own unlocks; the older page answers those asked for on it.
        if (levelPage) data.OnLevelUnlocked.AddListener(OpenNextLevelOnUnlock);
        UpdateRatingData();
        // The first level of every chapter is always open.
        foreach (EnumLevelCategory chapter in Enum.GetValues<EnumLevelCategory>())
            if (UtilityClass.GetLevelStateArrayLevelState(chapter, data.levelData) is { Length: > 0 } states && states[0] is 0 or UtilityData.LOCK_STATE)
                states[0] = UtilityData.UNLOCK_STATE;
        // Called directly because the listener added above runs only at the next OnUIUpdate, and
        // the counters must be right at once.
        UpdateState();
        SetChapterImg();
    }

    protected override void OnDisable()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.OnUIUpdate.RemoveListener(UpdateState);
        // Undoes the subscription made in OnEnable, so a hidden page does not open a level when an
        // unlock is announced.
        DataManager.Instance.OnLevelUnlocked.RemoveListener(OpenNextLevelOnUnlock);
    }

    public void UpdateState()
    {
        GameData game = Game;
        GoldCoinCountText.SetNumber(game.GoldCoinCount);
        HintCountText.SetNumber(game.HintCount);
        SkipCountText.SetNumber(game.SkipCount);
        VideoCountText.SetNumber(game.VideoCount);
        KeyCountText.SetNumber(game.KeyCount);
        SilverCoinCountText.SetNumber(game.SilverCoinCount);
        SilverKeyCountText.SetNumber(game.SilverKeyCount);
        newsBtn.SetShown(false);
        // At 9 keys the button is hidden; at 10 its visibility is left as it is.
        if (game.SilverKeyCount <= SilverKeysShownAbove) SilverKeyCountButton.SetShown(false);
    }

    private void SetChapterImg()
    {
        int chapter = (int)Game.CurrentLevelCategory;
        // A chapter past the end of the array, or one with an empty slot, keeps the picture
        // already shown.
        if (chapterImg is null || chapter >= allChaptersSprites.Length || allChaptersSprites[chapter] is not { } sprite) return;
        chapterImg.sprite = sprite;
        chapterImg.SetNativeSize();
    }

    /// <summary>The player's rating of the chapter (or the request for one), and its level and achievement progress.</summary>
    public void UpdateRatingData()
    {
        DataManager data = DataManager.Instance;
        EnumLevelCategory category = data.gameData.CurrentLevelCategory;
        // A stored rating locks the stars and offers the edit button; without one the stars start
        // empty and accept a tap.
        if (data.GetRatingByChapter((int)category) is { } rating)
        {
            isEditing = false;
            EditStar.SetShown(true);
            ShowStars(rating.StarCount);
        }
        else
        {
            isEditing = true;
            EditStar.SetShown(false);
            ShowStars(0);
        }
        int total = UtilityClass.GetTotalNoOfLevels(category, data.levelData);
        int completed = UtilityClass.GetTotalNoOfLevelCompleted(category, data.levelData);
        int achieved = UtilityClass.CompletedAchievement(category, data.gameData);
        // Looked up by the chapter's enum value; a chapter beyond the table counts as having 0
        // achievements, which also keeps the division below from running.
        int achievements = (int)category < UtilityData.totalAchievementsText.Length ? UtilityData.totalAchievementsText[(int)category] : 0;
        TotalLevelsText.SetNumber(total);
        totalAchievementsText.SetNumber(achievements);
        CompletedAchievementsText.SetNumber(achieved);
        CompletedLevelsText.SetNumber(completed);
        // A chapter without levels or achievements shows an empty bar.
        if (CurrentProgressFiller is not null) CurrentProgressFiller.fillAmount = total > 0 ? (float)completed / total : 0f;
        // The cast comes before the division: 3 of 12 gives 0.25, whereas whole-number division
        // would give 0 until everything is achieved.
        if (AchievementFiller is not null) AchievementFiller.fillAmount = achievements > 0 ? (float)achieved / achievements : 0f;
        YourRating.SetShown(!isEditing);
        ChooseYourRating.SetShown(isEditing);
    }

    /// <summary>A rating star's tap while the player may rate: the rating is stored, shown and sent.</summary>
    public void EnableObj(int rating)
    {
        // Taps on the stars of a chapter already rated do nothing until ResetStar reopens editing.
        if (!isEditing) return;
        YourRating.SetShown(false);
        ChooseYourRating.SetShown(true);
        ShowStars(rating);
        DataManager data = DataManager.Instance;
        // Stored before UpdateRatingData, which reads the rating back to redraw the stars and
        // choose the panel.
        data.SetChapterRatingData(rating);
        UpdateRatingData();
        // Turns the number into its digit character, so 4 becomes '4'; this works only for 0 to 9,
        // and the star buttons pass 1 to 5.
        char digit = (char)('0' + rating);
        Debug.Log("Char value: " + digit);
        data.gameData.ratingValues.Set((int)data.gameData.CurrentLevelCategory, digit);
        // Saved after both writes, so the rating and its digit go into the same save, and before
        // the rating is submitted.
        data.SaveGameData();
        ChapterRatingManager.Instance?.SubmitRating();
        isEditing = false;
    }

    /// <summary>
    /// Reopens editing on screen only: the stored rating stays until a new star is tapped, and
    /// enabling the page again shows it as before.
    /// </summary>
    public void ResetStar()
    {
        ShowStars(0);
        isEditing = true;
        YourRating.SetShown(false);
        ChooseYourRating.SetShown(true);
    }

    private void ShowStars(int count)
    {
        // With a count of 3, entries 0 to 2 show and the rest are hidden; 0 hides the whole row.
        for (int i = 0; i < allStars.Count; i++) allStars[i].SetShown(i < count);
    }

    public void OpenStorePage(StorePageID storePageID)
    {
        // The store page's open call takes no argument, so the wanted tab is set here first.
        UtilityData.StorePageID = storePageID;
        StorePageScript?.OpenStorePage();
    }

    public void LoadHomePage()
    {
        homePage.SetShown(true);
        levelPage.SetShown(false);
        RaiseUIUpdate();
    }

    public void LoadSupportScene()
    {
        showPopUp(POPUPID.COMMUNITYPAGE);
        RaiseUIUpdate();
    }

    public void LoadNewsPage()
    {
        newsPage.SetShown(true);
        RaiseUIUpdate();
    }

    public void LoadVipPage()
    {
        vipPage.SetShown(true);
        RaiseUIUpdate();
    }

    public void LoadReferralPage()
    {
        showPopUp(POPUPID.REFFERAL_PANEL);
        RaiseUIUpdate();
    }

    /// <summary>
    /// Closes a side page and makes sure the level page is showing behind it, then refreshes the
    /// counters, which may have changed meanwhile.
    /// </summary>
    private void BackFrom(GameObject? page)
    {
        page.SetShown(false);
        levelPage.SetShown(true);
        RaiseUIUpdate();
    }

    /// <summary>
    /// Reaches every listener of the shared event, including this page's UpdateState and the
    /// LevelSelect buttons.
    /// </summary>
    private static void RaiseUIUpdate() => DataManager.Instance.OnUIUpdate.Invoke();

    /// <summary>The daily puzzle opens through the loading page unless one is already under way.</summary>
    public void LoadDailyPuzzle()
    {
        // The puzzle's progress flag sits at the DAILYPUZZLE index; this method only opens the
        // loading page, while StartTimer sets the flag.
        if (Game.inprogress[Game.DAILYPUZZLE] || !loadingPage) return;
        loadingPage!.showLoadingPage(UtilityData.LOADPUZZLEID);
    }

    /// <summary>Starts the daily puzzle's timer unless the puzzle is under way.</summary>
    public void StartTimer()
    {
        GameData game = Game;
        // A second call while the puzzle runs must not move its end time.
        if (game.inprogress[game.DAILYPUZZLE]) return;
        TimerStart = DateTime.Now;
        // Counted from the start just taken, in local time: 1 day and 2 hours end 26 hours later.
        TimerEnd = TimerStart.AddDays(Days).AddHours(Hours).AddMinutes(Minutes).AddSeconds(Seconds);
        game.inprogress[game.DAILYPUZZLE] = true;
        game.TimerStart[game.DAILYPUZZLE] = TimerStart;
        game.TimerEnd[game.DAILYPUZZLE] = TimerEnd;
        // The flag and both times are set before saving, so the save holds a complete timer.
        DataManager.Instance.SaveGameData();
    }

    public void OpenFreeSpinWheel()
    {
        // The search includes inactive objects, because the wheel may be hidden until it is
        // opened.
        if (FindObjectOfType<FreeSpinWheel>(includeInactive: true) is not { } wheel) return;
        // The store follows from the callback, so it opens on the earned-coins tab only after the
        // wheel reports success.
        wheel.OpenFreeSpinWheelCallBack(opened =>
        {
            if (!opened)
            {
                Debug.Log("Failed to open Spin Wheel");
                return;
            }
            Debug.Log("Spin Wheel Opened Successfully");
            OpenStorePage(StorePageID.EarnedCoins);
        });
    }
}
