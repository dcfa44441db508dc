/*
 * Draws one scene twice, whole and in bands, and compares the two pictures byte by byte. The
 * gradient alone must match exactly, while anti-aliased lines crossing the bands may differ
 * slightly in a few places.
 */
using Quillfen.Desktop.Art;
using SkiaSharp;

namespace Quillfen.Desktop.Tests.Art;

public class BandedRenderTests
{
    private static void Light(SKCanvas canvas, byte alpha)
    {
        // The gradient ends 500 pixels from (300, 0), and Clamp carries its last colour on to the
        // corners: (640, 540) lies about 638 away.
        using var light = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(300f, 0f), 500f, [new SKColor(250, 230, 200, alpha), new SKColor(20, 30, 60, alpha)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0f, 0f, 640f, 540f, light);
    }

    // A slanted anti-aliased line from outside the picture and a round rectangle, both across the bands' edges.
    private static void Lines(SKCanvas canvas)
    {
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3.5f, Color = new SKColor(255, 255, 255, 0xA0) };
        canvas.DrawLine(-40f, 20f, 700f, 530f, pen);
        canvas.DrawRoundRect(new SKRect(100.5f, 120.25f, 500f, 410.75f), 9f, 9f, pen);
    }

    [Theory]
    [InlineData(255, false, 0)]
    [InlineData(180, false, 0)]
    [InlineData(255, true, 24)]
    [InlineData(180, true, 24)]
    public void A_picture_drawn_in_bands_on_several_threads_is_the_one_drawn_whole(int alpha, bool lines, int tolerance)
    {
        void Scene(SKCanvas canvas)
        {
            Light(canvas, (byte)alpha);
            if (lines) Lines(canvas);
        }
        RgbaImage whole = RgbaImage.Render(640, 540, Scene);
        // The ordinary drawing callback is empty, so the scene's pixels come from the banded pass.
        RgbaImage banded = RgbaImage.Render(640, 540, _ => { }, inBands: Scene);

        Assert.Equal(alpha == 255, banded.IsOpaque);
        int worst = 0, differing = 0;
        for (int i = 0; i < whole.Pixels.Length; i++)
        {
            int d = Math.Abs(whole.Pixels[i] - banded.Pixels[i]);
            worst = Math.Max(worst, d);
            if (d > 0) differing++;
        }
        Assert.InRange(worst, 0, tolerance);
        // At most one channel byte in a hundred may differ: 13,824 of the 1,382,400 in 640×540
        // RGBA.
        Assert.InRange(differing, 0, whole.Pixels.Length / 100);
    }
}
