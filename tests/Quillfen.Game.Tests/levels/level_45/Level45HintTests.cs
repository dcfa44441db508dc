/*
 * Plays level 45 from the start panel to its end with HintWalk's hints woven into the steps, once
 * by forcing the iron box and once by dialling its code. Both tests call HintWalk.BuyWithoutAsking
 * before playing, and both finish by requiring that the host recorded no exceptions.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level45.Level45Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level45;

public class Level45HintTests
{
    /// <summary>The start panel comes before the first hint.</summary>
    private const int OpeningSteps = 1;

    [Theory]
    [InlineData("force")]
    [InlineData("code")]
    public void Every_hint_on_the_way_through_level_45_points_at_a_step_still_open(string way)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        level.Play(HintWalk.WithHints(way == "code" ? Level45Steps.CodeSteps : Level45Steps.Steps, OpeningSteps));
        Assert.Empty(host.Exceptions);
    }

    [Theory]
    [InlineData("force")]
    [InlineData("code")]
    public void Played_in_one_sitting_every_hint_points_at_a_step_still_open(string way)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        // The walkthrough is built for its effect on the host and then dropped, because
        // PlayThrough is given the host itself.
        _ = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        LevelWalkthrough.PlayThrough(host, HintWalk.WithHints(way == "code" ? Level45Steps.CodeSteps : Level45Steps.Steps, OpeningSteps));
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}
