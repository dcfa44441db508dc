using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.HintPlayer;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Levels.Level39.Level39Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level39;

/// <summary>
/// A game saved in the workshop before the manor had its telescope, notebook, notice board, boiler and the rest: the
/// record opens on the level as it is now and the level can still be finished, by its hints alone.
/// </summary>
public class Level39OldRecordTests
{
    /// <summary>The record as the level wrote it then: the computer working, the water bottle just taken.</summary>
    private const string SavedInTheWorkshop = """
        {"currentLevelName":"Level39","currentBGIndex":1,"currentObjectCount":16,"currentTaskIndex":2,
        "currentLevelProgress":48.484856,"isStartTextShown":false,"isEndTextShown":false,
        "completedAnimationsID":[8,9,1,4,10,3],"completedTaskIndex":[0,1],"addZoomShotClick":[],
        "removeZoomShotClick":[],"customSave":["Istask123","TrianglesolvingClueViewed","TriangleSolvingCompleted",
        "PyrimedSolvingClueViewed","TraiangleSolvingClick","PyrimedSolvingCompleted","RoundSizeMetalInventory",
        "PuzzleCompletedBG1","BookCollected","ComputerSolvingClueViewedFN","RubberBandInventory","0","1","2","3",
        "4","5","6","7","8","9","10","11","HiddengameCompleted","TaskCompleted1","SpecialObjectOpen",
        "ComputerWireFixed","Hidden2","SpecialObjectCompleted","SolvingCompletedBG1ZS8","TaskCompleted2",
        "BG3Buttonenabled","WaterBottleClueViewed","PowderInventory"],"completedHints":[92,29,33,2,94,95,12],
        "graffitiCollected":[],"JSONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],
        "JSONIntKeyIntValueHintInterChange":[],"JSONCompletedAnimationTypesID":[{"key":8,"values":[0]},{"key":9,
        "values":[0]},{"key":1,"values":[0]},{"key":4,"values":[0]},{"key":10,"values":[0]},{"key":3,"values":[0]}],
        "JSONZoomClickEnable":[],"JSONNewHintShown":[92,26,30,0,1,35],"JSONCollectedInventoryID":[{"key":3,
        "values":[0]},{"key":2,"values":[0]},{"key":1,"values":[0]},{"key":4,"values":[0]}],
        "JSONCollectableObjectLifeTime":[{"key":2,"listValues":[{"key":0,"value":0}]}],"openedZoomShotID":-1,
        "openedInnerPanelID":-1}
        """;

    [Fact]
    public void A_game_saved_in_the_workshop_before_the_manor_grew_opens_and_plays_to_its_end()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), SavedInTheWorkshop);
        Assert.Equal(1, level.Hub.CurrentBGIndex);

        // The player goes on by the hints alone: the tables lead back to the study's telescope and star chart, which the
        // manor did not have then, and on through the cellar to the way out.
        var player = new HintPlayer(host);
        player.PlayToEnd(400);
        Assert.True(player.LevelEnded, "the level should end");
        Assert.Empty(host.Exceptions);
    }
}
