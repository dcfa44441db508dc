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

    /// <summary>
    /// The computer's password typed and the level reopened inside it: the close-up starts from its own clue, whose
    /// lock is open, and the hint goes on to the release it opened there instead of closing the computer for good.
    /// </summary>
    [Fact]
    public void Reopened_inside_the_solved_computer_the_hint_leads_to_its_release()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();
        IReadOnlyList<WalkStep> walk = Level51Steps.Steps;
        level.Play(walk.Take(HintTableCase.At(walk, "ZoomShot83/Release")), reloads: false);
        level.Reload();

        Assert.Equal("clue 85 in the close-up", HintWalk.PressAndSee(host));
    }
}
