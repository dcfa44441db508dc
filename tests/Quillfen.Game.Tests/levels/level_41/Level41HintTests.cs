using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level41.Level41Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level41;

public class Level41HintTests
{
    /// <summary>The canvas over the studio comes before the first hint.</summary>
    private const int OpeningSteps = 1;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_hint_on_the_way_through_level_41_points_at_a_step_still_open(bool reloads)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        // The end cutscene's skip ends the level: nothing is left to hint before it.
        IReadOnlyList<WalkStep> steps = Level41Steps.Steps;
        level.Play([.. HintWalk.WithHints(steps.Take(steps.Count - 1), OpeningSteps), steps[^1]], reloads);
        Assert.Empty(host.Exceptions);
    }
}
