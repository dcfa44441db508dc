using System.Numerics;
using Quillfen.Engine.Rendering;

namespace Quillfen.Engine.Physics;

/// <summary>
/// Queries of the 2D physics world and its settings.
/// </summary>
/// <remarks>
/// <para>Order of results, fixed for the same scene: nearer along the ray first (overlaps count as distance 0),
/// then smaller world z of the collider's transform (nearer a camera, which looks from −z), then the collider that
/// was enabled first. The single-result forms return the first of that order. Each collider appears once.</para>
/// <para>Layer masks select <see cref="GameObject.layer"/> bits; the default leaves out the "Ignore Raycast" layer.
/// Disabled colliders, colliders of non-simulated bodies and, while <see cref="queriesHitTriggers"/> is off,
/// triggers are never found. Edges have no inside: point and start-inside tests pass through them.</para>
/// <para>Rays: a zero direction or distance tests only the origin. With <see cref="queriesStartInColliders"/> on
/// (the default), a ray or line that starts inside colliders reports them first at distance 0; off, it ignores
/// them. An unbounded ray reaches 100,000 units.</para>
/// <para>Contact callbacks run after each physics step, pair by pair in increasing order of the lower collider id,
/// each pair first on its older collider's object, then on the other's. A pair reports when at least one side has
/// a kinematic or dynamic body: kinematic against kinematic or static gives trigger and collision callbacks too;
/// two static colliders never report. Stay repeats every step after enter; exit follows the step in which the
/// pair stopped touching, or in which either collider was disabled or destroyed.</para>
/// <para>Taps: colliders are a pointer hit source. Under every enabled camera whose viewport holds the point, each
/// collider there (on a culling-mask layer, between the clip planes) is a hit in the world group with the camera's
/// depth, rounded, as sort order; distance = collider z − camera z; depth = the draw rank of a renderer on the
/// collider's object (<see cref="Rendering.Renderer.drawRank"/>; order 0 on "Default" without one).</para>
/// </remarks>
public static class Physics2D
{
    public const int IgnoreRaycastLayer = 1 << LayerNames.IgnoreRaycast;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    private static PhysicsWorld2D World => PhysicsWorld2D.Current;

    private static PhysicsQueries Queries => World.Queries;

    /// <summary>World gravity in units per second squared; (0, −9.81) at start.</summary>
    public static Vector2 gravity
    {
        get => World.gravity;
        set => World.gravity = value;
    }

    public static bool queriesHitTriggers
    {
        get => World.queriesHitTriggers;
        set => World.queriesHitTriggers = value;
    }

    public static bool queriesStartInColliders
    {
        get => World.queriesStartInColliders;
        set => World.queriesStartInColliders = value;
    }

    /// <summary>Makes bodies follow transforms moved by scripts now (queries and steps do it by themselves).</summary>
    public static void SyncTransforms() => World.SyncTransforms();

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers)
        => Queries.FirstAtPoint(point, layerMask);

    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = DefaultRaycastLayers)
    {
        Queries.Point(point, layerMask);
        return Colliders();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) without allocating; returns the count.</summary>
    public static int OverlapPoint(Vector2 point, List<Collider2D> results, int layerMask = DefaultRaycastLayers)
    {
        Queries.Point(point, layerMask);
        return Colliders(results);
    }

    public static Collider2D? OverlapCircle(Vector2 centre, float radius, int layerMask = DefaultRaycastLayers)
    {
        Queries.Circle(centre, radius, layerMask);
        return First();
    }

    public static Collider2D[] OverlapCircleAll(Vector2 centre, float radius, int layerMask = DefaultRaycastLayers)
    {
        Queries.Circle(centre, radius, layerMask);
        return Colliders();
    }

    public static int OverlapCircle(Vector2 centre, float radius, List<Collider2D> results, int layerMask = DefaultRaycastLayers)
    {
        Queries.Circle(centre, radius, layerMask);
        return Colliders(results);
    }

    /// <summary>Colliders overlapping a box of <paramref name="size"/> centred on <paramref name="centre"/>, turned by <paramref name="angle"/> degrees.</summary>
    public static Collider2D? OverlapBox(Vector2 centre, Vector2 size, float angle, int layerMask = DefaultRaycastLayers)
    {
        Queries.Box(centre, size, angle, layerMask);
        return First();
    }

    public static Collider2D[] OverlapBoxAll(Vector2 centre, Vector2 size, float angle, int layerMask = DefaultRaycastLayers)
    {
        Queries.Box(centre, size, angle, layerMask);
        return Colliders();
    }

    public static int OverlapBox(Vector2 centre, Vector2 size, float angle, List<Collider2D> results, int layerMask = DefaultRaycastLayers)
    {
        Queries.Box(centre, size, angle, layerMask);
        return Colliders(results);
    }

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers)
    {
        Queries.Ray(origin, direction, distance, layerMask);
        return FirstHit();
    }

    /// <summary>Every collider along the ray, nearest first (start-inside ones at distance 0).</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers)
    {
        Queries.Ray(origin, direction, distance, layerMask);
        return AllHits();
    }

    public static int Raycast(Vector2 origin, Vector2 direction, List<RaycastHit2D> results,
        float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        Queries.Ray(origin, direction, distance, layerMask);
        return AllHits(results);
    }

    /// <summary>The first collider on the segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers)
    {
        Queries.Ray(start, end - start, Vector2.Distance(start, end), layerMask);
        return FirstHit();
    }

    public static RaycastHit2D[] LinecastAll(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers)
    {
        Queries.Ray(start, end - start, Vector2.Distance(start, end), layerMask);
        return AllHits();
    }

    /// <summary>
    /// The first collider a 3D ray (from <see cref="Camera.ScreenPointToRay"/>) meets where it crosses the
    /// collider's z; distance is measured along the ray. For a camera looking straight at the scene this is the
    /// nearest collider under the pointer.
    /// </summary>
    public static RaycastHit2D GetRayIntersection(Ray ray, float distance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers)
    {
        Queries.CameraRay(ray.origin, ray.direction, distance, layerMask);
        return FirstHit();
    }

    public static RaycastHit2D[] GetRayIntersectionAll(Ray ray, float distance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers)
    {
        Queries.CameraRay(ray.origin, ray.direction, distance, layerMask);
        return AllHits();
    }

    private static Collider2D? First() => Queries.Hits.Count > 0 ? Queries.Hits[0].Collider : null;

    private static Collider2D[] Colliders()
    {
        List<QueryHit> hits = Queries.Hits;
        var result = new Collider2D[hits.Count];
        for (int i = 0; i < result.Length; i++) result[i] = hits[i].Collider;
        return result;
    }

    private static int Colliders(List<Collider2D> results)
    {
        results.Clear();
        foreach (QueryHit h in Queries.Hits) results.Add(h.Collider);
        return results.Count;
    }

    private static RaycastHit2D ToHit(in QueryHit h) => new(h.Collider, h.Point, h.Normal, h.Distance, h.Fraction);

    private static RaycastHit2D FirstHit() => Queries.Hits.Count > 0 ? ToHit(Queries.Hits[0]) : default;

    private static RaycastHit2D[] AllHits()
    {
        List<QueryHit> hits = Queries.Hits;
        var result = new RaycastHit2D[hits.Count];
        for (int i = 0; i < result.Length; i++) result[i] = ToHit(hits[i]);
        return result;
    }

    private static int AllHits(List<RaycastHit2D> results)
    {
        results.Clear();
        foreach (QueryHit h in Queries.Hits) results.Add(ToHit(h));
        return results.Count;
    }
}
