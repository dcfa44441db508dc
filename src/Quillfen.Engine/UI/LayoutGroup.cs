using System.Numerics;

namespace Quillfen.Engine.UI;

/// <summary>
/// Places the active child rectangles of its object. Placed children are anchored to the top-left corner of this
/// rectangle; their sizes are set where the group controls them.
/// </summary>
public abstract class LayoutGroup : UIBehaviour, ILayoutElement
{
    private RectOffset _padding;
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;
    private readonly List<RectTransform> _children = new();

    public RectOffset padding
    {
        get => _padding;
        set => SetLayoutField(ref _padding, value);
    }

    public TextAnchor childAlignment
    {
        get => _childAlignment;
        set => SetLayoutField(ref _childAlignment, value);
    }

    public float minWidth => Sizes(0).Min;
    public float preferredWidth => Sizes(0).Preferred;
    public float flexibleWidth => Sizes(0).Flexible;
    public float minHeight => Sizes(1).Min;
    public float preferredHeight => Sizes(1).Preferred;
    public float flexibleHeight => Sizes(1).Flexible;

    /// <summary>The active children, in sibling order, but those that ignore the layout.</summary>
    protected List<RectTransform> rectChildren
    {
        get
        {
            _children.Clear();
            for (int i = 0; i < transform.childCount; i++)
                if (transform.GetChild(i) is RectTransform { gameObject.activeInHierarchy: true } child
                    && child.gameObject.GetComponent<LayoutElement>() is not { isActiveAndEnabled: true, ignoreLayout: true })
                    _children.Add(child);
            return _children;
        }
    }

    protected Vector2 size => rectTransform?.rect.size ?? Vector2.Zero;

    /// <summary>The sizes this group needs along an axis, from its children.</summary>
    internal abstract LayoutUtility.LayoutSizes Sizes(int axis);

    /// <summary>Places the children along one axis (0 horizontal, 1 vertical).</summary>
    internal abstract void SetLayout(int axis);

    /// <summary>Where content of <paramref name="requiredSpace"/> (padding excluded) starts along an axis, by the alignment.</summary>
    protected float GetStartOffset(int axis, float requiredSpace)
    {
        float available = axis == 0 ? size.X - _padding.horizontal : size.Y - _padding.vertical;
        float alignment = AlignmentOnAxis(axis);
        return (axis == 0 ? _padding.left : _padding.top) + (available - requiredSpace) * alignment;
    }

    protected float AlignmentOnAxis(int axis) => axis == 0 ? _childAlignment.Horizontal() : _childAlignment.FromTop();

    /// <summary>Puts a child's edge <paramref name="position"/> from this rectangle's left (axis 0) or top (axis 1) edge.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float? childSize = null)
    {
        Vector2 anchorMin = child.anchorMin, anchorMax = child.anchorMax, anchored = child.anchoredPosition, delta = child.sizeDelta;
        float s = childSize ?? (axis == 0 ? child.rect.width : child.rect.height);
        if (axis == 0)
        {
            anchorMin.X = anchorMax.X = 0f;
            delta.X = s;
            anchored.X = position + s * child.pivot.X;
        }
        else
        {
            anchorMin.Y = anchorMax.Y = 1f;
            delta.Y = s;
            anchored.Y = -position - s * (1f - child.pivot.Y);
        }
        child.SetPlacement(anchorMin, anchorMax, anchored, delta);
    }

    // Resizes and child changes are marked by the rectangle itself.
    protected override void OnEnable() => SetLayoutDirty();

    protected override void OnDisable() => SetLayoutDirty();

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (LayoutGroup)source;
        _padding = s._padding;
        _childAlignment = s._childAlignment;
    }
}
