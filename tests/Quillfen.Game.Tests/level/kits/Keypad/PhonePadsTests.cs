/*
 * Checks a phone that takes a five-digit number one key at a time and needs a call key to finish.
 * Open builds it and allows or forbids play; Press taps the keys with a wait after each, and Shown
 * reads the five places back as text. A wrong full number clears by itself after a delay, while
 * the right one stays until it is called, and the SolvingManager's completion follows the call.
 */
using QF_Common;
using QF_Common.Level_34.Solving_3;
using Quillfen.Game.Tests.Levels;
using Quillfen.Game.Tests.Levels.Level34;

namespace Quillfen.Game.Tests.Level.Kits.Keypad;

public class PhonePadsTests
{
    private const string Phone = BoardBench.Room + "/Phone";

    /// <summary>Grandma's phone on the bench's wall, dialling 0 7 4 1 9, its keys working.</summary>
    private static BoardBench Open(bool canPlay = true)
    {
        var bench = new BoardBench("""
        - { use: L34PhonePads, id: 1, number: [0, 7, 4, 1, 9] }
        """);
        bench.Board<Manager>(Phone).canPlay(canPlay);
        return bench;
    }

    /// <summary>Presses keys in turn ("!" the call key), each after the last one's blocking canvas is gone.</summary>
    private static void Press(BoardBench bench, string keys)
    {
        foreach (char key in keys)
        {
            bench.Tap(Phone + "/Keys/" + (key == '!' ? "Call" : "Key" + key));
            // The canvas that blocks input after a key must be gone before the next tap, or that
            // tap would be lost.
            bench.Host.RunFor(0.4f);
        }
    }

    /// <summary>
    /// A negative lastno marks an unwritten place and is shown as a dash, so 0 still counts as a
    /// dialled digit.
    /// </summary>
    private static string Shown(BoardBench bench) => string.Concat(bench.Board<Manager>(Phone).pad.Select(p => p.lastno < 0 ? "-" : p.lastno.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// In the third case the cursor stays at 4 after 07419, so the sixth key writes its 9 over the
    /// last place and the number is still right.
    /// </summary>
    public static TheoryData<string, bool, string, string, int> Entries => new()
    {
        { "each key writes one digit and moves the cursor on", true, "074", "074--", 3 },
        { "keys do nothing while the phone may not be played", false, "074", "-----", 0 },
        { "a key on the last place overwrites it once the right number was there", true, "074199", "07419", 4 },
        { "a call before the number is complete clears everything", true, "07!", "-----", 0 },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Keys_write_their_digits_where_the_cursor_stands(string _, bool canPlay, string keys, string shown, int cursor)
    {
        using BoardBench bench = Open(canPlay);
        Press(bench, keys);
        Assert.Equal(shown, Shown(bench));
        Assert.Equal(cursor, bench.Board<PadMover>(Phone + "/Screen/Cursor").i);
        // The call key appears once a digit has been written and is still there after a call has
        // cleared the places; with play forbidden no digit lands, so it stays hidden.
        Assert.Equal(shown != "-----" || keys.Contains('!'), bench.Shows(Phone + "/Keys/Call"));
    }

    [Fact]
    public void A_wrong_number_clears_a_second_after_its_last_digit()
    {
        using BoardBench bench = Open();
        Press(bench, "07418");
        Assert.Equal("07418", Shown(bench));
        // Press has already run 0.4 seconds since the last digit, so this makes 1.2 and passes the
        // one-second delay; the check above falls before it.
        bench.Host.RunFor(0.8f);
        Assert.Equal("-----", Shown(bench));
        Assert.Equal(0, bench.Board<PadMover>(Phone + "/Screen/Cursor").i);
        Assert.True(bench.Shows(Phone + "/Screen/Pad0/Dash"));
    }

    [Fact]
    public void The_call_to_the_right_number_completes_the_phone_call_half_a_second_later_and_the_skip_dials_it()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<SolvingManager>("/LevelCanvas/Rooms/Room0/Solving1").OnSolvingCompleted.AddListener(() => completed++);
        Press(bench, "07419");
        // Dialling the right number completes nothing by itself; the call key has to follow.
        Assert.Equal(0, completed);
        Press(bench, "!");
        bench.Host.RunFor(0.5f);
        Assert.Equal(1, completed);

        // The reset empties the phone, so the skip must dial the number itself, and completion is
        // raised a second time after its own delay.
        bench.Board<Manager>(Phone).Reset_Game();
        bench.Board<Manager>(Phone).skip();
        Assert.Equal("07419", Shown(bench));
        bench.Host.RunFor(0.6f);
        Assert.Equal(2, completed);
    }
}
