/*
 * Follows a single press on the store's advert button through to its two outcomes, a hint or a
 * notice. A shared setup uses up the hints until the store opens and confirms that no advert is
 * ready, so the press itself has to start the loading. The tests then drive the host until the
 * outcome appears and let it run on, to catch anything that happens twice or too late. Results are
 * read from the advert network's call log, the stored hint count and the hub's panels.
 */
using Quillfen.Game.Tests.Ads;
using Quillfen.Platform.Ads;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Minigames;

/// <summary>The hint advert of a mini-game's store, pressed once with no advert held yet (as on a first visit).</summary>
public class MiniGameStoreAdvertTests
{
    private const int HexPuzzle = 10;
    private const string Watch = MiniGameRun.Hub + "/Store/Panel/Pages/Hints/Watch";

    private static MainController Game => MainController.instance!;

    /// <summary>The hex puzzle with its two starting hints spent, so that Hint opens the store.</summary>
    private static AdFixture OutOfHints()
    {
        var f = new AdFixture();
        MiniGameRun.Open(f.Host, HexPuzzle);
        // Two taps use up the hints; the third finds none and opens the store.
        for (int i = 0; i < 3; i++) f.Host.Tap("/Hud/Side/Hint");
        Assert.True(MiniGameRun.Manager.EarnedCoins10Objs!.activeSelf, "the store did not open without hints");
        Assert.False(RewardedAdManager.instance!.IsRewardedAdAvailable());
        return f;
    }

    [Fact]
    public void One_press_loads_and_plays_the_advert_and_the_hex_puzzle_gets_its_hint()
    {
        using AdFixture f = OutOfHints();
        Assert.Equal("x0", Game.HintText!.text);

        f.Host.Tap(Watch);
        f.RunUntil(() => AdFixture.Asked(f.Primary, "show Rewarded").Any(), "the advert on the first press");
        f.RunUntil(() => GameState.getHintCount() == 1, "the hint of the watched advert");
        // The extra seconds give a repeated show or a doubled reward time to appear before the
        // counts are checked.
        f.RunFor(3f);

        Assert.Single(AdFixture.Asked(f.Primary, "show Rewarded"));
        Assert.Equal(1, GameState.getHintCount());
        Assert.Equal("x1", Game.HintText!.text);
        Assert.False(MiniGameRun.Manager.EarnedCoins10Objs!.activeSelf);
    }

    [Fact]
    public void A_press_that_finds_no_advert_says_so_and_gives_nothing()
    {
        using AdFixture f = OutOfHints();
        // With a fill rate of 0 the primary network has no advert to offer, so the load started by
        // the press comes back empty.
        f.PrimaryInner.Options.FillRate = 0;
        GameObject notice = MiniGameRun.Manager.EarnedCoins10Objs!.GetComponent<EarnedCoinStore>()!.NoAdsAvailablePopUp!;

        f.Host.Tap(Watch);
        f.RunUntil(() => notice.activeSelf, "the no-advert notice");
        f.RunFor(3f);

        Assert.Empty(AdFixture.Asked(f.Primary, "show Rewarded"));
        Assert.Equal(0, GameState.getHintCount());
        // The store stays open behind the notice, and Ok then closes only the notice's own panel.
        Assert.True(MiniGameRun.Manager.EarnedCoins10Objs.activeSelf);
        f.Host.Tap(MiniGameRun.Hub + "/Store/NoAds/Panel/Ok");
        Assert.False(notice.activeSelf);
    }
}
