/*
 * Moves the object in its parent's space: the start of a drag records the grab offset, each drag
 * event adds it to the finger's position, and the end restores the position stored in Awake.
 */
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_45;

/// <summary>A thing that follows the finger while dragged and springs back to where it lay when let go.</summary>
public sealed class SimpleDrag : Behaviour, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Vector3 initialPosition;
    public Vector3 offset;
    public bool isDragging;

    protected override void Awake() => initialPosition = transform.localPosition;

    public void OnPointerDown(PointerEventData eventData) => Debug.Log("[SimpleDrag] pressed " + name);

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Finger(eventData) is not { } finger) return;
        isDragging = true;
        // Keeps the grabbed spot under the finger: lying at X 100 and grabbed at 90 gives offset
        // 10, so a finger at 150 puts it at 160.
        offset = transform.localPosition - new Vector3(finger, transform.localPosition.Z);
    }

    public void OnDrag(PointerEventData eventData)
    {
        // Without a converted finger at the start there is no fresh offset, so the whole drag is
        // ignored.
        if (!isDragging || Finger(eventData) is not { } finger) return;
        transform.localPosition = new Vector3(finger.X + offset.X, finger.Y + offset.Y, transform.localPosition.Z);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        isDragging = false;
        transform.localPosition = initialPosition;
    }

    /// <summary>
    /// Null when the parent is no RectTransform or the conversion fails.
    /// </summary>
    private Vector2? Finger(PointerEventData eventData)
        => transform.parent is RectTransform parent && RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, eventData.position, null, out Vector2 local) ? local : null;
}
