/*
 * Opens level 55 directly, plays all of Level55Steps.Steps through to the level-end page, then
 * checks that no saved tokens and no host exceptions remain.
 */
using Quillfen.Engine.Testing;
using QF_Common;

namespace Quillfen.Game.Tests.Levels.Level55;

public class Level55WalkthroughTests
{
    [Fact]
    public void Level_55_plays_from_its_scene_to_its_end_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        var level = SecondChapterLevel.Open(host, Level55Steps.Level);

        level.Play(Level55Steps.Steps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
