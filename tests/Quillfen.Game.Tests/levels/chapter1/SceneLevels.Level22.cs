using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The observatory: the reading room's star chart and desk (a hidden-object game), the dome's logbook, telescope and
    // dome lock (a code from both rooms) and motor.
    private static IReadOnlyList<WalkStep> Level22 =>
    [
        Begin(),
        Tap(Room(0) + "/StarChart").Showing("ZoomShot1/Code"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Find(Room(0) + "/Desk", 1, "Magnifier", "DeskMagnifier"),
        Find(Room(0) + "/Desk", 1, "Compass", "DeskCompass"),
        Find(Room(0) + "/Desk", 1, "Ruler", "DeskRuler"),
        FindLast(Room(0) + "/Desk", 1, "Candle", "DeskCandle", "DeskSearched").Showing("Room0/GearSpot/Gear"),
        Tap(Room(0) + "/GearSpot/Gear", "GearTaken").Showing("Gear×1", "Room0/Upstairs"),
        Tap(Room(0) + "/Upstairs").Showing("background 1"),
        Tap(Room(1) + "/Logbook").Showing("ZoomShot2/Code"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/Telescope").Showing("ZoomShot3/Lock1/Wheels"),
        WithTask(TypeOnLock("705", "TelescopeAimed")).Showing("task 1, shown [True, False]"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/DomeLock").Showing("ZoomShot4/Lock2/Wheels"),
        TypeOnLock("2914", "DomeUnlocked").Showing("Room1/MotorSpot/Motor"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Last(Use("Gear", Room(1) + "/MotorSpot/Motor")).Showing("progress 100%"),
    ];
}
