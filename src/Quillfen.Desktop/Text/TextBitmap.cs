using System.Numerics;
using Quillfen.Desktop.Art;

namespace Quillfen.Desktop.Text;

/// <summary>
/// A rasterised text: white glyphs on transparent pixels, so the renderer tints it with the label's colour (a colour
/// change never re-rasterises). <see cref="Origin"/> is where the layout box's top-left lies inside the image; the
/// margin around it keeps glyphs that overhang their box (italics, tall marks).
/// </summary>
public sealed class TextBitmap(RgbaImage image, Vector2 size, Vector2 origin, int lineCount) : ITextureSource
{
    public RgbaImage Image { get; } = image;

    /// <summary>The layout box in pixels: the wrapping width (or the widest line) by the lines' height.</summary>
    public Vector2 Size { get; } = size;

    public Vector2 Origin { get; } = origin;

    public int LineCount { get; } = lineCount;

    /// <summary>The renderer's texture made from <see cref="Image"/>; freed when the cache drops this bitmap.</summary>
    public object? Texture { get; set; }
}
