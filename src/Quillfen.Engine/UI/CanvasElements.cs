using System.Numerics;

namespace Quillfen.Engine.UI;

/// <summary>
/// The graphics a canvas orders, in drawing order, with their pointer areas as world boxes in one flat array, so
/// a hit test scans memory that sits together. The order is rebuilt when the hierarchy below changes; the boxes
/// when a rectangle below moves or resizes, a graphic's pointer settings change, or the canvas itself moves.
/// </summary>
internal sealed class CanvasElements
{
    internal struct HitArea
    {
        public Rect Bounds;
        public bool Target;

        /// <summary>The box is the area itself (no rotation), so no finer test is needed.</summary>
        public bool AxisAligned;
    }

    private readonly Canvas _owner;
    private readonly List<Graphic> _graphics = new();
    private HitArea[] _areas = Array.Empty<HitArea>();
    private bool _orderDirty = true;
    private bool _geometryDirty = true;
    private Matrix3x2 _geometryMatrix;

    public CanvasElements(Canvas owner) => _owner = owner;

    public void MarkOrderDirty() => _orderDirty = true;

    public void MarkGeometryDirty() => _geometryDirty = true;

    public List<Graphic> Graphics
    {
        get
        {
            if (_orderDirty) RebuildOrder();
            return _graphics;
        }
    }

    /// <summary>The pointer areas, index-aligned with <see cref="Graphics"/>.</summary>
    public ReadOnlySpan<HitArea> Areas
    {
        get
        {
            if (_orderDirty) RebuildOrder();
            Matrix3x2 m = _owner.transform.worldMatrix;
            if (_geometryDirty || m != _geometryMatrix) RebuildGeometry(m);
            return _areas.AsSpan(0, _graphics.Count);
        }
    }

    private void RebuildOrder()
    {
        _orderDirty = false;
        _geometryDirty = true;
        foreach (Graphic g in _graphics) g.OrderingCanvas = null;
        _graphics.Clear();
        Collect(_owner.transform);
        for (int i = 0; i < _graphics.Count; i++)
        {
            _graphics[i].depth = i;
            _graphics[i].OrderingCanvas = _owner;
        }
        if (_areas.Length < _graphics.Count) _areas = new HitArea[Math.Max(_graphics.Count, _areas.Length * 2)];
    }

    private void Collect(Transform t)
    {
        GameObject go = t.gameObject;
        if (!go.activeInHierarchy) return;
        List<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Canvas { isActiveAndEnabled: true, overrideSorting: true } nested && !ReferenceEquals(nested, _owner)) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { isActiveAndEnabled: true } g) _graphics.Add(g);
        for (int i = 0; i < t.childCount; i++) Collect(t.GetChild(i));
    }

    private void RebuildGeometry(Matrix3x2 ownerMatrix)
    {
        _geometryDirty = false;
        _geometryMatrix = ownerMatrix;
        for (int i = 0; i < _graphics.Count; i++)
        {
            Graphic g = _graphics[i];
            if (g.rectTransform is not { } rt)
            {
                _areas[i] = default;
                continue;
            }
            Matrix3x2 m = rt.worldMatrix;
            _areas[i] = new HitArea
            {
                Bounds = RectTransformUtility.Bounds(g.RaycastRect(rt), m),
                Target = g.raycastTarget,
                AxisAligned = m.M12 == 0f && m.M21 == 0f,
            };
        }
    }
}
