/*
 * Keeps a fit mode per axis and, when SetLayout is called for an axis, resizes its own rectangle
 * to the size measured there; enabling or disabling it only marks the layout dirty.
 */
namespace Quillfen.Engine.UI;

/// <summary>Sizes its own rectangle to the minimum or preferred size of the layout elements on its object.</summary>
public sealed class ContentSizeFitter : UIBehaviour
{
    public enum FitMode { Unconstrained, MinSize, PreferredSize }

    private FitMode _horizontalFit;
    private FitMode _verticalFit;

    public FitMode horizontalFit
    {
        get => _horizontalFit;
        set => SetLayoutField(ref _horizontalFit, value);
    }

    public FitMode verticalFit
    {
        get => _verticalFit;
        set => SetLayoutField(ref _verticalFit, value);
    }

    /// <summary>
    /// Axis 0 takes the horizontal fit, 1 the vertical. With a minimum of 40 and a preferred size
    /// of 120, MinSize gives 40 and PreferredSize 120; Unconstrained leaves the size alone.
    /// </summary>
    internal void SetLayout(int axis)
    {
        FitMode mode = axis == 0 ? _horizontalFit : _verticalFit;
        if (mode == FitMode.Unconstrained || rectTransform is not { } rt) return;
        LayoutUtility.LayoutSizes sizes = LayoutUtility.Sizes(rt, axis);
        rt.SetSizeWithCurrentAnchors((RectTransform.Axis)axis, mode == FitMode.MinSize ? sizes.Min : sizes.Preferred);
    }

    protected override void OnEnable() => SetLayoutDirty();

    protected override void OnDisable() => SetLayoutDirty();

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        // Written to the fields directly, so the setters' SetLayoutField calls don't run during a
        // copy.
        var s = (ContentSizeFitter)source;
        _horizontalFit = s._horizontalFit;
        _verticalFit = s._verticalFit;
    }
}
