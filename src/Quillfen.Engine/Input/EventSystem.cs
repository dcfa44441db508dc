using System.Numerics;

namespace Quillfen.Engine.Input;

/// <summary>
/// Turns the frame's pointers into events for the objects under them; one per run. In the input phase each
/// pointer (every finger; the mouse is finger 0 and also hovers between presses) is hit-tested against every
/// <see cref="IPointerHitSource"/> (canvases, 2D colliders under cameras) and its events go to the top-most hit:
/// </summary>
/// <remarks>
/// <list type="bullet">
/// <item>exit to each object of the hovered chain the pointer leaves (innermost first), then enter to each it
/// enters (outermost first);</item>
/// <item>pointer-down to the nearest handler up from the hit; that object (or the nearest click handler) also
/// gets the pointer-up, wherever the pointer is released, and the click when it is released over it without
/// having dragged;</item>
/// <item>initialise-potential-drag at the press to the nearest drag handler, begin-drag once the pointer has
/// moved <see cref="pixelDragThreshold"/> pixels, then drag on every movement; the press target, when it is
/// another object, gets its pointer-up at the begin of the drag;</item>
/// <item>on release after a drag, the drop to the nearest drop handler under the pointer, then end-drag to the
/// dragged object;</item>
/// <item>the wheel to the nearest scroll handler under the mouse.</item>
/// </list>
/// A lifted finger leaves what it hovered; the mouse stays. A pointer that stands still is not hit-tested again.
/// </remarks>
public sealed class EventSystem : IRuntimeService
{
    private const int MousePointerId = 0;

    private readonly Dictionary<int, PointerEventData> _pointers = new();
    private readonly List<PointerEventData> _spare = new();
    private readonly List<PointerHit> _hits = new();
    private readonly List<int> _released = new();
    private Runtime _runtime = null!;
    private InputState _input = null!;
    private PointerHitSources _sources = null!;
    private BaseEventData _baseEventData = null!;
    private bool _selectionGuard;

    /// <summary>The run's event system.</summary>
    public static EventSystem current => Runtime.Current.Service<EventSystem>();

    public void Attach(Runtime runtime)
    {
        _runtime = runtime;
        _input = runtime.Service<InputState>();
        _sources = runtime.Service<PointerHitSources>();
        _baseEventData = new BaseEventData(this);
        runtime.AddHook(FramePhase.Input, Process);
    }

    /// <summary>How far (pixels) a pressed pointer moves before a drag begins.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    /// <summary>The selected object (a focused text field, the last pressed control).</summary>
    public GameObject? currentSelectedGameObject { get; private set; }

    /// <summary>True while the pointer (the mouse by default) is over an object that any hit source reports.</summary>
    public bool IsPointerOverGameObject(int pointerId = MousePointerId)
        => _pointers.TryGetValue(pointerId, out PointerEventData? data) && data.pointerEnter is not null;

    /// <summary>Everything under the pointer, top-most first, down to (and with) the first blocking hit.</summary>
    public void RaycastAll(PointerEventData eventData, List<PointerHit> results) => RaycastAll(eventData.position, results);

    /// <inheritdoc cref="RaycastAll(PointerEventData, List{PointerHit})"/>
    public void RaycastAll(Vector2 screenPoint, List<PointerHit> results)
    {
        results.Clear();
        IReadOnlyList<IPointerHitSource> sources = _sources.All;
        for (int i = 0; i < sources.Count; i++)
        {
            try { sources[i].HitTest(screenPoint, results); }
            catch (Exception e) { _runtime.ReportException(e); }
        }
        SortTopMostFirst(results);
        for (int i = 0; i < results.Count; i++)
        {
            if (!results[i].Blocks) continue;
            results.RemoveRange(i + 1, results.Count - i - 1);
            break;
        }
    }

    /// <summary>Deselects the current object and selects <paramref name="selected"/> (null: nothing).</summary>
    public void SetSelectedGameObject(GameObject? selected)
    {
        if (_selectionGuard)
        {
            Debug.LogError($"[EventSystem] cannot select {selected?.name ?? "nothing"} while a selection is changing");
            return;
        }
        if (ReferenceEquals(selected, currentSelectedGameObject)) return;
        _selectionGuard = true;
        try
        {
            ExecuteEvents.Execute(currentSelectedGameObject, _baseEventData, ExecuteEvents.DeselectHandler);
            currentSelectedGameObject = selected;
            ExecuteEvents.Execute(selected, _baseEventData, ExecuteEvents.SelectHandler);
        }
        finally
        {
            _selectionGuard = false;
        }
    }

    // Stable, so hits that tie keep the order their sources gave.
    private static void SortTopMostFirst(List<PointerHit> hits)
    {
        for (int i = 1; i < hits.Count; i++)
        {
            PointerHit h = hits[i];
            int j = i - 1;
            while (j >= 0 && PointerHit.CompareTopMostFirst(hits[j], h) > 0)
            {
                hits[j + 1] = hits[j];
                j--;
            }
            hits[j + 1] = h;
        }
    }

    private void Process()
    {
        if (currentSelectedGameObject is not null && currentSelectedGameObject.IsDestroyed) currentSelectedGameObject = null;

        bool mouseFingerDown = false;
        IReadOnlyList<Touch> touches = _input.touches;
        for (int i = 0; i < touches.Count; i++)
        {
            Touch touch = touches[i];
            if (touch.fingerId == MousePointerId) mouseFingerDown = true;
            ProcessTouch(touch);
        }
        if (_input.mousePresent && !mouseFingerDown) ProcessHover(_input.mousePosition);
        if (_input.mouseScrollDelta != Vector2.Zero && _pointers.TryGetValue(MousePointerId, out PointerEventData? mouse))
        {
            mouse.scrollDelta = _input.mouseScrollDelta;
            ExecuteEvents.ExecuteHierarchy(mouse.pointerEnter, mouse, ExecuteEvents.ScrollHandler);
            mouse.scrollDelta = Vector2.Zero;
        }
        foreach (int id in _released) Forget(id);
        _released.Clear();

        if (currentSelectedGameObject is not null)
            ExecuteEvents.Execute(currentSelectedGameObject, _baseEventData, ExecuteEvents.UpdateSelectedHandler);
    }

    private void ProcessTouch(Touch touch)
    {
        bool pressed = touch.phase == TouchPhase.Began;
        bool released = touch.phase is TouchPhase.Ended or TouchPhase.Canceled;
        PointerEventData data = Pointer(touch.fingerId, out bool fresh);
        Vector2 last = data.position;
        data.position = touch.position;
        data.delta = pressed || fresh ? Vector2.Zero : touch.position - last;
        if (pressed || released || fresh || data.delta != Vector2.Zero) HitTest(data);
        GameObject? over = data.pointerCurrentRaycast?.gameObject;

        if (pressed) Press(data, over);
        if (released)
        {
            Release(data, over);
            bool hovers = touch.fingerId == MousePointerId && _input.mousePresent;
            HandleEnterAndExit(data, hovers ? over : null);
            if (!hovers) _released.Add(touch.fingerId);
            return;
        }
        HandleEnterAndExit(data, over);
        Drag(data);
    }

    private void ProcessHover(Vector2 position)
    {
        PointerEventData data = Pointer(MousePointerId, out bool fresh);
        data.delta = fresh ? Vector2.Zero : position - data.position;
        data.position = position;
        if (fresh || data.delta != Vector2.Zero || _input.mouseScrollDelta != Vector2.Zero) HitTest(data);
        HandleEnterAndExit(data, data.pointerCurrentRaycast?.gameObject);
    }

    private void HitTest(PointerEventData data)
    {
        RaycastAll(data.position, _hits);
        data.pointerCurrentRaycast = _hits.Count > 0 ? _hits[0] : null;
    }

    private void Press(PointerEventData data, GameObject? over)
    {
        data.eligibleForClick = true;
        data.delta = Vector2.Zero;
        data.dragging = false;
        data.useDragThreshold = true;
        data.pressPosition = data.position;
        data.pointerPressRaycast = data.pointerCurrentRaycast;

        // Pressing anything that cannot be selected ends the current selection (a text field loses focus).
        if (!ReferenceEquals(ExecuteEvents.GetEventHandler<ISelectHandler>(over), currentSelectedGameObject))
            SetSelectedGameObject(null);

        HandleEnterAndExit(data, over);
        GameObject? pressed = ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.PointerDownHandler)
                              ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        data.pointerPress = pressed;
        data.rawPointerPress = over;
        data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (data.pointerDrag is not null)
            ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.InitializePotentialDragHandler);
    }

    private void Release(PointerEventData data, GameObject? over)
    {
        ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.PointerUpHandler);
        GameObject? clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        if (data.pointerPress is not null && ReferenceEquals(data.pointerPress, clickHandler) && data.eligibleForClick)
            ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.PointerClickHandler);
        else if (data.pointerDrag is not null && data.dragging)
            ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.DropHandler);

        data.eligibleForClick = false;
        data.pointerPress = null;
        data.rawPointerPress = null;
        if (data.pointerDrag is not null && data.dragging)
            ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.EndDragHandler);
        data.dragging = false;
        data.pointerDrag = null;
    }

    private void Drag(PointerEventData data)
    {
        if (data.pointerDrag is null || !data.IsPointerMoving()) return;
        if (!data.dragging)
        {
            float threshold = pixelDragThreshold;
            if (data.useDragThreshold && Vector2.DistanceSquared(data.pressPosition, data.position) < threshold * threshold) return;
            ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.BeginDragHandler);
            data.dragging = true;
            // A drag is never a tap: the press target lets go, and no click follows.
            data.eligibleForClick = false;
            if (!ReferenceEquals(data.pointerPress, data.pointerDrag))
            {
                ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.PointerUpHandler);
                data.pointerPress = null;
                data.rawPointerPress = null;
            }
        }
        ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.DragHandler);
    }

    private void HandleEnterAndExit(PointerEventData data, GameObject? target)
    {
        if (ReferenceEquals(data.pointerEnter, target)) return;
        Transform? common = CommonAncestor(data.pointerEnter, target);
        // Leave from the innermost object outwards, then enter from the outermost new one inwards.
        if (data.pointerEnter is not null)
        {
            for (Transform? t = data.pointerEnter.transform; t is not null && !ReferenceEquals(t, common); t = t.parent)
            {
                ExecuteEvents.Execute(t.gameObject, data, ExecuteEvents.PointerExitHandler);
                data.hovered.Remove(t.gameObject);
            }
        }
        data.pointerEnter = target;
        if (target is null)
        {
            data.hovered.Clear();
            return;
        }
        int insertAt = data.hovered.Count;
        for (Transform? t = target.transform; t is not null && !ReferenceEquals(t, common); t = t.parent)
            data.hovered.Insert(insertAt, t.gameObject);
        for (int i = insertAt; i < data.hovered.Count; i++)
            ExecuteEvents.Execute(data.hovered[i], data, ExecuteEvents.PointerEnterHandler);
    }

    private static Transform? CommonAncestor(GameObject? a, GameObject? b)
    {
        if (a is null || b is null) return null;
        for (Transform? x = a.transform; x is not null; x = x.parent)
            for (Transform? y = b.transform; y is not null; y = y.parent)
                if (ReferenceEquals(x, y)) return x;
        return null;
    }

    private PointerEventData Pointer(int id, out bool fresh)
    {
        fresh = false;
        if (_pointers.TryGetValue(id, out PointerEventData? data)) return data;
        fresh = true;
        if (_spare.Count > 0)
        {
            data = _spare[^1];
            _spare.RemoveAt(_spare.Count - 1);
        }
        else
        {
            data = new PointerEventData(this);
        }
        data.Reset(id);
        _pointers[id] = data;
        return data;
    }

    private void Forget(int id)
    {
        if (!_pointers.Remove(id, out PointerEventData? data)) return;
        data.Reset(id);
        _spare.Add(data);
    }
}
