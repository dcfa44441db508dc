/*
 * Opens level 38 on a record made of chosen tokens and checks its three parts: the script with its
 * colours and its ending, the opening with its two talks and skips, and the routing of hints.
 * OpenWith replaces the record and reloads, and the Script, Cutscenes and Hints properties then
 * find the live objects for the test to call. Most tests pass C.cutsceanend, because without it
 * the reload would play the opening first.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_38;
using static Quillfen.Game.Tests.Levels.Level38.Level38Walkthrough;
using C = QF_Common.QF_Level_38.CutsceanManager.Tokens;
using T = QF_Common.QF_Level_38.LevelManager_38.Tokens;

namespace Quillfen.Game.Tests.Levels.Level38;

/// <summary>Level 38's script, opening and hint routing on the level itself, opened on a record a run left behind.</summary>
public class Level38ScriptTests
{
    private const string Opening = "/LevelCanvas/SubGames/Opening";
    private const string Cabinet = "/LevelCanvas/Rooms/Room0/YellowCabinetSpot";

    /// <summary>
    /// Leaves the level open on a record that holds exactly the given tokens, and returns it for
    /// the tests that need its hub. It can be called twice on one host, as the skip test does to
    /// start over.
    /// </summary>
    private static LevelWalkthrough OpenWith(HeadlessHost host, params string[] tokens)
    {
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        host.RunFor(1f);
        // Drops what the first second of play may have written, so that no token besides the given
        // ones reaches the reload.
        SaveManager.LevelData.customSave.Clear();
        SaveManager.LevelData.customSave.AddRange(tokens);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        // Lets the reopened level run its start-up before a test looks at it.
        host.RunFor(1f);
        return level;
    }

    /// <summary>
    /// Searched for at each use, like the two below, so a test gets the object of the level as
    /// reloaded and not one from before.
    /// </summary>
    private static LevelManager_38 Script => EngineObject.FindObjectOfType<LevelManager_38>()!;

    private static CutsceanManager Cutscenes => EngineObject.FindObjectOfType<CutsceanManager>()!;

    private static HintManager_38 Hints => EngineObject.FindObjectOfType<HintManager_38>()!;

    /// <summary>
    /// Needs the object's parents to be active too; a path that finds nothing counts as not shown.
    /// </summary>
    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    [Fact]
    public void The_third_colour_shows_the_cabinet_and_the_pen_waits_for_all_three()
    {
        using var host = new HeadlessHost();
        OpenWith(host, C.cutsceanend);
        Script.voilet();
        // Called between the first and the second colour, when the pen may not be shown yet: its
        // token must stay out of the record.
        Script.Yellowinnershown();
        Script.blue();
        Assert.False(Shown(Cabinet) || LevelPlaces.Has(T.yellowinnerpannel) || LevelPlaces.Has(T.Yellowinnershown), "two colours show nothing");
        // The third colour, which brings both the cabinet and its token without a further call.
        Script.pink();
        Assert.True(Shown(Cabinet) && LevelPlaces.Has(T.yellowinnerpannel));
    }

    /// <summary>What a reopened level shows of the cabinet and its pen, by the colours its record holds.</summary>
    [Theory]
    [InlineData(new[] { T.voilet, T.blue, T.Yellowinnershown }, false, false)]
    [InlineData(new[] { T.voilet, T.blue, T.pink, T.yellowinnerpannel }, true, false)]
    [InlineData(new[] { T.voilet, T.blue, T.pink, T.yellowinnerpannel, T.Yellowinnershown }, true, true)]
    public void A_reload_restores_the_cabinet_and_its_pen_only_once_all_three_colours_were_found(string[] tokens, bool cabinet, bool pen)
    {
        using var host = new HeadlessHost();
        // The opening's end token goes in front of each row, so the rows only need to name
        // colours. The first row has two colours and the pen's token, and still expects neither
        // cabinet nor pen.
        OpenWith(host, [C.cutsceanend, .. tokens]);
        // The cabinet is judged as seen on screen, the pen by its own switch alone, since it sits
        // in a panel that is not open here.
        Assert.Equal((cabinet, pen), (Shown(Cabinet), Script.penshown!.activeSelf));
    }

    [Fact]
    public void A_record_with_the_opening_over_enters_with_the_opening_hidden()
    {
        using var host = new HeadlessHost();
        OpenWith(host, C.cutsceanend);
        // Long enough to catch an opening that plays by mistake: in the skip test below, the first
        // talk is on screen after about six seconds.
        host.RunFor(10f);
        Assert.False(Shown(Opening) || Shown(Opening + "/DialogueCanvas/Dialogue"), "no stage, talk or skip of the opening");
        Assert.True(Cutscenes.cutsceanend);
    }

    /// <summary>Skip during the first talk: the animation goes on to the second; skip during the second ends the opening.</summary>
    [Fact]
    public void The_skip_ends_the_talk_under_way_and_skip_all_ends_the_opening_at_once()
    {
        using var host = new HeadlessHost();
        // An empty record makes the opening play from its start.
        OpenWith(host);
        host.RunFor(5f);                                      // the first talk has begun
        Assert.True(Shown(Opening + "/DialogueCanvas/Dialogue"));
        host.Tap(Opening + "/Skip");
        host.RunFor(0.5f);
        // The skip marks the first talk as done, yet the opening itself must not be over.
        Assert.True(Cutscenes.isone && LevelPlaces.Has(C.FirstTalkHasDone) && !LevelPlaces.Has(C.cutsceanend));
        host.RunFor(2f);                                      // the second talk
        Assert.True(Shown(Opening + "/DialogueCanvas/Dialogue"));
        host.Tap(Opening + "/Skip");
        host.RunFor(0.5f);
        // Two different tokens whose names differ only in the case of the first letter; the second
        // skip has to leave both.
        Assert.True(LevelPlaces.Has(C.cutsceanend) && LevelPlaces.Has(C.Cutsceanend) && !Shown(Opening));

        // Starts again from an empty record, so the tokens of the first half cannot satisfy the
        // checks below.
        OpenWith(host);
        host.RunFor(1f);
        host.Tap(Opening + "/SkipAll");
        // Far longer than the talks need to come up, so one that still ran after the skip would
        // have time to write its token.
        host.RunFor(40f);
        // Compares the whole list: skipping everything writes the one end token and neither
        // FirstTalkHasDone nor Cutsceanend.
        Assert.Equal([C.cutsceanend], SaveManager.LevelData.customSave);
        Assert.False(Shown(Opening));
    }

    [Fact]
    public void The_last_task_ends_the_level_three_seconds_later_once()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, C.cutsceanend);
        int ended = 0;
        level.Hub.OnLevelCompleted.AddListener(() => ended++);
        Script.taskthreehascompleted();
        // Brackets the delay: nothing at 2.9 seconds, one ending at 3.1, and still one at 8.1, so
        // the ending is not raised twice.
        host.RunFor(2.9f);
        Assert.Equal(0, ended);
        host.RunFor(0.2f);
        Assert.Equal(1, ended);
        host.RunFor(5f);
        Assert.Equal(1, ended);
    }

    /// <summary>A solved clue's routing: the selected clue, what is done, and the clue the hint shows.</summary>
    public static TheoryData<string, int, int[], int> Routes => new()
    {
        { "zoom shot 64: the trophy case's clue itself", 64, [34, 35], 38 },
        { "zoom shot 9: the paint box while the violet heart is not found", 9, [], 0 },
        { "inner panel 47: the trophy case", 47, [34, 35], 36 },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void A_selected_clue_routes_to_the_first_step_still_open(string _, int selected, int[] done, int shown)
    {
        using var host = new HeadlessHost();
        OpenWith(host, C.cutsceanend);
        // Marks the row's clues as done before the hint is asked for. With 34 and 35 done, clue 64
        // leads to 38, while clue 47 leads to 36.
        foreach (int clue in done) Hints.GetHintClueObject(clue)!.IsCompleted = true;
        Hints.SelectedHint = Hints.GetHintClueObject(selected);
        Hints.IsShowingHint = false;
        // Clue 47 belongs to an inner panel and the other rows to zoom shots, and each kind has
        // its own entry into the hint manager. A new inner-panel row needs its clue added to this
        // condition.
        if (selected == 47) Hints.ShowInnerPanelHint();
        else Hints.ShowZoomShotHint();
        Assert.Equal(shown, Hints.HintIndex);
    }

    [Fact]
    public void Clues_50_and_10_bring_the_hint_back_to_the_desk_and_the_mural_and_the_hall_hints_the_reader_only_after_the_pass()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, C.cutsceanend);
        // Completing a clue selects the one to return to: 50 gives 47, and 10 gives 9.
        Hints.OnObjectHintCompleted(Hints.GetHintClueObject(50)!);
        Assert.Equal(47, Hints.SelectedHint?.UniqueID);
        Hints.OnObjectHintCompleted(Hints.GetHintClueObject(10)!);
        Assert.Equal(9, Hints.SelectedHint?.UniqueID);

        // ShowBGHint works on the room the player is in, so the level is moved to the hall,
        // background 2, and given time to arrive.
        level.Hub.ChangeToBG(2, false);
        host.RunFor(2f);
        // Leaves only 63, 64 and 65 open, so the hint has to choose among these three, and 63 must
        // come first.
        foreach (HintClueObjects clue in Hints.HintClueObjects.Where(c => c.UniqueID is not (63 or 64 or 65))) clue.IsCompleted = true;
        Hints.IsShowingHint = false;
        Hints.ShowBGHint();
        Assert.Equal(63, Hints.HintIndex);
    }
}
