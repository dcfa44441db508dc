using System.Numerics;
using Quillfen.Desktop.Rendering;
using Quillfen.Engine;

namespace Quillfen.Desktop.Window;

/// <summary>
/// Where the game's screen sits in the window, in window pixels (origin top-left). A scene that wants the window's
/// own shape (landscape in a wide window, portrait in a tall one, or auto-rotation) fills the window; otherwise its
/// screen is the largest phone-shaped (16:9) rectangle of its orientation, centred, with bars beside it.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Long side over short side of the phone screen a scene of the other orientation gets.</summary>
    public const float PhoneAspect = 16f / 9f;

    public PixelRect Area => new(X, Y, Width, Height);

    public static Letterbox Fit(int windowWidth, int windowHeight, ScreenOrientation orientation)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        bool wide = windowWidth >= windowHeight;
        bool wantsWide = orientation switch
        {
            ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown => false,
            ScreenOrientation.AutoRotation => wide,
            _ => true,
        };
        if (wide == wantsWide) return new Letterbox(0, 0, windowWidth, windowHeight);

        float aspect = wantsWide ? PhoneAspect : 1f / PhoneAspect;
        int width = windowWidth, height = (int)MathF.Round(windowWidth / aspect);
        if (height > windowHeight)
        {
            height = windowHeight;
            width = (int)MathF.Round(windowHeight * aspect);
        }
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window point as a point of the game's screen (pixels, origin bottom-left).</summary>
    public Vector2 WindowToScreen(Vector2 window) => new(window.X - X, Y + Height - window.Y);

    /// <summary>Maps the game's screen pixels (origin bottom-left) to window pixels (origin top-left).</summary>
    public Matrix3x2 ScreenToWindow => new(1f, 0f, 0f, -1f, X, Y + Height);
}
