using System.Numerics;
using Quillfen.Engine.Rendering;

namespace QF_Common.ZuveVurad;

/// <summary>
/// The box-blast grid laid over the screen: square cells sized to the screen (a share of its width, or all of its
/// height), hanging from the top edge beside a left padding; the cell of a point and the centre of a cell; the
/// placing of a level's boxes from its cell codes, with teleport entries paired to their exits and switches to
/// their magnets; and the grid lines.
/// </summary>
public sealed class ScreenGrid : Behaviour
{
    private const float TabletInches = 9f;
    private const float PhoneShrink = 0.493f, TabletShrink = 0.455f, WideTabletShrink = 0.49f;
    private const int WideTabletWidth = 2388, WideTabletHeight = 1668;

    public Color lineColor = new(0f, 0f, 0f, 1f);
    public float lineWidth = 0.02f;
    public float leftPaddingForTablet = 0.2f, leftpadingForMobile = 0.2f;
    public float screenCoverage = GameData.screenCoverage;
    public bool ShowGrid;
    public Manager? manager;

    public float cellWidth, cellHeight;
    public Vector2 bottomLeft, topRight;
    public float xStart;

    public List<Box> fromboxes = new(), toboxes = new(), MagnetBox = new(), magnetSwitchBox = new();

    protected override void Awake() => InitializeGrid();

    /// <summary>Measures the screen once, through the manager's camera.</summary>
    public void InitializeGrid()
    {
        Camera? cam = manager?.cam;
        if (cam is null) return;
        cellWidth = cellHeight = Measure(cam, screenCoverage, GameData.rows, GameData.cols, out bottomLeft, out topRight);
        xStart = bottomLeft.X + (isTablet() ? leftPaddingForTablet : leftpadingForMobile);
    }

    /// <summary>
    /// The screen's corners in the world through <paramref name="cam"/>, and the side of a square cell: the grid
    /// takes a share of the screen's width or all of its height, whichever is less.
    /// </summary>
    public static float Measure(Camera cam, float coverage, int rows, int columns, out Vector2 bottomLeft, out Vector2 topRight)
    {
        Vector3 bl = cam.ScreenToWorldPoint(Vector3.Zero);
        Vector3 tr = cam.ScreenToWorldPoint(new Vector3(Screen.width, Screen.height, 0f));
        bottomLeft = new Vector2(bl.X, bl.Y);
        topRight = new Vector2(tr.X, tr.Y);
        return MathF.Min((topRight.X - bottomLeft.X) * coverage, topRight.Y - bottomLeft.Y) / Math.Max(rows, columns);
    }

    /// <summary>A screen of more than nine inches' diagonal.</summary>
    public bool isTablet()
    {
        float dpi = Screen.dpi;
        if (dpi <= 0f) return false;
        float w = Screen.width / dpi, h = Screen.height / dpi;
        return MathF.Sqrt(w * w + h * h) > TabletInches;
    }

    /// <summary>The scale a box made later takes.</summary>
    public Vector3 getCellScale() => new(cellHeight, cellWidth, 1f);

    /// <summary>The world centre of a cell; row 0 is the top row.</summary>
    public Vector2 GetCellCenter(int row, int column) => CellCenter(xStart, topRight.Y, cellWidth, cellHeight, row, column);

    public static Vector2 CellCenter(float xStart, float top, float width, float height, int row, int column)
        => new(xStart + width * column + width * 0.5f, top - height * row - height * 0.5f);

    /// <summary>The (row, column) of a point on the grid, or (−1, −1) off it; below the last row but on the screen gives a row past the grid.</summary>
    public Vector2 GetCellByPosition(Vector2 position) => CellOf(position, xStart, cellWidth, cellHeight, GameData.cols, bottomLeft, topRight);

    public static Vector2 CellOf(Vector2 position, float xStart, float width, float height, int columns, Vector2 bottomLeft, Vector2 topRight)
    {
        if (position.X < xStart || position.X > xStart + width * columns || position.Y < bottomLeft.Y || position.Y > topRight.Y)
        {
            Debug.LogWarning("Position is outside the grid bounds.");
            return new Vector2(-1f, -1f);
        }
        return new Vector2(MathF.Floor((topRight.Y - position.Y) / height), MathF.Floor((position.X - xStart) / width));
    }

    /// <summary>How much of its cell a box leaves free: a little more on a tablet, and a little less on the one wide tablet the art was made for.</summary>
    public float Shrink()
    {
        if (!isTablet()) return PhoneShrink;
        return NearlyEqual(Screen.width, WideTabletWidth) && NearlyEqual(Screen.height, WideTabletHeight) ? WideTabletShrink : TabletShrink;
    }

    private static bool NearlyEqual(float a, float b)
        => MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8f * float.Epsilon);

    /// <summary>Places the level's boxes from the manager's cell codes, pairs teleports and magnets, and lets the boxes settle.</summary>
    public void DrawGrid()
    {
        if (manager is null) return;
        float s = Shrink();
        for (int r = 0; r < GameData.rows; r++)
            for (int c = 0; c < GameData.cols; c++)
            {
                int code = manager.levelMat[r, c];
                if (code == 0 || manager.getLevelObjects(TemplateOf(code)) is not { } template) continue;
                Vector2 centre = GetCellCenter(r, c);
                GameObject made = Instantiate(template, new Vector3(centre, 0f), transform);
                made.SetActive(true);
                if (made.GetComponent<Box>() is not { } box) continue;
                int size = Math.Abs(code);
                if (size is >= 100 and <= 199)
                {
                    (box.isFrom ? fromboxes : toboxes).Add(box);
                    box.code = code;
                }
                else if (size >= 200)
                {
                    (box.isMagnet ? MagnetBox : magnetSwitchBox).Add(box);
                    box.code = code;
                }
                box.setScripts(manager, this);
                if (box.isProps) manager.setValuesDataOnPropsMatrix(box, r, c);
                else manager.setValuesDataOnMatrix(box, r, c);
                manager.addToTotalBoxes(box);
                box.RememberStart();
                box.transform.localScale = new Vector3(cellWidth - s, cellHeight - s, 1f);
            }
        Pair(fromboxes, toboxes, static (entry, exit) => entry.toBox = exit);
        Pair(magnetSwitchBox, MagnetBox, static (sw, magnet) => sw.MagnetBox = magnet);
        if (ShowGrid) SpawnLine();
        manager.ApplyGravity();
    }

    /// <summary>The box template a cell code takes: 1 to 99 their own, below 0 template 0, teleports 18 and 19, magnets 20 and 21.</summary>
    public static int TemplateOf(int code) => code switch
    {
        >= 1 and <= 99 => code,
        >= -99 and <= -1 => 0,
        >= 100 and <= 199 => 18,
        >= -199 and <= -100 => 19,
        >= 200 => 20,
        _ => 21,
    };

    /// <summary>Each box of <paramref name="first"/> in order takes the first of <paramref name="second"/> whose code has its absolute value; both lists are emptied.</summary>
    private static void Pair(List<Box> first, List<Box> second, Action<Box, Box> link)
    {
        foreach (Box a in first)
            if (second.Find(b => Math.Abs(b.code) == Math.Abs(a.code)) is { } b) link(a, b);
        first.Clear();
        second.Clear();
    }

    /// <summary>The thirteen row lines across the grid and the thirteen column lines down the whole screen.</summary>
    public void SpawnLine() => GridLines(xStart, cellWidth, cellHeight, GameData.rows, GameData.cols, bottomLeft, topRight, lineWidth, lineColor);

    /// <summary>A line at each row boundary across the grid, and at each column boundary down the whole screen.</summary>
    public static void GridLines(float xStart, float width, float height, int rows, int columns, Vector2 bottomLeft, Vector2 topRight, float lineWidth, Color lineColor)
    {
        float right = xStart + width * columns;
        for (int r = 0; r <= rows; r++)
        {
            float y = topRight.Y - height * r;
            DrawLine(xStart, y, right, y, lineWidth, lineColor);
        }
        for (int c = 0; c <= columns; c++)
        {
            float x = xStart + width * c;
            DrawLine(x, bottomLeft.Y, x, topRight.Y, lineWidth, lineColor);
        }
    }

    public void DrawLine(float startX, float startY, float endX, float endY) => DrawLine(startX, startY, endX, endY, lineWidth, lineColor);

    private static void DrawLine(float startX, float startY, float endX, float endY, float width, Color color)
    {
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.positionCount = 2;
        line.SetPosition(0, new Vector3(startX, startY, 0f));
        line.SetPosition(1, new Vector3(endX, endY, 0f));
        line.startWidth = line.endWidth = width;
        line.startColor = line.endColor = color;
    }
}
