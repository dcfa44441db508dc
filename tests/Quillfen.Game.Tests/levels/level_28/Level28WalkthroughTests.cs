using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level28.Level28Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level28;

public class Level28WalkthroughTests
{
    [Fact]
    public void Level_28_plays_from_its_scene_to_its_end_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);

        level.Play(Level28Steps.Steps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void The_crowbar_way_also_leads_to_the_back_door_and_the_level_s_end()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);

        level.Play(Level28Steps.StepsWayB);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
