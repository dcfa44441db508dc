namespace Quillfen.Engine;

public enum ScreenOrientation
{
    LandscapeLeft,
    LandscapeRight,
    Portrait,
    PortraitUpsideDown,
    AutoRotation,
}

/// <summary>The screen the game draws on, in pixels, as the host reports it (headless: 1920×1080).</summary>
public sealed class ScreenState
{
    public int Width { get; set; } = 1920;
    public int Height { get; set; } = 1080;
    public float Dpi { get; set; } = 96f;

    /// <summary>The orientation the game asks for; the desktop host letterboxes portrait scenes.</summary>
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;

    /// <summary>Bumped whenever the size changes, so layout can tell cheaply that it must recompute.</summary>
    public int Version { get; private set; }

    public void Resize(int width, int height)
    {
        if (width == Width && height == Height) return;
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Version++;
    }
}

public static class Screen
{
    private static ScreenState State => Runtime.Current.Screen;

    public static int width => State.Width;
    public static int height => State.Height;
    public static float dpi => State.Dpi;

    public static ScreenOrientation orientation
    {
        get => State.Orientation;
        set => State.Orientation = value;
    }
}
