/*
 * Tests level 30's hints at two scales. Level30HintTests plays the whole walkthrough with hints
 * asked for on the way. Level30HintRoutingTests skips the walk: Prepare loads the level and sets
 * by hand which clues are open, which objects are held and which clue is selected. A hint press or
 * a completed clue then runs the routing, and the test reads the clue shown, the link to the next
 * clue or the selection.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_30;
using static Quillfen.Game.Tests.Levels.Level30.Level30Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level30;

public class Level30HintTests
{
    /// <summary>The blocking canvas, the cut-scene and the start text come before the first hint.</summary>
    private const int OpeningSteps = 3;

    /// <summary>
    /// StartGame makes level 30 the current level before the walkthrough is built on its scene.
    /// </summary>
    private static LevelWalkthrough Open(HeadlessHost host)
    {
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();
        return level;
    }

    [Fact]
    public void Every_hint_on_the_way_through_level_30_points_at_a_step_still_open()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);

        // With three opening steps passed in, the blocking canvas, the cut-scene and the start
        // text are played without a hint.
        level.Play(HintWalk.WithHints(Level30Steps.Steps, OpeningSteps));
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Played_in_one_sitting_every_hint_points_at_a_step_still_open()
    {
        using var host = new HeadlessHost();
        // The returned walkthrough is not needed, because PlayThrough is static and works on the
        // host alone.
        Open(host);

        LevelWalkthrough.PlayThrough(host, HintWalk.WithHints(Level30Steps.Steps, OpeningSteps));
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}

/// <summary>Level 30's routing tables, each case a row reached from clue states set by hand.</summary>
public class Level30HintRoutingTests
{
    /// <summary>
    /// A case: the clues still open (every other clue done), the objects taken into the bar, the clue whose close-up
    /// is open (a zoom shot, or the key box's panel) and the clue the hint must show.
    /// </summary>
    public sealed record Case(string Name, int[] Open, int[] Held, int Selected, int Shown)
    {
        /// <summary>
        /// Lets a test run list the case by its sentence instead of by its arrays.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Open and Held use different numbers: clue IDs in the first, inventory object IDs in the
    /// second. The first two rows show how a row is chosen: with 0, 6, 8 and 9 open and 8 selected
    /// the press shows 0; with 0 done the same press shows 6.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        // The four locks, while their clues are unread
        new("the cabinet lock, the last piece still in the hall: that piece", [0, 6, 8, 9], [], 8, 0),
        new("the cabinet lock, the pieces taken: the postcard", [6, 8, 9], [], 8, 6),
        new("the stamp lock, the poster unread: the poster", [12, 13, 14], [], 13, 12),
        new("the chest lock, the roster unread: the roster", [23, 24, 30, 34, 35, 55, 37, 38], [], 37, 23),
        new("the chest lock, the torch empty: the tool drawer", [30, 34, 35, 55, 37, 38], [], 37, 30),
        new("the chest lock, the wall unlit: the dark corner", [35, 55, 37, 38], [], 37, 35),
        new("the locker lock, the ledger unread: the ledger", [25, 26, 41, 42, 43, 44], [], 43, 25),
        new("the locker lock, the lamp dark: the reading lamp", [41, 42, 43, 44], [], 43, 41),

        // The postcard's pieces
        new("the postcard with a piece in hand: its corner", [6, 7, 63], [13], 6, 7),
        new("the postcard, no piece in hand and one in the hall: that piece", [0, 6, 7, 63, 64, 65], [], 6, 0),
        new("the postcard, no piece in hand: the cabinet", [6, 7, 8, 9], [], 6, 8),

        // The sorting-room door before the key
        new("the door, the poster unread: the poster", [12, 13, 16, 27, 28, 29], [], 27, 12),
        new("the door, the drawer shut: the drawer", [13, 16, 27, 28, 29], [], 27, 13),
        new("the door, the oil in hand: the rusty bolt", [27, 28, 29], [5], 27, 28),

        // The key box's panel
        new("the key box, the door still locked: the door", [27, 29, 126, 33], [], 126, 27),
        new("the key box, the key in hand: its lock", [126, 33], [1], 126, 33),

        // Under the sorting table
        new("under the table, the door still locked: the door", [27, 29, 47, 36], [], 47, 27),
        new("under the table, the torch empty: the tool drawer", [30, 34, 47, 36], [], 47, 30),
        new("under the table, the torch in hand: the dark gap", [47, 36], [3], 47, 36),

        // The sorting machine, gear first
        new("the machine with the gear in hand: the gear's socket", [50, 51, 52], [8], 50, 51),
        new("the machine with the bolt in hand: the bolt's socket", [50, 51, 52], [10], 50, 52),
        new("the machine, the chest unopened: the chest", [37, 40, 47, 49, 50, 51, 52], [], 50, 37),
        new("the machine, the gear still under the table: the table", [47, 49, 50, 51, 52], [], 50, 47),
    };

    /// <summary>The sorting machine, bolt first: the same machine with its selected clue leading to the bolt's socket.</summary>
    public static TheoryData<Case> BoltFirst => new()
    {
        new("the gear in hand: the gear's socket", [50, 51, 52], [8], 50, 51),
        new("the ledger unread: the ledger", [25, 26, 43, 46, 50, 52], [], 50, 25),
        new("the locker shut: the locker", [43, 46, 50, 52], [], 50, 43),
    };

    /// <summary>
    /// Brings the level into a case's state. It does not read Shown, so tests that check something
    /// other than the clue shown may pass any number there.
    /// </summary>
    private static HintManager_30 Prepare(HeadlessHost host, Case c)
    {
        StartGame(host);
        // Built only for its effect on the host: the hint manager looked up below has to be in the
        // scene by then.
        _ = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();
        var hints = EngineObject.FindObjectOfType<HintManager_30>()!;
        // Writes every clue, the done ones too, so no state from the level's start leaks into the
        // case.
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = !c.Open.Contains(clue.UniqueID);
        InventoryObjectManager items = hints.BaseLevelManager!.InventoryObjectManager!;
        foreach (int item in c.Held) items.FindInventoryObjectCollectable(item, 0)!.IsCollected = true;
        // Clue 0 is a real clue, so the index starts at -1; a 0 read afterwards can only come from
        // the press.
        hints.HintIndex = -1;
        hints.SelectedHint = hints.GetHintClueObject(c.Selected);
        return hints;
    }

    private static void Press(HintManager_30 hints, Case c)
    {
        // Clue 126 is the key box, which opens as an inner panel; the other selected clues in the
        // tables belong to zoom shots.
        if (c.Selected == 126) hints.ShowInnerPanelHint();
        else hints.ShowZoomShotHint();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hint_press_shows_the_clue_the_level_routes_it_to(Case c)
    {
        using var host = new HeadlessHost();
        HintManager_30 hints = Prepare(host, c);

        Press(hints, c);
        Assert.Equal(c.Shown, hints.HintIndex);
    }

    [Theory]
    [MemberData(nameof(BoltFirst))]
    public void With_the_machine_leading_to_the_bolt_a_hint_press_shows_the_clue_the_level_routes_it_to(Case c)
    {
        using var host = new HeadlessHost();
        HintManager_30 hints = Prepare(host, c);
        // The one difference from the test above, set after Prepare and before the press. A held
        // part still outranks this link: with object 8 in hand the press shows 51 under either
        // lead.
        hints.GetHintClueObject(50)!.NextHintID = 52;

        Press(hints, c);
        Assert.Equal(c.Shown, hints.HintIndex);
    }

    [Fact]
    public void With_the_cabinets_postcard_whole_the_locks_hint_is_its_own_until_the_wheels_are_right_then_its_button()
    {
        using var host = new HeadlessHost();
        HintManager_30 hints = Prepare(host, new("", [8, 9], [], 8, 9));
        // Marks the lock's clue as viewed, so that the press from clue 8 goes on to the lock's own
        // hint, 9.
        hints.Solving1BG1!.ClueViewed(0);

        hints.ShowZoomShotHint();
        Assert.Equal(9, hints.HintIndex);

        // The wheels are set right directly, without dialling. The hint must then sit on the
        // lock's button, which is compared by position because it is not a numbered clue.
        foreach (ClickingButton wheel in hints.Solving1BG1.ObjButtons) wheel.thisObjects.SetToCorrectObject();
        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(9)!);
        Assert.Equal(hints.Solving1BG1.LockButton!.transform.position, hints.HintGameObject!.transform.position);
    }

    /// <summary>A piece placed (the clue selected), the pieces still open: the postcard's next hint and the clue selected after it.</summary>
    public static TheoryData<int, int[], int, int> PiecePlaced => new()
    {
        { 7, [63, 64, 65], 63, 6 },
        { 64, [7, 65], 7, 6 },
        { 65, [64, 7], 64, 6 },
        { 63, [], 8, 63 },                      // the last piece: the postcard is done and leads to the cabinet
    };

    /// <summary>
    /// The next piece is not simply the lowest open number: with 65 placed and 7 and 64 open, the
    /// postcard leads to 64.
    /// </summary>
    [Theory]
    [MemberData(nameof(PiecePlaced))]
    public void A_placed_piece_leads_the_postcard_to_the_next_piece_in_the_levels_order(int placed, int[] open, int next, int selected)
    {
        using var host = new HeadlessHost();
        // Clue 6, the postcard, is opened beside the remaining pieces. The placed piece is not in
        // the list, so it already counts as done when the handler runs.
        HintManager_30 hints = Prepare(host, new("", [6, .. open], [], placed, 0));

        hints.OnObjectHintCompleted(hints.GetHintClueObject(placed)!);
        Assert.Equal((next, selected), (hints.GetHintClueObject(6)!.NextHintID, hints.SelectedHint!.UniqueID));
        // The postcard is completed only with the last piece; until then it stays open and becomes
        // the selected clue.
        Assert.Equal(open.Length == 0, hints.GetHintClueObject(6)!.IsCompleted);
    }

    [Theory]
    [InlineData(51, true, 50, 52)]
    [InlineData(52, true, 50, 51)]
    [InlineData(51, false, 51, 53)]
    public void A_fitted_machine_part_leads_to_the_other_part_or_on_to_the_parcel_board(int fitted, bool otherOpen, int selected, int next)
    {
        using var host = new HeadlessHost();
        // Subtracting from the sum gives the other part: 51 fitted leaves 52 open, and 52 leaves
        // 51. In the last row both parts are done and 53 is open instead.
        HintManager_30 hints = Prepare(host, new("", otherOpen ? [50, 51 + 52 - fitted] : [50, 53], [], fitted, 0));

        hints.OnObjectHintCompleted(hints.GetHintClueObject(fitted)!);
        // The link is read from whichever clue ends up selected: the machine, 50, while a part is
        // missing, otherwise the fitted part itself, which leads to 53.
        Assert.Equal((selected, next), (hints.SelectedHint!.UniqueID, hints.SelectedHint.NextHintID));
    }

    [Fact]
    public void A_reload_with_both_machine_parts_fitted_leads_the_gears_clue_to_the_parcel_board()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        // Both parts are written to the save as completed and no handler is called, so the link to
        // 53 has to be made while the level loads.
        SaveManager.LevelData.completedHints.AddRange([51, 52]);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();

        Assert.Equal(53, EngineObject.FindObjectOfType<HintManager_30>()!.GetHintClueObject(51)!.NextHintID);
    }
}
