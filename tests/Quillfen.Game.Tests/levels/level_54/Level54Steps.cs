/*
 * Lists what a player does in level 54, in order, as WalkSteps that pair an action with the tokens
 * and objects that go with it. Five private lists, one for the opening, three for the rooms and
 * one for the final repair, are joined by Steps, which the level's walkthrough and road tests
 * play. The order matters: things picked up in one room are used in a later one, and many objects
 * appear after an earlier step has uncovered them. TurnRings and TurnPipes solve the two boards by
 * tapping, the first from fixed counts and the second by reading the board's flags.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF_Level_54;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level54.Level54Walkthrough;
using T = QF_Common.QF_Level_54.LevelManager_54.Tokens;

namespace Quillfen.Game.Tests.Levels.Level54;

/// <summary>Level 54 from the stalled tractor to the harvest brought home, as a player goes.</summary>
public static class Level54Steps
{
    private const string Rings = Overlay + "/Puzzle1/Canvas/Frame/Board/Rings";
    /// <summary>
    /// Pipes, Centre and Engine are close-ups of room 2, the field, and are shared by the steps
    /// there and under the bonnet.
    /// </summary>
    private const string Pipes = "/LevelCanvas/CloseUps/ZoomShots2/ZoomShot12/Pipes";
    private const string Centre = "/LevelCanvas/CloseUps/ZoomShots2/ZoomShot19/Centre";
    private const string Engine = "/LevelCanvas/CloseUps/ZoomShots2/ZoomShot11/Engine";

    /// <summary>The taps that bring each ring from its start back to upright.</summary>
    public static readonly (int Ring, int Taps)[] RingTaps = [(1, 6), (2, 5), (3, 2)];

    /// <summary>
    /// The sign is tapped first to open Puzzle1; the action given here then works on the open
    /// board.
    /// </summary>
    private static WalkStep TurnRings => Then(Tap(ZoomShots(0) + "/ZoomShot1/BarnSign"), "Puzzle1", new("decline the timed challenge and turn the rings until the colours meet: the latch springs", h =>
    {
        h.RunFor(1f);
        // The pattern fails on null as well as on an inactive button, so the step goes straight to
        // the rings when no challenge is on offer.
        if (GameObject.Find(Overlay + "/Puzzle1/Challenge/Panel/Decline") is { activeInHierarchy: true }) h.Tap(Overlay + "/Puzzle1/Challenge/Panel/Decline");
        h.RunFor(1f);
        // The counts hold for the rings' fixed start: 6, 5 and 2 taps, 13 in all. A change to the
        // start angles needs new counts here, as the loop does not look at where a ring stands.
        foreach ((int ring, int taps) in RingTaps)
            for (int i = 0; i < taps; i++)
            {
                h.Tap(Rings + "/Ring" + ring);
                h.RunFor(0.3f);
            }
        // Leaves the solved board time to finish and save CirclesCompleted before the step is
        // over.
        h.RunFor(3f);
    }, ["OntimerClickedPuzzle1", T.CirclesCompleted]));

    /// <summary>Each bend turned until it stands right (the board scrambles itself as it opens).</summary>
    private static WalkStep TurnPipes => new("turn every pipe bend until the fuel runs from the tank to the engine: the bonnet's close-up opens", h =>
    {
        // The scramble is random, so the taps can't be listed beforehand. The board's own flags,
        // indexed by piece id, tell when a piece stands right.
        var board = EngineObject.FindObjectOfType<BG3pipesolving_54>()!;
        // A tap is a quarter turn, so four lead back to the start and the bound keeps a piece that
        // never comes right from looping for ever. A piece accepted at 90 and standing at 0 takes
        // one tap; one already right takes none.
        foreach (BG3pipeChanger_54 piece in EngineObject.FindObjectsOfType<BG3pipeChanger_54>())
            for (int turn = 0; turn < 4 && !board.Isintherotationvalue[piece.id]; turn++)
            {
                h.Tap(Pipes + "/" + piece.gameObject.name);
                // A turn has to end before the next tap, since the board ignores taps while a
                // piece is turning.
                h.RunFor(0.4f);
            }
        // Completion follows the last right piece by two seconds, so a shorter wait would end the
        // step before the close-up opens.
        h.RunFor(3f);
    }, [T.PipesSolved]);

    private static IEnumerable<WalkStep> Opening() =>
    [
        new WalkStep("read how the tractor stalled, continue and hear the farmer and her neighbour: the phone shows the first task", h =>
        {
            h.Tap(Overlay + "/Cutscene/Opening/Continue");
            // Waits on the saved token instead of a fixed time, so the length of the lines may
            // change as long as the talk ends within 40 seconds.
            h.RunUntil(() => Has(T.ConversationEnded), 40f, "the talk to end");
            h.RunFor(5f);
        }, [T.CutsceneStarted, T.ConversationStarted, T.ConversationEnded]) { Shows = ["Room0/BarnDoor"] },
    ];

    /// <summary>
    /// The rings come before the hammer and plank, which uncover the way to the barn, and the hen
    /// gives up the spanner for the corn. Spanner, bucket, oil and belt are carried on to the
    /// field, so none of them may be left out here.
    /// </summary>
    private static IEnumerable<WalkStep> Farmyard() =>
    [
        Tap(Room(0) + "/Hammer").Showing("Hammer×1@"),
        Tap(Room(0) + "/Corn").Showing("Corn×1@"),
        Tap(Room(0) + "/BarnDoor"),
        TurnRings,
        UseScrolled("Hammer", ZoomShots(0) + "/ZoomShot1/PlankSpot/Plank", "TskOneHasCompleted").WithTask(1f).Showing("Room0/ToBarn"),
        Tap(Room(0) + "/HenHouse"),
        UseScrolled("Corn", ZoomShots(0) + "/ZoomShot2/Hen").Showing("ZoomShot2/SpannerSpot/Spanner"),
        Tap(ZoomShots(0) + "/ZoomShot2/SpannerSpot/Spanner").Showing("Spanner×1@"),
        Leave("the hen house"),
        Tap(Room(0) + "/WaterPump"),
        Tap(ZoomShots(0) + "/ZoomShot3/Bucket").Showing("Bucket×1@"),
        Leave("the pump"),
        Tap(Room(0) + "/Porch"),
        Tap(ZoomShots(0) + "/ZoomShot4/EngineOil").Showing("EngineOil×1@"),
        Leave("the porch"),
        Tap(Room(0) + "/Kennel"),
        Tap(ZoomShots(0) + "/ZoomShot5/FanBelt").Showing("FanBelt×1@"),
        Leave("the kennel"),
        Enter(1, Room(0) + "/ToBarn").Showing("background 1"),
    ];

    /// <summary>
    /// The drawer comes first: its magnifier brings out the code that is typed on the lock, and its
    /// torch lights the shelf behind it. Four things from the shelf are counted as BG2Items, so the
    /// bulb, as the fourth, also brings BG2AllCollected; the fuel filter is not counted.
    /// </summary>
    private static IEnumerable<WalkStep> Barn() =>
    [
        Tap(Room(1) + "/Workbench"),
        Tap(ZoomShots(1) + "/ZoomShot8/Drawer/Tap").Showing("ZoomShot8/DrawerThings"),
        Tap(ZoomShots(1) + "/ZoomShot8/DrawerThings/Magnifier").Showing("Magnifier×1@"),
        Tap(ZoomShots(1) + "/ZoomShot8/DrawerThings/TyrePatch").Showing("TyrePatch×1@"),
        Tap(ZoomShots(1) + "/ZoomShot8/DrawerThings/Torch").Showing("Torch×1@"),
        Leave("the workbench"),
        Tap(Room(1) + "/Cabinet"),
        UseScrolled("Magnifier", ZoomShots(1) + "/ZoomShot6/FadedCode").Showing("ZoomShot6/Code"),
        Read(ZoomShots(1) + "/ZoomShot6/Code", T.BG2Clue),
        TypeOnLock("2604", T.BG2Solved).Showing("ZoomShot7"),
        UseScrolled("Torch", ZoomShots(1) + "/ZoomShot7/LampHook").Showing("ZoomShot7/Shelf"),
        Tap(ZoomShots(1) + "/ZoomShot7/Shelf/FuelFilter").Showing("FuelFilter×1@"),
        Tap(ZoomShots(1) + "/ZoomShot7/Shelf/FuelPump", T.BG2Items[0]),
        Tap(ZoomShots(1) + "/ZoomShot7/Shelf/Battery", T.BG2Items[1]),
        Tap(ZoomShots(1) + "/ZoomShot7/Shelf/Coolant", T.BG2Items[2]),
        Tap(ZoomShots(1) + "/ZoomShot7/Shelf/Bulb", T.BG2Items[3], T.BG2AllCollected).Showing("Bulb×1@"),
        Leave("the cabinet"),
        Tap(Room(1) + "/Ladder/Tap").Showing("Room1/BoltTin"),
        Tap(Room(1) + "/BoltTin/Tin/Tap").Showing("Room1/SpilledBolts"),
        Tap(Room(1) + "/SpilledBolts"),
        .. new[] { "BoltOne", "BoltTwo", "BoltThree", "BoltFour" }.Select(bolt => Tap(ZoomShots(1) + "/ZoomShot10/" + bolt)),
        Leave("the bolts"),
        Tap(Room(1) + "/FeedSacks"),
        Tap(ZoomShots(1) + "/ZoomShot9/Gear").Showing("Gear×1@"),
        Leave("the feed sacks"),
        Enter(2, Room(1) + "/ToField").Showing("background 2"),
    ];

    /// <summary>
    /// Each find opens the next: the bucket under the drain leads to the cab key, the key to the
    /// cab, the card there to the tin box's code, and the box to the ignition key. The hay bale
    /// must be cleared before the box can be tapped. Oil and belt are the two fixing steps, so the
    /// belt also brings TaskTwo.
    /// </summary>
    private static IEnumerable<WalkStep> Field() =>
    [
        Tap(Room(2) + "/RearWheel"),
        UseScrolled("TyrePatch", Panel(1) + "/Puncture").Showing("InnerPanel1/Patched"),
        Leave("the wheel", PanelClose),
        Tap(Room(2) + "/EngineSide"),
        UseScrolled("EngineOil", Engine, T.TruckStepOne),
        UseScrolled("FanBelt", Engine, T.TruckStepTwo, T.TaskTwo).WithTask(),
        Leave("the engine"),
        Tap(Room(2) + "/FuelPipes"),
        TurnPipes,
        Leave("the bonnet"),
        Tap(Room(2) + "/FuelTank"),
        Tap(ZoomShots(2) + "/ZoomShot13/FuelCap/Tap").Showing("ZoomShot13/FilterSeat"),
        UseScrolled("FuelFilter", ZoomShots(2) + "/ZoomShot13/FilterSeat/Filter").Showing("ZoomShot13/FilterIn"),
        Tap(ZoomShots(2) + "/ZoomShot13/DrainTap/Drain/Tap").Showing("ZoomShot13/BucketSpot"),
        UseScrolled("Bucket", ZoomShots(2) + "/ZoomShot13/BucketSpot/UnderTap").Showing("ZoomShot13/Diesel"),
        Tap(ZoomShots(2) + "/ZoomShot13/Diesel/DieselDrum/Tap"),
        Tap(ZoomShots(2) + "/ZoomShot13/CabKey").Showing("CabKey×1@"),
        Leave("the tank"),
        Tap(Room(2) + "/HayBale"),
        Tap(ZoomShots(2) + "/ZoomShot14/TopStraw/Tap").Showing("ZoomShot14/LowerStraw"),
        Tap(ZoomShots(2) + "/ZoomShot14/LowerStraw/Straw/Tap").Showing("Room2/TinBox"),
        Leave("the hay bale"),
        Tap(Room(2) + "/CabDoor"),
        UseScrolled("CabKey", ZoomShots(2) + "/ZoomShot16/CabLock").Showing("Room2/Cab"),
        Leave("the cab door"),
        Tap(Room(2) + "/Cab"),
        Read(Panel(2) + "/CodeCard", T.BG3Clue).Showing("CodeCard×1@"),
        Leave("the cab", PanelClose),
        Tap(Room(2) + "/TinBox"),
        new WalkStep("type 385 on the tin box: the card is spent and the box opens", h =>
        {
            // The typing step's action is run directly inside this one, so that the extra wait and
            // the box's token belong to a single step.
            TypeOnLock("385").Act(h);
            h.RunFor(2f);
        }, [T.BG3BoxSolved]) { Shows = ["InnerPanel3/KeySpot/IgnitionKey"] },
        Tap(Panel(3) + "/KeySpot/IgnitionKey").Showing("IgnitionKey×1@"),
        Leave("the box", PanelClose),
    ];

    /// <summary>
    /// The fourth part and the fourth bolt (i == 3) each bring an extra token for the full set. All
    /// four bolts are used under the one inventory name BoltOne. The gear is the fourth truck step
    /// after oil, belt and pipes, which is why TruckStepsEnded comes with it.
    /// </summary>
    private static IEnumerable<WalkStep> UnderTheBonnet() =>
    [
        Tap(Room(2) + "/EngineCentre", T.TractorCentreClue),
        UseScrolled("FuelPump", Centre, T.TractorParts[0]),
        UseScrolled("Battery", Centre, T.TractorParts[1]),
        UseScrolled("Coolant", Centre, T.TractorParts[2]),
        UseScrolled("Bulb", Centre, T.TractorParts[3], T.AllPartsDropped),
        .. T.Bolts.Select((bolt, i) => UseScrolled("BoltOne", Centre, i == 3 ? [bolt, T.AllBoltsDropped] : [bolt])),
        UseScrolled("Spanner", Centre).Showing("ZoomShot18/GearSpot"),
        UseScrolled("Gear", ZoomShots(2) + "/ZoomShot18/GearSpot/GearShaft", T.FixingTractorShown, T.TruckStepFour, T.TruckStepsEnded).Showing("ZoomShot18/GearOn"),
        Leave("the bonnet"),
        Tap(Room(2) + "/EngineSide"),
        new WalkStep("turn the ignition key: the tractor drives the harvest home and the level ends", h =>
        {
            // The key is used through its action alone, so the progress bar can be read before the
            // closing drive ends the level.
            UseScrolled("IgnitionKey", Engine).Act(h);
            var progress = EngineObject.FindObjectOfType<ProgressManager>()!;
            // Exactly 100 is asked for, so a step missing from the lists fails here, and the
            // message gives the counts to find it by.
            Assert.True(progress.ProgressBarValue == 100f, $"the bar at {progress.ProgressBarValue}% after {progress.currentObjectCount} of {progress.totalObjectCount} steps");
            // The end of the level empties the record, which makes an empty record the sign that
            // the drive is over.
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 30f, "the closing drive to end the level");
        }, [T.TractorStarted, T.TaskThree]).Ending(),
    ];

    /// <summary>
    /// The lists are built anew at each access. Their order is the order of play and can't be
    /// changed without breaking what is carried between them.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps => [.. Opening(), .. Farmyard(), .. Barn(), .. Field(), .. UnderTheBonnet()];
}
