/*
 * Holds the fixed exchange rates between the four store currencies and carries them out on the
 * player's data. Each rate sits in one table under the name of the page operation that runs it.
 * Count maps a currency to its counter by reference, Affordable tests the price against it, and
 * Apply tests again and moves the amounts; saving is left to the caller.
 */
namespace Zarvo_Plim;

/// <summary>What a currency is in the store's converters.</summary>
public enum StoreCurrency
{
    GoldCoin,
    SilverCoin,
    SilverKey,
    Key,
}

/// <summary>One fixed conversion of the converter page: what it takes and what it gives.</summary>
public sealed record StoreConversion(string Operation, StoreCurrency Takes, int Taken, StoreCurrency Gives, int Given)
{
    /// <summary>Every fixed rate of the converter page, by the page's operation that runs it.</summary>
    public static readonly StoreConversion[] All =
    {
        new("ConvertSilverCoin10", StoreCurrency.SilverCoin, 10, StoreCurrency.GoldCoin, 1),
        new("ConvertSilverCoin100", StoreCurrency.SilverCoin, 100, StoreCurrency.GoldCoin, 10),
        new("ConvertSilverCoin200", StoreCurrency.SilverCoin, 200, StoreCurrency.GoldCoin, 23),
        new("ConvertSilverCoin500", StoreCurrency.SilverCoin, 500, StoreCurrency.GoldCoin, 54),
        new("ConvertSilverCoin1000", StoreCurrency.SilverCoin, 1000, StoreCurrency.GoldCoin, 107),
        new("ConvertSilverCoin2000", StoreCurrency.SilverCoin, 2000, StoreCurrency.GoldCoin, 215),
        new("ConvertSilverKeyButton1", StoreCurrency.SilverKey, 10, StoreCurrency.Key, 1),
        new("ConvertSilverKeyButton2", StoreCurrency.SilverKey, 20, StoreCurrency.Key, 2),
        new("ConvertSilverKeyButton3", StoreCurrency.SilverCoin, 50, StoreCurrency.Key, 1),
        new("ConvertSilverKeyButton4", StoreCurrency.SilverCoin, 100, StoreCurrency.Key, 2),
        new("ConvertSilverKeyButton5", StoreCurrency.GoldCoin, 10, StoreCurrency.Key, 1),
        new("ConvertSilverKeyButton6", StoreCurrency.GoldCoin, 20, StoreCurrency.Key, 2),
        new("KeyConvert1", StoreCurrency.Key, 1, StoreCurrency.GoldCoin, 5),
        new("KeyConvert2", StoreCurrency.Key, 5, StoreCurrency.GoldCoin, 25),
        new("KeyConvert3", StoreCurrency.Key, 10, StoreCurrency.GoldCoin, 50),
    };

    /// <summary>
    /// Returns the counter itself, not a copy, so Apply's changes land in the game data. Key has no
    /// case of its own and falls to the default, as would a currency added without one.
    /// </summary>
    public static ref int Count(GameData game, StoreCurrency currency)
    {
        switch (currency)
        {
            case StoreCurrency.GoldCoin: return ref game.GoldCoinCount;
            case StoreCurrency.SilverCoin: return ref game.SilverCoinCount;
            case StoreCurrency.SilverKey: return ref game.SilverKeyCount;
            default: return ref game.KeyCount;
        }
    }

    /// <summary>Takes and gives when the player holds enough; false, with nothing changed, otherwise.</summary>
    public bool Apply(GameData game)
    {
        ref int taken = ref Count(game, Takes);
        // Testing before the first change keeps the exchange whole and the counter from going
        // below zero: ConvertSilverCoin200 with 250 silver coins leaves 50 and adds 23 gold, with
        // 199 it changes nothing.
        if (taken < Taken) return false;
        taken -= Taken;
        Count(game, Gives) += Given;
        return true;
    }

    public bool Affordable(GameData game) => Count(game, Takes) >= Taken;
}
