/*
 * Builds the table of everything the store sells and looks products up by id. Build yields each
 * product with its price label and a Grant action, and the results go once into a dictionary that
 * Find and All read. A Grant runs later, against the GameData it is given, so it sees the player's
 * state at that moment. Currency grants add on each call, so a purchase must be granted once; the
 * flag grants written here only set a value, and repeating them changes nothing. Saving and
 * refreshing the page are left to the caller.
 */
namespace Zarvo_Plim;

/// <summary>The store's catalogue. Product ids are the pack buttons' names without "Button".</summary>
public static class StoreProducts
{
    public const string BehaviourCoin = "BehaviourCoin";
    public const string BehaviourKey = "BehaviourKey";
    public const string LeastCoin = "LeastCoin";

    /// <summary>
    /// Filled when the class is first used. Two products with the same id make ToDictionary throw,
    /// which stops the class from initialising, so ids must be unique across all the sources in
    /// Build. Lookup is case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, StoreProduct> ById = Build().ToDictionary(p => p.Id, StringComparer.Ordinal);

    /// <summary>
    /// An id that is not in the catalogue gives null, which the caller has to handle; a null id
    /// throws.
    /// </summary>
    public static StoreProduct? Find(string id) => ById.GetValueOrDefault(id);

    public static IEnumerable<StoreProduct> All => ById.Values;

    private static IEnumerable<StoreProduct> Build()
    {
        // With the golden pass a pack gives what its label then shows.
        (int amount, int golden, string price)[] gold = { (10, 10, "0.99"), (50, 65, "1.99"), (110, 135, "3.99"), (165, 205, "4.99"), (300, 365, "7.99"), (650, 775, "14.99"), (1400, 1650, "29.99"), (2250, 2625, "44.99"), (4375, 5470, "79.99"), (10000, 12500, "149.99") };
        // The pass is checked when the grant runs, not when the catalogue is built: GoldCoin50
        // gives 50 coins, or 65 once GoldenPass is 1. The golden amounts must stay equal to
        // GoldenGoldCounts, which the labels show.
        foreach ((int amount, int golden, string price) in gold) yield return new($"GoldCoin{amount}", price, g => g.GoldCoinCount += g.GoldenPass == 1 ? golden : amount);
        (int amount, int golden, string price)[] hints = { (10, 12, "0.99"), (22, 27, "1.99"), (33, 55, "2.99"), (60, 101, "4.99"), (130, 156, "9.99"), (280, 336, "19.99"), (450, 540, "29.99"), (825, 990, "49.99") };
        // Golden amounts match GoldenHintCounts position by position: Hint10 gives 12 with the
        // pass.
        foreach ((int amount, int golden, string price) in hints) yield return new($"Hint{amount}", price, g => g.HintCount += g.GoldenPass == 1 ? golden : amount);
        // The flag also counts in GoldContentWidthFor, where it forces the narrower content width.
        yield return new(LeastCoin, "0.49", g => (g.GoldCoinCount, g.LeastCoinPurchase) = (g.GoldCoinCount + 5, true));
        (int amount, string price)[] skips = { (10, "0.99"), (20, "1.99"), (35, "2.99"), (60, "4.99"), (125, "9.99"), (260, "19.99"), (405, "29.99") };
        foreach ((int amount, string price) in skips) yield return new($"Skip{amount}", price, g => g.SkipCount += amount);
        (int amount, string price)[] videos = { (3, "0.99"), (5, "1.99"), (11, "3.99"), (22, "6.99"), (33, "9.99") };
        foreach ((int amount, string price) in videos) yield return new($"Video{amount}", price, g => g.VideoCount += amount);
        (int amount, string price)[] keys = { (10, "0.99"), (22, "1.99"), (35, "2.99"), (63, "4.99"), (105, "7.99"), (130, "9.99"), (160, "11.99") };
        foreach ((int amount, string price) in keys) yield return new($"Key{amount}", price, g => g.KeyCount += amount);

        (int coins, int tips, string price)[] offers = { (100, 5, "1.99"), (250, 10, "3.99"), (500, 20, "6.99"), (900, 40, "9.99"), (1500, 60, "14.99"), (3000, 120, "24.99"), (6000, 250, "44.99") };
        for (int i = 0; i < offers.Length; i++)
        {
            (int coins, int tips, string price) = offers[i];
            // A copy made inside the loop, because the grant runs after the loop has ended;
            // capturing i itself would give all the grants its final value, 7.
            int pack = i + 1;
            yield return new($"OfferPack{pack}", price, g =>
            {
                (g.GoldCoinCount, g.HintCount) = (g.GoldCoinCount + coins, g.HintCount + tips);
                // Marks the pack in the same grant as its coins and hints, so the next refresh of
                // the offer page can dim its card.
                OwnPack(g, pack);
            });
        }

        // The behaviour-triggered offers' packs, priced by size.
        foreach (int coins in OfferLadders.storeCoinAmounts.Concat(OfferLadders.offerCoinAmounts)) yield return new(BehaviourCoin + coins, PriceOf(coins / 100.0), g => g.GoldCoinCount += coins);
        // The same rounding at 15 keys to the dollar: 40 keys come to about 2.67 and cost 2.99.
        foreach (int keyPack in OfferLadders.storeKeyAmounts.Concat(OfferLadders.offerKeyAmounts)) yield return new(BehaviourKey + keyPack, PriceOf(keyPack / 15.0), g => g.KeyCount += keyPack);

        yield return new(MysterBoxManager.Coin75Product, "1.99", g => g.GoldCoinCount += 75);
        for (int box = 0; box < MysterBoxManager.Boxes.Length; box++)
        {
            int drawn = box;
            // Ids count from 1 while Draw receives the index from 0. The first box costs 1.99 and
            // each later one two dollars more.
            yield return new(MysterBoxManager.BoxProduct + (box + 1), PriceOf(2 + 2 * box), g => MysterBoxManager.Draw(g, drawn));
        }

        // Setting purchased makes CheckOfferPageAvailable hide the welcome-offer button at the
        // next refresh.
        yield return new(OneDayOffer1.Product, "1.99", g => (g.GoldCoinCount, g.KeyCount, g.offer1TimeSpan.purchased) = (g.GoldCoinCount + 300, g.KeyCount + 10, true));
        for (int stage = 1; stage <= PiggyBank.Stages; stage++)
        {
            int bought = stage;
            // Stage 1 costs 0.99 and each further stage a dollar more; the copied stage number
            // keeps the grant tied to its own product.
            yield return new(PiggyBank.PaidProduct + stage, PriceOf(bought), g => PiggyBank.GrantPaid(g, bought));
        }

        for (int pass = 1; pass <= 4; pass++)
        {
            int bought = pass;
            // Passes rise by five dollars, from 4.99 for the first to 19.99 for the fourth.
            yield return new(VipPage.Product + pass, PriceOf(5 * pass), g => VipPage.GrantPass(g, bought));
        }

        yield return new(VipPassEarlyAccess.Product + 1, "2.99", g => VipPassEarlyAccess.GrantPass(g, 1));
        yield return new(VipPassEarlyAccess.Product + 2, "5.99", g => VipPassEarlyAccess.GrantPass(g, 2));

        yield return new("NoAds", "4.99", g => g.noAds = true);
        // The double-reward flags are numbers, and ApplyDoubleRewards tests them for exactly 1, so
        // the grant sets the value instead of adding to it.
        yield return new("DoubleGoldCoinAd", "1.99", g => g.WatchGoldCoinAds = 1);
        yield return new("DoubleHintAd", "1.99", g => g.WatchHintAds = 1);
        yield return new("DoubleSkipAd", "1.99", g => g.WatchSkipAds = 1);
        yield return new("DoubleVideoAd", "1.99", g => g.WatchVideoAds = 1);
        yield return new("SilverCoinRewardx2", "1.99", g => g.SilverCoinRewardx2 = true);
        yield return new("SilverCoinRewardx3", "2.99", g => g.SilverCoinRewardx3 = true);
        yield return new("SilverCoinRewardx4", "3.99", g => g.SilverCoinRewardx4 = true);
        yield return new("GoldenPass", "4.99", g => g.GoldenPass = 1);
        // Products defined elsewhere join the same dictionary, so their ids must not repeat any id
        // above.
        foreach (StoreProduct gift in DailyGiftProducts.All()) yield return gift;
        foreach (StoreProduct wheel in SpinWheelProducts.All()) yield return wheel;
    }

    /// <summary>An owned offer pack is marked by its pack flag, which the offer page dims its card by.</summary>
    public static void OwnPack(GameData g, int pack)
    {
        // Expects 1 to 7; any other number lands in the default case and marks pack 7.
        switch (pack)
        {
            case 1: g.PackType1 = true; break;
            case 2: g.PackType2 = true; break;
            case 3: g.PackType3 = true; break;
            case 4: g.PackType4 = true; break;
            case 5: g.PackType5 = true; break;
            case 6: g.PackType6 = true; break;
            default: g.PackType7 = true; break;
        }
    }

    /// <summary>A price of roughly <paramref name="dollars"/>, ending in .99.</summary>
    private static string PriceOf(double dollars) => (Math.Max(1, (int)Math.Ceiling(dollars)) - 0.01).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
}
