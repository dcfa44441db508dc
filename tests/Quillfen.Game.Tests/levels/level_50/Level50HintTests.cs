/*
 * Walks level 50 to its end with hints bought along the way, by the pump's answer or the
 * cylinder's, and finishes by checking that the host caught no exception.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level50.Level50Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level50;

public class Level50HintTests
{
    /// <summary>The opening cut-scene comes before the first hint.</summary>
    private const int OpeningSteps = 1;

    [Theory]
    [InlineData("pump", true)]
    [InlineData("cylinder", true)]
    [InlineData("pump", false)]
    public void Every_hint_on_the_way_through_level_50_points_at_a_step_still_open(string answer, bool reloads)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        // The opening step is passed to WithHints as coming before any hint; only the pump's way
        // is also played without reloads.
        level.Play(HintWalk.WithHints(answer == "pump" ? Level50Steps.Steps : Level50Steps.CylinderSteps, OpeningSteps), reloads);
        Assert.Empty(host.Exceptions);
    }
}
