using Quillfen.Engine.UI;

namespace Zarvo_Plim;

public sealed partial class EarnedCoinStore
{
    /// <summary>One group of the coin-earning store's multiplier offers: the ×2, ×3 and ×4 buttons with their canvas groups.</summary>
    [Serializable]
    public sealed class ECBtnCanvasUi
    {
        public Button? earnedCoin2XReward, earnedCoin3XReward, earnedCoin4XReward;
        public CanvasGroup? earnedCoin2XRewardCG, earnedCoin3XRewardCG, earnedCoin4XRewardCG;
    }
}
