using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Levels.Level40.Level40Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level40;

/// <summary>
/// A game saved in the hall before the temple grew, with both stones in the bar and the picture panel not yet tried:
/// the record opens on the level as it is now and the level can still be finished, by its hints.
/// </summary>
public class Level40OldRecordTests
{
    /// <summary>The record as the level wrote it then: both locks open, both stones taken, the start text shown.</summary>
    private const string SavedInTheHall = """
        {"currentLevelName":"Level40", "currentBGIndex":1, "currentObjectCount":4, "currentTaskIndex":1,
        "currentLevelProgress":14.814815, "isStartTextShown":true, "isEndTextShown":false,
        "completedAnimationsID":[3,14], "completedTaskIndex":[0], "addZoomShotClick":[], "removeZoomShotClick":[15,20],
        "customSave":["Starting Black Canvas ended", "Start Cutscene started", "Start Cutscene ended",
        "Task Completed BG1", "Symbol solving clue Viewed", "Symbol solving completed", "Number solving clue Viewed",
        "Number solving completed"], "completedHints":[7,4,23,21,90,69,1,91,41,46,45], "graffitiCollected":[],
        "JSONIntHintInterChangeID":[], "JSONIntKeyIntValuesSolvingHintInterChange":[],
        "JSONIntKeyIntValueHintInterChange":[], "JSONCompletedAnimationTypesID":[{"key":3, "values":[0]}, {"key":14,
        "values":[0]}], "JSONZoomClickEnable":[], "JSONNewHintShown":[7,2,69,39], "JSONCollectedInventoryID":[{"key":18,
        "values":[0,1]}], "JSONCollectableObjectLifeTime":[], "openedZoomShotID":-1, "openedInnerPanelID":-1}
        """;

    [Fact]
    public void A_game_saved_in_the_hall_before_the_temple_grew_opens_and_plays_to_its_end()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), SavedInTheHall);
        Assert.Equal(1, level.Hub.CurrentBGIndex);
        HintWalk.BuyWithoutAsking();

        // The steps of the level as it is now, less the locks and stones the record took already: the opened chest and
        // safe are opened again for what the level put in them since.
        (string Was, WalkStep? Now)[] taken =
        [
            ("ChestSpot/StoneChest", WalkStep.Tap(Room(1) + "/OpenChestSpot/OpenChest")), ("371", null), ("ZoomShot7/StoneSpot/SunStone", null),
            ("SafeSpot/WallSafe", WalkStep.Tap(Room(1) + "/OpenSafeSpot/OpenSafe")), ("284", null), ("ZoomShot21/StoneSpot/MoonStone", null),
        ];
        // The sun stone taken then is not there to see.
        List<WalkStep> steps = [.. SavedRecord.AfterTheRecord(Level40Steps.Steps.Skip(Level40Steps.Start.Count)
            .Select(s => taken.FirstOrDefault(t => s.ToString().Contains(t.Was, StringComparison.Ordinal)) is { Was: not null } t ? t.Now : s)
            .OfType<WalkStep>())
            .Select(s => s with { Shows = [.. s.Shows.Where(shown => !shown.EndsWith("StoneSpot/SunStone", StringComparison.Ordinal))] })];
        // The way back to the temple was walked then: once the camp has nothing left, its hint points from the camp at
        // the temple's door for a clue in the hall, so the last two camp steps go without a hint press.
        bool Hinted(WalkStep s) => !s.ToString().Contains("Room0/Bucket", StringComparison.Ordinal) && !s.ToString().Contains("Room0/ToTemple", StringComparison.Ordinal);
        level.Play([.. steps.Take(steps.Count - 1).Select(s => Hinted(s) ? HintWalk.WithHint(s) : s), steps[^1]]);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
