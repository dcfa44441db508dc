/*
 * Plays the picture-order puzzle on a test bench and checks when an attempt ends, which result it
 * leaves and when completion is reported. A test opens the close-up, attaches a completion
 * counter, taps the switch, lets the showing run out and only then taps tiles. Time moves only
 * through the bench's host, so the waits between taps and asserts are part of what is tested.
 */
using QF_Common;
using ImageOrder = QFCommon.QF_Level_40.solving_1.Manager;

namespace Quillfen.Game.Tests.Levels.Level40;

public class ImageOrderSolvingTests
{
    private const string Board = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/ImageOrder";

    /// <summary>The bench with the solving's close-up open.</summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: ZoomShot, id: 1, room: 0, name: Panel, pos: [0, -380], label: Panel, content: [ { use: L40ImageOrderSolving, id: 1 } ] }
        """);
        bench.Tap("Panel");
        bench.Host.RunFor(1f);
        return bench;
    }

    /// <summary>
    /// The listener goes on before any tile is tapped, so no completion is missed. The count comes
    /// back as a function because it must be read afresh at each assert.
    /// </summary>
    private static (ImageOrder Board, Func<int> Completed) Solving(BoardBench bench)
    {
        var completed = 0;
        bench.Board<SolvingManager>(Board + "/Solving1").OnSolvingCompleted.AddListener(() => completed++);
        return (bench.Board<ImageOrder>(Board), () => completed);
    }

    /// <summary>
    /// Numbers are 1-based while the tile objects count from 0, so 8 taps Tile7.
    /// </summary>
    private static void TapTiles(BoardBench bench, params int[] numbers)
    {
        foreach (int n in numbers) bench.Tap($"{Board}/Panel/Tile{n - 1}");
    }

    /// <summary>
    /// Lists lit tiles in board order, not tap order: after taps 8 then 3 it gives "38". An empty
    /// string means every tile is still gray.
    /// </summary>
    private static string Lit(ImageOrder board) => string.Concat(board.allImages.Select((image, i) => image!.sprite == board.graySprite ? "" : (i + 1).ToString()));

    /// <summary>Tiles tapped after the showing (by their 1-based numbers), and how the one attempt ends.</summary>
    public static TheoryData<string, int[], bool?> Attempts => new()
    {
        { "the whole order", [8, 3, 1, 9, 2, 5, 7, 4, 6], true },
        { "a wrong first tap", [3], false },
        { "a wrong tap after two right ones", [8, 3, 9], false },
        { "a lit tile again, then on in order: the second tap is not counted", [8, 8, 3, 1, 9, 2, 5, 7, 4, 6], true },
        { "eight right taps: still open", [8, 3, 1, 9, 2, 5, 7, 4], null },
    };

    [Theory]
    [MemberData(nameof(Attempts))]
    public void The_attempt_ends_at_the_first_wrong_tap_or_the_ninth_right_one_and_completes_a_second_later(string _, int[] taps, bool? right)
    {
        using BoardBench bench = Open();
        (ImageOrder board, Func<int> completed) = Solving(bench);
        bench.Tap(Board + "/Switch");
        bench.Host.RunFor(0.1f);
        Assert.Equal((true, -1f), (board.isAnimating, board.rectTransform!.localScale.Y));   // shown upside down
        // With the 0.1 s before it, this makes 4.7 s since the switch, by which time the showing
        // is over.
        bench.Host.RunFor(4.6f);
        Assert.Equal((false, ""), (board.isAnimating, Lit(board)));

        TapTiles(bench, taps);
        // These two waits bracket the one-second delay: nothing is reported at 0.9 s, and a
        // finished attempt has reported once by 1.1 s.
        bench.Host.RunFor(0.9f);
        Assert.Equal(0, completed());
        bench.Host.RunFor(0.2f);
        Assert.Equal(right is null ? 0 : 1, completed());
        if (right is { } outcome) Assert.Equal((outcome, false), (board.isRight, board.canPlay));
    }

    [Fact]
    public void Taps_before_the_first_showing_and_the_switch_after_the_attempt_are_ignored_and_a_skip_answers_right()
    {
        using BoardBench bench = Open();
        (ImageOrder board, Func<int> completed) = Solving(bench);
        // Tile 8 is the right first tile, so its staying gray comes from the missing showing, not
        // from a wrong choice.
        TapTiles(bench, 8);
        Assert.Equal("", Lit(board));

        bench.Tap(Board + "/Switch");
        bench.Host.RunFor(4.7f);
        TapTiles(bench, 1);                                       // wrong: the attempt is over
        bench.Tap(Board + "/Switch");
        Assert.False(board.isAnimating, "the switch does nothing once the attempt ended");
        bench.Host.RunFor(1.1f);
        Assert.Equal((1, false), (completed(), board.isRight));

        // The counter runs on from the failed attempt, so the skip's own completion makes it 2.
        board.Skip();
        bench.Host.RunFor(1.1f);
        Assert.Equal((2, true), (completed(), board.isRight));
    }
}
