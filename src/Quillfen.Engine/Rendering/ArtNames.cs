namespace Quillfen.Engine.Rendering;

/// <summary>
/// Names of the generated art: a sprite named "icon/coin", "panel/dark", "plate/Brass key" or "picture/teapot" has
/// no image file; the host draws it from the name. Scene files use these names wherever a sprite is asked for.
/// </summary>
public static class ArtNames
{
    /// <summary>A picture of the picture set by its name there: "picture/teapot", "picture/old-key".</summary>
    public const string Picture = "picture/";

    /// <summary>The outline of a picture of the set (a hidden object still to be found): "outline/teapot".</summary>
    public const string Outline = "outline/";

    /// <summary>A country's flag, 4 by 3, by its code in the flag set: "flag/jp", "flag/gb".</summary>
    public const string Flag = "flag/";

    public static readonly string[] Prefixes = ["panel/", "button/", "card/", "shape/", "icon/", "room/", "plate/", "note/", "sign/", Picture, Outline, Flag];

    /// <summary>The kinds that write a text on their picture: "plate/Brass key", "note/Two eggs", "sign/Exit".</summary>
    public static readonly string[] Writing = ["plate/", "note/", "sign/"];

    /// <summary>The kind with its slash ("note/") of a name that writes a text on its picture, or null.</summary>
    public static string? WritingKind(string name)
    {
        foreach (string kind in Writing)
            if (name.StartsWith(kind, StringComparison.Ordinal)) return kind;
        return null;
    }

    public static bool IsGenerated(string name)
    {
        foreach (string prefix in Prefixes)
            if (name.Length > prefix.Length && name.StartsWith(prefix, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>The set the pictures and outlines are drawn from.</summary>
    public const string PictureSet = "fluent-emoji-flat";

    /// <summary>The set the flags are drawn from.</summary>
    public const string FlagSet = "flag";

    /// <summary>The sets, in the order their pictures are looked for.</summary>
    public static readonly string[] PictureSets = [PictureSet, FlagSet];

    /// <summary>
    /// Written after a picture's name ("picture/key@silver"), a tone it is drawn in whatever its own colours, its
    /// light and shade kept: a silver key where the set has only a gold one.
    /// </summary>
    public const char Tone = '@';

    /// <summary>A picture's name without its tone, and the tone (null without one).</summary>
    public static (string Name, string? Tone) SplitTone(string picture)
    {
        int at = picture.IndexOf(Tone);
        return at < 0 ? (picture, null) : (picture[..at], picture[(at + 1)..]);
    }

    /// <summary>Whether a sprite name draws a picture of the picture sets (without working out which).</summary>
    public static bool IsFromPictureSets(string spriteName)
        => IsGenerated(spriteName) && (spriteName.StartsWith(Picture, StringComparison.Ordinal) || spriteName.StartsWith(Outline, StringComparison.Ordinal)
            || spriteName.StartsWith(Flag, StringComparison.Ordinal));

    /// <summary>
    /// The set and the picture in it that a sprite name draws: ("fluent-emoji-flat", "teapot") for "picture/teapot",
    /// "picture/teapot@silver" and "outline/teapot", ("flag", "jp-4x3") for "flag/jp"; null for a name drawn otherwise.
    /// </summary>
    public static (string Set, string Name)? InPictureSets(string spriteName)
    {
        if (!IsFromPictureSets(spriteName)) return null;
        if (spriteName.StartsWith(Picture, StringComparison.Ordinal)) return (PictureSet, SplitTone(spriteName[Picture.Length..]).Name);
        if (spriteName.StartsWith(Outline, StringComparison.Ordinal)) return (PictureSet, SplitTone(spriteName[Outline.Length..]).Name);
        if (spriteName.StartsWith(Flag, StringComparison.Ordinal)) return (FlagSet, spriteName[Flag.Length..] + "-4x3");
        return null;
    }

    /// <summary>A sprite that refers to generated art; its size is nominal (its shape: a flag is 4 by 3) until the host draws it.</summary>
    public static Sprite Sprite(string name)
    {
        if (name.StartsWith("room/", StringComparison.Ordinal)) return new Sprite(name, 1920, 1080);
        return name.StartsWith(Flag, StringComparison.Ordinal) ? new Sprite(name, 256, 192) : new Sprite(name, 256, 256);
    }
}
