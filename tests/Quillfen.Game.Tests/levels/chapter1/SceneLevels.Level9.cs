using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The pirate's island: the beach's bottle (2 palms, 3 crabs, 4 shells), wrecked boat and vines, the jungle's
    // undergrowth (a hidden-object game), chest and lookout rock.
    private static IReadOnlyList<WalkStep> Level9 =>
    [
        Begin(),
        Tap(Room(0) + "/Bottle").Showing("ZoomShot1/Message"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/Wreck").Showing("ZoomShot2/Axe"),
        Tap(ZoomShot(0, 2) + "/Axe").Showing("zoom shot False", "Axe×1@0"),
        WithTask(Use("Axe", Room(0) + "/Vines")).Showing("Room0/IntoJungle", "task 1, shown [True, False]"),
        Tap(Room(0) + "/IntoJungle").Showing("background 1"),
        Find(Room(1) + "/Undergrowth", 1, "Coconut", "UndergrowthCoconut"),
        Find(Room(1) + "/Undergrowth", 1, "Snake", "UndergrowthSnake"),
        FindLast(Room(1) + "/Undergrowth", 1, "Feather", "UndergrowthFeather", "UndergrowthSearched").Showing("Room1/ChestSpot/Chest"),
        Tap(Room(1) + "/ChestSpot/Chest").Showing("ZoomShot3/Lock1/Wheels"),
        TypeOnLock("234", "ChestOpen").Showing("Room1/OpenChestSpot/OpenChest"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/OpenChestSpot/OpenChest").Showing("ZoomShot4/PirateFlag"),
        Tap(ZoomShot(1, 4) + "/PirateFlag").Showing("zoom shot False", "PirateFlag×1@0"),
        Last(Use("PirateFlag", Room(1) + "/LookoutRock")).Showing("progress 100%"),
    ];
}
