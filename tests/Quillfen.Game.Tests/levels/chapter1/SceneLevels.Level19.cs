using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The night train: the station hall's lost luggage (a hidden-object game) and office door, the office's timetable, key cabinet and signal lever.
    private static IReadOnlyList<WalkStep> Level19 =>
    [
        Begin(),
        Find(Room(0) + "/LostLuggage", 1, "Umbrella", "LuggageUmbrella"),
        Find(Room(0) + "/LostLuggage", 1, "Glasses", "LuggageGlasses"),
        Find(Room(0) + "/LostLuggage", 1, "TeddyBear", "LuggageTeddy"),
        FindLast(Room(0) + "/LostLuggage", 1, "Camera", "LuggageCamera", "LuggageSearched").Showing("Room0/OfficeKeySpot/OfficeKey"),
        Tap(Room(0) + "/OfficeKeySpot/OfficeKey").Showing("OfficeKey×1@0"),
        WithTask(Use("OfficeKey", Room(0) + "/OfficeDoor")).Showing("Room0/IntoOffice", "task 1, shown [True, False]"),
        Tap(Room(0) + "/IntoOffice").Showing("background 1"),
        Tap(Room(1) + "/Timetable").Showing("ZoomShot1/Code"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/KeyCabinet").Showing("ZoomShot2/Lock1/Wheels"),
        TypeOnLock("2045", "CabinetOpen").Showing("Room1/LeverKeySpot/SignalKey"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/LeverKeySpot/SignalKey").Showing("SignalKey×1@0"),
        Last(Use("SignalKey", Room(1) + "/SignalLever")).Showing("Room1/Green", "progress 100%"),
    ];
}
