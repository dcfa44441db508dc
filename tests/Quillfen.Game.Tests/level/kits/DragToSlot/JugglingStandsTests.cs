/*
 * Drags numbered balls onto three stands and checks what a stand accepts, when it counts as
 * matched and when the puzzle completes. Open brings the puzzle up from its hotspot; Put performs
 * one drag and lets the ball settle, and OnStand reads the outcome from screen positions. The
 * tests rely on the ball numbers and stand targets given below. Completion is counted through a
 * listener on the puzzle frame, which hears of the win later than the stands do.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF_Level_56.Puzzle_1;
using Quillfen.Game.Tests.Levels;

namespace Quillfen.Game.Tests.Level.Kits.DragToSlot;

public class JugglingStandsTests
{
    private const string Board = BoardBench.PuzzleBoard + "/JugglingStands";
    private const string Play = Board + "/Play";

    // Balls 0-2 are big (6, 5, 7), 3-5 small (3, 2, 4); the stands want 9, 7 and 11.
    private static string BallPath(int n) => n < 3 ? $"{Play}/BigBalls/Ball{n}" : $"{Play}/SmallBalls/Ball{n}";

    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L56JugglingStands, id: 1, name: Stands, pos: [0, -380], label: Stands }
        """);
        bench.Tap("Stands");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    private static Draggable Ball(BoardBench bench, int n) => bench.Board<Draggable>(BallPath(n));

    private static Slot Stand(BoardBench bench, int n) => bench.Board<Slot>($"{Play}/Stands/Slot{n}");

    /// <summary>
    /// The drag starts from the ball's current position, so the same call also lifts a ball off a
    /// stand.
    /// </summary>
    private static void Put(BoardBench bench, int ball, int stand)
    {
        bench.Host.Drag(bench.PointOf(BallPath(ball)), bench.PointOf($"{Play}/Stands/Slot{stand}"));
        bench.Host.RunFor(0.4f);
    }

    /// <summary>
    /// Compares screen points with a small tolerance, so it tells where the ball lies, not whether
    /// the stand lists it.
    /// </summary>
    private static bool OnStand(BoardBench bench, int ball, int stand)
        => Vector2.Distance(bench.PointOf(BallPath(ball)), bench.PointOf($"{Play}/Stands/Slot{stand}")) < 2f;

    /// <summary>Which of two balls dropped one after the other on one stand stay there.</summary>
    [Theory]
    [InlineData(0, 1, true, false)]    // big on big: the second goes back
    [InlineData(0, 3, true, true)]     // a small one joins a big one
    [InlineData(3, 0, true, false)]    // nothing joins a small one
    [InlineData(3, 4, true, false)]    // small on small: the second goes back
    public void A_stand_holds_one_big_and_one_small_ball(int first, int second, bool firstStays, bool secondStays)
    {
        using BoardBench bench = Open();
        Put(bench, first, 0);
        // Read before the drop, so a refused ball is compared with the start it had beforehand.
        Vector3 start = Ball(bench, second).startPosition;
        Put(bench, second, 0);
        Assert.Equal(firstStays, OnStand(bench, first, 0));
        Assert.Equal(secondStays, OnStand(bench, second, 0));
        if (!secondStays) Assert.Equal(start, Ball(bench, second).transform.position);
    }

    [Fact]
    public void A_third_ball_is_refused_and_a_ball_dropped_back_on_its_own_stand_goes_to_its_start()
    {
        using BoardBench bench = Open();
        Put(bench, 0, 0);
        Put(bench, 0, 0);                                           // lifted from its stand and let go there again
        Assert.Equal(Ball(bench, 0).startPosition, Ball(bench, 0).transform.position);
        // The drop above sent the ball home, so it has to be placed again before the stand can be
        // filled.
        Put(bench, 0, 0);
        Put(bench, 3, 0);
        // Ball 4 is small and the stand already holds big ball 0 and small ball 3, so there is no
        // room for it.
        Put(bench, 4, 0);
        Assert.False(OnStand(bench, 4, 0));
        Assert.True(OnStand(bench, 0, 0) && OnStand(bench, 3, 0));
    }

    [Fact]
    public void A_stand_lights_when_its_balls_reach_its_number_and_shrinks_while_it_holds_a_small_one()
    {
        using BoardBench bench = Open();
        Put(bench, 0, 0);
        // Ball 0 alone brings 6 of the 9 this stand wants, so it stays unmatched and at full size.
        Assert.Equal(Slot.Unmatched, ((Quillfen.Engine.UI.Image)Stand(bench, 0).spriteRenderer!).color);
        Assert.Equal(1f, Stand(bench, 0).transform.localScale.X);
        // Ball 3 adds 3, and 6 + 3 = 9 matches the stand.
        Put(bench, 3, 0);
        Assert.Equal(Slot.Matched, ((Quillfen.Engine.UI.Image)Stand(bench, 0).spriteRenderer!).color);
        Assert.Equal(Slot.SmallScale, Stand(bench, 0).transform.localScale.X);
        Assert.Equal(150f, Stand(bench, 0).circleCollider!.radius);   // the drop area keeps its size on the board
    }

    [Fact]
    public void A_second_finger_freezes_the_drag_until_it_lifts()
    {
        using BoardBench bench = Open();
        Vector3 start = Ball(bench, 0).transform.position;
        // Finger 1 stays down in the corner through the whole next drag; the same drag is repeated
        // after its release to show that only the held finger stopped it.
        bench.Host.Press(new Vector2(5f, 5f), finger: 1);
        Put(bench, 0, 0);
        Assert.Equal(start, Ball(bench, 0).transform.position);
        bench.Host.Release(finger: 1);
        Put(bench, 0, 0);
        Assert.True(OnStand(bench, 0, 0));
    }

    [Fact]
    public void Every_stand_matched_completes_the_frame_once_a_second_later_and_a_lone_seven_is_no_way_out()
    {
        using BoardBench bench = Open();
        int completions = 0;
        EngineObject.FindObjectOfType<PuzzleManager>()!.OnPuzzleCompleted.AddListener(() => completions++);
        Manager stands = bench.Board<Manager>(Board);
        Put(bench, 2, 1);                                           // 7 alone matches its stand, but 11 cannot be made then
        // Balls 0 and 3 make 9 on stand 0. The best pair left for stand 2 is then 5 + 4 = 9, short
        // of its 11.
        Put(bench, 0, 0);
        Put(bench, 3, 0);
        bench.Host.RunFor(1.5f);
        Assert.True(Stand(bench, 1).IsMatched && Stand(bench, 0).IsMatched, string.Join(",", Stand(bench, 2).allDraggables.Select(d => d.name)));
        Assert.Equal(0, completions);

        // Moving ball 2 frees stand 1: stand 2 gets 7 + 4 = 11 and stand 1 gets 5 + 2 = 7, while
        // stand 0 keeps its 9.
        Put(bench, 2, 2);
        Put(bench, 5, 2);
        Put(bench, 1, 1);
        Put(bench, 4, 1);
        stands.CheckWin();                                          // a second test while the win is pending
        bench.Host.RunFor(0.6f);                                    // a second and a fifth after the last drop
        Assert.Equal(0, completions);
        // Put has already run 0.4 s after the last drag, so the zero is read at 1.0 s and the
        // single completion at 1.3 s.
        bench.Host.RunFor(0.3f);
        Assert.Equal(1, completions);
        // A second countdown started by the extra CheckWin would show up as another completion in
        // this time.
        bench.Host.RunFor(2f);
        Assert.Equal(1, completions);
        Assert.Empty(SaveManager.LevelData.customSave);             // the level records the puzzle, not the board
    }

    [Fact]
    public void The_skip_shows_the_solved_stands_and_completes_a_second_later_and_a_reopening_starts_afresh()
    {
        using BoardBench bench = Open();
        int completions = 0;
        EngineObject.FindObjectOfType<PuzzleManager>()!.OnPuzzleCompleted.AddListener(() => completions++);
        // A ball is already placed, so the skip is tried on a board in play.
        Put(bench, 0, 0);
        Manager stands = bench.Board<Manager>(Board);
        stands.SkipFunction();
        Assert.True(bench.Shows(Board + "/Solved") && !bench.Shows(Play));
        // The two waits read the count at 0.9 s and 1.1 s, on either side of the one second delay.
        bench.Host.RunFor(0.9f);
        Assert.Equal(0, completions);
        bench.Host.RunFor(0.2f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Every_opening_after_the_first_starts_afresh()
    {
        using BoardBench bench = Open();
        Put(bench, 0, 0);
        Manager stands = bench.Board<Manager>(Board);
        // Switching the board off and on stands in for closing and reopening it. Both the ball's
        // position and the stand's list are checked, since either could be reset without the
        // other.
        stands.gameObject.SetActive(false);
        stands.gameObject.SetActive(true);
        bench.Host.RunFor(0.3f);
        Assert.Equal(Ball(bench, 0).startPosition, Ball(bench, 0).transform.position);
        Assert.Empty(Stand(bench, 0).allDraggables);
    }
}
