using static QF_Common.HintRule;

namespace QF_Common.QF_Level_41;

/// <summary>
/// Level 41's hint routing: most tables walk a shared chain of gate steps (a gate clue still open shows its clue,
/// redirected, and ends the walk), then show their own clue in place, or leave the choice to the base routing.
/// </summary>
public sealed class HintManager_41 : BaseHintManager
{
    public SolvingHintPanelManager? solvingHintPanelManager;
    public SolvingManager? customSolvingManger;

    /// <summary>The shared chain, steps 1 to 17: gate → shown (step 5 waits on either of two gates).</summary>
    private static readonly HintRule[] Chain =
    [
        NotDone(1, 0), NotDone(7, 5), NotDone(12, 8), NotDone(17, 13), AnyNotDone([4, 3], 2), NotDone(21, 18), NotDone(24, 22), NotDone(27, 25),
        NotDone(45, 44), NotDone(48, 47), NotDone(50, 49), NotDone(52, 51), NotDone(55, 53), NotDone(63, 59), NotDone(30, 28), NotDone(36, 31), NotDone(39, 37),
    ];

    /// <summary>The end tail.</summary>
    private static readonly HintRule[] Tail = [NotDone(66, 64, true), NotDone(58, 56), NotDone(70, 67, true)];

    /// <summary>The clues tested in order on background 1; all done, the last is shown in place.</summary>
    [LevelId(LevelIdKind.Clue)]
    public static readonly int[] FirstBackgroundClues = [47, 49, 51, 55, 59, 64, 67, 71];

    private static HintRule[] Steps(params int[] steps) => steps.Select(s => Chain[s - 1]).ToArray();

    private static HintRule[] Then(HintRule[] rules, [LevelId(LevelIdKind.Clue)] int clue) => [.. rules, NotDone(clue, clue, true)];

    private static readonly int[] AllSteps = Enumerable.Range(1, 17).ToArray();

    /// <summary>Zoom-shot inventory hints by the clue asked for: the steps, then that clue in place.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> ZoomShotInventory = new()
    {
        [10] = Then(Steps(2), 10),
        [14] = Then(Steps(1, 2, 3), 14),
        [20] = Then([NotDone(4, 2)], 20),
        [23] = Then(Steps(5, 6), 23),
        [26] = Then(Steps(1, 2, 3, 4, 5, 6, 7), 26),
        [29] = Then(Steps(1, 2, 3, 4, 5, 6, 7, 8, 9, 13), 29),
        [33] = Then(Steps(1, 2, 3, 4, 5, 6, 7, 8, 9, 13, 15), 33),
        [38] = Then(Steps(1, 2, 3, 4, 5, 6, 7, 8, 9, 13, 15, 16), 38),
        [41] = Then([.. Steps(AllSteps), .. Tail], 41),
        [45] = Then(Steps(1, 2, 3, 4, 5, 6, 7, 8), 45),
        [60] = Then(Steps(11), 60),
        [61] = Then(Steps(10), 61),
        [62] = Then(Steps(13), 62),
    };

    /// <summary>Inner-panel inventory hints by the clue asked for.</summary>
    [LevelId(LevelIdKind.Clue)]
    private static readonly Dictionary<int, HintRule[]> InnerPanelInventory = new()
    {
        [69] = Then([NotDone(58, 56)], 69),
        [68] = Then([.. Steps(1, 2, 3, 4, 5, 6, 7, 8, 9, 13, 15, 16, 17, 11, 10, 14), NotDone(66, 64, true)], 68),
        [65] = Then(Steps(1, 2, 3, 4, 5, 6, 7, 8, 9, 13, 15, 16, 17), 65),
    };

    public override void ShowBGHint()
    {
        if (GetCurrentHintInOrder() is not { } current)
        {
            NothingToHint();
            return;
        }
        HintIndex = current.UniqueID;
        if (BaseLevelManager is { CurrentBGIndex: 1 })
        {
            if (FirstBackgroundClues.Any(id => !this.IsDone(id))) base.ShowBGHint();
            // Every clue of the room is done: showing the last again would only send the hint round in circles.
            else NothingToHint();
            return;
        }
        bool routed = current.UniqueID switch
        {
            40 => this.Route([.. Steps(AllSteps), .. Tail]),
            28 => this.Route(Steps(9, 13)),
            _ => false,
        };
        if (!routed) base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        SelectFirstOpenStep(true);
        base.ShowZoomShotHint();
    }

    public override void ShowInnerPanelHint()
    {
        SelectFirstOpenStep(false);
        base.ShowInnerPanelHint();
    }

    /// <summary>
    /// The close-ups hold several steps one after another (the door's chain, plate and keyhole; the cabinet's three
    /// bottles): the hint goes on from the first still open, also when the level reopens inside one with some done.
    /// </summary>
    private void SelectFirstOpenStep(bool zoomShot)
    {
        if ((SelectedHint ?? ClueOfOpenCloseUp(zoomShot)) is { } selected) SelectedHint = PassDoneSteps(selected);
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (!ZoomShotInventory.TryGetValue(nextHintClue.UniqueID, out HintRule[]? rules) || !this.Route(rules)) base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        if (!InnerPanelInventory.TryGetValue(nextHintClue.UniqueID, out HintRule[]? rules) || !this.Route(rules)) base.InnerPanelHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        if (nextHintClue.SolvingHintID == 1) ShowPopUpHint(nextHintClue);
    }

    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        if (currentHint.SolvingHintID != 1) return;
        solvingHintPanelManager?.ShowSolvingHints(0);
        customSolvingManger?.ShowSolvingSideHint();
        customSolvingManger?.SolvingSideHint?.SetActive(true);
    }

    /// <summary>With clue 3 or 4 selected: the next hint goes to whichever of them is open; both done complete clue 2 and close the view.</summary>
    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        if (SelectedHint is not { UniqueID: 3 or 4 } selected) return;
        if (!this.IsDone(3)) selected.NextHintID = 3;
        else if (!this.IsDone(4)) selected.NextHintID = 4;
        else
        {
            CompleteGivenHints(2);
            if (GetHintClueObject(2) is { } two) two.IsCompleted = true;
            selected.IsClose = true;
        }
    }
}
