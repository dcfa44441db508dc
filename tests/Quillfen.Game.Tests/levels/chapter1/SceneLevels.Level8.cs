using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The travelling circus: the fairground's magician's trunk (a hidden-object game) and ticket clown, the big top's
    // poster (7 lions, 4 tigers, 2 elephants), magic box and top hat.
    private static IReadOnlyList<WalkStep> Level8 =>
    [
        Begin(),
        Find(Room(0) + "/Trunk", 1, "Wand", "TrunkWand"),
        Find(Room(0) + "/Trunk", 1, "Cards", "TrunkCards"),
        Find(Room(0) + "/Trunk", 1, "Dice", "TrunkDice"),
        FindLast(Room(0) + "/Trunk", 1, "CrystalBall", "TrunkCrystalBall", "TrunkSearched").Showing("Room0/TicketSpot/Ticket"),
        Tap(Room(0) + "/TicketSpot/Ticket").Showing("Ticket×1@0"),
        WithTask(Use("Ticket", Room(0) + "/Clown")).Showing("Room0/IntoBigTop", "task 1, shown [True, False]"),
        Tap(Room(0) + "/IntoBigTop").Showing("background 1"),
        Tap(Room(1) + "/Poster").Showing("ZoomShot1/Numbers"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/BoxSpot/MagicBox").Showing("ZoomShot2/Lock1/Wheels"),
        TypeOnLock("742", "BoxOpen").Showing("Room1/OpenBoxSpot/OpenBox"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/OpenBoxSpot/OpenBox").Showing("ZoomShot3/Rabbit"),
        Tap(ZoomShot(1, 3) + "/Rabbit").Showing("zoom shot False", "Rabbit×1@0"),
        Last(Use("Rabbit", Room(1) + "/TopHat")).Showing("progress 100%"),
    ];
}
