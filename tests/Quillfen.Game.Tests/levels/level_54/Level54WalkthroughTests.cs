/*
 * Plays level 54's whole step list on one headless host and then visits the end page.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level54.Level54Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level54;

public class Level54WalkthroughTests
{
    [Fact]
    public void Level_54_plays_from_its_scene_to_its_end_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        var level = Open(host);

        level.Play(Level54Steps.Steps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        // A finished level leaves no tokens behind, so a later start would replay nothing.
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
