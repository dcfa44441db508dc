/*
 * Plays a puzzle in which two matching upright tiles are touched one after the other, take the
 * next symbols from two queues and move the target on. The helpers form layers: TapTile selects or
 * judges, SelectUpright adds the turning, and Pair joins two tiles and waits out their glide.
 * Shown folds the tiles, the target and the queues into one string, so a reset can be checked
 * against the opening state in a single comparison. Waits matter throughout, because touches
 * during a turn or a glide are ignored.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF_Level_25.Puzzle_01;

namespace Quillfen.Game.Tests.Levels.Level25;

public class SymbolPairsPuzzleTests
{
    private const string Board = BoardBench.PuzzleBoard + "/SymbolPairs";

    private static BoardBench Open()
    {
        var bench = new BoardBench("""
            - { use: L25SymbolPairsPuzzle, id: 1, name: Symbols, pos: [0, -380], label: Symbols }
            """);
        bench.Tap("Symbols");
        return bench;
    }

    private static Manager Puzzle(BoardBench bench) => bench.Board<Manager>(Board);

    private static Sympol Tile(BoardBench bench, int index) => Puzzle(bench).SympolArray[index];

    private static void TapTile(BoardBench bench, int index) => bench.Tap($"{Board}/Tile{index}");

    /// <summary>The tiles' symbols, the target shown and the waiting symbols left in each queue.</summary>
    private static string Shown(Manager puzzle)
    {
        // Only the last letter of each sprite's name is kept. Queued symbols that have been used
        // are inactive and drop out, so "PG JZ" becomes "G Z" after one pair.
        string tiles = string.Join(" ", puzzle.SympolArray.Select(t => t.SymbolImage!.sprite!.name[^1..]));
        string Queue(SecondSympol[] queue) => string.Concat(queue.Where(q => q.gameObject.activeSelf).Select(q => q.SymbolImage!.sprite!.name[^1..]));
        return $"{tiles} | target {puzzle.MainSymbolIndex} | {Queue(puzzle.Arrayleft)} {Queue(puzzle.Arrayright)}";
    }

    /// <summary>Selected, turned upright with the left button (waiting out each turn), and left selected.</summary>
    private static void SelectUpright(BoardBench bench, int index)
    {
        TapTile(bench, index);
        // Turns until the manager calls the tile upright, which for a symbol that reads the same
        // both ways can be at 180. Four quarter turns come full circle, so the assertion stops a
        // loop that could not end.
        for (int turns = 0; !Manager.IsUpright(Tile(bench, index)); turns++)
        {
            Assert.True(turns < 4, $"tile {index} never stood upright");
            bench.Tap($"{Board}/TurnLeft");
            bench.Host.RunFor(0.35f);
        }
    }

    /// <summary>Both tiles upright, then the pair: the first selected, the second touched.</summary>
    private static void Pair(BoardBench bench, int first, int second)
    {
        // The second tile is turned first and then let go, since turning needs a selection and
        // touching another tile while one is selected would be judged at once as a pair.
        SelectUpright(bench, second);
        TapTile(bench, second);                                   // the same tile again: deselected, not judged
        SelectUpright(bench, first);
        TapTile(bench, second);
        bench.Host.RunFor(0.6f);
    }

    [Fact]
    public void Two_upright_pairs_take_the_queued_symbols_and_reach_the_last_target_which_wins_once()
    {
        using BoardBench bench = Open();
        Manager puzzle = Puzzle(bench);
        Func<int> completed = KitBench.Count(bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted);
        Assert.Equal("F R L S | target 0 | PG JZ", Shown(puzzle));

        // F and R are replaced by the heads of the two queues, P from the left and J from the
        // right, and the target goes from 0 to 1.
        Pair(bench, 0, 1);
        Assert.Equal(("P J L S | target 1 | G Z", 0), (Shown(puzzle), completed()));
        Assert.Equal(Tile(bench, 0).NextPlace!.position.X, Tile(bench, 0).transform.position.X, 3);   // the tiles moved on

        // Tile 0 now carries P, so this joins L with P, the pair of the last target.
        Pair(bench, 2, 0);
        Assert.Equal((1, false, "F R L S | target 0 | PG JZ"), (completed(), bench.Shows(Board), Shown(puzzle)));   // won: the frame closes and resets it
        // Calls the manager directly, because the board is closed and has no tile to tap.
        puzzle.Cliked(puzzle.SympolArray[1]);
        puzzle.skipGame();
        Assert.Equal((null, 1), (puzzle.ClikedOne, completed()));   // until it opens again: no touch and no second completion
    }

    [Fact]
    public void A_wrong_pair_starts_the_whole_puzzle_again()
    {
        using BoardBench bench = Open();
        Manager puzzle = Puzzle(bench);
        // One right pair first, so the restart has progress to undo: the used symbols must return
        // to their queues and index to 0.
        Pair(bench, 0, 1);
        SelectUpright(bench, 2);
        TapTile(bench, 3);                                        // L and S are not the pair L + P
        Assert.Equal(("F R L S | target 0 | PG JZ", "1 2 3 8", 0), (Shown(puzzle), string.Join(" ", puzzle.SympolArray.Select(t => t.val)), puzzle.index));
        // The restarted tiles stand at turned angles; 0 is not among the accepted readings.
        Assert.All(puzzle.SympolArray, t => Assert.Contains(Manager.ReadAngle(t.transform.localEulerAngles.Z), new[] { 90, -90, 180 }));
        Assert.All(puzzle.Arrayleft.Concat(puzzle.Arrayright), q => Assert.Equal(q.startPos, new Vector2(q.transform.localPosition.X, q.transform.localPosition.Y)));
        Assert.All(puzzle.SympolArray, t => Assert.Equal(t.startPos, new Vector2(t.transform.localPosition.X, t.transform.localPosition.Y)));
    }

    /// <summary>
    /// Readings run up to 180, with 270 read as -90. Close to zero they snap, so 359.5 and 1.9 both
    /// read 0, while 3 stays 3 and is not upright. At 180 the answer depends on itHas180.
    /// </summary>
    [Theory]
    [InlineData(359.5f, false, 0, true)]                           // a turn that ended a hair short is still upright
    [InlineData(1.9f, false, 0, true)]
    [InlineData(3f, false, 3, false)]
    [InlineData(180f, true, 180, true)]
    [InlineData(179.9999f, true, 180, true)]
    [InlineData(180f, false, 180, false)]
    [InlineData(270f, true, -90, false)]
    [InlineData(90f, false, 90, false)]
    public void A_tile_reads_whole_degrees_and_stands_upright_at_0_or_upside_down_when_it_reads_the_same(float angle, bool has180, int reads, bool upright)
    {
        using BoardBench bench = Open();
        Sympol tile = Tile(bench, 0);
        tile.itHas180 = has180;
        tile.TurnTo(angle);
        Assert.Equal((reads, upright), (Manager.ReadAngle(tile.transform.localEulerAngles.Z), Manager.IsUpright(tile)));
    }

    [Fact]
    public void Two_special_tiles_at_the_same_angle_pair_whatever_their_values()
    {
        using BoardBench bench = Open();
        Tile(bench, 2).itSpecial = Tile(bench, 3).itSpecial = true;
        // Both tiles are set to the same 180 degrees without a glide or a turn to wait for. Their
        // values are 3 and 8, so index can reach 1 only through the special rule.
        Tile(bench, 2).TurnTo(180f);
        Tile(bench, 3).TurnTo(180f);
        TapTile(bench, 2);
        TapTile(bench, 3);
        Assert.Equal(1, Puzzle(bench).index);
    }

    [Fact]
    public void Touches_wait_for_turns_and_glides_and_a_turn_needs_a_selected_tile()
    {
        using BoardBench bench = Open();
        Manager puzzle = Puzzle(bench);
        bench.Tap($"{Board}/TurnRight");
        bench.Host.RunFor(0.35f);
        Assert.Equal(90f, Tile(bench, 0).transform.localEulerAngles.Z);    // nothing selected: nothing turns

        TapTile(bench, 0);
        bench.Tap($"{Board}/TurnRight");
        TapTile(bench, 2);                                        // mid-turn: ignored, not judged
        Assert.Equal((Tile(bench, 0), 0), (puzzle.ClikedOne, puzzle.index));
        bench.Host.RunFor(0.35f);
        Assert.Equal(0f, Tile(bench, 0).transform.localEulerAngles.Z);     // the turn ends on the whole angle

        // Lets tile 0 go again, so that tile 1 can be selected and turned without the two being
        // judged.
        TapTile(bench, 0);
        SelectUpright(bench, 1);
        TapTile(bench, 1);
        TapTile(bench, 0);
        TapTile(bench, 1);                                        // the pair: the tiles glide on
        TapTile(bench, 2);                                        // mid-glide: ignored
        // The pair has counted once and cleared the selection, and the touch on tile 2 has neither
        // selected it nor counted.
        Assert.Equal((1, null), (puzzle.index, puzzle.ClikedOne));
        bench.Host.RunFor(0.6f);
        TapTile(bench, 2);
        Assert.Equal(Tile(bench, 2), puzzle.ClikedOne);
    }

    [Fact]
    public void The_frames_skip_completes_once_per_opening_and_reopening_starts_the_puzzle_afresh()
    {
        using BoardBench bench = Open();
        Manager puzzle = Puzzle(bench);
        Func<int> completed = KitBench.Count(bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted);
        var frame = bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1");
        // Moves the puzzle off its opening state, so that the check after reopening has something
        // to prove.
        Pair(bench, 0, 1);

        frame.PuzzleSkip();
        puzzle.skipGame();                                        // a second grant of the same skip
        Assert.Equal((1, false), (completed(), bench.Shows(Board)));

        bench.Host.RunFor(5f);
        bench.Tap("Symbols");
        // Besides the symbols, the skip object and the win text must be off again when the frame
        // opens.
        Assert.Equal(("F R L S | target 0 | PG JZ", false, false), (Shown(puzzle), puzzle.skipObject!.activeSelf, puzzle.winText!.activeSelf));
        frame.PuzzleSkip();
        Assert.Equal(2, completed());
    }
}
