/*
 * Lays out the authoring board once at start: the camera view is measured into square cells, the
 * left edge is set, then a scaled copy of the template goes on each cell before the grid lines are
 * drawn. The measured fields are shared state, so the two lookup methods depend on Start having
 * filled them. Both hand the arithmetic to ScreenGrid.
 */
using System.Globalization;
using System.Numerics;

namespace QF_Common.ZuveVurad;

/// <summary>
/// The level-authoring scene's grid: the game's board geometry with a fixed left margin, a drop cell on every
/// cell and the grid lines.
/// </summary>
public sealed class ScreenGridLevel : Behaviour
{
    private const float DropCellDepth = 2f;

    public int rows, columns;
    public Color lineColor = new(0f, 0f, 0f, 1f);
    public float lineWidth = 0.02f;
    public float leftPadding = GameData.leftPadding;
    public float screenCoverage = GameData.screenCoverage;
    public LevelCreatingManager? manager;
    public float cellWidth, cellHeight;
    public Vector2 bottomLeft, topRight;
    public float xStart;

    protected override void Awake()
    {
        // Replaces whatever the fields held before, so GameData alone decides the board size.
        rows = GameData.rows;
        columns = GameData.cols;
    }

    protected override void Start()
    {
        if (manager?.cam is not { } cam) return;
        cellWidth = cellHeight = ScreenGrid.Measure(cam, screenCoverage, rows, columns, out bottomLeft, out topRight);
        // Needs bottomLeft from Measure, and must be set before PlaceDropCells, whose centres are
        // counted from it.
        xStart = bottomLeft.X + leftPadding;
        PlaceDropCells();
        ScreenGrid.GridLines(xStart, cellWidth, cellHeight, rows, columns, bottomLeft, topRight, lineWidth, lineColor);
    }

    private void PlaceDropCells()
    {
        // Without a template the cells are skipped, yet Start still draws the lines.
        if (manager?.placerObjects is not { } template) return;
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                Vector2 centre = GetCellCenter(r, c);
                GameObject cell = Instantiate(template, new Vector3(centre, DropCellDepth), transform);
                cell.transform.localScale = new Vector3(cellWidth, cellHeight, 1f);
                cell.SetActive(true);
                Debug.Log(string.Format(CultureInfo.InvariantCulture, "Cell ({0},{1}) Center: {2}, Scale: {3}", r, c, centre, cell.transform.localScale));
            }
    }

    public Vector2 GetCellCenter(int row, int column) => ScreenGrid.CellCenter(xStart, topRight.Y, cellWidth, cellHeight, row, column);

    public Vector2 GetCellByPosition(float x, float y) => ScreenGrid.CellOf(new Vector2(x, y), xStart, cellWidth, cellHeight, columns, bottomLeft, topRight);
}
