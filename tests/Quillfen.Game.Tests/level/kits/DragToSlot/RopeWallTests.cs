/*
 * Hangs four pieces on numbered places of a rope wall and checks drops, stage changes, the final
 * win, rope drawing and the paid hint's pages. Open starts the puzzle from its hotspot, Hang makes
 * one drag, and Solve hangs all four pieces for one stage. Pieces stay where they are between
 * stages, so each solution starts from the last one. The manager blocks play through ChangeDelay
 * while a stage changes, so tests wait before going on.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF_Level_44.Puzzle_1;
using Quillfen.Game.Tests.Levels;
using Quillfen.Game.Tests.Levels.Level44;

namespace Quillfen.Game.Tests.Level.Kits.DragToSlot;

public class RopeWallTests
{
    private const string Board = BoardBench.PuzzleBoard + "/RopePuzzle";
    private const string Play = Board + "/Play";

    /// <summary>The rope wall opened from its hotspot: the four things under their hooks, stage 1 wanting them on the top row in order.</summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L44RopePuzzle, id: 1, name: RopeWall, pos: [0, -380], label: Rope wall }
        """);
        bench.Tap("RopeWall");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    private static Manager Ropes(BoardBench bench) => bench.Board<Manager>(Board);

    private static Draggable Piece(BoardBench bench, int n) => bench.Board<Draggable>($"{Play}/Piece{n}");

    /// <summary>
    /// Pieces and slots both sit directly under Play, so their local positions can be compared with
    /// each other.
    /// </summary>
    private static Vector3 At(BoardBench bench, string path) => GameObject.Find(path)!.transform.localPosition;

    private static void Hang(BoardBench bench, int piece, int slot)
    {
        bench.Host.Drag(bench.PointOf($"{Play}/Piece{piece}"), bench.PointOf($"{Play}/Slot{slot}"));
        bench.Host.RunFor(0.3f);
    }

    /// <summary>
    /// The array is indexed by piece and holds slots: [4, 5, 6, 7] sends piece 1 to slot 4 and
    /// piece 4 to slot 7.
    /// </summary>
    private static void Solve(BoardBench bench, int[] stage)
    {
        for (int piece = 1; piece <= 4; piece++) Hang(bench, piece, stage[piece - 1]);
    }

    [Fact]
    public void A_piece_let_go_away_from_every_place_goes_back_to_where_the_press_began()
    {
        using BoardBench bench = Open();
        Vector3 start = Piece(bench, 1).transform.localPosition;
        // The drop point must lie off every place, or the piece could hang there and not return.
        bench.Host.Drag(bench.PointOf($"{Play}/Piece1"), bench.PointOf($"{Play}/Piece1") + new Vector2(0f, -40f));
        bench.Host.RunFor(0.3f);
        Assert.Equal(start, Piece(bench, 1).transform.localPosition);
    }

    [Fact]
    public void A_piece_let_go_on_a_full_place_goes_back_and_the_other_stays()
    {
        using BoardBench bench = Open();
        Hang(bench, 1, 0);
        // Remembered before the refused drop, because the piece must return here and not to the
        // occupied slot.
        Vector3 second = Piece(bench, 2).transform.localPosition;
        Hang(bench, 2, 0);
        Assert.Equal(At(bench, $"{Play}/Slot0"), Piece(bench, 1).transform.localPosition);
        Assert.Equal(second, Piece(bench, 2).transform.localPosition);
    }

    [Fact]
    public void Four_right_pieces_glow_and_a_second_later_the_next_stage_comes_with_the_pieces_where_they_were()
    {
        using BoardBench bench = Open();
        Solve(bench, [0, 1, 2, 3]);
        Assert.All(Enumerable.Range(1, 4), n => Assert.True(bench.Shows($"{Play}/Piece{n}/Glow")));
        Assert.True(Ropes(bench).ChangeDelay);
        // The glow and the block are checked before this wait, since the stage change ends both
        // the glow and the old stage's picture.
        bench.Host.RunFor(1.1f);
        Assert.Equal(1, Ropes(bench).currentIndex);
        Assert.True(bench.Shows($"{Play}/Stage2") && !bench.Shows($"{Play}/Stage1"));
        // The first index is the stage and the second the rope, so [1][0] is the second stage's
        // value for Rope1.
        Assert.Equal(Manager.YOffsets[1][0], bench.Board<BezierCurve>($"{Play}/Rope1").yOffset);
        Assert.Equal(Manager.Thresholds[1][0], bench.Board<BezierCurve>($"{Play}/Rope1").thresholdDistance);
        Assert.Equal(At(bench, $"{Play}/Slot0"), Piece(bench, 1).transform.localPosition);
        Assert.False(bench.Shows($"{Play}/Piece1/Glow"));
    }

    [Fact]
    public void The_sixth_stage_saves_the_win_once_completes_a_second_later_and_refuses_presses_after()
    {
        using BoardBench bench = Open();
        int completions = 0;
        EngineObject.FindObjectOfType<PuzzleManager>()!.OnPuzzleCompleted.AddListener(() => completions++);
        // Successive stages alternate between slots 0 to 3 and 4 to 7. No target is therefore
        // still held by a piece waiting to be moved, which would send the new piece back.
        int[][] stages = [[0, 1, 2, 3], [4, 5, 6, 7], [3, 2, 1, 0], [7, 6, 5, 4], [1, 0, 3, 2], [5, 4, 7, 6]];
        foreach (int[] stage in stages)
        {
            Solve(bench, stage);
            bench.Host.RunFor(1.1f);
        }
        // This is read about 1.4 s after the last drop: the token is already saved, but the
        // frame's completion needs the further second below.
        Assert.Equal([Manager.WonToken], SaveManager.LevelData.customSave);
        Assert.Equal(0, completions);
        Assert.True(Ropes(bench).ChangeDelay);
        bench.Host.RunFor(1f);
        Assert.Equal(1, completions);
    }

    /// <summary>A rope is taut (two points) when its ends are farther apart than its threshold, else it sags through fifty.</summary>
    [Theory]
    [InlineData(8f, 50)]
    [InlineData(1f, 2)]
    public void A_rope_beyond_its_threshold_is_drawn_straight_and_within_it_sags(float threshold, int points)
    {
        using BoardBench bench = Open();
        BezierCurve rope = bench.Board<BezierCurve>($"{Play}/Rope1");
        // The ends stay put and only the threshold changes, so the same rope is drawn both ways.
        rope.thresholdDistance = threshold;
        rope.Draw();
        Assert.Equal(points, rope.PointCount);
        if (points == 2) return;
        // With fifty points this compares point 25 with the midpoint between the two ends; a lower
        // Y means lower on the board.
        Vector2 middle = rope.Point(points / 2), ends = (rope.Point(0) + rope.Point(points - 1)) / 2f;
        Assert.True(middle.Y < ends.Y, "the sagging rope hangs below the middle of its ends");
    }

    [Fact]
    public void The_paid_hint_opens_on_its_first_page_and_its_buttons_follow_the_page()
    {
        using BoardBench bench = Open();
        var pages = EngineObject.FindObjectsOfType<Puzzle1PaidHintChanger>(true).Single();
        // Every ancestor must be active, or switching the pages object on would not make it active
        // in the scene.
        for (Transform? up = pages.transform.parent; up is not null; up = up.parent) up.gameObject.SetActive(true);   // the paid hint's panel shown
        pages.gameObject.SetActive(false);
        pages.gameObject.SetActive(true);
        Assert.True(pages is { Index: 0, LeftButton.activeSelf: false, RightButton.activeSelf: true });
        // Five steps go from index 0 to 5, the last page, where the right button disappears.
        for (int i = 0; i < 5; i++) pages.GoRight();
        Assert.True(pages is { Index: 5, LeftButton.activeSelf: true, RightButton.activeSelf: false });
        Assert.Single(pages.PaidHints, p => p!.activeSelf);
        // One step past the last page must leave the index at 5, neither wrapping round nor
        // running off the list.
        pages.GoRight();
        Assert.Equal(5, pages.Index);
        pages.gameObject.SetActive(false);
        pages.gameObject.SetActive(true);
        Assert.Equal(0, pages.Index);
    }
}
