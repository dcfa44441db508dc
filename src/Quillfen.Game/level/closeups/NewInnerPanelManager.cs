using System.Numerics;
using Quillfen.Engine.Tweening;

namespace QF_Common;

/// <summary>
/// The inner-panel manager whose panels fly: out of the inventory slot of the object they belong to, or out of
/// their hotspot, and back into it on close; a panel without either (or without <c>ShowAnimation</c>) opens at once.
/// The frame itself does not move.
/// </summary>
public sealed class NewInnerPanelManager : InnerPanelManager
{
    public Vector3 InitialPosition { get; set; }
    public float InnerPanelAnimationDuration { get; set; } = 0.4f;
    public Ease InnerPanelAnimationType { get; set; } = Ease.InOutSine;

    public override void OnInnerPanelButtonClicked(InnerPanels innerPanel) => Open(innerPanel, true);

    public override void OpenClickedInnerPanel()
    {
        if (OpenedInnerPanel is not { } panel) return;
        CloseUpBlocker.Hold(BaseLevelManager);
        InnerPanelFrame.canClick = false;
        panel.SaveRectTransform();
        if (!CanPlayOpenCloseAnimation || Source(panel) is not { } start || panel.InnerPanelTransform is not { } t)
        {
            FinishOpen(panel);
            return;
        }
        QFAudioManager.Play(static q => q.PlayInnerPanelOpenSound(), InnerPanelAudioManager, 1);
        InitialPosition = start;
        t.localScale = new Vector3(0.1f);
        t.position = start;
        t.ScaleTo(1f, InnerPanelAnimationDuration).SetEase(InnerPanelAnimationType);
        t.MoveTo(Centre(t), InnerPanelAnimationDuration).SetEase(InnerPanelAnimationType).OnComplete(() => FinishOpen(panel));
    }

    private void FinishOpen(InnerPanels panel)
    {
        if (panel.InnerPanelTransform is { } t)
        {
            t.localPosition = Vector3.Zero;
            t.localScale = Vector3.One;
        }
        panel.OnInnerPanelOpened.Invoke();
        BaseLevelManager?.OnZoomShotFullyOpened.Invoke();
        InnerPanelFrame.canClick = true;
        CloseUpBlocker.Release(BaseLevelManager);
    }

    public override void CloseOpenedInnerPanel()
    {
        if (OpenedInnerPanel is not { } panel) return;
        CloseUpBlocker.Hold(BaseLevelManager);
        InnerPanelFrame.canClick = false;
        panel.SaveRectTransform();
        if (!CanPlayOpenCloseAnimation || Source(panel) is not { } back || panel.InnerPanelTransform is not { } t)
        {
            CloseAtOnce();
            return;
        }
        InitialPosition = back;
        t.localScale = Vector3.One;
        t.position = Centre(t);
        t.ScaleTo(0.1f, InnerPanelAnimationDuration).SetEase(InnerPanelAnimationType);
        t.MoveTo(InitialPosition, InnerPanelAnimationDuration).SetEase(InnerPanelAnimationType).OnComplete(CloseAtOnce);
    }

    /// <summary>Where the panel flies from and back to: its object's slot, else its hotspot; none without <c>ShowAnimation</c>.</summary>
    private Vector3? Source(InnerPanels panel)
    {
        if (!panel.ShowAnimation) return null;
        if (panel.InventoryObjectUniqueID != -1)
            return BaseLevelManager?.InventoryObjectManager?.FindInventoryObject(panel.InventoryObjectUniqueID)?.InventorySlot?.transform.position;
        return panel.TriggerButton?.transform.position;
    }

    private static Vector3 Centre(Transform t) => t.parent?.position ?? Vector3.Zero;

    protected override void OnDestroy() => Tweens.KillAll();
}
