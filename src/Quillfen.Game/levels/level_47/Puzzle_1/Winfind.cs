namespace QF_Common.QF2_Level_47.Puzzle_1;

/// <summary>A picture piece's marker: the place it belongs to, the place it stands in now, and its solved place.</summary>
public sealed class Winfind : Behaviour
{
    public int winID;
    public int index;
    public Transform? targetForce;
    public int startIndex;

    protected override void Awake() => startIndex = index;

    public void resetIndex() => index = startIndex;

    /// <summary>The skip: the piece stands on its solved place; its index stays.</summary>
    public void OnSkip()
    {
        if (targetForce is not null) transform.position = targetForce.position;
    }

    public bool wincheck() => winID == index;
}

/// <summary>A set of points with a distance, kept with the board; it has no behaviour.</summary>
public sealed class Al : Behaviour
{
    public Transform?[] SetOne = [];
    public float Distance = 1.5f;
}
