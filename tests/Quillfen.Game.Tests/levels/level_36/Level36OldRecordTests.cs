using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level36.Level36Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level36;

/// <summary>
/// A game saved in the dispensary before the house had its reading corner, fuse box, wheel box close-up and the rest:
/// the record opens on the level as it is now and the level can still be finished, by its hints.
/// </summary>
public class Level36OldRecordTests
{
    /// <summary>The record as the level wrote it then, with both wheel pieces in the bar and the wheel box not yet used.</summary>
    private const string SavedInTheDispensary = """
        {"currentLevelName": "Level36", "currentBGIndex": 2, "currentObjectCount": 16, "currentTaskIndex": 2,
        "currentLevelProgress": 61.538456, "isStartTextShown": false, "isEndTextShown": false,
        "completedAnimationsID": [5, 1, 30, 25, 31, 16, 13, 32, 24, 20], "completedTaskIndex": [0, 1],
        "addZoomShotClick": [], "removeZoomShotClick": [], "customSave": ["OnCutscneHasStarted",
        "OncutscneOneHasEnded", "BG1Puzletimehasaccepteorreject", "BG1PuzzleHasCompleted",
        "BG1NumberSolvingClueVewd", "BG1NumSolvingHasCompleted", "BG1WheelhasFixed", "BG1CrowBarAginCollected",
        "TaskonehasCompleted", "BG2SwitchHasTurnedOn", "BG2NumSolvingHasViewedKeyArea", "BG2SolvingKeyGetCompleted",
        "BG3SolvingClueHasViewd", "TasktwoHasCompleted", "HGCutter", "HGSyrup", "HGBPchecker", "HGScior", "HGknief",
        "HGtape", "HGMedicinr", "HGStethasescope", "HGDenitist", "HGThermometer", "HiddenGameHasCompleted",
        "BG3NumSolvingHasCompleted"], "completedHints": [19, 0, 1, 5, 7, 8, 14, 11, 39, 81, 78, 79, 82, 46, 83, 71],
        "graffitiCollected": [], "JSONIntHintInterChangeID": [], "JSONIntKeyIntValuesSolvingHintInterChange": [],
        "JSONIntKeyIntValueHintInterChange": [], "JSONCompletedAnimationTypesID": [{"key": 5, "values": [0]},
        {"key": 1, "values": [0]}, {"key": 30, "values": [0]}, {"key": 25, "values": [1, 0]}, {"key": 31,
        "values": [0]}, {"key": 16, "values": [0]}, {"key": 13, "values": [0]}, {"key": 32, "values": [0]},
        {"key": 24, "values": [0]}, {"key": 20, "values": [0]}], "JSONZoomClickEnable": [], "JSONNewHintShown": [1,
        2, 4, 39, 30, 100], "JSONCollectedInventoryID": [{"key": 5, "values": [0]}, {"key": 7, "values": [0]},
        {"key": 9, "values": [0]}, {"key": 3, "values": [0]}, {"key": 4, "values": [0, 1]}, {"key": 10,
        "values": [0]}, {"key": 11, "values": [0]}, {"key": 12, "values": [0]}, {"key": 13, "values": [0]}],
        "JSONCollectableObjectLifeTime": [{"key": 5, "listValues": [{"key": 0, "value": 0}]}, {"key": 7,
        "listValues": [{"key": 0, "value": 0}]}, {"key": 9, "listValues": [{"key": 0, "value": 0}]}, {"key": 3,
        "listValues": [{"key": 0, "value": 0}]}], "openedZoomShotID": -1, "openedInnerPanelID": -1}
        """;

    [Fact]
    public void A_game_saved_in_the_dispensary_before_the_house_grew_opens_and_plays_to_its_end()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), SavedInTheDispensary);
        Assert.Equal(2, level.Hub.CurrentBGIndex);
        HintWalk.BuyWithoutAsking();

        // From the poison register on, as a player goes now. Before the prescription book's lines its hints send the
        // player to what the house gained since: the reception desk's blotter and cash box, whose key lies behind the
        // clock's panel (the screwdriver up the chimney, by the torch on the storeroom's shelf), then the diary, the
        // white coat's battery, the doctor's bag, the bookshelf, the light box's films, the washbasin and the window.
        // The other steps added before the register wait and are not needed for the end.
        List<WalkStep> steps = [.. Level36Steps.Steps];
        int At(string tapped) => steps.FindIndex(s => s.ToString().Contains(tapped, StringComparison.Ordinal));
        List<WalkStep> From(string first, string last) => steps[At(first)..(At(last) + 2)];
        List<WalkStep> rest = steps[At("Room2/Register")..^1];
        WalkStep[] gained =
        [
            Tap(Room(2) + "/ToSurgery"), Tap(Room(1) + "/ToWaitingRoom"),
            Tap(Room(0) + "/StoreroomDoor"), Tap(ZoomShots(0) + "/ZoomShot4/Shelf/Torch"), steps[At("ZoomShot4/Shelf/Torch") + 1],
            .. From("Room0/Fireplace", "ZoomShot9/CashBox"),
            Tap(Room(0) + "/ToSurgery"),
            .. From("Room1/Diary", "ZoomShot22/DiaryPage"),
            .. From("Room1/LabCoat", "ZoomShot26/Battery"),
            .. From("Room1/DoctorsBag", "ZoomShot23/Inside/PrescriptionPad"),
            .. From("Room1/Bookshelf", "ZoomShot24/PoisonGuide"),
            Tap(Room(1) + "/LightBox"), .. From("ZoomShot14/ChestFilm", "ZoomShot14/HandFilm"),
            .. From("Room1/Washbasin", "ZoomShot27/Faucet"),
            .. From("Room1/Window", "ZoomShot29/Curtain"),
            Tap(Room(1) + "/ToDispensary"),
        ];
        rest.InsertRange(rest.FindIndex(s => s.ToString().Contains("Room2/Ledger", StringComparison.Ordinal)), gained);
        level.Play([.. HintWalk.WithHints(SavedRecord.AfterTheRecord(rest), 0), steps[^1]]);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
