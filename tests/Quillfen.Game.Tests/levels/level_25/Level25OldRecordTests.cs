using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level25.Level25Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level25;

/// <summary>A game of level 25 saved in the store room before the airfield grew its tractor, fuel pump, locker and the rest.</summary>
public class Level25OldRecordTests
{
    /// <summary>The record the level saved then, just after the stock list was read: yard, hangar and workshop done, their keys and tools used up.</summary>
    private const string StockListRead = """
        {"currentLevelName":"Level25","currentBGIndex":3,"currentObjectCount":15,"currentTaskIndex":2,"currentLevelProgress":40.540543,"isStartTextShown":false,
        "isEndTextShown":false,"completedAnimationsID":[2,60,11,62,8,48,33,64,35,15],"completedTaskIndex":[0,1],"addZoomShotClick":[],"removeZoomShotClick":[],
        "customSave":["StartGame","firstScene","SolvingBg_1Completed","Saw","Bottle","Pin","ScrewDriver","Measurement","Thread","HiddenGameCompleted",
        "CollectitemHiddenGame","ShowTask1Completed","OpenGarger","OpenShetterBg2Save","SolvingBg_2Completed","Solving2Clue","NumSolvingBg_2Completed",
        "CanClickHint","BatterDroppedInTruck","ShowTask2Completed","Solving3Clue","NumSolvingBg_3Completed","SBCmiddelScene","SBCmiddelSceneCompleted"],
        "completedHints":[1,9,35,36,5,7,8,38,68,69,67,71,75,58,51,60,61,62,118,57,65,29,81,24,90,120,91,26,19,103],"graffitiCollected":[],
        "JSONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],"JSONIntKeyIntValueHintInterChange":[],
        "JSONCompletedAnimationTypesID":[{"key":2,"values":[2]},{"key":60,"values":[0]},{"key":11,"values":[1]},{"key":62,"values":[0]},{"key":8,"values":[1]},
        {"key":48,"values":[0]},{"key":33,"values":[2]},{"key":64,"values":[0]},{"key":35,"values":[1]},{"key":15,"values":[1]}],"JSONZoomClickEnable":[],
        "JSONNewHintShown":[1,3,42,67,70,10,58,63,62,54,17,88,79,120,103],"JSONCollectedInventoryID":[{"key":39,"values":[1]},{"key":33,"values":[0]},
        {"key":47,"values":[0]},{"key":44,"values":[0]},{"key":14,"values":[0]},{"key":16,"values":[0]}],"JSONCollectableObjectLifeTime":[{"key":39,
        "listValues":[{"key":1,"value":0}]},{"key":33,"listValues":[{"key":0,"value":0}]},{"key":47,"listValues":[{"key":0,"value":0}]},{"key":44,
        "listValues":[{"key":0,"value":0}]},{"key":14,"listValues":[{"key":0,"value":0}]}],"openedZoomShotID":-1,"openedInnerPanelID":-1}
        """;

    [Fact]
    public void A_game_saved_in_the_store_room_before_the_airfield_grew_opens_and_plays_to_its_end_by_its_hints()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        LevelWalkthrough level = SavedRecord.Replaced(host, new LevelWalkthrough(host, SceneFile), StockListRead.ReplaceLineEndings(""));
        Assert.Equal(3, level.Hub.CurrentBGIndex);
        HintWalk.BuyWithoutAsking();

        // The plane now takes fuel from the yard's pump, the stairs' door, shut behind the player then, wants the key
        // under the workbench's dust sheet, the powder is sifted before it dusts the glass, and the hints ask for the
        // battery's clamp the truck then started without: back up for them, then on as a player goes now.
        List<WalkStep> steps = [.. Level25Steps.Steps];
        int At(string step) => steps.FindIndex(s => s.ToString().Contains(step, StringComparison.Ordinal));
        level.Play(SavedRecord.AfterTheRecord([
            Tap(Room(3) + "/Back").Showing("background 2"),
            Tap(Room(2) + "/Workbench").Showing("ZoomShot27/DustSheet"),
            Tap(ZoomShots(2) + "/ZoomShot27/DustSheet/Tap").Showing("ZoomShot27/UnderSheet/CellarKey"),
            Tap(ZoomShots(2) + "/ZoomShot27/UnderSheet/CellarKey").Showing("zoom shot False", "CellarKey×1@"),
            Tap(Room(2) + "/Sieve").Showing("inner panel True", "InnerPanel11/SieveMesh"),
            Use("Powder", "/LevelCanvas/InnerPanels/InnerPanel11/SieveMesh"),
            Tap("/LevelCanvas/PanelFrame/Close").Showing("inner panel False"),
            Tap(Room(2) + "/Back").Showing("background 1"),
            Tap(Room(1) + "/Back").Showing("background 0"),
            .. steps[At("Room0/NoticeBoard")..At("CabinetSpot/ToolCabinet")],
            .. steps[At("Room0/FuelPump")..(At("FuelCanSpot/FuelCan") + 1)],
            Tap(Room(0) + "/GarageInside/DoorProp/Tap").Showing("Room0/IntoHangar"),
            Tap(Room(0) + "/IntoHangar").Showing("background 1"),
            Tap(Room(1) + "/BonnetSpot/TruckBonnet").Showing("ZoomShot17/BonnetStay"),
            Tap(ZoomShots(1) + "/ZoomShot17/BonnetStay/Tap"),
            new WalkStep("tighten the terminal clamp: the battery says it is charged, until the line fades", h =>
            {
                h.Tap(ZoomShots(1) + "/ZoomShot17/ClampSpot/TerminalClamp/Tap");
                h.RunFor(8f);
            }, []),
            Tap(ZoomClose).Showing("zoom shot False"),
            Tap(Room(1) + "/HatchDown").Showing("background 2"),
            Tap(Room(2) + "/CellarDoor").Showing("ZoomShot52/CellarLock"),
            Use("CellarKey", ZoomShots(2) + "/ZoomShot52/CellarLock").Showing("Room2/StairsDown"),
            Tap(ZoomClose).Showing("zoom shot False"),
        ]));
        level.Play([.. HintWalk.WithHints(SavedRecord.AfterTheRecord(steps[At("go down the stairs")..^1]), 0), steps[^1]]);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
