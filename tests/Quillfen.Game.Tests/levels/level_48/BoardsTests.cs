/*
 * Drives two boards of the level, the fuse box and the cycles board, through real taps on a bench
 * and checks their state and how often they report being solved. Open builds a bench with one
 * close-up holding the named board; each test then taps by object path and lets the host run,
 * because presses and turns take effect over time. Turn does this for a list of cycle buttons, and
 * Stars turns the nine places into a string the tests compare.
 */
using QF_Common;
using Cycles = QFCommon.QF_Level_48.Manager;
using ButtonOrder = QF_Level_48.Solving;

namespace Quillfen.Game.Tests.Levels.Level48;

/// <summary>Level 48's fuse box and cycles board, each in a close-up of the bench.</summary>
public class BoardsTests
{
    private const string ZoomShot = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1";

    private static BoardBench Open(string board)
    {
        // With two dollar signs only doubled braces interpolate, so {{board}} is filled in while
        // the single braces stay as the flow mapping of the bench text.
        var bench = new BoardBench($$"""
        - use: ZoomShot
          id: 1
          room: 0
          name: Box
          pos: [0, 0]
          size: [200, 200]
          label: Box
          picture: toolbox
          content:
            - { use: {{board}}, id: 1 }
        """);
        bench.Tap("Box");
        bench.Host.RunFor(1f);
        return bench;
    }

    /// <summary>
    /// Each row holds a title, the presses, the final touch value and the completions. In "7 9 7 6
    /// 9 8" the 9 comes too early and drops the progress, so the next 7 counts as a first press and
    /// the last four solve it.
    /// </summary>
    public static TheoryData<string, string, int, int> Presses => new()
    {
        { "the right order solves it 0.8 s after the last press", "7 6 9 8", -3, 1 },
        { "a wrong press at any stage starts again", "7 6 8", 0, 0 },
        { "after a wrong press the order starts from its first switch", "7 9 7 6 9 8", -3, 1 },
        { "the last switch again after a win starts another completion", "7 6 9 8 8", -3, 2 },
        { "starting anywhere but 7 is wrong", "6 7 9 8", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void The_fuse_box_wants_its_switches_in_the_order_7_6_9_8(string _, string presses, int touch, int completed)
    {
        using BoardBench bench = Open("L48ButtonOrder");
        var count = 0;
        bench.Board<SolvingManager>(ZoomShot + "/Solving1").OnSolvingCompleted.AddListener(() => count++);
        foreach (string digit in presses.Split(' '))
        {
            bench.Tap(ZoomShot + "/FuseBox/Switch" + digit);
            bench.Host.RunFor(0.2f);
        }
        // Completion comes 0.8 s after the last press, so this wait must outlast it. With two 8s
        // the completions fall 0.2 s apart and both fit in.
        bench.Host.RunFor(1f);
        Assert.Equal((touch, completed), (bench.Board<ButtonOrder>(ZoomShot + "/FuseBox").touch, count));
    }

    /// <summary>
    /// Places read row by row from the top left, with a star where the token standing there has id
    /// 1. The untouched board reads "*.*.*.*.*".
    /// </summary>
    private static string Stars(Cycles board) => string.Concat(board.allPoints.Select(p => p!.currentPlayer!.id == 1 ? "*" : "."));

    private static void Turn(BoardBench bench, string buttons)
    {
        foreach (string button in buttons.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            bench.Tap(ZoomShot + "/Cycles/" + button);
            bench.Host.RunFor(0.7f);
        }
    }

    /// <summary>
    /// TurnOne moves places 0, 1, 4 and 3 round: the star on 0 goes to 1 and the one on 4 goes to
    /// 3, giving ".***..*.*". TurnFour shares place 4 with it, so the order of the two buttons
    /// matters.
    /// </summary>
    public static TheoryData<string, string, string> Turns => new()
    {
        { "a corner square turns its four places clockwise", "TurnOne", ".***..*.*" },
        { "the middle row moves one place right, the last round to the first", "RowRight", "*.*..**.*" },
        { "the middle column moves one place down", "ColumnDown", "*.*...***" },
        { "two cycles that share places pass tokens between them", "TurnOne TurnFour", ".***..**." },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void Each_button_carries_the_tokens_of_its_cycle_one_place_on(string _, string buttons, string stars)
    {
        using BoardBench bench = Open("L48CyclesSolving");
        Turn(bench, buttons);
        Assert.Equal(stars, Stars(bench.Board<Cycles>(ZoomShot + "/Cycles")));
    }

    [Fact]
    public void Stars_on_the_cross_solve_the_board_each_time_a_turn_makes_it_and_presses_during_a_turn_only_sound()
    {
        using BoardBench bench = Open("L48CyclesSolving");
        Cycles board = bench.Board<Cycles>(ZoomShot + "/Cycles");
        var count = 0;
        bench.Board<SolvingManager>(ZoomShot + "/Solving1").OnSolvingCompleted.AddListener(() => count++);

        bench.Tap(ZoomShot + "/Cycles/TurnOne");
        bench.Tap(ZoomShot + "/Cycles/TurnTwo");                       // mid-turn: ignored
        bench.Host.RunFor(0.7f);
        Assert.Equal(".***..*.*", Stars(board));

        // If the ignored TurnTwo had been queued or applied, these turns would not end on the
        // cross, places 1, 3, 4, 5 and 7.
        Turn(bench, "TurnThree TurnFour TurnTwo TurnTwo");
        Assert.Equal((".*.***.*.", 1), (Stars(board), count));
        // RowRight only swaps stars for stars, so the count becomes 2. TurnOne moves the gap at
        // place 0 round its square, and only the fourth turn brings it back, making 3.
        Turn(bench, "RowRight TurnOne TurnOne TurnOne TurnOne");       // a turn that keeps the cross wins again; away and back too
        Assert.Equal(3, count);
    }

    [Fact]
    public void A_reset_mid_turn_stops_the_turn_and_puts_every_token_home()
    {
        using BoardBench bench = Open("L48CyclesSolving");
        Cycles board = bench.Board<Cycles>(ZoomShot + "/Cycles");
        Vector2At(board, 0, out System.Numerics.Vector2 home);
        bench.Tap(ZoomShot + "/Cycles/TurnOne");
        // 0.25 s falls inside a turn, which the other tests give 0.7 s to finish.
        bench.Host.RunFor(0.25f);
        board.ResetFunc();
        bench.Host.RunFor(1f);
        Assert.Equal(("*.*.*.*.*", false, false), (Stars(board), board.isProcessing, bench.Shows(ZoomShot + "/Cycles/Block")));
        Vector2At(board, 0, out System.Numerics.Vector2 now);
        Assert.Equal(home, now);
    }

    private static void Vector2At(Cycles board, int token, out System.Numerics.Vector2 at) => at = board.allPlayers[token]!.rect!.anchoredPosition;
}
