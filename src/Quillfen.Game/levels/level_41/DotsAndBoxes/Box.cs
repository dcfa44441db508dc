namespace QF_Common.QF2_Level_41.Puzzle_1;

/// <summary>One box of the grid: its four sides, how many are drawn, and who scored it.</summary>
public sealed class Box : Behaviour
{
    public Manager? manager;
    public bool up, down, left, right;
    public bool sup, sdown, sleft, sright;
    public int count;
    public bool isComplete;
    public Line? upline, downline, leftline, rightline;
    public GameObject? xmarkP, xmarkE;

    /// <summary>How far the box's side test reaches; its four sides are the lines it names.</summary>
    public float r = 2f;

    protected override void Awake() => (sup, sdown, sleft, sright) = (up, down, left, right);

    /// <summary>Sets the flag of every drawn side (flags are never cleared here) and counts them; true when this update completed the box.</summary>
    public bool updateBox()
    {
        up |= upline is { isOn: true };
        down |= downline is { isOn: true };
        left |= leftline is { isOn: true };
        right |= rightline is { isOn: true };
        count = (up ? 1 : 0) + (down ? 1 : 0) + (left ? 1 : 0) + (right ? 1 : 0);
        return count == 4 && !isComplete;
    }

    /// <summary>The first side not drawn, in the order up, down, left, right.</summary>
    public Line? MissingLine() => !up ? upline : !down ? downline : !left ? leftline : !right ? rightline : null;

    public void Score(bool byComputer)
    {
        isComplete = true;
        (byComputer ? xmarkE : xmarkP)?.SetActive(true);
    }

    public void ResetBox()
    {
        (up, down, left, right) = (sup, sdown, sleft, sright);
        count = 0;
        isComplete = false;
        xmarkP?.SetActive(false);
        xmarkE?.SetActive(false);
    }
}
