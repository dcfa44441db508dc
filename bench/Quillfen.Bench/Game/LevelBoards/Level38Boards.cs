using Quillfen.Engine;
using QF_Common;
using QF_Common.QF2_Level_38.Puzzle_1;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 38's memory match beside a frame of an empty level, headless (the engine and the game, no drawing).
/// Two cards that do not match are turned up again and again (each attempt as soon as the last has turned back), so
/// every frame measured is a frame of a flip or of the wait between; the match is never won. Per case: median and
/// 99th-percentile frame time, the bytes allocated per frame on average, and how many frames allocated at all (a frame
/// that starts a flip starts its sequence and waits).
/// </summary>
internal sealed class Level38Boards : LevelBoards
{
    public override int Level => 38;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("memory match", "- { use: L38MemoryMatch, id: 1, name: CardTable, pos: [0, -380], label: Card table }", Flip),
    ];

    private static Action Flip()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        MatchComboManager cards = EngineObject.FindObjectOfType<MatchComboManager>()!;
        cards.ContinueInput();
        MatchCombo first = cards.allMatchCombos[0], second = cards.allMatchCombos[1];
        return () =>
        {
            if (cards.isAnimating || cards.selectedMatchCombos.Count > 0) return;
            cards.selectedMatchCombos.Add(first);
            cards.selectedMatchCombos.Add(second);
            cards.isAnimating = true;
            first.TurnFront();
            second.TurnFront();
            cards.CheckIfSelectedCombosMatch();
        };
    }
}
