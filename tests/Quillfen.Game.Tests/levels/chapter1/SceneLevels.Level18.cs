using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The clockmaker's shop: the square's flower box (a hidden-object game) and shop door, the shop's ledger, parts cabinet and tower clockwork.
    private static IReadOnlyList<WalkStep> Level18 =>
    [
        Begin(),
        Find(Room(0) + "/FlowerBox", 1, "Snail", "FlowerBoxSnail"),
        Find(Room(0) + "/FlowerBox", 1, "Ladybird", "FlowerBoxLadybird"),
        Find(Room(0) + "/FlowerBox", 1, "Gloves", "FlowerBoxGloves"),
        FindLast(Room(0) + "/FlowerBox", 1, "Clover", "FlowerBoxClover", "FlowerBoxSearched").Showing("Room0/ShopKeySpot/ShopKey"),
        Tap(Room(0) + "/ShopKeySpot/ShopKey").Showing("ShopKey×1@0"),
        WithTask(Use("ShopKey", Room(0) + "/ShopDoor")).Showing("Room0/IntoShop", "task 1, shown [True, False]"),
        Tap(Room(0) + "/IntoShop").Showing("background 1"),
        Tap(Room(1) + "/Ledger").Showing("ZoomShot1/Code"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/Cabinet").Showing("ZoomShot2/Lock1/Wheels"),
        TypeOnLock("371", "CabinetOpen").Showing("Room1/GearSpot/Gear"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/GearSpot/Gear").Showing("Gear×1@0"),
        Last(Use("Gear", Room(1) + "/Clockwork")).Showing("Room1/Running", "progress 100%"),
    ];
}
