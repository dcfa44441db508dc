namespace QF_Common;

/// <summary>
/// Every inner panel of a level, shown and hidden at once. Opening a panel closes an open zoom shot (on the next
/// frame, without its flight) and any other panel; a delayed open holds the blocker and the hint lock until it
/// runs. The panel that is open is kept in the level record, so a reload shows it again.
/// </summary>
public class InnerPanelManager : Behaviour
{
    public BaseLevelManager? BaseLevelManager;
    public List<InnerPanels> InnerPanels = new();
    public InnerPanelFrame InnerPanelFrame = new();

    /// <summary>Clip 0 the close sound, clip 1 the open sound.</summary>
    public AudioManager? InnerPanelAudioManager;

    public InnerPanels? OpenedInnerPanel { get; set; }
    public bool CanPlayOpenCloseAnimation { get; set; } = true;

    private readonly PendingOpens _pendingOpens = new();

    public InnerPanels InnerPanelAddCustomBehaviour() => new();

    public void SetUpInnerPanelManager()
    {
        foreach (InnerPanels innerPanel in InnerPanels)
        {
            InnerPanels panel = innerPanel;
            panel.TriggerButton?.onClick.AddListener(() => OnInnerPanelButtonClicked(panel));
            panel.SaveRectTransform();
        }
        InnerPanelFrame.closeButton?.onClick.AddListener(OnInnerPanelCloseButtonClicked);
    }

    /// <summary>Shows the panel the player had open when the level was left.</summary>
    public void LoadInnerPanelSaveData()
    {
        if (FindInnerPanel(SaveManager.LevelData.openedInnerPanelID) is { } panel) OnInnerPanelButtonClicked(panel);
    }

    public InnerPanels? FindInnerPanel([LevelId(LevelIdKind.InnerPanel)] int uniqueID)
    {
        foreach (InnerPanels panel in InnerPanels)
            if (panel.UniqueID == uniqueID) return panel;
        return null;
    }

    public InnerPanels? FindInnerPanel(string name)
    {
        foreach (InnerPanels panel in InnerPanels)
            if (panel.Name == name) return panel;
        return null;
    }

    public virtual void OnInnerPanelButtonClicked(InnerPanels innerPanel) => Open(innerPanel, false);

    /// <summary>
    /// Opens a panel over whatever is open: a zoom shot closes on the next frame, without its flight; another panel
    /// closes first (<paramref name="clearAtOnce"/>: the zoom shots' stack cleared, the other panel without its flight).
    /// </summary>
    protected void Open(InnerPanels innerPanel, bool clearAtOnce)
    {
        if (!innerPanel.CanClick) return;
        if (BaseLevelManager is { } hub && hub.GetIsInZoomShot())
        {
            if (clearAtOnce) hub.ZoomShotManager?.CloseAllZoomShots(0f, false);
            else hub.ZoomShotManager?.CloseCurrentZoomShot(0f, false);
        }
        if (OpenedInnerPanel is { } open)
        {
            if (open == innerPanel) return;
            if (clearAtOnce) CloseCurrentInnerPanel(false);
            else CloseCurrentInnerPanel();
        }
        if (innerPanel.InnerPanelHintID != -1) BaseLevelManager?.BaseHintManager?.OnHintObjectInnerPanel(innerPanel.InnerPanelHintID);
        innerPanel.SetInnerPanelState(true);
        InnerPanelFrame.SetFrameState(true);
        OpenedInnerPanel = innerPanel;
        BaseLevelManager?.SetIsInInnerPanel(true);
        SaveOpened(innerPanel.UniqueID);
        OpenClickedInnerPanel();
    }

    public virtual void OpenClickedInnerPanel()
    {
        if (OpenedInnerPanel is not { } panel) return;
        CloseUpBlocker.Hold(BaseLevelManager);
        InnerPanelFrame.canClick = false;
        panel.OnInnerPanelOpened.Invoke();
        BaseLevelManager?.OnZoomShotFullyOpened.Invoke();
        InnerPanelFrame.canClick = true;
        CloseUpBlocker.Release(BaseLevelManager);
    }

    /// <summary>The base close: at once, raising the panel's closed event.</summary>
    public virtual void CloseOpenedInnerPanel() => CloseAtOnce();

    protected void CloseAtOnce()
    {
        InnerPanelFrame.SetFrameState(false);
        InnerPanelFrame.canClick = true;
        if (OpenedInnerPanel is { } panel)
        {
            panel.OnInnerPanelClosed.Invoke();
            panel.SetInnerPanelState(false);
        }
        OpenedInnerPanel = null;
        SaveOpened(-1);
        BaseLevelManager?.SetIsInInnerPanel(false);
        CloseUpBlocker.Release(BaseLevelManager);
    }

    public void OnInnerPanelCloseButtonClicked()
    {
        if (OpenedInnerPanel is null || !InnerPanelFrame.canClick) return;
        QFAudioManager.Play(static q => q.PlayInnerPanelCloseSound(), InnerPanelAudioManager, 0);
        CloseOpenedInnerPanel();
    }

    // Opening by id: the four shapes

    public virtual void OpenNewInnerPanel([LevelId(LevelIdKind.InnerPanel)] int innerPanelUniqueID)
    {
        if (Missing(innerPanelUniqueID) is { } panel) OnInnerPanelButtonClicked(panel);
    }

    public virtual void OpenNewInnerPanel([LevelId(LevelIdKind.InnerPanel)] int innerPanelUniqueID, float delayTime) => OpenLater(innerPanelUniqueID, delayTime, null);

    public virtual void OpenNewInnerPanel([LevelId(LevelIdKind.InnerPanel)] int innerPanelUniqueID, bool CanUseAnim) => OpenLater(innerPanelUniqueID, 0f, CanUseAnim);

    public virtual void OpenNewInnerPanel([LevelId(LevelIdKind.InnerPanel)] int innerPanelUniqueID, float delayTime, bool CanUseAnim) => OpenLater(innerPanelUniqueID, delayTime, CanUseAnim);

    private InnerPanels? Missing(int id)
    {
        InnerPanels? panel = FindInnerPanel(id);
        if (panel is null) BaseQFCommonClass.ShowDebugText("NEW INNER PANEL VALUE IS NULL", "#FF0000", 2);
        return panel;
    }

    private void OpenLater(int id, float delayTime, bool? canUseAnim)
    {
        if (Missing(id) is not { } panel) return;
        _pendingOpens.Begin(BaseLevelManager);
        StartCoroutine(OpenAfter(panel, delayTime, canUseAnim));
    }

    private System.Collections.IEnumerator OpenAfter(InnerPanels panel, float delayTime, bool? canUseAnim)
    {
        yield return new WaitForSeconds(delayTime);
        bool opens = panel.CanClick && OpenedInnerPanel != panel;
        _pendingOpens.End(BaseLevelManager, opens);
        if (!opens) yield break;
        if (canUseAnim == false) CanPlayOpenCloseAnimation = false;
        OnInnerPanelButtonClicked(panel);
        if (canUseAnim is not null) CanPlayOpenCloseAnimation = true;
    }

    protected override void OnDisable() => _pendingOpens.Cancel(BaseLevelManager);

    // Closing

    public void CloseCurrentInnerPanel()
    {
        if (!HoldForClose()) return;
        CloseOpenedInnerPanel();
    }

    public void CloseCurrentInnerPanel(float delayTime)
    {
        if (!HoldForClose()) return;
        StartCoroutine(CloseAfter(delayTime));
    }

    private System.Collections.IEnumerator CloseAfter(float delayTime)
    {
        yield return new WaitForSeconds(delayTime);
        CloseCurrentInnerPanel();
    }

    public virtual void CloseCurrentInnerPanel(bool CanUseAnim)
    {
        if (!HoldForClose()) return;
        CanPlayOpenCloseAnimation = CanUseAnim;
        CloseOpenedInnerPanel();
        CanPlayOpenCloseAnimation = true;
    }

    /// <summary>With a panel open: the blocker on and the close button refused until it is closed. With none: only the screen given back.</summary>
    private bool HoldForClose()
    {
        bool open = OpenedInnerPanel is not null;
        if (open) CloseUpBlocker.Hold(BaseLevelManager);
        else CloseUpBlocker.Release(BaseLevelManager);
        InnerPanelFrame.canClick = !open;
        return open;
    }

    // Collectables inside a panel

    public void OnInnerPanelProcessed([LevelId(LevelIdKind.InnerPanel)] int innerPanelUniqueID, bool CallOnNext)
    {
        if (FindInnerPanel(innerPanelUniqueID) is not { } panel) return;
        if (panel.NumberOfCollectableObjects-- != 1) return;
        panel.SetTriggerButtonState(false);
        panel.InteractionState?.SetInteractionState();
        if (CallOnNext) BaseLevelManager?.DoNextOnComplete(panel.DoNextOnComplete, panel.NextID, panel.DelayTime);
    }

    public void OnInnerPanelCompleted([LevelId(LevelIdKind.InnerPanel)] int innerPanelUniqueID)
    {
        if (FindInnerPanel(innerPanelUniqueID) is not { TriggerButton: not null } panel) return;
        panel.NumberOfCollectableObjects = 0;
        panel.SetTriggerButtonState(false);
        panel.InteractionState?.SetInteractionState();
        BaseLevelManager?.DoNextOnComplete(panel.DoNextOnComplete, panel.NextID, panel.DelayTime);
    }

    private void SaveOpened(int id)
    {
        if (SaveManager.LevelData.openedInnerPanelID == id || BaseLevelManager is not { } hub) return;
        SaveManager.LevelData.openedInnerPanelID = id;
        SaveManager.SaveLevelData(hub.GetFolderName(), hub.CurrentLevelName);
    }
}
