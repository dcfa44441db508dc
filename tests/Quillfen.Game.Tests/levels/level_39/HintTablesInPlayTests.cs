using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level39.Level39Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level39;

/// <summary>
/// Level 39's hint tables acting in play: the walk is played up to a point, leaving out the steps a case names, a few
/// steps of the case's own are taken, and the hint button is pressed where the player stands. The hint must land
/// where the table's row says: a clue shown where the player is, a clue led to (the close-up closed, or the room
/// changed), the close button, a lock's button or its hint page.
/// </summary>
public class HintTablesInPlayTests
{
    private static readonly List<WalkStep> Walk = [.. Level39Steps.Steps];

    private const string MetalDoor = "Room2/MetalDoor";

    private static WalkStep TapIn(int room, string name) => Tap(Room(room) + "/" + name);

    /// <summary>A lock's close-up opened and the thing beside the lock looked at, so the hint's next is the lock.</summary>
    private static WalkStep[] AtLock(int room, string opener, string look) => [TapIn(room, opener), Tap(ZoomShots(room) + "/" + look)];

    public static TheoryData<HintTableCase> Cases => new()
    {
        // The triangle box's lock
        C("triangle box: the desk not searched: the desk", "search the desk", "clue 3 in room 0", then: AtLock(0, "TriangleBox", "ZoomShot7/BrassPlateSpot/BrassPlate")),
        C("triangle box: the painting not seen: the painting", "Room0/PaintingSpot/Painting", "clue 6 in room 0", then: AtLock(0, "TriangleBox", "ZoomShot7/BrassPlateSpot/BrassPlate")),
        C("triangle box: the triangles read, the code not turned: the lock's hint", "417", "the hint page of clue 28"),
        C("triangle box: the code turned: its button", "417", "the lock's button", then: DialOnLock("417")),

        // The pyramid box's lock
        C("pyramid box: the spider cabinet not opened: the cabinet", "Room0/SpiderCabinet", "clue 0 in room 0", then: AtLock(0, "PyramidBox", "ZoomShot8/StarEngraving")),
        C("pyramid box: the telescope not looked through: the telescope", "Room0/Telescope", "clue 21 in room 0", then: AtLock(0, "PyramidBox", "ZoomShot8/StarEngraving")),
        C("pyramid box: the star chart not read: the chart", "Room0/StarChart", "clue 23 in room 0", then: AtLock(0, "PyramidBox", "ZoomShot8/StarEngraving")),
        C("pyramid box: the stars read, the code not turned: the lock's hint", "293", "the hint page of clue 32"),
        C("pyramid box: the code turned: its button", "293", "the lock's button", then: DialOnLock("293")),

        // The computer's lock
        C("computer: the code under the pyramid known, not turned: the lock's hint", "605", "the hint page of clue 11"),
        C("computer: the code turned: its button", "605", "the lock's button", then: DialOnLock("605")),

        // The metal box's lock
        C("metal box: the computer's cable not mended: the computer", "Room1/ComputerSpot/Computer", "clue 35 in room 1", then: AtLock(1, "MetalBox", "ZoomShot11/Scratches")),
        C("metal box: the water bottle not taken: the cupboard behind the computer", "ZoomShot4/BottleSpot/WaterBottle", "clue 9 in room 1",
            then: [Tap(ZoomClose), .. AtLock(1, "MetalBox", "ZoomShot11/Scratches")]),
        C("metal box: the notebook not read: the notebook", "Room1/Notebook", "clue 13 in room 1", then: AtLock(1, "MetalBox", "ZoomShot11/Scratches")),
        C("metal box: the bottle not held to the lamp: the lamp", "Room1/Lamp", "clue 16 in room 1", then: AtLock(1, "MetalBox", "ZoomShot11/Scratches")),
        C("metal box: the scratches read, the code not turned: the lock's hint", "358", "the hint page of clue 41"),
        C("metal box: the code turned: its button", "358", "the lock's button", then: DialOnLock("358")),

        // The metal door's lock
        C("metal door: the notice board's arrows not read: the notice board, behind the close-up", "Room2/MetalDoor", "the close button",
            leaveOut: [("InnerPanel1/Arrows", 1)], then: AtLock(2, "MetalDoor", "ZoomShot15/Rivets")),
        C("metal door: the arrows read, the code not turned: the lock's hint", "826", "the hint page of clue 50"),
        C("metal door: the code turned: its button", "826", "the lock's button", then: DialOnLock("826")),

        // The metal drawer's lock
        C("metal drawer: the metal door not opened, the ledger's torn paper not taken: the ledger", "Room2/WineRack", "clue 87 in room 2", leaveOut: [(MetalDoor, 4)], then: AtLock(2, "MetalDrawer", "ZoomShot16/WornDials")),
        C("metal drawer: the metal door not opened, the wine rack's note not read: the wine rack", "Room2/MetalDrawer", "clue 58 in room 2", leaveOut: [(MetalDoor, 4), ("Room2/WineRack", 4)],
            then: AtLock(2, "MetalDrawer", "ZoomShot16/WornDials")),
        C("metal drawer: the metal door not opened, the trunk's photo not seen: the trunk", "Room2/MetalDrawer", "clue 63 in room 2", leaveOut: [(MetalDoor, 4), ("Room2/Trunk", 3)],
            then: AtLock(2, "MetalDrawer", "ZoomShot16/WornDials")),
        C("metal drawer: every note read, the code not turned: the lock's hint", "1234", "the hint page of clue 67"),
        C("metal drawer: the code turned: its button", "1234", "the lock's button", then: DialOnLock("1234")),

        // On the cellar, by the first open clue
        C("43: the notice board's arrows first", "Room2/NoticeBoard", "clue 44 in room 2"),
        C("43: the arrows read, the lantern next", "Room2/Lantern", "clue 34 in room 2"),
        C("43: the lantern looked at, its hook", "Room2/LanternHook", "clue 43 in room 2"),
        C("63: the ledger before the trunk", "Room2/Trunk", "clue 87 in room 2"),
        C("63: the ledger read, the trunk", "Room2/Trunk", "clue 63 in room 2",
            then: [TapIn(2, "Ledger"), Tap(ZoomShots(2) + "/ZoomShot22/TornPaper"), Closed(ZoomClose)]),

        // Inside the notice board, selected 44 or 47
        C("the notice board: its spider note", "InnerPanel1/SpiderNote", "clue 45 in the close-up"),
        C("the notice board read: on to the lantern", "close /LevelCanvas/PanelFrame/Close", "clue 34 in room 2"),

        // An object to use inside a zoom shot, by the next clue
        C("89: the small key left on the notice board: the notice board, behind the close-up", "Room2/WineCrate", "the close button", leaveOut: [("InnerPanel1/SmallKey", 1)],
            then: TapIn(2, "WineCrate")),
        C("89: the small key in hand: the padlock", "ZoomShot14/Padlock", "clue 89 in the close-up"),
        C("79: the coal still in the bin: the coal bin", "ZoomShot27/Firebox", "clue 74 in room 2", leaveOut: [("Room2/CoalBin", 3)]),
        C("79: the coal in hand: the firebox", "ZoomShot27/Firebox", "clue 79 in the close-up"),
        C("82: the metal drawer not opened: the drawer", "ZoomShot27/ValveSeat", "clue 65 in room 2", leaveOut: [("Room2/MetalDrawer", 5)]),
        C("82: the valve in hand: its seat", "ZoomShot27/ValveSeat", "clue 82 in the close-up"),
        C("83: the tool shelf not searched: the shelf", "ZoomShot27/GaugeMount", "clue 70 in room 2", leaveOut: [("Room2/ToolShelf", 4)]),
        C("83: the gauge in hand: its mount", "ZoomShot27/GaugeMount", "clue 83 in the close-up"),

        // The bag's object for the broken cable
        C("37: the bag shut: its button", "drag the copper wire", "clue 37 in the close-up"),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_walk_leaves_the_player(HintTableCase c) => Assert.Equal(c.Lands, c.LandingIn(Walk, h => StartGame(h), SceneFile));
}
