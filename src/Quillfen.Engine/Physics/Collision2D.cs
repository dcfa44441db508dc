using System.Numerics;

namespace Quillfen.Engine.Physics;

/// <summary>
/// What a collision callback is told. <see cref="collider"/> is the other object's collider and
/// <see cref="otherCollider"/> the receiver's own. The physics step fills one instance for every call, so keep the
/// values you need, not the object.
/// </summary>
public sealed class Collision2D
{
    private readonly ContactPoint2D[] _contacts = new ContactPoint2D[ContactPair.MaxPoints];

    /// <summary>The collider of the other object.</summary>
    public Collider2D collider { get; private set; } = null!;

    /// <summary>The receiver's own collider.</summary>
    public Collider2D otherCollider { get; private set; } = null!;

    public Rigidbody2D? rigidbody => collider.attachedRigidbody;

    public Rigidbody2D? otherRigidbody => otherCollider.attachedRigidbody;

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    /// <summary>The receiver's body velocity minus the other's, after the step.</summary>
    public Vector2 relativeVelocity
        => (otherRigidbody?.velocity ?? Vector2.Zero) - (rigidbody?.velocity ?? Vector2.Zero);

    /// <summary>Contact points of this step; none on the exit call.</summary>
    public int contactCount { get; private set; }

    public ContactPoint2D GetContact(int index)
    {
        if ((uint)index >= (uint)contactCount) throw new ArgumentOutOfRangeException(nameof(index));
        return _contacts[index];
    }

    /// <summary>A copy of the contact points (allocates; use <see cref="GetContact"/> in hot code).</summary>
    public ContactPoint2D[] contacts => _contacts.AsSpan(0, contactCount).ToArray();

    internal void Fill(ContactPair pair, bool receiverIsA, bool withPoints)
    {
        collider = receiverIsA ? pair.B : pair.A;
        otherCollider = receiverIsA ? pair.A : pair.B;
        contactCount = withPoints ? pair.PointCount : 0;
        for (int i = 0; i < contactCount; i++)
        {
            ref readonly ContactPair.Point p = ref pair.Points[i];
            // Stored normals point from A to B; the receiver wants them pointing at itself.
            Vector2 n = receiverIsA ? -p.Normal : p.Normal;
            _contacts[i] = new ContactPoint2D(p.Position, n, p.NormalImpulse, collider, otherCollider);
        }
    }
}
