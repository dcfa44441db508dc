using System.Numerics;
using Quillfen.Engine.Tweening;

namespace QF_Common.QF2_Level_46.Puzzle_01;

/// <summary>A disk of the fire-skull board: the points on it turn with it, a quarter turn per press.</summary>
public sealed class Disk : Behaviour
{
    public bool isMoving;
    public Vector2 startRotation;

    private Tween? _turn;

    protected override void Awake()
    {
        Vector3 angles = transform.eulerAngles;
        startRotation = new Vector2(angles.X, angles.Y);
    }

    /// <summary>Turns to <paramref name="angles"/> the shortest way over <paramref name="seconds"/>, then reports.</summary>
    public void Turn(Vector3 angles, float seconds, Action done)
    {
        _turn = transform.RotateTo(angles, seconds).OnComplete(() =>
        {
            _turn = null;
            done();
        });
    }

    /// <summary>Square again at once; a turn still running is dropped without reporting.</summary>
    public void resetDisk()
    {
        _turn?.Kill();
        _turn = null;
        isMoving = false;
        transform.eulerAngles = new Vector3(startRotation.X, startRotation.Y, 0f);
    }
}
