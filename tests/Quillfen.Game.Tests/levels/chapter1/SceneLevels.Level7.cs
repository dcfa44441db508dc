using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public static partial class SceneLevels
{
    // The inventor's workshop: the blueprint (the cabinet's code), the workbench drawer's battery and the toolbox's
    // gear for the robot, whose screen gives the lab's code; the lab's chemical cabinet and microscope.
    private static IReadOnlyList<WalkStep> Level7 =>
    [
        Begin(),
        Tap(Room(0) + "/Blueprint").Showing("ZoomShot1/Plan"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/WorkbenchDrawer").Showing("inner panel True", "InnerPanel1/Battery"),
        Tap("/LevelCanvas/InnerPanels/InnerPanel1/Battery").Showing("inner panel False", "Battery×1@0"),
        Use("Battery", Room(0) + "/Robot"),
        Tap(Room(0) + "/Toolbox").Showing("ZoomShot2/Gear"),
        Tap(ZoomShot(0, 2) + "/Gear").Showing("zoom shot False", "Gear×1@0"),
        WithTask(Use("Gear", Room(0) + "/Robot")).Showing("Room0/ScreenSpot/RobotScreen", "task 1, shown [True, False]"),
        Tap(Room(0) + "/ScreenSpot/RobotScreen").Showing("ZoomShot3/Code"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/KeypadSpot/LabKeypad").Showing("ZoomShot4/Lock1/Wheels"),
        TypeOnLock("806", "LabOpen").Showing("Room0/IntoLab"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/IntoLab").Showing("background 1"),
        Tap(Room(1) + "/CabinetSpot/Cabinet").Showing("ZoomShot5/Lock2/Wheels"),
        TypeOnLock("351", "CabinetOpen").Showing("Room1/OpenCabinetSpot/OpenCabinet"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(1) + "/OpenCabinetSpot/OpenCabinet").Showing("ZoomShot6/TestTube"),
        Tap(ZoomShot(1, 6) + "/TestTube").Showing("zoom shot False", "TestTube×1@0"),
        Last(Use("TestTube", Room(1) + "/Microscope")).Showing("progress 100%"),
    ];
}
