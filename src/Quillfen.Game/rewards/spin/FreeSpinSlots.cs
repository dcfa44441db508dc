using UTF;

namespace Zarvo_Plim;

/// <summary>The free wheel's slots: which rest angle names which slot, and what a slot pays at an upgrade level.</summary>
public static class FreeSpinSlots
{
    /// <summary>The slot (1 to 8) of a rest remainder; 0 for a remainder outside the wheel.</summary>
    public static int SlotOf(int remainder) => remainder switch
    {
        0 => 1,
        -45 => 8,
        -90 => 7,
        -135 => 6,
        -180 => 5,
        -225 => 4,
        -270 => 3,
        -315 => 2,
        _ => 0,
    };

    /// <summary>×1, ×2, ×4, ×8 for the upgrade levels 0 to 3; any other level pays ×1.</summary>
    public static int Multiplier(int freeSpinIndex) => freeSpinIndex is >= 0 and <= 3 ? 1 << freeSpinIndex : 1;

    private static readonly int[] SlotCoins =
    {
        UtilityData.silverCoinCountSlot1, UtilityData.silverCoinCountSlot2, UtilityData.silverCoinCountSlot3, UtilityData.silverCoinCountSlot4,
        UtilityData.silverCoinCountSlot5, UtilityData.silverCoinCountSlot6, UtilityData.silverCoinCountSlot7, UtilityData.silverCoinCountSlot8,
    };

    /// <summary>Gold coins of slot 1 to 8 (the slot constants are named for silver but pay gold).</summary>
    public static int GoldCoins(int slot, int freeSpinIndex) => SlotCoins[slot - 1] * Multiplier(freeSpinIndex);

    /// <summary>Silver keys of the key slots 3, 5 and 7.</summary>
    public static int SilverKeys(int slot, int freeSpinIndex)
    {
        int baseKeys = slot switch { 3 => 4, 5 => 10, _ => 2 };
        return freeSpinIndex is >= 1 and <= 3 ? baseKeys << (freeSpinIndex - 1) : slot switch { 3 => 2, 5 => 5, _ => 1 };
    }
}
