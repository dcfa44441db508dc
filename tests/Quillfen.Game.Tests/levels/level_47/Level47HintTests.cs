using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level47.Level47Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level47;

public class Level47HintTests
{
    /// <summary>The phone's first showing of the tasks comes before the first hint.</summary>
    private const int OpeningSteps = 1;

    [Theory]
    [InlineData("lift", true)]
    [InlineData("chest", true)]
    [InlineData("lift", false)]
    public void Every_hint_on_the_way_through_level_47_points_at_a_step_still_open(string ending, bool reloads)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        level.Play(HintWalk.WithHints(ending == "chest" ? Level47Steps.ChestSteps : Level47Steps.Steps, OpeningSteps), reloads);
        Assert.Empty(host.Exceptions);
    }
}
