namespace Zarvo_Plim;

// Calls whose work belongs to the daily timers, the server time and country checks, the referral
// links, the promotion images and the cloud copy. They are made where the game needs them (most in the start-up
// sequence) and, until those parts are in, change nothing.
public sealed partial class DataManager
{
    /// <summary>Daily refill of the memory game's play-time allowance.</summary>
    public void CheckPurchaseTimerEasyP1(MemoryGameTimeData timeData) { }

    /// <summary>Daily refill of the ball games' lives.</summary>
    public void CheckMoveGameLifeLeft(LifeLeft lifeLeft) { }

    /// <summary>Opens or closes the one-day offer window.</summary>
    public void CheckOffer1(QFTimeSpanOneDayOffer offer) { }

    /// <summary>The daily gift against the device's time.</summary>
    public void CheckDailyGift(DateTime now) { }

    /// <summary>Logs the address that opened the app on iOS; this platform is never iOS.</summary>
    public void ReferralIOSCheck() { }

    /// <summary>Asks the time server; <paramref name="callback"/> gets its time, or the minimum date when the reply cannot be read.</summary>
    public void GetServerDateTime(string uri, Action<DateTime> callback) { }

    /// <summary>The location lookup; <paramref name="callback"/> gets true only when the player is in Russia.</summary>
    public void CheckIfPlayerIsInRussiaAndChinaReturnOnlyRussiaStatus(Action<bool> callback) { }

    /// <summary>Applies the country decision once the lookup (or the stored country) has answered.</summary>
    public void OnRussiaCheckCompleted(bool isInRussia) { }

    /// <summary>Probes whether an ad blocker swallows the ad network's requests.</summary>
    public void CheckAdBlocker() { }

    /// <summary>Regional content servers and ad switches for players in Russia.</summary>
    public void SetUpRussian() { }

    /// <summary>Content servers and ad switches for every other player.</summary>
    public void SetUpNonRussian() { }

    /// <summary>Asks the cloud copy of the saved progress to sync.</summary>
    public void RequestCloudSave() { }

    /// <summary>Starts loading the promotion pictures.</summary>
    public void StartLoadOnlyImagesBundle() { }
}
