using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level48.Level48Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level48;

/// <summary>Games of level 48 saved before the club had its coat stand, trophy cabinet, rule book, dark corner, display board and the star machine's panel.</summary>
public class Level48OldRecordTests
{
    /// <summary>The record the level saved in the flooded corner by the yes answer, the lid just put on the full bucket, which was then carried aside by a tap.</summary>
    private const string LidOnTheBucket = """
        {"currentLevelName":"Level48","currentBGIndex":1,"currentObjectCount":18,"currentTaskIndex":1,
        "currentLevelProgress":45,"isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[3,1,12,9],
        "completedTaskIndex":[0],"addZoomShotClick":[],"removeZoomShotClick":[],"customSave":["StartCutScene",
        "ClueViewedBG1Chess","ChessSolvingCompleted","BG2DoorAnimation","TaskCompleted1","CycleCollected","MetalWheel","0",
        "1","2","3","4","5","6","7","8","9","HiddenGameCompleted","BG2HIntCompleted","SymbolSolvingClueViewed",
        "SolvingCompletedBG3","DynamicProcessPanelOn","YesProcess","BucketCollected","BuckettopCollected","MopzCollected",
        "BucketInnerHintCompleted","BucketTopInventory"],"completedHints":[4,8,102,22,24,30,31,32,33,88,70,100,13,15,64],
        "graffitiCollected":[],"JSONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],
        "JSONIntKeyIntValueHintInterChange":[],"JSONCompletedAnimationTypesID":[{"key":3,"values":[0]},{"key":1,
        "values":[0]},{"key":12,"values":[0,1,2,3]},{"key":9,"values":[0]},{"key":7,"values":[0,1]}],
        "JSONZoomClickEnable":[],"JSONNewHintShown":[4,5,88,67,37,12,14,63],"JSONCollectedInventoryID":[{"key":10,
        "values":[0]},{"key":11,"values":[0]},{"key":18,"values":[0]},{"key":19,"values":[0]},{"key":20,"values":[0]},
        {"key":21,"values":[0]},{"key":9,"values":[0]},{"key":2,"values":[0]},{"key":3,"values":[0]},{"key":4,
        "values":[0]}],"JSONCollectableObjectLifeTime":[{"key":18,"listValues":[{"key":0,"value":0}]},{"key":19,
        "listValues":[{"key":0,"value":0}]},{"key":20,"listValues":[{"key":0,"value":0}]},{"key":21,"listValues":[{"key":0,
        "value":0}]},{"key":2,"listValues":[{"key":0,"value":0}]},{"key":3,"listValues":[{"key":0,"value":0}]}],
        "openedZoomShotID":13,"openedInnerPanelID":-1}
        """;

    /// <summary>The record the level saved in the workshop by the no answer, the motor just mended, the crank still in the bar.</summary>
    private const string MotorMended = """
        {"currentLevelName":"Level48","currentBGIndex":2,"currentObjectCount":17,"currentTaskIndex":2,
        "currentLevelProgress":40.047165,"isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[3,1,12,9,
        13],"completedTaskIndex":[0,1],"addZoomShotClick":[],"removeZoomShotClick":[],"customSave":["StartCutScene",
        "ClueViewedBG1Chess","ChessSolvingCompleted","BG2DoorAnimation","TaskCompleted1","CycleCollected","MetalWheel","0",
        "1","2","3","4","5","6","7","8","9","HiddenGameCompleted","BG2HIntCompleted","SymbolSolvingClueViewed",
        "SolvingCompletedBG3","DynamicProcessPanelOn","NoProcess","BarrelClick","TharCompleted","CustomSolvingCompleted",
        "TaskCompleted2"],"completedHints":[4,8,102,22,24,30,31,32,33,88,70,100,44,104,105,106],"graffitiCollected":[],
        "JSONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],"JSONIntKeyIntValueHintInterChange":[],
        "JSONCompletedAnimationTypesID":[{"key":3,"values":[0]},{"key":1,"values":[0]},{"key":12,"values":[0,1,2,3]},
        {"key":9,"values":[0]},{"key":7,"values":[4]},{"key":13,"values":[0,1]}],"JSONZoomClickEnable":[],
        "JSONNewHintShown":[4,5,88,67,37],"JSONCollectedInventoryID":[{"key":10,"values":[0]},{"key":11,"values":[0]},
        {"key":18,"values":[0]},{"key":19,"values":[0]},{"key":20,"values":[0]},{"key":21,"values":[0]},{"key":9,
        "values":[0]}],"JSONCollectableObjectLifeTime":[{"key":18,"listValues":[{"key":0,"value":0}]},{"key":19,
        "listValues":[{"key":0,"value":0}]},{"key":20,"listValues":[{"key":0,"value":0}]},{"key":21,"listValues":[{"key":0,
        "value":0}]},{"key":10,"listValues":[{"key":0,"value":0}]},{"key":11,"listValues":[{"key":0,"value":0}]}],
        "openedZoomShotID":-1,"openedInnerPanelID":-1}
        """;

    /// <summary>
    /// The records saved past the leak, before the club had its deep water: the water counts as waded, so the corner's
    /// hint never asks for the boots the game did without.
    /// </summary>
    [Theory]
    [InlineData(LidOnTheBucket)]
    [InlineData(MotorMended)]
    public void A_game_saved_past_the_leak_has_waded_the_deep_water(string record)
    {
        using var host = new HeadlessHost();
        SavedRecord.Replaced(host, Open(host), record);

        Assert.True(Quillfen.Engine.EngineObject.FindObjectOfType<BaseHintManager>()!.GetHintClueObject(38) is { IsCompleted: true });
    }

    public static TheoryData<string, bool, string> Records => new()
    {
        { LidOnTheBucket, true, "drag Lid" },
        { MotorMended, false, "tap /LevelCanvas/Rooms/Room2/StarMachine" },
    };

    /// <summary>
    /// Steps of the display board, whose pieces the earlier club did not have, and, for the workshop's record, of the
    /// toolbox and the crate its hammer opens, whose key hangs on the store room's key board the record passed by,
    /// and of the motor it mended already.
    /// </summary>
    private static bool Left(WalkStep step, bool inWorkshop)
        => new[] { "ZoomShot9", "DisplayBoard", "display board" }.Any(part => step.Name.Contains(part, StringComparison.Ordinal))
           || (inWorkshop && new[] { "ZoomShot10", "Toolbox", "toolbox", "ZoomShot11", "Crate", "crate", "/Motor" }.Any(part => step.Name.Contains(part, StringComparison.Ordinal)));

    /// <summary>
    /// The game goes on from the record's step (the workshop's record from the star machine, which took the crank
    /// itself before; the store room's record takes the toolbox's key from the key board on its way out): the chess
    /// pieces the earlier club had not are left out, and a step saves only what the record lacks.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void A_game_saved_on_the_earlier_club_opens_and_plays_to_the_end(string record, bool yes, string from)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), record);

        List<WalkStep> steps = [.. yes ? Level48Steps.YesSteps : Level48Steps.Steps];
        int at = steps.FindIndex(s => s.Name.StartsWith(from, StringComparison.Ordinal));
        List<WalkStep> rest = [.. steps.Skip(yes ? at + 1 : at).Where(s => !Left(s, inWorkshop: !yes))];
        if (yes)
        {
            int keyBoard = steps.FindIndex(s => s.Name.Contains("Room1/KeyBoard", StringComparison.Ordinal));
            rest.InsertRange(rest.FindIndex(s => s.Name.Contains("Room1/ToWorkshop", StringComparison.Ordinal)), steps.GetRange(keyBoard, 3));
        }
        level.Play(rest.Select(s => s with
        {
            Tokens = [.. s.Tokens.Where(t => !SaveManager.LevelData.customSave.Contains(t))],
            Shows = [.. s.Shows.Where(shown => !shown.Contains("progress", StringComparison.Ordinal))],
        }));
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
