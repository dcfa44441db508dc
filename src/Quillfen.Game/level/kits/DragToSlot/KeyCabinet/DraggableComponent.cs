using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_29.Solving_1;

/// <summary>
/// A piece of a drag-to-slot solving: dragged, it rises into the board's drag container and follows the finger; let
/// go over a drop area that takes it, it is handed to that area, anywhere else it flies back to its start place in
/// the start container. The pick-up sound plays at every drag start, the put-down sound at every release.
/// </summary>
public sealed class DraggableComponent : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public event Action<PointerEventData>? OnBeginDragHandler;
    public event Action<PointerEventData>? OnDragHandler;

    /// <summary>The drag ended; true when a drop area took the piece.</summary>
    public event Action<PointerEventData, bool>? OnEndDragHandler;

    public bool FollowCursor { get; set; } = true;

    /// <summary>The piece's anchored position on its first frame.</summary>
    public Vector3 StartPosition;

    public bool CanDrag { get; set; } = true;

    public RectTransform? rectTransform;
    public Canvas? canvas;
    public Image? image;

    /// <summary>The piece's identity, compared with the slots' ids.</summary>
    public int id;

    public Manager? manager;

    private readonly List<PointerHit> _hits = new();

    protected override void Awake()
    {
        rectTransform = GetComponent<RectTransform>();
        canvas = GetComponentInParent<Canvas>(includeInactive: true);
        image = GetComponentInParent<Image>(includeInactive: true);
    }

    protected override void Start()
    {
        if (rectTransform is not null) StartPosition = new Vector3(rectTransform.anchoredPosition, 0f);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        manager?.audioManager?.StartPlayingAudio(Manager.PickUpClip);
        if (!CanDrag) return;
        if (manager?.parentDraggable is { } lifted) transform.SetParent(lifted.transform, worldPositionStays: true);
        OnBeginDragHandler?.Invoke(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!CanDrag) return;
        OnDragHandler?.Invoke(eventData);
        if (!FollowCursor || rectTransform is null) return;
        float scale = canvas is { scaleFactor: > 0f } c ? c.scaleFactor : 1f;
        rectTransform.anchoredPosition += eventData.delta / scale;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        manager?.CheckWin();
        if (!CanDrag) return;
        DropArea? target = AreaUnder(eventData.position);
        if (image is not null) image.maskable = true;
        if (target is not null && target.Accepts(this))
        {
            target.Drop(this);
            manager?.audioManager?.StartPlayingAudio(Manager.PutDownClip);
            OnEndDragHandler?.Invoke(eventData, true);
            return;
        }
        if (rectTransform is not null) rectTransform.anchoredPosition = new Vector2(StartPosition.X, StartPosition.Y);
        OnEndDragHandler?.Invoke(eventData, false);
        manager?.CheckWin();
        if (manager?.startDraggable is { } start) transform.SetParent(start.transform, worldPositionStays: false);
        manager?.audioManager?.StartPlayingAudio(Manager.PutDownClip);
    }

    /// <summary>The top-most drop area under the pointer; hits without one are passed over.</summary>
    private DropArea? AreaUnder(Vector2 screenPoint)
    {
        EventSystem.current.RaycastAll(screenPoint, _hits);
        foreach (PointerHit hit in _hits)
            if (hit.gameObject.GetComponent<DropArea>() is { } area) return area;
        return null;
    }

    /// <summary>Back under the start container at the start place.</summary>
    public void ResetFunc()
    {
        if (manager?.startDraggable is { } start) transform.SetParent(start.transform, worldPositionStays: false);
        if (rectTransform is not null) rectTransform.anchoredPosition = new Vector2(StartPosition.X, StartPosition.Y);
    }
}
