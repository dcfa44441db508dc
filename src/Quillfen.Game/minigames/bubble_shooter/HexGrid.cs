using System.Numerics;

namespace QF_Common.QF_Extra_4;

/// <summary>
/// The bubble shooters' hexagonal cell layout: rows of cells side by side, every odd row (counted down from the
/// object's position) shifted half a cell to the right. A point belongs to the cell whose centre is nearest.
/// </summary>
public sealed class HexGrid : Behaviour
{
    /// <summary>Centre to centre within a row.</summary>
    public float cellWidth = 0.65f;

    /// <summary>Centre to centre between rows.</summary>
    public float rowHeight = 0.5f;

    public Vector3 GetCellCenterWorld(int column, int row)
    {
        Vector3 origin = transform.position;
        float shift = (row & 1) != 0 ? cellWidth / 2f : 0f;
        return new Vector3(origin.X + column * cellWidth + shift, origin.Y - row * rowHeight, 0f);
    }

    /// <summary>The cell (column, row) holding <paramref name="world"/>: the nearest centre of the rows either side.</summary>
    public (int column, int row) WorldToCell(Vector3 world)
    {
        Vector3 origin = transform.position;
        int near = (int)MathF.Round((origin.Y - world.Y) / rowHeight);
        (int, int) best = (0, near);
        float bestDistance = float.PositiveInfinity;
        for (int row = near - 1; row <= near + 1; row++)
        {
            float shift = (row & 1) != 0 ? cellWidth / 2f : 0f;
            int column = (int)MathF.Round((world.X - origin.X - shift) / cellWidth);
            Vector3 centre = GetCellCenterWorld(column, row);
            float d = (centre.X - world.X) * (centre.X - world.X) + (centre.Y - world.Y) * (centre.Y - world.Y);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = (column, row);
            }
        }
        return best;
    }

    /// <summary>The centre of the cell that holds <paramref name="world"/>.</summary>
    public Vector3 Snap(Vector3 world)
    {
        (int column, int row) = WorldToCell(world);
        return GetCellCenterWorld(column, row);
    }
}
