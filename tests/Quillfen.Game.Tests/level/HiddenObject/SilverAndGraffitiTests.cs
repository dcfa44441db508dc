/*
 * Taps a silver coin and a graffito in the fixture room's study and checks what reaches the save
 * data, the recorded HUD requests and the screen, both before and after a reload. The tests start
 * through Open, which sits through the opening and switches to background 1, where the tapped
 * objects are. Scene objects are looked up again after a reload, while SaveManager's data carries
 * over.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;

namespace Quillfen.Game.Tests.Level.HiddenObject;

public class SilverAndGraffitiTests
{
    private const string Study = "/LevelCanvas/Rooms/Room1";

    private static LevelWalkthrough Open(HeadlessHost host)
    {
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        FixtureRoomScript.SitThroughOpening(host);
        level.Hub.ChangeToBG(1, false);   // the study
        return level;
    }

    /// <summary>
    /// Looked up on each use, so after a reload it gives the reopened level's coin and not one held
    /// from before.
    /// </summary>
    private static GameObject Coin => EngineObject.FindObjectOfType<SilverManager>()!.FindSilverCoin(1)!.SilverCoinButton!.gameObject;

    [Fact]
    public void A_silver_coin_is_hidden_at_the_start_and_pays_once_per_level_even_when_shown_again_after_a_reload()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        Assert.False(Coin.activeSelf, "silver waits for a scene event");

        Coin.SetActive(true);
        host.Tap(Study + "/Coin1");
        Assert.False(Coin.activeSelf);
        // The whole list is compared, so a second silver request would fail here as surely as a
        // missing one.
        Assert.Equal(["silver 5"], EngineObject.FindObjectOfType<RecordingHud>()!.Requests.Where(r => r.StartsWith("silver", StringComparison.Ordinal)));

        level.Reload();
        Coin.SetActive(true);
        host.Tap(Study + "/Coin1");
        Assert.False(Coin.activeSelf);
        Assert.DoesNotContain(EngineObject.FindObjectOfType<RecordingHud>()!.Requests, r => r.StartsWith("silver", StringComparison.Ordinal));
        JSONSilverManagerData entry = Assert.Single(SaveManager.LevelSilverManagerData.JSONCoins);
        // The values are the paid coins' numbers: a coin recorded twice would read [1, 1] and
        // fail.
        Assert.Equal(level.Hub.CurrentLevelName + " [1]", $"{entry.key} [{string.Join(", ", entry.values)}]");
    }

    [Fact]
    public void A_found_graffito_is_saved_counted_and_announced_and_stays_found_after_a_reload()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        GraffitiManager graffiti = EngineObject.FindObjectOfType<GraffitiManager>()!;

        host.Tap(Study + "/Graffito0");
        Assert.Equal([0], SaveManager.LevelData.graffitiCollected);
        Assert.Equal(1, graffiti.collectCount);
        Assert.Equal("1", graffiti.CollectText!.text);
        host.RunFor(1f);
        Assert.Equal(GraffitiManager.PanelShownX, graffiti.GraffitiPanel!.anchoredPosition.X, 1f);
        // With the second already run this makes 4.6 seconds since the tap, by when the panel has
        // to be gone.
        host.RunFor(3.6f);
        Assert.False(graffiti.GraffitiCollectCanvas!.activeSelf);

        level.Reload();
        graffiti = EngineObject.FindObjectOfType<GraffitiManager>()!;
        Assert.Equal((1, false), (graffiti.collectCount, graffiti.Graffiti[0].gameObject.activeSelf));
    }
}
