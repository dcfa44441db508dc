using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.HintTableCase;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level36.Level36Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level36;

/// <summary>
/// Level 36's hint tables acting in play: the walk is played up to a point, leaving out the steps a case names, a few
/// steps of the case's own are taken, and the hint button is pressed where the player stands. The hint must land
/// where the table's row says: a clue shown where the player is, a clue led to (the close-up closed, or the room
/// changed), the close button, or no hint at all.
/// </summary>
public class HintTablesInPlayTests
{
    private const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    private static readonly List<WalkStep> Walk = [.. Level36Steps.Steps];

    private static int At(string part) => HintTableCase.At(Walk, part);

    private static WalkStep Open(int room, string name) => Tap(Room(room) + "/" + name);

    private static readonly WalkStep[] FetchTheFuse = [Open(1, "Toolbox"), Tap(ZoomShots(1) + "/ZoomShot25/Fuse"), Tap(ZoomClose)];

    private static readonly WalkStep[] PowerTheDoorPanel =
    [
        Open(1, "FuseBox"), Use("Fuse", ZoomShots(1) + "/ZoomShot28/FuseSocket"), Use("Battery", ZoomShots(1) + "/ZoomShot28/BatterySocket"),
        Tap(ZoomShots(1) + "/ZoomShot28/Switch/MainSwitch/Tap"), Tap(ZoomShots(1) + "/ZoomShot28/DoorPanel"), Tap(ZoomClose),
    ];

    public static TheoryData<HintTableCase> Cases => new()
    {
        // Inside a zoom shot, by the selected clue
        C("A 6: the spindle and the door wheel done, the boards still up: the close button", "ZoomShot4/Shelf/Torch", "the close button"),
        C("A 40: the clasp before the stethoscope", "ZoomShot23/Clasp", "clue 41 in the close-up"),
        C("A 50: the light box before the diary leads to the diary", "ZoomShot14/ChestFilm", "clue 37 in room 1", leaveOut: [("Room1/Diary", 3)],
            then: [Tap(ZoomClose), Open(1, "LightBox")]),
        C("the switch: the light box it opens, on its films", "ZoomShot14/ChestFilm", "clue 51 in the close-up"),
        C("A 57: the battery taken, on to the doctor's bag", "ZoomShot26/Battery", "clue 40 in room 1", past: 1),
        C("A 62: the wheels turned, the exit code in the opened box", "ZoomShot18/ExitCode", "clue 67 in the close-up"),
        C("A 63: with a wheel piece in hand, its slot", "ZoomShot20/WheelBox", "clue 64 in the close-up"),
        C("A 63: no piece left in hand and the cash box still shut: the reception desk", "ZoomShot20/WheelBox", "clue 18 in room 0", past: 1,
            leaveOut: [("ZoomShot9/CashBox", 1), ("ZoomShot19/WheelPiece", 1)]),
        C("A 72: the battery fits while the fuse is still in the toolbox", "ZoomShot28/FuseSocket", "clue 74 in the close-up", leaveOut: [("Room1/Toolbox", 3)]),
        C("A 72: the battery in, the fuse still in the toolbox: the toolbox", "ZoomShot28/FuseSocket", "clue 55 in room 1", leaveOut: [("Room1/Toolbox", 3)],
            then: Use("Battery", ZoomShots(1) + "/ZoomShot28/BatterySocket")),

        // An object to use inside a zoom shot, by the next clue
        C("B 14: the coat's note before the boards, reached by closing the open close-up", "Room0/SurgeryDoor", "the close button", past: 1, leaveOut: [("Room0/CoatStand", 3)]),
        C("B 16: the fireplace while the boards are up leads to the boarded door", "Room0/SurgeryDoor", "clue 13 in room 0", then: Open(0, "Fireplace")),

        // Inside an inner panel, by the selected clue
        C("C 34: the register's entry", "InnerPanel1/Entry", "clue 35 in the close-up"),
        C("C 85: the prescription book before the exit code leads to the wheel box", "Room2/PoisonCabinet", "clue 62 in room 2", then: Open(2, "Ledger")),

        // On a background, by the first open clue
        C("D 0 at 6: the storeroom waits for the coat's note", "Room0/StoreroomDoor", "clue 10 in room 0"),
        C("D 0 at 22: the reading corner is dark, back to the surgery", "Room1/Diary", "clue 33 in room 0", then: Open(1, "ToWaitingRoom")),
        C("D 1 at 37: the white coat before the diary: the doctor's bag", "Room1/DoctorsBag", "clue 40 in room 1", leaveOut: [("Room1/Diary", 3)]),

        // After a used hint
        C("E 20 and 21: the reception desk is done, its close button", "ZoomShot9/CashBox", "the close button", past: 1),

        // The locks' clues not all read: where they are
        C("the key lock: the diary", "Room1/DeskDrawer", "clue 37 in room 1", past: 1, leaveOut: [("Room1/Diary", 3), ("turn on the light switch", 4)]),
        C("the key lock: the white coat", "Room1/DeskDrawer", "clue 57 in room 1", past: 1, leaveOut: [("Room1/LabCoat", 3), ("turn on the light switch", 4)]),
        C("the key lock: nothing else: its close button", "Room1/DeskDrawer", "the close button", past: 1, leaveOut: [("turn on the light switch", 4)]),
        C("the front door: the diary", "Room1/Diary", "clue 37 in room 1", then: Open(1, "FrontDoorLock")),
        C("the front door: the toolbox", "Room1/LabCoat", "clue 55 in room 1", then: Open(1, "FrontDoorLock")),
        C("the front door: the white coat", "Room1/LabCoat", "clue 57 in room 1", then: [.. FetchTheFuse, Open(1, "FrontDoorLock")]),
        C("the front door: the fuse box", "Room1/DoctorsBag", "clue 72 in room 1", then: [.. FetchTheFuse, Open(1, "FrontDoorLock")]),
        C("the front door: nothing else: its close button", "Room1/Bookshelf", "the close button", then: [.. FetchTheFuse, .. PowerTheDoorPanel, Open(1, "FrontDoorLock")]),
        C("the poison cabinet: the reception desk's blotter", "Room2/PoisonCabinet", "clue 18 in room 0", past: 1,
            leaveOut: [("ZoomShot9/Blotter", 1), ("ZoomShot11/CodeCard", 1)]),
        C("the poison cabinet: the register, reached by closing the open close-up", "Room2/PoisonCabinet", "the close button", past: 1, leaveOut: [("ZoomShot11/CodeCard", 1)]),
        C("the poison cabinet: nothing else: its close button", "Room2/PoisonCabinet", "the close button", leaveOut: [("ZoomShot11/CodeCard", 1)],
            then: [Open(2, "Register"), Tap("/LevelCanvas/InnerPanels/InnerPanel1/Entry"), Tap(PanelClose), Open(2, "PoisonCabinet")]),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_row_acts_where_the_walk_leaves_the_player(HintTableCase c) => Assert.Equal(c.Lands, c.LandingIn(Walk, h => StartGame(h), SceneFile));

    /// <summary>
    /// The cupboard, reopened after a quit with its code not read, hints as when the player opens it: the lock's page,
    /// which says where the code is.
    /// </summary>
    [Fact]
    public void The_cupboard_reopened_after_a_quit_hints_as_when_the_player_opens_it()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();
        LevelWalkthrough.PlayThrough(host, [.. Walk.Take(At("Room0/CodeNote")), Open(0, "Cupboard")]);
        Assert.Equal("the hint page of clue 3", HintWalk.PressAndSee(host));

        level.Reload();
        host.RunFor(1f);
        Assert.Equal("the hint page of clue 3", HintWalk.PressAndSee(host));
    }
}
