/*
 * Connects the level framework, the HUD's buttons and DataManager with the store, pop-up and
 * loading pages. Requests come in as overrides called by the framework, clicks bound in Start,
 * DataManager events and calls from LevelSettingsPage, and are passed on to a page, the framework
 * or DataManager. The counters hold no balances of their own: UpdateUI redraws them from GameData.
 * Listeners come in two pairs, OnEnable with OnDisable and Start with OnDestroy, and a flag for
 * each pair keeps removal matched to what was added. The store tab travels through
 * UtilityData.StorePageID, so it has to be set before the store opens.
 */
using System.Collections;
using System.Numerics;
using QF_Common;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;
using Quillfen.Platform;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The in-level HUD: what the level framework asks of the meta-game goes through it (the level end, the settings,
/// store and pop-up pages, rewarded ads, coins spent, rewards that fly to their counters). It keeps the wallet
/// counters current, plays a touch effect under the finger and runs the friend-challenge clock. Every scene
/// reference but the pages is optional.
/// </summary>
public sealed partial class GameManager : BaseGameManager
{
    // Pages
    public QFGameManager? QFGameManager;
    public LevelSettingsPage? LevelSettingsPage;
    public PopUpPage? PopUpPage;
    public PopUpPage? CoinPopUpPage;
    public StorePage? StorePage;
    public LoadingPage? loadingPage;

    // Counters
    public Button? GoldCoinButton, HintCountButton, SkipCountButton, VideoCountButton, SilverCoinCountButton, SilverKeyCountButton;
    public GameObject? SilverCoinButton, SilverKeyButton;
    public Button? PopGlitterButton;
    public Text? GoldCoinCountText, HintCountText, SkipCountText, VideoCountText, SilverCoinCountText, SilverKeyCountText, SilverKeyCountTextRI;
    public Text? glitterCountText;
    public GameObject? ShowTaggleOn, HideTaggleoff;

    // Canvases, the challenge panel and the effects
    public Canvas? LevelInGameCanvas;
    public Canvas? LevelCollectEffectCanvas;
    public GameObject? ChallengeTimerObject;
    public Text? ChallengeTimer;

    /// <summary>The challenger's picture beside the challenge's target time.</summary>
    public Image? ChallengerImage;
    public CollectEffect? GoldCoinCollectEffect, SilverCoinCollectEffect, SilverKeyCollectEffect, GoldCoinCollectMoveEffect, SilverKeyCollectEffectRI;
    public GameObject? NoadsAvailable;
    public ParticleEmitter? ClickEffect;
    public Camera? _camera;

    /// <summary>The HUD's canvas order while a reward flies over the level, and its order otherwise.</summary>
    public const int CollectSortingOrder = 105;
    public const int PlaySortingOrder = 4;

    /// <summary>After a gold reward with its flight, the gold counter shows the new balance this late in any case.</summary>
    public const float GoldTextDelay = 2f;

    /// <summary>A store-open request with this many silver coins also offers their conversion.</summary>
    public const int SilverConvertMinimum = 10;

    /// <summary>The silver-key counter shows from this many keys on.</summary>
    public const int SilverKeyButtonMinimum = 10;

    /// <summary>
    /// True only between an OnEnable that attached its listeners and the matching OnDisable; it
    /// stays false when DataManager did not exist at that moment.
    /// </summary>
    private bool _subscribedOnEnable;
    /// <summary>
    /// Kept apart from the flag above because enabling can happen many times in the object's life,
    /// while Start runs once.
    /// </summary>
    private bool _subscribedOnStart;

    /// <summary>
    /// Both go through DataManager.Instance on every access, so the lifecycle methods test
    /// HasInstance before they touch them.
    /// </summary>
    private static DataManager Data => DataManager.Instance;
    private static GameData Game => DataManager.Instance.gameData;

    /// <summary>The level framework's game manager: set in the scene, or the one the level container loaded.</summary>
    private QFGameManager? Framework => QFGameManager ??= FindObjectOfType<QFGameManager>();

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        _subscribedOnEnable = true;
        Data.openBtn.AddListener(OpenStoreRequest);
        Data.GiveRewardedIntertitialAds.AddListener(GiveRewardedIntertitialAds);
        Data.RewardedIntertitialAdsDoubleEvent.AddListener(RewardedIntertitialAdsDouble);
        Data.NoAdsAvailable.AddListener(ShowNoAdsAvailable);
    }

    protected override void OnDisable()
    {
        // The manager is tested again here because it may have gone since OnEnable; then there is
        // nothing left to unsubscribe from.
        if (!_subscribedOnEnable || !DataManager.HasInstance) return;
        _subscribedOnEnable = false;
        Data.openBtn.RemoveListener(OpenStoreRequest);
        Data.GiveRewardedIntertitialAds.RemoveListener(GiveRewardedIntertitialAds);
        Data.RewardedIntertitialAdsDoubleEvent.RemoveListener(RewardedIntertitialAdsDouble);
        Data.NoAdsAvailable.RemoveListener(ShowNoAdsAvailable);
    }

    protected override void Start()
    {
        Bind(GoldCoinButton, StorePageID.Coin);
        Bind(HintCountButton, StorePageID.Hint);
        Bind(SkipCountButton, StorePageID.Skip);
        Bind(VideoCountButton, StorePageID.Video);
        Bind(SilverCoinCountButton, StorePageID.SilverCoin);
        Bind(SilverKeyCountButton, StorePageID.SilverKey);
        if (PopGlitterButton is not null)
        {
            PopGlitterButton.onClick.AddListener(ShowGlitterPopUP);
            PopGlitterButton.gameObject.SetActive(false);
        }
        if (DataManager.HasInstance)
        {
            _subscribedOnStart = true;
            if (StorePage is not null) StorePage.OnStoreClosed += CloseStorePage;
            Data.OnShowInLevelAd.AddListener(ShowInLevelAd);
            Data.OnUIUpdate.AddListener(UpdateUI);
            // Fills the counters for the first time; later changes arrive through the OnUIUpdate
            // listener added just above.
            UpdateUI();
        }
        // Replaces any camera set in the scene. Both canvases are given the same camera, and
        // Update uses it to turn touches into world positions.
        _camera = Camera.main;
        if (LevelInGameCanvas is not null) LevelInGameCanvas.worldCamera = _camera;
        if (LevelCollectEffectCanvas is not null) LevelCollectEffectCanvas.worldCamera = _camera;
        ShowChallenge();
        StartAnalytics();
    }

    protected override void OnDestroy()
    {
        if (!_subscribedOnStart || !DataManager.HasInstance) return;
        if (StorePage is not null) StorePage.OnStoreClosed -= CloseStorePage;
        Data.OnShowInLevelAd.RemoveListener(ShowInLevelAd);
        Data.OnUIUpdate.RemoveListener(UpdateUI);
    }

    /// <summary>
    /// Each call's lambda captures its own tab, so one handler body serves all the counter buttons;
    /// a button not set in the scene is skipped.
    /// </summary>
    private void Bind(Button? button, StorePageID tab) => button?.onClick.AddListener(() => OpenStorePage(tab));

    /// <summary>
    /// Reports the level start at once when analytics is ready, otherwise hands LevelStarted to
    /// Initialize as its callback.
    /// </summary>
    private void StartAnalytics()
    {
        var analytics = PlatformServices.Current.Analytics;
        if (analytics.IsReady) LevelStarted();
        else analytics.Initialize(LevelStarted);
    }

    private static void LevelStarted()
    {
        // As a callback this can run later than Start, when DataManager may no longer exist.
        if (!DataManager.HasInstance) return;
        UtilityData.cloudServicesInstantiated = 1;
        UtilityClass.AnalyticsLevelStart(Game.CurrentLevel);
    }

    protected override void Update()
    {
        // GetTouch(0) needs at least one touch, so frames without a finger down end here.
        if (Input.touchCount < 1 || ClickEffect is null || _camera is null) return;
        Vector2 touch = Input.GetTouch(0).position;
        Vector3 world = _camera.ScreenToWorldPoint(new Vector3(touch, 0f));
        // Stopping before the move and playing after it restarts the effect at the new place. This
        // repeats in every frame with a touch, so the effect follows the finger; Z is forced to 0
        // whatever depth the camera conversion returns.
        ClickEffect.Stop();
        ClickEffect.transform.position = world with { Z = 0f };
        ClickEffect.Play();
    }

    // The framework's operations

    public override void OpenSettingsPage() => LevelSettingsPage?.OpenSettingsPage();

    public override void OpenStorePage() => StorePage?.OpenStorePage();

    /// <summary>
    /// The argument's type picks the page: a PopPageID goes to PopUpPage, a PopUpPageID to
    /// CoinPopUpPage. In both overloads the page is opened before its panel is chosen.
    /// </summary>
    public override void ShowPopUpPage(PopPageID panelID)
    {
        if (PopUpPage is null) return;
        PopUpPage.OpenPopUpPage();
        PopUpPage.CustomShowPopup(panelID);
    }

    public override void ShowPopUpPage(PopUpPageID popUpPageID)
    {
        if (CoinPopUpPage is null) return;
        CoinPopUpPage.OpenPopUpPage();
        CoinPopUpPage.CustomShowGoldPopUp(popUpPageID);
    }

    /// <summary>
    /// Gold and skip needs share UtilityData.WatchAdTimesCount, so the later of the two calls
    /// decides its value; the text goes to CoinPopUpPage here and to PopUpPage for skips.
    /// </summary>
    public override void ShowNeededGoldCoinCount(int neededGoldCoinCount)
    {
        UtilityData.WatchAdTimesCount = neededGoldCoinCount;
        CoinPopUpPage?.SetPuzzleNeedSkipCountText(neededGoldCoinCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public override void ShowNeededSkipCount(int neededSkipCount)
    {
        UtilityData.WatchAdTimesCount = neededSkipCount;
        PopUpPage?.SetPuzzleNeedSkipCountText(neededSkipCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public override void ShowRewardedAds(int id)
    {
        // Stored before the ad is requested, so the id is already in place for whatever handles
        // the reward.
        Game.RewardedAdID = id;
        RewardedAdManager.instance?.ShowRewardedAdsCorLevels();
    }

    public override void SetStorePageID(StorePageID storePageID) => UtilityData.StorePageID = storePageID;

    public override void OnHintUsed() => Data.OnHintUsed();

    public override void OnCoinUsed(int addCoinUsed) => Data.OnCoinUsed(addCoinUsed);

    /// <summary>
    /// Looks up the HintRewardGiven flag of the current level. Level numbers within a chapter count
    /// from 1 and the array from 0, so level 5 reads given[4]. A number of 0 gives index -1, which
    /// as uint is 4294967295 and fails the length test, so the answer is false instead of an
    /// exception; an unknown chapter gives false too.
    /// </summary>
    public override bool OnLevelRewarded()
    {
        if (Game.CurrentLevel == 0) return false;
        bool[]? given = Data.levelData.Chapter(Game.CurrentLevelCategory)?.HintRewardGiven;
        int index = UtilityClass.GetCurrentLevelNumberFromCategory(Game.CurrentLevelCategory, Game.CurrentLevel) - 1;
        return given is not null && (uint)index < (uint)given.Length && given[index];
    }

    // The HUD's own operations (the in-level settings page, the learning level and the scene call them)

    public void CloseSettingsPage() => Framework?.CloseSettingsPage();

    /// <summary>
    /// Also the handler for the store page's OnStoreClosed, which is how the framework learns that
    /// the store was shut.
    /// </summary>
    public void CloseStorePage() => Framework?.CloseStorePage();

    /// <summary>
    /// The challenge is left before the framework goes home. The main menu scene itself is loaded
    /// by the caller, LevelSettingsPage.GoHome.
    /// </summary>
    public void OnHome()
    {
        OnChallengeLeftAsync();
        Framework?.GoHome();
    }

    public void OnChallengeLeftAsync() => Data.OnChallengeLeftAsync();

    /// <summary>Leaves a challenge, has the framework drop the level's progress, then opens the level again through the loading page.</summary>
    public void ResetCurrentLevel()
    {
        OnChallengeLeftAsync();
        Framework?.ResetCurrentLevel();
        StartCoroutine(ReloadLevel());
    }

    private IEnumerator ReloadLevel()
    {
        // The half second separates the framework's reset from the reload; the caller's remaining
        // work, such as ResetFirstTaskShown in LevelSettingsPage.ResetLevel, is done by then.
        yield return new WaitForSeconds(0.5f);
        if (loadingPage is null) yield break;
        // The page needs its level number before it is shown; the same level then decides between
        // the offline and the online loading id.
        loadingPage.LevelNumber = Game.CurrentLevel;
        loadingPage.showLoadingPage(UtilityClass.CheckIsCurrentIsOffline(Game.CurrentLevel) ? UtilityData.LOADLEVELOFFLINEID : UtilityData.LOADLEVELONLINEID);
    }

    public void SkipCurrentLevel() => Framework?.OnClickLevelSkip();

    /// <summary>
    /// This setter and the three after it change only the running framework and do nothing without
    /// one. Storing the value for later levels is left to LevelSettingsPage.
    /// </summary>
    public void ChangeNeedHintConfirmation(bool value) => Framework?.QFDataManager?.SetNeedHintConfirmation(value);

    public void ChangeIsVoiceOverOn(bool value) => Framework?.QFDataManager?.SetIsVoiceOverOn(value);

    public void ChangeMusicVolume(float newMusicVolume) => Framework?.QFDataManager?.SetMusicAudioVolume(newMusicVolume);

    public void ChangeSFXVolume(float newSFXVolume) => Framework?.QFDataManager?.SetSFXAudioVolume(newSFXVolume);

    public void OpenStorePage(StorePageID storePageID)
    {
        // The overload without a parameter takes no tab, so the choice has to be stored before it
        // is called; calling that one directly keeps the tab set last.
        UtilityData.StorePageID = storePageID;
        OpenStorePage();
    }

    public void OpenStore() => OpenStorePage(StorePageID.EarnedCoins);

    /// <summary>Completes the level at once (a development control).</summary>
    public void SkipLevel()
    {
        // Raises the level manager's own completion event, so the level ends through that event's
        // listeners; without a level manager in the scene nothing happens.
        if (FindObjectOfType<BaseLevelManager>() is { } hub) hub.OnLevelCompleted.Invoke();
    }

    /// <summary>Opens the rate-us pop-up scene when the current level is one of <paramref name="rateLevel"/> and the player has not rated yet.</summary>
    public void CheckIsRateUsPop(int[] rateLevel)
    {
        foreach (int level in rateLevel)
            if (level == Game.CurrentLevel && Game.rateUs < 1) Data.LoadSceneAsync(UtilityData.popSceneName, 2);
    }

    public void ShowGlitterPopUP()
    {
        // A level whose glitter is already bought gets the on/off confirmation, any other level
        // the glitter offer; the click is reported either way.
        if (GlitterBought()) CoinPopUpPage?.CustomShowPopup(PopPageID.CONFIRMATION_PANEL_GLITTER_TOGGLE);
        else CoinPopUpPage?.CustomShowGoldPopUp(PopUpPageID.LEVELGLITTERPOP);
        UtilityClass.AnalyticsCLICK_GLITTER();
    }

    /// <summary>
    /// LevelGlitterSave is indexed from 0 and levels from 1, so level 3 reads bought[2]. Level 0
    /// gives -1, which wraps to a huge uint and yields false, as does a level past the array's end.
    /// </summary>
    private static bool GlitterBought()
    {
        bool[] bought = Game.LevelGlitterSave;
        int index = Game.CurrentLevel - 1;
        return (uint)index < (uint)bought.Length && bought[index];
    }

    public void InvokeUIUpdate() => Data.InvokeUIUpdate();

    /// <summary>
    /// Scheduled by name through Invoke, GoldTextDelay seconds after a gold reward with a flight,
    /// so it must stay free of parameters.
    /// </summary>
    public void SetGoldCoin() => GoldCoinCountText.SetNumber(Game.GoldCoinCount);

    /// <summary>
    /// Ends a gold reward, either as the flight's callback or directly when no effect is shown. It
    /// drops the canvas from order 105 back to 4, without which the HUD would stay raised.
    /// </summary>
    public void OnLevelCompleteCollect()
    {
        if (LevelInGameCanvas is not null) LevelInGameCanvas.sortingOrder = PlaySortingOrder;
        InvokeUIUpdate();
    }

    public void DelayMove() => GiveRewardedIntertitialAds();

    // Counters

    public void UpdateUI()
    {
        GameData game = Game;
        GoldCoinCountText.SetNumber(game.GoldCoinCount);
        HintCountText.SetNumber(game.HintCount);
        SkipCountText.SetNumber(game.SkipCount);
        VideoCountText.SetNumber(game.VideoCount);
        // Bought glitter shows a price of 0 and the switch matching glitterConfirmation; otherwise
        // the cost is shown as a deduction, so a cost of 50 reads "-50". The toggle objects are
        // left as they were in that second case.
        if (game.CurrentLevel >= 1 && GlitterBought())
        {
            if (glitterCountText is not null) glitterCountText.text = "0";
            ShowTaggleOn.SetShown(game.glitterConfirmation);
            HideTaggleoff.SetShown(!game.glitterConfirmation);
        }
        else if (glitterCountText is not null)
        {
            glitterCountText.text = "-" + UtilityData.levelGlitterCost;
        }
        if (SilverCoinCountText is not null)
        {
            SilverCoinCountText.SetNumber(game.SilverCoinCount);
            SilverCoinButton.SetShown(true);
        }
        SilverKeyCountTextRI.SetNumber(game.SilverKeyCount);
        if (SilverKeyCountText is not null)
        {
            SilverKeyCountText.SetNumber(game.SilverKeyCount);
            SilverKeyButton.SetShown(true);
        }
        // These two checks must come last, because the blocks above show each button whenever its
        // text is set. With 9 keys the key button is hidden again and with 10 it stays; the coin
        // button needs at least 1 coin.
        if (game.SilverKeyCount < SilverKeyButtonMinimum) SilverKeyButton.SetShown(false);
        if (game.SilverCoinCount <= 0) SilverCoinButton.SetShown(false);
    }

    // The data manager's events

    private void ShowInLevelAd() => CoinPopUpPage?.ShowInLevelAdPopUp();

    /// <summary>
    /// Plays the key flight and refreshes the counters when it lands. The wallet is not changed
    /// here; the amount is only handed to the effect.
    /// </summary>
    private void GiveRewardedIntertitialAds() => SilverKeyCollectEffectRI?.ScaleAndMove(InvokeUIUpdate, UtilityData.rewardedIntertitialAdsSilverKeys);

    private static void RewardedIntertitialAdsDouble() => Debug.Log("claim rewarded");

    private void ShowNoAdsAvailable() => NoadsAvailable.SetShown(true);

    private void OpenStoreRequest()
    {
        // The store opens first, then the conversion is offered: 10 silver coins bring the pop-up,
        // 9 do not.
        OpenStorePage(StorePageID.EarnedCoins);
        if (Game.SilverCoinCount >= SilverConvertMinimum) ShowPopUpPage(PopUpPageID.EARN_COIN_PUZZLE_CONVERT);
    }
}
