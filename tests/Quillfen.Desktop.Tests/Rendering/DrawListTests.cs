using System.Numerics;
using Quillfen.Desktop.Rendering;

namespace Quillfen.Desktop.Tests.Rendering;

public class DrawListTests
{
    private static readonly PixelRect Clip = new(100, 100, 200, 100);

    [Theory]
    [InlineData(150f, 120f, 200f, 150f, true)] // inside
    [InlineData(0f, 0f, 1000f, 1000f, true)] // covers the clip
    [InlineData(0f, 120f, 100.5f, 150f, true)] // half a pixel in on the left
    [InlineData(299.5f, 120f, 400f, 150f, true)] // and on the right
    [InlineData(150f, 199f, 200f, 260f, true)] // one row in at the bottom
    [InlineData(0f, 120f, 100f, 150f, false)] // touches the left edge from outside
    [InlineData(300f, 120f, 350f, 150f, false)]
    [InlineData(150f, 0f, 200f, 100f, false)]
    [InlineData(150f, 200f, 200f, 250f, false)]
    [InlineData(-500f, -500f, -400f, -400f, false)] // far off screen
    public void A_quad_wholly_outside_its_clip_is_left_out_and_one_partly_inside_is_kept_whole(float x0, float y0, float x1, float y1, bool kept)
    {
        var list = new DrawList();
        list.Reset(Clip);

        list.Quad(null, new Vector2(x0, y0), new Vector2(x0, y1), new Vector2(x1, y1), new Vector2(x1, y0),
            Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX, new PackedColor(255, 255, 255, 255));

        Assert.Equal(kept ? 4 : 0, list.Vertices.Length);
        if (kept) Assert.Equal(new Vector2(x1, y1), list.Vertices[2].Position);
    }

    [Fact]
    public void A_turned_quad_is_kept_while_the_box_around_it_reaches_into_the_clip()
    {
        var list = new DrawList();
        list.Reset(Clip);
        // A diamond left of the clip whose right corner pokes in.
        list.Quad(null, new Vector2(50f, 150f), new Vector2(80f, 180f), new Vector2(110f, 150f), new Vector2(80f, 120f),
            default, default, default, default, new PackedColor(255, 255, 255, 255));
        list.Quad(null, new Vector2(20f, 150f), new Vector2(50f, 180f), new Vector2(80f, 150f), new Vector2(50f, 120f),
            default, default, default, default, new PackedColor(255, 255, 255, 255));

        Assert.Equal(4, list.Vertices.Length);
        Assert.Equal(new Vector2(110f, 150f), list.Vertices[2].Position);
    }
}
