using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level37.Level37Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level37;

public class Level37HintTests
{
    /// <summary>The opening comes before the first hint.</summary>
    private const int OpeningSteps = 1;

    [Fact]
    public void Every_hint_on_the_way_through_level_37_points_at_a_step_still_open()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        // The last scene follows the last step: nothing is left to hint before it.
        IReadOnlyList<WalkStep> steps = Level37Steps.Steps;
        level.Play([.. HintWalk.WithHints(steps.Take(steps.Count - 1), OpeningSteps), steps[^1]]);
        Assert.Empty(host.Exceptions);
    }
}
