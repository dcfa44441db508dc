/*
 * Checks a board where swiping a parcel also moves its neighbours: those in front are pushed, the
 * one behind follows and those at its sides come along where they can. Open brings up the board,
 * Play sends swipes written as two letters and waits out each move, and Places reads the resulting
 * points. DirectionOf is tested on its own, and a second layout arranges parcels in a ring to show
 * that passing an order on comes to an end. The remaining tests cover the PuzzleManager's
 * completion, the skip and the reset.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF2_Level_30.Level_1;
using Parcels = QF_Common.QF2_Level_30.Level_1.Manager;
using Quillfen.Game.Tests.Levels;

namespace Quillfen.Game.Tests.Level.Kits.LinkedPoints;

public class ParcelBoardTests
{
    private const string Board = BoardBench.PuzzleBoard + "/Parcels/Board";

    /// <summary>The shortest way to the solution: parcel letter and swipe ("PL" the plain parcel left).</summary>
    public static readonly string[] Solution = ["PL", "RL", "RD", "RD", "BR", "BR", "BD", "BD"];

    /// <summary>
    /// This order fixes how the strings from Places read: red first, then blue, then plain.
    /// </summary>
    private static readonly string[] Names = ["Red", "Blue", "Plain"];

    /// <summary>
    /// The tap opens the board and the half second lets it get ready before a swipe arrives. The
    /// parcels then stand on P10, P20 and P31.
    /// </summary>
    public static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L30ParcelBoard, id: 1, name: SortingMachine, pos: [0, -380], label: Sorting machine }
        """);
        bench.Tap("SortingMachine");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    /// <summary>
    /// The y axis points up, so a downward swipe has a negative y. Any letter other than U, D or L
    /// gives a swipe to the right.
    /// </summary>
    public static Vector2 SwipeOf(char way) => way switch
    {
        'U' => new Vector2(0f, 90f),
        'D' => new Vector2(0f, -90f),
        'L' => new Vector2(-90f, 0f),
        _ => new Vector2(90f, 0f),
    };

    /// <summary>
    /// Any letter other than R or B means the plain parcel.
    /// </summary>
    public static string Parcel(char letter) => letter switch { 'R' => "Red", 'B' => "Blue", _ => "Plain" };

    /// <summary>Swipes in turn, each move waited out.</summary>
    private static void Play(BoardBench bench, params string[] swipes)
    {
        foreach (string swipe in swipes)
        {
            bench.Swipe($"{Board}/{Parcel(swipe[0])}", SwipeOf(swipe[1]));
            // Without this wait the next swipe, or the reading of the places, would come while
            // parcels are still moving.
            bench.Host.RunFor(0.5f);
        }
    }

    /// <summary>
    /// Reads each parcel's CurrentPoint and not its drawn position, which matters after a skip,
    /// where the two differ. In a point's name the first digit is the column from the left and the
    /// second the row from the top.
    /// </summary>
    private static string Places(BoardBench bench) => string.Join(" ", Names.Select(n => bench.Board<Box>($"{Board}/{n}").CurrentPoint!.name));

    /// <summary>
    /// Each case starts from P10 P20 P31. With PL, PL the plain parcel first reaches P21, under
    /// blue; its second step to P11 carries blue from P20 to P10, and blue in turn pushes red to
    /// P00. With BD alone red stays, because its way down from P10 is cut, and the second BD takes
    /// the plain parcel from P31 to P32 beside blue.
    /// </summary>
    public static TheoryData<string, string[], string> Swipes => new()
    {
        { "a lone parcel moves one linked place", ["PL"], "P10 P20 P21" },
        { "toward the board's edge: nothing", ["RU", "PR"], "P10 P20 P31" },
        { "a parcel pushes the row in front of it", ["BL"], "P00 P10 P31" },
        { "the parcel behind follows", ["RL"], "P00 P10 P31" },
        { "a row against the edge moves nothing", ["RL", "BL"], "P00 P10 P31" },
        { "a side parcel stays where its own way is cut", ["BD"], "P10 P21 P31" },
        { "a side parcel comes along where its way is free", ["BD", "BD"], "P10 P22 P32" },
        { "a side parcel pushes what is in its way", ["PL", "PL"], "P00 P10 P11" },
        { "the shortest solution", Solution, "P02 P32 P12" },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_swipe_sends_a_parcel_one_place_with_the_parcels_it_pushes_pulls_and_carries(string _, string[] swipes, string places)
    {
        using BoardBench bench = Open();
        Play(bench, swipes);
        Assert.Equal(places, Places(bench));
        // The places could come out right even if something had failed on the way, so the
        // exceptions gathered by the host are checked too.
        Assert.Empty(bench.Host.Exceptions);
    }

    /// <summary>
    /// The angles noted here count from the right and grow downwards. A diagonal belongs to the
    /// sector that ends on it: 45° is still right, 135° down, -135° left and -45° up. A swipe of no
    /// length gives right.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, Box.Swipe.Right)]
    [InlineData(1f, -1f, Box.Swipe.Right)]      // 45° below the right: still right
    [InlineData(-1f, -1f, Box.Swipe.Down)]      // 135°
    [InlineData(-1f, 1f, Box.Swipe.Left)]       // -135°
    [InlineData(1f, 1f, Box.Swipe.Up)]          // -45°
    [InlineData(-1f, 0f, Box.Swipe.Left)]
    [InlineData(0f, -1f, Box.Swipe.Down)]
    [InlineData(0.2f, 1f, Box.Swipe.Up)]
    public void A_swipe_takes_the_way_of_its_sector_and_the_diagonals_fall_to_the_side_given(float x, float y, Box.Swipe way)
        => Assert.Equal(way, Box.DirectionOf(new Vector2(x, y)));

    /// <summary>Four parcels in a square on a three-by-two board: an order passed round the ring comes back to where it began.</summary>
    private const string RingBoard = """
        - use: PuzzleFrame
          id: 1
          name: Ring
          pos: [0, -380]
          label: Ring
          board:
            - name: Parcels
              id: ring
              rect: { anchor: stretch, size: [0, 0] }
              QF_Common.QF2_Level_30.Level_1.Manager: { allBoxes: ["@ring.a", "@ring.b", "@ring.c", "@ring.d"], TargetBoxes: ["@ring.a"], boxLayer: 512, Nrange: 140, movingSpeed: 600, PuzzleManager: "@puzzle1" }
              children:
                - { name: P00, id: ring.p00, rect: { anchor: center, pos: [-140, 70], size: [10, 10] }, QF_Common.QF2_Level_30.Level_1.Point: { Right: "@ring.p10", Down: "@ring.p01" } }
                - { name: P10, id: ring.p10, rect: { anchor: center, pos: [0, 70], size: [10, 10] }, QF_Common.QF2_Level_30.Level_1.Point: { Left: "@ring.p00", Right: "@ring.p20", Down: "@ring.p11" } }
                - { name: P20, id: ring.p20, rect: { anchor: center, pos: [140, 70], size: [10, 10] }, QF_Common.QF2_Level_30.Level_1.Point: { Left: "@ring.p10", Down: "@ring.p21" } }
                - { name: P01, id: ring.p01, rect: { anchor: center, pos: [-140, -70], size: [10, 10] }, QF_Common.QF2_Level_30.Level_1.Point: { Right: "@ring.p11", Up: "@ring.p00" } }
                - { name: P11, id: ring.p11, rect: { anchor: center, pos: [0, -70], size: [10, 10] }, QF_Common.QF2_Level_30.Level_1.Point: { Left: "@ring.p01", Right: "@ring.p21", Up: "@ring.p10" } }
                - { name: P21, id: ring.p21, rect: { anchor: center, pos: [140, -70], size: [10, 10] }, QF_Common.QF2_Level_30.Level_1.Point: { Left: "@ring.p11", Up: "@ring.p20" } }
                - { name: A, id: ring.a, layer: 9, rect: { anchor: center, pos: [-140, 70], size: [120, 120] }, image: { art: picture/package }, box: { size: [120, 120] }, QF_Common.QF2_Level_30.Level_1.Box: { manager: "@ring", CurrentPoint: "@ring.p00", TargetPoint: "@ring.p10" } }
                - { name: B, id: ring.b, layer: 9, rect: { anchor: center, pos: [0, 70], size: [120, 120] }, image: { art: picture/package }, box: { size: [120, 120] }, QF_Common.QF2_Level_30.Level_1.Box: { manager: "@ring", CurrentPoint: "@ring.p10" } }
                - { name: C, id: ring.c, layer: 9, rect: { anchor: center, pos: [-140, -70], size: [120, 120] }, image: { art: picture/package }, box: { size: [120, 120] }, QF_Common.QF2_Level_30.Level_1.Box: { manager: "@ring", CurrentPoint: "@ring.p01" } }
                - { name: D, id: ring.d, layer: 9, rect: { anchor: center, pos: [0, -70], size: [120, 120] }, image: { art: picture/package }, box: { size: [120, 120] }, QF_Common.QF2_Level_30.Level_1.Box: { manager: "@ring", CurrentPoint: "@ring.p11" } }
        """;

    [Fact]
    public void An_order_round_a_ring_of_four_parcels_ends_and_moves_each_parcel_once()
    {
        // The parcels start on P00, P10, P01 and P11, with the third column free. boxLayer is a
        // bit mask: 512 is 1 shifted left by 9, matching layer 9 on the parcels, so a parcel
        // placed on another layer would not be matched by it.
        using var bench = new BoardBench(RingBoard);
        bench.Tap("Ring");
        bench.Host.RunFor(0.5f);
        const string board = BoardBench.PuzzleBoard + "/Parcels";
        // A pushes B to P20 and carries C to P11, and C pushes D to P21. D also neighbours B, so
        // the order can reach a parcel by two ways and must not move it twice or go round without
        // end.
        bench.Swipe(board + "/A", SwipeOf('R'));
        bench.Host.RunFor(1f);
        Assert.Equal("P10 P20 P11 P21", string.Join(" ", new[] { "A", "B", "C", "D" }.Select(n => bench.Board<Box>($"{board}/{n}").CurrentPoint!.name)));
        Assert.Empty(bench.Host.Exceptions);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_solution_or_a_skip_completes_the_frame_once_a_second_later(bool skip)
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        Parcels board = bench.Board<Parcels>(BoardBench.PuzzleBoard + "/Parcels");
        if (skip)
        {
            board.skipGame();
            // The skip leaves CurrentPoint alone, so the places still read as at the start
            // although the marked parcels are drawn elsewhere.
            Assert.Equal("P10 P20 P31", Places(bench));            // marked parcels drawn on their marks, their places kept
        }
        else Play(bench, Solution);
        // Play has already run half a second after the last swipe, so this also shows that a
        // played solution does not complete at once.
        Assert.Equal(0, completed);
        bench.Host.RunFor(Parcels.CompletionDelaySeconds + 0.1f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_marked_parcels_on_each_others_marks_do_not_solve_it()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        // These swipes bring red to P32 and blue to P02, the reverse of the solution's P02 and
        // P32. A check that merely asked whether both marks were covered would wrongly accept
        // this.
        Play(bench, "BD", "BD", "RR", "RR", "BL", "RD", "BL", "RD");
        Assert.StartsWith("P32 P02", Places(bench));
        bench.Host.RunFor(Parcels.CompletionDelaySeconds + 0.1f);
        Assert.Equal(0, completed);
    }

    [Fact]
    public void A_reset_puts_every_parcel_back_where_it_stood()
    {
        using BoardBench bench = Open();
        Play(bench, "PL", "RL", "RD");
        bench.Board<Parcels>(BoardBench.PuzzleBoard + "/Parcels").resetGame();
        Assert.Equal("P10 P20 P31", Places(bench));
        // Moving again after the reset shows that the board works from the restored places: BD
        // gives P10 P21 P31, the same as on a fresh board.
        Play(bench, "BD");
        Assert.Equal("P10 P21 P31", Places(bench));
    }
}
