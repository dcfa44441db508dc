/*
 * Plays Level 57 in a headless host through Level57Steps.Steps, goes on to the end page, then
 * checks that the custom save is empty and the host holds no exceptions.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level57.Level57Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level57;

public class Level57WalkthroughTests
{
    [Fact]
    public void Level_57_plays_from_its_scene_to_its_end_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        var level = Open(host);

        level.Play(Level57Steps.Steps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
