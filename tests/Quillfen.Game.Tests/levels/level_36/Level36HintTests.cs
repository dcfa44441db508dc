using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level36.Level36Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level36;

public class Level36HintTests
{
    /// <summary>The opening comes before the first hint.</summary>
    private const int OpeningSteps = 1;

    [Fact]
    public void Every_hint_on_the_way_through_level_36_points_at_a_step_still_open()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        // The final scene runs once the front door opens: nothing is left to hint before the last step.
        IReadOnlyList<WalkStep> steps = Level36Steps.Steps;
        level.Play([.. HintWalk.WithHints(steps.Take(steps.Count - 1), OpeningSteps), steps[^1]]);
        Assert.Empty(host.Exceptions);
    }
}
