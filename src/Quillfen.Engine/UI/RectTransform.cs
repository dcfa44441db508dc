using System.Numerics;

namespace Quillfen.Engine.UI;

/// <summary>
/// A transform with a rectangle placed relative to its parent's rectangle. The anchors are fractions of the
/// parent's rectangle (min and max corners); the pivot is the fraction of this rectangle that sits at the local
/// position and that rotation and scale turn about. The pivot's place is the anchor point (the anchors' corners
/// blended by the pivot) plus <see cref="anchoredPosition"/>; the size is the span between the anchors plus
/// <see cref="sizeDelta"/>. A parent without a rectangle counts as an empty one at its origin.
/// </summary>
/// <remarks>
/// The layout is kept in the transform's own local position, so world poses, tweens and world-space code see it.
/// Setting the local position moves the anchored position with it. Whenever this rectangle changes, its
/// children are placed again at once. Moving under another parent with the world pose kept keeps the size on
/// screen; without, it keeps the anchored position and size delta.
/// </remarks>
public sealed class RectTransform : Transform, IAnchored
{
    public enum Axis { Horizontal, Vertical }

    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private Vector2 _anchorMin = Half;
    private Vector2 _anchorMax = Half;
    private Vector2 _pivot = Half;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _size = new(100f, 100f);
    private Vector2 _knownLocal;
    private bool _writingLocal;

    public Vector2 anchorMin
    {
        get => _anchorMin;
        set { if (_anchorMin != value) { _anchorMin = value; Apply(); } }
    }

    public Vector2 anchorMax
    {
        get => _anchorMax;
        set { if (_anchorMax != value) { _anchorMax = value; Apply(); } }
    }

    public Vector2 pivot
    {
        get => _pivot;
        set { if (_pivot != value) { _pivot = value; Apply(pivotChanged: true); } }
    }

    public Vector2 anchoredPosition
    {
        get => _anchoredPosition;
        set { if (_anchoredPosition != value) { _anchoredPosition = value; Apply(); } }
    }

    public Vector3 anchoredPosition3D
    {
        get => new(_anchoredPosition, localPosition.Z);
        set
        {
            localPosition = localPosition with { Z = value.Z };
            anchoredPosition = new Vector2(value.X, value.Y);
        }
    }

    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set { if (_sizeDelta != value) { _sizeDelta = value; Apply(); } }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            Vector2 change = value - offsetMin;
            SetPlacement(_anchorMin, _anchorMax, _anchoredPosition + change * (Vector2.One - _pivot), _sizeDelta - change);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            Vector2 change = value - offsetMax;
            SetPlacement(_anchorMin, _anchorMax, _anchoredPosition + change * _pivot, _sizeDelta + change);
        }
    }

    /// <summary>The rectangle in local coordinates (the pivot is the origin).</summary>
    public Rect rect => new(-_pivot.X * _size.X, -_pivot.Y * _size.Y, _size.X, _size.Y);

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        int a = (int)axis;
        Vector2 delta = _sizeDelta;
        delta = a == 0 ? delta with { X = size - ParentSize().X * (_anchorMax.X - _anchorMin.X) }
                       : delta with { Y = size - ParentSize().Y * (_anchorMax.Y - _anchorMin.Y) };
        sizeDelta = delta;
    }

    /// <summary>Fills <paramref name="corners"/> (4 entries) with the world corners: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        GetLocalCorners(corners);
        for (int i = 0; i < 4; i++) corners[i] = TransformPoint(corners[i]);
    }

    /// <summary>Fills <paramref name="corners"/> (4 entries) with the local corners, in the order of <see cref="GetWorldCorners"/>.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        if (corners.Length < 4)
        {
            Debug.LogError("[RectTransform] GetLocalCorners needs an array of 4");
            return;
        }
        Rect r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0f);
        corners[1] = new Vector3(r.xMin, r.yMax, 0f);
        corners[2] = new Vector3(r.xMax, r.yMax, 0f);
        corners[3] = new Vector3(r.xMax, r.yMin, 0f);
    }

    /// <summary>Sets anchors, anchored position and size delta in one step (layout groups place children this way).</summary>
    internal void SetPlacement(Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        if (_anchorMin == anchorMin && _anchorMax == anchorMax && _anchoredPosition == anchoredPosition && _sizeDelta == sizeDelta) return;
        _anchorMin = anchorMin;
        _anchorMax = anchorMax;
        _anchoredPosition = anchoredPosition;
        _sizeDelta = sizeDelta;
        Apply();
    }

    private Vector2 ParentSize() => parent is RectTransform p ? p._size : Vector2.Zero;

    private Rect ParentRect() => parent is RectTransform p ? p.rect : default;

    private Vector2 AnchorPoint(Rect parentRect)
    {
        Vector2 min = parentRect.min + _anchorMin * parentRect.size;
        Vector2 max = parentRect.min + _anchorMax * parentRect.size;
        return min + (max - min) * _pivot;
    }

    /// <summary>Places this rectangle in its parent's: local position from the anchored position, and the size.</summary>
    private void Apply(bool pivotChanged = false)
    {
        Rect parentRect = ParentRect();
        Vector2 span = (_anchorMax - _anchorMin) * parentRect.size;
        WriteLocal(AnchorPoint(parentRect) + _anchoredPosition);
        SetSize(span + _sizeDelta, pivotChanged);
    }

    private void WriteLocal(Vector2 local)
    {
        _knownLocal = local;
        Vector3 current = localPosition;
        if (current.X == local.X && current.Y == local.Y) return;
        _writingLocal = true;
        try { localPosition = new Vector3(local, current.Z); }
        finally { _writingLocal = false; }
    }

    private void SetSize(Vector2 size, bool pivotChanged)
    {
        if (size == _size && !pivotChanged) return;
        _size = size;
        Canvas.MarkGeometryDirtyAbove(this);
        for (int i = 0; i < childCount; i++)
            if (GetChild(i) is RectTransform child) child.Apply();
        List<Component> components = gameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is UIBehaviour u) u.CallRectDimensionsChanged();
        LayoutRebuilder.MarkLayoutForRebuild(this);
    }

    // Only a local position that someone else wrote moves the anchored position; rotation and scale do not.
    protected override void OnPoseChanged()
    {
        Canvas.MarkGeometryDirtyAbove(this);
        if (_writingLocal) return;
        Vector3 local = localPosition;
        if (local.X != _knownLocal.X || local.Y != _knownLocal.Y) SyncAnchoredFromLocal();
    }

    private void SyncAnchoredFromLocal()
    {
        _knownLocal = new Vector2(localPosition.X, localPosition.Y);
        _anchoredPosition = _knownLocal - AnchorPoint(ParentRect());
    }

    protected override void OnParentChanged(bool worldPositionStays)
    {
        if (worldPositionStays)
        {
            // Same place and size on screen: the size delta takes up the new anchors' span.
            _sizeDelta = _size - (_anchorMax - _anchorMin) * ParentSize();
            SyncAnchoredFromLocal();
        }
        Apply();
        NotifyParentChanged(this);
    }

    private static void NotifyParentChanged(Transform t)
    {
        List<Component> components = t.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is UIBehaviour u) u.CallParentChanged();
        for (int i = 0; i < t.childCount; i++) NotifyParentChanged(t.GetChild(i));
    }

    protected internal override void OnChildrenChanged()
    {
        List<Component> components = gameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is UIBehaviour u) u.CallChildrenChanged();
        Canvas.MarkOrderDirtyAbove(this);
        LayoutRebuilder.MarkLayoutForRebuild(this);
    }

    protected internal override void OnActiveInHierarchyChanged() => LayoutRebuilder.MarkLayoutForRebuild(this);

    protected override void OnAdopted() => SyncAnchoredFromLocal();

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (RectTransform)source;
        _anchorMin = s._anchorMin;
        _anchorMax = s._anchorMax;
        _pivot = s._pivot;
        _anchoredPosition = s._anchoredPosition;
        _sizeDelta = s._sizeDelta;
        Apply(pivotChanged: true);
    }
}
