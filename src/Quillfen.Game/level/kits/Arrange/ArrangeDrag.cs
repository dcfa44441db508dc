using Quillfen.Engine.Audio;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// One piece of an arrange board: it follows the finger above the others and, let go nearer than
/// <see cref="SnapDistance"/> to one of its allowed places (tried in order), snaps there and stays until the board
/// is reset; anywhere else it goes back to where it lay. Its two parents cover the board alike, so a piece keeps
/// its place when it changes parent. A switched-off piece takes no drag.
/// </summary>
public abstract class ArrangeDrag : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>Let go nearer than this to a place, the piece snaps to it (board units: one world unit).</summary>
    public const float SnapDistance = 100f;

    public Transform?[] targetedPoints = [];
    public Transform? defaultP;
    public Transform? dragP;
    public AudioSource? clickSound;
    public Vector2 originalPosition;
    public bool isDropped;
    public bool hasBeenDropped;
    public bool isDragging;
    public Vector2 offset;
    public GameObject? objectBeingDragged;

    /// <summary>The piece snapped onto a place: the board counts it.</summary>
    protected abstract void Snapped();

    protected override void Awake() => originalPosition = Flat(transform.localPosition);

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!enabled || hasBeenDropped || Finger(eventData) is not { } finger) return;
        objectBeingDragged = gameObject;
        offset = Flat(transform.localPosition) - finger;
        isDragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!isDragging || Finger(eventData) is not { } finger) return;
        transform.localPosition = new Vector3(finger + offset, 0f);
        if (dragP is not null && transform.parent != dragP) transform.SetParent(dragP, true);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!isDragging) return;
        isDragging = false;
        foreach (Transform? point in targetedPoints)
        {
            if (point is null || Vector2.Distance(Flat(transform.localPosition), Flat(point.localPosition)) >= SnapDistance) continue;
            transform.localPosition = point.localPosition;
            hasBeenDropped = isDropped = true;
            clickSound?.Play();
            ToDefaultParent();
            Snapped();
            return;
        }
        transform.localPosition = new Vector3(originalPosition, 0f);
        ToDefaultParent();
    }

    public void ResetDragAndDrop() => hasBeenDropped = isDropped = false;

    private void ToDefaultParent()
    {
        if (defaultP is not null && transform.parent != defaultP) transform.SetParent(defaultP, true);
    }

    /// <summary>The finger in the board's own units (the places and pieces share its space).</summary>
    private Vector2? Finger(PointerEventData eventData)
        => transform.parent is RectTransform board && RectTransformUtility.ScreenPointToLocalPointInRectangle(board, eventData.position, null, out Vector2 local) ? local : null;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
