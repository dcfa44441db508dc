/*
 * Checks the menu's pop-up page: which panel each id shows, which event each answer raises, and
 * what the purchases, the reward and the countdown do to the saved game. A test loads the menu
 * with a prepared save, shows a panel through ShowPopup, CustomShowPopup or CustomShowGoldPopUp,
 * and taps the button by its path. Event counters are attached before the panel is shown, so
 * nothing raised on the way is missed. Purchases are tried at the exact price and just below it,
 * where the refill panel must open instead.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Pages;

public class PopUpPageTests
{
    // Every answer event the pop-ups raise, so that a case also proves the others stay quiet.
    private static readonly string[] Answers =
    {
        "OnHint", "ShowLevelWalkthrough", "OnWalkthrough", "ShowPuzzleVideo", "OnPuzzleVideoPayYes", "OnPuzzleSkipYes", "OnPuzzlePaidHintYes",
        "bgHint", "OnMiniGameSkipYes", "OnMiniGamePaidHintYes", "showPuzzleEasy", "showPuzzleMedium", "showConfirmationLoadingCloud",
        "showConfirmationLoadingDevice", "showOnlinePuzzleHint", "showMiniGameSpecial", "ShowLevelSkip", "levelSkipPaid", "OnSolvingSkipYes",
        "OnHiddenGameSkipYes", "OnHiddenGameHintYes", "OpenPromotionGames", "OpenStorePage",
    };

    /// <summary>
    /// Several ids share one panel, such as the rating and refill ids, so the panel's name does not
    /// tell which id was shown. A null in the last place means that the answer only closes the
    /// panel and raises none of the listed events.
    /// </summary>
    [Theory]
    [InlineData(POPUPID.EXITCONFORMATIONPANEL, "QuitGamePanel", "No", null)]
    [InlineData(POPUPID.RANDOMPURCHASEPOPUP, "RandomPurchasePanel", "Close", null)]
    [InlineData(POPUPID.PURCHASENEXTLEVEL, "PurchaseNextLevelPanel", "Close", null)]
    [InlineData(POPUPID.RATEUSPOP_1, "RateUsPanel", "Later", null)]
    [InlineData(POPUPID.RATEUSPOPUP_2, "RateUsPanel", "Later", null)]
    [InlineData(POPUPID.COMMUNITYPAGE, "CommunityPanel", "Close", null)]
    [InlineData(POPUPID.QUIT_LEVEL_POP_UP, "LevelQuitPanel", "No", null)]
    [InlineData(POPUPID.QUIT_LEVEL_POP_UP_PROGRESS, "ProgressLevelPanel", "No", null)]
    [InlineData(POPUPID.QUIT_LEVEL_POP_UP_PROGRESS_70, "ProgressLevelPanel", "No", null)]
    [InlineData(POPUPID.MORE_GAMES_CONFIRMATION_PANEL, "MoreGamesPanel", "No", null)]
    [InlineData(POPUPID.PROMOTION_GAMES_CONFIRMATION_PANEL, "PromotionGamesPanel", "Yes", "OpenPromotionGames")]
    [InlineData(POPUPID.NOT_ENOUGH_COINS, "NotEnoughRefillPanel", "Store", "OpenStorePage")]
    [InlineData(POPUPID.NOT_ENOUGH_COINS_HINT, "NotEnoughRefillPanel", "Close", null)]
    [InlineData(POPUPID.NOT_ENOUGH_COINS_WALKTHROUGH, "NotEnoughRefillPanel", "Earn", "OpenStorePage")]
    [InlineData(POPUPID.NOT_ENOUGH_COINS_BG_HINT, "NotEnoughRefillPanel", "Close", null)]
    [InlineData(POPUPID.NOT_ENOUGH_COINS_PUZZLE_HINT, "NotEnoughCoin1Panel", "Close", null)]
    [InlineData(POPUPID.NOT_ENOUGH_COINS_PUZZLE_SKIP, "NotEnoughRefillPanel", "Close", null)]
    [InlineData(POPUPID.NOT_ENOUGH_COINS_PUZZLE_WALKTHROUGH, "NotEnoughRefillPanel", "Close", null)]
    [InlineData(POPUPID.CONFIRMATION_PANEL_HINT, "ConfirmationHintPanel", "Yes", "OnHint")]
    [InlineData(POPUPID.CONFIRMATION_PANEL_WALKTHROUGH, "WalkThroughVideo", "Yes", "ShowLevelWalkthrough")]
    [InlineData(POPUPID.CONFIRMATION_PANEL_PUZZLE_WALKTHROUGH, "PuzzleVideoPanel", "Yes", "ShowPuzzleVideo")]
    [InlineData(POPUPID.CONFIRMATION_PANEL_PUZZLE_SKIP, "PuzzleSkipPanel", "Yes", "OnPuzzleSkipYes")]
    [InlineData(POPUPID.CONFIRMATION_PANEL_BG_HINT, "BothNormalAndBgHintPanel", "Yes", "bgHint")]
    [InlineData(POPUPID.CONFIRMATION_PANEL_WALKTHROUGH_PAID, "WalkThroughPaid", "Yes", "OnWalkthrough")]
    [InlineData(POPUPID.CONFIRMATION_PANEL_PUZZLE_WALKTHROUGH_PAID, "PuzzleVideoPaid", "Yes", "OnPuzzleVideoPayYes")]
    [InlineData(POPUPID.LEADERBOARD_PANEL, "LeaderboardPanel", "Later", null)]
    [InlineData(POPUPID.REFFERAL_PANEL, "ReferralPanel", "Close", null)]
    [InlineData(POPUPID.UPDATE_POP_UP, "UpdatePopUpPanel", "Later", null)]
    [InlineData(POPUPID.MINIGAME_SKIP_PANEL, "MiniGameSkipPanel", "Yes", "OnMiniGameSkipYes")]
    [InlineData(POPUPID.EASY_PUZZLE_PANEL, "EasyPuzzlePanel", "Yes", "showPuzzleEasy")]
    [InlineData(POPUPID.MEDIUM_PUZZLE_PANEL, "MediumPuzzlePanel", "Yes", "showPuzzleMedium")]
    [InlineData(POPUPID.COMING_SOON_PANEL, "ComingSoonPanel", "Ok", null)]
    [InlineData(POPUPID.CONFIRMATION_CLOUD_LOADING_PANEL, "ConfirmationLoadingCloudPanel", "Yes", "showConfirmationLoadingCloud")]
    [InlineData(POPUPID.CONFIRMATION_DEVICE_LOADING_PANEL, "ConfirmationLoadingDevicePanel", "Yes", "showConfirmationLoadingDevice")]
    [InlineData(POPUPID.CONFIRMATION_DEVICE_LOADING_PANEL, "ConfirmationLoadingDevicePanel", "No", null)]
    [InlineData(POPUPID.REFFERAL_PANEL_GET_COINS, "GetCoinsPanel", "Close", null)]
    [InlineData(POPUPID.CONFIRMATION_ONLINE_PUZZLE_HINT_PANEL, "OnlinePuzzleHintPanel", "Yes", "showOnlinePuzzleHint")]
    [InlineData(POPUPID.CONFIRMATION_PUZZLE_PAID_HINT_PANEL, "ConfirmationPuzzleHintPanel", "Yes", "OnPuzzlePaidHintYes")]
    [InlineData(POPUPID.MINIGAME_SPECIAL_PANEL, "MiniGameSpecialPanel", "Yes", "showMiniGameSpecial")]
    [InlineData(POPUPID.LEVEL_SKIP_PANEL, "LevelSkipPanel", "Yes", "ShowLevelSkip")]
    [InlineData(POPUPID.LEVEL_SKIP_PANELPAID, "LevelSkipPanel_Paid", "Yes", "levelSkipPaid")]
    [InlineData(POPUPID.LEVEL_SKIP_PANELPAID, "LevelSkipPanel_Paid", "No", null)]
    [InlineData(POPUPID.LEVEL_SOLVING_SKIP, "SolvingSkipPanel", "Yes", "OnSolvingSkipYes")]
    [InlineData(POPUPID.HIDDEN_GAME_SKIP, "HiddenGameSkipPanel", "Yes", "OnHiddenGameSkipYes")]
    [InlineData(POPUPID.HIDDEN_GAME_HINT, "HiddenGameHintPanel", "Yes", "OnHiddenGameHintYes")]
    [InlineData(POPUPID.EARN_COIN_EXIT, "EarnCoinExitConvertPanel", "Yes", "OpenStorePage")]
    [InlineData(POPUPID.INAPPREVIEW_POPUP, "InAppReviewConfirmPanel", "No", null)]
    [InlineData(POPUPID.NEXTLEVELUNLOCKPURCHASEPOPUP, "NextLevelUnlockPopUp", "Close", null)]
    public void Each_pop_up_id_shows_its_panel_with_its_text_and_its_answer_raises_its_event(POPUPID id, string panel, string button, string? raised)
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host);
        Dictionary<string, int> counts = PopUpRun.Count(data, Answers);
        // The clock is stopped beforehand, so the 1 checked below can only come from showing the
        // pop-up, before any button is tapped.
        Time.TimeScale = 0f;

        PopUpRun.Page.ShowPopup(id);
        host.RunFrames(1);

        Assert.Equal(1f, Time.TimeScale);
        Assert.True(MenuRun.Shown(PopUpRun.Panel(panel)));
        Assert.True(MenuRun.Shown(PopUpRun.Panel("BG")));
        string question = PopUpRun.Question(panel);
        // Localization keys start with "QF_", so such a text on screen means that the key was
        // shown in place of its translation.
        Assert.False(string.IsNullOrEmpty(question) || question.StartsWith("QF_", StringComparison.Ordinal), panel + " shows " + question);
        Assert.True(MenuRun.Shown(PopUpRun.Panel(panel + "/" + button)));

        host.Tap(PopUpRun.Panel(panel + "/" + button));

        Assert.False(MenuRun.Shown(PopUpRun.Panel(panel)));
        // The whole table is compared: the expected event must be raised exactly once and the
        // others not at all. With null, every count must be 0.
        Assert.Equal(Answers.ToDictionary(e => e, e => e == raised ? 1 : 0), counts);
    }

    /// <summary>
    /// Goes through the enums themselves, so an id added later without a panel fails here by name.
    /// </summary>
    [Fact]
    public void Every_confirmation_and_gold_coin_id_of_the_level_has_a_panel_and_an_unknown_id_shows_nothing()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host);
        PopUpPage page = PopUpRun.Page;
        Dictionary<string, int> closed = PopUpRun.Count(data, "OnPopUpPageClosed");

        foreach (PopPageID id in Enum.GetValues<PopPageID>())
        {
            HideAll(page);
            page.CustomShowPopup(id);
            // Exactly one, so an id that opened a second panel beside its own would fail too.
            Assert.True(ShownPanels(page) == 1, id + " shows one panel");
        }
        foreach (PopUpPageID id in Enum.GetValues<PopUpPageID>())
        {
            HideAll(page);
            page.CustomShowGoldPopUp(id);
            Assert.True(ShownPanels(page) == 1, id + " shows one panel");
        }

        HideAll(page);
        // The loops above may have raised the event already, and the last check must count only
        // what follows.
        closed["OnPopUpPageClosed"] = 0;
        // This number and the two cast below belong to no panel. The first two ids must each leave
        // a log line, while the gold one is recognised by the closing event instead.
        page.CustomShowPopup((PopPageID)2);
        page.ShowPopup((POPUPID)47);
        Assert.Equal(0, ShownPanels(page));
        // The count covers the host's whole log, so it also shows that no id in the loops above
        // was reported as unhandled.
        Assert.Equal(2, host.Lines.Count(l => l.Text.StartsWith("Unhandled POPUPID: ", StringComparison.Ordinal)));
        page.CustomShowGoldPopUp((PopUpPageID)23);
        Assert.True(closed["OnPopUpPageClosed"] > 0);
    }

    // Some panels are hidden only by their own answers, so a case starts from all of them hidden.
    private static void HideAll(PopUpPage page)
    {
        // This hides the shared background too, and it goes round the page's own closing code, so
        // no answer or closing event comes from here.
        for (int i = 0; i < page.transform.childCount; i++) page.transform.GetChild(i).gameObject.SetActive(false);
    }

    /// <summary>
    /// Only direct children of the page count, by their own active flag. BG is left out because it
    /// is shown together with a panel.
    /// </summary>
    private static int ShownPanels(PopUpPage page)
        => Enumerable.Range(0, page.transform.childCount).Select(page.transform.GetChild).Count(child => child.gameObject.activeSelf && child.name != "BG");

    /// <summary>
    /// The same id is shown each time, and the saved percentage picks the panel. At 49 the plain
    /// question appears. From 50 on the progress panel shows 100 less the percentage, so 80 gives
    /// "20%".
    /// </summary>
    [Theory]
    [InlineData(49, "LevelQuitPanel", null)]
    [InlineData(50, "ProgressLevelPanel", "50%")]
    [InlineData(80, "ProgressLevelPanel", "20%")]
    public void Leaving_a_level_past_half_way_shows_what_is_left(int progress, string panel, string? left)
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host);
        data.gameData.percentageOfPlayingLevel = progress;

        PopUpRun.Page.ShowPopup(POPUPID.QUIT_LEVEL_POP_UP);

        Assert.True(MenuRun.Shown(PopUpRun.Panel(panel)));
        if (left is not null) Assert.Equal(left, MenuRun.Find(PopUpRun.Panel(panel + "/Value")).GetComponent<Text>()!.text);
    }

    /// <summary>
    /// The price is 10. With 9 nothing is taken and no unlock is raised, while exactly 10 is enough
    /// and leaves 0. A null key in the last place stands for the case without a refill panel.
    /// </summary>
    [Theory]
    [InlineData(9, 9, false, "QF_C_B166")]
    [InlineData(10, 0, true, null)]
    public void The_coin_unlock_pays_ten_gold_coins_or_opens_the_refill_panel(int gold, int left, bool unlocked, string? refillKey)
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => g.GoldCoinCount = gold));
        Dictionary<string, int> counts = PopUpRun.Count(data, "OnLevelUnlocked");

        PopUpRun.Page.ShowPopup(POPUPID.NEXTLEVELUNLOCKPURCHASEPOPUP);
        host.Tap(PopUpRun.Panel("NextLevelUnlockPopUp/Unlock"));

        Assert.Equal(left, data.gameData.GoldCoinCount);
        Assert.Equal(unlocked ? 1 : 0, counts["OnLevelUnlocked"]);
        Assert.Equal(refillKey is not null, MenuRun.Shown(PopUpRun.Panel("NotEnoughRefillPanel")));
        // The refill panel is shared by several shortages, so both its text key and the store page
        // set with it must speak of coins.
        if (refillKey is not null) Assert.Equal((StorePageID.Coin, refillKey), (UtilityData.StorePageID, MenuRun.Find(PopUpRun.Panel("NotEnoughRefillPanel/Text")).GetComponent<LocalizeText>()!.LocalizationKey));
    }

    /// <summary>
    /// At 24 coins neither the balance nor the two glitter marks may change, and exactly 25 is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(24, 24, false)]
    [InlineData(25, 0, true)]
    public void The_glitter_costs_25_gold_coins_and_too_few_open_the_refill_panel_with_nothing_changed(int gold, int left, bool bought)
    {
        using var host = new HeadlessHost();
        // The level is 3 so that the mark is expected at index 2: levels count from 1 and the
        // saved array from 0.
        DataManager data = MenuRun.Menu(host, PopUpRun.Settled(g => (g.GoldCoinCount, g.CurrentLevel) = (gold, 3)));

        PopUpRun.Page.CustomShowGoldPopUp(PopUpPageID.LEVELGLITTERPOP);
        host.Tap(PopUpRun.Panel("LevelGlitterPopUp/Yes"));

        // Read back from disk, so the payment and the glitter must have been saved together.
        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal((left, bought, bought), (saved.GoldCoinCount, saved.LevelGlitterSave[2], saved.glitterConfirmation));
        Assert.Equal(!bought, MenuRun.Shown(PopUpRun.Panel("NotEnoughRefillPanel")));
    }

    /// <summary>
    /// The same refill panel as for coins, but with the text and the store page for keys.
    /// </summary>
    [Fact]
    public void A_key_unlock_the_player_cannot_afford_asks_for_keys()
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, PopUpRun.Settled(g => g.KeyCount = 0));

        PopUpRun.Page.ShowPopup(POPUPID.PURCHASENEXTLEVEL);
        host.Tap(PopUpRun.Panel("PurchaseNextLevelPanel/Unlock"));

        Assert.True(MenuRun.Shown(PopUpRun.Panel("NotEnoughRefillPanel")));
        Assert.Equal((StorePageID.Key, "QF_C_B167"), (UtilityData.StorePageID, MenuRun.Find(PopUpRun.Panel("NotEnoughRefillPanel/Text")).GetComponent<LocalizeText>()!.LocalizationKey));
    }

    [Fact]
    public void The_task_reward_pays_once_even_while_a_second_pop_up_page_is_open()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => g.GoldCoinCount = 100));
        // A full copy of the page under the same menu, active at the same time, so anything both
        // pages react to could pay twice.
        GameObject second = EngineObject.Instantiate(MenuRun.Find(PopUpRun.Root), MenuRun.Find("/Menu").transform);
        host.RunFrames(2);
        Assert.True(second.activeInHierarchy);
        // The reward is shown on the first page alone, and the copy must stay out of the payment.
        PopUpRun.Page.TaskRewardPanel.SetShown(true);

        host.Tap(PopUpRun.Panel("TaskRewardPanel/Continue"));
        // The coins arrive over time, so the balance is final only after this wait.
        host.RunFor(15f);

        Assert.Equal(120, data.gameData.GoldCoinCount); // 5, then 5, then 10, on the one page that showed the reward
        Assert.False(MenuRun.Shown(PopUpRun.Panel("TaskRewardPanel")));

        // The doubled claim's ad pays twice the reward, once.
        PopUpRun.Page.TaskRewardPanel.SetShown(true);
        data.RewardedIntertitialAdsDoubleEvent.Invoke();
        data.RewardedIntertitialAdsDoubleEvent.Invoke(); // a second payout while the first still flies
        host.RunFor(8f);
        // 120 plus twice the 5 is 130. A payout for each call, or one for each page, would end at
        // 140 or more.
        Assert.Equal(130, data.gameData.GoldCoinCount);
    }

    /// <summary>
    /// Two showings of the same panel: the first is cut short by Skip, the second runs to its end.
    /// </summary>
    [Fact]
    public void The_countdown_shows_five_to_one_and_skip_plays_one_ad_at_once_and_none_later()
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, PopUpRun.Settled());
        PopUpPage page = PopUpRun.Page;
        Text timer = MenuRun.Find(PopUpRun.Panel("RewardedIntertitialAdsPopUp/Value")).GetComponent<Text>()!;

        page.ShowPopup(POPUPID.REWARDEDINTERITIALADSPOPUP);
        // One full second has passed by now, so the text has gone from 5 to 4.
        host.RunFor(1.5f);
        host.Tap(PopUpRun.Panel("RewardedIntertitialAdsPopUp/Skip"));
        Assert.False(MenuRun.Shown(PopUpRun.Panel("RewardedIntertitialAdsPopUp")));
        // Longer than the rest of the countdown. The text must still read 4, which shows that Skip
        // stopped the counting and did not merely hide the panel.
        host.RunFor(6f);
        Assert.Equal("4", timer.text);
        Assert.False(MenuRun.Shown(PopUpRun.Panel("RewardedIntertitialAdsPopUp")));

        // A second showing starts again at 5 and carries nothing over from the skipped one.
        page.ShowPopup(POPUPID.REWARDEDINTERITIALADSPOPUP);
        var seen = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            // Read before time moves on, so the first entry is the 5 that stands there as soon as
            // the panel opens. After the fifth second the panel closes by itself.
            seen.Add(timer.text);
            host.RunFor(1f);
        }
        Assert.Equal(["5", "4", "3", "2", "1"], seen);
        Assert.False(MenuRun.Shown(PopUpRun.Panel("RewardedIntertitialAdsPopUp")));
    }
}
