using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_34.Puzzle_01;

/// <summary>
/// The coin in the duct. At rest it looks left, right, up and down for a fan that is on; one found on a side with
/// none opposite carries it to that fan's target point. A fan switched on opposite stops a travel once within
/// reach; at the end of a travel the coin looks again, so one tap can start a chain of moves.
/// </summary>
public sealed class Coin : Behaviour, ITriggerEnter2D, ITriggerExit2D
{
    /// <summary>A fan check inside this many others does nothing, so a fan aimed at the coin's own place cannot loop.</summary>
    public const int MaxRecursionDepth = 9;

    public const string WideTag = "Finish";
    public const string GoalTag = "Respawn";

    public PManager? manager;
    public Vector2 startPos;
    public Transform? TargetPos;
    public int recursionDepth;

    protected override void Start() => startPos = new Vector2(transform.position.X, transform.position.Y);

    private Vector2 At => new(transform.position.X, transform.position.Y);

    public void checkFan()
    {
        if (recursionDepth > MaxRecursionDepth || manager is null) return;
        recursionDepth++;
        Push(checkLeft(), checkRight(), -Vector2.UnitX, checkLeftLong);
        Push(checkRight(), checkLeft(), Vector2.UnitX, checkRightLong);
        Push(checkUp(), checkDown(), Vector2.UnitY, checkUpLong);
        Push(checkDown(), checkUp(), -Vector2.UnitY, checkDownLong);
        recursionDepth--;
    }

    /// <summary>A fan on the side and none opposite starts a travel to the target the long reach meets on that side.</summary>
    private void Push(Transform? side, Transform? opposite, Vector2 dir, Func<Transform?> longTarget)
    {
        if (side is null || opposite is not null || manager!.isMoving || longTarget() is not { } target) return;
        StopAllCoroutines();
        StartCoroutine(move(new Vector2(target.position.X, target.position.Y), dir));
    }

    public Transform? checkLeft() => Fan(-Vector2.UnitX, manager?.raycastRangeH ?? 0f);
    public Transform? checkRight() => Fan(Vector2.UnitX, manager?.raycastRangeH ?? 0f);
    public Transform? checkUp() => Fan(Vector2.UnitY, manager?.raycastRangeV ?? 0f);
    public Transform? checkDown() => Fan(-Vector2.UnitY, manager?.raycastRangeV ?? 0f);
    public Transform? checkLeftLong() => Fan(-Vector2.UnitX, manager?.longRange ?? 0f);
    public Transform? checkRightLong() => Fan(Vector2.UnitX, manager?.longRange ?? 0f);
    public Transform? checkUpLong() => Fan(Vector2.UnitY, manager?.longRange ?? 0f);
    public Transform? checkDownLong() => Fan(-Vector2.UnitY, manager?.longRange ?? 0f);

    /// <summary>The target of the first fan area the ray meets that way, when that fan is on.</summary>
    private Transform? Fan(Vector2 direction, float reach)
    {
        if (manager is null) return null;
        RaycastHit2D hit = Physics2D.Raycast(At, direction, manager.Pixels(reach), manager.fanMask);
        return hit.collider?.GetComponent<FanSwitch>()?.checkFan();
    }

    public IEnumerator move(Vector2 pos, Vector2 dir)
    {
        if (manager is null) yield break;
        manager.isMoving = true;
        while (Vector2.DistanceSquared(At, pos) >= 1e-10f)
        {
            float step = manager.Pixels(manager.movingSpeed) * Time.DeltaTime;
            transform.position = new Vector3(Mathf.MoveTowards(At, pos, step), 0f);
            if (OppositeFanOn(dir)) break;
            yield return null;
        }
        detectFinal();
        manager.isMoving = false;
        checkFan();
    }

    /// <summary>A fan on, within short reach, on the side opposite the pushing one.</summary>
    private bool OppositeFanOn(Vector2 dir)
    {
        if (dir.Y > 0f) return checkDown() is not null;
        if (dir.Y < 0f) return checkUp() is not null;
        if (dir.X < 0f) return checkRight() is not null;
        return checkLeft() is not null;
    }

    public void detectFinal()
    {
        if (manager is not null && Physics2D.OverlapPoint(At, manager.targetmask) is { } goal && goal.CompareTag(GoalTag)) manager.win();
    }

    public void resetCoin()
    {
        StopAllCoroutines();
        recursionDepth = 0;
        transform.position = new Vector3(startPos, 0f);
    }

    public void skipCoin()
    {
        StopAllCoroutines();
        if (TargetPos is { } goal) transform.position = new Vector3(goal.position.X, goal.position.Y, 0f);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(WideTag)) manager?.changeRange();
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag(WideTag)) manager?.resetRange();
    }
}
