using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_53;
using static Quillfen.Game.Tests.Levels.Level53.Level53Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level53;

/// <summary>
/// Level 53's hint routing in its real scene, a row of each table: the clues the row needs are done, the router is
/// asked, and the hint it goes on to show is the clue the row names.
/// </summary>
public class Level53RoutingTests
{
    private static HintManager_53 Level(HeadlessHost host, params int[] done)
    {
        Open(host);
        HintWalk.BuyWithoutAsking();
        var hints = EngineObject.FindObjectOfType<HintManager_53>()!;
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = done.Contains(clue.UniqueID);
        hints.HintIndex = -1;
        return hints;
    }

    private static HintClueObjects Clue(HintManager_53 hints, int id) => hints.GetHintClueObject(id)!;

    /// <summary>The clue selected in the open close-up, the clues done, the clue hinted.</summary>
    public static TheoryData<int, int[], int> CloseUps => new()
    {
        { 58, [33, 34], 36 },                                     // the open trunk before the album's photo: the album
        { 58, [33, 34, 36, 38, 43, 47], 57 },                     // every photo pinned and the cabinet open: the tablet into its dock
        { 43, [], 65 },                                           // the photo board: its note first
        { 43, [65, 36, 41], 33 },                                 // no photo in hand, the album and the toy chest done: the beam's photo
    };

    [Theory]
    [MemberData(nameof(CloseUps))]
    public void Inside_a_close_up_the_hint_lands_on_the_clue_its_row_names(int selected, int[] done, int hinted)
    {
        using var host = new HeadlessHost();
        HintManager_53 hints = Level(host, done);
        hints.SelectedHint = Clue(hints, selected);
        hints.ShowZoomShotHint();
        Assert.Equal(hinted, hints.HintIndex);
    }

    /// <summary>The item clue hinted next in a close-up, the clues done, the clue hinted.</summary>
    public static TheoryData<int, int[], int> Items => new()
    {
        { 11, [], 6 },                                            // the green book before the radio cabinet is searched
        { 22, [4], 13 },                                          // the letter opener in hand, the oil still in the hall
        { 40, [4, 5, 13, 18, 30, 31, 6, 12], 19 },                // the winding key before the piano's drawer gave it
        { 64, [], 33 },                                           // the chest's photo while the beam's is still up
    };

    [Theory]
    [MemberData(nameof(Items))]
    public void An_item_to_use_is_hinted_where_its_way_is_still_open(int next, int[] done, int hinted)
    {
        using var host = new HeadlessHost();
        HintManager_53 hints = Level(host, done);
        hints.ZoomShotHintTypeInventory(Clue(hints, next));
        Assert.Equal(hinted, hints.HintIndex);
    }

    /// <summary>The solving clue asked for, the clues done, the clue hinted (-1: none).</summary>
    public static TheoryData<int, int[], int> Solvings => new()
    {
        { 20, [6, 12], 1 },                                       // the piano before the sheet was taken from the letter chest
        { 20, [6, 12, 5, 31], -1 },                               // the piano still locked with its ways done: nothing
        { 48, [33], 34 },                                         // the cabinet's lock before the chest's photo is pinned
        { 59, [], 52 },                                           // the tablet before its PIN note was read
    };

    [Theory]
    [MemberData(nameof(Solvings))]
    public void A_solving_that_waits_on_what_unlocks_it_is_hinted_at_that_first(int solving, int[] done, int hinted)
    {
        using var host = new HeadlessHost();
        HintManager_53 hints = Level(host, done);
        hints.ZoomShotHintTypeSolving(Clue(hints, solving));
        Assert.Equal(hinted, hints.HintIndex);
    }

    [Fact]
    public void Inside_the_panels_the_hint_leads_to_the_open_way_and_the_items_to_where_they_are_found()
    {
        using var host = new HeadlessHost();
        HintManager_53 hints = Level(host, 6);
        hints.SelectedHint = Clue(hints, 31);
        hints.ShowInnerPanelHint();
        Assert.Equal(9, hints.HintIndex);                         // the sheet read, the shelf still untidy

        hints.InnerPanelHintTypeInventory(Clue(hints, 61));
        Assert.Equal(54, hints.HintIndex);                        // the brass key before the music box gave it
        hints.InnerPanelHintTypeInventory(Clue(hints, 29));
        Assert.Equal(13, hints.HintIndex);                        // the oil still in the hall
        hints.InnerPanelHintTypeSolving(Clue(hints, 59));
        Assert.Equal(52, hints.HintIndex);                        // the tablet's PIN note first
    }

    [Fact]
    public void The_letter_chest_closes_once_both_its_things_are_taken_and_a_paid_solving_hint_opens_its_page()
    {
        using var host = new HeadlessHost();
        HintManager_53 hints = Level(host, 4, 5);
        hints.SelectedHint = Clue(hints, 5);
        hints.OnObjectHintCompleted(Clue(hints, 5));
        Assert.Equal(3, hints.SelectedHint!.UniqueID);
        Assert.True(Clue(hints, 3).IsCompleted && Clue(hints, 1).IsCompleted);

        hints.OnShowHintTypeSolving(Clue(hints, 55));
        Assert.True(hints.colorSolving!.IsSideHintViewed);
        Assert.True(GameObject.Find("/LevelCanvas/HUD/SolvingHints/Page3")!.activeInHierarchy);
    }
}
