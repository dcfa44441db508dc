namespace QF_Common;

// The choice of the clue to hint: on a background the first open clue in order (from the current background on),
// inside a close-up the selected clue's next clue, each first replaced by its redirect list, its custom redirect
// list or a new-hint configuration, in that order. The chosen clue goes to the price gate.
public partial class BaseHintManager
{
    public HintClueObjects? GetCurrentHintInOrder() => GetCurrentHintInOrder(BaseLevelManager?.CurrentBGIndex ?? 0);

    /// <summary>The first open clue from the background's first position to the end of the ordered range.</summary>
    public HintClueObjects? GetCurrentHintInOrder([LevelId(LevelIdKind.Background)] int BGIndex)
    {
        if ((uint)BGIndex >= (uint)HintBGStartIndex.Length) return null;
        int end = Math.Min(HintBGStartIndex[^1], HintClueObjects.Count);
        for (int i = Math.Max(HintBGStartIndex[BGIndex], 0); i < end; i++)
            if (!HintClueObjects[i].IsCompleted) return HintClueObjects[i];
        return null;
    }

    public virtual void ShowHint()
    {
        if (BaseLevelManager is { IsInZoomShot: true }) ShowZoomShotHint();
        else if (BaseLevelManager is { IsInInnerPanel: true }) ShowInnerPanelHint();
        else ShowBGHint();
    }

    public virtual void ShowBGHint()
    {
        if (GetCurrentHintInOrder() is not { } clue)
        {
            NothingToHint();
            return;
        }
        HintIndex = clue.UniqueID;
        if (clue.UseRedirectHints && clue.RedirectHints.Count > 0) ShowAutoRedirectHint(clue);
        else if (clue.UseCustomRedirectHints && clue.CustomRedirectHints.Count > 0) ShowAutoCustomRedirectHint(clue);
        else if (clue.HasNewHint && IsAlternateHint) ShowNewHint(clue);
        else ShowPopUpHint(clue);
    }

    public virtual void ShowZoomShotHint() => ShowCloseUpHint(true);

    public virtual void ShowInnerPanelHint() => ShowCloseUpHint(false);

    private void ShowCloseUpHint(bool zoomShot)
    {
        if ((SelectedHint ?? ClueOfOpenCloseUp(zoomShot)) is not { } selected)
        {
            NothingShowable();
            return;
        }
        if (!selected.CanClick) return;
        // A lock inside that is open already leads on to what it opened there, when that is still to do (a close-up
        // reopened after a reload has only its own clue to start from).
        if (GetHintClueObject(selected.NextHintID) is { IsCompleted: true, HintType: HintType.Solving } solved && OpenedInside(solved) is { } after)
            selected = after;
        // A close-up whose clue is marked closing, or whose lock inside is open already, has nothing left to do: the hint
        // points at its close button. (Other clues inside a close-up may be done and still route on.)
        if (selected.IsClose || GetHintClueObject(selected.NextHintID) is { IsCompleted: true, HintType: HintType.Solving })
        {
            if (zoomShot) ShowZoomShotCloseButton();
            else ShowInnerPanelCloseButton();
            return;
        }
        if (GetHintClueObject(selected.NextHintID) is not { } next)
        {
            NothingShowable();
            return;
        }
        if (next.UseRedirectHints && next.RedirectHints.Count > 0) ShowAutoRedirectHint(next);
        else if (next.UseCustomRedirectHints && next.CustomRedirectHints.Count > 0) ShowAutoCustomRedirectHint(next);
        else if (next.HasNewHint && next.HintOrderConfigShowingID.Count > 0 && IsAlternateHint) ShowNewHint(next);
        else if (zoomShot) ZoomShotByType(next);
        else InnerPanelByType(next);
    }

    /// <summary>
    /// From a clue of the open close-up, its steps already done are passed over along their next clues: the first
    /// whose next is still open, or the step that closes the view.
    /// </summary>
    protected HintClueObjects PassDoneSteps(HintClueObjects step)
    {
        var seen = new HashSet<int> { step.UniqueID };
        while (!step.IsClose && step.NextHintID != 0 && GetHintClueObject(step.NextHintID) is { IsCompleted: true } done && seen.Add(done.UniqueID)) step = done;
        return step;
    }

    /// <summary>
    /// The done step after an open lock whose next clue is still to do and stands in the open close-up, or null when
    /// the lock's steps there are all done.
    /// </summary>
    private HintClueObjects? OpenedInside(HintClueObjects solved)
    {
        HintClueObjects step = PassDoneSteps(solved);
        if (step.IsClose || GetHintClueObject(step.NextHintID) is not { IsCompleted: false, Button: { } control }) return null;
        return CloseUpHolding(control.gameObject).Open ? step : null;
    }

    /// <summary>A level reopened inside a close-up has no selected clue yet: the clue of the close-up's trigger stands in.</summary>
    protected HintClueObjects? ClueOfOpenCloseUp(bool zoomShot)
    {
        Quillfen.Engine.UI.Button? trigger = zoomShot
            ? BaseLevelManager?.ZoomShotManager?.OpenedZoomShot?.TriggerButton
            : BaseLevelManager?.InnerPanelManager?.OpenedInnerPanel?.TriggerButton;
        return trigger is null ? null : HintClueObjects.Find(c => c.Button == trigger);
    }

    private void ZoomShotByType(HintClueObjects next)
    {
        switch (next.HintType)
        {
            case HintType.BG: ZoomShotHintTypeBG(next); break;
            case HintType.ZoomShot: ZoomShotHintTypeZoomShot(next); break;
            case HintType.Inventory: ZoomShotHintTypeInventory(next); break;
            case HintType.InnerPanel: ZoomShotHintTypeInnerPanel(next); break;
            case HintType.DirectCollect: ZoomShotHintTypeDirectCollect(next); break;
            case HintType.Solving: ZoomShotHintTypeSolving(next); break;
            case HintType.Custom: ZoomShotHintTypeCustom(next); break;
        }
    }

    private void InnerPanelByType(HintClueObjects next)
    {
        switch (next.HintType)
        {
            case HintType.BG: InnerPanelHintTypeBG(next); break;
            case HintType.ZoomShot: InnerPanelHintTypeZoomShot(next); break;
            case HintType.Inventory: InnerPanelHintTypeInventory(next); break;
            case HintType.InnerPanel: InnerPanelHintTypeInnerPanel(next); break;
            case HintType.DirectCollect: InnerPanelHintTypeDirectCollect(next); break;
            case HintType.Solving: InnerPanelHintTypeSolving(next); break;
            case HintType.Custom: InnerPanelHintTypeCustom(next); break;
        }
    }

    // Per kind, inside a zoom shot and inside an inner panel: a background clue lies outside the view

    public virtual void ZoomShotHintTypeBG(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue, true);
    public virtual void ZoomShotHintTypeZoomShot(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void ZoomShotHintTypeInventory(HintClueObjects nextHintClue) => InventoryOrRedirect(nextHintClue);
    public virtual void ZoomShotHintTypeInnerPanel(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void ZoomShotHintTypeDirectCollect(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void ZoomShotHintTypeSolving(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void ZoomShotHintTypeCustom(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);

    public virtual void InnerPanelHintTypeBG(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue, true);
    public virtual void InnerPanelHintTypeZoomShot(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void InnerPanelHintTypeInventory(HintClueObjects nextHintClue) => InventoryOrRedirect(nextHintClue);
    public virtual void InnerPanelHintTypeInnerPanel(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void InnerPanelHintTypeDirectCollect(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void InnerPanelHintTypeSolving(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);
    public virtual void InnerPanelHintTypeCustom(HintClueObjects nextHintClue) => ShowPopUpHint(nextHintClue);

    /// <summary>An object not in the bar cannot be used yet: the clue that gets it is hinted instead, outside the view.</summary>
    private void InventoryOrRedirect(HintClueObjects clue)
    {
        if (IsInBar(clue.InventoryObjectUniqueID))
        {
            ShowPopUpHint(clue);
            return;
        }
        HintClueObjects? instead = clue.RedirectHintID == -1 ? GetCurrentHintInOrder() : GetHintClueObject(clue.RedirectHintID);
        if (instead is null) NothingShowable();
        else ShowPopUpHint(instead, true);
    }

    /// <summary>
    /// A level's routing of an object to use: a use already made (a close-up reopened after it) goes on from it, as a
    /// done clue does, instead of sending the player back for the used object. True when it did.
    /// </summary>
    protected bool PassedOnWhenUsed(HintClueObjects clue)
    {
        if (!clue.IsCompleted) return false;
        ShowPopUpHint(clue);
        return true;
    }

    /// <summary>
    /// A level's routing of a number lock: a lock opened before the game was left comes back with its wheels at rest
    /// and its clue open (the lock's clue completes with what the lock holds), so the hint goes on to the clue after
    /// it, as it does once the lock opens, instead of offering the lock again. True when it did.
    /// </summary>
    protected bool PassedOnWhenOpened(BaseNumberSolving? lockBoard, HintClueObjects clue)
    {
        if (lockBoard is not { SaveCompleteString.Length: > 0 } opened || !LevelScript.Has(opened.SaveCompleteString)) return false;
        if (GetHintClueObject(clue.NextHintID) is not { IsCompleted: false } inside) return false;
        ShowPopUpHint(inside);
        return true;
    }

    /// <summary>The inventory object sits in a bar slot with at least one piece.</summary>
    public bool IsInBar([LevelId(LevelIdKind.InventoryObject)] int inventoryObjectUniqueID)
        => BaseLevelManager?.InventoryObjectManager?.FindInventoryObject(inventoryObjectUniqueID)?.InventorySlot is { CurrentSlotIndex: >= 0, CurrentCount: > 0 };

    // The three replacement rules

    public virtual void ShowAutoRedirectHint(HintClueObjects nextHintClue)
    {
        foreach (HintRedirectID entry in nextHintClue.RedirectHints)
        {
            if (GetHintClueObject(entry.HintID) is not { IsCompleted: false } instead) continue;
            IsRedirect = entry.IsRedirect;
            ShowPopUpHint(instead);
            return;
        }
        ShowPopUpHint(nextHintClue);
    }

    public virtual void ShowAutoCustomRedirectHint(HintClueObjects nextHintClue)
    {
        foreach (CustomHintRedirectID entry in nextHintClue.CustomRedirectHints)
        {
            if (GetHintClueObject(entry.CheckHintID) is not { IsCompleted: false }) continue;
            IsRedirect = entry.IsRedirect;
            if (GetHintClueObject(entry.RedirectHintID) is { } instead) ShowPopUpHint(instead);
            else NothingShowable();
            return;
        }
        ShowPopUpHint(nextHintClue);
    }

    public virtual void ShowNewHint(HintClueObjects nextHintClue)
    {
        if (IsAlternateHint)
            foreach (int k in nextHintClue.HintOrderConfigShowingID)
            {
                if ((uint)k >= (uint)dynamicOrderList.Count) continue;
                HintOrderConfiguration config = dynamicOrderList[k];
                if (GetHintClueObject(config.CheckHintID) is not { IsCompleted: false }) continue;
                if (GetHintClueObject(config.RedirectID) is not { IsOpenedZS: false } instead) continue;
                PreviousHint = nextHintClue;
                IsNewHint = true;
                NewHintIndex = k;
                ShowPopUpHint(instead);
                return;
            }
        ShowPopUpHint(nextHintClue);
    }
}
