namespace QF_Common.QF_Level_52.Puzzle_1;

/// <summary>Where a hexagonal piece may be let go: a slot of the connector board.</summary>
public sealed class DropArea : DropAreaOf<Draggable, DropCondition>;

/// <summary>A test a drop area makes of a piece before it takes it.</summary>
public abstract class DropCondition : IDropCondition<Draggable>
{
    public abstract bool Check(Draggable draggable);
}

/// <summary>Refuses every piece.</summary>
public sealed class DisableDropCondition : DropCondition
{
    public override bool Check(Draggable draggable) => false;
}
