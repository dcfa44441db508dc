using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;

namespace QF_Common.ExtraHex;

/// <summary>
/// A numbered card of the hex merge game. Only the card waiting at the spawn point moves: the player drags it and
/// lets go over an empty point of the board, or it goes back. Cards on the board stay where they are.
/// </summary>
public sealed class Card : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const int DraggedOrder = 145, RestingOrder = 142;

    public int value;
    public bool isDragging;
    public Vector3 offset;
    public Manager? manager;
    public Point? CurrentPoint;

    private SpriteRenderer? _sprite;

    protected override void Start() => _sprite = GetComponent<SpriteRenderer>();

    private bool Movable => manager is { canPlay: true } && CurrentPoint is null;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!Movable) return;
        if (_sprite is not null) _sprite.sortingOrder = DraggedOrder;
        isDragging = true;
        offset = transform.position - manager!.PointerWorld(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!Movable || !isDragging) return;
        transform.position = manager!.PointerWorld(eventData.position) + offset;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!Movable || !isDragging) return;
        if (_sprite is not null) _sprite.sortingOrder = RestingOrder;
        isDragging = false;
        manager!.DetectObject(this);
    }
}
