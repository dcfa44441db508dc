/*
 * Checks pictures in memory and captured from the screen. One test sends a Texture2D through PNG
 * and back and then feeds it bytes that aren't a picture; the other runs a capture coroutine on a
 * headless host and inspects the result.
 */
using System.Collections;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.Testing;
using Quillfen.Engine.Tests.Net;

namespace Quillfen.Engine.Tests.Imaging;

public class ImagingTests
{
    [Fact]
    public void A_picture_survives_png_encoding_and_bad_bytes_leave_it_unchanged()
    {
        var picture = new Texture2D(4, 3);
        picture.SetPixel(0, 0, new Color(1f, 0f, 0f));
        picture.SetPixel(3, 2, new Color(0f, 0.5f, 1f, 0.5f));

        Texture2D copy = Texture2D.Decode(picture.EncodeToPNG())!;

        Assert.Equal((4, 3), (copy.width, copy.height));
        // PNG is lossless, so the raw bytes must match exactly, including the half-transparent
        // pixel.
        Assert.Equal(picture.GetRawData().ToArray(), copy.GetRawData().ToArray());
        Assert.False(copy.LoadImage("<html>not a picture</html>"u8));
        Assert.Equal((4, 3), (copy.width, copy.height));
    }

    [Fact]
    public void Headless_screen_capture_gives_a_blank_picture_of_the_screen_size()
    {
        using var host = new HeadlessHost();
        host.Runtime.Screen.Resize(320, 200);
        ScreenCaptureOperation? capture = null;
        new GameObject("Sharer").AddComponent<RoutineHost>().StartCoroutine(Capture(op => capture = op));

        host.RunUntil(() => capture is not null, 1f, "the capture");

        Texture2D picture = capture!.texture!;
        Assert.Equal((320, 200), (picture.width, picture.height));
        // Blank here means opaque black, with alpha 1, not transparent.
        Assert.Equal(new Color(0f, 0f, 0f, 1f), picture.GetPixel(160, 100));
    }

    private static IEnumerator Capture(Action<ScreenCaptureOperation> done)
    {
        // The capture is requested once the frame has ended, and yielding the operation holds back
        // done until the picture is ready.
        yield return new WaitForEndOfFrame();
        ScreenCaptureOperation op = ScreenCapture.CaptureAsync();
        yield return op;
        done(op);
    }
}
