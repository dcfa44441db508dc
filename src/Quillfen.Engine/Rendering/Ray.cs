/*
 * Scales the direction to length 1 on construction, so GetPoint's distance is in world units:
 * direction (0, 0, 5) with distance 2 moves 2, not 10.
 */
using System.Numerics;

namespace Quillfen.Engine.Rendering;

/// <summary>A half-line in world space; <see cref="direction"/> is kept normalised.</summary>
public readonly record struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        float length = direction.Length();
        // A zero direction stays zero rather than becoming NaN, and GetPoint then returns the
        // origin for any finite distance.
        this.direction = length > 0f ? direction / length : Vector3.Zero;
    }

    public Vector3 origin { get; }

    public Vector3 direction { get; }

    public Vector3 GetPoint(float distance) => origin + direction * distance;
}
