using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The village bakery: the shop's note and keypad, the bakehouse's hen basket, butter and mixing bowl.
    private static IReadOnlyList<WalkStep> Level2 =>
    [
        Begin(),
        Tap(Room(0) + "/Note").Showing("ZoomShot1/Code"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/Keypad").Showing("ZoomShot2/Lock1/Wheels"),
        WithTask(TypeOnLock("315", "BakehouseOpen")).Showing("Room0/ToBakehouse", "task 1, shown [True, False]"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/ToBakehouse").Showing("background 1"),
        Tap(Room(1) + "/HenBasket").Showing("ZoomShot3/Egg"),
        Tap(ZoomShot(1, 3) + "/Egg").Showing("zoom shot False", "Egg×1@0"),
        Tap(Room(1) + "/Butter").Showing("Butter×1@0, Egg×1@1"),
        Use("Egg", Room(1) + "/MixingBowl").Showing("Room1/Batter/Bowl"),
        Last(Use("Butter", Room(1) + "/Batter/Bowl")).Showing("Room1/Cake", "progress 100%"),
    ];
}
