using System.Numerics;

namespace QF_Common.QF2_Level_52.Puzzle_2;

/// <summary>A straight piece of a rod, between two points of the board.</summary>
public readonly record struct LineSegment(Vector2 Start, Vector2 End);

/// <summary>The geometric tests of the untangling board, in single precision and without tolerance.</summary>
public static class LineSegmentUtils
{
    /// <summary>Whether P, Q, R turn counter-clockwise; collinear points do not.</summary>
    public static bool IsCounterClockwise(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) > (q.Y - p.Y) * (r.X - p.X);

    /// <summary>Whether the two segments cross: each one's ends lie on different sides of the other.</summary>
    public static bool DoSegmentsIntersect(LineSegment a, LineSegment b)
        => IsCounterClockwise(a.Start, a.End, b.Start) != IsCounterClockwise(a.Start, a.End, b.End)
           && IsCounterClockwise(b.Start, b.End, a.Start) != IsCounterClockwise(b.Start, b.End, a.End);

    /// <summary>The segments of a line: point i to point i + 1, in x and y; none for fewer than two points.</summary>
    public static void GetLineSegments(ReadOnlySpan<Vector3> points, List<LineSegment> into)
    {
        into.Clear();
        for (int i = 0; i + 1 < points.Length; i++)
            into.Add(new LineSegment(new Vector2(points[i].X, points[i].Y), new Vector2(points[i + 1].X, points[i + 1].Y)));
    }
}
