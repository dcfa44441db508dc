/*
 * Works out the size a grid of equal cells asks for and places the children in it, one axis per
 * call (0 for x, 1 for y). Sizes reports the wanted length and SetLayout positions the children;
 * both take their column and row counts from Grid. Under the flexible constraint Grid reads the
 * group's current size along the start axis, so when rows are filled first the width must be
 * settled before the height is measured. Span turns a cell count into a length, and Fitting does
 * the reverse.
 */
using System.Numerics;

namespace Quillfen.Engine.UI;

/// <summary>
/// Puts the children in cells of <see cref="cellSize"/>, <see cref="spacing"/> apart, filling rows (or columns,
/// by <see cref="startAxis"/>) from <see cref="startCorner"/>. The number of columns or rows is fixed by the
/// constraint, or as many as fit across. The grid as a whole sits in the rectangle by the child alignment.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    /// <summary>
    /// SetLayout does arithmetic on these values: an odd one is a right corner, and 2 or more is a
    /// lower one, so their order must stay.
    /// </summary>
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }

    public enum Axis { Horizontal, Vertical }

    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    private Vector2 _cellSize = new(100f, 100f);
    private Vector2 _spacing;
    private Corner _startCorner;
    private Axis _startAxis;
    private Constraint _constraint;
    private int _constraintCount = 2;

    public Vector2 cellSize { get => _cellSize; set => SetLayoutField(ref _cellSize, value); }
    public Vector2 spacing { get => _spacing; set => SetLayoutField(ref _spacing, value); }
    public Corner startCorner { get => _startCorner; set => SetLayoutField(ref _startCorner, value); }
    public Axis startAxis { get => _startAxis; set => SetLayoutField(ref _startAxis, value); }
    public Constraint constraint { get => _constraint; set => SetLayoutField(ref _constraint, value); }
    /// <summary>
    /// Kept at 1 or more because SetLayout divides child indices by the column or row count that
    /// comes from it.
    /// </summary>
    public int constraintCount { get => _constraintCount; set => SetLayoutField(ref _constraintCount, Math.Max(1, value)); }

    internal override LayoutUtility.LayoutSizes Sizes(int axis)
    {
        int count = rectChildren.Count;
        if (axis == 1)
        {
            // Five flexible cells in a width that fits three need 2 rows, so cells 100 high and 10
            // apart ask for 210 plus padding. Minimum and preferred are equal, so the height
            // offers no room to shrink.
            float height = Span(Grid(count).Rows, _cellSize.Y, _spacing.Y) + padding.vertical;
            return new LayoutUtility.LayoutSizes(height, height, 0f);
        }
        // A free grid would like to be square and can shrink to one column.
        bool free = _constraint == Constraint.Flexible;
        // Grid could derive the columns from the very width being asked for, so a free grid uses
        // the square root instead: 5 children give 3 columns, and no children still give 1.
        int columns = free ? Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(count))) : Grid(count).Columns;
        float width = Span(columns, _cellSize.X, _spacing.X) + padding.horizontal;
        float min = free ? Span(1, _cellSize.X, _spacing.X) + padding.horizontal : width;
        // With negative spacing several columns can span less than one cell, so the preferred
        // width is raised to the minimum.
        return new LayoutUtility.LayoutSizes(min, Math.Max(min, width), 0f);
    }

    internal override void SetLayout(int axis)
    {
        List<RectTransform> children = rectChildren;
        int count = children.Count;
        if (count == 0) return;

        (int columns, int rows) = Grid(count);
        bool rowsFirst = _startAxis == Axis.Horizontal;
        // A single row that is not full counts only its filled cells: 2 children where 5 columns
        // fit are aligned and mirrored as 2 columns.
        int usedColumns = rowsFirst ? Math.Min(columns, count) : columns;
        int usedRows = rowsFirst ? rows : Math.Min(rows, count);

        float required = axis == 0 ? Span(usedColumns, _cellSize.X, _spacing.X) : Span(usedRows, _cellSize.Y, _spacing.Y);
        float start = GetStartOffset(axis, required);
        for (int i = 0; i < count; i++)
        {
            // With 3 columns filled row by row, child 4 lands at x 1, y 1.
            int x = rowsFirst ? i % columns : i / rows;
            int y = rowsFirst ? i / columns : i % rows;
            // A right corner mirrors x and a lower one mirrors y, so with 3 used columns x 0
            // becomes 2.
            if ((int)_startCorner % 2 == 1) x = usedColumns - 1 - x;
            if ((int)_startCorner / 2 == 1) y = usedRows - 1 - y;
            if (axis == 0) SetChildAlongAxis(children[i], 0, start + x * (_cellSize.X + _spacing.X), _cellSize.X);
            else SetChildAlongAxis(children[i], 1, start + y * (_cellSize.Y + _spacing.Y), _cellSize.Y);
        }
    }

    /// <summary>Columns and rows that <paramref name="count"/> cells take.</summary>
    private (int Columns, int Rows) Grid(int count)
    {
        switch (_constraint)
        {
            case Constraint.FixedColumnCount:
                return (_constraintCount, Ceil(count, _constraintCount));
            case Constraint.FixedRowCount:
                return (Ceil(count, _constraintCount), _constraintCount);
        }
        if (_startAxis == Axis.Horizontal)
        {
            int columns = Fitting(size.X - padding.horizontal, _cellSize.X, _spacing.X);
            return (columns, Ceil(count, columns));
        }
        int rows = Fitting(size.Y - padding.vertical, _cellSize.Y, _spacing.Y);
        return (Ceil(count, rows), rows);
    }

    /// <summary>
    /// Cells have one gap fewer than their count, so adding a gap to the space makes the division
    /// exact: 320 with cells of 100 and gaps of 10 gives 330 / 110 = 3. The small extra keeps
    /// rounding from losing a cell that just fits.
    /// </summary>
    private static int Fitting(float space, float cell, float gap) => Math.Max(1, (int)((space + gap + 0.001f) / (cell + gap)));

    /// <summary>
    /// Rounds up without floating point: 7 cells in rows of 3 give (7 + 2) / 3 = 3 rows.
    /// </summary>
    private static int Ceil(int a, int b) => b <= 0 ? a : (a + b - 1) / b;

    private static float Span(int cells, float cell, float gap) => cells <= 0 ? 0f : cells * cell + (cells - 1) * gap;

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (GridLayoutGroup)source;
        _cellSize = s._cellSize;
        _spacing = s._spacing;
        _startCorner = s._startCorner;
        _startAxis = s._startAxis;
        _constraint = s._constraint;
        _constraintCount = s._constraintCount;
    }
}
