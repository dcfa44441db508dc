namespace QF_Common;

/// <summary>
/// Where a dragged piece may be let go, for the drag-to-slot boards: it takes a piece when every one of its
/// conditions allows it, and hands a piece it takes to whoever listens (its slot).
/// </summary>
public abstract class DropAreaOf<TPiece, TCondition> : Behaviour where TCondition : IDropCondition<TPiece>
{
    public List<TCondition> DropConditions = new();
    public EngineEvent<TPiece> OnDropHandler = new();

    public bool Accepts(TPiece draggable) => DropConditions.TrueForAll(c => c.Check(draggable));

    public void Drop(TPiece draggable) => OnDropHandler.Invoke(draggable);
}

/// <summary>A test a drop area makes of a piece before it takes it.</summary>
public interface IDropCondition<in TPiece>
{
    bool Check(TPiece draggable);
}
