/*
 * Plays the whole of Level37Steps with Play's reloads left at their default, then goes through the
 * level's end page.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level37.Level37Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level37;

public class Level37WalkthroughTests
{
    [Fact]
    public void Level_37_plays_from_its_scene_to_its_end_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);

        level.Play(Level37Steps.Steps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        // Ending the level empties its tokens, so one left here would mean the ending did not
        // finish.
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
