/*
 * Tests which clue level 49's hint leads to when the asked clue depends on others. Prepare loads
 * the level's hint manager for a room with just the listed clues open, so a row sets a state
 * directly instead of playing up to it. One theory asks for a hint in the way its case names and
 * compares HintIndex with the clue expected. The other tests complete a clue and check what the
 * manager does by itself: selecting a close-up's clue again, or marking the drawer done.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_49;
using static Quillfen.Game.Tests.Levels.Level49.Level49Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level49;

/// <summary>Level 49's routing tables, each case a row reached from clue states set by hand.</summary>
public class Level49HintRoutingTests
{
    /// <summary>
    /// Each value picks one entry method of the hint manager in the test's switch, so a new way of
    /// asking needs a value here and a case there.
    /// </summary>
    public enum Press { Room, CloseUp, Inventory, Panel, Solving }

    /// <summary>
    /// A case: how the hint is asked (in a room, inside the close-up of the asked clue, for an object to use in a
    /// close-up or an inner panel, for a solving), the room, the clues still open (every other clue done), the clue
    /// asked about and the clue shown.
    /// </summary>
    public sealed record Case(string Name, Press How, int Room, int[] Open, int Asked, int Shown)
    {
        /// <summary>
        /// The theory's rows are shown by this text, so a failing row is named by its sentence and
        /// not by a dump of the record.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// A row differs from its neighbours by what is open. With only 14 open, the saw's clue shows
    /// itself; add 9, 11 and 12 and the fire cabinet's 9 comes first; with 86 and 87 open instead,
    /// the poster's 86 does. The open list names the clue shown and often also the one that makes
    /// it needed, as 45 for the drawer and 47 for its gloves. In a Room row the asked number is not
    /// used, since that call takes no clue.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        // The room hint on the club floor with the dressing table's make-up case or the props cupboard next
        new("the make-up case next, the dressing table's pin taken: the make-up case", Press.Room, 0, [29, 30, 31], 0, 29),
        new("the props cupboard next, the costume rail's scissors taken: the props cupboard", Press.Room, 0, [32, 37, 34], 0, 32),

        // The office drawer
        new("the drawer, its tray not lifted: the tray", Press.CloseUp, 2, [45, 46, 47, 48], 45, 46),
        new("the drawer emptied, the computer not solved: the office's next step", Press.CloseUp, 2, [103, 85], 45, 103),

        // The parcel, the owner's cabinet and the safe
        new("the parcel, the paper knife not found: the waste bin", Press.CloseUp, 2, [43, 44, 67, 68], 67, 43),
        new("the parcel: its tape", Press.CloseUp, 2, [67, 68], 67, 68),
        new("the cabinet, the gloves not taken: the drawer", Press.CloseUp, 2, [45, 47, 69, 70], 69, 45),
        new("the cabinet: its door", Press.CloseUp, 2, [69, 70], 69, 70),
        new("the cabinet opened, the clock's glass shut: the clock", Press.CloseUp, 2, [54, 56, 69, 71], 69, 54),
        new("the cabinet opened, the charger not taken: the drawer", Press.CloseUp, 2, [45, 48, 69, 71], 69, 45),
        new("the cabinet opened, the clock note unread: the clock note", Press.CloseUp, 2, [57, 69, 71], 69, 57),
        new("the cabinet opened, the piano keys not taken: the clock case", Press.CloseUp, 2, [58, 60, 69, 71], 69, 58),
        new("the cabinet opened, the hammer not taken: the bar counter", Press.CloseUp, 2, [61, 75, 69, 71], 69, 61),
        new("the cabinet opened, the lever handle not taken: the piano", Press.CloseUp, 2, [62, 66, 69, 71], 69, 62),
        new("the cabinet opened: the band photo", Press.CloseUp, 2, [69, 71], 69, 71),
        new("the safe: its picture", Press.CloseUp, 2, [78, 80, 79, 81, 82], 78, 80),
        new("the safe, the diary unread: the bookshelf", Press.CloseUp, 2, [49, 50, 78, 79], 78, 49),
        new("the safe, the tuning knob not taken: the radio", Press.CloseUp, 2, [51, 53, 78, 79], 78, 51),
        new("the safe behind its picture: its dial", Press.CloseUp, 2, [78, 79, 81], 78, 79),
        new("the safe's dial turned, the key not taken: the filing cabinet", Press.CloseUp, 2, [41, 42, 78, 81], 78, 41),
        new("the safe's dial turned: its keyhole", Press.CloseUp, 2, [78, 81], 78, 81),
        new("the safe unlocked, the calendar unread: the calendar", Press.CloseUp, 2, [40, 78, 82], 78, 40),
        new("the safe unlocked, the clock's glass shut: the clock", Press.CloseUp, 2, [54, 56, 78, 82], 78, 54),
        new("the safe unlocked, the gloves not taken: the drawer", Press.CloseUp, 2, [45, 47, 78, 82], 78, 45),
        new("the safe unlocked, the clock note unread: the clock note", Press.CloseUp, 2, [57, 78, 82], 78, 57),
        new("the safe unlocked, the lever handle not taken: the piano", Press.CloseUp, 2, [62, 66, 78, 82], 78, 62),
        new("the safe unlocked, the paper knife not found: the waste bin", Press.CloseUp, 2, [43, 44, 78, 82], 78, 43),
        new("the safe unlocked, the delivery slip unread: the parcel", Press.CloseUp, 2, [67, 73, 78, 82], 78, 67),
        new("the safe unlocked, the answering machine not heard: the telephone", Press.CloseUp, 2, [74, 77, 78, 82], 78, 74),

        // Objects to use in close-ups
        new("the saw, the poster not looked at: the poster", Press.Inventory, 0, [86, 87, 14], 14, 86),
        new("the saw, the cabinet's lock shut: the fire cabinet", Press.Inventory, 0, [9, 11, 12, 14], 14, 9),
        new("the saw on the straps", Press.Inventory, 0, [14], 14, 14),
        new("the safety pin, the axe not taken: the cloakroom", Press.Inventory, 1, [0, 2, 30], 30, 0),
        new("the safety pin, the winding key not taken: the cabaret table", Press.Inventory, 1, [3, 5, 30], 30, 3),
        new("the safety pin, the sheet music not taken: the crate", Press.Inventory, 1, [6, 8, 30], 30, 6),
        new("the safety pin, the saw not found: the equipment case", Press.Inventory, 1, [13, 14, 30], 30, 13),
        new("the safety pin, the drumstick not taken: the bandstand", Press.Inventory, 1, [15, 17, 30], 30, 15),
        new("the safety pin not taken: the dressing table", Press.Inventory, 1, [19, 21, 30], 30, 19),
        new("the scissors, the trunk shut: the trunk", Press.Inventory, 1, [22, 23, 33], 33, 22),
        new("the scissors not taken: the costume rail", Press.Inventory, 1, [24, 27, 33], 33, 24),
        new("the scissors, the false bottom stuck: the false bottom", Press.Inventory, 1, [25, 33], 33, 25),
        new("the scissors on the lining", Press.Inventory, 1, [33], 33, 33),
        new("the candle not taken: the costume rail", Press.Inventory, 1, [24, 26, 36], 36, 24),
        new("the small key not taken: the make-up case", Press.Inventory, 1, [29, 31, 37], 37, 29),
        new("the winding key, the clock's glass shut: the clock", Press.Inventory, 0, [54, 56, 63], 63, 54),
        new("the charger not taken: the drawer", Press.Inventory, 2, [45, 48, 64], 64, 45),
        new("the hook, the scissors not taken: the costume rail", Press.Inventory, 1, [24, 27, 88], 88, 24),
        new("the hook not taken: the props cupboard", Press.Inventory, 1, [32, 34, 88], 88, 32),
        new("the axe, not taken: the cloakroom", Press.Panel, 0, [0, 2, 7], 7, 0),
        new("the axe on the crate", Press.Panel, 0, [7], 7, 7),

        // Solvings whose clue is unread
        new("the fire cabinet's lock, the poster not looked at: the poster", Press.Solving, 0, [86, 87, 11], 11, 86),
        new("the clock locked, its note unread: the note", Press.Solving, 0, [57, 59], 59, 57),
        new("the piano locked, its keys not taken: the clock case", Press.Solving, 0, [58, 60, 65], 65, 58),
        new("the piano locked, its hammer not taken: the bar counter", Press.Solving, 0, [61, 75, 65], 65, 61),
    };

    /// <summary>
    /// Clues that are not in the list count as done, so a clue forgotten in a row silently changes
    /// the state tested. Both theories and the drawer test start from here.
    /// </summary>
    private static HintManager_49 Prepare(HeadlessHost host, int room, int[] open)
        => SecondChapterLevel.RoutingFrom<HintManager_49>(host, Level49Walkthrough.Level, room, open);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hint_press_shows_the_clue_the_level_routes_it_to(Case c)
    {
        using var host = new HeadlessHost();
        HintManager_49 hints = Prepare(host, c.Room, c.Open);
        // The lookup may give null, and the first clue then stands in so that the variable has a
        // value. That matters only where the clue is used; the Room case leaves it aside.
        HintClueObjects asked = hints.GetHintClueObject(c.Asked) ?? hints.HintClueObjects[0];

        switch (c.How)
        {
            case Press.Room: hints.ShowBGHint(); break;
            case Press.CloseUp:
                // ShowZoomShotHint takes no argument and works from the selected clue, so the
                // selection has to be made first. The inventory, panel and solving calls are given
                // the clue directly.
                hints.SelectedHint = asked;
                hints.ShowZoomShotHint();
                break;
            case Press.Inventory: hints.ZoomShotHintTypeInventory(asked); break;
            case Press.Panel: hints.InnerPanelHintTypeInventory(asked); break;
            case Press.Solving: hints.ZoomShotHintTypeSolving(asked); break;
        }
        // Whatever the way of asking, the result is read from the same place, the index of the
        // clue the manager ended on.
        Assert.Equal(c.Shown, hints.HintIndex);
    }

    /// <summary>A step taken inside a close-up the routing follows: the clue the hint works from next.</summary>
    [Theory]
    [InlineData(80, 78)]
    [InlineData(81, 78)]
    [InlineData(46, 45)]
    [InlineData(70, 69)]
    [InlineData(71, 69)]
    public void A_step_inside_a_routed_close_up_selects_its_close_up_again(int done, int selected)
    {
        using var host = new HeadlessHost();
        // Only the close-up's clue and the step inside it are open, so nothing else is left to be
        // selected. For (80, 78) the safe's picture is completed and the selection must come back
        // to the safe, where later steps are routed from.
        HintManager_49 hints = Prepare(host, 2, [selected, done]);

        hints.OnObjectHintCompleted(hints.GetHintClueObject(done)!);
        Assert.Equal(selected, hints.SelectedHint!.UniqueID);
    }

    [Fact]
    public void The_drawer_emptied_of_gloves_and_charger_is_done()
    {
        using var host = new HeadlessHost();
        // Open are the drawer, 45, and what it holds, the gloves as 47 and the charger as 48. The
        // tray, 46, is not listed and so is already done.
        HintManager_49 hints = Prepare(host, 2, [45, 47, 48]);
        hints.GetHintClueObject(47)!.IsCompleted = true;
        hints.GetHintClueObject(48)!.IsCompleted = true;

        // Reporting the charger is the only call made to the manager. The test never marks 45
        // itself, so its completion must come from the manager finding both contents done.
        hints.OnObjectHintCompleted(hints.GetHintClueObject(48)!);
        Assert.True(hints.GetHintClueObject(45)!.IsCompleted);
    }
}
