/*
 * Plays the fixture room up to the step that opens the cabinet, taps its three hidden objects and
 * reloads at once, before the completion check has run. The reopened game has to offer its collect
 * panel by itself, and tapping that panel must then leave the cabinet's done token.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;

namespace Quillfen.Game.Tests.Level.HiddenObject;

public class QuickQuitTests
{
    private const string Cabinet = "/LevelCanvas/CloseUps/HiddenGame1";

    [Fact]
    public void A_game_left_the_moment_its_last_object_was_found_offers_its_collect_panel_when_the_level_opens_again()
    {
        using var host = new HeadlessHost();
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        WalkStep[] steps = WalkthroughTests.FixtureSteps;
        // FindIndex gives the position of the opening step, so the + 1 makes Take include that
        // step.
        level.Play(steps.Take(Array.FindIndex(steps, s => s.Tokens.Contains(FixtureRoomScript.CabinetOpenedToken)) + 1));

        foreach (string name in new[] { "Lantern", "Teapot", "Violin" }) host.Tap(Cabinet + "/Picture/Objects/" + name);
        Assert.DoesNotContain("CabinetSearched", QF_Common.SaveManager.LevelData.customSave);   // the completion check has not run yet
        level.Reload();

        Assert.True(GameObject.Find(Cabinet + "/Collect") is { activeInHierarchy: true }, "the reopened game should offer its collect panel");
        host.Tap(Cabinet + "/Collect/Collect");
        host.RunFor(0.5f);
        Assert.True(LevelPlaces.Has(FixtureRoomScript.CabinetDoneToken), "collecting should finish the game");
    }
}
