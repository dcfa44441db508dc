namespace QF_Common.QF_Level_41.Solving_1;

/// <summary>The win point: the block standing on it, as of its last test.</summary>
public sealed class Point : SlideWinPoint<Draggable>
{
    // The frame's radii are world units.
    protected override float Scale => 1f;

    protected override void OnEnable() => Manager.Retest += Test;

    protected override void OnDisable() => Manager.Retest -= Test;

    protected override void Start() => Test();

    public void Test() => Look();
}
