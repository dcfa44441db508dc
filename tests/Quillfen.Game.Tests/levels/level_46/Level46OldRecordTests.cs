using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level46.Level46Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level46;

/// <summary>A game of level 46 saved before the tomb had its offering table, scarab box and false door.</summary>
public class Level46OldRecordTests
{
    /// <summary>
    /// The record the level saved in the burial chamber with the mural's left half just taken from the canopic chest,
    /// when the right half lay on the floor and the broken mural hung in the room itself.
    /// </summary>
    private const string LeftHalfTaken = """
        {"currentLevelName":"Level46","currentBGIndex":1,"currentObjectCount":12,"currentTaskIndex":2,
        "currentLevelProgress":70.58824,"isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[2,14,
        3,7],"completedTaskIndex":[0,1],"addZoomShotClick":[],"removeZoomShotClick":[],
        "customSave":["BlackcanvasEndedCutsceneStarted","BG1CutscneEndedStartscneStarted",
        "BG1Starttextendgamestarted","PuzzlepiecehasColected","BG1ItHasDroppedSuccesFully","TaskOneHasCompleted",
        "IsChnallengeGetit","BG1PuzzleHasCompleted","BG1MiniGameHasComplted","TaskTwoHasCompleted",
        "BL2AlphabetClueviewd","BG2ClueSolvingHasCompleted"],"completedHints":[8,20,21,25,23,38,39],
        "graffitiCollected":[],"JSONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],
        "JSONIntKeyIntValueHintInterChange":[],"JSONCompletedAnimationTypesID":[{"key":2,"values":[0]},{"key":14,
        "values":[0]},{"key":3,"values":[0]},{"key":7,"values":[0]}],"JSONZoomClickEnable":[],"JSONNewHintShown":[18,
        19,23,52],"JSONCollectedInventoryID":[{"key":6,"values":[0]},{"key":7,"values":[0]},{"key":8,"values":[0]}],
        "JSONCollectableObjectLifeTime":[{"key":6,"listValues":[{"key":0,"value":0}]},{"key":7,"listValues":[{"key":0,
        "value":0}]}],"openedZoomShotID":-1,"openedInnerPanelID":-1}
        """;

    [Fact]
    public void A_game_saved_in_the_burial_chamber_on_the_earlier_tomb_opens_and_plays_to_the_end()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), LeftHalfTaken);

        List<WalkStep> steps = [.. Level46Steps.Steps];
        level.Play(steps.Skip(steps.FindIndex(s => s.Name.EndsWith("/ZoomShot11/PieceSpot/MuralLeft", StringComparison.Ordinal)) + 1));
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
