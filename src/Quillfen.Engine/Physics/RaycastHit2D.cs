using System.Numerics;

namespace Quillfen.Engine.Physics;

/// <summary>
/// One hit of a ray, line or camera-ray query. A default value means no hit and is false in a condition.
/// A ray that starts inside a collider hits it at distance 0, at the ray's origin, with the normal facing back
/// along the ray.
/// </summary>
public readonly record struct RaycastHit2D(
    Collider2D? collider,
    Vector2 point,
    Vector2 normal,
    float distance,
    float fraction)
{
    public Rigidbody2D? rigidbody => collider?.attachedRigidbody;

    public Transform? transform => collider?.transform;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null;
}
