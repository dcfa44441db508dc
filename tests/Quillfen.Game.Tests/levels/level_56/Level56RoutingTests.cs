using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_56;
using static Quillfen.Game.Tests.Levels.Level56.Level56Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level56;

/// <summary>
/// Level 56's hint routing in its real scene, a row of each table: the clues the row needs are done, the router is
/// asked, and the hint it goes on to show is the clue the row names.
/// </summary>
public class Level56RoutingTests
{
    private static HintManager_56 Level(HeadlessHost host, int[] done, int[]? items = null)
    {
        Open(host);
        HintWalk.BuyWithoutAsking();
        var hints = EngineObject.FindObjectOfType<HintManager_56>()!;
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = done.Contains(clue.UniqueID);
        foreach (int item in items ?? []) hints.BaseLevelManager!.InventoryObjectManager!.AddInventoryObjectToSlot(item, 0);
        hints.HintIndex = -1;
        return hints;
    }

    private static readonly int[] Yard = [0, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28];

    /// <summary>The close-up's clue, the clues done, the items in the bar, the clue hinted.</summary>
    public static TheoryData<int, int[], int[], int> CloseUps => new()
    {
        { 12, [12], [3], 13 },                                    // the sign with the E in the bar: the E's place
        { 12, [12, 13, 14, 15, 16], [6], 17 },                    // every letter up and the crank in the bar: the crank
        { 12, [12], [], 0 },                                      // nothing to put up: the O by the wagon
        { 31, [0, 2, 7, 12, 20, 31], [], 22 },                    // the desk before the strongbox is open: the strongbox
        { 39, [.. Yard, 35, 64, 39], [], 40 },                    // the trunk: its label first
        { 59, [59], [14], 60 },                                   // the winch with the cog in the bar: its axle
        { 59, [59, 60], [11], 61 },                               // and then the crank lever: its socket
    };

    [Theory]
    [MemberData(nameof(CloseUps))]
    public void Inside_a_close_up_the_hint_lands_on_the_clue_its_row_names(int selected, int[] done, int[] items, int hinted)
    {
        using var host = new HeadlessHost();
        HintManager_56 hints = Level(host, done.Where(d => d != selected).ToArray(), items);
        hints.SelectedHint = hints.GetHintClueObject(selected);
        hints.ShowZoomShotHint();
        Assert.Equal(hinted, hints.HintIndex);
    }

    /// <summary>The close-up's clue, the clues done, the collectable hinted (its things in their order).</summary>
    [Theory]
    [InlineData(2, new[] { 5 }, 6)]
    [InlineData(7, new[] { 8, 9 }, 10)]
    [InlineData(45, new int[0], 46)]
    public void A_close_up_of_things_to_take_hints_the_first_still_there(int selected, int[] done, int hinted)
    {
        using var host = new HeadlessHost();
        HintManager_56 hints = Level(host, done);
        hints.SelectedHint = hints.GetHintClueObject(selected);
        hints.ZoomShotHintTypeDirectCollect(hints.GetHintClueObject(hinted)!);
        Assert.Equal(hinted, hints.HintIndex);
    }

    /// <summary>The inner panel's clue, the clues done, the clue hinted.</summary>
    [Theory]
    [InlineData(20, new int[0], 2)]                               // the notebook before the magnifier is taken: the trunk
    [InlineData(20, new[] { 6, 21 }, 22)]                         // its tiny print read: the strongbox
    [InlineData(48, new[] { 45, 49 }, 50)]                        // the dose read: Leo's chart
    [InlineData(50, new[] { 45, 48, 51 }, 52)]                    // the chart read: backstage's prop crate
    public void Inside_an_inner_panel_the_hint_lands_on_the_clue_its_row_names(int selected, int[] done, int hinted)
    {
        using var host = new HeadlessHost();
        HintManager_56 hints = Level(host, done);
        hints.SelectedHint = hints.GetHintClueObject(selected);
        hints.ShowInnerPanelHint();
        Assert.Equal(hinted, hints.HintIndex);
    }

    [Fact]
    public void The_syringe_measure_waits_on_its_notes_and_the_lock_on_its_page()
    {
        using var host = new HeadlessHost();
        HintManager_56 hints = Level(host, [45]);
        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(63)!);
        Assert.Equal(48, hints.HintIndex);                        // the dosage booklet comes first

        hints.HintIndex = -1;
        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(23)!);
        Assert.Equal(0, hints.HintIndex);                         // the lock's page unread: the first letter's way
    }

    [Fact]
    public void With_the_needle_chosen_the_caravan_points_at_the_needle_once_the_basket_is_open()
    {
        using var host = new HeadlessHost();
        HintManager_56 hints = Level(host, [.. Yard, 31, 69]);
        hints.levelManager_56!.OnDynamicNeedleSelect();
        hints.BaseLevelManager!.ChangeToBG(1, false);
        host.RunFor(0.5f);
        hints.HintIndex = -1;
        hints.ShowBGHint();
        Assert.Equal(71, hints.HintIndex);
    }

    [Fact]
    public void Done_clues_lead_the_hint_back_to_their_close_up_and_the_winch_on_to_its_handle()
    {
        using var host = new HeadlessHost();
        HintManager_56 hints = Level(host, [24]);
        hints.OnObjectHintCompleted(hints.GetHintClueObject(24)!);
        Assert.Equal(22, hints.SelectedHint?.UniqueID);
        Assert.Equal(25, hints.GetHintClueObject(23)!.NextHintID);

        hints.GetHintClueObject(60)!.IsCompleted = hints.GetHintClueObject(61)!.IsCompleted = true;
        hints.OnObjectHintCompleted(hints.GetHintClueObject(61)!);
        Assert.Equal(62, hints.SelectedHint?.UniqueID);
        Assert.True(hints.GetHintClueObject(59)!.IsCompleted, "the winch's close-up is done once both its parts are in");
    }
}
