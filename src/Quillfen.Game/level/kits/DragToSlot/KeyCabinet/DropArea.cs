namespace QF_Common.QF_Level_29.Solving_1;

/// <summary>Where a key may be let go: a free padlock takes any key, a full one none.</summary>
public sealed class DropArea : DropAreaOf<DraggableComponent, DropCondition>;

/// <summary>A test a drop area makes of a piece before it takes it.</summary>
public abstract class DropCondition : IDropCondition<DraggableComponent>
{
    public abstract bool Check(DraggableComponent draggable);
}

/// <summary>Refuses every piece: a full slot stands it in its area's list.</summary>
public sealed class DisableDropCondition : DropCondition
{
    public override bool Check(DraggableComponent draggable) => false;
}
