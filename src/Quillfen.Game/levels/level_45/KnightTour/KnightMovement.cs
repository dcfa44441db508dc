using Quillfen.Engine.Audio;
using System.Collections;
using System.Numerics;

namespace QF_Common.QF_Level_45;

/// <summary>
/// The knight: a move first walks to one of its four waypoints (two rows or one row up or down), then on to the
/// target square, and the board then takes its landing steps.
/// </summary>
public sealed class KnightMovement : Behaviour
{
    /// <summary>Within this distance of a waypoint or target the knight is set on it (board units).</summary>
    public const float ArriveDistance = 10f;

    public Transform? MOVER_1_UP;
    public Transform? MOVER_1_DOWN;
    public Transform? MOVER_2_UP;
    public Transform? MOVER_2_DOWN;

    /// <summary>Board units per second.</summary>
    public float speed = 200f;

    public Manager? manager;
    public AudioSource? moveSound;
    public Vector3 starPosition;

    public bool IsMoving { get; private set; }

    protected override void Awake() => starPosition = transform.position;

    public void MovetoTarget(PositionType positionType, Point target)
    {
        if (manager is null || manager.isProcessing) return;
        manager.ChangeSpriteObject(manager.currentIndex);
        manager.currentIndex++;
        switch (positionType)
        {
            case PositionType.L1_RIGHT_UP: moveRighttUp1(target); break;
            case PositionType.L1_LEFT_UP: moveLeftUp1(target); break;
            case PositionType.L1_RIGHT_DOWN: moveRighttDown1(target); break;
            case PositionType.L1_LEFT_DOWN: moveLeftDown1(target); break;
            case PositionType.L2_RIGHT_UP: moveRighttUp2(target); break;
            case PositionType.L2_LEFT_UP: moveLeftUp2(target); break;
            case PositionType.L2_RIGHT_DOWN: moveRighttDown2(target); break;
            case PositionType.L2_LEFT_DOWN: moveLeftDown2(target); break;
        }
    }

    public void moveLeftUp1(Point target) => Move(MOVER_1_UP, target);
    public void moveRighttUp1(Point target) => Move(MOVER_1_UP, target);
    public void moveLeftDown1(Point target) => Move(MOVER_1_DOWN, target);
    public void moveRighttDown1(Point target) => Move(MOVER_1_DOWN, target);
    public void moveLeftUp2(Point target) => Move(MOVER_2_UP, target);
    public void moveRighttUp2(Point target) => Move(MOVER_2_UP, target);
    public void moveLeftDown2(Point target) => Move(MOVER_2_DOWN, target);
    public void moveRighttDown2(Point target) => Move(MOVER_2_DOWN, target);

    // The waypoint and the target are read as the move starts: the waypoints ride along with the knight.
    private void Move(Transform? waypoint, Point target)
    {
        if (waypoint is null) return;
        StartCoroutine(MoveRoutine(waypoint.position, target.transform.position));
    }

    private IEnumerator MoveRoutine(Vector3 waypoint, Vector3 target)
    {
        if (manager is null) yield break;
        manager.isProcessing = true;
        IsMoving = true;
        moveSound?.Play();
        float scale = transform.lossyScale.X;
        while (Step(waypoint, scale)) yield return null;
        while (Step(target, scale)) yield return null;
        transform.position = target with { Z = 0f };
        IsMoving = false;
        manager.Landed(this);
    }

    /// <summary>One frame toward <paramref name="goal"/>; false once there.</summary>
    private bool Step(Vector3 goal, float scale)
    {
        Vector2 here = new(transform.position.X, transform.position.Y);
        Vector2 to = new(goal.X - here.X, goal.Y - here.Y);
        float distance = to.Length();
        if (distance <= ArriveDistance * scale)
        {
            transform.position = goal with { Z = 0f };
            return false;
        }
        if (distance > 0.00001f)
        {
            Vector2 next = here + to / distance * speed * scale * Time.DeltaTime;
            transform.position = new Vector3(next, 0f);
        }
        return true;
    }
}
