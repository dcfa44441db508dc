using System.Numerics;

namespace Quillfen.Desktop.Art;

/// <summary>
/// A generated picture for one sprite name: its pixels and its nine-slice borders (left, bottom, right, top, in
/// pixels; zero where the picture simply stretches). Rendered once; the renderer keeps its texture in
/// <see cref="Texture"/>. A picture of the picture sets is painted for a size (<see cref="Size"/>).
/// </summary>
public sealed class ArtImage(string name, RgbaImage image, Vector4 border = default) : ITextureSource
{
    public string Name { get; } = name;
    public RgbaImage Image { get; } = image;
    public Vector4 Border { get; } = border;

    /// <summary>
    /// The picture holds text (a plate's label): it is drawn at its own size, a pixel to a canvas unit, centred in
    /// its box and shrunk evenly when the box is smaller, so its letters are never stretched or squashed.
    /// </summary>
    public bool KeepsItsSize { get; init; }

    /// <summary>The pixel size (the longest side) a picture of the picture sets was painted for; 0 for art of one size.</summary>
    public int Size { get; init; }

    public ArtKey Key => new(Name, Size);

    /// <summary>The renderer's texture made from <see cref="Image"/>; freed when the art cache drops this image.</summary>
    public object? Texture { get; set; }
}
