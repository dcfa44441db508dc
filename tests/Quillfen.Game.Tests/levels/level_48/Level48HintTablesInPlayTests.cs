using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level48.Level48Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level48;

/// <summary>
/// Level 48's hint tables acting in play: the walk (by the no answer at the leaking barrel, or the yes) is played up
/// to a point, leaving out the steps a case names, a few steps of the case's own are taken, and the hint button is
/// pressed where the player stands. The hint must land where the table's row says: a clue shown where the player is,
/// a clue led to (the close-up closed, or the room changed), the close button, a solving's hint page, the lock's
/// button, or nothing.
/// </summary>
public class Level48HintTablesInPlayTests
{
    private static WalkStep Open(int room, string name) => Tap(Room(room) + "/" + name);

    /// <summary>The flooded corner closed and opened again: its own routing decides, not the step just taken inside it.</summary>
    private static readonly WalkStep[] Reopened = [Tap(ZoomClose), Open(1, "FloodedCorner")];

    private const string Poster = "Room1/Poster";
    private const string StarChart = "StarChartSpot/StarChart";

    public static TheoryData<HintTableCase> Cases => new()
    {
        // On a room, by the first open clue
        C("the hall's first step: the coat stand", "Room0/CoatStand", "clue 0 in room 0"),
        C("the corner next, the notice board never read: the notice board, in the hall", "Room1/FloodedCorner", "clue 4 in room 0", leaveOut: [("Room0/NoticeBoard", 2)]),
        C("the corner next, its leak not stopped: the corner", "Room1/FloodedCorner", "clue 37 in room 1"),
        C("the corner after the answer, the trapdoor shut: the corner again", "ZoomShot13/BarrelTap", "clue 37 in room 1", then: Tap(ZoomClose)),
        C("the crate next, the hammer in hand: the crate", "Room2/Crate", "clue 17 in room 2"),
        C("the crank in hand, the star machine's socket empty: the star machine, by the way down to it", "Room1/ToWorkshop", "clue 81 in room 1"),
        C("the crank in hand, the trapdoor shut: the room's own next step, not the workshop", "Room1/BootRack", "clue 89 in room 1", leaveOut: [("Room1/DarkCorner", 7)]),
        C("the torch, the glass and the plug in hand, the small print unread: the rule book", "Room1/RuleBook", "clue 45 in room 1"),
        C("the four pieces in hand, the trapdoor shut: the room's own next step", "Room1/ToolCabinet", "clue 67 in room 1"),
        C("the four pieces in hand in the workshop: the display board", "Room2/DisplayBoard", "clue 54 in room 2"),

        // Inside the poster
        C("the poster before the dark corner: the dark corner", "Room1/DarkCorner", "clue 89 in room 1", leaveOut: [(Poster, 2)], then: Open(1, "Poster")),
        C("the poster before the tool cabinet: the tool cabinet", "Room1/ToolCabinet", "clue 67 in room 1", leaveOut: [(Poster, 2)], then: Open(1, "Poster")),
        C("the poster again with the cabinet open: nothing", "Room1/FloodedCorner", "nothing", then: Open(1, "Poster")),

        // Inside the flooded corner
        C("the corner before the power panel: the battery", "Room1/FloodedCorner", "clue 30 in room 1", leaveOut: [("Room1/PowerPanel", 4)], then: Open(1, "FloodedCorner")),
        C("the corner, the boots in hand: the deep water", "ZoomShot13/DeepWater", "clue 38 in the close-up"),
        C("the corner, the boots not taken: its close button", "ZoomShot13/DeepWater", "the close button", leaveOut: [("Room1/BootRack", 3)]),
        C("the corner, the water waded: the leak", "ZoomShot13/Leak", "clue 100 in the close-up"),
        C("the corner after no: the barrel's tap", "ZoomShot13/BarrelTap", "clue 41 in the close-up", then: Reopened),
        C("the corner, the tap shut: the switches' hint", "press the fuse box", "the hint page of clue 42", then: Reopened),
        C("the corner with every step done: its close button", "Room1/ToWorkshop", "the close button", past: -1),

        // Objects to use inside a close-up, by the next clue
        C("the dark corner: the torch", "ZoomShot8/Darkness", "clue 90 in the close-up"),
        C("the toolbox's padlock: the key", "ZoomShot10/Padlock", "clue 55 in the close-up"),
        C("the crate's nails: the hammer", "ZoomShot11/NailedLid", "clue 18 in the close-up"),
        C("the crate's nails before the toolbox: the toolbox", "Room2/Crate", "clue 71 in room 2", past: 1, leaveOut: [("Room2/Toolbox", 4)]),
        C("the token slot: the token", "ZoomShot19/TokenSlot", "clue 76 in the close-up"),
        C("the token slot before the lamp: the lamp", "ZoomShot19/TokenSlot", "clue 16 in room 2", leaveOut: [("Room2/Lamp", 1)]),
        C("the token slot before the display board: the display board", "ZoomShot19/TokenSlot", "clue 54 in room 2", leaveOut: [("Room2/DisplayBoard", 6)]),

        // Inside the star machine's panel
        C("the star machine's panel: its socket", "InnerPanel1/CrankSocket", "clue 82 in the close-up"),
        C("the socket wound, the motor's chain not fitted: the motor", "the star machine's panel", "clue 65 in room 2"),

        // The solvings
        C("the chess problem read: its hint", "solve the chess problem", "the hint page of clue 6"),
        C("the chess problem never read: the notice board", "solve the chess problem", "clue 4 in room 0", leaveOut: [("Room0/NoticeBoard", 2)]),
        C("the cabinet's lock, the year read: its hint", "1924", "the hint page of clue 68"),
        C("the cabinet's lock turned: its button", "1924", "the lock's button", then: DialOnLock("1924")),
        C("the cabinet's lock, the poster unread: the poster", "1924", "clue 88 in room 1", leaveOut: [(Poster, 2)]),
        C("the star cycles, the chart read: their hint", "turn the stars", "the hint page of clue 85"),
        C("the star cycles, the chart unread and every step done: nothing", "turn the stars", "nothing", leaveOut: [(StarChart, 2)]),
        C("the star cycles, the chart unread, the lamp off: the lamp", "turn the stars", "clue 16 in room 2", leaveOut: [("Room2/Lamp", 1), (StarChart, 2)]),
        C("the star cycles, the chart unread, the hammer not taken: the toolbox", "turn the stars", "clue 71 in room 2", leaveOut: [("Room2/Toolbox", 8), (StarChart, 2)]),
    };

    public static TheoryData<HintTableCase> YesCases => new()
    {
        C("the store room after yes, the bucket not taken: the cupboard", "Room1/Cupboard", "clue 12 in room 1"),
        C("the corner after yes, the bucket not taken: the cupboard", "Room1/Cupboard", "clue 12 in room 1", then: Open(1, "FloodedCorner")),
        C("the corner after yes, the lid not taken: the shelf", "Room1/Shelf", "clue 14 in room 1", then: Open(1, "FloodedCorner")),
        C("the corner after yes, the mop not taken: the broom corner", "Room1/BroomCorner", "clue 63 in room 1", then: Open(1, "FloodedCorner")),
        C("the corner after yes, everything fetched: the bucket under the leak", "drag Bucket", "clue 34 in the close-up"),
        C("the corner, the bucket filled: its lid", "drag Lid", "clue 39 in the close-up", then: Reopened),
        C("the corner, the bucket shut: the mop", "drag Broom", "clue 40 in the close-up", then: Reopened),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_no_answers_walk_leaves_the_player(HintTableCase c) => Lands(c, Level48Steps.Steps);

    [Theory]
    [MemberData(nameof(YesCases))]
    public void The_row_acts_where_the_yes_answers_walk_leaves_the_player(HintTableCase c) => Lands(c, Level48Steps.YesSteps);

    private static void Lands(HintTableCase c, IReadOnlyList<WalkStep> walk) => Assert.Equal(c.Lands, c.LandingIn(walk, h => StartGame(h), SceneFile));
}
