using Quillfen.Engine.Audio;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_53;

/// <summary>
/// One book: it follows the finger above the others and, let go nearer than a book's width to one of its allowed
/// places (tried in order), snaps there and stays until the shelf is reset; anywhere else it goes back to where it
/// lay. Its two parents cover the shelf alike, so a book keeps its place when it changes parent.
/// </summary>
public sealed class DragandDrop : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>Let go nearer than this to a place, the book snaps to it (shelf units: one world unit).</summary>
    public const float SnapDistance = 100f;

    public Transform?[] targetedPoints = [];
    public Solved? solvingScript;
    public GameObject? objectBeingDragged;
    public Vector2 originalPosition;
    public Vector2 offset;
    public bool isDragging;
    public bool hasBeenDropped;
    public bool isDropped;
    public AudioSource? clickSound;
    public Transform? dragP;
    public Transform? defaultP;

    protected override void Start() => originalPosition = Flat(transform.localPosition);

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
        Transform? place = targetedPoints.FirstOrDefault(p => p is not null && Vector2.Distance(Flat(transform.localPosition), Flat(p.localPosition)) < SnapDistance);
        if (place is null)
        {
            transform.localPosition = new Vector3(originalPosition, 0f);
            ToDefaultParent();
            return;
        }
        transform.localPosition = place.localPosition;
        hasBeenDropped = isDropped = true;
        clickSound?.Play();
        ToDefaultParent();
        solvingScript?.DragArea();
    }

    public void ResetDragAndDrop() => hasBeenDropped = isDropped = false;

    private void ToDefaultParent()
    {
        if (defaultP is not null && transform.parent != defaultP) transform.SetParent(defaultP, true);
    }

    /// <summary>The finger in the shelf's own units (the places and books share its space).</summary>
    private Vector2? Finger(PointerEventData eventData)
        => transform.parent is RectTransform shelf && RectTransformUtility.ScreenPointToLocalPointInRectangle(shelf, eventData.position, null, out Vector2 local) ? local : null;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
