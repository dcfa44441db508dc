using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF_Level_54;

namespace Quillfen.Game.Tests.Levels.Level54;

/// <summary>
/// Level 54's hint routing in its real scene, a row of each table: every clue done but the ones the row waits on, the
/// router asked, and the hint it goes on to show is the clue the row names.
/// </summary>
public class Level54RoutingTests
{
    private static HintManager_54 Level(HeadlessHost host, int room, params int[] open) => SecondChapterLevel.RoutingFrom<HintManager_54>(host, Level54Walkthrough.Level, room, open);

    /// <summary>The room, the clue selected in the open close-up, the clues still open, the clue hinted.</summary>
    public static TheoryData<int, int, int[], int> CloseUps => new()
    {
        { 0, 16, [16, 17, 18], 17 },                                            // the barn door: its sign first
        { 1, 30, [30, 33, 34], 33 },                                            // the workbench's drawer emptied in order
        { 2, 57, [57, 61, 62, 63, 22, 23], 22 },                                // the tank waits for the pump's bucket
        { 2, 82, [82, 83, 24, 25], 24 },                                        // the engine wants oil: the porch
    };

    [Theory]
    [MemberData(nameof(CloseUps))]
    public void Inside_a_close_up_the_hint_lands_on_the_clue_its_row_names(int room, int selected, int[] open, int hinted)
    {
        using var host = new HeadlessHost();
        HintManager_54 hints = Level(host, room, open);
        hints.SelectedHint = hints.GetHintClueObject(selected);
        hints.ShowZoomShotHint();
        Assert.Equal(hinted, hints.HintIndex);
    }

    [Fact]
    public void The_rear_wheel_asks_for_its_patch_and_the_field_sends_the_player_back_while_the_workbench_is_not_done()
    {
        using var host = new HeadlessHost();
        HintManager_54 hints = Level(host, 2, 92, 93, 33, 88);
        hints.SelectedHint = hints.GetHintClueObject(92);
        hints.ShowInnerPanelHint();
        Assert.Equal(93, hints.HintIndex);

        hints.SelectedHint = null;
        hints.ShowBGHint();
        Assert.Equal(88, hints.HintIndex);
    }

    [Fact]
    public void With_the_cab_open_the_field_points_at_the_cab_and_the_box_lock_without_its_card_at_the_cab_door()
    {
        using var host = new HeadlessHost();
        HintManager_54 hints = Level(host, 2, 76, 77, 78, 80, 79, 81, 64, 75, 87);
        hints.ShowBGHint();
        Assert.Equal(76, hints.HintIndex);

        foreach (int cabDoor in new[] { 54, 56 }) hints.GetHintClueObject(cabDoor)!.IsCompleted = false;
        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(80)!);
        Assert.Equal(54, hints.HintIndex);
    }

    [Fact]
    public void Corn_for_the_hen_is_fetched_first_and_the_workbench_closes_once_both_its_last_things_are_taken()
    {
        using var host = new HeadlessHost();
        HintManager_54 hints = Level(host, 0, 9, 11, 21, 30, 33, 34);
        hints.ZoomShotHintTypeInventory(hints.GetHintClueObject(11)!);
        Assert.Equal(9, hints.HintIndex);

        foreach (int taken in new[] { 33, 34 })
        {
            HintClueObjects clue = hints.GetHintClueObject(taken)!;
            clue.IsCompleted = true;
            hints.SelectedHint = clue;
            hints.OnObjectHintCompleted(clue);
        }
        Assert.Equal(30, hints.SelectedHint!.UniqueID);
        Assert.True(hints.GetHintClueObject(30) is { IsCompleted: true, IsClose: true });
    }
}
