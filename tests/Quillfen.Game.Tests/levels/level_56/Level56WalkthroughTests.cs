/*
 * Plays the whole of Level56Steps in one headless host, then goes through the level end page and
 * checks that no saved token is left and no exception was recorded.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level56.Level56Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level56;

public class Level56WalkthroughTests
{
    [Fact]
    public void Level_56_plays_from_its_scene_to_its_end_picking_the_trunk_lock_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        var level = Open(host);

        level.Play(Level56Steps.Steps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
