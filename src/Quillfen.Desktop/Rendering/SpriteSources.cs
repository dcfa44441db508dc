using Quillfen.Desktop.Art;
using Quillfen.Engine;
using EngineTexture = Quillfen.Engine.Imaging.Texture2D;

namespace Quillfen.Desktop.Rendering;

/// <summary>
/// What pixels an engine sprite draws with. A sprite without a texture is generated art found by its name (the
/// picture is kept on the sprite; a picture of the picture sets is asked for again when it shows at a size it does
/// not serve); a sprite that hosts a picture of the engine (a downloaded image, a capture)
/// draws that picture, copied again after each Apply of its pixels. Engine pictures not drawn for <see cref="UnusedFrames"/> frames are let go.
/// </summary>
public sealed class SpriteSources(GeneratedArt art)
{
    public const int UnusedFrames = 600;

    private sealed class Picture(EngineTexture texture) : ITextureSource
    {
        public EngineTexture Engine { get; } = texture;
        public int Version { get; } = texture.version;
        public int Width { get; } = texture.width;
        public int Height { get; } = texture.height;
        public RgbaImage Image { get; } = new(texture.width, texture.height, texture.GetRawData().ToArray());
        public object? Texture { get; set; }
        public int LastFrame;
    }

    private readonly Dictionary<EngineTexture, Picture> _pictures = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineTexture> _unused = new();
    private int _frame;

    /// <summary>Raised for each picture let go (its texture can be freed).</summary>
    public event Action<ITextureSource>? Dropped;

    public GeneratedArt Art => art;

    /// <param name="pixels">How large the sprite shows on screen, its longest side in window pixels.</param>
    public ITextureSource Resolve(Sprite sprite, float pixels)
    {
        switch (sprite.texture)
        {
            case ArtImage drawn when drawn.Texture is not null && (drawn.Size == 0 || PictureSizes.Serves(drawn.Size, pixels)):
                return drawn;
            case EngineTexture engine:
                return PictureOf(engine);
            default:
                // Not drawn yet, its texture went with the art cache, or it shows at another size: ask the cache again
                // (a hit, a fresh render, or a size painted already while a worker paints this one).
                ArtImage picture = art.Get(sprite.name, pixels);
                sprite.texture = picture;
                return picture;
        }
    }

    private Picture PictureOf(EngineTexture engine)
    {
        if (!_pictures.TryGetValue(engine, out Picture? picture) || picture.Width != engine.width || picture.Height != engine.height
            || picture.Version != engine.version)
        {
            if (picture is not null) Dropped?.Invoke(picture);
            picture = new Picture(engine);
            _pictures[engine] = picture;
        }
        picture.LastFrame = _frame;
        return picture;
    }

    /// <summary>Ends a frame; every so often lets go of engine pictures nobody drew for a while.</summary>
    public void EndFrame()
    {
        if (++_frame % UnusedFrames != 0) return;
        foreach ((EngineTexture engine, Picture p) in _pictures)
            if (_frame - p.LastFrame >= UnusedFrames) _unused.Add(engine);
        foreach (EngineTexture engine in _unused)
        {
            _pictures.Remove(engine, out Picture? gone);
            Dropped?.Invoke(gone!);
        }
        _unused.Clear();
    }
}
