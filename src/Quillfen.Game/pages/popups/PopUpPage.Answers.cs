/*
 * Turns each button of the confirmation and notice panels into its effect. Most go through Answer,
 * which hides the panel, closes the page and then raises the data manager's events for the choice;
 * a No passes no events. Some paid answers then call Spent, which only reports the amount to
 * analytics. Answers that lead to the store set UtilityData.StorePageID, where they choose a tab,
 * before showing the store object, and the rest open links, leave the level or start a review.
 */
using System.Globalization;
using UTF;

namespace Zarvo_Plim;

// The answers of the confirmation and notice panels. A Yes inside a level raises the data manager's event, on which
// the level framework deducts the price and carries the action out; the page itself never charges for it.
public sealed partial class PopUpPage
{
    /// <summary>
    /// Closes before raising, so a listener that opens another pop-up does not have it closed again
    /// by this answer. Events run in the order given: the hint's Yes raises showHint, then OnHint.
    /// With no events this is a plain dismissal.
    /// </summary>
    private void Answer(GameObject? panel, params GameEvent[] raised)
    {
        panel.SetShown(false);
        Close();
        foreach (GameEvent e in raised) e.Invoke();
    }

    /// <summary>
    /// Reports the current level's figure and deducts nothing. Callers run it after Answer, so the
    /// table is read once the events have been raised.
    /// </summary>
    private static void Spent()
    {
        GameData game = Data.gameData;
        int[] spent = Data.levelData.GoldCoinsSpent;
        // Levels count from 1 and the table from 0: level 3 reads entry 2. Level 0, or a level
        // past the end of the table, reports "0".
        int index = game.CurrentLevel - 1;
        string amount = index >= 0 && index < spent.Length ? spent[index].ToString(CultureInfo.InvariantCulture) : "0";
        UtilityClass.AnalyticsCoinsSpent(amount, game.CurrentLevel.ToString(CultureInfo.InvariantCulture));
    }

    public void ConfirmationPanelHintYes() { Answer(ConfirmationHintPanel, Data.showHint, Data.OnHint); Spent(); }
    public void ConfirmationPanelHintNo() => Answer(ConfirmationHintPanel);

    /// <summary>The do-not-ask toggle of the hint confirmation.</summary>
    public void ToggleCheckerForDontShowAgain(bool on)
    {
        if (!HasData) return;
        GameData game = Data.gameData;
        // The two fields hold opposite senses of one choice and must change together: toggle on
        // gives noNeedHintConfirmation 1 and NeedHintConfirmation false.
        game.noNeedHintConfirmation = on ? 1 : 0;
        if (on) UtilityClass.HintdeductionPopUpOFF();
        game.NeedHintConfirmation = !on;
        Data.SaveGameData();
        // Raised after the save, so listeners run with the new choice already written. They
        // receive whether confirmation is still needed, the reverse of the toggle.
        Data.OnToggleNeedHint.Invoke(!on);
    }

    /// <summary>
    /// Raises two events at different moments: showWalkthrough while answering, and
    /// ShowLevelWalkthrough only after the analytics call. No amount is reported, unlike
    /// WalkthroughPaidYes.
    /// </summary>
    public void WalkthroughPanelYes()
    {
        Answer(WalkThroughVideo, Data.showWalkthrough);
        UtilityClass.AnalyticsWalkthrough(Data.gameData.CurrentLevel);
        Data.ShowLevelWalkthrough.Invoke();
    }
    public void WalkThroughPanelNo() => Answer(WalkThroughVideo);
    public void WalkthroughPaidYes()
    {
        Answer(WalkThroughPaid, Data.OnWalkthrough);
        Spent();
        UtilityClass.AnalyticsWalkthrough(Data.gameData.CurrentLevel);
    }
    public void WalkThroughPaidPanelNo() => Answer(WalkThroughPaid);
    public void PuzzleSkipYes() { Answer(PuzzleSkipPanel, Data.skipPuzzle, Data.OnPuzzleSkipYes); Spent(); }
    public void PuzzleSkipNo() => Answer(PuzzleSkipPanel);
    public void PuzzleVideoYes() => Answer(PuzzleVideoPanel, Data.ShowPuzzleVideo);
    public void PuzzleVideoNo() => Answer(PuzzleVideoPanel);
    public void PuzzleVideoPaidYes() { Answer(PuzzleVideoPaid, Data.showPuzzleVideoPaid, Data.OnPuzzleVideoPayYes); Spent(); }
    public void PuzzleVideoPaidNo() => Answer(PuzzleVideoPaid);
    public void ConfirmationPanelPuzzlePaidHintYes() { Answer(ConfirmationPuzzleHintPanel, Data.showPuzzleHint, Data.OnPuzzlePaidHintYes); Spent(); }
    public void ConfirmationPanelPuzzlePaidHintNo() => Answer(ConfirmationPuzzleHintPanel);
    public void ConfirmationPanelOnlinePuzzleHintYes() => Answer(OnlinePuzzleHintPanel, Data.showOnlinePuzzleHint);
    public void ConfirmationPanelOnlinePuzzleHintNo() => Answer(OnlinePuzzleHintPanel);
    public void EasyPuzzlePanelYes() => Answer(EasyPuzzlePanel, Data.showPuzzleEasy);
    public void EasyPuzzlePanelNo() => Answer(EasyPuzzlePanel);
    public void MediumPuzzlePanelYes() => Answer(MediumPuzzlePanel, Data.showPuzzleMedium);
    public void MediumPuzzlePanelNo() => Answer(MediumPuzzlePanel);
    public void MiniGamePaidHintYes() => Answer(MiniGamePaidHintPanel, Data.OnMiniGamePaidHintYes);
    public void MiniGamePaidHintNo() => Answer(MiniGamePaidHintPanel);
    public void MiniGameSkipYes() { Answer(MiniGameSkipPanel, Data.miniGameSkip, Data.OnMiniGameSkipYes); Spent(); }
    public void MiniGameSkipNo() => Answer(MiniGameSkipPanel);
    public void MiniGameSpecialYes() => Answer(MiniGameSpecialPanel, Data.showMiniGameSpecial);
    public void MiniGameSpecialNo() => Answer(MiniGameSpecialPanel);
    public void LevelSkipYes() => Answer(LevelSkipPanel, Data.levelSkip, Data.ShowLevelSkip);
    public void LevelSkipNo() => Answer(LevelSkipPanel);
    public void LevelSkipPaidYes() => Answer(LevelSkipPanel_Paid, Data.levelSkipPaid);
    public void LevelSkipPaidNo() => Answer(LevelSkipPanel_Paid);
    public void LevelSolvingYes() => Answer(SolvingSkipPanel, Data.solvingSkip, Data.OnSolvingSkipYes);
    public void LevelSolvingNo() => Answer(SolvingSkipPanel);
    public void HiddenGameSkipYes() => Answer(HiddenGameSkipPanel, Data.OnHiddenGameSkipYes);
    public void HiddenGameSkipNo() => Answer(HiddenGameSkipPanel);
    public void HiddenGameHintYes() => Answer(HiddenGameHintPanel, Data.OnHiddenGameHintYes);
    public void HiddenGameHintNo() => Answer(HiddenGameHintPanel);
    public void BothNormalAndBgHintYes() => Answer(BothNormalAndBgHintPanel, Data.bgHint);
    public void BothNormalAndBgHintPnlExit() => Answer(BothNormalAndBgHintPanel);

    // The refill panel and the need-skip panels lead to the store.

    public void OpenStorePage() => OpenStoreOn(null);
    public void OpenSilverKeyConvertPage() => OpenStoreOn(StorePageID.SilverKey);
    public void OpenSilverCoinConvertPage() => OpenStoreOn(StorePageID.SilverCoin);
    public void OpenEarnedCoinsPage() => OpenStoreOn(StorePageID.EarnedCoins);

    /// <summary>
    /// A null tab leaves StorePageID as it was, so the store keeps the last tab chosen. A given tab
    /// is stored first, because both the OpenStorePage listeners and the store object may read it
    /// as they open.
    /// </summary>
    private void OpenStoreOn(StorePageID? tab)
    {
        if (tab is { } t) UtilityData.StorePageID = t;
        NotEnoughRefillPanel.SetShown(false);
        ClosePopUpPage();
        Close();
        Data.OpenStorePage.Invoke();
        storePage.SetShown(true);
    }

    public void NotEnoughRefillPurchaseButton() => Answer(NotEnoughRefillPanel);

    /// <summary>
    /// Raises redirectPurchase while the panel is still up. Passing the event to Answer would
    /// reverse that order.
    /// </summary>
    public void NotEnoughRefillExit()
    {
        Data.redirectPurchase.Invoke();
        Answer(NotEnoughRefillPanel);
    }

    /// <summary>
    /// Hides all four need-skip panels, so callers need not know which one was open.
    /// </summary>
    private void HideNeedSkipPanels()
    {
        foreach (GameObject? panel in new[] { PuzzleNeedSkipCount, MiniGameNeedSkipCount, SolvingNeedSkipCount, HiddenGameNeedSkipCount })
            panel.SetShown(false);
        ClosePopUpPage();
        Close();
    }

    public void OpenSkipStorePage()
    {
        HideNeedSkipPanels();
        Data.OpenStorePage.Invoke();
        // Without a store object in the scene, the event alone has to open the store, and
        // StorePageID is left untouched.
        if (storePage is null) return;
        UtilityData.StorePageID = StorePageID.Coin;
        storePage.SetShown(true);
    }

    public void OpenFreeCoinStorePage()
    {
        HideNeedSkipPanels();
        // The tab is set before the event here, so listeners already see EarnedCoins.
        UtilityData.StorePageID = StorePageID.EarnedCoins;
        Data.OpenStorePage.Invoke();
        storePage.SetShown(true);
    }

    public void WatchAdPuzzleNeedSkip() => WatchAdForSkip(12);
    public void WatchAdMiniGameNeedSkip() => WatchAdForSkip(13);
    public void WatchAdSolvingNeedSkip() => WatchAdForSkip(14);
    public void WatchAdHiddenGameNeedSkip() => WatchAdForSkip(15);

    /// <summary>
    /// Each need-skip panel passes its own id, 12 to 15. It is stored before the ad is requested,
    /// so the reward can be told apart by the panel it was asked from. The panels close even when
    /// there is no ad manager.
    /// </summary>
    private void WatchAdForSkip(int rewardId)
    {
        Data.gameData.RewardedAdID = rewardId;
        RewardedAdManager.instance?.ShowRewardedAdsCorLevels();
        CloseNeedSkipPopUp();
    }

    public void CloseNeedSkipPopUp() => HideNeedSkipPanels();

    /// <summary>
    /// The tab is set before the event. Where the scene has a store object it is shown; otherwise
    /// OpenConvertPage is raised as the other way to the conversion.
    /// </summary>
    public void EarnCoinPuzzleConvertYes()
    {
        EarnCoinExitConvertPanel.SetShown(false);
        ClosePopUpPage();
        Close();
        UtilityData.StorePageID = StorePageID.SilverCoin;
        Data.OpenStorePage.Invoke();
        if (storePage is not null) storePage.SetShown(true);
        else Data.OpenConvertPage.Invoke();
    }

    public void EarnCoinPuzzleConvertNo() => HideWithoutClose(EarnCoinExitConvertPanel);

    public void InAppReviewConfirmYes()
    {
        // The request runs as a coroutine on the review manager, which outlives scene changes, so
        // closing this page straight afterwards does not stop it.
        InAppReviewManager.Instance?.RequestReview();
        InAppReviewConfirmPanel.SetShown(false);
        ClosePopUpPage();
        Close();
    }

    public void InAppReviewConfirmNo() => HideWithoutClose(InAppReviewConfirmPanel);

    public void CloseComingSoon() => HideWithoutClose(ComingSoonPanel);

    /// <summary>Hides the panel with the root and background, without the closed event.</summary>
    private void HideWithoutClose(GameObject? panel)
    {
        panel.SetShown(false);
        popUpPage.SetShown(false);
        BGPanel.SetShown(false);
    }

    public void OnClickClaimFreeOfferPackBeginner()
    {
        // The claim goes to the data manager before the panel is hidden; the expert pack follows
        // the same order.
        Data.OnClaimDifficultPackBeginner();
        DifficultPanelBeginnerPanel.SetShown(false);
        ClosePopUpPage();
        Close();
    }

    public void OnClickClaimFreeOfferPackExpert()
    {
        Data.OnClaimDifficultPanelExpert();
        DifficultPanelExpertPanel.SetShown(false);
        ClosePopUpPage();
        Close();
    }

    /// <summary>
    /// Hides both difficulty panels, so one close handler serves either, and claims nothing.
    /// </summary>
    public void CloseDifficultPanel()
    {
        DifficultPanelBeginnerPanel.SetShown(false);
        DifficultPanelExpertPanel.SetShown(false);
        ClosePopUpPage();
        Close();
    }

    // Quitting, leaving a level, rating and the links.

    public void QuitButtonYes()
    {
        Debug.Log("quit");
        Application.Quit();
    }

    public void QuitButtonNo() { Answer(QuitGamePanel); UnAdditive(); }

    /// <summary>
    /// Leave resumes the game, loads the main menu and reports the exit, so no panel is closed
    /// here.
    /// </summary>
    public void LevelQuitYes() => LevelQuit.Leave();

    public void LevelQuitNo() { Answer(LevelQuitPanel); UnAdditive(); }

    /// <summary>
    /// Only loads the main menu: it neither sets mainMenuId nor reports a level exit, as
    /// LevelQuit.Leave does.
    /// </summary>
    public void ProgressYes()
    {
        SceneManager.LoadScene(UtilityData.newMainMenuSceneName);
        Debug.Log("progress");
    }

    public void ProgressNo() { Answer(ProgressLevelPanel); UnAdditive(); }

    public void RateUs()
    {
        // Marks the choice to rate, whatever the player then does on the store page.
        Data.gameData.rateUs = 1;
        RateUsPanel.SetShown(false);
        UtilityClass.OpenWebLink(UtilityData.rateUsUrl);
        Close();
        Debug.Log("RateUs");
    }

    public void MayBeLater() => Answer(RateUsPanel);
    public void CommunityPanelExit() => Answer(CommunityPanel);
    public void SocialPageLink() => UtilityClass.OpenWebLink(UtilityData.SocialPageLinkText);
    public void WhatsAppLink() => UtilityClass.OpenWebLink(UtilityData.WhatsAppLinkText);
    public void TwitterLink() => UtilityClass.OpenWebLink(UtilityData.TwitterLinkText);
    public void InstaGramLink() => UtilityClass.OpenWebLink(UtilityData.InstagramLinkText);

    public void MoreGamesYes()
    {
        UtilityClass.OpenWebLink(UtilityData.moreGamesUrl);
        Answer(MoreGamesPanel);
        Debug.Log("MoreGames");
        UtilityClass.AnalyticsMoreGames();
    }

    public void MoreGamesConfirmationExit() => Answer(MoreGamesPanel);
    /// <summary>
    /// The event is raised before the panel closes, the reverse of passing it to Answer.
    /// </summary>
    public void PromotionGameYes() { Data.OpenPromotionGames.Invoke(); Answer(PromotionGamesPanel); }
    public void PromotionGamesConfirmationExit() => Answer(PromotionGamesPanel);
    public void RefferalExit() => Answer(ReferralPanel);
    public void GetCoinsExit() => Answer(GetCoinsPanel);
    public void LeaderBoardExit() => Answer(LeaderboardPanel);
    /// <summary>
    /// Uses the same link as rating, and leaves the update panel open; UpdatePopUpExit is what
    /// closes it.
    /// </summary>
    public void Upgrade() => UtilityClass.OpenWebLink(UtilityData.rateUsUrl);
    public void UpdatePopUpExit() => Answer(UpdatePopUpPanel);

    /// <summary>
    /// OnUIUpdate comes second, so the display is refreshed after the listeners of the cloud choice
    /// were called. The panel is hidden last.
    /// </summary>
    public void ConfirmationLoadingCloudYes()
    {
        Data.showConfirmationLoadingCloud.Invoke();
        Data.OnUIUpdate.Invoke();
        Answer(ConfirmationLoadingCloudPanel);
    }

    public void ConfirmationLoadingCloudNo() => Answer(ConfirmationLoadingCloudPanel);

    public void ConfirmationLoadingDeviceYes()
    {
        Data.showConfirmationLoadingDevice.Invoke();
        Answer(ConfirmationLoadingDevicePanel);
    }

    public void ConfirmationLoadingDeviceNo() => Answer(ConfirmationLoadingDevicePanel);
    public void NotEnoughCoin1Exit() => Answer(NotEnoughCoin1Panel);
    public void NotEnoughCoin2Exit() => Answer(NotEnoughCoin2Panel);
    public void NotEnoughCoin3Exit() => Answer(NotEnoughCoin3Panel);
    public void RandomPurchasesPanelExit() => Answer(RandomPurchasePanel);
    public void RandomPurchase() => Answer(RandomPurchasePanel);
    public void PurchaseNextLevelExit() => Answer(PurchaseNextLevelPanel);

    public void NextLevelUnlockPurchaseExit() => Answer(NextLevelUnlockPopUp);

    /// <summary>
    /// Opens currentFullPromotionLink, whereas NewPopup's method of the same name opens the link
    /// kept for the new advanced promotion.
    /// </summary>
    public void OpenFullPromotionDynamicUrl()
    {
        Debug.Log("call" + UtilityData.currentFullPromotionLink);
        UtilityClass.OpenWebLink(UtilityData.currentFullPromotionLink);
    }

    public void OpenFullPromotionCongratulationsPageUrl() => UtilityClass.OpenWebLink(UtilityData.gameUrl);

    /// <summary>
    /// The game-quit picture is not requested on the level-end page; the level-quit one below
    /// depends only on its image being there.
    /// </summary>
    private void OpenExitPopUpForPromotion()
    {
        if (gamePromotionImg is not null && !CongratulationPage.isInCongratulationPage) PromotionPicture(gamePromotionImg);
    }

    private void OpenExitPopUpForPromotionLevel()
    {
        if (gamePromotionImgLevel is not null) PromotionPicture(gamePromotionImgLevel);
    }

    private void PromotionPicture(Quillfen.Engine.UI.Image image)
    {
        if (!HasData) return;
        Data.UpdateDownloadedFullPromotionImage(image, ok =>
        {
            // The general promotion data moves on only when the picture arrived, but the label is
            // refreshed either way.
            if (ok) Data.UpdatePromotionGeneral();
            UpdateFullPromotionUI();
        });
    }
}
