/*
 * Walks level 28 by way A with hints bought along the way, once with reloads and once without, and
 * expects no exception; the first two steps are left out of the hint checks because no hint exists
 * yet.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level28.Level28Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level28;

public class Level28HintTests
{
    /// <summary>The start canvas and the cutscenes with the start text come before the first hint.</summary>
    private const int OpeningSteps = 2;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_hint_on_the_way_through_level_28_points_at_a_step_still_open(bool reloads)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        level.Play(HintWalk.WithHints(Level28Steps.Steps, OpeningSteps), reloads);
        Assert.Empty(host.Exceptions);
    }
}
