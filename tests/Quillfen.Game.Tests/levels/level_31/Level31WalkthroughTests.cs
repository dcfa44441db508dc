/*
 * Plays level 31 through to the level end page once for each choice at the suitcase, using the
 * lists from Level31Steps on a new headless host each time.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level31.Level31Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level31;

public class Level31WalkthroughTests
{
    public static TheoryData<char> Ways => new() { 'A', 'B' };

    [Theory]
    [MemberData(nameof(Ways))]
    public void Level_31_plays_either_way_from_its_scene_to_its_end_and_every_step_survives_a_reload(char way)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);

        level.Play(way == 'A' ? Level31Steps.OptionA : Level31Steps.OptionB);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        // Ending the level empties its record, so a token left here would mean it had not ended.
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
