/*
 * Walks a supply-hatch keypad through one long session: locked, wrong entries, then the right
 * code. Type turns a string into key taps, Typed reads the number on the display, and ReadClue
 * sets the clue flag directly on the board. The steps build on each other, since digits stay on
 * the display until removed, so their order matters.
 */
using QF_Common;
using QF_Common.QF_Level_50.Solving_2;
using Quillfen.Game.Tests.Levels;

namespace Quillfen.Game.Tests.Level.Kits.Keypad;

/// <summary>Level 50's supply-hatch keypad beside a hotspot that marks its clue read, as the level's script does.</summary>
public class SupplyHatchKeypadTests
{
    private const string Keypad = "Keypad";

    private static void ReadClue(BoardBench bench) => bench.Board<BG2Solving2Manager>(Keypad).bIsClueViewed = true;

    private static string Typed(BoardBench bench) => bench.Board<BG2Solving2Manager>(Keypad).NumberText!.text;

    private static void Type(BoardBench bench, string keys)
    {
        foreach (char key in keys) bench.Tap(Keypad + "/" + key switch { '<' => "Remove", '=' => "Enter", _ => "Key" + key });
    }

    [Fact]
    public void The_keypad_waits_for_its_clue_takes_four_digits_answers_a_wrong_code_and_opens_on_7158_once()
    {
        using var bench = new BoardBench("- { use: L50Keypad, id: 2 }");
        var keypad = bench.Board<BG2Solving2Manager>(Keypad);
        var completed = 0;
        bench.Board<SolvingManager>("Solving2").OnSolvingCompleted.AddListener(() => completed++);

        // Before the clue is read the digits are dropped and the caption says so.
        Type(bench, "71");
        Assert.Equal(("", BG2Solving2Manager.ClueNotViewedKey), (Typed(bench), bench.Caption));

        ReadClue(bench);
        bench.Host.RunFor(3f);
        Type(bench, "=");
        Assert.Equal(BG2Solving2Manager.WrongKey, bench.Caption);          // enter on nothing typed
        Type(bench, "71589");
        Assert.Equal("7158", Typed(bench));                                // a fifth digit is never added
        // Four digits alone do not make CheckShowEnter true: 7158 does, while 0158 further down
        // gives false.
        Assert.True(keypad.CheckShowEnter());
        // Four of the removals empty 7158 and the fifth, on an empty display, changes nothing.
        Type(bench, "<<<<<");
        Assert.Equal("", Typed(bench));
        Type(bench, "0158");
        Assert.False(keypad.CheckShowEnter());
        bench.Host.RunFor(3f);
        Type(bench, "=");
        Assert.Equal((BG2Solving2Manager.WrongKey, ""), (bench.Caption, bench.Tokens));

        // The wrong 0158 is still displayed, so it is removed before the right code is typed. The
        // exact token text and the count of 1 show that the success is reported once.
        Type(bench, "<<<<7158=");
        bench.Host.RunFor(2f);
        Assert.Equal(("OnBG2_Solving2Completed", 1, "7158"), (bench.Tokens, completed, Typed(bench)));
    }
}
