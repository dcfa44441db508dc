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
    private static readonly string[] Finds = ["GlueGun", "ZipTies", "Thread", "GlueStick", "Tape", "Clay", "Telescope", "Globe", "Notebook", "Ship"];

    private static WalkStep SearchDrawers => Search("search the desk's drawers for all ten things: the bag fills and the first map piece comes", ZoomShots(0) + "/ZoomShot1/Search", HiddenGame, Finds, [.. T.Finds, T.HiddenGameplayDone, T.IsSpecialObjectAdded]);

    /// <summary>A bag object dragged onto the globe's part that wants it.</summary>
    private static WalkStep Mend(string item, string spot, string token, params string[] more) => new($"drag the bag's {item} onto the globe's {spot}", h =>
    {
        h.Drag(h.ScreenPointOf(Bag(item)), h.ScreenPointOf(Room(0) + "/" + spot + "/Mark"));
        h.RunFor(BarDrag.NameFadeSeconds + 1f);
    }, [token, .. more]);

    private static WalkStep Dial(string number, params string[] tokens) => new($"dial {number} and call", h =>
    {
        foreach (char digit in number) h.Tap(Phone + "/Keys/K" + digit);
        h.Tap(Phone + "/Keys/Call");
        h.RunFor(1.5f);
    }, tokens);

    /// <summary>The chest's padlock: four taps on the key before the owl's first flight.</summary>
    private static WalkStep PickTheLock => new("open the padlock and tap the key pin by pin to the keyhole before the owl looks", h =>
    {
        h.Tap(Room(2) + "/PadlockSpot/Padlock");
        h.RunFor(0.5f);
        for (int pin = 0; pin < 4; pin++)
        {
            h.Tap(Mover + "/Key");
            h.RunFor(0.1f);
        }
        h.RunFor(6f);
    }, [T.PuzzleCompleted]);

    private static WalkStep Choose(string option, params string[] tokens) => new("open the chest and choose way " + option, h =>
    {
        h.Tap(Room(2) + "/Chest");
        h.RunFor(1.5f);
        h.Tap("/LevelCanvas/Services/Choice/Card/Option" + option);
        h.RunFor(1.5f);
    }, tokens);

    public static IReadOnlyList<WalkStep> Steps(bool wayA) =>
    [
        // The study, once the phone has shown the first task
        Wait(8f),
        Tap(Room(0) + "/Desk").Showing("ZoomShot1/Letter"),
        new WalkStep("read the letter: the pieces are hidden all over the house, and the phone shows the task again", h =>
        {
            h.Tap(ZoomShots(0) + "/ZoomShot1/Letter");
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
        Tap(Room(0) + "/ToOffice").Showing("background 1"),

        // The office
        Tap(Room(1) + "/Drawer").Showing("ZoomShot0/Lock1"),
        TypeOnLock("1788").Showing("ZoomShot0/Inside/PhoneCard"),
        Tap(ZoomShots(1) + "/ZoomShot0/Inside/PhoneCard", T.PhoneClueViewed).Showing("PhoneCard×1@"),
        Tap(ZoomShots(1) + "/ZoomShot0/Inside/MapPiece3").Showing("MapPiece3×1@", "zoom shot False"),
        Tap(Room(1) + "/Telephone").Showing("inner panel True"),
        new WalkStep("call Sam: the attic hatch unlocks and its ladder comes down", h =>
        {
            Dial("4729").Act(h);
            h.RunFor(8f);
        }, [T.TaskTwo]).WithTask(1f).Showing("Room1/ToAttic"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/ToAttic").Showing("background 2"),

        // The attic
        Use("MapPiece1", Room(2) + "/WallMap", T.MapPieces[0]).Showing("Room2/MapPiece1"),
        Use("MapPiece2", Room(2) + "/WallMap", T.MapPieces[1]),
        Use("MapPiece3", Room(2) + "/WallMap", T.MapPieces[2]),
        .. wayA ? WayA : WayB,
        Tap(Room(2) + "/OpenChestSpot/OpenChest").Showing("ZoomShot17/Inside/MapPiece4"),
        Tap(ZoomShots(2) + "/ZoomShot17/Inside/MapPiece4").Showing("MapPiece4×1@"),
        Tap(ZoomShots(2) + "/ZoomShot17/Inside/Magnifier").Showing("Magnifier×1@", "zoom shot False"),
        Use("MapPiece4", Room(2) + "/WallMap", T.MapPieces[3], T.MapPiecesDropped),
        Use("Magnifier", Room(2) + "/WallMap", T.TaskThree).WithTask(1f).Showing("Room2/Floorboard", "Room2/MapCross", "task 2, shown [True, True, True], progress 100%"),
        new WalkStep("lift the floorboard: the mapmaker's last words, his treasure, and the level ends", h =>
        {
            h.Tap(Room(2) + "/Floorboard");
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 30f, "the treasure");
        }, []).Ending(),
    ];

    private static IReadOnlyList<WalkStep> WayA =>
    [
        Choose("A", T.DynamicSelected, T.OptionA).Showing("Room2/PadlockSpot/Padlock"),
        PickTheLock.Showing("ZoomShot17/ChestLid"),
        Tap(ZoomClose).Showing("zoom shot False"),
    ];

    private static IReadOnlyList<WalkStep> WayB =>
    [
        Choose("B", T.DynamicSelected, T.OptionB).Showing("Room2/KeySpot/ChestKey"),
        Tap(Room(2) + "/KeySpot/ChestKey").Showing("ChestKey×1@"),
        new WalkStep("turn the key in the chest's lock", h =>
        {
            Use("ChestKey", Room(2) + "/ChestLockSpot/ChestLock").Act(h);
            h.RunFor(2f);
        }, [T.PuzzleCompleted]).Showing("ZoomShot17/ChestLid"),
        Tap(ZoomClose).Showing("zoom shot False"),
    ];

    /// <summary>The bag's item in whichever slot holds it.</summary>
    private static string Bag(string item) => Enumerable.Range(0, 6).Select(i => $"/LevelCanvas/HUD/HiddenObjectBag/Slot{i}/{item}").FirstOrDefault(p => GameObject.Find(p) is { activeInHierarchy: true })
        ?? throw new InvalidOperationException(item + " is not in the bag");
}
