/*
 * Carries the ball along the finished path and collects stars on the way. The path check in
 * GameManager queues tiles through AddWaypoint and sets move; Update then advances one step a
 * frame towards targetWaypoint, taking the next list entry on each arrival. At the last entry it
 * marks the goal achieved and calls FinishLevel, which schedules the win. Star contacts count only
 * until that mark is set.
 */
using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.Earned_Coins.P11;

/// <summary>The ball: once the path is complete it rolls from tile to tile to the goal, taking the stars it meets.</summary>
public sealed class Ball : Behaviour, ITriggerEnter2D
{
    public const string StarTag = "star-collectable";
    /// <summary>
    /// Compared with squared lengths, so it stands for a distance of 0.00001 units.
    /// </summary>
    private const float Arrived = 1e-10f;

    public bool move;
    public List<Transform> waypoints = new();
    public int targetWaypointNum;
    public Transform? targetWaypoint;
    public float movSpeed = 3f;
    public Vector3 direction;

    public void AddWaypoint(Transform waypoint) => waypoints.Add(waypoint);

    public void ClearWaypoints() => waypoints.Clear();

    protected override void Update()
    {
        if (!move || GameManager.instance is not { } game) return;
        game.isWin = true;
        if (waypoints.Count == 0) return;
        targetWaypoint ??= waypoints[0];
        Vector3 here = transform.position;
        // Taking the ball's own Z keeps its depth unchanged and out of the distance.
        Vector3 target = targetWaypoint.position with { Z = here.Z };
        Vector3 toTarget = target - here;
        float step = movSpeed * Time.DeltaTime;
        float left = toTarget.Length();
        // Landing on the target when the step covers the rest prevents overshoot and division by
        // zero; at speed 3 and 0.02 s, a step is 0.06.
        transform.position = left <= step ? target : here + toTarget / left * step;
        if ((transform.position - target).LengthSquared() >= Arrived) return;
        if (targetWaypointNum < waypoints.Count - 1)
        {
            targetWaypointNum++;
            targetWaypoint = waypoints[targetWaypointNum];
            direction = (targetWaypoint.position - transform.position) with { Z = 0f };
            Face(direction);
            return;
        }
        if (!game.goalAchieved)
        {
            SoundManager.instance?.PlaySound(SoundManager.instance.goalSound);
            game.goalAchieved = true;
        }
        // Makes the next Update return early, so the win is scheduled once.
        move = false;
        game.FinishLevel();
    }

    /// <summary>Right 0°, left 180°, up 90°, down −90°; any other way keeps the angle.</summary>
    private void Face(Vector3 way)
    {
        if (way.LengthSquared() < Arrived) return;
        Vector3 unit = Vector3.Normalize(way);
        float? angle = unit == Vector3.UnitX ? 0f : unit == -Vector3.UnitX ? 180f : unit == Vector3.UnitY ? 90f : unit == -Vector3.UnitY ? -90f : null;
        if (angle is { } a) transform.localEulerAngles = transform.localEulerAngles with { Z = a };
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(StarTag) || GameManager.instance is not { goalAchieved: false } game) return;
        other.gameObject.SetActive(false);
        game.stars++;
        SoundManager.instance?.PlaySound(SoundManager.instance.scoreSound);
    }
}
