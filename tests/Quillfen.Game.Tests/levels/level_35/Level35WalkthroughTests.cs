/*
 * Plays level 35 from its scene to its end once for each value of wayA, then checks what the run
 * left in the saved record and the host's exception list.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level35.Level35Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level35;

public class Level35WalkthroughTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Level_35_plays_either_way_from_its_scene_to_its_end_and_every_step_survives_a_reload(bool wayA)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);

        level.Play(Level35Steps.Steps(wayA));
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        // By the time the end page is through, the level's record must hold no tokens.
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
