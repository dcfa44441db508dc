/*
 * Builds the ordered steps of level 35 for either way through it, for the hint and road tests to
 * play. Ward, corridor and street follow one another, and the flag picks WayA or WayB for the
 * middle of the corridor; both raise the alarm and meet again at the blade. Each step carries its
 * action, the tokens it should save and often what should show afterwards. Find, Supply and Choose
 * build the repeated kinds of step, and whatever a step uses must have been collected by an
 * earlier one.
 */
using System.Numerics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level35.Level35Walkthrough;
using T = QF_Common.QF_Level_35.LevelManager_35.Tokens;

namespace Quillfen.Game.Tests.Levels.Level35;

/// <summary>Level 35 from its opening text to the drive away, as a player goes: the steps every walkthrough of it plays.</summary>
public static class Level35Steps
{
    /// <summary>
    /// Ends in a slash, like the two paths below, because the name of a disk or button is appended
    /// directly.
    /// </summary>
    private const string Disks = Overlay + "/Puzzle1/Canvas/Frame/Board/Disks/";
    private const string Rack = Overlay + "/Puzzle2/Canvas/Frame/Board/Shifter/";
    private const string DoorCode = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot6/DoorCode/View/";

    /// <summary>Opens the cabinet's search, finds what the page shows and leaves the search again (a reload closes it).</summary>
    private static WalkStep Find(params string[] found) => new($"search the cabinet: {string.Join(", ", found)}", h =>
    {
        h.Tap(Room(0) + "/Cabinet");
        // Two frames let the search open before its things are looked up.
        h.RunFrames(2);
        foreach (string thing in found)
        {
            // Checked before the tap, so a failure names the thing that is missing from the page.
            Assert.True(GameObject.Find(HiddenGame + "/" + thing) is { activeInHierarchy: true }, thing + " should show in the cabinet");
            h.Tap(HiddenGame + "/" + thing);
            // Lets the found thing finish its move before the next tap, and before the search is
            // left.
            h.RunFor(2f);
        }
        h.Tap("/LevelCanvas/CloseUps/HiddenGame1/Back");
    }, [.. found.Select(Token)]);

    /// <summary>The bag's items by slot.</summary>
    private static readonly string[] Supplies = ["Scissors", "Thermometer", "Stethoscope", "Pill", "Ethanol", "Syringe"];

    /// <summary>
    /// The order must match T.HiddenFinds, because Token pairs the two by position: "TestTube" is
    /// at 3 and so stands for T.HiddenFinds[3].
    /// </summary>
    private static readonly string[] Finds = ["Scissors", "Thermometer", "Stethoscope", "TestTube", "Pill", "Ethanol", "Syringe", "Microscope", "XRay", "Crutch"];

    /// <summary>
    /// A name missing from Finds gives index -1, which throws, so a misspelt find can't pass
    /// unnoticed.
    /// </summary>
    private static string Token(string find) => T.HiddenFinds[Array.IndexOf(Finds, find)];

    /// <summary>A bag item from its slot onto the injured arm; the bag's button opens the bag first when a reload closed it.</summary>
    private static WalkStep Supply(int slot, string token) => new($"bag item {slot} → the injured arm", h =>
    {
        // The pattern matches only a bag that exists and is closed. An open bag is left alone,
        // since its button isn't needed then.
        if (EngineObject.FindObjectOfType<HiddenObjectBagManager>() is { IsOpen: false })
        {
            // The button's path is the bag's own with one name swapped, so it follows the bag if
            // the path around it moves.
            h.Tap(Bag.Replace("HiddenObjectBag", "BagButton"));
            h.RunFor(1f);
        }
        // Slot 4, for example, carries "Ethanol". The walk uses the slots in the order 0, 1, 2, 3,
        // 5, 4, so the syringe goes onto the arm before the ethanol.
        h.CarryFromBar($"{Bag}/Slot{slot}/{Supplies[slot]}", Room(0) + "/Arm");
        h.RunFor(1f);
    }, [token]);

    /// <summary>Drags the cabinet's box onto its free corner.</summary>
    private static void MoveBox(HeadlessHost h) => h.Drag(h.ScreenPointOf(HiddenGame + "/Drag1"), h.ScreenPointOf(HiddenGame + "/DropArea1"));

    /// <summary>The way the choice takes: A jams the vending machine, B pays the emergency phone.</summary>
    public static IReadOnlyList<WalkStep> Steps(bool wayA) =>
    [
        Tap(Overlay + "/StartTypeWriter/Continue", T.StartType).Showing("Services/StartEndText"),
        new WalkStep("close the doctor's words: the phone shows the first task", h =>
        {
            h.Tap("/LevelCanvas/Services/StartEndText/Card/Close");
            // The first task appears on the phone only after the card has closed, and this wait
            // covers it.
            h.RunFor(5f);
        }, [T.StartText]),

        // The ward
        Tap(Room(0) + "/Cotton").Showing("Cotton×1@"),
        Use("Cotton", Room(0) + "/Patient", T.PatientCottonDrop).Showing("Room0/Arm/CottonMark"),
        Find("Scissors", "Thermometer", "Stethoscope"),
        new WalkStep("search the cabinet: move the box aside, find the test tube and the second shelf", h =>
        {
            h.Tap(Room(0) + "/Cabinet");
            h.RunFrames(2);
            // Comes before the test tube's tap, since the box has to be out of the way first.
            MoveBox(h);
            h.RunFor(1f);
            h.Tap(HiddenGame + "/TestTube");
            // A longer wait than for the other finds, because the second shelf has to come up
            // before the pill can be tapped.
            h.RunFor(3f);
            foreach (string thing in new[] { "Pill", "Ethanol", "Syringe" })
            {
                h.Tap(HiddenGame + "/" + thing);
                h.RunFor(2f);
            }
            h.Tap("/LevelCanvas/CloseUps/HiddenGame1/Back");
        }, [T.HiddenMove, Token("TestTube"), Token("Pill"), Token("Ethanol"), Token("Syringe")]),
        new WalkStep("search the cabinet's last shelf: the bag opens with its six supplies, the pin comes to the bar", h =>
        {
            h.Tap(Room(0) + "/Cabinet");
            h.RunFrames(2);
            foreach (string thing in new[] { "Microscope", "XRay", "Crutch" })
            {
                h.Tap(HiddenGame + "/" + thing);
                h.RunFor(2f);
            }
            // The last search ends with the collect button and not with Back; this is what brings
            // the pin to the bar and the HiddenGameComp token.
            h.Tap("/LevelCanvas/CloseUps/HiddenGame1/Collect/Collect");
            h.RunFor(3f);
        }, [Token("Microscope"), Token("XRay"), Token("Crutch"), T.HiddenGameComp]).Showing("Pin×1@"),
        .. new[] { 0, 1, 2, 3, 5, 4 }.Select(slot => Supply(slot, T.BagUses[slot])),
        Tap(Room(0) + "/Bandage").Showing("Bandage×1@"),
        Use("Bandage", Room(0) + "/Patient", T.BandageDrop).Showing("Room0/Arm/BandageOn"),
        Tap(Room(0) + "/Coat").Showing("Coat×1@"),
        Use("Coat", Room(0) + "/Feet").WithTask().Showing("task 1"),
        Then(Tap(Room(0) + "/Monitor"), "SubGames/Puzzle1", new WalkStep("decline the timed challenge, line up the three groups: the heartbeat returns and the phone call plays", h =>
        {
            h.RunFor(1f);
            // Declines only when the offer is really on screen, so the step also works when it
            // doesn't appear.
            if (GameObject.Find(Overlay + "/Puzzle1/Challenge/Panel/Decline") is { activeInHierarchy: true }) h.Tap(Overlay + "/Puzzle1/Challenge/Panel/Decline");
            h.RunFor(1f);                                   // the offer's panel closes and play goes on
            // Three rounds, each turning disk 2, then 3, then 1. The last round leaves disk 1 at
            // 180, disk 2 at 270 and disk 3 at 0 degrees.
            foreach ((int disk, float angle) in new[] { (2, 180f), (3, 270f), (1, 0f), (2, 0f), (3, 90f), (1, 270f), (2, 270f), (3, 0f), (1, 180f) })
                DiskTurns.TurnTo(h, Disks, disk, angle);
            // Covers the returning heartbeat and the whole phone call, as both PhoneStart and
            // PhoneEnd are expected from this step.
            h.RunFor(11f);
        }, [T.Puzzle1ChallengeShown, T.Puzz1Comp, T.PhoneStart, T.PhoneEnd])),
        Tap(Room(0) + "/Note", T.Bg1Clue).Showing("ZoomShot3/Code"),
        Tap(ZoomClose),
        Use("Pin", Room(0) + "/PinSocket", T.Bg1Pin).Showing("ZoomShot6/DoorCode"),
        new WalkStep("press left, left, right, left, right, right, left: the door opens onto the corridor and its choice", h =>
        {
            // All seven have to be right in a row: a wrong press empties the bar, and the count
            // starts again.
            foreach (string button in new[] { "Left", "Left", "Right", "Left", "Right", "Right", "Left" }) h.Tap(DoorCode + button);
            h.RunFor(2f);
        }, [T.DoorSolComp, T.DynOpt]).Showing("background 1", "Services/Choice"),

        // The corridor
        .. wayA ? WayA : WayB,
        Tap(Room(1) + "/Blade", T.BladeCollect).Showing("Room1/LiftPanel"),
        Use("Blade", Room(1) + "/Tape"),
        .. wayA ? [] : new[] { Use("Coin", Room(1) + "/WayB/LiftCoinBox", T.LiftCoin) },
        Tap(Room(1) + "/LiftPanel").Showing("ZoomShot12/CardSpot/KeyCard"),
        Tap(ZoomShots(1) + "/ZoomShot12/CardSpot/KeyCard").Showing("KeyCard×1@"),
        Tap(Room(1) + "/Lift").Showing("ZoomShot13/LiftDoors"),
        new WalkStep("the key card calls the lift: the ride down to the street", h =>
        {
            // Act runs only the drag of the inner step. The tokens stand on the outer step, which
            // also waits for the ride.
            Use("KeyCard", ZoomShots(1) + "/ZoomShot13/LiftDoors").Act(h);
            // The ride has to finish here, because LiftEnd and background 2 are both expected.
            h.RunFor(5f);
        }, [T.LiftStart, T.LiftEnd]).Showing("background 2"),

        // The street
        Tap(Room(2) + "/CarKey", T.CarDoorBg).Showing("CarKey×1@"),
        Use("CarKey", Room(2) + "/Car", T.Task3, T.EndText).WithTask().Showing("Services/StartEndText", "task 2, shown [True, True, True], progress 100%"),
        new WalkStep("close the closing words: the drive away in three parts, and the level ends", h =>
        {
            h.Tap("/LevelCanvas/Services/StartEndText/Card/Close");
            // The saved tokens are emptied when the level ends, so the step expects none and waits
            // for the empty list, for at most 30 seconds, instead of a fixed time.
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 30f, "the drive away");
        }, []).Ending(),
    ];

    /// <summary>An option of the choice pop-up, which goes half a second later.</summary>
    private static WalkStep Choose(string option, string token) => new("choose way " + option, h =>
    {
        h.Tap("/LevelCanvas/Services/Choice/Card/Option" + option);
        // Longer than the half second the pop-up needs to go, so it can't cover the next tap.
        h.RunFor(1f);
    }, [token]);

    /// <summary>
    /// The alarm comes from the snack puzzle here, so this way needs no coin, and Steps adds no
    /// lift coin step for it.
    /// </summary>
    private static IReadOnlyList<WalkStep> WayA =>
    [
        Choose("A", T.DynA).Showing("Room1/WayA/VendingMachine"),
        Tap(Room(1) + "/WayA/VendingMachine").Showing("ZoomShot10/SnackRack"),
        Then(Tap(ZoomShots(1) + "/ZoomShot10/SnackRack"), "SubGames/Puzzle2", new WalkStep("slide the snacks onto the four rings: smoke, then the sprinklers and the alarm", h =>
        {
            // Five presses solve the rack: rows 2, 3 and 4 once to the left, then column 2 up
            // twice.
            foreach (string button in new[] { "Left2", "Left3", "Left4", "Up2", "Up2" })
            {
                h.Tap(Rack + button);
                // The wait is shared with the puzzle's own tests, so both keep the same pace
                // between presses.
                h.RunFor(ShifterPuzzleTests.PressSeconds);
            }
            // Six seconds for the smoke, the sprinklers and the alarm, and PhoneSeconds on top for
            // the phone that shows task 2.
            h.RunFor(6f + PhoneSeconds);
        }, [T.Puzz2Comp])).Showing("Room1/Sprinklers", "Room1/RedAlert", "task 2"),
    ];

    /// <summary>
    /// The coin has two uses. The emergency phone takes the first and raises the alarm; the second
    /// is kept for the lift's coin box, which Steps adds after the blade for this way only.
    /// </summary>
    private static IReadOnlyList<WalkStep> WayB =>
    [
        Choose("B", T.DynB).Showing("Room1/WayB/Coin"),
        Tap(Room(1) + "/WayB/Coin").Showing("Coin×1@"),
        Use("Coin", Room(1) + "/WayB/EmergencyPhone", T.EmerCoin, T.Task2).WithTask().Showing("Room1/RedAlert", "task 2"),
    ];
}
