/*
 * Lists, in playing order, the steps that take level 38 from its opening through the studio, the
 * storeroom and the hall to the front gate. A step acts on the headless host and names the tokens
 * it should write, while Showing names what should then be visible. The hint and road tests play
 * this list, so a change to the route is made here once. PlayTheMatch is kept apart because it is
 * a whole puzzle, run inside the step that taps the memory table.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level38.Level38Walkthrough;
using T = QF_Common.QF_Level_38.LevelManager_38.Tokens;
using C = QF_Common.QF_Level_38.CutsceanManager.Tokens;

namespace Quillfen.Game.Tests.Levels.Level38;

/// <summary>Level 38 from its opening to the front gate, as a player goes: the steps its walkthroughs play.</summary>
public static class Level38Steps
{
    /// <summary>The memory match on the card table: every pair turned up, the frame completes and the table's drawer opens.</summary>
    private static WalkStep PlayTheMatch => new("turn up the six pairs: the table's drawer opens", h =>
    {
        // Waits for the puzzle to open, so the challenge panel can be found if it is offered.
        h.RunFor(1f);
        // Declines the timed challenge only if its button is on show; a missing button is no
        // error.
        if (GameObject.Find(Overlay + "/Puzzle1/Challenge/Panel/Decline") is { activeInHierarchy: true }) h.Tap(Overlay + "/Puzzle1/Challenge/Panel/Decline");
        h.RunFor(1f);
        // Pairs gives the numbers of two matching cards, so no wrong pair is turned and none has
        // to turn back.
        foreach ((int first, int second) in Pairs)
        {
            h.Tap($"{Cards}/Card{first}");
            // Time for the first card to turn before the second is tapped.
            h.RunFor(0.7f);
            h.Tap($"{Cards}/Card{second}");
            // A longer pause than after the first card, so the pair is settled before the next one
            // starts. A pair takes 0.7 + 0.9 = 1.6 seconds in all.
            h.RunFor(0.9f);
        }
        // The frame completes and the drawer opens after the last pair; the token and the close-up
        // with the locker's note are checked only once this has passed.
        h.RunFor(3f);
    }, [T.onpuzzlecompleted]);

    /// <summary>
    /// The order follows what each find unlocks. In the studio the pen opens the plan chest, its
    /// pole opens the high window, the stirrer from the ledge brings up the handle and the kiln,
    /// and the kiln holds the storeroom's key. The mural takes its hearts in turn, as the blue gap
    /// appears only once the violet heart is placed and the pink one after the blue. The final step
    /// must stay last, because the hint test plays it apart from the others.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        new WalkStep("watch the opening: the school at night, the friends' two talks, then the phone shows the first task", h =>
        {
            // Waits for the token and not for a fixed time, as the opening is watched without a
            // skip; it fails if the token is not there within 120 seconds.
            h.RunUntil(() => Has(T.cutsceanend), 120f, "the opening");
            // The phone with the first task comes up after the opening and has to be gone before
            // the first tap in the studio.
            h.RunFor(PhoneSeconds + 1.5f);
        }, [C.Strted, C.FirstTalkHasDone, C.secondhascompleted, T.cutsceanend]) { Shows = ["background 0"] },

        // The studio: three hearts, the yellow cabinet and the mural
        Tap(Studio + "/PaintBox").Showing("ZoomShot1/VioletHeart"),
        Tap(StudioCloseUps + "/ZoomShot1/VioletHeart", T.voilet).Showing("VioletHeart×1@"),
        Tap(Studio + "/Sink").Showing("ZoomShot2/BlueHeart"),
        Tap(StudioCloseUps + "/ZoomShot2/BlueHeart", T.blue).Showing("BlueHeart×1@"),
        Tap(Studio + "/Apron").Showing("ZoomShot3/PinkHeart"),
        Tap(StudioCloseUps + "/ZoomShot3/PinkHeart", T.yellowinnerpannel, T.pink).Showing("PinkHeart×1@", "Room0/YellowCabinetSpot/YellowCabinet"),
        Tap(Studio + "/YellowCabinetSpot/YellowCabinet", T.Yellowinnershown).Showing("InnerPanel1/Pen/Pen"),
        Tap(Panels + "/InnerPanel1/Pen/Pen").Showing("Pen×1@"),
        Leave("the yellow cabinet", PanelClose).Showing("inner panel False"),
        Tap(Studio + "/Mural").Showing("ZoomShot4/VioletGap"),
        Use("VioletHeart", StudioCloseUps + "/ZoomShot4/VioletGap").Showing("ZoomShot4/VioletPlaced", "ZoomShot4/BlueSpot/BlueGap"),
        Use("BlueHeart", StudioCloseUps + "/ZoomShot4/BlueSpot/BlueGap").Showing("ZoomShot4/BluePlaced", "ZoomShot4/PinkSpot/PinkGap"),
        Use("PinkHeart", StudioCloseUps + "/ZoomShot4/PinkSpot/PinkGap", T.taskonehascompleted).WithTask().Showing("ZoomShot4/PinkPlaced", "task 1"),
        Leave("the mural").Showing("zoom shot False"),

        // The pen, the pole, the stirrer and the kiln
        Tap(Studio + "/PlanChest").Showing("ZoomShot5/ResetHole"),
        Use("Pen", StudioCloseUps + "/ZoomShot5/ResetHole").Showing("Room0/OpenChestSpot/OpenDrawer", "ZoomShot6/Pole"),
        Tap(StudioCloseUps + "/ZoomShot6/Pole").Showing("Pole×1@"),
        Leave("the drawer"),
        Tap(Studio + "/HighWindow").Showing("InnerPanel2/Latch"),
        Use("Pole", Panels + "/InnerPanel2/Latch").Showing("Room0/LedgeSpot/Ledge", "inner panel False"),
        Tap(Studio + "/LedgeSpot/Ledge").Showing("ZoomShot7/Stirrer"),
        Tap(StudioCloseUps + "/ZoomShot7/Stirrer").Showing("Stirrer×1@"),
        Leave("the ledge"),
        Tap(Studio + "/ClayBin").Showing("InnerPanel3/WetClay"),
        Use("Stirrer", Panels + "/InnerPanel3/WetClay").Showing("InnerPanel3/Handle", "Room0/KilnSpot/Kiln"),
        Leave("the clay bin", PanelClose),
        Tap(Studio + "/KilnSpot/Kiln").Showing("ZoomShot8/Inside/CupboardKey"),                  // its door swings open
        Tap(StudioCloseUps + "/ZoomShot8/Inside/CupboardKey").Showing("CupboardKey×1@"),
        Leave("the kiln"),
        Enter(1, Studio + "/ToStoreroom").Showing("background 1"),

        // The storeroom
        Tap(Storeroom + "/Cupboard").Showing("ZoomShot9/CupboardLock"),
        Use("CupboardKey", StoreroomCloseUps + "/ZoomShot9/CupboardLock").Showing("ZoomShot9/Inside/BlankCard"),
        Tap(StoreroomCloseUps + "/ZoomShot9/Inside/BlankCard", T.tasktwohascompleted).WithTask().Showing("BlankCard×1@", "task 2"),
        Leave("the cupboard"),
        Enter(2, Storeroom + "/ToHall").Showing("background 2"),

        // The hall: the card table, the locker, the desk and the printer
        Tap(Hall + "/NoticeBoard").Showing("ZoomShot10/CaseKey"),
        Tap(HallCloseUps + "/ZoomShot10/CaseKey").Showing("CaseKey×1@"),
        Leave("the notice board"),
        Tap(Hall + "/TrophyCase").Showing("ZoomShot12/CaseLock"),
        Use("CaseKey", HallCloseUps + "/ZoomShot12/CaseLock").Showing("ZoomShot12/Inside/Cards"),
        Tap(HallCloseUps + "/ZoomShot12/Inside/Cards").Showing("Cards×1@"),
        Leave("the trophy case"),
        Use("Cards", Hall + "/CardTable").Showing("Room2/MatchSpot/MemoryTable"),
        Then(Tap(Hall + "/MatchSpot/MemoryTable"), "SubGames/Puzzle1", PlayTheMatch).Showing("ZoomShot11/LockerNote", "Room2/TableDrawerSpot/TableDrawer"),
        Tap(HallCloseUps + "/ZoomShot11/LockerNote").Showing("LockerNote×1@"),
        Leave("the table drawer"),
        Tap(Hall + "/YellowLocker").Showing("ZoomShot14/NoteSpot"),
        Use("LockerNote", HallCloseUps + "/ZoomShot14/NoteSpot", T.yellowsolvingclueview).Showing("ZoomShot14/Code"),
        TypeOnLock("529", T.yellowsolvingOncompletedd).Showing("ZoomShot13/DeskKey", "Room2/OpenLockerSpot/OpenLocker"),
        Tap(HallCloseUps + "/ZoomShot13/DeskKey").Showing("DeskKey×1@"),
        Leave("the locker"),
        Tap(Hall + "/Desk").Showing("InnerPanel4/DrawerLock"),
        Use("DeskKey", Panels + "/InnerPanel4/DrawerLock").Showing("InnerPanel4/DrawerInside/Manual", "InnerPanel4/DrawerInside/CodeCard"),
        Read(Panels + "/InnerPanel4/DrawerInside/Manual"),
        Tap(Panels + "/InnerPanel4/DrawerInside/CodeCard", T.accescardclueview),
        Leave("the desk", PanelClose),
        Tap(Hall + "/Printer").Showing("ZoomShot15/Lock2"),
        TypeOnLock("7418", T.onaccescardsolvingcompleted).Showing("ZoomShot16/Pass", "Room2/PrintedSpot/PrinterTray"),
        Tap(HallCloseUps + "/ZoomShot16/Pass").Showing("Pass×1@"),
        Leave("the printer tray"),
        Use("Pass", Hall + "/Reader", T.afteracessescarddrag).Showing("ZoomShot18/Open", "Room2/GatePanelSpot/GatePanel", "progress 88.23"),
        new WalkStep("press the gate's button: the gate opens, the last task is done and the level ends", h =>
        {
            h.Tap(HallCloseUps + "/ZoomShot18/Open");
            // Lets the progress bar reach its new value, while the level is still open to be
            // asked.
            h.RunFor(1.5f);
            // The step before ends at 88.23, so the button accounts for the rest. This is checked
            // before the wait below, which lasts until the level is over.
            Assert.Equal(100f, EngineObject.FindObjectOfType<ProgressManager>()!.ProgressBarValue, 0.01f);
            // The level's end empties the tokens, so the empty list serves as the signal, and this
            // step expects none of its own.
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 30f, "the gate to open and the level to end");
        }, []).Ending(),
    ];
}
