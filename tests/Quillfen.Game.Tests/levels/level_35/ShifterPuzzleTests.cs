using QF_Common;
using Shifter = QF_Common.QF_Level_35.Puzzle_2.Manager;

namespace Quillfen.Game.Tests.Levels.Level35;

public class ShifterPuzzleTests
{
    private const string Board = BoardBench.PuzzleBoard + "/Shifter/";

    /// <summary>A press and its whole movement: one second of sliding, then the recount, the win test and the release.</summary>
    public const float PressSeconds = 1.5f;

    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { name: Level35, QF_Common.QF_Level_35.LevelManager_35: { baseLevelManager: /BaseLevelManager } }
        - { use: L35ShifterPuzzle, id: 1, name: Vending, pos: [0, -380], label: Vending machine, level: /LevelCanvas/Rooms/Room0/Level35 }
        """);
        bench.Tap("Vending");
        bench.Host.RunFrames(2);
        return bench;
    }

    private static Shifter Manager(BoardBench bench) => bench.Board<Shifter>(Board[..^1]);

    private static void Press(BoardBench bench, string button)
    {
        bench.Tap(Board + button);
        bench.Host.RunFor(PressSeconds);
    }

    /// <summary>Which slots hold a snack, row by row ("0100 ..."), as the points read them.</summary>
    private static string Rack(BoardBench bench)
    {
        Shifter board = Manager(bench);
        return string.Join(" ", Enumerable.Range(0, 4).Select(r => string.Concat(Enumerable.Range(0, 4).Select(c => board.allPoints[r * 4 + c].currentPlayer is null ? '.' : 'o'))));
    }

    [Theory]
    // Row 1 turns round by one: the snack in its second slot goes to the first (its movement runs leftwards).
    [InlineData("Left1", ".o.. ...o o... ..o.", "o... ...o o... ..o.")]
    // Row 2 pushes leftwards into free slots: its only snack, on the right end, moves one slot.
    [InlineData("Left2", ".o.. ...o o... ..o.", ".o.. ..o. o... ..o.")]
    // Row 3 turns round by two: the snack on its left end lands two slots further round.
    [InlineData("Left3", ".o.. ...o o... ..o.", ".o.. ...o ..o. ..o.")]
    // Row 4 steps one slot: the snack in its third slot moves to the second.
    [InlineData("Left4", ".o.. ...o o... ..o.", ".o.. ...o o... .o..")]
    // Column 1 pushes upwards: its snack in the third row goes to the second.
    [InlineData("Up1", ".o.. ...o o... ..o.", ".o.. o..o .... ..o.")]
    // Column 2 turns round by one: the top snack wraps to the bottom.
    [InlineData("Up2", ".o.. ...o o... ..o.", ".... ...o o... .oo.")]
    public void Each_button_moves_its_line_by_its_own_rule(string button, string before, string after)
    {
        using BoardBench bench = Open();
        Assert.Equal(before, Rack(bench));
        Press(bench, button);
        Assert.Equal(after, Rack(bench));
        Assert.Equal(Shifter.StartMoves - 1, Manager(bench).NumberOfMoves);
        Assert.Empty(bench.Host.Exceptions);
    }

    [Fact]
    public void The_shortest_way_fills_the_four_rings_and_the_puzzle_completes_once_without_counting_the_winning_move()
    {
        using BoardBench bench = Open();
        PuzzleChallengeScript counter = bench.Board<PuzzleChallengeScript>(BoardBench.PuzzleBoard.Replace("/Frame/Board", ""));
        int completions = 0;
        bench.Board<PuzzleManager>(BoardBench.PuzzleBoard.Replace("/Canvas/Frame/Board", "")).OnPuzzleCompleted.AddListener(() => completions++);
        int budget = counter.CurrentMove;
        foreach (string button in new[] { "Left2", "Left3", "Left4", "Up2" }) Press(bench, button);
        Assert.Equal(budget - 4, counter.CurrentMove);
        Assert.DoesNotContain("L35Puzz2Comp", bench.Tokens);

        Press(bench, "Up2");
        Assert.Equal(".... .oo. .oo. ....", Rack(bench));
        Assert.Equal(16, Manager(bench).NumberOfMoves);
        Assert.Equal("L35Puzz2Comp", bench.Tokens);
        bench.Host.RunFor(1.5f);
        Assert.Equal(budget - 4, counter.CurrentMove);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Presses_during_a_movement_are_ignored_and_a_spent_budget_takes_no_press_until_a_continue_sets_it()
    {
        using BoardBench bench = Open();
        Shifter board = Manager(bench);
        bench.Tap(Board + "Left2");
        bench.Host.RunFor(0.5f);
        board.LeftOne();                        // mid-movement (the frame's blocker already stops taps)
        board.ResetFunc();
        bench.Host.RunFor(PressSeconds);
        Assert.Equal(".o.. ..o. o... ..o.", Rack(bench));
        Assert.Equal(20, board.NumberOfMoves);

        board.NumberOfMoves = 0;
        board.UpOne();
        bench.Host.RunFor(PressSeconds);
        Assert.Equal(".o.. ..o. o... ..o.", Rack(bench));
        board.NumberOfMoves = 3;
        board.IncreaseMoveCoin();
        Assert.Equal(Shifter.CoinMoves, board.NumberOfMoves);
        Assert.True(bench.Shows(Board + "Tens") && bench.Shows(Board + "Units") && !bench.Shows(Board + "Digit"));
        board.IncreaseMoveAd();
        Assert.True(bench.Shows(Board + "Digit") && !bench.Shows(Board + "Tens"));
        Assert.Empty(bench.Host.Exceptions);
    }
}
