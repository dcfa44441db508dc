using Quillfen.Engine.Input;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level50.Level50Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level50;

/// <summary>
/// Level 50's hint tables acting in play: the walk (the pump's way, or the cylinder's) is played up to a point,
/// leaving out the steps a case names, a few steps of the case's own are taken, and the hint button is pressed where
/// the player stands. The hint must land where the table's row says: a clue shown where the player is, a clue led to
/// (the close-up closed), a solving's hint page or a lock's button.
/// </summary>
public class Level50HintTablesInPlayTests
{
    /// <summary>The lock's wheels turned to <paramref name="digits"/>, its button not pressed.</summary>
    private static WalkStep Turn(string digits) => new($"turn the wheels to {digits}", h =>
    {
        foreach (char d in digits) h.PressKey(KeyCode.Alpha0 + (d - '0'));
        h.RunFor(1f);
    }, []);

    /// <summary>The keypad's digits typed, Enter not pressed.</summary>
    private static WalkStep Key(string digits) => new($"key {digits}", h =>
    {
        foreach (char d in digits) h.Tap(SupplyPanel + "/Keypad/Key" + d);
        h.RunFor(1f);
    }, []);

    public static TheoryData<HintTableCase> PumpCases => new()
    {
        // The close-ups' own clues
        C("31 selected, the calendar unread: the calendar, led to", "Room1/Calendar", "clue 32 in room 1", then: Tap(Room(1) + "/Logbook")),
        C("47 selected after the choice: the launch pad's first open clue, led to", "Room2/GantryPanel", "clue 57 in room 2", then: Tap(Room(2) + "/FuelPump")),

        // Objects to use inside a zoom shot
        C("13: the rover not back yet: its console, led to", "Room0/MissionBoard", "clue 4 in room 0", past: 2, then: Tap(Room(0) + "/RoverBay")),
        C("13: the rover back, its pass not taken: the pass", "ZoomShot10/PassSpot/HangarPass", "clue 6 in the close-up"),
        C("13: the pass taken: the screwdriver onto the sample box", "SampleSpot/SampleBox", "clue 13 in the close-up"),
        C("24: the rock analysed: the pass into its slot", "SlotSpot/PassSlot", "clue 24 in the close-up"),

        // Solvings inside a zoom shot
        C("route, its clue unread: the mission board, led to", "Room0/RoverConsole", "clue 0 in room 0", past: 1),
        C("route, its clue read: its hint page", "program the rover", "the hint page of clue 29"),
        C("locker lock, its clues unread: the logbook, led to", "Room1/ToolLocker", "clue 31 in room 1", past: 1, leaveOut: [("Room1/Logbook", 4)],
            Read(ZoomShots(1) + "/ZoomShot15/CrewNote"), Tap(ZoomShots(1) + "/ZoomShot15/LockerLamp/Tap")),
        C("locker lock, its clues read, its digits wrong: its hint page", "type 3826", "the hint page of clue 34"),
        C("locker lock, its digits right: its button", "type 3826", "the lock's button", then: Turn("3826")),
        C("gantry tiles: their hint page", "swipe the gantry", "the hint page of clue 50"),
        C("launch lock, its plate unread and not done: the plate, led to", "type 4091", "clue 52 in room 2", leaveOut: [("Room2/CodePlate", 2)]),
        C("launch lock, its plate read, its digits wrong: its hint page", "type 4091", "the hint page of clue 54"),
        C("launch lock, its digits right: its button", "type 4091", "the lock's button", then: Turn("4091")),

        // The maze's custom clue, and the keypad in its inner panel
        C("40: the saucer in its slot: the maze's button", "MazeSpot/MazeScreen", "clue 40 in the close-up"),
        C("keypad, its code read, not typed: its hint page", "type 7158", "the hint page of clue 45"),
        C("keypad, its code typed: its Enter", "type 7158", "clue 45 in the close-up", then: Key("7158")),

        // A done step moves the close-up's hint on
        C("13 done: the open sample box's rock", "ZoomShot19/MoonRock", "clue 7 in the close-up"),
        C("15 done: the analyser's button", "AnalyseButton/Tap", "clue 19 in the close-up"),
        C("35 done: the locker's lamp", "LockerLamp/Tap", "clue 36 in the close-up"),
        C("40 done: the pad pass", "ZoomShot16/PassSpot/PadPass", "clue 41 in the close-up"),
        C("79 done: the ignition key", "KeySpot/IgnitionKey", "clue 80 in the close-up"),
    };

    public static TheoryData<HintTableCase> CylinderCases => new()
    {
        C("55 done: the fuelling card", "FuelCardSpot/FuelCard", "clue 56 in the close-up"),
        C("74 done: the fuel cap", "ZoomShot28/FuelCap/Tap", "clue 61 in the close-up"),
        C("84 done: the arm switch", "ZoomShot29/ArmSwitch/Tap", "clue 64 in the close-up"),
        C("86 done: the freed cylinder", "ZoomShot34/CylinderSpot/GasCylinder", "clue 76 in the close-up"),
    };

    [Theory]
    [MemberData(nameof(PumpCases))]
    public void The_row_acts_where_the_pumps_way_leaves_the_player(HintTableCase c) => Lands(c, Level50Steps.Steps);

    [Theory]
    [MemberData(nameof(CylinderCases))]
    public void The_row_acts_where_the_cylinders_way_leaves_the_player(HintTableCase c) => Lands(c, Level50Steps.CylinderSteps);

    private static void Lands(HintTableCase c, IReadOnlyList<WalkStep> walk) => Assert.Equal(c.Lands, c.LandingIn(walk, h => StartGame(h), SceneFile));
}
