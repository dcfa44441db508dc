using System.Collections;
using System.Numerics;

namespace QF.ExtraPuzzle_2;

/// <summary>
/// The board that turns: a quarter turn either way in the screen's plane, or a flip over about the screen's
/// horizontal axis. The flip is drawn as this object's squash (its y scale runs through the cosine of the half
/// turn), the plane's turn by <see cref="turn"/>, its child that holds the slots and pieces, so the screen sees what
/// a board turned in space shows; a turn keeps its direction on the screen whichever side is up.
/// </summary>
public sealed class Board : Behaviour
{
    private const float HalfTurn = 180f;

    public Manager? manager;
    public bool isFlipped;

    /// <summary>The board's turning part, under this object.</summary>
    public Transform? turn;

    private float _plane;
    private Coroutine? _turning;

    /// <summary>Turns the board by <paramref name="angle"/> degrees on the screen (positive: counter-clockwise).</summary>
    public void RotateByAngle(float angle) => Run(new Vector3(0f, 0f, _plane + angle));

    /// <summary>Turns the board over; which side is up changes at once.</summary>
    public void flipTheBoard()
    {
        isFlipped = !isFlipped;
        Run(new Vector3(HalfTurn, 0f, _plane));
    }

    private void Run(Vector3 target)
    {
        if (_turning is not null) StopCoroutine(_turning);
        _turning = StartCoroutine(RotateOverTime(target));
    }

    /// <summary>Over the manager's duration from the pose now to <paramref name="targetEulerAngles"/> (x: the flip, z: the plane), then the pieces settle.</summary>
    public IEnumerator RotateOverTime(Vector3 targetEulerAngles)
    {
        manager?.PlayClip(0);
        if (manager is not null) manager.isMovingg = true;
        float duration = manager?.duration ?? 0f;
        float fromPlane = _plane;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Time.DeltaTime;
            float t = Math.Min(elapsed / duration, 1f);
            Pose(targetEulerAngles.X * t, fromPlane + (targetEulerAngles.Z - fromPlane) * t);
            if (elapsed >= duration) break;
            yield return null;
        }
        Pose(targetEulerAngles.X, targetEulerAngles.Z);
        if (targetEulerAngles.X != 0f) SettleFlip();
        _turning = null;
        manager?.triggerFall();
        if (manager is not null) manager.isMovingg = false;
    }

    private void Pose(float flip, float plane)
    {
        _plane = plane;
        transform.localScale = new Vector3(1f, MathF.Cos(flip * MathF.PI / 180f), 1f);
        if (turn is not null) turn.localEulerAngles = new Vector3(0f, 0f, plane);
    }

    /// <summary>A board turned over shows the plane's turn mirrored: the squash comes back to 1 and the turning part carries the mirror.</summary>
    private void SettleFlip()
    {
        transform.localScale = Vector3.One;
        _plane = -_plane;
        if (turn is null) return;
        turn.localEulerAngles = new Vector3(0f, 0f, _plane);
        Vector3 s = turn.localScale;
        turn.localScale = s with { Y = -s.Y };
    }

    /// <summary>Face up and straight, the running turn stopped.</summary>
    public void resetBoard()
    {
        if (_turning is not null) StopCoroutine(_turning);
        _turning = null;
        isFlipped = false;
        _plane = 0f;
        transform.localScale = Vector3.One;
        if (turn is null) return;
        turn.localEulerAngles = Vector3.Zero;
        turn.localScale = Vector3.One;
    }
}
