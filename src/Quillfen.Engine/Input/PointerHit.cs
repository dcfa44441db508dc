using System.Numerics;
using Quillfen.Engine.Rendering;

namespace Quillfen.Engine.Input;

/// <summary>
/// Something under the pointer. The event system sorts hits from every source top-most first: higher
/// <see cref="SortGroup"/>, then higher <see cref="SortOrder"/>, then smaller <see cref="Distance"/>, then higher
/// <see cref="Depth"/> (later in drawing order). Screen-overlay canvases use <see cref="OverlayGroup"/>; world
/// objects and camera-space canvases use <see cref="WorldGroup"/> and their camera's depth as sort order; a
/// camera-space canvas reports distance 0, so it comes before the world objects its camera shows.
/// </summary>
public readonly record struct PointerHit(
    GameObject gameObject,
    int SortGroup,
    int SortOrder,
    float Distance,
    int Depth,
    Vector3 WorldPosition,
    IPointerHitSource Source)
{
    public const int OverlayGroup = 1;
    public const int WorldGroup = 0;

    /// <summary>True for a hit that stops every hit below it (full-screen blockers).</summary>
    public bool Blocks { get; init; }

    /// <summary>The camera that sees the hit (null for screen-overlay canvases); event data hands it to game code.</summary>
    public Camera? Camera { get; init; }

    /// <summary>Orders hits top-most first, as described on the type.</summary>
    public static int CompareTopMostFirst(PointerHit a, PointerHit b)
    {
        if (a.SortGroup != b.SortGroup) return b.SortGroup.CompareTo(a.SortGroup);
        if (a.SortOrder != b.SortOrder) return b.SortOrder.CompareTo(a.SortOrder);
        if (a.Distance != b.Distance) return a.Distance.CompareTo(b.Distance);
        return b.Depth.CompareTo(a.Depth);
    }
}

/// <summary>A provider of pointer hits: UI canvases, 2D colliders under cameras.</summary>
public interface IPointerHitSource
{
    /// <summary>Adds every object under <paramref name="screenPoint"/> (pixels, origin bottom-left) to the list.</summary>
    void HitTest(Vector2 screenPoint, List<PointerHit> results);
}

/// <summary>The hit sources the event system asks, registered by the systems that own them.</summary>
public sealed class PointerHitSources : IRuntimeService
{
    private readonly List<IPointerHitSource> _sources = new();

    public IReadOnlyList<IPointerHitSource> All => _sources;

    public void Attach(Runtime runtime) { }

    public void Add(IPointerHitSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    public void Remove(IPointerHitSource source) => _sources.Remove(source);
}
