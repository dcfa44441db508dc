/*
 * Plays both walks of level 40 in a headless host, the right way and the long way after a wrong
 * answer, each to the level's end page and without a recorded exception.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level40.Level40Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level40;

public class Level40WalkthroughTests
{
    [Fact]
    public void Level_40_plays_from_its_scene_to_its_end_and_every_step_survives_a_reload()
    {
        using var host = new HeadlessHost();
        var level = Open(host);

        level.Play(Level40Steps.Steps);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        // Tokens saved along the walk must be gone once the level has ended.
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void A_wrong_order_on_the_panel_leads_the_long_way_round_to_the_same_end()
    {
        using var host = new HeadlessHost();
        var level = Open(host);

        level.Play(Level40Steps.WrongWay);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
