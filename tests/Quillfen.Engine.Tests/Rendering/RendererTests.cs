/*
 * Checks sprite, line and trail renderers through the values they expose, without comparing
 * pixels. The sprite tests cover the scale that fakes a turn in depth and the order in which a
 * camera's render list is filled; the line and trail tests cover how points are stored, limited
 * and dropped.
 */
using System.Numerics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Rendering;

public class RendererTests
{
    /// <summary>
    /// The scale is the cosine of the turn, with flipX negating x: 60 degrees gives 0.5 and 120
    /// gives -0.5. At 180 with flipX the two signs cancel to 1 while the back still shows, so the
    /// back has to follow from the turn and not from the sign of the scale.
    /// </summary>
    public static TheoryData<float, float, bool, float, float, bool> Flips => new()
    {
        // y turn, x turn, flipX → draw scale x, y, back showing
        { 0f, 0f, false, 1f, 1f, false },
        { 60f, 0f, false, 0.5f, 1f, false },
        { 90f, 0f, false, 0f, 1f, false },
        { 120f, 0f, false, -0.5f, 1f, true },
        { 180f, 0f, true, 1f, 1f, true },
        { 0f, 60f, true, -1f, 0.5f, false },
    };

    [Theory]
    [MemberData(nameof(Flips))]
    public void A_card_turned_about_an_axis_is_drawn_squashed_by_the_cosine(float yTurn, float xTurn, bool flipX,
        float scaleX, float scaleY, bool back)
    {
        using var host = new HeadlessHost();
        var card = new GameObject("Card").AddComponent<SpriteRenderer>();
        card.sprite = new Sprite("card", 200f, 300f);
        card.flipX = flipX;
        // The vector takes the x turn first, the reverse of the order in the rows.
        card.transform.localEulerAngles = new Vector3(xTurn, yTurn, 0f);
        Assert.Equal(scaleX, card.drawScale.X, 4);
        Assert.Equal(scaleY, card.drawScale.Y, 4);
        Assert.Equal(back, card.showsBack);
        // The 200 × 300 sprite measures 2 × 3 units, and turning it leaves this size alone. The
        // bounds do shrink, by the absolute scale: at 120 degrees the width is 2 × 0.5 = 1.
        Assert.Equal(new Vector2(2f, 3f), card.size);
        Assert.Equal(2f * MathF.Abs(scaleX), card.bounds.width, 4);
    }

    [Fact]
    public void Renderers_draw_by_layer_then_order_then_farther_first_then_enable_order()
    {
        using var host = new HeadlessHost();
        // Layers are named from back to front, so this order decides the outcome before any
        // sorting order is looked at.
        SortingLayers.Current.Define("Background", "Default", "Front");
        var cam = new GameObject("Cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        SpriteRenderer Make(string name, string layer, int order, float z = 0f, int objectLayer = 0)
        {
            var go = new GameObject(name) { layer = objectLayer };
            go.transform.position = new Vector3(0f, 0f, z);
            var r = go.AddComponent<SpriteRenderer>();
            r.sortingLayerName = layer;
            r.sortingOrder = order;
            return r;
        }
        // An order of -5 in the front layer still draws last, and 100 in the background draws
        // first, because the layer is compared before the order.
        Make("Top", "Front", -5);
        Make("Second", "Default", 3);
        Make("Near", "Default", 1, z: -1f);
        // Far and Later tie on layer, order and depth, which leaves enabling order to place Far
        // first. Near is closer to the camera and is drawn over both.
        Make("Far", "Default", 1, z: 2f);
        Make("Later", "Default", 1, z: 2f);
        Make("Back", "Background", 100);
        // An undefined layer name is treated as Default, so order 0 puts this one ahead of the
        // others there. The name is also reported in the log.
        Make("Unknown", "Nowhere", 0);
        // Hidden is excluded by the culling mask and Behind by lying at z = -20, behind the camera
        // at -10.
        Make("Hidden", "Front", 0, objectLayer: 8);
        Make("Behind", "Front", 0, z: -20f);
        cam.cullingMask = ~(1 << 8);

        var drawn = new List<Renderer>();
        RenderList.Current.Collect(cam, drawn);
        Assert.Equal("Back Unknown Far Later Near Second Top", string.Join(" ", drawn.Select(r => r.name)));
        Assert.Contains(host.Lines, l => l.Text.Contains("\"Nowhere\""));
    }

    [Fact]
    public void A_line_holds_up_to_64_points_and_refuses_more()
    {
        using var host = new HeadlessHost();
        var line = new GameObject("Rope").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(0f, 0f, 0f), new Vector3(1f, 2f, 0f)]);
        Assert.Equal(new Vector3(1f, 2f, 0f), line.GetPosition(1));
        line.color = Color.red;
        Assert.Equal((Color.red, Color.red), (line.startColor, line.endColor));

        // The count is cut to 64 and one error is logged. Index 64 is then one past the last valid
        // index, 63, so the write is refused with a second error and the last point stays zero.
        line.positionCount = 65;
        Assert.Equal(LineRenderer.MaxPositions, line.positionCount);
        line.SetPosition(64, Vector3.One);
        Assert.Equal(Vector3.Zero, line.GetPosition(63));
        Assert.Equal(2, host.Lines.Count(l => l.Level == LogLevel.Error && l.Text.Contains("[LineRenderer]")));
    }

    [Fact]
    public void A_trail_collects_points_while_emitting_and_drops_old_ones()
    {
        using var host = new HeadlessHost();
        var trail = new GameObject("Comet").AddComponent<TrailRenderer>();
        trail.time = 0.5f;
        for (int i = 0; i < 10; i++)
        {
            // The trail moves a unit before each frame, giving one point per frame with the newest
            // at the end. The ten frames must fit within the trail's 0.5 seconds, or the oldest
            // points would already be gone.
            trail.transform.position = new Vector3(i, 0f, 0f);
            host.RunFrames(1);
        }
        Assert.Equal(10, trail.positionCount);
        Assert.Equal(new Vector3(9f, 0f, 0f), trail.GetPosition(9));
        trail.emitting = false;
        // With emission off, 0.6 seconds outlasts the trail time of 0.5, so every point expires.
        host.RunFor(0.6f);
        Assert.Equal(0, trail.positionCount);
    }
}
