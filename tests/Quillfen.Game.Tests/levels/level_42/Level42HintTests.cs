using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Levels.Level42.Level42Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level42;

public class Level42HintTests
{
    /// <summary>The opening comes before the first hint.</summary>
    private const int OpeningSteps = 1;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_hint_on_the_way_through_level_42_points_at_a_step_still_open(bool reloads)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();

        level.Play(HintWalk.WithHints(Level42Steps.Steps, OpeningSteps), reloads);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Every_hint_through_level_42_in_one_sitting_points_at_a_step_still_open()
    {
        using var host = new HeadlessHost();
        Open(host);
        HintWalk.BuyWithoutAsking();

        LevelWalkthrough.PlayThrough(host, HintWalk.WithHints(Level42Steps.Steps, OpeningSteps));
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(host.Exceptions);
    }
}

/// <summary>A game of level 42 left at a point of its walkthrough and opened again: the clue the next hint shows.</summary>
public class Level42ReloadHintTests
{
    /// <summary>A case: the first step not played (a part of its name), a tap made before the game is left, and the clue shown.</summary>
    public sealed record Case(string Name, string Until, string? Tap, int Shown)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Case> Cases => new()
    {
        new("the climb opened and left unplayed: the climb again", "/ClimbSpot/Climb", Room(0) + "/ClimbSpot/Climb", 24),
        new("the card reader reopened with the card in: its lock", "type 2046", null, 41),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void After_a_reload_the_hint_goes_on_from_where_the_game_was_left(Case c)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        HintWalk.BuyWithoutAsking();
        level.Play(Level42Steps.Steps.TakeWhile(s => !s.Name.Contains(c.Until, StringComparison.Ordinal)), reloads: false);
        if (c.Tap is { } tap)
        {
            host.Tap(tap);
            LevelWalkthrough.Settle(host);
        }

        level.Reload();
        HintWalk.PressAndSee(host);
        Assert.Equal(c.Shown, EngineObject.FindObjectOfType<BaseHintManager>()!.HintIndex);
    }
}

/// <summary>
/// Level 42's routing for the objects to use inside its inner panels, on the level as played: the walkthrough up to a
/// panel's opening (leaving out the steps named), then the hint button.
/// </summary>
public class Level42PanelHintTests
{
    /// <summary>A case: the step that opens the panel, the steps left out before it, and the clue the hint must show.</summary>
    public sealed record Case(string Name, string Opens, string[] LeftOut, int Shown)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Case> Cases => new()
    {
        new("the drain with the magnet in the bar shows the key below", "/Rooms/Room0/DrainSpot/Drain", [], 26),
        new("the drain with the magnet still on the pavement sends the player for it", "/Rooms/Room0/DrainSpot/Drain", ["/Rooms/Room0/Magnet"], 52),
        new("the padlock with the key in the bar shows its shackle", "/Rooms/Room1/Padlock", [], 33),
        new("the padlock with the key left in the drain sends the player back to the drain", "/Rooms/Room1/Padlock", ["/InnerPanels/InnerPanel1/KeySpot/LockerKey"], 54),
        new("the locker with the kit bag in the bar shows the empty peg", "/Rooms/Room1/LockerSpot/Locker", [], 25),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hint_in_an_inner_panel_shows_the_clue_its_row_names(Case c)
    {
        using var host = new HeadlessHost();
        Open(host);
        HintWalk.BuyWithoutAsking();
        List<WalkStep> steps = [.. Level42Steps.Steps];
        int opens = steps.FindIndex(s => s.Name == "tap /LevelCanvas" + c.Opens);
        LevelWalkthrough.PlayThrough(host, steps.Take(opens + 1).Where(s => !c.LeftOut.Any(left => s.Name == "tap /LevelCanvas" + left)));
        Assert.True(EngineObject.FindObjectOfType<BaseLevelManager>()!.IsInInnerPanel, c.Opens + " should be open");

        host.Tap("/LevelCanvas/HintButton");
        host.RunFor(0.5f);
        Assert.Equal(c.Shown, EngineObject.FindObjectOfType<BaseHintManager>()!.HintIndex);
    }
}
