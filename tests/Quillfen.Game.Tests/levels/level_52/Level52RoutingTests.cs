using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_52;
using static Quillfen.Game.Tests.Levels.Level52.Level52Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level52;

/// <summary>
/// Level 52's hint routing in its real scene, a row of each table: the clues the row needs are done, the router is
/// asked, and the hint it goes on to show is the clue the row names.
/// </summary>
public class Level52RoutingTests
{
    private static HintManager_52 Level(HeadlessHost host, params int[] done)
    {
        Open(host);
        HintWalk.BuyWithoutAsking();
        var hints = EngineObject.FindObjectOfType<HintManager_52>()!;
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = done.Contains(clue.UniqueID);
        return hints;
    }

    /// <summary>The clue selected in the open close-up, the clues done, the clue hinted.</summary>
    public static TheoryData<int, int[], int> CloseUps => new()
    {
        { 15, [14], 18 },                                         // the window seat before the choice: the bottle
        { 15, [14, 15, 16, 17, 18, 67], 20 },                     // its things taken: the sea chest
        { 57, [57], 56 },                                         // the tide chart read: the lamp log
        { 33, [34, 35, 36, 59], 37 },                             // all three on the balance: the matchbox
    };

    [Theory]
    [MemberData(nameof(CloseUps))]
    public void Inside_a_close_up_the_hint_lands_on_the_clue_its_row_names(int selected, int[] done, int hinted)
    {
        using var host = new HeadlessHost();
        HintManager_52 hints = Level(host, done);
        hints.SelectedHint = hints.GetHintClueObject(selected);
        hints.ShowZoomShotHint();
        Assert.Equal(hinted, hints.HintIndex);
    }

    /// <summary>The item clue hinted next in a close-up, the clues done, the clue hinted.</summary>
    public static TheoryData<int, int[], int> Items => new()
    {
        { 31, [29], 52 },                                         // the sand bin before the gear housing's scoop
        { 65, [29], 57 },                                         // the lamp's oil before the gallery's way is done: its first step
    };

    [Theory]
    [MemberData(nameof(Items))]
    public void An_item_to_use_is_hinted_where_its_way_is_still_open(int next, int[] done, int hinted)
    {
        using var host = new HeadlessHost();
        HintManager_52 hints = Level(host, done);
        hints.ZoomShotHintTypeInventory(hints.GetHintClueObject(next)!);
        Assert.Equal(hinted, hints.HintIndex);
    }

    [Fact]
    public void The_workbench_asks_for_the_sand_once_the_scoop_is_filled_and_the_drawer_lock_for_its_note_first()
    {
        using var host = new HeadlessHost();
        HintManager_52 hints = Level(host, 32);
        hints.SelectedHint = hints.GetHintClueObject(60);
        hints.InnerPanelHintTypeInventory(hints.GetHintClueObject(61)!);
        Assert.Equal(61, hints.HintIndex);

        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(26)!);
        Assert.Equal(23, hints.HintIndex);
    }

    [Fact]
    public void The_signal_box_closes_once_both_its_things_are_done()
    {
        using var host = new HeadlessHost();
        HintManager_52 hints = Level(host, 49, 50, 51);
        HintClueObjects used = hints.GetHintClueObject(51)!;
        hints.SelectedHint = used;
        hints.OnObjectHintCompleted(used);
        Assert.Equal(48, hints.SelectedHint!.UniqueID);
        Assert.True(hints.GetHintClueObject(48)!.IsCompleted);
    }
}
