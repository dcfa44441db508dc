using System.Numerics;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_43.Puzzle_1;

/// <summary>
/// The timed mover's sweeper: it waits <see cref="TimeGap"/> seconds hidden, then crosses from <see cref="P1"/> to
/// <see cref="P2"/>. From the moment its area meets the danger mark (tagged "Finish") until the sweep ends, a tap
/// on the mover sends the mover back. Its area and the mark are boxes of the board's own parent.
/// </summary>
public sealed class Timer : Behaviour
{
    public const string DangerTag = "Finish";
    public const float ArriveSquared = 1e-10f;

    public Transform? P1;
    public Transform? P2;

    /// <summary>The moving sweeper.</summary>
    public Transform? Object;

    /// <summary>Sweep speed in board units per second.</summary>
    public float movingSpeed = 1f;

    /// <summary>The sweeper is over its danger mark in the current sweep.</summary>
    public bool canCheck;

    /// <summary>The interval clock runs.</summary>
    public bool canTime = true;

    public Mover? mover;

    /// <summary>Seconds between sweeps.</summary>
    public float TimeGap = 1f;

    public float CurrentTime;

    /// <summary>The sweeper's picture, shown only during a sweep.</summary>
    public Image? spriteRenderer;

    /// <summary>The danger mark the sweeper's area is tested against.</summary>
    public RectTransform? dangerMark;

    /// <summary>Half the size of the sweeper's area, in board units.</summary>
    public Vector2 areaHalfSize = new(10f, 10f);

    private bool _sweeping;

    protected override void Update()
    {
        if (_sweeping)
        {
            Sweep();
            return;
        }
        if (!canTime) return;
        CurrentTime += Time.DeltaTime;
        if (CurrentTime < TimeGap) return;
        CurrentTime = 0f;
        canTime = false;
        StartSweep();
    }

    private void StartSweep()
    {
        if (Object is null || P1 is null) return;
        if (spriteRenderer is not null) spriteRenderer.enabled = true;
        Object.localPosition = P1.localPosition with { Z = 0f };
        _sweeping = true;
    }

    private void Sweep()
    {
        if (Object is null || P2 is null) return;
        Vector2 target = Flat(P2);
        Vector2 p = Mathf.MoveTowards(Flat(Object), target, movingSpeed * Time.DeltaTime);
        Object.localPosition = new Vector3(p, 0f);
        if (!canCheck && OverDanger(p)) canCheck = true;
        if (Vector2.DistanceSquared(p, target) < ArriveSquared) ResetTimer();
    }

    /// <summary>The sweeper's area meets the danger mark: the trigger's enter.</summary>
    private bool OverDanger(Vector2 p)
    {
        if (dangerMark is not { } mark || !mark.gameObject.activeInHierarchy || !mark.gameObject.CompareTag(DangerTag)) return false;
        Vector2 half = mark.sizeDelta / 2f + areaHalfSize;
        Vector2 d = p - Flat(mark);
        return MathF.Abs(d.X) <= half.X && MathF.Abs(d.Y) <= half.Y;
    }

    /// <summary>The sweep ends: the sweeper waits hidden on its start again.</summary>
    public void ResetTimer()
    {
        _sweeping = false;
        canCheck = false;
        if (Object is not null && P1 is not null) Object.localPosition = P1.localPosition with { Z = 0f };
        CurrentTime = 0f;
        canTime = true;
        if (spriteRenderer is not null) spriteRenderer.enabled = false;
    }

    /// <summary>The mover was sent back: a sweep under way halts where it is (still shown) and the interval starts again.</summary>
    public void resetcanCheck()
    {
        _sweeping = false;
        CurrentTime = 0f;
        canCheck = false;
        canTime = true;
    }

    private static Vector2 Flat(Transform t) => new(t.localPosition.X, t.localPosition.Y);
}
