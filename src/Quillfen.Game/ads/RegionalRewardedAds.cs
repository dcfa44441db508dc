namespace Zarvo_Plim;

/// <summary>
/// Stands in for a rewarded network of players in Russia: it marks a request as under way and never shows or
/// pays. The mark is never cleared, so later store requests of the run do nothing.
/// </summary>
public sealed class RegionalRewardedAds : Behaviour
{
    public bool isRegionalAdLoading;
    public string message = "";
    public int loadandShow;

    public static RegionalRewardedAds? instance => UTF.InstanceSlot<RegionalRewardedAds>.Current.Value;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    public void LoadAndShow()
    {
        if (isRegionalAdLoading)
        {
            DisplayMessage("Ad is already loading...");
            return;
        }
        loadandShow = 1;
        RequestRewardedAd();
    }

    public void RequestRewardedAd()
    {
        if (isRegionalAdLoading)
        {
            DisplayMessage("Ad is already loading...");
            return;
        }
        isRegionalAdLoading = true;
        DisplayMessage("Requesting RewardedAd...");
    }

    public bool IsAdsAvailable() => false;

    public void ShowRewardedAd() { }

    private void DisplayMessage(string text)
    {
        message = text;
        Debug.Log(text);
    }
}
