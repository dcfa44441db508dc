/*
 * Drives one top banner of the primary network through a single view field. CreateBannerView
 * replaces any view and attaches log handlers, LoadAd creates a view only when none exists, and
 * ShowAd, HideAd and DestroyAd return at once without one.
 */
using Quillfen.Platform.Ads;
using UTF;

namespace Zarvo_Plim;

/// <summary>A banner view of the primary network that pages may drive; nothing in the game does.</summary>
public sealed class PrimaryBannerAdsManager : Behaviour
{
    private IBannerAd? _bannerView;

    protected override void OnDestroy() => _bannerView?.Destroy();

    public void CreateBannerView()
    {
        Debug.Log("Creating banner view.");
        // Destroys the earlier view, so a second call does not leave two banners behind.
        DestroyView();
        IBannerAd view = AdCallbacks.Networks.Primary.CreateBanner(UtilityData.BannerAdsId, BannerPosition.Top);
        _bannerView = view;
        // This handler reads the local view, so it reports the banner that raised the event even
        // after the field is replaced.
        view.Loaded += AdCallbacks.Main(() => Debug.Log("Banner view loaded an ad with response : " + view.NetworkName));
        view.FailedToLoad += AdCallbacks.Main<AdError>(error => Debug.LogError("Banner view failed to load an ad with error : " + error.Message));
        view.Paid += AdCallbacks.Main<AdValue>(value => Debug.Log(string.Format("Banner view paid {0} {1}.", value.Micros, value.Currency)));
        view.ImpressionRecorded += AdCallbacks.Main(() => Debug.Log("Banner view recorded an impression."));
        Debug.Log("Banner view created.");
    }

    public void LoadAd()
    {
        if (_bannerView is null) CreateBannerView();
        Debug.Log("Loading banner ad.");
        // CreateBannerView sets the field, so it is not null here.
        _bannerView!.Load();
    }

    public void ShowAd()
    {
        if (_bannerView is null) return;
        Debug.Log("Showing banner view.");
        _bannerView.Show();
    }

    public void HideAd()
    {
        if (_bannerView is null) return;
        Debug.Log("Hiding banner view.");
        _bannerView.Hide();
    }

    public void DestroyAd()
    {
        if (_bannerView is null) return;
        Debug.Log("Destroying banner view.");
        DestroyView();
    }

    public void LogResponseInfo()
    {
        if (_bannerView is { IsLoaded: true } view) Debug.Log("Banner view response: " + view.NetworkName + " " + view.UnitId);
    }

    private void DestroyView()
    {
        _bannerView?.Destroy();
        // Nulled so that the null checks hold and the next LoadAd builds a new view.
        _bannerView = null;
    }
}
