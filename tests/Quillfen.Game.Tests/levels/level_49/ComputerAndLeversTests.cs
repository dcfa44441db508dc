/*
 * Tests two separate puzzles of level 49: a four-digit computer code in a close-up, and levers
 * that move swords so that pipes can drop. OpenComputer and OpenLevers each build a bench and
 * bring their board into view before handing it back. The tests tap keys, levers and pipes, then
 * compare the component's own state and the number of completions.
 */
using QF_Common;
using QF_Common.QF_Level_49;
using Levers = QF_Level_49.Puzzle_1.Manager;

namespace Quillfen.Game.Tests.Levels.Level49;

/// <summary>Level 49's computer code in a close-up of the bench, and its levers and pipes in a puzzle frame.</summary>
public class ComputerAndLeversTests
{
    private const string Computer = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/Computer";
    private const string Board = BoardBench.PuzzleBoard + "/Levers";

    private static BoardBench OpenComputer(bool unlocked = true)
    {
        var bench = new BoardBench("""
        - use: ZoomShot
          id: 1
          room: 0
          name: Desk
          pos: [0, 0]
          size: [200, 200]
          label: Computer
          picture: desktop-computer
          content:
            - { use: L49ComputerCode, id: 1 }
        """);
        bench.Tap("Desk");
        bench.Host.RunFor(1f);
        // Set after the close-up is open, as the component is fetched from the board. With false
        // the keypad stays locked, which one test uses before unlocking it by hand.
        bench.Board<ComputerSolving>(Computer).computerclueviewed = unlocked;
        return bench;
    }

    /// <summary>
    /// Digits are grouped in fours from the first one typed. In "11 5203" the first attempt is 1,
    /// 1, 5, 2, which fails, and 0 and 3 are left in an unfinished second one.
    /// </summary>
    public static TheoryData<string, string, int> Codes => new()
    {
        { "the right code", "5203", 1 },
        { "the right code after a wrong attempt", "1111 5203", 1 },
        { "the right code typed across an attempt boundary", "11 5203", 0 },
        { "a wrong code", "5230", 0 },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void Four_digits_make_an_attempt_and_only_5_2_0_3_in_one_attempt_solves_it(string _, string typed, int completions)
    {
        using BoardBench bench = OpenComputer();
        ComputerSolving code = bench.Board<ComputerSolving>(Computer);
        var count = 0;
        code.Oncomplete.AddListener(() => count++);
        // The spaces only help the reader of a row and are never typed.
        foreach (char d in typed.Replace(" ", ""))
            bench.Tap(Computer + "/Keypad/Key" + d);
        Assert.Equal(completions, count);
        // The index counts the digits of the unfinished attempt: six typed digits leave 2, and
        // four or eight leave 0.
        Assert.Equal(typed.Replace(" ", "").Length % 4, code.currentIndex);
    }

    [Fact]
    public void A_locked_keypad_takes_no_digit_and_the_screen_clears_after_every_fourth()
    {
        using BoardBench bench = OpenComputer(unlocked: false);
        ComputerSolving code = bench.Board<ComputerSolving>(Computer);
        bench.Tap(Computer + "/Keypad/Key5");
        Assert.Equal((0, 0), (code.currentIndex, code.currentWin[0]));
        code.computerclueviewed = true;
        foreach (char d in "987") bench.Tap(Computer + "/Keypad/Key" + d);
        // A slot not typed yet holds 0, so after three digits the fourth still reads 0.
        Assert.Equal([9, 8, 7, 0], code.currentWin);
        bench.Tap(Computer + "/Keypad/Key6");
        // 9876 is a wrong code, so the slots are cleared by the fourth digit itself and not by
        // solving.
        Assert.Equal([0, 0, 0, 0], code.currentWin);
    }

    private static BoardBench OpenLevers()
    {
        var bench = new BoardBench("""
        - { use: L49LeverPuzzle, id: 1, name: Pipes, pos: [0, -380], label: Pipe rack, challenge: false }
        """);
        bench.Tap("Pipes");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    private static void Pull(BoardBench bench, string levers)
    {
        // Removing empty entries makes an empty string mean no pull at all; otherwise it would
        // give one blank name and a tap on a lever that has none.
        foreach (string lever in levers.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            bench.Tap(Board + "/Lever" + lever);
            bench.Host.RunFor(0.5f);
        }
    }

    /// <summary>
    /// States run 1, 2, 3, 4 and back to 1, where 1 and 3 are the middle, 2 the bottom and 4 the
    /// top; 0 is a starting state at the top. Lever 1 moves swords 1 and 3, lever 2 moves swords 2,
    /// 3 and 4, and lever 3 moves sword 3 alone. In the last row sword 3 takes 2 + 3 + 3 = 8 steps,
    /// twice round, and ends at 4.
    /// </summary>
    public static TheoryData<string, string, int[]> Pulls => new()
    {
        { "the swords start in the states their heights show", "", [2, 1, 0, 1] },
        { "lever 3 four times brings sword 3 back to its height", "3 3 3 3", [2, 1, 4, 1] },
        { "lever 2 moves three swords at once", "2", [2, 2, 1, 2] },
        { "levers 1 twice, 2 three times and 3 three times bring every sword to the top", "1 1 2 2 2 3 3 3", [4, 4, 4, 4] },
    };

    [Theory]
    [MemberData(nameof(Pulls))]
    public void Each_lever_steps_its_swords_top_middle_bottom_middle_top(string _, string levers, int[] states)
    {
        using BoardBench bench = OpenLevers();
        Pull(bench, levers);
        Assert.Equal(states, bench.Board<Levers>(Board).allSword);
    }

    [Fact]
    public void A_pipe_drops_only_with_every_sword_at_its_height_counts_once_and_three_pipes_win()
    {
        using BoardBench bench = OpenLevers();
        Levers board = bench.Board<Levers>(Board);
        var completed = 0;
        // Winning is heard from the puzzle frame's manager, while the count of dropped pipes is
        // read from the board.
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);

        bench.Tap(Board + "/Pipes/PipeOne");                       // mixed heights: nothing
        Assert.Equal(0, board.droped);
        Pull(bench, "1 1 2 2 2 3 3 3");                            // all at the top
        bench.Tap(Board + "/Pipes/PipeOne");
        bench.Host.RunFor(1.5f);
        bench.Tap(Board + "/Pipes/PipeOne");                       // dropped already: counts once
        Assert.Equal(1, board.droped);
        Pull(bench, "1 2 3");                                      // all in the middle
        // Sword 3 moves with all three levers, so it goes from 4 to 3 while the others go to 1.
        // The numbers differ but the height is the same, and that is what lets the pipe drop. A
        // second round brings all four to 2.
        Assert.Equal([1, 1, 3, 1], board.allSword);
        bench.Tap(Board + "/Pipes/PipeTwo");
        bench.Host.RunFor(1.5f);
        Pull(bench, "1 2 3");                                      // all at the bottom
        bench.Tap(Board + "/Pipes/PipeThree");
        bench.Host.RunFor(0.5f);
        // The third pipe is counted at once, but the win comes later: none after half a second,
        // one after a second more.
        Assert.Equal((3, 0), (board.droped, completed));
        bench.Host.RunFor(1f);
        Assert.Equal(1, completed);
    }
}
