namespace QF_Common.QF_Level_25;

// The level's own solvings: the rotation solving of the second background and the ball solving of the last.
public sealed partial class LevelManager_25
{
    public Behaviour? rotateSolving;
    public Behaviour? SolvingBg5;

    private IEnumerable<ReplayStep> SideHintRows() => [];

    private void SwitchOnBallSolving()
    {
        SolvingBg5?.gameObject.SetActive(true);
        coll?.SetActive(true);
    }
}
