/*
 * Checks the rotating-circle puzzle on a small board built in code. Open wires two circles, their
 * markers, the board and a puzzle frame together and returns them as a Bench, which each test
 * disposes. The tests turn circles and then read angles, the saved token and a completion count.
 * Turns play out over host time, so a test must run the host before it reads the result of one.
 */
using System.Numerics;
using Quillfen.Engine.Physics;
using QF_Common;
using QF_Common.Level_54_Puzzle_1;

namespace Quillfen.Game.Tests.Levels.Level54;

/// <summary>
/// Level 54's rotating circles on a bench: circle A at the origin carries a marker one unit to its right; circle B two
/// units to the right carries one a unit to its left, so the two markers meet at (1, 0) when B stands at 0.
/// </summary>
public class RotatingCirclesTests
{
    private const int MarkerLayer = 8;

    private sealed record Bench(BoardBench Level, Manager Board, Circle A, Circle B, int[] Completions) : IDisposable
    {
        public void Dispose() => Level.Dispose();

        public void Tap(Circle circle)
        {
            circle.Turn();
            Level.Host.RunFor(0.25f);                            // the turn and the win test after it
        }
    }

    /// <summary>
    /// bStart is B's starting angle in degrees. At 315 B's marker begins near (1.29, 0.71), clear
    /// of A's; one turn of 45 brings B to 360, which reads as 0, and the markers meet at (1, 0).
    /// </summary>
    private static Bench Open(float bStart, int aColour = 1, int bColour = 1)
    {
        var level = new BoardBench("- { name: Empty }");
        var frame = new GameObject("Frame").AddComponent<PuzzleManager>();
        frame.BaseLevelManager = level.Hub;
        // An array of one, so that the listener and the Bench share a single count; a plain int
        // would be copied into the record and stay at 0 there.
        int[] completions = [0];
        frame.OnPuzzleCompleted.AddListener(() => completions[0]++);
        Manager board = new GameObject("Circles").AddComponent<Manager>();
        board.puzzleManager = frame;
        // The mask holds one bit per layer while a GameObject's layer is an index, so layer 8
        // becomes 1 << 8 = 256.
        board.PointMask = 1 << MarkerLayer;
        Circle Make(string name, float x, float z, float markerX, int colour)
        {
            var go = new GameObject(name);
            go.transform.position = new Vector3(x, 0f, 0f);
            go.transform.eulerAngles = new Vector3(0f, 0f, z);
            Circle circle = go.AddComponent<Circle>();
            circle.manager = board;
            var marker = new GameObject(name + "Marker") { layer = MarkerLayer };
            marker.transform.SetParent(go.transform, false);
            marker.transform.localPosition = new Vector3(markerX, 0f, 0f);
            marker.AddComponent<CircleCollider2D>().radius = 0.1f;
            Point point = marker.AddComponent<Point>();
            point.colorCode = colour;
            point.manager = board;
            return circle;
        }
        Circle a = Make("A", 0f, 0f, 1f, aColour), b = Make("B", 2f, bStart, -1f, bColour);
        board.allCircles = [a, b];
        board.allPoints = [.. board.allCircles.Select(c => c!.GetComponentInChildren<Point>()!)];
        level.Host.RunFrames(2);
        return new Bench(level, board, a, b, completions);
    }

    [Fact]
    public void Markers_of_one_colour_meeting_win_once_a_tap_during_a_turn_is_ignored()
    {
        using Bench b = Open(bStart: 315f);
        Assert.False(b.Board.allPoints[0]!.winCheck());          // over no other marker
        b.B.Turn();
        b.A.Turn();                                              // ignored: B is turning
        b.Level.Host.RunFor(0.25f);
        Assert.Equal(0f, b.A.transform.eulerAngles.Z, 2);
        Assert.Contains(Manager.CompletedToken, SaveManager.LevelData.customSave);
        Assert.False(b.Board.canplay);
        b.Board.winCheck();                                      // a second test still pending wins nothing more
        b.Level.Host.RunFor(0.6f);
        Assert.Equal(1, b.Completions[0]);
    }

    [Fact]
    public void Markers_of_different_colours_never_win_and_eight_taps_bring_a_circle_back()
    {
        using Bench b = Open(bStart: 0f, bColour: 2);
        // Eight turns of 45 degrees make a full circle: tap 3 must read 135, and tap 8 gives 8 % 8
        // = 0. There B's marker lies over A's again, and only the differing colours keep the board
        // from being won.
        for (int tap = 1; tap <= 8; tap++)
        {
            b.Tap(b.B);
            Assert.Equal(tap % 8 * 45f % 360f, b.B.transform.eulerAngles.Z, 1);
        }
        Assert.DoesNotContain(Manager.CompletedToken, SaveManager.LevelData.customSave);
        Assert.True(b.Board.canplay);
    }

    [Fact]
    public void A_reset_returns_each_circle_to_its_start_and_the_skip_shows_the_solved_position_and_completes()
    {
        using Bench b = Open(bStart: 90f);
        b.Tap(b.A);
        b.B.Turn();
        b.Board.resetGame();                                     // mid-turn: the turn is dropped
        b.Level.Host.RunFor(0.3f);
        Assert.Equal(0f, b.A.transform.eulerAngles.Z, 2);
        Assert.Equal(90f, b.B.transform.eulerAngles.Z, 2);
        Assert.True(b.Board.canplay);

        b.Board.skipGame();
        Assert.Equal(0f, b.B.transform.eulerAngles.Z, 2);
        Assert.Contains(Manager.CompletedToken, SaveManager.LevelData.customSave);
        // The skip saves its token at once but reports completion later: not yet after 0.9
        // seconds, once after 1.1.
        b.Level.Host.RunFor(0.9f);
        Assert.Equal(0, b.Completions[0]);
        b.Level.Host.RunFor(0.2f);
        Assert.Equal(1, b.Completions[0]);
    }
}
