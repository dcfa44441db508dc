namespace QF_Common;

/// <summary>One item of the hidden-object bag: what a drop step compares, its bag slot, caption and picture.</summary>
[Serializable]
public sealed class HiddenObjects
{
    /// <summary>The name given to the item's scene object.</summary>
    public string Name = "";

    /// <summary>Compared with a drop step's inventory id.</summary>
    public int UniqueID = -1;

    public int SlotIndex = -1;

    /// <summary>The caption shown when the item is tapped or picked up.</summary>
    public string LocalizationText = "";

    public Sprite? Sprite;

    /// <summary>The item made for this record.</summary>
    public HiddenObjectItem? HiddenObjectItem;

    /// <summary>A tap or a pick-up.</summary>
    public Action<HiddenObjects>? OnClicked;
}
