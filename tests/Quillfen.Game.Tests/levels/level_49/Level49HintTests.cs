/*
 * Plays level 49's whole walk on one headless host, with the steps `HintWalk.WithHints` makes of
 * it, and requires that the host holds no exception at the end.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level49.Level49Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level49;

public class Level49HintTests
{
    [Fact]
    public void Every_hint_on_the_way_through_level_49_points_at_a_step_still_open()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        level.Play(HintWalk.WithHints(Level49Steps.Steps, 0));
        Assert.Empty(host.Exceptions);
    }
}
