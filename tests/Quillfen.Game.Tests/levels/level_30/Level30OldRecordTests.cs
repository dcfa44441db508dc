using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level30.Level30Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level30;

/// <summary>A game of level 30 saved before the sorting-room door needed its oil and the gear lay under the sorting table.</summary>
public class Level30OldRecordTests
{
    /// <summary>
    /// The record the level saved in the sorting room with the torch just taken, when the stamp drawer still held the
    /// machine's gear, the key went straight into the sorting-room door and the battery lay in the room.
    /// </summary>
    private const string TorchTaken = """
        {"currentLevelName":"Level30","currentBGIndex":1,"currentObjectCount":18,"currentTaskIndex":1,
        "currentLevelProgress":59.999992,"isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[20,
        21,22,23,1,3,24,25],"completedTaskIndex":[0],"addZoomShotClick":[],"removeZoomShotClick":[],
        "customSave":["BlockCanvasOff","CutSceneOff","TextOff","SolvingPiece1Drag","ClueScanningBG6",
        "SolvingPiece3Drag","IsclueViewedNumberSolving","SolvingPiece4Drag","NumberSolvingCompleted","KeyInventory",
        "SymbolSolvingBG1","CustomSolvingCompleted","PuzzlePiece1Inventory","TaskCompleted1","BatteryInventory",
        "RemoteInventory"],"completedHints":[100,101,102,0,7,63,64,65,9,11,12,14,16,118,119,120,34,109],
        "graffitiCollected":[],"JSONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],
        "JSONIntKeyIntValueHintInterChange":[],"JSONCompletedAnimationTypesID":[{"key":20,"values":[0]},{"key":21,
        "values":[0]},{"key":22,"values":[0]},{"key":23,"values":[0]},{"key":1,"values":[0]},{"key":3,"values":[0]},
        {"key":24,"values":[0]},{"key":25,"values":[0]}],"JSONZoomClickEnable":[],"JSONNewHintShown":[6,8,12,13,30],
        "JSONCollectedInventoryID":[{"key":13,"values":[0]},{"key":14,"values":[0]},{"key":0,"values":[0]},{"key":12,
        "values":[0]},{"key":1,"values":[0]},{"key":8,"values":[0]},{"key":2,"values":[0]},{"key":3,"values":[0]}],
        "JSONCollectableObjectLifeTime":[{"key":13,"listValues":[{"key":0,"value":0}]},{"key":14,
        "listValues":[{"key":0,"value":0}]},{"key":0,"listValues":[{"key":0,"value":0}]},{"key":12,
        "listValues":[{"key":0,"value":0}]},{"key":1,"listValues":[{"key":0,"value":0}]},{"key":2,
        "listValues":[{"key":0,"value":0}]}],"openedZoomShotID":-1,"openedInnerPanelID":-1}
        """;

    [Fact]
    public void A_game_saved_in_the_sorting_room_on_the_earlier_post_office_opens_and_plays_to_the_end()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), TorchTaken);

        // The gear is in the bar already: the dark under the sorting table has nothing left for this game.
        List<WalkStep> steps = [.. Level30Steps.Steps];
        int from = steps.FindIndex(s => s.Name.EndsWith("/ZoomShot4/TorchSpot/Torch", StringComparison.Ordinal)) + 2;
        level.Play(steps.Skip(from).Where(s => !s.Name.Contains("UnderTable", StringComparison.Ordinal) && !s.Name.Contains("ZoomShot14", StringComparison.Ordinal)));
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
