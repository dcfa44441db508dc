/*
 * Plays level 36 from the opening tap to the morning as one ordered list of steps, through waiting
 * room, surgery and dispensary and back. A step pairs an action on the headless host with the
 * tokens it should store and, through Showing, what should then be on screen. Order is the
 * contract: items used, codes typed and rooms entered depend on what earlier steps picked up, read
 * or unlocked. The two board puzzles are driven from small tables by WalkAndTap and TurnWheels,
 * which are public and need only a host with the board open.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level36.Level36Walkthrough;
using T = QF_Common.QF_Level_36.LevelManager_36.Tokens;

namespace Quillfen.Game.Tests.Levels.Level36;

/// <summary>Level 36 from the opening to the way out, as a player goes: the steps every walkthrough of it plays.</summary>
public static class Level36Steps
{
    /// <summary>
    /// The trailing slash lets callers append a child path directly, as in TileBoard +
    /// "Grid/Symbol02".
    /// </summary>
    public const string TileBoard = Overlay + "/Puzzle1/Canvas/Frame/Board/TileGrid/";
    public const string WheelBoard = Overlay + "/Puzzle2/Canvas/Frame/Board/Wheels/";
    /// <summary>
    /// Parent of InnerPanel1, the register, and InnerPanel2, the ledger. These open apart from the
    /// zoom shots and are closed by their own button.
    /// </summary>
    private const string Panels = "/LevelCanvas/InnerPanels";
    /// <summary>
    /// Lies under PanelFrame rather than inside a numbered panel, so the same path closes the
    /// register and the ledger.
    /// </summary>
    private const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    /// <summary>The walks that lift the tiles off every picture: button, tiles it walks.</summary>
    public static readonly (int Button, int Steps)[] Walks = [(5, 4), (4, 4), (6, 4), (7, 4), (2, 3), (0, 1), (3, 3)];

    /// <summary>Each picture and its count.</summary>
    public static readonly (string Cell, int Taps)[] Pictures = [("02", 2), ("20", 1), ("11", 2), ("22", 3), ("33", 1)];

    /// <summary>
    /// Needs the Puzzle1 board open with no challenge panel waiting for an answer. It does not wait
    /// for the win, so the caller must run the host on afterwards.
    /// </summary>
    public static void WalkAndTap(HeadlessHost h)
    {
        // All walks come before the first picture tap, because together they uncover the pictures.
        // Array order is play order.
        foreach ((int button, int steps) in Walks)
        {
            h.Tap(TileBoard + "Buttons/Walk" + button);
            // The step count sets the wait, not the number of taps: Walk5 is tapped once and given
            // 4 × 0.25 + 0.1 = 1.1 s, Walk0 gets 0.35 s. A count set too low would tap the next
            // button while tiles still walk.
            h.RunFor(steps * 0.25f + 0.1f);
        }
        // Here the number is a count of taps: "22" with 3 taps Symbol22 three times. The five
        // pictures take 2 + 1 + 2 + 3 + 1 = 9 taps.
        foreach ((string cell, int taps) in Pictures)
            for (int i = 0; i < taps; i++)
            {
                h.Tap(TileBoard + "Grid/Symbol" + cell);
                // Runs after each tap, the last one included, so one tap's effect has time to play
                // before the next.
                h.RunFor(0.85f);
            }
    }

    /// <summary>The wheel turns that stand every arrow up: button, presses.</summary>
    public static readonly (string Button, int Presses)[] Turns = [("TurnLeft", 1), ("TurnMiddle", 2), ("TurnRight", 2)];

    /// <summary>The open close-up closed; a hint pressed before may have closed it already, leading the player on.</summary>
    private static WalkStep CloseUpClosed => Closed(ZoomClose);

    /// <summary>
    /// Counterpart of CloseUpClosed for the inner panels, which have a different close button.
    /// Steps uses it after the register and after the ledger.
    /// </summary>
    private static WalkStep PanelClosed => Closed(PanelClose);


    /// <summary>
    /// Needs the wheel board open with its wheels as they start; after a reset or a stray press the
    /// fixed counts in Turns no longer end upright. The caller waits for the win.
    /// </summary>
    public static void TurnWheels(HeadlessHost h)
    {
        foreach ((string button, int presses) in Turns)
            for (int i = 0; i < presses; i++)
            {
                h.Tap(WheelBoard + button);
                // A press made while a wheel is still turning is ignored, so each of the 1 + 2 + 2
                // = 5 presses gets half a second to finish. Shortening this can lose a press and
                // leave the box unsolved.
                h.RunFor(0.5f);
            }
    }

    /// <summary>
    /// Names are object names under HiddenGame's Picture/Objects, so they must match the scene
    /// exactly.
    /// </summary>
    private static readonly string[] FirstShelf = ["Cutter", "Syrup", "PulseWatch", "Scissors", "Knife"];
    private static readonly string[] SecondShelf = ["Thread", "Pills", "Stethoscope", "DentalMirror", "Thermometer"];

    /// <summary>
    /// Starts from the open glass door, which the step before leaves with the shelves showing. The
    /// expected tokens are taken from T.HiddenFinds, one per find, plus the one for the finished
    /// search, so they follow that table when it changes.
    /// </summary>
    private static WalkStep SearchCabinet => new("search the medicine cabinet's two shelves and take the supplies", h =>
    {
        h.Tap(ZoomShots(1) + "/ZoomShot21/Shelves");
        h.RunFor(1f);
        // Clears the first shelf before the second. A thing is looked up only when its turn comes,
        // so a second-shelf thing need not show at the start.
        foreach (string thing in FirstShelf.Concat(SecondShelf))
        {
            // Fails with the thing's name when it is missing or inactive; a null result from Find
            // does not match the pattern either.
            Assert.True(GameObject.Find(HiddenGame + "/Picture/Objects/" + thing) is { activeInHierarchy: true }, thing + " should show in the cabinet");
            h.Tap(HiddenGame + "/Picture/Objects/" + thing);
            h.RunFor(2f);
        }
        h.RunFor(1f);
        // Tapped only when the button is there and active, so the step also passes when the finds
        // are collected without it.
        if (GameObject.Find(HiddenGame + "/Collect/Collect") is { activeInHierarchy: true }) h.Tap(HiddenGame + "/Collect/Collect");
        // Time for the collected supplies to arrive before the step's Showing looks for Syringe,
        // Ethanol, Cotton and Bandage.
        h.RunFor(3f);
    }, [.. T.HiddenFinds.Select(f => f.Token), T.HiddenGameHasCompleted]);

    /// <summary>
    /// Builds new steps on each read. When moving a step, keep each item's pickup ahead of its Use:
    /// Battery is taken early in the surgery but used only at the fuse box, and the two WheelPieces
    /// come from different rooms.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        new WalkStep("open the house: the doctor's words, then the phone shows the first task", h =>
        {
            h.Tap(Overlay + "/BlackCanvas/Continue");
            // Waits on the token instead of a fixed time, so the 5 s after it count from the end
            // of the talk.
            h.RunUntil(() => LevelPlaces.Has(T.OncutscneOneHasEnded), 20f, "the opening's talk");
            h.RunFor(5f);
        }, [T.OnCutscneHasStarted, T.OncutscneOneHasEnded]),

        // The waiting room
        Then(Tap(Room(0) + "/TileBox"), "SubGames/Puzzle1", new WalkStep("decline the timed challenge, walk the tiles off the five pictures and tap each to its count", h =>
        {
            h.RunFor(1f);
            // The panel is declined only if it shows. The second before lets it appear, and the
            // second after lets it go before the first tile button is tapped.
            if (GameObject.Find(Overlay + "/Puzzle1/Challenge/Panel/Decline") is { activeInHierarchy: true }) h.Tap(Overlay + "/Puzzle1/Challenge/Panel/Decline");
            h.RunFor(1f);
            WalkAndTap(h);
            // The win follows the last picture tap, so its token and the code note get 2 s to
            // arrive.
            h.RunFor(2f);
        }, [T.BG1Puzletimehasaccepteorreject, T.BG1PuzzleHasCompleted])).Showing("Room0/CodeNote"),
        Tap(Room(0) + "/CodeNote", T.BG1NumberSolvingClueVewd).Showing("ZoomShot3/Code"),
        CloseUpClosed,
        Tap(Room(0) + "/Cupboard").Showing("ZoomShot2/Lock1"),
        TypeOnLock("314", T.BG1NumSolvingHasCompleted).Showing("ZoomShot1/ValveWheel"),
        Tap(ZoomShots(0) + "/ZoomShot1/ValveWheel").Showing("ValveWheel×1@"),
        CloseUpClosed,
        Tap(Room(0) + "/StoreroomDoor").Showing("ZoomShot4/Spindle"),
        Use("ValveWheel", ZoomShots(0) + "/ZoomShot4/Spindle", T.BG1WheelhasFixed).Showing("ZoomShot4/DoorWheel"),
        Tap(ZoomShots(0) + "/ZoomShot4/DoorWheel", T.BG1CrowBarAginCollected).Showing("Hammer×1@", "ZoomShot4/Shelf/Torch"),
        Tap(ZoomShots(0) + "/ZoomShot4/Shelf/Torch").Showing("Torch×1@"),
        CloseUpClosed,
        Tap(Room(0) + "/CoatStand").Showing("ZoomShot5/PocketNote"),
        Read(ZoomShots(0) + "/ZoomShot5/PocketNote"),
        CloseUpClosed,
        Tap(Room(0) + "/SurgeryDoor").Showing("ZoomShot6/Boards"),
        Use("Hammer", ZoomShots(0) + "/ZoomShot6/Boards", T.TaskonehasCompleted).WithTask(0.5f).Showing("Room0/ToSurgery", "task 1"),
        CloseUpClosed,
        Tap(Room(0) + "/Fireplace").Showing("ZoomShot7/Chimney"),
        Use("Torch", ZoomShots(0) + "/ZoomShot7/Chimney").Showing("ZoomShot7/Ledge/Screwdriver"),
        Tap(ZoomShots(0) + "/ZoomShot7/Ledge/Screwdriver").Showing("Screwdriver×1@"),
        CloseUpClosed,
        Tap(Room(0) + "/WallClock").Showing("ZoomShot8/BackPanel"),
        Use("Screwdriver", ZoomShots(0) + "/ZoomShot8/BackPanel").Showing("ZoomShot8/Inside/SmallKey"),
        Tap(ZoomShots(0) + "/ZoomShot8/Inside/SmallKey").Showing("SmallKey×1@"),
        CloseUpClosed,
        Tap(Room(0) + "/ReceptionDesk").Showing("ZoomShot9/Blotter"),
        Read(ZoomShots(0) + "/ZoomShot9/Blotter"),
        Use("SmallKey", ZoomShots(0) + "/ZoomShot9/CashBox").Showing("ZoomShot9/CashNote"),
        CloseUpClosed,
        Tap(Room(0) + "/ToSurgery").Showing("background 1"),

        // The surgery
        Tap(Room(1) + "/Diary").Showing("ZoomShot22/DiaryPage"),
        Read(ZoomShots(1) + "/ZoomShot22/DiaryPage"),
        CloseUpClosed,
        Tap(Room(1) + "/LabCoat").Showing("ZoomShot26/Battery"),
        Tap(ZoomShots(1) + "/ZoomShot26/Battery").Showing("Battery×1@"),
        CloseUpClosed,
        Tap(Room(1) + "/DoctorsBag").Showing("ZoomShot23/Clasp"),
        Tap(ZoomShots(1) + "/ZoomShot23/Clasp/Tap").Showing("ZoomShot23/Inside/Stethoscope"),
        Read(ZoomShots(1) + "/ZoomShot23/Inside/Stethoscope"),
        Read(ZoomShots(1) + "/ZoomShot23/Inside/PrescriptionPad"),
        CloseUpClosed,
        Tap(Room(1) + "/Cabinet").Showing("ZoomShot21/GlassDoor"),
        Tap(ZoomShots(1) + "/ZoomShot21/GlassDoor/Tap").Showing("ZoomShot21/Shelves"),
        SearchCabinet.Showing("Syringe×1@", "Ethanol×1@", "Cotton×1@", "Bandage×1@"),
        Tap(Room(1) + "/Bookshelf").Showing("ZoomShot24/AnatomyBook"),
        Read(ZoomShots(1) + "/ZoomShot24/AnatomyBook"),
        Read(ZoomShots(1) + "/ZoomShot24/PoisonGuide"),
        CloseUpClosed,
        new WalkStep("turn on the light switch: the light box lights the film and its code", h =>
        {
            // This single tap should store both tokens and bring up ZoomShot14, which is why the
            // film reads follow without another tap to open a close-up.
            h.Tap(Room(1) + "/LightSwitch");
            h.RunFor(2f);
        }, [T.BG2SwitchHasTurnedOn, T.BG2NumSolvingHasViewedKeyArea]).Showing("ZoomShot14/FilmCode"),
        Read(ZoomShots(1) + "/ZoomShot14/ChestFilm"),
        Read(ZoomShots(1) + "/ZoomShot14/HandFilm"),
        CloseUpClosed,
        Tap(Room(1) + "/DeskDrawer").Showing("ZoomShot10/Lock2"),
        TypeOnLock("275", T.BG2SolvingKeyGetCompleted).Showing("ZoomShot11/DispensaryKey"),
        Tap(ZoomShots(1) + "/ZoomShot11/DispensaryKey").Showing("DispensaryKey×1@"),
        Tap(ZoomShots(1) + "/ZoomShot11/CodeCard", T.BG3SolvingClueHasViewd).Showing("CodeCard×1@"),
        Tap(ZoomShots(1) + "/ZoomShot11/WheelPiece").Showing("WheelPiece×1@"),
        CloseUpClosed,
        Use("DispensaryKey", Room(1) + "/DispensaryDoor", T.TasktwoHasCompleted).WithTask(0.5f).Showing("Room1/ToDispensary", "task 2"),
        Tap(Room(1) + "/Washbasin").Showing("ZoomShot27/Soap"),
        Read(ZoomShots(1) + "/ZoomShot27/Soap"),
        Read(ZoomShots(1) + "/ZoomShot27/Faucet"),
        CloseUpClosed,
        Tap(Room(1) + "/Window").Showing("ZoomShot29/Curtain"),
        Read(ZoomShots(1) + "/ZoomShot29/Curtain"),
        CloseUpClosed,
        Tap(Room(1) + "/ToDispensary").Showing("background 2"),

        // The dispensary
        Tap(Room(2) + "/PoisonCabinet").Showing("ZoomShot16/Lock4"),
        new WalkStep("type 654 on the poison cabinet: its doors open on the second wheel piece", h =>
        {
            // Borrows only the action of the ready-made lock step; the tokens and Showing that
            // count are those of this outer step, after the 2 s in which the doors open.
            TypeOnLock("654").Act(h);
            h.RunFor(2f);
        }, [T.BG3NumSolvingHasCompleted]).Showing("ZoomShot19/WheelPiece"),
        Tap(ZoomShots(2) + "/ZoomShot19/JarLid/Tap").Showing("ZoomShot19/JarLabel"),
        Read(ZoomShots(2) + "/ZoomShot19/JarLabel"),
        Tap(ZoomShots(2) + "/ZoomShot19/WheelPiece").Showing("WheelPiece×2@"),
        CloseUpClosed,
        Tap(Room(2) + "/Register").Showing("InnerPanel1/Entry"),
        Read(Panels + "/InnerPanel1/Entry"),
        PanelClosed,
        Tap(Room(2) + "/WheelBox").Showing("ZoomShot20/Slots"),
        Read(ZoomShots(2) + "/ZoomShot20/Slots"),
        Use("WheelPiece", ZoomShots(2) + "/ZoomShot20/WheelBox", T.BG3PuzzlepieceOneHasDropped),
        new WalkStep("the second piece opens the wheel box: turn the wheels upright, the box shows the front door's code", h =>
        {
            // The first piece went in during the step before, so this is the second of the two
            // WheelPieces held. The 1.5 s let the box open before TurnWheels presses its buttons.
            Use("WheelPiece", ZoomShots(2) + "/ZoomShot20/WheelBox").Act(h);
            h.RunFor(1.5f);
            TurnWheels(h);
            // Covers the win and the change to ZoomShot18. The four expected tokens run from the
            // dropped piece to the exit code seen.
            h.RunFor(3f);
        }, [T.BG3Puzzlepiece2hasDropped, T.PuzzlepieceHasDropped, T.BG3PuzzleHasCompleted, T.BG2ExitSolvingClueHasViewd]).Showing("ZoomShot18/ExitCode"),
        Read(ZoomShots(2) + "/ZoomShot18/ExitCode"),
        CloseUpClosed,
        Tap(Room(2) + "/Ledger").Showing("InnerPanel2/Line1"),
        Read(Panels + "/InnerPanel2/Line1"),
        Read(Panels + "/InnerPanel2/Line2"),
        Read(Panels + "/InnerPanel2/Line3"),
        Read(Panels + "/InnerPanel2/Line4"),
        PanelClosed,
        Use("Ethanol", Room(2) + "/Vial", T.BG3BottleandCottonHasDroppedone),
        Use("Cotton", Room(2) + "/Vial", T.BG3BottleandCottonHasDroppedtwo, T.BG3CottonAndcottonhasDropped).Showing("Room2/VialTop/OpenTop"),
        Use("Syringe", Room(2) + "/VialTop/OpenTop").Showing("Room2/Antidote/AntidoteSyringe"),
        Tap(Room(2) + "/Antidote/AntidoteSyringe").Showing("AntidoteSyringe×1@"),
        new WalkStep("the antidote for the doctor: he wakes in the injection's scene", h =>
        {
            // Same target as the bandage in the next step; the 7 s let the injection's scene play
            // out first, so the doctor can be reached again.
            Use("AntidoteSyringe", Room(2) + "/Doctor").Act(h);
            h.RunFor(7f);
        }, [T.Turnontheafterinjected, T.IsGettedglorydone]),
        new WalkStep("the bandage on the doctor's arm: the last task is done", h =>
        {
            Use("Bandage", Room(2) + "/Doctor").Act(h);
            // The wait for the last task is written out here: 0.5 s as in the earlier WithTask
            // steps, then PhoneSeconds, then 4 s more.
            h.RunFor(0.5f + PhoneSeconds + 4f);
        }, [T.TaskthreeHasCompleted]).Showing("Room2/BandageOn", "task 2, shown [True, True, True]"),
        Tap(Room(2) + "/ToSurgery").Showing("background 1"),

        // The surgery's last things, and the way out
        Tap(Room(1) + "/Toolbox").Showing("ZoomShot25/Fuse"),
        Tap(ZoomShots(1) + "/ZoomShot25/Fuse").Showing("Fuse×1@"),
        CloseUpClosed,
        Tap(Room(1) + "/FuseBox").Showing("ZoomShot28/FuseSocket", "ZoomShot28/BatterySocket"),
        Use("Fuse", ZoomShots(1) + "/ZoomShot28/FuseSocket").Showing("ZoomShot28/FuseIn"),
        Use("Battery", ZoomShots(1) + "/ZoomShot28/BatterySocket").Showing("ZoomShot28/Switch/MainSwitch"),
        Tap(ZoomShots(1) + "/ZoomShot28/Switch/MainSwitch/Tap").Showing("ZoomShot28/DoorPanel"),
        Read(ZoomShots(1) + "/ZoomShot28/DoorPanel"),
        CloseUpClosed,
        Read(Room(1) + "/Scales"),
        Read(Room(1) + "/EyeChart"),
        Read(Room(1) + "/Telephone"),

        // The reading corner, last
        Tap(Room(1) + "/ToWaitingRoom").Showing("background 0", "Room0/MagazineRack", "Room0/FishTank", "Room0/Calendar"),
        Tap(Room(0) + "/MagazineRack").Showing("ZoomShot13/Journal"),
        Read(ZoomShots(0) + "/ZoomShot13/Journal"),
        Read(ZoomShots(0) + "/ZoomShot13/Paper"),
        CloseUpClosed,
        Tap(Room(0) + "/FishTank").Showing("ZoomShot15/FishFood"),
        Read(ZoomShots(0) + "/ZoomShot15/FishFood"),
        Read(ZoomShots(0) + "/ZoomShot15/TankLight"),
        CloseUpClosed,
        Tap(Room(0) + "/Calendar").Showing("ZoomShot17/Page"),
        CloseUpClosed,
        Tap(Room(0) + "/ToSurgery").Showing("background 1"),
        Tap(Room(1) + "/FrontDoorLock").Showing("ZoomShot12/Lock3"),
        new WalkStep("type 816 on the front door: it opens and the two go out", h =>
        {
            TypeOnLock("816").Act(h);
            // Leaves the closing stage running. The step after it waits until the level's
            // customSave is empty, which marks the end of the level.
            h.RunFor(2f);
        }, [T.BG2SolvingHasCompleteEscape, T.IsOverSolvingisNotCompleteShowoverthere]).Showing("SubGames/Stage", "progress 100%"),
        new WalkStep("the morning: the level ends", h =>
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 30f, "the way out and the morning"), []).Ending(),
    ];
}
