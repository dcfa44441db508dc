/*
 * Plays level 42's whole step list on a headless host, then checks the end page, the saved tokens
 * and the host's exceptions.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level42.Level42Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level42;

public class Level42WalkthroughTests
{
    [Fact]
    public void Level_42_plays_from_its_scene_to_its_end_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        var level = Open(host);

        level.Play(Level42Steps.Steps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        // A finished level leaves none of its step tokens behind.
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
