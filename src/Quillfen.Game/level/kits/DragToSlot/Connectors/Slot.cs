using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_52.Puzzle_1;

/// <summary>
/// A slot of the connector board: it holds at most one piece (as of the board's last look); a piece dropped into a
/// free slot snaps to it and, a moment later, runs its connection rule and asks the board for a win test.
/// </summary>
public sealed class Slot : Behaviour
{
    public const float CheckDelay = 0.2f;

    public DropArea? DropArea;
    public Draggable? CurrentItem;
    public float radius = 0.2f;
    public Manager? manager;

    private readonly List<Collider2D> _hits = new();

    protected override void Awake()
    {
        DropArea ??= gameObject.GetComponent<DropArea>() ?? gameObject.AddComponent<DropArea>();
        DropArea.OnDropHandler.AddListener(OnItemDropped);
    }

    protected override void Start() => PerformOverlap();

    /// <summary>The first piece within reach of the slot's centre becomes its piece, or none.</summary>
    public void PerformOverlap()
    {
        CurrentItem = null;
        Physics2D.OverlapCircle(new Vector2(transform.position.X, transform.position.Y), radius * transform.lossyScale.X, _hits);
        foreach (Collider2D hit in _hits)
        {
            if (hit.GetComponent<Draggable>() is not { } piece) continue;
            CurrentItem = piece;
            return;
        }
    }

    public void OnItemDropped(Draggable piece)
    {
        piece.SetSortingOrder(Draggable.DroppedOrder);
        piece.SetOrderChild(Draggable.DroppedStubOrder);
        if (CurrentItem is not null)
        {
            piece.ReturnToDragStart();
            manager?.PlayDrop();
            return;
        }
        CurrentItem = piece;
        piece.transform.position = new Vector3(transform.position.X, transform.position.Y, piece.transform.position.Z);
        piece.isDragging = false;
        manager?.PlayDrop();
        manager?.SetOverlap();
        Invoke(nameof(DelayCheck), CheckDelay);
    }

    /// <summary>The piece's connection rule (none when the slot was emptied meanwhile), then the board's win test.</summary>
    public void DelayCheck()
    {
        CurrentItem?.CheckConnection();
        manager?.CheckWin();
    }
}
