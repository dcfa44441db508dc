using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Tweening;

namespace QF_Common.Level_54_Puzzle_1;

/// <summary>A circle of the rotating-circles puzzle: a tap turns it, and the markers it carries, by 45 degrees.</summary>
public sealed class Circle : Behaviour, IPointerDownHandler
{
    public const float Step = 45f;
    public const float TurnSeconds = 0.1f;
    public const float SettleSeconds = 0.1f;

    public Manager? manager;

    /// <summary>The angles on the circle's first frame: where a reset puts it.</summary>
    public Vector3 startRot;

    private static readonly WaitForSeconds Settle = new(SettleSeconds);

    private Tween? _turn;
    private Action? _turned;

    protected override void Start() => startRot = transform.eulerAngles;

    public void OnPointerDown(PointerEventData eventData) => Turn();

    /// <summary>One turn while taps are accepted; further taps wait for its end, the win test follows a moment later.</summary>
    public void Turn()
    {
        if (manager is not { canplay: true } board) return;
        board.canplay = false;
        board.audioManager?.StartPlayingAudio(1);
        _turn = transform.RotateTo(new Vector3(0f, 0f, transform.eulerAngles.Z + Step), TurnSeconds).OnComplete(_turned ??= Turned);
    }

    private void Turned()
    {
        _turn = null;
        StartCoroutine(waitSecond());
        if (manager is { } board) board.canplay = true;
    }

    public IEnumerator waitSecond()
    {
        yield return Settle;
        manager?.winCheck();
    }

    public void resetCircle() => StopAt(startRot);

    public void skipCircle() => StopAt(Vector3.Zero);

    private void StopAt(Vector3 angles)
    {
        StopAllCoroutines();
        _turn?.Kill();
        _turn = null;
        transform.eulerAngles = angles;
    }
}
