namespace Zarvo_Plim;

// The coin-earning store's multiplier offers as the store shows them: an owned multiplier cannot be bought again.
public sealed partial class StorePage
{
    public EarnedCoinStore.ECBtnCanvasUi earnedCoinsP1Btns = new();

    /// <summary>Each owned multiplier's button is switched off and faded; the others show in full.</summary>
    public void ButtonUiUpdate(MemoryGameData memoryGameData, EarnedCoinStore.ECBtnCanvasUi eCBtnCanvasUi) => EarnedCoinStore.DimOwned(memoryGameData, eCBtnCanvasUi);
}
