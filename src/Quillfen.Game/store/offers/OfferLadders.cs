namespace Zarvo_Plim;

/// <summary>The pack values of the behaviour-triggered offers and the rules that pick one near a reference.</summary>
public static class OfferLadders
{
    public static readonly int[] storeCoinAmounts = { 50, 65, 110, 165, 300, 650, 1400, 2250, 4375, 135, 205, 365, 775, 1650, 2625 };
    public static readonly int[] offerCoinAmounts = { 140, 210, 375, 785, 1660, 2635, 5480, 12525 };
    public static readonly int[] storeKeyAmounts = { 10, 22, 35, 63, 72, 160, 221 };
    public static readonly int[] offerKeyAmounts = { 15, 30, 45, 75 };

    /// <summary>The ladder value nearest to <paramref name="reference"/>; on equal distance the earlier entry.</summary>
    public static int GetApproximateValue(int reference, IReadOnlyList<int> ladder)
    {
        int best = ladder[0];
        for (int i = 1; i < ladder.Count; i++)
        {
            if (Math.Abs(ladder[i] - reference) < Math.Abs(best - reference)) best = ladder[i];
        }
        return best;
    }

    /// <summary>As <see cref="GetApproximateValue"/>, skipping <paramref name="excluded"/>; the last value when all are excluded.</summary>
    public static int GetApproximateValueNew(int reference, IReadOnlyList<int> ladder, ICollection<int> excluded)
    {
        if (ladder is null || ladder.Count == 0) throw new ArgumentException("coinList cannot be null or empty.", nameof(ladder));
        int? best = null;
        long bestDistance = int.MaxValue;
        foreach (int value in ladder)
        {
            if (excluded.Contains(value)) continue;
            long distance = Math.Abs((long)value - reference);
            if (distance < bestDistance) (best, bestDistance) = (value, distance);
        }
        return best ?? ladder[^1];
    }
}
