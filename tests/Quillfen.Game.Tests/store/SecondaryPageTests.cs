/*
 * Drives the panels that open from the store page or beside it: the gold reward panel, the
 * multiplier offers, the sharing view and the pass pages. A test opens the store through
 * StoreRun.Open, whose lambda seeds the save before the menu loads, then taps objects by their
 * path in the scene. Purchases and rewards are checked in the save read back by TitleScene.OnDisk,
 * while panels are checked by visibility, labels and component state. Time passes only when the
 * host runs it, so frames are run after a purchase before its result is read.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Store;

public class SecondaryPageTests
{
    private const string Gold = StoreRun.Page + "/Secondary/GoldPanel";
    private const string Earned = StoreRun.Page + "/Panel/Contents/Earned/";

    /// <summary>
    /// The ad is worth 5 coins, and the multipliers are tried in the order x2, x3, x4 without being
    /// combined. The second row owns x2 and the subscription's x4 and gets 5 * 2 = 10, not 20 or
    /// 40. With no multiplier the New label stays empty.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 5, "")]
    [InlineData(true, false, true, 10, "10")] // the bought x2 comes before the subscription's x4
    [InlineData(false, true, false, 15, "15")]
    public void A_watched_gold_coin_ad_pays_five_times_the_first_multiplier_once(bool x2, bool x3, bool sub4, int paid, string shownNew)
    {
        using var host = new HeadlessHost();
        // Starting from zero coins makes the saved count equal to the amount paid.
        DataManager data = StoreRun.Open(host, g => (g.GoldCoinCount, g.SilverCoinRewardx2, g.SilverCoinRewardx3, g.SubcriptionType4x) = (0, x2, x3, sub4));

        data.GiveRewardedAdReward(5, RewardedAdDispatch.RewardedInterstitialStore);
        Assert.True(MenuRun.Shown(Gold));
        host.Tap(Gold + "/Collect");
        // Calling the handler directly reaches it whatever the state of the button. A second
        // payment would save 10 instead of 5 in the first row.
        StoreRun.Store.secondaryStorePage!.OnClickGoldCoinRewardAdCollectButton(); // a second tap
        host.RunFor(2f);

        Assert.Equal(paid, TitleScene.OnDisk().gameData.GoldCoinCount);
        Assert.Equal(shownNew, StoreRun.Label("Secondary/GoldPanel/Effect/New"));
        Assert.False(MenuRun.Shown(Gold));
    }

    /// <summary>
    /// An alpha of 0.5 marks a dimmed group. The subscription's x3 dims the X2 and X3 groups, since
    /// both are covered by it, and leaves X4 bright as a better offer.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1f, 1f, 1f)]
    [InlineData(true, false, 1f, 1f, 1f)]   // the bought x2 alone dims nothing
    [InlineData(false, true, 0.5f, 0.5f, 1f)] // the subscription's x3
    public void The_multiplier_groups_dim_what_the_player_already_has(bool x2, bool sub3, float a2, float a3, float a4)
    {
        using var host = new HeadlessHost();
        StoreRun.Open(host, g => (g.SilverCoinRewardx2, g.SubcriptionType3x) = (x2, sub3));
        StoreRun.Store.OpenStorePage((int)StorePageID.EarnedCoins);

        float[] alphas = new[] { 2, 3, 4 }.Select(m => MenuRun.Find(Earned + "X" + m).GetComponent<CanvasGroup>()!.alpha).ToArray();
        Assert.Equal([a2, a3, a4], alphas);
    }

    /// <summary>
    /// Group, offer and multiplier are all one more than the id: id 1 taps X2, opens Reward2x and
    /// must save a multiplier of 2, while id 3 leads to X4, Reward4x and 4.
    /// </summary>
    [Theory]
    [InlineData(1, "Reward2x")]
    [InlineData(3, "Reward4x")]
    public void A_multiplier_group_opens_the_offer_pop_up_on_its_own_offer_and_buys_it(int id, string offer)
    {
        using var host = new HeadlessHost();
        StoreRun.Open(host);
        StoreRun.Store.OpenStorePage((int)StorePageID.EarnedCoins);

        host.Tap(Earned + "X" + (id + 1));
        const string popUp = "/Menu/MultiplierOffer/Panel/";
        // All three offers are filtered, so an extra one left visible fails the test as surely as
        // a missing one.
        string[] shown = new[] { "Reward2x", "Reward3x", "Reward4x" }.Where(o => MenuRun.Shown(popUp + o)).ToArray();
        Assert.Equal([offer], shown);

        host.Tap(popUp + offer + "/Buy");
        host.RunFrames(3);
        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal(id == 1 ? 2 : 4, StorePage.RewardMultiplier(saved));
    }

    [Fact]
    public void The_offer_pop_up_opened_with_no_choice_changes_no_offer()
    {
        using var host = new HeadlessHost();
        StoreRun.Open(host);
        // The id is static state that outlives a single host, so a choice left by an earlier test
        // could otherwise select an offer here.
        UtilityData.rewardPopUpId = 0;

        // The pop-up is activated directly because tapping a multiplier group would make a choice
        // first.
        MenuRun.Find("/Menu/MultiplierOffer").SetActive(true);

        Assert.DoesNotContain(new[] { "Reward2x", "Reward3x", "Reward4x" }, o => MenuRun.Shown("/Menu/MultiplierOffer/Panel/" + o));
    }

    [Theory]
    [InlineData(true, "Request", "ClaimHeading")]
    [InlineData(false, "Donate", "DonateHeading")]
    public void Giving_opens_one_sharing_view_by_the_badge(bool badge, string view, string heading)
    {
        using var host = new HeadlessHost();
        StoreRun.Open(host);
        StoreRun.Store.OpenStorePage((int)StorePageID.EarnedCoins);
        // The badge is set by hand, so the two rows differ in nothing else.
        MenuRun.Find(Earned + "Donate/Badge").SetActive(badge);

        host.Tap(Earned + "Donate");

        string[] views = ["Donate", "Borrow", "Request", "Claim", "DonateHeading", "BorrowHeading", "RequestHeading", "ClaimHeading"];
        string[] shown = views.Where(v => MenuRun.Shown(StoreRun.Page + "/Secondary/Sharing/" + v)).Order().ToArray();
        // DonateHeading is expected in both cases. Without the badge it equals the heading of the
        // row, and Distinct reduces the expectation to two names; with the badge there are three.
        // Both sides are sorted because only the set matters.
        Assert.Equal(new[] { view, heading, "DonateHeading" }.Distinct().Order(), shown);
    }

    /// <summary>
    /// What the carousel must report after a step. Pages count from 1 and lie 560 apart, so the
    /// target is -560 * (Page - 1): page 3 is at -1120.
    /// </summary>
    public sealed record PassStep(string Step, int Page, float TargetX);

    [Fact]
    public void The_pass_carousel_turns_one_page_per_step_and_stops_at_its_ends()
    {
        using var host = new HeadlessHost();
        StoreRun.Open(host);
        StoreRun.Store.OpenStorePage((int)StorePageID.EarnedCoins);
        host.Tap(Earned + "Pass");
        VipScrollRect carousel = MenuRun.Find("/Menu/VipPage/Panel/View/Content").GetComponent<VipScrollRect>()!;
        // Reading the threshold from the component lets the short and long drags fall 2 pixels to
        // either side of it, even if its value changes.
        float threshold = carousel.dragThreshold;

        // The steps build on each other, each starting on the page where the last one ended, so
        // adding or moving one changes the expectations after it.
        PassStep[] steps =
        [
            new("drag right on the first page", 1, 0),
            new("next", 2, -560),
            new("short drag left", 2, -560),
            new("long drag left", 3, -1120),
            new("next", 4, -1680),
            new("next past the last page", 4, -1680),
            new("previous", 3, -1120),
        ];
        foreach (PassStep step in steps)
        {
            switch (step.Step)
            {
                case "next" or "next past the last page": carousel.NextPage(); break;
                case "previous": carousel.PreviousPage(); break;
                case "short drag left": Drag(host, -(threshold - 2)); break;
                case "long drag left": Drag(host, -(threshold + 2)); break;
                // Handles the drag to the right on the first page. A misspelt step name would also
                // land here and be run as that drag.
                default: Drag(host, threshold + 50); break;
            }
            host.RunFor(0.5f);
            Assert.True((step.Page, step.TargetX) == (carousel.currentPage, carousel.targetPos.X), $"after '{step.Step}' the carousel is on page {carousel.currentPage} at {carousel.targetPos.X}");
        }
        // The loop checks the target only; this checks that the content itself has arrived there,
        // to one decimal.
        Assert.Equal(-1120f, MenuRun.Find("/Menu/VipPage/Panel/View/Content").GetComponent<RectTransform>()!.anchoredPosition.X, 1);
    }

    [Fact]
    public void A_pass_is_bought_through_the_store_and_its_door_goes_once_all_are_owned()
    {
        using var host = new HeadlessHost();
        // Only the fourth pass is missing, so this one purchase completes the set and must hide
        // the door.
        DataManager data = StoreRun.Open(host, g => (g.VIPPurchase1, g.VIPPurchase2, g.VIPPurchase3, g.VIPPurchase5) = (true, true, true, true));
        StoreRun.Store.OpenStorePage((int)StorePageID.EarnedCoins);
        host.Tap(Earned + "Pass");

        StorePurchases.Current.Buy(VipPage.Product + 4);
        host.RunFrames(3);

        Assert.True(TitleScene.OnDisk().gameData.VIPPurchase4);
        // The counter on the pass page must show the coins held in memory after the purchase,
        // without the page being reopened.
        Assert.Equal(data.gameData.GoldCoinCount.ToString(), StoreRun.LabelOf("/Menu/VipPage/Panel/Gold/Count"));
        Assert.False(MenuRun.Shown(Earned + "Pass"));
    }

    [Fact]
    public void An_early_access_pass_is_bought_through_the_store_and_ends_interstitials()
    {
        using var host = new HeadlessHost();
        // Zero coins and keys make the 300 and 10 checked below exactly what the pass gives.
        DataManager data = StoreRun.Open(host, g => (g.GoldCoinCount, g.KeyCount) = (0, 0));
        StoreRun.Store.OpenStorePage((int)StorePageID.EarnedCoins);
        host.Tap(Earned + "Pass");
        host.Tap("/Menu/VipPage/Panel/EarlyAccess");
        Assert.Equal("$5.99", StoreRun.LabelOf("/Menu/VipPage/EarlyAccess/Panel/Pass2/Buy/Label"));

        host.Tap("/Menu/VipPage/EarlyAccess/Panel/Pass2/Buy");
        host.RunFrames(3);
        host.Tap("/Menu/VipPage/EarlyAccess/Panel/Close");

        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal((true, 300, 10), (saved.EarlyAccessPass, saved.GoldCoinCount, saved.KeyCount));
        Assert.False(MenuRun.Shown("/Menu/VipPage/EarlyAccess"));
        Assert.False(MenuRun.Shown("/Menu/VipPage/Busy"));
    }

    /// <summary>A horizontal drag across the carousel, in screen pixels.</summary>
    private static void Drag(HeadlessHost host, float dx)
    {
        // Looked up on each call because Pass1 moves with the content as pages turn. A negative dx
        // drags left, towards the next page.
        Vector2 from = host.ScreenPointOf("/Menu/VipPage/Panel/View/Content/Pass1") + new Vector2(0, -60);
        host.Drag(from, from + new Vector2(dx, 0));
    }
}
