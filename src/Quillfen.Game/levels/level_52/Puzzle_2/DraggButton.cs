using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;

namespace QF_Common.QF2_Level_52.Puzzle_2;

/// <summary>
/// A slider of the untangling board: it runs along one axis between its bounds, its rod stretched from it to its
/// point; once the rods no longer cross, the rod shrinks to the slider. Each release asks the board whether the rods
/// still cross. Its bounds and its start are in its parent's units (the world's for a slider on its own), so a board
/// drawn in a canvas keeps its travel at every window size.
/// </summary>
public sealed class DraggButton : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public Transform? ConnectedButton;
    public LineRenderer? lr;
    public bool horizontal;
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;
    public Vector2 startPos;
    public Vector3 screenPoint;
    public Vector3 offset;
    public Manager? manager;

    private bool Playable => manager is { Canplay: true } && Input.touchCount <= 1;

    protected override void Start()
    {
        lr = GetComponent<LineRenderer>();
        if (lr is not null)
        {
            lr.positionCount = 2;
            lr.SetPosition(0, transform.position);
            lr.SetPosition(1, ConnectedButton?.position ?? transform.position);
        }
        startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);
    }

    protected override void Update()
    {
        if (lr is null) return;
        lr.SetPosition(0, transform.position);
        lr.SetPosition(1, manager is { isRodCompleted: true } || ConnectedButton is null ? transform.position : ConnectedButton.position);
    }

    private Vector3 World(Vector2 pointer) => manager?.cam?.ScreenToWorldPoint(new Vector3(pointer, screenPoint.Z)) ?? new Vector3(pointer, 0f);

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!Playable) return;
        screenPoint = Camera.main?.WorldToScreenPoint(transform.position) ?? transform.position;
        offset = transform.position - World(eventData.position);
        manager?.audioManager?.StartPlayingAudio(0);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!Playable) return;
        Vector3 p = Local(World(eventData.position) + offset);
        Vector3 at = transform.localPosition;
        transform.localPosition = horizontal
            ? new Vector3(Math.Clamp(p.X, minX, maxX), at.Y, p.Z)
            : new Vector3(at.X, Math.Clamp(p.Y, minY, maxY), p.Z);
    }

    private Vector3 Local(Vector3 world) => transform.parent?.InverseTransformPoint(world) ?? world;

    public void OnPointerUp(PointerEventData eventData)
    {
        if (Playable) manager?.getInersection();
    }

    public void resetButton() => transform.localPosition = new Vector3(startPos.X, startPos.Y, 0f);
}
