/*
 * Holds the ordered steps that carry a player through level 46, for the tests to play whole or
 * from a chosen step onward. Each step pairs an action with the script tokens that belong to it
 * and, where given, with what should be showing afterwards. The order is the puzzle's own: an
 * object is picked up before a later step uses it, and a close-up is left before the next thing in
 * the room is tapped. Paths are built from the room, close-up and overlay helpers, so they must
 * match the names in the level's scene.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level46.Level46Walkthrough;
using T = QF_Common.QF_Level_46.LevelManager_46.Tokens;

namespace Quillfen.Game.Tests.Levels.Level46;

/// <summary>Level 46 from the black screen to the opened sarcophagus, as a player goes: the steps every walkthrough of it plays.</summary>
public static class Level46Steps
{
    /// <summary>
    /// The three offerings are dropped on this panel's table top. It is an inner panel and not a
    /// zoom shot, so its path is not built with ZoomShots.
    /// </summary>
    private const string Table = "/LevelCanvas/InnerPanels/InnerPanel14";
    /// <summary>
    /// Handed to Leave for the offering table, which closes by the panel frame's button. The zoom
    /// shot steps call Leave without a path.
    /// </summary>
    private const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    private const string FireBoard = Overlay + "/Puzzle1/Canvas/Frame/Board/FireSkulls";

    /// <summary>
    /// Passes the digits to TypeOnLock without naming a lock, so the step before it has to open the
    /// close-up that holds the right one: the canopic chest for 729, the sarcophagus for 253.
    /// </summary>
    private static WalkStep Type(string digits, params string[] tokens) => TypeOnLock(digits, tokens);

    /// <summary>Declines the timed challenge, walks the board's way past the skull and goes through the tomb door.</summary>
    private static WalkStep WalkPastTheSkull => new("decline the timed challenge and walk past the fire skull to the door", h =>
    {
        // The panel is looked for just once, so it needs this second to appear; if it came up
        // later, Decline would not be tapped and the panel would stay over the board.
        h.RunFor(1f);
        // The tap is made only while the button is active, so the walk goes straight on to the
        // board when no challenge is on screen.
        if (GameObject.Find(Overlay + "/Puzzle1/Challenge/Panel/Decline") is { activeInHierarchy: true }) h.Tap(Overlay + "/Puzzle1/Challenge/Panel/Decline");
        h.RunFor(0.5f);
        // The way is borrowed from the board's own tests, so a changed board needs its solution
        // changed in that one place.
        foreach (string dir in FireSkullsTests.Solution.Split(' '))
        {
            // The arrow buttons are named with a capital, so a word "left" in the solution taps
            // FireSkulls/Left.
            h.Tap(FireBoard + "/" + char.ToUpperInvariant(dir[0]) + dir[1..]);
            // Each press gets its full time before the next one, since every move starts from
            // where the last one ended.
            h.RunFor(FireSkullsTests.PressSeconds);
        }
        // One wait covers the door, the task's delay and the phone: 5.5 seconds plus
        // TaskDelaySeconds and PhoneSeconds. Cutting it short would start the burial chamber's
        // steps before the room has changed.
        h.RunFor(4f + QF_Common.QF_Level_46.LevelManager_46.TaskDelaySeconds + PhoneSeconds + 1.5f);
    }, [T.ChallengeShown, T.BG1PuzzleHasCompleted, T.BG1MiniGameHasComplted, T.TaskTwo]);

    /// <summary>
    /// The list is built anew on each read. Level46OldRecordTests finds its starting point by the
    /// end of a step's name, "/ZoomShot11/PieceSpot/MuralLeft", and plays what follows, so that
    /// path and its place in the order matter beyond this list. Both scarabs are gathered before
    /// the box is opened, and the whole mural is visited twice: first dark, then with the sun disk
    /// that the false door yields.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        // The opening
        Wait(2f, T.BlackcanvasEnded).Showing("SubGames/CutScene/Explorer"),
        Tap(Overlay + "/CutScene/Skip", T.CutsceneEnded).Showing("SubGames/StartText/Story"),
        new WalkStep("skip the start text: the phone shows the first task and is put away", h =>
        {
            h.Tap(Overlay + "/StartText/Skip");
            // Five seconds let the phone come up with the first task and go away again before the
            // first tap in the antechamber.
            h.RunFor(5f);
        }, [T.StartTextEnded]),

        // The antechamber: the three offerings, then the niche they open
        Tap(Room(0) + "/ReedBasket").Showing("ZoomShot20/Bread"),
        Tap(ZoomShots(0) + "/ZoomShot20/Bread").Showing("Bread×1@"),
        Leave("the reed basket"),
        Tap(Room(0) + "/FlowerVase").Showing("ZoomShot21/Lotus"),
        Tap(ZoomShots(0) + "/ZoomShot21/Lotus").Showing("Lotus×1@"),
        Leave("the flower vase"),
        Tap(Room(0) + "/Lever").Showing("ZoomShot22/Handle"),
        Tap(ZoomShots(0) + "/ZoomShot22/Handle/Tap"),
        Leave("the chain in the wall"),
        Tap(Room(0) + "/Well").Showing("ZoomShot23/JarSpot/Jar"),
        Tap(ZoomShots(0) + "/ZoomShot23/JarSpot/Jar").Showing("Jar×1@"),
        Leave("the well"),
        Tap(Room(0) + "/OfferingTable").Showing("InnerPanel14/TableTop"),
        Use("Bread", Table + "/TableTop").Showing("InnerPanel14/BreadIn"),
        Use("Lotus", Table + "/TableTop").Showing("InnerPanel14/LotusIn"),
        Use("Jar", Table + "/TableTop").Showing("InnerPanel14/NicheOpen", "Room0/Niche"),
        Leave("the offering table", PanelClose),
        Tap(Room(0) + "/Niche").Showing("ZoomShot2/AltarStone"),
        Tap(ZoomShots(0) + "/ZoomShot2/AltarStone", T.PuzzlepiecehasColected).Showing("AltarStone×1@"),
        Tap(Room(0) + "/Altar").Showing("ZoomShot3/Socket"),
        Use("AltarStone", ZoomShots(0) + "/ZoomShot3/Socket", T.PieceDropped, T.TaskOne).WithTask(QF_Common.QF_Level_46.LevelManager_46.TaskDelaySeconds).Showing("ZoomShot3/BoardSpot/FloorBoard"),
        Then(Tap(ZoomShots(0) + "/ZoomShot3/BoardSpot/FloorBoard"), "SubGames/Puzzle1", WalkPastTheSkull).Showing("background 1"),

        // The burial chamber
        Tap(Room(1) + "/Papyrus", T.AlphabetClue).Showing("Papyrus×1@"),
        Tap(Room(1) + "/CanopicChest").Showing("ZoomShot11/Lock1"),
        Type("729", T.AlphabetSolved).Showing("ZoomShot11/PieceSpot/MuralLeft"),
        Tap(ZoomShots(1) + "/ZoomShot11/PieceSpot/MuralLeft").Showing("MuralLeft×1@"),
        Tap(Room(1) + "/Scarab").Showing("Scarab×1@"),
        Tap(Room(1) + "/Rubble").Showing("ZoomShot25/MuralRight"),
        Tap(ZoomShots(1) + "/ZoomShot25/MuralRight").Showing("MuralRight×1@"),
        Tap(ZoomShots(1) + "/ZoomShot25/Scarab").Showing("Scarab×2@"),
        Leave("the rubble"),
        Tap(Room(1) + "/BrokenMural").Showing("ZoomShot24/Mural"),
        Use("MuralLeft", ZoomShots(1) + "/ZoomShot24/Mural", T.SymbolClue1).Showing("ZoomShot24/LeftHalf"),
        Use("MuralRight", ZoomShots(1) + "/ZoomShot24/Mural", T.SymbolClue2, T.SymbolClue0).Showing("ZoomShot17/Dim"),
        Leave("the whole mural, still dark").Showing("zoom shot False"),
        Tap(Room(1) + "/ScarabBox").Showing("ZoomShot27/BoxLid"),
        Use("Scarab", ZoomShots(1) + "/ZoomShot27/BoxLid").Showing("ZoomShot27/ScarabLeft"),
        Use("Scarab", ZoomShots(1) + "/ZoomShot27/BoxLid").Showing("ZoomShot27/KeySpot/GoldenKey"),
        Tap(ZoomShots(1) + "/ZoomShot27/KeySpot/GoldenKey").Showing("GoldenKey×1@"),
        Leave("the scarab box"),
        Tap(Room(1) + "/FalseDoor").Showing("ZoomShot26/DoorLock"),
        Use("GoldenKey", ZoomShots(1) + "/ZoomShot26/DoorLock").Showing("ZoomShot26/DoorOpen", "Room1/SunDiskSpot/SunDisk"),
        Leave("the false door"),
        Tap(Room(1) + "/SunDiskSpot/SunDisk").Showing("SunDisk×1@"),
        Tap(Room(1) + "/WholeMural").Showing("ZoomShot17/SunSocket"),
        Use("SunDisk", ZoomShots(1) + "/ZoomShot17/SunSocket").Showing("ZoomShot17/Snakes"),
        Leave("the whole mural"),
        Tap(Room(1) + "/Sarcophagus").Showing("ZoomShot16/Lock2"),
        Type("253", T.SymbolSolved, T.TaskThree).Ending(),
    ];
}
