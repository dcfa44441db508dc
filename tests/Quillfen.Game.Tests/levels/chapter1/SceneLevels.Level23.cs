using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The castle kitchen: the recipe book and pantry basket (a hidden-object game), the cellar's list, spice chest,
    // gate (a code from both rooms) and dark wine rack.
    private static IReadOnlyList<WalkStep> Level23 =>
    [
        Begin(),
        Tap(Room(0) + "/RecipeBook").Showing("ZoomShot1/Code"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Find(Room(0) + "/Pantry", 1, "Lemon", "PantryLemon"),
        Find(Room(0) + "/Pantry", 1, "Egg", "PantryEgg"),
        Find(Room(0) + "/Pantry", 1, "Spoon", "PantrySpoon"),
        FindLast(Room(0) + "/Pantry", 1, "Pretzel", "PantryPretzel", "PantrySearched").Showing("Room0/TorchSpot/Torch"),
        Tap(Room(0) + "/TorchSpot/Torch", "TorchTaken").Showing("Torch×1", "Room0/DownStairs"),
        Tap(Room(0) + "/DownStairs").Showing("background 1"),
        Tap(Room(1) + "/CellarList").Showing("ZoomShot2/Code"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/SpiceChest").Showing("ZoomShot3/Lock1/Wheels"),
        WithTask(TypeOnLock("362", "ChestOpen")).Showing("task 1, shown [True, False]"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/CellarGate").Showing("ZoomShot4/Lock2/Wheels"),
        TypeOnLock("4705", "GateOpen").Showing("Room1/RackSpot/DarkRack"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Last(Use("Torch", Room(1) + "/RackSpot/DarkRack")).Showing("progress 100%"),
    ];
}
