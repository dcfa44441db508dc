using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Tweening;

namespace QF_Common.QF2_Level_46.Puzzle_01;

/// <summary>
/// The player piece: after the disks have turned it steps along a ray to the nearest point in the pressed direction
/// (the point it stands on is switched off for the ray), walks there, and tests the point it lands on for a trap.
/// Its trigger wins on the finish and starts the board over on a deadly object.
/// </summary>
public sealed class Player : Behaviour, ITriggerEnter2D
{
    public const string FinishTag = "Finish";
    public const string DeadlyTag = "GameController";
    public const string TrapTag = "Respawn";

    /// <summary>Squared distance under which the piece stands on its target.</summary>
    public const float ArriveSquared = 1e-10f;

    public Manager? manager;
    public Collider2D? CurrentPoint;
    public int playerMovingSpeed = 480;
    public Vector2 startPos;

    protected override void Awake() => startPos = Flat;

    private Vector2 Flat => new(transform.position.X, transform.position.Y);

    private float Scale => manager?.Scale ?? 1f;

    public void movePlayer(string dir)
    {
        detectObjects();
        switch (dir)
        {
            case "up": moveObjectUp(); break;
            case "down": moveObjectDown(); break;
            case "right": moveObjectRight(); break;
            case "left": moveObjectLeft(); break;
        }
    }

    public void moveObjectUp() => Step(new Vector2(0f, 1f));
    public void moveObjectDown() => Step(new Vector2(0f, -1f));
    public void moveObjectRight() => Step(new Vector2(1f, 0f));
    public void moveObjectLeft() => Step(new Vector2(-1f, 0f));

    /// <summary>The point under the piece is held aside (its collider off) so the step's ray cannot hit it.</summary>
    public void detectObjects()
    {
        ReleasePoint();
        Collider2D? under = Physics2D.OverlapPoint(Flat, manager?.PointerMask ?? 0);
        if (under is null) return;
        CurrentPoint = under;
        under.enabled = false;
    }

    private void Step(Vector2 direction)
    {
        RaycastHit2D hit = Physics2D.Raycast(Flat, direction, (manager?.rayCastDistance ?? 0) * Scale, manager?.PointerMask ?? 0);
        if (hit.collider is { } target)
        {
            StartCoroutine(move(target.transform));
            return;
        }
        ReleasePoint();
        checkTail();
    }

    /// <summary>The walk, one pass per frame, toward where the target stood as it began; it ends the frame after landing.</summary>
    public IEnumerator move(Transform target)
    {
        var to = new Vector2(target.position.X, target.position.Y);
        if (manager is not null) manager.isMoving = true;
        while (Vector2.DistanceSquared(Flat, to) >= ArriveSquared)
        {
            Vector2 p = Mathf.MoveTowards(Flat, to, playerMovingSpeed * Scale * Time.DeltaTime);
            transform.position = new Vector3(p, 0f);
            yield return null;
        }
        ReleasePoint();
        checkTail();
        if (manager is not null) manager.isMoving = manager.isWon;
    }

    /// <summary>Standing on a trap point starts the board over.</summary>
    public void checkTail()
    {
        Collider2D? under = Physics2D.OverlapPoint(Flat, manager?.PointerMask ?? 0);
        if (under is not null && under.gameObject.CompareTag(TrapTag)) manager?.resetGame();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (manager is null) return;
        if (other.gameObject.CompareTag(FinishTag)) manager.win();
        if (other.gameObject.CompareTag(DeadlyTag) && !manager.isWon) manager.resetGame();
    }

    /// <summary>The skip's glide home, at once and without the walk.</summary>
    public Tween GlideTo(Vector3 position, float seconds, Action arrived) => transform.MoveTo(position, seconds).OnComplete(arrived);

    public void StopWalk()
    {
        StopAllCoroutines();
        ReleasePoint();
    }

    public void resetPlayer()
    {
        StopWalk();
        transform.position = new Vector3(startPos, 0f);
    }

    private void ReleasePoint()
    {
        if (CurrentPoint is not null) CurrentPoint.enabled = true;
        CurrentPoint = null;
    }
}
