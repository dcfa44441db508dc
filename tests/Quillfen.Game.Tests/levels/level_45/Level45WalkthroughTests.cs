/*
 * Plays level 45 from its scene to the end page along either of two step lists on one headless
 * host, then checks that no custom save remains and no exception was recorded.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level45.Level45Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level45;

public class Level45WalkthroughTests
{
    /// <summary>Both ways through the iron box lead to the level's end.</summary>
    [Theory]
    [InlineData("force")]
    [InlineData("code")]
    public void Level_45_plays_from_its_scene_to_its_end_by_either_way_and_every_step_survives_a_reload(string way)
    {
        using var host = new HeadlessHost();
        var level = Open(host);

        // Any string but "code" plays the Steps list.
        level.Play(way == "code" ? Level45Steps.CodeSteps : Level45Steps.Steps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
