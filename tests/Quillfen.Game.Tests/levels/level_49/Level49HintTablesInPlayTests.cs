/*
 * Runs one theory over a table of positions in level 49's walk and compares the place where the
 * hint lands with the place the row expects. A row picks a step of `Level49Steps.Steps` by a piece
 * of its name, may drop earlier steps so that an item or a clue is missing, and may add steps of
 * its own. `LandingIn` plays the resulting walk from a game begun through `StartGame`. The rows
 * therefore depend on the names, the order and the number of the walk's steps, so an edit to the
 * walk can call for an edit here.
 */
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level49.Level49Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level49;

/// <summary>
/// Level 49's hint tables acting in play: the walk through the night club is played up to a point, leaving out the
/// steps a case names, a few steps of the case's own are taken, and the hint button is pressed where the player
/// stands. The hint must land where the table's row says.
/// </summary>
public class Level49HintTablesInPlayTests
{
    /// <summary>
    /// A bare tap on an object in a room. It states no picture or token to expect, because a row is
    /// judged only by where its hint lands.
    /// </summary>
    private static WalkStep Open(int room, string name) => Tap(Room(room) + "/" + name);

    /// <summary>
    /// A piece of the name of the walk's first step. Stopping before that step leaves nothing
    /// played, so the row that uses it has to wait for the phone itself before it opens the fire
    /// cabinet.
    /// </summary>
    private const string Poster = "band's poster";

    /// <summary>
    /// Without `past` the walk stops before the named step; `past` counts the steps played from it
    /// on. `Room2/Safe` with 1 ends with the safe's close-up open, and with 2 the picture has been
    /// tapped as well. A `leaveOut` pair gives the first step to drop and how many go in a row:
    /// `Room2/Drawer` with 6 drops the drawer, the pen tray, the gloves, the charger, the leaving
    /// and the use of the gloves on the fuse box. A count that is too small would leave behind a
    /// step whose close-up was not opened.
    /// </summary>
    public static TheoryData<HintTableCase> Cases => new()
    {
        // The crate's panel
        C("the crate, the axe in hand: its boards", "Room0/Crate", "clue 7 in the close-up", past: 1),
        C("the crate, the axe not found: the cloakroom", "Room0/Crate", "clue 0 in room 0", past: 1, leaveOut: [("Room0/Cloakroom", 3)]),

        // Objects to use inside a zoom shot, by the object's clue
        C("the equipment case, the saw in hand: its straps", "Room0/EquipmentCase", "clue 14 in the close-up", past: 1),
        C("the equipment case, the fire cabinet shut: the cabinet", "Room0/EquipmentCase", "clue 9 in room 0", leaveOut: [("Room0/FireCabinet", 4)], then: Open(0, "EquipmentCase")),
        C("the clock, its glass open: the key in its hole", "drag ClockKey", "clue 63 in the close-up"),
        C("the makeup case, the pin not found: the dressing table", "Room1/DressingTable", "clue 19 in room 1", then: Open(1, "MakeupCase")),
        C("the prop cupboard, the key in hand: its lock", "Room1/PropCupboard", "clue 37 in the close-up", past: 1),
        C("the prop cupboard, the makeup case shut: the case", "Room1/PropCupboard", "clue 29 in room 1", leaveOut: [("Room1/MakeupCase", 4)], then: Open(1, "PropCupboard")),
        C("the trunk, the candle in hand: the dark inside", "drag Candle", "clue 36 in the close-up"),
        C("the trunk, the candle left in the wardrobe: the wardrobe, behind the close-up", "drag Candle", "the close button", leaveOut: [("ZoomShot15/Candle", 1)]),
        C("the trunk, the scissors left in the wardrobe: the wardrobe", "drag Scissors", "clue 24 in room 1", leaveOut: [("ZoomShot15/Scissors", 1)]),
        C("the trunk, the lining cut: the hook", "drag Hook", "clue 88 in the close-up"),
        C("the trunk, the cupboard shut: the cupboard", "drag Hook", "clue 32 in room 1", leaveOut: [("Room1/PropCupboard", 4)]),
        C("the desk, the charger in hand: its socket", "drag Charger", "clue 64 in the close-up"),
        C("the desk, the charger left in the drawer: the drawer", "drag Charger", "clue 45 in room 2", leaveOut: [("UnderTray/Charger", 1)]),

        // The office's drawer
        C("the drawer: its pen tray", "Room2/Drawer", "clue 46 in the close-up", past: 1),
        C("the drawer, the gloves taken: the charger", "UnderTray/Charger", "clue 48 in the close-up"),

        // The parcel
        C("the parcel, the knife in hand: its tape", "Room2/Parcel", "clue 68 in the close-up", past: 1),
        C("the parcel, the knife not found: the waste bin", "Room2/WasteBin", "clue 43 in room 2", then: Open(2, "Parcel")),

        // The owner's cabinet
        C("the cabinet: its door", "Room2/OwnersCabinet", "clue 70 in the close-up", past: 1),
        C("the cabinet, its door open: the band photo", "Room2/OwnersCabinet", "clue 71 in the close-up", past: 2),
        C("the cabinet, the gloves never found: the drawer", "Room2/OwnersCabinet", "clue 45 in room 2", leaveOut: [("Room2/Drawer", 6)], then: Open(2, "OwnersCabinet")),

        // The safe behind the band's picture
        C("the safe: the picture", "Room2/Safe", "clue 80 in the close-up", past: 1),
        C("the safe, the picture off: the dial's knob", "Room2/Safe", "clue 79 in the close-up", past: 2),
        C("the safe, the knob on: the key", "drag DialKnob", "clue 81 in the close-up", past: 1),
        C("the safe, the diary unread: the bookshelf", "Room2/Safe", "clue 49 in room 2", past: 2, leaveOut: [("Room2/Bookshelf", 3)]),
        C("the safe, the key not found: the filing cabinet", "drag DialKnob", "clue 41 in room 2", past: 1, leaveOut: [("Room2/FilingCabinet", 3)]),

        // The solvings
        C("symbol lock: the poster unread: the poster", Poster, "clue 86 in room 0", then: [Wait(PhoneSeconds + 1.5f), Open(0, "FireCabinet")]),
        C("symbol lock: the poster read, the code not turned: its hint", "type 1926", "the hint page of clue 11"),
        C("symbol lock: the code turned: its button", "type 1926", "the lock's button", then: DialOnLock("1926")),
        C("the clock's rings, the note unread: the note", "turn each ring", "clue 57 in room 0", leaveOut: [("Room0/ClockNote", 2)]),
        C("the clock's rings, the note read: their hint", "turn each ring", "the hint page of clue 59"),
        C("the piano, its sheet on the stand: its hint", "play the melody", "the hint page of clue 65"),
        C("the computer, its code read: its hint", "type 5203", "the hint page of clue 85"),
    };

    /// <summary>
    /// The landing is compared whole, so the same clue in the close-up and in a room are different
    /// results. `StartGame` goes in as a delegate because `LandingIn` supplies the host it runs on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_walk_leaves_the_player(HintTableCase c)
        => Assert.Equal(c.Lands, c.LandingIn(Level49Steps.Steps, h => StartGame(h), SceneFile));
}
