using System.Numerics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// The items of the hidden-object bag: one made per record as the level opens (hidden until a level script puts it
/// into its slot), a tap's or pick-up's caption, and the drag out of the bag: the item floats above the finger,
/// and unless a drop target takes it, it flies back into its slot. One item is dragged at a time, and none while the
/// bag slides. Nothing is saved: level scripts rebuild the bag from their own step tokens.
/// </summary>
public class BaseHiddenObjectManager : Behaviour
{
    public const float FlyBackSeconds = 0.25f;

    public BaseLevelManager? BaseLevelManager;
    public HiddenObjectBagManager? HiddenObjectBagManager;
    public Camera? mainCamera;
    public Transform[] BagSlotUI = Array.Empty<Transform>();
    public Transform? initialPosition;
    public List<HiddenObjects> HiddenObjects = new();
    public List<HiddenObjectItem> HiddenObjectItems = new();
    public HiddenObjectItem? HiddenObjectItemPrefab;
    public bool IsAllCollected;

    public bool IsDragging { get; set; }
    public bool CanDrag { get; set; } = true;
    public HiddenObjectItem? CurrentHiddenItem { get; set; }

    protected override void Awake()
    {
        foreach (HiddenObjects record in HiddenObjects)
        {
            if (HiddenObjectItemPrefab is null) break;
            HiddenObjectItem item = Instantiate(HiddenObjectItemPrefab, initialPosition);
            item.HiddenObject = record;
            item.CurrentSlotIndex = -1;
            item.gameObject.name = record.Name;
            item.SetHiddenObjectImage();
            item.OnHiddenObjectBeginDrag += HiddenObjectItemOnBeginDrag;
            item.OnHiddenObjectDragged += HiddenObjectItemOnDragged;
            item.OnHiddenObjectEndDrag += HiddenObjectItemOnEndDrag;
            item.OnHiddenObjectDropped += HiddenObjectItemDropped;
            record.HiddenObjectItem = item;
            record.OnClicked += OnClickHiddenObject;
            item.HideHiddenObjectItem();
            HiddenObjectItems.Add(item);
            if (IsAllCollected) AddToSlot(record);
        }
        if (HiddenObjectBagManager is { } bag)
        {
            bag.OnBagProcessStarted += OnBagProcessStarted;
            bag.OnBagProcessCompleted += OnBagProcessCompleted;
        }
    }

    protected override void OnDestroy()
    {
        foreach (HiddenObjects record in HiddenObjects) record.OnClicked -= OnClickHiddenObject;
        if (HiddenObjectBagManager is not { } bag) return;
        bag.OnBagProcessStarted -= OnBagProcessStarted;
        bag.OnBagProcessCompleted -= OnBagProcessCompleted;
    }

    // Filling and emptying the bag

    public void AddAllHiddenObjectToUI()
    {
        foreach (HiddenObjects record in HiddenObjects) AddToSlot(record);
    }

    public void AddHiddenObjectToUI(int index)
    {
        if ((uint)index < (uint)HiddenObjects.Count) AddToSlot(HiddenObjects[index]);
    }

    public void RemoveHiddenObjectFromUI(int index)
    {
        if ((uint)index < (uint)HiddenObjects.Count) HiddenObjects[index].HiddenObjectItem?.HiddenObjectItemRemovedFromUI();
    }

    public void RemoveAllHiddenObjectFromUI()
    {
        foreach (HiddenObjects record in HiddenObjects) record.HiddenObjectItem?.HiddenObjectItemRemovedFromUI();
    }

    private void AddToSlot(HiddenObjects record)
    {
        if (record.HiddenObjectItem is not { } item || (uint)record.SlotIndex >= (uint)BagSlotUI.Length) return;
        item.CurrentSlotIndex = record.SlotIndex;
        item.transform.SetParent(BagSlotUI[record.SlotIndex], false);
        item.HiddenObjectItemAddedToUI();
    }

    // Taps and drags

    public void OnClickHiddenObject(HiddenObjects record) => BaseLevelManager?.ShowAlphaText(record.LocalizationText);

    public void HiddenObjectItemOnBeginDrag(HiddenObjectItem item)
    {
        if (!CanDrag || IsDragging) return;
        IsDragging = true;
        if (CurrentHiddenItem is not null)
        {
            item.SetHiddenObjectImageRaycast(true);
            return;
        }
        if (HiddenObjectBagManager is { } bag) bag.IsDragging = true;
        CurrentHiddenItem = item;
        item.transform.SetParent(initialPosition, true);
    }

    /// <summary>The item follows the finger, under it, in the plane of the items' parent; it drops where the finger lets go.</summary>
    public void HiddenObjectItemOnDragged(HiddenObjectItem item)
    {
        if (!CanDrag || item != CurrentHiddenItem || initialPosition is not RectTransform layer) return;
        RectTransformUtility.ScreenPointToWorldPointInRectangle(layer, item.PointerPosition, mainCamera, out Vector3 pointer);
        item.transform.SetParent(initialPosition, true);
        item.transform.position = pointer with { Z = 0f };
    }

    /// <summary>Not taken: back into its slot, then the next item may be dragged.</summary>
    public void HiddenObjectItemOnEndDrag(HiddenObjectItem item)
    {
        if ((uint)item.CurrentSlotIndex >= (uint)BagSlotUI.Length)
        {
            DragEnded(item);
            return;
        }
        Transform slot = BagSlotUI[item.CurrentSlotIndex];
        item.transform.MoveTo(slot.position, FlyBackSeconds).SetEase(Ease.InFlash).OnComplete(() =>
        {
            item.transform.SetParent(slot, false);
            item.HiddenObjectItemAddedToUI();
            DragEnded(item);
        });
    }

    public void HiddenObjectItemDropped(HiddenObjectItem item) => DragEnded(item);

    private void DragEnded(HiddenObjectItem item)
    {
        IsDragging = false;
        if (HiddenObjectBagManager is { } bag) bag.IsDragging = false;
        if (CurrentHiddenItem == item) CurrentHiddenItem = null;
    }

    public void OnBagProcessStarted() => SetItemsDraggable(false);

    public void OnBagProcessCompleted() => SetItemsDraggable(true);

    private void SetItemsDraggable(bool value)
    {
        CanDrag = value;
        foreach (HiddenObjectItem item in HiddenObjectItems) item.SetHiddenObjectImageRaycast(value);
    }
}
