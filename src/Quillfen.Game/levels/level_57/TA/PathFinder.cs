using Quillfen.Engine.Rendering;
using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_57.TA;

/// <summary>
/// The path swap: two tapped tiles change places, then an invisible walker follows every waypoint it can reach from
/// where it stands. The new layout counts only when the walk crossed every waypoint of both swapped tiles; otherwise
/// every waypoint walked since the last undo is open again and the walker is back at its start. Probe lengths are in
/// board units, scaled with the board.
/// </summary>
public sealed class PathFinder : Behaviour
{
    /// <summary>Below this the walk looks four ways; from it on, eight.</summary>
    public const int EightWaysFrom = 5;

    /// <summary>A swap is two moves, one a tile.</summary>
    public const int SwapMoves = 2;

    public Transform? playertoMoveinisible;
    public float distance = 1f;
    public float Duration = 0.3f;
    public MovingAreaSide playertoSidetracking;
    public int typeyourdetectionpassingthrough;
    public Camera? cam;
    public List<Collider2D> HittedObjects = new();
    public Transform? m_fisrtselectedobject;
    public Transform? m_secondselectedobject;
    public bool m_Iscontinueshitting;
    public bool m_Ismoving;
    public Vector2 m_Going;
    public Vector3 PlayerinitialPosition;
    public List<Vector2> Fourside = new();
    public List<Vector2> Eightside = new();
    public List<Pointerholder> pointerholder = new();
    public int checkhere;

    /// <summary>Set by the board's frame: taps count only while it plays.</summary>
    public bool canPlay = true;

    private readonly List<RaycastHit2D> _hits = new();
    private readonly List<Collider2D> _found = new();

    private List<Vector2> Directions => typeyourdetectionpassingthrough < EightWaysFrom ? Fourside : Eightside;

    private float Reach => distance * MathF.Abs(transform.lossyScale.X);

    protected override void Start()
    {
        m_Going = Probe(playertoSidetracking);
        float d = 1f / MathF.Sqrt(2f);
        Fourside.Clear();
        Eightside.Clear();
        if (typeyourdetectionpassingthrough < EightWaysFrom) Fourside.AddRange([Vector2.UnitX, -Vector2.UnitX, -Vector2.UnitY, Vector2.UnitY]);
        else Eightside.AddRange([Vector2.UnitX, -Vector2.UnitX, -Vector2.UnitY, Vector2.UnitY, new(d, -d), new(-d, -d), new(d, d), new(-d, d)]);
        if (playertoMoveinisible is not null) PlayerinitialPosition = playertoMoveinisible.position;
    }

    public static Vector2 Probe(MovingAreaSide side)
    {
        switch (side)
        {
            case MovingAreaSide.Right: return Vector2.UnitX;
            case MovingAreaSide.Left: return -Vector2.UnitX;
            case MovingAreaSide.Up: return Vector2.UnitY;
            case MovingAreaSide.Down: return -Vector2.UnitY;
            default:
                Debug.Log("[PathSwap] the tap probe has no direction: " + side);
                return Vector2.Zero;
        }
    }

    protected override void Update()
    {
        if (m_Ismoving || !canPlay || !Input.GetMouseButtonDown(0)) return;
        TapAt(Finger());
    }

    private Vector2 Finger()
    {
        var screen = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        if (transform is RectTransform board && RectTransformUtility.ScreenPointToWorldPointInRectangle(board, screen, cam, out Vector3 world))
            return new Vector2(world.X, world.Y);
        return screen;
    }

    /// <summary>A tap at a world point: the first thing the probe meets there, when it is a tile, is chosen.</summary>
    public void TapAt(Vector2 point)
    {
        if (m_Ismoving) return;
        RaycastHit2D hit = Physics2D.Raycast(point, m_Going, Reach);
        if (hit.collider is not { } tile || !tile.CompareTag(Pointerholder.TileTag)) return;
        if (m_fisrtselectedobject is null)
        {
            m_fisrtselectedobject = tile.transform;
            AddHolder(tile);
            return;
        }
        m_secondselectedobject = tile.transform;
        AddHolder(tile);
        m_Ismoving = true;
        Transform first = m_fisrtselectedobject, second = m_secondselectedobject;
        Vector3 firstAt = first.position, secondAt = second.position;
        StartCoroutine(MoveusingCourotine(first, secondAt, Duration));
        StartCoroutine(MoveusingCourotine(second, firstAt, Duration));
    }

    private void AddHolder(Collider2D tile)
    {
        if (tile.GetComponent<Pointerholder>() is { } holder) pointerholder.Add(holder);
    }

    /// <summary>The tile glides from where it stands to <paramref name="target"/> (the other tile's place as the swap began).</summary>
    public IEnumerator MoveusingCourotine(Transform moved, Vector3 target, float duration)
    {
        var from = new Vector2(moved.position.X, moved.position.Y);
        var to = new Vector2(target.X, target.Y);
        float elapsed = 0f;
        while (elapsed < duration)
        {
            moved.position = new Vector3(Vector2.Lerp(from, to, Math.Clamp(elapsed / duration, 0f, 1f)), 0f);
            elapsed += Time.DeltaTime;
            yield return null;
        }
        moved.position = new Vector3(to, 0f);
        m_Ismoving = false;
        m_fisrtselectedobject = null;
        m_secondselectedobject = null;
        // The walk waits for both tiles of the pair to stand in their new places.
        if (++checkhere == SwapMoves)
        {
            Physics2D.SyncTransforms();
            RecursionMethod();
        }
    }

    /// <summary>The walk: from the walker, every direction in table order takes the nearest waypoint it meets; the walker moves to the first found and looks again.</summary>
    public void RecursionMethod()
    {
        if (playertoMoveinisible is not { } walker) return;
        while (true)
        {
            _found.Clear();
            var at = new Vector2(walker.position.X, walker.position.Y);
            foreach (Vector2 direction in Directions)
            {
                Physics2D.Raycast(at, direction, _hits, Reach);
                foreach (RaycastHit2D hit in _hits)
                {
                    if (hit.collider is not { enabled: true } waypoint || !waypoint.CompareTag(Pointerholder.WaypointTag)) continue;
                    _found.Add(waypoint);
                    HittedObjects.Add(waypoint);
                    waypoint.enabled = false;
                    break;
                }
            }
            if (_found.Count == 0) break;
            walker.position = _found[0].transform.position;
            m_Iscontinueshitting = true;
        }
        foreach (Pointerholder holder in pointerholder)
        {
            if (holder.Checkandenable()) continue;
            ResettheWayofHolderandColliders();
            break;
        }
        pointerholder.Clear();
        checkhere = 0;
        m_Iscontinueshitting = false;
    }

    /// <summary>The undo: every waypoint walked since the last undo opens again and the walker goes back to its start.</summary>
    public void ResettheWayofHolderandColliders()
    {
        foreach (Collider2D waypoint in HittedObjects) waypoint.enabled = true;
        HittedObjects.Clear();
        if (playertoMoveinisible is not null) playertoMoveinisible.position = PlayerinitialPosition;
    }
}
