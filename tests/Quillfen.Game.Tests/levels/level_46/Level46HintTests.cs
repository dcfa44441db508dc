using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level46.Level46Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level46;

public class Level46HintTests
{
    /// <summary>The opening (black screen, cut-scene, start text) comes before the first hint.</summary>
    private const int OpeningSteps = 3;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_hint_on_the_way_through_level_46_points_at_a_step_still_open(bool reloads)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        level.Play(HintWalk.WithHints(Level46Steps.Steps, OpeningSteps), reloads);
        Assert.Empty(host.Exceptions);
    }
}
