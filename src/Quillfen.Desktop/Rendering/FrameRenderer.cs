using Quillfen.Desktop.Art;
using Quillfen.Desktop.Text;
using Quillfen.Desktop.Window;

namespace Quillfen.Desktop.Rendering;

/// <summary>
/// The window's drawing: builds each frame's draw list from the engine and replays it on the GPU, with textures
/// made once per picture and freed when the text, art or glow caches let their pictures go.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly TextSystem _text;
    private readonly GeneratedArt _art;
    private readonly RaylibRenderer _gpu;

    public FrameRenderer(TextSystem text, GeneratedArt art)
    {
        _text = text;
        _art = art;
        Textures = new TextureCache();
        Glows = new GlowImages();
        Sprites = new SpriteSources(art);
        Builder = new FrameBuilder(Sprites, Glows, text);
        _gpu = new RaylibRenderer(Textures);
        text.BitmapEvicted += Textures.Release;
        art.Evicted += PictureGone;
        Sprites.Dropped += PictureGone;
        Glows.Dropped += Textures.Release;
    }

    public TextureCache Textures { get; }
    public GlowImages Glows { get; }
    public SpriteSources Sprites { get; }
    public FrameBuilder Builder { get; }

    /// <summary>The short side of the game's screen in the last frame built, in window pixels (0 before the first); any thread.</summary>
    public int ShortSide => Volatile.Read(ref _shortSide);

    private int _shortSide;

    /// <summary>The engine's part: the draw list of the frame.</summary>
    public void Build(Letterbox box, int windowWidth, int windowHeight)
    {
        Volatile.Write(ref _shortSide, Math.Min(box.Width, box.Height));
        Builder.Build(box, windowWidth, windowHeight);
    }

    /// <summary>The GPU's part; between BeginDrawing and EndDrawing.</summary>
    public void Draw() => _gpu.Draw(Builder.List);

    /// <summary>After EndDrawing: textures of pictures let go during the frame are freed, and what the art workers finished is taken in.</summary>
    public void EndFrame()
    {
        Textures.EndFrame();
        _art.EndFrame();
    }

    private void PictureGone(ITextureSource picture)
    {
        Glows.Forget(picture);
        Textures.Release(picture);
    }

    public void Dispose()
    {
        _text.BitmapEvicted -= Textures.Release;
        _art.Evicted -= PictureGone;
        Textures.Dispose();
    }
}
