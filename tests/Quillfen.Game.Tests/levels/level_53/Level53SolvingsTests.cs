using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using QF_Common;
using QF_Common.QF_Level_53;

namespace Quillfen.Game.Tests.Levels.Level53;

/// <summary>Level 53's piano, four-button order and tablet, each on its own without a scene.</summary>
public class Level53SolvingsTests
{
    private static Piano NewPiano(HeadlessHost host)
    {
        Piano piano = new GameObject("Piano").AddComponent<Piano>();
        piano.loadingBar = new GameObject("Bar").AddComponent<Image>();
        host.RunFrames(1);
        return piano;
    }

    private static void Play(Piano piano, string notes)
    {
        foreach (char note in notes) piano.SetNumber(note.ToString(), null);
    }

    /// <summary>Notes played, the right notes in a row after them, the bar's fill.</summary>
    public static TheoryData<string, int, float> Melodies => new()
    {
        { "cfd", 3, 3 / 11f },
        { "cfx", 0, 0f },                                       // a wrong note loses the progress
        { "cfdc", 0, 0f },                                      // a wrong note equal to the first is not a new start
        { "cfdcc", 1, 1 / 11f },                                // the first note again starts a new try
        { "cfdbgdcfag", 10, 10 / 11f },
        { "cfdbgdcfagb", 0, 0f },                               // the eleventh: done, and the piano clears itself
    };

    [Theory]
    [MemberData(nameof(Melodies))]
    public void The_piano_counts_right_notes_in_a_row_and_fills_its_bar(string notes, int inARow, float fill)
    {
        using var host = new HeadlessHost();
        Piano piano = NewPiano(host);
        Play(piano, notes);
        Assert.Equal(inARow, piano.currentIndex);
        Assert.Equal(fill, piano.loadingBar!.fillAmount, 4);
    }

    [Fact]
    public void The_piano_is_cleared_by_every_enabling_but_the_first()
    {
        using var host = new HeadlessHost();
        Piano piano = NewPiano(host);
        Play(piano, "cfd");
        piano.enabled = false;
        piano.enabled = true;
        Assert.Equal(0, piano.currentIndex);
        Assert.All(piano.currentWin, n => Assert.Equal("", n));
    }

    /// <summary>Values typed then entered, the length limit (0 for none), auto reset, solved, the entry left after enter.</summary>
    public static TheoryData<string, int, bool, bool, string> Codes => new()
    {
        { "4719", 0, false, true, "4719" },
        { "471", 0, false, false, "471" },                      // a wrong code stays without auto reset
        { "471", 0, true, false, "" },
        { "47196", 4, false, true, "4719" },                    // a fifth key beyond the limit is ignored
        { "47194719", 4, true, true, "4719" },                  // with auto reset it starts a new entry
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void The_tablet_takes_its_code_as_the_keys_typed(string typed, int limit, bool autoReset, bool solved, string left)
    {
        using var host = new HeadlessHost();
        PhoneSolving tablet = new GameObject("Tablet").AddComponent<PhoneSolving>();
        tablet.winText = ["4", "7", "1", "9"];
        tablet.canUseMaxTextLenth = limit > 0;
        tablet.maxTypeLengh = limit;
        tablet.isAutoReset = autoReset;
        int completions = 0;
        tablet.onSolvingCompleted.AddListener(() => completions++);
        host.RunFrames(1);
        tablet.TextToAdd("1");
        Assert.Empty(tablet.currentText);                       // locked until its clue is read
        tablet.MakeClueViewed();
        foreach (char c in typed) tablet.TextToAdd(c.ToString());
        tablet.EnterClicked();
        Assert.Equal(left, string.Concat(tablet.currentText));
        tablet.EnterClicked();                                  // a second enter of the same code does nothing more
        host.RunFor(1.2f);
        Assert.Equal(solved ? 1 : 0, completions);
        Assert.Equal(!solved, tablet.canInteract);
    }

    [Fact]
    public void Delete_on_an_empty_tablet_does_nothing_and_clear_empties_it()
    {
        using var host = new HeadlessHost();
        PhoneSolving tablet = new GameObject("Tablet").AddComponent<PhoneSolving>();
        host.RunFrames(1);
        tablet.MakeClueViewed();
        tablet.RemoveText();
        tablet.TextToAdd("3");
        tablet.TextToAdd("5");
        tablet.RemoveText();
        Assert.Equal(["3"], tablet.currentText);
        tablet.EnterClear();
        Assert.Empty(tablet.currentText);
    }

    [Fact]
    public void The_buttons_are_judged_four_at_a_time_and_forgotten_when_put_away()
    {
        using var host = new HeadlessHost();
        ClickOrderAnimator buttons = new GameObject("Buttons").AddComponent<ClickOrderAnimator>();
        host.RunFrames(1);
        foreach (string b in new[] { "B2", "B1", "B3" }) buttons.OnButtonClick(b);
        Assert.Equal(3, buttons.clickedOrder.Count);
        buttons.OnButtonClick("B4");
        Assert.Empty(buttons.clickedOrder);                     // wrong, and the next four are judged afresh
        Assert.True(buttons.IsInvoking(nameof(ClickOrderAnimator.OffFullBlock)));
        buttons.OnButtonClick("B1");
        buttons.gameObject.SetActive(false);
        Assert.Empty(buttons.clickedOrder);
    }
}
