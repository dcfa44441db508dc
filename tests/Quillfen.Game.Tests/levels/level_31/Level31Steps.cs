/*
 * Builds the step lists that play level 31 from its start canvas to the street, each step holding
 * an action with the tokens and the shown things that belong to it. OptionA and OptionB both begin
 * with ToTheChoice, choose at the suitcase, then splice in the shared runs BackRoomLocks,
 * RightHalfInTheFrame and PuzzleAndEscape around the steps of their own way to the left half. The
 * order is binding, because a step uses items and openings that earlier steps left behind. The
 * lists are properties that build new steps on each read, so two plays share no step objects.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_31;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level31.Level31Walkthrough;
using T = QF_Common.QF_Level_31.LevelManager_31.Tokens;

namespace Quillfen.Game.Tests.Levels.Level31;

/// <summary>Level 31 from its start canvas to the street, as a player goes: the steps its walkthroughs play.</summary>
public static class Level31Steps
{
    /// <summary>
    /// Fills in the item bar, so a step names just the item and where it is dropped. With no tokens
    /// given the array is empty, as for the stick on the hat box, which is known by what it shows
    /// instead.
    /// </summary>
    private static WalkStep Use(string item, string target, params string[] tokens) => FromBar(Bar, item, target, tokens);

    /// <summary>The steps before the suitcase's choice.</summary>
    public static IReadOnlyList<WalkStep> ToTheChoice =>
    [
        new WalkStep("look around: the start canvas goes and the phone shows the first task", h =>
        {
            // The tap on Play starts the opening, and the five seconds after it let the token for
            // its end and the first background arrive within this same step.
            h.Tap("/LevelCanvas/SubGames/StartCanvas/Play");
            h.RunFor(5f);
        }, [T.cutscaenend]) { Shows = ["background 0"] },
        Tap(Shop + "/UmbrellaStand").Showing("zoom shot True"),
        Tap(ShopCloseUps + "/ZoomShot1/Stick").Showing("Stick×1@"),
        Tap(Shop + "/CoatRack"),
        Use("Stick", ShopCloseUps + "/ZoomShot3/HatBox").Showing("ZoomShot3/Note"),
        Read(ShopCloseUps + "/ZoomShot3/Note"),
        Leave("the coat rack").Showing("zoom shot False"),
        Tap(Shop + "/Painting"),
        Tap(ShopCloseUps + "/ZoomShot5/Corner", T.StickSolvingClueview).Showing("ZoomShot5/Code"),
        Leave("the painting"),
        Tap(Shop + "/Clock").Showing("ZoomShot2/Lock1"),
        TypeOnLock("417", T.OnStickSolvingOnCompleted).Showing("ZoomShot2/Door"),
        Tap(ShopCloseUps + "/ZoomShot2/Door/ClockDoor/Tap"),
        Tap(ShopCloseUps + "/ZoomShot2/Door/SmallKey").Showing("zoom shot False", "SmallKey×1@"),
        Tap(Shop + "/JewelleryBox"),
        Use("SmallKey", ShopCloseUps + "/ZoomShot7/BoxLock").Showing("ZoomShot7/Inside/DoorKey"),
        Tap(ShopCloseUps + "/ZoomShot7/Inside/DoorKey").Showing("DoorKey×1@"),
        Use("DoorKey", Shop + "/BackDoor", T.taskthree).WithTask().Showing("Room0/IntoBackRoom", "task 1, shown [True, False, False]"),
        Tap(Shop + "/Suitcase").Showing("ZoomShot8/Choose"),
    ];

    /// <summary>The suitcase's choice: the pop-up, then one way.</summary>
    public static WalkStep Choose(char option, params string[] tokens) => new($"choose option {option} at the suitcase", h =>
    {
        // The card with the options comes up only after the level's own delay, so the step waits a
        // tenth of a second longer than that before it taps. The letter completes the object's
        // name: 'B' taps OptionB on the card.
        h.Tap(ShopCloseUps + "/ZoomShot8/Choose");
        h.RunFor(LevelManager_31.ChoiceDelaySeconds + 0.1f);
        h.Tap($"{Choice}/Option{option}");
        h.RunFor(1.5f);
    }, tokens);

    /// <summary>The back room's book, scales and cabinet, with the right half of the painting.</summary>
    private static IReadOnlyList<WalkStep> BackRoomLocks =>
    [
        Enter(1, Shop + "/IntoBackRoom").Showing("background 1"),
        Tap(BackRoom + "/Bookshelf"),
        Tap(BackRoomCloseUps + "/ZoomShot15/Book").Showing("Book×1@"),
        Tap(BackRoom + "/Scales").Showing("inner panel True"),
        Use("Book", Scales + "/BookStand", T.bookactivated).Showing("InnerPanel1/OpenBook", "InnerPanel1/Weights/Crown"),
        Weigh("lay the crown and the ring on the scales: their digits show, the gem comes next", ["Crown", "Ring"], [T.Weighed[0], T.Weighed[1]])
            .Showing("InnerPanel1/Digits/D1", "InnerPanel1/Weights/Gem"),
        new WalkStep("lay the gem and the coin on the scales and read their code", h =>
        {
            // The gem can be laid only now, since it appears once the crown and the ring have been
            // weighed. The code card is tapped last, after all four treasures, and the three
            // tokens stand in the order of the taps: gem, coin, card.
            Weigh(h, "Gem", "Coin");
            h.Tap(Scales + "/CodeCard");
        }, [T.Weighed[2], T.Weighed[3], T.BookSolving]) { Shows = ["InnerPanel1/CodeCard", "InnerPanel1/Digits/D3"] },
        Leave("the scales", PanelClose).Showing("inner panel False"),
        Tap(BackRoom + "/Cabinet").Showing("ZoomShot16/Lock3"),
        TypeOnLock("2583", T.ONBG2NumberSolving).Showing("ZoomShot12/RightHalf"),
        Tap(BackRoomCloseUps + "/ZoomShot12/RightHalf").Showing("zoom shot False", "RightHalf×1@"),
    ];

    /// <summary>
    /// Wraps the other Weigh as a step. The first argument tells the two apart: a text makes a step
    /// to be played later, a host lays the treasures at once. The string array passes straight
    /// through as the params array.
    /// </summary>
    private static WalkStep Weigh(string what, string[] treasures, string[] tokens) => new(what, h => Weigh(h, treasures), tokens);

    /// <summary>The treasures laid on the scales one after the other.</summary>
    private static void Weigh(HeadlessHost h, params string[] treasures)
    {
        // Keeps the order of the arguments, which matters because a treasure may appear only after
        // the ones before it.
        foreach (string treasure in treasures)
        {
            // Each treasure gets half a second before the next tap, so "Gem", "Coin" takes one
            // second in all and the second tap does not come while the first treasure is still
            // being laid.
            h.Tap($"{Scales}/Weights/{treasure}");
            h.RunFor(0.5f);
        }
    }

    /// <summary>The right half in the frame: one of the two pieces that start the picture puzzle.</summary>
    private static IReadOnlyList<WalkStep> RightHalfInTheFrame =>
    [
        Tap(BackRoom + "/Frame"),
        Use("RightHalf", BackRoomCloseUps + "/ZoomShot17/Slots/RightSlot", T.puzzle2drag).Showing("Slots/RightPlaced"),
        Leave("the frame"),
    ];

    /// <summary>The left half in the frame, the picture puzzle, the key behind it and the front door.</summary>
    private static IReadOnlyList<WalkStep> PuzzleAndEscape =>
    [
        Enter(1, Shop + "/IntoBackRoom").Showing("background 1"),
        Tap(BackRoom + "/Frame"),
        new WalkStep("drag LeftHalf → the frame: the picture puzzle opens; turn its quarters upright", h =>
        {
            // Borrows only the action of a drag step, which is why no tokens are passed here: the
            // outer step lists the tokens of the drag and of the solved puzzle together. The right
            // half must already be in the frame, since the puzzle opens only with both.
            Use("LeftHalf", BackRoomCloseUps + "/ZoomShot17/Slots/LeftSlot").Act(h);
            LevelWalkthrough.Settle(h);
            // Stops here with a clear message when the puzzle did not open, rather than at a tap
            // on a tile that is not on screen.
            Assert.True(GameObject.Find(Overlay + "/Puzzle1") is { activeInHierarchy: true }, "both halves should open the picture puzzle");
            // Pairs each tile with the number of taps that turns it upright: tile 0 three times,
            // tile 1 twice, tile 2 once and tile 3 three times, nine taps in all.
            foreach ((int tile, int taps) in new[] { (0, 3), (1, 2), (2, 1), (3, 3) })
                for (int i = 0; i < taps; i++) h.Tap($"{Overlay}/Puzzle1/Canvas/Frame/Board/PicturePuzzle/Frame/Tile{tile}");
            // Solving the puzzle also completes the second task, so the wait adds the phone's
            // showing time to 3.5 seconds; the next step taps the flap, which must be clear of the
            // phone by then.
            h.RunFor(2f + PhoneSeconds + 1.5f);
        }, [T.puzzlebtnactivated, T.puzzle1darg, T.Puzzlepic2Oncompletd, T.taskoneOncompleted]) { Shows = ["ZoomShot14/Flap", "task 2, shown [True, True, False]"] },
        Tap(BackRoomCloseUps + "/ZoomShot14/Flap/Tap"),
        Tap(BackRoomCloseUps + "/ZoomShot14/FrontKey").Showing("zoom shot False", "FrontKey×1@"),
        Enter(0, BackRoom + "/BackToShop").Showing("background 0"),
        Tap(Shop + "/FrontDoor"),
        Use("FrontKey", ShopCloseUps + "/ZoomShot18/FrontLock", T.tasktwohascompleted).WithTask().Showing("ZoomShot18/Escape", "shown [True, True, True]", "progress 100%"),
        new WalkStep("step out into the street: the four scenes of the ending, and the level ends", h =>
        {
            // The end of the level is known by its saved record becoming empty, so the step runs
            // until then, with 30 seconds as the limit, instead of waiting a fixed time for the
            // four scenes. For the same reason it lists no tokens: none are left in the record to
            // compare.
            h.Tap(ShopCloseUps + "/ZoomShot18/Escape");
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 30f, "the ending");
        }, []).Ending(),
    ];

    /// <summary>The cloth, spray and wheel-lock way.</summary>
    public static IReadOnlyList<WalkStep> OptionB =>
    [
        .. ToTheChoice,
        Choose('B', T.DynamicOptionB).Showing("zoom shot False", "Room0/SewingBasketSpot/SewingBasket", "Room0/MirrorSpot/Mirror"),
        .. BackRoomLocks,
        Tap(BackRoom + "/CleaningCupboardSpot/CleaningCupboard"),
        Tap(BackRoomCloseUps + "/ZoomShot10/Spray", T.spraycltObject).Showing("Spray×1@"),
        .. RightHalfInTheFrame,
        Enter(0, BackRoom + "/BackToShop").Showing("background 0"),
        Tap(Shop + "/SewingBasketSpot/SewingBasket"),
        Tap(ShopCloseUps + "/ZoomShot9/Cloth", T.Clothclt).Showing("Cloth×1@"),
        Tap(Shop + "/MirrorSpot/Mirror").Showing("ZoomShot11/DustyGlass"),
        Use("Spray", ShopCloseUps + "/ZoomShot11/DustyGlass", T.spraydraged).Showing("ZoomShot11/WetGlassSpot/WetGlass"),
        Use("Cloth", ShopCloseUps + "/ZoomShot11/WetGlassSpot/WetGlass", T.clothdraged, T.DynamicSolvingclueView).Showing("ZoomShot11/Symbols"),
        Leave("the mirror"),
        Tap(Shop + "/Suitcase").Showing("ZoomShot8/WheelLock"),
        new WalkStep("turn the five wheels to sun, moon, heart, bell and key, then press the lock", h =>
        {
            // The index is the wheel and the value is how many pictures it turns from its first
            // one, so wheel 0 turns by 2 and wheel 3 by 5. A value of 0 would mean the wheel
            // already stands right and needs no drag.
            for (int wheel = 0; wheel < Combination.Length; wheel++)
                if (Combination[wheel] > 0) Turn(h, WheelLock, wheel, Combination[wheel]);
            // The lock is pressed only after the loop, when every wheel has come to rest: Turn
            // itself runs 1.5 seconds after each drag. The two seconds that follow let the
            // suitcase open on the left half.
            h.Tap(WheelLock + "/Open");
            h.RunFor(2f);
        }, [T.BG3ScrollSolvingHasCompleted, T.PuzzlePicDynamicSolving]) { Shows = ["ZoomShot4/LeftHalf"] },
        Tap(ShopCloseUps + "/ZoomShot4/LeftHalf").Showing("zoom shot False", "LeftHalf×1@"),
        .. PuzzleAndEscape,
    ];

    /// <summary>The hammer way.</summary>
    public static IReadOnlyList<WalkStep> OptionA =>
    [
        .. ToTheChoice,
        Choose('A', T.DynamicOptionA).Showing("ZoomShot8/HammerLockSpot/HammerLock"),
        Leave("the suitcase"),
        .. BackRoomLocks,
        Tap(BackRoom + "/ToolboxSpot/Toolbox"),
        Tap(BackRoomCloseUps + "/ZoomShot13/Hammer", T.HanmmerClt).Showing("Hammer×1@"),
        .. RightHalfInTheFrame,
        Enter(0, BackRoom + "/BackToShop").Showing("background 0"),
        Tap(Shop + "/Suitcase"),
        Use("Hammer", ShopCloseUps + "/ZoomShot8/HammerLockSpot/HammerLock", T.dynamichammerdrag).Showing("ZoomShot4/LeftHalf"),
        Tap(ShopCloseUps + "/ZoomShot4/LeftHalf").Showing("zoom shot False", "LeftHalf×1@"),
        .. PuzzleAndEscape,
    ];
}
