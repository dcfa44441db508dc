/*
 * Plays level 47 with the hint button in use and checks that the hints fit the player's progress.
 * Two tests weave hints into the full walkthrough for either ending, once through saved games and
 * once in a single sitting. The cart tests stop the walk at a chosen step, open the mine cart and
 * read which clue the hint manager shows.
 */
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

        // Only "chest" picks the continuing ending's steps; any other word plays the lift's. The
        // reloads flag decides whether the level is reopened along the way.
        level.Play(HintWalk.WithHints(ending == "chest" ? Level47Steps.ChestSteps : Level47Steps.Steps, OpeningSteps), reloads);
        Assert.Empty(host.Exceptions);
    }

    [Theory]
    [InlineData("lift")]
    [InlineData("chest")]
    public void Every_hint_through_level_47_in_one_sitting_points_at_a_step_still_open(string ending)
    {
        using var host = new HeadlessHost();
        Open(host);
        HintWalk.BuyWithoutAsking();

        // This run goes on to the level's end page, with no reloading asked for.
        LevelWalkthrough.PlayThrough(host, HintWalk.WithHints(ending == "chest" ? Level47Steps.ChestSteps : Level47Steps.Steps, OpeningSteps));
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}

/// <summary>The mine cart's hint on the continuing ending, as played: the walkthrough up to the step named, the cart opened, the hint.</summary>
public class Level47CartHintTests
{
    /// <summary>
    /// The step named is not played: the walk ends just before it. With the map's tap named, the
    /// map is there but unread, so clue 70 is due.
    /// </summary>
    [Theory]
    [InlineData("tap /LevelCanvas/Rooms/Room2/MapSpot/MinersMap", 70)]   // the map handed over, still unread
    [InlineData("tap /LevelCanvas/Rooms/Room2/LastChest", 73)]           // the map read, the chest shut
    [InlineData("tap /LevelCanvas/Rooms/Room2/MineCart", 79)]            // the silver in the bar
    public void The_mine_cart_sends_the_player_to_the_map_then_the_chest_then_takes_the_silver(string before, int shown)
    {
        using var host = new HeadlessHost();
        Open(host);
        HintWalk.BuyWithoutAsking();
        List<WalkStep> steps = [.. Level47Steps.ChestSteps];
        // The name must match a step exactly. An unknown one gives -1, and Take(-1) plays no steps
        // at all.
        LevelWalkthrough.PlayThrough(host, steps.Take(steps.FindIndex(s => s.Name == before)));
        // The walk may stop inside a close-up, which has to be closed before the cart in the room
        // can be tapped.
        if (EngineObject.FindObjectOfType<BaseLevelManager>()!.IsInZoomShot) host.Tap(LevelPlaces.ZoomClose);
        host.RunFor(1f);
        host.Tap("/LevelCanvas/Rooms/Room2/MineCart");
        host.RunFor(1f);
        // Checked before the hint is asked for, so a cart that failed to open is not mistaken for
        // a wrong hint.
        Assert.True(EngineObject.FindObjectOfType<BaseLevelManager>()!.IsInInnerPanel, "the mine cart should be open");

        host.Tap("/LevelCanvas/HintButton");
        host.RunFor(0.5f);
        Assert.Equal(shown, EngineObject.FindObjectOfType<BaseHintManager>()!.HintIndex);
    }
}
