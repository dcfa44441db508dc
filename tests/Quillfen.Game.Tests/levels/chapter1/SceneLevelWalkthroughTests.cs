/*
 * Plays each level in Built to its level-end page on a headless host, once with its plain steps
 * and once with the same steps passed through HintWalk. Order matters: StartGame comes before the
 * walkthrough is built, and End before the end page is looked for.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Chapter1.SceneLevels;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public class SceneLevelWalkthroughTests
{
    [Theory]
    [MemberData(nameof(Built), MemberType = typeof(SceneLevels))]
    public void The_level_plays_from_an_empty_save_to_its_end_and_every_step_survives_a_reload(int level)
    {
        using var host = new HeadlessHost();
        StartGame(host, level);
        var walk = new LevelWalkthrough(host, SceneFile(level));

        walk.Play(Steps[level]);
        End(host);
        Hud.HudRoom.LevelEndPage(host);
        // A finished level must leave nothing in its custom save, so this is checked only after
        // End.
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }

    [Theory]
    [MemberData(nameof(Built), MemberType = typeof(SceneLevels))]
    public void Every_hint_on_the_way_through_the_level_points_at_a_step_still_open(int level)
    {
        using var host = new HeadlessHost();
        StartGame(host, level);
        var walk = new LevelWalkthrough(host, SceneFile(level));
        // Comes before Play, so it already holds when the walk reaches its hints.
        HintWalk.BuyWithoutAsking();

        walk.Play(HintWalk.WithHints(Steps[level], OpeningSteps));
        End(host);
        Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
