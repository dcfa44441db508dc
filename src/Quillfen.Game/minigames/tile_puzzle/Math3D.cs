/*
 * Works on plain vectors, quaternions and matrices and hands results back by return value, out or
 * ref. ClosestPointsOnTwoLines serves the centroid and the segment crossing test,
 * ProjectPointOnLine the segment and rectangle tests, and LookRotation builds the frames for the
 * alignment routines. Several formulas hold only for unit directions or normals and do not
 * normalise them, so the caller must. The intersection tests answer false with a zero point when
 * they find no hit. LinearAcceleration keeps samples between calls in static registers, which
 * ResetAcceleration empties.
 */
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;

namespace TileKit;

/// <summary>
/// The tile puzzle template's 3D vector geometry: lengths, projections, line and plane intersections, signed angles,
/// frames, rectangle and segment tests, pointer distances on screen, an acceleration estimate and 2D lines. The
/// engine's objects carry a 2D pose, so the routines that place an object in 3D work on its pose (a rotation and a
/// position) passed by reference.
/// </summary>
public static class Math3D
{
    private const float CoplanarLimit = 1e-5f;
    /// <summary>
    /// For unit normals the value compared with this is the squared sine of the angle between the
    /// planes, so 0.006 (a sine of about 0.077) treats planes within about 4.4 degrees as parallel.
    /// </summary>
    private const float ParallelPlanesLimit = 0.006f;
    private const float RadToDeg = 57.29578f;

    /// <summary>
    /// A window of samples, oldest first, with their times at the same index in posTimeRegister.
    /// Being static it can follow one moving object at a time; samples of two objects would mix.
    /// </summary>
    private static Vector3[]? positionRegister;
    private static float[]? posTimeRegister;
    private static int positionSamplesTaken;

    /// <summary>The engine's normalisation: the zero vector for a length of 1e-5 or less.</summary>
    private static Vector3 Normalize(Vector3 v)
    {
        float length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    /// <summary>
    /// Scales by new length over old: (3, 0, 4) has length 5, so a size of 5 doubles it to (6, 0,
    /// 8). The vector must not be zero, as its length is the divisor.
    /// </summary>
    public static Vector3 AddVectorLength(Vector3 vector, float size)
    {
        float magnitude = vector.Length();
        return vector * ((magnitude + size) / magnitude);
    }

    public static Vector3 SetVectorLength(Vector3 vector, float size) => Normalize(vector) * size;

    /// <summary>
    /// A quaternion product applies its right side first, so this is the turn that carries A to B:
    /// result * A equals B.
    /// </summary>
    public static Quaternion SubtractRotation(Quaternion B, Quaternion A) => B * Quaternion.Inverse(A);

    public static bool PlanePlaneIntersection(out Vector3 linePoint, out Vector3 lineVec, Vector3 plane1Normal, Vector3 plane1Position, Vector3 plane2Normal, Vector3 plane2Position)
    {
        // ldir lies in plane 2 at right angles to the shared line, so walking along it from
        // plane2Position until plane 1 is met lands on that line. lineVec is not unit length, and
        // it is set even when the answer is false.
        lineVec = Vector3.Cross(plane1Normal, plane2Normal);
        Vector3 ldir = Vector3.Cross(plane2Normal, lineVec);
        float denominator = Vector3.Dot(plane1Normal, ldir);
        if (MathF.Abs(denominator) > ParallelPlanesLimit)
        {
            Vector3 toPlane1 = plane1Position - plane2Position;
            linePoint = plane2Position + ldir * (Vector3.Dot(plane1Normal, toPlane1) / denominator);
            return true;
        }
        linePoint = Vector3.Zero;
        return false;
    }

    /// <summary>
    /// lineVec must be unit length, because the quotient is used as a distance along its normalised
    /// form; the normal's length cancels out. A plane behind linePoint is hit too, with a negative
    /// length.
    /// </summary>
    public static bool LinePlaneIntersection(out Vector3 intersection, Vector3 linePoint, Vector3 lineVec, Vector3 planeNormal, Vector3 planePoint)
    {
        float denominator = Vector3.Dot(lineVec, planeNormal);
        if (denominator != 0f)
        {
            float length = Vector3.Dot(planePoint - linePoint, planeNormal) / denominator;
            intersection = linePoint + SetVectorLength(lineVec, length);
            return true;
        }
        intersection = Vector3.Zero;
        return false;
    }

    /// <summary>
    /// The first line counts only from linePoint1 to linePoint1 + lineVec1, while the second has no
    /// ends. From the origin along (2, 0, 0), against a line through (1, -1, 0) along (0, 1, 0),
    /// cross12 is (0, 0, 2), s is 2 / 4 = 0.5 and the hit is (1, 0, 0).
    /// </summary>
    public static bool LineLineIntersection(out Vector3 intersection, Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2)
    {
        intersection = Vector3.Zero;
        Vector3 lineVec3 = linePoint2 - linePoint1;
        Vector3 cross12 = Vector3.Cross(lineVec1, lineVec2);
        if (MathF.Abs(Vector3.Dot(lineVec3, cross12)) >= CoplanarLimit) return false;
        float crossLengthSquared = cross12.LengthSquared();
        if (crossLengthSquared == 0f) return false;
        float s = Vector3.Dot(Vector3.Cross(lineVec3, lineVec2), cross12) / crossLengthSquared;
        if (s < 0f || s > 1f) return false;
        intersection = linePoint1 + lineVec1 * s;
        return true;
    }

    public static bool LineLineIntersection(out Vector3 intersection, Ray ray1, Ray ray2)
        => LineLineIntersection(out intersection, ray1.origin, ray1.direction, ray2.origin, ray2.direction);

    /// <summary>
    /// Finds the points whose joining line is at right angles to both directions. These need not be
    /// unit length, but d is zero when they are parallel or one is zero, and both points then come
    /// back as zero.
    /// </summary>
    public static bool ClosestPointsOnTwoLines(out Vector3 closestPointLine1, out Vector3 closestPointLine2, Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2)
    {
        float a = Vector3.Dot(lineVec1, lineVec1), b = Vector3.Dot(lineVec1, lineVec2), e = Vector3.Dot(lineVec2, lineVec2);
        float d = a * e - b * b;
        if (d != 0f)
        {
            Vector3 r = linePoint1 - linePoint2;
            float c = Vector3.Dot(lineVec1, r), f = Vector3.Dot(lineVec2, r);
            closestPointLine1 = linePoint1 + lineVec1 * ((b * f - c * e) / d);
            closestPointLine2 = linePoint2 + lineVec2 * ((a * f - c * b) / d);
            return true;
        }
        closestPointLine1 = closestPointLine2 = Vector3.Zero;
        return false;
    }

    /// <summary>
    /// Needs a unit lineVec; otherwise the offset along the line would be scaled by its squared
    /// length.
    /// </summary>
    public static Vector3 ProjectPointOnLine(Vector3 linePoint, Vector3 lineVec, Vector3 point)
        => linePoint + lineVec * Vector3.Dot(point - linePoint, lineVec);

    public static Vector3 ProjectPointOnLineSegment(Vector3 linePoint1, Vector3 linePoint2, Vector3 point)
    {
        Vector3 projected = ProjectPointOnLine(linePoint1, Normalize(linePoint2 - linePoint1), point);
        return PointOnWhichSideOfLineSegment(linePoint1, linePoint2, projected) switch
        {
            0 => projected,
            1 => linePoint1,
            _ => linePoint2,
        };
    }

    /// <summary>0 on the segment, 1 on the first point's side (the first point included), 2 beyond the second point.</summary>
    public static int PointOnWhichSideOfLineSegment(Vector3 linePoint1, Vector3 linePoint2, Vector3 point)
    {
        // Only the dot product's sign and the two lengths are compared, so the point should
        // already lie on the line. On a segment from x = 0 to x = 4, x = 5 gives 2, x = -1 gives 1
        // and x = 4 still gives 0.
        Vector3 lineVec = linePoint2 - linePoint1, pointVec = point - linePoint1;
        if (Vector3.Dot(pointVec, lineVec) > 0f) return pointVec.Length() <= lineVec.Length() ? 0 : 2;
        return 1;
    }

    public static Vector3 ProjectPointOnPlane(Vector3 planeNormal, Vector3 planePoint, Vector3 point)
        => point + SetVectorLength(planeNormal, -Vector3.Dot(planeNormal, point - planePoint));

    public static Vector3 ProjectVectorOnPlane(Vector3 planeNormal, Vector3 vector) => vector - planeNormal * Vector3.Dot(planeNormal, vector);

    public static float SignedDistancePlanePoint(Vector3 planeNormal, Vector3 planePoint, Vector3 point) => Vector3.Dot(planeNormal, point - planePoint);

    public static float SignedDotProduct(Vector3 vectorA, Vector3 vectorB, Vector3 normal) => Vector3.Dot(vectorB, Vector3.Cross(normal, vectorA));

    /// <summary>
    /// In degrees, with the sign of SignedDotProduct: about the z axis, x to y gives 90 and y to x
    /// gives -90. The clamp is needed because rounding can push the cosine past 1, where Acos gives
    /// NaN.
    /// </summary>
    public static float SignedVectorAngle(Vector3 referenceVector, Vector3 otherVector, Vector3 normal)
    {
        float lengths = referenceVector.Length() * otherVector.Length();
        float angle = lengths < 1e-15f ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(referenceVector, otherVector) / lengths, -1f, 1f)) * RadToDeg;
        return Vector3.Dot(otherVector, Vector3.Cross(normal, referenceVector)) < 0f ? -angle : angle;
    }

    public static float AngleVectorPlane(Vector3 vector, Vector3 normal) => MathF.PI / 2f - MathF.Acos(Vector3.Dot(vector, normal));

    public static float DotProductAngle(Vector3 vec1, Vector3 vec2) => MathF.Acos(Math.Clamp(Vector3.Dot(vec1, vec2), -1f, 1f));

    /// <summary>The plane's normal and the triangle's centroid (where two of its medians meet).</summary>
    public static void PlaneFrom3Points(out Vector3 planeNormal, out Vector3 planePoint, Vector3 pointA, Vector3 pointB, Vector3 pointC)
    {
        // Swapping B and C turns the normal round. For (0, 0, 0), (3, 0, 0) and (0, 3, 0) the
        // normal is (0, 0, 1) and the medians meet at (1, 1, 0). Points on one line give a zero
        // normal and, their medians being parallel, a zero planePoint.
        planeNormal = Normalize(Vector3.Cross(pointB - pointA, pointC - pointA));
        Vector3 middleAB = (pointA + pointB) / 2f, middleAC = (pointA + pointC) / 2f;
        ClosestPointsOnTwoLines(out planePoint, out _, middleAB, pointC - middleAB, middleAC, pointB - middleAC);
    }

    public static Vector3 GetForwardVector(Quaternion q) => Vector3.Transform(Vector3.UnitZ, q);

    public static Vector3 GetUpVector(Quaternion q) => Vector3.Transform(Vector3.UnitY, q);

    public static Vector3 GetRightVector(Quaternion q) => Vector3.Transform(Vector3.UnitX, q);

    // Matrices are in the numerics library's form: the axes are its rows and the translation its fourth row.
    public static Quaternion QuaternionFromMatrix(Matrix4x4 m) => LookRotation(new Vector3(m.M31, m.M32, m.M33), new Vector3(m.M21, m.M22, m.M23));

    public static Vector3 PositionFromMatrix(Matrix4x4 m) => new(m.M41, m.M42, m.M43);

    /// <summary>The rotation that turns the z axis to <paramref name="forward"/> with <paramref name="up"/> as near the y axis as it can.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 f = Normalize(forward);
        if (f == Vector3.Zero) return Quaternion.Identity;
        Vector3 r = Normalize(Vector3.Cross(up, f));
        // When up is zero or parallel to forward, the world's y axis stands in for it; if forward
        // is vertical as well, the x axis becomes the right side.
        if (r == Vector3.Zero) r = Normalize(Vector3.Cross(Vector3.UnitY, f)) is { } alt && alt != Vector3.Zero ? alt : Vector3.UnitX;
        Vector3 u = Vector3.Cross(f, r);
        var basis = new Matrix4x4(r.X, r.Y, r.Z, 0f, u.X, u.Y, u.Z, 0f, f.X, f.Y, f.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>
    /// Read from the right: undo the custom frame, then apply the target frame, so customForward
    /// ends on alignWithVector and customUp as near alignWithNormal as it can. The rotation passed
    /// in is overwritten, not read.
    /// </summary>
    public static void LookRotationExtended(ref Quaternion rotation, Vector3 alignWithVector, Vector3 alignWithNormal, Vector3 customForward, Vector3 customUp)
        => rotation = LookRotation(alignWithVector, alignWithNormal) * Quaternion.Inverse(LookRotation(customForward, customUp));

    /// <summary>Where a child ends when its parent moves from the start pose to the new one.</summary>
    public static void TransformWithParent(out Quaternion childRotation, out Vector3 childPosition, Quaternion parentRotation, Vector3 parentPosition,
        Quaternion startParentRotation, Vector3 startParentPosition, Quaternion startChildRotation, Vector3 startChildPosition)
    {
        // The parent's turn since the start, which also swings the child's offset about the
        // parent. A child at (1, 0, 0) whose parent goes from the origin to (5, 0, 0) with a
        // quarter turn about z ends at (5, 1, 0).
        Quaternion moved = parentRotation * Quaternion.Inverse(startParentRotation);
        childRotation = moved * startChildRotation;
        childPosition = parentPosition + Vector3.Transform(startChildPosition - startParentPosition, moved);
    }

    /// <summary>
    /// The triangle's vectors and point are in the object's own unscaled coordinates. The rotation
    /// must come first, because the position step uses the new one to find where trianglePosition
    /// now lies.
    /// </summary>
    public static void PreciseAlign(ref Quaternion rotation, ref Vector3 position, Vector3 alignWithVector, Vector3 alignWithNormal, Vector3 alignWithPosition,
        Vector3 triangleForward, Vector3 triangleNormal, Vector3 trianglePosition)
    {
        LookRotationExtended(ref rotation, alignWithVector, alignWithNormal, triangleForward, triangleNormal);
        position += alignWithPosition - (position + Vector3.Transform(trianglePosition, rotation));
    }

    public static void VectorsToTransform(ref Quaternion rotation, ref Vector3 position, Vector3 positionVector, Vector3 directionVector, Vector3 normalVector)
    {
        position = positionVector;
        rotation = LookRotation(directionVector, normalVector);
    }

    public static float MouseDistanceToLine(Vector3 linePoint1, Vector3 linePoint2)
    {
        if (Camera.main is not { } cam) return float.PositiveInfinity;
        Vector3 pointer = Input.mousePosition;
        Vector3 nearest = ProjectPointOnLineSegment(cam.WorldToScreenPoint(linePoint1), cam.WorldToScreenPoint(linePoint2), pointer) with { Z = 0f };
        return (nearest - pointer).Length();
    }

    public static float MouseDistanceToCircle(Vector3 point, float radius)
    {
        if (Camera.main is not { } cam) return float.PositiveInfinity;
        Vector3 centre = cam.WorldToScreenPoint(point) with { Z = 0f };
        return (centre - Input.mousePosition).Length() - radius;
    }

    /// <summary>Inside or on the sides of the rectangle with corners A, B, C, D in order around it (passed as A, C, B, D).</summary>
    public static bool IsPointInRectangle(Vector3 point, Vector3 rectA, Vector3 rectC, Vector3 rectB, Vector3 rectD)
    {
        // Each distance from a midline is held against half the other side: with AB 4 long and AD
        // 2 long, the point may be 1 from the midline along AB and 2 from the one along AD. Height
        // off the plane enters both distances, so the point should lie in the plane.
        Vector3 middle = rectA + (rectC - rectA) / 2f;
        Vector3 alongAB = Normalize(rectB - rectA), alongAD = Normalize(rectD - rectA);
        float toAB = (ProjectPointOnLine(middle, alongAB, point) - point).Length();
        float toAD = (ProjectPointOnLine(middle, alongAD, point) - point).Length();
        return toAB <= (rectA - rectD).Length() / 2f && toAD <= (rectA - rectB).Length() / 2f;
    }

    /// <summary>
    /// The corners come in order here but go to IsPointInRectangle as A, C, B, D. The end tests
    /// find a segment lying wholly inside, the side tests one that passes through with both ends
    /// outside.
    /// </summary>
    public static bool IsLineInRectangle(Vector3 linePoint1, Vector3 linePoint2, Vector3 rectA, Vector3 rectB, Vector3 rectC, Vector3 rectD)
        => IsPointInRectangle(linePoint1, rectA, rectC, rectB, rectD) || IsPointInRectangle(linePoint2, rectA, rectC, rectB, rectD)
           || AreLineSegmentsCrossing(linePoint1, linePoint2, rectA, rectB) || AreLineSegmentsCrossing(linePoint1, linePoint2, rectB, rectC)
           || AreLineSegmentsCrossing(linePoint1, linePoint2, rectC, rectD) || AreLineSegmentsCrossing(linePoint1, linePoint2, rectD, rectA);

    /// <summary>
    /// Parallel segments, overlapping ones too, and segments of no length give false. The gap
    /// between the two closest points is not checked, so both segments should lie in one plane. A
    /// crossing exactly at a first end point does not count, as the side test gives 1 there.
    /// </summary>
    public static bool AreLineSegmentsCrossing(Vector3 pointA1, Vector3 pointA2, Vector3 pointB1, Vector3 pointB2)
    {
        if (!ClosestPointsOnTwoLines(out Vector3 closestA, out Vector3 closestB, pointA1, Normalize(pointA2 - pointA1), pointB1, Normalize(pointB2 - pointB1))) return false;
        return PointOnWhichSideOfLineSegment(pointA1, pointA2, closestA) == 0 && PointOnWhichSideOfLineSegment(pointB1, pointB2, closestB) == 0;
    }

    /// <summary>The mean acceleration over the last samples of the position (one call per sample); false until enough are taken.</summary>
    public static bool LinearAcceleration(out Vector3 vector, Vector3 position, int samples)
    {
        vector = Vector3.Zero;
        // Three positions are the fewest that give two velocities and so one change. The count
        // takes effect only when the registers are created; later calls keep that size until
        // ResetAcceleration.
        int n = Math.Max(samples, 3);
        positionRegister ??= new Vector3[n];
        posTimeRegister ??= new float[n];
        int length = positionRegister.Length;
        for (int i = 0; i < length - 1; i++)
        {
            positionRegister[i] = positionRegister[i + 1];
            posTimeRegister[i] = posTimeRegister[i + 1];
        }
        positionRegister[length - 1] = position;
        posTimeRegister[length - 1] = Time.ScaledTime;
        positionSamplesTaken++;
        if (positionSamplesTaken < length) return false;

        Vector3 sum = Vector3.Zero;
        for (int i = 0; i < length - 2; i++)
        {
            float dt1 = posTimeRegister[i + 1] - posTimeRegister[i], dt2 = posTimeRegister[i + 2] - posTimeRegister[i + 1];
            // Two samples with the same time would divide by zero; vector is still zero here, and
            // the samples stay stored.
            if (dt1 == 0f || dt2 == 0f) return false;
            Vector3 a = (positionRegister[i + 1] - positionRegister[i]) / dt1;
            Vector3 b = (positionRegister[i + 2] - positionRegister[i + 1]) / dt2;
            sum += b - a;
        }
        vector = sum / (length - 2) / (posTimeRegister[length - 1] - posTimeRegister[0]);
        return true;
    }

    /// <summary>Starts the acceleration estimate afresh.</summary>
    public static void ResetAcceleration()
    {
        positionRegister = null;
        posTimeRegister = null;
        positionSamplesTaken = 0;
    }

    public static float LinearFunction2DBasic(float x, float Qx, float Qy) => x * Qy / Qx;

    public static float LinearFunction2DFull(float x, float Px, float Py, float Qx, float Qy) => Py + (x - Px) * (Qy - Py) / (Qx - Px);

    /// <summary>
    /// The cross product's length is the distance only for a unit direction. It is measured to the
    /// whole line, so points behind the ray's origin count as well.
    /// </summary>
    public static float DistanceFromPoint2Ray(Vector3 point, Ray ray) => Vector3.Cross(ray.direction, point - ray.origin).Length();

    public static float DistanceFromPoint2Ray(Vector3 point, Vector3 start, Vector3 direction) => DistanceFromPoint2Ray(point, new Ray(start, direction));
}
