namespace QF_Common.QF_Level_32.Solving_1;

/// <summary>The slider's win point: the block found on it at its last look, and the block id that wins there.</summary>
public sealed class Point : SlideWinPoint<Player>
{
    public int id;
    public Manager? manager;

    protected override float Scale => (manager?.unit ?? 1f) * transform.lossyScale.X;

    protected override void Start() => PerformOverlap();

    public void PerformOverlap() => Look();
}
