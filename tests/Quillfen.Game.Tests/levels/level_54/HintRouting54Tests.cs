using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF_Level_54;

namespace Quillfen.Game.Tests.Levels.Level54;

/// <summary>
/// Level 54's hint router on a list of its clues (14 to 94 in id order: the first room from 14, the second from 24,
/// the third from 54; a room's current clue is its first open one): a row's clues are done, the router is asked, and the clue it lands on is read off the hint it
/// went on to show, with whether it leads the player there; -1 is no hint at all.
/// </summary>
public class HintRouting54Tests
{
    private const int NoHint = -1;

    private static HintManager_54 Router(params int[] done)
    {
        HintManager_54 hints = new GameObject("Hints").AddComponent<HintManager_54>();
        for (int id = 14; id <= 94; id++) hints.HintClueObjects.Add(new HintClueObjects { UniqueID = id, IsCompleted = done.Contains(id), CanClick = true, NextHintID = -1, OrderIDs = [id] });
        hints.HintBGStartIndex = [0, 10, 40, 81];
        hints.HintIndex = NoHint;
        hints.IsRedirect = false;
        return hints;
    }

    /// <summary>Every clue from 14 to 94 done but the ones named.</summary>
    private static int[] AllBut(params int[] open) => [.. Enumerable.Range(14, 81).Except(open)];

    /// <summary>A hub with the items the player holds (collectable 0 of each, or the given pieces of the toolkit), in background <paramref name="room"/>.</summary>
    private static void Hold(HintManager_54 hints, int room, int[] items, int toolkitUsesLeft = 0)
    {
        var hub = new GameObject("Hub").AddComponent<BaseLevelManager>();
        hub.CurrentBGIndex = room;
        hub.InventoryObjectManager = new GameObject("Inventory").AddComponent<InventoryObjectManager>();
        foreach (int item in items)
            hub.InventoryObjectManager.InventoryObject.Add(new InventoryObjects { UniqueID = item, Collectables = [new InventoryObjectCollectable { UniqueID = 0, IsCollected = true, ObjectLifeTime = 1 }] });
        hub.InventoryObjectManager.InventoryObject.Add(new InventoryObjects
        {
            UniqueID = HintManager_54.Toolkit,
            Collectables = [.. Enumerable.Range(0, 4).Select(p => new InventoryObjectCollectable { UniqueID = p, IsCollected = true, ObjectLifeTime = p == 2 ? toolkitUsesLeft : 0 })],
        });
        hints.BaseLevelManager = hub;
    }

    private static (int, bool) Landed(HintManager_54 hints) => (hints.HintIndex, hints.IsRedirect);

    /// <summary>The clue selected in the open zoom shot, the clues done, the clue hinted, whether the hint leads there.</summary>
    public static TheoryData<int, int[], int, bool> ZoomShots => new()
    {
        { 15, [], 14, true },                                    // the first room's first open clue
        { 15, [18], 30, true },
        { 16, [], 17, false },
        { 16, [17], 14, true },
        { 16, [14, 17], 18, false },
        { 30, [], 31, false },
        { 35, [15, 34], 36, false },
        { 57, [58], 15, true },
        { 57, AllBut(), NoHint, false },                          // everything done: nothing shown, nothing charged
        { 64, [25], 26, true },
        { 64, [25, 27], 82, true },
        { 64, [25, 27, 86], 94, false },
        { 64, AllBut(), NoHint, false },
        { 82, [25], 83, false },
        { 82, [25, 83, 27, 84], 85, false },
        { 82, [25, 83, 27, 84, 86, 15, 34], 30, true },          // 33 still open
        { 82, [25, 83, 27, 84, 86, 15, 33, 34, 93], 35, true },  // item 11 not in hand
        { 94, [15, 33, 34, 93], 35, true },                      // item 9 not in hand
    };

    [Theory]
    [MemberData(nameof(ZoomShots))]
    public void Inside_a_zoom_shot_the_hint_lands_on_the_clue_its_row_names(int selected, int[] done, int hinted, bool led)
    {
        using var host = new HeadlessHost();
        HintManager_54 hints = Router(done);
        hints.SelectedHint = hints.GetHintClueObject(selected);
        hints.ShowZoomShotHint();
        Assert.Equal((hinted, led), Landed(hints));
    }

    /// <summary>The items held, the toolkit's uses left, the clues done, the clue hinted and whether it leads there.</summary>
    public static TheoryData<int[], int, int[], int, bool> Tractor => new()
    {
        { [8, 9, 10, 11], 0, [15, 33, 34, 93], 66, false },
        { [8, 9, 10, 11], 0, [15, 33, 34, 93, 66, 67, 68, 69, 29, 42], 43, true },   // the toolkit spent: its way round first
        { [8, 9, 10, 11], 0, [15, 33, 34, 93, 66, 67, 68, 69, 29, 42, 44, 21], 74, false },
        { [8, 9, 10, 11], 1, [15, 33, 34, 93, 66, 67, 68, 69, 29, 42], 70, false },  // a toolkit piece in hand: its steps
        { [8, 9, 10, 11], 1, [15, 33, 34, 93, 66, 67, 68, 69, 29, 42, 70, 71, 72, 73], NoHint, false },
        { [8, 9, 10, 11], 0, AllBut(87), 87, false },             // from the tractor's pipes
    };

    [Theory]
    [MemberData(nameof(Tractor))]
    public void In_the_tractors_close_ups_the_items_in_hand_choose_the_way(int[] held, int usesLeft, int[] done, int hinted, bool led)
    {
        using var host = new HeadlessHost();
        HintManager_54 hints = Router(done);
        Hold(hints, 2, held, usesLeft);
        hints.SelectedHint = hints.GetHintClueObject(hinted == 87 ? 82 : 94);
        hints.ShowZoomShotHint();
        Assert.Equal((hinted, led), Landed(hints));
    }

    /// <summary>The clue selected in the open inner panel, the clues done, the clue hinted, whether it leads there.</summary>
    public static TheoryData<int, int[], int, bool> InnerPanels => new()
    {
        { 92, [], 93, false },
        { 92, [93], 24, true },
        { 92, [93, 25, 27, 86, 15, 34, 41], 64, true },
        { 92, [93, 25, 27, 86, 15, 34, 41, 69], NoHint, false },
        { 76, [], 77, false },
        { 76, [77], 51, true },
        { 76, [77, 53], 78, false },
        { 76, [77, 53, 80], NoHint, false },
    };

    [Theory]
    [MemberData(nameof(InnerPanels))]
    public void Inside_an_inner_panel_the_hint_lands_on_the_clue_its_row_names(int selected, int[] done, int hinted, bool led)
    {
        using var host = new HeadlessHost();
        HintManager_54 hints = Router(done);
        hints.SelectedHint = hints.GetHintClueObject(selected);
        hints.ShowInnerPanelHint();
        Assert.Equal((hinted, led), Landed(hints));
    }

    /// <summary>The background shown, the clues done, the clue hinted (never led: the player is in the room).</summary>
    public static TheoryData<int, int[], int> Rooms => new()
    {
        { 0, [56], 76 },                                         // the first three rows hold in every room
        { 1, [56, 77, 53], 78 },
        { 0, [33], 92 },
        { 2, [.. Enumerable.Range(54, 28)], 88 },                // 82 the room's current clue, 25 open: the tractor's front
        { 2, [.. Enumerable.Range(54, 28), 25, 27, 86], 82 },   // 75 done: the base routing, on 82 itself
        { 2, [.. Enumerable.Range(54, 28), 25, 27, 33, 41, 86, 93], 82 },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void On_a_background_the_hint_lands_on_the_clue_its_row_names(int room, int[] done, int hinted)
    {
        using var host = new HeadlessHost();
        HintManager_54 hints = Router(done);
        Hold(hints, room, []);
        hints.ShowBGHint();
        Assert.Equal(hinted, hints.HintIndex);
    }

    [Theory]
    [InlineData(33, 34)]
    [InlineData(34, 33)]
    public void The_trays_two_uses_in_either_order_complete_and_close_it_once_both_are_done(int first, int second)
    {
        using var host = new HeadlessHost();
        HintManager_54 hints = Router();
        hints.GetHintClueObject(first)!.IsCompleted = true;
        hints.OnObjectHintCompleted(hints.GetHintClueObject(first)!);
        Assert.Equal(30, hints.SelectedHint!.UniqueID);
        Assert.False(hints.GetHintClueObject(30)!.IsCompleted || hints.GetHintClueObject(30)!.IsClose);
        hints.GetHintClueObject(second)!.IsCompleted = true;
        hints.OnObjectHintCompleted(hints.GetHintClueObject(second)!);
        Assert.True(hints.GetHintClueObject(30)!.IsCompleted && hints.GetHintClueObject(30)!.IsClose);
    }

    [Fact]
    public void A_used_object_hands_the_hint_back_to_its_view_and_the_bolts_close_theirs_once_all_four_are_in()
    {
        using var host = new HeadlessHost();
        HintManager_54 hints = Router(45, 46, 47);
        foreach ((int used, int view) in new[] { (17, 16), (59, 57), (70, 94), (77, 76), (84, 82), (93, 92), (45, 44) })
        {
            hints.OnObjectHintCompleted(hints.GetHintClueObject(used)!);
            Assert.Equal(view, hints.SelectedHint!.UniqueID);
        }
        Assert.False(hints.GetHintClueObject(44)!.IsClose);
        hints.GetHintClueObject(48)!.IsCompleted = true;
        hints.OnObjectHintCompleted(hints.GetHintClueObject(48)!);
        Assert.True(hints.GetHintClueObject(44)!.IsClose && hints.GetHintClueObject(44)!.IsCompleted);
    }

    [Fact]
    public void A_lock_whose_clue_is_unread_leads_to_that_clue_and_the_box_lock_waits_on_the_pliers()
    {
        using var host = new HeadlessHost();
        HintManager_54 hints = Router();
        hints.BG2SolvingNum = new GameObject("Lock").AddComponent<BaseNumberSolving>();
        hints.BG3Solvingnum = new GameObject("Box").AddComponent<BaseNumberSolving>();
        hints.BG2SolvingNum.IsAllCluesViewed = hints.BG3Solvingnum.IsAllCluesViewed = false;
        hints.ZoomShotHintTypeSolving(new HintClueObjects { UniqueID = 40, SolvingHintID = HintManager_54.BG2Lock });
        Assert.Equal((15, true), Landed(hints));

        var box = new HintClueObjects { UniqueID = 79, SolvingHintID = HintManager_54.BoxLock };
        hints.ZoomShotHintTypeSolving(box);
        Assert.Equal((54, true), Landed(hints));
        hints.GetHintClueObject(56)!.IsCompleted = true;
        hints.IsRedirect = false;
        hints.ZoomShotHintTypeSolving(box);
        Assert.Equal((76, false), Landed(hints));
        hints.GetHintClueObject(77)!.IsCompleted = true;
        hints.HintIndex = NoHint;
        hints.ZoomShotHintTypeSolving(box);
        Assert.Equal((NoHint, false), Landed(hints));
    }
}
