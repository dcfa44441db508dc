using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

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

    /// <summary>The two collider ids, the smaller one (<see cref="A"/>'s) in the high half: the callback order.</summary>
    public long Key;
    public Collider2D A = null!;
    public Collider2D B = null!;

    /// <summary>The kind (trigger or solid) the pair entered as.</summary>
    public bool Trigger;

    /// <summary>Enter has been sent and exit not yet.</summary>
    public bool Entered;

    /// <summary>A simulation contact began since the last step's events (even if it has ended again).</summary>
    public bool Began;

    /// <summary>Touching simulation contacts of the pair (several for colliders made of several pieces).</summary>
    public readonly List<Contact> Contacts = new();

    /// <summary>The step in which the kinematic pass last found the pair touching.</summary>
    public int SeenStep;

    /// <summary>Every callback either side listens to, valid for <see cref="ListenVersion"/>.</summary>
    public ContactReceivers Listening;
    public int ListenVersion = -1;

    public int PointCount;
    public int PointsStep;
    public readonly Point[] Points = new Point[MaxPoints];

    public static long KeyOf(int smallerId, int largerId) => ((long)smallerId << 32) | (uint)largerId;

    public void AddPoint(Vector2 position, Vector2 normalFromA, float normalImpulse)
    {
        if (PointCount == MaxPoints) return;
        Points[PointCount++] = new Point { Position = position, Normal = normalFromA, NormalImpulse = normalImpulse };
    }
}
