using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The clockmaker's tower: the workshop's ledger (4 gears, 2 alarm clocks, 1 hourglass), cupboard and tower lock,
    // the clock room's spare parts (a hidden-object game) and clockwork (gear, then oil).
    private static IReadOnlyList<WalkStep> Level11 =>
    [
        Begin(),
        Tap(Room(0) + "/Ledger").Showing("ZoomShot1/Note"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/Cupboard").Showing("ZoomShot2/Oil"),
        Tap(ZoomShot(0, 2) + "/Oil").Showing("zoom shot False", "Oil×1@0"),
        Tap(Room(0) + "/KeypadSpot/TowerKeypad").Showing("ZoomShot3/Lock1/Wheels"),
        WithTask(TypeOnLock("421", "TowerOpen")).Showing("Room0/UpTheTower", "task 1, shown [True, False]"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/UpTheTower").Showing("background 1"),
        Find(Room(1) + "/PartsBox", 1, "Bell", "PartsBell"),
        Find(Room(1) + "/PartsBox", 1, "Magnet", "PartsMagnet"),
        FindLast(Room(1) + "/PartsBox", 1, "Watch", "PartsWatch", "PartsSearched").Showing("Room1/GearSpot/BigGear"),
        Tap(Room(1) + "/GearSpot/BigGear").Showing("BigGear×1@0, Oil×1@1"),
        Use("BigGear", Room(1) + "/Clockwork"),
        Last(Use("Oil", Room(1) + "/Clockwork")).Showing("progress 100%"),
    ];
}
