using System.Globalization;
using Quillfen.Engine.UI;
using Zarvo_Plim;

namespace UTF;

// Remaining times of the saved stamps, duration texts and the text date format. Device-clock countdowns read
// DeviceTime.Now; the free-spin countdown asks the time server through the data manager.
public static partial class UtilityClass
{
    /// <summary>The text date format of stamps saved as text (promotion days).</summary>
    public const string DateTextFormat = "yyyy-MM-ddTHH:mm:ss";

    /// <summary>How the received server time is written to the log.</summary>
    public const string LogDateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Whole seconds until a day after the lives stamp (device clock); 0 once passed or when the stamp holds no date.</summary>
    public static int CalculateTimeLeftRetSeconds(LifeLeft lifeLeft) => SecondsUntilADayAfter(lifeLeft.ToDateTime(), DeviceTime.Now);

    /// <summary>The same for the memory game's play-time stamp.</summary>
    public static int CalculateTimeLeftRetSeconds(MemoryGameTimeData timeData) => SecondsUntilADayAfter(timeData.ToDateTime(), DeviceTime.Now);

    /// <summary>
    /// Asks the time server and calls back with the whole seconds until a day after <paramref name="stamp"/>; 0 once
    /// that has passed, when the stamp holds no date, or when no server time came. The answer arrives in a later frame.
    /// </summary>
    public static void CalculateTimeLeftRetSecondsCallBack(QFTimeSpan stamp, Action<int> callback)
    {
        DataManager.Instance.GetServerDateTime(TimeRequestAddress(), serverTime =>
        {
            if (serverTime == DateTime.MinValue)
            {
                callback(0);
                return;
            }
            LogReceivedTime(serverTime);
            callback(SecondsUntilADayAfter(stamp.ToDateTime(), serverTime));
        });
    }

    /// <summary>
    /// Whole days (cut toward zero) of the timed no-ads period left at <paramref name="now"/>: 0 unless the period was
    /// started (<c>initialCheck</c>), has not been closed (<c>completed</c>) and no-ads is owned.
    /// </summary>
    public static double ReturnHowManyDaysLeftForNoAds(GameData gameData, DateTime now)
    {
        QFTimeSpanNoAds period = gameData.qFTimeSpanNoAds;
        double days = 0;
        if (period.initialCheck && !period.completed && gameData.noAds && period.ToDateTime() is { } start)
            days = Math.Truncate((start.AddDays(UtilityData.NOADSDAYS) - now).TotalDays);
        Debug.Log("Days left: " + days);
        return days;
    }

    /// <summary>"hh:mm:ss" with hours not capped at 24.</summary>
    public static string MillisecondsToHoursFormat(float milliseconds) => HoursFormat(milliseconds / 1000f);

    public static string SecondsToHoursFormat(int seconds) => HoursFormat(seconds);

    /// <summary>
    /// <see cref="SecondsToHoursFormat"/> written into the label's own buffer: a countdown that changes every second
    /// (or is written every frame) allocates nothing.
    /// </summary>
    public static void ShowHoursFormat(Text label, int seconds)
    {
        Span<char> chars = stackalloc char[HoursChars];
        label.SetText(chars[..WriteHours(seconds, chars)]);
    }

    /// <summary>Hours, minutes and seconds of the span; whole days are dropped (26 hours shows 02:00:00).</summary>
    public static string FormatTimer(TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary><see cref="FormatTimer"/> written into the label's own buffer.</summary>
    public static void ShowTimer(Text label, TimeSpan span) => ShowClock(label, span.Hours, span.Minutes, span.Seconds);

    /// <summary>Hours, minutes and seconds, two digits each, written into the label's own buffer.</summary>
    public static void ShowClock(Text label, int hours, int minutes, int seconds)
    {
        Span<char> chars = stackalloc char[HoursChars];
        chars.TryWrite(CultureInfo.InvariantCulture, $"{hours:D2}:{minutes:D2}:{seconds:D2}", out int written);
        label.SetText(chars[..written]);
    }

    public static string datetimeToString(DateTime dateTime) => dateTime.ToString(DateTextFormat, CultureInfo.InvariantCulture);

    /// <summary>Parses exactly the text date format; throws <see cref="FormatException"/> for any other text.</summary>
    public static DateTime stringtoDateTime(string text) => DateTime.ParseExact(text, DateTextFormat, CultureInfo.InvariantCulture);

    /// <summary>The game data's best completion time of a level (entry level - 1); 0 for a level outside the table.</summary>
    public static int GetBestTimeCompletion(int level)
    {
        BestTimeCompletion[] times = DataManager.Instance.gameData.bestTimeCompletions;
        return level >= 1 && level <= times.Length ? times[level - 1].bestTimeCompletion : 0;
    }

    /// <summary>The coin mini-game runs its lives timer.</summary>
    public static bool IsInLifeLeft(int id) => UtilityData.allLifeLeftSatte.Contains(id);

    /// <summary>The coin mini-game runs its play timer.</summary>
    public static bool IsInTimerState(int id) => UtilityData.allTimerState.Contains(id);

    /// <summary>The coin mini-game pays coins while it is played.</summary>
    public static bool IsInGiveCoinsRuntime(int id) => UtilityData.allGiveCoinsRuntime.Contains(id);

    /// <summary>The time server's address with the device's local time appended (escaped, since it holds blanks and slashes).</summary>
    internal static string TimeRequestAddress() => UtilityData.TimerServerLink + Uri.EscapeDataString(DeviceTime.Now.ToString(CultureInfo.CurrentCulture));

    /// <summary>Logs a time the server sent, in <see cref="LogDateFormat"/>.</summary>
    internal static void LogReceivedTime(DateTime time) => Debug.Log("Received DateTime: " + time.ToString(LogDateFormat, CultureInfo.InvariantCulture));

    private static int SecondsUntilADayAfter(DateTime? stamp, DateTime now)
    {
        if (stamp is not { } start) return 0;
        TimeSpan left = start.AddSeconds(UtilityData.TwentyFourHour) - now;
        return left <= TimeSpan.Zero ? 0 : (int)left.TotalSeconds;
    }

    // Room for the hours of any float of seconds, written out whole.
    private const int HoursChars = 64;

    private static string HoursFormat(double seconds)
    {
        Span<char> chars = stackalloc char[HoursChars];
        return new string(chars[..WriteHours(seconds, chars)]);
    }

    private static int WriteHours(double seconds, Span<char> into)
    {
        double hours = Math.Floor(seconds / 3600);
        double minutes = Math.Floor(seconds % 3600 / 60);
        double rest = Math.Floor(seconds % 60);
        into.TryWrite(CultureInfo.InvariantCulture, $"{hours:00}:{minutes:00}:{rest:00}", out int written);
        return written;
    }
}
