namespace Quillfen.Platform.Ads;

/// <summary>
/// How a local ad network behaves: how long loads take, how often they fill, how long an ad runs and how often a
/// show fails. Read from the "ads" settings (with per-network overrides under "ads.networks.NAME"); tests change
/// the values directly.
/// </summary>
public sealed class AdNetworkOptions
{
    public float LoadDelaySeconds { get; set; } = 1f;

    /// <summary>The countdown of a full-screen ad.</summary>
    public float ShowSeconds { get; set; } = 5f;

    /// <summary>Share of loads that are filled (0 to 1); the rest fail with "No fill.".</summary>
    public double FillRate { get; set; } = 1;

    /// <summary>Share of shows that fail to open (0 to 1).</summary>
    public double ShowFailureRate { get; set; }

    /// <param name="network">The network's settings name.</param>
    /// <param name="ownFillRate">A fill rate that only the network's own setting overrides (the regional
    /// placeholder never fills unless told to), instead of the shared "ads.fillRate".</param>
    public static AdNetworkOptions FromSettings(string network, double? ownFillRate = null)
    {
        string own = "ads.networks." + network + ".";
        var defaults = new AdNetworkOptions();
        return new AdNetworkOptions
        {
            LoadDelaySeconds = PlatformSettings.GetSeconds(own + "loadDelaySeconds", PlatformSettings.GetSeconds("ads.loadDelaySeconds", defaults.LoadDelaySeconds)),
            ShowSeconds = PlatformSettings.GetSeconds(own + "showSeconds", PlatformSettings.GetSeconds("ads.showSeconds", defaults.ShowSeconds)),
            FillRate = PlatformSettings.GetRate(own + "fillRate", ownFillRate ?? PlatformSettings.GetRate("ads.fillRate", defaults.FillRate)),
            ShowFailureRate = PlatformSettings.GetRate(own + "showFailureRate", PlatformSettings.GetRate("ads.showFailureRate", defaults.ShowFailureRate)),
        };
    }
}
