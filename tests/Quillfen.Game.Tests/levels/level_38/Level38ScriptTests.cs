using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_38;
using static Quillfen.Game.Tests.Levels.Level38.Level38Walkthrough;
using T = QF_Common.QF_Level_38.LevelManager_38.Tokens;

namespace Quillfen.Game.Tests.Levels.Level38;

/// <summary>Level 38's script and opening on the level itself, opened on a record a run left behind.</summary>
public class Level38ScriptTests
{
    private static void OpenWith(HeadlessHost host, params string[] tokens)
    {
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        host.RunFor(1f);
        if (tokens.Length == 0) return;
        SaveManager.LevelData.customSave.AddRange(tokens);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        host.RunFrames(2);
    }

    private static LevelManager_38 Script => EngineObject.FindObjectOfType<LevelManager_38>()!;

    private static CutsceanManager Opening => EngineObject.FindObjectOfType<CutsceanManager>()!;

    [Fact]
    public void The_third_colour_brings_out_the_yellow_box_and_the_pen_waits_for_all_three()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.cutsceanend);
        Script.voilet();
        Script.Yellowinnershown();
        Script.blue();
        Assert.False(Script.yellowinnerbtn!.activeSelf || Script.penshown!.activeSelf);
        Assert.DoesNotContain(T.Yellowinnershown, SaveManager.LevelData.customSave);
        Script.pink();
        Assert.True(Script.yellowinnerbtn.activeSelf && LevelPlaces.Has(T.yellowinnerpannel));
    }

    [Theory]
    [InlineData(new[] { "cutsceanend", "voilet", "blue", "Yellowinnershown" }, false)]
    [InlineData(new[] { "cutsceanend", "voilet", "blue", "pink", "yellowinnerpannel", "Yellowinnershown" }, true)]
    public void A_record_shows_the_pen_only_when_all_three_colours_were_found(string[] tokens, bool pen)
    {
        using var host = new HeadlessHost();
        OpenWith(host, tokens);
        Assert.Equal(pen, Script.penshown!.activeSelf);
    }

    [Fact]
    public void A_record_past_the_opening_enters_with_its_stages_talk_and_skips_hidden()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.Strted, T.cutsceanend);
        Assert.All(new[] { Opening.scean1, Opening.scean2, Opening.cutsceandialogpannel, Opening.skip, Opening.skipobject }, o => Assert.False(o!.activeInHierarchy));
        Assert.True(Opening.cutsceanend);
    }

    [Fact]
    public void Skipping_the_first_talk_moves_on_to_the_second_and_skipping_that_ends_the_opening()
    {
        using var host = new HeadlessHost();
        OpenWith(host);
        host.RunUntil(() => Opening.DialoguePanel!.activeSelf, 10f, "the first talk");
        Opening.SkiptheDialogue();
        Assert.True(Opening.isone && !Opening.DialoguePanel!.activeSelf && LevelPlaces.Has(T.FirstTalkHasDone));
        host.RunUntil(() => Opening.DialoguePanel!.activeSelf, 10f, "the second talk");
        Assert.Equal(6, Opening.CurrentCount);
        Opening.SkiptheDialogue();
        Assert.True(LevelPlaces.Has(T.cutsceanend) && LevelPlaces.Has(T.Cutsceanend) && !Opening.cutscean!.activeSelf);
    }

    [Fact]
    public void The_last_task_ends_the_level_three_seconds_later_once()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.cutsceanend, T.taskonehascompleted, T.tasktwohascompleted);
        var ended = 0;
        EngineObject.FindObjectOfType<BaseLevelManager>()!.OnLevelCompleted.AddListener(() => ended++);
        Script.taskthreehascompleted();
        Script.taskthreehascompleted();
        host.RunFor(LevelManager_38.EndDelaySeconds - 0.2f);
        Assert.Equal(0, ended);
        host.RunFor(0.4f);
        Assert.Equal(1, ended);
    }
}
