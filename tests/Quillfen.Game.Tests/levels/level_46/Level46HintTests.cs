using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_46;
using static Quillfen.Game.Tests.Levels.Level46.Level46Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level46;

public class Level46HintTests
{
    /// <summary>The opening (black screen, cut-scene, start text) comes before the first hint.</summary>
    private const int OpeningSteps = 3;

    private static LevelWalkthrough OpenForHints(HeadlessHost host)
    {
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();
        return level;
    }

    [Fact]
    public void Every_hint_on_the_way_through_level_46_points_at_a_step_still_open()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenForHints(host);

        level.Play(HintWalk.WithHints(Level46Steps.Steps, OpeningSteps));
        Assert.Empty(host.Exceptions);
    }

    /// <summary>The chest's lock opened and the game left with the mural's half still inside: the hint leads to the half, not to the lock.</summary>
    [Fact]
    public void After_a_reload_in_the_opened_chest_the_hint_shows_what_it_holds()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenForHints(host);
        IReadOnlyList<WalkStep> steps = Level46Steps.Steps;
        level.Play(steps.TakeWhile(s => !s.Name.EndsWith("/ZoomShot11/PieceSpot/MuralLeft", StringComparison.Ordinal)), reloads: false);

        level.Reload();

        Assert.Equal("clue 39 in the close-up", HintWalk.PressAndSee(host));
    }

    [Fact]
    public void Played_in_one_sitting_every_hint_points_at_a_step_still_open()
    {
        using var host = new HeadlessHost();
        OpenForHints(host);

        LevelWalkthrough.PlayThrough(host, HintWalk.WithHints(Level46Steps.Steps, OpeningSteps));
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}

/// <summary>Level 46's routing tables, each case a row reached from clue states set by hand.</summary>
public class Level46HintRoutingTests
{
    /// <summary>
    /// A case: the clues still open (every other clue done), the scarabs in the bar (by piece), the clue whose close-up
    /// is open (the offering table's panel for 14, else a zoom shot) and the clue the hint must show.
    /// </summary>
    public sealed record Case(string Name, int[] Open, int[] Scarabs, int Selected, int Shown)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Case> Cases => new()
    {
        // The offering table, row by row
        new("the table, no bread yet: the reed basket", [4, 6, 14, 15, 16, 17], [], 14, 4),
        new("the table with the bread: its place", [14, 15, 16, 17], [], 14, 15),
        new("the table, no lotus yet: the vase", [0, 1, 14, 16, 17], [], 14, 0),
        new("the table with the lotus: its place", [14, 16, 17], [], 14, 16),
        new("the table, the chain not pulled: the chain", [2, 3, 11, 13, 14, 17], [], 14, 2),
        new("the table, the jar still in the well: the well", [11, 13, 14, 17], [], 14, 11),
        new("the table with the water: its place", [14, 17], [], 14, 17),
        new("the table laid: the niche", [18, 8, 19], [], 14, 18),

        // The altar
        new("the altar, the stone fetched: its socket", [19, 20, 21], [], 19, 20),
        new("the altar, the stone set: the floor board", [19, 21], [], 19, 21),
        new("the altar before the niche: the antechamber's next step", [18, 8, 19, 20, 21], [], 19, 18),

        // The burial chamber's close-ups
        new("the broken mural, the right half not in: the left half's place", [32, 33, 34], [], 32, 33),
        new("the broken mural whole: the whole mural", [32, 35, 50], [], 32, 35),
        new("the sarcophagus, the mural dark: the chamber's next step", [43, 48, 35, 50, 36, 37, 41], [], 36, 43),
        new("the false door before the scarab box: the box", [44, 47, 43, 48], [], 43, 44),
        new("the false door with the golden key: its lock", [43, 48], [], 43, 48),
        new("the scarab box with a scarab: its first hollow", [44, 45, 46, 47], [0], 44, 45),
        new("the scarab box with the second scarab: its second hollow", [44, 46, 47], [1], 44, 46),
        new("the scarab box, the chest shut: the papyrus", [38, 52, 53, 39, 44, 45, 46, 47], [], 44, 38),
        new("the scarab box, the rubble unsearched: the rubble", [40, 60, 42, 44, 45, 46, 47], [], 44, 40),

        // Objects to use, and the locks
        new("the whole mural before the false door: the chamber's next step", [43, 48, 62, 35, 50], [], 35, 43),
        new("the chest before the papyrus: the chamber's next step", [38, 52, 53, 39], [], 52, 38),
    };

    private static HintManager_46 Prepare(HeadlessHost host, Case c)
    {
        StartGame(host);
        _ = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();
        var hints = EngineObject.FindObjectOfType<HintManager_46>()!;
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = !c.Open.Contains(clue.UniqueID);
        foreach (int piece in c.Scarabs)
            if (hints.BaseLevelManager!.InventoryObjectManager!.FindInventoryObjectCollectable(10, piece) is { } scarab) (scarab.IsCollected, scarab.ObjectLifeTime) = (true, 1);
        hints.HintIndex = -1;
        hints.SelectedHint = hints.GetHintClueObject(c.Selected);
        return hints;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hint_press_shows_the_clue_the_level_routes_it_to(Case c)
    {
        using var host = new HeadlessHost();
        HintManager_46 hints = Prepare(host, c);

        if (c.Selected == 14) hints.ShowInnerPanelHint();
        else hints.ShowZoomShotHint();
        Assert.Equal(c.Shown, hints.HintIndex);
    }

    /// <summary>The close-up's clue, the lock's clue in it and the clues still open: the canopic chest, then the sarcophagus with its mural lit.</summary>
    [Theory]
    [InlineData(52, 53, new[] { 52, 53, 39 })]
    [InlineData(36, 37, new[] { 36, 37, 41 })]
    public void A_lock_whose_clues_are_read_shows_its_own_hint_until_the_dials_stand_right_then_its_button(int closeUp, int lockClue, int[] open)
    {
        using var host = new HeadlessHost();
        HintManager_46 hints = Prepare(host, new("", open, [], closeUp, 0));
        BaseNumberSolving lockBoard = lockClue == 53 ? hints.BG2Alphabetsolving! : hints.BG2SympolSolving!;
        for (int clue = 0; clue < 3; clue++) lockBoard.ClueViewed(clue);

        hints.ShowZoomShotHint();
        Assert.Equal(lockClue, hints.HintIndex);

        foreach (ClickingButton wheel in lockBoard.ObjButtons) wheel.thisObjects.SetToCorrectObject();
        hints.ShowZoomShotHint();
        Assert.Equal(lockBoard.LockButton!.transform.position, hints.HintGameObject!.transform.position);
    }

    [Fact]
    public void The_sarcophagus_lock_with_its_mural_unread_and_its_clue_done_shows_nothing()
    {
        using var host = new HeadlessHost();
        HintManager_46 hints = Prepare(host, new("", [43, 48], [], 36, 0));

        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(37)!);
        Assert.Equal(-1, hints.HintIndex);
    }

    /// <summary>A used object or a walked board, and the clue the hint works from next.</summary>
    public static TheoryData<int, int> SelectedAfter => new()
    {
        { 15, 14 }, { 16, 14 }, { 17, 14 }, { 25, 22 }, { 37, 36 }, { 45, 44 }, { 46, 44 },
    };

    [Theory]
    [MemberData(nameof(SelectedAfter))]
    public void After_the_step_the_hint_works_from_the_close_up_around_it(int done, int selected)
    {
        using var host = new HeadlessHost();
        HintManager_46 hints = Prepare(host, new("", [], [], done, 0));

        hints.OnObjectHintCompleted(hints.GetHintClueObject(done)!);
        Assert.Equal(selected, hints.SelectedHint!.UniqueID);
    }
}
