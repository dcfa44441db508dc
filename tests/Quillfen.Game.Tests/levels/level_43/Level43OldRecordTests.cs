using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Levels.Level43.Level43Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level43;

/// <summary>Games of level 43 saved before the house had its clock, its phone's card slot and cable, and the chest its two ways' steps.</summary>
public class Level43OldRecordTests
{
    /// <summary>
    /// The record the level saved in the office with the drawer's card and third map piece just taken, when the card
    /// itself let the phone call.
    /// </summary>
    private const string DrawerEmptied = """
        {"currentLevelName":"Level43","currentBGIndex":1,"currentObjectCount":20,"currentTaskIndex":1,
        "currentLevelProgress":60.60607,"isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[0],
        "completedTaskIndex":[0],"addZoomShotClick":[],"removeZoomShotClick":[],"customSave":["First Task Shown","0",
        "1","2","3","4","5","6","7","8","9","Hidden Gameplay Custom Complete","isSpecialObjectAdded","Glue Gun Dropped",
        "Zip Taps Dropped","Threads Dropped","Glue Stick Dropped","Clay Dropped","Tape Dropped","CanSatopBaag",
        "Task One Completed","BG 2 Cutscene Started","BG 1 Solving Clue Viewed"],"completedHints":[15,16,50,51,52,53,54,
        18,55,56,4,5],"graffitiCollected":[],"JSONIntHintInterChangeID":[],
        "JSONIntKeyIntValuesSolvingHintInterChange":[],"JSONIntKeyIntValueHintInterChange":[],
        "JSONCompletedAnimationTypesID":[{"key":0,"values":[0]}],"JSONZoomClickEnable":[],"JSONNewHintShown":[13,3,1],
        "JSONCollectedInventoryID":[{"key":0,"values":[0]},{"key":5,"values":[0]},{"key":3,"values":[0]},{"key":6,
        "values":[0]}],"JSONCollectableObjectLifeTime":[],"openedZoomShotID":-1,"openedInnerPanelID":-1}
        """;

    /// <summary>The record the level saved in the attic with the chest's key taken from its hook, the key's way chosen.</summary>
    private const string ChestKeyTaken = """
        {"currentLevelName":"Level43","currentBGIndex":2,"currentObjectCount":26,"currentTaskIndex":2,
        "currentLevelProgress":78.787895,"isStartTextShown":false,"isEndTextShown":false,"completedAnimationsID":[0,20,
        22],"completedTaskIndex":[0,1],"addZoomShotClick":[],"removeZoomShotClick":[],"customSave":["First Task Shown",
        "0","1","2","3","4","5","6","7","8","9","Hidden Gameplay Custom Complete","isSpecialObjectAdded",
        "Glue Gun Dropped","Zip Taps Dropped","Threads Dropped","Glue Stick Dropped","Clay Dropped","Tape Dropped",
        "CanSatopBaag","Task One Completed","BG 2 Cutscene Started","BG 1 Solving Clue Viewed","Task Two Completed",
        "Map Attach Count1","Map Attach Count2","Map Attach Count3","Is Dynamic Selected","Option B Selected"],
        "completedHints":[15,16,50,51,52,53,54,18,55,56,4,5,27,6,2,70,72,73,0,9,38],"graffitiCollected":[],
        "JSONIntHintInterChangeID":[],"JSONIntKeyIntValuesSolvingHintInterChange":[],
        "JSONIntKeyIntValueHintInterChange":[],"JSONCompletedAnimationTypesID":[{"key":0,"values":[0]},{"key":20,
        "values":[1]},{"key":22,"values":[0]},{"key":16,"values":[0,1,2]}],"JSONZoomClickEnable":[],
        "JSONNewHintShown":[13,3,1,6,35],"JSONCollectedInventoryID":[{"key":0,"values":[0]},{"key":5,"values":[0]},
        {"key":3,"values":[0]},{"key":6,"values":[0]},{"key":9,"values":[0]}],"JSONCollectableObjectLifeTime":[{"key":3,
        "listValues":[{"key":0,"value":0}]},{"key":0,"listValues":[{"key":0,"value":0}]},{"key":5,
        "listValues":[{"key":0,"value":0}]},{"key":6,"listValues":[{"key":0,"value":0}]}],"openedZoomShotID":-1,
        "openedInnerPanelID":-1}
        """;

    public static TheoryData<string, bool, string> Records => new()
    {
        { DrawerEmptied, true, "/ZoomShot0/Inside/MapPiece3" },
        { ChestKeyTaken, false, "/LidSpot/KeySpot/ChestKey" },
    };

    /// <summary>
    /// The game goes on from the step after the one the record was saved at (the key taken on its hook is in the bar
    /// already); a step saves again only what the record lacks, and the progress counted by the earlier house is its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void A_game_saved_on_the_earlier_house_opens_and_plays_to_the_end(string record, bool wayA, string savedAfter)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SavedRecord.Replaced(host, Open(host), record);

        List<WalkStep> steps = [.. Level43Steps.Steps(wayA)];
        int from = steps.FindIndex(s => s.Name.EndsWith(savedAfter, StringComparison.Ordinal)) + 1;
        IEnumerable<WalkStep> rest = steps.Skip(from);
        if (!wayA) rest = rest.Prepend(WalkStep.Tap(Room(2) + "/Chest"));
        level.Play(SavedRecord.AfterTheRecord(rest));
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
