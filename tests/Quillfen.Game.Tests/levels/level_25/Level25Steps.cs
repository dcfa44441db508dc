/*
 * Builds the ordered list of steps that plays level 25 from its start canvas to the plane, with
 * helpers for the compound steps. A step pairs an action on the headless host with the tokens it
 * should add to the level's save and, through Showing, text expected in the level's state
 * afterwards. The steps go from room 0 to room 4 and lean on one another, as keys, tools and clues
 * gained in one are needed later. What a reload would close is opened and finished inside one
 * step.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_25;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level25.Level25Walkthrough;
using T = QF_Common.QF_Level_25.LevelManager_25.Tokens;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;

namespace Quillfen.Game.Tests.Levels.Level25;

/// <summary>Level 25 from its start canvas to the plane, as a player goes: the steps every walkthrough of it plays.</summary>
public static class Level25Steps
{
    /// <summary>
    /// Parent of the skip questions: SolvingSkipPanel, PuzzleSkipPanel and MiniGameSkipPanel are
    /// looked for directly below it, each with its own Yes button.
    /// </summary>
    private const string PopUps = "/LevelCanvas/HUD/LevelHud/Pages/PopUps";

    private const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    private const string TractorCab = "/LevelCanvas/InnerPanels/InnerPanel10";

    /// <summary>
    /// The call names no lock, so the zoom shot with the lock must be open already: 11 for 471, 25
    /// for 295 and 30 for 836.
    /// </summary>
    private static WalkStep Type(string digits, params string[] tokens) => TypeOnLock(digits, tokens);

    /// <summary>The frame's paid skip, confirmed on the in-level pop-up, and the completion it leads to.</summary>
    public static WalkStep Skip(string skipButton, string question, float seconds, params string[] tokens) => new($"skip with {skipButton}", h =>
    {
        h.Tap(skipButton);
        // Two frames give the question time to come up before it is looked for.
        h.RunFrames(2);
        // Answered only if it shows, so a skip that goes through unasked works too. A mistyped
        // question name looks the same as no question and comes out only later, when the expected
        // tokens or state are missing.
        if (GameObject.Find($"{PopUps}/{question}") is { activeInHierarchy: true }) h.Tap($"{PopUps}/{question}/Yes");
        // The wait has to cover the whole completion, as the step's tokens are expected once it is
        // over.
        h.RunFor(seconds);
    }, tokens);

    /// <summary>A step that opens a sub-game's frame, then what is done in it: one step, as a reload closes the frame.</summary>
    public static WalkStep Then(WalkStep opens, string frame, WalkStep inside) => new(opens.Name + ", then " + inside.Name, h =>
    {
        // Only the action and the tokens of the two steps are taken over, not their Shows.
        // Expectations therefore belong on the result, as with ZoomShot16/NicheCobweb after the
        // puzzle.
        opens.Act(h);
        LevelWalkthrough.Settle(h);
        // If the frame stayed shut, the step stops here with the level's state in the message,
        // before anything inside the frame is tapped.
        Assert.True(State(h).Contains(frame, StringComparison.Ordinal), frame + " should open\n" + State(h));
        // For the gold scroll this is the skip of Puzzle1, so PuzzleCompleted is already due when
        // the step ends, after any tokens of the opening step.
        inside.Act(h);
    }, [.. opens.Tokens, .. inside.Tokens]);

    /// <summary>
    /// The hub is looked up at each call, so no step holds one from before a reload. The text
    /// serves both for finding a frame's name and for failure messages.
    /// </summary>
    private static string State(HeadlessHost h) => LevelState.Of(EngineObject.FindObjectOfType<BaseLevelManager>()!).ToString();

    /// <summary>A step that finishes a task: the phone shows it done and is put away again.</summary>
    public static WalkStep WithTask(WalkStep step, float delay) => step with
    {
        Name = step.Name + ", the phone shows the task done",
        Act = h =>
        {
            // The with expression makes a copy, so step is still the wrapped record and this runs
            // the original action, not itself. The copy keeps the tokens, so the ShowTask token
            // must already stand in the wrapped step.
            step.Act(h);
            // Adds up the task's own delay from LevelManager_25, the phone's time and a second and
            // a half to spare. With a shorter wait the phone could still be up when the next step
            // taps.
            h.RunFor(delay + PhoneSeconds + 1.5f);
        },
    };

    /// <summary>Opens the hidden-object game, finds one object and leaves the game again (a reload closes it).</summary>
    public static WalkStep Find(string found, string opener) => new($"search the drawers from {opener}: the {found}", h =>
    {
        // The first four objects are reached from the drawers in zoom shot 3 and Measurement from
        // the yard's window, so both ways in are played.
        h.Tap(opener);
        h.RunFrames(2);
        // An object that does not show fails here by name, with the level's state, before the tap
        // is tried.
        Assert.True(GameObject.Find(HiddenGame + "/" + found) is { activeInHierarchy: true }, found + " should show in the drawers\n" + State(h));
        h.Tap(HiddenGame + "/" + found);
        h.RunFor(2f);
        // Back leaves the game unfinished, with this object's token as the step's only one. The
        // thread has its own step, because it completes the game and Collect follows.
        h.Tap("/LevelCanvas/CloseUps/HiddenGame1/Back");
    }, [found]);

    /// <summary>
    /// Pictures are numbered from 0 to 3, so Rotate(2) gives the path ending in
    /// RotateSolving/Rotate2, in the hangar's zoom shot 20.
    /// </summary>
    private static string Rotate(int picture) => $"{ZoomShots(1)}/ZoomShot20/RotateSolving/Rotate{picture}";

    /// <summary>
    /// The list is built anew on each read, so a caller that searches and slices it should keep one
    /// copy. Other tests depend on its shape: the hint walk leaves the first two steps without a
    /// hint, and the old-save test cuts it by text such as "Room0/FuelPump". Some things serve
    /// twice, so both uses must come after the pick-up: the tractor key (ignition, pump), locker
    /// key (locker, flare crate), chain key (wheel chain, cockpit), powder (sieve, glass) and paper
    /// bundle (book rest, radio).
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        Tap(Overlay + "/StartCanvas/Story", T.StartGame).Showing("SubGames/StartCutscene"),
        new WalkStep("skip the story, the phone shows the first task", h =>
        {
            h.Tap(Overlay + "/StartCutscene/Skip");
            // Five seconds let the phone show the first task before the next step taps the notice
            // board.
            h.RunFor(5f);
        }, [T.firstScene]),

        // The yard
        Tap(Room(0) + "/NoticeBoard").Showing("zoom shot True", "ZoomShot1/Leaflet"),
        Tap(ZoomShots(0) + "/ZoomShot1/Leaflet/Tap").Showing("ZoomShot1/Code/Symbols", "ZoomShot1/TractorKeySpot/TractorKey"),
        Tap(ZoomShots(0) + "/ZoomShot1/TractorKeySpot/TractorKey").Showing("TractorKey×1@"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/TractorCab").Showing("inner panel True", "InnerPanel10/Ignition"),
        Use("TractorKey", TractorCab + "/Ignition").Showing("Room0/FuelPump"),
        Tap(PanelClose).Showing("inner panel False"),
        Tap(Room(0) + "/CabinetSpot/ToolCabinet").Showing("ZoomShot2/WheelLock", "ZoomShot2/Cobweb"),
        Tap(ZoomShots(0) + "/ZoomShot2/Cobweb/Tap"),
        Tap(ZoomShots(0) + "/ZoomShot2/OilCan/Tap"),
        Skip(ZoomShots(0) + "/ZoomShot2/Solving1/Buttons/Skip", "SolvingSkipPanel", 3f, T.SolvingBg_1Completed).Showing("ZoomShot3/SearchDrawers", "Room0/Window"),
        Find("Saw", ZoomShots(0) + "/ZoomShot3/SearchDrawers"),
        Find("Bottle", ZoomShots(0) + "/ZoomShot3/SearchDrawers"),
        Find("Pin", ZoomShots(0) + "/ZoomShot3/SearchDrawers"),
        Find("ScrewDriver", ZoomShots(0) + "/ZoomShot3/SearchDrawers"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Find("Measurement", Room(0) + "/Window"),
        WithTask(new WalkStep("search the drawers for the thread and collect the finds", h =>
        {
            // The thread is the sixth and last object, so this step must come after the five Find
            // steps. Its tokens follow the play: the find, the finished game, the collecting, then
            // the first task.
            h.Tap(Room(0) + "/Window");
            h.Tap(HiddenGame + "/Thread");
            h.RunFor(2f);
            // Collect is pressed here instead of Back; it brings the garage key that the hasp of
            // the garage lock needs a few steps later.
            h.Tap("/LevelCanvas/CloseUps/HiddenGame1/Collect/Collect");
        }, ["Thread", T.HiddenGameCompleted, T.CollectitemHiddenGame, T.ShowTask1Completed]), LevelManager_25.Task1DelaySeconds)
            .Showing("GarageKey×1@", "task 1, shown [True, False, False, False]"),
        Tap(Room(0) + "/GarageLock").Showing("ZoomShot4/HaspChain"),
        Tap(ZoomShots(0) + "/ZoomShot4/HaspChain/Tap").Showing("ZoomShot4/HaspSpot/Hasp"),
        Use("GarageKey", ZoomShots(0) + "/ZoomShot4/HaspSpot/Hasp", T.OpenGarger, T.OpenShetterBg2Save).Showing("Room0/GarageInside/DoorProp"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/GarageInside/LightSwitch/Tap"),
        Tap(Room(0) + "/GarageInside/DoorProp/Tap").Showing("Room0/IntoHangar"),
        Tap(Room(0) + "/FuelPump").Showing("ZoomShot50/PumpLock"),
        Use("TractorKey", ZoomShots(0) + "/ZoomShot50/PumpLock").Showing("ZoomShot50/FuelCanSpot/FuelCan"),
        Tap(ZoomShots(0) + "/ZoomShot50/FuelCanSpot/FuelCan").Showing("zoom shot False", "FuelCan×1@"),
        Tap(Room(0) + "/IntoHangar").Showing("background 1"),

        // The hangar
        Tap(Room(1) + "/FusePanelSpot/FusePanel").Showing("ZoomShot20/RotateSolving"),
        new WalkStep("turn the four fuses upright", h =>
        {
            // Each pair is a fuse and its number of taps, 3 + 2 + 1 + 3 = 9 in all. The counts fit
            // the positions the puzzle starts in, so they must change if the scene's starting
            // positions do.
            foreach ((int picture, int turns) in new[] { (0, 3), (1, 2), (2, 1), (3, 3) })
                for (int i = 0; i < turns; i++) h.Tap(Rotate(picture));
            // Time for the solved puzzle to save its token and lead on to zoom shot 21, where the
            // hammer is.
            h.RunFor(3f);
        }, [T.SolvingBg_2Completed]) { Shows = ["ZoomShot21/Hammer"] },
        Tap(ZoomShots(1) + "/ZoomShot21/Hammer").Showing("zoom shot False", "Hammer×1@"),
        Tap(Room(1) + "/WoodenBox").Showing("ZoomShot22/Lid"),
        Use("Hammer", ZoomShots(1) + "/ZoomShot22/Lid").Showing("ZoomShot22/StrawSpot/Straw"),
        Tap(ZoomShots(1) + "/ZoomShot22/StrawSpot/Straw/Tap").Showing("Room1/NoteSpot/MechanicsNote", "Room1/KeyCardSpot/OilyRag"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/NoteSpot/MechanicsNote", T.Solving2Clue).Showing("ZoomShot12/Code"),
        Tap(ZoomClose),
        Tap(Room(1) + "/KeyCardSpot/OilyRag/Tap").Showing("Room1/KeyCardSpot/CardSpot/KeyCard"),
        Tap(Room(1) + "/KeyCardSpot/CardSpot/KeyCard").Showing("KeyCard×1@"),
        Tap(Room(1) + "/LeverCupboardSpot/LeverCupboard").Showing("ZoomShot11/Lock2", "ZoomShot11/CupboardCatch"),
        Tap(ZoomShots(1) + "/ZoomShot11/CupboardCatch/Tap"),
        Type("471", T.NumSolvingBg_2Completed).Showing("ZoomShot13/PullLever"),
        Tap(ZoomShots(1) + "/ZoomShot13/PullLever", T.CanClickHint).Showing("ZoomShot38/Battery", "Room1/ShelfParts/ShelfChain"),
        Tap(ZoomShots(1) + "/ZoomShot38/Battery").Showing("zoom shot False", "Battery×1@"),
        Tap(Room(1) + "/ShelfParts/ShelfChain/Tap"),
        Tap(Room(1) + "/ShelfParts/ShelfCrank/Tap").Showing("Room1/ShelfParts/FuseSpot/SpareFuse"),
        Tap(Room(1) + "/ShelfParts/FuseSpot/SpareFuse").Showing("SpareFuse×1@"),
        Tap(Room(1) + "/TruckCab").Showing("ZoomShot15/CardSlot"),
        Use("KeyCard", ZoomShots(1) + "/ZoomShot15/CardSlot").Showing("ZoomShot34/BatteryLight", "Room1/BonnetSpot/TruckBonnet"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/BonnetSpot/TruckBonnet").Showing("ZoomShot17/BonnetStay"),
        Tap(ZoomShots(1) + "/ZoomShot17/BonnetStay/Tap").Showing("ZoomShot17/TerminalsSpot/BatteryTerminals"),
        Use("Battery", ZoomShots(1) + "/ZoomShot17/TerminalsSpot/BatteryTerminals").Showing("ZoomShot17/ClampSpot/TerminalClamp"),
        WithTask(Tap(ZoomShots(1) + "/ZoomShot17/ClampSpot/TerminalClamp/Tap", T.BatterDroppedInTruck, T.ShowTask2Completed), LevelManager_25.Task2DelaySeconds)
            .Showing("Room1/HatchDown", "task 2, shown [True, True, False, False]"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/HatchDown").Showing("background 2"),

        // The workshop
        Tap(Room(2) + "/LightCord/Tap"),
        Tap(Room(2) + "/PowerBox").Showing("ZoomShot51/FuseSocket"),
        Use("SpareFuse", ZoomShots(2) + "/ZoomShot51/FuseSocket"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(2) + "/Blueprint").Showing("ZoomShot24/TurnSheet"),
        Tap(ZoomShots(2) + "/ZoomShot24/TurnSheet", T.Solving3Clue).Showing("ZoomShot24/Code", "ZoomShot24/Code/FoldedCorner"),
        Tap(ZoomShots(2) + "/ZoomShot24/Code/FoldedCorner/Tap"),
        Tap(ZoomClose),
        Tap(Room(2) + "/Workbench").Showing("ZoomShot27/DustSheet"),
        Tap(ZoomShots(2) + "/ZoomShot27/DustSheet/Tap").Showing("ZoomShot27/UnderSheet/Piston", "ZoomShot27/UnderSheet/CellarKey"),
        Tap(ZoomShots(2) + "/ZoomShot27/UnderSheet/Piston").Showing("Piston×1@"),
        Tap(ZoomShots(2) + "/ZoomShot27/UnderSheet/CellarKey").Showing("zoom shot False", "CellarKey×1@"),
        Tap(Room(2) + "/GreaseTin/Tap"),
        Tap(Room(2) + "/MachineSpot/Machine").Showing("ZoomShot25/Lock3"),
        new WalkStep("press the machine's start button: it says it is locked and off, until the line fades", h =>
        {
            // Pressed while the lock is still closed, as 295 is typed in the next step. The press
            // should save nothing, hence the empty token list.
            h.Tap(ZoomShots(2) + "/ZoomShot25/StartButton");
            // Looked for straight after the tap, with no time run between, because the line fades
            // by itself.
            Assert.True(GameObject.Find("/LevelCanvas/Services/Caption") is { activeInHierarchy: true }, "the machine should say it is off");
            // Outlasts the line, so the caption is gone before the code is typed.
            h.RunFor(3.5f);
        }, []),
        Type("295", T.NumSolvingBg_3Completed).Showing("ZoomShot26/Press"),
        Use("Piston", ZoomShots(2) + "/ZoomShot26/Press").Showing("ZoomShot26/HandleSpot/PressHandle"),
        Tap(ZoomShots(2) + "/ZoomShot26/HandleSpot/PressHandle/Tap").Showing("ZoomShot26/PowderSpot/Powder", "Room2/PowderTraces/Broom"),
        Tap(ZoomShots(2) + "/ZoomShot26/PowderSpot/Powder").Showing("zoom shot False", "Powder×1@"),
        Tap(Room(2) + "/PowderTraces/Broom/Tap"),
        Tap(Room(2) + "/Sieve").Showing("inner panel True", "InnerPanel11/SieveMesh"),
        Use("Powder", "/LevelCanvas/InnerPanels/InnerPanel11/SieveMesh"),
        Tap(PanelClose).Showing("inner panel False"),
        Tap(Room(2) + "/CellarDoor").Showing("ZoomShot52/CellarLock"),
        Use("CellarKey", ZoomShots(2) + "/ZoomShot52/CellarLock").Showing("Room2/StairsDown"),
        Tap(ZoomClose).Showing("zoom shot False"),
        new WalkStep("go down the stairs: the short scene, then the store room (left halfway, the stairs play it again)", h =>
        {
            // Both tokens belong to one step: a reload halfway through the scene would leave the
            // player at the stairs again, with the scene still to play.
            h.Tap(Room(2) + "/StairsDown");
            Assert.True(GameObject.Find(Overlay + "/MiddleScene") is { activeInHierarchy: true }, "the stairs should play the short scene");
            // Continue ends the scene and background 3 should follow. The old-save test begins its
            // walk by hints at this step, found by the words "go down the stairs", so the name
            // must keep them.
            h.Tap(Overlay + "/MiddleScene/Continue");
        }, [T.SBCmiddelScene, T.SBCmiddelSceneCompleted]) { Shows = ["background 3"] },

        // The store room
        Tap(Room(3) + "/Candle/Tap").Showing("Room3/LockerKeySpot/LockerKey"),
        Tap(Room(3) + "/LockerKeySpot/LockerKey").Showing("LockerKey×1@"),
        Tap(Room(3) + "/Locker").Showing("inner panel True", "InnerPanel12/LockerLock"),
        Use("LockerKey", "/LevelCanvas/InnerPanels/InnerPanel12/LockerLock").Showing("InnerPanel12/ChainKeySpot/ChainKey"),
        Tap("/LevelCanvas/InnerPanels/InnerPanel12/ChainKeySpot/ChainKey").Showing("inner panel False", "ChainKey×1@"),
        Tap(Room(3) + "/FlareCrate").Showing("inner panel True", "InnerPanel13/CrateLock"),
        Use("LockerKey", "/LevelCanvas/InnerPanels/InnerPanel13/CrateLock").Showing("InnerPanel13/CartridgeSpot/FlareCartridge"),
        Tap("/LevelCanvas/InnerPanels/InnerPanel13/CartridgeSpot/FlareCartridge").Showing("inner panel False", "FlareCartridge×1@"),
        Tap(Room(3) + "/StockList").Showing("ZoomShot18/Text"),
        Tap(ZoomClose),
        Tap(Room(3) + "/Shelf").Showing("ZoomShot19/CodeCard"),
        Tap(ZoomShots(3) + "/ZoomShot19/CodeCard").Showing("zoom shot False", "CodeCard×1@"),
        Tap(Room(3) + "/ReaderCover/Tap").Showing("Room3/ReaderSpot/CardReader"),
        Use("CodeCard", Room(3) + "/ReaderSpot/CardReader", T.Solving4Clue).Showing("Room3/ReaderCode"),
        Tap(Room(3) + "/IronBoxSpot/IronBox").Showing("ZoomShot30/Lock4"),
        Type("836", T.NumSolvingBg_4Completed).Showing("inner panel True", "InnerPanel9/GoldScroll"),
        Tap("/LevelCanvas/InnerPanels/InnerPanel9/GoldScroll").Showing("inner panel False", "GoldScroll×1@"),
        Tap(Room(3) + "/SymbolAltar").Showing("ZoomShot31/ScrollRest"),
        Then(Use("GoldScroll", ZoomShots(3) + "/ZoomShot31/ScrollRest"), "SubGames/Puzzle1",
             Skip(Overlay + "/Puzzle1/Canvas/Frame/Skip", "PuzzleSkipPanel", 3f, T.PuzzleCompleted)).Showing("ZoomShot16/NicheCobweb"),
        Tap(ZoomShots(3) + "/ZoomShot16/NicheCobweb/Tap").Showing("ZoomShot16/BundleSpot/PaperBundle"),
        Tap(ZoomShots(3) + "/ZoomShot16/BundleSpot/PaperBundle").Showing("zoom shot False", "PaperBundle×1@"),
        Tap(Room(3) + "/NicheSpot/ReadingLamp/Tap"),
        Tap(Room(3) + "/NicheSpot/ReadingDesk").Showing("ZoomShot57/BookRest"),
        Use("PaperBundle", ZoomShots(3) + "/ZoomShot57/BookRest"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(3) + "/DustyGlass").Showing("ZoomShot23/GlassPane"),
        Use("Powder", ZoomShots(3) + "/ZoomShot23/GlassPane").Showing("Room3/PrintSpot/Tape"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(3) + "/PrintSpot/Tape"),
        Tap(Room(3) + "/ClothSpot/GlassCloth/Tap"),
        Use("Tape", Room(3) + "/Scanner").Showing("Room3/ScanSpot/ScanButton"),
        WithTask(new WalkStep("press the scanner's button: the shutter rises", h =>
        {
            // The button appears only after the tape is used on the scanner. Its press alone
            // accounts for four tokens, from the fingerprint to the third task.
            h.Tap(Room(3) + "/ScanSpot/ScanButton/Tap");
            h.RunFor(2f);
        }, [T.FingerPrintDrop, T.OpenShutter, T.OpenShutterSave, T.ShowTask3Completed]), LevelManager_25.Task3DelaySeconds)
            .Showing("Room3/ToRunway", "task 3, shown [True, True, True, False]"),
        Tap(Room(3) + "/ToRunway").Showing("background 4"),

        // The runway
        Tap(Room(4) + "/Windsock/Tap"),
        Tap(Room(4) + "/WheelChain").Showing("ZoomShot53/ChainPadlock"),
        Use("ChainKey", ZoomShots(4) + "/ZoomShot53/ChainPadlock"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(4) + "/RunwaySign").Showing("ZoomShot44/Text"),
        Tap(ZoomClose),
        Tap(Room(4) + "/Checklist").Showing("ZoomShot45/Text"),
        Tap(ZoomClose),
        Use("PaperBundle", Room(4) + "/Radio", T.SolvingManagerOn).Showing("Room4/RadioDialsSpot/RadioDials"),
        Tap(Room(4) + "/RadioDialsSpot/RadioDials"),
        Skip(ZoomShots(4) + "/ZoomShot42/BallRotation/Solving6/Buttons/Skip", "SolvingSkipPanel", 3f, T.SolvingBg_5Completed).Showing("ZoomShot43/FlareGun"),
        Tap(ZoomShots(4) + "/ZoomShot43/FlareGun").Showing("zoom shot False", "FlareGun×1@"),
        Tap(Room(4) + "/SignalBox").Showing("ZoomShot56/CartridgeSlot"),
        Use("FlareCartridge", ZoomShots(4) + "/ZoomShot56/CartridgeSlot"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(4) + "/Cockpit").Showing("ZoomShot55/CockpitLock"),
        Use("ChainKey", ZoomShots(4) + "/ZoomShot55/CockpitLock"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Then(Tap(Room(4) + "/RaiderSpot/Raider"), "SubGames/MiniGame1",
             Skip(Overlay + "/MiniGame1/Canvas/Frame/Skip", "MiniGameSkipPanel", 3f, T.MinigameCompleted)).Showing("Room4/ParachuteSpot/Parachute"),
        Tap(Room(4) + "/ParachuteSpot/Parachute", T.CollectParasute, T.levelEndCount).Showing("Room4/FlareStandSpot/FlareStand"),
        Tap(Room(4) + "/FuelTank").Showing("ZoomShot54/TankCap"),
        Use("FuelCan", ZoomShots(4) + "/ZoomShot54/TankCap"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(4) + "/FlareStandSpot/FlareStand").Showing("ZoomShot46/FlareHolder"),
        WithTask(Use("FlareGun", ZoomShots(4) + "/ZoomShot46/FlareHolder", T.DropflarGun, T.ShowTask4Completed), LevelManager_25.Task4DelaySeconds)
            .Showing("Room4/Plane", "task 3, shown [True, True, True, True], progress 100%"),
        Tap(ZoomClose).Showing("zoom shot False"),
        new WalkStep("board the plane: the ending plays its lines and the level ends", h =>
        {
            h.Tap(Room(4) + "/Plane");
            // Either sign counts as the end: the EndScene token, or an emptied save, since the
            // level's tokens are cleared when it ends and EndScene may be gone by the time it is
            // looked for. For the same reason the step lists no tokens. The lines have up to
            // thirty seconds to play.
            h.RunUntil(() => Has(T.EndScene) || SaveManager.LevelData.customSave.Count == 0, 30f, "the ending");
        }, []).Ending(),
    ];
}
