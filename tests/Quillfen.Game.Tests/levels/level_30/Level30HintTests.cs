using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level30.Level30Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level30;

public class Level30HintTests
{
    /// <summary>The blocking canvas, the cut-scene and the start text come before the first hint.</summary>
    private const int OpeningSteps = 3;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_hint_on_the_way_through_level_30_points_at_a_step_still_open(bool reloads)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        level.Play(HintWalk.WithHints(Level30Steps.Steps, OpeningSteps), reloads);
        Assert.Empty(host.Exceptions);
    }
}

public class Level30HintRoutingTests
{
    /// <summary>
    /// The way played up to and with the step named (its close-up then closed and opened again by the player, when
    /// the step opened one), then the hint pressed: the clue the level's routing names.
    /// </summary>
    public static TheoryData<string, int> Routes => new()
    {
        { "tap /LevelCanvas/Rooms/Room0/Cabinet", 9 },                          // the postcard read: the cabinet lock's own hint
        { "drag PieceA → /LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/TopLeft", 63 }, // the postcard: the next piece held
        { "tap /LevelCanvas/Rooms/Room1/SortingMachine", 51 },                 // the machine: the gear held, the bolt's socket after it
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void The_hint_inside_a_close_up_names_the_clue_of_the_levels_routing(string upTo, int clue)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();
        List<WalkStep> steps = [.. Level30Steps.Steps];
        level.Play(steps.Take(steps.FindIndex(s => s.Name == upTo) + 1));
        if (upTo.StartsWith("tap ", StringComparison.Ordinal))
        {
            host.Tap(LevelPlaces.ZoomClose);
            host.RunFor(1f);
            host.Tap(upTo[4..]);
            host.RunFor(1f);
        }
        host.Tap("/LevelCanvas/HintButton");
        host.RunFor(0.5f);
        Assert.Equal(clue, EngineObject.FindObjectOfType<BaseHintManager>()!.HintIndex);
    }
}
