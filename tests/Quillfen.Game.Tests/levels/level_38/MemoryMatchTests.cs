using System.Numerics;
using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF2_Level_38.Puzzle_1;

namespace Quillfen.Game.Tests.Levels.Level38;

public class MemoryMatchTests
{
    private const string Board = BoardBench.PuzzleBoard + "/Memory/";

    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L38MemoryPuzzle, id: 1, name: FishCards, pos: [0, -380], label: Fish cards }
        """);
        bench.Tap("FishCards");
        bench.Host.RunFor(1f);
        return bench;
    }

    private static MatchComboManager Cards(BoardBench bench) => bench.Board<MatchComboManager>(Board[..^1]);

    private static MatchCombo Card(BoardBench bench, int n) => bench.Board<MatchCombo>(Board + "Card" + n);

    [Fact]
    public void A_pair_stays_up_and_the_next_tap_counts_from_0_7_s_a_mismatch_turns_back_and_waits_until_1_25_s()
    {
        using BoardBench bench = Open();
        bench.Tap(Board + "Card0");
        bench.Host.RunFor(0.7f);
        bench.Tap(Board + "Card5");                         // the same creature
        bench.Host.RunFor(0.6f);
        Assert.Equal((true, true, true), (Card(bench, 0).isMatched, Card(bench, 5).isMatched, Cards(bench).isAnimating));
        bench.Host.RunFor(0.2f);
        Assert.False(Cards(bench).isAnimating);

        bench.Tap(Board + "Card1");
        bench.Host.RunFor(0.7f);
        bench.Tap(Board + "Card2");                         // not the same
        bench.Host.RunFor(1.1f);
        Assert.True(Cards(bench).isAnimating, "the mismatch waits 1.25 s");
        bench.Host.RunFor(0.3f);
        Assert.Equal((false, false, false, 0), (Cards(bench).isAnimating, Card(bench, 1).isMatched, Card(bench, 2).isMatched, Cards(bench).selectedMatchCombos.Count));
    }

    [Fact]
    public void The_last_pair_completes_the_frame_once_and_a_matched_card_takes_no_more_taps()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        MatchComboManager cards = Cards(bench);
        foreach ((int a, int b) in Level38Steps.Pairs)
        {
            bench.Tap(Board + "Card" + a);
            bench.Host.RunFor(0.7f);
            bench.Tap(Board + "Card" + b);
            bench.Host.RunFor(1f);
        }
        Assert.Equal(1, completed);
        cards.CheckWin();
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_flip_turns_the_picture_by_its_own_angles_whatever_its_position()
    {
        using BoardBench bench = Open();
        Transform face = Card(bench, 3).backSprite!.transform;
        face.localEulerAngles = new Vector3(0f, 0f, 12f);   // the card stands tilted; its position is not an angle
        bench.Tap(Board + "Card3");
        bench.Host.RunFor(0.6f);
        Assert.Equal(12f, face.localEulerAngles.Z, 0.01f);
        Assert.Equal(0f, face.localEulerAngles.Y, 0.01f);
    }

    [Fact]
    public void With_input_closed_taps_are_ignored_and_the_skip_completes_at_once()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        Cards(bench).StopInput();
        bench.Tap(Board + "Card0");
        Assert.Empty(Cards(bench).selectedMatchCombos);

        Cards(bench).SkipPuzzle();
        Assert.Equal(1, completed);
    }
}
