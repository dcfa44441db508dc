using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Levels.Level50.Level50Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level50;

/// <summary>A game of level 50 saved on the launch pad before the cylinder way needed the pump's adaptor and the fuel valve.</summary>
public class Level50OldRecordTests
{
    /// <summary>
    /// The record the level saved with the gas cylinder just taken from the rack, when the pump's inlet stood ready
    /// for it as soon as the cylinder was chosen and mission control had no sample to log.
    /// </summary>
    private const string CylinderTaken = """
        {"currentLevelName":"Level50","currentBGIndex":2,"currentObjectCount":14,"currentTaskIndex":2,"currentLevelProgress"
        :48.275867,"isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[6,13,7,9,10,15,8,14,24],"complet
        edTaskIndex":[0,1],"addZoomShotClick":[],"removeZoomShotClick":[9,12,13,15],"customSave":["OnCutsceneEnded","OnBG1_S
        olving0ClueViewed","OnBG1_Solving0Completed","OnTask1Completed","OnBG2_Solving1Clue1Viewed","OnBG2_Solving1Clue2View
        ed","OnBG2_Solving1Completed","OnBG2_Solving2ClueViewed","OnBG2_Solving2Completed","OnBG2_Puzzle1ChallengeShown","On
        BG2_Puzzle1Completed","OnTask2Completed","OnDynamicOptionBSelected","OnBG3_Solving6Completed"],"completedHints":[0,2
        9,6,1,2,31,32,34,27,43,45,48,39,40,41,44,49,47,51,86,76],"graffitiCollected":[],"JSONIntHintInterChangeID":[],"JSONI
        ntKeyIntValuesSolvingHintInterChange":[],"JSONIntKeyIntValueHintInterChange":[],"JSONCompletedAnimationTypesID":[{"k
        ey":6,"values":[1]},{"key":13,"values":[0]},{"key":7,"values":[0]},{"key":9,"values":[0]},{"key":10,"values":[0]},{"
        key":15,"values":[0]},{"key":8,"values":[0]},{"key":14,"values":[0]},{"key":24,"values":[1]}],"JSONZoomClickEnable":
        [],"JSONNewHintShown":[4,0,31,32,33,37,47,72],"JSONCollectedInventoryID":[{"key":1,"values":[0]},{"key":7,"values":[
        0]},{"key":8,"values":[0]},{"key":9,"values":[0]},{"key":10,"values":[0]}],"JSONCollectableObjectLifeTime":[{"key":1
        ,"listValues":[{"key":0,"value":0}]},{"key":7,"listValues":[{"key":0,"value":0}]},{"key":8,"listValues":[{"key":0,"v
        alue":0}]},{"key":9,"listValues":[{"key":0,"value":0}]}],"openedZoomShotID":-1,"openedInnerPanelID":-1}
        """;

    [Fact]
    public void A_game_saved_with_the_cylinder_taken_on_the_earlier_launch_pad_opens_and_plays_to_the_end()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), CylinderTaken.ReplaceLineEndings("").Replace(" ", ""));
        Assert.False(GameObject.Find(Room(2) + "/InletSpot") is { activeInHierarchy: true }, "the inlet waits for the adaptor and the valve");

        IReadOnlyList<WalkStep> walk = Level50Steps.CylinderSteps;
        level.Play(walk.Skip(HintTableCase.At(walk, "/PumpHatch")));
        Assert.Empty(host.Exceptions);
    }
}
