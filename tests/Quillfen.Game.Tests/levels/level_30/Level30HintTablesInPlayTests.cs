using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level30.Level30Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level30;

/// <summary>
/// Level 30's hint tables acting in play: the walk through the post office is played up to a point, leaving out the
/// steps a case names, a few steps of the case's own are taken, and the hint button is pressed where the player
/// stands. The hint must land where the table's row says: a clue shown where the player is, a clue led to, the close
/// button, a lock's hint page or button.
/// </summary>
public class Level30HintTablesInPlayTests
{
    private static WalkStep Open(int room, string name) => Tap(Room(room) + "/" + name);

    /// <summary>The tap on the cabinet, first of the four steps that open it and take its key.</summary>
    private const string Cabinet = "Room0/Cabinet";

    public static TheoryData<HintTableCase> Cases => new()
    {
        // The cabinet's lock, while its clues are unread, then read, then turned
        C("cabinet: the last piece still in the hall: that piece", "Room0/PieceD", "clue 0 in room 0", then: Open(0, "Cabinet")),
        C("cabinet: the pieces taken, the postcard not put together: the notice board", "Room0/Noticeboard", "clue 6 in room 0", then: Open(0, "Cabinet")),
        C("cabinet: the postcard whole, the code not turned: the lock's hint", "type 3851", "the hint page of clue 9"),
        C("cabinet: the code turned: its button", "type 3851", "the lock's button", then: DialOnLock("3851")),

        // The stamp drawer's lock
        C("stamp drawer: the poster unread: the poster", "Room0/StampPoster", "clue 12 in room 0", then: Open(0, "StampDrawer")),
        C("stamp drawer: the poster read, the code not turned: the lock's hint", "type 1896", "the hint page of clue 14"),

        // The parcel chest's lock
        C("parcel chest: the roster unread: the roster", "Room1/Roster", "clue 23 in room 1", then: Open(1, "ParcelChest")),
        C("parcel chest: the torch not filled: the tool drawer", "Room1/ToolDrawer", "clue 30 in room 1", then: Open(1, "ParcelChest")),
        C("parcel chest: the wall not lit: the dark corner", "Room1/DarkCorner", "clue 35 in room 1", then: Open(1, "ParcelChest")),
        C("parcel chest: every clue read, the code not turned: the lock's hint", "type 726", "the hint page of clue 38"),
        C("parcel chest: the code turned: its button", "type 726", "the lock's button", then: DialOnLock("726")),

        // The parcel locker's lock
        C("parcel locker: the ledger unread: the ledger", "Room1/Ledger", "clue 25 in room 1", then: Open(1, "ParcelLocker")),
        C("parcel locker: the lamp dark: the reading lamp", "Room1/ReadingLamp", "clue 41 in room 1", then: Open(1, "ParcelLocker")),
        C("parcel locker: both read, the code not turned: the lock's hint", "type 4038", "the hint page of clue 44"),
        C("parcel locker: the code turned: its button", "type 4038", "the lock's button", then: DialOnLock("4038")),

        // The postcard's pieces, by the piece in hand
        C("the postcard, the first corner in hand: its place", "drag PieceA", "clue 7 in the close-up"),
        C("the postcard, a corner placed and the next in hand: its place", "drag PieceB", "clue 63 in the close-up"),
        C("the postcard, the last piece left in the hall: that piece", "drag PieceD", "clue 0 in room 0", leaveOut: [("Room0/PieceD", 1)]),

        // The sorting-room door before the key is in hand (with the key, the keyhole's own redirects decide)
        C("the door, the oil in hand: the rusty bolt", "Room0/SortingDoor", "clue 28 in the close-up", leaveOut: [(Cabinet, 4)], then: Open(0, "SortingDoor")),
        C("the door, the poster unread: the poster", Cabinet, "clue 12 in room 0", then: Open(0, "SortingDoor")),
        C("the door, the stamp drawer shut: the drawer", "Room0/StampDrawer", "clue 13 in room 0", leaveOut: [(Cabinet, 4)], then: Open(0, "SortingDoor")),

        // The key box's panel
        C("the key box, the key in hand: its lock", "Room1/KeyBox", "clue 33 in the close-up", past: 1),

        // Under the sorting table
        C("under the table, the torch in hand: the dark gap", "Room1/UnderTable", "clue 36 in the close-up", past: 1),
        C("under the table, the torch not filled: the tool drawer", "Room1/ToolDrawer", "clue 30 in room 1", then: Open(1, "UnderTable")),

        // The sorting machine, by the part in hand
        C("the machine, the gear in hand: its socket", "Room1/SortingMachine", "clue 51 in the close-up", past: 1),
        C("the machine, only the bolt in hand: its socket", "Room1/UnderTable", "clue 52 in the close-up", then: Open(1, "SortingMachine")),
        C("the machine, the chest unopened: the chest", "Room1/ParcelChest", "clue 37 in room 1", then: Open(1, "SortingMachine")),
        C("the machine, the gear fitted, the ledger unread: the ledger", "drag Gear", "clue 25 in room 1", past: 1, leaveOut: [("Room1/Ledger", 10)]),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_walk_leaves_the_player(HintTableCase c)
        => Assert.Equal(c.Lands, c.LandingIn(Level30Steps.Steps, h => StartGame(h), SceneFile));
}
