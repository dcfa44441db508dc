/*
 * Holds the playing order of level 27, shared by the tests that walk through it, with factories
 * for the drawer's keypad and the skipped puzzle. The steps go through the dark workshop, the
 * radio room and the ending, and each relies on the ones before it: objects are collected before
 * they are dragged, and close-ups are opened before anything in them is tapped.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_27;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level27.Level27Walkthrough;
using T = QF_Common.QF_Level_27.LevelManager_27.Tokens;

namespace Quillfen.Game.Tests.Levels.Level27;

/// <summary>Level 27 from its start canvas to the rescue, as a player goes: the steps every walkthrough of it plays.</summary>
public static class Level27Steps
{
    private const string PopUps = "/LevelCanvas/HUD/LevelHud/Pages/PopUps";
    /// <summary>
    /// Ends in the keys' common prefix, so adding the digit 4 gives the path of key K4.
    /// </summary>
    private const string Keypad = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot6/Keypad/DrawerLock/Keys/K";

    /// <summary>The six digits on the drawer's keycaps.</summary>
    private static WalkStep Code(string digits, params string[] tokens) => new($"type {digits} on the drawer's keypad", h =>
    {
        // No Enter follows the digits, because the sixth one makes the lock judge. The code 457334
        // fits its sums: 4 + 5 = 9, 7 − 3 = 4 and 3 × 4 = 12.
        foreach (char d in digits) h.Tap(Keypad + d);
        h.RunFor(1f);
    }, tokens);

    /// <summary>A step that opens the puzzle's frame, then its paid skip: one step, as a reload closes the frame.</summary>
    private static WalkStep SkipPuzzle(params string[] tokens) => new("open the tile lid and skip it", h =>
    {
        // The frame has to settle before its Skip button can be tapped.
        h.Tap(ZoomShots(0) + "/ZoomShot5/TileLid");
        LevelWalkthrough.Settle(h);
        h.Tap(Overlay + "/Puzzle1/Canvas/Frame/Skip");
        h.RunFrames(2);
        // Yes is tapped only when the panel asks, so the same step serves runs in which the skip
        // is bought with a question and runs without one. The two frames before it give the panel
        // time to appear.
        if (GameObject.Find(PopUps + "/PuzzleSkipPanel") is { activeInHierarchy: true }) h.Tap(PopUps + "/PuzzleSkipPanel/Yes");
        h.RunFor(3f);
    }, tokens);

    /// <summary>
    /// Target of the six drops in the radio room, which carry DeviceParts[0] to DeviceParts[5] in
    /// turn; the sixth also brings OnDeviceButton and with it the power button.
    /// </summary>
    private static readonly string Radio = InnerPanel(2) + "/Radio";

    /// <summary>
    /// Level27HintTests counts the first two steps as the opening and the last four as the ending,
    /// so a step added to or taken from either end needs its constants changed too. The list is
    /// built anew on each read. Both keys have to be used before the keypad shows, and the code
    /// must be typed before the wire can be taken.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        Tap(Overlay + "/StartCanvas/Play", T.GameStart).Showing("SubGames/StartScene"),
        Wait(15f, T.firstScene),

        // The workshop, in the dark
        Tap(Room(0) + "/Battery").Showing("Battery×1@"),
        Tap(Room(0) + "/Crate").Showing("ZoomShot10"),
        Tap(ZoomShots(0) + "/ZoomShot10/TinBox").Showing("inner panel True"),
        Tap(InnerPanel(3) + "/Bulb").Showing("Bulb×1@", "inner panel False"),
        Tap(Room(0) + "/Torch").Showing("Torch×1@"),
        Tap(Room(0) + "/PowerBoardSpot/PowerBoard"),
        Use("Battery", ZoomShots(0) + "/ZoomShot1/BatterySocket"),
        Tap(ZoomShots(0) + "/ZoomShot1/Cover").Showing("inner panel True"),
        Use("Torch", InnerPanel(1) + "/Label", T.SolvingBg_1NumClue).Showing("InnerPanel1/Code"),
        TypeOnLock("527", T.ShowTask1Completed, T.SolvingBg_1NumCompleted).WithTask(LevelManager_27.Task1DelaySeconds)
            .Showing("Room0/MainSwitchSpot", "task 1, shown [True, False, False]"),
        Tap(ZoomShots(0) + "/ZoomShot2/Lever/Tap").Showing("Room0/LampSpot"),
        Tap(ZoomClose),
        Tap(Room(0) + "/LampSpot/Lamp"),
        Use("Bulb", ZoomShots(0) + "/ZoomShot4/Socket", T.DropBulb, T.OnGlowObjects, T.ShowTask2Completed).WithTask(LevelManager_27.Task2DelaySeconds)
            .Showing("Room0/Light", "task 2, shown [True, True, False]"),
        Tap(ZoomClose),
        Tap(Room(0) + "/Toolbox"),
        SkipPuzzle(T.PuzzleCompleted).Showing("ZoomShot5/IronSpot"),
        Tap(ZoomShots(0) + "/ZoomShot5/IronSpot/SolderingIron").Showing("SolderingIron×1@"),
        Tap(ZoomClose),
        Tap(Room(0) + "/KeyBox"),
        Tap(ZoomShots(0) + "/ZoomShot8/BrassKey"),
        Tap(ZoomShots(0) + "/ZoomShot8/SilverKey").Showing("SilverKey×1@", "zoom shot False"),
        Tap(Room(0) + "/Notice"),
        Tap(ZoomClose),
        Tap(Room(0) + "/DrawerSpot/Drawer"),
        Use("BrassKey", ZoomShots(0) + "/ZoomShot6/BrassLock", T.Keys[0]),
        Use("SilverKey", ZoomShots(0) + "/ZoomShot6/SilverLock", T.Keys[1], T.OnSolvingHintButtons).Showing("ZoomShot6/Keypad"),
        Code("457334", T.SolvingBg_1Completed).Showing("ZoomShot7"),
        Tap(ZoomShots(0) + "/ZoomShot7/Wire").Showing("Wire×1@", "zoom shot False"),
        Tap(Room(0) + "/Antenna"),
        Tap(Room(0) + "/Meter"),
        Tap(Room(0) + "/Sponge"),
        Tap(Room(0) + "/Shelf"),
        Tap(ZoomShots(0) + "/ZoomShot12/Acid").Showing("Acid×1@", "zoom shot False"),
        Tap(Room(0) + "/Window"),
        Tap(ZoomClose),
        Tap(Room(0) + "/ToRadioRoom").Showing("background 1"),

        // The radio room
        Tap(Room(1) + "/RadioDesk"),
        Tap(ZoomShots(1) + "/ZoomShot11/RadioSet").Showing("inner panel True"),
        Use("Antenna", Radio, T.AntenaDroppped, T.DeviceParts[0]),
        Use("SolderingIron", Radio, T.SolderingDropped, T.DeviceParts[1]),
        Use("Meter", Radio, T.MeterDropped, T.CanCleanDevice, T.DeviceParts[2]),
        Use("Sponge", Radio, T.ClothDroppped, T.DeviceParts[3]),
        Use("Acid", Radio, T.AcidDroppped, T.DeviceParts[4]),
        Use("Wire", Radio, T.DeviceParts[5], T.OnDeviceButton).Showing("InnerPanel2/PowerButton"),
        Tap(InnerPanel(2) + "/PowerButton/PowerSwitch/Tap").Showing("InnerPanel2/Glow"),
        // The hint for the battery already leaves the radio set for the room; a player without it closes the panel.
        new WalkStep("close the radio set", h => { if (GameObject.Find(PanelClose) is { activeInHierarchy: true }) h.Tap(PanelClose); }, []).Showing("inner panel False"),
        Tap(Room(1) + "/RadioBattery").Showing("RadioBattery×1@"),
        Tap(Room(1) + "/RadioDesk").Showing("ZoomShot11/SlotSpot"),
        Use("RadioBattery", ZoomShots(1) + "/ZoomShot11/SlotSpot/BatterySlot").Showing("ZoomShot11/Microphone"),
        Tap(ZoomShots(1) + "/ZoomShot11/Microphone", T.ShowTask3Completed, T.OnAllTaskShown).WithTask(LevelManager_27.Task3DelaySeconds)
            .Showing("task 2, shown [True, True, True]", "progress 100%"),

        // The ending
        new WalkStep("close the pilot's line: the helicopter comes and speaks", h =>
        {
            // Closing the pilot's text starts the ending. The 12 seconds cover the helicopter's
            // arrival and its lines, after which the Continue button that the next step taps is
            // there.
            h.Tap("/LevelCanvas/Services/StartEndText/Card/Close");
            h.RunFor(12f);
        }, [T.OnEndScene]).Showing("SubGames/EndingScene"),
        new WalkStep("go on: the screen fades to the night", h =>
        {
            // The two seconds let the fade run to its end, so both black canvas tokens belong to
            // this one tap and the night's own Continue is ready for the next step.
            h.Tap(Overlay + "/EndingScene/Continue");
            h.RunFor(2f);
        }, [T.BlackCanvasEnding, T.FinalBlackCanvas]).Showing("SubGames/Night"),
        Tap(Overlay + "/Night/Continue", T.OnFinalScene).Showing("SubGames/FinalScene"),
        new WalkStep("go on from the rescue: the level ends", h => h.Tap(Overlay + "/FinalScene/Continue"), []).Ending(),
    ];
}
