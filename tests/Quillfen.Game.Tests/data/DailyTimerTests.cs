/*
 * Checks the timers that run by the day: free wheel spins, the daily gift, the one-day offer and
 * the mini-game allowances. Two clocks are involved: the spins go by server time, passed in or
 * fetched from a Timer.php route, while the gift and the offer go by the device clock, which
 * host.Clock can move. Most tests put a record into gameData or into the save, run one check or a
 * whole start-up, and then compare count, flags and stamp. A stamp holds whole seconds, and
 * ToDateTime gives null for a record that was never stamped.
 */
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class DailyTimerTests
{
    private const int Day = 86400;
    /// <summary>
    /// The same moment as ServerNow. The date is written day first, so 01-06 has to be read as the
    /// first of June for the stamps below to match.
    /// </summary>
    private const string TimeReply = "Current date and local time on this server is 01-06-2026 12:00:00 (UTC)";
    private static readonly DateTime ServerNow = new(2026, 6, 1, 12, 0, 0);

    /// <summary>The title scene after its start-up requests have answered (without a time server).</summary>
    private static DataManager Started(HeadlessHost host) => TitleScene.StartAnswered(host);

    /// <summary>
    /// The allowance is 5, or 3 for an expert, plus 1 if bought: expert and bought gives 4. A
    /// refill sets the count and does not add to it, so 1 becomes 4 and not 5, and it does not
    /// lower a higher count, so 7 stays 7. A record without a stamp refills at once. One that was
    /// not made with server time keeps its 2 spins and only gets a new stamp.
    /// </summary>
    [Theory]
    // initial, server, stamped, seconds since the stamp, count, bought, expert -> count, stamp moved, on disk
    [InlineData(false, false, false, 0, 0, false, false, 5, true, true)]
    [InlineData(false, false, false, 0, 0, false, true, 3, true, true)]
    [InlineData(true, true, true, Day - 1, 0, false, false, 0, false, true)]
    [InlineData(true, true, true, Day, 0, false, false, 5, true, true)]
    [InlineData(true, true, true, Day, 0, true, false, 6, true, true)]
    [InlineData(true, true, true, Day, 1, true, true, 4, true, true)]
    [InlineData(true, true, true, 3 * Day, 7, false, false, 7, true, true)]
    [InlineData(true, true, false, 0, 0, false, false, 5, true, true)]
    [InlineData(true, false, true, 10, 2, false, false, 2, true, false)]
    public void Free_spins_refill_once_a_day_of_server_time(bool initial, bool serverMade, bool stamped, int secondsSinceStamp, int count,
        bool bought, bool expert, int expectedCount, bool stampMoves, bool onDisk)
    {
        using var host = new HeadlessHost();
        DataManager manager = Started(host);
        DateTime stamp = ServerNow.AddSeconds(-secondsSinceStamp);
        var refill = new QFCommonTimeSpan { initialCheck = initial, serverTimeChange = serverMade };
        if (stamped) refill.Stamp(stamp);
        (manager.gameData.FreeSpinWheelTimeSpan, manager.gameData.FreeSpinCount) = (refill, count);
        (manager.gameData.FreeSpinBought, manager.gameData.DifficultyExpert) = (bought, expert);
        // Puts the state from before the check on disk, so that the last assertion can tell
        // whether CheckFreeSpinWheel saved by itself.
        manager.SaveGameData();
        // Set by hand because this host has no time server that could have answered.
        manager.GotServerTime = true;

        manager.CheckFreeSpinWheel(ServerNow);

        Assert.Equal(expectedCount, manager.gameData.FreeSpinCount);
        Assert.Equal(stampMoves ? ServerNow : stamped ? stamp : null, refill.ToDateTime());
        Assert.True(refill.initialCheck && refill.serverTimeChange);
        GameData saved = TitleScene.OnDisk().gameData;
        // In the last row the count on disk is 2 before and after, so only serverTimeChange shows
        // that the new stamp was not saved.
        Assert.Equal(onDisk, saved.FreeSpinCount == expectedCount && saved.FreeSpinWheelTimeSpan.serverTimeChange);
    }

    [Fact]
    public void Without_the_time_server_a_first_start_still_gets_the_allowance_and_a_later_one_keeps_its_spins()
    {
        using (var host = new HeadlessHost())
        {
            DataManager manager = Started(host);
            QFCommonTimeSpan refill = manager.gameData.FreeSpinWheelTimeSpan;
            // Both flags are set while the stamp is still missing. That is the unstamped row of
            // the theory above, so the first check with server time will refill and stamp the
            // record.
            Assert.Equal((5, true, true, null), (manager.gameData.FreeSpinCount, refill.initialCheck, refill.serverTimeChange, refill.ToDateTime()));
            Assert.False(manager.GotServerTime);
        }

        using (var host = new HeadlessHost())
        {
            // Has to be saved before the scene starts, because DataManager loads its records when
            // it is created.
            TitleScene.Saved(new GameData { FreeSpinCount = 1, DifficultyExpert = true, FreeSpinWheelTimeSpan = { initialCheck = true, serverTimeChange = true } });
            DataManager manager = Started(host);
            Assert.Equal((1, 5), (manager.gameData.FreeSpinCount, UtilityData.FREE_SPIN_COUNT));
        }
    }

    [Theory]
    // seconds since the spins ran out (-1: never stamped, as when they ran out without server time), time server up -> refilled
    [InlineData(Day, true, true)]
    [InlineData(Day - 1, true, false)]
    [InlineData(-1, true, false)]
    [InlineData(Day, false, false)]
    public void The_wheels_countdown_refills_only_when_the_server_says_a_day_has_passed(int secondsSinceEmpty, bool serverUp, bool refilled)
    {
        using var server = new LoopbackServer();
        server.Route("/Timer.php", TimeReply);
        using var host = new HeadlessHost();
        DataManager manager = Started(host);
        // Set only after start-up, so the one request that can get the time is the countdown's
        // own. Without it the last row stays empty even though a whole day has passed.
        if (serverUp) UtilityData.TimerServerLink = server.Url + "/Timer.php?";
        manager.gameData.FreeSpinCount = 0;
        // FreeSpinTimeSpan marks when the spins ran out; it is a separate record from
        // FreeSpinWheelTimeSpan, which marks the last daily refill.
        if (secondsSinceEmpty >= 0) manager.gameData.FreeSpinTimeSpan.Stamp(ServerNow.AddSeconds(-secondsSinceEmpty));
        int refreshes = 0;
        manager.OnUIUpdate.AddListener(() => refreshes++);
        var answers = new List<bool>();

        manager.OnFreeSpinTimerOver(answers.Add);
        host.RunUntilReal(() => answers.Count > 0, "the countdown's answer");

        Assert.Equal(refilled, Assert.Single(answers));
        Assert.Equal(refilled ? 5 : 0, manager.gameData.FreeSpinCount);
        Assert.Equal(refilled ? 1 : 0, refreshes);
        // A refill clears the stamp, so the next time the spins run out a new wait begins and the
        // old one is not taken as already over.
        if (refilled) Assert.Null(manager.gameData.FreeSpinTimeSpan.ToDateTime());
        // An unstamped wait starts at the server's time, so the spins come back a day later, not at once.
        if (secondsSinceEmpty < 0 && serverUp) Assert.Equal(ServerNow, manager.gameData.FreeSpinTimeSpan.ToDateTime());
    }

    [Fact]
    public void Using_the_last_spin_starts_the_wait_at_the_servers_time()
    {
        using var server = new LoopbackServer();
        server.Route("/Timer.php", TimeReply);
        using var host = new HeadlessHost();
        DataManager manager = Started(host);
        UtilityData.TimerServerLink = server.Url + "/Timer.php?";

        manager.OnSpinCountOver();
        // OnSpinCountOver returns before the server has answered. The disk is read as soon as the
        // stamp shows, so stamping and saving have to happen together.
        host.RunUntilReal(() => manager.gameData.FreeSpinTimeSpan.ToDateTime() is not null, "the stamp");

        Assert.Equal(ServerNow, TitleScene.OnDisk().gameData.FreeSpinTimeSpan.ToDateTime());
    }

    /// <summary>
    /// A first check only stamps and leaves completed as it was. After that, a full day, a record
    /// not made with server time or a missing stamp each open a new day: completed goes back to
    /// false and the stamp moves to now. One second short of a day changes nothing.
    /// </summary>
    [Theory]
    // initial, server-made, completed, seconds since the stamp -> completed, stamp moved
    [InlineData(false, false, true, 0, true, true)]
    [InlineData(true, true, true, Day - 1, true, false)]
    [InlineData(true, true, true, Day, false, true)]
    [InlineData(true, false, true, 60, false, true)]
    [InlineData(true, true, true, -1, false, true)]
    public void The_daily_gift_opens_a_new_day_by_the_device_clock(bool initial, bool serverMade, bool completed, int secondsSinceStamp,
        bool expectedCompleted, bool stampMoves)
    {
        using var host = new HeadlessHost();
        DataManager manager = Started(host);
        // The same value serves for the stamp and for the check, so the time between them does not
        // depend on how long the test runs. Dropping a fraction from the stamp adds less than a
        // second, which keeps the Day - 1 row below a full day.
        DateTime now = DeviceTime.Now;
        var gift = new QFTimeSpanOneDayOffer { initialCheck = initial, serverTimeChange = serverMade, completed = completed };
        if (secondsSinceStamp >= 0) gift.Stamp(now.AddSeconds(-secondsSinceStamp));
        DateTime? before = gift.ToDateTime();
        manager.gameData.DailyGiftOfferNew = gift;

        manager.CheckDailyGift(now);

        // Read from the object the test put in, so the check has to change that record in place
        // and not swap it for a new one.
        Assert.Equal(expectedCompleted, gift.completed);
        Assert.Equal(stampMoves ? Whole(now) : before, gift.ToDateTime());
        Assert.True(gift.initialCheck && gift.serverTimeChange);
    }

    [Fact]
    public void The_one_day_offer_ends_on_its_second_day_and_stays_ended()
    {
        using var host = new HeadlessHost();
        DataManager manager = Started(host);
        QFTimeSpanOneDayOffer offer = manager.gameData.offer1TimeSpan;
        // Start-up has already stamped the offer through its CheckOffer1 step; the hours below
        // count from that moment.
        DateTime first = offer.ToDateTime()!.Value;
        Assert.False(offer.completed);

        host.Clock.Advance(TimeSpan.FromHours(23));
        manager.CheckOffer1(offer);
        Assert.Equal((false, first), (offer.completed, offer.ToDateTime()!.Value));

        // Now 24 hours after the stamp: the offer ends, but the stamp still shows the first day.
        host.Clock.Advance(TimeSpan.FromHours(1));
        manager.CheckOffer1(offer);
        Assert.Equal((true, first), (offer.completed, offer.ToDateTime()!.Value));

        // 54 hours after the first stamp, so another day has begun. The stamp moves to now, and
        // completed must stay true or the offer would open again.
        host.Clock.Advance(TimeSpan.FromHours(30));
        manager.CheckOffer1(offer);
        Assert.Equal((true, Whole(DeviceTime.Now)), (offer.completed, offer.ToDateTime()!.Value));
        Assert.True(TitleScene.OnDisk().gameData.offer1TimeSpan.completed);
    }

    /// <summary>
    /// At 23 hours the used-up values stay. At 24 they go back to 2700 seconds, which is 45
    /// minutes, and 5 lives. After 49 hours, two days, the result is the same, so missed days do
    /// not add up.
    /// </summary>
    [Theory]
    [InlineData(23, 100, 1)]
    [InlineData(24, 2700, 5)]
    [InlineData(49, 2700, 5)]
    public void The_mini_game_allowances_refill_at_the_start_up_a_day_after_their_stamp(int hoursLater, float playSeconds, int lives)
    {
        var yesterday = new GameData { JulyUpdate_FindOldPlayer_2026 = true, IsOldUsers = true };
        yesterday.easyMemoryGameTimeData.initialCheck = true;
        yesterday.easyMemoryGameTimeData.timeDuration = 100;
        // Stamped back from ClockStart, where the host's clock begins, so start-up finds a stamp
        // of exactly this age.
        yesterday.easyMemoryGameTimeData.Stamp(HeadlessHost.ClockStart.AddHours(-hoursLater));
        yesterday.lifeLeftBallShooterGame.initialCheck = true;
        yesterday.lifeLeftBallShooterGame.lifeleft = 1;
        yesterday.lifeLeftBallShooterGame.Stamp(HeadlessHost.ClockStart.AddHours(-hoursLater));
        using var host = new HeadlessHost();
        TitleScene.Saved(yesterday);

        DataManager manager = TitleScene.Start(host);

        Assert.Equal(playSeconds, manager.gameData.easyMemoryGameTimeData.timeDuration);
        Assert.Equal(lives, manager.gameData.lifeLeftBallShooterGame.lifeleft);
        Assert.Equal(playSeconds, TitleScene.OnDisk().gameData.easyMemoryGameTimeData.timeDuration);
    }

    [Fact]
    public void A_fresh_install_starts_the_mini_game_allowances_full()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);

        Assert.Equal((2700f, 5), (manager.gameData.easyMemoryGameTimeData.timeDuration, manager.gameData.lifeLeftBallShooterGame.lifeleft));
        Assert.Equal(Whole(HeadlessHost.ClockStart), manager.gameData.lifeLeftBallShooterGame.ToDateTime());
    }

    /// <summary>
    /// Cuts a time down to the whole seconds a stamp can hold; comparing with the raw clock value
    /// would fail whenever it has a fraction.
    /// </summary>
    private static DateTime Whole(DateTime t) => new(t.Year, t.Month, t.Day, t.Hour, t.Minute, t.Second);
}
