using static QF_Common.HintRule;

namespace QF_Common.QF_Level_26;

/// <summary>
/// Level 26's hint routing: from the clues already done it picks which clue the hint button shows next. Each table
/// is tried from its first row; the first row that holds decides, and the base routing runs where a table ends.
/// </summary>
public sealed class HintManager_26 : BaseHintManager
{
    public BaseNumberSolving? BG1JuiceSolving;
    public BG2TapSolving_26? BG1coffeeSolving;
    public BaseNumberSolving? BG2NumSolving;
    public SolvingManager? BG2SolvingManager;

    /// <summary>The level's solving-hint panel.</summary>
    public SolvingHintPanelManager? showPaidHint;

    [LevelId(LevelIdKind.InventoryObject)]
    private const int CoinsItem = 3;
    [LevelId(LevelIdKind.InventoryObject)]
    private const int PiecesItem = 27;

    [LevelId(LevelIdKind.Clue)]
    private const int BowlVegetablesClue = 52;

    private static readonly HintRule NoHint = Otherwise(h => h.NothingToHint());

    /// <summary>With a coin (or a puzzle piece) in the bar: the first of its slots not done, else nothing to hint.</summary>
    private static readonly HintRule[] CoinSlotRules = [NotDone(33, 33, true), NotDone(34, 34, true), NotDone(35, 35, true), NoHint];
    private static readonly HintRule[] PieceRules = [NotDone(85, 85, true), NotDone(86, 86, true), NotDone(87, 87, true), NoHint];

    /// <summary>Zoom-shot hints by the selected clue; these replace the base routine entirely.</summary>
    [LevelId(LevelIdKind.ZoomShotClue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotRules = new()
    {
        [10] = [NotDone(11, 11, true), NotDone(12, 12, true), NotDone(13, 13, true), NotDone(39, 39), NotDone(46, 40, true),
                AnyNotDone([9, 8], 6), NotDone(51, 47, true), NotDone(14, 14, true), NotDone(15, 15, true)],
        [19] = [NotDone(1, 0), NotDone(17, 16), NotDone(22, 20, true), NotDone(28, 23), AnyNotDone([4, 5], 3), NotDone(7, 6),
                NotDone(18, 16), NotDone(37, 31)],
        [23] = [NotDone(24, 24, true), If(h => !h.IsDone(25) && h.IsDone(22), 25, true), If(h => !h.IsDone(26) && h.IsDone(1), 26, true),
                NotDone(1, 0), NotDone(17, 16), NotDone(22, 20, true), NotDone(28, 27, true), NotDone(29, 29, true), NotDone(30, 30, true)],
        [31] = [NotDone(4, 3), NotDone(32, 32, true),
                new(h => AnyUsable(h, CoinsItem), h => h.Route(CoinSlotRules)),
                // The juice lock stands in a close-up of its own, opened from the kitchen once the coins are in: the
                // hint leads there (its dials' hint is shown inside it) rather than showing the dials' page from here.
                NotDone(5, 3), NotDone(7, 6), NotDone(18, 16), NotDone(37, 37, true), NotDone(38, 38, true),
                Otherwise(h => h.ShowZoomShotCloseButton())],
        [66] = [NotDone(68, 67, true), NotDone(69, 69, true)],
        [78] = [NotDone(81, 79, true), NotDone(82, 82, true)],
        [79] = [NotDone(77, 75), NotDone(80, 80, true), NotDone(81, 81, true)],
        [83] = [NotDone(84, 84, true), Otherwise(h => h.ShowClue(88, true))],
        [84] = [new(h => AnyUsable(h, PiecesItem), h => h.Route(PieceRules)),
                Otherwise(h => ShowFirstOpen(h, 1))],
    };

    /// <summary>Inner-panel hints by the selected clue.</summary>
    [LevelId(LevelIdKind.InnerPanelClue)]
    private static readonly Dictionary<int, HintRule[]> InnerPanelRules = new()
    {
        [40] = [NotDone(11, 10), NotDone(41, 41, true), NotDone(39, 39)],
        // The bowl takes the chopped vegetables before its seasonings: they are hinted first, or what makes them.
        [47] = [new(h => !h.IsDone(BowlVegetablesClue), h => h.InnerPanelHintTypeInventory(h.GetHintClueObject(BowlVegetablesClue)!)),
                If(h => !h.IsDone(48) && h.IsDone(13), 48, true), If(h => !h.IsDone(49) && h.IsDone(9), 49, true),
                If(h => !h.IsDone(50) && h.IsDone(8), 50, true), NotDone(13, 10), AnyNotDone([9, 8], 6), NotDone(51, 51, true), NoHint],
        [56] = [If(h => !h.IsDone(57) && h.IsDone(38), 57, true), If(h => !h.IsDone(58) && h.IsDone(15), 58, true),
                If(h => !h.IsDone(59) && h.IsDone(55), 59, true),
                new(h => h.IsDone(15), h => { if (!(h.IsDone(38) && h.IsDone(55))) ShowFirstOpen(h, 0); else ((HintManager_26)h).BaseInnerPanelHint(); }),
                AnyNotDone([11, 12, 13], 10), NotDone(39, 39), NotDone(46, 40, true), AnyNotDone([9, 8], 6), NotDone(51, 47, true),
                Otherwise(h => h.ShowClue(10, false))],
    };

    /// <summary>The background hint while clue 10 is the first open one in the kitchen.</summary>
    private static readonly HintRule[] KitchenRules =
    [
        AnyNotDone([11, 12, 13], 10, true),
        new(h => h.IsDone(51), h => ((HintManager_26)h).BaseBGHint()),
        NotDone(39, 39, true), NotDone(46, 40, true), Otherwise(h => h.ShowClue(47, true)),
    ];

    /// <summary>Completed clue → the frame's clue that becomes selected.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly (int[] Clues, int Frame)[] FrameOfClue =
    [
        ([1, 2], 0), ([7, 8, 9], 6), ([11, 12, 13, 14], 10), ([17, 18], 16), ([24, 25, 26, 29, 30], 23), ([32, 33, 34, 35], 31),
        ([41, 42, 43, 44, 45], 40), ([52, 48, 49, 50], 47), ([57, 58, 59], 56), ([68], 66), ([80], 79), ([85, 86, 87], 84), ([88], 83),
    ];

    /// <summary>Frames that complete, and close next, once every one of these clues is done.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    private static readonly Dictionary<int, int[]> CloseOutWhenDone = new()
    {
        [0] = [1, 2], [6] = [9, 8, 7], [16] = [17, 18], [23] = [30, 24], [84] = [85, 86, 87],
    };

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        RewireAfter68();
    }

    private void RewireAfter68()
    {
        if (this.IsDone(68) && GetHintClueObject(66) is { } clue) clue.NextHintID = 69;
    }

    // After a reload inside a close-up nothing is selected yet: the clue of the close-up's trigger stands in.
    public override void ShowZoomShotHint()
    {
        if ((SelectedHint ?? ClueOfOpenCloseUp(true)) is { } selected && ZoomShotRules.TryGetValue(selected.UniqueID, out HintRule[]? rules))
        {
            if (!this.Route(rules)) base.ShowZoomShotHint();
            return;
        }
        base.ShowZoomShotHint();
    }

    public override void ShowInnerPanelHint()
    {
        if ((SelectedHint ?? ClueOfOpenCloseUp(false)) is { } selected && InnerPanelRules.TryGetValue(selected.UniqueID, out HintRule[]? rules))
        {
            if (!this.Route(rules)) base.ShowInnerPanelHint();
            return;
        }
        base.ShowInnerPanelHint();
    }

    private void BaseInnerPanelHint() => base.ShowInnerPanelHint();

    private void BaseBGHint() => base.ShowBGHint();

    public override void ShowBGHint()
    {
        if (BaseLevelManager is { CurrentBGIndex: 0 } && GetCurrentHintInOrder() is { UniqueID: 10 } first)
        {
            HintIndex = first.UniqueID;
            this.Route(KitchenRules);
            return;
        }
        base.ShowBGHint();
    }

    /// <summary>A solving's clue seen from its zoom shot: its board once its clues are read, else what leads to them.</summary>
    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        switch (nextHintClue.SolvingHintID)
        {
            case 1:
                if (BG1coffeeSolving is { IsClueViewed: true }) ShowPopUpHint(nextHintClue);
                else LeadTo(19);
                break;
            case 2: LockHint(BG1JuiceSolving, nextHintClue, () => LeadTo(19)); break;
            case 3:
                LockHint(BG2NumSolving, nextHintClue, () =>
                {
                    if (!this.IsDone(63)) this.ShowClue(62, false);
                    else if (!this.IsDone(65)) this.ShowClue(64, false);
                    else NothingToHint();
                });
                break;
            case 4: ShowPopUpHint(nextHintClue); break;
            default: base.ZoomShotHintTypeSolving(nextHintClue); break;
        }
    }

    private void LeadTo([LevelId(LevelIdKind.Clue)] int clue)
    {
        if (!this.IsDone(clue)) this.ShowClue(clue, false);
        else NothingToHint();
    }

    /// <summary>A lock whose clues are read: its button when the dials stand right, else its clue; unread clues lead elsewhere.</summary>
    private void LockHint(BaseNumberSolving? lockBoard, HintClueObjects clue, Action unread)
    {
        if (lockBoard is not { IsAllCluesViewed: true })
        {
            unread();
            return;
        }
        if (lockBoard.CheckShowLock() && lockBoard.LockButton is { } button) DisplayHintAt(button.transform.position);
        else ShowPopUpHint(clue);
    }

    /// <summary>A solving's clue shows while its sub-game is in the scene (its side hint and panel page); a custom clue points at its control.</summary>
    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => clue.SolvingHintID switch
        {
            1 => BG1coffeeSolving is not null,
            2 => BG1JuiceSolving is not null,
            3 => BG2NumSolving is not null,
            4 => BG2SolvingManager is not null,
            _ => false,
        },
        HintType.Custom => clue.Button is not null,
        _ => base.CanShowClue(clue),
    };

    public override void OnShowHintTypeCustom(HintClueObjects currentHint) => PointAtButton(currentHint);

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        switch (currentHint.SolvingHintID)
        {
            case 1:
                BG1coffeeSolving?.ShowSideHintClue();
                showPaidHint?.ShowSolvingHints(0);
                break;
            case 2:
                BG1JuiceSolving?.ShowSideHintClue();
                showPaidHint?.ShowSolvingHints(1);
                break;
            case 3:
                BG2NumSolving?.ShowSideHintClue();
                showPaidHint?.ShowSolvingHints(2);
                break;
            case 4:
                BG2SolvingManager?.ShowSolvingPaidHint();
                BG2SolvingManager?.ShowSolvingSideHint();
                break;
            default: base.OnShowHintTypeSolving(currentHint); break;
        }
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        foreach ((int[] clues, int frame) in FrameOfClue)
        {
            if (!clues.Contains(hintClueObject.UniqueID)) continue;
            SelectedHint = GetHintClueObject(frame);
            if (frame == 66) RewireAfter68();
            if (CloseOutWhenDone.TryGetValue(frame, out int[]? all) && all.All(this.IsDone)) CloseOut(frame);
            return;
        }
    }

    /// <summary>Every clue of the frame is done: the frame's clue completes and its close-up closes next.</summary>
    private void CloseOut(int frame)
    {
        CompleteGivenHints(frame);
        if (SelectedHint is { } selected) selected.IsClose = true;
    }

    /// <summary>The first clue not done in hint order from background <paramref name="background"/>'s first clue, redirected.</summary>
    private static void ShowFirstOpen(BaseHintManager h, [LevelId(LevelIdKind.Background)] int background)
    {
        if (h.GetCurrentHintInOrder(background) is { } open) h.ShowPopUpHint(open, true);
        else h.NothingToHint();
    }

    private static bool AnyUsable(BaseHintManager h, [LevelId(LevelIdKind.InventoryObject)] int item)
        => Enumerable.Range(0, 3).Any(c => h.BaseLevelManager?.InventoryObjectManager?.FindInventoryObjectCollectable(item, c) is { IsCollected: true, ObjectLifeTime: not 0 });
}
