/*
 * Checks the vector and plane helpers of Math3D against small cases that can be worked out by
 * hand. Most calls are pure and need no running game; results that may carry rounding go through
 * Near or a number of decimals. The acceleration estimate is different: it keeps its samples
 * between calls and reads engine time, so its test runs on a headless host and resets the samples
 * before and after.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using TileKit;

namespace Quillfen.Game.Tests.Minigames;

public class Math3DTests
{
    /// <summary>
    /// Compares by distance, so the combined error of the three axes must stay below 0.0001.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Lengths_and_projections_keep_to_their_segments_and_planes()
    {
        // A vector this short has no usable direction and gives zero, not a vector of length 5.
        Assert.Equal(Vector3.Zero, Math3D.SetVectorLength(new Vector3(1e-6f, 0f, 0f), 5f));
        Near(new Vector3(0f, 3f, 0f), Math3D.SetVectorLength(new Vector3(0f, 0.5f, 0f), 3f));
        // Adds to the length where SetVectorLength replaces it: 1 + 3 = 4, with the direction
        // unchanged.
        Near(new Vector3(0f, 0f, 4f), Math3D.AddVectorLength(new Vector3(0f, 0f, 1f), 3f));

        Vector3 p1 = Vector3.Zero, p2 = new(4f, 0f, 0f);
        // The result is 0 on the segment, 1 on the side of the first point and 2 beyond the
        // second. The ends are not treated alike: the first point itself gives 1, the second gives
        // 0.
        Assert.Equal(1, Math3D.PointOnWhichSideOfLineSegment(p1, p2, p1));
        Assert.Equal(0, Math3D.PointOnWhichSideOfLineSegment(p1, p2, p2));
        Assert.Equal(2, Math3D.PointOnWhichSideOfLineSegment(p1, p2, new Vector3(5f, 0f, 0f)));
        // A projection that falls outside the segment is pulled to the nearer end: x = 6 becomes 4
        // and x = -1 becomes 0.
        Near(p2, Math3D.ProjectPointOnLineSegment(p1, p2, new Vector3(6f, 2f, 0f)));
        Near(p1, Math3D.ProjectPointOnLineSegment(p1, p2, new Vector3(-1f, 2f, 0f)));
        Near(new Vector3(2f, 0f, 0f), Math3D.ProjectPointOnLineSegment(p1, p2, new Vector3(2f, 3f, 1f)));
        Near(new Vector3(1f, 2f, 0f), Math3D.ProjectPointOnPlane(Vector3.UnitZ, Vector3.Zero, new Vector3(1f, 2f, 7f)));
        // Negative because the point lies on the side away from the normal: 2 - 5 = -3. The two 9s
        // run along the plane and do not count.
        Assert.Equal(-3f, Math3D.SignedDistancePlanePoint(Vector3.UnitZ, new Vector3(0f, 0f, 5f), new Vector3(9f, 9f, 2f)), 4);
    }

    [Fact]
    public void Intersections_meet_where_the_lines_and_planes_do_and_refuse_parallels()
    {
        // Planes with the same normal have no single line in common, so the call returns false and
        // the point is zero.
        Assert.False(Math3D.PlanePlaneIntersection(out Vector3 point, out _, Vector3.UnitZ, Vector3.Zero, Vector3.UnitZ, Vector3.One));
        Assert.Equal(Vector3.Zero, point);
        Assert.True(Math3D.PlanePlaneIntersection(out point, out Vector3 along, Vector3.UnitX, Vector3.Zero, Vector3.UnitY, new Vector3(0f, 2f, 0f)));
        // The planes x = 0 and y = 2 meet in a line along z. Any z would be a valid point on it,
        // so only X and Y are checked.
        Assert.Equal(0f, point.X, 4);
        Assert.Equal(2f, point.Y, 4);
        Near(Vector3.UnitZ, Vector3.Normalize(along));

        // Two lines in one plane meeting at the end of the first vector (s = 1), and one that would meet beyond it.
        Assert.True(Math3D.LineLineIntersection(out point, Vector3.Zero, new Vector3(2f, 0f, 0f), new Vector3(2f, -1f, 0f), new Vector3(0f, 1f, 0f)));
        Near(new Vector3(2f, 0f, 0f), point);
        // With a first vector of length 1 the lines would meet at x = 2, which is s = 2 and past
        // its end, so the meeting is refused.
        Assert.False(Math3D.LineLineIntersection(out point, Vector3.Zero, new Vector3(1f, 0f, 0f), new Vector3(2f, -1f, 0f), new Vector3(0f, 1f, 0f)));
        Assert.Equal(Vector3.Zero, point);

        Assert.True(Math3D.LinePlaneIntersection(out point, new Vector3(1f, 1f, 5f), -Vector3.UnitZ, Vector3.UnitZ, Vector3.Zero));
        Near(new Vector3(1f, 1f, 0f), point);
        Assert.True(Math3D.AreLineSegmentsCrossing(new Vector3(-1f, 0f, 0f), new Vector3(1f, 0f, 0f), new Vector3(0f, -1f, 0f), new Vector3(0f, 1f, 0f)));
        // The second segment starts at y = 0.5, above the first one; only its extension would
        // cross, and that does not count.
        Assert.False(Math3D.AreLineSegmentsCrossing(new Vector3(-1f, 0f, 0f), new Vector3(1f, 0f, 0f), new Vector3(0f, 0.5f, 0f), new Vector3(0f, 1f, 0f)));
    }

    [Fact]
    public void Angles_planes_frames_and_rectangles()
    {
        Assert.Equal(0f, Math3D.SignedVectorAngle(Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ));
        // A zero vector has no angle; the result is 0 and not NaN.
        Assert.Equal(0f, Math3D.SignedVectorAngle(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ));
        // The normal decides the sign: seen along Z, turning from X to Y is positive and from X to
        // -Y is negative.
        Assert.Equal(90f, Math3D.SignedVectorAngle(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), 3);
        Assert.Equal(-90f, Math3D.SignedVectorAngle(Vector3.UnitX, -Vector3.UnitY, Vector3.UnitZ), 3);

        Math3D.PlaneFrom3Points(out Vector3 normal, out Vector3 centre, Vector3.Zero, new Vector3(3f, 0f, 0f), new Vector3(0f, 3f, 0f));
        Near(Vector3.UnitZ, normal);
        // The centre is the mean of the three points: (0 + 3 + 0) / 3 = 1 on both axes.
        Near(new Vector3(1f, 1f, 0f), centre);

        Quaternion q = Math3D.LookRotation(Vector3.UnitX, Vector3.UnitY);
        Near(Vector3.UnitX, Math3D.GetForwardVector(q));
        Near(Vector3.UnitY, Math3D.GetUpVector(q));
        // The child starts 2 ahead of its parent along Z. The parent then faces X at x = 5, so the
        // child is carried to 5 + 2 = 7 and faces X too.
        Math3D.TransformWithParent(out Quaternion childRotation, out Vector3 childPosition, q, new Vector3(5f, 0f, 0f),
            Quaternion.Identity, Vector3.Zero, Quaternion.Identity, new Vector3(0f, 0f, 2f));
        Near(new Vector3(7f, 0f, 0f), childPosition);
        Near(Vector3.UnitX, Math3D.GetForwardVector(childRotation));

        // Corners A, B, C, D around the rectangle, passed as A, C, B, D.
        Vector3 a = Vector3.Zero, b = new(4f, 0f, 0f), c = new(4f, 2f, 0f), d = new(0f, 2f, 0f);
        Assert.True(Math3D.IsPointInRectangle(new Vector3(2f, 1f, 0f), a, c, b, d));
        // A point exactly on the edge x = 4 counts as inside.
        Assert.True(Math3D.IsPointInRectangle(new Vector3(4f, 1f, 0f), a, c, b, d));
        Assert.False(Math3D.IsPointInRectangle(new Vector3(5f, 1f, 0f), a, c, b, d));
        // Takes the corners in order around the rectangle, unlike the point test above. Both ends
        // lie outside, so this passes only because the line crosses the sides.
        Assert.True(Math3D.IsLineInRectangle(new Vector3(-1f, 1f, 0f), new Vector3(6f, 1f, 0f), a, b, c, d));
        // The line through (0, 1) and (4, 5) has slope 1, so at x = 2 it gives 1 + 2 = 3.
        Assert.Equal(3f, Math3D.LinearFunction2DFull(2f, 0f, 1f, 4f, 5f), 4);
        Assert.Equal(2f, Math3D.DistanceFromPoint2Ray(new Vector3(3f, 2f, 0f), Vector3.Zero, new Vector3(9f, 0f, 0f)), 4);
    }

    [Fact]
    public void The_acceleration_estimate_needs_three_samples_and_finds_a_steady_fall()
    {
        using var host = new HeadlessHost();
        // The samples outlive a single call, so leftovers would let the first estimate below
        // succeed too early.
        Math3D.ResetAcceleration();
        const float g = -9.8f;
        Vector3 At(float t) => new(0f, 0.5f * g * t * t, 0f);

        // With samples set to 2 the first two calls only fill the buffer. A frame runs between
        // calls, so that each position belongs to a different time.
        Assert.False(Math3D.LinearAcceleration(out _, At(Quillfen.Engine.Time.ScaledTime), samples: 2));
        host.RunFrames(1);
        Assert.False(Math3D.LinearAcceleration(out _, At(Quillfen.Engine.Time.ScaledTime), samples: 2));
        host.RunFrames(1);
        Assert.True(Math3D.LinearAcceleration(out Vector3 acceleration, At(Quillfen.Engine.Time.ScaledTime), samples: 2));
        Assert.Equal(g / 2f, acceleration.Y, 2);   // one step of speed change over the two steps the samples span
        Math3D.ResetAcceleration();
    }
}
