/*
 * Walks one enemy towards the player after a hop. Manager.startEnemy hands moveEnemy the player's
 * point, ShortestPathFinder supplies the way, and a coroutine covers its first two steps. While it
 * runs, isMoving makes Manager.isMoving hold back taps. The catch is tested once, where the walk
 * ends, not at the point passed on the way.
 */
using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_37.Puzzle_1;

/// <summary>An enemy of the chase: after each hop it walks at most two points along the shortest way to the player, and a catch sends everything back.</summary>
public sealed class Enemy : Behaviour
{
    /// <summary>Closer than this, the enemy stands on the point.</summary>
    public const float ArriveDistance = 0.1f;

    public Manager? manager;
    public List<Points>? targetPath;
    public bool isMoving;
    /// <summary>
    /// Local, so a reset follows the board wherever it is placed or scaled.
    /// </summary>
    public Vector2 startPos;

    protected override void Start() => startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);

    private Vector2 Position => new(transform.position.X, transform.position.Y);

    public Points? getCurrentPoint() => manager is null ? null : Physics2D.OverlapPoint(Position, manager.gridMask)?.GetComponent<Points>();

    public bool detectPlayer() => manager is not null && Physics2D.OverlapPoint(Position, manager.playerMask) is not null;

    public void moveEnemy(Points? targetPoint)
    {
        if (manager is not { canplay: true }) return;
        targetPath = ShortestPathFinder.ShortestPath(getCurrentPoint(), targetPoint);
        StartCoroutine(MoveObjectSmoothly());
    }

    public IEnumerator MoveObjectSmoothly()
    {
        isMoving = true;
        manager?.audioManager?.StartPlayingAudio(1);
        // Index 0 is the point the enemy stands on, so a path of four points is walked to 1 and 2.
        // A null or one-point path skips the loop but still reaches the catch test.
        for (int i = 1; i <= 2 && targetPath is not null && i < targetPath.Count; i++)
        {
            Vector2 to = new(targetPath[i].transform.position.X, targetPath[i].transform.position.Y);
            while (Vector2.Distance(Position, to) > ArriveDistance * (manager?.WorldScale ?? 1f))
            {
                Vector2 next = Mathf.MoveTowards(Position, to, (manager is null ? 0f : manager.movingSpeed * manager.WorldScale) * Time.DeltaTime);
                transform.position = new Vector3(next, 0f);
                yield return null;
            }
            transform.position = new Vector3(to, 0f);
        }
        // The reset also runs this enemy's enemyReset, which clears isMoving and puts it back at
        // its start.
        if (detectPlayer()) manager?.resetGame();
        isMoving = false;
    }

    public void enemyReset()
    {
        // Stopped before the move back, or a running walk would pull the enemy off its start
        // again.
        StopAllCoroutines();
        isMoving = false;
        transform.localPosition = new Vector3(startPos, 0f);
    }
}
