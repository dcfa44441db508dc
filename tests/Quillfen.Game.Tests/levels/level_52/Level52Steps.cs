/*
 * Builds the two step lists that play level 52 to its end, each step pairing an action on the
 * headless host with the tokens and objects expected after it. Both lists share the helper
 * sequences and the two puzzle steps, and differ in the choice at the bottle and in where the
 * third weight comes from, whose name they pass to BalanceAndLamp. Later steps use what earlier
 * ones left in the inventory and the rooms, so their order counts. Both feathers stack under
 * FeatherOne, which is why the balance takes that item twice.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using QF_Common;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level52.Level52Walkthrough;
using T = QF_Common.QF_Level_52.LevelManager_52.Tokens;

namespace Quillfen.Game.Tests.Levels.Level52;

/// <summary>Level 52 from the keeper's note to the lit storm lamp, as a player goes who keeps the bottle whole.</summary>
public static class Level52Steps
{
    private const string Connectors = Overlay + "/Puzzle1/Canvas/Frame/Board/ConnectorBoard/Play";
    private const string Untangle = Overlay + "/Puzzle2/Canvas/Frame/Board/UntangleBoard";

    /// <summary>Each stage's pieces by the place they go to, left to right (the second row after the first).</summary>
    public static readonly int[][] ConnectorOrder = [[1, 0, 2, 3, 4], [0, 1, 2, 4, 5, 3], [1, 0, 2, 3, 5, 4, 6, 7]];

    /// <summary>
    /// A property, so each way gets a new step to put its own expectation on: the Cork in the box
    /// with the bottle whole, the Gloves with it broken. The circuit board is tapped in a close-up,
    /// so SignalBox has to be tapped first.
    /// </summary>
    private static WalkStep LayConnectors => Then(Tap(ZoomShots(2) + "/ZoomShot20/CircuitBoard"), "Puzzle1", new("lay each stage's pieces into their row from the left", h =>
    {
        h.RunFor(1f);
        for (int stage = 0; stage < ConnectorOrder.Length; stage++)
        {
            // The scene numbers its stages from 1 while the array counts from 0.
            string root = Connectors + "/Stage" + (stage + 1);
            // The index is the slot and the value the piece: in the second stage place 3 holds 4,
            // so Piece4 goes to Slot3, then Piece5 to Slot4 and Piece3 to Slot5.
            for (int place = 0; place < ConnectorOrder[stage].Length; place++)
            {
                h.DragAndDrop(root + "/Piece" + ConnectorOrder[stage][place], root + "/Slot" + place);
                h.RunFor(0.4f);
            }
            // The next stage's pieces are dragged straight after this wait, so it is longer than
            // the one between two pieces.
            h.RunFor(3f);
        }
        h.RunFor(2f);
    }, [T.PuzzleOneComplete]));

    /// <summary>
    /// The cables are tapped in a close-up, so GearHousing has to be tapped first. The step expects
    /// TaskTwo besides the puzzle's own token, and both ways add WithTask where they use it.
    /// </summary>
    private static WalkStep UntangleCables => Then(Tap(ZoomShots(2) + "/ZoomShot18/Cables"), "Puzzle2", new("pull the bottom knob to the top and the top knob to the bottom, then turn the arrows to the lamp", h =>
    {
        h.RunFor(1f);
        // Read before any knob moves, since both drags are measured from the knobs' starting
        // places.
        Vector2 top = h.ScreenPointOf(Untangle + "/Knobs/Knob0"), middle = h.ScreenPointOf(Untangle + "/Knobs/Knob1");
        // One knob spacing on the screen, from the middle knob to the top one, so the drags fit
        // whatever size the board is drawn at.
        Vector2 up = top - middle;
        // One and a half spacings from the middle is half a spacing beyond the top knob: with the
        // top at y 300 and the middle at 200, the bottom knob is dropped at 350, clear of the
        // point where the next drag starts.
        h.Drag(h.ScreenPointOf(Untangle + "/Knobs/Knob2"), middle + up * 1.5f);
        h.RunFor(0.2f);
        // Starts from the top knob's recorded point and ends as far below the middle, at y 50 in
        // the same example.
        h.Drag(top, middle - up * 1.5f);
        // The dials come only once the rods are free, so they get this time before the first tap.
        h.RunFor(1.5f);
        foreach (string dial in new[] { "Dial0", "Dial1", "Dial1" })
        {
            h.Tap(Untangle + "/Dials/" + dial);
            h.RunFor(0.6f);
        }
        // The win follows the last turn after a delay, so the step has to run on before its tokens
        // are due.
        h.RunFor(2.5f);
    }, [T.PuzzleTwoComplete, T.TaskTwo]));

    /// <summary>The keeper's note and her voice.</summary>
    private static IEnumerable<WalkStep> Opening() =>
    [
        new WalkStep("read the keeper's note, continue and hear her: the phone shows the first task", h =>
        {
            h.Tap(Overlay + "/StartTyping/Continue");
            // The run has to outlast both the typing and the cutscene, or CutsceneEnded would be
            // missing when the step ends.
            h.RunFor(12f);
        }, [T.CutsceneStarted, T.TypingEnded, T.CutsceneEnded]) { Shows = ["Room0/Bottle"] },
        Tap(Room(0) + "/FeatherOne").Showing("FeatherOne×1@"),
    ];

    /// <summary>The bedroom's things, the study's drawer and stair door, and the gallery's codes and lens.</summary>
    private static IEnumerable<WalkStep> UpToTheGallery() =>
    [
        Tap(Room(0) + "/WindowSeat"),
        Tap(ZoomShots(0) + "/ZoomShot1/FeatherTwo").Showing("FeatherOne×2@"),
        Tap(ZoomShots(0) + "/ZoomShot1/Scissors").Showing("Scissors×1@"),
        Leave("the close-up"),
        Tap(Room(0) + "/SeaChest"),
        Use("Scissors", ZoomShots(0) + "/ZoomShot2/Rope").Showing("ZoomShot2/KeySpot/StudyKey"),
        Tap(ZoomShots(0) + "/ZoomShot2/KeySpot/StudyKey").Showing("StudyKey×1@"),
        Leave("the close-up"),
        Use("StudyKey", Room(0) + "/StudyDoor", T.TaskOne).WithTask().Showing("Room0/ToStudy"),
        Enter(1, Room(0) + "/ToStudy").Showing("background 1"),

        // The study
        Read(Room(1) + "/Logbook", T.SolvingOneClue),
        Tap(Room(1) + "/Desk").Showing("ZoomShot6/Lock1"),
        TypeOnLock("5281", T.SolvingOneComplete).Showing("ZoomShot7/StairKeySpot/StairKey"),
        Tap(ZoomShots(1) + "/ZoomShot7/StairKeySpot/StairKey").Showing("StairKey×1@"),
        Leave("the close-up"),
        Use("StairKey", Room(1) + "/StairDoor").Showing("Room1/ToGallery"),
        Enter(2, Room(1) + "/ToGallery").Showing("background 2"),

        // The lamp gallery
        Tap(Room(2) + "/TideChart", T.SolvingTwoFirstClue),
        Leave("the close-up"),
        Tap(Room(2) + "/LampLog", T.SolvingTwoSecondClue),
        Leave("the close-up"),
        Tap(Room(2) + "/CoatHook"),
        Tap(ZoomShots(2) + "/ZoomShot12/Lens").Showing("Lens×1@"),
        Leave("the close-up"),
    ];

    /// <summary>The cupboard lock and the lens in the storm lamp.</summary>
    private static IEnumerable<WalkStep> BackInTheStudy() =>
    [
        // Back in the study
        Tap(Room(1) + "/CupboardLock").Showing("ZoomShot14/Lock2"),
        new WalkStep("type 3794 on the cupboard's lock: it closes and the cupboard opens on the storm lamp", h =>
        {
            // Borrows only the action of the TypeOnLock step; the token and the lamp to look for
            // are set on the step around it.
            TypeOnLock("3794").Act(h);
            h.RunFor(2f);
        }, [T.SolvingTwoComplete]) { Shows = ["Room1/LampStand/StormLamp"] },
        Use("Lens", Room(1) + "/LampStand/StormLamp").Showing("Room1/LitLamp"),
    ];

    /// <summary>The feathers and the third weight on the balance, the matchbox, and the lamp lit.</summary>
    private static IEnumerable<WalkStep> BalanceAndLamp(string weight) =>
    [
        Tap(Room(1) + "/Balance"),
        Tap(ZoomShots(1) + "/ZoomShot15/Dome/Tap").Showing("ZoomShot15/Pans"),
        Use("FeatherOne", ZoomShots(1) + "/ZoomShot15/Pans/Scale", T.FeatherOne).Showing("Weights/First"),
        Use("FeatherOne", ZoomShots(1) + "/ZoomShot15/Pans/Scale", T.FeatherTwo).Showing("Weights/Second"),
        Use(weight, ZoomShots(1) + "/ZoomShot15/Pans/Scale", T.Pendent, T.AllDropped).Showing("ZoomShot15/MatchSpot/Matchbox"),
        Tap(ZoomShots(1) + "/ZoomShot15/MatchSpot/Matchbox").Showing("Matchbox×1@"),
        Leave("the close-up"),
        Tap(Room(1) + "/LitLamp"),
        Use("OilCan", ZoomShots(1) + "/ZoomShot16/OilFiller").Showing("ZoomShot16/WickSpot/Wick"),
        new WalkStep("light the wick with a match: the last task, and the level ends", h =>
        {
            Use("Matchbox", ZoomShots(1) + "/ZoomShot16/WickSpot/Wick").Act(h);
            // An emptied custom save is the sign that the level has ended; 15 seconds is the
            // longest the step waits for it.
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 15f, "the last task to end the level");
        }, [T.TaskThree]).Ending(),
    ];

    /// <summary>The way kept whole: the bottle filled with sand and corked weighs in the pendant's place.</summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        .. Opening(),
        new WalkStep("tap the bottle and keep it whole", h =>
        {
            h.Tap(Room(0) + "/Bottle");
            h.RunFor(0.5f);
            // OptionB puts the bottle in the inventory as WholeBottle, which the workbench's
            // cradle needs later.
            h.Tap("/LevelCanvas/Services/Choice/Card/OptionB");
            h.RunFor(2f);
        }, [T.DynamicSelected, T.OptionB]) { Shows = ["WholeBottle×1@"] },
        .. UpToTheGallery(),
        Tap(Room(2) + "/SignalBox"),
        LayConnectors.Showing("ZoomShot20/BoxContents/Cork"),
        Tap(ZoomShots(2) + "/ZoomShot20/BoxContents/Cork").Showing("Cork×1@"),
        Leave("the close-up"),
        Tap(Room(2) + "/GearHousing"),
        UntangleCables.WithTask().Showing("ZoomShot18/HatchContents/Scoop"),
        Tap(ZoomShots(2) + "/ZoomShot18/HatchContents/Scoop").Showing("Scoop×1@"),
        Tap(ZoomShots(2) + "/ZoomShot18/HatchContents/OilCan").Showing("OilCan×1@"),
        Leave("the close-up"),
        Enter(1, Room(2) + "/ToStudy").Showing("background 1"),

        .. BackInTheStudy(),
        Tap(Room(1) + "/SandBin"),
        Use("Scoop", ZoomShots(1) + "/ZoomShot9/SandHeap").Showing("ZoomShot9/ScoopSpot/SandScoop"),
        Tap(ZoomShots(1) + "/ZoomShot9/ScoopSpot/SandScoop").Showing("SandScoop×1@"),
        Leave("the close-up"),
        Tap(Room(1) + "/Workbench").Showing("InnerPanel1/Hopper"),
        Use("SandScoop", Panel(1) + "/Hopper").Showing("InnerPanel1/HopperSand"),
        Use("WholeBottle", Panel(1) + "/Cradle").Showing("InnerPanel1/BottleInCradle"),
        Use("Cork", Panel(1) + "/BottleNeck").Showing("InnerPanel1/SandBottleSpot/SandBottle"),
        Tap(Panel(1) + "/SandBottleSpot/SandBottle").Showing("SandBottle×1@"),
        Leave("the workbench", PanelClose),
        .. BalanceAndLamp("SandBottle"),
    ];

    /// <summary>The way broken: the gloves from the signal box pick the pendant out of the shards for the balance.</summary>
    public static IReadOnlyList<WalkStep> BrokenBottleSteps =>
    [
        .. Opening(),
        new WalkStep("tap the bottle and break it: the pendant lies among the shards, with a message", h =>
        {
            h.Tap(Room(0) + "/Bottle");
            h.RunFor(0.5f);
            // OptionA gives no WholeBottle, so this way skips the sand and the workbench and comes
            // back to the bedroom's Sill with the Gloves for the Pendant.
            h.Tap("/LevelCanvas/Services/Choice/Card/OptionA");
            h.RunFor(2f);
        }, [T.DynamicSelected, T.OptionA]) { Shows = ["Room0/BrokenGlass", "Room0/Shards", "Room0/Message"] },
        Read(Room(0) + "/Message"),
        .. UpToTheGallery(),
        Tap(Room(2) + "/SignalBox"),
        LayConnectors.Showing("ZoomShot20/BoxContents/Gloves"),
        Tap(ZoomShots(2) + "/ZoomShot20/BoxContents/Gloves").Showing("Gloves×1@"),
        Leave("the close-up"),
        Tap(Room(2) + "/GearHousing"),
        UntangleCables.WithTask().Showing("ZoomShot18/HatchContents/OilCan"),
        Tap(ZoomShots(2) + "/ZoomShot18/HatchContents/OilCan").Showing("OilCan×1@"),
        Leave("the close-up"),
        Enter(1, Room(2) + "/ToStudy").Showing("background 1"),

        .. BackInTheStudy(),
        Enter(0, Room(1) + "/BackToBedroom").Showing("background 0"),
        Use("Gloves", Room(0) + "/Sill").Showing("Pendant×1@"),
        Enter(1, Room(0) + "/ToStudy").Showing("background 1"),
        .. BalanceAndLamp("Pendant"),
    ];
}
