using System.Numerics;

namespace Quillfen.Desktop.Art;

/// <summary>
/// A generated picture for one sprite name: its pixels and its nine-slice borders (left, bottom, right, top, in
/// pixels; zero where the picture simply stretches). Rendered once; the renderer keeps its texture in
/// <see cref="Texture"/>.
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

    /// <summary>The renderer's texture made from <see cref="Image"/>; freed when the art cache drops this image.</summary>
    public object? Texture { get; set; }
}
