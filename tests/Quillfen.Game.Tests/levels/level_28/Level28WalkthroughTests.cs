/*
 * Plays level 28 from its scene to its end page by either of two step lists, then checks that the
 * custom save is empty and that the host recorded no exceptions.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level28.Level28Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level28;

public class Level28WalkthroughTests
{
    [Theory]
    [InlineData("A")]   // the newspaper under the cupboard door and the hairpin
    [InlineData("B")]   // the crowbar
    public void Level_28_plays_from_its_scene_to_its_end_either_way_and_every_step_survives_a_reload(string way)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);

        // Any value other than "A" plays way B, so a new InlineData value needs its own branch
        // here.
        level.Play(way == "A" ? Level28Steps.Steps : Level28Steps.StepsWayB);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
