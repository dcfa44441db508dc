namespace QF_Common.QF_Level_38;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_38
{
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.yellowsolvingclueview, () => AllViewed(yellownumbersolving)),
        new(Tokens.yellowsolvingOncompletedd, () =>
        {
            Complete(44, 45);
            Animations?.SetCanPlay(9, 0, true);
        }),
        new(Tokens.onpuzzlecompleted, () =>
        {
            Complete(40);
            Animations?.SetCanPlay(10, 0, true);
        }),
        new(Tokens.yellowinnerpannel, () => yellowinnerbtn?.SetActive(true)),
        .. ReplayStep.Each([Tokens.voilet, Tokens.blue, Tokens.pink], () => count++),
        new(Tokens.accescardclueview, () => AllViewed(accesscardsolving)),
        new(Tokens.onaccescardsolvingcompleted, () =>
        {
            Complete(60, 61);
            Animations?.SetCanPlay(12, 0, true);
        }),
        new(Tokens.afteracessescarddrag, () => Animations?.SetCanPlay(13, 0, true)),
        new(Tokens.Yellowinnershown, () => { if (count == 3) penshown?.SetActive(true); }),
        new(Tokens.taskonehascompleted, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(Tokens.tasktwohascompleted, () => Hub.TaskManager?.ShowTaskCompleted(1, 2)),
        new(Tokens.taskthreehascompleted, () => Hub.TaskManager?.ShowTaskCompleted(2, -1)),
        new(Tokens.cutsceanend, () => cutscean?.Ended()),
        new(null, () =>
        {
            foreach (BaseNumberSolving? solving in new[] { yellownumbersolving, accesscardsolving }) ReopenIfShown(solving);
        }),
    ];
}
