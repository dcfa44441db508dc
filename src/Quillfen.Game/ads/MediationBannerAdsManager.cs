/*
 * Runs one top banner of the mediation network through its own banner object. A successful
 * initialisation callback leads to EnableAds, which replaces the banner, attaches its handlers and
 * asks for a load; the load handler then shows it. The unit id is set in Awake on the kept
 * instance, so Awake has to come before EnableAds. LoadBanner, ShowBanner and HideBanner act on
 * the banner made there.
 */
using Quillfen.Platform.Ads;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The newer mediation banner: a banner object of its own that shows as soon as it loads. Nothing in the game starts
/// it, and with the mediation network switched off (as shipped) it does nothing.
/// </summary>
public sealed class MediationBannerAdsManager : Behaviour
{
    public string bannerAdUnitId = "";
    public bool isInitialized;

    private IBannerAd? bannerAd;

    public static MediationBannerAdsManager? Instance => InstanceSlot<MediationBannerAdsManager>.Current.Value;

    private static bool SwitchedOff => UtilityData.DisableMediationAds;

    protected override void Awake()
    {
        if (!AdCallbacks.KeepFirst(this)) return;
        bannerAdUnitId = UtilityData.mediationBannerId;
    }

    protected override void OnDestroy() => bannerAd?.Destroy();

    public bool IsInitialized() => isInitialized;

    public void OnInitializationComplete(string configuration)
    {
        Debug.Log("Initialization completed successfully with config: " + configuration);
        isInitialized = true;
        EnableAds();
    }

    public void OnInitializationFailed(string error)
    {
        Debug.Log("Initialization failed with error: " + error);
        isInitialized = false;
    }

    public void EnableAds()
    {
        if (SwitchedOff) return;
        // The old banner goes first, so repeated calls leave a single banner object.
        bannerAd?.Destroy();
        IBannerAd banner = AdCallbacks.Networks.Mediation.CreateBanner(bannerAdUnitId, BannerPosition.Top);
        // The handlers use the local variable, so each stays tied to its own banner even after the
        // field moves on to a newer one.
        bannerAd = banner;
        banner.Loaded += AdCallbacks.Main(() =>
        {
            Debug.Log("Banner ad loaded: " + banner.NetworkName);
            banner.Show();
        });
        banner.FailedToLoad += AdCallbacks.Main<AdError>(error => Debug.Log("Banner ad failed to load: " + error.Message));
        banner.ImpressionRecorded += AdCallbacks.Main(() => Debug.Log("Banner ad displayed: " + banner.NetworkName));
        // Loading comes after the handlers are attached, so an early result is not missed.
        LoadBanner();
    }

    public void LoadBanner()
    {
        if (SwitchedOff || bannerAd is null) return;
        Debug.Log("Loaded Banner Ads");
        bannerAd.Load();
    }

    public void ShowBanner()
    {
        if (SwitchedOff) return;
        if (bannerAd is null)
        {
            Debug.Log("Failed to Show Banner Ads");
            return;
        }
        Debug.Log("Show Banner Ads");
        bannerAd.Show();
    }

    public void HideBanner()
    {
        if (!SwitchedOff) bannerAd?.Hide();
    }
}
