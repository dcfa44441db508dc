using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quillfen.Engine.Physics;

/// <summary>The grid cells a fixture's box covers (inclusive), or none.</summary>
internal readonly record struct CellRange(int X0, int Y0, int X1, int Y1)
{
    public static readonly CellRange None = new(1, 1, 0, 0);

    public bool IsNone => X1 < X0;

    public int Count => IsNone ? 0 : (X1 - X0 + 1) * (Y1 - Y0 + 1);
}

/// <summary>
/// A uniform grid of the fixtures in the world, for point queries (taps, point overlaps, ray starts): a lookup
/// of one cell instead of a walk down the library's tree. Fixtures covering very many cells live in a short list
/// that every point query also checks. Moving bodies are re-filed after each step, only when they change cells.
/// </summary>
internal sealed class FixtureGrid
{
    /// <summary>World units per cell: about the size of a puzzle piece.</summary>
    public const float CellSize = 1f;

    /// <summary>A fixture covering more cells than this goes to the oversized list.</summary>
    private const int MaxCells = 256;

    private static readonly CellRange Oversized = new(int.MinValue, int.MinValue, int.MinValue, int.MinValue);

    private readonly Dictionary<long, List<Fixture>> _cells = new(MixedKeyComparer.Instance);
    private readonly Stack<List<Fixture>> _spare = new();
    private readonly List<Fixture> _oversized = new();

    private static long Key(int x, int y) => ((long)x << 32) | (uint)y;

    private static int Cell(float v) => (int)MathF.Floor(v / CellSize);

    public static CellRange RangeOf(Fixture f, ref ATransform pose)
    {
        f.Shape.ComputeAABB(out AABB box, ref pose, 0);
        if (!box.IsValid()) return CellRange.None;
        var range = new CellRange(Cell(box.LowerBound.X), Cell(box.LowerBound.Y), Cell(box.UpperBound.X), Cell(box.UpperBound.Y));
        return range.Count > MaxCells || range.Count <= 0 ? Oversized : range;
    }

    public void Add(Fixture f, CellRange range)
    {
        if (range == Oversized)
        {
            _oversized.Add(f);
            return;
        }
        for (int x = range.X0; x <= range.X1; x++)
            for (int y = range.Y0; y <= range.Y1; y++)
            {
                long key = Key(x, y);
                if (!_cells.TryGetValue(key, out List<Fixture>? list))
                {
                    list = _spare.Count > 0 ? _spare.Pop() : new List<Fixture>(4);
                    _cells.Add(key, list);
                }
                list.Add(f);
            }
    }

    public void Remove(Fixture f, CellRange range)
    {
        if (range == Oversized)
        {
            _oversized.Remove(f);
            return;
        }
        for (int x = range.X0; x <= range.X1; x++)
            for (int y = range.Y0; y <= range.Y1; y++)
            {
                long key = Key(x, y);
                if (!_cells.TryGetValue(key, out List<Fixture>? list)) continue;
                list.Remove(f);
                if (list.Count > 0) continue;
                _cells.Remove(key);
                _spare.Push(list);
            }
    }

    /// <summary>The fixtures filed in the cell that holds <paramref name="p"/> (null when none); see also <see cref="Oversize"/>.</summary>
    public List<Fixture>? CellAt(AVector2 p) => _cells.TryGetValue(Key(Cell(p.X), Cell(p.Y)), out List<Fixture>? list) ? list : null;

    /// <summary>Fixtures too big to file by cell; every point query checks them.</summary>
    public List<Fixture> Oversize => _oversized;
}
