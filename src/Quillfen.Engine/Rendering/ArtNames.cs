namespace Quillfen.Engine.Rendering;

/// <summary>
/// Names of the generated placeholder art: a sprite named "icon/coin", "panel/dark" or "plate/Brass key" has no
/// image file; the host draws it from the name. Scene files use these names wherever a sprite is asked for.
/// </summary>
public static class ArtNames
{
    public static readonly string[] Prefixes = ["panel/", "button/", "card/", "shape/", "icon/", "room/", "plate/", "picture/"];

    public static bool IsGenerated(string name)
    {
        foreach (string prefix in Prefixes)
            if (name.Length > prefix.Length && name.StartsWith(prefix, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>A sprite that refers to generated art; its size is nominal until the host draws it.</summary>
    public static Sprite Sprite(string name)
        => name.StartsWith("room/", StringComparison.Ordinal) ? new Sprite(name, 1920, 1080) : new Sprite(name, 256, 256);
}
