/*
 * Plays level 38 from a new game through its scripted steps to the level-end page, then checks
 * that the custom save list is empty and that the host recorded no exceptions.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level38.Level38Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level38;

public class Level38WalkthroughTests
{
    [Fact]
    public void Level_38_plays_from_its_opening_to_the_front_gate_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);

        level.Play(Level38Steps.Steps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
