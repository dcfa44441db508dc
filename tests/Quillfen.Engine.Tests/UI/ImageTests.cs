/*
 * Checks the geometry of an image: the polygon left by each fill setting, the rectangle drawn for
 * a sprite, and the area that accepts taps. The fill and size tests read the results straight from
 * the image, while the tap tests add a Button and count its clicks through a HeadlessHost. Images
 * are centred on the screen at (960, 540), so tap offsets from that point can be compared directly
 * with half the image's size.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Engine.Tests.UI;

public class ImageTests
{
    // A 100×100 image centred on its pivot; points as x, y pairs.
    [Theory]
    [InlineData(Image.FillMethod.Horizontal, (int)Image.OriginHorizontal.Left, 0.25f, true, new[] { -50f, -50, -50, 50, -25, 50, -25, -50 })]
    [InlineData(Image.FillMethod.Vertical, (int)Image.OriginVertical.Top, 0.5f, true, new[] { -50f, 0, -50, 50, 50, 50, 50, 0 })]
    [InlineData(Image.FillMethod.Radial360, (int)Image.Origin360.Top, 0.25f, true, new[] { 0f, 0, 0, 50, 50, 50, 50, 0 })]
    [InlineData(Image.FillMethod.Radial360, (int)Image.Origin360.Bottom, 0.5f, false, new[] { 0f, 0, 0, -50, 50, -50, 50, 50, 0, 50 })]
    [InlineData(Image.FillMethod.Radial90, (int)Image.Origin90.BottomLeft, 0.5f, true, new[] { -50f, -50, -50, 50, 50, 50 })]
    [InlineData(Image.FillMethod.Radial180, (int)Image.Origin180.Left, 0.5f, false, new[] { -50f, 0, -50, -50, 50, -50, 50, 0 })]
    [InlineData(Image.FillMethod.Radial180, (int)Image.Origin180.Bottom, 1f, true, new[] { -50f, -50, -50, 50, 50, 50, 50, -50 })]
    [InlineData(Image.FillMethod.Radial360, (int)Image.Origin360.Right, 0f, true, new float[0])]
    public void Fill_methods_cut_or_sweep_the_visible_area(Image.FillMethod method, int origin, float amount, bool clockwise, float[] expected)
    {
        using var host = new HeadlessHost();
        Image image = Ui.Add<Image>("Timer", Ui.Canvas().transform, Vector2.Zero, new Vector2(100, 100));
        image.type = Image.Type.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = amount;
        image.fillClockwise = clockwise;
        var points = new List<Vector2>();

        // Radial fills start at the origin side and sweep by a share of their full angle. A
        // quarter of Radial360 from the top, clockwise, is 90 degrees and covers the upper right
        // quadrant: centre, top middle, corner, right middle. A full fill gives just the four
        // corners, and an amount of 0 leaves the list empty.
        image.GetFillPolygon(points);

        // The points are compared in order, so the starting point and the winding are part of what
        // is tested.
        Assert.Equal(expected.Length / 2, points.Count);
        for (int i = 0; i < points.Count; i++)
        {
            Assert.Equal(expected[2 * i], points[i].X, 3);
            Assert.Equal(expected[2 * i + 1], points[i].Y, 3);
        }
    }

    [Fact]
    public void Native_size_and_preserved_aspect_follow_the_sprite()
    {
        using var host = new HeadlessHost();
        Image image = Ui.Add<Image>("Item", Ui.Canvas().transform, Vector2.Zero, new Vector2(100, 100));
        image.sprite = new Sprite("key", 300, 100);
        image.preserveAspect = true;

        // A 3:1 sprite in a 100 by 100 box is limited by the width: 100 wide and 100 / 3 high,
        // centred on the pivot.
        Ui.AssertRect(new Rect(-50, -50f / 3f, 100, 100f / 3f), image.GetDrawRect(), digits: 4);
        image.SetNativeSize();
        Assert.Equal(new Vector2(300, 100), image.rectTransform!.rect.size);
    }

    [Fact]
    public void Raycast_padding_grows_or_shrinks_the_tap_area()
    {
        using var host = new HeadlessHost();
        Image image = Ui.Add<Image>("Item", Ui.Canvas().transform, Vector2.Zero, new Vector2(100, 34));
        int taps = 0;
        image.gameObject.AddComponent<Button>().onClick.AddListener(() => taps++);

        host.Tap(new Vector2(960, 540 + 60));
        // The order is left, bottom, right, top, and negative values grow the area. Half the size
        // goes from 50 by 17 to 75 by 75, so the tap at 60 above, missed before, now hits, as does
        // the one at 74 to the right.
        image.raycastPadding = new Vector4(-25, -58, -25, -58);
        host.Tap(new Vector2(960, 540 + 60));
        host.Tap(new Vector2(960 + 74, 540));
        // Positive padding shrinks the area to 40 either side, so a tap at 45 misses although it
        // is on the picture.
        image.raycastPadding = new Vector4(10, 0, 10, 0);
        host.Tap(new Vector2(960 + 45, 540));

        Assert.Equal(2, taps);
    }

    [Fact]
    public void A_turned_image_takes_taps_inside_its_outline_only()
    {
        using var host = new HeadlessHost();
        Image image = Ui.Add<Image>("Card", Ui.Canvas().transform, Vector2.Zero, new Vector2(200, 200));
        int taps = 0;
        image.gameObject.AddComponent<Button>().onClick.AddListener(() => taps++);
        image.transform.localEulerAngles = new Vector3(0, 0, 45);

        // This point is inside the unturned square but about 127 from the centre along the
        // diagonal, where the turned edge is only 100 away.
        host.Tap(new Vector2(960 + 90, 540 + 90));
        // The turned corner reaches about 141 to the right, so 130 hits although the unturned
        // square ends at 100.
        host.Tap(new Vector2(960 + 130, 540));

        Assert.Equal(1, taps);
    }
}
