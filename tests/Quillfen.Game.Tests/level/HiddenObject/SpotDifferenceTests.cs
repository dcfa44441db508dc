/*
 * Opens the fixture room's spot-the-difference game directly through its manager and checks its
 * two endings. In one, the time runs out after a single find and the lose canvas offers a reset;
 * in the other, both differences are found, the level is recorded and the game closes. Simulated
 * time drives the timer, so the seconds run in a test add up and are chosen to land just past each
 * change.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;

namespace Quillfen.Game.Tests.Level.HiddenObject;

/// <summary>The fixture room's spot-the-difference game: two differences against its 21 seconds.</summary>
public class SpotDifferenceTests
{
    private const string Game = "/LevelCanvas/CloseUps/SpotDifference";
    private const string Right = Game + "/Pictures/Right";

    /// <summary>
    /// The opening is sat through before the game is opened, so the tests begin with the timer at
    /// its full 21 seconds.
    /// </summary>
    private static (LevelWalkthrough Level, SpotDifferenceManager Game) Open(HeadlessHost host)
    {
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        FixtureRoomScript.SitThroughOpening(host);
        SpotDifferenceManager game = EngineObject.FindObjectOfType<SpotDifferenceManager>()!;
        game.SpotDifferenceOpen();
        return (level, game);
    }

    private static string Timer() => GameObject.Find(Game + "/Timer")!.GetComponent<Text>()!.text;

    /// <summary>
    /// A path that finds nothing counts as not shown, and so does an object under an inactive
    /// parent.
    /// </summary>
    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    [Fact]
    public void The_time_runs_out_red_then_a_reset_brings_every_difference_back_and_restarts_the_timer_a_second_later()
    {
        using var host = new HeadlessHost();
        (_, SpotDifferenceManager game) = Open(host);
        Assert.Equal("21", Timer());

        host.Tap(Right + "/Bird");
        // One find of two fills half the bar.
        Assert.Equal((1, 0.5f), (game.CurrentCount, game.SpotDifferenceBar!.fillAmount));
        // 17 of the 21 seconds leave about 4, by when the label has turned red; the 4.1 seconds
        // run after that bring the total to 21.1, just past the end.
        host.RunFor(17f);
        Text label = GameObject.Find(Game + "/Timer")!.GetComponent<Text>()!;
        Assert.Equal(Color.red, label.color);
        host.RunFor(4.1f);
        Assert.Equal("0", Timer());
        Assert.True(Shown(Game + "/Lose"), "the time is up");

        host.Tap(Game + "/Lose/Again");
        Assert.Equal((0, 0f, true), (game.CurrentCount, game.SpotDifferenceBar.fillAmount, Shown(Right + "/Bird")));
        Assert.True(game.SpotDifferenceTimer!.IsStopTimer, "the restart waits a second");
        host.RunFor(1.05f);
        Assert.False(Shown(Game + "/Lose"));
        Assert.Equal((false, Color.white), (game.SpotDifferenceTimer.IsStopTimer, label.color));
        // The 1.05 seconds outlast the one-second wait by about 0.05, so the restarted timer may
        // already read a little under 21.
        Assert.InRange(game.SpotDifferenceTimer.Timer, 20.9f, 21f);
    }

    [Fact]
    public void All_differences_found_record_the_level_once_close_the_game_and_it_never_opens_again_in_this_level()
    {
        using var host = new HeadlessHost();
        (LevelWalkthrough level, SpotDifferenceManager game) = Open(host);

        host.Tap(Right + "/Bird");
        host.Tap(Right + "/Kite");
        Assert.Equal(1f, game.SpotDifferenceBar!.fillAmount);
        Assert.True(game.SpotDifferenceTimer!.IsStopTimer);
        host.RunFor(1.05f);
        Assert.False(Shown(Game), "the game closes a second after the win");
        // Longer than the whole 21 seconds, so a timer still running behind the closed game would
        // have brought up the lose canvas.
        host.RunFor(25f);
        Assert.False(Shown(Game + "/Lose"), "no lose canvas after a win");

        // The win has already recorded the level; recording it again by hand must still leave its
        // name in the list once.
        game.AddCompletedSpotDifferenceSaveData();
        Assert.Equal([level.Hub.CurrentLevelName], SaveManager.LevelSpotDifference.JSONSpotDifference);

        level.Reload();
        EngineObject.FindObjectOfType<SpotDifferenceManager>()!.SpotDifferenceOpen();
        Assert.False(Shown(Game), "a game done in this level does not open");
    }
}
