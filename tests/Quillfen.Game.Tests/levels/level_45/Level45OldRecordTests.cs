using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Levels.Level45.Level45Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level45;

/// <summary>A game of level 45 saved before the mill had its slate, its pump, its flour chest and its rusted door bolt.</summary>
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
}
