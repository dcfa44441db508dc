namespace QF_Common.QF_Level_37;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_37
{
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.CutStart(1), () => startTime?.SetActive(false)),
        Unfinished(1, cut1),
        new(Tokens.LetterClue, () => bg1NumSol?.ClueViewed(0)),
        new(Tokens.Bg1Num1Comp, () =>
        {
            Inventory?.RemoveInventoryObject(1);
            AllowIfOpen(6, 1, bg1NumSol);
        }),
        new(Tokens.DoorOpenAgain, DoorAgain),
        new(Tokens.Bg1KeyComp, () => { if (!IsStepDone(29, 1)) Animations?.PlayAnimation(29, 1, true); }),
        Unfinished(2, cut2),
        new(Tokens.CutEnd(2), () =>
        {
            oneTimeCut = true;
            ShowTaskCompleted("0 1");
        }),
        new(Tokens.EnvelopClue, () => bg2NumSol?.ClueViewed(0)),
        new(Tokens.Bg2Num1Comp, () =>
        {
            Inventory?.RemoveInventoryObject(14);
            AllowIfOpen(18, 1, bg2NumSol);
        }),
        new(Tokens.Puzz1ChallenComp, () => { if (puzzChallenge is not null) puzzChallenge.ShowTimerChallengePage = false; }),
        new(Tokens.Puzz1Comp, () => AllowIfOpen(17, 1)),
        new(Tokens.MediOpenAgain, () => Clickable(69)),
        Unfinished(3, cut3),
        new(Tokens.CutEnd(3), () =>
        {
            botDrop = true;
            ShowTaskCompleted("1 2");
        }),
        new(Tokens.HospitalClue, () =>
        {
            bg3NumSol?.ClueViewed(0);
            if (!IsStepDone(28, 1)) Animations?.PlayAnimation(28, 1, true);
        }),
        new(Tokens.Bg3Num1Comp, () => AllowIfOpen(23, 2, bg3NumSol)),
        Unfinished(4, cut4),
        new(Tokens.CutEnd(4), () => Switch([carCutIn], [carInter])),
        Unfinished(5, cut5),
        new(Tokens.CutEnd(5), () =>
        {
            carMove = true;
            carInter?.SetActive(false);
        }),
        // The car moved as its scene started, so a game left during that scene has its ambulance waiting too.
        new(Tokens.CutEnd(3), () => { if (Has(Tokens.CutEnd(5)) || Has(Tokens.CutStart(5))) ambCutIn?.SetActive(true); }),
        Unfinished(6, cut6),
        new(Tokens.CutEnd(6), () => Switch([ambCutIn], [ambInter, laila])),
        new(Tokens.FinalTask, () => Hub.TaskManager?.ShowTaskCompleted(2, -1)),
        Unfinished(7, cut7),
        new(Tokens.CutEnd(7), () => ambInter?.SetActive(false)),
        new(null, () =>
        {
            foreach (BaseNumberSolving? solving in new[] { bg1NumSol, bg2NumSol, bg3NumSol }) ReopenIfShown(solving);
        }),
    ];

    /// <summary>A cut-scene started and not ended plays again, to be watched to its end.</summary>
    private static ReplayStep Unfinished(int n, GameObject? cut) => new(Tokens.CutStart(n), () => cut?.SetActive(true), Unless: Tokens.CutEnd(n));

    private bool IsStepDone([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step)
        => Animations?.FindAnimationTypes(animation, step) is { IsDone: true };

    private void AllowIfOpen([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step, Component? openedLock = null)
    {
        if (IsStepDone(animation, step)) return;
        // A game left in the second between a lock's opening and its lid's: its close-up comes back open, past the
        // opening that would play the lid, so the lid plays now.
        if (openedLock is { gameObject.activeInHierarchy: true }) Animations?.PlayAnimation(animation, step, true);
        else Animations?.SetCanPlay(animation, step, true);
    }
}
