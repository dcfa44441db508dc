using System.Numerics;

namespace Quillfen.Engine.Physics;

/// <summary>
/// One point where two solid colliders touch, seen from the receiver of the callback: <see cref="normal"/> points
/// from <see cref="collider"/> (the other one) toward <see cref="otherCollider"/> (the receiver's own), so a ball
/// resting on the floor sees (0, 1).
/// </summary>
public readonly record struct ContactPoint2D(
    Vector2 point,
    Vector2 normal,
    float normalImpulse,
    Collider2D collider,
    Collider2D otherCollider);
