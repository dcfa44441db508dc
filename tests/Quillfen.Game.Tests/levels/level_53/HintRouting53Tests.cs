using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF_Level_53;

namespace Quillfen.Game.Tests.Levels.Level53;

/// <summary>
/// Level 53's hint router on a list of its clues (1 to 65): a row's clues are done, the router is asked, and the
/// clue it lands on is read off the hint it went on to show, with whether it leads the player there.
/// </summary>
public class HintRouting53Tests
{
    private static HintManager_53 Router(int[] done)
    {
        HintManager_53 hints = new GameObject("Hints").AddComponent<HintManager_53>();
        for (int id = 1; id <= 65; id++) hints.HintClueObjects.Add(new HintClueObjects { UniqueID = id, IsCompleted = done.Contains(id), CanClick = true, NextHintID = -1 });
        hints.HintBGStartIndex = [0];
        hints.IsRedirect = false;
        return hints;
    }

    private static readonly int[] Tower = [33, 34, 36, 38, 43, 47];

    /// <summary>The close-up's selected clue, its next clue, the clues done, the clue hinted, whether the hint leads there.</summary>
    public static TheoryData<int, int, int[], int, bool> CloseUps => new()
    {
        { 30, 57, [], 33, true },
        { 30, 57, [33, 34], 36, true },
        { 30, 57, Tower, 57, true },                            // the tower's way done, the tablet's clue still open
        { 43, -1, [], 65, false },
        { 43, -1, [65], 36, true },
        { 43, -1, [65, 36], 38, true },                         // clue 41 still open
        { 43, -1, [65, 36, 41], 33, true },
        { 43, -1, [65, 36, 41, 33, 34], 38, true },             // clue 42 open: back to the tracks
    };

    [Theory]
    [MemberData(nameof(CloseUps))]
    public void Inside_a_close_up_the_hint_lands_on_the_clue_its_row_names(int selected, int next, int[] done, int hinted, bool led)
    {
        using var host = new HeadlessHost();
        HintManager_53 hints = Router(done);
        hints.SelectedHint = hints.GetHintClueObject(selected);
        hints.SelectedHint!.NextHintID = next;
        hints.ShowZoomShotHint();
        Assert.Equal((hinted, led), (hints.HintIndex, hints.IsRedirect));
    }

    /// <summary>The inventory clue asked in a close-up, the clues done, the clue hinted, whether the hint leads there.</summary>
    public static TheoryData<int, int[], int, bool> Items => new()
    {
        { 11, [], 6, true },
        { 22, [4], 13, true },
        { 22, [4, 13, 18], 28, false },
        { 40, [4], 1, true },                                   // clue 5 still open
        { 40, [4, 5, 13, 18, 30], 31, false },
        { 40, [4, 5, 13, 18, 30, 31, 6], 9, true },
        { 64, [33], 34, true },
    };

    [Theory]
    [MemberData(nameof(Items))]
    public void An_item_asked_for_in_a_close_up_leads_to_what_it_waits_on(int item, int[] done, int hinted, bool led)
    {
        using var host = new HeadlessHost();
        HintManager_53 hints = Router(done);
        hints.ZoomShotHintTypeInventory(hints.GetHintClueObject(item)!);
        Assert.Equal((hinted, led), (hints.HintIndex, hints.IsRedirect));
    }

    /// <summary>The solving's id, the clues done, whether the tablet's clue was read, the clue hinted (-1 none), whether it leads.</summary>
    public static TheoryData<int, int[], bool, int, bool> Solvings => new()
    {
        { HintManager_53.PianoKeys, [], false, 6, true },
        { HintManager_53.PianoKeys, [6, 12], false, 1, true },
        { HintManager_53.PianoKeys, [6, 12, 5, 31], false, -1, false }, // the books' clue unread and nothing open: nothing shows
        { HintManager_53.TabletKeys, [], false, 52, true },
        { HintManager_53.TabletKeys, [], true, 60, false },
        { HintManager_53.TabletKeys, [52], false, 60, false },
        { HintManager_53.PhotoLock, [33, 34, 36], false, 38, true },
        { HintManager_53.PhotoLock, Tower, false, 60, false },
    };

    [Theory]
    [MemberData(nameof(Solvings))]
    public void A_solvings_hint_waits_on_what_unlocks_it(int solving, int[] done, bool tabletRead, int hinted, bool led)
    {
        using var host = new HeadlessHost();
        HintManager_53 hints = Router(done);
        hints.pianoSolving = new GameObject("Piano").AddComponent<Piano>();
        hints.tabSolving = new GameObject("Tablet").AddComponent<PhoneSolving>();
        hints.tabSolving.canInteract = tabletRead;
        hints.numSolving = new GameObject("Lock").AddComponent<BaseNumberSolving>();
        hints.numSolving.IsAllCluesViewed = false;
        hints.HintIndex = -1;
        HintClueObjects clue = hints.GetHintClueObject(60)!;
        clue.HintType = HintType.Solving;
        clue.SolvingHintID = solving;
        hints.ZoomShotHintTypeSolving(clue);
        Assert.Equal((hinted, led), (hints.HintIndex, hints.IsRedirect));
    }

    [Fact]
    public void Both_halves_of_clue_3_done_complete_it_and_clue_1()
    {
        using var host = new HeadlessHost();
        HintManager_53 hints = Router([4]);
        hints.OnObjectHintCompleted(hints.GetHintClueObject(4)!);
        Assert.Equal(3, hints.SelectedHint!.UniqueID);
        Assert.Empty(SaveManager.LevelData.completedHints);
        hints.GetHintClueObject(5)!.IsCompleted = true;
        hints.OnObjectHintCompleted(hints.GetHintClueObject(5)!);
        Assert.Equal([3, 1], SaveManager.LevelData.completedHints);
    }
}
