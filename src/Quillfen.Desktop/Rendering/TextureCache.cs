using System.Buffers;
using System.Runtime.InteropServices;
using Quillfen.Desktop.Art;
using Raylib_cs;

namespace Quillfen.Desktop.Rendering;

/// <summary>
/// GPU textures of the pictures the draw list names: each uploaded once (premultiplied, filtered) and kept in the
/// picture's <see cref="ITextureSource.Texture"/> until its owner lets the picture go (<see cref="Release"/>); rows
/// of a picture drawn into since (a glyph atlas page) are uploaded again when it is next drawn. A picture let go
/// while this frame still draws it keeps its texture to the end of the frame. Main thread only.
/// </summary>
public sealed class TextureCache : IDisposable
{
    // Rows under the last changed ones that go up with them: filtering at a glyph's lower edge reads the row below.
    private const int RowMargin = 2;

    /// <param name="rows">How many rows from the top hold the picture's pixels; those below are not uploaded yet.</param>
    private sealed class GpuTexture(Texture2D texture, int rows)
    {
        public readonly Texture2D Texture = texture;
        public int Rows = rows;
    }

    private readonly HashSet<ITextureSource> _live = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<ITextureSource> _released = new(ReferenceEqualityComparer.Instance);
    private readonly List<ITextureSource> _endOfFrame = new();

    public int Count => _live.Count;

    /// <summary>The texture of <paramref name="source"/>, uploaded now if it has none, its changed rows if it has.</summary>
    public Texture2D Get(ITextureSource source)
    {
        RgbaImage image = source.Image;
        bool changed = image.TakeChanges(out int top, out int bottom);
        if (source.Texture is GpuTexture gpu)
        {
            if (changed) UploadRows(gpu, image, top, bottom);
            return gpu.Texture;
        }
        // A picture drawn into as it is used (a glyph atlas page, filled from the top) goes up as far as it is drawn;
        // the rest follows as it fills.
        gpu = image.IsPremultiplied && changed ? new GpuTexture(Empty(image), 0) : new GpuTexture(Upload(image), image.Height);
        if (gpu.Rows == 0) UploadRows(gpu, image, 0, bottom);
        source.Texture = gpu;
        if (_released.Contains(source)) _endOfFrame.Add(source);
        else _live.Add(source);
        return gpu.Texture;
    }

    /// <summary>The picture's owner dropped it: its texture goes now, or at the end of the frame if drawn again.</summary>
    public void Release(ITextureSource source)
    {
        _released.Add(source);
        if (!_live.Remove(source)) return;
        Free(source);
    }

    /// <summary>Frees the textures of pictures let go during the frame; call after the frame is drawn.</summary>
    public void EndFrame()
    {
        foreach (ITextureSource source in _endOfFrame) Free(source);
        _endOfFrame.Clear();
        _released.Clear();
    }

    public void Dispose()
    {
        EndFrame();
        foreach (ITextureSource source in _live) Free(source);
        _live.Clear();
    }

    private static void Free(ITextureSource source)
    {
        if (source.Texture is GpuTexture gpu) Raylib.UnloadTexture(gpu.Texture);
        source.Texture = null;
    }

    /// <summary>Uploads straight-alpha pixels premultiplied, so filtering at transparent edges does not darken them.</summary>
    /// <remarks>
    /// An opaque picture (a room) is the same premultiplied, and a glyph atlas page is premultiplied already: they go
    /// up as they are, without a copy.
    /// </remarks>
    private static unsafe Texture2D Upload(RgbaImage image)
    {
        if (image.IsPremultiplied || image.IsOpaque)
            fixed (byte* pixels = image.Pixels)
                return Upload(pixels, image.Width, image.Height);
        byte[] premultiplied = ArrayPool<byte>.Shared.Rent(image.Pixels.Length);
        try
        {
            Premultiply(image.Pixels, premultiplied);
            fixed (byte* pixels = premultiplied)
                return Upload(pixels, image.Width, image.Height);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(premultiplied);
        }
    }

    private static unsafe Texture2D Upload(byte* pixels, int width, int height)
    {
        var pending = new Image
        {
            Data = pixels,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Texture2D texture = Raylib.LoadTextureFromImage(pending);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>A texture of the picture's size whose pixels are all still to be uploaded.</summary>
    private static unsafe Texture2D Empty(RgbaImage image)
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, image.Width, image.Height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = image.Width,
            Height = image.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>
    /// Rows [<paramref name="top"/>, <paramref name="bottom"/>) of the picture into its texture, with every row
    /// between them and those uploaded before and a margin below, so that no row a glyph's filtering reads is left out.
    /// </summary>
    private static void UploadRows(GpuTexture gpu, RgbaImage image, int top, int bottom)
    {
        if (gpu.Rows < image.Height)
        {
            top = Math.Min(top, gpu.Rows);
            bottom = Math.Min(image.Height, Math.Max(bottom, gpu.Rows) + RowMargin);
            gpu.Rows = Math.Max(gpu.Rows, bottom);
        }
        UploadRows(gpu.Texture, image, top, bottom);
    }

    /// <summary>Rows [<paramref name="top"/>, <paramref name="bottom"/>) of the picture into its texture, premultiplied.</summary>
    private static unsafe void UploadRows(Texture2D texture, RgbaImage image, int top, int bottom)
    {
        int rowBytes = image.Width * 4, length = (bottom - top) * rowBytes;
        var rows = new Rectangle(0, top, image.Width, bottom - top);
        if (image.IsPremultiplied)
        {
            fixed (byte* pixels = &image.Pixels[top * rowBytes])
                Raylib.UpdateTextureRec(texture, rows, pixels);
            return;
        }
        byte[] premultiplied = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            Premultiply(image.Pixels.AsSpan(top * rowBytes, length), premultiplied);
            fixed (byte* pixels = premultiplied)
                Raylib.UpdateTextureRec(texture, rows, pixels);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(premultiplied);
        }
    }

    /// <remarks>Opaque and clear pixels, most of a room or an atlas page, come out as they went in (or zero) without the arithmetic.</remarks>
    public static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> into)
    {
        ReadOnlySpan<uint> from = MemoryMarshal.Cast<byte, uint>(straight);
        Span<uint> to = MemoryMarshal.Cast<byte, uint>(into);
        for (int p = 0; p < from.Length; p++)
        {
            uint pixel = from[p];
            uint a = pixel >> 24;
            if (a == 255 || pixel == 0)
            {
                to[p] = pixel;
                continue;
            }
            uint r = ((pixel & 0xFF) * a + 127) / 255, g = ((pixel >> 8 & 0xFF) * a + 127) / 255, b = ((pixel >> 16 & 0xFF) * a + 127) / 255;
            to[p] = r | g << 8 | b << 16 | a << 24;
        }
    }
}
