namespace QF_Common.QF_Level_29.Solving_1;

/// <summary>Where a piece may be let go: it takes a piece when every one of its conditions allows it.</summary>
public sealed class DropArea : Behaviour
{
    public List<DropCondition> DropConditions = new();
    public EngineEvent<DraggableComponent> OnDropHandler = new();

    public bool Accepts(DraggableComponent draggable) => DropConditions.TrueForAll(c => c.Check(draggable));

    public void Drop(DraggableComponent draggable) => OnDropHandler.Invoke(draggable);
}

/// <summary>A test a drop area makes of a piece before it takes it.</summary>
public abstract class DropCondition
{
    public abstract bool Check(DraggableComponent draggable);
}

/// <summary>Refuses every piece: a full slot stands it in its area's list.</summary>
public sealed class DisableDropCondition : DropCondition
{
    public override bool Check(DraggableComponent draggable) => false;
}
