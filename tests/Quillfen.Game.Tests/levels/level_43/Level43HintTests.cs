using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_43;
using static Quillfen.Game.Tests.Levels.Level43.Level43Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level43;

public class Level43HintTests
{
    /// <summary>The first task's phone comes before the first hint.</summary>
    private const int OpeningSteps = 1;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_hint_on_the_way_through_level_43_points_at_a_step_still_open(bool wayA)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        level.Play(HintWalk.WithHints(Level43Steps.Steps(wayA), OpeningSteps));
        Assert.Empty(host.Exceptions);
    }
}

/// <summary>Level 43's routing tables, each case a row reached from clue states set by hand.</summary>
public class Level43HintRoutingTests
{
    /// <summary>
    /// A case: the clues still open (every other clue done), the inventory objects held (with uses left), the clue
    /// whose close-up is open and the clue the hint must show (-1: nothing).
    /// </summary>
    public sealed record Case(string Name, int[] Open, int[] Held, int Selected, int Shown)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Case> Cases => new()
    {
        // The stopped clock
        new("the clock with the screwdriver: its face", [79, 80, 81, 82, 83, 84], [17, 18], 79, 80),
        new("the clock with the wrench: its hand", [79, 81, 82, 83, 84], [18, 19], 79, 81),
        new("the clock with the oil: its gears", [79, 82, 83, 84], [19], 79, 82),
        new("the clock with the brush: its pendulum", [79, 83, 84], [20], 79, 83),
        new("the clock, a tool still about: the office's next step", [71, 79, 81, 82, 83, 84], [], 79, 71),
        new("the clock mended, no key yet: the briefcase", [48, 49, 79, 84], [], 79, 48),
        new("the clock mended, the key found: its winding", [79, 84], [], 79, 84),
        new("the clock wound: nothing", [85, 28, 29, 30, 24, 27], [], 79, -1),

        // The sea chest
        new("the chest before the hairpin: the sewing box", [8, 9, 35, 36, 0, 37, 59, 61], [], 35, 8),
        new("the chest with the hairpin: its lock", [35, 36, 0, 37, 59, 61, 10, 11, 12, 31, 38, 39], [], 35, 36),
        new("the key's way, no screwdriver: the toolbox", [35, 10, 11, 12, 31, 32, 33, 34, 42, 43, 44, 38, 39], [], 35, 10),
        new("the key's way with the screwdriver: the plate's first screw", [35, 31, 32, 33, 34, 42, 43, 44, 38, 39], [], 35, 31),
        new("the key's way, the plate off: its tin", [35, 42, 43, 44, 38, 39], [], 35, 42),
        new("the key's way, the note read: the key", [35, 38, 39], [], 35, 38),

        // The telephone's panel
        new("the phone, the card in, the number unread: the study's next step", [23, 24, 27, 28], [], 28, 23),
        new("the phone with the number, no line: the wall socket", [24, 27, 28], [], 28, 24),
        new("the phone called: nothing", [6, 2], [], 28, -1),
    
    };

    /// <summary>The lock picked as the way: the chest's steps lead on from those the choice closed, to the hairpin (fetched first when not in the bar) and the pins.</summary>
    public static TheoryData<Case> PickedLockCases => new()
    {
        new("the picked lock's way, no hairpin: the sewing box", [8, 9, 35, 37, 59, 61], [], 35, 8),
        new("the picked lock's way, the hairpin in: its pins", [35, 59, 61], [], 35, 59),
    };

    [Theory]
    [MemberData(nameof(PickedLockCases))]
    public void With_the_lock_picked_as_the_way_the_open_chest_leads_on_from_the_closed_steps(Case c)
    {
        using var host = new HeadlessHost();
        HintManager_43 hints = Prepare(host, c);
        hints.BaseLevelManager!.ChangeToBG(2, false);
        hints.BaseLevelManager.ZoomShotManager!.OpenNewZoomShot(5, true);
        host.RunFor(1f);
        hints.SelectedHint = hints.GetHintClueObject(c.Selected);

        hints.ShowZoomShotHint();
        Assert.Equal(c.Shown, hints.HintIndex);
    }


    private static HintManager_43 Prepare(HeadlessHost host, Case c)
    {
        StartGame(host);
        _ = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();
        var hints = EngineObject.FindObjectOfType<HintManager_43>()!;
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = !c.Open.Contains(clue.UniqueID);
        foreach (int item in c.Held)
            if (hints.BaseLevelManager!.InventoryObjectManager!.FindInventoryObjectCollectable(item, 0) is { } piece) (piece.IsCollected, piece.ObjectLifeTime) = (true, 1);
        hints.HintIndex = -1;
        hints.SelectedHint = hints.GetHintClueObject(c.Selected);
        return hints;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hint_in_a_close_up_shows_the_clue_the_level_routes_it_to(Case c)
    {
        using var host = new HeadlessHost();
        HintManager_43 hints = Prepare(host, c);

        if (c.Selected == 28) hints.ShowInnerPanelHint();
        else hints.ShowZoomShotHint();
        Assert.Equal(c.Shown, hints.HintIndex);
    }

    /// <summary>The keypad's table: before the line, the way to the card and the phone; after, its own hint until the number is typed, then the call key.</summary>
    [Theory]
    [InlineData(false, new[] { 3, 4, 28, 29, 30, 24, 27 }, "", 3)]
    [InlineData(false, new[] { 28, 29, 30, 24, 27 }, "", 28)]
    [InlineData(false, new[] { 24, 27 }, "", -1)]
    [InlineData(true, new[] { 27 }, "", 27)]
    [InlineData(true, new[] { 27 }, "4729", -2)]
    public void The_keypads_hint_follows_the_line_and_the_number_typed(bool live, int[] open, string typed, int shown)
    {
        using var host = new HeadlessHost();
        HintManager_43 hints = Prepare(host, new("", open, [], 28, 0));
        hints.phoneSolving!.canInteract = live;
        foreach (char digit in typed) hints.phoneSolving.TextToAdd(digit.ToString());

        hints.InnerPanelHintTypeSolving(hints.GetHintClueObject(27)!);
        if (shown == -2) Assert.Equal(hints.phoneSolvingBtn!.position, hints.HintGameObject!.transform.position);
        else Assert.Equal(shown, hints.HintIndex);
    }

    [Fact]
    public void The_drawer_lock_shows_its_own_hint_until_the_dials_stand_right_then_its_button()
    {
        using var host = new HeadlessHost();
        HintManager_43 hints = Prepare(host, new("", [3, 1, 4, 5], [], 3, 0));
        hints.BG1NumSolving!.ClueViewed(0);

        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(1)!);
        Assert.Equal(1, hints.HintIndex);

        foreach (ClickingButton wheel in hints.BG1NumSolving.ObjButtons) wheel.thisObjects.SetToCorrectObject();
        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(1)!);
        Assert.Equal(hints.BG1NumSolving.LockButton!.transform.position, hints.HintGameObject!.transform.position);
    }

    /// <summary>The floorboard's nails wait for the call and the chest: until then the level's next step from the study on.</summary>
    [Theory]
    [InlineData(new[] { 37, 59, 61, 62, 77, 40 }, 37)]
    [InlineData(new[] { 62, 77, 40 }, 62)]
    public void The_floorboards_nails_wait_for_the_chest(int[] open, int shown)
    {
        using var host = new HeadlessHost();
        HintManager_43 hints = Prepare(host, new("", open, [], 77, 0));

        hints.ZoomShotHintTypeInventory(hints.GetHintClueObject(40)!);
        Assert.Equal(shown, hints.HintIndex);
    }

    /// <summary>A mended part of the clock, a used telephone part or the letter read, and the clue the hint works from next.</summary>
    [Theory]
    [InlineData(80, 79)]
    [InlineData(83, 79)]
    [InlineData(29, 28)]
    [InlineData(30, 28)]
    [InlineData(15, 13)]
    public void After_the_step_the_hint_works_from_the_close_up_around_it(int done, int selected)
    {
        using var host = new HeadlessHost();
        HintManager_43 hints = Prepare(host, new("", [], [], done, 0));

        hints.OnObjectHintCompleted(hints.GetHintClueObject(done)!);
        Assert.Equal(selected, hints.SelectedHint!.UniqueID);
    }
}
