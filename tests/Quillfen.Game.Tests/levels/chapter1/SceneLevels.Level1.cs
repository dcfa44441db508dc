using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // Grandma's cottage: the kitchen's cookie jar and door, the garden's shed, dog and gate.
    private static IReadOnlyList<WalkStep> Level1 =>
    [
        Begin(),
        Tap(Room(0) + "/CookieJar").Showing("ZoomShot1/DoorKey"),
        Tap(ZoomShot(0, 1) + "/DoorKey").Showing("zoom shot False", "DoorKey×1@0"),
        WithTask(Use("DoorKey", Room(0) + "/KitchenDoor")).Showing("Room0/ToGarden", "task 1, shown [True, False]"),
        Tap(Room(0) + "/ToGarden").Showing("background 1"),
        Tap(Room(1) + "/Shed").Showing("ZoomShot2/Bone"),
        Tap(ZoomShot(1, 2) + "/Bone").Showing("zoom shot False", "Bone×1@0"),
        Use("Bone", Room(1) + "/Dog").Showing("Room1/GateKeySpot/GateKey"),
        Tap(Room(1) + "/GateKeySpot/GateKey").Showing("GateKey×1@0"),
        Last(Use("GateKey", Room(1) + "/GardenGate")).Showing("progress 100%"),
    ];
}
