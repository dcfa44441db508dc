using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Levels.Level37.Level37Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level37;

/// <summary>
/// A game saved in the office before the motel grew its nightstand, bathroom, kitchenette, porter's desk, handbag
/// and the rest: the record opens on the level as it is now, and it plays to its end by its hints.
/// </summary>
public class Level37OldRecordTests
{
    /// <summary>The record as the level wrote it then: the room left by its door, the drawer open, the drill in the bar, the floor plan not yet played.</summary>
    private const string SavedInTheOffice = """
        {"currentLevelName":"Level37","currentBGIndex":1,"currentObjectCount":12,"currentTaskIndex":1,
        "currentLevelProgress":52.173904,"isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[6,9,
        40,29,41,18],"completedTaskIndex":[0],"addZoomShotClick":[],"removeZoomShotClick":[],
        "customSave":["L37Cut1Start","L37Cut1End","L37LetterClue","L37Bg1Num1Comp","L37DoorOpenAgain","L37Bg1KeyComp",
        "L37Cut2Start","L37Cut2End","L37EnvelopClue","L37Bg2Num1Comp"],"completedHints":[1,6,35,8,9,11,13,15,16,38,33],
        "graffitiCollected":[],"JSONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],
        "JSONIntKeyIntValueHintInterChange":[],"JSONCompletedAnimationTypesID":[{"key":6,"values":[1]},{"key":9,
        "values":[2]},{"key":40,"values":[0]},{"key":29,"values":[1]},{"key":41,"values":[0]},{"key":18,"values":[1]}],
        "JSONZoomClickEnable":[],"JSONNewHintShown":[2,17],"JSONCollectedInventoryID":[{"key":1,"values":[0]},{"key":2,
        "values":[0]},{"key":4,"values":[0]},{"key":27,"values":[0]},{"key":10,"values":[0]},{"key":14,"values":[0]},
        {"key":13,"values":[0]}],"JSONCollectableObjectLifeTime":[{"key":1,"listValues":[{"key":0,"value":0}]},
        {"key":27,"listValues":[{"key":0,"value":0}]},{"key":2,"listValues":[{"key":0,"value":0}]},{"key":4,
        "listValues":[{"key":0,"value":0}]},{"key":14,"listValues":[{"key":0,"value":0}]}],"openedZoomShotID":-1,
        "openedInnerPanelID":-1}
        """;

    [Fact]
    public void A_game_saved_in_the_office_before_the_motel_grew_opens_and_plays_to_its_end_by_its_hints()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), SavedInTheOffice);
        Assert.Equal(1, level.Hub.CurrentBGIndex);
        HintWalk.BuyWithoutAsking();

        // From the kitchenette on, as a player goes now; the envelope was read as it was picked up then, so its
        // steam and the drawer it opened are behind the player.
        List<WalkStep> steps = [.. Level37Steps.Steps];
        int At(string step) => steps.FindIndex(s => s.ToString().Contains(step, StringComparison.Ordinal));
        List<WalkStep> rest = steps[At("Room1/Kitchenette")..^1];
        rest.RemoveAt(rest.FindIndex(s => s.ToString().Contains("Room1/Steam", StringComparison.Ordinal)));
        rest.RemoveRange(rest.FindIndex(s => s.ToString().Contains("Room1/DeskDrawer", StringComparison.Ordinal)), 4);
        level.Play([.. HintWalk.WithHints(rest, 0), steps[^1]]);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
