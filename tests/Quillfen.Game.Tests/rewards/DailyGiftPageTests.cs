/*
 * Plays the daily gift page through the menu in a headless host and checks its claims, ad steps,
 * carousel and subscriber rewards. A test builds a menu from a prepared save, opens the page, then
 * taps buttons, calls the page's claim methods or delivers an ad result through
 * GiveRewardedAdReward. Where a payment matters, it lets the host run for some seconds and reads
 * the save back from disk. The page shares the day's gift with the menu's own daily gift, so a
 * coin claim on one closes the other until a day has passed on the host's clock.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Rewards;

public class DailyGiftPageTests
{
    private const string Page = "/Menu/DailyGiftPage";
    private const string Gold = Page + "/Panel/Pages/Gold";

    /// <summary>
    /// The welcome bonus is marked as claimed before the test's own changes run, so a test's save
    /// action has the last word.
    /// </summary>
    private static DataManager Menu(HeadlessHost host, Action<GameData>? save = null)
        => MenuRun.Menu(host, MenuRun.Returning(g =>
        {
            g.StartingWelcomeBonusClaimed = true;
            save?.Invoke(g);
        }));

    private static DailyGiftPage Open(HeadlessHost host)
    {
        host.Tap("/Menu/Main/Rewards/DailyGifts");
        host.RunFrames(2);
        return MenuRun.Find(Page).GetComponent<DailyGiftPage>()!;
    }

    private static bool Active(string path) => MenuRun.Find(path).activeSelf;

    private static string Label(string path) => MenuRun.Find(path).GetComponent<Text>()!.text;

    private static bool Interactable(string path) => MenuRun.Find(path).GetComponent<Button>()!.interactable;

    /// <summary>
    /// One result triples 5 coins to 15. Three results must still pay 15, where compounding would
    /// reach 5 x 3 x 3 x 3 = 135; with the referral given, two results pay 90.
    /// </summary>
    [Theory]
    // referral given, 3x results -> coins paid, label
    [InlineData(false, 1, 15, "15")]
    [InlineData(false, 3, 15, "15")]
    [InlineData(true, 2, 90, "90")]
    public void The_triple_claim_triples_the_days_coins_once_and_never_compounds(bool referral, int results, int paid, string label)
    {
        using var host = new HeadlessHost();
        DataManager data = Menu(host, g => (g.GoldCoinCount, g.isPromotionReferralGiven) = (0, referral));
        Open(host);

        for (int i = 0; i < results; i++)
        {
            data.GiveRewardedAdReward(21, RewardedAdDispatch.Rewarded);
            host.RunFrames(2);
        }
        Assert.Equal(label, Label(Gold + "/Free/Amount"));
        host.RunFor(3f);

        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal(paid, saved.GoldCoinCount);
        Assert.True(saved.DailyGiftOfferNew.completed);
        Assert.Equal(1, saved.dailyrewardCount);
        Assert.False(MenuRun.Shown(Page));
    }

    [Fact]
    public void Each_step_names_its_ad_count_with_the_word_for_one_ad_or_for_several()
    {
        using var host = new HeadlessHost();
        Menu(host);
        Open(host);

        string[] shown = [.. new[] { "Keys", "Time", "Lives" }.SelectMany(track => Enumerable.Range(0, 4).Select(step => Label($"{Page}/Panel/Pages/{track}/S{step}/Ads")))];
        Assert.Equal(["1 ad", "2 ads", "2 ads", "3 ads", "1 ad", "2 ads", "2 ads", "3 ads", "1 ad", "2 ads", "2 ads", "3 ads"], shown);
    }

    [Fact]
    public void The_triple_button_asks_for_its_ad()
    {
        using var host = new HeadlessHost();
        DataManager data = Menu(host);
        Open(host);
        host.Tap(Gold + "/Extra/Triple");
        Assert.Equal(21, data.gameData.RewardedAdID);
    }

    [Fact]
    public void Leaving_closes_the_day_only_when_confirmed_and_a_day_taken_by_the_stepped_reward_offers_no_claim()
    {
        using var host = new HeadlessHost();
        Menu(host);
        Open(host);
        host.Tap(Page + "/Panel/Back");
        host.Tap(Page + "/Leave/Panel/No");
        Assert.True(MenuRun.Shown(Page));
        host.Tap(Page + "/Panel/Back");
        host.Tap(Page + "/Leave/Panel/Ok");
        Assert.False(MenuRun.Shown(Page));

        // Confirming closed the first day, so the clock moves on to open a new gift, which the
        // menu's stepped reward then takes before the page is opened.
        host.Clock.Advance(TimeSpan.FromDays(1));
        host.Tap("/Menu/Main/Rewards/DailyGift");
        host.Tap("/Menu/DailyGift/Reward/Panel/Steps/Normal/Take");
        host.RunFor(3f);
        Open(host);
        Assert.False(Interactable(Gold + "/Free/Claim"));
        Assert.False(MenuRun.Shown(Gold + "/Extra/Triple"));
    }

    [Fact]
    public void A_free_claim_after_the_triple_claim_pays_nothing_more()
    {
        using var host = new HeadlessHost();
        DataManager data = Menu(host, g => g.GoldCoinCount = 0);
        DailyGiftPage page = Open(host);
        data.GiveRewardedAdReward(21, RewardedAdDispatch.Rewarded);
        host.RunFrames(2);
        // The claim method is called directly, past any button state; a second payment would leave
        // 20 coins instead of 15.
        page.OnGoldCoinFreeClaim();
        host.RunFor(3f);
        Assert.Equal(15, TitleScene.OnDisk().gameData.GoldCoinCount);
    }

    /// <summary>One visit to the page: the clock moved by that many hours, whether the free claim is offered, what taking it pays.</summary>
    public sealed record Visit(double Hours, bool Offered, int Paid);

    /// <summary>
    /// Hours count from the previous visit, not from the start. After the claim at 0, the visit at
    /// 3 hours is refused and the one at 24.5 is paid. After the step back of 50 hours, 23.5 is
    /// still short of a day; one more hour makes 24.5, so it pays. The six paid visits add up to 30
    /// coins.
    /// </summary>
    private static readonly Visit[] Week =
    {
        new(0, true, 5),       // day 1
        new(3, false, 0),      // the same day: the day's claim is taken
        new(21.5, true, 5),    // a day after the claim
        new(24, true, 5),      // day 3
        new(-50, false, 0),    // the clock moved back two days
        new(23.5, false, 0),   // it waits a day from then, never the two days moved back
        new(1, true, 5),
        new(72, true, 5),      // three days missed: one gift
        new(24, true, 5),
    };

    [Fact]
    public void The_free_coins_are_paid_once_a_day_over_a_week_on_the_device_clock_and_a_clock_moved_back_pays_nothing_extra()
    {
        using var host = new HeadlessHost();
        Menu(host, g => g.GoldCoinCount = 0);
        int gold = 0;
        foreach (Visit visit in Week)
        {
            host.Clock.Advance(TimeSpan.FromHours(visit.Hours));
            Open(host);
            Assert.True(MenuRun.Shown(Page), visit.ToString());
            Assert.Equal(visit.Offered, MenuRun.Shown(Gold + "/Free/Claim") && Interactable(Gold + "/Free/Claim"));
            // A visible claim is tapped even when it is not offered, so the gold check below also
            // proves that a disabled button pays nothing.
            if (MenuRun.Shown(Gold + "/Free/Claim")) host.Tap(Gold + "/Free/Claim");
            host.RunFor(3f);
            // A claim can close the page by itself; otherwise it is left through Back, with the
            // confirmation answered if it appears.
            if (MenuRun.Shown(Page)) host.Tap(Page + "/Panel/Back");
            if (MenuRun.Shown(Page + "/Leave")) host.Tap(Page + "/Leave/Panel/Ok");
            Assert.False(MenuRun.Shown(Page));

            gold += visit.Paid;
            GameData saved = TitleScene.OnDisk().gameData;
            Assert.Equal(gold, saved.GoldCoinCount);
            Assert.True(saved.DailyGiftOfferNew.completed);
            // The page's claim closes the menu's daily gift as well: its button shows the countdown.
            host.Tap("/Menu/Main/Rewards/DailyGift");
            Assert.True(MenuRun.Shown("/Menu/DailyGift/Countdown"), visit.ToString());
            host.Tap("/Menu/DailyGift/Countdown/Panel/Ok");
        }
    }

    /// <summary>
    /// The gift tops the player up to three keys but does not drop below one: 1 held gives 2, while
    /// 9 held gives 1 and ends at 10.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(9, 1)]
    public void The_free_key_claim_gives_more_keys_to_a_player_with_fewer(int held, int given)
    {
        using var host = new HeadlessHost();
        Menu(host, g => g.KeyCount = held);
        Open(host);
        Assert.Equal(given.ToString(), Label(Page + "/Panel/Pages/Keys/Free/Amount"));
        host.Tap(Page + "/Panel/Pages/Keys/Free/Claim");
        host.RunFor(2f);
        Assert.Equal(held + given, TitleScene.OnDisk().gameData.KeyCount);
    }

    [Fact]
    public void Play_time_and_lives_claims_pay_once_and_steps_unlock_one_after_another_through_ads()
    {
        using var host = new HeadlessHost();
        DataManager data = Menu(host);
        (int held, float time) = (data.gameData.lifeLeftBallShooterGame.lifeleft, data.gameData.easyMemoryGameTimeData.timeDuration);
        DailyGiftPage page = Open(host);
        const string lives = Page + "/Panel/Pages/Lives";
        host.Tap(Page + "/Panel/Next");
        // A balance under six is shown as 0, so the expected label depends on the lives held at
        // the start.
        Assert.Equal(held >= 6 ? held.ToString() : "0", Label(lives + "/Balance/Count"));
        Assert.True(MenuRun.Shown(lives + "/S0/Lock"));

        // The second call must add nothing: one claim is worth 2700 seconds, and the total below
        // allows for just one.
        page.OnTimerFreeClaim();
        page.OnTimerFreeClaim();
        page.OnLifeFreeClaim();
        host.RunFor(2f);
        Assert.Equal((held + 5).ToString(), Label(lives + "/Balance/Count"));
        Assert.False(MenuRun.Shown(lives + "/S0/Lock"));
        Assert.True(MenuRun.Shown(lives + "/S1/Lock"));

        // The first lives step takes one ad and pays two lives.
        host.Tap(lives + "/S0/Watch");
        // Both lives steps used here are paid through ad id 17, so the tap on Watch is what
        // decides which step a result counts for.
        Assert.Equal(17, data.gameData.RewardedAdID);
        data.GiveRewardedAdReward(17, RewardedAdDispatch.Rewarded);
        host.RunFor(2f);
        // The second takes two: the first ad only counts.
        host.Tap(lives + "/S1/Watch");
        data.GiveRewardedAdReward(17, RewardedAdDispatch.Rewarded);
        host.RunFor(1f);
        Assert.Equal("1/2", Label(lives + "/S1/Watch/Label"));
        data.GiveRewardedAdReward(17, RewardedAdDispatch.Rewarded); // no step is waiting: nothing
        host.RunFor(1f);

        GameData saved = TitleScene.OnDisk().gameData;
        // Five lives from the free claim and two from the first step make held + 7; the second
        // step, at one ad of two, has paid nothing.
        Assert.Equal((time + 2700f, held + 7), (saved.easyMemoryGameTimeData.timeDuration, saved.lifeLeftBallShooterGame.lifeleft));
        Assert.True(MenuRun.Shown(lives + "/S0/Done"));
        Assert.False(MenuRun.Shown(lives + "/S1/Lock"));
        Assert.Equal(0.5f, MenuRun.Find(lives + "/Bar/Fill").GetComponent<Image>()!.fillAmount);
        // Time and lives claims leave the day's gift open, whereas a coin claim completes it.
        Assert.False(saved.DailyGiftOfferNew.completed);
    }

    /// <summary>
    /// Ids of a track need not be adjacent: 12 and 20 are both Life. Id 21, the triple claim's ad,
    /// is not a step, so it maps to None.
    /// </summary>
    [Theory]
    // ID -> track
    [InlineData(0, DailyGiftPage.Track.Gold)]
    [InlineData(3, DailyGiftPage.Track.Gold)]
    [InlineData(7, DailyGiftPage.Track.Key)]
    [InlineData(18, DailyGiftPage.Track.Timer)]
    [InlineData(20, DailyGiftPage.Track.Life)]
    [InlineData(12, DailyGiftPage.Track.Life)]
    [InlineData(15, DailyGiftPage.Track.Premium)]
    [InlineData(21, DailyGiftPage.Track.None)]
    public void Each_step_id_belongs_to_its_track(int id, DailyGiftPage.Track track) => Assert.Equal(track, DailyGiftPage.TrackOf(id));

    /// <summary>
    /// The carousel has three stops: Gold with Keys, Time with Lives, and Premium with Gold again,
    /// since five pages leave the last pair one short. Previous from the first stop wraps to the
    /// third, and Next from there returns to the first.
    /// </summary>
    [Fact]
    public void The_carousel_shows_two_pages_at_a_time_and_wraps_both_ways()
    {
        using var host = new HeadlessHost();
        Menu(host);
        Open(host);
        string[] names = { "Gold", "Keys", "Time", "Lives", "Premium" };
        string[] Shown() => names.Where(n => MenuRun.Shown(Page + "/Panel/Pages/" + n)).ToArray();
        Assert.Equal(new[] { "Gold", "Keys" }, Shown());
        host.Tap(Page + "/Panel/Previous");
        Assert.Equal(new[] { "Gold", "Premium" }, Shown());
        host.Tap(Page + "/Panel/Next");
        host.Tap(Page + "/Panel/Next");
        Assert.Equal(new[] { "Time", "Lives" }, Shown());
        host.Tap(Page + "/Panel/Next");
        host.Tap(Page + "/Panel/Next");
        Assert.Equal(new[] { "Gold", "Keys" }, Shown());
    }

    [Fact]
    public void A_subscribers_claim_pays_once_and_only_with_its_subscription()
    {
        using var host = new HeadlessHost();
        Menu(host, g => (g.GoldCoinCount, g.qfSubcription_2.purchased) = (0, true));
        DailyGiftPage page = Open(host);
        // The object's own flag is read because the Premium page is not among the two shown on
        // opening.
        Assert.False(MenuRun.Find(Page + "/Panel/Pages/Premium/Claim1").activeSelf);
        Assert.True(MenuRun.Find(Page + "/Panel/Pages/Premium/Claim2").activeSelf);
        // The repeated call, and the one for subscription 1, which was not bought, must pay
        // nothing, so the gold stays at one payment of 100.
        page.SetPurchased2();
        page.SetPurchased2();
        page.SetPurchased1();
        host.RunFor(2f);
        Assert.Equal(100, TitleScene.OnDisk().gameData.GoldCoinCount);
        Assert.True(MenuRun.Find(Page + "/Panel/Pages/Premium/Claimed2").activeSelf);
    }

    [Fact]
    public void The_page_shows_nothing_while_the_daily_reward_is_switched_off()
    {
        using var host = new HeadlessHost();
        Menu(host);
        // The switch is set after the menu is built, so it has to take effect on a page that could
        // otherwise be opened.
        UtilityData.DisableDailyReward = true;
        host.Tap("/Menu/Main/Rewards/DailyGifts");
        Assert.False(MenuRun.Shown(Page));
    }
}
