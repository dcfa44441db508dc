/*
 * Holds the walk that solves level 49, as lists of `WalkStep` values that other tests play whole,
 * cut short or in sections. A step acts on the host and states what must follow: tokens in the
 * save, and through `Showing` what is visible or held. `Steps` joins the sections in playing
 * order, and the private properties supply the longer actions, such as the clock, the melody, the
 * pipes and the keypad. Order matters throughout, because an item has to be picked up in an
 * earlier step than the one that uses it, and a close-up is left before the next object in the
 * room is tapped.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level49.Level49Walkthrough;
using T = QF_Common.QF_Level_49.LevelManager_49.Tokens;

namespace Quillfen.Game.Tests.Levels.Level49;

/// <summary>Level 49 from the club floor to the street at dawn, as a player goes.</summary>
public static class Level49Steps
{
    private const string Clock = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot19/Clock";
    private const string Piano = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot23/Piano";
    /// <summary>
    /// The levers and the `Pipes` node both hang under this path, so `DropPipes` reaches either
    /// kind from it.
    /// </summary>
    private const string Levers = Overlay + "/Puzzle1/Canvas/Frame/Board/Levers";
    private const string Computer = "/LevelCanvas/CloseUps/ZoomShots2/ZoomShot21/Computer";

    /// <summary>Taps on each ring's button that bring its hand onto its dot: red, green, blue, yellow.</summary>
    private static readonly (string Button, int Taps)[] Rings = [("TurnRed", 3), ("TurnGreen", 4), ("TurnBlue", 4), ("TurnYellow", 2)];

    /// <summary>The levers that line the swords up at the top, then in the middle, then at the bottom, each followed by its pipe.</summary>
    private static readonly (int[] Levers, string Pipe)[] Pipes = [([1, 1, 2, 2, 2, 3, 3, 3], "PipeOne"), ([1, 2, 3], "PipeTwo"), ([1, 2, 3], "PipeThree")];

    /// <summary>
    /// Solves the clock with a fixed number of taps, 3 + 4 + 4 + 2 = 13. The counts hold only from
    /// the hands' starting positions, so the step can be played once, on a clock nobody has turned.
    /// `ClockAndPiano` opens the glass and uses the key before it.
    /// </summary>
    private static WalkStep SetClock => new("turn each ring's hand onto the dot of its colour", h =>
    {
        foreach ((string button, int taps) in Rings)
            for (int i = 0; i < taps; i++)
            {
                // Time passes after every tap, also between two taps on the same ring, so the
                // turns do not all fall into one frame.
                h.Tap(Clock + "/" + button);
                h.RunFor(0.35f);
            }
        // The solved clock gets a second to react before the step's token and the piano keys are
        // looked for.
        h.RunFor(1f);
    }, [T.ClockSolved]);

    /// <summary>
    /// Needs the keys, the hammer and the sheet music in place, which the three `Use` steps before
    /// it see to. Solving the piano also ends the first task, hence two tokens.
    /// </summary>
    private static WalkStep PlayMelody => new("play the melody on the sheet", h =>
    {
        // The notes come from the game's own `Melody`, so a changed tune needs no edit here as
        // long as its numbers still name the `Key` nodes.
        foreach (int key in QF_Common.QF_Level_49.Clockbutton.Melody)
        {
            h.Tap(Piano + "/Key" + key);
            h.RunFor(0.4f);
        }
        h.RunFor(1.5f);
    }, [T.PianoCompleted, T.TaskOne]);

    /// <summary>
    /// Joins two actions: the tap on the pipe rack, which must leave `PuzzleOpen`, and the solving
    /// of `Puzzle1`. The solving pulls levers 8 + 3 + 3 = 14 times and drops three pipes, which
    /// takes 5.6 + 4.8 seconds of running, plus 5 seconds of waits before and after. Both puzzle
    /// pieces, the lever handle and the spanner, must be in first.
    /// </summary>
    private static WalkStep DropPipes => Then(Tap(ZoomShots(1) + "/ZoomShot18/PipeRack", T.PuzzleOpen), "Puzzle1", new("decline the timer, pull the levers and drop each pipe", h =>
    {
        h.RunFor(1f);
        // The button is tapped only while it is active. The second that follows passes in either
        // case before the first lever is pulled.
        if (GameObject.Find(Overlay + "/Puzzle1/Challenge/Panel/Decline") is { activeInHierarchy: true }) h.Tap(Overlay + "/Puzzle1/Challenge/Panel/Decline");
        h.RunFor(1f);
        foreach ((int[] levers, string pipe) in Pipes)
        {
            // The board is not reset between rounds. The second and third rounds pull the same
            // levers once each yet reach different lines, because they go on from where the round
            // before left the swords. A pull added or dropped in one round therefore spoils the
            // later ones too.
            foreach (int lever in levers)
            {
                h.Tap(Levers + "/Lever" + lever);
                h.RunFor(0.4f);
            }
            // The pipe goes only after its round's last pull, when the swords are in line for it,
            // and the next round waits until 1.6 seconds have run.
            h.Tap(Levers + "/Pipes/" + pipe);
            h.RunFor(1.6f);
        }
        // The end of the puzzle needs longer than a single pipe: `PuzzleCompleted` and `TaskTwo`
        // are expected once this wait is over.
        h.RunFor(3f);
    }, [T.TimerPromptShown, T.PuzzleCompleted, T.TaskTwo]));

    /// <summary>
    /// Needs the computer switched on, which in turn takes the main switch, the gloves, the charger
    /// and the laptop. The code stands in the step's name as well as in the loop, and a row of
    /// `Level49HintTablesInPlayTests` finds the step by "type 5203", so a new code has to be
    /// changed in all of them.
    /// </summary>
    private static WalkStep TypeCode => new("type 5203 on the computer's keypad", h =>
    {
        foreach (char digit in "5203")
        {
            // Each digit is joined to the key's name, so the taps go to `Key5`, `Key2`, `Key0` and
            // `Key3`.
            h.Tap(Computer + "/Keypad/Key" + digit);
            h.RunFor(0.2f);
        }
        // The two seconds cover the computer's reaction and the end of the third task, whose token
        // is expected along with the solved one.
        h.RunFor(2f);
    }, [T.ComputerSolved, T.TaskThree]);

    /// <summary>
    /// Expects no token, and does nothing when no panel's close button is active, so it also passes
    /// after a panel that has already gone.
    /// </summary>
    private static WalkStep ClosePanel => new("close the panel", h =>
    {
        if (GameObject.Find(PanelClose) is { activeInHierarchy: true }) h.Tap(PanelClose);
    }, []);

    /// <summary>
    /// The full walk from a new game. The toolbox's spanner and the use of the lever handle are
    /// written out here and not inside `Backstage` or `OrganAfterTheHandle`, because
    /// `Level49OldRecordTests` plays those two sections from a save that already has both. Moving
    /// either step into a section would make that test repeat it.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        .. ClubFloor, .. TorchAndDrumstick, .. ClockAndPiano,
        Enter(1, Room(0) + "/ToBackstage").Showing("background 1"),
        Tap(Room(1) + "/Toolbox").Showing("ZoomShot6/Spanner"),
        Tap(ZoomShots(1) + "/ZoomShot6/Spanner").Showing("Spanner×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        .. Backstage,
        Tap(Room(1) + "/OrganConsole").Showing("ZoomShot18/PipeRack"),
        Use("LeverHandle", ZoomShots(1) + "/ZoomShot18/LeverSocket", T.PuzzlePiece1),
        .. OrganAfterTheHandle,
        .. Office,
    ];

    /// <summary>The club floor up to the crate's sheet music.</summary>
    public static IReadOnlyList<WalkStep> ClubFloor =>
    [
        // The level's first frames come before the chapter's folder is made: the next save writes the record.
        new WalkStep("let the phone show the first task, then look at the band's poster", h =>
        {
            // The wait lets the phone finish before the first tap, and the steps after this one
            // rely on it. A walk that leaves this step out needs a wait of its own.
            h.RunFor(PhoneSeconds + 1.5f);
            h.Tap(Room(0) + "/Poster");
        }, [T.NumberClue]) { Shows = ["ZoomShot3/Bill"] },
        Tap(ZoomShots(0) + "/ZoomShot3/Ticket").Showing("Ticket×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/Cloakroom").Showing("ZoomShot2/Axe"),
        Tap(ZoomShots(0) + "/ZoomShot2/Axe").Showing("Axe×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/CabaretTable").Showing("ZoomShot9/ClockKey"),
        Tap(ZoomShots(0) + "/ZoomShot9/ClockKey").Showing("ClockKey×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/FireCabinet").Showing("ZoomShot1/Lock1"),
        TypeOnLock("1926", T.NumberSolved).Showing("ZoomShot0/SawSpot/Saw"),
        Tap(ZoomShots(0) + "/ZoomShot0/SawSpot/Saw").Showing("Saw×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/Crate").Showing("InnerPanel1/Boards"),
        Use("Axe", Panel(1) + "/Boards").Showing("InnerPanel1/ScrollSpot/SheetMusic"),
        Tap(Panel(1) + "/ScrollSpot/SheetMusic").Showing("SheetMusic×1@"),
        ClosePanel,
    ];

    /// <summary>The equipment case's torch, cut free with the fire cabinet's saw, and the bandstand's drumstick.</summary>
    public static IReadOnlyList<WalkStep> TorchAndDrumstick =>
    [
        Tap(Room(0) + "/EquipmentCase").Showing("ZoomShot10/CaseStraps"),
        Use("Saw", ZoomShots(0) + "/ZoomShot10/CaseStraps").Showing("ZoomShot10/CaseInside/Flashlight"),
        Tap(ZoomShots(0) + "/ZoomShot10/CaseInside/Flashlight").Showing("Flashlight×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/Bandstand").Showing("ZoomShot11/Setlist"),
        Read(ZoomShots(0) + "/ZoomShot11/Setlist"),
        Tap(ZoomShots(0) + "/ZoomShot11/Drumstick").Showing("Drumstick×1@"),
        Leave("the close-up").Showing("zoom shot False"),
    ];

    /// <summary>The clock wound and set, its case's piano keys, the bar's hammer and the piano played.</summary>
    public static IReadOnlyList<WalkStep> ClockAndPiano =>
    [
        Tap(Room(0) + "/ClockNote", T.ClockClue).Showing("ZoomShot4/Paper"),
        Leave("the close-up"),
        Tap(Room(0) + "/Clock").Showing("ZoomShot19/Clock"),
        Tap(ZoomShots(0) + "/ZoomShot19/ClockGlass"),
        Use("ClockKey", ZoomShots(0) + "/ZoomShot19/WindingHole"),
        SetClock.Showing("ZoomShot20/KeysSpot/PianoKeys"),
        Tap(ZoomShots(0) + "/ZoomShot20/KeysSpot/PianoKeys").Showing("PianoKeys×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/BarCounter").Showing("ZoomShot5/Hammer"),
        Tap(ZoomShots(0) + "/ZoomShot5/Hammer").Showing("Hammer×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/Piano").Showing("ZoomShot23/Piano"),
        Use("PianoKeys", ZoomShots(0) + "/ZoomShot23/PianoBody", T.PianoPiece1),
        Use("Hammer", ZoomShots(0) + "/ZoomShot23/PianoBody", T.PianoPiece2),
        Use("SheetMusic", ZoomShots(0) + "/ZoomShot23/MusicStand", T.PianoClue),
        PlayMelody.WithTask().Showing("ZoomShot23/HandleSpot/LeverHandle", "Room0/ToBackstage"),
        Tap(ZoomShots(0) + "/ZoomShot23/HandleSpot/LeverHandle").Showing("LeverHandle×1@"),
        Leave("the close-up").Showing("zoom shot False"),
    ];

    /// <summary>Backstage lit by the torch, up to the organ's bolt the hook lifts out of the stage trunk.</summary>
    public static IReadOnlyList<WalkStep> Backstage =>
    [
        Use("Flashlight", Room(1) + "/DarkCorner").Showing("Room1/DressingTable", "Room1/MakeupCase"),
        Tap(Room(1) + "/DressingTable").Showing("ZoomShot12/SafetyPin"),
        Tap(ZoomShots(1) + "/ZoomShot12/SafetyPin").Showing("SafetyPin×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/Wardrobe").Showing("ZoomShot15/Candle"),
        Tap(ZoomShots(1) + "/ZoomShot15/Candle").Showing("Candle×1@"),
        Tap(ZoomShots(1) + "/ZoomShot15/Scissors").Showing("Scissors×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/MakeupCase").Showing("ZoomShot13/MakeupLock"),
        Use("SafetyPin", ZoomShots(1) + "/ZoomShot13/MakeupLock").Showing("ZoomShot13/CaseKey/SmallKey"),
        Tap(ZoomShots(1) + "/ZoomShot13/CaseKey/SmallKey").Showing("SmallKey×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/PropCupboard").Showing("ZoomShot14/CupboardLock"),
        Use("SmallKey", ZoomShots(1) + "/ZoomShot14/CupboardLock").Showing("ZoomShot14/CupboardInside/Hook"),
        Tap(ZoomShots(1) + "/ZoomShot14/CupboardInside/Hook").Showing("Hook×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/StageTrunk").Showing("ZoomShot16/TrunkLid"),
        Tap(ZoomShots(1) + "/ZoomShot16/TrunkLid").Showing("ZoomShot16/DarkInside/TrunkDark"),
        Use("Candle", ZoomShots(1) + "/ZoomShot16/DarkInside/TrunkDark").Showing("ZoomShot16/Bottom/FalseBottom"),
        Use("Drumstick", ZoomShots(1) + "/ZoomShot16/Bottom/FalseBottom").Showing("ZoomShot16/Lining/TornLining"),
        Use("Scissors", ZoomShots(1) + "/ZoomShot16/Lining/TornLining").Showing("ZoomShot16/Gap/Gap"),
        Use("Hook", ZoomShots(1) + "/ZoomShot16/Gap/Gap").Showing("ZoomShot16/BoltSpot/OrganBolt"),
        Tap(ZoomShots(1) + "/ZoomShot16/BoltSpot/OrganBolt").Showing("OrganBolt×1@"),
        Leave("the close-up").Showing("zoom shot False"),
    ];

    /// <summary>The organ with its lever handle in: its bolt, the spanner on its bolt plate, its pipes dropped, its laptop, on to the office.</summary>
    public static IReadOnlyList<WalkStep> OrganAfterTheHandle =>
    [
        Use("OrganBolt", ZoomShots(1) + "/ZoomShot18/BoltHole"),
        Use("Spanner", ZoomShots(1) + "/ZoomShot18/BoltPlate", T.PuzzlePiece2),
        DropPipes.WithTask().Showing("ZoomShot18/LaptopSpot/Laptop", "Room1/ToOffice"),
        Tap(ZoomShots(1) + "/ZoomShot18/LaptopSpot/Laptop").Showing("Laptop×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Enter(2, Room(1) + "/ToOffice").Showing("background 2"),
    ];

    /// <summary>The office: the four things for the computer, the owner's safe with its code, the way out and the end.</summary>
    public static IReadOnlyList<WalkStep> Office =>
    [
        Tap(Room(2) + "/MainSwitch", T.SwitchOff, T.AllDragged),
        Tap(Room(2) + "/Drawer").Showing("ZoomShot8/PenTray"),
        Tap(ZoomShots(2) + "/ZoomShot8/PenTray").Showing("ZoomShot8/UnderTray/Gloves"),
        Tap(ZoomShots(2) + "/ZoomShot8/UnderTray/Gloves").Showing("Gloves×1@"),
        Tap(ZoomShots(2) + "/ZoomShot8/UnderTray/Charger").Showing("Charger×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Use("Gloves", Room(2) + "/FuseBox", T.Gloves),
        Read(Room(2) + "/Calendar"),
        Tap(Room(2) + "/Telephone").Showing("ZoomShot29/AnsweringMachine"),
        Read(ZoomShots(2) + "/ZoomShot29/AnsweringMachine"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(2) + "/Bookshelf").Showing("ZoomShot27/Diary"),
        Read(ZoomShots(2) + "/ZoomShot27/Diary"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(2) + "/WasteBin").Showing("ZoomShot25/PaperKnife"),
        Tap(ZoomShots(2) + "/ZoomShot25/PaperKnife").Showing("PaperKnife×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(2) + "/Parcel").Showing("ZoomShot26/ParcelTape"),
        Use("PaperKnife", ZoomShots(2) + "/ZoomShot26/ParcelTape").Showing("ZoomShot26/ParcelInside/DeliverySlip"),
        Read(ZoomShots(2) + "/ZoomShot26/ParcelInside/DeliverySlip"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(2) + "/OwnersCabinet").Showing("ZoomShot30/CabinetDoor"),
        Tap(ZoomShots(2) + "/ZoomShot30/CabinetDoor").Showing("ZoomShot30/CabinetInside/BandPhoto"),
        Read(ZoomShots(2) + "/ZoomShot30/CabinetInside/BandPhoto"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(2) + "/Radio").Showing("ZoomShot28/DialKnob"),
        Tap(ZoomShots(2) + "/ZoomShot28/DialKnob").Showing("DialKnob×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(2) + "/FilingCabinet").Showing("ZoomShot24/SafeKey"),
        Tap(ZoomShots(2) + "/ZoomShot24/SafeKey").Showing("SafeKey×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(2) + "/Safe").Showing("ZoomShot31/SafePicture"),
        Tap(ZoomShots(2) + "/ZoomShot31/SafePicture").Showing("ZoomShot31/SafeDoor/SafeDial"),
        Use("DialKnob", ZoomShots(2) + "/ZoomShot31/SafeDoor/SafeDial").Showing("ZoomShot31/SafeDoor/SafeLock/SafeKeyhole"),
        Use("SafeKey", ZoomShots(2) + "/ZoomShot31/SafeDoor/SafeLock/SafeKeyhole").Showing("ZoomShot31/SafeDoor/SafeInside/CodeNote"),
        Read(ZoomShots(2) + "/ZoomShot31/SafeDoor/SafeInside/CodeNote"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(2) + "/Desk").Showing("ZoomShot21/Computer"),
        Use("Charger", ZoomShots(2) + "/ZoomShot21/SocketPlate", T.Charger),
        Use("Laptop", ZoomShots(2) + "/ZoomShot21/LaptopDock", T.Laptop).Showing("ZoomShot21/SwitchOn"),
        Tap(ZoomShots(2) + "/ZoomShot21/SwitchOn", T.ComputerClue),
        TypeCode.WithTask().Showing("ZoomShot22", "Room2/Exit"),
        Leave("the close-up").Showing("zoom shot False"),
        new WalkStep("step out and watch the owner find you at dawn", h =>
        {
            bool ended = false;
            // The listener has to be in place before the exit is tapped, or a level that ended
            // early would go unnoticed. It only sets the flag that the wait below looks at.
            EngineObject.FindObjectOfType<QF_Common.BaseLevelManager>()!.OnLevelCompleted.AddListener(() => ended = true);
            h.Tap(Room(2) + "/Exit");
            // Two seconds bring the ending up; the check that follows makes sure the level ends
            // through the owner's dialogue and not straight from the door.
            h.RunFor(2f);
            Assert.True(GameObject.Find("/LevelCanvas/SubGames/Ending/Dialogue") is { activeInHierarchy: true }, "the owner's dialogue shows");
            // Runs until the flag is set, with 60 seconds as the limit; the text says what was
            // being waited for. `EndsLevel` marks this as the step after which the level is over,
            // so it belongs last.
            h.RunUntil(() => ended, 60f, "the dialogue and the dawn to end the level");
        }, [T.CutsceneStarted]) { EndsLevel = true },
    ];
}
