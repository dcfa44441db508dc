/*
 * Builds the full walk through level 44 as an ordered list of steps, each an action with the
 * tokens it should save and the state it should show. Hall, Study and Wall are joined in Steps,
 * and smaller runs such as ThawTheStudyDoor and LightTheAlcove are spread into them. The order
 * matters because a step uses what earlier ones left in the bar or opened in the scene. The two
 * puzzles are played by custom steps, driven by the Stages and CardSwaps tables.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level44.Level44Walkthrough;
using M = QF_Common.QF_Level_44.LevelManager_44;

namespace Quillfen.Game.Tests.Levels.Level44;

/// <summary>Level 44 from the hall to the summit, as a player goes.</summary>
public static class Level44Steps
{
    /// <summary>Each stage's places for the things 1 to 4 (top row 0 to 3, low row 4 to 7).</summary>
    public static readonly int[][] Stages = [[0, 1, 2, 3], [4, 5, 6, 7], [3, 2, 1, 0], [7, 6, 5, 4], [1, 0, 3, 2], [5, 4, 7, 6]];

    /// <summary>
    /// One step covers all the stages, so OnBG2_Puzzle1Completed is looked for only after the last
    /// one. The Stages table is the solution: a wrong slot in it shows up as a missing token at the
    /// end of the step, not at the drag that caused it.
    /// </summary>
    private static WalkStep HangTheRopes => new("open the rope wall and hang every numbered thing on its number, six stages", h =>
    {
        h.Tap(ZoomShots(2) + "/ZoomShot20/RopeWallSpot/RopeWall");
        h.RunFor(1f);
        // Slots are listed in the order of the pieces. In the third stage, [3, 2, 1, 0], Piece1
        // goes to Slot3, Piece2 to Slot2, Piece3 to Slot1 and Piece4 to Slot0.
        foreach (int[] stage in Stages)
        {
            for (int piece = 0; piece < 4; piece++)
            {
                // Pieces are named from 1 and slots from 0, hence the + 1 on the piece alone. Both
                // screen points are looked up again for each drag, so nothing is carried over from
                // the stage before.
                h.Drag(h.ScreenPointOf($"{Ropes}/Piece{piece + 1}"), h.ScreenPointOf($"{Ropes}/Slot{stage[piece]}"));
                h.RunFor(0.4f);
            }
            // The next stage reuses the same piece and slot names, so its first drag has to wait
            // until this stage has given way to it.
            h.RunFor(1.5f);
        }
        h.RunFor(6f);
    }, [nameof(M.OnBG2_Puzzle1Completed)]);

    /// <summary>
    /// Pairs of cards to tap one after the other, in this order. The first two pairs touch only
    /// cards 1 to 3 and the last two only cards 4 to 6, so each half is put right by itself. Within
    /// a half the order counts, because both pairs share a card: 3 trades with 1 before it trades
    /// with 2.
    /// </summary>
    private static readonly (int, int)[] CardSwaps = [(3, 1), (3, 2), (6, 4), (6, 5)];

    private static WalkStep SortTheCards => new("open the rope box and put every card on its number", h =>
    {
        h.Tap(ZoomShots(1) + "/ZoomShot9/RopeBoxSpot/RopeBox");
        h.RunFor(1f);
        foreach ((int a, int b) in CardSwaps)
        {
            // The first tap picks a card and the second names its partner. The second after the
            // pair lets the swap end before the next pair begins, as card 3 and card 6 are each
            // tapped again straight away.
            h.Tap($"{Cards}/Card{a}");
            h.Tap($"{Cards}/Card{b}");
            h.RunFor(1f);
        }
        // Two tokens are due here, the puzzle's and the second task's, so the wait adds the
        // phone's time to that of the puzzle's end.
        h.RunFor(6f + PhoneSeconds + 1.5f);
    }, [nameof(M.OnBG1_Puzzle2Completed), nameof(M.OnTask2Completed)]);

    /// <summary>The hall, from the first task to the study door thawed.</summary>
    public static IReadOnlyList<WalkStep> Hall =>
    [
        Tap(Room(0) + "/NoticeBoard", nameof(M.OnBG1_Solving0ClueViewed)).Showing("ZoomShot1/Notice"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/TornPage", nameof(M.OnBG1_Solving1ClueViewed)).Showing("TornPage×1@"),
        .. ThawTheStudyDoor,
    ];

    /// <summary>The hall's way to the study: matches, torch and kettle, the stove lit, the kettle heated, the lock thawed.</summary>
    public static IReadOnlyList<WalkStep> ThawTheStudyDoor =>
    [
        Tap(Room(0) + "/CoatRack").Showing("ZoomShot10/JacketSpot/Jacket"),
        Tap(ZoomShots(0) + "/ZoomShot10/JacketSpot/Jacket").Showing("ZoomShot11/Matches"),
        Tap(ZoomShots(0) + "/ZoomShot11/Matches").Showing("Matches×1@", "zoom shot False"),
        Tap(Room(0) + "/Torch").Showing("Torch×1@"),
        Tap(Room(0) + "/Sideboard").Showing("ZoomShot13/Kettle"),
        Tap(ZoomShots(0) + "/ZoomShot13/Kettle").Showing("Kettle×1@", "zoom shot False"),
        Tap(Room(0) + "/FlueChain/Tap"),
        Tap(Room(0) + "/Stove").Showing("ZoomShot14/FireboxSpot/Firebox"),
        Use("Matches", ZoomShots(0) + "/ZoomShot14/FireboxSpot/Firebox").Showing("ZoomShot14/FireLit", "Room0/Hotplate"),
        Leave("the stove").Showing("zoom shot False"),
        Tap(Room(0) + "/Hotplate").Showing("ZoomShot12/Plate"),
        Use("Kettle", ZoomShots(0) + "/ZoomShot12/Plate").Showing("ZoomShot12/HotKettleSpot/HotKettle"),
        Tap(ZoomShots(0) + "/ZoomShot12/HotKettleSpot/HotKettle").Showing("HotKettle×1@", "zoom shot False"),
        Tap(Room(0) + "/FrozenDoor").Showing("ZoomShot15/IcyLock"),
        Use("HotKettle", ZoomShots(0) + "/ZoomShot15/IcyLock").Showing("Room0/ToStudy"),
        Leave("the study door").Showing("zoom shot False"),
        Tap(Room(0) + "/ToStudy").Showing("background 1"),
    ];

    /// <summary>The study, from the map cabinet to the door to the climbing wall.</summary>
    public static IReadOnlyList<WalkStep> Study =>
    [
        Tap(Room(1) + "/Cabinet").Showing("ZoomShot4/Lock1"),
        TypeOnLock("526", nameof(M.OnBG1_Solving0Completed)).Showing("ZoomShot6/RouteMap/Tap"),
        new WalkStep("unroll the route map: the climbers' route", h =>
        {
            // This tap finishes the first task, so the step carries its token and is marked
            // WithTask.
            h.Tap(ZoomShots(1) + "/ZoomShot6/RouteMap/Tap");
            h.RunFor(1f);
        }, [nameof(M.OnTask1Completed)]).WithTask().Showing("ZoomShot6/Route"),
        Leave("the route map").Showing("zoom shot False"),
        .. StudyAfterTheMap,
    ];

    /// <summary>The study once the route map is read: the logbook's key, the harness in the alcove, the flag, the wall door.</summary>
    public static IReadOnlyList<WalkStep> StudyAfterTheMap =>
    [
        Tap(Room(1) + "/Desk").Showing("ZoomShot16/Drawer/Tap"),
        Tap(ZoomShots(1) + "/ZoomShot16/Drawer/Tap").Showing("ZoomShot16/SmallKeySpot/SmallKey"),
        Tap(ZoomShots(1) + "/ZoomShot16/SmallKeySpot/SmallKey").Showing("SmallKey×1@", "zoom shot False"),
        Tap(Room(1) + "/Stepladder/Tap").Showing("Room1/TopShelf"),
        Tap(Room(1) + "/TopShelf").Showing("ZoomShot17/GlassLock"),
        Use("SmallKey", ZoomShots(1) + "/ZoomShot17/GlassLock").Showing("Room1/Logbook"),
        Leave("the top shelf").Showing("zoom shot False"),
        Tap(Room(1) + "/Logbook").Showing("ZoomShot18/Pages/Tap"),
        Tap(ZoomShots(1) + "/ZoomShot18/Pages/Tap").Showing("ZoomShot18/DoorKeySpot/DoorKey"),
        Tap(ZoomShots(1) + "/ZoomShot18/DoorKeySpot/DoorKey").Showing("DoorKey×1@", "zoom shot False"),
        .. LightTheAlcove,
        Tap(Room(1) + "/Locker").Showing("ZoomShot8/Lock2"),
        TypeOnLock("314", nameof(M.OnBG1_Solving1Completed)).Showing("ZoomShot9/RopeBoxSpot/RopeBox"),
        SortTheCards.Showing("ZoomShot9/FlagSpot/Flag"),
        Tap(ZoomShots(1) + "/ZoomShot9/FlagSpot/Flag").Showing("Flag×1@", "zoom shot False"),
        Use("DoorKey", Room(1) + "/Bolted").Showing("Room1/ToWall"),
        Tap(Room(1) + "/ToWall").Showing("background 2"),
    ];

    /// <summary>The torch on the alcove's hook, and the harness it shows.</summary>
    public static IReadOnlyList<WalkStep> LightTheAlcove =>
    [
        Tap(Room(1) + "/Alcove").Showing("ZoomShot19/Hook"),
        Use("Torch", ZoomShots(1) + "/ZoomShot19/Hook").Showing("Room1/HarnessSpot/Harness"),
        Leave("the alcove").Showing("zoom shot False"),
        Tap(Room(1) + "/HarnessSpot/Harness").Showing("Harness×1@"),
    ];

    /// <summary>The climbing wall: the rope rack's puzzle, the rope lowered, the harness on the anchor, the flag on the summit.</summary>
    public static IReadOnlyList<WalkStep> Wall =>
    [
        Tap(Room(2) + "/RopeRack").Showing("ZoomShot20/RopeWallSpot/RopeWall"),
        HangTheRopes.Showing("ZoomShot20/RopeEndSpot/RopeEnd"),
        Tap(ZoomShots(2) + "/ZoomShot20/RopeEndSpot/RopeEnd/Tap").Showing("Room2/Ledge"),
        Leave("the rope rack").Showing("zoom shot False"),
        Tap(Room(2) + "/Ledge").Showing("ZoomShot21/Anchor"),
        Use("Harness", ZoomShots(2) + "/ZoomShot21/Anchor").Showing("Room2/SummitSpot/Summit"),
        Leave("the ledge").Showing("zoom shot False"),
        Use("Flag", Room(2) + "/SummitSpot/Summit", nameof(M.OnTask3Completed)).WithTask().Showing("Room2/Leave", "task 2, shown [True, True, True], progress 100%"),
        Tap(Room(2) + "/Leave").Ending(),
    ];

    /// <summary>
    /// Things cross from one part to the next, so the parts can't be reordered: the torch from the
    /// hall lights the alcove in the study, and the harness and flag from the study are used at the
    /// wall. Each read of the property builds a new list.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        // The hall, once the phone has shown the first task
        Wait(8f),
        .. Hall,
        .. Study,
        .. Wall,
    ];
}
