using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Quillfen.Engine.Physics;

/// <summary>Conversions between our vectors and the physics library's, and the pose maths of bodies.</summary>
internal static class AetherMath
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);

    /// <summary>The rigid part of a transform's world pose: its position and its z turn in radians.</summary>
    public static (Vector2 Position, float Angle) RigidPose(Transform t)
        => (t.worldMatrix.Translation, t.eulerAngles.Z * Deg2Rad);

    /// <summary>Maps world points into the frame of a body at <paramref name="position"/> turned by <paramref name="angle"/>.</summary>
    public static Matrix3x2 WorldToBody(Vector2 position, float angle)
        => Matrix3x2.CreateTranslation(-position) * Matrix3x2.CreateRotation(-angle);

    public static bool NearlyEqual(in Matrix3x2 a, in Matrix3x2 b)
    {
        const float Tolerance = 1e-4f;
        return MathF.Abs(a.M11 - b.M11) < Tolerance && MathF.Abs(a.M12 - b.M12) < Tolerance
            && MathF.Abs(a.M21 - b.M21) < Tolerance && MathF.Abs(a.M22 - b.M22) < Tolerance
            && MathF.Abs(a.M31 - b.M31) < Tolerance && MathF.Abs(a.M32 - b.M32) < Tolerance;
    }
}
