using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// One inventory object's place in the bar: its picture, its count from two items on, and its items in a queue
/// whose head is the one dragged. A press shows the object's name, a tap opens its inner panel, a drag is the bar's.
/// </summary>
public sealed class InventorySlot : Behaviour, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public InventoryObjects? InventoryObject;
    public Image? InventorySlotImage;
    public Image? InventoryObjectImage;
    public Text? InventoryCountText;
    public GameObject? InventoryCountPanel;
    public GameObject? InnerPanelIcon;

    /// <summary>The anchor it sits under; -1 while it is not in the bar.</summary>
    public int CurrentSlotIndex = -1;

    public int CurrentCount;
    public readonly Queue<InventoryItem> InventoryItemQueue = new();

    /// <summary>An accepted drop of its item is being played.</summary>
    public bool IsDroppedOnDropArea;

    /// <summary>Pressed, and no drag has begun: a release is a tap.</summary>
    public bool bIsPointerDown;

    public Action<InventorySlot, PointerEventData>? OnItemBeginDrag;
    public Action<InventorySlot, PointerEventData>? OnItemEndDrag;
    public Action<InventorySlot, InventoryItem>? OnItemDropped;
    public Action<InventorySlot, PointerEventData>? OnScrollBeginDrag;
    public Action<InventorySlot, PointerEventData>? OnScrollDrag;
    public Action<InventorySlot, PointerEventData>? OnScrollEndDrag;

    public void OnPointerDown(PointerEventData eventData)
    {
        bIsPointerDown = true;
        if (InventoryObject is { } inventoryObject) inventoryObject.OnInventoryItemHeld?.Invoke(inventoryObject);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (bIsPointerDown && InventoryObject is { } inventoryObject) inventoryObject.OnItemClicked?.Invoke(inventoryObject);
        Released();
    }

    /// <summary>A drag never counts as a tap.</summary>
    public void Released()
    {
        bIsPointerDown = false;
        InventoryObject?.OnInventoryItemReleased?.Invoke();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        OnScrollBeginDrag?.Invoke(this, eventData);
        OnItemBeginDrag?.Invoke(this, eventData);
        Released();
    }

    public void OnDrag(PointerEventData eventData) => OnScrollDrag?.Invoke(this, eventData);

    public void OnEndDrag(PointerEventData eventData)
    {
        OnScrollEndDrag?.Invoke(this, eventData);
        OnItemEndDrag?.Invoke(this, eventData);
    }

    /// <summary>The item that a drag takes out, if the slot holds one.</summary>
    public InventoryItem? Head => InventoryItemQueue.Count > 0 ? InventoryItemQueue.Peek() : null;

    public void UpdateCountText()
    {
        InventoryCountPanel?.SetActive(CurrentCount >= 2);
        if (InventoryCountText is not null) InventoryCountText.text = CurrentCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The inner-panel icon shows only for an object that opens one and asks for the icon.</summary>
    public void ApplyIconRule() => InnerPanelIcon?.SetActive(InventoryObject is { HasInnerPanel: true, ShowInnerPanelIcon: true });

    public void SetRaycast(bool value)
    {
        if (InventorySlotImage is not null) InventorySlotImage.raycastTarget = value;
        if (InventoryObjectImage is not null) InventoryObjectImage.raycastTarget = value;
    }

    /// <summary>At a restore: the item goes back into the queue, parked under the slot.</summary>
    public void RestoreItem(InventoryItem item)
    {
        InventoryItemQueue.Enqueue(item);
        CurrentCount++;
        item.Park(transform);
    }

    /// <summary>Takes one item out of the queue wherever it stands (a removal by a script).</summary>
    public void Forget(InventoryItem item)
    {
        InventoryItem[] kept = InventoryItemQueue.Where(i => i != item).ToArray();
        InventoryItemQueue.Clear();
        foreach (InventoryItem i in kept) InventoryItemQueue.Enqueue(i);
    }
}
