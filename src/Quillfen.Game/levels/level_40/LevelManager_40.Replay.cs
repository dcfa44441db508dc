/*
 * Builds the table that turns saved step tokens back into level state. Each entry pairs a token
 * with an action, and many actions are the same private helpers the live handlers call, so both
 * paths reach the same scene. The actions leave out what belongs to the live moment, such as
 * saving the token or closing a close-up. Order matters: the wrong answer's entry sets the
 * cutter's lifetime before the cutter entries lower it, and ReopenIfShown comes last, once both
 * locks have their completed state.
 */
namespace QF_Common.QF_Level_40;

// The start replay, in the order of the level's token table. Progress and the room the player stood in are the
// framework's to restore: the replay adds no progress and moves to no other room.
public sealed partial class LevelManager_40
{
    /// <summary>
    /// The two lock tokens are read while the table is built, the actions' fields only when an
    /// action runs. A missing board or an empty SaveCompleteString gives that entry a null token.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.TaskBG1, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(Tokens.TaskBG2, () => Hub.TaskManager?.ShowTaskCompleted(1, 2)),
        new(Tokens.TaskBG3, () =>
        {
            // With task 2 already done the ending text comes at once, otherwise after the 4
            // seconds used in live play.
            if (IsTaskDone(2)) ShowENDText();
            else Invoke(nameof(ShowENDText), EndTextDelay);
        }),
        new(Tokens.BlackCanvasEnded, () => startBlackCanvas?.SetActive(false)),
        // Left before the start text was closed: it shows again, or the cutscene would never start.
        new(Tokens.BlackCanvasEnded, () => Hub.TaskManager?.ShowStartingText(), Tokens.CutsceneStarted),
        new(Tokens.EndVoiceOver, UseEndVoiceOver),
        new(symbolSolving?.SaveCompleteString is { Length: > 0 } symbolToken ? symbolToken : null, () =>
        {
            if (symbolSolving is not { SaveCompleteString.Length: > 0 } lockBoard) return;
            lockBoard.IsCompleted = true;
            SymbolLockOpened();
        }),
        new(Tokens.SymbolClueViewed, SymbolClueRead),
        new(Tokens.SymbolSideClueViewed, () => SetSideHintViewed(symbolSolving)),
        new(Tokens.WrongAnswer, AnsweredWrong),
        new(Tokens.RightAnswer, () =>
        {
            AnsweredRight();
            Animations?.PlayAnimation(16, 0, true);
        }),
        new(Tokens.WireJoined, () =>
        {
            // Same changes as OnDoorPanelWireJoined, without closing a close-up.
            ZoomShots?.RemoveClickToZoomShot(6);
            Animations?.PlayAnimation(16, 0, true);
        }),
        new(Tokens.PatternSideClueViewed, () => patternSolvingManager?.solvingManager?.ShowSolvingSideHint()),
        new(Tokens.DynamicCutterUsed, UseCutter),
        new(Tokens.DefaultCutterUsed, UseCutter),
        new(Tokens.CutsceneStarted, () => startCutscene?.SetActive(true), Tokens.CutsceneEnded),
        new(Tokens.CutsceneEnded, CutsceneEnded),
        new(Tokens.PuzzleCompleted, PuzzleDone),
        new(Tokens.PuzzleSkipped, PuzzleDone),
        new(Tokens.MainDoorUnlocked, () => Animations?.PlayAnimation(17, 0, true)),
        new(Tokens.PuzzlePrompt, () =>
        {
            if (challengeScript is not null) challengeScript.ShowTimerChallengePage = false;
        }),
        new(numberSolving?.SaveCompleteString is { Length: > 0 } numberToken ? numberToken : null, () =>
        {
            if (numberSolving is not { SaveCompleteString.Length: > 0 } lockBoard) return;
            lockBoard.IsCompleted = true;
            NumberLockOpened();
        }),
        new(Tokens.NumberClueViewed, NumberClueRead),
        new(Tokens.NumberSideClueViewed, () => SetSideHintViewed(numberSolving)),
        new(null, () =>
        {
            ReopenIfShown(symbolSolving);
            ReopenIfShown(numberSolving);
        }),
    ];

    private void UseCutter()
    {
        // The live cutter handlers only save, so the use is counted here: AnsweredWrong sets 2,
        // and the two cutter tokens bring it to 1, then 0.
        if (Cutter is { } cutter) cutter.ObjectLifeTime--;
    }

    private static void SetSideHintViewed(BaseNumberSolving? lockBoard)
    {
        if (lockBoard is not null) lockBoard.IsSideHintViewed = true;
    }
}
