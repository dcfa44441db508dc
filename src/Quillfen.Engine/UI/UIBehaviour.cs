namespace Quillfen.Engine.UI;

/// <summary>
/// Base of the UI components: besides the lifecycle calls it is told when its rectangle, its place in the
/// hierarchy or the canvas groups above it change.
/// </summary>
public abstract class UIBehaviour : Behaviour
{
    public RectTransform? rectTransform => transform as RectTransform;

    public bool IsActive() => isActiveAndEnabled;

    /// <summary>UI components live on rectangles: one replaces a plain transform when the component wakes.</summary>
    protected override void Awake()
    {
        if (transform is not RectTransform) gameObject.AddComponent<RectTransform>();
    }

    /// <summary>Something that changes this object's layout changed: the layout around it runs again.</summary>
    protected void SetLayoutDirty()
    {
        if (rectTransform is { } rt) LayoutRebuilder.MarkLayoutForRebuild(rt);
    }

    /// <summary>Sets a field that shapes the layout; a change marks the layout around it dirty. False when nothing changed.</summary>
    protected bool SetLayoutField<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        SetLayoutDirty();
        return true;
    }

    /// <summary>The rectangle's size or pivot changed.</summary>
    protected virtual void OnRectTransformDimensionsChange() { }

    /// <summary>This object or one of its parents moved to another parent.</summary>
    protected virtual void OnTransformParentChanged() { }

    /// <summary>A child of this object was added, removed or reordered.</summary>
    protected virtual void OnTransformChildrenChanged() { }

    /// <summary>A canvas group on this object or above it changed, or a canvas above it was enabled or disabled.</summary>
    protected virtual void OnCanvasHierarchyChanged() { }

    internal void CallRectDimensionsChanged() => OnRectTransformDimensionsChange();
    internal void CallParentChanged() => OnTransformParentChanged();
    internal void CallChildrenChanged() => OnTransformChildrenChanged();

    /// <summary>Tells every UI component of <paramref name="root"/> and everything below it that a canvas or group above changed.</summary>
    internal static void NotifyCanvasHierarchyChanged(Transform root)
    {
        List<Component> components = root.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is UIBehaviour u) u.OnCanvasHierarchyChanged();
        for (int i = 0; i < root.childCount; i++) NotifyCanvasHierarchyChanged(root.GetChild(i));
    }
}
