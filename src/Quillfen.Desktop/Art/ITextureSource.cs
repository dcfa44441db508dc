namespace Quillfen.Desktop.Art;

/// <summary>
/// Pixels the renderer turns into a texture once and draws again and again: generated art, text bitmaps, glows.
/// <see cref="Texture"/> holds the renderer's handle while the texture lives.
/// </summary>
public interface ITextureSource
{
    RgbaImage Image { get; }

    object? Texture { get; set; }
}
