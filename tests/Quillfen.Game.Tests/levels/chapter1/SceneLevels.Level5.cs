using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The night museum: the hall's guard's note, dinosaur plaque (1924), locker and dark stairway, the storeroom's
    // crates (a hidden-object game) and staff door.
    private static IReadOnlyList<WalkStep> Level5 =>
    [
        Begin(),
        Tap(Room(0) + "/GuardsNote").Showing("ZoomShot2/Note"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/Dinosaur").Showing("ZoomShot1/Plaque"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/LockerSpot/Locker").Showing("ZoomShot3/Lock1/Wheels"),
        TypeOnLock("1924", "LockerOpen").Showing("Room0/OpenLockerSpot/OpenLocker"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/OpenLockerSpot/OpenLocker").Showing("ZoomShot4/Torch"),
        Tap(ZoomShot(0, 4) + "/Torch").Showing("zoom shot False", "Torch×1@0"),
        WithTask(Use("Torch", Room(0) + "/DarkStairway")).Showing("Room0/DownStairs", "task 1, shown [True, False]"),
        Tap(Room(0) + "/DownStairs").Showing("background 1"),
        Find(Room(1) + "/Crates", 1, "Crown", "CratesCrown"),
        Find(Room(1) + "/Crates", 1, "Trumpet", "CratesTrumpet"),
        Find(Room(1) + "/Crates", 1, "Gem", "CratesGem"),
        FindLast(Room(1) + "/Crates", 1, "CrystalBall", "CratesCrystalBall", "CratesSearched").Showing("Room1/ExitKeySpot/ExitKey"),
        Tap(Room(1) + "/ExitKeySpot/ExitKey").Showing("ExitKey×1@0"),
        Last(Use("ExitKey", Room(1) + "/StaffDoor")).Showing("progress 100%"),
    ];
}
