using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The manor at midnight: the hall's butler's note, clock (nine), 3 lit candles and 5 bats, the safe and the cellar
    // door, the cellar's wine rack (a hidden-object game) and generator.
    private static IReadOnlyList<WalkStep> Level10 =>
    [
        Begin(),
        Tap(Room(0) + "/ButlersNote").Showing("ZoomShot2/Note"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/Clock").Showing("ZoomShot1/Face"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/SafeSpot/Safe").Showing("ZoomShot3/Lock1/Wheels"),
        TypeOnLock("935", "SafeOpen").Showing("Room0/OpenSafeSpot/OpenSafe"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/OpenSafeSpot/OpenSafe").Showing("ZoomShot4/SilverKey"),
        Tap(ZoomShot(0, 4) + "/SilverKey").Showing("zoom shot False", "SilverKey×1@0"),
        WithTask(Use("SilverKey", Room(0) + "/CellarDoor")).Showing("Room0/DownToCellar", "task 1, shown [True, False]"),
        Tap(Room(0) + "/DownToCellar").Showing("background 1"),
        Find(Room(1) + "/WineRack", 1, "Hourglass", "RackHourglass"),
        Find(Room(1) + "/WineRack", 1, "Trophy", "RackTrophy"),
        FindLast(Room(1) + "/WineRack", 1, "OldBottle", "RackBottle", "RackSearched").Showing("Room1/WrenchSpot/Wrench"),
        Tap(Room(1) + "/WrenchSpot/Wrench").Showing("Wrench×1@0"),
        Last(Use("Wrench", Room(1) + "/Generator")).Showing("Room1/Bulb", "progress 100%"),
    ];
}
