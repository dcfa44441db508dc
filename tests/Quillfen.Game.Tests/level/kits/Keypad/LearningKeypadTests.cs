/*
 * Checks a four-digit keypad that stays shut until its clue is viewed, through key taps on a
 * bench. Open builds the keypad with a chosen answer and a hotspot that reports the clue; Type
 * turns a string into taps, and Display reads the digits back from the visible images. The tests
 * compare that display with the caption, the buzz count and the completions raised by the
 * surrounding SolvingManager. The clue must be tapped before typing, or the keys are refused.
 */
using QF_Common;
using QF_Common.QF_Level_0;
using Quillfen.Game.Tests.Levels;

namespace Quillfen.Game.Tests.Level.Kits.Keypad;

public class LearningKeypadTests
{
    private const string Keypad = "Keypad4";

    /// <summary>
    /// The doubled dollar sign makes {{answer}} the inserted value and leaves the single braces to
    /// the layout text. A leading zero cannot be given here: 42 stands for the code 0042.
    /// </summary>
    private static BoardBench Open(int answer) => new($$"""
        - { use: L0Keypad, id: 1, board: Keypad4, answer: {{answer}}, canShow: true }
        - { use: Hotspot, name: Clue, pos: [700, 0], label: Clue, onClick: { target: "@Keypad4", call: L0_Solving_0_Manager.OnClueViewed } }
        """);

    private static void Type(BoardBench bench, string keys)
    {
        foreach (char key in keys)
            bench.Tap(Keypad + "/Keys/" + key switch { '<' => "Back", '=' => "Enter", _ => "K" + key });
    }

    /// <summary>
    /// Joins the last character of the sprite name on the active images, so a hidden image adds
    /// nothing and an empty display gives "".
    /// </summary>
    private static string Display(BoardBench bench)
    {
        var keypad = bench.Board<L0_Solving_0_Manager>(Keypad);
        return string.Concat(keypad.numberImages.Where(c => c.gameObject.activeSelf).Select(c => c.sprite!.name[^1]));
    }

    [Fact]
    public void The_keypad_refuses_every_key_until_its_clue_is_viewed_then_takes_the_code_and_completes_once()
    {
        using BoardBench bench = Open(1905);
        var completed = 0;
        bench.Board<SolvingManager>("Solving1").OnSolvingCompleted.AddListener(() => completed++);

        Type(bench, "19<=");
        // A refused key shows the clue caption but does not buzz, which keeps the buzz counts
        // below starting from 0.
        Assert.Equal(("", L0_Solving_0_Manager.ClueFirstKey, 0), (Display(bench), bench.Caption, bench.Buzzes));

        bench.Tap("Clue");
        Type(bench, "190=");
        Assert.True(bench.ScreenBlocked && bench.Shows(Keypad + "/Wrong"), "three digits and enter: the glow and the blocker");
        Assert.Equal(("190", 1), (Display(bench), bench.Buzzes));
        // The wait runs slightly past the one-second glow, so the blocker is gone before more keys
        // are tapped.
        bench.Host.RunFor(1.1f);
        Assert.False(bench.ScreenBlocked || bench.Shows(Keypad + "/Wrong"), "the glow and the blocker last a second");

        // The wrong entry left 190 on the display, so 5 fills the fourth place and 6 is the one
        // key that buzzes.
        Type(bench, "56");
        Assert.Equal(("1905", 2), (Display(bench), bench.Buzzes));  // a fifth digit only buzzes
        // Four backspaces empty 1905 and the fifth finds nothing to remove, taking the buzz count
        // from 2 to 3.
        Type(bench, "<<<<<");
        Assert.Equal(("", 3), (Display(bench), bench.Buzzes));      // backspace on an empty display buzzes
        Type(bench, "1905=");
        Type(bench, "=");
        Assert.Equal((1, 3), (completed, bench.Buzzes));            // the right code completes once
    }

    /// <summary>
    /// 42 and 0042 are the same number, so this pair shows that the count of typed digits matters
    /// as well as the value.
    /// </summary>
    [Theory]
    [InlineData("42=", 0)]
    [InlineData("0042=", 1)]
    public void A_code_with_leading_zeros_opens_only_when_typed_with_all_four_keys(string keys, int completions)
    {
        using BoardBench bench = Open(42);
        var completed = 0;
        bench.Board<SolvingManager>("Solving1").OnSolvingCompleted.AddListener(() => completed++);
        bench.Tap("Clue");
        Type(bench, keys);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void The_frames_skip_shows_the_code_and_completes_the_solving_as_a_right_entry_does()
    {
        using BoardBench bench = Open(1905);
        var completed = 0;
        var frame = bench.Board<SolvingManager>("Solving1");
        frame.OnSolvingCompleted.AddListener(() => completed++);
        bench.Tap("Clue");
        // A digit is left on the display first, so the skip has to replace a started entry with
        // the full code. The later Enter must not complete a second time.
        Type(bench, "7");
        frame.SolvingSkip();
        Type(bench, "=");
        Assert.Equal(("1905", 1), (Display(bench), completed));
    }

    [Fact]
    public void Reopening_the_keypad_clears_its_display_and_lets_it_complete_again()
    {
        using BoardBench bench = Open(1905);
        var completed = 0;
        bench.Board<SolvingManager>("Solving1").OnSolvingCompleted.AddListener(() => completed++);
        bench.Tap("Clue");
        Type(bench, "1905=");
        // Switching the room off and on stands for closing and reopening; it must clear both the
        // typed digits and the state that holds back a second completion.
        GameObject room = GameObject.Find(BoardBench.Room)!;     // the panel closes and opens again
        room.SetActive(false);
        room.SetActive(true);
        Assert.Equal("", Display(bench));
        Type(bench, "1905=");
        Assert.Equal(2, completed);
    }
}
