using System.Collections;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

// The connection-speed probe before a rewarded ad and the ad-blocker probe of the start-up.
public sealed partial class DataManager
{
    /// <summary>A round trip below this many milliseconds counts as a good connection.</summary>
    public const int GoodPingLimit = 151;

    /// <summary>Seconds the ad-blocker probe may take.</summary>
    public const int AdBlockProbeTimeout = 10;

    // The ping gives up by itself; this only stops the wait should it never report.
    private const float PingWaitLimit = Ping.TimeoutMilliseconds / 1000f + 1f;
    private const float PingPollInterval = 0.1f;

    /// <summary>The ad-serving address an ad blocker would swallow.</summary>
    public string testUrl = UtilityData.Setting("links.testUrl");

    /// <summary>The always-answering address the speed probe pings.</summary>
    public string pingAddress = UtilityData.Setting("links.pingAddress");

    /// <summary>Pings <see cref="pingAddress"/>; <paramref name="callback"/> gets true for a fast connection, false for a slow, failed or missing answer.</summary>
    public void CheckInternetSpeedGood(Action<bool> callback) => StartCoroutine(ShowInternetCheck(callback));

    /// <summary>A reported round trip is good below <see cref="GoodPingLimit"/> ms; a ping without answer reports a negative time and is not.</summary>
    public static bool IsGoodPing(int milliseconds) => milliseconds >= 0 && milliseconds < GoodPingLimit;

    private IEnumerator ShowInternetCheck(Action<bool> callback)
    {
        var ping = new Ping(pingAddress);
        float started = Time.UnscaledTime;
        // Real time, so that a paused game does not stall the probe.
        while (!ping.isDone && Time.UnscaledTime - started < PingWaitLimit) yield return new WaitForSecondsRealtime(PingPollInterval);
        callback(ping.isDone && IsGoodPing(ping.time));
    }

    /// <summary>Probes once whether the ad network's address answers; any failure counts as an ad blocker.</summary>
    public void CheckAdBlocker() => StartCoroutine(ProbeAdBlocker());

    private IEnumerator ProbeAdBlocker()
    {
        WebRequest request = WebRequest.Get(testUrl);
        request.timeout = AdBlockProbeTimeout;
        yield return request.SendWebRequest();
        if (request.result == WebRequestResult.Success)
        {
            UtilityData.bADBlockDetected = 0;
            Debug.Log("No Ad Blocker Detected.");
        }
        else
        {
            UtilityData.bADBlockDetected = 1;
            Debug.LogWarning("Ad Blocker Detected.");
        }
    }
}
