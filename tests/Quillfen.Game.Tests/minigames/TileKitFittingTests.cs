using System.Numerics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;

namespace Quillfen.Game.Tests.Minigames;

/// <summary>The tile puzzle template's screen fitting and spawning helpers, which the scenes of this build do not place.</summary>
public class TileKitFittingTests
{
    private static UICamera Fit(HeadlessHost host, bool landscape, float minW, float minH, float maxW, float maxH, int screenW, int screenH)
    {
        host.Runtime.Screen.Resize(screenW, screenH);
        var obj = new GameObject("Fit");
        obj.SetActive(false);
        obj.AddComponent<Camera>();
        UICamera fit = obj.AddComponent<UICamera>();
        (fit.landscape, fit.minWidth, fit.minHeight, fit.maxWidth, fit.maxHeight) = (landscape, minW, minH, maxW, maxH);
        obj.SetActive(true);
        return fit;
    }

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
        Assert.Equal(new Vector3(0.5f - 3.6f, 6.4f - 1f, 0f), pinned.transform.position);

        var template = new GameObject("Spark");
        template.SetActive(false);
        var spawner = new GameObject("Spawner");
        spawner.SetActive(false);
        InstantiateObject maker = spawner.AddComponent<InstantiateObject>();
        (maker.gameObj, maker.repeat, maker.infinity, maker.numRepeat, maker.gapTime) = (template, true, false, 2, 0.5f);
        spawner.SetActive(true);
        host.RunFor(3f);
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
        pools.Push(a, 0);
        Assert.False(a.activeSelf);
        Assert.Same(a, pools.GetPooledObject(0));
        Assert.NotSame(a, pools.GetPooledObject(1));
    }
}
