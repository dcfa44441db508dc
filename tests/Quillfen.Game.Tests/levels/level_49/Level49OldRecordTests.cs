using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level49.Level49Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level49;

/// <summary>A game of level 49 saved on the earlier club, before its backstage went dark and its spanner lay in a toolbox.</summary>
public class Level49OldRecordTests
{
    /// <summary>
    /// The record the level saved in the organ's close-up with the lever handle in its socket and the toolbox's spanner
    /// in the bar, when the fire cabinet held the axe and the crate was broken with it.
    /// </summary>
    private const string HandleInTheOrgan = """
        {"currentLevelName":"Level49","currentBGIndex":1,"currentObjectCount":15,"currentTaskIndex":1,"currentLevelProgress":37.5,"isStartTe
        xtShown":false,"isEndTextShown":false,"completedAnimationsID":[8,5,22,21,20],"completedTaskIndex":[0],"addZoomShotClick":[],"removeZ
        oomShotClick":[],"customSave":["First Task Shown","numsolvingclueviewed","aftercompletednumsolving","Clocksolving_Clueviewed","after
        completed_Clocksolving","pianopiece1_drag","pianopiece2_drag","Pianosolving_Clueviewed","aftercompleted_pianosolving","ShowTaskOneC
        ompleted","puzzle1piece1_dragged"],"completedHints":[87,11,13,14,16,57,59,60,75,76,82,84,65,61,89,90,92,93],"graffitiCollected":[],"J
        SONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],"JSONIntKeyIntValueHintInterChange":[],"JSONCompletedAni
        mationTypesID":[{"key":8,"values":[0]},{"key":5,"values":[0]},{"key":22,"values":[0]},{"key":20,"values":[0,1,2]},{"key":21,"values
        ":[0]},{"key":14,"values":[0]}],"JSONZoomClickEnable":[],"JSONNewHintShown":[86,9,11,57,56,61,62,91,72],"JSONCollectedInventoryID":
        [{"key":22,"values":[0]},{"key":1,"values":[0]},{"key":18,"values":[0]},{"key":2,"values":[0]},{"key":3,"values":[0]},{"key":4,"val
        ues":[0]},{"key":5,"values":[0]}],"JSONCollectableObjectLifeTime":[{"key":22,"listValues":[{"key":0,"value":0}]},{"key":1,"listValu
        es":[{"key":0,"value":0}]},{"key":2,"listValues":[{"key":0,"value":0}]},{"key":3,"listValues":[{"key":0,"value":0}]},{"key":18,"lis
        tValues":[{"key":0,"value":0}]},{"key":4,"listValues":[{"key":0,"value":0}]}],"openedZoomShotID":18,"openedInnerPanelID":-1}
        """;

    [Fact]
    public void A_game_saved_at_the_organ_on_the_earlier_club_opens_and_plays_to_the_end()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), HandleInTheOrgan.ReplaceLineEndings(""));
        Assert.True(GameObject.Find(Room(1) + "/DarkCorner") is { activeInHierarchy: true }, "backstage is dark until the torch lights it");

        // The torch and the drumstick lie on the club floor, which the game saved before had no use for: back there first.
        level.Play([
            Leave("the organ's close-up").Showing("zoom shot False"),
            Tap(Room(1) + "/ToClubFloor").Showing("background 0"),
            Tap(Room(0) + "/OpenCabinet").Showing("ZoomShot0/SawSpot/Saw"),
            Tap(ZoomShots(0) + "/ZoomShot0/SawSpot/Saw").Showing("Saw×1@"),
            Leave("the close-up").Showing("zoom shot False"),
            .. Level49Steps.TorchAndDrumstick,
            Enter(1, Room(0) + "/ToBackstage").Showing("background 1"),
            .. Level49Steps.Backstage,
            Tap(Room(1) + "/OrganConsole").Showing("ZoomShot18/PipeRack"),
            .. Level49Steps.OrganAfterTheHandle,
            .. Level49Steps.Office,
        ]);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
