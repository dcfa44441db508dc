using System.Numerics;
using Quillfen.Desktop.Art;

namespace Quillfen.Desktop.Rendering;

/// <summary>A corner of a quad: window pixels (origin top-left), texture coordinates and a premultiplied colour.</summary>
public struct DrawVertex
{
    public Vector2 Position;
    public Vector2 Uv;
    public PackedColor Color;
}

/// <summary>An axis-aligned area of the window in whole pixels (origin top-left).</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelRect Intersect(PixelRect o)
    {
        int x = Math.Max(X, o.X), y = Math.Max(Y, o.Y);
        return new PixelRect(x, y, Math.Max(0, Math.Min(Right, o.Right) - x), Math.Max(0, Math.Min(Bottom, o.Bottom) - y));
    }

    /// <summary>The whole pixels a box of floating-point corners touches.</summary>
    public static PixelRect Around(Vector2 min, Vector2 max)
    {
        int x0 = (int)MathF.Floor(min.X), y0 = (int)MathF.Floor(min.Y);
        int x1 = (int)MathF.Ceiling(max.X), y1 = (int)MathF.Ceiling(max.Y);
        return new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}

public enum BatchKind
{
    /// <summary>Fills <see cref="DrawBatch.Clip"/> with <see cref="DrawBatch.Fill"/>.</summary>
    Clear,

    /// <summary>Quads of four vertices each, textured by <see cref="DrawBatch.Texture"/> (white when null), clipped to <see cref="DrawBatch.Clip"/>.</summary>
    Quads,
}

/// <summary>A run of the draw list that the GPU draws in one go.</summary>
public struct DrawBatch
{
    public BatchKind Kind;
    public ITextureSource? Texture;
    public int FirstVertex;
    public int VertexCount;
    public PixelRect Clip;
    public PackedColor Fill;
}

/// <summary>
/// One frame's drawing, in order: clears and textured quads, each run of quads that shares a texture and a clip
/// merged into one batch. A quad wholly outside its clip (off screen, or outside its mask) is not kept: it would cost
/// the GPU four vertices and show nothing. Built on the main thread and replayed by the GPU renderer; the arrays are
/// kept from frame to frame, so a steady frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    private DrawVertex[] _vertices = new DrawVertex[4096];
    private DrawBatch[] _batches = new DrawBatch[256];
    private int _vertexCount;
    private int _batchCount;

    public ReadOnlySpan<DrawVertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<DrawBatch> Batches => _batches.AsSpan(0, _batchCount);

    /// <summary>Where quads added now are clipped to.</summary>
    public PixelRect Clip { get; set; }

    public void Reset(PixelRect window)
    {
        _vertexCount = 0;
        _batchCount = 0;
        Clip = window;
    }

    public void Clear(PixelRect area, PackedColor color)
    {
        if (!area.IsEmpty) NewBatch(BatchKind.Clear, null, area, color);
    }

    /// <summary>A quad by its corners in drawing order (each corner with its texture coordinate), one colour.</summary>
    public void Quad(ITextureSource? texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3, PackedColor color)
        => Quad(texture, p0, p1, p2, p3, uv0, uv1, uv2, uv3, color, color, color, color);

    /// <summary>A quad whose corners have colours of their own (lines that fade along their length).</summary>
    public void Quad(ITextureSource? texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3, PackedColor c0, PackedColor c1, PackedColor c2, PackedColor c3)
    {
        if (Clip.IsEmpty || Outside(p0, p1, p2, p3)) return;
        Span<DrawVertex> v = Reserve(texture);
        v[0] = new DrawVertex { Position = p0, Uv = uv0, Color = c0 };
        v[1] = new DrawVertex { Position = p1, Uv = uv1, Color = c1 };
        v[2] = new DrawVertex { Position = p2, Uv = uv2, Color = c2 };
        v[3] = new DrawVertex { Position = p3, Uv = uv3, Color = c3 };
    }

    /// <summary>True when the quad's bounding box covers no pixel of <see cref="Clip"/> (touching its edge counts as outside).</summary>
    private bool Outside(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        Vector2 min = Vector2.Min(Vector2.Min(p0, p1), Vector2.Min(p2, p3));
        Vector2 max = Vector2.Max(Vector2.Max(p0, p1), Vector2.Max(p2, p3));
        PixelRect clip = Clip;
        return max.X <= clip.X || max.Y <= clip.Y || min.X >= clip.Right || min.Y >= clip.Bottom;
    }

    private Span<DrawVertex> Reserve(ITextureSource? texture)
    {
        if (_batchCount == 0 || !Continues(ref _batches[_batchCount - 1], texture)) NewBatch(BatchKind.Quads, texture, Clip, default);
        if (_vertexCount + 4 > _vertices.Length) Array.Resize(ref _vertices, _vertices.Length * 2);
        _batches[_batchCount - 1].VertexCount += 4;
        _vertexCount += 4;
        return _vertices.AsSpan(_vertexCount - 4, 4);
    }

    private bool Continues(ref DrawBatch last, ITextureSource? texture)
        => last.Kind == BatchKind.Quads && ReferenceEquals(last.Texture, texture) && last.Clip == Clip;

    private void NewBatch(BatchKind kind, ITextureSource? texture, PixelRect clip, PackedColor fill)
    {
        if (_batchCount == _batches.Length) Array.Resize(ref _batches, _batches.Length * 2);
        _batches[_batchCount++] = new DrawBatch
        {
            Kind = kind, Texture = texture, FirstVertex = _vertexCount, VertexCount = 0, Clip = clip, Fill = fill,
        };
    }
}
