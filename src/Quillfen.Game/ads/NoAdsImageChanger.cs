namespace Zarvo_Plim;

/// <summary>Shows its picture while no-ads is not owned.</summary>
public sealed class NoAdsImageChanger : NoAdsBadge
{
    public GameObject? noAdsImg;

    protected override void Refresh() => noAdsImg?.SetActive(!Data.noAds);
}
