using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF_Level_52;

namespace Quillfen.Game.Tests.Levels.Level52;

/// <summary>
/// Level 52's hint router on a list of its clues (14 to 67 in id order: the first room from 14, the second from 24,
/// the third from 44): a row's clues are done, the router is asked, and the clue it lands on is read off the hint it
/// went on to show, with whether it leads the player there.
/// </summary>
public class HintRouting52Tests
{
    private static HintManager_52 Router(params int[] done)
    {
        HintManager_52 hints = new GameObject("Hints").AddComponent<HintManager_52>();
        for (int id = 14; id <= 67; id++) hints.HintClueObjects.Add(new HintClueObjects { UniqueID = id, IsCompleted = done.Contains(id), CanClick = true, NextHintID = -1 });
        hints.HintBGStartIndex = [0, 10, 30, 54];
        return hints;
    }

    private static int[] Upto(int last, params int[] open) => [.. Enumerable.Range(14, last - 13).Except(open)];

    /// <summary>The clue selected in the open close-up, the clues done, the clue hinted, whether the hint leads there.</summary>
    public static TheoryData<int, int[], int, bool> CloseUps => new()
    {
        { 57, [], 57, true },
        { 56, [57], 56, true },
        { 56, [56, 57, 54, 51, 47], 44, true },                 // the third room's way not done: its first open clue
        { 56, [56, 57, 55, 54, 51, 47], 30, true },             // the bottle whole and its shards' clue open: the shelf
        { 56, [56, 57, 55, 54, 51, 47, 32], 60, false },
        { 56, [56, 57, 55, 54, 51, 47, 32, 63], 33, true },     // then the balance
        { 56, [56, 57, 55, 54, 51, 47, 32, 63, 37], 38, true },
        { 15, [], 18, false },
        { 15, [18, 67], 14, true },                             // as after keeping the bottle: the first room's first open clue, led there
        { 15, [14, 18, 67], 16, false },
        { 15, [14, 16, 17, 18, 67], 20, true },
        { 15, [14, 16, 17, 18, 21, 67], 24, true },
        { 15, [.. Upto(51, 19), 67], 19, false },
        { 33, [34, 35, 36, 59], 37, false },
        { 33, [34, 35, 36, 37, 59], 38, true },
    };

    [Theory]
    [MemberData(nameof(CloseUps))]
    public void Inside_a_close_up_the_hint_lands_on_the_clue_its_row_names(int selected, int[] done, int hinted, bool led)
    {
        using var host = new HeadlessHost();
        HintManager_52 hints = Router(done);
        hints.SelectedHint = hints.GetHintClueObject(selected);
        hints.IsRedirect = false;
        hints.ShowZoomShotHint();
        Assert.Equal(hinted, hints.HintIndex);
        Assert.Equal(led, hints.IsRedirect);
    }

    /// <summary>The inventory clue hinted next, the clues done, the clue hinted, whether the hint leads there.</summary>
    public static TheoryData<int, int[], int, bool> Items => new()
    {
        { 31, [], 24, true },                                   // the second room's clue 29 open: that room's first open clue
        { 31, [29], 52, true },
        { 65, Upto(40), 44, true },                             // the third room's way open: its first open clue
        { 65, [.. Upto(40, 30, 32), 47, 51, 54, 55], 30, true },    // the bottle whole: its shards first
        { 65, [.. Upto(55, 33, 37, 41), 63], 33, true },
    };

    [Theory]
    [MemberData(nameof(Items))]
    public void An_item_to_use_in_a_close_up_is_hinted_where_its_way_is_still_open(int next, int[] done, int hinted, bool led)
    {
        using var host = new HeadlessHost();
        HintManager_52 hints = Router(done);
        hints.IsRedirect = false;
        hints.ZoomShotHintTypeInventory(hints.GetHintClueObject(next)!);
        Assert.Equal(hinted, hints.HintIndex);
        Assert.Equal(led, hints.IsRedirect);
    }

    [Fact]
    public void In_the_first_room_with_the_shelf_done_the_hint_goes_to_the_desk_then_to_the_window()
    {
        using var host = new HeadlessHost();
        HintManager_52 hints = Router(14, 16, 17);
        hints.ShowBGHint();
        Assert.Equal(20, hints.HintIndex);
        hints.GetHintClueObject(21)!.IsCompleted = true;
        hints.ShowBGHint();
        Assert.Equal(22, hints.HintIndex);
    }

    [Fact]
    public void A_used_object_hands_the_hint_back_to_its_close_up_which_closes_once_both_its_uses_are_done()
    {
        using var host = new HeadlessHost();
        HintManager_52 hints = Router(50, 51);
        hints.SelectedHint = hints.GetHintClueObject(18);
        hints.OnObjectHintCompleted(hints.GetHintClueObject(18)!);
        Assert.Equal(15, hints.SelectedHint!.UniqueID);
        Assert.Equal(16, hints.GetHintClueObject(15)!.NextHintID);

        HintClueObjects used = hints.GetHintClueObject(51)!;
        hints.SelectedHint = used;
        hints.OnObjectHintCompleted(used);
        Assert.Equal(48, hints.SelectedHint!.UniqueID);
        Assert.True(hints.GetHintClueObject(48)!.IsClose);

        hints.GetHintClueObject(54)!.IsCompleted = true;            // one use of two: the close-up stays
        hints.SelectedHint = hints.GetHintClueObject(54);
        hints.OnObjectHintCompleted(hints.GetHintClueObject(54)!);
        Assert.Equal(52, hints.SelectedHint!.UniqueID);
        Assert.False(hints.GetHintClueObject(52)!.IsClose);
    }

    [Fact]
    public void A_lock_whose_clue_is_unread_leads_to_that_clue()
    {
        using var host = new HeadlessHost();
        HintManager_52 hints = Router();
        hints.solvingOne = new GameObject("LockOne").AddComponent<BaseNumberSolving>();
        hints.solvingTwo = new GameObject("LockTwo").AddComponent<BaseNumberSolving>();
        hints.solvingOne.IsAllCluesViewed = hints.solvingTwo.IsAllCluesViewed = false;
        hints.ZoomShotHintTypeSolving(new HintClueObjects { UniqueID = 26, SolvingHintID = HintManager_52.SolvingOne });
        Assert.Equal((23, true), (hints.HintIndex, hints.IsRedirect));
        hints.GetHintClueObject(56)!.IsCompleted = true;
        hints.ZoomShotHintTypeSolving(new HintClueObjects { UniqueID = 42, SolvingHintID = HintManager_52.SolvingTwo });
        Assert.Equal((57, true), (hints.HintIndex, hints.IsRedirect));
    }
}
