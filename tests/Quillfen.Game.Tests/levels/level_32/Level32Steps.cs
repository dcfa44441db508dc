/*
 * Lists the steps that play level 32 from its black canvas through the pier, the workshop and the
 * control room to the open sea gate. Each step holds an action with the tokens it should leave
 * and, where given, what should then show. The walkthroughs play the list from top to bottom, and
 * the order is binding: the red button and the adaptor found on the pier are used in the workshop,
 * and each room's door is reached through the work done before it. Most steps come from the shared
 * helpers, while those with several taps or long waits are written out as lambdas.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level32.Level32Walkthrough;
using L = QF_Common.QF_Level_32.LevelManager_32;
using T = QF_Common.QF_Level_32.LevelManager_32.Tokens;

namespace Quillfen.Game.Tests.Levels.Level32;

/// <summary>Level 32 from the black canvas to the open sea gate, as a player goes: the steps its walkthroughs play.</summary>
public static class Level32Steps
{
    /// <summary>Opens the tool locker's search, finds what it shows and leaves (a reload closes it).</summary>
    private static WalkStep Search(bool last, params string[] found) => new($"search the locker's shelf: {string.Join(", ", found)}", h =>
    {
        h.Tap(ZoomShots(1) + "/ZoomShot18/Inside/Shelf");
        // The hidden game needs a moment to open before the first thing on its shelf can be looked
        // for.
        h.RunFrames(2);
        foreach (string thing in found)
        {
            // Checked before the tap, so a missing thing is reported by its name.
            Assert.True(GameObject.Find(HiddenGame + "/" + thing) is { activeInHierarchy: true }, thing + " should show on the shelf");
            h.Tap(HiddenGame + "/" + thing);
            h.RunFor(2f);
        }
        // After the first search the player goes back with things still to find; the last one ends
        // with Collect, which hands over the bulb and the plug. That is why only the last search
        // also expects the token of the completed game.
        h.Tap(last ? "/LevelCanvas/CloseUps/HiddenGame1/Collect/Collect" : "/LevelCanvas/CloseUps/HiddenGame1/Back");
        h.RunFor(3f);
    }, [.. found.Select(f => L.HiddenFinds[Array.IndexOf(Finds, f)].Token), .. last ? new[] { T.HiddenGameCompleted } : []]);

    /// <summary>
    /// Must keep the order of the level's HiddenFinds, because Search takes a token by the position
    /// of the name here: "Spanner" is at 2 and gives the token of HiddenFinds[2]. A name that is
    /// not in this list has the position -1 and makes the lookup throw.
    /// </summary>
    private static readonly string[] Finds = ["Bone", "ScrewDriver", "Spanner", "Gloves", "Helmet", "Hammer", "Tool", "Drum"];

    /// <summary>
    /// The numbers given to Room and ZoomShots are 0 for the pier, 1 for the workshop and 2 for the
    /// control room.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        new WalkStep("tap Play: the start cutscene plays its two scenes, the story shows and, closed, the phone shows the first task", h =>
        {
            h.Tap("/LevelCanvas/SubGames/StartBlack/Play");
            // Nine seconds cover both scenes of the cutscene, after which the story must be
            // showing.
            h.RunFor(9f);
            Assert.True(GameObject.Find("/LevelCanvas/Services/StartEndText") is { activeInHierarchy: true }, "the story should show after the cutscene");
            // The story stays until it is closed, and only then does the phone bring the first
            // task, so the second wait belongs after this tap.
            h.Tap("/LevelCanvas/Services/StartEndText/Card/Close");
            h.RunFor(5f);
        }, [T.StartCutsceneStarted, T.StartCutsceneEnded]),

        // The pier
        Tap(Room(0) + "/SeaChest").Showing("zoom shot True"),
        Tap(ZoomShots(0) + "/ZoomShot1/Battery").Showing("Battery×1@"),
        Tap(Room(0) + "/NoticeBoard"),
        Tap(ZoomShots(0) + "/ZoomShot3/TideTable", T.NumberSolvingClueViewed).Showing("ZoomShot3/Code"),
        Leave("the notice board"),
        Tap(Room(0) + "/MasterBox").Showing("ZoomShot13/Lock1"),
        TypeOnLock("629", T.NumberSolvingCompleted).Showing("ZoomShot4/Inside/Adaptor"),
        Tap(ZoomShots(0) + "/ZoomShot4/Inside/Adaptor").Showing("zoom shot False", "Adaptor×1@"),
        new WalkStep("open the blocked drain's maze: the crab bombs the bricked pipe and both cockroaches go", h =>
        {
            h.Tap(Room(0) + "/Drain");
            h.RunFor(0.5f);
            // Three steps right put the crab over the bricked pipe, where it drops the bomb, and
            // two more take it out of the blast.
            PressMaze(h, "RRRBRR");
            // Long enough for the fuse, the maze's completion delay and the opening of the drain,
            // where the red button must show at the end of the step.
            h.RunFor(6f);
        }, [T.BG1PuzzleCompleted]).Showing("ZoomShot8/Inside/RedButton"),
        Read(ZoomShots(0) + "/ZoomShot8/Plate"),
        Tap(ZoomShots(0) + "/ZoomShot8/Inside/RedButton").Showing("zoom shot False", "RedButton×1@"),
        Tap(Room(0) + "/SurfaceSpot/SubControls"),
        Use("Battery", ZoomShots(0) + "/ZoomShot6/Controls", T.BatterySetOnSubmarineController, T.SubmarineClickTextDisabled),
        new WalkStep("pull the dive lever: the submarine dives and its window opens", h =>
        {
            // The lever works only with the battery fitted in the step before. The dive takes its
            // time, and the window used next appears at the end of it.
            h.Tap(ZoomShots(0) + "/ZoomShot6/DiveLever");
            h.RunFor(2f);
        }, [T.SubmarineUnderwaterDiveStarted]).Showing("Room0/UnderwaterSpot/SubWindow"),
        new WalkStep("work the claw: the submarine brings the lost piece up", h =>
        {
            // The three seconds cover the way back up, since the piece is picked from the close-up
            // of the controls and not from the window where the claw is.
            h.Tap(ZoomShots(0) + "/ZoomShot7/Claw");
            h.RunFor(3f);
        }, [T.SubmarineReverseStarted]).Showing("ZoomShot6/Catch/ChartPiece"),
        Tap(ZoomShots(0) + "/ZoomShot6/Catch/ChartPiece").Showing("zoom shot False", "ChartPiece×1@"),
        Tap(Room(0) + "/ChartTable"),
        Tap(ZoomShots(0) + "/ZoomShot9/TornNote", T.PuzzlePieceDragEnabled, T.PuzzleDragTextModified),
        Use("ChartPiece", ZoomShots(0) + "/ZoomShot9/Chart", T.TaskCompletedBG1).WithTask().Showing("ZoomShot9/Mended", "task 1"),
        Leave("the chart"),
        Enter(1, Room(0) + "/WorkshopDoor").Showing("background 1"),

        // The workshop
        Tap(Room(1) + "/Socket", T.AdaptorCanBeDragged),
        Read(ZoomShots(1) + "/ZoomShot10/Manual"),
        Use("Adaptor", ZoomShots(1) + "/ZoomShot10/Outlet").Showing("ZoomShot10/Plugged"),
        Leave("the socket"),
        Tap(Room(1) + "/CylinderLock").Showing("ZoomShot11/Cylinder"),
        new WalkStep("slide the drums aside and the red plug out through the way out", h =>
        {
            h.RunFor(0.5f);                               // the tray settles as it opens
            // Drum A goes sideways first and then along the other axis, and drum D moves the
            // opposite way to A's second pull. Together they clear the row for the red plug, so
            // these three pulls come before its own.
            Pull(h, "A", 250, 0);
            Pull(h, "A", 0, -250);
            Pull(h, "D", 0, 250);
            // The plug leaves in five pulls of 250, which is 1250 in all, instead of one long
            // drag.
            for (int i = 0; i < 5; i++) Pull(h, "Red", 250, 0);
            h.RunFor(2f);
        }, [T.CylinderSolvingCompleted]).Showing("ZoomShot2/Inside/GreenButton"),
        Tap(ZoomShots(1) + "/ZoomShot2/Inside/GreenButton").Showing("zoom shot False", "GreenButton×1@"),
        Tap(Room(1) + "/Generator"),
        Use("GreenButton", ZoomShots(1) + "/ZoomShot15/Engine", T.GreenButtonDropped).Showing("ZoomShot15/GreenIn"),
        new WalkStep("drag RedButton → the generator: it starts and the valve panel lights", h =>
        {
            // Runs only the action of the drag step, so that the long wait can follow within the
            // same step; the token is listed on the outer step. The green button is already in, so
            // this second one starts the generator, and the close-up closes by itself.
            Use("RedButton", ZoomShots(1) + "/ZoomShot15/Engine").Act(h);
            h.RunFor(3f);
        }, [T.RedButtonDropped]).Showing("zoom shot False", "Room1/ValveSpot/Valves"),
        new WalkStep("turn the valve rings top left, top right and bottom right: the tool locker opens", h =>
        {
            h.Tap(Room(1) + "/ValveSpot/Valves");
            h.RunFor(0.5f);
            // Ring C is left alone because it already stands right. The pause of 0.7 seconds in
            // the loop lets one ring finish turning before the next is tapped.
            foreach (char ring in "ABD")
            {
                h.Tap($"{Rings}/Rings/Ring{ring}");
                h.RunFor(0.7f);
            }
            // The solved panel opens the tool locker by itself, and the next step reads the list
            // inside it, so the wait has to last until the locker is open.
            h.RunFor(6f);
        }, [T.BG2PuzzleCompleted]).Showing("ZoomShot18/Inside/Shelf"),
        Read(ZoomShots(1) + "/ZoomShot18/PartsList"),
        Search(false, "Bone", "ScrewDriver", "Spanner", "Gloves"),
        Search(true, "Helmet", "Hammer", "Tool", "Drum").Showing("Bulb×1@", "Plug×1@"),
        Leave("the tool locker"),
        Tap(Room(1) + "/LampPanel"),
        Use("Plug", ZoomShots(1) + "/ZoomShot5/Lamp").Showing("ZoomShot5/PlugIn"),
        Use("Bulb", ZoomShots(1) + "/ZoomShot5/Lamp", T.TaskCompletedBG2).WithTask().Showing("Room1/ControlRoomDoor", "task 2"),
        Leave("the lamp"),
        Enter(2, Room(1) + "/ControlRoomDoor").Showing("background 2"),

        // The control room
        Tap(Room(2) + "/Periscope").Showing("inner panel True"),
        Tap("/LevelCanvas/InnerPanels/InnerPanel1/Handle").Showing("InnerPanel1/Gate"),
        Tap("/LevelCanvas/InnerPanels/InnerPanel1/Gate").Showing("inner panel False"),
        Tap(Room(2) + "/Radio"),
        Tap(ZoomShots(2) + "/ZoomShot14/Dial").Showing("ZoomShot14/Call"),
        Tap(ZoomShots(2) + "/ZoomShot14/Call").Showing("ZoomShot14/Reply"),
        Leave("the radio"),
        Tap(Room(2) + "/ControlDesk").Showing("inner panel True"),
        .. new[] { "Pumps", "Lights", "Radar", "Alarm" }.Select(s => Tap("/LevelCanvas/InnerPanels/InnerPanel2/" + s)),
        Tap("/LevelCanvas/InnerPanels/InnerPanel2/Power").Showing("inner panel False"),
        Tap(Room(2) + "/Console"),
        Read(ZoomShots(2) + "/ZoomShot16/Manual"),
        Tap(ZoomShots(2) + "/ZoomShot16/PowerSwitch").Showing("ZoomShot16/GateSwitch"),
        Tap(ZoomShots(2) + "/ZoomShot16/GateSwitch").Showing("ZoomShot16/FuseCover"),
        Tap(ZoomShots(2) + "/ZoomShot16/FuseCover").Showing("ZoomShot17/GateKey"),
        Tap(ZoomShots(2) + "/ZoomShot17/GateKey").Showing("zoom shot False", "GateKey×1@"),
        Tap(Room(2) + "/DockGate"),
        Use("GateKey", ZoomShots(2) + "/ZoomShot19/KeyHole").Showing("ZoomShot19/Lever"),
        new WalkStep("pull the gate lever: the sea gate opens, the last task is done and the level ends", h =>
        {
            // The level's end empties the saved record, so the step waits for that, with 30
            // seconds as the limit, and lists no tokens because none remain to be compared.
            h.Tap(ZoomShots(2) + "/ZoomShot19/Lever");
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 30f, "the level's end");
        }, []).Ending(),
    ];
}
