/*
 * Plays level 34 from its opening to its end with hints bought on the way, under both values of
 * the reload flag, and then requires that the host collected no exceptions.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level34.Level34Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level34;

public class Level34HintTests
{
    /// <summary>The opening cut-scene comes before the first hint.</summary>
    private const int OpeningSteps = 1;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_hint_on_the_way_through_level_34_points_at_a_step_still_open(bool reloads)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        // Set before the walk begins, because the hints are taken while it plays.
        HintWalk.BuyWithoutAsking();

        level.Play(HintWalk.WithHints(Level34Steps.Steps, OpeningSteps), reloads);
        Assert.Empty(host.Exceptions);
    }
}
