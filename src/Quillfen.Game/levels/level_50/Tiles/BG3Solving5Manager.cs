namespace QF_Common.QF_Level_50.Solving_5;

/// <summary>One gate on the edge between two cells, shut while its bar shows.</summary>
[Serializable]
public sealed class OpenPoints
{
    public int ID;
    public bool IsOpen;
    public int Point1;
    public int Point2;

    /// <summary>The bar across the edge, shown while the gate is shut.</summary>
    public GameObject? CloseObject;
}

/// <summary>
/// The power grid: one tile walks the grid, and every step along an edge with a gate flips that gate. Every gate open
/// solves it, so each gated edge must be walked an odd number of times.
/// </summary>
public sealed class BG3Solving5Manager : SlidingTileBoard
{
    public Tiles Tile = new();
    public List<OpenPoints> AllOpenPoints = new();

    protected override string CompletedToken => "OnBG3_Solving5Completed";

    protected override IEnumerable<Tiles> AllTileRecords => [Tile];

    protected override bool IsWon() => AllOpenPoints.All(g => g.IsOpen);

    public override void OnSolvingReset()
    {
        base.OnSolvingReset();
        if (IsCompleted) return;
        foreach (OpenPoints gate in AllOpenPoints) SetGate(gate, false);
    }

    public void StartMoving(MoveDirection direction)
    {
        BeginMove();
        if (Tile.Point is not { } at || Cell(at.Neighbour(direction)) is not { } next)
        {
            SetIsMovingFalse();
            return;
        }
        int from = at.CurrentIndex;
        at.IsFree = true;
        next.IsFree = false;
        MoveTile(next);
        CheckOpenClosePoint(from, next.CurrentIndex);
    }

    public void MoveTile(Points next)
    {
        Assign(Tile, next);
        Slide(Tile, next, CheckWin);
    }

    /// <summary>Flips the gate of the edge just walked, if it has one.</summary>
    public void CheckOpenClosePoint(int point1, int point2)
    {
        OpenPoints? gate = AllOpenPoints.Find(g => (g.Point1 == point1 && g.Point2 == point2) || (g.Point1 == point2 && g.Point2 == point1));
        if (gate is not null) SetGate(gate, !gate.IsOpen);
    }

    private static void SetGate(OpenPoints gate, bool open)
    {
        gate.IsOpen = open;
        gate.CloseObject?.SetActive(!open);
    }

    /// <summary>The skip opens every gate; the tile stays where it is.</summary>
    protected override void ShowSolved()
    {
        foreach (OpenPoints gate in AllOpenPoints) SetGate(gate, true);
    }
}

/// <summary>The power grid's swipe pad: it keeps the finger, so holding on repeats the move once the last has landed.</summary>
public sealed class L50_S5_Mover : SwipePad
{
    public BG3Solving5Manager? BG3Solving5Manager;

    protected override SlidingTileBoard? Board => BG3Solving5Manager;

    protected override void Swiped(SlidingTileBoard.MoveDirection direction) => TileMoved(direction);

    public void TileMoved(SlidingTileBoard.MoveDirection direction) => BG3Solving5Manager?.StartMoving(direction);
}
