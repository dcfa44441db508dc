/*
 * Plays the whole of Level33Steps.Steps on one host, goes through the level-end page, and then
 * expects an empty token record and no exceptions gathered along the way.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level33.Level33Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level33;

public class Level33WalkthroughTests
{
    [Fact]
    public void Level_33_plays_from_its_scene_to_its_end_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);

        level.Play(Level33Steps.Steps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
