using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The school library: the hall's note, desk drawer (3 candles, 1 globe, 2 backpacks) and archive door, the
    // archive's book trolley and shelf.
    private static IReadOnlyList<WalkStep> Level4 =>
    [
        Begin(),
        Tap(Room(0) + "/Note").Showing("ZoomShot1/Question"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/DrawerSpot/DeskDrawer").Showing("ZoomShot2/Lock1/Wheels"),
        TypeOnLock("312", "DrawerOpen").Showing("Room0/OpenDrawerSpot/OpenDrawer"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/OpenDrawerSpot/OpenDrawer").Showing("ZoomShot3/ArchiveKey"),
        Tap(ZoomShot(0, 3) + "/ArchiveKey").Showing("zoom shot False", "ArchiveKey×1@0"),
        WithTask(Use("ArchiveKey", Room(0) + "/ArchiveDoor")).Showing("Room0/IntoArchive", "task 1, shown [True, False]"),
        Tap(Room(0) + "/IntoArchive").Showing("background 1"),
        Tap(Room(1) + "/BookTrolley").Showing("inner panel True", "InnerPanel1/LostBook"),
        Tap("/LevelCanvas/InnerPanels/InnerPanel1/LostBook").Showing("inner panel False", "LostBook×1@0"),
        Last(Use("LostBook", Room(1) + "/ShelfGap")).Showing("progress 100%"),
    ];
}
