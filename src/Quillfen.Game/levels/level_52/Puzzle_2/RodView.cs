using System.Numerics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_52.Puzzle_2;

/// <summary>
/// A rod of the untangling board drawn in its canvas: a thin picture laid from the rod's first point to its last,
/// following them every frame (the rod itself is a line of the world, which the canvas covers).
/// </summary>
public sealed class RodView : Behaviour
{
    public LineRenderer? line;

    /// <summary>The rod's thickness in the canvas's units.</summary>
    public float thickness = 12f;

    protected override void LateUpdate()
    {
        if (line is not { positionCount: >= 2 } rod || transform is not RectTransform rect) return;
        Transform? parent = transform.parent;
        Vector3 a = parent?.InverseTransformPoint(rod.GetPosition(0)) ?? rod.GetPosition(0);
        Vector3 b = parent?.InverseTransformPoint(rod.GetPosition(rod.positionCount - 1)) ?? rod.GetPosition(rod.positionCount - 1);
        Vector2 along = new(b.X - a.X, b.Y - a.Y);
        rect.localPosition = new Vector3((a.X + b.X) * 0.5f, (a.Y + b.Y) * 0.5f, 0f);
        rect.sizeDelta = new Vector2(along.Length(), thickness);
        rect.localEulerAngles = new Vector3(0f, 0f, MathF.Atan2(along.Y, along.X) * (180f / MathF.PI));
    }
}
