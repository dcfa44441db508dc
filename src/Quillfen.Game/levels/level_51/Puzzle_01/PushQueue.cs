using System.Numerics;

namespace QF_Common.QF_Level_51.Puzzle_01;

/// <summary>
/// A queue of pieces at a board's edge: its pieces in launch order, its row or column from the entry side, where it
/// launches, its remaining-piece marks and the way its pieces move.
/// </summary>
[Serializable]
public sealed class PushQueue
{
    public List<Player> pieces = new();
    public Point[] points = [];
    public Transform? start;
    public GameObject?[] marks = [];
    public Vector2 direction;
}
