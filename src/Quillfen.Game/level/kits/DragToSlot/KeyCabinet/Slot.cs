using Quillfen.Engine.Input;

namespace QF_Common.QF_Level_29.Solving_1;

/// <summary>
/// A slot of a drag-to-slot solving: it holds at most one piece, snapped to its centre, and refuses every other piece
/// while full; it is free again as soon as the player starts to drag its piece away.
/// </summary>
public sealed class Slot : Behaviour
{
    public DropArea? DropArea;
    public DraggableComponent? CurrentItem;
    public DisableDropCondition disableDropCondition = new();

    public bool HasItem { get; private set; }

    /// <summary>The id of the piece that belongs here.</summary>
    public int id;

    public Manager? manager;

    protected override void Awake()
    {
        DropArea = GetComponent<DropArea>() ?? gameObject.AddComponent<DropArea>();
        DropArea.OnDropHandler.AddListener(OnItemDropped);
    }

    public void OnItemDropped(DraggableComponent draggable)
    {
        draggable.transform.SetParent(transform, worldPositionStays: false);
        draggable.transform.localPosition = System.Numerics.Vector3.Zero;
        CurrentItem = draggable;
        DropArea?.DropConditions.Add(disableDropCondition);
        draggable.OnBeginDragHandler += CurrentItemOnBeginDrag;
        HasItem = true;
        manager?.CheckWin();
    }

    public void Initialize(DraggableComponent? currentItem)
    {
        if (currentItem is null)
        {
            Debug.LogError("Tried to initialize the slot with an null item!");
            return;
        }
        OnItemDropped(currentItem);
    }

    public void CurrentItemOnBeginDrag(PointerEventData eventData) => Free();

    public void ResertFunc()
    {
        if (CurrentItem is not null) Free();
    }

    private void Free()
    {
        DropArea?.DropConditions.Remove(disableDropCondition);
        if (CurrentItem is not null) CurrentItem.OnBeginDragHandler -= CurrentItemOnBeginDrag;
        CurrentItem = null;
        HasItem = false;
    }
}
