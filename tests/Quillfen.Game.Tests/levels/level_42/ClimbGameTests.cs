/*
 * Drives the ladder climb of level 42 through its on-screen buttons and checks the climber's
 * height, the frame's won and lost events and which wall buttons show. Each test opens its own
 * bench through Open, moves the climber with Hold or ClimbToNextCrack, then asserts on live engine
 * objects. The waits are in simulated seconds, so the expected heights follow from the climbing
 * speed and the time a button is held.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF2_Level_42.MiniGame_1;

namespace Quillfen.Game.Tests.Levels.Level42;

public class ClimbGameTests
{
    private const string Frame = "/LevelCanvas/SubGames/MiniGame1";
    private const string Climb = Frame + "/Canvas/Frame/Board/Climb";
    private const string Wall = Climb + "/Wall";

    /// <summary>The bench with the climb open and its frame's events counted.</summary>
    private static BoardBench Open(out int[] won, out int[] lost)
    {
        var bench = new BoardBench("""
        - { use: L42ClimbGame, id: 1, name: Ladder, pos: [0, -380], label: Ladder, picture: ladder }
        """);
        // One-element arrays, because a lambda cannot capture an out parameter; the listeners and
        // the caller share the same array, so a later event shows up in the caller's count.
        int[] w = [0], l = [0];
        (won, lost) = (w, l);
        var frame = bench.Board<MiniGameManager>(Frame);
        // Both listeners are added before the tap that opens the climb, so an event raised while
        // it opens would be counted too.
        frame.OnMiniGameCompleted.AddListener(() => w[0]++);
        frame.OnMiniGameLost.AddListener(() => l[0]++);
        bench.Tap("Ladder");
        bench.Host.RunFrames(2);
        return bench;
    }

    /// <summary>
    /// Looked up again at each use, so it needs a climb already opened by Open; before that the
    /// lookup has no climber to give.
    /// </summary>
    private static Character Climber => EngineObject.FindObjectOfType<Character>()!;

    private static float Height => Climber.transform.position.Y;

    private static void Hold(BoardBench bench, string button, float seconds)
    {
        // The press stays down while the time runs, and the two frames after the release let the
        // climber react before a test reads its height.
        bench.Host.Press(bench.PointOf($"{Climb}/{button}"));
        bench.Host.RunFor(seconds);
        bench.Host.Release();
        bench.Host.RunFrames(2);
    }

    /// <summary>Holds up until a cracked step has broken under the climber.</summary>
    private static void ClimbToNextCrack(BoardBench bench)
    {
        bench.Host.Press(bench.PointOf($"{Climb}/Up"));
        // The manager's canPlay turning false is the sign that a step has broken, so the wait
        // needs no height or timing of its own.
        bench.Host.RunUntil(() => !Climber.manager!.canPlay, what: "the climber to reach a cracked step");
        bench.Host.Release();
        bench.Host.RunFrames(2);
    }

    [Fact]
    public void A_held_press_climbs_a_tap_does_not_and_down_stops_at_the_foot_of_the_ladder()
    {
        using BoardBench bench = Open(out _, out _);
        float start = Height;
        // A tenth of a second is shorter than the fifth of a second a press must last before the
        // climber moves, so the height must not change.
        Hold(bench, "Up", 0.1f);
        Assert.Equal(start, Height, 3);

        Hold(bench, "Up", 1.2f);
        Assert.InRange(Height - start, 4f, 5.5f);         // a second at 5 units a second, after the fifth of a second's wait
        bench.Host.RunFor(1f);
        Assert.InRange(Height - start, 4f, 5.5f);         // let go, the climber stays

        Hold(bench, "Down", 3f);
        Assert.InRange(Height, Climber.minY - 0.2f, Climber.minY - 0.1f + 0.001f);      // pinned each frame; the press's speed carries it a frame's way on
        var camera = EngineObject.FindObjectOfType<CameraFollow>()!;
        bench.Host.RunFor(2f);
        Assert.Equal(camera.minY, camera.transform.position.Y, 3);
        Assert.Equal(CameraFollow.CameraZ, camera.transform.position.Z);
    }

    /// <summary>At the first cracked step the jump button shows: pressed in time, the climb goes on above the step; missed, the climber drops and the game is lost.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cracked_step_breaks_and_only_the_jump_in_time_saves_the_climber(bool jump)
    {
        using BoardBench bench = Open(out _, out int[] lost);
        ClimbToNextCrack(bench);
        // Read after the step has broken, so both branches measure from where the climber hangs:
        // more than 2.5 units up after a jump, more than 3 down after a miss.
        float hanging = Height;
        Assert.True(bench.Shows(Wall + "/Jump"));
        Assert.False(bench.Shows(Wall + "/Win"));
        if (jump)
        {
            bench.Tap(Wall + "/Jump");
            bench.Host.RunFor(0.5f);
            Assert.True(Height > hanging + 2.5f, $"the jump lifted the climber over the step, to {Height}");
            Hold(bench, "Up", 1f);
            Assert.True(Height > hanging + 5f, "the climb goes on");
            Assert.Equal(0, lost[0]);
        }
        else
        {
            bench.Host.RunFor(3f);
            Assert.False(bench.Shows(Wall + "/Jump"));
            Assert.True(Height < hanging - 3f, $"the climber fell, to {Height}");
            Assert.Equal(1, lost[0]);
            Assert.True(bench.Shows(Frame + "/Lose"));
            Assert.True(bench.Shows(Wall + "/Lost"));
        }
    }

    [Fact]
    public void The_last_cracked_step_shows_the_win_button_whose_press_wins_half_a_second_later_and_a_reset_mends_every_step()
    {
        using BoardBench bench = Open(out int[] won, out _);
        // Four cracked steps are jumped here; the fifth, reached after the loop, offers Win in
        // place of Jump.
        for (int crack = 0; crack < 4; crack++)
        {
            ClimbToNextCrack(bench);
            bench.Tap(Wall + "/Jump");
            bench.Host.RunFor(0.5f);
        }
        ClimbToNextCrack(bench);
        Assert.True(bench.Shows(Wall + "/Win"));
        Assert.False(bench.Shows(Wall + "/Jump"));

        bench.Tap(Wall + "/Win");
        // The two waits bracket the half-second delay: no win yet after 0.3 seconds, exactly one
        // after 0.7.
        bench.Host.RunFor(0.3f);
        Assert.Equal(0, won[0]);
        bench.Host.RunFor(0.4f);
        Assert.Equal(1, won[0]);

        Climber.manager!.resetGame();
        bench.Host.RunFrames(2);
        Assert.Equal(Climber.startPos.Y, Height, 3);
        // A broken step has its collider off, so enabled colliders on the whole list show that the
        // reset has mended them.
        Assert.All(Climber.manager.BrokenStep, step => Assert.True(step.GetComponent<Quillfen.Engine.Physics.Collider2D>()!.enabled));
        foreach (string hidden in new[] { "Jump", "Win", "Won", "Lost" }) Assert.False(bench.Shows(Wall + "/" + hidden), hidden + " hidden by the reset");
    }
}
