using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level40.Level40Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level40;

public class Level40HintTests
{
    /// <summary>The black canvas, the start text and the cutscene come before the first hint.</summary>
    private const int OpeningSteps = 3;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_hint_on_the_way_through_level_40_points_at_a_step_still_open(bool reloads)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        // The end text's close ends the level: nothing is left to hint before it.
        IReadOnlyList<WalkStep> steps = Level40Steps.Steps;
        level.Play([.. HintWalk.WithHints(steps.Take(steps.Count - 1), OpeningSteps), steps[^1]], reloads);
        Assert.Empty(host.Exceptions);
    }
}
