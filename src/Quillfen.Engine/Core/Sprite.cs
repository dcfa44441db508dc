using System.Numerics;

namespace Quillfen.Engine;

/// <summary>
/// A picture to draw: a name (generated art resolves by it), a size in pixels and a pivot. What pixels it has is the
/// renderer's business; <see cref="texture"/> is whatever the host attached (null until drawn).
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, float width, float height, float pixelsPerUnit = 100f)
    {
        this.name = name;
        size = new Vector2(width, height);
        this.pixelsPerUnit = pixelsPerUnit;
    }

    public string name { get; }

    /// <summary>Size in pixels.</summary>
    public Vector2 size { get; }

    public float pixelsPerUnit { get; }

    /// <summary>Pivot in normalised sprite space (0.5, 0.5 is the centre).</summary>
    public Vector2 pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 border { get; init; }

    /// <summary>Host data (a texture handle); set by the renderer.</summary>
    public object? texture { get; set; }

    /// <summary>Size in world units.</summary>
    public Vector2 worldSize => size / pixelsPerUnit;

    public override string ToString() => name;
}
