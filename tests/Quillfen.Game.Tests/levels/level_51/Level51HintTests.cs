using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Levels.Level51.Level51Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level51;

public class Level51HintTests
{
    /// <summary>The location panel comes before the first hint.</summary>
    private const int OpeningSteps = 1;

    [Fact]
    public void Every_hint_on_the_way_through_level_51_points_at_a_step_still_open()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        level.Play(HintWalk.WithHints(Level51Steps.Steps, OpeningSteps));
        Assert.Empty(host.Exceptions);
    }
}
