/*
 * Drives the picture puzzle of level 45 by dragging pieces on a test bench and reading piece
 * positions and level tokens. DropNear is the shared move: it aims at a place plus an offset in
 * board units, which ScreenPerBoardUnit helps turn into a screen distance. The tests cover the
 * snapping reach, the delayed completion and the skip.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF_Level_45;
using Quillfen.Game.Tests.Levels;
using T = QF_Common.QF_Level_45.LevelManager_45.Tokens;

namespace Quillfen.Game.Tests.Level.Kits.Arrange;

/// <summary>Level 45's picture to arrange, on a bench with level 45's script.</summary>
public class PictureTests
{
    private const string Script = "- { name: Level45, QF_Common.QF_Level_45.LevelManager_45: { baseLevelManager: /BaseLevelManager } }";

    private static BoardBench Picture() => new(Script + "\n- { use: L45PictureSolving, id: 8, level: /LevelCanvas/Rooms/Room0/Level45 }");

    private const string Rest = "Painting/Rest";

    /// <summary>Lets piece <paramref name="i"/> go <paramref name="off"/> board units right of its place.</summary>
    private static void DropNear(BoardBench bench, int i, float off)
    {
        Transform place = bench.Board<Transform>($"{Rest}/Place{i}");
        // The place's scale cancels the division by scale in ScreenPerBoardUnit: if places 200
        // local units apart lie 100 screen units apart, an offset of 99 moves the drop by 49.5.
        Vector2 to = bench.PointOf($"{Rest}/Place{i}") + new Vector2(off * place.lossyScale.X * ScreenPerBoardUnit(bench), 0f);
        bench.Host.Drag(bench.PointOf($"{Rest}/Piece{i}"), to);
        bench.Host.RunFor(0.2f);
    }

    /// <summary>
    /// Divides the screen gap between places 0 and 1 by their local gap, then by the scale; the two
    /// places must differ in local X.
    /// </summary>
    private static float ScreenPerBoardUnit(BoardBench bench)
        => (bench.PointOf($"{Rest}/Place1").X - bench.PointOf($"{Rest}/Place0").X)
           / (bench.Board<Transform>($"{Rest}/Place1").localPosition.X - bench.Board<Transform>($"{Rest}/Place0").localPosition.X) / bench.Board<Transform>($"{Rest}/Place0").lossyScale.X;

    [Theory]
    [InlineData(99f, true)]
    [InlineData(101f, false)]
    public void A_piece_let_go_within_reach_of_its_place_snaps_there_and_stays(float off, bool snaps)
    {
        using BoardBench bench = Picture();
        DragandDrop piece = bench.Board<DragandDrop>($"{Rest}/Piece0");
        DropNear(bench, 0, off);
        Assert.Equal(snaps, piece.isDropped);
        Vector3 at = piece.transform.localPosition;
        // The rows bracket the reach: 99 must land exactly on the place, 101 must return to the
        // piece's original position with z at 0.
        Assert.Equal(snaps ? bench.Board<Transform>($"{Rest}/Place0").localPosition : new Vector3(piece.originalPosition, 0f), at);
        if (!snaps) return;
        bench.Host.Drag(bench.PointOf($"{Rest}/Piece0"), bench.PointOf($"{Rest}/Place4") + new Vector2(0f, 200f));
        Assert.Equal(at, piece.transform.localPosition);                   // a placed piece takes no more drags
    }

    [Fact]
    public void The_eighth_piece_placed_completes_the_step_half_a_second_later_and_the_skip_saves_no_win()
    {
        using BoardBench bench = Picture();
        for (int i = 0; i < 7; i++) DropNear(bench, i, 0f);
        Assert.Empty(bench.Tokens);
        DropNear(bench, 7, 0f);
        Assert.Equal(Solved.WonToken, bench.Tokens);
        // DropNear has already run 0.2 s, so the completion token is looked for 0.7 s after the
        // drop.
        bench.Host.RunFor(0.5f);
        Assert.Equal($"{Solved.WonToken} | {T.PictureSolvingCompleted}", bench.Tokens);

        using BoardBench skipped = Picture();
        skipped.Board<Solved>("Painting").Skip();
        skipped.Host.RunFor(0.6f);
        Assert.Equal(T.PictureSolvingCompleted, skipped.Tokens);
        Assert.True(skipped.Shows("Painting/Whole"));
    }
}
