using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_57.TA;

/// <summary>A path tile ("Player"): its direct children are its waypoints ("Finish"), gathered in child order.</summary>
public sealed class Pointerholder : Behaviour
{
    public const string TileTag = "Player";
    public const string WaypointTag = "Finish";

    public List<Collider2D> thsichildscollider = new();

    protected override void Start() => Gather();

    public void Gather()
    {
        thsichildscollider.Clear();
        for (int i = 0; i < transform.childCount; i++)
            if (transform.GetChild(i).GetComponent<Collider2D>() is { } waypoint) thsichildscollider.Add(waypoint);
    }

    /// <summary>True when the walk has passed every waypoint of the tile (all of them disabled).</summary>
    public bool Checkandenable()
    {
        foreach (Collider2D waypoint in thsichildscollider)
            if (waypoint.enabled) return false;
        return true;
    }
}
