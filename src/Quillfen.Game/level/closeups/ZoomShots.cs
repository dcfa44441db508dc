using System.Numerics;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>One zoom shot: a close-up of part of a room, opened by its hotspot and shown inside the shared frame.</summary>
[Serializable]
public sealed class ZoomShots
{
    public string Name = "";
    public int UniqueID = -1;

    /// <summary>The hotspot on the room that opens it.</summary>
    public Button? TriggerButton;

    /// <summary>Where a close flies back to; the hotspot when unset.</summary>
    public GameObject? OriginTransform;

    /// <summary>The close-up content, active only while open.</summary>
    public GameObject? ZoomShotObject;

    public bool CanClick;
    public Transform? ZoomShotTransform;
    public Transform? TriggerButtonTransform;
    public Vector3 OriginTransformPosition;

    /// <summary>Collectables still inside; the last one collected completes the zoom shot.</summary>
    public int NumberOfCollectableObjects;

    /// <summary>Holds a clue whose first viewing makes <see cref="TurnOnNewZooms"/> tappable.</summary>
    public bool IsHaveClue;

    [LevelId(LevelIdKind.ZoomShot)]
    public List<int> TurnOnNewZooms = new();
    public InteractionState ClueViewedZS = new();
    public InteractionState InteractionState = new();
    public DoNextOnComplete DoNextOnComplete;
    public int NextID = -1;
    public float DelayTime;
    public EngineEvent OnZoomShotOpened = new();
    public EngineEvent OnZoomShotClosed = new();

    public bool ShowNextID => DoNextOnComplete is DoNextOnComplete.OpenZS or DoNextOnComplete.OpenIP;
    public bool ShowDelayTime => DoNextOnComplete is not (DoNextOnComplete.Nothing or DoNextOnComplete.CanDoNextAnim);

    /// <summary>Caches the transforms and the origin's current position (a moved origin counts at the next close).</summary>
    public void SaveRectTransform()
    {
        ZoomShotTransform = ZoomShotObject?.transform;
        TriggerButtonTransform = TriggerButton?.transform;
        if (OriginTransform) OriginTransformPosition = OriginTransform!.transform.position;
    }

    /// <summary>Switches the hotspot; switching it off also hides its marker (the first grandchild), which switching on leaves hidden.</summary>
    public void SetTriggerButtonState(bool value)
    {
        if (TriggerButton is null) return;
        TriggerButton.interactable = value;
        if (value) return;
        Transform t = TriggerButton.transform;
        if (t.childCount > 0 && t.GetChild(0).childCount > 0) t.GetChild(0).GetChild(0).gameObject.SetActive(false);
    }
}

/// <summary>The frame every zoom shot shows in: the panel with its close button and the blurred backdrop.</summary>
[Serializable]
public sealed class ZoomShotFramePanel
{
    public GameObject? framePanel;
    public Button? closeButton;

    /// <summary>The close button is accepted (not while a zoom shot flies).</summary>
    public bool canClick = true;

    public Transform? FramePanelTransform;
    public GameObject? backgroundBlurPanel;

    public void SetFramePanelState(bool value)
    {
        framePanel?.SetActive(value);
        backgroundBlurPanel?.SetActive(value);
    }
}
