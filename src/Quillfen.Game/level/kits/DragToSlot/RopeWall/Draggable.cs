using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_44.Puzzle_1;

/// <summary>
/// One of the rope puzzle's four numbered pieces: pressed, it rises above the others and follows the finger; let go
/// over a slot it is handed to that slot, anywhere else it goes back to where the press began. The board's pieces
/// and slots share one parent, so positions are local to it.
/// </summary>
public sealed class Draggable : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public int id;
    public Vector3 startPosition;
    public Vector3 DragstartPosition;
    public bool isDragging;

    /// <summary>Added to the finger's place while dragging (board units).</summary>
    public Vector3 offset;

    /// <summary>The piece's outline glow.</summary>
    public GameObject? glow;

    /// <summary>The half size of the piece's collision area (board units).</summary>
    public float radius = 50f;

    public Manager? manager;

    protected override void Awake() => startPosition = transform.localPosition;

    protected override void Start() => SetGlow(false);

    public void SetGlow(bool on) => glow?.SetActive(on);

    private bool Refused => manager is not { canplay: true, ChangeDelay: false };

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Refused) return;
        manager?.SetOverlapAll();
        transform.SetAsLastSibling();
        DragstartPosition = transform.localPosition;
        isDragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Refused || !isDragging || transform.parent is not RectTransform board) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(board, eventData.position, null, out Vector2 local)) return;
        transform.localPosition = new Vector3(local, 0f) + offset;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (Refused || !isDragging) return;
        isDragging = false;
        manager?.PlayDrop();
        if (manager?.SlotUnder(this) is { } slot && slot.DropArea is { } area && area.Accepts(this)) area.Drop(this);
        else ReturnToPressStart();
    }

    public void ReturnToPressStart()
    {
        transform.localPosition = DragstartPosition;
        SetGlow(false);
        isDragging = false;
    }

    public void ResetPiece()
    {
        transform.localPosition = startPosition;
        SetGlow(false);
        isDragging = false;
    }
}
