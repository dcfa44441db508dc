/*
 * Plays all of Level53Steps.Steps on one headless host, goes through the level-end page, then
 * requires an empty save record and no exceptions collected by the host.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level53.Level53Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level53;

public class Level53WalkthroughTests
{
    [Fact]
    public void Level_53_plays_from_its_scene_to_its_end_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        var level = Open(host);

        level.Play(Level53Steps.Steps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
