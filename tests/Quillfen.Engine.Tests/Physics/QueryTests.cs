/*
 * Checks point, ray and shape queries of Physics2D against small scenes built with the Shapes
 * helpers. Theory rows hold delegates rather than results, because the colliders exist only once
 * the test has created its HeadlessHost and built its fixture; the test then calls the delegate to
 * change the scene or run the query. Hits are flattened to a string of names, so one comparison
 * covers both which colliders were found and their order. Rows and fixtures are tied together by
 * object name, so renaming a box means changing the rows that mention it.
 */
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using static Quillfen.Engine.Tests.Physics.Shapes;

namespace Quillfen.Engine.Tests.Physics;

public class QueryTests
{
    // Three boxes stacked over the origin at different depths, created far-to-near so creation order cannot
    // pass for depth order, plus an edge through the origin (edges have no inside).
    private static void Stack()
    {
        Box("Far", 0f, 0f, z: 1f);
        Box("Near", 0f, 0f, z: -1f);
        Box("Mid", 0f, 0f, z: 0f);
        // The edge runs from (-1, 0) to (1, 0), straight through the queried point, yet no row
        // expects its name. A query that counted touching a line as being inside would add "Edge"
        // and fail.
        var edge = new GameObject("Edge").AddComponent<EdgeCollider2D>();
        edge.points = [new(-1f, 0f), new(1f, 0f)];
    }

    /// <summary>
    /// Each row gives a change to the stack, a layer mask and the names expected afterwards,
    /// smallest z first. In the twin row Mid and Twin share z 0, so the tie falls to enabling order
    /// and Twin, added later, follows Mid.
    /// </summary>
    public static TheoryData<string, Action, int, string> PointCases => new()
    {
        { "nearest z first, edges never contain a point", () => { }, Physics2D.DefaultRaycastLayers, "Near Mid Far" },
        { "same z: the collider enabled first", () => Box("Twin", 0f, 0f, z: 0f), Physics2D.AllLayers, "Near Mid Twin Far" },
        { "a disabled collider is skipped", () => Find("Near").enabled = false, Physics2D.AllLayers, "Mid Far" },
        { "an inactive object is skipped", () => Find("Mid").gameObject.SetActive(false), Physics2D.AllLayers, "Near Far" },
        { "a non-simulated body is skipped", () => Body(Find("Far"), RigidbodyType2D.Static).simulated = false, Physics2D.AllLayers, "Near Mid" },
        { "re-enabling brings it back", () => { Find("Near").enabled = false; Find("Near").enabled = true; }, Physics2D.AllLayers, "Near Mid Far" },
        { "the mask selects layers", () => Find("Mid").gameObject.layer = 8, 1 << 8, "Mid" },
        { "the default mask leaves out Ignore Raycast", () => Find("Near").gameObject.layer = LayerNames.IgnoreRaycast, Physics2D.DefaultRaycastLayers, "Mid Far" },
        { "triggers are found while queries hit triggers", () => Find("Mid").isTrigger = true, Physics2D.AllLayers, "Near Mid Far" },
        { "and skipped when they do not", () => { Find("Mid").isTrigger = true; Physics2D.queriesHitTriggers = false; }, Physics2D.AllLayers, "Near Far" },
        { "a script move is seen at once", () => Find("Far").transform.position = new Vector3(5f, 0f, 1f), Physics2D.AllLayers, "Near Mid" },
    };

    [Theory]
    [MemberData(nameof(PointCases))]
    public void Point_queries_report_in_depth_order(string what, Action change, int mask, string expected)
    {
        using var host = new HeadlessHost();
        Stack();
        // The frame lets the world settle with the unchanged stack. No frame runs between the
        // change and the queries, so the queries themselves have to notice moved, disabled or
        // relayered colliders.
        host.RunFrames(1);
        change();
        Assert.True(expected == Names(Physics2D.OverlapPointAll(Vector2.Zero, mask)), what);
        // The single query must agree with the head of the list, for example "Mid" for "Mid Far".
        // A row therefore has to expect at least one name: with no hit the left side would be an
        // empty string and the right side null.
        Assert.Equal(expected.Split(' ')[0], Physics2D.OverlapPoint(Vector2.Zero, mask)?.name);
    }

    // A row of unit boxes at x = 0, 3 and 6; rays start inside the first one.
    public static TheoryData<string, Func<RaycastHit2D[]>, string> RayCases => new()
    {
        { "all hits in distance order, the start-inside box first", () => Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX), "A:0 B:2.5 C:5.5" },
        { "the direction need not be normalised", () => Physics2D.RaycastAll(Vector2.Zero, new Vector2(10f, 0f), 4f), "A:0 B:2.5" },
        { "a ray from outside", () => Physics2D.RaycastAll(new Vector2(-3f, 0f), Vector2.UnitX), "A:2.5 B:5.5 C:8.5" },
        { "backwards", () => Physics2D.RaycastAll(new Vector2(7f, 0f), -Vector2.UnitX), "C:0.5 B:3.5 A:6.5" },
        { "a zero direction tests the origin only", () => Physics2D.RaycastAll(new Vector2(3f, 0.2f), Vector2.Zero), "B:0" },
        { "a line cast ends at its end point", () => Physics2D.LinecastAll(new Vector2(1f, 0f), new Vector2(5f, 0f)), "B:1.5" },
        { "the mask leaves out layers", () => Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, float.PositiveInfinity, ~(1 << 8)), "A:0 C:5.5" },
        { "start-inside off ignores the box it starts in", () => { Physics2D.queriesStartInColliders = false; return Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX); }, "B:2.5 C:5.5" },
        { "a camera ray meets the nearest plane first", () => Physics2D.GetRayIntersectionAll(new Ray(new Vector3(3f, 0f, -10f), Vector3.UnitZ)), "Over:10 B:10.5" },
    };

    /// <summary>
    /// Distances run to the face where the ray enters, half a unit before a box's centre: from x =
    /// 0 box B at 3 is met at 2.5, and from x = 7 going left box C at 6 is met at 0.5. The reach is
    /// in world units whatever the length of the direction, so direction (10, 0) with reach 4 still
    /// stops short of C at 5.5.
    /// </summary>
    [Theory]
    [MemberData(nameof(RayCases))]
    public void Rays_report_every_hit_nearest_first(string what, Func<RaycastHit2D[]> cast, string expected)
    {
        using var host = new HeadlessHost();
        Box("A", 0f, 0f);
        // Layer 8 is what the mask row leaves out. The depth of 0.5 matters to the camera ray,
        // which starts at z = -10 and so meets Over at 10 and B at 10.5.
        Box("B", 3f, 0f, z: 0.5f).gameObject.layer = 8;
        Box("C", 6f, 0f);
        Box("Over", 3f, 0f, w: 0.5f, h: 0.5f);
        // At z = -20 this box lies behind the camera ray's start, so a ray that also looked
        // backwards would report it.
        Box("Behind", 3f, 0f, z: -20f);
        // The small box over B and the one behind the camera only take part in the camera-ray case.
        if (!what.StartsWith("a camera")) foreach (string n in new[] { "Over", "Behind" }) Find(n).enabled = false;
        // The cast runs here, after the fixture is complete, and distances are rounded to two
        // decimals so float noise cannot spoil the text comparison.
        string actual = string.Join(" ", cast().Select(h => $"{h.collider!.name}:{MathF.Round(h.distance, 2)}"));
        Assert.True(expected == actual, $"{what}: {actual}");
    }

    [Fact]
    public void A_first_hit_carries_point_normal_and_fraction()
    {
        using var host = new HeadlessHost();
        Box("A", 0f, 0f);
        Box("B", 3f, 0f);
        // A ray starting inside a collider has no entry face, so the hit reports the start itself
        // as its point, distance 0, and the reversed unit direction as its normal: (2, 0) gives
        // (-1, 0).
        RaycastHit2D inside = Physics2D.Raycast(Vector2.Zero, new Vector2(2f, 0f));
        Assert.Equal(("A", Vector2.Zero, -Vector2.UnitX, 0f), (inside.collider!.name, inside.point, inside.normal, inside.distance));
        // From x = 1 the left face of B at 2.5 is 1.5 away. The fraction is that distance over the
        // reach of 4, which is 0.375.
        RaycastHit2D hit = Physics2D.Raycast(new Vector2(1f, 0f), Vector2.UnitX, 4f);
        Assert.Equal("B", hit.collider!.name);
        Assert.Equal(new Vector2(2.5f, 0f), hit.point);
        Assert.Equal(-Vector2.UnitX, hit.normal);
        Assert.Equal(1.5f / 4f, hit.fraction, 4);
        // A hit converts to bool, false when nothing was struck. Going up from x = 1 the ray
        // passes between A, which ends at 0.5, and B, which begins at 2.5.
        Assert.False(Physics2D.Raycast(new Vector2(1f, 0f), Vector2.UnitY));
    }

    /// <summary>
    /// The numbers sit close to the edges on purpose of the geometry: Left ends at x = 0.5 and
    /// Right begins at 2.5, so a circle at 1.5 needs a radius above 1 to touch both. The flat box
    /// spans 0.4 to 1.6 and cuts into Left; turned by 90 degrees it spans 0.9 to 1.1 and misses.
    /// </summary>
    public static TheoryData<string, Func<Collider2D[]>, string> ShapeCases => new()
    {
        { "a circle reaching into two boxes", () => Physics2D.OverlapCircleAll(new Vector2(1.5f, 0f), 1.2f), "Left Right" },
        { "a circle in the gap", () => Physics2D.OverlapCircleAll(new Vector2(1.5f, 0f), 0.9f), "" },
        { "a box overlapping the left box only", () => Physics2D.OverlapBoxAll(new Vector2(1f, 0f), new Vector2(1.2f, 0.2f), 0f), "Left" },
        { "the same box turned upright misses", () => Physics2D.OverlapBoxAll(new Vector2(1f, 0f), new Vector2(1.2f, 0.2f), 90f), "" },
        { "a scaled collider grows with its object", () => Physics2D.OverlapPointAll(new Vector2(0f, 1.2f)), "Left" },
        { "a concave polygon has no inside in its notch", () => Physics2D.OverlapPointAll(new Vector2(10f, 0.5f)), "" },
        { "but has one in its arm", () => Physics2D.OverlapPointAll(new Vector2(10.8f, 0.5f)), "U" },
        { "a child collider moves with its body's object", () => Physics2D.OverlapPointAll(new Vector2(20f, 1f)), "Child" },
    };

    [Theory]
    [MemberData(nameof(ShapeCases))]
    public void Shape_overlaps(string what, Func<Collider2D[]> query, string expected)
    {
        using var host = new HeadlessHost();
        // Scaling y by 3 lifts the top edge from 0.5 to 1.5, which is why the point at y = 1.2 is
        // inside.
        Box("Left", 0f, 0f).transform.localScale = new Vector3(1f, 3f, 1f);
        Box("Right", 3f, 0f);
        var u = new GameObject("U").AddComponent<PolygonCollider2D>();
        u.transform.position = new Vector3(10f, 0f, 0f);
        // A U shape in local coordinates: a floor 0.2 high with arms from 0.6 to 1 on both sides.
        // Local (0, 0.5) falls in the notch and (0.8, 0.5) in the right arm; a convex hull would
        // wrongly contain both.
        u.points = [new(-1f, 0f), new(1f, 0f), new(1f, 1f), new(0.6f, 1f), new(0.6f, 0.2f), new(-0.6f, 0.2f), new(-0.6f, 1f), new(-1f, 1f)];
        var parent = new GameObject("Parent");
        parent.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        BoxCollider2D child = Box("Child", 0f, 1f);
        child.transform.SetParent(parent.transform, false);
        host.RunFrames(1);
        // The body's object moves after the frame, and the query follows with no further frame.
        // The child keeps its offset of (0, 1), so it must be found at (20, 1).
        parent.transform.position = new Vector3(20f, 0f, 0f);
        Assert.True(expected == Names(query()), what);
    }

    [Fact]
    public void Point_queries_keep_up_with_falling_teleported_huge_and_resimulated_colliders()
    {
        using var host = new HeadlessHost();
        Rigidbody2D ball = Body(Circle("Ball", 0f, 0f, 0.25f));
        // As a trigger it surrounds the ball without stopping its fall, and z = 5 places it after
        // the ball in the results.
        BoxCollider2D sky = Box("Sky", 0f, 0f, 400f, 400f, z: 5f, trigger: true); // big enough to skip the grid cells
        host.RunFor(1f);
        Vector2 fell = ball.position;
        Assert.True(fell.Y < -4f);
        Assert.Equal("Ball Sky", Names(Physics2D.OverlapPointAll(fell)));
        Assert.Equal("Sky", Names(Physics2D.OverlapPointAll(Vector2.Zero)));

        ball.position = new Vector2(30f, 30f);
        // The point is 0.1 from the new centre, within the radius of 0.25. No frame has run since
        // the teleport, so the query has to pick up the body's new position by itself.
        Assert.Same(ball.GetComponent<Collider2D>(), Physics2D.OverlapPoint(new Vector2(30.1f, 30f)));
        ball.simulated = false;
        Assert.Same(sky, Physics2D.OverlapPoint(new Vector2(30.1f, 30f)));
        ball.simulated = true;
        Assert.Equal("Ball Sky", Names(Physics2D.OverlapPointAll(new Vector2(30.1f, 30f))));
        // Sky reaches 200 units from its centre, so x = 300 is outside it and nothing is left to
        // find.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(300f, 0f)));
    }

    /// <summary>
    /// Asking for the base type lets rows fetch a collider of any shape. A name that matches no
    /// object fails here with a null reference.
    /// </summary>
    private static Collider2D Find(string name) => GameObject.Find(name)!.GetComponent<Collider2D>()!;
}
