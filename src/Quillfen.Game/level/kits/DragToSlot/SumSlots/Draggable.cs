using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;

namespace QF_Common.QF_Level_56.Puzzle_1;

/// <summary>
/// A numbered piece of the sum board, big or small. Pressed with one finger it rises above the others and follows
/// the finger; let go over a drop area that takes it, it is handed to that area, anywhere else it goes back to its
/// start place and the slots look again a moment later. A second finger on the screen freezes every press, drag and
/// release until it lifts.
/// </summary>
public sealed class Draggable : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const int DragOrder = 6;
    public const int BigRestOrder = 2;
    public const int SmallRestOrder = 3;
    public const float DragDepth = -4f;
    public const float RefusedLookDelay = 0.2f;

    public int id;
    public int value;
    public bool isBig;

    /// <summary>The rotated twin of a piece: it shares its id, and the two never block each other in a slot.</summary>
    public bool isRotate;

    /// <summary>Added to the finger's world place while dragging.</summary>
    public Vector3 offset;

    public Camera? cam;

    /// <summary>The piece's picture: a sprite on a world board (ordered by its sorting order), an image in a canvas (by its place among its siblings).</summary>
    public Behaviour? thisSpriteRenderer;

    public GameObject? spriteGlowEffect_BRW;
    public Manager? manager;
    public Vector3 startPosition;
    public bool isDragging;

    /// <summary>The order the piece is drawn in: raised while dragged, back to its size's order once let go.</summary>
    public int SortingOrder { get; private set; }

    private readonly List<Collider2D> _under = new();

    protected override void Start()
    {
        startPosition = transform.position;
        DisableSpriteGlow();
        SetSortingOrder(RestOrder);
    }

    private int RestOrder => isBig ? BigRestOrder : SmallRestOrder;

    private bool Frozen => manager is { ChangeDelay: true } || Input.touchCount > 1;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Frozen) return;
        SetSortingOrder(DragOrder);
        isDragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Frozen || !isDragging) return;
        Vector2 at = PointerOnBoard.World(cam, eventData.position);
        transform.position = new Vector3(at.X + offset.X, at.Y + offset.Y, DragDepth);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (Frozen) return;
        SetSortingOrder(RestOrder);
        isDragging = false;
        if (PointerOnBoard.AreaUnder<DropArea>(PointerOnBoard.World(cam, eventData.position), _under) is { } area && area.Accepts(this))
        {
            area.Drop(this);
            return;
        }
        transform.position = startPosition;
        manager?.PlayDrop();
        Invoke(nameof(DelayCheck), RefusedLookDelay);
    }

    public void DelayCheck() => manager?.SetOverlap();

    public void SetSortingOrder(int order)
    {
        SortingOrder = order;
        if (thisSpriteRenderer is SpriteRenderer sprite) sprite.sortingOrder = order;
        else if (order == DragOrder) transform.SetAsLastSibling();
    }

    public void ResetFunc()
    {
        transform.position = startPosition;
        DisableSpriteGlow();
        isDragging = false;
        SetSortingOrder(RestOrder);
    }

    public void DisableSpriteGlow() => spriteGlowEffect_BRW?.SetActive(false);
}
