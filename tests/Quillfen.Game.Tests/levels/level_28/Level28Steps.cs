/*
 * Builds the ordered list of player actions that takes level 28 from its start canvas to the back
 * door. Steps and StepsWayB share ToTheChoice and then part into way A or way B. A step pairs a
 * label with an action on the host and the tokens expected from it, and Showing adds what should
 * be seen afterwards. The order is binding, because items are picked up in earlier steps and used
 * in later ones: the Torch from the dormitory lights the classroom's DarkShelf.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using T = QF_Common.QF_Level_28.LevelManager_28.Tokens;

namespace Quillfen.Game.Tests.Levels.Level28;

/// <summary>Level 28 from its start canvas to the back door, as a player goes (way A): the steps every walkthrough of it plays.</summary>
public static class Level28Steps
{
    /// <summary>How long the phone shows a finished task, from the report to the phone put away.</summary>
    public const float PhoneSeconds = 6.25f;

    private const string PopUps = "/LevelCanvas/HUD/LevelHud/Pages/PopUps";

    /// <summary>
    /// Rooms count from 0: dormitory, classroom, office, photo hall. Token names count backgrounds
    /// from 1, so OnBG3_PhotosCollected is earned in Room(2).
    /// </summary>
    public static string Room(int index) => "/LevelCanvas/Rooms/Room" + index;

    /// <summary>
    /// The room picks the parent object and must match the close-up. The id alone does not tell the
    /// room: ZoomShot 4 belongs to room 2, while 5 to 10 belong to room 1.
    /// </summary>
    public static string ZoomShot(int room, int id) => $"/LevelCanvas/CloseUps/ZoomShots{room}/ZoomShot{id}";

    /// <summary>
    /// The steps use panel 0 for the teacher's desk, 2 for the camera cabinet and 3 for the
    /// noticeboard. These ids are separate from the room numbers.
    /// </summary>
    public static string InnerPanel(int id) => "/LevelCanvas/InnerPanels/InnerPanel" + id;

    public const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    /// <summary>Turns the wheels of a lock board by the digits, left to right, then taps <paramref name="button"/> if any: one step, as a reload puts the wheels back.</summary>
    private static WalkStep Wheels(string board, string digits, string? button, params string[] tokens) => new($"turn {board} to {digits}", h =>
    {
        // Wheel i gets the digit at place i, so "31415" passes 3 to wheel 0 and 1 to wheel 1. A 0
        // is skipped, which relies on the wheels resting at 0 when the step begins.
        for (int i = 0; i < digits.Length; i++)
            if (digits[i] != '0') Level28Walkthrough.Turn(h, board, i, digits[i] - '0');
        // The office safe passes null: it has no button to tap and opens from the digits alone.
        // The teacher's desk passes "Open" and needs the wait afterwards.
        if (button is null) return;
        h.Tap(board + "/" + button);
        h.RunFor(1.5f);
    }, tokens);

    /// <summary>Opens a puzzle's frame from its hotspot, then its paid skip: one step, as a reload closes the frame.</summary>
    private static WalkStep SkipPuzzle(string hotspot, int id, params string[] tokens) => new($"open {hotspot} and skip it", h =>
    {
        // The frame must have settled before its Skip button is tapped. The id names the puzzle's
        // overlay, not the close-up: the egg table in ZoomShot18 is puzzle 2, the door lock 3 and
        // the coin cards 1.
        h.Tap(hotspot);
        LevelWalkthrough.Settle(h);
        h.Tap(Overlay + $"/Puzzle{id}/Canvas/Frame/Skip");
        h.RunFrames(2);
        // The question whether to pay does not come up in every run, so Yes is tapped only if the
        // panel exists and is active. The 3 seconds after it leave time for the completion and its
        // tokens.
        if (GameObject.Find(PopUps + "/PuzzleSkipPanel") is { activeInHierarchy: true }) h.Tap(PopUps + "/PuzzleSkipPanel/Yes");
        h.RunFor(3f);
    }, tokens);

    /// <summary>The panel of the two ways is not kept: opening it and choosing a way make one step.</summary>
    private static WalkStep Choose(string option, string token) => new($"open the two ways and choose {option}", h =>
    {
        // The Choice hotspot shows only after the three gates, the last of which on this road is
        // hanging the GroupPhoto. Two frames let the panel open before an option is tapped.
        h.Tap(Room(3) + "/Choice");
        h.RunFrames(2);
        h.Tap(Overlay + "/Choice/Card/" + option);
    }, [token]);

    /// <summary>
    /// Closing earns no token, hence the empty list. The step is still needed, since the next tap
    /// aims at the room behind the close-up.
    /// </summary>
    private static WalkStep CloseUp() => new("close the close-up", h => h.Tap(ZoomClose), []);

    private static WalkStep ClosePanel() => new("close the panel", h => h.Tap(PanelClose), []);

    private static readonly string Five = ZoomShot(1, 5) + "/FiveWheels";
    private static readonly string Board = InnerPanel(3);

    /// <summary>Way A: the newspaper under the cupboard door and the hairpin.</summary>
    public static IReadOnlyList<WalkStep> Steps => [.. ToTheChoice, .. WayA];

    /// <summary>Way B: the crowbar.</summary>
    public static IReadOnlyList<WalkStep> StepsWayB => [.. ToTheChoice, .. WayB];

    /// <summary>
    /// A fresh list is built on each read. Three pieces each come from the teacher's desk, the
    /// parcel and the camera cabinet, which makes the nine that the noticeboard's slots take; its
    /// steps therefore come after the hall, and the walk goes back to the office for them. PieceA,
    /// NoteHalfA and TalismanHalfA are each named again for later uses, although the other pieces
    /// and halves were picked up under their own names.
    /// </summary>
    private static IReadOnlyList<WalkStep> ToTheChoice =>
    [
        Tap(Overlay + "/StartCanvas/Play", T.StartBlockTextEnded).Showing("SubGames/Cutscenes"),
        // The cutscenes keep no step of their own: a reload shows them from the first again.
        new WalkStep("watch the cutscenes, go on from the third and hear the start text out", h =>
        {
            // Seven seconds bring the third cutscene, which waits for its Continue button. The 30
            // seconds after the tap cover the start text, so both tokens are earned within this
            // one step.
            h.RunFor(7f);
            h.Tap(Overlay + "/Cutscenes/Cutscene3/Continue");
            h.RunFor(30f);
        }, [T.OnStartingCutsceneEnded, T.OnStartTextShown]),

        // The dormitory
        Tap(Room(0) + "/Nightstand"),
        Tap(ZoomShot(0, 1) + "/Torch").Showing("Torch×1@"),
        CloseUp(),
        Tap(Room(0) + "/Wardrobe"),
        Tap(ZoomShot(0, 2) + "/Batteries").Showing("Batteries×1@"),
        CloseUp(),
        Tap(Room(0) + "/UnderTheBed"),
        Use("Batteries", ZoomShot(0, 3) + "/NightLamp", T.OnBG1_AddScrewToInventory).Showing("Screw×1@"),
        CloseUp(),
        Tap(Room(0) + "/ToClassroom").Showing("background 1"),

        // The classroom
        Read(Room(1) + "/Blackboard"),
        Tap(Room(1) + "/DeskSpot/TeacherDesk"),
        Wheels(Five, "31415", "Open", T.OnBG2Solving0Completed, T.OnTask1Completed).WithTask().Showing("inner panel True"),
        Tap(InnerPanel(0) + "/PieceA"),
        Tap(InnerPanel(0) + "/PieceB"),
        Tap(InnerPanel(0) + "/PieceC"),
        ClosePanel(),
        Tap(Room(1) + "/Bookshelf"),
        Tap(ZoomShot(1, 6) + "/NoteHalfA"),
        CloseUp(),
        Tap(Room(1) + "/Satchel"),
        Use("Screw", ZoomShot(1, 7) + "/Buckle").Showing("ZoomShot7/PocketSpot"),
        Tap(ZoomShot(1, 7) + "/PocketSpot/NoteHalfB"),
        CloseUp(),
        Tap(Room(1) + "/PictureFrame"),
        Use("NoteHalfA", ZoomShot(1, 8) + "/EmptyFrame"),
        Use("NoteHalfA", ZoomShot(1, 8) + "/HalfSpot/HalfFrame", T.OnBG3Solving1ClueViewed).Showing("ZoomShot8/Code"),
        CloseUp(),
        Tap(Room(1) + "/Cupboard"),
        Use("Torch", ZoomShot(1, 9) + "/DarkShelf"),
        Tap(ZoomShot(1, 9) + "/KeySpot/SmallKey"),
        CloseUp(),
        Tap(Room(1) + "/TeachersCabinet"),
        Tap(ZoomShot(1, 10) + "/Magnifier"),
        Read(ZoomShot(1, 10) + "/Timetable"),
        CloseUp(),
        Tap(Room(1) + "/ToOffice").Showing("background 2"),

        // The headmistress's office
        Tap(Room(2) + "/SafeSpot/Safe"),
        Wheels(ZoomShot(2, 4) + "/FourWheels", "2453", null, T.OnBG3Solving1Completed).Showing("ZoomShot12"),
        Tap(ZoomShot(2, 12) + "/SwissKnife"),
        CloseUp(),
        Tap(Room(2) + "/FirstAidBox"),
        Tap(ZoomShot(2, 13) + "/BobbyPin"),
        Tap(ZoomShot(2, 13) + "/Cotton", T.OnBG3_CottonCollected),
        CloseUp(),
        Tap(Room(2) + "/CryingGirl"),
        Use("Cotton", ZoomShot(2, 14) + "/Nose", T.OnBG3_NoseWipingCompleted),
        CloseUp(),
        Tap(Room(2) + "/FilingCabinet"),
        Tap(ZoomShot(2, 17) + "/Photos", T.OnBG3_PhotosCollected),
        CloseUp(),
        Tap(Room(2) + "/Parcel"),
        Use("SwissKnife", ZoomShot(2, 16) + "/Tape"),
        Tap(ZoomShot(2, 16) + "/Pieces/PieceD"),
        Tap(ZoomShot(2, 16) + "/Pieces/PieceE"),
        Tap(ZoomShot(2, 16) + "/Pieces/PieceF"),
        CloseUp(),
        Tap(Room(2) + "/NestBox"),
        SkipPuzzle(ZoomShot(2, 18) + "/EggTable", 2, T.OnPuzzle2Completed).Showing("ZoomShot18/HalfSpot"),
        Tap(ZoomShot(2, 18) + "/HalfSpot/TalismanHalfA"),
        CloseUp(),
        SkipPuzzle(Room(2) + "/DoorLock", 3, T.OnBG3_DoorOpened).Showing("Room2/ToHall"),
        Tap(Room(2) + "/ToHall").Showing("background 3"),

        // The photo hall
        Tap(Room(3) + "/Album"),
        Use("Magnifier", ZoomShot(3, 22) + "/TinyPrint", T.OnBG4_Solving2ClueViewed).Showing("ZoomShot22/Date"),
        CloseUp(),
        Tap(Room(3) + "/Dresser"),
        Use("SmallKey", ZoomShot(3, 24) + "/Keyhole").Showing("ZoomShot24/BookSpot"),
        Tap(ZoomShot(3, 24) + "/BookSpot/Book"),
        CloseUp(),
        Tap(Room(3) + "/DisplayCase"),
        Use("Book", ZoomShot(3, 25) + "/BookStand").Showing("ZoomShot25/PhotoSpot"),
        Tap(ZoomShot(3, 25) + "/PhotoSpot/GroupPhoto"),
        CloseUp(),
        Use("GroupPhoto", Room(3) + "/PhotoWall", T.OnBG4_GroupPhotoCollected, T.OnTask2Completed).WithTask().Showing("Room3/Choice"),
        Tap(Room(3) + "/CameraCabinetSpot/CameraCabinet"),
        TypeOnLock("1908", T.OnBG4_Solving2Completed).Showing("inner panel True"),
        Tap(InnerPanel(2) + "/PieceG"),
        Tap(InnerPanel(2) + "/PieceH"),
        Tap(InnerPanel(2) + "/PieceI"),
        ClosePanel(),
        Tap(Room(3) + "/BackToOffice").Showing("background 2"),

        // The office's noticeboard
        Tap(Room(2) + "/Noticeboard").Showing("inner panel True"),
        .. Enumerable.Range(1, 9).Select(k => Use("PieceA", Board + "/Slot" + k)),
        SkipPuzzle(Board + "/CardsSpot/CoinCards", 1, T.OnPuzzle1Completed).Showing("InnerPanel3/HalfSpot"),
        Tap(Board + "/HalfSpot/TalismanHalfB"),
        ClosePanel(),
        Tap(Room(2) + "/OilCan"),
        Tap(Room(2) + "/Window"),
        Use("OilCan", ZoomShot(2, 11) + "/Latch").Showing("ZoomShot11/Night"),
        CloseUp(),
        // The office is done: its hint already takes the player to the hall's mirror.
        new WalkStep("go to the photo hall", h => { if (GameObject.Find(Room(2) + "/ToHall") is { activeInHierarchy: true }) h.Tap(Room(2) + "/ToHall"); }, []).Showing("background 3"),

        // The mirror, the choice and way A
        Tap(Room(3) + "/Mirror"),
        Use("TalismanHalfA", ZoomShot(3, 26) + "/Frame").Showing("ZoomShot26/HalfSpot"),
        Use("TalismanHalfA", ZoomShot(3, 26) + "/HalfSpot/HalfTalisman").Showing("Room3/ExitSpot"),
        CloseUp(),
    ];

    /// <summary>
    /// Needs everything in ToTheChoice, whose mirror steps reveal the ExitSpot. The Crowbar opens
    /// the cupboard's lock, the lock gives ExitKeyB, and that key fits only the step for ExitDoorB.
    /// Leave appears once the door has finished the third task, so it has to come last.
    /// </summary>
    private static IReadOnlyList<WalkStep> WayB =>
    [
        Choose("OptionB", T.OnDynamicOptionBSelected).Showing("Room3/CupboardB"),
        Tap(Room(3) + "/Crowbar"),
        Tap(Room(3) + "/CupboardB/CupboardLock"),
        Use("Crowbar", ZoomShot(3, 28) + "/Lock").Showing("ZoomShot28/KeyBSpot"),
        Tap(ZoomShot(3, 28) + "/KeyBSpot/ExitKeyB"),
        CloseUp(),
        Use("ExitKeyB", Room(3) + "/ExitSpot/ExitDoorB", T.OnTask3Completed).WithTask().Showing("Room3/LeaveSpot", "task 2, shown [True, True, True]"),
        Tap(Room(3) + "/LeaveSpot/Leave").Ending(),
    ];

    /// <summary>
    /// The Paper goes into the Gap before the BobbyPin, picked up earlier from the first-aid box,
    /// is used on the StuckKey. That use brings up ZoomShot21 by itself, so no tap opens it; the
    /// paper is then pulled to reach ExitKeyA. The close-up is shut before the key is taken to
    /// ExitDoorA in the room.
    /// </summary>
    private static IReadOnlyList<WalkStep> WayA =>
    [
        Choose("OptionA", T.OnDynamicOptionASelected).Showing("Room3/CupboardA"),
        Tap(Room(3) + "/DeskTray"),
        Tap(ZoomShot(3, 27) + "/Paper"),
        CloseUp(),
        Tap(Room(3) + "/CupboardA/DoorGap"),
        Use("Paper", ZoomShot(3, 20) + "/Gap", T.OnOption_A_PaperDropped),
        CloseUp(),
        Tap(Room(3) + "/CupboardA/CupboardKeyhole"),
        Use("BobbyPin", ZoomShot(3, 23) + "/StuckKey", T.OnOption_A_BobbyPinDropped).Showing("ZoomShot21"),
        Tap(ZoomShot(3, 21) + "/PulledPaper/Tap").Showing("ZoomShot21/KeyASpot"),
        Tap(ZoomShot(3, 21) + "/KeyASpot/ExitKeyA"),
        CloseUp(),
        Use("ExitKeyA", Room(3) + "/ExitSpot/ExitDoorA", T.OnTask3Completed).WithTask().Showing("Room3/LeaveSpot", "task 2, shown [True, True, True]", "progress 100%"),
        Tap(Room(3) + "/LeaveSpot/Leave").Ending(),
    ];
}
