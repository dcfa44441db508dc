using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_28.Puzzle_2;

/// <summary>A target spot of the card slide: it wants the card of its value lying exactly on it.</summary>
public sealed class Placer : Behaviour
{
    public Manager? manager;
    public int PlacerValue;

    public bool DetectCard()
    {
        var at = new Vector2(transform.position.X, transform.position.Y);
        return Physics2D.OverlapPoint(at, manager?.ButtonMask ?? Physics2D.DefaultRaycastLayers) is { } area
               && area.GetComponent<MoveCard>() is { } card && card.CardValue == PlacerValue;
    }
}
