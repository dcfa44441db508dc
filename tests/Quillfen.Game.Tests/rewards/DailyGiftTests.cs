using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Rewards;

public class DailyGiftTests
{
    private const string Button = "/Menu/Main/Rewards/DailyGift";

    /// <summary>One visit: the clock moved by that many hours, the videos watched, the step taken (0 none, else 1 to 3).</summary>
    public sealed record Visit(double Hours, int Videos, int Take, bool Open, int Paid);

    private static readonly Visit[] Week =
    {
        new(0, 0, 1, true, 50),      // day 1: the wallet is filled up to 50
        new(2, 0, 0, false, 0),      // the same day: the countdown
        new(21.9, 0, 0, false, 0),   // just under a day
        new(0.2, 0, 1, true, 5),     // day 2
        new(24, 1, 2, true, 10),     // day 3: one video doubles
        new(24, 2, 0, true, 20),     // day 4: a second video pays the triple at once
        new(-72, 0, 0, false, 0),    // the clock moved back three days: no gift
        new(23.9, 0, 0, false, 0),   // and it waits no more than a day from then
        new(0.2, 0, 1, true, 5),
        new(48, 0, 1, true, 5),      // two days missed: one gift
    };

    [Fact]
    public void The_daily_gift_pays_once_a_day_over_a_week_on_the_device_clock_and_a_clock_moved_back_pays_nothing_extra()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        int gold = data.gameData.GoldCoinCount;
        foreach (Visit visit in Week)
        {
            host.Clock.Advance(TimeSpan.FromHours(visit.Hours));
            host.Tap(Button);
            Assert.Equal((visit.Open, !visit.Open), (MenuRun.Shown("/Menu/DailyGift/Reward"), MenuRun.Shown("/Menu/DailyGift/Countdown")));
            if (visit.Open)
            {
                for (int i = 0; i < visit.Videos; i++) data.GiveRewardedAdReward(23, RewardedAdDispatch.Rewarded);
                if (visit.Take > 0) host.Tap($"/Menu/DailyGift/Reward/Panel/Steps/{new[] { "Normal", "Double", "Triple" }[visit.Take - 1]}/Take");
                host.RunFor(3f);
                Assert.False(MenuRun.Shown("/Menu/DailyGift/Reward"));
            }
            else
            {
                string left = MenuRun.Find("/Menu/DailyGift/Countdown/Panel/Time").GetComponent<Text>()!.text;
                Assert.True(TimeSpan.Parse(left) <= TimeSpan.FromDays(1), left);
                host.Tap("/Menu/DailyGift/Countdown/Panel/Ok");
            }
            GameData saved = TitleScene.OnDisk().gameData;
            gold += visit.Paid;
            Assert.Equal(gold, saved.GoldCoinCount);
            Assert.True(saved.DailyGiftOfferNew.completed);
        }
    }
}

public class DailyGiftButtonPulseTests
{
    private const string Button = "/Menu/Main/Rewards/DailyGift";

    [Fact]
    public void The_daily_gift_button_pulses_while_the_gift_waits_and_rests_once_it_is_taken()
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        Transform button = MenuRun.Find(Button).transform;

        float widest = 0;
        for (int i = 0; i < 30; i++)
        {
            host.RunFor(0.05f);
            widest = Math.Max(widest, button.localScale.X);
        }
        Assert.True(widest > 1.03f, $"the waiting gift's button grew to {widest}");

        host.Tap(Button);
        host.Tap("/Menu/DailyGift/Reward/Panel/Steps/Normal/Take");
        host.RunFor(3f);
        Assert.False(MenuRun.Find(Button).GetComponent<ScaleAnimator>()!.enabled);
        Assert.Equal(1f, button.localScale.X, 3);
    }
}
