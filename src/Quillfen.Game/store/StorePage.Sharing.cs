namespace Zarvo_Plim;

/// <summary>The effects of coins and keys claimed from friends' gifts in the store's sharing views.</summary>
public sealed partial class StorePage
{
    public CollectEffect? CoinCollectEffectForSharing, KeyCollectEffectForSharing;

    public void OnGoldCoinCollectEffectForSharing(int GoldCoinCount) => PlayForSharing(CoinCollectEffectForSharing, GoldCoinCount);

    public void OnKeyCollectEffectForSharing(int KeyCount) => PlayForSharing(KeyCollectEffectForSharing, KeyCount);

    // Without its effect the store shows nothing: the claim has already refreshed the wallet.
    private void PlayForSharing(CollectEffect? effect, int amount) => effect?.ScaleAndMove(InvokeUIUpdate, amount);
}
