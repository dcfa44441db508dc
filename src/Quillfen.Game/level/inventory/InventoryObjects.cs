using Quillfen.Engine.UI;
using UTF;

namespace QF_Common;

/// <summary>One kind of thing the player carries: its slot in the bar and the pieces in the scene that give one item each.</summary>
[Serializable]
public sealed class InventoryObjects
{
    public Sprite? Sprite;
    public string Name = "";
    public int UniqueID = -1;

    /// <summary>Text key of its name, shown while its slot is pressed.</summary>
    public string LocalizationText = "";

    /// <summary>Pieces collected so far; only counts up.</summary>
    public int CurrentCount;

    public int TotalCount;
    public bool IsAllCollected;
    public List<InventoryObjectCollectable> Collectables = new();

    /// <summary>A tap on the slot opens this inner panel, and the item never leaves the bar.</summary>
    public bool HasInnerPanel;

    [LevelId(LevelIdKind.InnerPanel)]
    public int InnerPanelIDToOpen = -1;
    public bool ShowInnerPanelIcon;
    public EngineEvent OnAllCollected = new();

    public InventorySlot? InventorySlot;
    public Action<InventoryObjects>? OnItemClicked;
    public Action? OnInventoryItemAddedToSlot;
    public Action<InventoryObjects>? OnInventoryItemHeld;
    public Action? OnInventoryItemReleased;
}

/// <summary>One piece lying in the scene: tapping its trigger collects it into its object's slot.</summary>
[Serializable]
public sealed class InventoryObjectCollectable
{
    public Sprite? Sprite;
    public string Name = "";
    public int UniqueID = -1;

    /// <summary>The owning object's id, set when the manager is set up.</summary>
    public int InventoryObjectUniqueID = -1;

    public string LocalizationText = "";
    public bool HasEndText;
    public string OnendLocalizationText = "";
    public Button? TriggerButton;

    /// <summary>Remaining uses: each accepted drop or removal takes one; -1 is collected but never back in the bar after a reopen or a drop.</summary>
    public int ObjectLifeTime = -1;

    /// <summary>The zoom shot or inner panel it lies in; -1 for none.</summary>
    public int ZoomShotIndex = -1;

    public int InnerPanelIndex = -1;
    public bool CanClick;
    public bool FromBG;
    public bool IsCollected;
    public bool IsChangeVisual;
    public InteractionState InteractionState = new();
    public EngineEvent OnCollected = new();

    public InventoryItem? InventoryItem;
    public Action<InventoryObjectCollectable>? OnCollectableDropped;
    public Action<InventoryObjectCollectable>? OnCollectableUsed;
}

/// <summary>The frame that shows a collected piece for a second before it flies into the bar.</summary>
[Serializable]
public sealed class CollectableItemFrame
{
    public GameObject? collectedItemFrameCanvas;
    public Image? collectedItemImage;
    public LocalizeText? collectedItemText;
}
