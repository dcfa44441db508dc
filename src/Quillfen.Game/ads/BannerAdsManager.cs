/*
 * Holds one mediation banner and decides when it is visible. Load replaces the banner and requests
 * a new one, whose loaded event shows or hides it according to NeedBannerAds and InMinigame.
 * Showing goes through a half-second delay, and the positioned show destroys the banner first and
 * loads another after that delay. With DisableMediationAds set, the public load, show and hide
 * calls do nothing, while DestroyBannerAd still works.
 */
using System.Collections;
using Quillfen.Platform.Ads;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The mediation network's banner: loaded once the network is ready, shown only while a coin-earning mini-game runs
/// (or banners are asked for), and reloaded at a new place on each positioned show.
/// </summary>
public sealed class BannerAdsManager : Behaviour
{
    /// <summary>The network's own banner places.</summary>
    public const int Top = 1, Bottom = 2;

    private const float ShowDelay = 0.5f;

    private IBannerAd? _banner;

    public static BannerAdsManager? Instance => InstanceSlot<BannerAdsManager>.Current.Value;

    private static bool SwitchedOff => UtilityData.DisableMediationAds;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    protected override void OnDestroy()
    {
        if (Instance == this) _banner?.Destroy();
    }

    public void Initialize() => LoadBannerAd();

    public void LoadBannerAd()
    {
        if (SwitchedOff) return;
        Debug.Log("BannerAdsManager: Loading Banner Ad");
        Load(BannerPosition.Top);
    }

    public void ShowBannerAd()
    {
        if (SwitchedOff) return;
        Debug.Log("BannerAdsManager: Showing Banner Ad");
        StartCoroutine(ShowAfterDelay());
    }

    /// <param name="position"><see cref="Top"/> or <see cref="Bottom"/>.</param>
    public void ShowBannerAd(int position)
    {
        if (SwitchedOff) return;
        Debug.Log("BannerAdsManager: Destroying old Banner Ad before repositioning");
        DestroyBanner();
        // Any value but 2 gives the top, so 0 or 7 does too.
        StartCoroutine(ReloadAt(position == Bottom ? BannerPosition.Bottom : BannerPosition.Top));
    }

    public void HideBannerAd()
    {
        if (SwitchedOff) return;
        Debug.Log("BannerAdsManager: Hiding Banner Ad");
        _banner?.Hide();
    }

    public void DestroyBannerAd()
    {
        Debug.Log("BannerAdsManager: Destroying Banner Ad");
        DestroyBanner();
    }

    private void Load(BannerPosition position)
    {
        DestroyBanner();
        IBannerAd banner = AdCallbacks.Networks.Mediation.CreateBanner(UtilityData.mediationBannerId, position);
        _banner = banner;
        banner.Loaded += AdCallbacks.Main(() =>
        {
            // A banner replaced while loading can still report in; comparing it with the held one
            // keeps its late event from showing or hiding the newer banner.
            if (banner == _banner) OnBannerLoaded();
        });
        banner.Load();
    }

    private void OnBannerLoaded()
    {
        if (UtilityData.NeedBannerAds || UtilityData.InMinigame) ShowBannerAd();
        else HideBannerAd();
    }

    private IEnumerator ShowAfterDelay()
    {
        yield return new WaitForSeconds(ShowDelay);
        // The field is read after the wait, so a banner swapped in meanwhile is the one shown, and
        // after a destroy there is nothing to show.
        _banner?.Show();
    }

    private IEnumerator ReloadAt(BannerPosition position)
    {
        yield return new WaitForSeconds(ShowDelay);
        Debug.Log(string.Format("BannerAdsManager: Loading Banner Ad at {0}", position));
        Load(position);
    }

    private void DestroyBanner()
    {
        _banner?.Destroy();
        // Clearing the field keeps later calls off the destroyed banner and makes a second destroy
        // do nothing.
        _banner = null;
    }
}
