using System.Numerics;

namespace Quillfen.Engine.Physics;

/// <summary>Two colliders touching, tracked across steps for enter, stay and exit. Pooled by the tracker.</summary>
internal sealed class ContactPair
{
    public const int MaxPoints = 8;

    public struct Point
    {
        public Vector2 Position;

        /// <summary>Points from <see cref="A"/> toward <see cref="B"/>.</summary>
        public Vector2 Normal;

        public float NormalImpulse;
    }

    /// <summary>Identifies the pair: the two collider ids (smaller one in <see cref="A"/>) and whether it is a trigger pair.</summary>
    public long Key;
    public Collider2D A = null!;
    public Collider2D B = null!;
    public bool Trigger;

    /// <summary>The step in which the pair was last seen touching.</summary>
    public int SeenStep;

    /// <summary>Enter has been sent.</summary>
    public bool Entered;

    public int PointCount;
    public readonly Point[] Points = new Point[MaxPoints];

    public static long KeyOf(int smallerId, int largerId, bool trigger)
        => ((long)smallerId << 32) | ((long)largerId << 1) | (trigger ? 1L : 0L);

    public void AddPoint(Vector2 position, Vector2 normalFromA, float normalImpulse)
    {
        if (PointCount == MaxPoints) return;
        Points[PointCount++] = new Point { Position = position, Normal = normalFromA, NormalImpulse = normalImpulse };
    }
}
