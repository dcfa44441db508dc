using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level42.Level42Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level42;

/// <summary>A game saved in level 42 before its yard had the drain and its locker the padlock goes on to the end.</summary>
public class Level42EarlierRecordTests
{
    /// <summary>
    /// The record the level saved upstairs, the kit bag hung in the locker and the box's code read, before the magnet,
    /// the drain and the padlock were in the level.
    /// </summary>
    private const string UpstairsRecord = """
        {"currentLevelName":"Level42","currentBGIndex":1,"currentObjectCount":5,"currentTaskIndex":1,"currentLevelProgress":41.666664,"isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[2,10,11],"completedTaskIndex":[0],"addZoomShotClick":[],"removeZoomShotClick":[],"customSave":["aftercompleted_Cutscene","GunCollectedHiddenGame","GluestickcollectedHiddengame","ThreadcollectedHiddengame","FancollectedHiddengame","TapecollectedHiddengame","ZeptiescollectedHiddengame","MetalcollectedHiddengame","KeycollectedHiddengame","HiddengameCompleted","dustbinmoved","thesetwothings_done","hookdraggedinladder","minigameCompleted","ShowTaskOneCompleted","Boxsolving_Clueviewed"],"completedHints":[19,45,18,21,16,46,25,32],"graffitiCollected":[],"JSONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],"JSONIntKeyIntValueHintInterChange":[],"JSONCompletedAnimationTypesID":[{"key":2,"values":[0]},{"key":10,"values":[0]},{"key":11,"values":[0]}],"JSONZoomClickEnable":[],"JSONNewHintShown":[20],"JSONCollectedInventoryID":[{"key":2,"values":[0]},{"key":3,"values":[0]},{"key":6,"values":[0]}],"JSONCollectableObjectLifeTime":[{"key":3,"listValues":[{"key":0,"value":0}]},{"key":2,"listValues":[{"key":0,"value":0}]}],"openedZoomShotID":-1,"openedInnerPanelID":-1}
        """;

    [Fact]
    public void A_record_saved_upstairs_before_the_drain_and_the_padlock_opens_and_plays_to_the_end()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        host.RunFor(1f);
        SaveManager.LevelData = RecordJson.FromJson<LevelData>(UpstairsRecord);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        host.RunFor(1f);
        Assert.Equal(1, level.Hub.CurrentBGIndex);
        Assert.True(GameObject.Find(Room(1) + "/PageSpot/CodePage") is not { activeInHierarchy: true }, "the code page was read and taken");

        // The first hint upstairs is the padlock, whose key lies down the drain that the moved dustbin bared.
        HintWalk.BuyWithoutAsking();
        host.Tap("/LevelCanvas/HintButton");
        host.RunFor(0.5f);
        BaseHintManager hints = EngineObject.FindObjectOfType<BaseHintManager>()!;
        Assert.Equal(55, hints.HintIndex);
        hints.HideHintGameObject();
        hints.IsShowingHint = false;

        List<WalkStep> steps = [.. Level42Steps.Steps];
        int At(string name) => steps.FindIndex(s => s.Name == name);
        int drain = At("tap " + Room(0) + "/DrainSpot/Drain"), padlock = At("tap " + Room(1) + "/Padlock");
        level.Play([
            Tap(Room(1) + "/Back").Showing("background 0", "Room0/DrainSpot/Drain"),
            steps[At("tap " + Room(0) + "/Magnet")],
            .. steps.GetRange(drain, At("close the drain") - drain + 1),
            Tap(Room(0) + "/OpenWindow").Showing("background 1"),
            .. steps.GetRange(padlock, At("close the padlock") - padlock + 1),
            .. steps.Skip(At("tap " + Room(1) + "/LockerBox")),
        ]);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
