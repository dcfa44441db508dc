/*
 * Plays level 47 from the office to either of its two endings as an ordered list of walk steps.
 * Each step pairs an action on the scene with the save tokens it should add and the objects or
 * counted items it should show. Both public lists begin with the same shared steps and part at the
 * option chosen after the miner's quiz. The order matters: an item has to be taken before the step
 * that uses it. The board steps take their moves from the boards' own tests, so a changed start
 * layout is followed there.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level47.Level47Walkthrough;
using L = QF_Common.QF2_Level_47.LevelManager_47;
using T = QF_Common.QF2_Level_47.LevelManager_47.Tokens;

namespace Quillfen.Game.Tests.Levels.Level47;

/// <summary>Level 47 from the mine office to the old miner, as a player goes: then the lift up, or the last chest.</summary>
public static class Level47Steps
{
    /// <summary>
    /// The areas below this path are fixed places, while the tiles move between them, so the rest
    /// of a tile's path is built at the moment of the tap.
    /// </summary>
    private const string Door = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot6/DoorTiles";
    private const string Tiles = Overlay + "/Puzzle1/Canvas/Frame/Board/PieceSwap";
    private const string Cards = Overlay + "/Puzzle2/Canvas/Frame/Board/SlidingCards";
    private const string Stones = Overlay + "/Puzzle3/Canvas/Frame/Board/ColourRows";
    /// <summary>
    /// The walk opens this close-up twice: first to give the water, later to give the lit lamp.
    /// </summary>
    private const string Miner = "/LevelCanvas/CloseUps/ZoomShots2/ZoomShot24";
    private const string LampHook = "/LevelCanvas/InnerPanels/InnerPanel4";
    private const string Quiz = Overlay + "/MiniGame1/Canvas/Frame/Board/Quiz";

    /// <summary>The quiz's right answers, in order.</summary>
    private static readonly int[] Answers = [1, 2, 1];

    /// <summary>
    /// Waits a second for the challenge panel, then taps its Decline button, for example under
    /// Puzzle1 for puzzle 1. The pattern fails for a missing panel as well as a hidden one, so the
    /// step goes on to the board in both cases.
    /// </summary>
    private static void DeclineChallenge(HeadlessHost h, int puzzle)
    {
        h.RunFor(1f);
        string decline = Overlay + $"/Puzzle{puzzle}/Challenge/Panel/Decline";
        if (GameObject.Find(decline) is { activeInHierarchy: true }) h.Tap(decline);
        h.RunFor(0.5f);
    }

    /// <summary>
    /// Swaps tiles by tapping the two places of each pair in turn. The step is built anew on each
    /// read, but its taps run only when the step is played, so the names are read from the scene as
    /// it stands then.
    /// </summary>
    private static WalkStep OpenTheDoor => new("swap the door's tiles into reading order", h =>
    {
        foreach ((int a, int b) in AreaSwapTests.DoorSolution)
        {
            // The pairs name places, not tiles. Each tile's name is looked up just before its tap,
            // because an earlier swap may have put another tile there.
            h.Tap($"{Door}/Area{a}/Slot/{TileIn(a)}");
            h.Tap($"{Door}/Area{b}/Slot/{TileIn(b)}");
            h.RunFor(1.2f);
        }
        // The wait is taken from the level's own delay plus a second, so it still outlasts the
        // delay if that constant changes.
        h.RunFor(L.DoorTaskDelaySeconds + 1f);
    }, [T.DoorCompleted]);

    /// <summary>
    /// Gives the name of the tile now lying in a place, read from the first child of its slot. The
    /// place must exist in the scene: a path that finds nothing ends in a null reference here.
    /// </summary>
    private static string TileIn(int place) => GameObject.Find($"{Door}/Area{place}/Slot")!.transform.GetChild(0).name;

    /// <summary>
    /// These are the names of the things to tap in the crate; the tokens they save are listed
    /// apart, in T.Finds.
    /// </summary>
    private static readonly string[] Finds = ["Ball", "Camera", "Pick", "Clock", "Magnifier", "Ruler", "Key", "Telescope", "Saw", "Trophy"];

    /// <summary>
    /// Three later steps live on what this search gives: the bulb goes into the gas panel, the
    /// battery into the junction box and the hammer into the rock breaker. It has to stay ahead of
    /// them.
    /// </summary>
    private static WalkStep SearchTheCrate => Search("search the tool crate for all ten things", Room(1) + "/ToolCrate", HiddenGame, Finds, [.. T.Finds, T.HiddenGameCompleted]);

    /// <summary>
    /// Joins the tap that opens the board and the solving of it into one step, which therefore
    /// answers for two tokens: the challenge shown and the puzzle completed.
    /// </summary>
    private static WalkStep SolveTilePicture => Then(Tap(ZoomShots(1) + "/ZoomShot14/TilePicture"), "Puzzle1", new("decline the challenge and drag the tiles into reading order", h =>
    {
        DeclineChallenge(h, 1);
        foreach ((int a, int b) in PieceSwapTests.Solution)
        {
            // Tiles are named by their own numbers here, not by place, so no lookup is needed
            // between drags; the order of the pairs still counts, since only tiles within reach
            // swap.
            h.DragAndDrop($"{Tiles}/Pieces/Tile{a}", $"{Tiles}/Pieces/Tile{b}");
            h.RunFor(0.8f);
        }
        // Completion comes a while after the last swap: PieceSwapTests sees none after 0.8 seconds
        // and one by 3.3. Four more seconds leave room for it and for what follows in the level.
        h.RunFor(4f);
    }, [T.Puzzle1ChallengeShown, T.Puzzle1Completed]));

    /// <summary>
    /// Follows the same course as the tile picture, with slides in place of drags. Each slide moves
    /// a card into the point the one before it left free, so the moves can't be reordered.
    /// </summary>
    private static WalkStep SolveLiftCards => Then(Tap(ZoomShots(1) + "/ZoomShot17/LiftCards"), "Puzzle2", new("decline the challenge and slide the cards home", h =>
    {
        DeclineChallenge(h, 2);
        foreach ((int n, int dx, int dy) in SlidingCardsTests.Solution) SlidingCardsTests.Slide(h, $"{Cards}/Card{n}", dx, dy);
        // The loop needs no wait of its own because Slide runs 0.3 seconds after each card; this
        // one covers the two seconds or so before the board reports itself solved.
        h.RunFor(4f);
    }, [T.Puzzle2ChallengeShown, T.Puzzle2Completed]));

    /// <summary>
    /// Gives the name of the stone now in a place. Unlike the door's tiles, the stones are direct
    /// children of their area, with no slot between, and the places are named by strings.
    /// </summary>
    private static string StoneIn(string place) => GameObject.Find($"{Stones}/Area{place}")!.transform.GetChild(0).name;

    /// <summary>
    /// Declines no challenge and expects only the completion token, unlike the two puzzles before
    /// it. Solving it uncovers the spare battery that the lamp hook needs.
    /// </summary>
    private static WalkStep SolveColourStones => Then(Tap(ZoomShots(2) + "/ZoomShot20/ColourStones"), "Puzzle3", new("swap the stones until every column has its colour", h =>
    {
        h.RunFor(0.5f);
        foreach ((string a, string b) in AreaSwapTests.RowsSolution)
        {
            // The name is read again for each tap, since the stones change places with each swap;
            // the 1.2 seconds below let one swap finish before the next pair is looked up.
            h.Tap($"{Stones}/Area{a}/{StoneIn(a)}");
            h.Tap($"{Stones}/Area{b}/{StoneIn(b)}");
            h.RunFor(1.2f);
        }
        h.RunFor(4f);
    }, [T.Puzzle3Completed]));

    /// <summary>The lamp for the miner: his talk with the engineer and the foreman, then his three questions, answered right.</summary>
    private static WalkStep GiveLampAndAnswer(string option) => new($"give the miner his lamp, hear the talk, answer his questions and choose {option}", h =>
    {
        // He is given the lit lamp, not the one from the fish chest: the lamp hook first has to
        // turn that lamp and the spare battery into it. Calling Act runs just the taps, so what is
        // expected of the whole step stands in its own token list.
        Use("LitLamp", Miner + "/Miner").Act(h);
        h.RunFor(40f);                                                        // the eight lines, each for its voice
        // Stops with a clear message if the talk runs longer than the wait above, instead of
        // failing on the first answer's tap.
        Assert.True(GameObject.Find(Quiz) is { activeInHierarchy: true }, "the talk should end on the miner's quiz");
        foreach (int answer in Answers)
        {
            // The numbers must match the level's questions in order: a wrong answer sends the quiz
            // back to its first question, and the remaining taps would then answer the wrong ones.
            h.Tap($"{Quiz}/Answer{answer}");
            h.RunFor(0.3f);
        }
        h.RunFor(1f);
        // OptionA leads to the ride up in the lift, OptionB to the map and the last chest.
        h.Tap("/LevelCanvas/Services/Choice/Card/" + option);
        h.RunFor(1f);
    }, [T.Started, T.FirstTalkDone]);

    /// <summary>
    /// The part both endings share. Other tests cut it by step names such as "Room2/LunchBox" and
    /// "drag Cable → ", so a renamed step must be renamed there too. One also takes exactly nine
    /// steps from the lunch box, up to leaving the miner after his water; a step added or removed
    /// in that stretch moves its end.
    /// </summary>
    private static IReadOnlyList<WalkStep> UpToTheMiner =>
    [
        // The office
        // The level's first frames come before the chapter's folder is made: the next save writes the record.
        new WalkStep("let the phone show the tasks, then open the desk drawer", h =>
        {
            h.RunFor(5f);
            h.Tap(Room(0) + "/DeskDrawer");
        }, []) { Shows = ["ZoomShot1/Screwdriver"] },
        Tap(ZoomShots(0) + "/ZoomShot1/Screwdriver").Showing("Screwdriver×1@"),
        Tap(Room(0) + "/FuseBox").Showing("ZoomShot2/Cover"),
        Use("Screwdriver", ZoomShots(0) + "/ZoomShot2/Cover"),
        Tap(ZoomShots(0) + "/ZoomShot2/Cover").Showing("ZoomShot2/GearSpot/Gear"),
        Tap(ZoomShots(0) + "/ZoomShot2/GearSpot/Gear").Showing("Gear×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/NoticeBoard", T.BG1ClueViewed).Showing("ZoomShot3/Plaque"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/WallSafe").Showing("ZoomShot4/Lock1"),
        TypeOnLock("1887", T.BG1SolvingCompleted).Showing("ZoomShot4/HandleSpot/Handle"),
        Tap(ZoomShots(0) + "/ZoomShot4/HandleSpot/Handle").Showing("Handle×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/Locker").Showing("ZoomShot5/DoorKey"),
        Tap(ZoomShots(0) + "/ZoomShot5/DoorKey").Showing("DoorKey×1@"),
        Tap(Room(0) + "/Mechanism").Showing("ZoomShot7/Sockets"),
        Use("Gear", ZoomShots(0) + "/ZoomShot7/Sockets").Showing("ZoomShot7/GearIn"),
        Use("Handle", ZoomShots(0) + "/ZoomShot7/Sockets").Showing("ZoomShot7/HandleIn"),
        Use("DoorKey", ZoomShots(0) + "/ZoomShot7/Sockets", T.DoorClue).Showing("ZoomShot7/KeyIn"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(0) + "/CentreDoor").Showing("ZoomShot6/DoorTiles"),
        OpenTheDoor.WithTask().Showing("ZoomShot6/Way", "Room0/ToTunnel"),
        Leave("the close-up").Showing("zoom shot False"),
        Enter(1, Room(0) + "/ToTunnel").Showing("background 1"),

        // The tunnel
        Tap(Room(1) + "/Cupboard").Showing("ZoomShot11/CupboardDoor"),
        Tap(ZoomShots(1) + "/ZoomShot11/CupboardDoor").Showing("ZoomShot11/SpannerSpot/Spanner"),
        Tap(ZoomShots(1) + "/ZoomShot11/SpannerSpot/Spanner").Showing("Spanner×1@"),
        Tap(Room(1) + "/AirVent").Showing("ZoomShot12/Fan", "ZoomShot12/Grate"),
        Use("Spanner", ZoomShots(1) + "/ZoomShot12/Fan"),
        Tap(ZoomShots(1) + "/ZoomShot12/Fan").Showing("zoom shot False"),
        SearchTheCrate.Showing("Battery×1@", "Hammer×1@", "Bulb×1@"),
        Tap(Room(1) + "/GasPanel").Showing("InnerPanel3/Reset"),
        Tap("/LevelCanvas/InnerPanels/InnerPanel3/Reset").Showing("inner panel True"),
        Use("Bulb", "/LevelCanvas/InnerPanels/InnerPanel3/LampSocket").Showing("InnerPanel3/BulbIn", "InnerPanel3/Switch"),
        Tap("/LevelCanvas/InnerPanels/InnerPanel3/Switch").Showing("InnerPanel3/Lit"),
        Leave("the gas panel", PanelClose).Showing("inner panel False"),
        Tap(Room(1) + "/IsolatorSpot/Isolator").Showing("ZoomShot13/IsolatorHandle"),
        Tap(ZoomShots(1) + "/ZoomShot13/IsolatorHandle").Showing("zoom shot False"),
        Tap(Room(1) + "/TileWall").Showing("ZoomShot14/TilePicture"),
        SolveTilePicture.Showing("ZoomShot14/CableSpot/Cable"),
        Tap(ZoomShots(1) + "/ZoomShot14/CableSpot/Cable").Showing("Cable×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(1) + "/JunctionBox").Showing("InnerPanel1/Junction"),
        Use("Battery", "/LevelCanvas/InnerPanels/InnerPanel1/Junction").Showing("InnerPanel1/BatteryIn"),
        Use("Cable", "/LevelCanvas/InnerPanels/InnerPanel1/Junction").Showing("InnerPanel1/CableIn"),
        Tap("/LevelCanvas/InnerPanels/InnerPanel1/Junction/Tap").Showing("InnerPanel1/PowerOn"),
        Leave("the junction box", PanelClose).Showing("inner panel False"),
        Tap(Room(1) + "/RockBreaker").Showing("ZoomShot15/Breaker", "ZoomShot15/Start"),
        Use("Hammer", ZoomShots(1) + "/ZoomShot15/Breaker", T.DrillerDrag),
        new WalkStep("start the rock breaker: the rock breaks into stones", h =>
        {
            h.Tap(ZoomShots(1) + "/ZoomShot15/Start");
            // The broken rock is what the step should show and what the next step taps, so the
            // breaker gets three seconds to finish.
            h.RunFor(3f);
        }, []) { Shows = ["Room1/RubbleSpot/BrokenRock"] },
        Tap(Room(1) + "/RubbleSpot/BrokenRock").Showing("ZoomShot16/Stone1"),
        Tap(ZoomShots(1) + "/ZoomShot16/Stone1").Showing("ZoomShot16/Stone2"),
        Tap(ZoomShots(1) + "/ZoomShot16/Stone2").Showing("ZoomShot16/Stone3"),
        Tap(ZoomShots(1) + "/ZoomShot16/Stone3").Showing("Room1/LiftSpot/LiftControls"),
        Tap(Room(1) + "/LiftSpot/LiftControls").Showing("ZoomShot17/LiftCards"),
        SolveLiftCards.WithTask().Showing("Room1/ToShaft"),
        Leave("the close-up").Showing("zoom shot False"),
        Enter(2, Room(1) + "/ToShaft").Showing("background 2"),

        // The deep shaft
        Tap(Room(2) + "/LunchBox").Showing("ZoomShot8/Clasp"),
        Tap(ZoomShots(2) + "/ZoomShot8/Clasp/Tap").Showing("ZoomShot8/CupSpot/Cup"),
        Tap(ZoomShots(2) + "/ZoomShot8/CupSpot/Cup").Showing("Cup×1@"),
        Tap(Room(2) + "/Spring").Showing("ZoomShot9/Drip"),
        Use("Cup", ZoomShots(2) + "/ZoomShot9/Drip").Showing("ZoomShot9/WaterSpot/Water"),
        Tap(ZoomShots(2) + "/ZoomShot9/WaterSpot/Water").Showing("Water×1@"),
        Tap(Room(2) + "/MinerSpot/OldMiner", T.MiniGameClue).Showing("ZoomShot24/Thirst"),
        Use("Water", Miner + "/Miner").Showing("ZoomShot24/Ask"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(2) + "/Paintbrush").Showing("Paintbrush×1@"),
        Use("Paintbrush", Room(2) + "/DustyPainting").Showing("Room2/PaintingSpot/FishPainting"),
        Tap(Room(2) + "/PaintingSpot/FishPainting", T.FishClue).Showing("ZoomShot10/Puffer2"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(2) + "/FishChest").Showing("ZoomShot19/Lock2"),
        TypeOnLock("425", T.FishCompleted).Showing("ZoomShot19/LampSpot/Lamp"),
        Tap(ZoomShots(2) + "/ZoomShot19/LampSpot/Lamp").Showing("Lamp×1@"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(2) + "/Rockfall").Showing("ZoomShot20/ColourStones"),
        SolveColourStones.Showing("ZoomShot20/BatterySpot/SpareBattery"),
        Tap(ZoomShots(2) + "/ZoomShot20/BatterySpot/SpareBattery").Showing("SpareBattery×1@"),
        Tap(Room(2) + "/LampHook").Showing("InnerPanel4/Hook"),
        Use("Lamp", LampHook + "/Hook").Showing("InnerPanel4/LampOn"),
        Use("SpareBattery", LampHook + "/Hook").Showing("InnerPanel4/BatteryIn"),
        Tap(LampHook + "/Hook/Tap").Showing("InnerPanel4/LitLampSpot/LitLamp"),
        Tap(LampHook + "/LitLampSpot/LitLamp").Showing("LitLamp×1@"),
        Leave("the lamp hook", PanelClose).Showing("inner panel False"),
        Tap(Room(2) + "/MinerSpot/OldMiner").Showing("ZoomShot24/Ask"),
    ];

    /// <summary>The closing ending: the lift goes up with the miner, the closing scene shows and the level ends.</summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        .. UpToTheMiner,
        new WalkStep("give the miner his lamp, answer his questions, ride up with him and leave the lift", h =>
        {
            // Only the action is reused, and the outer step lists no tokens of its own: it runs
            // through to the level's end, where the walkthrough test finds customSave empty.
            GiveLampAndAnswer("OptionA").Act(h);
            // Waits out the level's own delay plus a second, so that the scene is up when the next
            // line looks for it.
            h.RunFor(L.ClosingSceneDelaySeconds + 1f);
            Assert.True(GameObject.Find(Overlay + "/Talk/ClosingScene") is { activeInHierarchy: true }, "the lift should rise in the closing scene");
            // This tap ends the level, which is why the step is marked as the ending one.
            h.Tap(Overlay + "/Talk/ClosingScene/Continue");
        }, []).Ending(),
    ];

    /// <summary>The continuing ending: the miner's map, the last chest's code and the mine's silver.</summary>
    public static IReadOnlyList<WalkStep> ChestSteps =>
    [
        .. UpToTheMiner,
        GiveLampAndAnswer("OptionB") with { Tokens = [T.Started, T.FirstTalkDone, T.Continuing] },
        Leave("the close-up").Showing("Room2/MapSpot/MinersMap"),
        Tap(Room(2) + "/MapSpot/MinersMap", T.DynamicClue).Showing("ZoomShot21/Code"),
        Leave("the close-up").Showing("zoom shot False"),
        Tap(Room(2) + "/LastChest").Showing("ZoomShot22/Lock3"),
        TypeOnLock("638", T.DynamicCompleted).Showing("ZoomShot22/SilverSpot/Silver"),
        Tap(ZoomShots(2) + "/ZoomShot22/SilverSpot/Silver").Showing("Silver×1@"),
        Leave("the open chest"),
        Tap(Room(2) + "/MineCart").Showing("InnerPanel2/CartBed"),
        Use("Silver", "/LevelCanvas/InnerPanels/InnerPanel2/CartBed").Showing("InnerPanel2/PushSpot/PushCart"),
        Tap("/LevelCanvas/InnerPanels/InnerPanel2/PushSpot/PushCart").Ending(),
    ];
}
