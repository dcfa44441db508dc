using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // Opening night: the stage's programme and backstage lock, the dressing room's make-up box (a
    // hidden-object game) and costume trunk, the lighting gallery's call sheet, lighting box (the second lock) and spotlight.
    private static IReadOnlyList<WalkStep> Level21 =>
    [
        Begin(),
        Tap(Room(0) + "/Programme").Showing("ZoomShot1/Code"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/DoorLock").Showing("ZoomShot2/Lock1/Wheels"),
        TypeOnLock("527", "BackstageOpen").Showing("Room0/IntoBackstage"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/IntoBackstage").Showing("background 1"),
        Find(Room(1) + "/MakeupBox", 1, "Ring", "MakeupRing"),
        Find(Room(1) + "/MakeupBox", 1, "Crown", "MakeupCrown"),
        Find(Room(1) + "/MakeupBox", 1, "Glasses", "MakeupGlasses"),
        FindLast(Room(1) + "/MakeupBox", 1, "Mirror", "MakeupMirror", "MakeupSearched").Showing("Room1/TrunkKeySpot/TrunkKey"),
        Tap(Room(1) + "/TrunkKeySpot/TrunkKey").Showing("TrunkKey×1@0"),
        WithTask(Use("TrunkKey", Room(1) + "/Trunk")).Showing("Room1/BulbSpot/Bulb", "task 1, shown [True, False]"),
        Tap(Room(1) + "/BulbSpot/Bulb", "BulbTaken").Showing("Bulb×1", "Room1/UpLadder"),
        Tap(Room(1) + "/UpLadder").Showing("background 2"),
        Tap(Room(2) + "/CallSheet").Showing("ZoomShot3/Code"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(2) + "/LightingBox").Showing("ZoomShot4/Lock2/Wheels"),
        TypeOnLock("3081", "BoxOpen").Showing("Room2/Socket/Spotlight"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Last(Use("Bulb", Room(2) + "/Socket/Spotlight")).Showing("Room2/Lit", "progress 100%"),
    ];
}
