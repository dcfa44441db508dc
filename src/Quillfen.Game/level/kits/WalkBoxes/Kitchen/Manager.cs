using QF_Common.QF_Level_26;
using QF_Common.WalkBoxes;

namespace QF_Common.QF2_Level_26.Puzzle_1;

/// <summary>Level 26's walk-the-boxes board: its win stores the background-2 puzzle's token.</summary>
public sealed class Manager : WalkBoxesBoard
{
    protected override string SolvedToken => LevelTokens_26.BG2PuzzleHasCompleted;
}
