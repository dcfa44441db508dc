/*
 * Plays the five-wheel lock of level 31 on a BoardBench, from the wheels to the solving frame's
 * completion event. Open builds the room and can release the wheels, TurnTo drags them, and Shown
 * reads the row back as text such as 21354. The tests then tap the lock's button or skip the
 * frame, and compare captions, saved tokens and the completion count. Wheel is handed a path but
 * no bench, so a bench must be open before it is called.
 */
using QF_Common;
using QF_Common.QF_Level_31;
using static Quillfen.Game.Tests.Levels.Level31.Level31Walkthrough;
using Quillfen.Game.Tests.Levels;
using Quillfen.Game.Tests.Levels.Level31;

namespace Quillfen.Game.Tests.Level.Kits.WheelLock;

public class SuitcaseTests
{
    /// <summary>
    /// Rooted at the scene, because the Wheel helper does not go through the bench, which would put
    /// the room before a relative path.
    /// </summary>
    private const string Board = BoardBench.Room + "/WheelLock";

    /// <summary>
    /// Each skip is -120 times its win, so picture 2 rests at -240 and picture 5 at -600. Setting
    /// vertical on the wheels stands for having seen the clue; without it they do not turn.
    /// </summary>
    private static BoardBench Open(bool clueSeen = true)
    {
        var bench = new BoardBench("""
            - { use: L31WheelLock, id: 2, win0: 2, win1: 1, win2: 3, win3: 5, win4: 4, skip0: -240, skip1: -120, skip2: -360, skip3: -600, skip4: -480, hint: QF_L31_WheelHint }
            """);
        if (clueSeen)
            for (int i = 0; i < ScrollingObject_11.WheelCount; i++) Wheel(Board, i).vertical = true;
        return bench;
    }

    /// <summary>The picture each wheel rests on, or '~' while it still moves.</summary>
    private static string Shown() => string.Concat(Enumerable.Range(0, ScrollingObject_11.WheelCount).Select(i => Wheel(Board, i) is { IsSnapped: true } w ? (char)('0' + w.CurrentIndex) : '~'));

    private static SolvingManager Solving(BoardBench bench) => bench.Board<SolvingManager>("Solving2");

    /// <summary>
    /// Expects a fresh bench: a 0 is skipped, since the wheels start on picture 0.
    /// </summary>
    private static void TurnTo(BoardBench bench, int[] pictures)
    {
        for (int wheel = 0; wheel < pictures.Length; wheel++)
            if (pictures[wheel] > 0) Turn(bench.Host, Board, wheel, pictures[wheel]);
    }

    public static TheoryData<int[], bool> Combinations => new()
    {
        { [2, 1, 3, 5, 4], true },
        { [2, 1, 3, 5, 3], false },    // four right
        { [0, 0, 0, 0, 0], false },
        { [1, 2, 3, 5, 4], false },
    };

    [Theory]
    [MemberData(nameof(Combinations))]
    public void The_lock_button_opens_only_with_all_five_pictures_right_and_says_so_otherwise(int[] pictures, bool opens)
    {
        using BoardBench bench = Open();
        var completed = 0;
        Solving(bench).OnSolvingCompleted.AddListener(() => completed++);
        TurnTo(bench, pictures);
        Assert.Equal(string.Concat(pictures), Shown());
        // Asking one wheel gives the answer for the whole row.
        Assert.Equal((opens, 0), (Wheel(Board, 0).CheckShowLock(), completed));   // resting right opens nothing by itself

        bench.Tap(Board + "/Open");
        bench.Host.RunFor(0.1f);
        Assert.Equal(opens ? "" : "QF_L31_WrongCode", bench.Caption);
        Assert.Equal(opens ? ScrollingObject_11.BG3ScrollSolvingHasCompleted : "", bench.Tokens);
        Assert.Equal(opens, bench.Shows(Board + "/Opened"));
        bench.Host.RunFor(1f);
        // In the failing rows this is one more wrong try, which must not complete the frame
        // either.
        bench.Tap(Board + "/Open");                                          // an opened lock's button is spent
        bench.Host.RunFor(1.5f);
        Assert.Equal(opens ? 1 : 0, completed);
    }

    [Fact]
    public void A_wheel_tapped_before_the_clue_says_to_find_it_and_does_not_turn()
    {
        using BoardBench bench = Open(clueSeen: false);
        bench.Tap(Board + "/Wheel2");
        bench.Host.RunFor(0.1f);
        Assert.Equal("QF_L31_FindClue", bench.Caption);
        // A drag of two pictures; had the wheel moved, Shown would hold a 2 or a '~' in the
        // middle.
        Turn(bench.Host, Board, 2, 2f);
        Assert.Equal("00000", Shown());
    }

    [Fact]
    public void The_skip_saves_the_token_turns_every_wheel_right_and_the_frame_completes_once_without_the_open_padlock()
    {
        using BoardBench bench = Open();
        var completed = 0;
        Solving(bench).OnSolvingCompleted.AddListener(() => completed++);
        Solving(bench).SolvingSkip();
        bench.Host.RunFor(2f);
        Assert.Equal(("21354", ScrollingObject_11.BG3ScrollSolvingHasCompleted, 1, false), (Shown(), bench.Tokens, completed, bench.Shows(Board + "/Opened")));
    }
}
