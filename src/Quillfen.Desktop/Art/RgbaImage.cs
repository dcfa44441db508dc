using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillfen.Desktop.Art;

/// <summary>
/// Pixels ready to upload as a texture: RGBA, 8 bits a channel, straight (not premultiplied) alpha unless
/// <see cref="IsPremultiplied"/>, rows from the top. An empty image (0×0) means there is nothing to draw. A picture that is drawn into after its texture was made
/// (a glyph atlas) marks the rows it changed, and the renderer uploads only those.
/// </summary>
public sealed class RgbaImage
{
    public static readonly RgbaImage Empty = new(0, 0, []);

    private int _changedTop = int.MaxValue, _changedBottom = int.MinValue;

    public RgbaImage(int width, int height, byte[] pixels)
    {
        if (width < 0 || height < 0 || pixels.Length != width * height * 4)
            throw new ArgumentException($"{width}x{height} needs {width * height * 4} bytes, got {pixels.Length}");
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
    public bool IsEmpty => Width == 0 || Height == 0;

    /// <summary>The pixels are premultiplied already (a glyph atlas page, as Skia draws it) and go up as they are.</summary>
    public bool IsPremultiplied { get; init; }

    private bool? _opaque;

    /// <summary>
    /// Every pixel is opaque (a room), so the picture is its own premultiplied form. Worked out once, a painted
    /// picture's where it is painted (often on a worker) rather than on its first frame; the only pixels changed in
    /// place are an atlas page's, which is premultiplied and never asks.
    /// </summary>
    public bool IsOpaque => _opaque ??= AllOpaque(Pixels);

    private static bool AllOpaque(ReadOnlySpan<byte> straight)
    {
        foreach (uint pixel in MemoryMarshal.Cast<byte, uint>(straight))
            if (pixel < 0xFF000000) return false;
        return true;
    }

    /// <summary>Red, green, blue and alpha of one pixel.</summary>
    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            int i = (y * Width + x) * 4;
            return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
        }
    }

    /// <summary>Rows [<paramref name="top"/>, <paramref name="bottom"/>) were edited in place since the texture was made.</summary>
    public void MarkChanged(int top, int bottom)
    {
        _changedTop = Math.Max(0, Math.Min(_changedTop, top));
        _changedBottom = Math.Min(Height, Math.Max(_changedBottom, bottom));
    }

    /// <summary>The rows changed since the last call, if any; they count as up to date after it.</summary>
    public bool TakeChanges(out int top, out int bottom)
    {
        top = _changedTop;
        bottom = _changedBottom;
        _changedTop = int.MaxValue;
        _changedBottom = int.MinValue;
        return bottom > top;
    }

    /// <summary>Draws with Skia onto a transparent canvas of the given size and keeps the result.</summary>
    /// <param name="inBands">
    /// Drawn first, for a large picture, once per band of rows at the same time on several threads: it must make its
    /// own paints and touch nothing shared. Each band's canvas is moved so that it draws in the picture's coordinates.
    /// Fills and gradients come out as drawn whole; an anti-aliased edge that leaves a band may differ by a few levels.
    /// </param>
    /// <remarks>
    /// Skia draws into the kept array itself, premultiplied and in its own channel order (its fast paths fill and
    /// blend only that order, some twenty times faster than into RGBA), and turns it into straight RGBA in place
    /// once: one picture's worth of memory, not two. An opaque picture only has its channels put in order.
    /// </remarks>
    public static unsafe RgbaImage Render(int width, int height, Action<SKCanvas> draw, Action<SKCanvas>? inBands = null)
    {
        if (width <= 0 || height <= 0) return Empty;
        var pixels = new byte[width * height * 4];
        int rowBytes = width * 4;
        fixed (byte* p = pixels)
        {
            var drawn = new SKImageInfo(width, height, DrawnColorType, SKAlphaType.Premul);
            if (inBands is not null) DrawInBands((IntPtr)p, width, height, inBands);
            using (var surface = SKSurface.Create(drawn, (IntPtr)p, rowBytes) ?? throw new InvalidOperationException("Skia could not draw into the pixels"))
            {
                if (inBands is null) surface.Canvas.Clear(SKColors.Transparent);
                draw(surface.Canvas);
                surface.Canvas.Flush();
            }
            bool opaque = AllOpaque(pixels);
            if (!opaque || DrawnColorType != SKColorType.Rgba8888)
            {
                using var pixmap = new SKPixmap(drawn, (IntPtr)p, rowBytes);
                var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, opaque ? SKAlphaType.Premul : SKAlphaType.Unpremul);
                if (!pixmap.ReadPixels(straight, (IntPtr)p, rowBytes)) throw new InvalidOperationException("could not read pixels back from Skia");
            }
            return new RgbaImage(width, height, pixels) { _opaque = opaque };
        }
    }

    // Skia's own order where it has a fast path for it (BGRA on most machines), else RGBA as the pictures are kept.
    private static readonly SKColorType DrawnColorType = SKImageInfo.PlatformColorType is SKColorType.Bgra8888 ? SKColorType.Bgra8888 : SKColorType.Rgba8888;

    private const int BandRows = 135;

    private static void DrawInBands(IntPtr pixels, int width, int height, Action<SKCanvas> draw)
    {
        int bands = Math.Clamp(height / BandRows, 1, Environment.ProcessorCount);
        int rowBytes = width * 4;
        Parallel.For(0, bands, band =>
        {
            int top = height * band / bands, bottom = height * (band + 1) / bands;
            var rows = new SKImageInfo(width, bottom - top, DrawnColorType, SKAlphaType.Premul);
            using SKSurface surface = SKSurface.Create(rows, pixels + top * rowBytes, rowBytes) ?? throw new InvalidOperationException("Skia could not draw into the pixels");
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(0f, -top);
            draw(surface.Canvas);
            surface.Canvas.Flush();
        });
    }
}
