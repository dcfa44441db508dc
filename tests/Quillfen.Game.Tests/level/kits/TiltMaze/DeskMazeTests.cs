/*
 * Tests a ball maze that is steered by on-screen arrows when the device has no accelerometer and
 * by tilting when it has one. Open sets up the sensor if asked and then opens the maze, Hold keeps
 * an arrow pressed for a time, and At gives the ball's rounded position. Time matters throughout:
 * a countdown sends the ball back to its start at the end, and a win is followed by the frame's
 * completion about a second later.
 */
using System.Numerics;
using Quillfen.Engine.Sensors;
using Quillfen.Engine.UI;
using QF_Common;
using QF_Common.QF_Level_42.puzzle;
using Quillfen.Game.Tests.Levels;
using Quillfen.Game.Tests.Levels.Level42;

namespace Quillfen.Game.Tests.Level.Kits.TiltMaze;

public class DeskMazeTests
{
    private const string Maze = BoardBench.PuzzleBoard + "/TiltMaze";

    /// <summary>The bench with the maze open; <paramref name="tilt"/> gives the device an accelerometer leaning that way first.</summary>
    private static BoardBench Open(Vector3? tilt = null)
    {
        var bench = new BoardBench("""
        - { use: L42TiltMaze, id: 1, name: MazeBox, pos: [0, -380], label: Maze box }
        """);
        // The sensor is set before the tap so that the maze already finds it when it opens.
        // Without a tilt argument the device is left as it is, and the arrows are used.
        if (tilt is { } lean && Runtime.Current.Service<SensorService>().Device is ManualMotionSensors device)
            (device.hasAccelerometer, device.acceleration) = (true, lean);
        bench.Tap("MazeBox");
        bench.Host.RunFrames(2);
        return bench;
    }

    private static AccelerometerMovement Ball(BoardBench bench) => bench.Board<AccelerometerMovement>(Maze + "/Ball");

    /// <summary>Where the ball stands, to the unit (the world's gravity nudges a resting ball by a fraction of one).</summary>
    private static Vector2 At(BoardBench bench) => Vector2.Round(((RectTransform)Ball(bench).transform).anchoredPosition);

    private static void Hold(BoardBench bench, string arrow, float seconds)
    {
        // The press stays down while time runs, since the ball moves only as long as the arrow is
        // held. The two frames after the release let the game take it in before a position is
        // read.
        bench.Host.Press(bench.PointOf($"{Maze}/Arrows/{arrow}"));
        bench.Host.RunFor(seconds);
        bench.Host.Release();
        bench.Host.RunFrames(2);
    }

    [Fact]
    public void Without_an_accelerometer_the_ball_moves_only_while_an_arrow_is_held()
    {
        using BoardBench bench = Open();
        Assert.True(bench.Shows(Maze + "/Arrows"));
        Vector2 start = At(bench);
        bench.Host.RunFor(0.5f);
        Assert.Equal(start, At(bench));
        Hold(bench, "RightButton", 0.2f);
        Vector2 moved = At(bench);
        Assert.True(moved.X > start.X + 20f, $"the ball rolled right, to {moved}");
        // With the arrow released the ball has to stop, not roll on, so the position must be the
        // same half a second later.
        bench.Host.RunFor(0.5f);
        Assert.Equal(moved, At(bench));
    }

    [Fact]
    public void The_way_through_the_maze_reaches_the_star_and_the_frame_completes_a_second_later()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        // The holds add up to 15 seconds, well within the 29 second countdown that would otherwise
        // put the ball back at its start. Their order is the route: up, right, down, right, up.
        foreach ((string arrow, float seconds) in new[] { ("UpButton", 3f), ("RightButton", 2f), ("DownButton", 3.5f), ("RightButton", 4f), ("UpButton", 2.5f) })
            Hold(bench, arrow, seconds);
        Assert.True(Ball(bench).isWin);
        // The win is set at once but completion lags behind it. This holds only while the last
        // hold ends less than that delay after the ball reaches the star, so a longer hold would
        // break the check.
        Assert.Equal(0, completed);
        bench.Host.RunFor(1.2f);
        Assert.Equal(1, completed);
    }

    /// <summary>The win latches until the next start: a skip after the goal, or a second skip, completes nothing more.</summary>
    [Theory]
    [InlineData("goal, then skip")]
    [InlineData("skip twice")]
    public void The_frame_completes_once_however_often_the_win_comes(string how)
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        AccelerometerMovement ball = Ball(bench);
        // Calls the goal's trigger handler directly with the ball's collider, so the case needs no
        // trip through the maze.
        if (how.StartsWith("goal", StringComparison.Ordinal)) bench.Board<WinCollider>(Maze + "/Goal").OnTriggerEnter2D(ball.GetComponent<Quillfen.Engine.Physics.Collider2D>()!);
        else ball.skip();
        ball.skip();
        bench.Host.RunFor(2f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_clock_counts_down_from_29_and_at_0_the_ball_starts_over()
    {
        using BoardBench bench = Open();
        var label = bench.Board<Text>(Maze + "/Timer");
        Assert.Equal("00:00:29", label.text);
        Vector2 start = At(bench);
        Hold(bench, "UpButton", 0.5f);
        // With the half second of the hold, about 29.7 seconds have passed: the label has reached
        // 0 but the restart has not come yet. Another half second passes the 30 second mark, and
        // both ball and clock start over.
        bench.Host.RunFor(29.2f);
        Assert.Equal("00:00:0", label.text);
        bench.Host.RunFor(0.5f);
        Assert.Equal((start, "00:00:29"), (At(bench), label.text));
    }

    /// <summary>A slight and a steep tilt the same way roll the ball at the same speed.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.9f)]
    public void In_tilt_mode_the_ball_rolls_at_full_speed_whatever_the_tilt(float lean)
    {
        using BoardBench bench = Open(new Vector3(0f, lean, -0.5f));
        Assert.False(bench.Shows(Maze + "/Arrows"));
        bench.Host.RunFor(0.2f);
        // Leans of 0.1 and 0.9 must both give movementSpeed, within 1 unit, so only the direction
        // of the tilt counts and not its size.
        Assert.Equal(Ball(bench).movementSpeed, Ball(bench).rb!.velocity.Y, 1f);
    }

    [Fact]
    public void Reopening_the_maze_puts_the_ball_back_at_its_start()
    {
        using BoardBench bench = Open();
        Vector2 start = At(bench);
        Hold(bench, "UpButton", 0.5f);
        // Makes sure that the ball has left its start, or the final comparison would prove
        // nothing.
        Assert.NotEqual(start, At(bench));
        bench.Tap("/LevelCanvas/SubGames/Puzzle1/Canvas/Frame/Close");
        bench.Host.RunFor(1f);
        bench.Tap("MazeBox");
        bench.Host.RunFor(0.5f);
        Assert.Equal(start, At(bench));
    }
}
