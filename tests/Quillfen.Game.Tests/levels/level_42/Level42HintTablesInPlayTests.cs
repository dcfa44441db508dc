using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level42.Level42Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level42;

/// <summary>
/// Level 42's hint tables acting in play: the walk through the station is played up to a point, leaving out the
/// steps a case names, a few steps of the case's own are taken, and the hint button is pressed where the player
/// stands. The hint must land where the table's row says.
/// </summary>
public class Level42HintTablesInPlayTests
{
    private static WalkStep Open(int room, string name) => Tap(Room(room) + "/" + name);

    private const string LockerBox = "Room1/LockerBox";
    private const string TorchTaken = "ZoomShot6/Tray";
    private const string Maze = "ZoomShot8/Drawer";
    /// <summary>The desk opened again once the maze has sprung its drawer open in the maze box.</summary>
    private static readonly WalkStep[] DeskAgain = [Tap(ZoomClose), Tap(Room(1) + "/ChiefsDesk")];

    private const string Card = "ZoomShot8/CardSpot/AccessCard";

    public static TheoryData<HintTableCase> Cases => new()
    {
        // The locker box, by whether its lock is open
        C("the box, the code page read: the lock's hint", "type 3158", "the hint page of clue 28"),
        C("the box, the code page not taken: the lock's hint", LockerBox, "the hint page of clue 28", past: 1, leaveOut: [("Room1/PageSpot/CodePage", 1)]),

        // The box lock, its code page read
        C("box lock: the wheels turned: its button", "type 3158", "the lock's button", then: DialOnLock("3158")),

        // The chief's desk, along its chain
        C("the desk: the tilt maze", "ZoomShot7/MazeBox", "clue 37 in the close-up"),
        C("the desk, the maze rolled and its drawer sprung open: the access card", Maze, "clue 47 in the close-up"),
        C("the desk, the maze rolled, the box never opened: the locker box", Maze, "clue 27 in room 1", leaveOut: [(LockerBox, 5)], then: DeskAgain),
        C("the desk, the maze rolled, the torch left in the box: the torch", Maze, "clue 31 in room 1", leaveOut: [(TorchTaken, 2)], then: DeskAgain),
        C("the desk, the card taken, the torch in hand: the dark slot", Card, "clue 39 in the close-up", past: 1),

        // The dark slot without the torch: the shut box, then the open one
        C("the dark slot, the box never opened: the locker box", Card, "clue 27 in room 1", past: 1, leaveOut: [(LockerBox, 5)]),
        C("the dark slot, the torch left in the box: the open box", Card, "clue 35 in room 1", past: 1, leaveOut: [(TorchTaken, 2)]),
        C("the desk, the door code read: the card reader, behind the close-up", "drag Torch", "the close button", past: 1),

        // Objects to use inside the inner panels
        C("the drain, the magnet in hand: the key below", "Room0/DrainSpot/Drain", "clue 26 in the close-up", past: 1),
        C("the padlock, the key in hand: its shackle", "Room1/Padlock", "clue 33 in the close-up", past: 1),
        C("the locker, the bag in hand: its peg", "Room1/LockerSpot/Locker", "clue 25 in the close-up", past: 1),

        // The card reader and the dark slot, their things still shut away
        C("the card reader before the desk: the desk", "Room1/ChiefsDesk", "clue 36 in room 1", then: Open(1, "CardReader")),
        C("the card reader, the card left in the maze box: the maze box", Maze, "clue 49 in room 1", then: [Tap(ZoomClose), Open(1, "CardReader")]),

        // The door lock
        C("door lock: the dark slot unlit, the way behind done: the desk", "Room1/CardReader", "clue 36 in room 1", past: 2, leaveOut: [("drag Torch", 1)]),
        C("door lock: the torch left in the box: the torch", "Room1/CardReader", "clue 31 in room 1", past: 2, leaveOut: [(TorchTaken, 2), ("drag Torch", 1)]),
        C("door lock: the code read, not turned: the lock's hint", "type 2046", "the hint page of clue 41"),
        C("door lock: the code turned: its button", "type 2046", "the lock's button", then: DialOnLock("2046")),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_walk_leaves_the_player(HintTableCase c)
        => Assert.Equal(c.Lands, c.LandingIn(Level42Steps.Steps, h => StartGame(h), SceneFile));
}
