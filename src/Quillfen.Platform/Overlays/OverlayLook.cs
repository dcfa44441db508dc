namespace Quillfen.Platform.Overlays;

/// <summary>
/// The one look of the services' own screens: which generated art they use, their text sizes and where they stack.
/// The sprite names follow the desktop's art scheme, so the screens draw without any art of their own.
/// </summary>
internal static class OverlayLook
{
    // Far above any canvas of the game. Strips and notices sit under the screens that wait for an answer,
    // and a full-screen ad covers everything.
    public const int BannerOrder = 30000;
    public const int NoticeOrder = 30100;
    public const int DialogOrder = 30200;
    public const int AdOrder = 30300;

    public const string Backdrop = "shape/square";
    public const string Dialog = "panel/light";
    public const string Strip = "panel/dark";
    public const string AdCard = "card/purple";
    public const string Row = "card/white";
    public const string Pill = "shape/pill";
    public const string PrimaryButton = "button/green";
    public const string SecondaryButton = "button/grey";
    public const string CloseIcon = "icon/close";
    public const string VideoIcon = "icon/video";
    public const string StarIcon = "icon/star";
    public const string TrophyIcon = "icon/trophy";

    public const int TitleSize = 56;
    public const int BodySize = 38;
    public const int ButtonTextSize = 42;
    public const int SmallSize = 30;

    /// <summary>Text on light surfaces (the art's ink colour).</summary>
    public static Color Ink => new(0.169f, 0.133f, 0.2f);

    /// <summary>Text on dark surfaces.</summary>
    public static Color OnDark => Color.white;

    /// <summary>The shade behind a screen that waits for an answer.</summary>
    public static Color Shade => new(0f, 0f, 0f, 0.6f);

    /// <summary>Under a label laid over the ad (its countdown).</summary>
    public static Color Badge => new(0f, 0f, 0f, 0.55f);

    /// <summary>The well a list of rows scrolls in.</summary>
    public static Color Well => new(0f, 0f, 0f, 0.08f);

    /// <summary>A star not chosen on the rating prompt.</summary>
    public static Color Unlit => new(0.55f, 0.55f, 0.6f, 0.6f);
}
