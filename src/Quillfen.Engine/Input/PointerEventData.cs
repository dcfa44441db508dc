using System.Numerics;
using Quillfen.Engine.Rendering;

namespace Quillfen.Engine.Input;

/// <summary>What every event carries: the event system's selection.</summary>
public class BaseEventData
{
    internal BaseEventData(EventSystem eventSystem) => this.eventSystem = eventSystem;

    public EventSystem eventSystem { get; }

    public GameObject? selectedObject => eventSystem.currentSelectedGameObject;
}

/// <summary>
/// The state of one pointer (a finger, or the mouse as finger 0) as the event system tracks it across frames.
/// Positions are screen pixels, origin bottom-left.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    internal PointerEventData(EventSystem eventSystem) : base(eventSystem) { }

    public int pointerId { get; internal set; }

    public Vector2 position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 delta { get; internal set; }

    public Vector2 pressPosition { get; internal set; }

    public Vector2 scrollDelta { get; internal set; }

    /// <summary>The object the pointer is over (the top-most hit).</summary>
    public GameObject? pointerEnter { get; internal set; }

    /// <summary>Every object from <see cref="pointerEnter"/> up its parents that has been told the pointer entered.</summary>
    public List<GameObject> hovered { get; } = new();

    /// <summary>The object that took the pointer-down (or would take the click).</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object that was hit at pointer-down, whether or not it handles anything.</summary>
    public GameObject? rawPointerPress { get; internal set; }

    /// <summary>The object being dragged (drop targets read it to see what was dropped).</summary>
    public GameObject? pointerDrag { get; internal set; }

    public PointerHit? pointerCurrentRaycast { get; internal set; }

    public PointerHit? pointerPressRaycast { get; internal set; }

    public bool eligibleForClick { get; set; }

    public bool dragging { get; internal set; }

    /// <summary>False lets a drag begin with the first movement (sliders clear it when a drag may start).</summary>
    public bool useDragThreshold { get; set; } = true;

    /// <summary>The camera of the current hit (null over a screen-overlay canvas or nothing).</summary>
    public Camera? enterEventCamera => pointerCurrentRaycast?.Camera;

    /// <summary>The camera of the hit at pointer-down.</summary>
    public Camera? pressEventCamera => pointerPressRaycast?.Camera;

    public bool IsPointerMoving() => delta != Vector2.Zero;

    internal void Reset(int id)
    {
        pointerId = id;
        position = delta = pressPosition = scrollDelta = Vector2.Zero;
        pointerEnter = pointerPress = rawPointerPress = pointerDrag = null;
        hovered.Clear();
        pointerCurrentRaycast = pointerPressRaycast = null;
        eligibleForClick = dragging = false;
        useDragThreshold = true;
    }

    public override string ToString() => $"pointer {pointerId} at {position} over {pointerEnter?.name ?? "nothing"}";
}
