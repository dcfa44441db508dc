using System.Numerics;

namespace ScratchCard;

/// <summary>
/// A coarse grid of one bit per cell that records where the finger has rubbed, so the revealed share is counted on
/// the grid and never by reading pixels back. One 64-bit word per column: at most 256 columns and 64 rows.
/// </summary>
public struct ScratchCardGrid
{
    public const int MaxWidth = 256;
    public const int MaxHeight = 64;

    public int Width;
    public int Height;
    public ulong[] cells;

    public readonly bool Valid => Width >= 1 && Height > 0;

    /// <summary>A grid sized for the rectangle; the previous grid's bits are kept when the size is unchanged.</summary>
    public static ScratchCardGrid Generate(Rect rect, Vector2 brushScale, int gridScale, ScratchCardGrid previous)
    {
        float columns = gridScale * (rect.width / rect.height) / brushScale.X;
        float rows = gridScale / brushScale.Y;
        int width = (int)Math.Max(1f, Math.Min(MaxWidth, columns));
        int height = (int)Math.Max(1f, Math.Min(MaxHeight, rows));
        if (previous.cells is not null && previous.Width == width && previous.Height == height) return previous;
        return new ScratchCardGrid { Width = width, Height = height, cells = new ulong[width] };
    }

    public readonly bool GetVisited(int x, int y) => Inside(x, y) && (cells[x] & (1UL << y)) != 0;

    /// <summary>True only when the bit changed; a cell outside the grid changes nothing.</summary>
    public readonly bool SetVisited(int x, int y, bool value)
    {
        if (!Inside(x, y)) return false;
        ulong bit = 1UL << y;
        ulong before = cells[x];
        cells[x] = value ? before | bit : before & ~bit;
        return cells[x] != before;
    }

    public readonly void ClearVisited()
    {
        if (cells is not null) Array.Clear(cells);
    }

    /// <summary>The share of touched cells, 0 to 1; NaN for a grid without columns.</summary>
    public readonly float GetVisitedPercent()
    {
        if (Width < 1) return float.NaN;
        int set = 0;
        for (int x = 0; x < Width; x++) set += BitOperations.PopCount(cells[x]);
        return set / (float)(Width * Height);
    }

    public readonly (int X, int Y) LocalPointToCell(Rect rect, Vector2 point)
        => ((int)MathF.Floor((point.X - rect.xMin) / (rect.width / Width)), (int)MathF.Floor((point.Y - rect.yMin) / (rect.height / Height)));

    private readonly bool Inside(int x, int y) => cells is not null && x >= 0 && x < Width && y >= 0 && y < Height;
}
