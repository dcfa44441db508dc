using System.Numerics;
using QF_Common;
using Line = QF_Common.QF_Level_28.Puzzle_2.Line;
using Eggs = QF_Common.QF_Level_28.Puzzle_2.Manager;

namespace Quillfen.Game.Tests.Levels.Level28;

public class EggLineTests
{
    private const string Table = BoardBench.PuzzleBoard + "/EggLine/Table/";

    private static BoardBench Open(out Func<int> completed)
    {
        var bench = new BoardBench("""
        - { use: L28EggLine, id: 1, name: Eggs, pos: [0, -380], label: Eggs }
        """);
        bench.Tap("Eggs");
        bench.Host.RunFor(0.5f);
        int count = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => count++);
        completed = () => count;
        return bench;
    }

    /// <summary>The finger down on the first place, through the others in small moves; lifted unless <paramref name="lift"/> is false.</summary>
    private static void Stroke(BoardBench bench, string[] places, bool lift = true)
    {
        Vector2 at = bench.PointOf(Table + places[0]);
        bench.Host.Press(at);
        foreach (string place in places.Skip(1))
        {
            Vector2 to = bench.PointOf(Table + place);
            for (int i = 1; i <= 12; i++) bench.Host.MovePointer(Vector2.Lerp(at, to, i / 12f));
            at = to;
        }
        if (lift) bench.Host.Release();
    }

    private static string Whole(BoardBench bench) => string.Concat(bench.Board<Eggs>(BoardBench.PuzzleBoard + "/EggLine").allEggs.Select(e => e.gameObject.activeSelf ? 'o' : 'x'));

    /// <summary>Strokes, the eggs after them, and the line's vertices (a corner per point reached, and the one at the finger).</summary>
    public static TheoryData<string[], string, int> Strokes => new()
    {
        { ["P0", "P1", "P2", "P3", "P0"], "xxxx", 6 },     // round the table, closed on its first point: solved
        { ["P0", "P1", "P2", "P3"], "xxxo", 5 },           // the left egg still whole
        { ["P4", "P1"], "oooo", 3 },                      // from the middle: no egg on that segment
        { ["Egg0", "P1"], "oooo", 0 },                    // not started on a point: no line
        { ["P0", "P1", "P0", "P1"], "xooo", 4 },           // the start reached again closes; a point reached twice adds nothing
    };

    [Theory]
    [MemberData(nameof(Strokes))]
    public void A_stroke_breaks_the_eggs_its_finished_segments_cross(string[] places, string eggs, int vertices)
    {
        using BoardBench bench = Open(out _);
        Stroke(bench, places, lift: false);
        var line = bench.Board<Line>(Table + "Line");
        Assert.Equal((eggs, vertices), (Whole(bench), line.positionCount));
    }

    [Fact]
    public void Lifting_early_restores_every_egg_and_lifting_after_the_last_keeps_the_spiders_and_completes_once()
    {
        using BoardBench bench = Open(out Func<int> completed);
        Stroke(bench, ["P0", "P1", "P2", "P3"]);
        Assert.Equal(("oooo", 0, ""), (Whole(bench), bench.Board<Line>(Table + "Line").positionCount, bench.Tokens));

        Stroke(bench, ["P0", "P1", "P2", "P3", "P0"]);
        Assert.Equal(("xxxx", Eggs.OnPuzzle2Completed), (Whole(bench), bench.Tokens));
        bench.Host.RunFor(1.5f);
        Assert.Equal(1, completed());
    }
}
