using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The last train: the street's notice, clock and office lock, the office's drawer (a hidden-object game) and cash box, the platform's guard.
    private static IReadOnlyList<WalkStep> Level15 =>
    [
        Begin(),
        Tap(Room(0) + "/Notice").Showing("ZoomShot2/Text"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/StationClock").Showing("ZoomShot1/Stopped"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/Keypad").Showing("ZoomShot3/Lock1/Wheels"),
        WithTask(TypeOnLock("730", "OfficeOpen")).Showing("Room0/IntoOffice", "task 1, shown [True, False]"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/IntoOffice").Showing("background 1"),
        Find(Room(1) + "/Drawer", 1, "Bell", "DrawerBell"),
        Find(Room(1) + "/Drawer", 1, "Glasses", "DrawerGlasses"),
        Find(Room(1) + "/Drawer", 1, "Watch", "DrawerWatch"),
        FindLast(Room(1) + "/Drawer", 1, "Lamp", "DrawerLamp", "DrawerSearched").Showing("Room1/BoxKeySpot/BoxKey"),
        Tap(Room(1) + "/BoxKeySpot/BoxKey").Showing("BoxKey×1@0"),
        Use("BoxKey", Room(1) + "/CashBox").Showing("Room1/TicketSpot/Ticket"),
        Tap(Room(1) + "/TicketSpot/Ticket", "TicketTaken").Showing("Ticket×1", "Room1/ToPlatform"),
        Tap(Room(1) + "/ToPlatform").Showing("background 2"),
        Last(Use("Ticket", Room(2) + "/Guard")).Showing("progress 100%"),
    ];
}
