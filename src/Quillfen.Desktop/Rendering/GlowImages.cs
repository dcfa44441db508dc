using Quillfen.Desktop.Art;
using SkiaSharp;

namespace Quillfen.Desktop.Rendering;

/// <summary>A soft white silhouette around a picture, <see cref="Pad"/> pixels wider on every side; tinted when drawn.</summary>
public sealed class GlowImage(RgbaImage image, int pad) : ITextureSource
{
    public RgbaImage Image { get; } = image;

    public int Pad { get; } = pad;

    public object? Texture { get; set; }
}

/// <summary>
/// Glow outlines of sprite pictures, made once per picture and width with Skia (the silhouette grown by the width,
/// then blurred) and dropped with their picture.
/// </summary>
public sealed class GlowImages
{
    private readonly Dictionary<(ITextureSource Source, int Width), GlowImage> _glows = new();
    private readonly List<(ITextureSource, int)> _dropping = new();

    /// <summary>Raised for each glow dropped (its texture can be freed).</summary>
    public event Action<GlowImage>? Dropped;

    public int Count => _glows.Count;

    /// <summary>The glow of <paramref name="source"/>, <paramref name="width"/> picture pixels wide (at least 1).</summary>
    public GlowImage Get(ITextureSource source, float width)
    {
        int w = Math.Clamp((int)MathF.Ceiling(width), 1, 256);
        if (_glows.TryGetValue((source, w), out GlowImage? glow)) return glow;
        glow = new GlowImage(Silhouette(source.Image, w), w);
        _glows[(source, w)] = glow;
        return glow;
    }

    /// <summary>Drops every glow made from <paramref name="source"/> (its picture went away).</summary>
    public void Forget(ITextureSource source)
    {
        foreach (var key in _glows.Keys)
            if (ReferenceEquals(key.Source, source)) _dropping.Add(key);
        foreach (var key in _dropping)
        {
            _glows.Remove(key, out GlowImage? glow);
            Dropped?.Invoke(glow!);
        }
        _dropping.Clear();
    }

    private static unsafe RgbaImage Silhouette(RgbaImage picture, int width)
    {
        if (picture.IsEmpty) return RgbaImage.Empty;
        int pad = width;
        fixed (byte* pixels = picture.Pixels)
        {
            var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using SKImage? source = SKImage.FromPixels(info, (IntPtr)pixels, picture.Width * 4);
            if (source is null) return RgbaImage.Empty;
            return RgbaImage.Render(picture.Width + 2 * pad, picture.Height + 2 * pad, canvas =>
            {
                using SKImageFilter grow = SKImageFilter.CreateDilate(width * 0.5f, width * 0.5f);
                using SKImageFilter soften = SKImageFilter.CreateBlur(width * 0.35f, width * 0.35f, grow);
                using SKColorFilter white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
                using var paint = new SKPaint { ImageFilter = soften, ColorFilter = white };
                canvas.DrawImage(source, pad, pad, new SKSamplingOptions(SKFilterMode.Linear), paint);
            });
        }
    }
}
