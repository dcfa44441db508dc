using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level35.Level35Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level35;

public class Level35HintTests
{
    /// <summary>The opening text and the doctor's words come before the first hint.</summary>
    private const int OpeningSteps = 2;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_hint_on_the_way_through_level_35_points_at_a_step_still_open(bool wayA)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        // The closing words stand open once every step is done: nothing is left to hint before the last step.
        IReadOnlyList<WalkStep> steps = Level35Steps.Steps(wayA);
        level.Play([.. HintWalk.WithHints(steps.Take(steps.Count - 1), OpeningSteps), steps[^1]]);
        Assert.Empty(host.Exceptions);
    }
}
