namespace QF_Common.QF_Level_41.Solving_1;

/// <summary>A side sensor of a block: it reports a wall or another block beside it, as of the last re-test signal.</summary>
public sealed class Hit : SlideSensor<Draggable>
{
    public Draggable? currentDraggable;

    protected override Draggable? Own => currentDraggable;

    // The frame's radii are world units.
    protected override float Scale => 1f;

    protected override void OnEnable() => Manager.Retest += Test;

    protected override void OnDisable() => Manager.Retest -= Test;

    public void Test() => Look();
}
