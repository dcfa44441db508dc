namespace Quillfen.Engine.Rendering;

/// <summary>The enabled renderers of the current run, and the drawing order the host follows.</summary>
public sealed class RenderList : IRuntimeService
{
    private readonly List<Renderer> _enabled = new();
    private readonly List<(Renderer Renderer, int Layer, float Distance)> _scratch = new();
    private int _sequence;

    private static readonly Comparison<(Renderer Renderer, int Layer, float Distance)> DrawOrder = static (x, y) =>
    {
        int c = x.Layer.CompareTo(y.Layer);
        if (c != 0) return c;
        c = x.Renderer.sortingOrder.CompareTo(y.Renderer.sortingOrder);
        if (c != 0) return c;
        c = y.Distance.CompareTo(x.Distance);
        return c != 0 ? c : x.Renderer.EnableSequence.CompareTo(y.Renderer.EnableSequence);
    };

    public static RenderList Current => Runtime.Current.Service<RenderList>();

    public IReadOnlyList<Renderer> enabled => _enabled;

    public void Attach(Runtime runtime) { }

    internal void Add(Renderer r)
    {
        r.EnableSequence = ++_sequence;
        _enabled.Add(r);
    }

    internal void Remove(Renderer r) => _enabled.Remove(r);

    /// <summary>
    /// Fills <paramref name="results"/> with the renderers <paramref name="camera"/> shows (layer in its culling
    /// mask, within its clip planes), in drawing order: sorting layer, sorting order, farther first, enable order.
    /// </summary>
    public void Collect(Camera camera, List<Renderer> results)
    {
        results.Clear();
        _scratch.Clear();
        float cameraZ = camera.transform.position.Z;
        foreach (Renderer r in _enabled)
        {
            if ((camera.cullingMask & (1 << r.gameObject.layer)) == 0) continue;
            float distance = r.transform.position.Z - cameraZ;
            if (distance < camera.nearClipPlane || distance > camera.farClipPlane) continue;
            _scratch.Add((r, r.sortingLayerValue, distance));
        }
        _scratch.Sort(DrawOrder);
        foreach (var entry in _scratch) results.Add(entry.Renderer);
        _scratch.Clear();
    }
}
