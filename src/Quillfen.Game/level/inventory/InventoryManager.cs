using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// The inventory bar: a vertical strip of anchors at the left edge with one slot per object held. A slot enters at
/// the top and pushes the others down; dragging along the strip scrolls it, dragging an item sideways out of it
/// carries the item to a scene target, which accepts it (the slot counts it off) or not (it flies back).
/// </summary>
public sealed class InventoryManager : Behaviour
{
    // Picture boxes: a slot or item as made, an item dragged (and the slot behind it), in the bar.
    public const float MadeBox = 150f;
    public const float DraggedBox = 100f;
    public const float InBarBox = 75f;

    /// <summary>How far right of its slot (canvas units) the pointer takes an item out of the strip.</summary>
    public const float DragOutDistance = 200f;

    public const float SlotMoveSeconds = 0.25f;
    public const float PanelSlideSeconds = 0.5f;
    public static readonly Vector2 HiddenPanelPosition = new(-200f, 0f);

    public Camera? mainCamera;
    public BaseLevelManager? BaseLevelManager;

    /// <summary>The bar's anchors, index 0 at the top.</summary>
    public List<Transform> InventoryUI = new();

    public List<InventorySlot> InventorySlots = new();
    public List<InventoryItem> InventoryItems = new();
    public InventorySlot? InventorySlotPrefab;
    public InventoryItem? InventoryItemPrefab;
    public ScrollRect? ScrollRect;

    /// <summary>Where slots and items wait while not in the bar, and the layer an item is dragged on.</summary>
    public Transform? initialPosition;

    public float InventoryMoveAnimationSpeed = 0.5f;
    public bool IsScrolling;
    public bool IsDragging;
    public InventoryItem? CurrentInventoryItem;
    public RectTransform? InventoryPanel;

    /// <summary>Shown while no slot sits in the bar, so that an empty bar still says what it is for.</summary>
    public GameObject? EmptyNote;

    protected override void Start()
    {
        mainCamera ??= Camera.main;
        BaseLevelManager ??= FindObjectOfType<BaseLevelManager>();
    }

    protected override void Update()
    {
        if (EmptyNote is not null && EmptyNote.activeSelf != IsBarEmpty()) EmptyNote.SetActive(!EmptyNote.activeSelf);
    }

    private bool IsBarEmpty()
    {
        foreach (Transform anchor in InventoryUI)
            if (anchor.childCount > 0) return false;
        return true;
    }

    protected override void OnDestroy() => Tweens.KillAll();

    /// <summary>Sizes an image to its sprite fitted into a square box, keeping the aspect ratio; without a sprite the image keeps its size.</summary>
    public static void Fit(Image? image, Sprite? sprite, float box)
    {
        if (image?.rectTransform is not { } rect || sprite is not { size: { X: > 0f, Y: > 0f } size }) return;
        rect.sizeDelta = size * MathF.Min(box / size.X, box / size.Y);
    }

    /// <summary>Puts the sprite into the image, fitted into the box.</summary>
    public static void Picture(Image? image, Sprite? sprite, float box)
    {
        if (image is null) return;
        image.sprite = sprite;
        Fit(image, sprite, box);
    }

    public int GetTotalInventoryUI() => InventoryUI.Count - 1;

    // Made by the inventory object manager

    public InventorySlot InstantiateInventorySlot(InventoryObjects inventoryObject)
    {
        InventorySlot slot = Instantiate(InventorySlotPrefab!, initialPosition);
        slot.InventoryObject = inventoryObject;
        slot.CurrentSlotIndex = -1;
        slot.gameObject.name = inventoryObject.Name;
        slot.InventorySlotImage ??= slot.GetComponent<Image>();
        Picture(slot.InventoryObjectImage, inventoryObject.Sprite, MadeBox);
        slot.OnItemBeginDrag = OnItemBeginDrag;
        slot.OnItemEndDrag = OnItemEndDrag;
        slot.OnItemDropped = OnItemDropped;
        slot.OnScrollBeginDrag = OnScrollBeginDrag;
        slot.OnScrollDrag = OnScrollDrag;
        slot.OnScrollEndDrag = OnScrollEndDrag;
        slot.gameObject.SetActive(false);
        InventorySlots.Add(slot);
        return slot;
    }

    public InventoryItem InstantiateInventoryItem(InventoryObjectCollectable piece, InventorySlot slot)
    {
        InventoryItem item = Instantiate(InventoryItemPrefab!, initialPosition);
        item.InventorySlot = slot;
        item.InventoryObjectCollectable = piece;
        item.gameObject.name = piece.Name;
        item.InventoryImage ??= item.GetComponent<Image>();
        Picture(item.InventoryImage, piece.Sprite, MadeBox);
        item.OnItemDragged = OnItemDrag;
        item.gameObject.SetActive(false);
        InventoryItems.Add(item);
        return item;
    }

    // Placing slots

    /// <summary>A slot in the bar is scrolled into view; a new one enters at the top, the others moving down.</summary>
    public void SetInventorySlotInUI(InventorySlot slot, bool CanMove)
    {
        if (slot.CurrentSlotIndex >= 0)
        {
            ScrollTo(slot.CurrentSlotIndex);
            return;
        }
        ScrollTo(0);
        MoveSlotsDown(CanMove);
        slot.transform.SetParent(InventoryUI[0], false);
        slot.CurrentSlotIndex = 0;
        IsDragging = false;
    }

    /// <summary>Normalised position 1 shows the top; anchor i of L is at 1 − i / (L − 1).</summary>
    public void ScrollTo(int index)
    {
        if (ScrollRect is null || InventoryUI.Count < 2) return;
        ScrollRect.verticalNormalizedPosition = 1f - (float)index / (InventoryUI.Count - 1);
    }

    public InventorySlot? SlotAt(int index) => InventorySlots.Find(s => s.CurrentSlotIndex == index);

    private void MoveSlotsDown(bool animated)
    {
        if (SlotAt(InventoryUI.Count - 1) is not null) AddAnchor();
        for (int i = InventoryUI.Count - 2; i >= 0; i--)
            if (SlotAt(i) is { } slot) MoveSlot(slot, i + 1, animated, keepScreenPosition: false);
    }

    /// <summary>
    /// The bar never runs out of anchors: with every one holding a slot, one more is added below the last (as far
    /// below it as the last lies below the one before) and the strip's content grows by as much, so that every
    /// object held keeps a slot of its own, reached by scrolling.
    /// </summary>
    private void AddAnchor()
    {
        int count = InventoryUI.Count;
        if (count < 2 || InventoryUI[count - 1] is not RectTransform last || InventoryUI[count - 2] is not RectTransform before)
        {
            Debug.LogWarning("[InventoryManager] the bar is full and has no anchors to follow; the last slot is shared.");
            return;
        }
        RectTransform anchor = new GameObject("Anchor" + count).AddComponent<RectTransform>();
        anchor.SetParent(last.parent, false);
        (anchor.anchorMin, anchor.anchorMax, anchor.pivot, anchor.sizeDelta) = (last.anchorMin, last.anchorMax, last.pivot, last.sizeDelta);
        Vector2 step = last.anchoredPosition - before.anchoredPosition;
        anchor.anchoredPosition = last.anchoredPosition + step;
        if (last.parent is RectTransform content) content.sizeDelta += new Vector2(0f, MathF.Abs(step.Y));
        InventoryUI.Add(anchor);
    }

    /// <summary>The slots below one that leaves the bar move up, from the top down.</summary>
    private void MoveSlotsUp(int index, bool animated)
    {
        ScrollTo(0);
        for (int i = index + 1; i < InventoryUI.Count; i++)
            if (SlotAt(i) is { } slot) MoveSlot(slot, i - 1, animated, keepScreenPosition: true);
    }

    private void MoveSlot(InventorySlot slot, int to, bool animated, bool keepScreenPosition)
    {
        slot.CurrentSlotIndex = to;
        slot.InnerPanelIcon?.SetActive(false);
        if (!animated)
        {
            SettleSlot(slot, to);
            return;
        }
        if (keepScreenPosition && ScrollRect is not null) slot.transform.SetParent(ScrollRect.transform, true);
        slot.transform.MoveTo(InventoryUI[to].position, SlotMoveSeconds).SetEase(Ease.InFlash).OnComplete(() => SettleSlot(slot, to));
    }

    private void SettleSlot(InventorySlot slot, int index)
    {
        slot.transform.SetParent(InventoryUI[index], false);
        ShowSlot(slot);
    }

    private static void ShowSlot(InventorySlot slot)
    {
        slot.gameObject.SetActive(true);
        Fit(slot.InventoryObjectImage, slot.InventoryObject?.Sprite, InBarBox);
        slot.transform.localPosition = Vector3.Zero;
        slot.ApplyIconRule();
    }

    /// <summary>At a restore: the others move down at once and this slot takes the top; the scroll stays.</summary>
    public void LoadInventoryManagerSavedData(InventorySlot slot)
    {
        MoveSlotsDown(false);
        slot.transform.SetParent(InventoryUI[0], false);
        slot.CurrentSlotIndex = 0;
        ShowSlot(slot);
        slot.UpdateCountText();
    }

    // Items into their slots

    public void MoveInventoryItemToSlot(InventoryItem item)
    {
        if (item.InventorySlot is not { } slot) return;
        item.gameObject.SetActive(true);
        item.transform.MoveTo(slot.transform.position, InventoryMoveAnimationSpeed).SetEase(Ease.InFlash).OnComplete(() =>
        {
            if (item.InventoryObjectCollectable is { HasEndText: true } piece) BaseLevelManager?.AlphaTextManager?.ShowAlphaText(piece.OnendLocalizationText);
            Land(item, slot);
        });
    }

    public void AddInventoryItemToSlot(InventoryItem item)
    {
        if (item.InventorySlot is { } slot) Land(item, slot);
    }

    private static void Land(InventoryItem item, InventorySlot slot)
    {
        item.Park(slot.transform);
        ShowSlot(slot);
        slot.InventoryItemQueue.Enqueue(item);
        slot.CurrentCount++;
        slot.UpdateCountText();
        slot.SetRaycast(true);
        slot.IsDroppedOnDropArea = false;
        slot.InventoryObject?.OnInventoryItemAddedToSlot?.Invoke();
    }

    // Dragging from a slot: along the strip it scrolls, sideways out of it it carries the head item

    private void OnScrollBeginDrag(InventorySlot slot, PointerEventData eventData)
    {
        if (ScrollRect is not null) ExecuteEvents.Execute(ScrollRect.gameObject, eventData, ExecuteEvents.BeginDragHandler);
        IsScrolling = true;
        // The pointer would stay on a place the carried item is leaving.
        BaseLevelManager?.HideHintGameObject();
    }

    private void OnItemBeginDrag(InventorySlot slot, PointerEventData eventData)
    {
        if (IsDragging || slot.Head is not { } item) return;
        IsDragging = true;
        if (CurrentInventoryItem is null)
        {
            CurrentInventoryItem = item;
            item.transform.SetParent(initialPosition, true);
        }
        else if (item.InventoryImage is not null) item.InventoryImage.raycastTarget = true;
    }

    private void OnScrollDrag(InventorySlot slot, PointerEventData eventData)
    {
        if (IsScrolling && ScrollRect is not null) ExecuteEvents.Execute(ScrollRect.gameObject, eventData, ExecuteEvents.DragHandler);
        slot.SetRaycast(false);
        Fit(slot.InventoryObjectImage, slot.InventoryObject?.Sprite, slot.CurrentCount == 1 ? 0f : DraggedBox);
        if (slot.Head is { } item) OnItemDrag(item, eventData);
    }

    private void OnItemDrag(InventoryItem item, PointerEventData eventData)
    {
        if (item != CurrentInventoryItem || item.InventorySlot is not { } slot || initialPosition is not RectTransform layer) return;
        RectTransformUtility.ScreenPointToWorldPointInRectangle(layer, eventData.position, eventData.pressEventCamera, out Vector3 pointer);
        float scale = layer.lossyScale.X is > 0f and var s ? s : 1f;
        if (slot.InventoryObject is { HasInnerPanel: false } && (pointer.X - slot.transform.position.X) / scale >= DragOutDistance)
        {
            item.transform.SetParent(initialPosition, true);
            IsScrolling = false;
            ScrollRect?.StopMovement();
            item.gameObject.SetActive(true);
            Fit(item.InventoryImage, item.InventoryObjectCollectable?.Sprite, DraggedBox);
            if (item.InventoryImage is not null) item.InventoryImage.raycastTarget = false;
            // Drawn under the pointer, the item drops where the pointer is.
            item.transform.position = pointer with { Z = 0f };
            return;
        }
        BackIntoSlot(item, slot);
        IsScrolling = true;
    }

    private static void BackIntoSlot(InventoryItem item, InventorySlot slot)
    {
        item.Park(slot.transform);
        Fit(slot.InventoryObjectImage, slot.InventoryObject?.Sprite, InBarBox);
        slot.transform.localPosition = Vector3.Zero;
    }

    private void OnScrollEndDrag(InventorySlot slot, PointerEventData eventData)
    {
        IsScrolling = false;
        if (ScrollRect is not null) ExecuteEvents.Execute(ScrollRect.gameObject, eventData, ExecuteEvents.EndDragHandler);
        slot.SetRaycast(true);
    }

    /// <summary>The drop reached its target before this: an accepted one is being played; otherwise the item flies back.</summary>
    private void OnItemEndDrag(InventorySlot slot, PointerEventData eventData)
    {
        if (slot.IsDroppedOnDropArea || slot.Head is not { } item) return;
        item.transform.MoveTo(slot.transform.position, SlotMoveSeconds).SetEase(Ease.InFlash).OnComplete(() =>
        {
            BackIntoSlot(item, slot);
            IsDragging = false;
            if (CurrentInventoryItem == item) CurrentInventoryItem = null;
        });
    }

    // Called by the drop target

    /// <summary>The target accepted the slot's object: one item fewer; an emptied slot leaves the bar.</summary>
    public void OnInventorySlotDropped(InventorySlot slot)
    {
        slot.IsDroppedOnDropArea = true;
        slot.CurrentCount--;
        slot.UpdateCountText();
        Fit(slot.InventoryObjectImage, slot.InventoryObject?.Sprite, InBarBox);
        if (slot.Head is { } item) OnItemDropped(slot, item);
        if (slot.CurrentCount == 0) LeaveBar(slot, true);
    }

    private void OnItemDropped(InventorySlot slot, InventoryItem item)
    {
        IsScrolling = false;
        IsDragging = false;
        if (CurrentInventoryItem == item) CurrentInventoryItem = null;
        item.gameObject.SetActive(false);
        if (item.InventoryObjectCollectable is { } piece) piece.OnCollectableDropped?.Invoke(piece);
    }

    /// <summary>The target's animation is over: the item is consumed, and flies back while it has uses left.</summary>
    public void OnAnimationProcessCompleted(InventorySlot slot)
    {
        slot.IsDroppedOnDropArea = false;
        if (slot.InventoryItemQueue.Count == 0) return;
        InventoryItem item = slot.InventoryItemQueue.Dequeue();
        if (item.InventoryObjectCollectable is { ObjectLifeTime: >= 1 } piece) piece.OnCollectableUsed?.Invoke(piece);
    }

    /// <summary>A script takes an item out of the bar (one use less); an emptied slot leaves, the slots below closing up.</summary>
    public void OnInventoryItemRemoved(InventorySlot slot, InventoryItem item, bool CanMove)
    {
        slot.CurrentCount--;
        slot.UpdateCountText();
        Fit(slot.InventoryObjectImage, slot.InventoryObject?.Sprite, InBarBox);
        slot.transform.localPosition = Vector3.Zero;
        item.gameObject.SetActive(false);
        slot.Forget(item);
        if (item.InventoryObjectCollectable is { } piece) piece.OnCollectableDropped?.Invoke(piece);
        if (slot.CurrentCount == 0) LeaveBar(slot, CanMove);
        BaseLevelManager?.InventoryObjectManager?.OnInventoryItemRemovedFromSlot();
    }

    private void LeaveBar(InventorySlot slot, bool animated)
    {
        MoveSlotsUp(slot.CurrentSlotIndex, animated);
        slot.transform.SetParent(initialPosition, false);
        slot.gameObject.SetActive(false);
        slot.CurrentSlotIndex = -1;
        slot.InnerPanelIcon?.SetActive(false);
    }

    // Sliding the bar out of view and back (hints wait meanwhile)

    public void HideInventoryUI() => SlidePanel(HiddenPanelPosition);

    public void ShowInventoryUI() => SlidePanel(Vector2.Zero);

    private void SlidePanel(Vector2 to)
    {
        if (InventoryPanel is null) return;
        BaseLevelManager?.SetCanShowHint(false);
        InventoryPanel.AnchoredMoveTo(to, PanelSlideSeconds).SetEase(Ease.InFlash).OnComplete(() => BaseLevelManager?.SetCanShowHint(true));
    }
}
