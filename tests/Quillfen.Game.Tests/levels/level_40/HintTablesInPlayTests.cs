using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level40.Level40Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level40;

/// <summary>
/// Level 40's hint tables acting in play: a walk (the right order or the long way) is played up to a point, leaving
/// out the steps a case names, a few steps of the case's own are taken, and the hint button is pressed where the
/// player stands. The hint must land where the table's row says: a clue shown where the player is, a clue led to
/// (the close-up closed, or the room changed), the close button, a lock's button or hint page, or nothing.
/// </summary>
public class HintTablesInPlayTests
{
    private const string Chest = "ChestSpot/StoneChest";
    private const string Safe = "SafeSpot/WallSafe";

    public static TheoryData<HintTableCase> Cases => new()
    {
        // Inside a zoom shot, by the selected clue
        C("51: the cards done and a stone in hand: its socket", "SocketSpot/Sockets", "clue 53 in the close-up"),
        C("51: the safe's finds still in it: the safe", "Room2/SealedDoor", "clue 45 in room 1", past: 1, leaveOut: [("ZoomShot21/StoneSpot/MoonStone", 3)]),
        C("51: the door pushed open: its close button", "close the sealed door", "the close button"),
        C("60: the altar before the sarcophagus: its close button", "Room2/SunAltar", "the close button", past: 1, leaveOut: [("Room2/Sarcophagus", 5)]),
        C("78: the map folded: the compass", "ZoomShot9/CompassSpot/Compass", "clue 80 in the close-up"),
        C("78: the compass read: on to the camp chest", "ZoomShot9/CompassSpot/Compass", "clue 81 in room 0", past: 1),
        C("78: the survey box again with the camp chest read: its close button", "Room0/Jar", "the close button", then: Tap(Room(0) + "/SurveyBox")),
        C("85: the barrel's lid off before the jar is taken: the jar", "ZoomShot11/BarrelLid", "clue 73 in room 0", past: 1, leaveOut: [("Room0/Jar", 1)]),

        // Inside an inner panel, by the selected clue
        C("94: the latch undone, the scarab not taken: the scarab", "InnerPanel1/Latch", "clue 43 in room 2", past: 1, leaveOut: [("ScarabSpot/Scarab", 1)]),

        // An object to use inside a zoom shot, by the next clue
        C("22: the chest reopened without the brush: the brush", "Room1/Back", "clue 0 in room 1", leaveOut: [("Room1/Brush", 1), ("ZoomShot7/StoneSpot/Sand", 3)],
            then: Tap(Room(1) + "/OpenChestSpot/OpenChest")),
        C("66: the basin before the altar: the altar", "Room2/StoneBasin", "clue 60 in room 2", past: 1, leaveOut: [("Room2/SunAltar", 5)]),

        // Collected inside a zoom shot, by the selected clue
        C("21: the sun stone taken: the handle", "ZoomShot7/StoneSpot/Handle", "clue 24 in the close-up"),
        C("45: the moon stone taken: the oil", "ZoomShot21/StoneSpot/OilFlask", "clue 47 in the close-up"),

        // After a used hint: the chest's lid lifted keeps the hint on the chest
        C("83: the chest's lid lifted: its diary", "ZoomShot10/DiarySpot/Diary", "clue 84 in the close-up"),

        // The solvings
        C("the picture panel: its own hint", "tap the panel's pictures", "the hint page of clue 35", then: Tap(Room(1) + "/PanelSpot/PicturePanel")),
        C("the symbol lock: nothing read: the carved wall", Chest, "clue 7 in room 1", past: 1, leaveOut: [("Room1/CarvedWall", 4)]),
        C("the symbol lock: the offering table not counted: the table", Chest, "clue 49 in room 1", past: 1, leaveOut: [("Room1/OfferingTable", 2)]),
        C("the symbol lock: both read, the code not turned: its hint", "type 371", "the hint page of clue 4"),
        C("the symbol lock: the code turned: its button", "type 371", "the lock's button", then: DialOnLock("371")),
        C("the number lock: the camp not seen: the field notebook", Safe, "clue 69 in room 0", past: 1, leaveOut: [("Room1/Back", 23)]),
        C("the number lock: the small key not taken: the key", Safe, "clue 71 in room 0", past: 1, leaveOut: [("Room0/BoxKey", 19)]),
        C("the number lock: the padlock not opened: the padlock", Safe, "clue 75 in room 0", past: 1, leaveOut: [("Room0/Padlock", 18)]),
        C("the number lock: the survey box not opened: the box", Safe, "clue 78 in room 0", past: 1, leaveOut: [("Room0/SurveyBox", 17)]),
        C("the number lock: every clue read, the code not turned: its hint", "type 284", "the hint page of clue 41"),
        C("the number lock: the code turned: its button", "type 284", "the lock's button", then: DialOnLock("284")),
    };

    /// <summary>Rows that act only once the panel was answered wrong, on the long way.</summary>
    public static TheoryData<HintTableCase> LongWayCases => new()
    {
        C("28: the junction box's cover off before the fuse box: the fuse box", "ZoomShot17/CoverSpot/Screws", "clue 18 in room 1", past: 1, leaveOut: [("Room1/FuseBox", 4)]),
        C("12: the battery box's lid off: the clamps", "ZoomShot14/ClampSpot/Clamps", "clue 15 in the close-up"),
        C("12: the spare bulb taken: its close button", "close the battery box", "the close button"),
        C("the symbol lock after a wrong answer, the carved wall read: the brush, on the wrong way's chain", "tap a wrong picture first", "clue 0 in room 1", past: 2,
            leaveOut: [("Room1/OfferingTable", 38)], then: Tap(Room(1) + "/" + Chest)),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_right_orders_walk_leaves_the_player(HintTableCase c) => Lands(c, Level40Steps.Steps);

    [Theory]
    [MemberData(nameof(LongWayCases))]
    public void The_row_acts_where_the_long_ways_walk_leaves_the_player(HintTableCase c) => Lands(c, Level40Steps.WrongWay);

    private static void Lands(HintTableCase c, IReadOnlyList<WalkStep> walk) => Assert.Equal(c.Lands, c.LandingIn(walk, h => StartGame(h), SceneFile));
}
