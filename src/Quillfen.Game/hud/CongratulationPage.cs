using System.Globalization;
using Quillfen.Engine.Device;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The level-end page, the one page of the "CongratulationPage" scene that the HUD loads in place of a finished
/// level. It closes the level's bookkeeping (cloud save, the played flag, first-completion analytics, the level's
/// downloaded files), shows the level's number and time, turns the time into a score and stars, pays the level-end
/// rewards and leads home, to the level again, to the next level or to the next chapter. <c>CurrentLevel</c> names
/// the finished level here until the player moves on. Every scene reference is optional.
/// </summary>
public sealed partial class CongratulationPage
{
    // Counters
    public Text? GoldCoinCountText, HintCountText, SkipCountText, VideoCountText, KeyCountText, SilverCoinCountText, SilverKeyCountText, StarCountText;
    public Text? GoldText, keyText, lateGoldText, lateKeyText;

    // The finished level
    public Text? CurrentLevelText, CurrentLevelScoreText, CurrentLevelTimeText;

    // Stars
    public GameObject[] Stars = Array.Empty<GameObject>();
    public GameObject? StarAnimPage;
    public GameObject? ClickBlock;

    /// <summary>Stars earned by the level end (0 until scored).</summary>
    private int star;

    public int StarsEarned => star;

    /// <summary>The score shown for the time; 100 for a time below zero.</summary>
    public int Score { get; private set; }

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => DataManager.Instance.gameData;

    /// <summary>A time up to this many minutes gives three stars, up to <see cref="TwoStarMinutes"/> two, above it one.</summary>
    public const float ThreeStarMinutes = 20f;
    public const float TwoStarMinutes = 30f;

    protected override void OnEnable()
    {
        isInCongratulationPage = true;
        if (!DataManager.HasInstance) return;
        Data.RewardedIntertitialAdsDoubleEvent.AddListener(DoubleKeyRewardPaid);
        Data.RewardedIntertitialAdsClosed.AddListener(HideThrobber);
        Data.LeaderBoardDataFetched.AddListener(IsDataFetched);
        Data.SignInCompleted.AddListener(CloseCommonLoginPanel);
        Data.InternetSlowPopUp.AddListener(OpenSlowInternetPopUp);
        Data.NoInternetPopUp.AddListener(OpenNoInternetPopUp);
    }

    protected override void OnDisable()
    {
        isInCongratulationPage = false;
        if (!DataManager.HasInstance) return;
        Data.RewardedIntertitialAdsDoubleEvent.RemoveListener(DoubleKeyRewardPaid);
        Data.RewardedIntertitialAdsClosed.RemoveListener(HideThrobber);
        Data.LeaderBoardDataFetched.RemoveListener(IsDataFetched);
        Data.SignInCompleted.RemoveListener(CloseCommonLoginPanel);
        Data.InternetSlowPopUp.RemoveListener(OpenSlowInternetPopUp);
        Data.NoInternetPopUp.RemoveListener(OpenNoInternetPopUp);
    }

    protected override void Start()
    {
        if (!DataManager.HasInstance) return;
        PlayerPlace.Settle(Game);          // the number, stars, rewards and ways on are those of the finished level's chapter
        CloudSaveManager.SaveGame();
        SetImageForGamesPromotion();
        Data.OnUIUpdate.AddListener(UpdateUI);
        UpdateUI();
        Game.isPlayerInLevel = 0;
        Data.SaveGameData();
        WireNavigation();
        if (Game.congratulationPageId == 1)
        {
            if (CurrentLevelScoreText is not null) CurrentLevelScoreText.text = "0";
        }
        else if (Game.congratulationPageId == 0)
        {
            SetCurrentLevelScore();
            CheckNeedToGiveLevelCompleteReward();
        }
        if (CurrentLevelTimeText is not null) CurrentLevelTimeText.text = UtilityClass.SecondsToHoursFormat(Game.lastLevelCompletedTime);
        DeleteFinishedLevelFiles();
        WireRewards();
        Invoke(nameof(CheckReward), RewardCheckDelay);
        ShowStarPage();
        HideCommonClaimButtons();
        keyText.SetNumber(Game.KeyCount);
        GoldText.SetNumber(Game.GoldCoinCount);
        RecordFirstCompletion();
        if (Game.SilverCoinCount <= 0) SilverCoinCountButton?.gameObject.SetShown(false);
        WireLastLevelLoginAndReview();
        Game.previousCompletedLevel = Game.CurrentLevel;
        Game.previousLevelCategory = Game.CurrentLevelCategory;
        Data.RewardedAdsLevelEndEvent.AddListener(ClaimAdsEvent);
        WireLevelEndRewardButtons();
        SetUpPromotionPanels();
        OnStarted.Invoke();
    }

    protected override void OnDestroy()
    {
        if (DataManager.HasInstance)
        {
            Data.OnUIUpdate.RemoveListener(UpdateUI);
            Data.OnLevelUnlocked.RemoveListener(OpenNextLevelOnUnlock);
            Data.OpenPromotionGames.RemoveListener(OpenPromotionGame);
            Data.RewardedAdsLevelEndEvent.RemoveListener(ClaimAdsEvent);
        }
        foreach (GameObject s in Stars) Tweens.Kill(s.transform);
    }

    /// <summary>The level's downloaded content folder and text table go; the download list follows when the player leaves forward or home.</summary>
    private static void DeleteFinishedLevelFiles()
    {
        Data.AddCompletedLevels(Game.CurrentLevel);
        Data.DeleteFiles(Game.CurrentLevel);
        UtilityClass.DeleteLocalizationFiles(Game.CurrentLevel);
    }

    private static void RecordFirstCompletion()
    {
        EnumLevelCategory category = Game.CurrentLevelCategory;
        int inChapter = UtilityClass.GetCurrentLevelNumberFromCategory(category, Game.CurrentLevel);
        if (Game.LevelsCompleted.Contains(Game.CurrentLevel))
        {
            Debug.Log("LevelCompleted");
            UtilityClass.AnalyticsLevelCategoryLevelCompletedEvent(category, inChapter);
        }
        else
        {
            Debug.Log("First Time LevelCompleted");
            Game.LevelsCompleted.Add(Game.CurrentLevel);
            UtilityClass.AnalyticsLevelCategoryFirstTimeLevelCompletedEvent(category, inChapter);
        }
        Data.SaveGameData();
    }

    /// <summary>The level's number as the player counts it: the second parts of two-part chapters go on from their first part's numbers.</summary>
    public static int SetCurrentLevelNumber(EnumLevelCategory category, int level) => category switch
    {
        EnumLevelCategory.QF3 => level - 25,
        EnumLevelCategory.QF5 => level - 75,
        EnumLevelCategory.QF18 => level - 330,
        EnumLevelCategory.QF30 => level - 565,
        _ => UtilityClass.GetCurrentLevelNumberFromCategory(category, level),
    };

    /// <summary>Stars and score for whole seconds played; stars are 0 for a time below zero.</summary>
    public static (int Stars, int Score) ConvertTime(int seconds)
    {
        float minutes = seconds / 60f;
        if (minutes < 0f) return (0, 100);
        if (minutes <= ThreeStarMinutes) return (3, 20000);
        if (minutes <= TwoStarMinutes) return (2, 10000);
        return (1, 5000);
    }

    public static int ConvertTimeToScore(int seconds) => ConvertTime(seconds).Score;

    /// <summary>Scores the time; newly earned stars go into the chapter's stars array and the player's star total.</summary>
    public void SetCurrentLevelScore()
    {
        (int stars, int score) = ConvertTime(Game.lastLevelCompletedTime);
        if (stars > 0) star = stars;
        Score = score;
        CurrentLevelScoreText.SetNumber(score);
        EnumLevelCategory category = Game.CurrentLevelCategory;
        int n = UtilityClass.GetCurrentLevelNumberFromCategory(category, Game.CurrentLevel);
        if (n - 1 < 0) return;
        int added = 0;
        if (UtilityClass.GetLevelStateArrayLevelStars(category, Data.levelData) is { } levelStars)
        {
            if (n - 1 < levelStars.Length)
            {
                if (levelStars[n - 1] < star)
                {
                    added = star - levelStars[n - 1];
                    levelStars[n - 1] = star;
                }
            }
            else
            {
                Debug.LogError(string.Format(CultureInfo.InvariantCulture, "Index {0} out of bounds for levelStars array in category {1}", n - 1, category));
            }
        }
        Game.TotalStarCount += added;
        Data.SaveGameData();
        Data.SaveLevelData();
    }

    public void UpdateUI()
    {
        GameData game = Game;
        GoldCoinCountText.SetNumber(game.GoldCoinCount);
        HintCountText.SetNumber(game.HintCount);
        SkipCountText.SetNumber(game.SkipCount);
        VideoCountText.SetNumber(game.VideoCount);
        KeyCountText.SetNumber(game.KeyCount);
        SilverCoinCountText.SetNumber(game.SilverCoinCount);
        SilverKeyCountText.SetNumber(game.SilverKeyCount);
        StarCountText.SetNumber(game.TotalStarCount);
        int shown = SetCurrentLevelNumber(game.CurrentLevelCategory, game.CurrentLevel);
        CurrentLevelText.SetNumber(shown);
        Data.UpdateProgress(SystemInfo.deviceUniqueIdentifier, shown, 100, UtilityData.gameName);
        Data.LogLevelActivity(SystemInfo.deviceUniqueIdentifier, UtilityData.gameName, shown, "completed");
        lateKeyText.SetNumber(game.KeyCount);
        keyText.SetNumber(game.KeyCount);
        lateGoldText.SetNumber(game.GoldCoinCount);
        GoldText.SetNumber(game.GoldCoinCount);
        if (game.SilverKeyCount < GameManager.SilverKeyButtonMinimum) SilverKeyCountButton?.gameObject.SetShown(false);
    }

    // The star page: the earned stars show, then each star grows in, one after another.

    public void ShowStarPage()
    {
        StarAnimPage.SetShown(true);
        CancelInvoke(nameof(AnimateStars));
        Invoke(nameof(AnimateStars), 1f);
    }

    public void AnimateStars()
    {
        for (int i = 0; i < Stars.Length; i++)
        {
            Stars[i].SetActive(i < star);
            Stars[i].transform.ScaleTo(0.5f, 2f).SetDelay(0.1f * i).SetEase(Ease.OutElastic);
        }
        Invoke(nameof(ShowStarCount), 0.5f);
    }

    public void ShowStarCount() => StarCountText.SetNumber(Game.TotalStarCount);
}
