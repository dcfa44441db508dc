using QF_Common.QF_Level_36;
using QF_Common.WalkBoxes;

namespace QF_Common.QF1_Level_36.Puzzle_1;

/// <summary>Level 36's walk-the-boxes board in the waiting room: its win stores the first background's puzzle token.</summary>
public sealed class Manager : WalkBoxesBoard
{
    protected override string SolvedToken => LevelManager_36.Tokens.BG1PuzzleHasCompleted;
}
