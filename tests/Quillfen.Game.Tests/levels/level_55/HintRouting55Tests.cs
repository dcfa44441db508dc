using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF_Level_55;

namespace Quillfen.Game.Tests.Levels.Level55;

/// <summary>
/// Level 55's hint router on its clues in the scene's order (the lock side from the control post's 14, the cottage
/// from the dresser's 53): a row's clues are done, the router is asked, and the clue it lands on is read off the hint
/// it went on to show, with whether it leads the player there.
/// </summary>
public class HintRouting55Tests
{
    private static readonly int[] LockSide = [14, 15, 16, 17, 18, 21, 22, 23, 0, 1, 10, 11, 12, 13, 35, 36, 29, 30, 42, 43, 44, 39, 40, 41, 45, 47, 2, 3, 28, 37, 38];
    private static readonly int[] Cottage = [53, 57, 58, 56, 54, 55, 61, 59, 60, 62, 24, 19, 20, 27, 46, 49, 25, 26, 31, 32, 33, 34, 4, 5, 6, 48, 50, 52, 7, 8, 9, 63];

    private static HintManager_55 Router(int room, int[] held, int[] done)
    {
        HintManager_55 hints = new GameObject("Hints").AddComponent<HintManager_55>();
        foreach (int id in LockSide.Concat(Cottage))
            hints.HintClueObjects.Add(new HintClueObjects { UniqueID = id, IsCompleted = done.Contains(id), CanClick = true, NextHintID = -1, OrderIDs = [id] });
        hints.HintBGStartIndex = [0, LockSide.Length, LockSide.Length + Cottage.Length];
        hints.HintIndex = -1;
        var hub = new GameObject("Hub").AddComponent<BaseLevelManager>();
        hub.CurrentBGIndex = room;
        hub.InventoryObjectManager = new GameObject("Inventory").AddComponent<InventoryObjectManager>();
        foreach (int item in held)
            hub.InventoryObjectManager.InventoryObject.Add(new InventoryObjects { UniqueID = item, Collectables = [new InventoryObjectCollectable { UniqueID = 0, IsCollected = true, ObjectLifeTime = 1 }] });
        hints.BaseLevelManager = hub;
        return hints;
    }

    /// <summary>Every clue of the list done but the ones named.</summary>
    private static int[] AllBut(params int[] open) => [.. LockSide.Concat(Cottage).Except(open)];

    /// <summary>The room, the items held, the clues done, the clue hinted, whether the hint leads there.</summary>
    public static TheoryData<int, int[], int[], int, bool> Backgrounds => new()
    {
        { 0, [], [], 0, true },                                      // the post's hint starts the level at the toolbox
        { 0, [], [0, 1], 10, true },
        { 0, [6], [0, 1], 14, true },                                // the crank in hand: the post itself
        { 0, [6], AllBut(14, 15, 23), 14, true },
        { 0, [], AllBut(14, 15, 23, 7, 8, 9), 7, true },              // the clock last of all
        { 1, [], AllBut(4, 5, 6, 10, 13, 14, 23), 10, true },        // the stove waits on the gate's tiles, in the other room
        { 1, [], AllBut(4, 5, 6, 33, 34, 14, 23), 33, false },      // and on the coal scuttle, in this room
        { 1, [], AllBut(4, 5, 6, 14, 23), 4, false },
        { 1, [], AllBut(7, 8, 9, 48, 50, 52, 14, 23), 48, false },   // the clock waits on the sink
    };

    [Theory]
    [MemberData(nameof(Backgrounds))]
    public void On_a_background_the_hint_lands_on_the_clue_its_row_names(int room, int[] held, int[] done, int hinted, bool led)
    {
        using var host = new HeadlessHost();
        HintManager_55 hints = Router(room, held, done);
        hints.ShowBGHint();
        Assert.Equal((hinted, led), (hints.HintIndex, hints.IsRedirect));
    }

    /// <summary>The object clue asked about, the clues done, the clue hinted, whether the hint leads there.</summary>
    public static TheoryData<int, int[], int, bool> ObjectsToUse => new()
    {
        { 16, AllBut(16, 29, 30), 29, true },                        // the sluice gear waits on the hen house's hook
        { 16, AllBut(16), 16, false },
        { 11, [], 0, true },
        { 57, AllBut(57, 45, 47), 45, true },
        { 50, AllBut(50, 33, 34), 33, true },                        // the sink's hob, inside its inner panel
        { 50, AllBut(50), 50, false },
    };

    [Theory]
    [MemberData(nameof(ObjectsToUse))]
    public void An_object_to_use_is_hinted_where_its_row_sends_it(int clue, int[] done, int hinted, bool led)
    {
        using var host = new HeadlessHost();
        HintManager_55 hints = Router(1, [], done);
        HintClueObjects asked = hints.GetHintClueObject(clue)!;
        if (clue == 50) hints.InnerPanelHintTypeInventory(asked);
        else hints.ZoomShotHintTypeInventory(asked);
        Assert.Equal((hinted, led), (hints.HintIndex, hints.IsRedirect));
    }

    [Fact]
    public void The_scarf_in_the_bag_waits_on_the_toolbox_the_gate_and_the_pantry_first()
    {
        using var host = new HeadlessHost();
        HintManager_55 hints = Router(1, [], AllBut(25, 26, 60, 62));
        hints.OnShowHintTypeCustom(hints.GetHintClueObject(HintManager_55.SpecialObject)!);
        Assert.Equal((60, true), (hints.HintIndex, hints.IsRedirect));
    }
}
