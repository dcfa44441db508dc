/*
 * Tests the clock that counts how long a level has been played. One test walks a single level
 * through a table of phases, each lasting five seconds, and checks which of them the timer counts.
 * The others cover how a saved time is cleaned and shown, and which ways out of a level save it.
 * Time is simulated by the host, so long stretches can be run, but the ad network answers on a
 * real thread and has to be waited for.
 */
using Quillfen.Engine.Testing;
using Quillfen.Platform;
using Quillfen.Platform.Ads;
using Quillfen.Platform.Overlay;
using Quillfen.Platform.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level;

public class LevelTimerTests
{
    /// <summary>One stretch of a level's life: what starts it, what ends it, and whether its seconds count as played.</summary>
    public sealed record Phase(string Name, Action<HeadlessHost, QFGameManager> Begin, Action<HeadlessHost, QFGameManager> End, bool Counts)
    {
        public override string ToString() => Name;
    }

    private static readonly Action<HeadlessHost, QFGameManager> Nothing = static (_, _) => { };

    /// <summary>
    /// The phases run in this order on one level. Play opens the list and resume closes it, so an
    /// interruption that failed to release the timer would show up as 0 in the last entry.
    /// </summary>
    public static readonly Phase[] Phases =
    [
        new("play", Nothing, Nothing, Counts: true),
        new("pause (time scale 0)", static (_, _) => Time.TimeScale = 0f, static (_, _) => Time.TimeScale = 1f, Counts: false),
        new("background", static (h, _) => h.Pause(true), static (h, _) => h.Pause(false), Counts: false),
        new("settings page open", static (_, g) => g.OpenSettingsPage(), static (_, g) => g.CloseSettingsPage(), Counts: false),
        new("store page open", static (_, g) => g.OpenStorePage(), static (_, g) => g.CloseStorePage(), Counts: false),
        new("pop-up open", static (_, g) => g.ShowPopUp(PopUpPageID.LEVEL_HINT), static (_, g) => g.ClosePopUpPage(), Counts: false),
        new("interstitial ad on screen", static (h, _) => ShowInterstitial(h), static (_, _) => Overlay.Current<AdSession>()?.Close(), Counts: false),
        new("tutorial page shown", static (_, _) => TutorialPage.SetActive(true), static (_, _) => TutorialPage.SetActive(false), Counts: false),
        new("resume", Nothing, Nothing, Counts: true),
    ];

    private static HeadlessOverlay Overlay => (HeadlessOverlay)PlatformServices.Current.Overlay;

    /// <summary>
    /// Inactive objects are included, because the page has to be found while it is still hidden in
    /// order to be shown.
    /// </summary>
    private static GameObject TutorialPage => EngineObject.FindObjectOfType<LevelTimerPause>(includeInactive: true)!.gameObject;

    /// <summary>An interstitial put on screen and left there until the phase ends.</summary>
    private static void ShowInterstitial(HeadlessHost host)
    {
        // An ad that closed by itself would let the timer run again within the five seconds being
        // measured.
        Overlay.AutoCloseWatchedAds = false;
        IAdNetwork network = PlatformServices.Current.Ads.Primary;
        IFullScreenAd? loaded = null;
        // Loading is asked for inside the initialise callback, so it cannot start before the
        // network is ready.
        network.Initialize(() => network.Load(AdFormat.Interstitial, "level-timer", (ad, _) => loaded = ad));
        // The network answers on its own thread: each frame waits for it, so a busy machine cannot outrun the answer.
        host.RunUntilSettled(() => loaded is not null, 30f, "an interstitial");
        loaded!.Show();
        host.RunUntilSettled(() => PlatformServices.Current.Ads.IsShowingFullScreen, 5f, "the interstitial on screen");
    }

    [Fact]
    public void The_timer_counts_only_the_seconds_the_level_is_played()
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        TimerManager timer = level.Hub.TimerManager!;
        QFGameManager gate = level.Hub.MainContainerLevelManager!.GameManager!;

        var counted = new List<string>();
        foreach (Phase phase in Phases)
        {
            phase.Begin(host, gate);
            // Read after the phase has begun, so that frames spent on getting there, such as
            // waiting for the ad, are not counted.
            float before = timer.Timer;
            host.RunFor(5f);
            phase.End(host, gate);
            // Rounded, because the frames need not add up to exactly five seconds.
            counted.Add($"{phase}: {MathF.Round(timer.Timer - before)}");
        }

        Assert.Equal(Phases.Select(p => $"{p}: {(p.Counts ? 5 : 0)}"), counted);
        Assert.False(gate.IsPageOpen);
    }

    /// <summary>
    /// 3725 is 1 hour (3600), 2 minutes (120) and 5 seconds. 90061 is a whole day (86400) plus
    /// 3661, so the text shows 01:01:01 while the count of seconds keeps the full value.
    /// </summary>
    [Theory]
    [InlineData(3725.4f, "01:02:05", 3725)]
    [InlineData(90061f, "01:01:01", 90061)]   // whole days are not shown
    [InlineData(-40f, "00:00:00", 0)]         // a saved time that is no count of seconds starts from 0
    [InlineData(float.NaN, "00:00:00", 0)]
    public void A_saved_time_shows_as_hours_minutes_and_seconds_and_is_never_negative(float saved, string shown, int wholeSeconds)
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        SaveManager.LevelTimerData.JSONLevelTimer.Add(new JSONLevelTimer { key = "FixtureRoom", value = saved });
        TimerManager timer = level.Hub.TimerManager!;
        // Stopped, so the loaded value cannot move on before it is read.
        timer.IsStopTimer = true;

        timer.LoadSavedTimerData();

        Assert.Equal(shown, timer.TimerText!.text);
        Assert.Equal(wholeSeconds, timer.WholeSecondsPlayed);
    }

    [Fact]
    public void Home_saves_the_time_played_a_stopped_timer_is_not_saved_and_another_way_out_keeps_the_last_minute_save()
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        host.RunFor(100f);
        level.Hub.MainContainerLevelManager!.GameManager!.GoHome();
        level.Reload();
        // All 100 seconds are back, not just those up to the last minute's save, because going
        // home saves once more.
        Assert.InRange(level.Hub.TimerManager!.Timer, 100f, 100.5f);

        TimerManager timer = level.Hub.TimerManager!;
        host.RunFor(30f);                 // past the save a second after opening, before the next minute's
        timer.IsStopTimer = true;
        timer.UpdateTimerData();          // stopped: not saved
        level.Reload();
        // The timer had reached about 130 but comes back at about 101: the stopped update wrote
        // nothing, and the reload found the save made a second after opening.
        Assert.InRange(level.Hub.TimerManager!.Timer, 101f, 102f);
    }
}
