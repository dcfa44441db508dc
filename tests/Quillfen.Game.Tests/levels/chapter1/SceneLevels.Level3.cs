using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The fisherman's cove: the shore's hut (a hidden-object game) and boat shed, the shed's toolbox and boat.
    private static IReadOnlyList<WalkStep> Level3 =>
    [
        Begin(),
        Find(Room(0) + "/FishingHut", 1, "Anchor", "HutAnchor"),
        Find(Room(0) + "/FishingHut", 1, "Compass", "HutCompass"),
        FindLast(Room(0) + "/FishingHut", 1, "FishingRod", "HutFishingRod", "HutSearched").Showing("Room0/ShedKeySpot/ShedKey"),
        Tap(Room(0) + "/ShedKeySpot/ShedKey").Showing("ShedKey×1@0"),
        WithTask(Use("ShedKey", Room(0) + "/BoatShed")).Showing("Room0/IntoShed", "task 1, shown [True, False]"),
        Tap(Room(0) + "/IntoShed").Showing("background 1"),
        Tap(Room(1) + "/Toolbox").Showing("ZoomShot1/Hammer"),
        Tap(ZoomShot(1, 1) + "/Hammer").Showing("zoom shot False", "Hammer×1@0"),
        Last(Use("Hammer", Room(1) + "/Boat")).Showing("progress 100%"),
    ];
}
