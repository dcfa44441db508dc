using System.Collections;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The one-day offer's window on the device clock: one day from its stamp, shown as a countdown.</summary>
public static class OneDayOfferWindow
{
    /// <summary>
    /// Seconds left in a running window, or null when it is not stamped, completed or purchased. A window found
    /// over is marked completed and saved. Stored fields that form no date are logged and read as no window.
    /// </summary>
    public static float? SecondsLeft(DataManager data)
    {
        QFTimeSpanOneDayOffer offer = data.gameData.offer1TimeSpan;
        if (offer.completed || offer.purchased || !offer.initialCheck) return null;
        try
        {
            DateTime end = new DateTime(offer.YearData, offer.MonthData, offer.DateData, offer.HourData, offer.MinuteData, offer.SecondData, DateTimeKind.Local).AddDays(1);
            DateTime now = DeviceTime.Now;
            if (end > now) return (float)(end - now).TotalSeconds;
            offer.completed = true;
            data.SaveGameData();
        }
        catch (ArgumentException e)
        {
            Debug.Log("ONE DAY OFFER 1 Error Start Func : " + e.Message);
        }
        return null;
    }

    /// <summary>Counts <paramref name="seconds"/> down in <paramref name="label"/> frame by frame; below zero it shows "0" and runs <paramref name="over"/>.</summary>
    public static IEnumerator Countdown(float seconds, Text? label, Action? over = null)
    {
        float elapsed = 0f;
        while (elapsed < seconds)
        {
            yield return null;
            elapsed += Time.DeltaTime;
            float remaining = seconds - elapsed;
            if (remaining < 0f)
            {
                if (label is not null) label.text = "0";
                over?.Invoke();
                yield break;
            }
            if (label is not null) UtilityClass.ShowHoursFormat(label, (int)remaining);
        }
    }
}
