using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The observatory on the hill: the forest's tree hollow (a hidden-object game), chipmunk and gate, the observatory's star chart, dome lock, drawer and telescope.
    private static IReadOnlyList<WalkStep> Level17 =>
    [
        Begin(),
        Find(Room(0) + "/TreeHollow", 1, "Clover", "HollowClover"),
        Find(Room(0) + "/TreeHollow", 1, "Feather", "HollowFeather"),
        Find(Room(0) + "/TreeHollow", 1, "Ladybird", "HollowLadybird"),
        FindLast(Room(0) + "/TreeHollow", 1, "Peanuts", "HollowPeanuts", "HollowSearched").Showing("Room0/ChestnutSpot/Chestnut"),
        Tap(Room(0) + "/ChestnutSpot/Chestnut").Showing("Chestnut×1@0"),
        Use("Chestnut", Room(0) + "/Chipmunk").Showing("Room0/GateKeySpot/GateKey"),
        Tap(Room(0) + "/GateKeySpot/GateKey").Showing("GateKey×1@0"),
        WithTask(Use("GateKey", Room(0) + "/Gate")).Showing("Room0/UpHill", "task 1, shown [True, False]"),
        Tap(Room(0) + "/UpHill").Showing("background 1"),
        Tap(Room(1) + "/StarChart").Showing("ZoomShot1/Code"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/DomeControls").Showing("ZoomShot2/Lock1/Wheels"),
        TypeOnLock("4182", "DomeOpen").Showing("Room1/TelescopeSpot/Telescope"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/Drawer").Showing("ZoomShot3/Lens"),
        Tap(ZoomShot(1, 3) + "/Lens").Showing("zoom shot False", "Lens×1@0"),
        Last(Use("Lens", Room(1) + "/TelescopeSpot/Telescope")).Showing("progress 100%"),
    ];
}
