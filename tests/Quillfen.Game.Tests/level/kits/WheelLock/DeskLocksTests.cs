/*
 * Tests two locks made of snapping digit wheels: a five-wheel one that opens by a button, and a
 * four-wheel one that stays locked until its clue is read and then opens as soon as its digits are
 * right. TurnTo brings wheels from 0 to given digits, while Shown, At and Lamps turn the wheels'
 * state into short strings. The wheels are looked up by scene path, so a bench must be open before
 * these helpers are called.
 */
using QF_Common;
using QF_Common.QF_Level_28;
using static Quillfen.Game.Tests.Levels.Level28.Level28Walkthrough;
using Quillfen.Game.Tests.Levels;
using Quillfen.Game.Tests.Levels.Level28;

namespace Quillfen.Game.Tests.Level.Kits.WheelLock;

public class DeskLocksTests
{
    private const string Five = BoardBench.Room + "/FiveWheels";
    private const string Four = BoardBench.Room + "/FourWheels";

    /// <summary>
    /// The win values are the digits that open a lock. Here each skip value is -120 times its
    /// digit, for example 4 gives -480, so a changed win value needs its skip value changed with
    /// it.
    /// </summary>
    private static BoardBench Open() => new("""
        - { use: L28FiveWheelLock, id: 1, win0: 3, win1: 1, win2: 4, win3: 1, win4: 5, skip0: -360, skip1: -120, skip2: -480, skip3: -120, skip4: -600 }
        - { use: L28FourWheelLock, id: 2, pos: [0, -300], win0: 2, win1: 4, win2: 5, win3: 3, skip0: -240, skip1: -480, skip2: -600, skip3: -360 }
        """);

    private static T Wheel<T>(string board, int index) where T : ScrollSnapWheel => GameObject.Find($"{board}/Wheel{index}")!.GetComponent<T>()!;

    private static void TurnTo(BoardBench bench, string board, int[] digits)
    {
        // Turn moves a wheel on by a number of digits, not to a digit, so this works only while
        // the wheels stand on 0; a digit of 0 needs no turn.
        for (int wheel = 0; wheel < digits.Length; wheel++)
            if (digits[wheel] > 0) Turn(bench.Host, board, wheel, digits[wheel]);
    }

    /// <summary>
    /// A wheel that has not snapped gives "~", so a comparison with digits also proves that the
    /// wheels have come to rest.
    /// </summary>
    private static string Shown(string board, int count) => string.Concat(Enumerable.Range(0, count).Select(i => Wheel<ScrollSnapWheel>(board, i) is { IsSnapped: true } w ? (char)('0' + w.CurrentIndex) : '~'));

    /// <summary>The digit each wheel stands on, moving or not (a skipped wheel is frozen where the skip put it).</summary>
    private static string At(string board, int count) => string.Concat(Enumerable.Range(0, count).Select(i => (char)('0' + Wheel<ScrollSnapWheel>(board, i).CurrentIndex)));

    /// <summary>
    /// Gives "x" for a lit lamp and "." for a dark one, in wheel order; a lamp is lit while its
    /// wheel shows the right digit.
    /// </summary>
    private static string Lamps() => string.Concat(Enumerable.Range(0, 5).Select(i => Wheel<BG2Solving0>(Five, i).RedLight!.activeSelf ? 'x' : '.'));

    public static TheoryData<int[], bool> FiveCombinations => new()
    {
        { [3, 1, 4, 1, 5], true },
        { [3, 1, 4, 1, 4], false },    // four of five right
        { [0, 0, 0, 0, 0], false },
    };

    [Theory]
    [MemberData(nameof(FiveCombinations))]
    public void The_five_wheel_lock_opens_by_its_button_only_with_all_five_right_and_then_freezes(int[] digits, bool opens)
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<SolvingManager>("Solving1").OnSolvingCompleted.AddListener(() => completed++);
        TurnTo(bench, Five, digits);
        // CheckShowLock already reports whether the digits are right, yet nothing is completed or
        // stored until the button is pressed.
        Assert.Equal((string.Concat(digits), opens, 0, ""), (Shown(Five, 5), Wheel<BG2Solving0>(Five, 0).CheckShowLock(), completed, bench.Tokens));
        // Lamps judge their wheels one by one: 31414 gives "xxxx." and 00000 gives ".....".
        Assert.Equal(string.Concat(digits.Select((d, i) => d == new[] { 3, 1, 4, 1, 5 }[i] ? 'x' : '.')), Lamps());

        bench.Tap(Five + "/Open");
        bench.Host.RunFor(1.2f);
        Assert.Equal((opens ? BG2Solving0.OnBG2Solving0Completed : "", opens, opens ? 1 : 0), (bench.Tokens, bench.Shows(Five + "/Opened"), completed));
        if (!opens) return;

        bench.Tap(Five + "/Open");                                  // an open lock's button opens nothing twice
        Turn(bench.Host, Five, 0, 1);                                // a frozen wheel does not turn
        Assert.Equal((1, "31415"), (completed, Shown(Five, 5)));
    }

    [Fact]
    public void The_four_wheel_lock_turns_only_once_its_clue_is_read_and_opens_on_the_last_right_snap_once()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<SolvingManager>("Solving2").OnSolvingCompleted.AddListener(() => completed++);
        // Tries a turn before the clue is read; the wheel has to stay on 0.
        Turn(bench.Host, Four, 0, 2);
        Assert.Equal("0000", Shown(Four, 4));

        // Called on wheel 0 alone, yet the other three wheels turn afterwards too, so the
        // permission covers the whole lock.
        Wheel<BG3Solving1>(Four, 0).SetCanScroll();
        // Leaves the fourth wheel on 2, one digit before its 3, so that the next single turn is
        // the one that opens the lock.
        TurnTo(bench, Four, [2, 4, 5, 2]);
        Assert.Equal(0, completed);
        Turn(bench.Host, Four, 3, 1);                                // the fourth wheel onto its digit: open, no button
        bench.Host.RunFor(1f);
        Assert.Equal(("2453", 1, ""), (Shown(Four, 4), completed, bench.Tokens));
        // A fifth of a digit is too little to reach the next one, so the wheel settles on 4 again
        // with the winning digits still showing.
        Turn(bench.Host, Four, 1, 0.2f);                              // a snap back onto the same digits reports nothing again
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_skip_freezes_each_lock_on_its_digits_and_completes_it()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<SolvingManager>("Solving1").OnSolvingCompleted.AddListener(() => completed++);
        bench.Board<SolvingManager>("Solving1").SolvingSkip();
        bench.Host.RunFor(2f);
        // Reads the digits with At because Shown would give "~" for a wheel frozen without having
        // snapped.
        Assert.Equal((1, BG2Solving0.OnBG2Solving0Completed, "xxxxx", "31415"), (completed, bench.Tokens, Lamps(), At(Five, 5)));
        Assert.True(Enumerable.Range(0, 5).All(i => Wheel<BG2Solving0>(Five, i).IsDone));

        bench.Board<SolvingManager>("Solving2").SolvingSkip();
        bench.Host.RunFor(2f);
        Assert.Equal("2453", At(Four, 4));
    }
}
