/*
 * Measures and places children along one line, handling the line's own axis and the axis across it
 * by different rules. ChildSizes gives each child's minimum, preferred and flexible size; Sizes
 * adds these up along the line and takes the largest across it. SetLayout calls Sizes for the same
 * axis first, then uses the totals to decide how far children shrink or grow. Both passes must
 * read the same child sizes, or the slots would not add up to the totals. Subclasses only choose
 * the main axis.
 */
namespace Quillfen.Engine.UI;

/// <summary>
/// Lines the children up in a row or a column (top to bottom), <see cref="spacing"/> apart. With control of a
/// size the group sets each child's size: between its minimum and preferred size when space is short, plus a
/// share of what is left by flexible size (force-expand makes every child flexible). Without it the children keep
/// their sizes and only move. Across the line each child takes the free height (width) when it is flexible,
/// else its preferred size, placed by the child alignment.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _childForceExpandWidth = true;
    private bool _childForceExpandHeight = true;
    private bool _childControlWidth = true;
    private bool _childControlHeight = true;
    private bool _reverseArrangement;

    public float spacing { get => _spacing; set => SetLayoutField(ref _spacing, value); }
    public bool childForceExpandWidth { get => _childForceExpandWidth; set => SetLayoutField(ref _childForceExpandWidth, value); }
    public bool childForceExpandHeight { get => _childForceExpandHeight; set => SetLayoutField(ref _childForceExpandHeight, value); }
    public bool childControlWidth { get => _childControlWidth; set => SetLayoutField(ref _childControlWidth, value); }
    public bool childControlHeight { get => _childControlHeight; set => SetLayoutField(ref _childControlHeight, value); }

    /// <summary>Places the last child first.</summary>
    public bool reverseArrangement { get => _reverseArrangement; set => SetLayoutField(ref _reverseArrangement, value); }

    /// <summary>The axis the children line up along: 0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    private bool ControlSize(int axis) => axis == 0 ? _childControlWidth : _childControlHeight;

    private bool ForceExpand(int axis) => axis == 0 ? _childForceExpandWidth : _childForceExpandHeight;

    private LayoutUtility.LayoutSizes ChildSizes(RectTransform child, int axis)
    {
        LayoutUtility.LayoutSizes s;
        if (ControlSize(axis))
        {
            s = LayoutUtility.Sizes(child, axis);
        }
        else
        {
            // A child the group does not size reports its current extent as both minimum and
            // preferred, so its slot cannot shrink below it.
            float current = axis == 0 ? child.rect.width : child.rect.height;
            s = new LayoutUtility.LayoutSizes(current, current, 0f);
        }
        // Raises flexibility to at least 1, so a child that already asks for 3 keeps its larger
        // share.
        return ForceExpand(axis) ? s with { Flexible = Math.Max(s.Flexible, 1f) } : s;
    }

    internal override LayoutUtility.LayoutSizes Sizes(int axis)
    {
        float pad = axis == 0 ? padding.horizontal : padding.vertical;
        float min = pad, preferred = pad, flexible = 0f;
        List<RectTransform> children = rectChildren;
        bool along = axis == MainAxis;
        foreach (RectTransform child in children)
        {
            LayoutUtility.LayoutSizes c = ChildSizes(child, axis);
            if (along)
            {
                // Three children of minimum 50 and preferred 80, with spacing 10 and 20 of padding
                // in all, total 190 and 280.
                min += c.Min + _spacing;
                preferred += c.Preferred + _spacing;
                flexible += c.Flexible;
            }
            else
            {
                // Padding is added to each child before comparing because the running value
                // already includes it.
                min = Math.Max(min, c.Min + pad);
                preferred = Math.Max(preferred, c.Preferred + pad);
                flexible = Math.Max(flexible, c.Flexible);
            }
        }
        // The loop added a gap after every child, so the last one comes off. Without children
        // there is none to remove, and the result is just the padding.
        if (along && children.Count > 0)
        {
            min -= _spacing;
            preferred -= _spacing;
        }
        return new LayoutUtility.LayoutSizes(min, Math.Max(min, preferred), flexible);
    }

    internal override void SetLayout(int axis)
    {
        LayoutUtility.LayoutSizes total = Sizes(axis);
        float available = axis == 0 ? size.X : size.Y;
        float inner = available - (axis == 0 ? padding.horizontal : padding.vertical);
        float alignment = AlignmentOnAxis(axis);
        List<RectTransform> children = rectChildren;

        if (axis != MainAxis)
        {
            foreach (RectTransform child in children)
            {
                LayoutUtility.LayoutSizes c = ChildSizes(child, axis);
                // Inner 100, minimum 30 and preferred 60 give 60, or 100 if flexible. With inner
                // 20 the minimum wins and the child overflows.
                float space = Math.Max(c.Min, Math.Min(inner, c.Flexible > 0f ? inner : c.Preferred));
                float start = GetStartOffset(axis, space);
                // A child that keeps its size is moved within its space by the alignment factor;
                // one that is resized fills the space.
                if (ControlSize(axis)) SetChildAlongAxis(child, axis, start, space);
                else SetChildAlongAxis(child, axis, start + (space - Extent(child, axis)) * alignment);
            }
            return;
        }

        float position = axis == 0 ? padding.left : padding.top;
        float surplus = available - total.Preferred;
        float perFlexible = 0f;
        if (surplus > 0f)
        {
            // With nothing flexible the surplus stays empty and the children are aligned as one
            // block, whose length is passed without padding. Otherwise the surplus is shared out:
            // 120 over three children of flexible 1 adds 40 to each.
            if (total.Flexible == 0f) position = GetStartOffset(axis, total.Preferred - (axis == 0 ? padding.horizontal : padding.vertical));
            else perFlexible = surplus / total.Flexible;
        }
        // The share of the way from minimum to preferred that fits. For totals of 190 and 280, 235
        // available gives 0.5, so children of 50 to 80 become 65. It is 0 below the minimum, where
        // the line overflows, and 1 from the preferred size up. Equal totals are tested first to
        // avoid dividing by zero.
        float shrink = total.Min == total.Preferred ? 0f : Math.Clamp((available - total.Min) / (total.Preferred - total.Min), 0f, 1f);
        for (int n = 0; n < children.Count; n++)
        {
            // Reversal changes only which child takes each slot; positions still advance from the
            // start of the line.
            RectTransform child = children[_reverseArrangement ? children.Count - 1 - n : n];
            LayoutUtility.LayoutSizes c = ChildSizes(child, axis);
            float childSize = c.Min + (c.Preferred - c.Min) * shrink + c.Flexible * perFlexible;
            // The slot can be larger than a child that keeps its size: an extent of 80 in a slot
            // of 120 at alignment 0.5 is moved by 20.
            if (ControlSize(axis)) SetChildAlongAxis(child, axis, position, childSize);
            else SetChildAlongAxis(child, axis, position + (childSize - Extent(child, axis)) * alignment);
            // Advances by the slot, not by the child's own extent, so children that keep their
            // size still share out the surplus.
            position += childSize + _spacing;
        }
    }

    private static float Extent(RectTransform child, int axis) => axis == 0 ? child.rect.width : child.rect.height;

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        // Copies the fields directly, so the copy does not pass through SetLayoutField.
        base.CopyFrom(source, map);
        var s = (HorizontalOrVerticalLayoutGroup)source;
        _spacing = s._spacing;
        _childForceExpandWidth = s._childForceExpandWidth;
        _childForceExpandHeight = s._childForceExpandHeight;
        _childControlWidth = s._childControlWidth;
        _childControlHeight = s._childControlHeight;
        _reverseArrangement = s._reverseArrangement;
    }
}
