using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_50.Solving_6;

/// <summary>A ring tile: it shows its correct sprite while it stands on its goal cell.</summary>
[Serializable]
public sealed class RingTiles : SlidingTileBoard.Tiles
{
    public Image? TileImage;
    public Sprite? CorrectImage;
    public Sprite? DefaultSprite;
}

/// <summary>
/// The cylinder rack's ring: cells 0 and 1 are side slots, every other cell is on a ring that turns as a whole left
/// or right. Two passages trade a tile between ring cell 3 and slot 0, and ring cell 5 and slot 1. Every tile on its
/// goal cell solves it.
/// </summary>
public sealed class BG3Solving6Manager : SlidingTileBoard
{
    public const float WinCheckSeconds = 1.25f;
    public const int FirstRingCell = 2;
    public const int LeftSlot = 0;
    public const int RightSlot = 1;
    public const int LeftPassageCell = 3;
    public const int RightPassageCell = 5;

    public List<RingTiles> AllTiles = new();

    protected override string CompletedToken => "OnBG3_Solving6Completed";

    protected override IEnumerable<Tiles> AllTileRecords => AllTiles;

    protected override bool IsWon() => AllOnGoal(AllTiles);

    public override void OnSolvingReset()
    {
        base.OnSolvingReset();
        if (IsCompleted) return;
        foreach (RingTiles tile in AllTiles) Show(tile, tile.DefaultSprite);
    }

    /// <summary>The ring turns: every tile on it steps to its cell's left or right neighbour; the slots stay.</summary>
    public void MoveAllTilesLeftRight(MoveDirection direction)
    {
        BeginMove();
        foreach (RingTiles tile in AllTiles)
        {
            if (tile.CurrentIndex < FirstRingCell || Cell(tile.CurrentIndex) is not { } at) continue;
            if (Cell(direction == MoveDirection.Left ? at.LeftIndex : at.RightIndex) is { } next) StartMoveTile(tile, next);
        }
        SetIsFree();
        Invoke(nameof(CheckWin), WinCheckSeconds);
    }

    public void MoveLeftTileUpDown(MoveDirection direction) => MovePassage(direction, LeftPassageCell, LeftSlot);

    public void MoveRightTileUpDown(MoveDirection direction) => MovePassage(direction, RightPassageCell, RightSlot);

    /// <summary>Up lifts the ring cell's tile into the free slot; down lowers the slot's tile onto the free ring cell.</summary>
    private void MovePassage(MoveDirection direction, int ringCell, int slot)
    {
        BeginMove();
        Points? ring = Cell(ringCell), side = Cell(slot);
        int from = direction switch
        {
            MoveDirection.Up when side is { IsFree: true } && ring is { IsFree: false } => ringCell,
            MoveDirection.Down when ring is { IsFree: true } && side is { IsFree: false } => slot,
            _ => -1,
        };
        if (from == -1 || FindTile(from) is not { } tile || Cell(from) is not { } at
            || Cell(direction == MoveDirection.Up ? at.UpIndex : at.DownIndex) is not { } next)
        {
            FailMove(true);
            return;
        }
        StartMoveTile(tile, next);
        SetIsFree();
        Invoke(nameof(CheckWin), WinCheckSeconds);
    }

    public void StartMoveTile(RingTiles tile, Points next)
    {
        Assign(tile, next);
        Slide(tile, next, () => Show(tile, tile.CurrentIndex == tile.WinIndex ? tile.CorrectImage : tile.DefaultSprite));
    }

    public RingTiles? FindTile(int index) => AllTiles.Find(t => t.CurrentIndex == index);

    /// <summary>The cells under the tiles are taken, every other cell is free.</summary>
    public void SetIsFree()
    {
        foreach (Points cell in AllPoints) cell.IsFree = true;
        foreach (RingTiles tile in AllTiles)
            if (tile.Point is { } cell) cell.IsFree = false;
    }

    protected override void ShowSolved()
    {
        foreach (Points cell in AllPoints) cell.IsFree = true;
        foreach (RingTiles tile in AllTiles)
        {
            PlaceOn(tile, tile.WinIndex);
            Show(tile, tile.CorrectImage);
        }
    }

    private static void Show(RingTiles tile, Sprite? sprite)
    {
        if (tile.TileImage is not null && sprite is not null) tile.TileImage.sprite = sprite;
    }
}

/// <summary>One of the ring's three pads: the ring turns by left and right, each passage by up and down.</summary>
public sealed class L50_S6_LRMover : NudgingSwipePad
{
    public BG3Solving6Manager? BG3Solving6Manager;
    public bool IsLeftRight;
    public bool IsLeftUpDown;
    public bool IsRightUpDown;

    protected override SlidingTileBoard? Board => BG3Solving6Manager;

    protected override void Swiped(SlidingTileBoard.MoveDirection direction)
    {
        bool across = direction is SlidingTileBoard.MoveDirection.Left or SlidingTileBoard.MoveDirection.Right;
        if (IsLeftRight) { if (across) TileMovedLeftRight(direction); }
        else if (IsLeftUpDown) { if (!across) TileMoveLeftUpDown(direction); }
        else if (IsRightUpDown && !across) TileMoveRightUpDown(direction);
    }

    public void TileMovedLeftRight(SlidingTileBoard.MoveDirection direction)
    {
        BG3Solving6Manager?.MoveAllTilesLeftRight(direction);
        MoveMover(direction);
    }

    public void TileMoveLeftUpDown(SlidingTileBoard.MoveDirection direction)
    {
        BG3Solving6Manager?.MoveLeftTileUpDown(direction);
        MoveMover(direction);
    }

    public void TileMoveRightUpDown(SlidingTileBoard.MoveDirection direction)
    {
        BG3Solving6Manager?.MoveRightTileUpDown(direction);
        MoveMover(direction);
    }
}
