using System.Numerics;
using Quillfen.Engine.Input;

namespace Quillfen.Engine.UI;

/// <summary>
/// A control that shows the chosen option in its caption and, when tapped, opens a list of every option over the
/// whole canvas ("Dropdown List", one "Item i: text" button per option, with a "Blocker" behind it that closes
/// the list when tapped outside). Choosing an option sets <see cref="value"/>; a new value raises
/// <see cref="onValueChanged"/>, from code too. A value of −1 selects nothing and shows an empty caption.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    // Above every canvas the game sorts, as a pop-up list should be.
    private const int ListSortingOrder = 30000;

    [Serializable]
    public sealed class OptionData
    {
        /// <summary>An empty option, as scene files list them.</summary>
        public OptionData() : this("") { }

        public OptionData(string text, Sprite? image = null)
        {
            this.text = text;
            this.image = image;
        }

        public string text;
        public Sprite? image;
    }

    private int _value;
    private GameObject? _list;
    private GameObject? _blocker;

    public List<OptionData> options { get; set; } = new();

    public Text? captionText { get; set; }

    public Image? captionImage { get; set; }

    public EngineEvent<int> onValueChanged { get; set; } = new();

    public int value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public bool expanded => _list is not null;

    public void SetValueWithoutNotify(int input) => Set(input, notify: false);

    public void AddOptions(List<string> texts)
    {
        foreach (string t in texts) options.Add(new OptionData(t));
        RefreshShownValue();
    }

    public void AddOptions(List<OptionData> data)
    {
        options.AddRange(data);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    /// <summary>Shows the chosen option's text and picture in the caption.</summary>
    public void RefreshShownValue()
    {
        OptionData? shown = _value >= 0 && _value < options.Count ? options[_value] : null;
        if (captionText is not null) captionText.text = shown?.text ?? "";
        if (captionImage is not null) captionImage.sprite = shown?.image;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsActive() && IsInteractable()) Show();
    }

    /// <summary>Opens the option list below the control (above it when there is no room below).</summary>
    public void Show()
    {
        if (_list is not null || !IsActive() || rectTransform is not { } own) return;
        Canvas? root = GetComponentInParent<Canvas>()?.rootCanvas;
        if (root is null || root.transform is not RectTransform canvasRect)
        {
            Debug.LogError($"[Dropdown] {name} is not on a canvas");
            return;
        }
        _blocker = NewChild("Blocker", canvasRect);
        var blockerRect = (RectTransform)_blocker.transform;
        blockerRect.anchorMin = Vector2.Zero;
        blockerRect.anchorMax = Vector2.One;
        blockerRect.sizeDelta = Vector2.Zero;
        AddSortingCanvas(_blocker, ListSortingOrder - 1);
        _blocker.AddComponent<Image>().color = Color.clear;
        _blocker.AddComponent<Button>().onClick.AddListener(Hide);

        _list = NewChild("Dropdown List", canvasRect);
        AddSortingCanvas(_list, ListSortingOrder);
        Vector2 item = own.rect.size;
        var listRect = (RectTransform)_list.transform;
        listRect.sizeDelta = new Vector2(item.X, item.Y * options.Count);
        // Placed by world corners, so it lines up whatever the control's parents do.
        Vector3 bottomLeft = own.TransformPoint(new Vector3(own.rect.xMin, own.rect.yMin, 0f));
        Vector3 topLeft = own.TransformPoint(new Vector3(own.rect.xMin, own.rect.yMax, 0f));
        Vector2 below = ToLocal(canvasRect, bottomLeft);
        bool fitsBelow = below.Y - listRect.sizeDelta.Y >= canvasRect.rect.yMin;
        listRect.pivot = fitsBelow ? new Vector2(0f, 1f) : Vector2.Zero;
        listRect.anchoredPosition = fitsBelow ? below : ToLocal(canvasRect, topLeft);

        for (int i = 0; i < options.Count; i++)
        {
            int index = i;
            GameObject row = NewChild($"Item {i}: {options[i].text}", listRect);
            var rowRect = (RectTransform)row.transform;
            rowRect.anchorMin = rowRect.anchorMax = new Vector2(0f, 1f);
            rowRect.pivot = new Vector2(0f, 1f);
            rowRect.sizeDelta = item;
            rowRect.anchoredPosition = new Vector2(0f, -item.Y * i);
            StyleRow(row.AddComponent<Image>(), chosen: i == _value);
            row.AddComponent<Button>().onClick.AddListener(() => Choose(index));
            GameObject label = NewChild("Item Label", rowRect);
            var labelRect = (RectTransform)label.transform;
            labelRect.anchorMin = Vector2.Zero;
            labelRect.anchorMax = Vector2.One;
            labelRect.sizeDelta = Vector2.Zero;
            Text text = label.AddComponent<Text>();
            text.text = options[i].text;
            text.color = Color.black;
            text.alignment = TextAnchor.MiddleLeft;
            text.raycastTarget = false;
            if (captionText is not null)
            {
                text.fontSize = captionText.fontSize;
                text.fontStyle = captionText.fontStyle;
                text.color = captionText.color;
                text.alignment = captionText.alignment;
            }
        }
    }

    // The rows wear the control's own picture, so the list looks like the control it opened from; the chosen row is
    // darker. A control without a picture gets plain white rows.
    private void StyleRow(Image row, bool chosen)
    {
        Color tint = chosen ? new Color(0.8f, 0.8f, 0.8f) : Color.white;
        if (GetComponent<Image>() is not { sprite: not null } own)
        {
            row.color = tint;
            return;
        }
        row.sprite = own.sprite;
        row.type = own.type;
        row.color = own.color * tint;
    }

    /// <summary>Closes the option list.</summary>
    public void Hide()
    {
        Close(ref _list);
        Close(ref _blocker);
    }

    private static void Close(ref GameObject? go)
    {
        if (go is null) return;
        go.SetActive(false);
        Destroy(go);
        go = null;
    }

    private void Choose(int index)
    {
        value = index;
        Hide();
    }

    private static GameObject NewChild(string name, RectTransform parent)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        go.transform.SetParent(parent, false);
        return go;
    }

    private static void AddSortingCanvas(GameObject go, int order)
    {
        Canvas c = go.AddComponent<Canvas>();
        c.overrideSorting = true;
        c.sortingOrder = order;
    }

    private static Vector2 ToLocal(RectTransform rect, Vector3 world)
    {
        Vector3 local = rect.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y);
    }

    private void Set(int input, bool notify)
    {
        int v = Math.Clamp(input, -1, options.Count - 1);
        if (v == _value) return;
        _value = v;
        RefreshShownValue();
        if (notify) onValueChanged.Invoke(v);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        _value = ((Dropdown)source)._value;
    }
}
