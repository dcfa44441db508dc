/*
 * Holds the full walk through level 51 as an ordered list of steps, with the solutions of its
 * puzzles as data. Steps mixes plain taps, item uses and lock entries with the private steps
 * below, which run the push boards, the maze, the statues and the computer. A step carries an
 * action on the host, the tokens that go with it and often what should show afterwards. Order is
 * binding: items are taken before they are used, and one step's result opens the next one's place.
 * Other tests replay this list or part of it, and Level51BoardsTests borrows the first push
 * solution.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level51.Level51Walkthrough;
using T = QF_Common.QF_Level_51.LevelManager_51.Tokens;

namespace Quillfen.Game.Tests.Levels.Level51;

/// <summary>Level 51 from the front office to Pip's way home, as a player goes.</summary>
public static class Level51Steps
{
    /// <summary>
    /// Ends at the parent of the boards; FillBoards adds "/Stage1" to "/Stage3", since button names
    /// such as ThreeUp1 occur on more than one board.
    /// </summary>
    private const string Push = Overlay + "/Puzzle1/Canvas/Frame/Board/PushBoard/Stages";
    /// <summary>
    /// Pip lies directly under this path and his direction buttons lie under him, so RunMaze can
    /// use the same paths wherever he has moved.
    /// </summary>
    private const string Maze = Overlay + "/Puzzle2/Canvas/Frame/Board/RatMaze";
    /// <summary>
    /// Shares its name with the Search step method. C# takes the method where the name is called
    /// and this path where it is passed as an argument, and the bookshelf step does both.
    /// </summary>
    private const string Search = "/LevelCanvas/CloseUps/HiddenGame1";

    /// <summary>The presses that fill each board of the push puzzle, by edge button.</summary>
    public static readonly string[][] PushSolution =
    [
        ["RightThree", "RightThree", "RightThree", "RightTwo", "RightTwo", "LeftTwo", "DownTwo", "DownOne", "UpTwo1"],
        ["ThreeUp1", "ThreeUp1", "ThreeUp1", "TwoUp1", "TwoUp1", "OneUp1", "OneUp2", "OneDown1", "OneDown2", "TwoRight1", "TwoRight1", "OneLeft1"],
        ["ThreeUp1", "ThreeUp1", "ThreeUp1", "OneDown2", "OneUp2", "ThreeDown1", "ThreeDown1", "ThreeDown1", "TwoUp1", "TwoUp1", "OneDown1", "OneUp1", "DownTwo", "DownTwo", "ThreeRight", "TwoLeft1"],
    ];

    /// <summary>Pip's way through the maze: the plate first, then round the bottom and up the right side.</summary>
    public static readonly string[] MazeRoute = ["Right", "Right", "Up", "Up", "Down", "Down", "Right", "Right", "Up", "Up", "Up"];

    /// <summary>The ten things of the bookshelf's search, page by page.</summary>
    public static readonly string[] SearchFinds = ["Magnifier", "Scissors", "Thermometer", "Stethoscope", "Pill", "Syringe", "Bandage", "Key", "Feather", "Compass"];

    /// <summary>
    /// FillBoards runs only the action of this step, so its description and empty token list play
    /// no part in the walk.
    /// </summary>
    private static WalkStep DeclineChallenge(string puzzle) => new("decline the timed challenge", h =>
    {
        // Gives the panel a second to come up; tested too early, it would be missed and could then
        // lie over the boards.
        h.RunFor(1f);
        // Missing and hidden panels both fail the pattern and are passed over, so the step also
        // works when no challenge is offered.
        if (GameObject.Find(Overlay + "/" + puzzle + "/Challenge/Panel/Decline") is { activeInHierarchy: true }) h.Tap(Overlay + "/" + puzzle + "/Challenge/Panel/Decline");
        h.RunFor(1f);
    }, []);

    /// <summary>
    /// Opens the puzzle from the screen in close-up 46, then makes 9, 12 and 16 presses, 37 in all,
    /// or about 41 seconds of the host's time.
    /// </summary>
    private static WalkStep FillBoards => Then(Tap(ZoomShots(0) + "/ZoomShot46/Screen/PushScreen"), "Puzzle1", new("fill the three boards of the door control", h =>
    {
        // Has to come before the first press, while the challenge may still be open.
        DeclineChallenge("Puzzle1").Act(h);
        for (int stage = 0; stage < PushSolution.Length; stage++)
        {
            foreach (string button in PushSolution[stage])
            {
                // Stages are numbered from 1 in the scene and from 0 in the array, so index 0
                // presses the buttons of Stage1.
                h.Tap(Push + "/Stage" + (stage + 1) + "/" + button);
                // A board ignores a press within a second of the last one. A shorter wait would
                // drop presses and leave the rest of the solution out of step.
                h.RunFor(1.1f);
            }
            // A filled board hands over to the next one, whose buttons must be active before the
            // loop taps them.
            h.RunFor(0.5f);
        }
        // Time for the puzzle to finish after the last board, so that both completion tokens can
        // be there when the step ends.
        h.RunFor(3f);
    }, [T.Puzz1TimerComp, T.Puzz1Comp]));

    /// <summary>
    /// Opens the maze from its machine in room 1 and walks the eleven moves of MazeRoute. The two
    /// ups and two downs near the start cancel out: they are the detour to the plate, and leaving
    /// them out would change the route's purpose but not its end point.
    /// </summary>
    private static WalkStep RunMaze => Then(Tap(Room(1) + "/MazeMachine"), "Puzzle2", new("guide Pip over the plate and round to the cheese", h =>
    {
        h.RunFor(1.5f);
        foreach (string way in MazeRoute)
        {
            // A move takes two taps, first Pip and then the direction button under him, repeated
            // for each move.
            h.Tap(Maze + "/Pip");
            h.Tap(Maze + "/Pip/" + way);
            // Lets one move end before the next begins; the eleven moves take about nine seconds.
            h.RunFor(0.8f);
        }
        // Leaves time after the last move for the win to be recorded and the panel behind the maze
        // to show.
        h.RunFor(4f);
    }, [T.Puzz2Comp]));

    /// <summary>
    /// Three swaps move four statues around one cycle. From the order rat, owl, frog, cat they give
    /// owl, rat, frog, cat, then frog, rat, owl, cat, and at last cat, rat, owl, frog. The pairs
    /// must keep this order, because each swap starts from the place the one before it left.
    /// </summary>
    private static WalkStep SwapStatues => new("swap the statues onto their outlines: rat and owl, owl and frog, frog and cat", h =>
    {
        string statues = ZoomShots(1) + "/ZoomShot81/Statues/";
        foreach ((string a, string b) in new[] { ("Rat", "Owl"), ("Owl", "Frog"), ("Frog", "Cat") })
        {
            // The first tap selects and the second swaps. The paths name statues, not places, so
            // "Owl" in the second pair is the owl where the rat first stood.
            h.Tap(statues + a);
            h.Tap(statues + b);
            h.RunFrames(2);
        }
        h.RunFor(1f);
    }, [T.Bg2ClueSolComp]);

    /// <summary>
    /// Needs close-up 83 open. The letters only build up the entry, and it is judged when Enter is
    /// pressed, so a changed password has to be changed in this string.
    /// </summary>
    private static WalkStep TypePassword => new("type QXPL on the computer and press Enter", h =>
    {
        foreach (char letter in "QXPL") h.Tap(ZoomShots(1) + "/ZoomShot83/Computer/Keys/" + letter);
        h.Tap(ZoomShots(1) + "/ZoomShot83/Computer/Keys/Enter");
        // The release is looked for straight after this step, so the wait has to cover all that
        // follows a right password.
        h.RunFor(6f);
    }, [T.KeySolComp]);

    /// <summary>
    /// Builds a new list on each read. Level51HintTests counts one opening step before the first
    /// hint and finds a later step by the text "ZoomShot83/Release", so a new first step or a
    /// changed path there affects those tests too.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        // The front office
        new WalkStep("read where we are and continue: the phone shows the first task", h =>
        {
            // The panel has to go first, as the reception desk counts as shown only after it;
            // Level51BoardsTests uses the same tap and five-second wait.
            h.Tap(Overlay + "/Location/Continue");
            h.RunFor(5f);
        }, [T.LocalComp]) { Shows = ["Room0/ReceptionDesk"] },
        Tap(Room(0) + "/ReceptionDesk").Showing("ZoomShot1/Tablet"),
        Tap(ZoomShots(0) + "/ZoomShot1/Tablet").Showing("Tablet×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/FilingShelf"),
        Tap(ZoomShots(0) + "/ZoomShot7/Photo").Showing("Photo×1@"),
        Leave("the close-up"),
        Use("Tablet", Room(0) + "/ChargingDock", T.TabClue).Showing("Room0/TabletScreen"),
        Tap(Room(0) + "/LightBox"),
        Use("Photo", ZoomShots(0) + "/ZoomShot18/LightTable", T.PhotoClue).Showing("ZoomShot18/Turn", "PhotoPages/Back"),
        Leave("the close-up"),
        Tap(Room(0) + "/DeskDrawer").Showing("ZoomShot13/Lock1"),
        TypeOnLock("4729", T.Num1Comp).WithTask().Showing("ZoomShot13/Contents/Hammer"),
        Tap(ZoomShots(0) + "/ZoomShot13/Contents/Hammer").Showing("Hammer×1@"),
        Tap(ZoomShots(0) + "/ZoomShot13/Contents/Bottle").Showing("Bottle×1@"),
        Leave("the close-up"),
        Tap(Room(0) + "/FirstAidBox"),
        Use("Hammer", ZoomShots(0) + "/ZoomShot53/Latch").Showing("ZoomShot53/DropperSpot/OilDropper"),
        Tap(ZoomShots(0) + "/ZoomShot53/DropperSpot/OilDropper").Showing("OilDropper×1@"),
        Leave("the close-up"),
        Tap(Room(0) + "/KeyCabinet", T.Bg1KeyClue),
        Tap(ZoomShots(0) + "/ZoomShot3/ClosetKey", T.ReduceKeyCol).Showing("ClosetKey×1@"),
        Leave("the close-up"),
        Use("ClosetKey", Room(0) + "/SupplyCloset").Showing("ZoomShot31/Screwdriver"),
        Tap(ZoomShots(0) + "/ZoomShot31/Screwdriver").Showing("Screwdriver×1@"),
        Leave("the close-up"),
        Use("Screwdriver", Room(0) + "/VentCover").Showing("Room0/FuseSpot/Fuse"),
        Tap(Room(0) + "/FuseSpot/Fuse").Showing("Fuse×1@"),
        Use("Fuse", Room(0) + "/FuseBox").Showing("Room0/Bookshelf"),
        Tap(Room(0) + "/Bookshelf"),
        Search("search the bookshelf for the ten things over the handbook", ZoomShots(0) + "/ZoomShot9/Search", Search, SearchFinds,
            [.. Enumerable.Range(1, 10).Select(T.HiddenObject), T.HiddenComp]).Showing("Handbook×1@"),
        Tap(Room(0) + "/ReadingDesk"),
        Use("Handbook", ZoomShots(0) + "/ZoomShot27/BookStand", T.BookClue).Showing("ZoomShot27/Page"),
        Tap(ZoomShots(0) + "/ZoomShot27/BottleCap").Showing("BottleCap×1@"),
        Tap(ZoomShots(0) + "/ZoomShot27/Battery").Showing("Battery×1@"),
        Leave("the close-up"),
        Tap(Room(0) + "/Incubator"),
        Use("Battery", ZoomShots(0) + "/ZoomShot33/PowerSocket").Showing("ZoomShot33/VialSpot/Vial"),
        Tap(ZoomShots(0) + "/ZoomShot33/VialSpot/Vial").Showing("Vial×1@"),
        Leave("the close-up"),
        Tap(Room(0) + "/Fridge"),
        Tap(ZoomShots(0) + "/ZoomShot35/Pipette").Showing("Pipette×1@"),
        Tap(ZoomShots(0) + "/ZoomShot35/Syrup").Showing("Syrup×1@"),
        Leave("the close-up"),
        Tap(Room(0) + "/MixingTray").Showing("InnerPanel4/MixingBottle"),
        Use("Bottle", Panel(4) + "/MixingBottle", T.BottleInner, T.BottleInner39).Showing("Mix/Bottle"),
        Use("Vial", Panel(4) + "/MixingBottle").Showing("Mix/Vial"),
        Use("Syrup", Panel(4) + "/MixingBottle").Showing("Mix/Syrup"),
        Use("Pipette", Panel(4) + "/MixingBottle").Showing("Mix/Drops"),
        Use("BottleCap", Panel(4) + "/MixingBottle").Showing("MedicineSpot/Medicine"),
        Tap(Panel(4) + "/MedicineSpot/Medicine").Showing("Medicine×1@"),
        Leave("the mixing tray", PanelClose),
        Tap(Room(0) + "/ControlBox"),
        Tap(ZoomShots(0) + "/ZoomShot46/LeverHandle").Showing("LeverHandle×1@"),
        Use("OilDropper", ZoomShots(0) + "/ZoomShot46/Hinge").Showing("ZoomShot46/SocketSpot"),
        Use("LeverHandle", ZoomShots(0) + "/ZoomShot46/SocketSpot/LeverSocket").Showing("ZoomShot46/LeverSpot"),
        Tap(ZoomShots(0) + "/ZoomShot46/LeverSpot/Lever/Tap").Showing("ZoomShot46/Screen"),
        FillBoards.Showing("Room0/LabDoorLock"),
        Tap(Room(0) + "/LabDoorLock").Showing("ZoomShot24/Lock2"),
        TypeOnLock("3186", T.Num2Comp, T.Task2).WithTask().Showing("Room0/ToLab"),
        Enter(1, Room(0) + "/ToLab").Showing("background 1"),

        // The laboratory
        Tap(Room(1) + "/Cheese").Showing("Cheese×1@"),
        Tap(Room(1) + "/Sink"),
        Tap(ZoomShots(1) + "/ZoomShot58/SmallKey").Showing("SmallKey×1@"),
        Leave("the close-up"),
        Use("SmallKey", Room(1) + "/CabinetLock").Showing("Room1/WallCabinet"),
        Tap(Room(1) + "/WallCabinet"),
        Tap(ZoomShots(1) + "/ZoomShot63/Tweezers").Showing("Tweezers×1@"),
        Use("Cheese", ZoomShots(1) + "/ZoomShot63/Mouse").Showing("ZoomShot63/CageBoxSpot"),
        Tap(ZoomShots(1) + "/ZoomShot63/CageBoxSpot/CageBox/Tap").Showing("ZoomShot63/CageSpot/Cage"),
        Tap(ZoomShots(1) + "/ZoomShot63/CageSpot/Cage").Showing("Cage×1@"),
        Leave("the close-up"),
        Use("Tweezers", Room(1) + "/VentScrews").Showing("Room1/AirVent"),
        Tap(Room(1) + "/AirVent"),
        Tap(ZoomShots(1) + "/ZoomShot69/Fan/Tap").Showing("ZoomShot69/Behind"),
        Tap(ZoomShots(1) + "/ZoomShot69/Behind/Seeds").Showing("Seeds×1@"),
        Tap(ZoomShots(1) + "/ZoomShot69/Behind/WaterBottle").Showing("WaterBottle×1@"),
        Leave("the close-up"),
        Use("Seeds", Room(1) + "/Parrot").Showing("Room1/PerchBox"),
        Tap(Room(1) + "/PerchBox"),
        Tap(ZoomShots(1) + "/ZoomShot73/Plaque").Showing("Plaque×1@"),
        Tap(ZoomShots(1) + "/ZoomShot73/Magnet").Showing("Magnet×1@"),
        Leave("the close-up"),
        Use("Magnet", Room(1) + "/Drain").Showing("Crank×1@", "Room1/FloorHatch"),
        Tap(Room(1) + "/FloorHatch"),
        Tap(ZoomShots(1) + "/ZoomShot77/HatchLatch/Tap").Showing("ZoomShot77/WinchSpot"),
        Use("Crank", ZoomShots(1) + "/ZoomShot77/WinchSpot/Winch").Showing("ZoomShot77/BowlSpot/Bowl"),
        Tap(ZoomShots(1) + "/ZoomShot77/BowlSpot/Bowl").Showing("Bowl×1@"),
        Leave("the close-up"),
        Use("Plaque", Room(1) + "/PlaqueHolder"),
        Tap(Room(1) + "/StatueShelf").Showing("Statues/Places"),
        SwapStatues,
        Leave("the close-up"),
        Tap(Room(1) + "/Computer").Showing("Computer/Keys"),
        TypePassword.Showing("ZoomShot83/Release"),
        Tap(ZoomShots(1) + "/ZoomShot83/Release").Showing("Room1/MazeMachine"),
        Leave("the close-up"),
        RunMaze.Showing("InnerPanel5/CageFloorSpot"),
        Use("Cage", Panel(5) + "/CageFloorSpot/CageFloor").Showing("InnerPanel5/PipMedicineSpot"),
        Use("Medicine", Panel(5) + "/PipMedicineSpot/PipMedicine").Showing("InnerPanel5/PipWaterSpot"),
        Use("WaterBottle", Panel(5) + "/PipWaterSpot/PipWater").Showing("InnerPanel5/PipBowlSpot"),
        Use("Bowl", Panel(5) + "/PipBowlSpot/PipBowl").Showing("InnerPanel5/GoHome"),
        new WalkStep("take Pip home: the last task, then Dr. Lind's three lines", h =>
        {
            // An empty record can serve as the signal because earlier steps have filled it with
            // tokens, so the count is not zero beforehand. The wait ends as soon as that happens,
            // and 15 seconds is its limit, not its length.
            h.Tap(Panel(5) + "/GoHome");
            // The level's end empties its record; the level-end page replaces the level a frame later.
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 15f, "Dr. Lind's lines to end the level");
        }, [T.Task3, T.EndCutStart]).Ending(),
    ];
}
