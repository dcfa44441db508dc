/*
 * Checks where rectangles end up on the screen or in the world, given their anchors, pivot, size,
 * parent and canvas scaling. Most tests build a small hierarchy, change one thing such as the
 * screen size, the parent or the camera, and compare the world rectangle with numbers worked out
 * by hand. Canvas placement is refreshed by running a frame, so tests that resize the screen or
 * move a canvas or camera run one before they measure. Changes to a rectangle or its parent are
 * read back at once, without a frame.
 */
using System.Numerics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Engine.Tests.UI;

public class RectLayoutTests
{
    // Landscape canvases match height, portrait ones width, as the game's pages do. Expected rectangles are in
    // screen pixels (x, y of the lower-left corner, width, height).
    public static TheoryData<int, int, string, float, float, float, float> Placements()
    {
        var data = new TheoryData<int, int, string, float, float, float, float>();
        void Screen(int w, int h, params (string Case, float X, float Y, float W, float H)[] rows)
        {
            foreach (var r in rows) data.Add(w, h, r.Case, r.X, r.Y, r.W, r.H);
        }
        // The 720-pixel screens scale the canvas by 720 / 1080 = 2/3, so their numbers come in
        // thirds; the 1080-pixel ones have a scale of 1. For "centre" at 1280 by 720, 200 units
        // become 133 1/3 pixels, starting at 640 - 66 2/3 = 573 1/3.
        const float third = 1f / 3f;
        Screen(1280, 720,
            ("centre", 573f + third, 326f + 2 * third, 133f + third, 66f + 2 * third),
            ("bottom", 500f, 80f, 280f, 80f),
            ("top-left", 13f + third, 673f + third, 66f + 2 * third, 33f + third),
            ("stretch", 13f + third, 13f + third, 1253f + third, 693f + third),
            ("bottom strip", 0f, 0f, 1280f, 66f + 2 * third));
        Screen(2400, 1080,
            ("centre", 1100f, 490f, 200f, 100f),
            ("bottom", 990f, 120f, 420f, 120f),
            ("top-left", 20f, 1010f, 100f, 50f),
            ("stretch", 20f, 20f, 2360f, 1040f),
            ("bottom strip", 0f, 0f, 2400f, 100f));
        Screen(720, 1280,
            ("centre", 293f + third, 606f + 2 * third, 133f + third, 66f + 2 * third),
            ("bottom", 220f, 80f, 280f, 80f),
            ("top-left", 13f + third, 1233f + third, 66f + 2 * third, 33f + third),
            ("stretch", 13f + third, 13f + third, 693f + third, 1253f + third),
            ("bottom strip", 0f, 0f, 720f, 66f + 2 * third));
        Screen(1080, 2400,
            ("centre", 440f, 1150f, 200f, 100f),
            ("bottom", 330f, 120f, 420f, 120f),
            ("top-left", 20f, 2330f, 100f, 50f),
            ("stretch", 20f, 20f, 1040f, 2360f),
            ("bottom strip", 0f, 0f, 1080f, 100f));
        return data;
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void Rectangles_follow_anchors_pivot_and_size_on_every_screen(int width, int height, string placement,
        float x, float y, float w, float h)
    {
        using var host = new HeadlessHost();
        bool portrait = height > width;
        // A match of 0 scales by the width ratio and 1 by the height ratio. In both orientations
        // that is the short side, measured against 1080.
        Canvas canvas = Ui.Canvas(match: portrait ? 0f : 1f);
        canvas.referenceResolution = portrait ? new Vector2(1080, 1920) : new Vector2(1920, 1080);
        Vector2 zero = Vector2.Zero, one = Vector2.One, half = new(0.5f, 0.5f);
        // The names must agree with those in Placements. The last arm takes "bottom strip" and any
        // unknown name, so a new case needs its own arm. With stretched anchors the size is added
        // to the parent's: -40 in "stretch" leaves a margin of 20 units on each side.
        RectTransform rt = placement switch
        {
            "centre" => Ui.Rect("E", canvas.transform, zero, new Vector2(200, 100)),
            "bottom" => Ui.Rect("E", canvas.transform, new Vector2(0, 120), new Vector2(420, 120), new Vector2(0.5f, 0f), pivot: new Vector2(0.5f, 0f)),
            "top-left" => Ui.Rect("E", canvas.transform, new Vector2(20, -20), new Vector2(100, 50), new Vector2(0f, 1f), pivot: new Vector2(0f, 1f)),
            "stretch" => Ui.Rect("E", canvas.transform, zero, new Vector2(-40, -40), zero, one, half),
            _ => Ui.Rect("E", canvas.transform, zero, new Vector2(0, 100), zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f)),
        };
        host.RunFrames(1);

        // Built on the default screen; the resize must place everything again.
        host.Runtime.Screen.Resize(width, height);
        host.RunFrames(1);

        Ui.AssertRect(new Rect(x, y, w, h), Ui.WorldRect(rt));
    }

    [Theory]
    [InlineData(0f, 1.25f)]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 1.118034f)]
    public void Scale_factor_blends_width_and_height_ratios_logarithmically(float match, float scale)
    {
        using var host = new HeadlessHost();
        host.Runtime.Screen.Resize(2400, 1080);
        Canvas canvas = Ui.Canvas(match: match);
        host.RunFrames(1);

        // The ratios are 2400 / 1920 = 1.25 and 1080 / 1080 = 1. Half way between them on a
        // logarithmic scale is their geometric mean, the square root of 1.25 or about 1.118, not
        // the average 1.125.
        Assert.Equal(scale, canvas.scaleFactor, 4);
        // The canvas is measured in its own units, so its width times the scale must give back the
        // 2400 pixels.
        Assert.Equal(2400f / scale, ((RectTransform)canvas.transform).rect.width, 2);
    }

    [Theory]
    [InlineData(2400, 1080, 2400f, 1080f)]
    [InlineData(1200, 450, 2880f, 1080f)]
    [InlineData(900, 600, 1920f, 1280f)]
    public void An_expanding_canvas_keeps_its_whole_reference_on_the_screen(int width, int height, float canvasWidth, float canvasHeight)
    {
        using var host = new HeadlessHost();
        host.Runtime.Screen.Resize(width, height);
        Canvas canvas = Ui.Canvas();
        // Expand uses the smaller ratio. At 1200 by 450 these are 0.625 and about 0.417, so the
        // height fits exactly and the width grows to 1200 / 0.417 = 2880 units. At 900 by 600 the
        // width is the tighter one and the height grows to 1280.
        canvas.screenMatchMode = ScreenMatchMode.Expand;
        host.RunFrames(1);

        Rect rect = ((RectTransform)canvas.transform).rect;
        Assert.Equal(canvasWidth, rect.width, 1);
        Assert.Equal(canvasHeight, rect.height, 1);
    }

    [Fact]
    public void Children_follow_a_parent_that_resizes_and_keep_their_anchored_position()
    {
        using var host = new HeadlessHost();
        Canvas canvas = Ui.Canvas();
        RectTransform panel = Ui.Rect("Panel", canvas.transform, Vector2.Zero, new Vector2(400, 200));
        RectTransform corner = Ui.Rect("Corner", panel, new Vector2(-10, -10), new Vector2(50, 50), Vector2.One, pivot: Vector2.One);
        RectTransform fill = Ui.Rect("Fill", panel, Vector2.Zero, new Vector2(-20, -20), Vector2.Zero, Vector2.One);

        // The panel is resized after its children are placed, and no frame is run: their
        // rectangles must be right as soon as they are read.
        panel.sizeDelta = new Vector2(600, 300);

        // The panel's top-right corner is now at (960 + 300, 540 + 150). The child's own corner is
        // 10 inside it and the child is 50 wide, hence the 60.
        Ui.AssertRect(new Rect(960 + 300 - 60, 540 + 150 - 60, 50, 50), Ui.WorldRect(corner));
        Ui.AssertRect(new Rect(960 - 290, 540 - 140, 580, 280), Ui.WorldRect(fill));
        Assert.Equal(new Vector2(-10, -10), corner.anchoredPosition);
    }

    [Fact]
    public void Setting_the_local_position_moves_the_anchored_position_and_reparenting_keeps_the_chosen_pose()
    {
        using var host = new HeadlessHost();
        Canvas canvas = Ui.Canvas();
        RectTransform a = Ui.Rect("A", canvas.transform, new Vector2(-500, 0), new Vector2(200, 200));
        RectTransform b = Ui.Rect("B", canvas.transform, new Vector2(500, 0), new Vector2(200, 200), Vector2.Zero, Vector2.One);
        RectTransform item = Ui.Rect("Item", a, new Vector2(30, 40), new Vector2(50, 50));

        // Parent pivot and child anchors are both central here, so the local and anchored
        // positions are the same numbers.
        item.localPosition = new Vector3(10, 20, 0);
        Assert.Equal(new Vector2(10, 20), item.anchoredPosition);

        Rect onScreen = Ui.WorldRect(item);
        // Keeping the world position means a new anchored position: the item's centre is at (470,
        // 560) and that of B at (1460, 540), which gives (-990, 20).
        item.SetParent(b, worldPositionStays: true);
        Ui.AssertRect(onScreen, Ui.WorldRect(item));

        Vector2 anchored = item.anchoredPosition;
        // Without it the anchored position is kept and the item moves instead, to the same offset
        // from the centre of A. The 25 below is half the item's size.
        item.SetParent(a, worldPositionStays: false);
        Assert.Equal(anchored, item.anchoredPosition);
        Ui.AssertRect(new Rect(960 - 500 + anchored.X - 25, 540 + anchored.Y - 25, 50, 50), Ui.WorldRect(item));
    }

    [Fact]
    public void A_root_canvas_moved_by_hand_goes_back_to_the_screen_at_the_next_refresh()
    {
        using var host = new HeadlessHost();
        var holder = new GameObject("Holder");
        Canvas canvas = Ui.Canvas();
        RectTransform bar = Ui.Rect("Bar", canvas.transform, Vector2.Zero, new Vector2(0, 120), new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        // The holder has no canvas, so this one is still a root canvas although it has a parent.
        canvas.transform.SetParent(holder.transform, false);
        host.RunFrames(1);

        // If this move lasted, the canvas centre would be at the screen's lower-left corner and
        // the bar would start at (-960, 420).
        canvas.transform.position = Vector3.Zero;
        host.RunFrames(1);

        Ui.AssertRect(new Rect(0, 960, 1920, 120), Ui.WorldRect(bar));
    }

    [Fact]
    public void A_rect_transform_added_later_takes_over_the_pose_and_a_cloned_template_keeps_its_rectangle()
    {
        using var host = new HeadlessHost();
        Canvas canvas = Ui.Canvas();
        var late = new GameObject("Late");
        late.transform.SetParent(canvas.transform, false);
        late.transform.localPosition = new Vector3(10, 20, 0);
        // Adding the component replaces the plain transform, so the local position set before must
        // come out as the anchored position. From here on the pose is read through rect.
        var rect = late.AddComponent<RectTransform>();
        Assert.Equal(new Vector2(10, 20), rect.anchoredPosition);
        Assert.Equal(new Vector3(970, 560, 0), rect.position);

        // The template is built under its own parent and the copy is placed under the canvas. The
        // anchors, offset and size have to survive the cloning, since they are what places the
        // copy at the top centre.
        Button template = host.Runtime.Scenes.BuildTemplate(() =>
        {
            RectTransform slot = Ui.Rect("Slot", new GameObject("Store").AddComponent<RectTransform>(), new Vector2(0, -40),
                new Vector2(150, 150), new Vector2(0.5f, 1f), pivot: new Vector2(0.5f, 1f));
            slot.gameObject.AddComponent<Image>();
            return slot.gameObject.AddComponent<Button>();
        });
        int clicks = 0;
        Button copy = EngineObject.Instantiate(template, canvas.transform);
        // The listener goes on the copy, so the click count shows that the clone itself takes the
        // tap.
        copy.onClick.AddListener(() => clicks++);
        host.RunFrames(1);

        // The top edge is 40 below the top of the screen and the height is 150, so the button
        // spans y = 890 to 1040 and the tap at 980 is inside.
        Ui.AssertRect(new Rect(960 - 75, 1080 - 40 - 150, 150, 150), Ui.WorldRect((RectTransform)copy.transform));
        host.Tap(new Vector2(960, 1080 - 100));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_camera_canvas_fills_the_camera_view_with_world_poses()
    {
        using var host = new HeadlessHost();
        var camGo = new GameObject("Camera");
        Camera cam = camGo.AddComponent<Camera>();
        cam.transform.position = new Vector3(3, 2, -10);
        Canvas canvas = Ui.Canvas();
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        canvas.worldCamera = cam;
        RectTransform topRight = Ui.Rect("TopRight", canvas.transform, Vector2.Zero, new Vector2(192, 108), Vector2.One, pivot: Vector2.One);
        topRight.gameObject.AddComponent<Image>();
        int taps = 0;
        topRight.gameObject.AddComponent<Button>().onClick.AddListener(() => taps++);
        host.RunFrames(1);

        // 10 world units from bottom to top: the canvas's 1080 units map onto them.
        Vector3[] corners = new Vector3[4];
        topRight.GetWorldCorners(corners);
        // Corner 2 is the top right and corner 0 the bottom left. The view reaches 5 units above
        // the camera and 5 * 16 / 9 to its right, so with the camera at (3, 2) the corner is at
        // about (11.889, 7).
        Assert.Equal(3f + 5f * 16f / 9f, corners[2].X, 3);
        Assert.Equal(7f, corners[2].Y, 3);
        // The canvas plane lies 100 units in front of the camera, which is at z = -10.
        Assert.Equal(90f, corners[2].Z, 3);
        // 108 of the canvas's 1080 units are a tenth of the 10 world units in view.
        Assert.Equal(1f, corners[2].Y - corners[0].Y, 3);

        // The screen point is 96 and 54 pixels inside the top-right corner. The pivot is that
        // corner, so the local point is negative on both axes and in canvas units, not world
        // units.
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(topRight, new Vector2(1920 - 96, 1080 - 54), cam, out Vector2 local));
        Assert.Equal(-96f, local.X, 2);
        Assert.Equal(-54f, local.Y, 2);

        // The canvas follows the camera at the next frame, so its corners move in the world by the
        // same 2 units down while its place on the screen, and with it the tap, stays the same.
        cam.transform.position = new Vector3(0, 0, -10);
        host.RunFrames(1);
        topRight.GetWorldCorners(corners);
        Assert.Equal(7f - 2f, corners[2].Y, 3);
        host.Tap(new Vector2(1900, 1060));
        Assert.Equal(1, taps);
    }
}
