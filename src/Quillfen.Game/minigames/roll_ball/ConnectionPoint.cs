using Quillfen.Engine.Physics;

namespace QF_Common.Earned_Coins.P11;

/// <summary>
/// One end of a tile's path: it knows the tile whose end it touches, and tells its own tile. The ends it touches
/// are counted, not flagged: while a tile turns, one end may arrive before another has left, and the end that
/// parts last must not undo the one that stays.
/// </summary>
public sealed class ConnectionPoint : Behaviour, ITriggerEnter2D, ITriggerExit2D
{
    public const string PointTag = "connection_point";
    public const string FirstName = "connection_point_1";

    public Tile? parentTile;
    public GameObject? connectedTile;

    private readonly List<Collider2D> _touching = new();

    protected override void Awake() => parentTile = transform.parent?.GetComponent<Tile>();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(PointTag) || _touching.Contains(other)) return;
        _touching.Add(other);
        Touching();
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag(PointTag) || !_touching.Remove(other)) return;
        Touching();
    }

    private void Touching()
    {
        connectedTile = _touching.Count > 0 ? _touching[^1].transform.parent?.gameObject : null;
        if (parentTile is null) return;
        bool touching = _touching.Count > 0;
        if (name == FirstName) parentTile.p1Connected = touching;
        else parentTile.p2Connected = touching;
    }
}
