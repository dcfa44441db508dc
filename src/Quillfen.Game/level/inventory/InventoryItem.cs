using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>One piece's item in the bar: hidden in its slot, shown while dragged out of it.</summary>
public sealed class InventoryItem : Behaviour, IDragHandler
{
    public InventorySlot? InventorySlot;
    public InventoryObjectCollectable? InventoryObjectCollectable;
    public Image? InventoryImage;
    public Action<InventoryItem, PointerEventData>? OnItemDragged;

    public RectTransform? RectTransform => transform as RectTransform;

    public void OnDrag(PointerEventData eventData) => OnItemDragged?.Invoke(this, eventData);

    /// <summary>Back in its slot: hidden, at in-bar size, where the slot is, hit by the pointer again.</summary>
    public void Park(Transform slot)
    {
        transform.SetParent(slot, false);
        gameObject.SetActive(false);
        InventoryManager.Fit(InventoryImage, InventoryObjectCollectable?.Sprite, InventoryManager.InBarBox);
        transform.localPosition = Vector3.Zero;
        if (InventoryImage is not null) InventoryImage.raycastTarget = true;
    }
}
