using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The snowed-in cabin: the cabin's wood box, candle, hearth (laid, then lit), tea and frozen door, the loft's old
    // chest (a hidden-object game).
    private static IReadOnlyList<WalkStep> Level6 =>
    [
        Begin(),
        Tap(Room(0) + "/WoodBox").Showing("ZoomShot1/Firewood"),
        Tap(ZoomShot(0, 1) + "/Firewood").Showing("zoom shot False", "Firewood×1@0"),
        Use("Firewood", Room(0) + "/Hearth").Showing("Room0/Logs"),
        Tap(Room(0) + "/Candle").Showing("Candle×1@0"),
        WithTask(Use("Candle", Room(0) + "/Hearth")).Showing("Room0/Fire", "Room0/TeaSpot/HotTea", "task 1, shown [True, False]"),
        Tap(Room(0) + "/TeaSpot/HotTea").Showing("HotTea×1@0"),
        Tap(Room(0) + "/UpToLoft").Showing("background 1"),
        Find(Room(1) + "/Chest", 1, "Scarf", "ChestScarf"),
        Find(Room(1) + "/Chest", 1, "Gloves", "ChestGloves"),
        FindLast(Room(1) + "/Chest", 1, "Coat", "ChestCoat", "ChestSearched").Showing("Room1/CabinKeySpot/CabinKey"),
        Tap(Room(1) + "/CabinKeySpot/CabinKey").Showing("CabinKey×1@0, HotTea×1@1"),
        Tap(Room(1) + "/DownToCabin").Showing("background 0"),
        Use("HotTea", Room(0) + "/FrozenDoor").Showing("Room0/CabinDoorSpot/CabinDoor"),
        Last(Use("CabinKey", Room(0) + "/CabinDoorSpot/CabinDoor")).Showing("progress 100%"),
    ];
}
