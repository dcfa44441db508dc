using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_56.Puzzle_1;

/// <summary>
/// A slot of the sum board with its target number. It holds at most one big and one small piece (as of its last look
/// within <see cref="radius"/>); a piece dropped on it while that place is taken, or dropped back where it lay, goes
/// back to its start. It shows whether its pieces add up to its target, and shrinks to half while it holds a small
/// piece (its collider growing to match, so it takes drops over the same area).
/// </summary>
public sealed class Slot : Behaviour
{
    public const float LookDelay = 0.1f;
    public const float SmallScale = 0.5f;
    public static readonly Color Unmatched = new(0f, 1f, 1f, 1f);
    public static readonly Color Matched = new(1f, 1f, 1f, 1f);

    /// <summary>The target: the sum the pieces in the slot must reach.</summary>
    public int value;

    public float radius = 0.2f;
    public List<Draggable> allDraggables = new();
    public DropArea? DropArea;

    /// <summary>The slot's picture (a sprite renderer, or an image on a board in a canvas).</summary>
    public Behaviour? spriteRenderer;

    public CircleCollider2D? circleCollider;
    public Manager? manager;

    private readonly List<Collider2D> _hits = new();
    private float _normalColliderRadius = -1f;

    protected override void Awake()
    {
        DropArea ??= gameObject.GetComponent<DropArea>() ?? gameObject.AddComponent<DropArea>();
        DropArea.OnDropHandler.AddListener(OnItemDropped);
    }

    protected override void Start() => PerformOverlap();

    /// <summary>The pieces whose colliders meet the slot's circle, found anew.</summary>
    public void PerformOverlap()
    {
        allDraggables.Clear();
        float scale = transform.parent is { } board ? board.lossyScale.X : 1f;
        Physics2D.OverlapCircle(new Vector2(transform.position.X, transform.position.Y), radius * scale, _hits);
        foreach (Collider2D hit in _hits)
            if (hit.GetComponent<Draggable>() is { } piece && !allDraggables.Contains(piece)) allDraggables.Add(piece);
    }

    /// <summary>
    /// Whether the slot has no room for <paramref name="piece"/>: a big piece wants no other big one here, and no
    /// piece may join a small one. A listed twin (same id, other turn) is passed over; the piece itself still listed
    /// (lifted from here) counts as taking its place.
    /// </summary>
    public bool IsOccupiedFor(Draggable piece)
    {
        foreach (Draggable listed in allDraggables)
        {
            if (listed.id == piece.id && listed.isRotate != piece.isRotate) continue;
            if (piece.isBig && listed.isBig) return true;
            if (!listed.isBig) return true;
        }
        return false;
    }

    public void OnItemDropped(Draggable piece)
    {
        if (IsOccupiedFor(piece))
        {
            piece.transform.position = piece.startPosition;
            Invoke(nameof(DelayCheck2), LookDelay);
        }
        else
        {
            piece.transform.position = new Vector3(transform.position.X, transform.position.Y, piece.transform.position.Z);
            manager?.SetOverlap();
            Invoke(nameof(DelayCheck), LookDelay);
        }
        manager?.PlayDrop();
    }

    public void DelayCheck2()
    {
        manager?.SetOverlap();
        Invoke(nameof(DelayCheck), LookDelay);
    }

    public void DelayCheck() => manager?.CheckWin();

    /// <summary>The sum of the pieces in the slot as of its last look.</summary>
    public int Sum()
    {
        int sum = 0;
        foreach (Draggable piece in allDraggables) sum += piece.value;
        return sum;
    }

    /// <summary>Whether the slot holds something and its pieces reach its target.</summary>
    public bool IsMatched => allDraggables.Count > 0 && Sum() == value;

    /// <summary>Shows the slot's state: its colour (matched or not) and its size (half while a small piece is in it).</summary>
    public void PerformWinCheck()
    {
        if (_normalColliderRadius < 0f && circleCollider is not null) _normalColliderRadius = circleCollider.radius;
        bool small = allDraggables.Exists(static p => !p.isBig);
        if (spriteRenderer is IColored picture) picture.color = IsMatched ? Matched : Unmatched;
        float scale = small ? SmallScale : 1f;
        transform.localScale = new Vector3(scale, scale, 1f);
        if (circleCollider is not null) circleCollider.radius = _normalColliderRadius / scale;
    }
}
