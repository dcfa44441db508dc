using Quillfen.Engine.Testing;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level47.Level47Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level47;

public class Level47WalkthroughTests
{
    /// <summary>Both answers to the old miner lead to the level's end: the lift up, or the last chest.</summary>
    [Theory]
    [InlineData("lift")]
    [InlineData("chest")]
    public void Level_47_plays_from_its_scene_to_its_end_by_either_ending_and_every_step_survives_a_reload(string ending)
    {
        using var host = new HeadlessHost();
        var level = Open(host);

        level.Play(ending == "chest" ? Level47Steps.ChestSteps : Level47Steps.Steps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
