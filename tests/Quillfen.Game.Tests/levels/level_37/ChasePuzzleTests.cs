using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF2_Level_37.Puzzle_1;
using T = QF_Common.QF_Level_37.LevelManager_37.Tokens;

namespace Quillfen.Game.Tests.Levels.Level37;

public class ChasePuzzleTests
{
    public const string Board = BoardBench.PuzzleBoard + "/Chase/Plan/";

    /// <summary>The guest's way to the star past the porter: the dots hopped to, in order.</summary>
    public static readonly string[] WayOut = ["M10", "M11", "M22"];

    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { name: Level37, QF_Common.QF_Level_37.LevelManager_37: { baseLevelManager: /BaseLevelManager } }
        - { use: L37ChasePuzzle, id: 1, name: FloorPlan, pos: [0, -380], label: Floor plan, challenge: false, level: /LevelCanvas/Rooms/Room0/Level37 }
        """);
        bench.Tap("FloorPlan");
        bench.Host.RunFor(1f);
        return bench;
    }

    private static Points Dot(BoardBench bench, string name) => bench.Board<Points>(Board + "Point" + name);

    private static string Lit(BoardBench bench) => string.Join(" ", bench.Board<Manager>(BoardBench.PuzzleBoard + "/Chase").allPoints.Where(p => p.isOn).Select(p => p.name[5..]));

    /// <summary>Picks up the token where it stands and hops to <paramref name="to"/>, then waits out the hop and the porter's walk.</summary>
    internal static void Hop(HeadlessHost host, string board, string from, string to)
    {
        host.Tap(board + "Point" + from);
        host.Tap(board + "Point" + to);
        host.RunFor(2.5f);
    }

    [Fact]
    public void Tapping_the_token_lights_the_dots_in_reach_and_tapping_it_again_puts_them_out()
    {
        using BoardBench bench = Open();
        bench.Tap(Board + "PointM00");
        Assert.Equal("M00 M01 M10", Lit(bench));
        bench.Tap(Board + "PointM21");                    // not lit: nothing
        Assert.Equal("M00 M01 M10", Lit(bench));
        bench.Tap(Board + "PointM00");
        Assert.Equal("", Lit(bench));
    }

    [Fact]
    public void The_way_past_the_porter_wins_once_and_completes_a_second_later()
    {
        using BoardBench bench = Open();
        var completed = 0;
        Manager chase = bench.Board<Manager>(BoardBench.PuzzleBoard + "/Chase");
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        string from = "M00";
        foreach (string to in WayOut[..^1])
        {
            Hop(bench.Host, Board, from, to);
            from = to;
        }
        Assert.Equal("M21", bench.Board<Enemy>(Board + "Porter").getCurrentPoint()?.name[5..]);   // one dot short of the token
        bench.Tap(Board + "Point" + from);
        bench.Tap(Board + "PointM22");
        bench.Host.RunFor(1.2f);                           // the hop's 1 s, then the token
        Assert.Equal(T.Puzz1Comp, bench.Tokens);
        bench.Host.RunFor(1.2f);
        Assert.Equal(1, completed);
        chase.win();                                       // the final dot read again: nothing more
        bench.Host.RunFor(1.5f);
        Assert.Equal((T.Puzz1Comp, 1), (bench.Tokens, completed));
    }

    [Fact]
    public void A_porter_that_reaches_the_token_sends_everything_back_to_the_start()
    {
        using BoardBench bench = Open();
        Hop(bench.Host, Board, "M00", "M10");              // the porter comes two dots closer: E2 → E0
        Hop(bench.Host, Board, "M10", "M20");              // next to him: he steps onto the token
        Assert.Equal(("M00", "E2", ""), (bench.Board<Player>(Board + "Guest").getCurrentPoint()?.name[5..], bench.Board<Enemy>(Board + "Porter").getCurrentPoint()?.name[5..], bench.Tokens));
    }

    /// <summary>The first shortest way over the links, tried up, down, up-left, up-right, down-left, down-right.</summary>
    [Theory]
    [InlineData("M20", "M02", "M20 M21 M11 M02")]      // via M21 (up) before M10 (up-left)
    [InlineData("E2", "M11", "E2 E1 E0 M20 M21 M11")]
    [InlineData("M11", "M11", "M11")]
    public void The_shortest_path_takes_the_first_way_found(string from, string to, string path)
    {
        using BoardBench bench = Open();
        List<Points>? way = ShortestPathFinder.ShortestPath(Dot(bench, from), Dot(bench, to));
        Assert.Equal(path, string.Join(" ", way!.Select(p => p.name[5..])));
    }

    [Fact]
    public void The_skip_puts_the_token_on_the_star_and_stores_the_win()
    {
        using BoardBench bench = Open();
        bench.Board<Manager>(BoardBench.PuzzleBoard + "/Chase").skipGame();
        bench.Host.RunFrames(1);
        Assert.Equal(("M22", T.Puzz1Comp), (bench.Board<Player>(Board + "Guest").getCurrentPoint()?.name[5..], bench.Tokens));
    }
}
