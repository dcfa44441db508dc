/*
 * Covers the no-ads product from both ends: buying it on the store's coin tab, and the menu badge
 * that depends on it. The purchase test taps the card, runs the game on and checks the save, the
 * card and the badge. The badge test skips the store and starts the menu from a seeded save.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;

namespace Quillfen.Game.Tests.Store;

public class NoAdsCardTests
{
    private const string Card = "Panel/Contents/Coins/NoAds";
    private const string Badge = "/Menu/TopBar/Actions/AdsBadge";

    [Fact]
    public void Buying_no_ads_takes_the_price_off_its_card_locks_the_card_and_the_store_buttons_badge_goes()
    {
        using var host = new HeadlessHost();
        StoreRun.Open(host);
        // These three checks before the purchase make the later ones meaningful: a price or badge
        // that was never visible would also count as gone.
        Assert.True(MenuRun.Shown(Badge));
        Assert.True(MenuRun.Shown(StoreRun.Page + "/" + Card + "/Price"));
        Assert.True(StoreRun.Interactable(Card));

        host.Tap(StoreRun.Page + "/" + Card);
        host.RunFor(2f);

        Assert.True(TitleScene.OnDisk().gameData.noAds);
        Assert.False(MenuRun.Shown(StoreRun.Page + "/" + Card + "/Price"));
        Assert.False(StoreRun.Interactable(Card));
        Assert.False(MenuRun.Shown(Badge));
    }

    /// <summary>
    /// Either the no-ads flag or the early access pass is enough to hide the badge; it shows when
    /// both are false.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_store_buttons_badge_shows_only_while_the_ads_can_still_be_removed(bool noAds, bool earlyAccessPass, bool shown)
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host, MenuRun.Returning(g =>
        {
            g.StartingWelcomeBonusClaimed = true;
            g.noAds = noAds;
            g.EarlyAccessPass = earlyAccessPass;
        }));
        Assert.Equal(shown, MenuRun.Shown(Badge));
    }
}
