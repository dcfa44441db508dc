/*
 * Checks Letterbox, which places the game's screen inside the window and maps points between the
 * two. Fit is tested with window sizes against orientations, then one letterboxed case is used to
 * map corners both ways.
 */
using System.Numerics;
using Quillfen.Desktop.Window;
using Quillfen.Engine;

namespace Quillfen.Desktop.Tests.Window;

public class LetterboxTests
{
    /// <summary>
    /// A portrait screen in a 1280x720 window keeps the height and takes 720 * 9 / 16 = 405 as its
    /// width; the offset (1280 - 405) / 2 = 437.5 is cut to 437. A window of the right orientation
    /// is filled whatever its ratio, as 1000x400 shows.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, ScreenOrientation.LandscapeLeft, 0, 0, 1280, 720)]
    [InlineData(1000, 400, ScreenOrientation.LandscapeRight, 0, 0, 1000, 400)]
    [InlineData(1280, 720, ScreenOrientation.Portrait, 437, 0, 405, 720)]
    [InlineData(1280, 720, ScreenOrientation.PortraitUpsideDown, 437, 0, 405, 720)]
    [InlineData(720, 1280, ScreenOrientation.Portrait, 0, 0, 720, 1280)]
    [InlineData(720, 1280, ScreenOrientation.LandscapeLeft, 0, 437, 720, 405)]
    [InlineData(720, 1280, ScreenOrientation.AutoRotation, 0, 0, 720, 1280)]
    [InlineData(1280, 720, ScreenOrientation.AutoRotation, 0, 0, 1280, 720)]
    public void The_screen_fills_a_window_of_its_shape_and_is_a_centred_phone_screen_in_the_other(
        int windowWidth, int windowHeight, ScreenOrientation orientation, int x, int y, int width, int height)
        => Assert.Equal(new Letterbox(x, y, width, height), Letterbox.Fit(windowWidth, windowHeight, orientation));

    [Fact]
    public void Window_points_map_into_the_screen_from_its_bottom_left_and_back()
    {
        Letterbox box = Letterbox.Fit(1280, 720, ScreenOrientation.Portrait);

        // Window y grows downwards and screen y upwards, so the box's top left corner in the
        // window is (0, 720) on the screen.
        Assert.Equal(new Vector2(0, 720), box.WindowToScreen(new Vector2(437, 0)));
        Assert.Equal(new Vector2(405, 0), box.WindowToScreen(new Vector2(842, 720)));
        Assert.Equal(new Vector2(437, 0), Vector2.Transform(new Vector2(0, 720), box.ScreenToWindow));
    }
}
