/*
 * Checks what level 55 shows when it is reopened from a save made during or after its opening.
 * Each test opens the level with a chosen set of saved tokens, runs the host past the starting
 * text, and looks at whether the text and the cut-scene objects are active.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using T = QF_Common.QF_Level_55.LevelManager_55.Tokens;

namespace Quillfen.Game.Tests.Levels.Level55;

public class Level55ReplayTests
{
    private const string Voice = "/LevelCanvas/SubGames/StartingVoice";
    private const string Cutscene = "/LevelCanvas/SubGames/Cutscene";

    /// <summary>Left during the starting text, or after skipping it: its wait starts again (the skip's row hides the text itself).</summary>
    [Theory]
    [InlineData(T.ShowTask, true)]
    [InlineData(T.SkipStartText, false)]
    public void A_level_left_during_its_starting_text_waits_it_out_again_and_then_shows_its_cut_scene(string left, bool textShown)
    {
        using var host = new HeadlessHost();
        SecondChapterLevel.OpenWith(host, 55, T.ShowTask, left);
        host.RunFor(0.5f);
        Assert.Equal(textShown, GameObject.Find(Voice) is { activeInHierarchy: true });
        host.RunFor(5f);
        Assert.Contains(T.StartTextShown, SaveManager.LevelData.customSave);
        Assert.True(GameObject.Find(Cutscene) is { activeInHierarchy: true }, "the opening cut-scene follows");
    }

    [Fact]
    public void A_level_left_after_its_opening_shows_neither_the_starting_text_nor_the_cut_scene()
    {
        using var host = new HeadlessHost();
        SecondChapterLevel.OpenWith(host, 55, T.ShowTask, T.StartTextShown, T.PlayCuttScene, T.ShowTaskStaring);
        // Longer than the 5.5 seconds in which the test above sees the cut-scene arrive, so an
        // opening that wrongly started again would have it on show by now.
        host.RunFor(6f);
        Assert.False(GameObject.Find(Voice) is { activeInHierarchy: true });
        Assert.False(GameObject.Find(Cutscene) is { activeInHierarchy: true });
    }
}
