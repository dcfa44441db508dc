namespace Quillfen.Engine.Scenes;

/// <summary>
/// The decoded pixels of a sprite read from an image file, left in <see cref="Sprite.texture"/> for the renderer,
/// which uploads them and puts its own texture handle there instead.
/// </summary>
public sealed record SpritePixels(int Width, int Height, byte[] Rgba);
