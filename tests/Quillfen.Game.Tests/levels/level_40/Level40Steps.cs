/*
 * Scripts two complete walks through level 40 as lists of steps, each step pairing actions on the
 * headless host with the tokens and on-screen results expected of it. Both walks share an opening,
 * a long item hunt and a final chamber, and differ only in the middle: one answers the picture
 * panel correctly, the other gets it wrong and repairs the door by hand. Order matters, because
 * items picked up early are used much later, such as the handle, oil flask and chisel. The tests
 * play a whole list from a freshly opened level.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level40.Level40Walkthrough;
using T = QF_Common.QF_Level_40.LevelManager_40.Tokens;

namespace Quillfen.Game.Tests.Levels.Level40;

/// <summary>Level 40 from the black canvas to the treasure, as a player goes the right way: the steps every walkthrough of it plays.</summary>
public static class Level40Steps
{
    /// <summary>
    /// Expected once 371 is typed on the chest's lock in Stones. It is a literal here, while most
    /// steps take their tokens from T, so the compiler will not notice if the level's own text
    /// changes.
    /// </summary>
    public const string SymbolLockToken = "Symbol solving completed";
    /// <summary>
    /// The same kind of literal for the wall safe, expected once 284 is typed.
    /// </summary>
    public const string NumberLockToken = "Number solving completed";

    /// <summary>
    /// The start text and the end text close through this one button: Start taps it to begin the
    /// cutscene, and the last step of Chamber taps it again to end the level.
    /// </summary>
    public const string StartTextClose = "/LevelCanvas/Services/StartEndText/Card/Close";
    /// <summary>
    /// Parent of the swipe cards; SolveCards appends the card's number, so card 3 is found at this
    /// path plus "/Card3".
    /// </summary>
    private const string CardBoard = Overlay + "/Puzzle1/Canvas/Frame/Board/SwipeCards";
    /// <summary>
    /// Root of the picture panel inside room 1's close-up 8. AnswerPanel finds both the play switch
    /// and the numbered tiles below it, so moving the panel in the scene means changing only this
    /// path.
    /// </summary>
    public const string Panel = "/LevelCanvas/CloseUps/ZoomShots1/ZoomShot8/ImageOrder";

    /// <summary>The order the panel shows, as tiles (0 the top left, row by row).</summary>
    public static readonly int[] Order = [7, 2, 0, 8, 1, 4, 6, 3, 5];

    /// <summary>
    /// Gives the lock step a short name for the lists below. The code stays a string and the tokens
    /// are passed on unchanged.
    /// </summary>
    private static WalkStep Type(string digits, params string[] tokens) => TypeOnLock(digits, tokens);

    /// <summary>The panel opened (its order shows once), Play pressed, and the tiles tapped as given.</summary>
    public static WalkStep AnswerPanel(string name, int[] taps, params string[] tokens) => new(name, h =>
    {
        // Needs the player in room 1 with no close-up in the way. Stones ends just so, by leaving
        // the open safe there.
        h.Tap(Room(1) + "/PanelSpot/PicturePanel");
        // Waits out the showing of the order that opening the panel sets off, before the switch is
        // pressed.
        h.RunFor(5f);
        h.Tap(Panel + "/Switch");
        // A second wait keeps the first tile tap clear of whatever the switch sets going.
        h.RunFor(5f);
        // With Order the first taps are Tile7 (bottom row, middle), Tile2 (top right) and Tile0
        // (top left). The wrong way passes only [0]; since 7 should come first, that single tap is
        // enough for the wrong answer.
        foreach (int tile in taps)
        {
            h.Tap($"{Panel}/Panel/Tile{tile}");
            // Spaces the taps out so that each is handled by itself; the nine tiles of Order take
            // 1.8 seconds in all.
            h.RunFor(0.2f);
        }
        // Lets the answer play out inside this step, so that its tokens and the changes in the
        // room are there when the step's results are looked at. The right answer takes 14.3
        // seconds from the first wait to here.
        h.RunFor(2.5f);
    }, tokens);

    /// <summary>The card swipes that put every card on its faint picture: card, offset on the screen.</summary>
    private static readonly (int Card, float X, float Y)[] Swipes = [(0, 0, 120), (3, -120, 0), (4, 0, 120), (7, -120, 0)];

    /// <summary>
    /// Handles the whole card lock as one step, from opening it to the end of the puzzle, and
    /// expects both the prompt's token and the completion token. What should then be visible is
    /// added where Chamber uses it.
    /// </summary>
    private static WalkStep SolveCards => new("open the card lock, decline the timed challenge and slide every card home", h =>
    {
        h.Tap(ZoomShots(2) + "/ZoomShot16/CardLock");
        h.RunFor(1.5f);
        // The challenge prompt has to be answered before any card is swiped; declining keeps the
        // timed variant out of this walk.
        h.Tap(Overlay + "/Puzzle1/Challenge/Panel/Decline");
        h.RunFor(0.5f);
        // The swipes run in the order listed, and only cards 0, 3, 4 and 7 are moved.
        foreach ((int card, float x, float y) in Swipes)
        {
            // The position is read just before each drag, so the table holds only offsets and does
            // not depend on where the board is laid out on the screen.
            Vector2 from = h.ScreenPointOf($"{CardBoard}/Card{card}");
            // For the entry (0, 0, 120), a card found at (400, 300) is dragged to (400, 420); card
            // 3, with (-120, 0), goes 120 along negative x instead.
            h.Drag(from, from + new Vector2(x, y));
            // Gives a card a second to settle before the next one is located and dragged.
            h.RunFor(1f);
        }
        // Covers the end of the puzzle, after which the sockets and the hinge are expected. With
        // the earlier waits and four swipes the step runs for 12 seconds.
        h.RunFor(6f);
    }, [T.PuzzlePrompt, T.PuzzleCompleted]);

    /// <summary>The start: the black canvas, the start text and the cutscene.</summary>
    public static IReadOnlyList<WalkStep> Start =>
    [
        Tap(Overlay + "/BlackCanvas/Play", T.BlackCanvasEnded).Showing("Services/StartEndText"),
        Tap(StartTextClose, T.CutsceneStarted).Showing("SubGames/StartCutscene"),
        Wait(6.5f, T.CutsceneEnded, T.TaskBG1).WithTask().Showing("background 1"),
    ];

    /// <summary>The hall's locks and their clues, up to both stones, the handle, the oil and the chisel in the bar.</summary>
    public static IReadOnlyList<WalkStep> Stones =>
    [
        Tap(Room(1) + "/CarvedWall").Showing("ZoomShot1/Inscription"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/OfferingTable", T.SymbolClueViewed).Showing("ZoomShot12/Moon6"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/Brush").Showing("Brush×1@"),
        Tap(Room(1) + "/ChestSpot/StoneChest").Showing("ZoomShot15/Lock1"),
        Type("371", SymbolLockToken).Showing("ZoomShot7/StoneSpot/Sand"),
        UseScrolled("Brush", ZoomShots(1) + "/ZoomShot7/StoneSpot/Sand").Showing("ZoomShot7/StoneSpot/SunStone"),
        Tap(ZoomShots(1) + "/ZoomShot7/StoneSpot/SunStone").Showing("SunStone×1@"),
        Tap(ZoomShots(1) + "/ZoomShot7/StoneSpot/Handle").Showing("Handle×1@"),
        Leave("the open chest"),
        Tap(Room(1) + "/Back").Showing("background 0"),
        Tap(Room(0) + "/FieldNotebook").Showing("ZoomShot2/Page"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/BoxKey").Showing("BoxKey×1@"),
        UseScrolled("BoxKey", Room(0) + "/Padlock").Showing("Room0/SurveyBox"),
        Tap(Room(0) + "/SurveyBox").Showing("ZoomShot9/Map"),
        Tap(ZoomShots(0) + "/ZoomShot9/Map").Showing("ZoomShot9/CompassSpot/Compass"),
        Tap(ZoomShots(0) + "/ZoomShot9/CompassSpot/Compass", T.NumberClueViewed).Showing("ZoomShot9/Marks"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/CampChest").Showing("ZoomShot10/Strap"),
        Tap(ZoomShots(0) + "/ZoomShot10/Strap").Showing("ZoomShot10/LidSpot/Lid"),
        Tap(ZoomShots(0) + "/ZoomShot10/LidSpot/Lid").Showing("ZoomShot10/DiarySpot/Diary"),
        Tap(ZoomShots(0) + "/ZoomShot10/DiarySpot/Diary").Showing("ZoomShot10/DiaryPage"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/Jar").Showing("Jar×1@"),
        Tap(Room(0) + "/WaterBarrel").Showing("ZoomShot11/BarrelLid"),
        Tap(ZoomShots(0) + "/ZoomShot11/BarrelLid").Showing("ZoomShot11/WaterSpot/Water"),
        UseScrolled("Jar", ZoomShots(0) + "/ZoomShot11/WaterSpot/Water").Showing("ZoomShot11/FullJarSpot/WaterJar"),
        Tap(ZoomShots(0) + "/ZoomShot11/FullJarSpot/WaterJar").Showing("WaterJar×1@"),
        Leave("the water barrel"),
        Tap(Room(0) + "/Mirror").Showing("Mirror×1@"),
        Tap(Room(0) + "/Bucket"),
        Tap(Room(0) + "/ToTemple").Showing("background 1"),
        Tap(Room(1) + "/SafeSpot/WallSafe").Showing("ZoomShot20/Lock2"),
        Type("284", NumberLockToken).Showing("ZoomShot21/StoneSpot/MoonStone"),
        Tap(ZoomShots(1) + "/ZoomShot21/StoneSpot/MoonStone").Showing("SunStone×2@"),
        Tap(ZoomShots(1) + "/ZoomShot21/StoneSpot/OilFlask").Showing("OilFlask×1@"),
        Tap(ZoomShots(1) + "/ZoomShot21/StoneSpot/Chisel").Showing("Chisel×1@"),
        Leave("the open safe"),
    ];

    /// <summary>The chamber, once the great door is open: the card lock, the stones, the door's hinge, seal and handle, and the end text.</summary>
    private static IReadOnlyList<WalkStep> Chamber =>
    [
        Tap(Room(1) + "/LampSpot/Lamp").Showing("Lamp×1@"),
        Tap(Room(1) + "/ToChamber").Showing("background 2"),
        Tap(Room(2) + "/SealedDoor").Showing("ZoomShot16/CardLock"),
        SolveCards.Showing("ZoomShot16/SocketSpot/Sockets", "ZoomShot16/DoorWorks/Hinge"),
        UseScrolled("SunStone", Door + "/SocketSpot/Sockets").Showing("SocketSpot/SunSet"),
        UseScrolled("SunStone", Door + "/SocketSpot/Sockets").Showing("SocketSpot/MoonSet"),
        UseScrolled("OilFlask", Door + "/DoorWorks/Hinge").Showing("DoorWorks/SealSpot/Seal"),
        UseScrolled("Chisel", Door + "/DoorWorks/SealSpot/Seal").Showing("DoorWorks/HandleSpot/HandleSocket"),
        UseScrolled("Handle", Door + "/DoorWorks/HandleSpot/HandleSocket").Showing("DoorWorks/DoorHandle/Turn"),
        Tap(Door + "/DoorWorks/DoorHandle/Turn").Showing("DoorWorks/PushSpot/Push"),
        Tap(Door + "/DoorWorks/PushSpot/Push").Showing("Room2/ScarabSpot/Scarab", "Room2/SunAltar"),
        Leave("the sealed door"),
        Tap(Room(2) + "/ScarabSpot/Scarab").Showing("Scarab×1@"),
        Tap(Room(2) + "/Sarcophagus").Showing("InnerPanel1/Latch"),
        Tap(Sarcophagus + "/Latch").Showing("HollowSpot/Hollow"),
        UseScrolled("Scarab", Sarcophagus + "/LidSpot/HollowSpot/Hollow").Showing("InnerPanel1/DiskSpot/SunDisk"),
        Tap(Sarcophagus + "/DiskSpot/SunDisk").Showing("SunDisk×1@"),
        Leave("the sarcophagus", "/LevelCanvas/PanelFrame/Close"),
        Tap(Room(2) + "/SunAltar").Showing("ZoomShot13/DiskStand"),
        UseScrolled("SunDisk", Altar + "/DiskStand").Showing("ZoomShot13/DiskSet"),
        UseScrolled("Lamp", Altar + "/Firewood").Showing("ZoomShot13/Flame"),
        UseScrolled("Mirror", Altar + "/MirrorStand").Showing("ZoomShot13/MirrorSet"),
        Leave("the altar"),
        Tap(Room(2) + "/StoneBasin").Showing("ZoomShot18/Basin"),
        UseScrolled("WaterJar", ZoomShots(2) + "/ZoomShot18/Basin", T.MainDoorUnlocked, T.TaskBG3, T.EndVoiceOver).WithTask().Showing("Room2/Treasure", "shown [True, True, True], progress 100%", "Services/StartEndText"),
        Tap(StartTextClose).Ending(),
    ];

    /// <summary>
    /// This is an inner panel, not a numbered close-up, so it is not built from ZoomShots and
    /// Chamber leaves it through the panel frame's own close button.
    /// </summary>
    private static string Sarcophagus => "/LevelCanvas/InnerPanels/InnerPanel1";

    /// <summary>
    /// The altar's close-up in room 2, where the sun disk, the lamp and the mirror are used in that
    /// order. The mirror comes from room 0 in Stones, the other two from Chamber itself.
    /// </summary>
    private static string Altar => ZoomShots(2) + "/ZoomShot13";

    /// <summary>
    /// The same close-up that holds the card lock, so the sockets, hinge, seal and handle are
    /// worked without leaving it after SolveCards. Both stones are counted under the name SunStone
    /// (picking up the moon stone shows SunStone×2), which is why Chamber uses that one name twice.
    /// </summary>
    private static string Door => ZoomShots(2) + "/ZoomShot16";

    /// <summary>
    /// The right way. The panel step has to come between Stones and Chamber, because it brings up
    /// Room1/ToChamber, which Chamber taps as its second step. WrongWay reaches the same point,
    /// with the same TaskBG2 token, by joining the spare wire.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        .. Start,
        .. Stones,
        AnswerPanel("tap the panel's pictures in the order they lit", Order, T.RightAnswer, T.TaskBG2).WithTask().Showing("Room1/ToChamber"),
        .. Chamber,
    ];

    /// <summary>
    /// The long way: a wrong first tap on the panel, the battery box started, the fuse box's ties cut and its lever
    /// pulled, the door panel's burnt end cut, the junction box's bulb changed and its dial turned, and the spare wire joined.
    /// </summary>
    public static IReadOnlyList<WalkStep> WrongWay =>
    [
        .. Start,
        .. Stones,
        AnswerPanel("tap a wrong picture first on the panel", [0], T.WrongAnswer).Showing("ZoomShot6/BurntWire", "ZoomShot6/CoverSpot/PanelCover"),
        Leave("the door panel").Showing("zoom shot False"),
        Tap(Room(1) + "/Back").Showing("background 0"),
        Tap(Room(0) + "/EngineerNote").Showing("ZoomShot5/Note"),
        Leave("the note").Showing("zoom shot False"),
        Tap(Room(0) + "/BatteryBox").Showing("ZoomShot14/BoxLidSpot/BoxLid"),
        Tap(ZoomShots(0) + "/ZoomShot14/BoxLidSpot/BoxLid").Showing("ZoomShot14/ClampSpot/Clamps"),
        Tap(ZoomShots(0) + "/ZoomShot14/ClampSpot/Clamps").Showing("ZoomShot14/SwitchSpot/PowerSwitch"),
        Tap(ZoomShots(0) + "/ZoomShot14/SwitchSpot/PowerSwitch").Showing("ZoomShot14/Powered", "ZoomShot14/BulbSpot/SpareBulb"),
        Tap(ZoomShots(0) + "/ZoomShot14/BulbSpot/SpareBulb").Showing("SpareBulb×1@"),
        Leave("the battery box"),
        // The cutter last: an item used but kept heads the bar as it is used, and a reload lists the bar by collection.
        Tap(Room(0) + "/Toolbox").Showing("ZoomShot3/WireCutter"),
        Tap(ZoomShots(0) + "/ZoomShot3/WireCutter").Showing("WireCutter×1@0"),
        Leave("the toolbox"),
        Tap(Room(0) + "/ToTemple").Showing("background 1"),
        Tap(Room(1) + "/FuseBox").Showing("ZoomShot4/CableTies"),
        UseScrolled("WireCutter", ZoomShots(1) + "/ZoomShot4/CableTies", T.DynamicCutterUsed).Showing("WireCutter×1@", "ZoomShot4/LeverSpot/Lever"),
        Tap(ZoomShots(1) + "/ZoomShot4/LeverSpot/Lever"),
        Leave("the fuse box").Showing("zoom shot False"),
        Tap(Room(1) + "/DoorPanel").Showing("ZoomShot6/CoverSpot/PanelCover"),
        Tap(ZoomShots(1) + "/ZoomShot6/CoverSpot/PanelCover"),
        UseScrolled("WireCutter", ZoomShots(1) + "/ZoomShot6/BurntWireSpot/BurntWire", T.DefaultCutterUsed),
        Leave("the door panel").Showing("zoom shot False"),
        Tap(Room(1) + "/JunctionBox").Showing("ZoomShot17/CoverSpot/Screws"),
        Tap(ZoomShots(1) + "/ZoomShot17/CoverSpot/Screws").Showing("ZoomShot17/BulbSpot/BurntBulb"),
        Tap(ZoomShots(1) + "/ZoomShot17/BulbSpot/BurntBulb").Showing("ZoomShot17/TestSpot/TestButton"),
        Tap(ZoomShots(1) + "/ZoomShot17/TestSpot/TestButton").Showing("ZoomShot17/TestLamp", "ZoomShot17/SocketSpot/BulbHolder"),
        UseScrolled("SpareBulb", ZoomShots(1) + "/ZoomShot17/SocketSpot/BulbHolder").Showing("ZoomShot17/NewBulb", "ZoomShot17/DialSpot/Dial"),
        Tap(ZoomShots(1) + "/ZoomShot17/DialSpot/Dial").Showing("Room1/WireSpot/SpareWire"),
        Leave("the junction box").Showing("zoom shot False"),
        Tap(Room(1) + "/WireSpot/SpareWire").Showing("SpareWire×1@"),
        Tap(Room(1) + "/DoorPanel").Showing("ZoomShot6/BurntWire"),
        UseScrolled("SpareWire", ZoomShots(1) + "/ZoomShot6/BurntWireSpot/BurntWire", T.WireJoined, T.TaskBG2).WithTask().Showing("Room1/ToChamber"),
        .. Chamber,
    ];
}
