using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The valley farm: the yard's vegetable patch (a hidden-object game) and barn door, the barn's calendar, tool chest and tractor.
    private static IReadOnlyList<WalkStep> Level14 =>
    [
        Begin(),
        Find(Room(0) + "/VegetablePatch", 1, "Gloves", "PatchGloves"),
        Find(Room(0) + "/VegetablePatch", 1, "Wrench", "PatchWrench"),
        Find(Room(0) + "/VegetablePatch", 1, "Hat", "PatchHat"),
        FindLast(Room(0) + "/VegetablePatch", 1, "Spade", "PatchSpade", "PatchSearched").Showing("Room0/BarnKeySpot/BarnKey"),
        Tap(Room(0) + "/BarnKeySpot/BarnKey").Showing("BarnKey×1@0"),
        WithTask(Use("BarnKey", Room(0) + "/BarnDoor")).Showing("Room0/IntoBarn", "task 1, shown [True, False]"),
        Tap(Room(0) + "/IntoBarn").Showing("background 1"),
        Tap(Room(1) + "/Calendar").Showing("ZoomShot1/Code"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/ToolChest").Showing("ZoomShot2/Lock1/Wheels"),
        TypeOnLock("503", "ChestOpen").Showing("Room1/BatterySpot/Battery"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/BatterySpot/Battery").Showing("Battery×1@0"),
        Last(Use("Battery", Room(1) + "/Tractor")).Showing("progress 100%"),
    ];
}
