using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// A picture larger than the screen (a room, a hidden-object picture): a drag pans it, two fingers (or the mouse
/// wheel, on the desktop, about the pointer) zoom it between <see cref="m_minZoom"/> and <see cref="m_maxZoom"/>, and
/// a double tap jumps between the two. The scale eases towards the target zoom; a pinch blocks panning until every
/// finger is lifted.
/// </summary>
public abstract class PinchZoomView : ScrollRect, IPointerDownHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>Two taps closer than this (screen pixels) and within <see cref="DoubleTapSeconds"/> are a double tap.</summary>
    public const float DoubleTapDistance = 100f;

    public const float DoubleTapSeconds = 0.5f;

    public float m_minZoom = 1f;
    public float m_maxZoom = 2f;
    public float m_zoomLerpSpeed = 10f;
    public float m_currentZoom = 1f;
    public bool m_isPinching;
    public float m_startPinchDist;
    public float m_startPinchZoom;
    public Vector2 m_startPinchCenterPosition;
    public Vector2 m_startPinchScreenPosition;
    public Vector2 m_firstTouchPosition;
    public bool m_blockPan;
    public bool m_isZoomed;
    public bool m_isTapZoomed;
    public bool CanPinchZoom;
    public int DoubleTouchCount;
    public Action? OnPinchZoom;
    public bool m_canDoubleTapZoom;
    public Vector3 m_InitialBGPosition;

    /// <summary>False: the mouse drives it (hover switches it on, the wheel zooms).</summary>
    public bool bForMobile = true;

    private Coroutine? _streak;

    private bool DesktopMode => !bForMobile;

    /// <summary>The camera that turns screen points into the picture's points.</summary>
    protected abstract Camera? ViewCamera { get; }

    /// <summary>The camera of the canvas the picture is drawn on (none for an overlay canvas).</summary>
    protected Camera? CanvasCamera => GetComponentInParent<Canvas>()?.eventCamera;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!DesktopMode) CanPinchZoom = Input.touchCount == 2;
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (DesktopMode) CanPinchZoom = true;
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (DesktopMode) CanPinchZoom = false;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!m_canDoubleTapZoom || Input.touchCount > 1) return;
        if (DoubleTouchCount++ == 0)
        {
            m_firstTouchPosition = eventData.position;
            _streak = StartCoroutine(EndStreak());
            return;
        }
        if (DoubleTouchCount < 2) return;
        StopCoroutine(_streak);
        DoubleTouchCount = 0;
        if (Vector2.Distance(eventData.position, m_firstTouchPosition) < DoubleTapDistance) m_isTapZoomed = true;
    }

    private System.Collections.IEnumerator EndStreak()
    {
        yield return new WaitForSeconds(DoubleTapSeconds);
        DoubleTouchCount = 0;
    }

    /// <summary>On the desktop the wheel zooms (in the frame loop) instead of scrolling.</summary>
    public override void OnScroll(PointerEventData eventData)
    {
        if (!DesktopMode) base.OnScroll(eventData);
    }

    protected override void Update()
    {
        if (!CanPinchZoom || content is null) return;
        if (Input.touchCount == 2)
        {
            if (!m_isPinching)
            {
                m_isPinching = true;
                OnPinchStart();
            }
            OnPinch();
        }
        else
        {
            m_isPinching = false;
            if (m_blockPan && Input.touchCount == 0)
            {
                m_blockPan = false;
                if (!DesktopMode) CanPinchZoom = false;
            }
        }
        if (DesktopMode && Input.mouseScrollDelta.Y is var wheel and not 0f)
        {
            m_currentZoom = Math.Clamp(m_currentZoom * (1f + wheel), m_minZoom, m_maxZoom);
            Repivot(new Vector2(Input.mousePosition.X, Input.mousePosition.Y));
        }
        if (m_canDoubleTapZoom && m_isTapZoomed)
        {
            if (m_currentZoom < m_minZoom + 0.25f) m_currentZoom = m_maxZoom;
            else if (m_currentZoom > m_maxZoom - 0.25f) m_currentZoom = m_minZoom;
            Vector2 at = DesktopMode || Input.touchCount == 0 ? new Vector2(Input.mousePosition.X, Input.mousePosition.Y) : Input.GetTouch(Input.touchCount - 1).position;
            Repivot(at);
            m_isTapZoomed = false;
        }
        EaseScale();
    }

    private void EaseScale()
    {
        RectTransform c = content!;
        if (MathF.Abs(c.localScale.X - m_currentZoom) > 0.001f)
        {
            OnPinchZoom?.Invoke();
            float t = Math.Clamp(m_zoomLerpSpeed * Time.DeltaTime, 0f, 1f);
            c.localScale = Vector3.Lerp(c.localScale, new Vector3(m_currentZoom), t);
            m_isZoomed = true;
        }
        else if (m_isZoomed)
        {
            c.localScale = new Vector3(m_currentZoom);
            m_isZoomed = false;
            if (!DesktopMode && Input.touchCount == 0) CanPinchZoom = false;
        }
    }

    private void OnPinchStart()
    {
        Vector2 a = Input.GetTouch(0).position, b = Input.GetTouch(1).position;
        m_startPinchDist = PinchDistance(a, b);
        m_startPinchZoom = m_currentZoom;
        Repivot((a + b) * 0.5f);
        m_blockPan = true;
        OnPinchZoom?.Invoke();
    }

    private void OnPinch()
    {
        float distance = PinchDistance(Input.GetTouch(0).position, Input.GetTouch(1).position);
        if (m_startPinchDist > 0f) m_currentZoom = Math.Clamp(m_startPinchZoom * distance / m_startPinchDist, m_minZoom, m_maxZoom);
        if (movementType == MovementType.Clamped) FixBounds();
    }

    /// <summary>The fingers' distance in the content's own units, times its scale: the distance as the room's parent sees it.</summary>
    private float PinchDistance(Vector2 a, Vector2 b)
    {
        RectTransform c = content!;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(c, a, ViewCamera, out Vector2 la);
        RectTransformUtility.ScreenPointToLocalPointInRectangle(c, b, ViewCamera, out Vector2 lb);
        return Vector2.Distance(la, lb) * c.localScale.X;
    }

    /// <summary>Moves the pivot under the screen point, keeping the content where it is, so the zoom grows from there.</summary>
    private void Repivot(Vector2 screenPoint)
    {
        RectTransform c = content!;
        m_startPinchScreenPosition = screenPoint;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(c, screenPoint, ViewCamera, out Vector2 local);
        m_startPinchCenterPosition = local;
        Vector2 size = c.rect.size;
        if (size.X == 0f || size.Y == 0f) return;
        SetPivot(c, c.pivot + new Vector2(local.X / size.X, local.Y / size.Y));
    }

    public static void SetPivot(RectTransform? rect, Vector2 pivot)
    {
        if (rect is null) return;
        Vector2 old = rect.pivot, size = rect.rect.size;
        float s = rect.localScale.X;
        rect.pivot = pivot;
        rect.localPosition -= new Vector3((old.X - pivot.X) * size.X * s, (old.Y - pivot.Y) * size.Y * s, 0f);
    }

    /// <summary>Keeps the content covering the view after a pinch step.</summary>
    public void FixBounds()
    {
        RectTransform c = content!;
        Rect view = viewBounds, bounds = contentBounds;
        float cx = view.center.X, cy = view.center.Y, hx = view.width / 2f, hy = view.height / 2f;
        float mx = bounds.center.X, my = bounds.center.Y, ex = bounds.width / 2f, ey = bounds.height / 2f;
        float dx = 0f, dy = 0f;
        if (cx + hx > mx + ex) dx = MathF.Min(cx - hx - (mx - ex), cx + hx - (mx + ex));
        else if (cx - hx < mx - ex) dx = MathF.Max(cx - hx - (mx - ex), cx + hx - (mx + ex));
        if (cy - hy < my - ey) dy = MathF.Max(cy - hy - (my - ey), cy + hy - (my + ey));
        else if (cy + hy > my + ey) dy = MathF.Min(cy - hy - (my - ey), cy + hy - (my + ey));
        if (dx != 0f || dy != 0f) c.anchoredPosition += new Vector2(dx, dy);
    }

    /// <summary>Panning moves the content only while no pinch holds it.</summary>
    protected override void SetContentAnchoredPosition(Vector2 position)
    {
        if (m_isPinching || m_blockPan) return;
        base.SetContentAnchoredPosition(position);
    }

    /// <summary>Back to rest: unzoomed, at the rest position, pivot centred.</summary>
    public void RevertPinchZoom()
    {
        m_currentZoom = m_minZoom;
        if (content is null) return;
        content.localScale = Vector3.One;
        content.localPosition = m_InitialBGPosition;
        content.pivot = new Vector2(0.5f, 0.5f);
    }

    public void OnPinchZoomInProcess() => OnPinchZoom?.Invoke();
}
