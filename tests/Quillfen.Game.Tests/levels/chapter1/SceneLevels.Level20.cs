using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The mail plane: the airfield's logbook, flight plan and hangar padlock (a code from both), the hangar's parts box
    // (a hidden-object game) and the plane.
    private static IReadOnlyList<WalkStep> Level20 =>
    [
        Begin(),
        Tap(Room(0) + "/Logbook").Showing("ZoomShot1/Code"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/FlightPlan").Showing("ZoomShot2/Code"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/HangarLock").Showing("ZoomShot3/Lock1/Wheels"),
        WithTask(TypeOnLock("6183", "HangarOpen")).Showing("Room0/IntoHangar", "task 1, shown [True, False]"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/IntoHangar").Showing("background 1"),
        Find(Room(1) + "/PartsBox", 1, "Wrench", "PartsWrench"),
        Find(Room(1) + "/PartsBox", 1, "SparkPlug", "PartsPlug"),
        Find(Room(1) + "/PartsBox", 1, "Compass", "PartsCompass"),
        FindLast(Room(1) + "/PartsBox", 1, "Goggles", "PartsGoggles", "PartsSearched").Showing("Room1/FuelSpot/FuelCan"),
        Tap(Room(1) + "/FuelSpot/FuelCan").Showing("FuelCan×1@0"),
        Last(Use("FuelCan", Room(1) + "/MailPlane")).Showing("progress 100%"),
    ];
}
