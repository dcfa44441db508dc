/*
 * Tests the two swapping puzzles of level 47, the colour stones and the centre door's tiles, each
 * on a small bench board built from one line of level description. A test opens its board, taps
 * two places through TapStones or TapTiles, and reads from the scene's hierarchy which piece now
 * lies where. The solution lists are played in full to check that the boards report being solved.
 * The door needs its clue flags set before it takes taps, which OpenDoor does unless told
 * otherwise.
 */
using QF_Common;
using QF_Common.QF2_Level_47.Puzzle_3;
using QF_Common.QF2_Level_47.Solving1;

namespace Quillfen.Game.Tests.Levels.Level47;

public class AreaSwapTests
{
    private const string Rows = BoardBench.PuzzleBoard + "/ColourRows";
    private const string Door = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/DoorTiles";

    /// <summary>The swaps that give every column its own colour back (column and stone, in the board's places).</summary>
    public static readonly (string, string)[] RowsSolution = [("0/Slot2", "2/Slot1"), ("1/Slot2", "5/Slot2"), ("3/Slot1", "5/Slot1"), ("0/Slot0", "1/Slot0")];

    /// <summary>The swaps that put the door's tiles in reading order (places 0 to 15).</summary>
    public static readonly (int, int)[] DoorSolution = [(0, 1), (5, 6), (9, 10), (14, 15)];

    /// <summary>
    /// The board opens from a tap on its label, as in play, and half a second passes before a test
    /// touches the stones.
    /// </summary>
    private static BoardBench OpenRows()
    {
        var bench = new BoardBench("""
        - { use: L47ColourRows, id: 1, name: Stones, pos: [0, -380], label: Colour stones }
        """);
        bench.Tap("Stones");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    /// <summary>
    /// The tiles are content of a zoom shot, so the close-up is opened first and the door component
    /// is fetched from inside it.
    /// </summary>
    private static BoardBench OpenDoor(bool clueFound = true)
    {
        var bench = new BoardBench("""
        - { use: ZoomShot, id: 1, room: 0, name: CentreDoor, pos: [0, -380], label: Centre door, content: [ { use: L47DoorTiles, id: 1 } ] }
        """);
        bench.Tap("CentreDoor");
        bench.Host.RunFor(1f);
        ObjectToSwap door = bench.Board<ObjectToSwap>(Door);
        // Both flags get the same value: with clueFound false the door is open to view but takes
        // no taps.
        door.IsAllClueView = door.canclick = clueFound;
        return bench;
    }

    /// <summary>The stone now in a column's slot ("2/Slot1"), by its own name.</summary>
    private static string StoneIn(string place) => GameObject.Find($"{Rows}/Area{place}")!.transform.GetChild(0).name;

    /// <summary>
    /// A stone is tapped by its own name under the slot, so the name is looked up at the moment of
    /// each tap. The closing wait lets the swap end, or the next lookup could find a stone still on
    /// its way.
    /// </summary>
    private static void TapStones(BoardBench bench, string a, string b)
    {
        bench.Tap($"{Rows}/Area{a}/{StoneIn(a)}");
        bench.Tap($"{Rows}/Area{b}/{StoneIn(b)}");
        bench.Host.RunFor(1.2f);
    }

    /// <summary>
    /// Tiles lie one level deeper than stones, under the area's Slot child.
    /// </summary>
    private static string TileIn(int place) => GameObject.Find($"{Door}/Area{place}/Slot")!.transform.GetChild(0).name;

    private static void TapTiles(BoardBench bench, int a, int b)
    {
        bench.Tap($"{Door}/Area{a}/Slot/{TileIn(a)}");
        bench.Tap($"{Door}/Area{b}/Slot/{TileIn(b)}");
        bench.Host.RunFor(1.2f);
    }

    /// <summary>Whether a tap on the stone in one place and then in another swaps them.</summary>
    public static TheoryData<string, string, string, bool> RowSwaps => new()
    {
        { "neighbouring columns of the left three", "0/Slot0", "2/Slot0", true },
        { "the bridge from the second column to the sixth", "1/Slot1", "5/Slot0", true },
        { "the bridge from the sixth back to the second", "5/Slot0", "1/Slot1", true },
        { "the left and right halves away from the bridge", "0/Slot0", "3/Slot0", false },
        { "two stones of one column", "4/Slot0", "4/Slot1", false },
    };

    [Theory]
    [MemberData(nameof(RowSwaps))]
    public void Stones_swap_only_between_neighbouring_columns(string _, string a, string b, bool swapped)
    {
        using BoardBench bench = OpenRows();
        // The names are kept before the taps because StoneIn reads the present state. A permitted
        // swap must give (second, first), and a refused one must leave (first, second).
        string first = StoneIn(a), second = StoneIn(b);
        TapStones(bench, a, b);
        Assert.Equal(swapped ? (second, first) : (first, second), (StoneIn(a), StoneIn(b)));
    }

    [Fact]
    public void Every_column_in_its_colour_tells_the_frame_once()
    {
        using BoardBench bench = OpenRows();
        // A counter is used and not a flag, so a second report of the same win would fail the
        // test.
        int completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        // Three of the four swaps leave columns 0 and 1 each with a wrong stone, so nothing may be
        // reported yet; the fourth, 0/Slot0 with 1/Slot0, completes the board.
        foreach ((string a, string b) in RowsSolution.Take(3)) TapStones(bench, a, b);
        Assert.Equal(0, completed);
        TapStones(bench, RowsSolution[3].Item1, RowsSolution[3].Item2);
        bench.Host.RunFor(1f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_door_takes_taps_only_once_its_clue_is_found_and_opens_in_reading_order()
    {
        using BoardBench bench = OpenDoor(clueFound: false);
        // The refused taps must leave place 0 unchanged, which also means the solution below
        // starts from the untouched mixed order.
        string before = TileIn(0);
        TapTiles(bench, 0, 1);
        Assert.Equal(before, TileIn(0));

        ObjectToSwap door = bench.Board<ObjectToSwap>(Door);
        door.IsAllClueView = door.canclick = true;
        int solved = 0;
        bench.Board<SolvingManager>("/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/Solving1").OnSolvingCompleted.AddListener(() => solved++);
        // The four pairs share no place, so no swap disturbs another, and the win comes with the
        // last pair, 14 and 15.
        foreach ((int a, int b) in DoorSolution) TapTiles(bench, a, b);
        Assert.Equal(1, solved);
        Assert.True(bench.Board<SwapSolvingWin>(Door).gameWon);
    }

    /// <summary>The door's table belongs to the first tap's place: 11 may take 6, 6 may not take 11; 0 to 3 may swap with themselves.</summary>
    public static TheoryData<int, int, bool> DoorSwaps => new()
    {
        { 11, 6, true },
        { 6, 11, false },
        { 0, 5, true },
        { 4, 3, false },
    };

    /// <summary>
    /// The cases 11 then 6 and 6 then 11 tap the same two places; only the order differs, and only
    /// the first swaps.
    /// </summary>
    [Theory]
    [MemberData(nameof(DoorSwaps))]
    public void The_door_swaps_by_the_first_places_own_list(int a, int b, bool swapped)
    {
        using BoardBench bench = OpenDoor();
        string first = TileIn(a), second = TileIn(b);
        TapTiles(bench, a, b);
        Assert.Equal(swapped ? (second, first) : (first, second), (TileIn(a), TileIn(b)));
    }

    [Fact]
    public void The_door_skip_solves_it_and_a_restart_brings_the_mixed_tiles_back()
    {
        using BoardBench bench = OpenDoor();
        SwapSolvingWin win = bench.Board<SwapSolvingWin>(Door);
        win.Skip();
        // Place 0 stands for the whole door: it holds Tile1 when solved and Tile2 when mixed,
        // which fits the first pair of DoorSolution, 0 with 1.
        Assert.Equal("Tile1", TileIn(0));
        Assert.True(win.gameWon);
        win.RestartGame();
        Assert.Equal("Tile2", TileIn(0));
        // The restart has to clear the win as well as move the tiles back.
        Assert.False(win.gameWon);
    }
}
