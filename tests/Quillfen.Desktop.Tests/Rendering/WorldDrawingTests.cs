/*
 * Checks how cameras, sprites, canvases, lines, trails and particles of an engine scene turn into
 * the clears and quads of a draw list. A drawing test opens a HeadlessHost, makes a TestFrame on
 * it, places its objects, lets the host run, then calls Build and reads Quads or Clears, whose
 * order is the drawing order. Build only redraws the current state, so a change to the scene needs
 * another Build before it shows. The expected pixels rest on the camera from Eye: the world origin
 * falls at (960, 540) and one unit is 100 pixels.
 */
using System.Numerics;
using Quillfen.Desktop.Art;
using Quillfen.Desktop.Rendering;
using Quillfen.Desktop.Sample;
using Quillfen.Desktop.Tests.Text;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using static Quillfen.Desktop.Tests.Rendering.TestFrame;

namespace Quillfen.Desktop.Tests.Rendering;

public sealed class WorldDrawingTests(TextFixture fixture) : IClassFixture<TextFixture>
{
    /// <summary>A camera at the origin showing 5.4 units up and down: 100 pixels a unit on the 1080-pixel screen.</summary>
    private static Camera Eye(float depth = 0f, int cullingMask = -1, bool clears = true)
    {
        // At z −10 the camera stands 10 units from objects on the z = 0 plane, the distance that
        // decides the order in the canvas test.
        var go = new GameObject("Camera " + depth);
        go.transform.position = new Vector3(0f, 0f, -10f);
        Camera camera = go.AddComponent<Camera>();
        camera.orthographicSize = 5.4f;
        camera.depth = depth;
        // The default mask of −1 has each bit set, so such a camera shows all layers; 1 << n shows
        // layer n alone.
        camera.cullingMask = cullingMask;
        camera.clearFlags = clears;
        return camera;
    }

    /// <summary>
    /// Places a sprite that is 100 pixels square, or one unit under Eye. It is given no texture, so
    /// what is drawn comes from the art generated for its name.
    /// </summary>
    private static SpriteRenderer Sprite(string sprite, Vector2 at, Color color, int layer = 0, int order = 0)
    {
        var go = new GameObject(sprite) { layer = layer };
        go.transform.position = new Vector3(at, 0f);
        SpriteRenderer sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = new Sprite(sprite, 100, 100);
        sr.color = color;
        sr.sortingOrder = order;
        return sr;
    }

    /// <summary>
    /// The tints as vertices carry them. Each object in an ordering test gets its own colour, so
    /// the list of quad colours reads as the drawing order.
    /// </summary>
    private static readonly PackedColor Red = new(255, 0, 0, 255), Green = new(0, 255, 0, 255), Blue = new(0, 0, 255, 255), Yellow = new(255, 255, 0, 255);

    /// <summary>
    /// Cameras and sprites are created in the reverse of the expected order, so creation order
    /// cannot pass for depth or sorting order.
    /// </summary>
    [Fact]
    public void Cameras_draw_by_depth_with_their_renderers_in_sorting_order_and_overlays_go_on_top()
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        Eye(depth: 1f, cullingMask: 1 << 5, clears: false);
        Eye(depth: 0f, cullingMask: 1);
        // Layer 5 is seen only by the camera of depth 1, so blue follows red and green although
        // its own sorting order of 0 is the lowest.
        Sprite("icon/key", Vector2.Zero, Color.blue, layer: 5);
        Sprite("icon/coin", Vector2.Zero, Color.green, order: 2);
        Sprite("icon/star", Vector2.Zero, Color.red, order: 1);
        Add<Image>("Overlay", Canvas().transform, Vector2.Zero, new Vector2(10, 10), new Color(1f, 1f, 0f));
        host.RunFrames(1);

        frame.Build();

        Assert.Equal([Red, Green, Blue, Yellow], frame.Quads.Select(q => q.Color));
        // The camera of depth 1 is made with clears off and adds no clear of its own, or it would
        // wipe what the first camera drew.
        Assert.Equal(2, frame.Clears.Count);
    }

    /// <summary>
    /// The sprite is 10 units from the camera. A plane at 100 is farther away and is drawn first,
    /// so the sprite covers it; a plane at 5 is nearer and is drawn last.
    /// </summary>
    [Theory]
    [InlineData(100f, true)]
    [InlineData(5f, false)]
    public void A_camera_canvas_draws_among_the_sprites_by_distance(float planeDistance, bool behindTheSprite)
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        Camera camera = Eye();
        Sprite("icon/key", Vector2.Zero, Color.red);
        Canvas canvas = Canvas();
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        canvas.worldCamera = camera;
        canvas.planeDistance = planeDistance;
        Add<Image>("Backdrop", canvas.transform, Vector2.Zero, new Vector2(10, 10), new Color(0f, 0f, 1f));
        host.RunFrames(1);

        frame.Build();

        Assert.Equal(behindTheSprite ? [Blue, Red] : [Red, Blue], frame.Quads.Select(q => q.Color));
    }

    /// <summary>
    /// Mirroring shows up as a negative width: the corners keep their order while left and right
    /// change places on the screen.
    /// </summary>
    [Fact]
    public void A_sprite_turned_past_edge_on_is_drawn_squashed_and_mirrored_with_its_glow_first()
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        Eye();
        SpriteRenderer card = Sprite("card/gold", new Vector2(1f, 0f), Color.white);
        card.transform.localEulerAngles = new Vector3(0f, 120f, 0f);
        card.gameObject.AddComponent<SpriteGlow>().width = 6f;
        host.RunFrames(1);

        frame.Build();

        IReadOnlyList<DrawnQuad> quads = frame.Quads;
        Assert.Equal(2, quads.Count);
        // The glow has to be the earlier quad, or it would cover the card instead of showing
        // around it.
        var glow = Assert.IsType<GlowImage>(quads[0].Batch.Texture);
        Assert.Equal(6, glow.Pad);
        Assert.IsType<ArtImage>(quads[1].Batch.Texture);
        // cos 120° = −0.5: half as wide, its left edge (u = 0) on the right.
        Assert.Equal(-50f, quads[1].Size.X, 2);
        Assert.Equal(100f, quads[1].Size.Y, 2);
        // The sprite's centre is at 960 + 1 × 100 = 1060. Its left edge lies 50 pixels left of
        // that, and −50 × −0.5 = +25 puts it at 1085.
        Assert.Equal(1085f, quads[1].TopLeft.X, 2);
    }

    /// <summary>
    /// Calls Resolve directly, so no camera, host step or Build is needed.
    /// </summary>
    [Fact]
    public void A_sprite_without_a_texture_is_generated_art_of_its_name_and_an_engine_picture_draws_its_own_pixels()
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        var named = new Sprite("icon/coin", 128, 128);
        var picture = new Texture2D(4, 2);
        picture.Fill(Color.red);
        var photo = new Sprite("photo", 4, 2) { texture = picture };

        ITextureSource art = frame.Sprites.Resolve(named, 128f);
        ITextureSource pixels = frame.Sprites.Resolve(photo, 4f);

        Assert.Same(frame.Art.Get("icon/coin"), art);
        // Once resolved, the sprite's own texture is the generated art, while a sprite that came
        // with a picture keeps it.
        Assert.Same(art, named.texture);
        Assert.Same(picture, photo.texture);
        Assert.Equal((4, 2), (pixels.Image.Width, pixels.Image.Height));
        // Column 3 of row 1 is the last pixel of the 4 by 2 picture, so the fill is seen to reach
        // the far corner.
        Assert.Equal(((byte)255, (byte)0, (byte)0, (byte)255), pixels.Image[3, 1]);
        // Resolving again must give the same source object; a new one each time would cost an
        // allocation and a new texture identity per call.
        Assert.Same(pixels, frame.Sprites.Resolve(photo, 4f));
    }

    /// <summary>
    /// A width of 0.2 units is 20 pixels, centred on y = 540, hence 530 to 550; x from −1 to 1
    /// gives 860 to 1060.
    /// </summary>
    [Fact]
    public void A_line_is_a_band_of_its_width_fading_from_its_start_colour_to_its_end_colour()
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        Eye();
        LineRenderer line = new GameObject("Rope").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-1f, 0f, 0f), new Vector3(1f, 0f, 0f)]);
        line.startWidth = line.endWidth = 0.2f;
        line.startColor = Color.red;
        line.endColor = Color.blue;
        host.RunFrames(1);

        frame.Build();

        DrawnQuad band = Assert.Single(frame.Quads);
        // Corners run start top, start bottom, end bottom, end top. Rounding takes off the
        // floating-point error of the projection.
        Assert.Equal([new Vector2(860, 530), new Vector2(860, 550), new Vector2(1060, 550), new Vector2(1060, 530)],
            band.Corners.Select(c => new Vector2(MathF.Round(c.Position.X), MathF.Round(c.Position.Y))));
        // The two start corners carry one colour and the two end corners the other, so the fade
        // comes from blending across the quad.
        Assert.Equal([Red, Red, Blue, Blue], band.Corners.Select(c => c.Color));
    }

    [Fact]
    public void A_bent_line_closes_its_joint_and_a_trail_and_particles_draw_as_they_live()
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        Eye();
        LineRenderer bend = new GameObject("Bend").AddComponent<LineRenderer>();
        bend.SetPositions([new Vector3(-1f, 0f, 0f), new Vector3(0f, 0f, 0f), new Vector3(0f, 1f, 0f)]);
        var mover = new GameObject("Mover");
        TrailRenderer trail = mover.AddComponent<TrailRenderer>();
        // With no minimum distance, each of the three frames can add a point to the trail, and
        // three points make two segments.
        trail.minVertexDistance = 0f;
        ParticleEmitter sparks = new GameObject("Sparks").AddComponent<ParticleEmitter>();
        sparks.burstCount = 5;
        // With no steady rate, the burst of five is the only source of particles and the count
        // stays exact.
        sparks.rateOverTime = 0f;
        sparks.Play();
        for (int i = 0; i < 3; i++)
        {
            mover.transform.position = new Vector3(i, 0f, 0f);
            host.RunFrames(1);
        }

        frame.Build();

        IReadOnlyList<DrawnQuad> quads = frame.Quads;
        // Two quads for the bend, two for the trail and five for the particles, in that order; the
        // checks below index by it.
        Assert.Equal(2 + 2 + 5, quads.Count);
        // Both segments share the joint's two edge points.
        Assert.Equal(quads[0].Corners[2].Position, quads[1].Corners[1].Position);
        // Corners 2 and 3 end one segment and corners 1 and 0 start the next, so equal pairs leave
        // no gap at the bend.
        Assert.Equal(quads[0].Corners[3].Position, quads[1].Corners[0].Position);
        Assert.All(quads.Skip(4), q => Assert.Same(frame.Art.Get(FrameBuilder.ParticleSprite), q.Batch.Texture));
    }

    [Fact]
    public void A_portrait_scene_in_a_landscape_window_draws_inside_its_bars()
    {
        using var host = new HeadlessHost();
        Screen.orientation = ScreenOrientation.Portrait;
        // The engine screen takes the portrait size, while Build is given the larger window, so
        // the two differ and bars are needed.
        host.Runtime.Screen.Resize(405, 720);
        var frame = new TestFrame(host, fixture.Text);
        Add<Image>("Dot", Canvas().transform, Vector2.Zero, new Vector2(10, 10));
        host.RunFrames(1);

        frame.Build(1280, 720);

        // The bars share 1280 − 405 = 875 pixels; half is 437.5, taken down to 437. The dot sits
        // in the middle of the 405 pixels that follow.
        Assert.Equal(437f + 405f / 2f, frame.Quads[0].TopLeft.X + frame.Quads[0].Size.X / 2f, 3);
        // The first clear covers the whole window, bars included; the second and the quads are
        // clipped to the picture between the bars.
        Assert.Equal(new PixelRect(0, 0, 1280, 720), frame.Clears[0].Clip);
        Assert.Equal(new PixelRect(437, 0, 405, 720), frame.Clears[1].Clip);
        Assert.Equal(new PixelRect(437, 0, 405, 720), frame.Quads[0].Batch.Clip);
    }

    /// <summary>
    /// Runs three simulated seconds to fill pools and buffers, then measures one more second. The
    /// counter covers the current thread only, so stepping and building must stay on it.
    /// </summary>
    [Fact]
    public void A_steady_frame_of_the_sample_scene_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        host.RegisterScene(SampleScene.Name, () => SampleScene.Build(new SampleLoad(Sprites: 200, Cards: 40)));
        host.LoadScene(SampleScene.Name);
        // Long enough for the sparkles and the trail to reach their steady numbers.
        for (int i = 0; i < 180; i++)
        {
            host.Step(1f / 60f);
            frame.Build();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            host.Step(1f / 60f);
            frame.Build();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
