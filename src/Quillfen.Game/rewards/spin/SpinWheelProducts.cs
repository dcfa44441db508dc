/*
 * Pairs each product id with a price and the change its purchase makes to the game data; numbered
 * ids are a prefix plus a number, such as SpinWheelHints12.
 */
namespace Zarvo_Plim;

/// <summary>What the spin wheels sell: the free wheel's payout upgrades and extra spins, the paid wheel's spins and hint offers.</summary>
public static class SpinWheelProducts
{
    public const string Upgrade = "FreeSpinUpgrade";
    public const string MoreSpins = "FreeSpins";
    public const string PaidSpins = "PaidSpins3";
    public const string HintOffer = "SpinWheelHints";

    private static readonly string[] UpgradePrices = { "2.99", "5.99", "8.99" };

    public static IEnumerable<StoreProduct> All()
    {
        for (int level = 1; level <= 3; level++)
        {
            // The grants run later and would share the loop variable, which ends at 4, so each
            // captures its own copy. Math.Max keeps a higher level: buying 1 while at 3 leaves 3.
            int bought = level;
            yield return new(Upgrade + level, UpgradePrices[level - 1], g => g.FreeSpinIndex = Math.Max(g.FreeSpinIndex, bought));
        }
        yield return new(MoreSpins + 5, "0.99", g => g.FreeSpinCount += 5);
        yield return new(MoreSpins + 10, "1.99", g => g.FreeSpinCount += 10);
        yield return new(PaidSpins, "0.99", g => g.SpinCount += 3);
        yield return new(HintOffer + 12, "1.99", g => g.HintCount += 12);
        yield return new(HintOffer + 38, "4.99", g => g.HintCount += 38);
    }
}
