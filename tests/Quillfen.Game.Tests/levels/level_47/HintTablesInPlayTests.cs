using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level47.Level47Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level47;

/// <summary>
/// Level 47's hint tables acting in play: the walk is played up to a point, leaving out the steps a case names, a few
/// steps of the case's own are taken, and the hint button is pressed where the player stands. The hint must land
/// where the table's row says: a clue shown where the player is, or a clue led to (the close-up closed).
/// </summary>
public class HintTablesInPlayTests
{
    private static readonly List<WalkStep> Walk = [.. Level47Steps.ChestSteps];

    private static readonly WalkStep[] AtTheDoor = [Leave("the close-up"), Tap(Room(0) + "/CentreDoor")];

    private static readonly WalkStep[] AtTheMiner = [Leave("the close-up"), Tap(Room(2) + "/MinerSpot/OldMiner")];

    private static readonly WalkStep[] AtTheLampHook = [Leave("the close-up"), Tap(Room(2) + "/LampHook")];

    /// <summary>The lamp given and the talk heard, the miner's quiz closed unanswered, his close-up left.</summary>
    private static readonly WalkStep[] QuizPutOff =
    [
        Use("LitLamp", ZoomShots(2) + "/ZoomShot24/Miner"),
        new("hear the talk out and close the quiz unanswered", h =>
        {
            h.RunFor(40f);
            h.Tap(LevelPlaces.Overlay + "/MiniGame1/Canvas/Frame/Close");
            h.RunFor(1f);
        }, []),
        Leave("the close-up"),
    ];

    /// <summary>The lunch box, the spring and the miner's water: the shaft's first steps.</summary>
    private static readonly (string, int) FirstShaftSteps = ("Room2/LunchBox", 9);

    public static TheoryData<HintTableCase> Cases => new()
    {
        // The centre door's way while its tiles take no taps, row by row
        C("door: key in hand, gear and handle fitted: the mechanism", "drag DoorKey", "clue 13 in room 0", then: AtTheDoor),
        C("door: no screwdriver yet: the desk drawer", "open the desk drawer", "clue 2 in room 0", past: 1, then: AtTheDoor),
        C("door: the fuse box not opened: the fuse box", "Room0/FuseBox", "clue 4 in room 0", then: AtTheDoor),
        C("door: the gear not fitted: the mechanism", "drag Gear", "clue 13 in room 0", then: AtTheDoor),
        C("door: the notice board not read: the board", "drag Handle", "clue 8 in room 0", leaveOut: [("Room0/NoticeBoard", 2), ("Room0/WallSafe", 4)], then: AtTheDoor),
        C("door: the safe's handle not taken: the safe", "drag Handle", "clue 9 in room 0", leaveOut: [("Room0/WallSafe", 4)], then: AtTheDoor),
        C("door: the locker's key not taken: the locker", "drag Handle", "clue 0 in room 0", past: 1, leaveOut: [("Room0/Locker", 2)], then: AtTheDoor),
        C("door: the handle not fitted: the mechanism", "drag Handle", "clue 13 in room 0", then: AtTheDoor),

        // The number locks' rule, their clues unread
        C("the wall safe before the notice board: the board", "Room0/WallSafe", "clue 8 in room 0", past: 1, leaveOut: [("Room0/NoticeBoard", 2)]),
        C("the last chest before the miner's map: the map", "Room2/LastChest", "clue 70 in room 2", past: 1, leaveOut: [("MapSpot/MinersMap", 2)]),

        // Inside close-ups, by the selected clue
        // The fish chest's own row comes before the lock's rule, also while the painting is unread
        C("57: the fish chest before the painting: its lock's page", "Room2/FishChest", "the hint page of clue 58", past: 1, leaveOut: [("Room2/PaintingSpot/FishPainting", 2)]),
        C("4: the fuse box's screws first", "drag Screwdriver", "clue 5 in the close-up"),
        C("13: the gear before the others", "drag Gear", "clue 14 in the close-up"),
        C("51: the fish painting before the lunch box: the lunch box", "Room2/PaintingSpot/FishPainting", "clue 23 in room 2", past: 1, leaveOut: [FirstShaftSteps]),
        C("55: the spring before the lunch box: the lunch box", "Room2/Spring", "clue 23 in room 2", past: 1, leaveOut: [("Room2/LunchBox", 3)]),
        C("65: the water for the thirsty miner", "drag Water", "clue 66 in the close-up"),
        C("65: the rockfall's stones not sorted: the rockfall", "Room2/Rockfall", "clue 61 in room 2", then: AtTheMiner),
        C("65: the spare battery taken, the lamp hook not done: the lamp hook", "Room2/LampHook", "clue 64 in room 2", then: AtTheMiner),
        C("65: water given, the lamp lit: the lamp", "give the miner his lamp", "clue 67 in the close-up"),

        // Inside inner panels, by the selected clue
        C("40: the junction box's battery first", "drag Battery", "clue 41 in the close-up"),
        C("64: the lamp hook before the fish painting: the painting", "Room2/PaintingSpot/FishPainting", "clue 51 in room 2", then: AtTheLampHook),
        C("64: the lamp hook before the fish chest: the fish chest", "Room2/FishChest", "clue 57 in room 2", then: AtTheLampHook),

        // On the deep shaft, by the story's progress
        C("the shaft reached: the lunch box's cup", "Room2/LunchBox", "clue 69 in room 2"),
        C("the cup taken: the spring", "Room2/Spring", "clue 55 in room 2"),
        C("the water drawn: the old miner", "Room2/MinerSpot/OldMiner", "clue 65 in room 2"),
        C("the lamp given, his questions put off: the old miner", "give the miner his lamp", "clue 65 in room 2", then: QuizPutOff),
        C("the continuing ending chosen: the miner's map", "MapSpot/MinersMap", "clue 70 in room 2"),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_walk_leaves_the_player(HintTableCase c) => Assert.Equal(c.Lands, c.LandingIn(Walk, h => StartGame(h), SceneFile));
}
