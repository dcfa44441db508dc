/*
 * Plays each of level 52's two step lists on a headless host of its own, then goes through the
 * level end page and checks that no custom save and no exception is left.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level52.Level52Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level52;

public class Level52WalkthroughTests
{
    [Fact]
    public void Level_52_plays_from_its_scene_to_its_end_keeping_the_bottle_whole_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        var level = Open(host);

        level.Play(Level52Steps.Steps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        // The last step already waited for this save to empty, so here it shows that the end page
        // left it empty.
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Level_52_plays_to_its_end_breaking_the_bottle_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        var level = Open(host);

        level.Play(Level52Steps.BrokenBottleSteps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
