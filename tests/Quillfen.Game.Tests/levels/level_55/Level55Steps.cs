/*
 * Builds the full playthrough of level 55 as an ordered list of walk steps, which the road test
 * and the walkthrough test both play. Each step pairs a description with the input that performs
 * it, and many name the tokens or objects that belong to its outcome. The list runs from the
 * opening to the lock side, the cottage and back to the control post. Order matters, because items
 * taken in one section are used in later ones, so moving a step can leave a later one without its
 * item.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.SecondChapterLevel;
using QF_Common.QF_Level_55;
using T = QF_Common.QF_Level_55.LevelManager_55.Tokens;

namespace Quillfen.Game.Tests.Levels.Level55;

/// <summary>Level 55 from the frosty lock to the Heron sailing through, as a player goes.</summary>
public static class Level55Steps
{
    public const int Level = 55;
    public const string HiddenGame = "/LevelCanvas/CloseUps/HiddenGame1";
    private const string Cottage = "/LevelCanvas/Rooms/Room1";
    private const string Boats = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot0/Tiles/SwipeSwap";
    private const string Tiles = "/LevelCanvas/InnerPanels/InnerPanel2/NeighbourSwap";
    /// <summary>
    /// The same ball wheel that BallWheelTests plays on its own, reached here through the puzzle
    /// overlay.
    /// </summary>
    private const string Wheel = Overlay + "/Puzzle1/Canvas/Frame/Board/BallWheel/Play";
    public const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    private static readonly string[] Finds = ["Radio", "Cup", "Bottle1", "Ball", "Bottle2", "Toy", "Jar1", "Bottle", "Jar", "TeaCup"];

    /// <summary>The six bag objects in the order the cat takes them.</summary>
    private static readonly string[] BagObjects = ["Blanket", "Fish", "Cushion", "Net", "Torch", "Scarf"];

    /// <summary>
    /// Drags tile 1 onto 0, then 5 onto 4. Screen points are looked up inside the loop, so the
    /// second drag uses the positions left by the first; the two-second wait lets each swap settle
    /// before that.
    /// </summary>
    private static WalkStep SwipeBoats => new("slide the first two boats of the top row and the last two of the bottom row into each other's places", h =>
    {
        foreach ((int a, int b) in new[] { (1, 0), (5, 4) })
        {
            h.Drag(h.ScreenPointOf(Boats + "/Tiles/Tile" + a), h.ScreenPointOf(Boats + "/Tiles/Tile" + b), 10);
            h.RunFor(2f);
        }
        h.RunFor(2.5f);
    }, [T.Bg1SolvingCompleted, T.TaskOne]);

    /// <summary>
    /// Each swap is two taps, one on each place of the pair, followed by a wait so that the next
    /// pair is not tapped while the tiles still move. The last wait leaves time for the solved
    /// board to finish.
    /// </summary>
    private static WalkStep SwapTiles => new("swap the three pairs of tiles side by side", h =>
    {
        foreach ((int a, int b) in new[] { (0, 1), (4, 5), (7, 8) })
        {
            h.Tap(Tiles + "/Tiles/Place" + a);
            h.Tap(Tiles + "/Tiles/Place" + b);
            h.RunFor(1.3f);
        }
        h.RunFor(1.5f);
    }, [T.Bg2SolvingCompleted]);

    /// <summary>
    /// Taps the sluice wheel to open Puzzle1, then plays the solution BallWheelTests proves: two
    /// shifts to the right drop two balls, the half turn drops a third, and the last shift drops
    /// the fourth.
    /// </summary>
    private static WalkStep TurnTheWheel => Then(Tap(Room(0) + "/SluiceWheel"), "Puzzle1", new("the lower row right twice, the wheel turned, the lower row right again", h =>
    {
        h.RunFor(1f);
        foreach (int button in new[] { 4, 4, 0, 4 })
        {
            h.Tap(Wheel + "/Button" + button);
            // Button 0 is the half turn and needs longer than a shift. The board ignores a tap
            // while balls fall, so a shorter wait could lose the next move.
            h.RunFor(button == 0 ? 2.3f : 1.3f);
        }
        h.RunFor(2.5f);
    }, [T.PuzzleCompleted]));

    /// <summary>
    /// n indexes both BagObjects and T.BagUses, so the two must keep the same order, and n must lie
    /// in 0 to 5. The last object also closes the bag and ends the second task, hence its longer
    /// list of tokens.
    /// </summary>
    private static WalkStep FeedTheCat(int n) => new($"tap the cat, which opens the bag, and drag the bag's {BagObjects[n]} onto her", h =>
    {
        h.Tap(Cottage + "/CatCorner");
        // The bag has to be open before the drag: Bag looks only for an active object and throws
        // if no slot shows the item.
        h.RunFor(1f);
        h.Drag(h.ScreenPointOf(Bag(BagObjects[n])), h.ScreenPointOf(Cottage + "/CatCorner"));
        h.RunFor(BarDrag.NameFadeSeconds + 1f);
    }, n == 5 ? [T.SpecialObjectDrag, T.BagUses[5], T.BagIsClosed, T.TaskTwo] : [T.BagUses[n]]);

    private static IEnumerable<WalkStep> Opening() =>
    [
        new WalkStep("continue past the lock at dusk: Mabel's words for five seconds, then the cut-scene", h =>
        {
            h.Tap(Overlay + "/Intro/Begin");
            h.RunFor(6f);
        }, [T.ShowTask, T.StartTextShown, T.PlayCuttScene]) { Shows = ["Cutscene/Continue"] },
        new WalkStep("continue after the cut-scene: the phone shows the first task", h =>
        {
            h.Tap(Overlay + "/Cutscene/Continue");
            h.RunFor(PhoneSeconds);
        }, [T.ShowTaskStaring]),
    ];

    /// <summary>
    /// Gathers what the other sections need. The hook opens the locker for PinOne, and the cabin
    /// gives PinTwo; both pins go to the cottage's dresser and the brass gear to its secret drawer.
    /// The crank, chain, oil can and paddle key are kept for the control post.
    /// </summary>
    private static IEnumerable<WalkStep> TheLockSide() =>
    [
        Tap(Room(0) + "/Toolbox/Tap").Showing("Room0/PanelKeySpot/PanelKey"),
        Tap(Room(0) + "/PanelKeySpot/PanelKey").Showing("PanelKey×1@"),
        Tap(Room(0) + "/GateCabinet"),
        Use("PanelKey", ZoomShots(0) + "/ZoomShot0/CabinetCover").Showing("ZoomShot0/Tiles"),
        SwipeBoats.WithTask().Showing("Room0/PaddleGear"),
        Tap(Room(0) + "/Horse"),
        Tap(Room(0) + "/Saddlebag/Tap").Showing("Room0/CrankSpot/Crank"),
        Tap(Room(0) + "/CrankSpot/Crank").Showing("Crank×1@"),
        Tap(Room(0) + "/Hen"),
        Tap(Room(0) + "/HenHouse/Tap"),
        Tap(Room(0) + "/HookSpot/Hook").Showing("Hook×1@"),
        Read(Room(0) + "/SluiceNotice"),
        TurnTheWheel.Showing("ZoomShot15/BrassGearSpot/BrassGear"),
        Tap(ZoomShots(0) + "/ZoomShot15/BrassGearSpot/BrassGear").Showing("BrassGear×1@"),
        Leave("the winch drum"),
        Tap(Room(0) + "/BoatLocker"),
        Use("Hook", ZoomShots(0) + "/ZoomShot9/LockerHasp").Showing("ZoomShot9/PinSpot/PinOne"),
        Tap(ZoomShots(0) + "/ZoomShot9/PinSpot/PinOne").Showing("PinOne×1@"),
        Leave("the locker"),
        Tap(Room(0) + "/Cabin"),
        Tap(ZoomShots(0) + "/ZoomShot12/PinTwo").Showing("PinTwo×1@"),
        Leave("the cabin"),
        Tap(Room(0) + "/RopeCoil/Tap"),
        Tap(Room(0) + "/ChainSpot/Chain").Showing("Chain×1@"),
        Tap(Room(0) + "/OilCan").Showing("OilCan×1@"),
        Tap(Room(0) + "/MooringBox/Tap"),
        Tap(Room(0) + "/PaddleKeySpot/PaddleKey").Showing("PaddleKey×1@"),
        Enter(1, Room(0) + "/ToCottage").Showing("background 1"),
    ];

    /// <summary>
    /// Three chains run through here. The pins free the tile box, whose drawer turns the brass gear
    /// into the sluice gear; the pantry search fills the bag for the cat, after which the lever is
    /// taken; and the poker, kettle and hot flask lead in turn to the gate pin. The first five
    /// feedings are alike, while the sixth is written apart because it also waits for a task.
    /// </summary>
    private static IEnumerable<WalkStep> TheCottage() =>
    [
        Tap(Cottage + "/Dresser"),
        Use("PinTwo", ZoomShots(1) + "/ZoomShot10/LatchOne"),
        Use("PinOne", ZoomShots(1) + "/ZoomShot10/LatchTwo").Showing("Room1/TileBox"),
        Leave("the dresser"),
        Tap(Cottage + "/TileBox"),
        SwapTiles.Showing("ZoomShot11/SluiceGear"),
        Use("BrassGear", ZoomShots(1) + "/ZoomShot11/SluiceGear").Showing("ZoomShot11/GearSpot/SluiceGear"),
        Tap(ZoomShots(1) + "/ZoomShot11/GearSpot/SluiceGear").Showing("SluiceGear×1@"),
        Leave("the secret drawer"),
        Tap(Cottage + "/PantryDoor"),
        Search("search the pantry's shelves for all ten things: the bag fills", ZoomShots(1) + "/ZoomShot16/Search", HiddenGame, Finds, [.. T.Finds, T.HiddenCompleted, T.IsBagProsesHere]),
        Leave("the pantry"),
        .. Enumerable.Range(0, 5).Select(FeedTheCat),
        FeedTheCat(5).WithTask(LevelManager_55.TaskDelay),
        Tap(Cottage + "/LeverSpot/Lever").Showing("Lever×1@"),
        Tap(Cottage + "/BiscuitTin/Tap").Showing("Room1/Recipe"),
        Read(Cottage + "/Recipe"),
        Tap(Cottage + "/CoalScuttle/Tap"),
        Tap(Cottage + "/PokerSpot/Poker").Showing("Poker×1@"),
        Tap(Cottage + "/Stove"),
        Use("Poker", ZoomShots(1) + "/ZoomShot17/StoveDoor").Showing("ZoomShot17/KettleSpot/Kettle"),
        Tap(ZoomShots(1) + "/ZoomShot17/KettleSpot/Kettle").Showing("Kettle×1@"),
        Leave("the stove"),
        Tap(Cottage + "/Sink").Showing("InnerPanel1/Hob"),
        Use("Kettle", "/LevelCanvas/InnerPanels/InnerPanel1/Hob").Showing("InnerPanel1/FlaskSpot/HotFlask"),
        Tap("/LevelCanvas/InnerPanels/InnerPanel1/FlaskSpot/HotFlask").Showing("HotFlask×1@"),
        Leave("the sink", PanelClose),
        Tap(Cottage + "/WallClock"),
        Use("HotFlask", ZoomShots(1) + "/ZoomShot18/FrozenDoor").Showing("ZoomShot18/PinSpot/GatePin"),
        Tap(ZoomShots(1) + "/ZoomShot18/PinSpot/GatePin").Showing("GatePin×1@"),
        Leave("the clock"),
        Enter(0, Cottage + "/ToLock").Showing("background 0"),
    ];

    /// <summary>
    /// Fits six items and then the gate pin. Each pair gives an item and the stem of its socket's
    /// name, which can differ: SluiceGear goes to GearSocket and then shows GearFitted.
    /// </summary>
    private static IEnumerable<WalkStep> TheControlPost() =>
    [
        Tap(Room(0) + "/ControlPost"),
        .. new[] { ("Crank", "Crank"), ("SluiceGear", "Gear"), ("Chain", "Chain"), ("OilCan", "Oil"), ("PaddleKey", "PaddleKey"), ("Lever", "Lever") }
            .Select(p => UseScrolled(p.Item1, ZoomShots(0) + "/ZoomShot5/" + p.Item2 + "Socket").Showing("ZoomShot5/" + p.Item2 + "Fitted")),
        new WalkStep("fit the gate pin: the last task, the lock fills and the Heron sails through", h =>
        {
            UseScrolled("GatePin", ZoomShots(0) + "/ZoomShot5/GatePinSocket").Act(h);
            // The end is recognised by the saved tokens being cleared, so this waits for an empty
            // customSave, for at most 15 seconds, rather than for a fixed time.
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 15f, "the end cut-scene to end the level");
        }, [T.TaskThree, T.CuttScene2]).Ending(),
    ];

    /// <summary>
    /// Builds a fresh list at each read; the sections must stay in this order.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps => [.. Opening(), .. TheLockSide(), .. TheCottage(), .. TheControlPost()];

    /// <summary>The bag's object in whichever slot holds it.</summary>
    private static string Bag(string item) => Enumerable.Range(0, 6).Select(i => $"/LevelCanvas/HUD/HiddenObjectBag/Slot{i}/{item}").FirstOrDefault(p => GameObject.Find(p) is { activeInHierarchy: true })
        ?? throw new InvalidOperationException(item + " is not in the bag");
}
