using System.Numerics;

namespace Quillfen.Desktop.TextFit;

/// <summary>
/// One label in one language as the text-fit check laid it out: where it is, the key it shows (null for a text the
/// scene writes itself), its box and the extent of its text at the size the label settled on, in canvas units.
/// </summary>
public sealed record LabelFit(
    string Scene, string Path, string? Key, string Language, string Text, Vector2 Box, int DesignedSize, int Size,
    Vector2 Extent, bool BreaksWord, float PixelsPerUnit)
{
    /// <summary>For a plate that grows to its text: how far it reaches past the side of the screen, in canvas units.</summary>
    public float OffScreen { get; init; }

    /// <summary>How far the text reaches past its box or the screen, in window pixels (0 when it stays inside, rounding aside).</summary>
    public float Overflow
    {
        get
        {
            float over = MathF.Max(MathF.Max(Extent.X - Box.X, Extent.Y - Box.Y), OffScreen) * PixelsPerUnit;
            return over > 0.05f ? over : 0f;
        }
    }

    /// <summary>The text spills out of its box by more than <paramref name="tolerancePixels"/>, or breaks a word in its middle.</summary>
    public bool Fails(float tolerancePixels) => BreaksWord || Overflow > tolerancePixels;

    /// <summary>How bad it is, for sorting: spilling first (by how far), then broken words, then how much it shrank.</summary>
    public float Badness => Overflow * 1000f + (BreaksWord ? 500f : 0f) + (DesignedSize > 0 ? 1f - (float)Size / DesignedSize : 0f);
}
