/*
 * Connects the rotation and ball solvings to the hint routing: CanShowClue checks that each
 * reference is set, and OnShowHintTypeSolving shows the side hint through it.
 */
using SolvingBG2;

namespace QF_Common.QF_Level_25;

// The side hints of the level's own solvings.
public sealed partial class HintManager_25
{
    public ZeroRotations? Bg2Solving;
    public solving.Manager? Bg5Solving;

    private bool HasRotationSolving => Bg2Solving is not null;

    private bool HasBallSolving => Bg5Solving is not null;

    private void ShowRotationSideHint() => Bg2Solving?.ShowSideHintClue();

    private void ShowBallSideHint() => Bg5Solving?.ShowSideHintClue();
}
