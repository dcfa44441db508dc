namespace QF_Common.QF_Level_38;

// The start replay, in the order of the level's token table. No close-up reopens and the level does not end again;
// the colours are counted before the pen is restored, so the pen comes back only when all three were found.
public sealed partial class LevelManager_38
{
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.yellowsolvingclueview, () => ViewAllClues(yellownumbersolving)),
        new(Tokens.yellowsolvingOncompletedd, () =>
        {
            CompleteClues(44, 45);
            Animations?.SetCanPlay(9, 0, true);
        }),
        new(Tokens.onpuzzlecompleted, () =>
        {
            CompleteClues(40);
            Animations?.SetCanPlay(10, 0, true);
        }),
        new(Tokens.yellowinnerpannel, () => yellowinnerbtn?.SetActive(true)),
        .. ReplayStep.Each(Tokens.Colours, () => count++),
        new(Tokens.accescardclueview, () => ViewAllClues(accesscardsolving)),
        new(Tokens.onaccescardsolvingcompleted, () =>
        {
            CompleteClues(60, 61);
            Animations?.SetCanPlay(12, 0, true);
        }),
        new(Tokens.afteracessescarddrag, () => Animations?.SetCanPlay(13, 0, true)),
        // A pen already taken stays away: its place in the cabinet shows again only while the pen lies there.
        new(Tokens.Yellowinnershown, () => { if (count == ColourCount && Hub.InventoryObjectManager?.FindInventoryObject(PenItem) is not { IsAllCollected: true }) penshown?.SetActive(true); }),
        new(Tokens.taskonehascompleted, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(Tokens.tasktwohascompleted, () => Hub.TaskManager?.ShowTaskCompleted(1, 2)),
        new(Tokens.taskthreehascompleted, () => Hub.TaskManager?.ShowTaskCompleted(2, -1)),
        new(Tokens.cutsceanend, () => cutscean?.Ended()),
    ];
}
