/*
 * Plays level 38 by its hints, with and without reloads between steps, and checks that a hint
 * leads back to a memory match that was opened and left. HintWalk.BuyWithoutAsking comes before
 * the first hint in both tests.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level38.Level38Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level38;

public class Level38HintTests
{
    /// <summary>The opening comes before the first hint.</summary>
    private const int OpeningSteps = 1;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_hint_on_the_way_through_level_38_points_at_a_step_still_open(bool reloads)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        IReadOnlyList<WalkStep> steps = Level38Steps.Steps;
        // The last step ends the level, so it is added after the hinted ones, without a hint of
        // its own.
        level.Play([.. HintWalk.WithHints(steps.Take(steps.Count - 1), OpeningSteps), steps[^1]], reloads);
        Assert.Empty(host.Exceptions);
    }

    /// <summary>The memory match opened and the game left before it is played: the hint leads back to the match's table.</summary>
    [Fact]
    public void A_memory_match_left_unplayed_is_hinted_again_after_a_reload()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();
        IReadOnlyList<WalkStep> steps = Level38Steps.Steps;
        // Stops just before the step that opens the match, found by its name; the table is in the
        // hall by then.
        level.Play(steps.TakeWhile(s => !s.Name.Contains("/MemoryTable", StringComparison.Ordinal)), reloads: false);

        host.Tap(Hall + "/MatchSpot/MemoryTable");
        LevelWalkthrough.Settle(host);
        Assert.Contains("SubGames/Puzzle1", level.State.Shown, StringComparison.Ordinal);
        // The match is on screen but unplayed, so the record holds no onpuzzlecompleted token.
        level.Reload();

        Assert.Equal("clue 40 in room 2", HintWalk.PressAndSee(host));
    }
}
