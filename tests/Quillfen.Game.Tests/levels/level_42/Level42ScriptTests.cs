using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_42;
using T = QF_Common.QF_Level_42.LevelManager_42.Tokens;

namespace Quillfen.Game.Tests.Levels.Level42;

/// <summary>Level 42's script and hint routing on the level itself, opened on a record a run left behind.</summary>
public class Level42ScriptTests
{
    private const string Climb = "/LevelCanvas/Rooms/Room0/ClimbSpot";

    private static LevelManager_42 Script => EngineObject.FindObjectOfType<LevelManager_42>()!;

    private static HintManager_42 Hints => EngineObject.FindObjectOfType<HintManager_42>()!;

    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    private static void Complete(params int[] clues)
    {
        foreach (int clue in clues) Hints.GetHintClueObject(clue)!.IsCompleted = true;
    }

    /// <summary>The climb opens only once both ladder steps are done, whichever comes first, live and from a record.</summary>
    [Theory]
    [InlineData(new[] { T.dustbinmoved }, false)]
    [InlineData(new[] { T.hookdraggedinladder }, false)]
    [InlineData(new[] { T.hookdraggedinladder, T.dustbinmoved }, true)]
    public void The_climb_opens_only_when_both_ladder_steps_are_done(string[] steps, bool opens)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = SecondChapterLevel.OpenWith(host, Level42Walkthrough.Level);
        host.RunFor(1f);
        foreach (string step in steps) typeof(LevelManager_42).GetMethod(step)!.Invoke(Script, null);
        Assert.True(LevelPlaces.Has(T.thesetwothings_done));
        Assert.Equal(opens, Shown(Climb));

        SavedRecord.Reload(host, level);
        host.RunFor(1f);
        Assert.Equal((steps.Length, opens), (Script.count, Shown(Climb)));
    }

    /// <summary>
    /// A record the level's end was saved in (a run stopped before the level was reset): the replay asks for the end
    /// as the scene starts, goes on with the rows after it, and the level ends once its container listens.
    /// </summary>
    [Fact]
    public void A_record_holding_the_levels_end_replays_the_rows_after_it_and_ends_the_level()
    {
        using var host = new HeadlessHost();
        SecondChapterLevel.OpenWith(host, Level42Walkthrough.Level, T.aftercompleted_Cutscene, T.afterlevelcompleted, T.doorsolvingSideclueviewed);
        Assert.True(Script.doorsolving!.IsSideHintViewed);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Reading_the_box_code_again_saves_nothing_new()
    {
        using var host = new HeadlessHost();
        SecondChapterLevel.OpenWith(host, Level42Walkthrough.Level);
        host.RunFor(1f);
        Script.Boxsolving_Clueviewed();
        Script.Boxsolving_Clueviewed();
        Assert.Single(SaveManager.LevelData.customSave, T.Boxsolving_Clueviewed);
        Assert.True(Script.boxsolving!.IsAllCluesViewed);
    }

    /// <summary>
    /// Inside the locker box and at the chief's desk the hint walks the level's own chain, and so do the two locks while
    /// their codes are unread, row by row; the door lock with every chain step done sends the player to the desk.
    /// </summary>
    [Theory]
    [InlineData("box", new int[0], 28)]
    [InlineData("box", new[] { 29 }, 30)]
    [InlineData("desk", new int[0], 37)]
    [InlineData("desk", new[] { 37, 38 }, 19)]
    [InlineData("desk", new[] { 37, 38, 19, 23, 21, 18, 24, 27, 35 }, 39)]
    [InlineData("box lock", new int[0], 22)]
    [InlineData("box lock", new[] { 23 }, 20)]
    [InlineData("box lock", new[] { 23, 21 }, 18)]
    [InlineData("box lock", new[] { 23, 21, 18 }, 24)]
    [InlineData("door", new int[0], 19)]
    [InlineData("door", new[] { 19 }, 22)]
    [InlineData("door", new[] { 19, 23 }, 20)]
    [InlineData("door", new[] { 19, 23, 21 }, 18)]
    [InlineData("door", new[] { 19, 23, 21, 18 }, 24)]
    [InlineData("door", new[] { 19, 23, 21, 18, 24 }, 27)]
    [InlineData("door", new[] { 19, 23, 21, 18, 24, 27 }, 31)]
    [InlineData("door", new[] { 19, 23, 21, 18, 24, 27, 35 }, 36)]
    public void The_hint_routing_tables_pick_the_clue_of_the_first_open_step(string where, int[] done, int shown)
    {
        using var host = new HeadlessHost();
        SecondChapterLevel.OpenWith(host, Level42Walkthrough.Level);
        host.RunFor(1f);
        Complete(done);
        HintManager_42 hints = Hints;
        switch (where)
        {
            case "box":
                hints.SelectedHint = hints.GetHintClueObject(27);
                hints.ShowZoomShotHint();
                break;
            case "desk":
                hints.SelectedHint = hints.GetHintClueObject(36);
                hints.ShowZoomShotHint();
                break;
            case "box lock":
                hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(28)!);
                break;
            case "door":
                hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(41)!);
                break;
        }
        Assert.Equal(shown, hints.HintIndex);
    }
}
