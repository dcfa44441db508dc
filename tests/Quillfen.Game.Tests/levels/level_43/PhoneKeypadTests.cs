using QF_Common.QF_Level_43;

namespace Quillfen.Game.Tests.Levels.Level43;

public class PhoneKeypadTests
{
    private const string Phone = BoardBench.Room + "/Phone";

    /// <summary>The telephone on the bench's wall, its number 4 7 2 9, four keys at most, a fifth starting a new entry.</summary>
    private static BoardBench Open(bool clueRead = true, bool autoReset = true)
    {
        var bench = new BoardBench("""
        - { use: L43PhoneKeypad, id: 2, number: ["4", "7", "2", "9"] }
        """);
        PhoneSolving phone = Keypad(bench);
        GameObject.Find(Phone + "/Block")!.SetActive(false);     // the cover the level lifts with the clue; the keys' own test is tried here
        phone.canInteract = clueRead;
        phone.isAutoReset = autoReset;
        return bench;
    }

    private static PhoneSolving Keypad(BoardBench bench) => bench.Board<PhoneSolving>(Phone);

    private static void Press(BoardBench bench, string keys)
    {
        foreach (char key in keys)
            bench.Tap(Phone + "/Keys/" + key switch { '<' => "Back", '!' => "Call", _ => "K" + key });
    }

    /// <summary>What the display shows after the keys ("&lt;" the back key, "!" the call key).</summary>
    public static TheoryData<string, bool, bool, string, string> Entries => new()
    {
        { "keys before the number was read do nothing", false, true, "47", "" },
        { "the back key takes the last key off", true, true, "472<", "47" },
        { "the back key on an empty entry does nothing", true, true, "<", "" },
        { "a fifth key starts a new entry", true, true, "47295", "5" },
        { "without the auto reset a fifth key is ignored", true, false, "47295", "4729" },
        { "a wrong number of the number's length is cleared by the call key", true, true, "4728!", "" },
        { "a short number is cleared by the call key", true, true, "47!", "" },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void The_keypad_shows_what_its_keys_typed(string _, bool clueRead, bool autoReset, string keys, string shown)
    {
        using BoardBench bench = Open(clueRead, autoReset);
        Press(bench, keys);
        Assert.Equal(shown, Keypad(bench).displayText!.text);
        Assert.Equal(shown, string.Concat(Keypad(bench).currentText));
    }

    [Fact]
    public void The_right_number_locks_the_keys_and_completes_a_second_after_the_call()
    {
        using BoardBench bench = Open();
        int completed = 0;
        Keypad(bench).onSolvingCompleted.AddListener(() => completed++);
        Press(bench, "4729!");
        Assert.False(Keypad(bench).canInteract);
        Assert.False(bench.Shows(Phone + "/Screen/Display"));
        bench.Host.RunFor(0.9f);
        Assert.Equal(0, completed);
        bench.Host.RunFor(0.2f);
        Assert.Equal(1, completed);
        Press(bench, "!");
        bench.Host.RunFor(1.2f);
        Assert.Equal(1, completed);
    }

    /// <summary>The comparison the hint uses: a wrong entry of the number's length is cleared, one of another length kept.</summary>
    [Theory]
    [InlineData("4728", false, "")]
    [InlineData("47", false, "47")]
    [InlineData("4729", true, "4729")]
    public void Comparing_the_entry_with_the_number_clears_only_a_wrong_entry_of_its_length(string keys, bool equal, string left)
    {
        using BoardBench bench = Open();
        Press(bench, keys);
        PhoneSolving phone = Keypad(bench);
        Assert.Equal(equal, phone.AreListsEqual(phone.currentText, phone.winText));
        Assert.Equal(left, phone.displayText!.text);
    }
}
