using System.Numerics;

/// <summary>
/// A piece the player drags onto the tile puzzle's board: a group of cells in a fixed shape, never turned, its
/// first listed cell the anchor. <see cref="MonoUtils"/> holds its template.
/// </summary>
public class Piece : Behaviour
{
    public enum Status
    {
        Dragging = 0,
        OnBoard = 1,
        OnBottom = 2,
        OnTween = 3,
    }

    public int id;
    public Vector2 center;
    public List<Vector2> defaultPositions = new();
    public List<Vector2> boardPositions = new();

    /// <summary>Each listed cell minus the anchor, in listed order.</summary>
    public List<Vector2> tilePositions = new();

    public List<Tile> matches = new();
    public List<Tile> tiles = new();
    public Vector2 bottomPosition;
    public Tile? bottomBackground;
    public Status status = Status.OnBottom;
    public Vector3 beginPosition;
    public Vector3 beginTouchPosition;
    public bool isExtra;
    public GameObject? shadows;
    public Vector3 upDelta;
    public Vector3 startingScal;

    public Tile? tileCenter => tiles.Count > 0 ? tiles[0] : null;
}
