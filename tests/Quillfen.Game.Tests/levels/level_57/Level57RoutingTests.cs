using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_57;
using static Quillfen.Game.Tests.Levels.Level57.Level57Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level57;

/// <summary>
/// Level 57's hint routing in its real scene, a row of each table: the clues the row needs are done, the router is
/// asked, and the hint it goes on to show is the clue the row names.
/// </summary>
public class Level57RoutingTests
{
    private static HintManager_57 Level(HeadlessHost host, params int[] done)
    {
        Open(host);
        HintWalk.BuyWithoutAsking();
        host.RunFor(1f);
        var hints = EngineObject.FindObjectOfType<HintManager_57>()!;
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = done.Contains(clue.UniqueID);
        hints.HintIndex = -1;
        return hints;
    }

    /// <summary>The clue selected in the open close-up, the clues done, the clue hinted.</summary>
    public static TheoryData<int, int[], int> CloseUps => new()
    {
        { 2, [2], 3 },                                            // the notebook read: the fair notice
        { 3, [2, 3], 4 },                                         // both notes read: the clock case
        { 51, [], 52 },                                           // the strongbox before its lock: the lock
    };

    [Theory]
    [MemberData(nameof(CloseUps))]
    public void Inside_a_close_up_the_hint_lands_on_the_clue_its_row_names(int selected, int[] done, int hinted)
    {
        using var host = new HeadlessHost();
        HintManager_57 hints = Level(host, done);
        hints.SelectedHint = hints.GetHintClueObject(selected);
        hints.ShowZoomShotHint();
        Assert.Equal(hinted, hints.HintIndex);
    }

    /// <summary>The item clue hinted next in a close-up, the clues done, the clue hinted.</summary>
    public static TheoryData<int, int[], int> Items => new()
    {
        { 18, [0, 1], 8 },                                        // the winding key still in its cabinet: the cabinet
        { 18, [], 0 },                                            // the tarpaulin not cut yet: the knife first
    };

    [Theory]
    [MemberData(nameof(Items))]
    public void An_item_to_use_is_hinted_where_its_way_is_still_open(int next, int[] done, int hinted)
    {
        using var host = new HeadlessHost();
        HintManager_57 hints = Level(host, done);
        hints.ZoomShotHintTypeInventory(hints.GetHintClueObject(next)!);
        Assert.Equal(hinted, hints.HintIndex);
    }

    [Fact]
    public void The_pole_for_the_rafters_is_hinted_at_the_bell_frame_while_it_hangs_there()
    {
        using var host = new HeadlessHost();
        HintManager_57 hints = Level(host);
        hints.InnerPanelHintTypeInventory(hints.GetHintClueObject(42)!);
        Assert.Equal(69, hints.HintIndex);
    }

    [Fact]
    public void The_clock_is_hinted_at_its_unread_note_while_its_notes_are_unread()
    {
        using var host = new HeadlessHost();
        HintManager_57 hints = Level(host, 2);
        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(6)!);
        Assert.Equal(3, hints.HintIndex);
    }

    [Fact]
    public void In_the_counting_room_the_first_steps_send_the_player_back_up_while_the_tarpaulin_is_uncut()
    {
        using var host = new HeadlessHost();
        HintManager_57 hints = Level(host);
        hints.BaseLevelManager!.ChangeToBG(1, false);
        host.RunFor(0.5f);
        hints.ShowBGHint();
        Assert.Equal(67, hints.HintIndex);
    }

    [Fact]
    public void The_bell_frame_closes_once_its_last_part_is_done()
    {
        using var host = new HeadlessHost();
        HintManager_57 hints = Level(host, 71, 72, 73);
        hints.OnObjectHintCompleted(hints.GetHintClueObject(73)!);
        Assert.True(hints.GetHintClueObject(69)!.IsClose);
        Assert.True(hints.GetHintClueObject(69)!.IsCompleted);
        Assert.Equal(69, hints.SelectedHint?.UniqueID);
    }
}
