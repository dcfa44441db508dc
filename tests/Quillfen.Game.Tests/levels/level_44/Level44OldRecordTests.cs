using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level44.Level44Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level44;

/// <summary>A game of level 44 saved before the lodge's hall froze its study door and the wall door wanted a key.</summary>
public class Level44OldRecordTests
{
    /// <summary>
    /// The record the level saved in the study with the route map unrolled, when unrolling it pulled the wall door's
    /// bolt and the hall held only the notice board and the torn page.
    /// </summary>
    private const string RouteMapRead = """
        {"currentLevelName":"Level44","currentBGIndex":1,"currentObjectCount":3,"currentTaskIndex":1,"currentLevelProgre
        ss":27.272728,"isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[2],"completedTaskIndex":[
        0],"addZoomShotClick":[],"removeZoomShotClick":[4],"customSave":["OnFirstTaskShown","OnBG1_Solving0ClueViewed","
        OnBG1_Solving1ClueViewed","OnBG1_Solving0Completed","OnTask1Completed"],"completedHints":[0,3,60,64],"graffitiCo
        llected":[],"JSONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],"JSONIntKeyIntValueHint
        InterChange":[],"JSONCompletedAnimationTypesID":[{"key":2,"values":[3]}],"JSONZoomClickEnable":[],"JSONNewHintSh
        own":[0,61],"JSONCollectedInventoryID":[{"key":13,"values":[0]}],"JSONCollectableObjectLifeTime":[],"openedZoomS
        hotID":-1,"openedInnerPanelID":-1}
        """;

    [Fact]
    public void A_game_saved_in_the_study_on_the_earlier_lodge_opens_and_plays_to_the_end()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), RouteMapRead.ReplaceLineEndings("").Replace(" ", ""));
        Assert.True(GameObject.Find(Room(1) + "/Bolted") is { activeInHierarchy: true }, "the wall door waits for its key");

        // The torch for the alcove lies in the hall, behind the study door that now freezes: back through it first.
        List<WalkStep> wall = [.. Level44Steps.Wall];
        level.Play([
            Tap(Room(1) + "/Back").Showing("background 0"),
            .. Level44Steps.ThawTheStudyDoor,
            .. Level44Steps.StudyAfterTheMap,
            .. wall.Take(wall.Count - 2),
            wall[^2] with { Shows = ["Room2/Leave"] },
            wall[^1],
        ]);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
