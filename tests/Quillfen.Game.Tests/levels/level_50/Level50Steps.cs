/*
 * Describes level 50 as lists of steps, each with a name, an action on the headless host and the
 * tokens that belong to it. Steps is the whole way by the pump's button; CylinderSteps copies it
 * and swaps or inserts the steps that differ for the gas cylinder. The private steps play the
 * puzzles that need more than one tap, using Swipe for the drag-driven ones. Order matters
 * throughout, because items, clues and open close-ups carry over from one step to the next. Step
 * names also serve as search keys, so rewording one can break the cylinder's list.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level50.Level50Walkthrough;
using T = QF_Common.QF_Level_50.LevelManager_50.Tokens;

namespace Quillfen.Game.Tests.Levels.Level50;

/// <summary>Level 50 from mission control to the launch, as a player goes: the pump's start button, or the gas cylinder.</summary>
public static class Level50Steps
{
    /// <summary>
    /// Scene paths of the puzzles played by hand below, which append a button, pad or passage name
    /// to them.
    /// </summary>
    private const string Console = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot9/RouteConsole";
    private const string Maze = Overlay + "/Puzzle1/Canvas/Frame/Board/DiskMaze";
    private const string Gantry = "/LevelCanvas/CloseUps/ZoomShots2/ZoomShot22/GantryTiles";
    private const string Grid = "/LevelCanvas/CloseUps/ZoomShots2/ZoomShot32/PowerGrid";
    private const string Ring = "/LevelCanvas/CloseUps/ZoomShots2/ZoomShot33/CylinderRing";

    /// <summary>Swipes with a little sideways part: a swipe straight up or down reads as no direction.</summary>
    public static readonly Vector2 Up = new(-12, 140), Down = new(12, -140), Left = new(-140, 0), Right = new(140, 0);

    /// <summary>The route the mission board's hint gives, by command button.</summary>
    public static readonly int[] Route = [0, 2, 3, 7, 0, 5, 0];

    /// <summary>
    /// Drags from the pad's own screen point by the given offset, then runs the game for settle
    /// seconds so that the move has played out before the next input. Callers pass a longer settle
    /// for a last swipe and a shorter one where moves are quick.
    /// </summary>
    public static void Swipe(HeadlessHost h, string pad, Vector2 by, float settle = 2f)
    {
        Vector2 from = h.ScreenPointOf(pad);
        h.Drag(from, from + by, 8);
        h.RunFor(settle);
    }

    private static WalkStep DriveRover => new("program the rover's seven commands and press Start", h =>
    {
        // Route is in pressing order and repeats buttons: 0 is pressed first, fifth and last.
        // Nothing moves the rover until Start, and the seven seconds cover the drive and the
        // solving's completion.
        foreach (int command in Route) h.Tap(Console + "/Command" + command);
        h.Tap(Console + "/Start");
        h.RunFor(7f);
    }, [T.OnBG1_Solving0Completed]);

    private static WalkStep TypeCode => new("type 7158 on the keypad and enter it", h =>
    {
        // Each character completes a key's object name, so 7158 taps Key7, Key1, Key5 and Key8.
        // The digits alone do not finish the solving; Enter does.
        foreach (char digit in "7158") h.Tap(SupplyPanel + "/Keypad/Key" + digit);
        h.Tap(SupplyPanel + "/Keypad/Enter");
        h.RunFor(3f);
    }, [T.OnBG2_Solving2Completed]);

    /// <summary>
    /// Joins two parts: tapping the maze screen opens Puzzle1, then the flight is played inside it.
    /// Both tokens belong to the joined step, the challenge's offer and the maze's completion.
    /// </summary>
    private static WalkStep FlySaucer => Then(Tap(ZoomShots(1) + "/ZoomShot16/MazeSpot/MazeScreen"), "Puzzle1", new("fly the saucer over the floor button and up to the planet", h =>
    {
        h.RunFor(1f);
        // The challenge is offered once per record, so after a reload its panel may be absent. It
        // is declined only when it is showing, and the moves begin after a further wait.
        if (GameObject.Find(Overlay + "/Puzzle1/Challenge/Panel/Decline") is { activeInHierarchy: true }) h.Tap(Overlay + "/Puzzle1/Challenge/Panel/Decline");
        h.RunFor(1.5f);
        // Three moves right, then three up. The pause after each lets the saucer finish one move
        // before the next arrow is tapped.
        foreach (string move in new[] { "RightArrow", "RightArrow", "RightArrow", "UpArrow", "UpArrow", "UpArrow" })
        {
            h.Tap(Maze + "/Move" + move);
            h.RunFor(0.6f);
        }
        h.RunFor(4f);
    }, [T.OnBG2_Puzzle1ChallengeShown, T.OnBG2_Puzzle1Completed]));

    private static WalkStep SlideGantry => new("swipe the gantry's tiles down, then left", h =>
    {
        // Two swipes solve the board, and their order counts. The second waits five seconds rather
        // than two, leaving time for the solving to complete.
        Swipe(h, Gantry + "/Pad", Down);
        Swipe(h, Gantry + "/Pad", Left, 5f);
    }, [T.OnBG3_Solving3Completed]);

    private static WalkStep WalkSpark => new("walk the spark round its loop: right, right, down, left, left, up", h =>
    {
        // The six moves cancel out, two right against two left and one down against one up, so the
        // spark ends where it began and the loop is closed.
        foreach (Vector2 way in new[] { Right, Right, Down, Left, Left, Up }) Swipe(h, Grid + "/Pad", way, 1f);
        h.RunFor(4f);
    }, [T.OnBG3_Solving5Completed]);

    private static WalkStep TurnRing => new("turn the ring and lift the cylinder and the cell into their slots", h =>
    {
        // One turn comes first, then a swipe up each passage lifts the two pieces, and three more
        // turns to the left follow. That makes four turns in all, with the lifting after the
        // first.
        Swipe(h, Ring + "/RingPad", Left);
        Swipe(h, Ring + "/LeftPassage", Up);
        Swipe(h, Ring + "/RightPassage", Up);
        // The array only counts to three; its values are not used.
        foreach (int _ in new[] { 1, 2, 3 }) Swipe(h, Ring + "/RingPad", Left);
        h.RunFor(4f);
    }, [T.OnBG3_Solving6Completed]);

    /// <summary>The empty pump asks its question two seconds after it opens; the answer closes it.</summary>
    private static WalkStep Choose(string option, string token) => new("open the empty fuel pump and answer its question: " + option, h =>
    {
        h.Tap(Room(2) + "/FuelPump");
        // Three seconds outlast the two-second delay before the question, so the check below does
        // not run too early.
        h.RunFor(3f);
        // Stops with a clear message if the question is missing, instead of going on to tap an
        // option that is not there.
        Assert.True(GameObject.Find("/LevelCanvas/Services/Choice") is { activeInHierarchy: true }, "the pump's question shows");
        h.Tap("/LevelCanvas/Services/Choice/Card/" + option);
        h.RunFor(1.5f);
    }, [token]);

    /// <summary>
    /// Builds a new list at each read. Items must be picked up before a later Use: the hangar pass,
    /// for example, goes into the analyser's slot first and onto the hangar door afterwards, and
    /// the torch from the locker uncovers the keypad's code. Each close-up is left before something
    /// in the room behind it is tapped.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        // Mission control
        new WalkStep("watch the opening and let the phone show the first task", h =>
        {
            // The cut-scene needs a moment before its Continue button is tapped, and the longer
            // wait afterwards lets the phone present the first task.
            h.RunFor(1.5f);
            h.Tap(Overlay + "/Cutscene/Dialog/Continue");
            h.RunFor(5f);
        }, [T.OnCutsceneEnded]) { Shows = ["Room0/MissionBoard"] },
        Tap(Room(0) + "/RoverConsole").Showing("ZoomShot9/RouteConsole"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/MissionBoard", T.OnBG1_Solving0ClueViewed).Showing("ZoomShot11/Paper"),
        Leave("the close-up"),
        Tap(Room(0) + "/RoverConsole"),
        DriveRover.Showing("ZoomShot10/PassSpot/HangarPass", "ZoomShot10/SampleSpot/SampleBox"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/DeskDrawer"),
        Tap(ZoomShots(0) + "/ZoomShot17/Screwdriver").Showing("Screwdriver×1@"),
        Leave("the close-up"),
        Tap(Room(0) + "/RoverBay"),
        Tap(ZoomShots(0) + "/ZoomShot10/PassSpot/HangarPass").Showing("HangarPass×1@"),
        Use("Screwdriver", ZoomShots(0) + "/ZoomShot10/SampleSpot/SampleBox").Showing("ZoomShot19/MoonRock"),
        Tap(ZoomShots(0) + "/ZoomShot19/MoonRock").Showing("MoonRock×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Read(Room(0) + "/SealedDoor"),
        Tap(Room(0) + "/Analyser"),
        Use("MoonRock", ZoomShots(0) + "/ZoomShot26/SampleTray").Showing("ZoomShot26/AnalyseSpot/AnalyseButton"),
        Tap(ZoomShots(0) + "/ZoomShot26/AnalyseSpot/AnalyseButton/Tap").Showing("ZoomShot26/SlotSpot/PassSlot"),
        Use("HangarPass", ZoomShots(0) + "/ZoomShot26/SlotSpot/PassSlot").Showing("ZoomShot26/Logged", "Room0/DoorSpot/HangarDoor"),
        Leave("the close-up").Showing("zoom shot False"),
        Use("HangarPass", Room(0) + "/DoorSpot/HangarDoor", T.OnTask1Completed).WithTask().Showing("Room0/ToHangar"),
        Enter(1, Room(0) + "/ToHangar").Showing("background 1"),

        // The hangar
        Tap(Room(1) + "/Logbook", T.OnBG2_Solving1Clue1Viewed).Showing("ZoomShot12/Page"),
        Leave("the close-up"),
        Tap(Room(1) + "/Calendar", T.OnBG2_Solving1Clue2Viewed).Showing("ZoomShot13/Page"),
        Leave("the close-up"),
        Tap(Room(1) + "/ToolLocker").Showing("ZoomShot15/Lock1"),
        Read(ZoomShots(1) + "/ZoomShot15/CrewNote"),
        Tap(ZoomShots(1) + "/ZoomShot15/LockerLamp/Tap").Showing("ZoomShot15/Glow"),
        TypeOnLock("3826", T.OnBG2_Solving1Completed).Showing("ZoomShot14/TorchSpot/UvTorch"),
        Tap(ZoomShots(1) + "/ZoomShot14/TorchSpot/UvTorch").Showing("UvTorch×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/SupplyPanel").Showing("InnerPanel1/Keypad"),
        Use("UvTorch", SupplyPanel + "/Smudge", T.OnBG2_Solving2ClueViewed).Showing("InnerPanel1/Code"),
        TypeCode.Showing("ZoomShot18/SaucerSpot/ToySaucer"),
        Tap(ZoomShots(1) + "/ZoomShot18/SaucerSpot/ToySaucer").Showing("ToySaucer×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/MazeMachine").Showing("ZoomShot16/SaucerSlot"),
        Use("ToySaucer", ZoomShots(1) + "/ZoomShot16/SaucerSlot").Showing("ZoomShot16/MazeSpot/MazeScreen"),
        FlySaucer.Showing("ZoomShot16/PassSpot/PadPass"),
        Tap(ZoomShots(1) + "/ZoomShot16/PassSpot/PadPass").Showing("PadPass×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Use("PadPass", Room(1) + "/PadGate", T.OnTask2Completed).WithTask().Showing("Room1/ToPad"),
        Enter(2, Room(1) + "/ToPad").Showing("background 2"),

        // The launch pad: the pump's question, then the gantry, the power room and the rocket
        Choose("OptionA", T.OnDynamicOptionASelected).Showing("Room2/PumpButton"),
        new WalkStep("press the pump's start button: the tank fills", h =>
        {
            // One press leads to two tokens, the press itself and the filled tank, so the step
            // waits for the filling before it ends.
            h.Tap(Room(2) + "/PumpButton");
            h.RunFor(3f);
        }, [T.OnBG3_OptionAButtonPress, T.OnBG3_OptionACompleted]) { Shows = ["ZoomShot20/Full"] },
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(2) + "/GantryPanel").Showing("ZoomShot22/GantryTiles"),
        SlideGantry.Showing("ZoomShot21/Free", "Room2/CodePlate"),
        Leave("the close-up"),
        Tap(Room(2) + "/CodePlate", T.OnBG3_Solving4ClueViewed).Showing("ZoomShot25/Plate"),
        Leave("the close-up"),
        Tap(Room(2) + "/PowerRoomLock").Showing("ZoomShot23/Lock4"),
        Read(ZoomShots(2) + "/ZoomShot23/DoorPlate"),
        TypeOnLock("4091", T.OnBG3_Solving4Completed).WithTask(-4f).Showing("Room2/PowerGrid"),
        Leave("the close-up"),
        Tap(Room(2) + "/PowerGrid").Showing("ZoomShot32/PowerGrid"),
        WalkSpark.Showing("ZoomShot32/KeySpot/IgnitionKey"),
        Tap(ZoomShots(2) + "/ZoomShot32/KeySpot/IgnitionKey").Showing("IgnitionKey×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(2) + "/FuelHatch"),
        Tap(ZoomShots(2) + "/ZoomShot28/FuelCap/Tap"),
        Leave("the close-up"),
        Tap(Room(2) + "/LaunchConsole"),
        Tap(ZoomShots(2) + "/ZoomShot29/ArmSwitch/Tap"),
        Leave("the close-up"),
        Use("IgnitionKey", Room(2) + "/Rocket", T.OnTask3Completed).WithTask().Showing("Room2/Launch"),
        Tap(Room(2) + "/Launch").Ending(),
    ];

    /// <summary>The gas cylinder in place of the pump's start button: the rack's ring, the cylinder, the pump's inlet.</summary>
    private static IReadOnlyList<WalkStep> CylinderWay =>
    [
        Choose("OptionB", T.OnDynamicOptionBSelected).Showing("Room2/CylinderRack", "Room2/RackSign", "Room2/PortSpot"),
        Read(Room(2) + "/RackSign"),
        Tap(Room(2) + "/CylinderRack").Showing("ZoomShot33/CylinderRing"),
        TurnRing.Showing("ZoomShot34/CylinderSpot/GasCylinder"),
        Tap(ZoomShots(2) + "/ZoomShot34/CylinderSpot/GasCylinder").Showing("GasCylinder×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(2) + "/PumpHatch"),
        Tap(ZoomShots(2) + "/ZoomShot27/HatchCatch/Tap").Showing("ZoomShot27/AdaptorSpot/Adaptor"),
        Tap(ZoomShots(2) + "/ZoomShot27/AdaptorSpot/Adaptor").Showing("Adaptor×1@"),
        Leave("the close-up"),
        Use("Adaptor", Room(2) + "/PortSpot/PumpPort").Showing("Room2/ValveSpot/FuelValve"),
        Tap(Room(2) + "/ValveSpot/FuelValve/Tap").Showing("Room2/InletSpot/PumpInlet"),
        new WalkStep("drag the gas cylinder onto the pump's inlet: the tank fills", h =>
        {
            // Runs only the action of the inner step. The wait, the two tokens and the expected
            // close-up belong to the outer step, so they are judged once the tank has filled.
            Use("GasCylinder", Room(2) + "/InletSpot/PumpInlet").Act(h);
            h.RunFor(3f);
        }, [T.OnBG3_OptionBGasCylinderDropped, T.OnBG3_OptionBCompleted]) { Shows = ["ZoomShot20/Cylinder"] },
    ];

    /// <summary>
    /// Derives the cylinder's way from Steps, so a change to the shared rooms reaches both ways.
    /// Each read makes its own copy and edits that.
    /// </summary>
    public static IReadOnlyList<WalkStep> CylinderSteps
    {
        get
        {
            List<WalkStep> steps = [.. Steps];
            // Finds the pump's answer by the end of its name, which Choose builds from the option.
            // A name that no longer ends in OptionA gives -1, and the removal then throws.
            int a = steps.FindIndex(s => s.Name.EndsWith("OptionA", StringComparison.Ordinal));
            steps.RemoveRange(a, 2);                                  // the answer and the start button
            // The thirteen cylinder steps take the place of the two removed. The Leave that
            // followed the start button stays, and now closes the close-up that opens when the
            // cylinder is dropped on the inlet.
            steps.InsertRange(a, CylinderWay);
            // What the pump would do by itself: the fuelling card says so at the power room, then the rocket's fill valve and the pump's bypass.
            InsertAfter(steps, "ZoomShot23/DoorPlate", Read(ZoomShots(2) + "/ZoomShot23/FuelCardSpot/FuelCard"));
            // Goes in right after the tap that opens the hatch, so the fill valve is worked while
            // that close-up is open and before the fuel cap.
            InsertAfter(steps, "/FuelHatch", Tap(ZoomShots(2) + "/ZoomShot28/FillSpot/FillValve/Tap"));
            // In the same way the bypass is tapped inside the console's close-up, ahead of the arm
            // switch.
            InsertAfter(steps, "/LaunchConsole", Tap(ZoomShots(2) + "/ZoomShot29/BypassSpot/Bypass/Tap"));
            return steps;
        }
    }

    /// <summary>
    /// Places the step behind the first one whose name contains the text, matching case exactly.
    /// The text must occur in the list: without a match the index is -1 and the step goes to the
    /// very front.
    /// </summary>
    private static void InsertAfter(List<WalkStep> steps, string at, WalkStep step) => steps.Insert(steps.FindIndex(s => s.Name.Contains(at, StringComparison.Ordinal)) + 1, step);
}
