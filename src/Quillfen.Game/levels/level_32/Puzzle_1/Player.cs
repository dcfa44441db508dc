/*
 * Slides the hero between linked maze cells and passes his contacts and bombs to the shared
 * Manager. A direction method takes the neighbour of CurrentPoint, Step turns down a missing or
 * blocked one, and the move coroutine walks him there. Manager.isMoving stays set during the walk,
 * and Button reads it to ignore presses. Manager.resetGame calls resetPlayer, which restores the
 * cell and position recorded in Awake.
 */
using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_32.Puzzle_1;

/// <summary>The maze's hero: walks one cell per control press, drops bombs, and starts the maze over when an enemy meets him.</summary>
public sealed class Player : Behaviour, ICollisionEnter2D, ITriggerEnter2D
{
    public Point? CurrentPoint;
    public Point? startPoint;
    public Vector2 startPos;
    public Manager? manager;
    public Bomb? Bomb;
    public Transform? MainParent;
    public GameObject? Blast;

    protected override void Awake()
    {
        startPoint = CurrentPoint;
        startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);
    }

    public void moveLeft() => Step(CurrentPoint?.left);
    public void moveRight() => Step(CurrentPoint?.right);
    public void moveUp() => Step(CurrentPoint?.up);
    public void moveDown() => Step(CurrentPoint?.down);

    private void Step(Point? next)
    {
        // The pattern fails on null too, so a cell without a neighbour on that side and a standing
        // wall both end the press without sound or movement.
        if (next is not { IsFree: true }) return;
        manager?.audioManager?.StartPlayingAudio(0);
        StartCoroutine(move(next));
    }

    public IEnumerator move(Point point)
    {
        if (manager is null) yield break;
        manager.isMoving = true;
        var target = new Vector2(point.transform.localPosition.X, point.transform.localPosition.Y);
        // A squared distance of 1e-10 is 0.00001 local units; MoveTowards does not overshoot, so
        // the loop ends.
        while (Vector2.DistanceSquared(Flat, target) >= 1e-10f)
        {
            transform.localPosition = new Vector3(Mathf.MoveTowards(Flat, target, manager.movingSpeed * Time.DeltaTime), 0f);
            yield return null;
        }
        CurrentPoint = point;
        manager.isMoving = false;
    }

    private Vector2 Flat => new(transform.localPosition.X, transform.localPosition.Y);

    public void throwBomb()
    {
        if (Bomb is null || manager is null) return;
        Bomb bomb = Instantiate(Bomb, MainParent ?? transform.parent);
        bomb.transform.position = transform.position;
        bomb.manager = manager;
        bomb.gameObject.SetActive(true);
        // Listed here, the bomb is destroyed by Manager.resetBomb when the maze restarts.
        manager.Bomb.Add(bomb.gameObject);
    }

    public void PlayBombSound() => manager?.audioManager?.StartPlayingAudio(1);

    public void resetGame() => manager?.resetGame();

    public void resetPlayer()
    {
        // A walk stopped midway never reaches its own clearing of isMoving; Manager.resetGame
        // clears the flag after this call.
        StopAllCoroutines();
        transform.localPosition = new Vector3(startPos, 0f);
        CurrentPoint = startPoint;
    }

    public void OnCollisionEnter2D(Collision2D collision) => Met(collision.collider);

    public void OnTriggerEnter2D(Collider2D other) => Met(other);

    private void Met(Collider2D other)
    {
        if (other.CompareTag("Respawn")) manager?.resetGame();
    }
}
