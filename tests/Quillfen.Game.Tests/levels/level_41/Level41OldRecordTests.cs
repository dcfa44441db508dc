using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level41.Level41Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level41;

/// <summary>
/// A game saved in the darkroom before the studio had its desk, camera and props chest and the darkroom its trays,
/// enlarger, cabinets and album: the record opens on the level as it is now and the level can still be finished, by
/// its hints.
/// </summary>
public class Level41OldRecordTests
{
    /// <summary>The record as the level wrote it then: the cat fed, its hammer and the wooden block in the bar.</summary>
    private const string SavedInTheDarkroom = """
        {"currentLevelName":"Level41","currentBGIndex":1,"currentObjectCount":9,"currentTaskIndex":1,"currentLevelProgress":56.25,"isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[2,30,8,6],"completedTaskIndex":[0],"addZoomShotClick":[],"removeZoomShotClick":[],"customSave":["showtask","PuzzleCompleted","BgDoorOpenProcess","ShowTaskOneCompleted","CatAnim"],"completedHints":[11,13,15,16,18,19,21,22],"graffitiCollected":[],"JSONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],"JSONIntKeyIntValueHintInterChange":[],"JSONCompletedAnimationTypesID":[{"key":2,"values":[0]},{"key":30,"values":[0]},{"key":8,"values":[0]},{"key":6,"values":[0,1]}],"JSONZoomClickEnable":[],"JSONNewHintShown":[17],"JSONCollectedInventoryID":[{"key":1,"values":[0]},{"key":4,"values":[0]},{"key":2,"values":[0]},{"key":3,"values":[0]}],"JSONCollectableObjectLifeTime":[{"key":1,"listValues":[{"key":0,"value":0}]},{"key":2,"listValues":[{"key":0,"value":0}]}],"openedZoomShotID":-1,"openedInnerPanelID":-1}
        """;

    [Fact]
    public void A_game_saved_in_the_darkroom_before_the_studio_grew_opens_and_plays_to_its_end()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), SavedInTheDarkroom);
        Assert.Equal(1, level.Hub.CurrentBGIndex);
        HintWalk.BuyWithoutAsking();

        // Back in the studio for the film its camera now holds (and the desk, the viewer and the props chest on the
        // way), then the darkroom from its trays on; the door opened then stays open.
        List<WalkStep> steps = [.. Level41Steps.Steps];
        int At(string tapped) => steps.FindIndex(s => s.ToString().Contains(tapped, StringComparison.Ordinal));
        string[] doneThen = ["dots and boxes", "DoorKey", "WoodenBlock", "Room0/Fish"];
        List<WalkStep> rest =
        [
            Tap(Room(1) + "/Back").Showing("background 0"),
            .. steps[At("Room0/Desk")..At("Room0/DoorLock")].Where(s => !doneThen.Any(done => s.ToString().Contains(done, StringComparison.Ordinal))),
            steps[At("Room0/ToDarkroom")],
            .. steps[At("Room1/Trays")..^1],
        ];
        rest = SavedRecord.AfterTheRecord(rest);
        // The hint for the trays, asked in the studio, points at the door to the darkroom, which the walk then takes.
        WalkStep toDarkroom = steps[At("Room0/ToDarkroom")];
        level.Play([.. rest.Select(s => s.ToString() == toDarkroom.ToString() ? s : HintWalk.WithHint(s)), steps[^1]]);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
