using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// One item in the hidden-object bag: a tap or a pick-up shows its caption, a drag carries it over the level, and
/// an item a drop target took does not fly back. Its picture fits 100 units in the bag and 150 while dragged, and
/// it takes taps over a 150 × 150 square whatever the picture's shape.
/// </summary>
public sealed class HiddenObjectItem : Behaviour, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float BagSize = 100f;
    public const float DraggedSize = 150f;
    public const float TapArea = 150f;

    public RectTransform? HiddenObjectItemRectTransform;
    public HiddenObjects? HiddenObject;
    public Image? HiddenObjectImage;
    public int CurrentSlotIndex = -1;

    /// <summary>A drop target took the item; cleared when the item is put back into the bag.</summary>
    public bool IsDroppedOnDropArea;

    public Action<HiddenObjectItem>? OnHiddenObjectBeginDrag;
    public Action<HiddenObjectItem>? OnHiddenObjectDragged;
    public Action<HiddenObjectItem>? OnHiddenObjectEndDrag;
    public Action<HiddenObjectItem>? OnHiddenObjectDropped;

    /// <summary>Where the pointer dragging the item is, in screen units.</summary>
    public Vector2 PointerPosition { get; private set; }

    protected override void Awake()
    {
        HiddenObjectItemRectTransform ??= transform as RectTransform;
        HiddenObjectImage ??= GetComponent<Image>();
    }

    public void OnPointerClick(PointerEventData eventData) => Clicked();

    public void OnBeginDrag(PointerEventData eventData)
    {
        PointerPosition = eventData.position;
        OnHiddenObjectBeginDrag?.Invoke(this);
        Clicked();
    }

    public void OnDrag(PointerEventData eventData)
    {
        PointerPosition = eventData.position;
        SetHiddenObjectImageRaycast(false);
        SetSize(DraggedSize);
        OnHiddenObjectDragged?.Invoke(this);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        SetHiddenObjectImageRaycast(true);
        if (!IsDroppedOnDropArea) OnHiddenObjectEndDrag?.Invoke(this);
    }

    private void Clicked()
    {
        if (HiddenObject is { } record) record.OnClicked?.Invoke(record);
    }

    public void ShowHiddenObjectItem() => gameObject.SetActive(true);

    public void HideHiddenObjectItem() => gameObject.SetActive(false);

    public void SetHiddenObjectItemPosition(Vector3 pos, bool isLocal)
    {
        if (isLocal) transform.localPosition = pos;
        else transform.position = pos;
    }

    public void SetHiddenObjectImageRaycast(bool value)
    {
        if (HiddenObjectImage is not null) HiddenObjectImage.raycastTarget = value;
    }

    /// <summary>
    /// In its slot: shown, in the bag's size, at the slot's middle. An item a drop target took and a level script
    /// puts back is an item like any other again: dropped wrong later, it flies back to its slot.
    /// </summary>
    public void HiddenObjectItemAddedToUI()
    {
        IsDroppedOnDropArea = false;
        ShowHiddenObjectItem();
        SetSize(BagSize);
        transform.localPosition = Vector3.Zero;
        transform.localScale = Vector3.One;
    }

    public void HiddenObjectItemRemovedFromUI() => HideHiddenObjectItem();

    /// <summary>A drop target took the item: it leaves the bag, and (hidden, it hears no end of its drag) is a tap target again.</summary>
    public void OnHiddenObjectItemDropped()
    {
        IsDroppedOnDropArea = true;
        SetHiddenObjectImageRaycast(true);
        HideHiddenObjectItem();
        OnHiddenObjectDropped?.Invoke(this);
    }

    public void SetHiddenObjectImage()
    {
        if (HiddenObjectImage is not null) HiddenObjectImage.sprite = HiddenObject?.Sprite;
        SetSize(BagSize);
    }

    /// <summary>The picture's size fitted into a square of side <paramref name="val"/>.</summary>
    public Vector2 ScaleSprite(float val)
    {
        if (HiddenObject?.Sprite is not { size: { X: > 0f, Y: > 0f } size }) return new Vector2(val);
        return size * (val / MathF.Max(size.X, size.Y));
    }

    /// <summary>Tap margins that make the tap area a 150 × 150 square around the middle.</summary>
    public void SetRayCastSize()
    {
        if (HiddenObjectImage?.rectTransform is not { } rect) return;
        Vector2 size = rect.sizeDelta;
        float x = -(TapArea - size.X) / 2f, y = -(TapArea - size.Y) / 2f;
        HiddenObjectImage.raycastPadding = new Vector4(x, y, x, y);
    }

    private void SetSize(float val)
    {
        if (HiddenObjectImage?.rectTransform is { } rect) rect.sizeDelta = ScaleSprite(val);
        SetRayCastSize();
    }
}
