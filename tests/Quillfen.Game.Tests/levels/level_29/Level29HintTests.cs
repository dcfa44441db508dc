using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level29.Level29Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level29;

public class Level29HintTests
{
    /// <summary>The start canvas comes before the first hint.</summary>
    private const int OpeningSteps = 1;

    /// <summary>The ending's cutscenes cover the level: no hint is asked for under them.</summary>
    private const int EndingSteps = 4;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_hint_on_the_way_through_level_29_points_at_a_step_still_open(bool reloads)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        IReadOnlyList<WalkStep> steps = Level29Steps.Steps;
        int play = steps.Count - EndingSteps;
        level.Play([.. HintWalk.WithHints(steps.Take(play), OpeningSteps), .. steps.Skip(play)], reloads);
        Assert.Empty(host.Exceptions);
    }
}
