using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The lighthouse on the point: the shore's bottle and keypad, the keeper's coat (a hidden-object game) and toolbox, the lamp room's tin and lamp.
    private static IReadOnlyList<WalkStep> Level13 =>
    [
        Begin(),
        Tap(Room(0) + "/Bottle").Showing("ZoomShot1/Code"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/Keypad").Showing("ZoomShot2/Lock1/Wheels"),
        WithTask(TypeOnLock("4826", "LighthouseOpen")).Showing("Room0/IntoLighthouse", "task 1, shown [True, False]"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/IntoLighthouse").Showing("background 1"),
        Find(Room(1) + "/Coat", 1, "Compass", "CoatCompass"),
        Find(Room(1) + "/Coat", 1, "Watch", "CoatWatch"),
        Find(Room(1) + "/Coat", 1, "Glasses", "CoatGlasses"),
        FindLast(Room(1) + "/Coat", 1, "Torch", "CoatTorch", "CoatSearched").Showing("Room1/BoxKeySpot/BoxKey"),
        Tap(Room(1) + "/BoxKeySpot/BoxKey").Showing("BoxKey×1@0"),
        Use("BoxKey", Room(1) + "/Toolbox").Showing("Room1/OilSpot/LampOil"),
        Tap(Room(1) + "/OilSpot/LampOil", "OilTaken").Showing("LampOil×1", "Room1/Upstairs"),
        Tap(Room(1) + "/Upstairs").Showing("background 2"),
        Tap(Room(2) + "/TinBox").Showing("ZoomShot3/Candle"),
        Tap(ZoomShot(2, 3) + "/Candle").Showing("zoom shot False", "Candle×1"),
        Use("LampOil", Room(2) + "/GreatLamp").Showing("Room2/Filled/Wick"),
        Last(Use("Candle", Room(2) + "/Filled/Wick")).Showing("Room2/Lit", "progress 100%"),
    ];
}
