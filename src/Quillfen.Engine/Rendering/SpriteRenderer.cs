using System.Numerics;

namespace Quillfen.Engine.Rendering;

/// <summary>
/// Draws a sprite at its object's pose. A card flip (the transform's x or y turn) squashes the drawing by the
/// cosine of the turn; past 90° the back shows, mirrored (<see cref="drawScale"/> goes negative).
/// </summary>
public sealed class SpriteRenderer : Renderer, IColored, ISpriteHolder
{
    private Vector2? _size;

    public Sprite? sprite { get; set; }

    /// <summary>Tint multiplied into the sprite; alpha fades it.</summary>
    public Color color { get; set; } = Color.white;

    public bool flipX { get; set; }

    public bool flipY { get; set; }

    /// <summary>Drawn size in local units (before the transform's scale): the sprite's own size unless set.</summary>
    public Vector2 size
    {
        get => _size ?? sprite?.worldSize ?? Vector2.Zero;
        set => _size = value;
    }

    /// <summary>
    /// The signed factors the host applies to the drawn picture on x and y: the cosine of the card-flip turn
    /// about the other axis, negated for <see cref="flipX"/> / <see cref="flipY"/>. A negative factor mirrors.
    /// </summary>
    public Vector2 drawScale
    {
        get
        {
            Vector2 f = transform.flipFactor;
            return new Vector2(flipX ? -f.X : f.X, flipY ? -f.Y : f.Y);
        }
    }

    /// <summary>True while a card-flip turn shows the picture's back.</summary>
    public bool showsBack
    {
        get
        {
            // Edge-on (90°) counts as the front; cos(90°) comes out a hair below zero in floats.
            const float EdgeOn = -1e-5f;
            Vector2 f = transform.flipFactor;
            return f.X < EdgeOn || f.Y < EdgeOn;
        }
    }

    /// <summary>The world-space box around the drawn picture.</summary>
    public Rect bounds
    {
        get
        {
            Vector2 s = size * Vector2.Abs(drawScale);
            Vector2 pivot = sprite?.pivot ?? new Vector2(0.5f, 0.5f);
            Vector2 min = -pivot * s;
            Matrix3x2 m = transform.worldMatrix;
            Vector2 lo = new(float.MaxValue), hi = new(float.MinValue);
            foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[min, min + new Vector2(s.X, 0f), min + s, min + new Vector2(0f, s.Y)])
            {
                Vector2 w = Vector2.Transform(corner, m);
                lo = Vector2.Min(lo, w);
                hi = Vector2.Max(hi, w);
            }
            return Rect.MinMax(lo.X, lo.Y, hi.X, hi.Y);
        }
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (SpriteRenderer)source;
        sprite = s.sprite;
        color = s.color;
        flipX = s.flipX;
        flipY = s.flipY;
        _size = s._size;
    }
}
