using System.Collections.Immutable;

namespace Quillfen.Desktop.Art;

/// <summary>
/// The sizes pictures of the picture sets are painted at, their longest side in pixels: a use shows the smallest
/// that is not smaller than it is on screen (the largest for anything larger). Apart from the art, so that working
/// one out (as start-up does before anything is drawn) loads nothing of it.
/// </summary>
public static class PictureSizes
{
    /// <summary>The size painted when nobody says how large a picture shows.</summary>
    public const int Default = 256;

    public static readonly ImmutableArray<int> All = [32, 48, 64, 96, 128, 192, 256, 384, 512, 768, 1024];

    /// <summary>The size a picture <paramref name="pixels"/> across on screen is painted at.</summary>
    public static int For(float pixels)
    {
        if (pixels <= 0f) return Default;
        foreach (int size in All)
            if (size >= pixels) return size;
        return All[^1];
    }

    /// <summary>Whether a picture painted at <paramref name="size"/> shows well at <paramref name="pixels"/>: not smaller, nor more than twice as large.</summary>
    public static bool Serves(int size, float pixels)
    {
        int wanted = For(pixels);
        return size >= wanted && size <= 2 * wanted;
    }

    /// <summary>
    /// The size the pictures a scene shows are painted at ahead of it on a screen whose short side is
    /// <paramref name="shortSide"/> pixels: what a thing of 200 of the canvases' 1080 units shows at.
    /// </summary>
    public static int Ahead(int shortSide) => For(200f * shortSide / 1080f);
}
