using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level45.Level45Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level45;

/// <summary>Games of level 45 saved on its earlier scenes, which lacked steps the mill has now.</summary>
public class Level45OldRecordTests
{
    /// <summary>The record the level saved as the player came into the mill room with the diary from the hatch.</summary>
    private const string IntoTheMill = """
        {"currentLevelName":"Level45","currentBGIndex":1,"currentObjectCount":14,"currentTaskIndex":1,"currentLevelProgress":23.333332,
        "isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[27,3,61,62,63,5],"completedTaskIndex":[0],
        "addZoomShotClick":[],"removeZoomShotClick":[],"customSave":["GameStart","firstScene","StickDropped","PuzzleCompleted",
        "Drop1","NumberSolving_Floor","Drop2","NumberSolving_Floor_1","Droppped","NumberSolving_Floor_2","NumSolving_FloorCompleted",
        "ShowTask1Completed"],"completedHints":[1,121,122,123,15,16,125,23,24,22,27,28,29,126],"graffitiCollected":[],
        "JSONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],"JSONIntKeyIntValueHintInterChange":[],
        "JSONCompletedAnimationTypesID":[{"key":27,"values":[0,1]},{"key":3,"values":[1]},{"key":61,"values":[0]},
        {"key":62,"values":[0]},{"key":63,"values":[0]},{"key":5,"values":[2]}],"JSONZoomClickEnable":[],"JSONNewHintShown":[14,
        15,25,28],"JSONCollectedInventoryID":[{"key":1,"values":[0]},{"key":9,"values":[0]},{"key":50,"values":[0]},
        {"key":2,"values":[0]},{"key":10,"values":[0]}],"JSONCollectableObjectLifeTime":[{"key":9,"listValues":[{"key":0,
        "value":0}]},{"key":50,"listValues":[{"key":0,"value":0}]},{"key":1,"listValues":[{"key":0,"value":0}]},{"key":2,
        "listValues":[{"key":0,"value":0}]}],"openedZoomShotID":-1,"openedInnerPanelID":-1}
        """;

    [Fact]
    public void A_game_saved_on_the_way_into_the_mill_before_it_grew_opens_and_plays_to_the_end()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), IntoTheMill);

        List<WalkStep> steps = [.. Level45Steps.Steps];
        level.Play(steps.Skip(steps.FindIndex(s => s.Name == "tap " + Room(0) + "/ToMill") + 1));
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }

    /// <summary>
    /// The record the level saved in the mill room, the cube's order pressed and its finds taken, before the mill had its
    /// lantern, its light-proof box, its chess box or its darkroom: the knight's tour done then leaves the knight on the
    /// floor, and the camera in the bar goes into the box.
    /// </summary>
    private const string AfterTheCube = """
        {"currentLevelName":"Level45","currentBGIndex":1,"currentObjectCount":26,"currentTaskIndex":1,"currentLevelProgress":43.333336,
        "isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[27,3,61,62,63,73,5,64,6,9,65],"completedTaskIndex":[0],
        "addZoomShotClick":[],"removeZoomShotClick":[],"customSave":["GameStart","firstScene","StickDropped","PuzzleCompleted",
        "Drop1","NumberSolving_Floor","Drop2","NumberSolving_Floor_1","Droppped","NumberSolving_Floor_2","NumberSolving_Floor_3",
        "NumSolving_FloorCompleted","ShowTask1Completed","NumSolving_Drawyer1","NumSolving_Drawyer1_1","NumSolving_Drawyer1Completed",
        "knightSolvingCompleted","DropCube","CubeClueViewded","OnSolvingHintButtons","ClueViewed","PaperClueViewed","OnCubeSolvingButtons",
        "CubeSolvingCompleted"],"completedHints":[1,121,122,123,15,16,125,23,24,22,21,66,27,28,29,126,127,130,10,31,32,33,72,
        73,74,131,34,42,43,136],"graffitiCollected":[],"JSONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],
        "JSONIntKeyIntValueHintInterChange":[],"JSONCompletedAnimationTypesID":[{"key":27,"values":[0,1]},{"key":3,"values":[1]},
        {"key":61,"values":[0]},{"key":62,"values":[0]},{"key":63,"values":[0]},{"key":73,"values":[0]},{"key":5,"values":[2]},
        {"key":64,"values":[0]},{"key":6,"values":[1]},{"key":9,"values":[1]},{"key":65,"values":[0]}],"JSONZoomClickEnable":[],
        "JSONNewHintShown":[14,15,20,25,28,129,30,31,71,34,41],"JSONCollectedInventoryID":[{"key":1,"values":[0]},{"key":9,"values":[0]},
        {"key":50,"values":[0]},{"key":2,"values":[0]},{"key":23,"values":[0]},{"key":10,"values":[0]},{"key":24,"values":[0]},
        {"key":12,"values":[0]},{"key":3,"values":[0]},{"key":22,"values":[0]},{"key":21,"values":[0]}],"JSONCollectableObjectLifeTime":[{"key":9,
        "listValues":[{"key":0,"value":0}]},{"key":50,"listValues":[{"key":0,"value":0}]},{"key":1,"listValues":[{"key":0,"value":0}]},
        {"key":2,"listValues":[{"key":0,"value":0}]},{"key":23,"listValues":[{"key":0,"value":0}]},{"key":10,"listValues":[{"key":0,
        "value":0}]},{"key":3,"listValues":[{"key":0,"value":0}]}],"openedZoomShotID":-1,"openedInnerPanelID":-1}
        """;

    [Fact]
    public void A_game_saved_in_the_mill_room_after_the_cube_before_its_lantern_and_darkroom_plays_to_the_end()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), AfterTheCube);

        List<WalkStep> steps = [.. Level45Steps.Steps];
        List<WalkStep> rest =
        [
            .. steps.Skip(steps.FindIndex(s => s.Name == "tap " + Room(1) + "/DarkBox")).Take(4),
            Tap(Room(1) + "/TiledFloor").Showing("ZoomShot19/KnightBack/KnightFigure"),
            Tap(ZoomShots(1) + "/ZoomShot19/KnightBack/KnightFigure").Showing("KnightFigure×1@"),
            Leave("the tiled floor"),
            .. steps.Skip(steps.FindIndex(s => s.Name.StartsWith("drag KnightFigure", StringComparison.Ordinal)) - 1).Take(4),
            .. steps.Skip(steps.FindIndex(s => s.Name == "tap " + Room(1) + "/FlourChest")),
        ];
        level.Play(rest);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
