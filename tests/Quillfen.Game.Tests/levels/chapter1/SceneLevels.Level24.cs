using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The castle festival: the courtyard's poster, market stall (a hidden-object game) and tower door, the hall's
    // portrait, shield and armoury chest, the tower top's crate.
    private static IReadOnlyList<WalkStep> Level24 =>
    [
        Begin(),
        Tap(Room(0) + "/Poster").Showing("ZoomShot1/Date"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Find(Room(0) + "/MarketStall", 1, "Crown", "StallCrown"),
        Find(Room(0) + "/MarketStall", 1, "Banjo", "StallBanjo"),
        FindLast(Room(0) + "/MarketStall", 1, "Ball", "StallBall", "StallSearched").Showing("Room0/TowerKeySpot/TowerKey"),
        Tap(Room(0) + "/TowerKeySpot/TowerKey").Showing("TowerKey×1@0"),
        WithTask(Use("TowerKey", Room(0) + "/TowerDoor")).Showing("Room0/IntoTower", "task 1, shown [True, False]"),
        Tap(Room(0) + "/IntoTower").Showing("background 1"),
        Tap(Room(1) + "/Portrait").Showing("ZoomShot2/Half"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/Shield").Showing("ZoomShot3/Half"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/Armoury").Showing("ZoomShot4/Lock1/Wheels"),
        TypeOnLock("5714", "ArmouryOpen").Showing("Room1/RopeSpot/Rope"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/RopeSpot/Rope", "RopeTaken").Showing("Rope×1@0", "Room1/Upstairs"),
        Tap(Room(1) + "/Upstairs").Showing("background 2"),
        Tap(Room(2) + "/Crate").Showing("ZoomShot5/Lock2/Wheels"),
        TypeOnLock("249", "CrateOpen").Showing("Room2/CrateReady/OpenCrate"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Last(Use("Rope", Room(2) + "/CrateReady/OpenCrate")).Showing("progress 100%"),
    ];
}
