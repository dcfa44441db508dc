using T = QF_Common.QF_Level_54.LevelManager_54.Tokens;

namespace QF_Common.QF_Level_54;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_54
{
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(T.CirclesCompleted, () =>
        {
            Hintmanager_54?.CompleteGivenHints(CirclesClue);
            BG1PuzzleBTN?.SetActive(false);
            Animations?.SetCanPlay(0, 0, true);
        }),
        new(T.CirclesTimerShown, () => { if (challangescript is not null) challangescript.ShowTimerChallengePage = false; }),
        new(T.BG2SideHint, () => { if (BG2NumSolving is not null) BG2NumSolving.IsSideHintViewed = true; }),
        new(T.BG2Clue, () => BG2NumSolving?.ClueViewed(0)),
        new(T.BG2Solved, () => Animations?.SetCanPlay(4, 0, true)),
        .. ReplayStep.Each(T.BG2Items, () => a++),
        new(T.BG2AllCollected, () => Bg2Zoomall?.SetActive(false)),
        new(T.BG3Clue, () => BG3numSolving?.ClueViewed(0)),
        new(T.BG3BoxSolved, () =>
        {
            RemoveIfInBar(BoxKey);
            SolvingopenenrBTN?.SetActive(false);
            Animations?.SetCanPlay(12, 0, true);
        }),
        new(T.BG3SideHint, () => { if (BG3numSolving is not null) BG3numSolving.IsSideHintViewed = true; }),
        new(T.TractorCentreClue, () => Animations?.SetCanDragDrop(TractorCentre, 0, true)),
        .. ReplayStep.Each(T.TractorParts, () => BG3Droppingcount++),
        // The gear stays in the bar: the parts being in does not mean it has gone onto its shaft, and the level keeps a
        // fitted gear used up by itself.
        new(T.AllPartsDropped, () => Animations?.SetFollowOrder(TractorCentre, false)),
        .. ReplayStep.Each(T.Bolts, () => BG3boultdroppingcount++),
        new(T.AllBoltsDropped, () => Animations?.SetCanDragDrop(TractorCentre, 8, true)),
        .. ReplayStep.Each([T.TruckStepOne, T.TruckStepTwo], () =>
        {
            fixingtractorcount++;
            truckstartingproces++;
        }),
        new(T.PipesSideHint, () => BG3pipesolvingmanager?.ShowSolvingSideHint()),
        new(T.PipesSolved, () =>
        {
            Hintmanager_54?.CompleteGivenHints(PipesClue);
            Animations?.SetCanPlay(11, 0, true);
            BG3finalsolvingstate.SetInteractionState();
            truckstartingproces++;
        }),
        new(T.TruckStepFour, () => truckstartingproces++),
        new(T.TruckStepsEnded, () => Animations?.SetCanDragDrop(10, 2, true)),
        new(T.FixingTractorShown, () => Animations?.SetCanDragDrop(10, 2, true)),
        new(T.TractorStarted, TractorStartedState),
        new(T.TaskOne, callatertaskone),
        new(T.TaskTwo, () =>
        {
            TextShowBTNHide?.SetActive(false);
            callatertasktwo();
        }),
        new(T.TaskThree, callatertaskthree),
    ];

    /// <summary>The tractor's drive: its first step again when it had not played, else the closing view once it has driven off.</summary>
    private void TractorStartedState()
    {
        if (!IsStepDone(Tractor, 0)) Animations?.PlayAnimation(Tractor, 0, true);
        else if (IsStepDone(Tractor, 1))
        {
            Hub.ChangeToBG(ClosingView, true);
            Invoke(nameof(Calllatertractorfinal), ReplayTractorFinalDelay);
        }
        else Animations?.PlayAnimation(Tractor, 1, true);
    }

    /// <summary>The item a solved step used, taken off the bar when the framework restored it there.</summary>
    private void RemoveIfInBar([LevelId(LevelIdKind.InventoryObject)] int item)
    {
        if (Hub.InventoryObjectManager is { } inventory && inventory.FindInventoryObject(item)?.InventorySlot is { CurrentSlotIndex: not -1 })
            inventory.RemoveInventoryObject(item, 0, true);
    }
}
