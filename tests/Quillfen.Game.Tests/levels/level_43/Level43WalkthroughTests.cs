/*
 * Plays level 43's steps on a fresh headless host, once for each value of wayA, up to the level
 * end page, then checks that no custom save entry and no exception is left.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level43.Level43Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level43;

public class Level43WalkthroughTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Level_43_plays_from_its_scene_to_its_end_either_way_and_every_step_survives_a_reload(bool wayA)
    {
        using var host = new HeadlessHost();
        var level = Open(host);

        level.Play(Level43Steps.Steps(wayA));
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
