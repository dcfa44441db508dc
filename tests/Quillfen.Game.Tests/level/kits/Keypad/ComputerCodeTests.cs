/*
 * Taps the keys of a four-digit computer keypad on a bench and checks when its code is accepted.
 * OpenComputer opens the close-up and sets the clue flag, without which a key enters nothing; the
 * tests then tap digits and read the board's currentIndex, currentWin and Oncomplete. Digits are
 * taken in blocks of four from the first key, so a right code that straddles two blocks does not
 * count.
 */
using QF_Common;
using QF_Common.QF_Level_49;
using Quillfen.Game.Tests.Levels;

namespace Quillfen.Game.Tests.Level.Kits.Keypad;

/// <summary>Level 49's computer code in a close-up of the bench.</summary>
public class ComputerCodeTests
{
    private const string Computer = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/Computer";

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
        // The close-up is opened and given a second to run before the board inside it is looked up
        // and its clue flag set.
        bench.Tap("Desk");
        bench.Host.RunFor(1f);
        bench.Board<ComputerSolving>(Computer).computerclueviewed = unlocked;
        return bench;
    }

    /// <summary>
    /// The spaces only mark groups for the reader and are removed before typing: "11 5203" is
    /// entered as 1152, a wrong attempt, followed by an unfinished 03.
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
        foreach (char d in typed.Replace(" ", ""))
            bench.Tap(Computer + "/Keypad/Key" + d);
        Assert.Equal(completions, count);
        // A finished attempt puts the index back to 0, so the six digits of "11 5203" leave it at
        // 6 % 4 = 2.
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
        Assert.Equal([9, 8, 7, 0], code.currentWin);
        // No time is run between this fourth key and the check, so the clearing has to happen
        // within the tap itself.
        bench.Tap(Computer + "/Keypad/Key6");
        Assert.Equal([0, 0, 0, 0], code.currentWin);
    }
}
