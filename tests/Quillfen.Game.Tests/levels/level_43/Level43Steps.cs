/*
 * Builds the full walk through level 43 as an ordered list of steps, each with a name, an action
 * on the host, the tokens it saves and, through Showing, what must be seen afterwards. Steps joins
 * study, office and attic and splices in WayA or WayB at the chest; both end at the chest's lid
 * with PuzzleCompleted, so the steps after them are shared. Order matters, because steps use what
 * earlier ones collected or uncovered. Other tests pick steps by their names, so rewording a name
 * can break them.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level43.Level43Walkthrough;
using T = QF_Common.QF_Level_43.LevelManager_43.Tokens;

namespace Quillfen.Game.Tests.Levels.Level43;

/// <summary>Level 43 from the study to the attic's treasure, as a player goes, by either way through the chest.</summary>
public static class Level43Steps
{
    /// <summary>
    /// Six of these ten, the glue gun, zip ties, thread, glue stick, tape and clay, are later
    /// dragged from the bag by Mend.
    /// </summary>
    private static readonly string[] Finds = ["GlueGun", "ZipTies", "Thread", "GlueStick", "Tape", "Clay", "Telescope", "Globe", "Notebook", "Ship"];

    /// <summary>
    /// One step finds all ten things, so it lists every find's token along with the two that mark
    /// the search as over.
    /// </summary>
    private static WalkStep SearchDrawers => Search("search the desk's drawers for all ten things: the bag fills and the first map piece comes", ZoomShots(0) + "/ZoomShot1/Search", HiddenGame, Finds, [.. T.Finds, T.HiddenGameplayDone, T.IsSpecialObjectAdded]);

    /// <summary>A bag object dragged onto the globe's part that wants it.</summary>
    private static WalkStep Mend(string item, string spot, string token, params string[] more) => new($"drag the bag's {item} onto the globe's {spot}", h =>
    {
        // Bag looks through slots 0 to 5 when the step acts, not when the list is built, and
        // throws if no slot shows the item. The drop point is the Mark under the globe's part.
        h.Drag(h.ScreenPointOf(Bag(item)), h.ScreenPointOf(Room(0) + "/" + spot + "/Mark"));
        // Outlasts the fade of the item's name by a second before the next step begins.
        h.RunFor(BarDrag.NameFadeSeconds + 1f);
    }, [token, .. more]);

    /// <summary>
    /// Each digit is one key: "4729" taps K4, K7, K2 and K9, then Call. Without tokens given, the
    /// step lists none, which suits its use inside a larger step.
    /// </summary>
    private static WalkStep Dial(string number, params string[] tokens) => new($"dial {number} and call", h =>
    {
        foreach (char digit in number) h.Tap(Phone + "/Keys/K" + digit);
        h.Tap(Phone + "/Keys/Call");
        h.RunFor(1.5f);
    }, tokens);

    /// <summary>The chest's padlock: four taps on the key before the owl's first flight.</summary>
    private static WalkStep PickTheLock => new("open the padlock and tap the key pin by pin to the keyhole before the owl looks", h =>
    {
        // The first tap is on the pins, and the half second after it lets the key come up to be
        // tapped.
        h.Tap(ZoomShots(2) + Chest + "/PadlockSpot/PinsSpot/Pins");
        h.RunFor(0.5f);
        for (int pin = 0; pin < 4; pin++)
        {
            h.Tap(Mover + "/Key");
            // Four short waits add only 0.4 seconds, which keeps the taps ahead of the owl. A
            // longer pause here could let it look before the last pin.
            h.RunFor(0.1f);
        }
        // The lock's opening is given time to play out before the step's token and view are
        // checked.
        h.RunFor(6f);
    }, [T.PuzzleCompleted]);

    /// <summary>
    /// Added to ZoomShots(2) for the chest's close-up, which both ways work in.
    /// </summary>
    private const string Chest = "/ZoomShot5";

    private static WalkStep Choose(string option, params string[] tokens) => new("tap the chest's lock and choose way " + option, h =>
    {
        h.Tap(ZoomShots(2) + Chest + "/Lock");
        // The choice card has to be up before its option can be tapped; "A" gives the path ending
        // in OptionA.
        h.RunFor(1.5f);
        h.Tap("/LevelCanvas/Services/Choice/Card/Option" + option);
        h.RunFor(1.5f);
    }, tokens);

    /// <summary>A tool from the bar onto the clock's part that wants it.</summary>
    private static WalkStep Mend(string tool, string part) => Use(tool, ZoomShots(1) + "/ZoomShot3/" + part);

    /// <summary>
    /// The list is built anew at each call. Level43OldRecordTests looks for a step by the end of
    /// its name and plays on from the one after it; if no name matches, its index becomes 0 and the
    /// walk starts from the beginning.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps(bool wayA) =>
    [
        // The study, once the phone has shown the first task
        Wait(8f),
        Tap(Room(0) + "/Desk").Showing("ZoomShot1/Letter"),
        new WalkStep("read the letter: the pieces are hidden all over the house, and the phone shows the task again", h =>
        {
            h.Tap(ZoomShots(0) + "/ZoomShot1/Letter");
            // Leaves time for the phone to show the task again before the drawers are searched.
            h.RunFor(8f);
        }, []),
        SearchDrawers.Showing("MapPiece1×1@", "Room0/StandSpot"),
        Mend("GlueGun", "StandSpot", "Glue Gun Dropped").Showing("Room0/WiresSpot"),
        Mend("ZipTies", "WiresSpot", "Zip Taps Dropped").Showing("Room0/NetSpot"),
        Mend("Thread", "NetSpot", "Threads Dropped").Showing("Room0/LabelSpot"),
        Mend("GlueStick", "LabelSpot", "Glue Stick Dropped").Showing("Room0/BaseSpot"),
        Mend("Clay", "BaseSpot", "Clay Dropped").Showing("Room0/SeamSpot"),
        Mend("Tape", "SeamSpot", T.TapeDropped, T.CanStopBag, T.TaskOne, T.Bg2Cutscene).WithTask(1f).Showing("Room0/PieceSpot/MapPiece2"),
        Tap(Room(0) + "/PieceSpot/MapPiece2").Showing("MapPiece2×1@"),
        Tap(Room(0) + "/AddressBook").Showing("ZoomShot2/Page"),
        Leave("the address book"),
        Tap(Room(0) + "/ToOffice").Showing("background 1"),

        // The office
        Tap(Room(1) + "/Drawer").Showing("ZoomShot0/Lock1"),
        TypeOnLock("1788").Showing("ZoomShot0/Inside/PhoneCard"),
        Tap(ZoomShots(1) + "/ZoomShot0/Inside/PhoneCard").Showing("PhoneCard×1@"),
        Tap(ZoomShots(1) + "/ZoomShot0/Inside/MapPiece3").Showing("MapPiece3×1@", "zoom shot False"),
        Tap(Room(1) + "/Screwdriver").Showing("Screwdriver×1@"),
        Tap(Room(1) + "/Wrench").Showing("Wrench×1@"),
        Tap(Room(1) + "/OilCan").Showing("OilCan×1@"),
        Tap(Room(1) + "/Brush").Showing("Brush×1@"),
        Tap(Room(1) + "/Briefcase").Showing("ZoomShot6/WindingKey"),
        Tap(ZoomShots(1) + "/ZoomShot6/WindingKey").Showing("WindingKey×1@", "zoom shot False"),
        Tap(Room(1) + "/Clock").Showing("ZoomShot3/FaceScrews"),
        Mend("Screwdriver", "FaceScrews").Showing("ZoomShot3/HandSpot/BentHand"),
        Mend("Wrench", "HandSpot/BentHand").Showing("ZoomShot3/GearSpot/DryGears"),
        Mend("OilCan", "GearSpot/DryGears").Showing("ZoomShot3/PendulumSpot/DustyPendulum"),
        Mend("Brush", "PendulumSpot/DustyPendulum").Showing("ZoomShot3/ArborSpot/WindingArbor"),
        new WalkStep("wind the clock: it chimes, its close-up closes on the room and the base drawer springs open", h =>
        {
            // With two arguments Mend means a clock part, with three or more a globe part. Act
            // runs just the inner step's action, so the view is checked once, after the two
            // seconds in which the close-up shuts and the drawer opens.
            Mend("WindingKey", "ArborSpot/WindingArbor").Act(h);
            h.RunFor(2f);
        }, []).Showing("zoom shot False", "Room1/CableSpot/PhoneCable"),
        Tap(Room(1) + "/CableSpot/PhoneCable").Showing("PhoneCable×1@"),
        Use("PhoneCable", Room(1) + "/WallSocket", T.PhoneClueViewed).Showing("Room1/Plugged"),
        Tap(Room(1) + "/Telephone").Showing("inner panel True"),
        Tap(Panels + "/InnerPanel1/SlotFlap").Showing("InnerPanel1/CardSlotSpot/CardSlot"),
        Use("PhoneCard", Panels + "/InnerPanel1/CardSlotSpot/CardSlot").Showing("InnerPanel1/CardIn"),
        new WalkStep("call Sam: the attic hatch unlocks and its ladder comes down", h =>
        {
            // The inner Dial lists no tokens; TaskTwo belongs to the outer step, which also waits
            // for the hatch and ladder.
            Dial("4729").Act(h);
            h.RunFor(8f);
        }, [T.TaskTwo]).WithTask(1f).Showing("Room1/ToAttic"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/ToAttic").Showing("background 2"),

        // The attic
        Use("MapPiece1", Room(2) + "/WallMap", T.MapPieces[0]).Showing("Room2/MapPiece1"),
        Use("MapPiece2", Room(2) + "/WallMap", T.MapPieces[1]),
        Use("MapPiece3", Room(2) + "/WallMap", T.MapPieces[2]),
        Tap(Room(2) + "/SewingBox").Showing("ZoomShot7/Hairpin"),
        Tap(ZoomShots(2) + "/ZoomShot7/Hairpin").Showing("Hairpin×1@", "zoom shot False"),
        Tap(Room(2) + "/Chest").Showing("ZoomShot5/Lock"),
        .. wayA ? WayA : WayB,
        Tap(Room(2) + "/OpenChestSpot/OpenChest").Showing("ZoomShot17/Inside/MapPiece4"),
        Tap(ZoomShots(2) + "/ZoomShot17/Inside/MapPiece4").Showing("MapPiece4×1@"),
        Tap(ZoomShots(2) + "/ZoomShot17/Inside/Hammer").Showing("Hammer×1@"),
        Tap(ZoomShots(2) + "/ZoomShot17/Inside/Magnifier").Showing("Magnifier×1@", "zoom shot False"),
        Use("MapPiece4", Room(2) + "/WallMap", T.MapPieces[3], T.MapPiecesDropped),
        Use("Magnifier", Room(2) + "/WallMap", T.TaskThree).WithTask(1f).Showing("Room2/Floorboard", "Room2/MapCross", "task 2, shown [True, True, True], progress 100%"),
        Tap(Room(2) + "/Floorboard").Showing("ZoomShot9/Nails"),
        new WalkStep("pull the floorboard's nails with the hammer: the mapmaker's last words, his treasure, and the level ends", h =>
        {
            // The hammer comes from the opened chest, so this step depends on the way through it
            // having been finished.
            Use("Hammer", ZoomShots(2) + "/ZoomShot9/Nails").Act(h);
            // An emptied customSave is the sign that the level has ended. Waiting for it, for up
            // to 30 seconds, avoids a fixed time for the closing scenes.
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 30f, "the treasure");
        }, []).Ending(),
    ];

    /// <summary>
    /// Choosing closes the close-up, so the chest is tapped again before the hairpin can go on the
    /// padlock. The hairpin was collected before the ways part.
    /// </summary>
    private static IReadOnlyList<WalkStep> WayA =>
    [
        Choose("A", T.DynamicSelected, T.OptionA).Showing("zoom shot False"),
        Tap(Room(2) + "/Chest").Showing("ZoomShot5/PadlockSpot/Padlock"),
        Use("Hairpin", ZoomShots(2) + Chest + "/PadlockSpot/Padlock").Showing("ZoomShot5/PadlockSpot/PinsSpot/Pins"),
        PickTheLock.Showing("ZoomShot17/ChestLid"),
    ];

    /// <summary>
    /// The small screwdriver is fetched only after the choice. Each screw uncovers the next, and
    /// the fourth the plate, so the order is fixed; the same tool is used four times and has to
    /// stay in the bar until then.
    /// </summary>
    private static IReadOnlyList<WalkStep> WayB =>
    [
        Choose("B", T.DynamicSelected, T.OptionB).Showing("zoom shot False"),
        Tap(Room(2) + "/Toolbox").Showing("ZoomShot8/Tray"),
        Tap(ZoomShots(2) + "/ZoomShot8/Tray").Showing("ZoomShot8/Under/SmallScrewdriver"),
        Tap(ZoomShots(2) + "/ZoomShot8/Under/SmallScrewdriver").Showing("SmallScrewdriver×1@", "zoom shot False"),
        Tap(Room(2) + "/Chest").Showing("ZoomShot5/LidSpot/Screw1"),
        Use("SmallScrewdriver", ZoomShots(2) + Chest + "/LidSpot/Screw1").Showing("LidSpot/Screw2Spot/Screw2"),
        Use("SmallScrewdriver", ZoomShots(2) + Chest + "/LidSpot/Screw2Spot/Screw2").Showing("LidSpot/Screw3Spot/Screw3"),
        Use("SmallScrewdriver", ZoomShots(2) + Chest + "/LidSpot/Screw3Spot/Screw3").Showing("LidSpot/Screw4Spot/Screw4"),
        Use("SmallScrewdriver", ZoomShots(2) + Chest + "/LidSpot/Screw4Spot/Screw4").Showing("LidSpot/PlateSpot/LoosePlate"),
        Tap(ZoomShots(2) + Chest + "/LidSpot/PlateSpot/LoosePlate").Showing("LidSpot/TinSpot/Tin"),
        Tap(ZoomShots(2) + Chest + "/LidSpot/TinSpot/Tin").Showing("LidSpot/KeyNoteSpot/KeyNote"),
        Tap(ZoomShots(2) + Chest + "/LidSpot/KeyNoteSpot/KeyNote").Showing("LidSpot/KeySpot/ChestKey"),
        Tap(ZoomShots(2) + Chest + "/LidSpot/KeySpot/ChestKey").Showing("ChestKey×1@"),
        new WalkStep("turn the key in the chest's keyhole", h =>
        {
            // The key goes to the keyhole on the lid, and after two seconds this way meets the
            // other at the chest's lid, with the same token saved.
            Use("ChestKey", ZoomShots(2) + Chest + "/LidSpot/Keyhole").Act(h);
            h.RunFor(2f);
        }, [T.PuzzleCompleted]).Showing("ZoomShot17/ChestLid"),
    ];

    /// <summary>The bag's item in whichever slot holds it.</summary>
    private static string Bag(string item) => Enumerable.Range(0, 6).Select(i => $"/LevelCanvas/HUD/HiddenObjectBag/Slot{i}/{item}").FirstOrDefault(p => GameObject.Find(p) is { activeInHierarchy: true })
        ?? throw new InvalidOperationException(item + " is not in the bag");
}
