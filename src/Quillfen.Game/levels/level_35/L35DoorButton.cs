namespace QF_Common.QF_Level_35;

/// <summary>
/// A button of the door code: a tap hands the button's own object to the code, which compares it with its answer
/// (a scene event carries no object argument of its own).
/// </summary>
public sealed class L35DoorButton : Behaviour
{
    public L35DoorSol? doorSol;

    /// <summary>The left button (the code's "3" nudge); else the right one.</summary>
    public bool isLeft;

    public void Press()
    {
        if (isLeft) doorSol?.LeftMove(gameObject);
        else doorSol?.RightMove(gameObject);
    }
}
