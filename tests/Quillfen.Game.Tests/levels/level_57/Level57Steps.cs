/*
 * Builds the level 57 walkthrough as WalkSteps, each an action with the tokens and objects
 * expected from it. BellChamber comes first and CountingRoom follows, with a trip back up to the
 * rafters; Steps joins them into one list. Items fix the order: the pole from the bell frame
 * reaches the rope and the sack in the rafters, the ropes tie the thief, and the sack goes on the
 * strongbox's tray to bring out the coin boxes. The clock, the coin boxes and the talk with the
 * thief have builders of their own.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level57.Level57Walkthrough;
using T = QF_Common.QF_Level_57.LevelManager_57.Tokens;

namespace Quillfen.Game.Tests.Levels.Level57;

/// <summary>Level 57 from the crash below the bells to the watch coming up the tower, as a player goes.</summary>
public static class Level57Steps
{
    /// <summary>
    /// Read-only rather than const, since ZoomShots is a method call; the closing slash lets the
    /// Pick and Turn names be added directly.
    /// </summary>
    private static readonly string Clock = ZoomShots(0) + "/ZoomShot2/Works/TowerClock/";

    /// <summary>Each ring's hour on the notes: turns from twelve, one hour clockwise a turn.</summary>
    public static readonly int[] RingHours = [3, 7, 10, 5];

    /// <summary>
    /// Counts on each ring standing at twelve when it is picked: the turns are made blind, and only
    /// the ClockSolved token tells whether the hours came out right.
    /// </summary>
    private static WalkStep SetTheClock => new("pick each ring and turn it to its hour: the clock opens the compartment behind its face", h =>
    {
        for (int ring = 1; ring <= RingHours.Length; ring++)
        {
            // Rings are numbered from 1 in the scene and from 0 in RingHours, so Pick2 is followed
            // by RingHours[1], which is 7 turns to seven o'clock.
            h.Tap(Clock + "Pick" + ring);
            for (int turn = 0; turn < RingHours[ring - 1]; turn++)
            {
                h.Tap(Clock + "Turn");
                // Gives each turn its time before the next tap; the four rings take 25 turns,
                // about 7.5 seconds.
                h.RunFor(0.3f);
            }
        }
        h.RunFor(2f);
    }, [T.ClockSolved]) { Shows = ["ZoomShot3/CompartmentDoor"] };

    /// <summary>
    /// Plays the answer tested in CoinBoxesTests, here under the overlay's path instead of the
    /// bench's.
    /// </summary>
    private static WalkStep LightTheBoxes => Then(Tap(ZoomShots(1) + "/ZoomShot11/CoinBoxes"), "Puzzle1", new("drop each coin on its box: every box lights", h =>
    {
        h.RunFor(1f);
        foreach ((int coin, string box) in CoinBoxesTests.Solution)
        {
            h.DragAndDrop(Overlay + "/Puzzle1/Canvas/Frame/Board/CoinBoxes/Coin" + coin, Overlay + "/Puzzle1/Canvas/Frame/Board/CoinBoxes/Box" + box);
            h.RunFor(0.3f);
        }
        // Must outlast the second or so between the last box lighting and the puzzle's completion.
        h.RunFor(2.5f);
    }, [T.CoinsSolved]));

    /// <summary>
    /// Needs FullBucket, which the rafters' bucket becomes at the rain butt, and opens the way to
    /// the shutters.
    /// </summary>
    private static WalkStep WakeTheThief => new("pour the rainwater on the thief's face: he wakes, and the two talk it through", h =>
    {
        Use("FullBucket", ZoomShots(1) + "/ZoomShot12/Face").Act(h);
        // Waits for the token and not for a fixed time, since the talk runs on by itself; 90
        // seconds is the upper limit.
        h.RunUntil(() => LevelScript.Has(T.DialogueEnded), 90f, "the talk to end");
        h.RunFor(1f);
    }, [T.DialogueStarted, T.DialogueEnded]) { Shows = ["Room1/AfterTalk/Shutters"] };

    /// <summary>The bell chamber: the ropes, the clock and the trapdoor.</summary>
    private static IEnumerable<WalkStep> BellChamber() =>
    [
        new WalkStep("read of the crash below the bells and continue: the phone shows the first task", h =>
        {
            h.Tap(Overlay + "/BlackCanvas/Continue");
            h.RunFor(6f);
        }, [T.BlackCanvasEnded]) { Shows = ["Room0/Tarp"] },
        Tap(Room(0) + "/Knife").Showing("Knife×1@"),
        Use("Knife", Room(0) + "/Tarp").Showing("Room0/BellFrame"),
        Tap(Room(0) + "/BellFrame").Showing("InnerPanel1/RopeA"),
        Use("Knife", Panel(1) + "/RopeA", T.RopeOne).Showing("RopeOne×1@"),
        Use("Knife", Panel(1) + "/RopeBSpot/RopeB", T.RopeTwo, T.RopesCloseInner).Showing("RopeOne×2@"),
        Tap(Panel(1) + "/PoleSpot/Pole").Showing("Pole×1@"),
        Leave("the bell frame", PanelClose),
        Tap(Room(0) + "/PendulumCabinet"),
        Tap(ZoomShots(0) + "/ZoomShot7/CabinetDoor/Tap").Showing("ZoomShot7/KeySpot/WindingKey"),
        Tap(ZoomShots(0) + "/ZoomShot7/KeySpot/WindingKey").Showing("WindingKey×1@"),
        Leave("the cabinet"),
        Tap(Room(0) + "/Notebook", T.ClockClueOne),
        Leave("the notebook"),
        Tap(Room(0) + "/Notice", T.ClockClueTwo, T.ClockCluesViewed),
        Leave("the notice"),
        Tap(Room(0) + "/ClockCase"),
        Use("WindingKey", ZoomShots(0) + "/ZoomShot2/Keyhole").Showing("ZoomShot2/Works/TowerClock"),
        SetTheClock,
        Tap(ZoomShots(0) + "/ZoomShot3/CompartmentDoor/Tap").Showing("ZoomShot3/KeySpot/TrapdoorKey"),
        Tap(ZoomShots(0) + "/ZoomShot3/KeySpot/TrapdoorKey").Showing("TrapdoorKey×1@"),
        Leave("the compartment"),
        Use("TrapdoorKey", Room(0) + "/Trapdoor", T.TaskOne).WithTask(1f).Showing("Room0/Down"),
        Enter(1, Room(0) + "/Down").Showing("background 1"),
    ];

    /// <summary>The counting room, with the trip up to the rafters for the long rope, the sack and the bucket.</summary>
    private static IEnumerable<WalkStep> CountingRoom() =>
    [
        new WalkStep("tap the stunned thief: he is hauled into the chair", h =>
        {
            h.Tap(Room(1) + "/Thief");
            h.RunFor(1.5f);
        }, [T.ManInChair, T.ManSeated]),
        Tap(Room(1) + "/Ladder").Showing("Ladder×1@"),
        Enter(0, Room(1) + "/Up").Showing("background 0"),
        Use("Ladder", Room(0) + "/BeamHook").Showing("Room0/Rafters"),
        Tap(Room(0) + "/Rafters").Showing("InnerPanel2/RopeCoil"),
        Use("Pole", Panel(2) + "/RopeCoil", T.RopeGetOne).Showing("LongRope×1@"),
        new WalkStep("hook the thief's sack down with the pole: the pole goes back a second later", h =>
        {
            // The second use of the same pole: RopeGetTwo completes the pair begun by RopeGetOne
            // at the rope coil, and so CollectedTwo comes with it.
            Use("Pole", Panel(2) + "/SackSpot/Sack").Act(h);
            h.RunFor(1.5f);
        }, [T.RopeGetTwo, T.CollectedTwo]) { Shows = ["ThiefSack×1@"] },
        Tap(Panel(2) + "/BucketSpot/Bucket").Showing("Bucket×1@"),
        Leave("the rafters", PanelClose),
        Enter(1, Room(0) + "/Down").Showing("background 1"),
        Use("LongRope", Room(1) + "/Chair", T.TieOne).Showing("Knots/Chest"),
        Use("RopeOne", Room(1) + "/Chair", T.TieTwo).Showing("Knots/Wrists"),
        new WalkStep("tie the last knot: the thief slumps, and his pocket and face can be looked at", h =>
        {
            // The second rope cut from the bell frame is held as another RopeOne, so this is the
            // second use of that item; with LongRope it makes the three knots of ThreeTied.
            Use("RopeOne", Room(1) + "/Chair").Act(h);
            h.RunFor(2f);
        }, [T.TieThree, T.ThreeTied, T.ButtonsShown]) { Shows = ["Room1/Pocket", "Room1/ThiefFace"] },
        Tap(Room(1) + "/Pocket"),
        Read(ZoomShots(1) + "/ZoomShot9/ThiefNote", T.LockClueRead).Showing("ThiefNote×1@"),
        Tap(ZoomShots(1) + "/ZoomShot9/KeySpot/SmallKey").Showing("SmallKey×1@"),
        Leave("the pocket"),
        Tap(Room(1) + "/Strongbox").Showing("ZoomShot10/Lock2"),
        new WalkStep("type 4186 on the strongbox: it opens on its coin tray", h =>
        {
            TypeOnLock("4186").Act(h);
            h.RunFor(2f);
        }, [T.LockOpened]) { Shows = ["ZoomShot11/Tray"] },
        Use("ThiefSack", ZoomShots(1) + "/ZoomShot11/Tray").Showing("ZoomShot11/CoinBoxes"),
        LightTheBoxes.Showing("ZoomShot19/Drawer"),
        Use("SmallKey", ZoomShots(1) + "/ZoomShot19/Drawer").Showing("ZoomShot19/HornSpot/Horn"),
        Tap(ZoomShots(1) + "/ZoomShot19/HornSpot/Horn").Showing("Horn×1@"),
        Leave("the drawer"),
        Use("Bucket", Room(1) + "/RainButt").Showing("FullBucket×1@"),
        Tap(Room(1) + "/ThiefFace").Showing("ZoomShot12/Face"),
        WakeTheThief,
        Tap(Room(1) + "/AfterTalk/Shutters", T.TaskTwo).WithTask(1f).Showing("Room1/SillSpot/Sill"),
        new WalkStep("blow the watchman's horn at the window: the watch comes up the tower, and the level ends", h =>
        {
            Use("Horn", Room(1) + "/SillSpot/Sill").Act(h);
            // The end of the level empties the save, so the wait covers the whole cut-scene, up to
            // 20 seconds.
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 20f, "the closing cut-scene to end the level");
        }, [T.TaskThree]).Ending(),
    ];

    /// <summary>
    /// Each read builds a new list, and the bell chamber has to come first, since its trapdoor key
    /// opens the way down to the counting room.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps => [.. BellChamber(), .. CountingRoom()];
}
