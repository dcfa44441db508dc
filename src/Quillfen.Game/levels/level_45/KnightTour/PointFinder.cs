using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_45;

/// <summary>One of the eight move targets the knight carries at its move's offset; a tap moves there when an open square lies under it.</summary>
public sealed class PointFinder : Behaviour, IPointerDownHandler
{
    public PositionType positionType;
    public KnightMovement? knightMovement;

    /// <summary>The layers of the squares.</summary>
    public int overlapLayers;

    public bool isPoint;
    public Point? currentPoint;

    protected override void Start() => FindPoint();

    public void FindPoint()
    {
        Vector2 at = new(transform.position.X, transform.position.Y);
        currentPoint = Physics2D.OverlapPoint(at, overlapLayers)?.GetComponent<Point>();
        isPoint = currentPoint is not null;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        Debug.Log("[KnightTour] move target tapped");
        if (!isPoint || currentPoint is null) return;
        Debug.Log("[KnightTour] " + positionType);
        knightMovement?.MovetoTarget(positionType, currentPoint);
    }
}
