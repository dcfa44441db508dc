using UTF;

namespace Zarvo_Plim;

/// <summary>The regional network's interstitial: it shows nothing here, and only keeps the messages it is given.</summary>
public sealed class RegionalIntertitialAds : Behaviour
{
    private const string MessageSeparator = "\n--------\n";

    public string message = "";
    public int loaded;

    public static RegionalIntertitialAds? instance => InstanceSlot<RegionalIntertitialAds>.Current.Value;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    public void RequestInterstitial() { }

    public void ShowInterstitialRegional() { }

    public bool isAdsAvailable() => false;

    public void DisplayMessage(string text)
    {
        message = message.Length == 0 ? text : text + MessageSeparator + message;
        Debug.Log(text);
    }
}
