using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>One inner panel: a close-up in its own frame, opened by a hotspot, a script, a chained step or an examined inventory object.</summary>
[Serializable]
public sealed class InnerPanels
{
    public string Name = "";
    public int UniqueID = -1;
    public Button? TriggerButton;
    public GameObject? InnerPanel;

    /// <summary>The hint clue the panel reaches when it opens; -1 for none.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    public int InnerPanelHintID = -1;

    /// <summary>The inventory object the panel belongs to; -1 for none.</summary>
    [LevelId(LevelIdKind.InventoryObject)]
    public int InventoryObjectUniqueID = -1;

    public bool CanClick;
    public bool ShowAnimation;
    public EngineEvent OnInnerPanelOpened = new();
    public EngineEvent OnInnerPanelClosed = new();
    public int NumberOfCollectableObjects;
    public InteractionState InteractionState = new();
    public DoNextOnComplete DoNextOnComplete;
    public int NextID = -1;
    public float DelayTime;

    public Transform? InnerPanelTransform { get; private set; }

    public bool ShowNextID => DoNextOnComplete is DoNextOnComplete.OpenZS or DoNextOnComplete.OpenIP;
    public bool ShowDelayTime => DoNextOnComplete is not (DoNextOnComplete.Nothing or DoNextOnComplete.CanDoNextAnim);

    public void SaveRectTransform() => InnerPanelTransform = InnerPanel?.transform;

    public void SetTriggerButtonState(bool value)
    {
        if (TriggerButton is not null) TriggerButton.interactable = value;
    }

    public void SetInnerPanelState(bool value) => InnerPanel?.SetActive(value);

    public void DecreaseNumberOfCollectables()
    {
        if (NumberOfCollectableObjects-- == 1) SetTriggerButtonState(false);
    }

    public void CheckIfAllCollected()
    {
        if (NumberOfCollectableObjects == 0) SetTriggerButtonState(false);
    }
}

/// <summary>The frame every inner panel shows in, with its close button.</summary>
[Serializable]
public sealed class InnerPanelFrame
{
    public GameObject? innerPanelFrame;
    public Button? closeButton;
    public bool canClick = true;

    public void SetFrameState(bool value) => innerPanelFrame?.SetActive(value);
}
