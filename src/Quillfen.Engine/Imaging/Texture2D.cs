using StbImageSharp;
using StbImageWriteSharp;

namespace Quillfen.Engine.Imaging;

/// <summary>
/// A picture in memory: RGBA, 8 bits a channel, rows from the top. Decoded from image bytes, captured from the
/// screen or made blank; a sprite can host it as its texture.
/// </summary>
public sealed class Texture2D
{
    private byte[] _pixels;

    /// <summary>A blank picture (every pixel transparent black).</summary>
    public Texture2D(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        this.width = width;
        this.height = height;
        _pixels = new byte[width * height * 4];
    }

    /// <summary>Takes over <paramref name="rgba"/> (width × height × 4 bytes, rows from the top).</summary>
    public Texture2D(int width, int height, byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgba.Length != width * height * 4) throw new ArgumentException("pixel data does not match the size", nameof(rgba));
        this.width = width;
        this.height = height;
        _pixels = rgba;
    }

    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>Counts <see cref="Apply"/> calls, so that a renderer holding a copy knows to take a fresh one.</summary>
    public int version { get; private set; }

    /// <summary>Marks pixel changes made after the picture was first drawn, for the renderer to upload again.</summary>
    public void Apply() => version++;

    /// <summary>The raw RGBA bytes, rows from the top; changes show in the picture.</summary>
    public Span<byte> GetRawData() => _pixels;

    /// <summary>The pixel at column <paramref name="x"/>, row <paramref name="y"/> (row 0 is the top).</summary>
    public Color GetPixel(int x, int y)
    {
        int i = Index(x, y);
        return new Color(_pixels[i] / 255f, _pixels[i + 1] / 255f, _pixels[i + 2] / 255f, _pixels[i + 3] / 255f);
    }

    public void SetPixel(int x, int y, Color c)
    {
        int i = Index(x, y);
        _pixels[i] = ToByte(c.r);
        _pixels[i + 1] = ToByte(c.g);
        _pixels[i + 2] = ToByte(c.b);
        _pixels[i + 3] = ToByte(c.a);
    }

    /// <summary>Sets every pixel to one colour.</summary>
    public void Fill(Color c)
    {
        byte r = ToByte(c.r), g = ToByte(c.g), b = ToByte(c.b), a = ToByte(c.a);
        for (int i = 0; i < _pixels.Length; i += 4)
        {
            _pixels[i] = r;
            _pixels[i + 1] = g;
            _pixels[i + 2] = b;
            _pixels[i + 3] = a;
        }
    }

    /// <summary>The picture as a PNG file.</summary>
    public byte[] EncodeToPNG()
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(_pixels, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    /// <summary>Replaces the picture with decoded image bytes (PNG, JPEG, BMP, TGA, GIF); false leaves it unchanged.</summary>
    public bool LoadImage(ReadOnlySpan<byte> data)
    {
        Texture2D? decoded = Decode(data);
        if (decoded is null) return false;
        width = decoded.width;
        height = decoded.height;
        _pixels = decoded._pixels;
        return true;
    }

    /// <summary>Decodes image bytes; null when they are not an image this engine reads.</summary>
    public static Texture2D? Decode(ReadOnlySpan<byte> data)
        => DecodeRgba(data.ToArray()) is { } image ? new Texture2D(image.Width, image.Height, image.Rgba) : null;

    /// <summary>Decodes image bytes to RGBA rows from the top; null when they are not an image this engine reads.</summary>
    internal static (int Width, int Height, byte[] Rgba)? DecodeRgba(byte[] data)
    {
        if (data.Length == 0) return null;
        try
        {
            ImageResult image = ImageResult.FromMemory(data, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return image.Width > 0 && image.Height > 0 ? (image.Width, image.Height, image.Data) : null;
        }
        // The decoder reports bad data with plain exceptions of several kinds; any of them means "not an image".
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height)
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside {width}×{height}");
        return (y * width + x) * 4;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
