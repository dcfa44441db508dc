using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level27.Level27Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level27;

public class Level27HintTests
{
    /// <summary>The start canvas and the forecaster's lines come before the first hint.</summary>
    private const int OpeningSteps = 2;

    /// <summary>The ending's steps (the end text, the helicopter, the night, the rescue) have nothing left to hint.</summary>
    private const int EndingSteps = 4;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_hint_on_the_way_through_level_27_points_at_a_step_still_open(bool reloads)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        IReadOnlyList<WalkStep> steps = Level27Steps.Steps;
        level.Play([.. HintWalk.WithHints(steps.Take(steps.Count - EndingSteps), OpeningSteps), .. steps.Skip(steps.Count - EndingSteps)], reloads);
        Assert.Empty(host.Exceptions);
    }
}
