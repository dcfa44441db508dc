using SolvingBG2;

namespace QF_Common.QF_Level_25;

// The level's own solvings: the rotation solving of the hangar and the ball solving of the runway.
public sealed partial class LevelManager_25
{
    public ZeroRotations? rotateSolving;
    public solving.Manager? SolvingBg5;

    private IEnumerable<ReplayStep> SideHintRows() =>
    [
        new(Tokens.SolvingBg_2SideHint, () => { if (rotateSolving is not null) rotateSolving.IsSideHintViewed = true; }),
        new(Tokens.SolvingBg_5SideHint, () => { if (SolvingBg5 is not null) SolvingBg5.IsSideHintViewed = true; }),
    ];

    private void SwitchOnBallSolving()
    {
        SolvingBg5?.gameObject.SetActive(true);
        coll?.SetActive(true);
    }
}
