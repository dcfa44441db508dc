using System.Numerics;

namespace QF_Common.QF2_Level_33.Puzzle_01;

/// <summary>
/// A box of the board. An order moves it one linked place that way; a box in the way is pushed along first, and
/// nothing moves when the row of boxes ends at the board's edge or a cut link.
/// </summary>
public sealed class Box : LinkedBox<Box, Point>
{
    public Manager? manager;

    protected override int BoxLayer => manager?.boxLayer ?? 0;
    protected override (float Across, float UpDown) Reach => manager is null ? default : (manager.Hrange, manager.Vrange);
    protected override float Speed => manager?.movingSpeed ?? 0f;
    protected override bool KeepsDepth => true;
    protected override bool ResetsLocally => true;
    protected override void MoveStarted() => manager?.audioManager?.StartPlayingAudio(0);
    protected override void Arrived() => manager?.winCheck();

    protected override void Start()
    {
        if (CurrentPoint is { } at) transform.position = new Vector3(at.transform.position.X, at.transform.position.Y, transform.position.Z);
        StartPoint = CurrentPoint;
        startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);
        DetectNeighbours();
    }

    public void left() => Order(LinkSide.Left);
    public void right() => Order(LinkSide.Right);
    public void up() => Order(LinkSide.Up);
    public void down() => Order(LinkSide.Down);

    private void Order(LinkSide side)
    {
        if (manager is null || manager.isMoving()) return;
        manager.audioManager1?.StartPlayingAudio(0);
        Push(side);
    }

    public bool moveLeft(Box Context) => Push(LinkSide.Left);
    public bool moveRight(Box Context) => Push(LinkSide.Right);
    public bool moveUp(Box Context) => Push(LinkSide.Up);
    public bool moveDown(Box Context) => Push(LinkSide.Down);

    /// <summary>The push step: the linked place that way, the neighbour box pushed on first when there is one.</summary>
    private bool Push(LinkSide side)
    {
        if (manager is null) return false;
        DetectNeighbours();
        if (CurrentPoint?.Toward(side) is not { } next) return false;
        if (Neighbour(side) is { } ahead && !ahead.Push(side)) return false;
        StartCoroutine(move(next));
        return true;
    }
}
