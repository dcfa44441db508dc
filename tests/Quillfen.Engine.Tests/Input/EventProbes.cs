/*
 * Supplies the recording components and the fake hit source used by the input tests. The probes
 * turn each pointer event into a short string in a list, so a test can compare the exact order of
 * events. FakeWorldHits offers rectangles on the screen as world objects, which lets tests mix UI
 * and world hits without a camera or colliders.
 */
using System.Numerics;
using Quillfen.Engine.Input;

namespace Quillfen.Engine.Tests.Input;

/// <summary>Records taps, presses and hovering as "object.Event" into a shared trace.</summary>
public class TapProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// Tests may assign one list to several probes to get the order across objects. Assign it
    /// before any input, because earlier entries stay in the old list.
    /// </summary>
    public List<string> Trace = new();

    public void OnPointerDown(PointerEventData e) => Trace.Add($"{name}.Down");
    public void OnPointerUp(PointerEventData e) => Trace.Add($"{name}.Up");
    public void OnPointerClick(PointerEventData e) => Trace.Add($"{name}.Click");
    public void OnPointerEnter(PointerEventData e) => Trace.Add($"{name}.Enter");
    public void OnPointerExit(PointerEventData e) => Trace.Add($"{name}.Exit");
}

/// <summary>Records the drag events of a draggable object.</summary>
public class DragProbe : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Trace = new();

    public void OnInitializePotentialDrag(PointerEventData e) => Trace.Add($"{name}.Potential");
    public void OnBeginDrag(PointerEventData e) => Trace.Add($"{name}.Begin");
    public void OnDrag(PointerEventData e) => Trace.Add($"{name}.Drag");
    public void OnEndDrag(PointerEventData e) => Trace.Add($"{name}.End");
}

/// <summary>Records what is dropped on it.</summary>
public class DropProbe : Behaviour, IDropHandler
{
    public List<string> Trace = new();

    /// <summary>
    /// The dragged object's name is included, as in "Target.Drop(Slot 2)"; without a dragged object
    /// the parentheses are empty.
    /// </summary>
    public void OnDrop(PointerEventData e) => Trace.Add($"{name}.Drop({e.pointerDrag?.name})");
}

/// <summary>Stands in for 2D colliders under a camera: objects hit inside screen areas, at a distance.</summary>
public sealed class FakeWorldHits : IPointerHitSource
{
    private readonly List<(GameObject Go, Rect Area, float Distance)> _objects = new();

    /// <summary>
    /// Creating the object is enough to register it with the given runtime, so the host must exist
    /// first.
    /// </summary>
    public FakeWorldHits(Runtime runtime) => runtime.Service<PointerHitSources>().Add(this);

    public GameObject Add(string name, Rect screenArea, float distance = 10f)
    {
        var go = new GameObject(name);
        _objects.Add((go, screenArea, distance));
        return go;
    }

    public void HitTest(Vector2 screenPoint, List<PointerHit> results)
    {
        // Overlapping areas each add a hit, in the order they were added and not by distance.
        // Inactive objects are skipped. The hit position is the screen point with the distance as
        // its depth.
        foreach (var (go, area, distance) in _objects)
            if (go.activeInHierarchy && area.Contains(screenPoint))
                results.Add(new PointerHit(go, PointerHit.WorldGroup, 0, distance, 0, new Vector3(screenPoint, distance), this));
    }
}
