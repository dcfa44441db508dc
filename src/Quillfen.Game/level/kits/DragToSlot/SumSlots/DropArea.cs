namespace QF_Common.QF_Level_56.Puzzle_1;

/// <summary>Where a piece may be let go: it takes a piece when every one of its conditions allows it (none: every piece).</summary>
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
