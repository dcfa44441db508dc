/*
 * Runs the tile puzzle template's fitting, spawning, layout and movement components on a headless
 * engine and compares the resulting sizes, positions and object counts with worked numbers. Each
 * test first creates a host, then builds its objects in code and lets simulated frames or seconds
 * pass before asserting. Components that read their settings on waking are put on an inactive
 * object, configured, and only then activated, either by hand or through TileKitObjects.Make. The
 * camera tests and those that depend on the fitted area share Fit, which sizes the screen before
 * it wakes the camera.
 */
using System.Numerics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Game.Tests.Minigames;

/// <summary>The tile puzzle template's screen fitting and spawning helpers, which the scenes of this build do not place.</summary>
public class TileKitFittingTests
{
    /// <summary>
    /// Design sizes are in pixels, while the fitted width and height come out as half extents in
    /// world units at 100 pixels a unit: 720 gives 720 / 200 = 3.6 and 1280 gives 6.4.
    /// </summary>
    private static UICamera Fit(HeadlessHost host, bool landscape, float minW, float minH, float maxW, float maxH, int screenW, int screenH)
    {
        // The screen takes its size before the camera wakes, so the first fit already works with
        // it.
        host.Runtime.Screen.Resize(screenW, screenH);
        var obj = new GameObject("Fit");
        obj.SetActive(false);
        obj.AddComponent<Camera>();
        UICamera fit = obj.AddComponent<UICamera>();
        (fit.landscape, fit.minWidth, fit.minHeight, fit.maxWidth, fit.maxHeight) = (landscape, minW, minH, maxW, maxH);
        obj.SetActive(true);
        return fit;
    }

    /// <summary>
    /// In the second row 720 wide on a 1080 by 2340 screen needs 720 * 2340 / 1080 = 1560 of
    /// height, just the largest allowed, hence 7.8. In the third the screen's ratio of 2.37 exceeds
    /// 1920 / 1080 = 1.78, so the width stops at 1920 / 200 = 9.6 while the camera size stays at
    /// 5.4.
    /// </summary>
    [Theory]
    // portrait, widths equal (width matched) on 9:16: the design area exactly
    [InlineData(false, 720f, 1280f, 720f, 1560f, 1080, 1920, 3.6f, 6.4f, 6.4f)]
    // portrait on a taller screen: the width is kept and the height grows up to the largest design
    [InlineData(false, 720f, 1280f, 720f, 1560f, 1080, 2340, 3.6f, 7.8f, 7.8f)]
    // landscape, heights matched, on a screen wider than the widest design: the size keeps the height
    [InlineData(true, 1600f, 1080f, 1920f, 1080f, 2560, 1080, 9.6f, 5.4f, 5.4f)]
    public void The_fit_camera_keeps_the_design_area_in_view_on_any_screen(bool landscape, float minW, float minH, float maxW, float maxH, int screenW, int screenH, float width, float height, float size)
    {
        using var host = new HeadlessHost();
        UICamera fit = Fit(host, landscape, minW, minH, maxW, maxH, screenW, screenH);
        Assert.Equal(width, fit.width, 3);
        Assert.Equal(height, fit.height, 3);
        Assert.Equal(size, fit.cam!.orthographicSize, 3);

        int changes = 0;
        // Listening starts after the camera has woken, so the first fit isn't counted and the one
        // resize must account for exactly one call.
        fit.onScreenSizeChanged.AddListener(() => changes++);
        host.Runtime.Screen.Resize(screenW + 10, screenH);
        host.RunFrames(1);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void A_margin_pins_an_object_to_the_fitted_edges_and_a_repeating_spawner_stops_after_its_count()
    {
        using var host = new HeadlessHost();
        UICamera fit = Fit(host, false, 720f, 1280f, 720f, 1560f, 1080, 1920);
        var pinned = new GameObject("Pinned");
        pinned.SetActive(false);
        MarginObject margin = pinned.AddComponent<MarginObject>();
        (margin.isMarginLeft, margin.marginLeft, margin.isMarginTop, margin.marginTop) = (true, 0.5f, true, 1f);
        pinned.SetActive(true);
        host.RunFrames(1);
        // The fitted area runs from -3.6 on the left to 6.4 at the top, so margins of 0.5 and 1
        // put the object at (-3.1, 5.4).
        Assert.Equal(new Vector3(0.5f - 3.6f, 6.4f - 1f, 0f), pinned.transform.position);

        var template = new GameObject("Spark");
        template.SetActive(false);
        var spawner = new GameObject("Spawner");
        spawner.SetActive(false);
        InstantiateObject maker = spawner.AddComponent<InstantiateObject>();
        (maker.gameObj, maker.repeat, maker.infinity, maker.numRepeat, maker.gapTime) = (template, true, false, 2, 0.5f);
        spawner.SetActive(true);
        // Three seconds leave room for about six spawns at a gap of 0.5, so the count below shows
        // that the spawner stopped by itself.
        host.RunFor(3f);
        // The first copy isn't counted as a repeat: one plus numRepeat 2 makes three, all of them
        // children of the spawner.
        Assert.Equal(3, spawner.transform.childCount);
    }

    [Fact]
    public void The_multi_pooler_gives_back_what_was_pushed_for_the_same_template()
    {
        using var host = new HeadlessHost();
        var obj = new GameObject("Pools");
        obj.SetActive(false);
        MultiPooler pools = obj.AddComponent<MultiPooler>();
        pools.objectPrefabs = [new GameObject("A"), new GameObject("B")];
        obj.SetActive(true);
        GameObject a = pools.GetPooledObject(0);
        // The index given to Push must be the one the object was taken with, as it chooses the
        // pool the object goes back to. Pushing also deactivates it.
        pools.Push(a, 0);
        Assert.False(a.activeSelf);
        Assert.Same(a, pools.GetPooledObject(0));
        Assert.NotSame(a, pools.GetPooledObject(1));
    }

    private static RectTransform Rect(string name, float width, float height, Transform? parent = null)
    {
        var obj = new GameObject(name);
        if (parent is not null) obj.transform.SetParent(parent, false);
        RectTransform rect = obj.AddComponent<RectTransform>();
        rect.sizeDelta = new Vector2(width, height);
        return rect;
    }

    /// <summary>
    /// On the square screen the smallest design height of 1280 would show 1280 of width, but the
    /// design allows only 720, so the left and right bars come on. The height is filled, so the
    /// other two stay off.
    /// </summary>
    [Theory]
    // 9:16 fits the design exactly: no bars
    [InlineData(1080, 1920, false, false)]
    // a wider screen than the widest design leaves bars at the sides
    [InlineData(1920, 1920, true, false)]
    public void Letterbox_bars_cover_only_what_lies_beyond_the_fitted_area(int screenW, int screenH, bool sides, bool ends)
    {
        using var host = new HeadlessHost();
        Fit(host, false, 720f, 1280f, 720f, 1560f, screenW, screenH);
        RectTransform left = Rect("Left", 10, 10), right = Rect("Right", 10, 10), above = Rect("Above", 10, 10), below = Rect("Below", 10, 10);
        TileKitObjects.Make<Cover>("Cover", c => (c.left, c.right, c.above, c.below) = (left, right, above, below));
        host.RunFrames(1);
        Assert.Equal((sides, sides, ends, ends), (left.gameObject.activeSelf, right.gameObject.activeSelf, above.gameObject.activeSelf, below.gameObject.activeSelf));
    }

    [Fact]
    public void A_list_lays_out_its_active_items_a_fixed_size_apart_and_closes_up_when_one_goes()
    {
        using var host = new HeadlessHost();
        RectTransform root = Rect("List", 300, 0);
        RectTransform[] items = [Rect("A", 300, 80, root), Rect("B", 300, 80, root), Rect("C", 300, 80, root)];
        CRotate owner = TileKitObjects.Make<CRotate>("Owner");
        // The item size of 100 sets the spacing; the items' own height of 80 does not, so
        // neighbours lie 100 apart with a gap of 20.
        ListView list = new ListView(owner).SetType(ListView.Type.Verticle).SetSnapScroll(false).SetRoot(root).SetItemSize(100f);
        list.Build();
        // The root is one item size longer than its items need: 3 * 100 + 100 = 400, and 300 once
        // two are left.
        Assert.Equal(400f, root.sizeDelta.Y);
        Assert.Equal([-90f, -190f, -290f], items.Select(i => i.localPosition.Y));

        list.DisappearItemsAfterTime(0.5f, 1);
        // Just past the delay of 0.5 the item at index 1 is gone, and C has moved up from -290
        // into the place B had at -190.
        host.RunFor(0.6f);
        Assert.Equal(2, list.GetActiveItemsCount());
        Assert.Equal((300f, -190f), (root.sizeDelta.Y, items[2].localPosition.Y));
    }

    [Fact]
    public void A_grid_tile_mirrors_its_copies_into_the_four_quarters()
    {
        using var host = new HeadlessHost();
        var tile = new GameObject("Tile");
        tile.SetActive(false);
        tile.AddComponent<RectTransform>();
        tile.AddComponent<Image>().sprite = new Sprite("tile", 100, 50);
        var parent = new GameObject("Tiles").transform;
        TileKitObjects.Make<GridTile>("Grid", g => (g.tile, g.numRight, g.numTop, g.parentTransform) = (tile, 2, 1, parent));
        host.RunFrames(1);
        // Two columns by one row in each of four quarters makes 2 * 1 * 4 = 8 copies.
        Assert.Equal(8, parent.childCount);
        // Copies are centred half a tile off the axes. The second column to the left is at -1.5 *
        // 100 = -150 and the first row down at -0.5 * 50 = -25. The search covers all the
        // children, so their order doesn't matter.
        Assert.Contains(Enumerable.Range(0, 8), i => parent.GetChild(i).localPosition == new Vector3(-150f, -25f, 0f));
    }

    [Theory]
    [InlineData(MoveLoop.None, new[] { 1, 2 })]
    [InlineData(MoveLoop.Loop, new[] { 1, 2, 0, 1, 2 })]
    [InlineData(MoveLoop.PingPong, new[] { 1, 2, 1, 0, 1 })]
    public void A_path_mover_goes_on_at_the_end_by_its_loop_kind(MoveLoop loop, int[] targets)
    {
        using var host = new HeadlessHost();
        Vector3[] points = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0)];
        var obj = new GameObject("Mover");
        obj.SetActive(false);
        MoveOnPath mover = obj.AddComponent<MoveOnPath>();
        (mover.loopType, mover.speed) = (loop, 10f);
        mover.SetWaypoints(points);
        obj.SetActive(true);
        // the waypoints it heads for, in order, over legs of a tenth of a second or so
        var seen = new List<int>();
        // Five targets end the run early for the two repeating kinds. With MoveLoop.None only two
        // are ever seen, so all 60 frames pass and prove that the index stays on the last point.
        for (int frame = 0; frame < 60 && seen.Count < 5; frame++)
        {
            host.RunFrames(1);
            // An index is noted only when it differs from the last one noted, so the many frames
            // spent on one leg count once.
            if (seen.Count == 0 || seen[^1] != mover.currentIndex) seen.Add(mover.currentIndex);
        }
        Assert.Equal(targets, seen);
    }

    [Fact]
    public void A_projectile_spawner_fires_at_its_rate_and_each_shot_flies_to_the_destination()
    {
        using var host = new HeadlessHost();
        var target = new GameObject("Target").transform;
        target.position = new Vector3(2f, 0f, 0f);
        var shot = TileKitObjects.Make<PathedProjectile>("Shot");
        // The template is switched off so that the searches below find only the shots fired from
        // it.
        shot.gameObject.SetActive(false);
        TileKitObjects.Make<PathedProjectileSpawner>("Spawner", s => (s.destination, s.Projectile, s.speed, s.fireRate) = (target, shot, 4f, 1f));
        host.RunFor(1.1f);
        PathedProjectile[] flying = EngineObject.FindObjectsOfType<PathedProjectile>();
        Assert.Single(flying);
        // The flight is 2 units at 4 a second, or half a second. The check at 1.7 seconds thus
        // comes after the shot's arrival and before another is due at a rate of one a second.
        host.RunFor(0.6f);
        Assert.Empty(EngineObject.FindObjectsOfType<PathedProjectile>());   // arrived within half a second and gone
    }
}
