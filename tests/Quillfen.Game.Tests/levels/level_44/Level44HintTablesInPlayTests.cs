using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level44.Level44Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level44;

/// <summary>
/// Level 44's hint tables acting in play: the walk through the mountain lodge is played up to a point, leaving out
/// the steps a case names, a few steps of the case's own are taken, and the hint button is pressed where the player
/// stands. The hint must land where the table's row says.
/// </summary>
public class Level44HintTablesInPlayTests
{
    private static WalkStep Open(int room, string name) => Tap(Room(room) + "/" + name);

    private const string Notice = "Room0/NoticeBoard";
    private const string CoatRack = "Room0/CoatRack";

    public static TheoryData<HintTableCase> Cases => new()
    {
        // The rooms, by the first open clue
        C("the hall at the frozen door: the door", "Room0/FrozenDoor", "clue 25 in room 0"),
        C("the study, the stepladder climbed: the top shelf", "Room1/Stepladder", "clue 48 in room 1", past: 1),

        // Inside a close-up, by the clue inside it
        C("the coat rack: the jacket", CoatRack, "clue 13 in the close-up", past: 1),
        C("the hotplate, the kettle on: the hot kettle", "drag Kettle", "clue 20 in the close-up", past: 1),
        C("the desk, its drawer open: the small key", "ZoomShot16/Drawer/Tap", "clue 29 in the close-up", past: 1),
        C("the logbook, its pages read: the door key", "ZoomShot18/Pages/Tap", "clue 55 in the close-up", past: 1),
        C("the rope rack, the ropes hung: the rope's end", "open the rope wall", "clue 41 in the close-up", past: 1),

        // The stove's firebox
        C("the stove, the matches in hand: the firebox", "Room0/Stove", "clue 68 in the close-up", past: 1),
        C("the stove, the matches not found: the coat rack", "Room0/Stove", "clue 11 in room 0", leaveOut: [(CoatRack, 3)], then: Open(0, "Stove")),

        // The frozen door's lock
        C("the frozen door, the hot kettle in hand: its lock", "Room0/FrozenDoor", "clue 23 in the close-up", past: 1),
        C("the frozen door, the notice unread: the notice board", "Room0/FrozenDoor", "clue 0 in room 0", leaveOut: [(Notice, 2)], then: Open(0, "FrozenDoor")),
        C("the frozen door, the torn page not taken: the page", "Room0/FrozenDoor", "clue 3 in room 0", leaveOut: [("Room0/TornPage", 1)], then: Open(0, "FrozenDoor")),
        C("the frozen door, the jacket not searched: the coat rack", CoatRack, "clue 11 in room 0", then: Open(0, "FrozenDoor")),

        // The ledge's anchor
        C("the ledge, the harness in hand: the anchor", "Room2/Ledge", "clue 45 in the close-up", past: 1),

        // The two puzzles' buttons
        C("the open locker: the rope box's puzzle", "open the rope box", "clue 69 in the close-up"),
        C("the rope rack: the rope wall's puzzle", "open the rope wall", "clue 40 in the close-up"),

        // The map cabinet's lock
        C("cabinet: the notice unread: the notice board", "Room1/Cabinet", "clue 0 in room 0", leaveOut: [(Notice, 2)], then: Open(1, "Cabinet")),
        C("cabinet: the notice read, the code not turned: the lock's hint", "type 526", "the hint page of clue 62"),
        C("cabinet: the code turned: its button", "type 526", "the lock's button", then: DialOnLock("526")),

        // The locker's lock
        C("locker: the torn page not taken: the page", "Room1/Locker", "clue 3 in room 0", leaveOut: [("Room0/TornPage", 1)], then: Open(1, "Locker")),
        C("locker: the page in hand, the code not turned: the lock's hint", "type 314", "the hint page of clue 66"),
        C("locker: the code turned: its button", "type 314", "the lock's button", then: DialOnLock("314")),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_walk_leaves_the_player(HintTableCase c)
        => Assert.Equal(c.Lands, c.LandingIn(Level44Steps.Steps, h => StartGame(h), SceneFile));
}
