using System.Numerics;
using UTF;
using Quillfen.Engine.Tweening;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// Every zoom shot of a level: opens and closes them (animated or at once, now or after a delay), keeps which may
/// be tapped in the level record, runs the clue step that makes further zoom shots tappable and counts the
/// collectables inside. At most one close-up is open: tapping a zoom shot closes an open inner panel. The zoom shot
/// that is open is kept in the record too, so a reload shows the player the close-up they left.
/// </summary>
public class ZoomShotManager : Behaviour
{
    /// <summary>Where the close button sits in the frame, per chapter.</summary>
    public static Vector3 CloseButtonPosition(EnumLevelCategory chapter) => chapter switch
    {
        EnumLevelCategory.QF7 => new Vector3(440f, 280f, 0f),
        EnumLevelCategory.QF11 => new Vector3(450f, 310f, 0f),
        _ => new Vector3(460f, 300f, 0f),
    };

    public BaseLevelManager? BaseLevelManager;
    public List<ZoomShots> ZoomShots = new();
    public ZoomShotFramePanel ZoomShotFramePanel = new();

    /// <summary>Clip 0 the open sound, clip 1 the close sound.</summary>
    public AudioManager? ZoomShotAudioManager;

    public float ZoomShotAnimationDuration { get; set; } = 0.4f;
    public bool CanPlayOpenCloseAnimation { get; set; } = true;
    public Ease ZoomShotAnimationType { get; set; } = Ease.InOutSine;
    public ZoomShots? OpenedZoomShot { get; set; }

    public readonly GameEvent OnZoomShotOpening = new();
    public readonly GameEvent OnZoomShotClosing = new();
    public Action? OnZoomShotOpenNew;
    public Action? OnZoomShotCloseNow;

    private readonly PendingOpens _pendingOpens = new();

    public ZoomShots ZoomShotAddCustomBehaviour() => new();

    // Set-up and restore (driven by the hub)

    public void SetUpZoomShotManager()
    {
        foreach (ZoomShots zoomShot in ZoomShots)
        {
            ZoomShots shot = zoomShot;
            shot.TriggerButton?.onClick.AddListener(() => OnZoomShotButtonClicked(shot));
            if (!shot.OriginTransform && shot.TriggerButton is not null) shot.OriginTransform = shot.TriggerButton.gameObject;
            shot.SaveRectTransform();
        }
        ZoomShotFramePanel.closeButton?.onClick.AddListener(OnZoomShotCloseButtonClicked);
        ZoomShotFramePanel.FramePanelTransform = ZoomShotFramePanel.framePanel?.transform;
        if (BaseLevelManager is not null && ZoomShotFramePanel.closeButton is not null)
            ZoomShotFramePanel.closeButton.transform.localPosition = CloseButtonPosition(BaseLevelManager.FolderName);
    }

    /// <summary>Tappable lists, then the viewed clues. Trigger buttons and collectable counts are the inventory's to restore.</summary>
    public void LoadZoomShotSaveData()
    {
        LevelData record = SaveManager.LevelData;
        foreach (int id in record.addZoomShotClick)
            if (FindZoomShot(id) is { } shot) shot.CanClick = true;
        foreach (int id in record.removeZoomShotClick)
            if (FindZoomShot(id) is { } shot) shot.CanClick = false;
        foreach (JSONIntKeyListValue entry in record.JSONZoomClickEnable)
        {
            if (entry.key == -1 || entry.values is null || FindZoomShot(entry.key) is not { } viewed) continue;
            foreach (int id in entry.values)
                if (id != -1 && FindZoomShot(id) is { } unlocked) unlocked.CanClick = true;
            viewed.IsHaveClue = false;
            viewed.ClueViewedZS?.SetInteractionState();
        }
        foreach (int id in record.JSONNewHintShown)
            if (BaseLevelManager?.BaseHintManager?.GetHintClueObject(id) is { } clue) clue.IsOpenedZS = true;
    }

    /// <summary>The zoom shot the player had open when the level was left, shown at once.</summary>
    public void OpenSavedZoomShot()
    {
        if (FindZoomShot(SaveManager.LevelData.openedZoomShotID) is { } open)
        {
            bool animate = CanPlayOpenCloseAnimation;
            CanPlayOpenCloseAnimation = false;
            Show(open);
            CanPlayOpenCloseAnimation = animate;
        }
    }

    public ZoomShots? FindZoomShot([LevelId(LevelIdKind.ZoomShot)] int uniqueID)
    {
        foreach (ZoomShots shot in ZoomShots)
            if (shot.UniqueID == uniqueID) return shot;
        return null;
    }

    public ZoomShots? FindZoomShot(string zoomShotName)
    {
        foreach (ZoomShots shot in ZoomShots)
            if (shot.Name == zoomShotName) return shot;
        return null;
    }

    // Open

    public virtual void OnZoomShotButtonClicked(ZoomShots zoomShot)
    {
        if (!zoomShot.CanClick) return;
        Show(zoomShot);
        QFAudioManager.Play(static q => q.PlayZoomShotOpenSound(), ZoomShotAudioManager, 0);
    }

    private void Show(ZoomShots zoomShot)
    {
        if (BaseLevelManager is { } hub)
        {
            if (hub.GetIsInInnerPanel()) hub.InnerPanelManager?.CloseCurrentInnerPanel();
            if (hub.GetIsInZoomShot() && OpenedZoomShot is { } replaced)
            {
                // Replaced at once: no closed event and no sound for the one that was open.
                ZoomShotFramePanel.SetFramePanelState(false);
                replaced.ZoomShotObject?.SetActive(false);
                OpenedZoomShot = null;
                ZoomShotFramePanel.canClick = true;
                hub.SetIsInZoomShot(false);
            }
        }
        zoomShot.ZoomShotObject?.SetActive(true);
        ZoomShotFramePanel.SetFramePanelState(true);
        OpenedZoomShot = zoomShot;
        BaseLevelManager?.SetIsInZoomShot(true);
        SaveOpenedZoomShot(zoomShot.UniqueID);
        OpenClickedZoomShot();
    }

    public void OpenClickedZoomShot()
    {
        if (BeginFlight() is not { } shot) return;
        Transform? content = shot.ZoomShotTransform;
        Transform? frame = ZoomShotFramePanel.FramePanelTransform;
        if (CanPlayOpenCloseAnimation)
        {
            Vector3 from = shot.TriggerButtonTransform?.position ?? Vector3.Zero;
            if (content is not null) Fly(content, 0.1f, from, 1f, Centre(content), () => content.localPosition = Vector3.Zero);
            if (frame is not null) Fly(frame, 0.1f, from, 1f, Centre(frame), () => { frame.localPosition = Vector3.Zero; FinishAnimatedOpen(shot); });
            else FinishAnimatedOpen(shot);
            OnZoomShotOpening.Invoke();
            return;
        }
        Place(content);
        Place(frame);
        OnZoomShotOpenNew?.Invoke();
        CloseUpBlocker.Release(BaseLevelManager);
        ZoomShotFramePanel.canClick = true;
        shot.OnZoomShotOpened.Invoke();
        BaseLevelManager?.OnZoomShotFullyOpened.Invoke();
    }

    /// <summary>The open zoom shot, held under the blocker with its close button refused while it flies (or opens at once).</summary>
    private ZoomShots? BeginFlight()
    {
        if (OpenedZoomShot is not { } shot) return null;
        CloseUpBlocker.Hold(BaseLevelManager);
        ZoomShotFramePanel.canClick = false;
        shot.SaveRectTransform();
        return shot;
    }

    private void FinishAnimatedOpen(ZoomShots shot)
    {
        ZoomShotFramePanel.canClick = true;
        CloseUpBlocker.Release(BaseLevelManager);
        BaseLevelManager?.OnZoomShotFullyOpened.Invoke();
        if (shot.IsHaveClue) FindZSandActive(shot.UniqueID);
        shot.OnZoomShotOpened.Invoke();
        if (BaseLevelManager?.BaseHintManager?.SelectedHint is { IsOpenedZS: false } selected)
        {
            selected.IsOpenedZS = true;
            AddZoomShotShownNewHint(selected.UniqueID);
        }
    }

    // Close

    public virtual void CloseOpenedZoomShot()
    {
        if (BeginFlight() is not { } shot) return;
        Transform? content = shot.ZoomShotTransform;
        Transform? frame = ZoomShotFramePanel.FramePanelTransform;
        if (CanPlayOpenCloseAnimation)
        {
            Vector3 to = shot.OriginTransformPosition;
            if (content is not null) Fly(content, 1f, Centre(content), 0.1f, to, () => Closed(shot));
            else Closed(shot);
            if (frame is not null) Fly(frame, 1f, Centre(frame), 0.1f, to, FrameClosed);
            else FrameClosed();
            OnZoomShotClosing.Invoke();
            return;
        }
        OnZoomShotCloseNow?.Invoke();
        ZoomShotFramePanel.SetFramePanelState(false);
        Closed(shot);
        FrameClosed();
    }

    private void Closed(ZoomShots shot)
    {
        shot.OnZoomShotClosed.Invoke();
        shot.ZoomShotObject?.SetActive(false);
        if (OpenedZoomShot == shot) OpenedZoomShot = null;
        SaveOpenedZoomShot(-1);
    }

    private void FrameClosed()
    {
        ZoomShotFramePanel.SetFramePanelState(false);
        ZoomShotFramePanel.canClick = true;
        BaseLevelManager?.SetIsInZoomShot(false);
        CloseUpBlocker.Release(BaseLevelManager);
    }

    /// <summary>The frame's close button: only while a zoom shot is open and not flying. Closes asked for by code are silent.</summary>
    public void OnZoomShotCloseButtonClicked()
    {
        if (OpenedZoomShot is null || !ZoomShotFramePanel.canClick) return;
        QFAudioManager.Play(static q => q.PlayZoomShotCloseSound(), ZoomShotAudioManager, 1);
        CloseOpenedZoomShot();
    }

    // Opening by id: the four shapes. A delayed open holds the blocker and the hint lock from the request.

    public virtual void OpenNewZoomShot([LevelId(LevelIdKind.ZoomShot)] int zoomShotUniqueID)
    {
        if (Missing(zoomShotUniqueID) is not { } shot) return;
        OnZoomShotButtonClicked(shot);
    }

    public virtual void OpenNewZoomShot([LevelId(LevelIdKind.ZoomShot)] int zoomShotUniqueID, float delayTime) => OpenLater(zoomShotUniqueID, delayTime, true);

    public virtual void OpenNewZoomShot([LevelId(LevelIdKind.ZoomShot)] int zoomShotUniqueID, bool CanPlayAnim) => OpenLater(zoomShotUniqueID, 0f, CanPlayAnim);

    public virtual void OpenNewZoomShot([LevelId(LevelIdKind.ZoomShot)] int zoomShotUniqueID, float delayTime, bool CanPlayAnim) => OpenLater(zoomShotUniqueID, delayTime, CanPlayAnim);

    public virtual void AddNewZoomShot([LevelId(LevelIdKind.ZoomShot)] int zoomShotUniqueID) => OpenNewZoomShot(zoomShotUniqueID);
    public virtual void AddNewZoomShot([LevelId(LevelIdKind.ZoomShot)] int zoomShotUniqueID, float delayTime) => OpenNewZoomShot(zoomShotUniqueID, delayTime);
    public virtual void AddNewZoomShot([LevelId(LevelIdKind.ZoomShot)] int zoomShotUniqueID, bool CanPlayAnim) => OpenNewZoomShot(zoomShotUniqueID, CanPlayAnim);
    public virtual void AddNewZoomShot([LevelId(LevelIdKind.ZoomShot)] int zoomShotUniqueID, float delayTime, bool CanPlayAnim) => OpenNewZoomShot(zoomShotUniqueID, delayTime, CanPlayAnim);

    private ZoomShots? Missing(int id)
    {
        ZoomShots? shot = FindZoomShot(id);
        if (shot is null) BaseQFCommonClass.ShowDebugText("NEW ZOOM SHOT VALUE IS NULL", "#FF0000", 2);
        return shot;
    }

    private void OpenLater(int id, float delayTime, bool canPlayAnim)
    {
        if (Missing(id) is not { } shot) return;
        _pendingOpens.Begin(BaseLevelManager);
        StartCoroutine(OpenAfter(shot, delayTime, canPlayAnim));
    }

    private System.Collections.IEnumerator OpenAfter(ZoomShots shot, float delayTime, bool canPlayAnim)
    {
        yield return new WaitForSeconds(delayTime);
        _pendingOpens.End(BaseLevelManager, shot.CanClick);
        if (!shot.CanClick) yield break;
        if (!canPlayAnim) CanPlayOpenCloseAnimation = false;
        OnZoomShotButtonClicked(shot);
        CanPlayOpenCloseAnimation = true;
    }

    /// <summary>A level that ends or switches off with a delayed open pending gives the screen and the hints back.</summary>
    protected override void OnDisable() => _pendingOpens.Cancel(BaseLevelManager);

    // Closing: the four shapes of the current zoom shot; "all" closes the same one (the stack variant clears its stack first)

    public void CloseCurrentZoomShot()
    {
        if (!HoldForClose()) return;
        CloseOpenedZoomShot();
    }

    public void CloseCurrentZoomShot(float delayTime)
    {
        if (!HoldForClose()) return;
        Invoke(nameof(CloseCurrentZoomShot), delayTime);
    }

    public void CloseCurrentZoomShot(bool CanPlayAnim)
    {
        if (!HoldForClose()) return;
        if (!CanPlayAnim) CanPlayOpenCloseAnimation = false;
        CloseCurrentZoomShot();
        CanPlayOpenCloseAnimation = true;
    }

    public void CloseCurrentZoomShot(float delayTime, bool CanPlayAnim)
    {
        if (!HoldForClose()) return;
        if (CanPlayAnim) CloseCurrentZoomShot(delayTime);
        else StartCoroutine(CloseAfter(delayTime));
    }

    private System.Collections.IEnumerator CloseAfter(float delayTime)
    {
        yield return new WaitForSeconds(delayTime);
        CloseCurrentZoomShot(false);
    }

    public virtual void CloseAllZoomShots() => CloseCurrentZoomShot();
    public virtual void CloseAllZoomShots(float delayTime) => CloseCurrentZoomShot(delayTime);
    public virtual void CloseAllZoomShots(bool CanPlayAnim) => CloseCurrentZoomShot(CanPlayAnim);
    public virtual void CloseAllZoomShots(float delayTime, bool CanPlayAnim) => CloseCurrentZoomShot(delayTime, CanPlayAnim);

    /// <summary>With a zoom shot open: the blocker on and the close button refused until it is closed. With none: only the screen given back.</summary>
    private bool HoldForClose()
    {
        bool open = OpenedZoomShot is not null;
        if (open) CloseUpBlocker.Hold(BaseLevelManager);
        else CloseUpBlocker.Release(BaseLevelManager);
        ZoomShotFramePanel.canClick = !open;
        return open;
    }

    // Tappable lists: each id kept once and saved; neither list is pruned, so an id can stand in both

    public void AddClickToZoomShot([LevelId(LevelIdKind.ZoomShot)] int zoomShotUniqueID)
    {
        if (FindZoomShot(zoomShotUniqueID) is not { } shot) return;
        shot.CanClick = true;
        AddOnce(SaveManager.LevelData.addZoomShotClick, zoomShotUniqueID, " Add Click To Zoom Shot Unique ID Already Exist in Save Data");
    }

    public void RemoveClickToZoomShot([LevelId(LevelIdKind.ZoomShot)] int zoomShotUniqueID)
    {
        if (FindZoomShot(zoomShotUniqueID) is not { } shot) return;
        shot.CanClick = false;
        AddOnce(SaveManager.LevelData.removeZoomShotClick, zoomShotUniqueID, " Remove Click To Zoom Shot Unique ID Already Exist in Save Data");
    }

    private void AddOnce(List<int> list, int id, string already)
    {
        if (list.Contains(id))
        {
            BaseQFCommonClass.ShowDebugText(id + already, "#FFFFFF");
            return;
        }
        list.Add(id);
        SaveRecord();
        BaseQFCommonClass.ShowDebugText("Zoom Shot Can Click Added To Save Data", "#FFFFFF");
    }

    /// <summary>The clue step, once per clue: its zoom shots become tappable and the viewing is saved.</summary>
    public void FindZSandActive([LevelId(LevelIdKind.ZoomShot)] int zoomShotUniqueID)
    {
        if (FindZoomShot(zoomShotUniqueID) is not { IsHaveClue: true } shot) return;
        foreach (int id in shot.TurnOnNewZooms)
        {
            if (FindZoomShot(id) is not { } other || other.CanClick) continue;
            other.CanClick = true;
            AddZoomShotTurnOnZooms(zoomShotUniqueID, id);
        }
        AddZoomShotTurnOnZooms(zoomShotUniqueID, -1);
        shot.IsHaveClue = false;
        shot.ClueViewedZS?.SetInteractionState();
    }

    public void AddZoomShotTurnOnZooms([LevelId(LevelIdKind.ZoomShot)] int ZoomShotUniquID, [LevelId(LevelIdKind.ZoomShot)] int ZoomTurnOnID)
    {
        List<JSONIntKeyListValue> viewed = SaveManager.LevelData.JSONZoomClickEnable;
        JSONIntKeyListValue? entry = viewed.Find(e => e.key == ZoomShotUniquID);
        if (entry is null)
        {
            entry = new JSONIntKeyListValue { key = ZoomShotUniquID };
            if (ZoomTurnOnID != -1) entry.values.Add(ZoomTurnOnID);
            viewed.Add(entry);
        }
        else if (ZoomTurnOnID == -1 || entry.values.Contains(ZoomTurnOnID)) return;
        else entry.values.Add(ZoomTurnOnID);
        SaveRecord();
        BaseQFCommonClass.ShowDebugText(ZoomShotUniquID + " ZoomShotValue turnon Added To Save Data", "#FFFFFF");
    }

    public void AddZoomShotShownNewHint([LevelId(LevelIdKind.Clue)] int hintUniqueID)
    {
        List<int> shown = SaveManager.LevelData.JSONNewHintShown;
        if (shown.Contains(hintUniqueID))
        {
            BaseQFCommonClass.ShowDebugText(hintUniqueID + " HintIsOpenedZS already exists in Save Data", "#FFFFFF");
            return;
        }
        shown.Add(hintUniqueID);
        SaveRecord();
    }

    // Collectables inside a zoom shot

    /// <summary>One collectable fewer; the last one switches the hotspot off, applies the state and (when collected, not restored) chains on.</summary>
    public void OnZoomShotProcessed([LevelId(LevelIdKind.ZoomShot)] int zoomShotUniqueID, bool CallOnNext)
    {
        if (FindZoomShot(zoomShotUniqueID) is not { } shot) return;
        if (shot.NumberOfCollectableObjects-- != 1) return;
        shot.SetTriggerButtonState(false);
        shot.InteractionState?.SetInteractionState();
        if (CallOnNext) BaseLevelManager?.DoNextOnComplete(shot.DoNextOnComplete, shot.NextID, shot.DelayTime);
    }

    public void OnZoomShotCompleted([LevelId(LevelIdKind.ZoomShot)] int zoomShotUniqueID)
    {
        if (FindZoomShot(zoomShotUniqueID) is not { } shot) return;
        shot.NumberOfCollectableObjects = 0;
        shot.SetTriggerButtonState(false);
        shot.InteractionState?.SetInteractionState();
        BaseLevelManager?.DoNextOnComplete(shot.DoNextOnComplete, shot.NextID, shot.DelayTime);
    }

    // Helpers

    private void Fly(Transform t, float fromScale, Vector3 from, float toScale, Vector3 to, Action arrived)
    {
        t.localScale = new Vector3(fromScale);
        t.position = from;
        t.ScaleTo(toScale, ZoomShotAnimationDuration).SetEase(ZoomShotAnimationType);
        t.MoveTo(to, ZoomShotAnimationDuration).SetEase(ZoomShotAnimationType).OnComplete(arrived);
    }

    /// <summary>The middle of the screen: where the close-up's holder puts its local origin.</summary>
    private static Vector3 Centre(Transform t) => t.parent?.position ?? Vector3.Zero;

    private static void Place(Transform? t)
    {
        if (t is null) return;
        t.localScale = Vector3.One;
        t.localPosition = Vector3.Zero;
    }


    protected void SaveOpenedZoomShot(int id)
    {
        if (SaveManager.LevelData.openedZoomShotID == id) return;
        SaveManager.LevelData.openedZoomShotID = id;
        SaveRecord();
    }

    private void SaveRecord()
    {
        if (BaseLevelManager is { } hub) SaveManager.SaveLevelData(hub.GetFolderName(), hub.CurrentLevelName);
    }

    protected override void OnDestroy() => Tweens.KillAll();
}
