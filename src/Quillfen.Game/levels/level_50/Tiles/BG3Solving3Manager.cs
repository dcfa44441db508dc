namespace QF_Common.QF_Level_50.Solving_3;

/// <summary>
/// The gantry's three tiles: a swipe moves each tile that can take one step that way into a free cell, all three
/// tried in turn, so a row of tiles advances together. Every tile on its goal cell solves it.
/// </summary>
public sealed class BG3Solving3Manager : SlidingTileBoard
{
    public const float WinCheckSeconds = 1.25f;
    public const int MovedTiles = 3;

    public List<Tiles> AllTiles = new();

    protected override string CompletedToken => "OnBG3_Solving3Completed";

    protected override IEnumerable<Tiles> AllTileRecords => AllTiles;

    protected override bool IsWon() => AllOnGoal(AllTiles);

    public void StartMoving(MoveDirection direction)
    {
        BeginMove();
        CheckNextPoint(direction);
        bool moved = false;
        for (int i = 0; i < MovedTiles && i < AllTiles.Count; i++)
            moved |= CheckForTile(AllTiles[i], direction);
        if (!moved)
        {
            SetIsFree();
            FailMove(true);
            return;
        }
        SetIsFree();
        Invoke(nameof(CheckWin), WinCheckSeconds);
    }

    /// <summary>Lets a row on cells 4 and 5 move as one toward a free cell 3 (left) or 6 (right), whatever the tiles' order.</summary>
    public void CheckNextPoint(MoveDirection direction)
    {
        switch (direction)
        {
            case MoveDirection.Left:
                FreeAhead(3, 4);
                FreeAhead(4, 5);
                break;
            case MoveDirection.Right:
                FreeAhead(6, 5);
                FreeAhead(5, 4);
                break;
        }
    }

    private void FreeAhead(int ahead, int behind)
    {
        if (Cell(ahead) is { IsFree: true } && Cell(behind) is { IsFree: false } cell) cell.IsFree = true;
    }

    /// <summary>One step of one tile, when its cell has a neighbour that way and that neighbour is free.</summary>
    public bool CheckForTile(Tiles tile, MoveDirection direction)
    {
        if (tile.Point is not { } own || own.Neighbour(direction) == -1) return false;
        if (Cell(tile.CurrentIndex) is not { } at || Cell(at.Neighbour(direction)) is not { IsFree: true } next) return false;
        at.IsFree = true;
        next.IsFree = false;
        MoveTile(tile, next);
        return true;
    }

    public void MoveTile(Tiles tile, Points next)
    {
        Assign(tile, next);
        Slide(tile, next);
    }

    /// <summary>The cells under the first three tiles are taken, every other cell is free.</summary>
    public void SetIsFree()
    {
        foreach (Points cell in AllPoints) cell.IsFree = true;
        for (int i = 0; i < MovedTiles && i < AllTiles.Count; i++)
            if (Cell(AllTiles[i].CurrentIndex) is { } cell) cell.IsFree = false;
    }

    protected override void ShowSolved()
    {
        foreach (Points cell in AllPoints) cell.IsFree = true;
        foreach (Tiles tile in AllTiles) PlaceOn(tile, tile.WinIndex);
    }
}

/// <summary>The gantry board's swipe pad.</summary>
public sealed class L50_S3_Mover : NudgingSwipePad
{
    public BG3Solving3Manager? BG3Solving3Manager;

    protected override SlidingTileBoard? Board => BG3Solving3Manager;

    protected override void Swiped(SlidingTileBoard.MoveDirection direction) => TileMoved(direction);

    public void TileMoved(SlidingTileBoard.MoveDirection direction)
    {
        BG3Solving3Manager?.StartMoving(direction);
        MoveMover(direction);
    }
}
