using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Levels.Level47.Level47Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level47;

/// <summary>Games of level 47 saved in the deep shaft before it had its lunch box, its spring and its lamp hook.</summary>
public class Level47OldRecordTests
{
    /// <summary>The record the level saved with the fish chest open and its lamp just taken, when the lamp went to the miner as it was.</summary>
    private const string LampTaken = """
        {"currentLevelName":"Level47","currentBGIndex":2,"currentObjectCount":40,"currentTaskIndex":2,"currentLevelProgr
        ess":97.56101,"isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[2,1,5,3,18,19,21,22,6,9,1
        0,23,11,12,13],"completedTaskIndex":[0,1],"addZoomShotClick":[],"removeZoomShotClick":[],"customSave":["taskshow
        n","OnBG1clueviewed","OnBG1SolvingCompleted","CenterDoorSolvingClue","centerdoorsolvingcompleted","ball","camera
        ","chisel","clock","glass","tape","key","monocular","sawmechine","trophy","Onhiddengameplaycompleted","Onpuzzleo
        netaskshown","Onpuzzle1Completed","DrillerDrag","onpuzzletwo","puzzle2AfterCompleted","OnFishSolvingCompleteed",
        "OnFishSolvingCompleted"],"completedHints":[3,5,6,7,8,10,12,1,14,15,16,18,20,27,28,30,31,34,35,36,22,38,39,41,42
        ,43,45,46,48,49,50,53,54,84,85,51,58,60],"graffitiCollected":[],"JSONIntHintInterChangeID":[],"JSONIntKeyIntValu
        esSolvingHintInterChange":[],"JSONIntKeyIntValueHintInterChange":[],"JSONCompletedAnimationTypesID":[{"key":2,"v
        alues":[0,1]},{"key":1,"values":[0]},{"key":5,"values":[0,1,2]},{"key":3,"values":[0]},{"key":18,"values":[0]},{
        "key":19,"values":[0,1]},{"key":21,"values":[0,1,2]},{"key":22,"values":[0]},{"key":6,"values":[0]},{"key":9,"va
        lues":[0,1,2]},{"key":10,"values":[0,1]},{"key":23,"values":[0,1,2]},{"key":11,"values":[0]},{"key":12,"values":
        [0]},{"key":13,"values":[0]}],"JSONZoomClickEnable":[],"JSONNewHintShown":[2,4,8,9,0,13,17,25,29,21,37,38,44,47,
        52,53,51,57],"JSONCollectedInventoryID":[{"key":1,"values":[0]},{"key":2,"values":[0]},{"key":3,"values":[0]},{"
        key":4,"values":[0]},{"key":6,"values":[0]},{"key":10,"values":[0]},{"key":11,"values":[0]},{"key":7,"values":[0
        ]},{"key":5,"values":[0]},{"key":19,"values":[0]},{"key":16,"values":[0]}],"JSONCollectableObjectLifeTime":[{"ke
        y":1,"listValues":[{"key":0,"value":0}]},{"key":2,"listValues":[{"key":0,"value":0}]},{"key":3,"listValues":[{"k
        ey":0,"value":0}]},{"key":4,"listValues":[{"key":0,"value":0}]},{"key":6,"listValues":[{"key":0,"value":0}]},{"k
        ey":7,"listValues":[{"key":0,"value":0}]},{"key":10,"listValues":[{"key":0,"value":0}]},{"key":5,"listValues":[{
        "key":0,"value":0}]},{"key":11,"listValues":[{"key":0,"value":0}]},{"key":19,"listValues":[{"key":0,"value":0}]}
        ],"openedZoomShotID":19,"openedInnerPanelID":-1}
        """;

    /// <summary>The record the level saved with the colour stones sorted, when that freed the old miner.</summary>
    private const string StonesSorted = """
        {"currentLevelName":"Level47","currentBGIndex":2,"currentObjectCount":42,"currentTaskIndex":2,"currentLevelProgr
        ess":100,"isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[2,1,5,3,18,19,21,22,6,9,10,23,
        11,12,13,14],"completedTaskIndex":[0,1],"addZoomShotClick":[],"removeZoomShotClick":[],"customSave":["taskshown"
        ,"OnBG1clueviewed","OnBG1SolvingCompleted","CenterDoorSolvingClue","centerdoorsolvingcompleted","ball","camera",
        "chisel","clock","glass","tape","key","monocular","sawmechine","trophy","Onhiddengameplaycompleted","Onpuzzleone
        taskshown","Onpuzzle1Completed","DrillerDrag","onpuzzletwo","puzzle2AfterCompleted","OnFishSolvingCompleteed","O
        nFishSolvingCompleted","Puzzle3oncompleted"],"completedHints":[3,5,6,7,8,10,12,1,14,15,16,18,20,27,28,30,31,34,3
        5,36,22,38,39,41,42,43,45,46,48,49,50,53,54,84,85,51,58,60,62],"graffitiCollected":[],"JSONIntHintInterChangeID"
        :[],"JSONIntKeyIntValuesSolvingHintInterChange":[],"JSONIntKeyIntValueHintInterChange":[],"JSONCompletedAnimatio
        nTypesID":[{"key":2,"values":[0,1]},{"key":1,"values":[0]},{"key":5,"values":[0,1,2]},{"key":3,"values":[0]},{"k
        ey":18,"values":[0]},{"key":19,"values":[0,1]},{"key":21,"values":[0,1,2]},{"key":22,"values":[0]},{"key":6,"val
        ues":[0]},{"key":9,"values":[0,1,2]},{"key":10,"values":[0,1]},{"key":23,"values":[0,1,2]},{"key":11,"values":[0
        ]},{"key":12,"values":[0]},{"key":13,"values":[0]},{"key":14,"values":[0]}],"JSONZoomClickEnable":[],"JSONNewHin
        tShown":[2,4,8,9,0,13,17,25,29,21,37,38,44,47,52,53,51,57,61,62],"JSONCollectedInventoryID":[{"key":1,"values":[
        0]},{"key":2,"values":[0]},{"key":3,"values":[0]},{"key":4,"values":[0]},{"key":6,"values":[0]},{"key":10,"value
        s":[0]},{"key":11,"values":[0]},{"key":7,"values":[0]},{"key":5,"values":[0]},{"key":19,"values":[0]},{"key":16,
        "values":[0]}],"JSONCollectableObjectLifeTime":[{"key":1,"listValues":[{"key":0,"value":0}]},{"key":2,"listValue
        s":[{"key":0,"value":0}]},{"key":3,"listValues":[{"key":0,"value":0}]},{"key":4,"listValues":[{"key":0,"value":0
        }]},{"key":6,"listValues":[{"key":0,"value":0}]},{"key":7,"listValues":[{"key":0,"value":0}]},{"key":10,"listVal
        ues":[{"key":0,"value":0}]},{"key":5,"listValues":[{"key":0,"value":0}]},{"key":11,"listValues":[{"key":0,"value
        ":0}]},{"key":19,"listValues":[{"key":0,"value":0}]}],"openedZoomShotID":-1,"openedInnerPanelID":-1}
        """;

    public static TheoryData<string, string> Records => new()
    {
        { LampTaken, "ZoomShot19/LampSpot/Lamp" },
        { StonesSorted, "ColourStones" },
    };

    /// <summary>
    /// The game goes on in the shaft as it is now: the new steps first (the cup, the water for the miner), then the
    /// walk from the step after the one the record was saved at; a step saves only the tokens the record lacks.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void A_game_saved_in_the_earlier_shaft_opens_and_plays_to_the_end(string record, string savedAfter)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), record.ReplaceLineEndings("").Replace(" ", ""));

        List<WalkStep> steps = [.. Level47Steps.ChestSteps];
        int water = HintTableCase.At(steps, "Room2/LunchBox");
        int painting = HintTableCase.At(steps, "Room2/Paintbrush");
        int from = HintTableCase.At(steps, savedAfter) + 1;
        // The stones sorted on the earlier shaft closed its close-up: the spare battery now lies in it.
        WalkStep[] back = savedAfter == "ColourStones" ? [Tap(Room(2) + "/Rockfall")] : [];
        IEnumerable<WalkStep> rest = [Leave("the close-up"), .. steps[water..painting], .. back, .. steps.Skip(from)];
        level.Play(rest.Select(s => s with
        {
            Tokens = [.. s.Tokens.Where(t => !SaveManager.LevelData.customSave.Contains(t))],
            Shows = [.. s.Shows.Where(shown => !shown.Contains("progress", StringComparison.Ordinal))],
        }));
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }

    /// <summary>
    /// A game saved with the lamp given on the earlier shaft (its talk started) has the lamp's new way done: once the
    /// miner has his water, the hint leads back to him for his questions, not to the lamp hook for a lamp he holds.
    /// </summary>
    [Fact]
    public void A_game_saved_with_the_lamp_given_on_the_earlier_shaft_hints_the_miners_questions()
    {
        using var host = new HeadlessHost();
        string record = StonesSorted.ReplaceLineEndings("").Replace(" ", "")
            .Replace("\"Puzzle3oncompleted\"]", "\"Puzzle3oncompleted\",\"minigameclue\",\"Strted\",\"FirstTalkHasDone\"]")
            .Replace("{\"key\":14,\"values\":[0]}", "{\"key\":14,\"values\":[0]},{\"key\":15,\"values\":[1]}");
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), record);
        HintWalk.BuyWithoutAsking();

        List<WalkStep> steps = [.. Level47Steps.ChestSteps];
        LevelWalkthrough.PlayThrough(host, steps.Skip(HintTableCase.At(steps, "Room2/LunchBox")).Take(9));
        host.RunFor(1f);
        Assert.Equal("clue 65 in room 2", HintWalk.PressAndSee(host));
    }
}
