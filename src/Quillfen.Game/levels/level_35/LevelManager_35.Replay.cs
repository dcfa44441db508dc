namespace QF_Common.QF_Level_35;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_35
{
    /// <summary>The hidden-object game's finds per page: page 0 holds four (the fourth under the moved object).</summary>
    private static readonly (int Item, int Page)[] HiddenFindPlaces = [(0, 0), (1, 0), (2, 0), (3, 0), (0, 1), (1, 1), (2, 1), (0, 2), (1, 2), (2, 2)];

    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        // The arm keeps no record of the supplies it took: each used one is taken again, before the rows that ask.
        new(null, RestoreArm),
        new(Tokens.StartType, () => startTypeWriter?.SetActive(false)),
        new(Tokens.StartType, () => Hub.TaskManager?.ShowStartingText(), Unless: Tokens.StartText),
        new(Tokens.StartText, SwitchClip),
        new(Tokens.Bg1Clue, () => { if (doorSol is not null) doorSol.clueView = true; }),
        new(Tokens.Bg1Pin, () => { if (doorSol is not null) doorSol.dropPin = true; }),
        new(Tokens.PatientCottonDrop, () => { if (!IsSpecialStepDone(SpecialStepIndex)) cottonDrop = true; }),
        .. FindRows(0, 3),
        new(Tokens.HiddenMove, () =>
        {
            hiddenBox?.OnDropped();                // the box stays aside, uncovering its find
            MoveOject();
        }),
        .. FindRows(3, 7),
        .. FindRows(7, 10),
        new(Tokens.HiddenGameComp, () =>
        {
            HiddenGameBTN?.SetActive(false);
            if (Hub.BaseHintManager is { } hints && !hints.IsDone(7)) hints.CompleteGivenHints(7);
            if (Inventory?.FindInventoryObject(4) is { InventorySlot.CurrentSlotIndex: -1 } && Inventory.FindInventoryObjectCollectable(4, 1) is { ObjectLifeTime: > 0 })
                Inventory.AddInventoryObjectToSlot(4, 1);
            baseHiddenObjectManager?.AddAllHiddenObjectToUI();
            hiddenComp = true;
        }),
        new(Tokens.Puzzle1ChallengeShown, () => { if (puzz1Challenge is not null) puzz1Challenge.ShowTimerChallengePage = false; }),
        new(Tokens.Puzz1Comp, () => { if (Animations?.FindAnimationTypes(1, 1) is { IsDone: false }) Animations.SetCanPlay(1, 1, true); }),
        .. Tokens.BagUses[..4].Select((token, n) => new ReplayStep(token, () => baseHiddenObjectManager?.RemoveHiddenObjectFromUI(n))),
        new(Tokens.BagUses[4], () =>
        {
            baseHiddenObjectManager?.RemoveHiddenObjectFromUI(4);
            ethanolDrop = true;
            Switch([cottonHide, bloodeHide, ethanolText], []);
            AllowBandage();
        }),
        new(Tokens.BagUses[5], () => baseHiddenObjectManager?.RemoveHiddenObjectFromUI(5)),
        new(null, () =>
        {
            // While supplies are still to use the bag's button opens it again (the bag keeps no record of its own).
            if (cottonDrop && hiddenComp && !ethanolDrop && Bag is { } bag) bag.CanOpenClose = true;
        }),
        new(Tokens.BandageDrop, EnableClothDrop),
        new(Tokens.PhoneStart, () => phoneCut?.SetActive(true), Unless: Tokens.PhoneEnd),
        new(Tokens.DynA, ChooseA),
        new(Tokens.DynB, ChooseB),
        new(Tokens.BladeCollect, () => bladeCollect = true),
        .. ReplayStep.Each([Tokens.EmerCoin, Tokens.LiftCoin], () =>
        {
            if (Inventory?.FindInventoryObjectCollectable(6, 1) is { } coin) coin.ObjectLifeTime -= 1;
        }),
        new(Tokens.DoorSolComp, () =>
        {
            // Already in the corridor, the framework has reopened the close-up left open: a switch would close it.
            if (Hub.CurrentBGIndex != 1) Hub.ChangeToBG(1, false);
            if (dynOpt == 0) dynamicGameplayManager?.ShowDynamicGameplayPopUp();
        }, Unless: Tokens.LiftStart),
        new(Tokens.DynOpt, () => { if (dynOpt == 0) dynamicGameplayManager?.ShowDynamicGameplayPopUp(); }),
        new(Tokens.Task2, () =>
        {
            alertDone = true;
            ShowTaskCompleted("1 2");
        }),
        new(Tokens.Puzz2Comp, () =>
        {
            alertDone = true;
            Switch([], [smoke, sprinker, redAlert]);
            SetButton(10, false);
            if (Hub.BaseHintManager is { } hints && !hints.IsDone(29)) hints.CompleteGivenHints(29);
            ShowTaskCompleted("1 2");
        }),
        new(null, () =>
        {
            if (!alertDone || !bladeCollect) return;
            if (ZoomShots?.FindZoomShot(12) is { NumberOfCollectableObjects: not 0 }) SetButton(12, true);
            if (Animations?.FindAnimationTypes(9, 2) is { IsDone: false }) SetButton(13, true);
        }),
        new(Tokens.LiftStart, () => liftCut?.SetActive(true), Unless: Tokens.LiftEnd),
        new(Tokens.CarDoorBg, () => { if (Animations?.FindAnimationTypes(13, 1) is { IsDone: false }) Animations.PlayAnimation(13, 1, false); }),
        new(Tokens.Task3, ShowFinalTask),
        new(Tokens.EndText, () => Hub.TaskManager?.ShowEndingText(), Unless: Tokens.FinalCut),
        new(Tokens.FinalCut, () => carCut?.SetActive(true), Unless: Tokens.EndCar),
        new(null, () => ReopenIfShown(doorSol)),
    ];

    /// <summary>One row per find from <paramref name="from"/> up to (not including) <paramref name="to"/>, each its slot and game clue.</summary>
    private IEnumerable<ReplayStep> FindRows(int from, int to)
    {
        for (int n = from; n < to; n++)
        {
            (int item, int page) = HiddenFindPlaces[n];
            int clue = n < 3 ? n + 1 : n + 2;   // game clue 4 is the moved object's
            yield return new ReplayStep(Tokens.HiddenFinds[n], () =>
            {
                hiddenGameManager?.LoadOnSplitObjectCollected(item, page);
                MarkHiddenClue(clue);
            });
        }
    }

    private void MarkHiddenClue(int clue)
    {
        if (baseHiddenGameHintManager?.GetHintClueObject(clue) is { } hint) hint.IsCompleted = true;
    }

    /// <summary>Each bag item whose use is saved: the arm's step that takes it stands done, so the arm waits for the next one.</summary>
    private void RestoreArm()
    {
        if (specialAnim is not { } arm || baseHiddenObjectManager is not { } bag) return;
        Animations steps = arm.Animations;
        for (int n = 0; n < Tokens.BagUses.Length && n < bag.HiddenObjects.Count; n++)
        {
            if (!Has(Tokens.BagUses[n])) continue;
            int item = bag.HiddenObjects[n].UniqueID;
            arm.RestoreStepDone(steps.AnimationTypes.FindIndex(step => step.InventoryUniqueID == item));
        }
    }

    private bool IsSpecialStepDone(int index) => specialAnim?.Animations.AnimationTypes is { } steps && index < steps.Count && steps[index].IsDone;
}
