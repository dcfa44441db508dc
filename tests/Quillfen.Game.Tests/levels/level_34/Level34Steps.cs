/*
 * Describes level 34 as an ordered list of WalkSteps, which the hint and road tests both play. A
 * step couples an action on the host with the tokens it should save and, through Showing, with
 * what should be visible afterwards. The order matters: a thing is tapped into the inventory
 * before Use drags it, and a close-up is left before the walk goes on in the room behind it. The
 * longer actions, such as dialling and the duct puzzle, have their own helpers above the list.
 */
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level34.Level34Walkthrough;
using T = QF_Common.QF_Level_34.LevelManager_34.Tokens;

namespace Quillfen.Game.Tests.Levels.Level34;

/// <summary>Level 34 from the night pharmacy to Grandma's lucky coin in the cellar's air duct, as a player goes.</summary>
public static class Level34Steps
{
    /// <summary>
    /// Builds the path of a thing inside a close-up: Shot(0, 3, "CashTray") is room 0's close-up
    /// container followed by /ZoomShot3/CashTray.
    /// </summary>
    private static string Shot(int room, int id, string what) => $"{ZoomShots(room)}/ZoomShot{id}/{what}";

    /// <summary>
    /// The digits are tapped in the order of the string and the call key comes last. The single
    /// step expects the tokens of the call, of Tom's answer and of the reopened coffee hints,
    /// because they all follow from that one key.
    /// </summary>
    private static WalkStep Dial(string number) => new($"dial {number} on Grandma's phone and call: Uncle Tom answers and comes in", h =>
    {
        foreach (char digit in number)
        {
            h.Tap(Phone + "/Keys/Key" + digit);
            // A pause after each key lets the phone take one digit before the next; "07419" needs
            // 5 × 0.4 = 2 seconds.
            h.RunFor(0.4f);
        }
        h.Tap(Phone + "/Keys/Call");
        // Long enough for the answer to play, so its token is saved before the step is checked.
        h.RunFor(4f);
    }, [T.Collected, T.PhoneCallSolvingCompleted, T.PhoneCallAtendSpeaking, T.CoffeeTextSeeAfterZSTrueProcess]);

    /// <summary>
    /// Tapping the fans in the close-up opens Puzzle1, and the inner step then plays it. The
    /// expected token belongs to the inner step, since it comes from solving the puzzle and not
    /// from opening it.
    /// </summary>
    private static WalkStep BlowTheCoin => Then(Tap(Shot(1, 11, "DuctSpot/DuctFans")), "Puzzle1", new("switch the duct's fans on one by one: the coin rides from fan to fan onto the grille", h =>
    {
        // The order comes from the puzzle's own tests, so a changed solution needs changing in one
        // place.
        foreach (int fan in FanPuzzleTests.Solution)
        {
            h.Tap($"{Duct}/Fan{fan}");
            // The coin needs this time to ride to the next fan before that one is switched on.
            h.RunFor(1.5f);
        }
        h.RunFor(3f);
    }, [T.ShowTaskThreeCompleted]));

    /// <summary>
    /// Builds a new list at each read. Some tokens stand on a step because it completes a count:
    /// the mobile is the third of Grandma's things, so its tap also expects
    /// PantientCollectIncrement and the side table, and the notice board gives the last of the five
    /// call steps, so CallProcessBefore and the call spot come with it. Moving such a step means
    /// moving its tokens too. Paths use Room(0) until the hatch leads to background 1, and Room(1)
    /// from there on.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        // The pharmacy
        new WalkStep("skip the opening and let the phone show the first task", h =>
        {
            h.Tap(Overlay + "/CutScene/Skip");
            // Covers the time after the skip in which the phone shows the first task; the handbag
            // must be visible by the end of it.
            h.RunFor(8f);
        }, [T.CuttScene]) { Shows = ["Room0/Handbag"] },
        Tap(Room(0) + "/Handbag", T.FIrstHintCompleted).Showing("ZoomShot1/Prescription"),
        Tap(Shot(0, 1, "Prescription"), T.Prescription).Showing("Prescription×1@"),
        Tap(Shot(0, 1, "Money"), T.Money).Showing("Money×1@"),
        Tap(Shot(0, 1, "Mobile"), T.MobileCollected, T.PantientCollectIncrement).Showing("Mobile×1@", "Room0/SideTable"),
        Leave("the handbag"),
        Tap(Room(0) + "/NightCounter").Showing("ZoomShot3/PrescriptionTray"),
        Use("Prescription", Shot(0, 3, "PrescriptionTray"), T.MedicalZSTextOff).Showing("ZoomShot3/StampSpot/Stamped"),
        Use("Money", Shot(0, 3, "CashTray")).Showing("ZoomShot3/ReceiptSpot/Receipt"),
        Tap(Shot(0, 3, "StampSpot/Stamped"), T.PrescriptionCollectInMedicianZS).Showing("Stamped×1@"),
        Tap(Shot(0, 3, "ReceiptSpot/Receipt"), T.TabletBottleCollectInZS, T.MedicalObjectCollect).Showing("Receipt×1@"),
        Leave("the night counter"),
        Tap(Room(0) + "/PickUpShelf").Showing("inner panel True"),
        Tap(Panels + "/InnerPanel1/Tablets", T.Tablet, T.TabletCollectInner).Showing("Tablets×1@"),
        new WalkStep("take the pill bottle: the receipt stays on the shelf", h =>
        {
            h.Tap(Panels + "/InnerPanel1/PillBottle");
            // The one tap saves three tokens, and the wait lets them all arrive before the step is
            // checked.
            h.RunFor(4f);
        }, [T.TabletBottle, T.TabletBottleHideProcess, T.TabletBottleCollectInner]) { Shows = ["PillBottle×1@"] },
        Leave("the pick-up shelf", PanelClose),
        Tap(Room(0) + "/SideTable").Showing("ZoomShot2/GrandmaHands"),
        Use("Stamped", Shot(0, 2, "GrandmaHands"), T.PrescriptionDrag, T.PrescriptionDragInMedicianZS, T.TabletDragProcess).Showing("ZoomShot2/ReadOut"),
        Use("PillBottle", Shot(0, 2, "PillBox"), T.TabletBottleDrag, T.MedicianZSDragProcess, T.TabletBottleDragInMedicianZS).Showing("ZoomShot2/FullBox"),
        Leave("the side table"),
        Use("Tablets", Room(0) + "/WaterGlass", T.ShowTaskOneCompleted).WithTask(1.5f).Showing("Room0/Better"),
        Tap(Room(0) + "/NoticeBoard", T.CallNumberZS, T.CallProcessBefore, T.IsClueViewInPhoneCall).Showing("ZoomShot4/Number", "Room0/CallSpot"),
        Leave("the notice board"),
        Tap(Room(0) + "/CallSpot/Call").Showing("inner panel True"),
        Dial("07419").Showing("inner panel False", "Room0/UncleSpot", "Room0/CoffeeCup/Coffee"),
        Tap(Room(0) + "/CoffeeCup/Coffee").Showing("Coffee×1@"),
        Tap(Room(0) + "/UncleSpot/UncleTom").Showing("ZoomShot5/Tom"),
        Use("Coffee", Shot(0, 5, "Tom"), T.AfterCoffeeDrag, T.ShowTaskTwoCompleted).WithTask(1.5f).Showing("zoom shot False", "Room0/CoatSpot"),
        Tap(Room(0) + "/CoatSpot/Coat").Showing("ZoomShot6/CellarKey"),
        Tap(Shot(0, 6, "CellarKey")).Showing("CellarKey×1@"),
        Leave("the coat"),
        Use("CellarKey", Room(0) + "/CellarHatch").Showing("Room0/ToCellar"),
        Tap(Room(0) + "/ToCellar").WithTask().Showing("background 1"),

        // The cellar
        Tap(Room(1) + "/Calendar", T.Bg2SolvingClueviewed).Showing("ZoomShot7/Circled"),
        Leave("the calendar"),
        Tap(Room(1) + "/ToolCupboard").Showing("ZoomShot8/Lock1"),
        TypeOnLock("2806", T.Bg2SolvingCompleted).Showing("ZoomShot10/ScrewdriverSpot/Screwdriver"),
        Tap(Shot(1, 10, "ScrewdriverSpot/Screwdriver"), T.ScrewDriverInventory).Showing("Screwdriver×1@", "ZoomShot10/LadderSpot/Ladder"),
        Tap(Shot(1, 10, "LadderSpot/Ladder")).Showing("Ladder×1@"),
        Leave("the cupboard"),
        Tap(Room(1) + "/CrateCorner").Showing("ZoomShot9/Crates"),
        Tap(Shot(1, 9, "Crates/Tap")).Showing("ZoomShot9/LadderPlaceSpot"),
        Use("Ladder", Shot(1, 9, "LadderPlaceSpot/LadderPlace"), T.AfterLadderScrewdriverDrag).Showing("ZoomShot9/LadderUp", "Room1/VentSpot"),
        Leave("the crates"),
        Tap(Room(1) + "/VentSpot/AirVent").Showing("ZoomShot11/VentCover"),
        Use("Screwdriver", Shot(1, 11, "VentCover")).Showing("ZoomShot11/DuctSpot"),
        BlowTheCoin.WithTask(1.5f).Showing("ZoomShot11/DuctSpot/CoinSpot/LuckyCoin"),
        Tap(Shot(1, 11, "DuctSpot/CoinSpot/LuckyCoin")).Ending(),
    ];
}
