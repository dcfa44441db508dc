/*
 * Brings the level back to where its saved tokens say it stood. ReplayTable pairs tokens with
 * actions that redo the lasting effects of the level's own methods, such as switched objects,
 * completed clues, counters and flags, without opening the close-up that a live step opens. Order
 * matters: rows that count down or set flags stand before the rows that read them, and
 * SkipDoneSteps comes last because it walks the clues that earlier rows have completed and pointed
 * on. The side hints have a table of their own, spliced in before the boards are reopened.
 */
namespace QF_Common.QF_Level_45;

// The start replay, in the order of the level's token table. A solved step points its close-up's hint on again
// (the clue's next is not kept), so a close-up reopened after its lock or board was solved hints what it gave.
public sealed partial class LevelManager_45
{
    /// <summary>
    /// Task 3 replays ShowTask3Later rather than ShowTask3Completed, which would add its ten
    /// progress steps once more. The Drop1 and Drop2 rows each take one from Droppedphoto, so with
    /// both saved it goes from 3 to 1, and a later live Droppped finds the 1 on which it completes
    /// clue 22.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.ShowTask1Completed, ShowTask1Completed),
        new(Tokens.ShowTask2Completed, ShowTask2Completed),
        new(Tokens.ShowTask3Completed, ShowTask3Later),
        new(Tokens.PuzzleCompleted, () =>
        {
            // Names the same animation, 3 and 1, that PuzzleCompleted plays, but through
            // SetCanPlay instead of PlayAnimation. The object lists and clue numbers below must
            // likewise stay in step with that method; the other solved steps follow the same
            // pattern.
            Animations?.SetCanPlay(3, 1, true);
            Switch(puzzle1objectsToDeactivate, puzzle1objectsToEnable);
            CompleteHint(15);
            PointNext(14, 16);
        }),
        new(Tokens.NumberSolving_Floor, () => NumSolving_Floor?.ClueViewed(0)),
        new(Tokens.NumberSolving_Floor_1, () => NumSolving_Floor?.ClueViewed(1)),
        new(Tokens.NumberSolving_Floor_2, () => NumSolving_Floor?.ClueViewed(2)),
        new(Tokens.NumberSolving_Floor_3, () => NumSolving_Floor?.ClueViewed(3)),
        new(Tokens.NumSolving_Drawyer1, () => NumSolving_Drawyer1?.ClueViewed(0)),
        new(Tokens.NumSolving_Drawyer1_1, () => NumSolving_Drawyer1?.ClueViewed(1)),
        new(Tokens.NumSolving_Drawyer2, () => NumSolving_Drawyer2?.ClueViewed(0)),
        new(Tokens.NumSolving_BoxSolving2, () => NumSolving_BoxSolving2?.ClueViewed(0)),
        new(Tokens.NumSolving_BoxSolving1, () => NumSolving_BoxSolving1?.ClueViewed(0)),
        new(Tokens.NumberSolving_Floor_Bg4, () => NumSolving_Floor_bg4?.ClueViewed(0)),
        new(Tokens.ClueViewed, () =>
        {
            if (cubeSolving is not null) cubeSolving.Clueviewed = true;
        }),
        new(Tokens.NumSolving_FloorCompleted, () =>
        {
            Switch(NumSolving_FloorobjectsToDeactivate, NumSolving_FloorobjectsToEnable);
            Animations?.SetCanPlay(5, 2, true);
            CompleteHints(27, 28, 22);
            PointNext(25, 29);
        }),
        new(Tokens.NumSolving_Drawyer1Completed, () =>
        {
            Switch(NumSolving_Drawyer1objectsToDeactivate, NumSolving_Drawyer1objectsToEnable);
            Animations?.SetCanPlay(6, 1, true);
            CompleteHints(31, 32);
            PointNext(30, 33);
        }),
        new(Tokens.NumSolving_Drawyer2Completed, () =>
        {
            Switch(NumSolving_Drawyer2objectsToDeactivate, NumSolving_Drawyer2objectsToEnable);
            Animations?.SetCanPlay(7, 1, true);
            CompleteHints(49, 50);
            PointNext(48, 51);
        }),
        new(Tokens.knightSolvingCompleted, () =>
        {
            // Manager.SkipFunction saves this token before the level's own method has run. If the
            // player leaves during that wait of 0.8 seconds, this row is what switches the
            // objects, completes clues 72 and 73 and points 71 on to 74.
            Switch(knightSolvingobjectsToDeactivate, knightSolvingobjectsToEnable);
            Animations?.SetCanPlay(9, 1, true);
            CompleteHints(72, 73);
            PointNext(71, 74);
        }),
        new(Tokens.NumSolving_BoxSolving1Completed, () =>
        {
            Switch(NumSolving_BoxSolving1objectsToDeactivate, NumSolving_BoxSolving1objectsToEnable);
            Animations?.SetCanPlay(24, 1, true);
            CompleteHints(76, 77);
            PointNext(75, 78);
            Inventory?.RemoveInventoryObject(45);
        }),
        new(Tokens.NumSolving_BoxSolving2Completed, () =>
        {
            Switch(NumSolving_BoxSolving2objectsToDeactivate, NumSolving_BoxSolving2objectsToEnable);
            Animations?.SetCanPlay(11, 1, true);
            CompleteHints(84, 85);
            PointNext(83, 86);
        }),
        new(Tokens.NumSolving_Floor_bg4Completed, () =>
        {
            Switch(NumSolving_Floor_bg4objectsToDeactivate, NumSolving_Floor_bg4objectsToEnable);
            Animations?.SetCanPlay(14, 1, true);
            CompleteHints(103, 104);
            PointNext(102, 105);
        }),
        new(Tokens.PictureSolvingCompleted, () =>
        {
            Switch(PictureSolvingobjectsToDeactivate, PictureSolvingobjectsToEnable);
            CompleteHint(54);
            PointNext(53, 55);
        }),
        new(Tokens.CubeSolvingCompleted, () =>
        {
            Switch(cubeSolvingObjectToDeactivate, cubeSolvingObjectToEnable);
            // Shown by the replay itself; CubeSolvingCompleted does not touch this image.
            correctImage?.SetActive(true);
            CompleteHint(42);
            PointNext(41, 43);
        }),
        .. SideHints.Select(side => new ReplayStep(side.Token, () => side.Viewed(this))),
        new(Tokens.CubeClueViewded, () => startcubeSolving--),
        new(Tokens.DropCube, () => startcubeSolving--),
        new(Tokens.OnSolvingHintButtons, () =>
        {
            // Reads the counter that the two rows above lower. With both cube steps saved it goes
            // 2, 1, 0 and the opener appears; with one of them it stays at 1 and nothing is shown.
            if (startcubeSolving == 0) OnForCubeSolving?.SetActive(true);
        }),
        new(Tokens.OnCubeSolvingButtons, ArrowButtonsOn),
        new(Tokens.DynamicOptionSelected, () => isDynamicSelected = true),
        new(Tokens.OptionB, OptionBTaken),
        new(Tokens.StickDropped, () => watergameobject?.SetActive(false)),
        new(Tokens.GameStart, () => startingCanvas?.SetActive(false)),
        new(Tokens.Coll2dOn, CollidersOn),
        new(Tokens.Droppped, () => CompleteHint(22)),
        new(Tokens.Drop1, () => Droppedphoto--),
        new(Tokens.Drop2, () => Droppedphoto--),
        // The boards inside the close-up the framework reopened show the side hints the rows gave them (a number
        // lock shows its clues and side hint by itself).
        new(null, () =>
        {
            // Has to come after the side hint rows. The knight's board, for one, reads
            // IsSideHintViewed in OnEnable, so a board enabled before those rows ran would have
            // found the flag still false.
            foreach (Component? solving in Solvings) ReopenIfShown(solving);
        }),
        new(null, SkipDoneSteps),
    ];

    /// <summary>
    /// A close-up's clue whose next steps were done before the level was left (a photo pinned, the cube's note taken)
    /// leads on to the first step still open inside it, as it did when those steps were taken.
    /// </summary>
    private void SkipDoneSteps()
    {
        if (Hub.BaseHintManager is not { } hints) return;
        foreach (HintClueObjects clue in hints.HintClueObjects)
        {
            if (clue.HintType != HintType.ZoomShot) continue;
            // Remembers the clues already stepped over in this chain, so a ring of completed clues
            // ends the walk instead of looping forever.
            var passed = new HashSet<int>();
            // Moves the pointer one completed clue at a time: if the clue points at 16, and 16 is
            // completed and leads to 18, it now points at 18, which is tested next. The walk stops
            // at a clue that is open or marked IsClose, and also at a completed one whose next is
            // missing or is itself, so the pointer is left on an existing clue.
            while (hints.GetHintClueObject(clue.NextHintID) is { IsCompleted: true, IsClose: false } done && passed.Add(done.UniqueID)
                   && hints.GetHintClueObject(done.NextHintID) is { } after && after != done)
                clue.NextHintID = after.UniqueID;
        }
    }

    /// <summary>A solving's side hint: its token, and how the replay marks it seen so that it shows again on opening.</summary>
    private sealed record SideHint(string Token, Action<LevelManager_45> Viewed);

    /// <summary>
    /// The table is static, so each action is handed the level it works on. The tokens are the
    /// names of the level's side hint methods, which save themselves by the same nameof; renaming a
    /// method changes both sides together but no longer matches tokens already saved.
    /// </summary>
    private static readonly SideHint[] SideHints =
    [
        new(nameof(NumSolving_FloorSideHint), m => Seen(m.NumSolving_Floor)),
        new(nameof(NumSolving_Drawyer1SideHint), m => Seen(m.NumSolving_Drawyer1)),
        new(nameof(NumSolving_Drawyer2SideHint), m => Seen(m.NumSolving_Drawyer2)),
        new(nameof(knightSolvingSideHint), m =>
        {
            if (m.knightSolving is not null) m.knightSolving.IsSideHintViewed = true;
        }),
        new(nameof(NumSolving_BoxSolving1SideHint), m => Seen(m.NumSolving_BoxSolving1)),
        new(nameof(NumSolving_BoxSolving2SideHint), m => Seen(m.NumSolving_BoxSolving2)),
        new(nameof(NumSolving_Floor_bg4SideHint), m => Seen(m.NumSolving_Floor_bg4)),
        new(nameof(PictureSolvingSideHint), m =>
        {
            if (m.PictureSolving is not null) m.PictureSolving.IsSideHintViewed = true;
        }),
        new(nameof(CubeSolvingSideHint), m =>
        {
            if (m.cubeSolving is not null) m.cubeSolving.IsSideHintViewed = true;
        }),
    ];

    /// <summary>
    /// Shared by the six number locks, which have BaseNumberSolving in common. The knight, cube and
    /// picture boards have types of their own and set their flag inline.
    /// </summary>
    private static void Seen(BaseNumberSolving? lockBoard)
    {
        if (lockBoard is not null) lockBoard.IsSideHintViewed = true;
    }

    /// <summary>
    /// Built anew on each read from the current fields, and an entry is null when its board is not
    /// assigned.
    /// </summary>
    private IEnumerable<Component?> Solvings => [knightSolving, cubeSolving, PictureSolving];
}
