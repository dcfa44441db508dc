using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF2_Level_52.Puzzle_2;

namespace Quillfen.Game.Tests.Levels.Level52;

public class UntanglingBoardTests
{
    private static LineSegment S(float x1, float y1, float x2, float y2) => new(new Vector2(x1, y1), new Vector2(x2, y2));

    /// <summary>
    /// Touching ends depend on the turn: from (2, 0) the second segment counts as crossing when it
    /// rises to (3, 1), where the cross product is 2, and not when it falls to (3, -1), where it is
    /// -2. Collinear segments don't cross even where they overlap, here from x 1 to 2.
    /// </summary>
    public static TheoryData<string, LineSegment, LineSegment, bool> Segments => new()
    {
        { "crossing in their middles", S(0, 0, 2, 2), S(0, 2, 2, 0), true },
        { "parallel", S(0, 0, 2, 0), S(0, 1, 2, 1), false },
        { "collinear and overlapping", S(0, 0, 2, 0), S(1, 0, 3, 0), false },
        { "sharing their start", S(0, 0, 2, 0), S(0, 0, 0, 2), false },
        { "sharing their end", S(0, 0, 2, 2), S(4, 0, 2, 2), false },
        { "end on the other's start, turning counter-clockwise", S(0, 0, 2, 0), S(2, 0, 3, 1), true },
        { "end on the other's start, turning clockwise", S(0, 0, 2, 0), S(2, 0, 3, -1), false },
        { "apart", S(0, 0, 1, 0), S(3, -1, 3, 1), false },
    };

    [Theory]
    [MemberData(nameof(Segments))]
    public void Two_segments_cross_only_when_each_ones_ends_lie_either_side_of_the_other(string what, LineSegment a, LineSegment b, bool cross)
        => Assert.True(LineSegmentUtils.DoSegmentsIntersect(a, b) == cross, what);

    [Fact]
    public void A_line_of_one_point_has_no_segments_and_one_of_three_has_two()
    {
        // The list is still empty after the single point, so the second call's two segments are
        // all it holds; this does not show whether a call clears the list. Z is dropped: (1, 0, 3)
        // becomes (1, 0).
        var into = new List<LineSegment>();
        LineSegmentUtils.GetLineSegments([new Vector3(1, 1, 5)], into);
        Assert.Empty(into);
        LineSegmentUtils.GetLineSegments([Vector3.Zero, new Vector3(1, 0, 3), new Vector3(1, 1, 0)], into);
        Assert.Equal([S(0, 0, 1, 0), S(1, 0, 1, 1)], into);
    }

    /// <summary>
    /// Readings wrap to the short way round, so 270 becomes 270 - 360 = -90 and does not pass for
    /// 90, while -270 does. Fractions drop (91.9 to 91), except a hair below a whole turn or
    /// quarter, and 1.5 reads as 0, not 1.
    /// </summary>
    [Theory]
    [InlineData(90f, 90f)]
    [InlineData(89.9996f, 90f)]                                 // a turn landing a hair short still stands at 90
    [InlineData(91.9f, 91f)]                                    // not 90, whichever way it is read
    [InlineData(180.5f, 180f)]
    [InlineData(1.5f, 0f)]
    [InlineData(359.996f, 0f)]                                  // a hair short of a full turn is 0
    [InlineData(270f, -90f)]
    [InlineData(-270f, 90f)]
    public void A_dial_reads_its_angle_in_whole_degrees_round_the_dial(float z, float read)
        => Assert.Equal(read, FinalButton.ReadAngle(z));

    private static (Manager Board, FinalButton[] Dials, int[] Completions) Board(HeadlessHost host, params float[] angles)
    {
        var root = new GameObject("Untangle");
        Manager board = root.AddComponent<Manager>();
        var frame = new GameObject("Frame").AddComponent<PuzzleManager>();
        // An array of one, so the listener and the test share the same counter; a plain int in the
        // tuple would be a copy stuck at 0.
        int[] completions = [0];
        frame.OnPuzzleCompleted.AddListener(() => completions[0]++);
        board.puzzleManager = frame;
        var holder = new GameObject("Dials");
        // Hidden from the start, so a test that finds the holder active knows the board showed it.
        holder.SetActive(false);
        board.FinalButton = holder;
        FinalButton[] dials = [.. angles.Select((a, i) =>
        {
            var go = new GameObject("Dial" + i);
            go.transform.SetParent(holder.transform, false);
            go.transform.eulerAngles = new Vector3(0f, 0f, a);
            go.AddComponent<SpriteRenderer>();
            FinalButton dial = go.AddComponent<FinalButton>();
            dial.manager = board;
            dial.duration = 0.3f;
            return dial;
        })];
        board.finalButtons = dials;
        board.Buttons = [new GameObject("Slider")];
        host.RunFrames(1);
        return (board, dials, completions);
    }

    [Fact]
    public void Clear_rods_bring_the_dials_and_the_last_turn_to_90_completes_the_board_a_second_later()
    {
        using var host = new HeadlessHost();
        (Manager board, FinalButton[] dials, int[] completions) = Board(host, 0f, 90f);
        board.Canplay = true;
        // More than a question: with no rods to cross, this call also marks the rods completed and
        // swaps the slider for the dials.
        Assert.False(board.getInersection());
        Assert.True(board.isRodCompleted);
        Assert.False(board.Buttons[0]!.activeSelf);
        host.RunFor(1.1f);                                      // the dials fade in
        Assert.False(board.isMoving());

        dials[0].RotateByAmount(90f);
        // The turn takes 0.3 seconds and the win a second more, about 1.3 in all: at 0.5 the board
        // is locked but not complete, and at 1.5 it has completed.
        host.RunFor(0.5f);
        Assert.False(board.Canplay);
        Assert.Equal(0, completions[0]);
        host.RunFor(1f);
        Assert.Equal(1, completions[0]);
    }

    [Fact]
    public void A_reset_drops_a_win_still_pending_and_a_skip_completes_once()
    {
        using var host = new HeadlessHost();
        (Manager board, _, int[] completions) = Board(host, 90f);
        board.win();
        board.resetGame();
        Assert.True(board.Canplay);
        Assert.False(board.FinalButton!.activeSelf);
        // Longer than the win's one-second delay, so a win that outlived the reset would be
        // counted here.
        host.RunFor(1.5f);
        Assert.Equal(0, completions[0]);

        board.skipGame();
        board.skipGame();
        host.RunFor(1.5f);
        Assert.Equal(1, completions[0]);
    }

    private static DraggButton Slider(Manager board, string name, Vector3 at, Vector3 to, float minY, float maxY)
    {
        var point = new GameObject(name + "Point");
        point.transform.position = to;
        var go = new GameObject(name);
        go.transform.position = at;
        go.AddComponent<CircleCollider2D>().radius = 0.3f;
        go.AddComponent<LineRenderer>();
        DraggButton slider = go.AddComponent<DraggButton>();
        slider.ConnectedButton = point.transform;
        slider.minY = minY;
        slider.maxY = maxY;
        slider.manager = board;
        return slider;
    }

    [Fact]
    public void A_slider_dragged_past_its_end_stops_there_and_once_no_rods_cross_the_dials_come_instead_of_the_sliders()
    {
        using var host = new HeadlessHost();
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        (Manager board, _, _) = Board(host, 0f);
        board.cam = cameraObject.AddComponent<Camera>();
        // The rods run from (-2, 1) to (2, -1) and from (-2, -1) to (2, 1), crossing at the
        // origin. With Low's knob at y -3 its rod lies 2 below the other all along, so nothing
        // crosses.
        DraggButton low = Slider(board, "Low", new Vector3(-2f, 1f, 0f), new Vector3(2f, -1f, 0f), -3f, 3f);
        DraggButton high = Slider(board, "High", new Vector3(-2f, -1f, 0f), new Vector3(2f, 1f, 0f), -3f, 3f);
        board.draggButtons = [low, high];
        board.Buttons = [low.gameObject, high.gameObject];
        host.RunFrames(2);
        // Slider doesn't set lr itself, so it is read only after the sliders have had their
        // frames.
        board.lineRenderers = [low.lr, high.lr];
        board.Canplay = true;
        Assert.True(board.getInersection());                        // the two rods cross

        Vector2 from = host.ScreenPointOf("/Low");
        host.Drag(from, from + new Vector2(0f, -600f));             // far below the slider's end at -3
        Assert.Equal(new Vector2(-2f, -3f), new Vector2(low.transform.position.X, low.transform.position.Y));
        // The test doesn't call getInersection after the drag; the drag itself has to make the
        // board look again.
        Assert.True(board.isRodCompleted);
        Assert.False(low.gameObject.activeSelf || high.gameObject.activeSelf);
        Assert.True(board.FinalButton!.activeSelf);

        board.resetGame();
        Assert.Equal(new Vector3(-2f, 1f, 0f), low.transform.position);
        Assert.True(low.gameObject.activeSelf && !board.isRodCompleted);
    }
}
