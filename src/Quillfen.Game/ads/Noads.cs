namespace Zarvo_Plim;

/// <summary>The remove-ads offer: hidden once no-ads or the early-access pass is owned.</summary>
public sealed class Noads : NoAdsBadge
{
    protected override void Refresh() => gameObject.SetActive(!(Data.noAds || Data.EarlyAccessPass));
}
