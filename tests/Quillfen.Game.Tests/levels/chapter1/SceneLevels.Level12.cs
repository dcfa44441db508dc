using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The observatory: the study's star chart (2 planets, 5 stars, 3 moons), dome lock and cabinet, the dome's star
    // chest (a hidden-object game) and telescope (lens, then comet map).
    private static IReadOnlyList<WalkStep> Level12 =>
    [
        Begin(),
        Tap(Room(0) + "/StarChart").Showing("ZoomShot1/Note"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/KeypadSpot/DomeKeypad").Showing("ZoomShot2/Lock1/Wheels"),
        WithTask(TypeOnLock("253", "DomeOpen")).Showing("Room0/CabinetSpot/Cabinet", "Room0/UpToDome", "task 1, shown [True, False]"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/CabinetSpot/Cabinet").Showing("ZoomShot3/Lens"),
        Tap(ZoomShot(0, 3) + "/Lens").Showing("zoom shot False", "Lens×1@0"),
        Tap(Room(0) + "/UpToDome").Showing("background 1"),
        Find(Room(1) + "/StarChest", 1, "Compass", "ChestCompass"),
        Find(Room(1) + "/StarChest", 1, "Hourglass", "ChestHourglass"),
        FindLast(Room(1) + "/StarChest", 1, "Scroll", "ChestScroll", "ChestSearched").Showing("Room1/MapSpot/CometMap"),
        Tap(Room(1) + "/MapSpot/CometMap").Showing("CometMap×1@0, Lens×1@1"),
        Use("Lens", Room(1) + "/BigTelescope"),
        Last(Use("CometMap", Room(1) + "/BigTelescope")).Showing("Room1/Comet", "progress 100%"),
    ];
}
