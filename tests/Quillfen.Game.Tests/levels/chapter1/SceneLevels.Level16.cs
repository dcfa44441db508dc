using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The toymaker's shop: the shop's toy shelf (a hidden-object game) and workshop door, the workshop's torn note, cabinet and music box.
    private static IReadOnlyList<WalkStep> Level16 =>
    [
        Begin(),
        Find(Room(0) + "/ToyShelf", 1, "Kite", "ShelfKite"),
        Find(Room(0) + "/ToyShelf", 1, "YoYo", "ShelfYoYo"),
        Find(Room(0) + "/ToyShelf", 1, "Robot", "ShelfRobot"),
        FindLast(Room(0) + "/ToyShelf", 1, "Bell", "ShelfBell", "ShelfSearched").Showing("Room0/WorkshopKeySpot/WorkshopKey"),
        Tap(Room(0) + "/WorkshopKeySpot/WorkshopKey").Showing("WorkshopKey×1@0"),
        WithTask(Use("WorkshopKey", Room(0) + "/WorkshopDoor")).Showing("Room0/IntoWorkshop", "task 1, shown [True, False]"),
        Tap(Room(0) + "/IntoWorkshop").Showing("background 1"),
        Tap(Room(1) + "/Smock").Showing("ZoomShot1/Half"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/Wastebasket").Showing("ZoomShot2/Half"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/Cabinet").Showing("ZoomShot3/Lock1/Wheels"),
        TypeOnLock("3926", "CabinetOpen").Showing("Room1/GearSpot/Gear"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/GearSpot/Gear").Showing("Gear×1@0"),
        Last(Use("Gear", Room(1) + "/MusicBox")).Showing("Room1/Playing", "progress 100%"),
    ];
}
