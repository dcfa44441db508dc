namespace Quillfen.Engine.Rendering;

/// <summary>
/// Something the host draws in the world: sprites, lines, trails, particles. Renderers draw by sorting layer,
/// then <see cref="sortingOrder"/>, then farther from the camera first, then in the order they were enabled
/// (<see cref="RenderList.Collect"/>).
/// </summary>
public abstract class Renderer : Behaviour
{
    internal int EnableSequence { get; set; }

    public string sortingLayerName { get; set; } = SortingLayers.Default;

    /// <summary>Order within the sorting layer; higher draws on top.</summary>
    public int sortingOrder { get; set; }

    /// <summary>The layer's drawing rank (see <see cref="SortingLayers"/>).</summary>
    public int sortingLayerValue => SortingLayers.Current.ValueOf(sortingLayerName);

    /// <summary>
    /// One number that grows with drawing order across layers: layer rank × 65,536 plus the sorting order
    /// (clamped to a 16-bit range) plus 32,768. Pointer hits use it to put what is drawn on top first.
    /// </summary>
    public int drawRank => DrawRankOf(sortingLayerValue, sortingOrder);

    internal static int DrawRankOf(int layerValue, int order)
        => layerValue * 65536 + Math.Clamp(order, short.MinValue, short.MaxValue) + 32768;

    protected override void OnEnable() => RenderList.Current.Add(this);

    protected override void OnDisable() => RenderList.Current.Remove(this);

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (Renderer)source;
        sortingLayerName = s.sortingLayerName;
        sortingOrder = s.sortingOrder;
    }
}
