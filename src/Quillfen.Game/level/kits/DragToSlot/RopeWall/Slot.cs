using System.Numerics;

namespace QF_Common.QF_Level_44.Puzzle_1;

/// <summary>A place of the rope puzzle: it holds at most one piece; its drop area hands it the pieces let go over it.</summary>
public sealed class Slot : Behaviour
{
    public float radius = 0.3f;
    public Draggable? CurrentItem;
    public DropArea? DropArea;
    public Manager? manager;

    protected override void Awake()
    {
        DropArea ??= gameObject.GetComponent<DropArea>() ?? gameObject.AddComponent<DropArea>();
        DropArea.OnDropHandler.AddListener(OnItemDropped);
    }

    protected override void Start() => PerformOverlap();

    /// <summary>The first piece whose area meets the slot's circle, or none.</summary>
    public void PerformOverlap()
    {
        CurrentItem = null;
        if (manager is null) return;
        foreach (Draggable? piece in manager.allDraggables)
        {
            if (piece is null || !Meets(piece)) continue;
            CurrentItem = piece;
            return;
        }
    }

    public bool Meets(Draggable piece)
    {
        float reach = radius + piece.radius;
        return Vector2.DistanceSquared(Flat(piece.transform), Flat(transform)) < reach * reach;
    }

    public void OnItemDropped(Draggable piece)
    {
        if (CurrentItem is not null) piece.ReturnToPressStart();
        else
        {
            piece.transform.localPosition = transform.localPosition with { Z = piece.transform.localPosition.Z };
            piece.SetGlow(false);
            manager?.SetOverlapAll();
        }
        manager?.CheckWinLater();
    }

    private static Vector2 Flat(Transform t) => new(t.localPosition.X, t.localPosition.Y);
}
