using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;

namespace QF_Common.QF_Level_52.Puzzle_1;

/// <summary>
/// A hexagonal piece of the connector board. It shows <see cref="connector"/> stubs on some of its six sides (side k
/// faces side k + 3 of the piece next to it); dropped into a slot it turns its stubs toward the neighbours it finds
/// and turns one stub of each neighbour toward itself. It is connected when every stub it shows touches a shown stub
/// of another piece. Pressed, it rises above the board and follows the finger; let go over a slot that takes it, it
/// is handed to that slot, anywhere else it goes back to where the press began.
/// </summary>
public sealed partial class Draggable : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const int Sides = 6;
    public const int RestOrder = 3;
    public const int RestStubOrder = 4;
    public const int DragOrder = 8;
    public const int DragStubOrder = 9;
    public const int DroppedOrder = 2;
    public const int DroppedStubOrder = 4;
    public const float DragDepth = -4f;

    public int connector = 2;
    public List<int> activeCounterIndex = new();
    public bool isConnected;
    public Vector3 startPosition;
    /// <summary>The piece's picture: a sprite on a world board (which orders it by sorting order), an image in a canvas.</summary>
    public Behaviour? thisSpriteRenderer;

    /// <summary>The outline glow shown while the piece is connected.</summary>
    public GameObject? spriteGlowEffect_BRW;

    public Point?[] allPoints = new Point?[Sides];
    public Connector?[] allConnectores = new Connector?[Sides];
    public Behaviour?[] allSpriteRenderers = new Behaviour?[Sides];

    public Manager? manager;
    public Camera? cam;
    public Vector3 offset;
    public Vector3 DragstartPosition;
    public bool isDragging;

    private readonly List<Collider2D> _under = new();

    protected override void Start()
    {
        startPosition = transform.position;
        DisableSpriteGlow();
    }

    // Drag input

    private bool Frozen => manager is { ChangeDelay: true } or { stop: true };

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Frozen) return;
        manager?.SetOverlap();
        SetSortingOrder(DragOrder);
        SetOrderChild(DragStubOrder);
        DragstartPosition = transform.position;
        isDragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Frozen || !isDragging) return;
        Vector2 at = World(eventData.position);
        transform.position = new Vector3(at.X + offset.X, at.Y + offset.Y, DragDepth);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (Frozen) return;
        SetSortingOrder(DroppedOrder);
        SetOrderChild(DroppedStubOrder);
        if (AreaUnder(World(eventData.position)) is { } area && area.Accepts(this))
        {
            area.Drop(this);
            return;
        }
        ReturnToDragStart();
    }

    /// <summary>Back where the current drag began.</summary>
    public void ReturnToDragStart()
    {
        transform.position = DragstartPosition;
        isDragging = false;
    }

    private Vector2 World(Vector2 screen) => PointerOnBoard.World(cam, screen);

    /// <summary>The first drop area among the colliders under the pointer.</summary>
    private DropArea? AreaUnder(Vector2 at) => PointerOnBoard.AreaUnder<DropArea>(at, _under);

    // Look

    public void ResetFunc()
    {
        transform.position = startPosition;
        if (connector is >= 1 and <= 5)
        {
            activeCounterIndex.Clear();
            for (int side = 0; side < connector; side++) activeCounterIndex.Add(side);
            UpdateSpriteRenderer(activeCounterIndex);
        }
        SetSortingOrder(RestOrder);
        SetOrderChild(RestStubOrder);
    }

    public void UpdateSpriteRenderer(List<int> sides)
    {
        foreach (Behaviour? stub in allSpriteRenderers)
            if (stub is not null) stub.enabled = false;
        foreach (int side in sides)
            if ((uint)side < (uint)allSpriteRenderers.Length && allSpriteRenderers[side] is { } stub) stub.enabled = true;
    }

    public void SetSortingOrder(int order)
    {
        if (thisSpriteRenderer is SpriteRenderer sprite) sprite.sortingOrder = order;
    }

    public void SetOrderChild(int order)
    {
        foreach (Behaviour? stub in allSpriteRenderers)
            if (stub is SpriteRenderer sprite) sprite.sortingOrder = order;
    }

    public void EnableSpriteGlow() => spriteGlowEffect_BRW?.SetActive(true);

    public void DisableSpriteGlow() => spriteGlowEffect_BRW?.SetActive(false);
}
