using System.Numerics;
using Quillfen.Engine.UI;

namespace QF_Common.Qf2_Level_53.Puzzle_1;

/// <summary>A marked place on a track, or a win place wanting a star of its colour.</summary>
public sealed class Point : Behaviour
{
    public char targetcolor;
    public Manager? manager;

    /// <summary>The star lying over this place, or none.</summary>
    public Star? getObject()
    {
        var at = new Vector2(transform.position.X, transform.position.Y);
        foreach (Star? star in manager?.allStars ?? [])
            if (star is { transform: RectTransform area } && RectTransformUtility.ContainsWorldPoint(area, at)) return star;
        return null;
    }

    public bool winCheck() => getObject() is { } star && star.targetColor == targetcolor;
}
