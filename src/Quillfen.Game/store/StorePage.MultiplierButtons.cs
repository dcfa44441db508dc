using Quillfen.Engine.UI;

namespace Zarvo_Plim;

// The coin-earning store's multiplier offers as the store shows them: an owned multiplier cannot be bought again.
public sealed partial class StorePage
{
    public EarnedCoinStore.ECBtnCanvasUi earnedCoinsP1Btns = new();

    /// <summary>Each owned multiplier's button is switched off and faded; the others show in full.</summary>
    public void ButtonUiUpdate(MemoryGameData memoryGameData, EarnedCoinStore.ECBtnCanvasUi eCBtnCanvasUi)
    {
        Show(memoryGameData.EarnedCoins2X, eCBtnCanvasUi.earnedCoin2XReward, eCBtnCanvasUi.earnedCoin2XRewardCG);
        Show(memoryGameData.EarnedCoins3X, eCBtnCanvasUi.earnedCoin3XReward, eCBtnCanvasUi.earnedCoin3XRewardCG);
        Show(memoryGameData.EarnedCoins4X, eCBtnCanvasUi.earnedCoin4XReward, eCBtnCanvasUi.earnedCoin4XRewardCG);
    }

    private static void Show(bool owned, Button? button, CanvasGroup? group)
    {
        if (owned)
        {
            if (button is not null) button.enabled = false;
            SetAlpha(group, OwnedAlpha);
        }
        else SetAlpha(group, 1f);
    }

    private const float OwnedAlpha = 0.3f;

    public static void SetAlpha(CanvasGroup? canvasGroup, float alpha)
    {
        if (canvasGroup is not null) canvasGroup.alpha = alpha;
    }
}
