/*
 * Replays the level up to the cable in the junction box, reloads it and checks that the box and
 * its next hint come back from the save.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Levels.Level47.Level47Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level47;

/// <summary>Level 47 reopened inside a close-up whose objects are used already: the hint goes on from the last use.</summary>
public class Level47ReopenedHintTests
{
    [Fact]
    public void The_junction_box_reopened_with_battery_and_cable_in_hints_its_lever()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();
        List<WalkStep> steps = [.. Level47Steps.Steps];
        // The + 1 keeps the cable step itself, so the next step in the list is the lever tap that
        // the hint should name.
        LevelWalkthrough.PlayThrough(host, steps.Take(HintTableCase.At(steps, "drag Cable → ") + 1));
        level.Reload();
        host.RunFor(1f);

        Assert.True(level.Hub.IsInInnerPanel, "the junction box should open again");
        Assert.Equal("clue 43 in the close-up", HintWalk.PressAndSee(host));
    }
}
