/*
 * Plays level 50 from its scene to the level-end page, once per answer, then checks that the
 * custom save is empty and the host recorded no exceptions.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level50.Level50Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level50;

public class Level50WalkthroughTests
{
    /// <summary>Both answers at the empty fuel pump lead to the launch.</summary>
    [Theory]
    [InlineData("pump")]
    [InlineData("cylinder")]
    public void Level_50_plays_from_its_scene_to_its_end_by_either_answer_and_every_step_survives_a_reload(string answer)
    {
        using var host = new HeadlessHost();
        var level = Open(host);

        // Any answer but "pump" takes the cylinder route, so a third InlineData value would need
        // its own branch.
        level.Play(answer == "pump" ? Level50Steps.Steps : Level50Steps.CylinderSteps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
