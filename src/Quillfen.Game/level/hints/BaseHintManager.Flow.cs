namespace QF_Common;

// The hint button, the price gate and the granted hint. A hint is free when shown before in this level, when the
// clue is marked free or in a free level; a new-hint configuration's hint only once its pointer was bought; any
// other hint goes through the gatekeeper, which charges, asks or sends the player to the store, and on a grant
// has the container call OnHint. A clue that cannot be shown is never sent to be paid for.
public partial class BaseHintManager
{
    // A choice that meets a completed clue runs again from it; more re-runs than clues means it goes round in circles.
    private int _reruns;

    // The gatekeeper took the level-hint price for the hint now awaited.
    private bool _awaitingPaidGrant;

    /// <summary>The hint button: a press while a hint shows hides it and chooses again.</summary>
    public void OnClickHintButton()
    {
        _reruns = 0;
        _waitingFor = null;
        if (BaseLevelManager is { CanShowHint: true })
        {
            HideHintGameObject();
            IsShowingHint = false;
            NothingToHintGameObject?.SetActive(false);
            SelectForOpenCloseUp();
            if (LeadOnOutOfCloseUp()) return;
        }
        PressHintButton();
    }

    private void PressHintButton()
    {
        NothingToHintGameObject?.SetActive(false);
        while (BaseLevelManager is { CanShowHint: true })
        {
            if (!IsShowingHint)
            {
                ShowHint();
                return;
            }
            HideHintGameObject();
            IsShowingHint = false;
        }
    }

    public void ShowPopUpHint(HintClueObjects nextHintClue, bool value)
    {
        IsRedirect = value;
        ShowPopUpHint(nextHintClue);
    }

    /// <summary>The price gate.</summary>
    public void ShowPopUpHint(HintClueObjects nextHintClue)
    {
        if (nextHintClue.IsCompleted)
        {
            if (++_reruns > HintClueObjects.Count)
            {
                NothingShowable();
                return;
            }
            SelectedHint = nextHintClue;
            IsRedirect = false;                  // the hint chosen afresh decides for itself whether the view moves
            PressHintButton();
            return;
        }
        HintIndex = nextHintClue.UniqueID;
        _awaitingPaidGrant = false;
        bool configured = IsNewHint && IsAlternateHint;
        // The view moves to a redirected clue first, so what the hint will point at is judged where the player will be.
        if (!configured && !(nextHintClue.HasNewSolvingHint && IsAlternateHint))
        {
            // The redirect stays set for the shown hint, which finds the view moved already.
            bool redirect = IsRedirect;
            ChangeBGIfNeeded(nextHintClue);
            IsRedirect = redirect;
            if (PlaceOf(nextHintClue) is { } there) GoToRoomOf(there);
        }
        if (!CanShowClue(nextHintClue))
        {
            NothingShowable();
            return;
        }
        if (!configured && PointsAtPlace(nextHintClue))
        {
            if (PlaceOf(nextHintClue) is not { } place)
            {
                NothingShowable();
                return;
            }
            if (PointFor(place) is null)
            {
                // Covered by a cut-scene or a blocking panel: the hint waits, and nothing is charged.
                HideHintGameObject();
                if (place.activeInHierarchy) WaitForCover(nextHintClue);
                return;
            }
        }
        if (!nextHintClue.IsFreeHint && !nextHintClue.IsShown && bIsFreeLevel)
        {
            Gatekeeper?.OnHintUsed();
            Gatekeeper?.OnCoinUsed(BaseQFCommonClass.LEVEL_HINT_GOLD_COIN_COUNT);
        }
        bool free = IsNewHint && IsAlternateHint
            ? (uint)NewHintIndex < (uint)dynamicOrderList.Count && dynamicOrderList[NewHintIndex].HintInterchangeId == 1
            : nextHintClue.IsFreeHint || nextHintClue.IsShown || bIsFreeLevel;
        if (free)
        {
            OnHint();
            return;
        }
        if (BaseLevelManager?.MainContainerLevelManager is not { } container) return;
        _awaitingPaidGrant = true;
        container.OnClickHintButton();
    }

    private QFGameManager? Gatekeeper => BaseLevelManager?.MainContainerLevelManager?.GameManager;

    /// <summary>
    /// Whether the clue's hint can be drawn now: a pointer needs the clue's button, an inventory hint the object in
    /// the bar, a guide pop-up its configuration. Levels that draw their solving and custom hints say so here.
    /// </summary>
    public virtual bool CanShowClue(HintClueObjects clue)
    {
        if (IsNewHint && IsAlternateHint) return (uint)NewHintIndex < (uint)dynamicOrderList.Count;
        return clue.HintType switch
        {
            HintType.BG or HintType.ZoomShot or HintType.DirectCollect or HintType.Solving => clue.Button is not null,
            HintType.Inventory or HintType.InnerPanel => IsInBar(clue.InventoryObjectUniqueID),
            _ => false,
        };
    }

    /// <summary>The kinds whose hint the base draws on a place of the level: their place must be one the player can reach.</summary>
    private bool PointsAtPlace(HintClueObjects clue)
        => clue.HintType is HintType.BG or HintType.ZoomShot or HintType.DirectCollect or HintType.Inventory
           || (clue.HintType == HintType.InnerPanel && DropPlaceOf(clue) is not null);

    /// <summary>
    /// The chosen clue cannot be shown: inside a close-up, while steps are left, its close button (free) leads on;
    /// elsewhere there is nothing to hint. Nothing is charged either way.
    /// </summary>
    private void NothingShowable()
    {
        if (OpenCloseUpButton() is { } close && HintClueObjects.Exists(c => !c.IsCompleted) && IsReachable(close.gameObject))
        {
            DisplayHintAt(close.transform.position);
            return;
        }
        NothingToHint();
    }

    /// <summary>Nothing can be hinted now: the player is told so and nothing is charged.</summary>
    public void NothingToHint()
    {
        HideHintGameObject();
        NothingToHintGameObject?.SetActive(true);
        OnNothingToHint.Invoke();
    }

    /// <summary>Shows the granted hint: the guide pop-up or the pointer of a new-hint configuration, a solving hint, or the pointer by kind.</summary>
    public void OnHint()
    {
        bool paid = _awaitingPaidGrant;
        _awaitingPaidGrant = false;
        if (GetHintClueObject(HintIndex) is not { } clue) return;
        if (!CanShowClue(clue))
        {
            // The level changed while the player was asked: the price goes back.
            if (paid) Gatekeeper?.QFDataManager?.AddGoldCoinCount(BaseQFCommonClass.LEVEL_HINT_GOLD_COIN_COUNT, 0);
            NothingShowable();
            return;
        }
        IsShowingHint = true;
        clue.IsShown = true;
        ResetPinchIfHidden(clue);
        if (IsNewHint && IsAlternateHint)
        {
            ShowConfiguredHint(clue, dynamicOrderList[NewHintIndex]);
            IsNewHint = false;
            return;
        }
        if (clue.HasNewSolvingHint && IsAlternateHint)
        {
            clue.CustomSolvingHintInterChnageId = clue.CustomSolvingHintInterChnageId == -1 ? 0 : clue.CustomSolvingHintInterChnageId + 1;
            AddSolvinCustomHintHints(clue.UniqueID, clue.CustomSolvingHintInterChnageId);
            if (clue.CustomSolvingHintInterChnageId > 0) AddShownHints(clue.UniqueID);
            OnShowHintTypeSolving(clue);
            return;
        }
        ChangeBGIfNeeded(clue);
        int sideHints = SideHintsShown();
        ShowByType(clue);
        if (!ShowedSomething(clue) && SideHintsShown() <= sideHints)
        {
            // The level drew nothing the player can act on: the hint is taken back, and so is its price.
            HideHintGameObject();
            IsShowingHint = false;
            clue.IsShown = false;
            if (paid) Gatekeeper?.QFDataManager?.AddGoldCoinCount(BaseQFCommonClass.LEVEL_HINT_GOLD_COIN_COUNT, 0);
            NothingShowable();
            return;
        }
        AddShownHints(clue.UniqueID);
    }

    /// <summary>
    /// Whether the hint just drawn shows the player something: a pointer on a control that is shown and top-most
    /// under it, the hand of an object to use (its glide holds the inventory canvas over the slot it starts from), or
    /// a page of the solving-hint panel.
    /// </summary>
    private bool ShowedSomething(HintClueObjects clue)
    {
        if (clue.HintType is HintType.Inventory or HintType.InnerPanel) return HintGameObject is not { activeSelf: false };
        if (HintGameObject is { activeSelf: true } pointer)
            return ControlUnder(pointer) is not null || (HandGameObject is { activeSelf: true } && TopMostAt(pointer, middle: false) == BaseLevelManager?.InventoryCanvasGameObject);
        if (HandGameObject is { activeSelf: true }) return true;
        return BaseLevelManager?.SolvingHintPanelManager?.SolvingHintCanvas is { activeInHierarchy: true };
    }

    /// <summary>How many solving side hints show now: a solving's hint may reveal one on the lock itself.</summary>
    private static int SideHintsShown()
    {
        int shown = 0;
        foreach (SolvingManager frame in FindObjectsOfType<SolvingManager>())
            if (frame.SolvingSideHint is { activeInHierarchy: true }) shown++;
        foreach (BaseNumberSolving solving in FindObjectsOfType<BaseNumberSolving>())
            if (solving.SideHint is { activeInHierarchy: true }) shown++;
        return shown;
    }

    private void ShowConfiguredHint(HintClueObjects clue, HintOrderConfiguration config)
    {
        if (config.HintInterchangeId == -1)
        {
            config.HintInterchangeId = 0;
            AddHintInterCustomHintHints(NewHintIndex, 0);
            InterChangePopUpCanvas?.SetActive(true);
            ShowTextHintGameObject?.SetActive(true);
            ShowImageHintGameObject?.SetActive(true);
            if (ShowPopUpHintText is { } text) text.LocalizationKey = config.ShowHintMessage;
            if (ShowPopUpImageSprite is { } image) image.sprite = config.HintGuideImage;
            ShowHintPopupAnimation();
            return;
        }
        IsRedirect = true;
        ChangeBGIfNeeded(clue);
        if (config.HintInterchangeId == 0)
        {
            config.HintInterchangeId = 1;
            AddHintInterCustomHintHints(NewHintIndex, 1);
        }
        OnShowHintTypeBG(clue);
    }

    private void ShowByType(HintClueObjects clue)
    {
        switch (clue.HintType)
        {
            case HintType.BG: OnShowHintTypeBG(clue); break;
            case HintType.ZoomShot: OnShowHintTypeZoomShot(clue); break;
            case HintType.Inventory: OnShowHintTypeInventory(clue); break;
            case HintType.InnerPanel: OnShowHintTypeInnerPanel(clue); break;
            case HintType.DirectCollect: OnShowHintTypeDirectCollect(clue); break;
            case HintType.Solving: OnShowHintTypeSolving(clue); break;
            case HintType.Custom: OnShowHintTypeCustom(clue); break;
        }
    }

    /// <summary>A redirected clue elsewhere: its background is shown, or the open close-up closes, before the pointer is placed.</summary>
    public void ChangeBGIfNeeded(HintClueObjects clue)
    {
        if (!IsRedirect || BaseLevelManager is not { } hub) return;
        IsRedirect = false;
        int position = HintClueObjects.FindIndex(c => c.UniqueID == clue.UniqueID);
        int current = hub.CurrentBGIndex;
        if (InBackground(position, current))
        {
            // A clue whose place is inside the open close-up is reached where the player is.
            if (PlaceOf(clue) is { } place && CloseUpHolding(place).Open) return;
            if (hub.IsInZoomShot)
            {
                hub.RevertQFScrollRectScale();
                hub.ZoomShotManager?.CloseAllZoomShots(false);
            }
            else if (hub.IsInInnerPanel)
            {
                hub.RevertQFScrollRectScale();
                hub.InnerPanelManager?.CloseCurrentInnerPanel(false);
            }
            return;
        }
        for (int i = 0; i + 1 < HintBGStartIndex.Length; i++)
            if (InBackground(position, i))
            {
                if (i != current) hub.ChangeToBG(i, false);
                return;
            }
    }

    private bool InBackground(int position, int background)
        => (uint)(background + 1) < (uint)HintBGStartIndex.Length && position >= HintBGStartIndex[background] && position < HintBGStartIndex[background + 1];

    // Completion: the player acted on a hinted object

    public void OnHintObjectClicked(HintClueObjects hintClueObject)
    {
        if (!hintClueObject.CanClick) return;
        HideHintGameObject();
        HideHandGameObject();
        SelectedHint = hintClueObject;
        if (hintClueObject.IsLast)
        {
            MarkCompleted(hintClueObject);
            AddCompletedHints(hintClueObject.UniqueID);
        }
        OnObjectHintCompleted(hintClueObject);
    }

    /// <summary>Levels re-target their next hint here.</summary>
    public virtual void OnObjectHintCompleted(HintClueObjects hintClueObject) { }

    public virtual void OnHintObjectAnimation([LevelId(LevelIdKind.CompletedClue)] int hintUniqueID) => ClickedById(hintUniqueID);
    public virtual void OnHintObjectInnerPanel([LevelId(LevelIdKind.CompletedClue)] int hintUniqueID) => ClickedById(hintUniqueID);
    public virtual void OnHintObjectSolved([LevelId(LevelIdKind.CompletedClue)] int hintUniqueID) => ClickedById(hintUniqueID);

    private void ClickedById(int hintUniqueID)
    {
        if (GetHintClueObject(hintUniqueID) is { } clue) OnHintObjectClicked(clue);
    }

    // Dismissing

    public virtual void OnCloseButtonClicked()
    {
        HideHintGameObject();
        SelectedHint = null;
        IsShowingHint = false;
        IsRedirect = false;
    }
}
