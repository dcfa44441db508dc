using System.Buffers;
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
    private sealed class GpuTexture(Texture2D texture)
    {
        public readonly Texture2D Texture = texture;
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
            if (changed) UploadRows(gpu.Texture, image, top, bottom);
            return gpu.Texture;
        }
        Texture2D texture = Upload(image);
        source.Texture = new GpuTexture(texture);
        if (_released.Contains(source)) _endOfFrame.Add(source);
        else _live.Add(source);
        return texture;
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
    private static unsafe Texture2D Upload(RgbaImage image)
    {
        int length = image.Pixels.Length;
        byte[] premultiplied = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            Premultiply(image.Pixels, premultiplied);
            fixed (byte* pixels = premultiplied)
            {
                var pending = new Image
                {
                    Data = pixels,
                    Width = image.Width,
                    Height = image.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                Texture2D texture = Raylib.LoadTextureFromImage(pending);
                Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
                Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
                return texture;
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(premultiplied);
        }
    }

    /// <summary>Rows [<paramref name="top"/>, <paramref name="bottom"/>) of the picture into its texture, premultiplied.</summary>
    private static unsafe void UploadRows(Texture2D texture, RgbaImage image, int top, int bottom)
    {
        int rowBytes = image.Width * 4, length = (bottom - top) * rowBytes;
        byte[] premultiplied = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            Premultiply(image.Pixels.AsSpan(top * rowBytes, length), premultiplied);
            fixed (byte* pixels = premultiplied)
                Raylib.UpdateTextureRec(texture, new Rectangle(0, top, image.Width, bottom - top), pixels);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(premultiplied);
        }
    }

    internal static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> into)
    {
        for (int i = 0; i + 3 < straight.Length; i += 4)
        {
            int a = straight[i + 3];
            into[i] = (byte)((straight[i] * a + 127) / 255);
            into[i + 1] = (byte)((straight[i + 1] * a + 127) / 255);
            into[i + 2] = (byte)((straight[i + 2] * a + 127) / 255);
            into[i + 3] = (byte)a;
        }
    }
}
