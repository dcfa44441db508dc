/*
 * Owns a scene's pop-up panels and puts them up over a shared background on request. ShowPopup,
 * CustomShowPopup and CustomShowGoldPopUp each turn an id into a panel and pass it to Show; Close
 * hides the panels on its list and raises OnPopUpPageClosed through ClosePopUpPage. While enabled,
 * the page listens to DataManager: popUpExit leads to Close, OnUIUpdate to UiUpdate, and three
 * reward events to the payout methods. UiUpdate copies game data, prices and the store tab's text
 * into the labels, so a change to them shows after OnUIUpdate or a direct setter call. HasData
 * guards these paths when there is no manager.
 */
using System.Globalization;
using QF_Common;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The generic pop-up page of a scene: shows one panel at a time by id over a background and runs the panel's
/// answers. Three id families pick the panel: <see cref="POPUPID"/> (menus and pages), <see cref="PopPageID"/> (the
/// level's confirmations) and <see cref="PopUpPageID"/> (the level's gold-coin pop-ups). Pop-ups never pause play:
/// showing the page and closing a pop-up both leave the time scale at 1. Panels the scene leaves out are skipped.
/// </summary>
public sealed partial class PopUpPage : Behaviour
{
    /// <summary>
    /// Root object of the page. Close hides it and the id-based Show methods do not bring it back;
    /// OpenPopUpPage does.
    /// </summary>
    public GameObject? popUpPage;
    public GameObject? BGPanel;

    public GameObject? DifficultPanelBeginnerPanel, DifficultPanelExpertPanel, QuitGamePanel, LevelQuitPanel, ProgressLevelPanel,
        CommunityPanel, RateUsPanel, RandomPurchasePanel, PurchaseNextLevelPanel, MoreGamesPanel, PromotionGamesPanel,
        NotEnoughCoin1Panel, NotEnoughCoin2Panel, NotEnoughCoin3Panel, NotEnoughRefillPanel, BothNormalAndBgHintPanel,
        PuzzleSkipPanel, PuzzleVideoPanel, PuzzleVideoPaid, ConfirmationHintPanel, WalkThroughVideo, WalkThroughPaid,
        ReferralPanel, GetCoinsPanel, UpdatePopUpPanel, LeaderboardPanel, MiniGamePaidHintPanel, MiniGameSkipPanel,
        EasyPuzzlePanel, MediumPuzzlePanel, ComingSoonPanel, ConfirmationLoadingCloudPanel, ConfirmationLoadingDevicePanel,
        OnlinePuzzleHintPanel, ConfirmationPuzzleHintPanel, MiniGameSpecialPanel, LevelSkipPanel, LevelSkipPanel_Paid,
        SolvingSkipPanel, HiddenGameSkipPanel, HiddenGameHintPanel, EarnCoinExitConvertPanel, InAppReviewConfirmPanel;

    /// <summary>
    /// LevelGlitterPopUp, LevelGlitterToggle and NextLevelUnlockPopUp are not on the list in Close,
    /// so the code that answers them has to hide them.
    /// </summary>
    public GameObject? RewardedIntertitialAdsPopUp, LevelGlitterPopUp, LevelGlitterToggle, NextLevelUnlockPopUp,
        PuzzleNeedSkipCount, MiniGameNeedSkipCount, SolvingNeedSkipCount, HiddenGameNeedSkipCount, InLevelAd;

    /// <summary>The task-reward panels; a page answers a task reward only while its own panel shows.</summary>
    public GameObject? TaskRewardPanel, AdOnlyTaskRewardPanel;

    public Text? progressText;
    public Text? puzzleSkipText, solvingSkipText, puzzleVideoText, MiniGameSkipText, walkThroughText, puzzlehintText, LevelHintText,
        solvingHintText, HiddengameskipText, hiddenGameHintText, miniGameHintText, LevelText;
    public Text? PuzzleNeedSkipCountText, MiniGameNeedSkipCountText, SolvingNeedSkipCountText, HiddenGameNeedSkipCountText;
    public Text? LevelUnlockKeyText, LevelUnlockKeyText_2, LevelUnlockNumberText;
    public LocalizeText? RefillPopUpText;
    /// <summary>
    /// GoldCoinText is written by ShowBalance between the steps of a task reward, not by UiUpdate
    /// itself.
    /// </summary>
    public Text? RewardedIntertitialAdsTimerText, GoldCoinText, gameTypeText, gameTypeTextLevel;
    public GameObject? iosLoginTextLeaderBoard, androidLoginTextLeaderBoard;
    public Image? gamePromotionImg, gamePromotionImgLevel, miniGameSpecialImg;
    public Toggle? dontShowAgainForConfirmationHint;
    public GameObject? GlitterStatusShowTurnOn, GlitterStatusShowTurnOff;
    public GameObject? adAndContinue, LoadingThrobber, LinkCongratulationPageObj;
    /// <summary>
    /// Without this effect a task reward pays only its first amount, because the later steps are
    /// started by its flight.
    /// </summary>
    public CollectEffect? GoldCoinCollectEffect;
    public GameObject? storePage;

    /// <summary>True while any pop-up page's object is enabled.</summary>
    public static bool isPopuP => UtilityData.popUp;

    /// <summary>
    /// Asked before Data wherever the page must work without a manager; OnDisable asks again
    /// because the manager can be gone by then.
    /// </summary>
    private static bool HasData => DataManager.HasInstance;
    private static DataManager Data => DataManager.Instance;

    protected override void OnEnable()
    {
        UtilityData.popUp = true;
        if (HasData)
        {
            // These five subscriptions must match the removals in OnDisable one for one; one left
            // behind would let a disabled page go on answering events.
            Data.popUpExit.AddListener(Close);
            Data.OnUIUpdate.AddListener(UiUpdate);
            Data.RewardedIntertitialAdsDoubleEvent.AddListener(RewardedIntertialAdsTaskClaim);
            Data.TaskAdsReward.AddListener(TaskAdsReward);
            Data.TaskRewardAdAction.AddListener(ShowAdsNewAdOnlyTaskRewardClaim);
        }
        // Called directly because the page was not listening while disabled, so its labels may be
        // stale from changes made in the meantime.
        UiUpdate();
        if (UtilityClass.isIntertitialAdsAvailable()) UtilityClass.CheckCanPlayInterstitialAd();
        adAndContinue.SetShown(false);
        if (HasData)
        {
            Data.CloseGamePause();
            Data.CloseGamePauseCongratulations();
        }
        // Last, so that the time scale ends at 1 whatever closing the two pause pages did to it.
        Time.TimeScale = 1f;
    }

    protected override void OnDisable()
    {
        // Cleared ahead of the manager test so that the flag is reset even when there are no
        // listeners to remove.
        UtilityData.popUp = false;
        if (!HasData) return;
        Data.popUpExit.RemoveListener(Close);
        Data.OnUIUpdate.RemoveListener(UiUpdate);
        Data.RewardedIntertitialAdsDoubleEvent.RemoveListener(RewardedIntertialAdsTaskClaim);
        Data.TaskAdsReward.RemoveListener(TaskAdsReward);
        Data.TaskRewardAdAction.RemoveListener(ShowAdsNewAdOnlyTaskRewardClaim);
    }

    protected override void Start()
    {
        dontShowAgainForConfirmationHint?.onValueChanged.AddListener(ToggleCheckerForDontShowAgain);
        if (iosLoginTextLeaderBoard && androidLoginTextLeaderBoard)
        {
            iosLoginTextLeaderBoard.SetShown(false);
            androidLoginTextLeaderBoard.SetShown(true);
        }
        if (CongratulationPage.isInCongratulationPage) LinkCongratulationPageObj.SetShown(true);
        UpdateFullPromotionUI();
    }

    public void OpenPopUpPage()
    {
        popUpPage.SetShown(true);
        BGPanel.SetShown(true);
    }

    /// <summary>Shows the panel of the id and the background; the page root is left as it is.</summary>
    public void ShowPopup(POPUPID panelId)
    {
        Time.TimeScale = 1f;
        // The cases here return on their own; an id not listed falls through to the check and
        // PanelOf below.
        switch (panelId)
        {
            case POPUPID.EXITCONFORMATIONPANEL:
                OpenExitPopUpForPromotion();
                Show(QuitGamePanel);
                return;
            case POPUPID.QUIT_LEVEL_POP_UP:
                int progress = HasData ? Data.gameData.percentageOfPlayingLevel : 0;
                // From half way on, the panel says how much is left: progress 62 shows 38%, and 50
                // shows 50%. At 49, or without game data, which counts as 0, the plain quit panel
                // comes up.
                if (progress >= 50)
                {
                    if (progressText is not null) progressText.text = (100 - progress).ToString(CultureInfo.InvariantCulture) + "%";
                    Show(ProgressLevelPanel);
                }
                else
                {
                    OpenExitPopUpForPromotionLevel();
                    Show(LevelQuitPanel);
                }
                return;
            case POPUPID.CONFIRMATION_PANEL_HINT:
                UpdateToggleState();
                Show(ConfirmationHintPanel);
                return;
            case POPUPID.REWARDEDINTERITIALADSPOPUP:
                // Only the background is raised here because ShowAdsAfterPopUp shows its own panel
                // and starts the countdown.
                BGPanel.SetShown(true);
                ShowAdsAfterPopUp();
                return;
            // These shortage ids share one refill panel, whose text follows the store tab, not the
            // id. NOT_ENOUGH_COINS_PUZZLE_HINT is not among them and gets NotEnoughCoin1Panel from
            // PanelOf.
            case POPUPID.NOT_ENOUGH_COINS or POPUPID.NOT_ENOUGH_COINS_HINT or POPUPID.NOT_ENOUGH_COINS_WALKTHROUGH
                or POPUPID.NOT_ENOUGH_COINS_BG_HINT or POPUPID.NOT_ENOUGH_COINS_PUZZLE_SKIP or POPUPID.NOT_ENOUGH_COINS_PUZZLE_WALKTHROUGH:
                Show(NotEnoughRefillPanel);
                return;
        }
        // Catches a number cast to the enum that no member has; no panel or background is raised
        // in that case.
        if (!Enum.IsDefined(panelId))
        {
            Debug.LogWarning("Unhandled POPUPID: " + panelId);
            return;
        }
        Show(PanelOf(panelId));
    }

    /// <summary>
    /// Pure lookup with no side effects. Null comes back for an id without an arm and also for a
    /// panel field the scene left empty, and the caller cannot tell the two apart. The two progress
    /// ids open ProgressLevelPanel directly, without the 50 percent test or the text that ShowPopup
    /// writes for QUIT_LEVEL_POP_UP.
    /// </summary>
    private GameObject? PanelOf(POPUPID id) => id switch
    {
        POPUPID.RANDOMPURCHASEPOPUP => RandomPurchasePanel,
        POPUPID.PURCHASENEXTLEVEL => PurchaseNextLevelPanel,
        POPUPID.RATEUSPOP_1 or POPUPID.RATEUSPOPUP_2 => RateUsPanel,
        POPUPID.COMMUNITYPAGE => CommunityPanel,
        POPUPID.QUIT_LEVEL_POP_UP_PROGRESS or POPUPID.QUIT_LEVEL_POP_UP_PROGRESS_70 => ProgressLevelPanel,
        POPUPID.MORE_GAMES_CONFIRMATION_PANEL => MoreGamesPanel,
        POPUPID.PROMOTION_GAMES_CONFIRMATION_PANEL => PromotionGamesPanel,
        POPUPID.NOT_ENOUGH_COINS_PUZZLE_HINT => NotEnoughCoin1Panel,
        POPUPID.CONFIRMATION_PANEL_WALKTHROUGH => WalkThroughVideo,
        POPUPID.CONFIRMATION_PANEL_PUZZLE_WALKTHROUGH => PuzzleVideoPanel,
        POPUPID.CONFIRMATION_PANEL_PUZZLE_SKIP => PuzzleSkipPanel,
        POPUPID.CONFIRMATION_PANEL_BG_HINT => BothNormalAndBgHintPanel,
        POPUPID.CONFIRMATION_PANEL_WALKTHROUGH_PAID => WalkThroughPaid,
        POPUPID.CONFIRMATION_PANEL_PUZZLE_WALKTHROUGH_PAID => PuzzleVideoPaid,
        POPUPID.LEADERBOARD_PANEL => LeaderboardPanel,
        POPUPID.REFFERAL_PANEL => ReferralPanel,
        POPUPID.UPDATE_POP_UP => UpdatePopUpPanel,
        POPUPID.MINIGAME_SKIP_PANEL => MiniGameSkipPanel,
        POPUPID.EASY_PUZZLE_PANEL => EasyPuzzlePanel,
        POPUPID.MEDIUM_PUZZLE_PANEL => MediumPuzzlePanel,
        POPUPID.COMING_SOON_PANEL => ComingSoonPanel,
        POPUPID.CONFIRMATION_CLOUD_LOADING_PANEL => ConfirmationLoadingCloudPanel,
        POPUPID.CONFIRMATION_DEVICE_LOADING_PANEL => ConfirmationLoadingDevicePanel,
        POPUPID.REFFERAL_PANEL_GET_COINS => GetCoinsPanel,
        POPUPID.CONFIRMATION_ONLINE_PUZZLE_HINT_PANEL => OnlinePuzzleHintPanel,
        POPUPID.CONFIRMATION_PUZZLE_PAID_HINT_PANEL => ConfirmationPuzzleHintPanel,
        POPUPID.MINIGAME_SPECIAL_PANEL => MiniGameSpecialPanel,
        POPUPID.LEVEL_SKIP_PANEL => LevelSkipPanel,
        POPUPID.LEVEL_SKIP_PANELPAID => LevelSkipPanel_Paid,
        POPUPID.LEVEL_SOLVING_SKIP => SolvingSkipPanel,
        POPUPID.HIDDEN_GAME_SKIP => HiddenGameSkipPanel,
        POPUPID.HIDDEN_GAME_HINT => HiddenGameHintPanel,
        POPUPID.EARN_COIN_EXIT => EarnCoinExitConvertPanel,
        POPUPID.INAPPREVIEW_POPUP => InAppReviewConfirmPanel,
        POPUPID.NEXTLEVELUNLOCKPURCHASEPOPUP => NextLevelUnlockPopUp,
        _ => null,
    };

    /// <summary>A confirmation the level framework asked for.</summary>
    public void CustomShowPopup(PopPageID panelId)
    {
        Time.TimeScale = 1f;
        if (panelId == PopPageID.CONFIRMATION_PANEL_HINT) UpdateToggleState();
        // An undefined id gets null here and is turned away by the check below, before Show is
        // reached. NOT_ENOUGH_COINS does not set the refill text; ShowRefill does that before it
        // calls.
        GameObject? panel = panelId switch
        {
            PopPageID.NOT_ENOUGH_COINS => NotEnoughRefillPanel,
            PopPageID.CONFIRMATION_PANEL_HINT => ConfirmationHintPanel,
            PopPageID.CONFIRMATION_PANEL_WALKTHROUGH => WalkThroughVideo,
            PopPageID.CONFIRMATION_PANEL_WALKTHROUGH_PAY => WalkThroughPaid,
            PopPageID.CONFIRMATION_PANEL_PUZZLE_SKIP => PuzzleSkipPanel,
            PopPageID.CONFIRMATION_PANEL_PUZZLE_PAID_HINT => ConfirmationPuzzleHintPanel,
            PopPageID.CONFIRMATION_PANEL_PUZZLE_VIDEO => PuzzleVideoPanel,
            PopPageID.CONFIRMATION_PANEL_PUZZLE_VIDEO_PAY => PuzzleVideoPaid,
            PopPageID.CONFIRMATION_PANEL_PUZZLE_EASY => EasyPuzzlePanel,
            PopPageID.CONFIRMATION_PANEL_PUZZLE_MEDIUM => MediumPuzzlePanel,
            PopPageID.CONFIRMATION_PANEL_SOLVING_SKIP => SolvingSkipPanel,
            PopPageID.CONFIRMATION_PANEL_MINI_GAME_PAID_HINT => MiniGamePaidHintPanel,
            PopPageID.CONFIRMATION_PANEL_MINI_GAME_SKIP => MiniGameSkipPanel,
            PopPageID.CONFIRMATION_PANEL_MINI_GAME_BUY => MiniGameSpecialPanel,
            PopPageID.CONFIRMATION_PANEL_LEVEL_SKIP => LevelSkipPanel,
            PopPageID.CONFIRMATION_PANEL_HIDDEN_GAME_SKIP => HiddenGameSkipPanel,
            PopPageID.CONFIRMATION_PANEL_HIDDEN_GAME_HINT => HiddenGameHintPanel,
            PopPageID.CONFIRMATION_PANEL_PUZZLE_SKIP_NEED_SKIP => PuzzleNeedSkipCount,
            PopPageID.CONFIRMATION_PANEL_MINI_GAME_SKIP_NEED_SKIP => MiniGameNeedSkipCount,
            PopPageID.CONFIRMATION_PANEL_SOLVING_SKIP_NEED_SKIP => SolvingNeedSkipCount,
            PopPageID.CONFIRMATION_PANEL_HIDDEN_GAME_SKIP_NEED_SKIP => HiddenGameNeedSkipCount,
            PopPageID.CONFIRMATION_PANEL_GLITTER_TOGGLE => LevelGlitterToggle,
            _ => null,
        };
        if (!Enum.IsDefined(panelId))
        {
            Debug.LogWarning("Unhandled POPUPID: " + panelId);
            return;
        }
        Show(panel);
    }

    /// <summary>A gold-coin pop-up the level framework asked for; an id without a panel closes the page.</summary>
    public void CustomShowGoldPopUp(PopUpPageID popUpPageID)
    {
        Time.TimeScale = 1f;
        if (popUpPageID == PopUpPageID.LEVEL_HINT) UpdateToggleState();
        // LEVEL_VIDEO_PAID opens WalkThroughVideo while LEVEL_VIDEO_PAY opens WalkThroughPaid, and
        // the puzzle video pair does the same, so go by this table and not by the names.
        GameObject? panel = popUpPageID switch
        {
            PopUpPageID.NOT_ENOUGH_GOLD_COINS => NotEnoughRefillPanel,
            PopUpPageID.LEVEL_HINT => ConfirmationHintPanel,
            PopUpPageID.LEVEL_VIDEO_PAID => WalkThroughVideo,
            PopUpPageID.LEVEL_VIDEO_PAY => WalkThroughPaid,
            PopUpPageID.PUZZLE_SKIP => PuzzleSkipPanel,
            PopUpPageID.PUZZLE_HINT => ConfirmationPuzzleHintPanel,
            PopUpPageID.PUZZLE_VIDEO_PAID => PuzzleVideoPanel,
            PopUpPageID.PUZZLE_VIDEO_PAY => PuzzleVideoPaid,
            PopUpPageID.PUZZLE_EASY_MODE => EasyPuzzlePanel,
            PopUpPageID.PUZZLE_MEDIUM_MODE => MediumPuzzlePanel,
            PopUpPageID.SOLVING_SKIP => SolvingSkipPanel,
            PopUpPageID.HIDDEN_GAME_HINT => HiddenGameHintPanel,
            PopUpPageID.HIDDEN_GAME_SKIP => HiddenGameSkipPanel,
            PopUpPageID.MINI_GAME_HINT => MiniGamePaidHintPanel,
            PopUpPageID.MINI_GAME_SKIP => MiniGameSkipPanel,
            PopUpPageID.PUZZLE_SKIP_NEED_COIN => PuzzleNeedSkipCount,
            PopUpPageID.MINI_GAME_SKIP_NEED_COIN => MiniGameNeedSkipCount,
            PopUpPageID.SOLVING_SKIP_NEED_COIN => SolvingNeedSkipCount,
            PopUpPageID.HIDDEN_GAME_SKIP_NEED_COIN => HiddenGameNeedSkipCount,
            PopUpPageID.EARN_COIN_PUZZLE_CONVERT => EarnCoinExitConvertPanel,
            PopUpPageID.SHOW_OFFER_PACK_BEGINNER => DifficultPanelBeginnerPanel,
            PopUpPageID.SHOW_OFFER_PACK_EXPERT => DifficultPanelExpertPanel,
            PopUpPageID.LEVELGLITTERPOP => LevelGlitterPopUp,
            _ => null,
        };
        // The offer packs are let through with a missing panel: they raise the background alone,
        // where another id would close the page.
        bool offerPack = popUpPageID is PopUpPageID.SHOW_OFFER_PACK_BEGINNER or PopUpPageID.SHOW_OFFER_PACK_EXPERT;
        // Reads as undefined, or without a panel and not an offer pack. PUZZLE_HINT in a scene
        // with no ConfirmationPuzzleHintPanel therefore closes the page, and the level framework
        // is told to go on instead of waiting behind an empty background.
        if (!Enum.IsDefined(popUpPageID) || panel is null && !offerPack)
        {
            ClosePopUpPage();
            Close();
            return;
        }
        Show(panel);
    }

    /// <summary>
    /// Hides nothing, so panels already up stay up; a caller that swaps panels hides the old one or
    /// calls Close first.
    /// </summary>
    private void Show(GameObject? panel)
    {
        BGPanel.SetShown(true);
        panel.SetShown(true);
    }

    /// <summary>Ends every pop-up of the page that closing covers; the others are hidden by their own answers.</summary>
    public void Close()
    {
        // ResumeGame comes first and the time scale is then set to 1, so the page ends at normal
        // speed whatever resuming did.
        if (HasData) Data.ResumeGame();
        Time.TimeScale = 1f;
        popUpPage.SetShown(false);
        BGPanel.SetShown(false);
        // A panel missing from this list survives Close; QuitGamePanel, LevelQuitPanel,
        // RandomPurchasePanel and the glitter pop-up are examples. Hiding the two task-reward
        // panels also makes OwnsTaskReward turn down further rewards until one of them shows
        // again.
        foreach (GameObject? panel in new[]
                 {
                     NotEnoughRefillPanel, ConfirmationHintPanel, WalkThroughVideo, WalkThroughPaid, PuzzleVideoPanel, PuzzleSkipPanel,
                     PuzzleVideoPaid, ConfirmationPuzzleHintPanel, EasyPuzzlePanel, MediumPuzzlePanel, MiniGamePaidHintPanel,
                     MiniGameSkipPanel, SolvingSkipPanel, HiddenGameSkipPanel, HiddenGameHintPanel, PuzzleNeedSkipCount,
                     MiniGameNeedSkipCount, SolvingNeedSkipCount, HiddenGameNeedSkipCount, EarnCoinExitConvertPanel, RateUsPanel,
                     InLevelAd, LoadingThrobber, DifficultPanelBeginnerPanel, DifficultPanelExpertPanel, RewardedIntertitialAdsPopUp,
                     TaskRewardPanel, AdOnlyTaskRewardPanel,
                 })
            panel.SetShown(false);
        // Raised last, so listeners find the panels hidden and time running.
        ClosePopUpPage();
    }

    /// <summary>Tells the level framework that its open puzzle, canvas or mini-game may go on.</summary>
    public void ClosePopUpPage()
    {
        // Only raises the event and hides nothing; Close is the method that clears the screen and
        // ends by calling this one.
        if (HasData) Data.OnPopUpPageClosed.Invoke();
    }

    public void SetPuzzleNeedSkipCountText(string SkipValue)
    {
        foreach (Text? label in new[] { PuzzleNeedSkipCountText, MiniGameNeedSkipCountText, SolvingNeedSkipCountText, HiddenGameNeedSkipCountText })
            if (label is not null) label.text = SkipValue;
    }

    /// <summary>
    /// The text lasts until the next UiUpdate, which writes the gold-coin price into this label;
    /// the same holds for the solving label below.
    /// </summary>
    public void SetPuzzleSkipText(string SkipValue) => SetLabel(puzzleSkipText, SkipValue);

    public void SetSolvingSkipText(string SkipValue) => SetLabel(solvingSkipText, SkipValue);

    public void SetLevelUnlockKeyText(string value)
    {
        SetLabel(LevelUnlockKeyText, value);
        SetLabel(LevelUnlockKeyText_2, value);
    }

    /// <summary>
    /// A label the scene leaves out is skipped, which lets UiUpdate run on pages that have only
    /// some of them.
    /// </summary>
    private static void SetLabel(Text? label, string value)
    {
        if (label is not null) label.text = value;
    }

    /// <summary>
    /// Invariant formatting keeps the number's form independent of the device's language.
    /// </summary>
    private static void SetLabel(Text? label, int value) => SetLabel(label, value.ToString(CultureInfo.InvariantCulture));

    public void LoadGameExit() => ShowPopup(POPUPID.EXITCONFORMATIONPANEL);

    public void LoadLevelExit() => ShowPopup(POPUPID.QUIT_LEVEL_POP_UP);

    public void LoadRateUsPopUp() => ShowPopup(POPUPID.RATEUSPOP_1);

    /// <summary>Takes the additive quit scene away again when this page sits in it.</summary>
    public void UnAdditive()
    {
        // The additive test comes first so that a scene loaded in the ordinary way is not
        // unloaded.
        if (HasData && Data.IsSceneLoadedAdditively(UtilityData.popSceneName)) SceneManager.UnloadSceneAsync(UtilityData.popSceneName);
    }

    /// <summary>Refreshes the unlock labels, the refill text, the do-not-ask toggle, the prices and the glitter status.</summary>
    public void UiUpdate()
    {
        if (!HasData) return;
        GameData game = Data.gameData;
        SetLabel(LevelUnlockNumberText, game.currentLevelForPurchase);
        // The unlock price takes two steps: the purchase level is turned into its number within
        // the current category, then that number and the category's level count go to
        // GetLevelUnlockKeyCountValue. The label above shows currentLevelForPurchase without that
        // conversion.
        int number = UtilityClass.GetCurrentLevelNumberFromCategory(game.CurrentLevelCategory, game.currentLevelForPurchase);
        int total = UtilityClass.GetTotalNoOfLevels(game.CurrentLevelCategory, Data.levelData);
        SetLevelUnlockKeyText(UtilityClass.GetLevelUnlockKeyCountValue(number, total).ToString(CultureInfo.InvariantCulture));
        SetRefillPopUpText();
        UpdateToggleState();
        SetLevelUiText();
        // Exactly one of the two status objects is switched on, picked by the stored flag that
        // GlitterToggeleChange flips.
        GlitterStatusShowTurnOn.SetShown(game.glitterConfirmation);
        GlitterStatusShowTurnOff.SetShown(!game.glitterConfirmation);
    }

    /// <summary>The refill panel's text names what the store tab in <see cref="UtilityData.StorePageID"/> sells.</summary>
    public void SetRefillPopUpText()
    {
        // Set StorePageID before calling, as ShowRefill does. A tab with no arm here gives null
        // and leaves the text already showing.
        string? key = UtilityData.StorePageID switch
        {
            StorePageID.Coin => "QF_C_B166",
            StorePageID.Key => "QF_C_B167",
            StorePageID.Hint => "QF_C_PopUp_Hint",
            StorePageID.Skip => "QF_C_PopUp_Skip",
            StorePageID.Video => "QF_C_PopUp_Video",
            _ => null,
        };
        if (key is not null && RefillPopUpText is not null) RefillPopUpText.LocalizationKey = key;
    }

    /// <summary>The toggle mirrors the stored setting; a change it makes reaches its listener as a player's would.</summary>
    public void UpdateToggleState()
    {
        // The stored setting is inverted: NeedHintConfirmation true leaves the box clear, false
        // ticks it. Without a toggle or a manager nothing is written.
        if (dontShowAgainForConfirmationHint is not null && HasData) dontShowAgainForConfirmationHint.isOn = !Data.gameData.NeedHintConfirmation;
    }

    private void SetLevelUiText()
    {
        UtilityClass.Skip_Hint_UiUpdate();
        SetLabel(walkThroughText, BaseQFCommonClass.LEVEL_VIDEO_GOLD_COIN_COUNT);
        SetLabel(LevelHintText, BaseQFCommonClass.LEVEL_HINT_GOLD_COIN_COUNT);
        // The solving hint has no price of its own and uses the level hint's.
        SetLabel(solvingHintText, BaseQFCommonClass.LEVEL_HINT_GOLD_COIN_COUNT);
        SetLabel(puzzleSkipText, BaseQFCommonClass.LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT);
        SetLabel(puzzleVideoText, BaseQFCommonClass.LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT);
        SetLabel(puzzlehintText, BaseQFCommonClass.LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT);
        SetLabel(solvingSkipText, BaseQFCommonClass.LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT);
        SetLabel(HiddengameskipText, BaseQFCommonClass.LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT);
        SetLabel(hiddenGameHintText, BaseQFCommonClass.LEVEL_HIDDEN_GAME_HINT_GOLD_COIN_COUNT);
        SetLabel(miniGameHintText, BaseQFCommonClass.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT);
        SetLabel(MiniGameSkipText, BaseQFCommonClass.LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT);
    }

    /// <summary>The promotion type labels of the quit panels.</summary>
    public void UpdateFullPromotionUI()
    {
        if (FullPromotionLabel.Text() is not { } text) return;
        SetLabel(gameTypeText, text);
        SetLabel(gameTypeTextLevel, text);
    }

    /// <summary>Shows the in-level ad notice for two seconds.</summary>
    public void ShowInLevelAdPopUp()
    {
        // The root is shown as well, which Show does not do, so the notice can appear even after
        // Close has hidden the page.
        InLevelAd.SetShown(true);
        BGPanel.SetShown(true);
        popUpPage.SetShown(true);
        // The hide method is called by name, so it has to stay without parameters.
        Invoke(nameof(HideInLevelAdPopUp), 2f);
    }

    public void HideInLevelAdPopUp()
    {
        // Undoes just what ShowInLevelAdPopUp put up. Unlike Close, it neither resumes the game
        // nor raises OnPopUpPageClosed.
        InLevelAd.SetShown(false);
        BGPanel.SetShown(false);
        popUpPage.SetShown(false);
    }
}
