/*
 * Pins the time helpers of UtilityClass: formatting durations and dates, and working out how much
 * of a period is left. The formatting tests call pure conversions, while the countdown tests
 * create a HeadlessHost and place their stamps relative to HeadlessHost.ClockStart, so results do
 * not depend on the real time. The free-spin countdown answers through a callback and needs the
 * host to run until the answer arrives. A last test pins which mini-game ids belong to the group
 * that gives coins during play.
 */
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Core;

public class TimeHelperTests
{
    /// <summary>
    /// 90061 is 25 × 3600 + 60 + 1, hence 25:01:01. The hour field is at least two digits wide and
    /// grows to three at 100 hours.
    /// </summary>
    [Theory]
    [InlineData(90061, "25:01:01")]
    [InlineData(59, "00:00:59")]
    [InlineData(0, "00:00:00")]
    [InlineData(360000, "100:00:00")]
    public void Seconds_show_as_hours_minutes_and_seconds_without_capping_the_hours(int seconds, string text)
        => Assert.Equal(text, UtilityClass.SecondsToHoursFormat(seconds));

    /// <summary>
    /// Fractions are cut, not rounded: 999 ms gives 0 seconds and 61500 ms gives 61.
    /// </summary>
    [Theory]
    [InlineData(999f, "00:00:00")]
    [InlineData(61500f, "00:01:01")]
    [InlineData(3600000f, "01:00:00")]
    public void Milliseconds_show_in_whole_seconds(float milliseconds, string text)
        => Assert.Equal(text, UtilityClass.MillisecondsToHoursFormat(milliseconds));

    /// <summary>
    /// 26 hours is one day and two hours, and only the two hours are shown, unlike the second-based
    /// format above.
    /// </summary>
    [Fact]
    public void A_countdown_span_drops_whole_days()
        => Assert.Equal("02:00:05", UtilityClass.FormatTimer(TimeSpan.FromHours(26) + TimeSpan.FromSeconds(5)));

    [Fact]
    public void The_text_date_format_round_trips_and_rejects_a_blank_for_the_T()
    {
        DateTime parsed = UtilityClass.stringtoDateTime("2024-03-05T07:08:09");

        Assert.Equal(new DateTime(2024, 3, 5, 7, 8, 9), parsed);
        Assert.Equal("2024-03-05T07:08:09", UtilityClass.datetimeToString(parsed));
        Assert.Throws<FormatException>(() => UtilityClass.stringtoDateTime("2024-03-05 07:08:09"));
    }

    /// <summary>
    /// The rows fit a 30-day period rounded down: 30 − 10.5 = 19.5 gives 19, and 30 − 29.2 = 0.8
    /// gives 0. The other rows each break one condition and must give 0.
    /// </summary>
    [Theory]
    // initial, completed, owned, days since the start -> days left
    [InlineData(true, false, true, 10.5, 19)]
    [InlineData(true, false, true, 29.2, 0)]
    [InlineData(true, true, true, 1, 0)]
    [InlineData(false, false, true, 1, 0)]
    [InlineData(true, false, false, 1, 0)]
    public void Days_of_the_no_ads_period_are_counted_only_while_it_runs(bool initial, bool completed, bool owned, double daysSinceStart, double left)
    {
        using var host = new HeadlessHost();
        DateTime now = HeadlessHost.ClockStart;
        var gameData = new GameData { noAds = owned, qFTimeSpanNoAds = { initialCheck = initial, completed = completed } };
        // The stamp is stored as separate numbers down to the minute, so seconds of the start are
        // lost.
        DateTime start = now.AddDays(-daysSinceStart);
        (gameData.qFTimeSpanNoAds.DateData, gameData.qFTimeSpanNoAds.MonthData, gameData.qFTimeSpanNoAds.YearData) = (start.Day, start.Month, start.Year);
        (gameData.qFTimeSpanNoAds.HourData, gameData.qFTimeSpanNoAds.MinuteData) = (start.Hour, start.Minute);

        Assert.Equal(left, UtilityClass.ReturnHowManyDaysLeftForNoAds(gameData, now));
    }

    /// <summary>
    /// The result is 86400 minus the age, floored at zero: 3600 leaves 82800, and 90000 gives 0,
    /// not −3600.
    /// </summary>
    [Theory]
    [InlineData(0, 86400)]
    [InlineData(3600, 82800)]
    [InlineData(86400, 0)]
    [InlineData(90000, 0)]
    public void A_lives_countdown_runs_to_a_day_after_its_stamp_on_the_device_clock(int secondsAgo, int left)
    {
        using var host = new HeadlessHost();
        var lives = new LifeLeft();
        lives.Stamp(HeadlessHost.ClockStart.AddSeconds(-secondsAgo));

        Assert.Equal(left, UtilityClass.CalculateTimeLeftRetSeconds(lives));
        Assert.Equal(0, UtilityClass.CalculateTimeLeftRetSeconds(new MemoryGameTimeData()));
    }

    [Fact]
    public void The_free_spin_countdown_is_zero_without_a_server_time()
    {
        using var host = new HeadlessHost();
        Zarvo_Plim.DataManager manager = Data.TitleScene.StartAnswered(host);
        // Stamped at the clock's start, this would have time left by the device clock, so the zero
        // answer comes from the missing server time.
        var stamp = new QFTimeSpan();
        stamp.Stamp(HeadlessHost.ClockStart);
        var answers = new List<int>();

        UtilityClass.CalculateTimeLeftRetSecondsCallBack(stamp, answers.Add);
        host.RunUntilReal(() => answers.Count > 0, "the countdown");

        // Assert.Single also catches a callback that fires more than once.
        Assert.Equal(0, Assert.Single(answers));
        Assert.False(manager.GotServerTime);
    }

    [Fact]
    public void Coin_mini_games_that_pay_while_played_are_listed()
    {
        using var host = new HeadlessHost();
        Assert.Equal(new[] { 6, 8, 9, 11 }, Enumerable.Range(0, 20).Where(UtilityClass.IsInGiveCoinsRuntime));
        Assert.False(UtilityClass.IsInLifeLeft(6) || UtilityClass.IsInTimerState(6));
    }
}
