namespace QF_Common.QF2_Level_32.Puzzle_1;

/// <summary>One cell of the bomb maze: its neighbours, and its wall (the cell's own object, off once broken).</summary>
public sealed class Point : Behaviour
{
    public Point? up;
    public Point? down;
    public Point? left;
    public Point? right;
    public bool isHaveBlock;
    public bool canDestroy;
    public float raycastDistance;

    public void destroyWall()
    {
        if (!canDestroy) return;
        isHaveBlock = false;
        gameObject.SetActive(false);
    }

    /// <summary>A broken wall stands again.</summary>
    public void resetPoint()
    {
        if (gameObject.activeSelf) return;
        isHaveBlock = true;
        gameObject.SetActive(true);
    }

    /// <summary>Whether a walker may step onto this cell.</summary>
    public bool IsFree => !isHaveBlock;
}
