using System.Numerics;

namespace Quillfen.Engine.UI;

/// <summary>
/// A sprite (or a plain colour without one) filling its rectangle. A filled image shows the part
/// <see cref="fillAmount"/> of its picture, cut straight from an edge or swept around a corner, an edge's middle
/// or the centre from the origin, clockwise or not.
/// </summary>
public sealed class Image : Graphic, IFillable, ISpriteHolder, ILayoutElement
{
    public enum Type { Simple, Sliced, Tiled, Filled }

    public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

    public enum OriginHorizontal { Left, Right }

    public enum OriginVertical { Bottom, Top }

    public enum Origin90 { BottomLeft, TopLeft, TopRight, BottomRight }

    public enum Origin180 { Bottom, Left, Top, Right }

    public enum Origin360 { Bottom, Right, Top, Left }

    private Sprite? _sprite;
    private float _fillAmount = 1f;

    public Sprite? sprite
    {
        get => _sprite;
        set
        {
            if (ReferenceEquals(_sprite, value)) return;
            _sprite = value;
            SetLayoutDirty();
        }
    }

    public Type type { get; set; }

    /// <summary>Draws the sprite at its own aspect ratio, centred in the rectangle.</summary>
    public bool preserveAspect { get; set; }

    public FillMethod fillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>The edge or corner the fill starts from; read as the origin enumeration of <see cref="fillMethod"/>.</summary>
    public int fillOrigin { get; set; }

    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public bool fillClockwise { get; set; } = true;

    public float minWidth => 0f;
    public float minHeight => 0f;
    public float flexibleWidth => 0f;
    public float flexibleHeight => 0f;
    public float preferredWidth => _sprite?.size.X ?? 0f;
    public float preferredHeight => _sprite?.size.Y ?? 0f;

    /// <summary>Gives the rectangle the sprite's size in pixels (the anchors close to a point).</summary>
    public void SetNativeSize()
    {
        if (_sprite is null || rectTransform is not { } rt) return;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = _sprite.size;
    }

    /// <summary>Where the picture is drawn in local coordinates: the rectangle, or the centred part at the sprite's aspect.</summary>
    public Rect GetDrawRect()
    {
        Rect r = rectTransform?.rect ?? default;
        if (!preserveAspect || _sprite is null || _sprite.size.X <= 0f || _sprite.size.Y <= 0f || r.width <= 0f || r.height <= 0f) return r;
        float spriteAspect = _sprite.size.X / _sprite.size.Y;
        if (r.width / r.height > spriteAspect)
        {
            float w = r.height * spriteAspect;
            return new Rect(r.x + (r.width - w) * 0.5f, r.y, w, r.height);
        }
        float h = r.width / spriteAspect;
        return new Rect(r.x, r.y + (r.height - h) * 0.5f, r.width, h);
    }

    /// <summary>
    /// The visible area of a filled image in local coordinates, as a fan around its first point (cleared first;
    /// empty when nothing shows). Other types show their whole draw rectangle.
    /// </summary>
    public void GetFillPolygon(List<Vector2> points) => ImageFill.Polygon(GetDrawRect(), type == Type.Filled ? fillMethod : null, fillOrigin, _fillAmount, fillClockwise, points);

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (Image)source;
        _sprite = s._sprite;
        _fillAmount = s._fillAmount;
    }
}
