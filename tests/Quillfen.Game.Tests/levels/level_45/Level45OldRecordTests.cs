/*
 * Puts records written by older scenes of level 45 in place of a fresh one and plays on from where
 * they stood. Each test opens the level, swaps in its JSON through SavedRecord.Replaced, cuts the
 * steps the record has already done out of Level45Steps, and plays the rest to the end page. The
 * cuts are found by step name, so these tests depend on the names Level45Steps gives its steps. In
 * all four records the progress is the object count out of 60: 14 gives 23.33 per cent and 45
 * gives 75.
 */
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

    /// <summary>
    /// The record's last saved token is ShowTask1Completed and its currentBGIndex is 1, so the
    /// player already stands in the mill room. What is left is the mill room from the reading stand
    /// on, with its lantern, boxes and darkroom steps, then the study.
    /// </summary>
    [Fact]
    public void A_game_saved_on_the_way_into_the_mill_before_it_grew_opens_and_plays_to_the_end()
    {
        using var host = new HeadlessHost();
        // Open(host) is an argument, so the level is opened in the ordinary way before Replaced
        // puts the old record in its place. The walkthrough that Replaced hands back is the one to
        // play on.
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), IntoTheMill);

        // FindIndex belongs to List and not to IReadOnlyList, hence the copy. It also means the
        // index and the Skip work on the same list, since Steps builds a new one on each read.
        List<WalkStep> steps = [.. Level45Steps.Steps];
        // The step that walks through the door to the mill is itself done in the record, so the +
        // 1 starts play at the step after it, laying the diary on the reading stand. The name must
        // match exactly: with no match FindIndex gives -1, the sum is 0, and the whole walk would
        // be played from the start panel.
        level.Play(steps.Skip(steps.FindIndex(s => s.Name == "tap " + Room(0) + "/ToMill") + 1));
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        // Checked last, so that an exception recorded while loading the old record, during the
        // walk or on the end page fails the test.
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

    /// <summary>
    /// The record holds knightSolvingCompleted and CubeSolvingCompleted but neither LanternOpened
    /// nor LanternLit. The plain order of steps does not fit such a game: some early steps are
    /// still open while later ones are done, so the walk is pieced together from parts.
    /// </summary>
    [Fact]
    public void A_game_saved_in_the_mill_room_after_the_cube_before_its_lantern_and_darkroom_plays_to_the_end()
    {
        using var host = new HeadlessHost();
        // The record has currentBGIndex 1 and no zoom shot open, so the first step played can tap
        // straight into the mill room.
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), AfterTheCube);

        List<WalkStep> steps = [.. Level45Steps.Steps];
        // Four runs are joined. First come four steps at the light-proof box: open it, put the
        // camera in, take the film, leave. Then the knight is fetched from the floor by steps
        // written here, because in the full walk the tiled floor opens on its start tile, not on a
        // finished tour. Next come four steps at the chess box. The chess box is tapped twice in
        // the full walk, so the second visit is found by its drag of KnightFigure and one step
        // back. Last comes everything from the flour chest on.
        List<WalkStep> rest =
        [
            .. steps.Skip(steps.FindIndex(s => s.Name == "tap " + Room(1) + "/DarkBox")).Take(4),
            Tap(Room(1) + "/TiledFloor").Showing("ZoomShot19/KnightBack/KnightFigure"),
            Tap(ZoomShots(1) + "/ZoomShot19/KnightBack/KnightFigure").Showing("KnightFigure×1@"),
            Leave("the tiled floor"),
            .. steps.Skip(steps.FindIndex(s => s.Name.StartsWith("drag KnightFigure", StringComparison.Ordinal)) - 1).Take(4),
            .. steps.Skip(steps.FindIndex(s => s.Name == "tap " + Room(1) + "/FlourChest")),
        ];
        // The lantern, the first drawer, the tour and the cube are not in this list: the drawer,
        // tour and cube are finished in the record, and the steps that follow do not need the
        // lantern lit.
        level.Play(rest);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }

    /// <summary>
    /// The record the level saved in the study with the iron box open and its code chosen, before the box's label holder
    /// had its rusted plate and the portrait's scrap its other half.
    /// </summary>
    private const string CodeChosen = """
        {"currentLevelName":"Level45","currentBGIndex":2,"currentObjectCount":44,"currentTaskIndex":2,"currentLevelProgress":73.333336,
        "isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[77,27,3,78,61,62,63,73,5,64,6,79,81,9,80,65,76,66,7,
        67],"completedTaskIndex":[0,1],"addZoomShotClick":[],"removeZoomShotClick":[],"customSave":["GameStart","firstScene",
        "StickDropped","PuzzleCompleted","Drop1","NumberSolving_Floor","Drop2","NumberSolving_Floor_1","Droppped",
        "NumberSolving_Floor_2","NumberSolving_Floor_3","NumSolving_FloorCompleted","ShowTask1Completed","NumSolving_Drawyer1",
        "NumSolving_Drawyer1_1","LanternOpened","LanternLit","NumSolving_Drawyer1Completed","knightSolvingCompleted","DropCube",
        "CubeClueViewded","OnSolvingHintButtons","ClueViewed","PaperClueViewed","OnCubeSolvingButtons","CubeSolvingCompleted",
        "FlourSackTipped","NumSolving_Drawyer2","NumSolving_Drawyer2Completed","ShowTask2Completed","Coll2dOn","DeskDrawerOpened",
        "Option B","DynamicOptionSelected"],"completedHints":[5,1,3,121,122,123,15,16,4,125,23,24,22,21,66,27,28,29,126,127,130,10,68,
        69,31,32,33,91,159,17,120,72,73,74,161,94,162,131,34,42,43,136,46,47,40,137,49,50,51,138,139,140,98,99,100,108,109],
        "graffitiCollected":[],"JSONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],
        "JSONIntKeyIntValueHintInterChange":[],"JSONCompletedAnimationTypesID":[{"key":77,"values":[0]},{"key":27,"values":[0,1]},
        {"key":3,"values":[1]},{"key":78,"values":[0]},{"key":61,"values":[0]},{"key":62,"values":[0]},{"key":63,"values":[0]},
        {"key":73,"values":[0]},{"key":5,"values":[2]},{"key":64,"values":[0]},{"key":6,"values":[1]},{"key":79,"values":[0]},{"key":81,
        "values":[0]},{"key":9,"values":[1]},{"key":80,"values":[0]},{"key":65,"values":[0]},{"key":76,"values":[0]},{"key":66,
        "values":[0]},{"key":7,"values":[1]},{"key":67,"values":[0]}],"JSONZoomClickEnable":[],"JSONNewHintShown":[5,14,15,20,25,28,129,
        30,31,157,160,71,72,34,41,44,39,48,49,90,75],"JSONCollectedInventoryID":[{"key":1,"values":[0]},{"key":9,"values":[0]},
        {"key":50,"values":[0]},{"key":2,"values":[0]},{"key":23,"values":[0]},{"key":10,"values":[0]},{"key":24,"values":[0]},
        {"key":12,"values":[0]},{"key":53,"values":[0]},{"key":54,"values":[0]},{"key":3,"values":[0]},{"key":59,"values":[0]},
        {"key":58,"values":[0]},{"key":22,"values":[0]},{"key":21,"values":[0]},{"key":26,"values":[0]},{"key":20,"values":[0]},
        {"key":45,"values":[0]},{"key":63,"values":[0]}],"JSONCollectableObjectLifeTime":[{"key":1,"listValues":[{"key":0,"value":0}]},
        {"key":9,"listValues":[{"key":0,"value":0}]},{"key":2,"listValues":[{"key":0,"value":0}]},{"key":50,"listValues":[{"key":0,
        "value":0}]},{"key":23,"listValues":[{"key":0,"value":0}]},{"key":10,"listValues":[{"key":0,"value":0}]},{"key":12,
        "listValues":[{"key":0,"value":0}]},{"key":54,"listValues":[{"key":0,"value":0}]},{"key":59,"listValues":[{"key":0,"value":0}]},
        {"key":3,"listValues":[{"key":0,"value":0}]},{"key":26,"listValues":[{"key":0,"value":2}]},{"key":22,"listValues":[{"key":0,
        "value":0}]},{"key":21,"listValues":[{"key":0,"value":0}]},{"key":63,"listValues":[{"key":0,"value":0}]}],"openedZoomShotID":20,
        "openedInnerPanelID":-1}
        """;

    /// <summary>The record saved a step later on that scene: the scrap in the holder, its code read from it.</summary>
    private const string ScrapInItsHolder = """
        {"currentLevelName":"Level45","currentBGIndex":2,"currentObjectCount":45,"currentTaskIndex":2,"currentLevelProgress":75,
        "isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[77,27,3,78,61,62,63,73,5,64,6,79,81,9,80,65,76,66,7,67,
        68],"completedTaskIndex":[0,1],"addZoomShotClick":[],"removeZoomShotClick":[],"customSave":["GameStart","firstScene",
        "StickDropped","PuzzleCompleted","Drop1","NumberSolving_Floor","Drop2","NumberSolving_Floor_1","Droppped",
        "NumberSolving_Floor_2","NumberSolving_Floor_3","NumSolving_FloorCompleted","ShowTask1Completed","NumSolving_Drawyer1",
        "NumSolving_Drawyer1_1","LanternOpened","LanternLit","NumSolving_Drawyer1Completed","knightSolvingCompleted","DropCube",
        "CubeClueViewded","OnSolvingHintButtons","ClueViewed","PaperClueViewed","OnCubeSolvingButtons","CubeSolvingCompleted",
        "FlourSackTipped","NumSolving_Drawyer2","NumSolving_Drawyer2Completed","ShowTask2Completed","Coll2dOn","DeskDrawerOpened",
        "Option B","DynamicOptionSelected","NumSolving_BoxSolving1"],"completedHints":[5,1,3,121,122,123,15,16,4,125,23,24,22,21,66,27,
        28,29,126,127,130,10,68,69,31,32,33,91,159,17,120,72,73,74,161,94,162,131,34,42,43,136,46,47,40,137,49,50,51,138,139,140,98,99,
        100,108,109,116],"graffitiCollected":[],"JSONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],
        "JSONIntKeyIntValueHintInterChange":[],"JSONCompletedAnimationTypesID":[{"key":77,"values":[0]},{"key":27,"values":[0,1]},
        {"key":3,"values":[1]},{"key":78,"values":[0]},{"key":61,"values":[0]},{"key":62,"values":[0]},{"key":63,"values":[0]},
        {"key":73,"values":[0]},{"key":5,"values":[2]},{"key":64,"values":[0]},{"key":6,"values":[1]},{"key":79,"values":[0]},{"key":81,
        "values":[0]},{"key":9,"values":[1]},{"key":80,"values":[0]},{"key":65,"values":[0]},{"key":76,"values":[0]},{"key":66,
        "values":[0]},{"key":7,"values":[1]},{"key":67,"values":[0]},{"key":68,"values":[0]}],"JSONZoomClickEnable":[],
        "JSONNewHintShown":[5,14,15,20,25,28,129,30,31,157,160,71,72,34,41,44,39,48,49,90,75],"JSONCollectedInventoryID":[{"key":1,
        "values":[0]},{"key":9,"values":[0]},{"key":50,"values":[0]},{"key":2,"values":[0]},{"key":23,"values":[0]},{"key":10,
        "values":[0]},{"key":24,"values":[0]},{"key":12,"values":[0]},{"key":53,"values":[0]},{"key":54,"values":[0]},{"key":3,
        "values":[0]},{"key":59,"values":[0]},{"key":58,"values":[0]},{"key":22,"values":[0]},{"key":21,"values":[0]},{"key":26,
        "values":[0]},{"key":20,"values":[0]},{"key":45,"values":[0]},{"key":63,"values":[0]}],
        "JSONCollectableObjectLifeTime":[{"key":1,"listValues":[{"key":0,"value":0}]},{"key":9,"listValues":[{"key":0,"value":0}]},
        {"key":2,"listValues":[{"key":0,"value":0}]},{"key":50,"listValues":[{"key":0,"value":0}]},{"key":23,"listValues":[{"key":0,
        "value":0}]},{"key":10,"listValues":[{"key":0,"value":0}]},{"key":12,"listValues":[{"key":0,"value":0}]},{"key":54,
        "listValues":[{"key":0,"value":0}]},{"key":59,"listValues":[{"key":0,"value":0}]},{"key":3,"listValues":[{"key":0,"value":0}]},
        {"key":26,"listValues":[{"key":0,"value":2}]},{"key":22,"listValues":[{"key":0,"value":0}]},{"key":21,"listValues":[{"key":0,
        "value":0}]},{"key":63,"listValues":[{"key":0,"value":0}]},{"key":45,"listValues":[{"key":0,"value":0}]}],"openedZoomShotID":20,
        "openedInnerPanelID":-1}
        """;

    /// <summary>
    /// Both records were saved with zoom shot 20 open, and this is the part of it that serves the
    /// code way. The paths in the test's cases are added to its end.
    /// </summary>
    private const string CodeWay = "/LevelCanvas/CloseUps/ZoomShots2/ZoomShot20/CodeWay";

    /// <summary>
    /// Saved with the code chosen, the box goes on by its rusted plate; saved with the scrap in its holder, the plate is
    /// off and the other half is what is left to find. Either way the level plays to its end.
    /// </summary>
    [Theory]
    [InlineData(nameof(CodeChosen), "/PlateSpot/RustyPlate", "dial its code")]
    [InlineData(nameof(ScrapInItsHolder), "/HalfSlotSpot/HalfSlot", "drag Spanner")]
    public void A_game_saved_on_the_iron_boxs_code_way_before_the_box_grew_goes_on_where_it_stood_and_plays_to_the_end(string record, string shown, string after)
    {
        // The two records are one step apart. ScrapInItsHolder adds the token
        // NumSolving_BoxSolving1, hint 116, animation 68 and a lifetime entry for object 45, and
        // its object count goes from 44 to 45. Both hold "Option B" and DynamicOptionSelected, so
        // the choice at the box is behind the player and the walk must come from CodeSteps.
        using var host = new HeadlessHost();
        // The case carries the record's name and not its JSON. A name other than CodeChosen picks
        // ScrapInItsHolder, so a third record would need its own branch here.
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), record == nameof(CodeChosen) ? CodeChosen : ScrapInItsHolder);

        // Looked for straight after loading, with no tap on the iron box first: openedZoomShotID
        // is 20 in both records, so the box has to come back open. The pattern fails both for an
        // object that is not found and for one that is hidden.
        Assert.True(GameObject.Find(CodeWay + shown) is { activeInHierarchy: true }, $"{shown} should show in the iron box");
        List<WalkStep> steps = [.. Level45Steps.CodeSteps];
        // Play starts after the first step whose name contains the given text. For CodeChosen that
        // is the choice of the code way, so the walk goes on by leaving the box and fetching the
        // brush. For ScrapInItsHolder it is the spanner's drag onto the plate's nuts, so the brush
        // and the spanner are passed over and the walk goes on to the portrait.
        IEnumerable<WalkStep> rest = steps.Skip(steps.FindIndex(s => s.Name.Contains(after, StringComparison.Ordinal)) + 1);
        if (record == nameof(ScrapInItsHolder))
        {
            // This holds when the plate's spot is hidden and also when it is not found at all. The
            // record was saved before there was a plate, yet a scrap already lying in the holder
            // means that nothing may cover it.
            Assert.True(GameObject.Find(CodeWay + "/PlateSpot") is not { activeInHierarchy: true }, "the plate should be off the holder");
            // The scrap went into the holder before the save, so dragging it there again would
            // fail. The step that puts in the other half stays, as do the reading and the dialling
            // of the joined code. Where is lazy, but it runs over a list that no longer changes.
            rest = rest.Where(s => !s.Name.StartsWith("drag Scrap", StringComparison.Ordinal));
        }
        // The rest goes through AfterTheRecord before it is played, which the two earlier tests do
        // not do. Their records have no zoom shot open, while these start inside the iron box.
        level.Play(SavedRecord.AfterTheRecord(rest));
        // Reached only when the remaining steps have ended the level, so a record that loads but
        // gets stuck on the way fails before this.
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
