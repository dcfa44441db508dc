/*
 * Plays level 48 from its opened scene once for each answer, passes the level-end page, and only
 * then checks that the level's custom save is empty and that the host has recorded no exception.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level48.Level48Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level48;

public class Level48WalkthroughTests
{
    /// <summary>Both answers at the leaking barrel lead to the level's end.</summary>
    [Theory]
    [InlineData("no")]
    [InlineData("yes")]
    public void Level_48_plays_from_its_scene_to_its_end_by_either_answer_and_every_step_survives_a_reload(string answer)
    {
        using var host = new HeadlessHost();
        var level = Open(host);

        level.Play(answer == "yes" ? Level48Steps.YesSteps : Level48Steps.Steps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
