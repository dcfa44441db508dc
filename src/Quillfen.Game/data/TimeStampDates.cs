namespace Zarvo_Plim;

/// <summary>
/// The date-time of a saved stamp and back. A stamp is a local date and time kept as six integer fields; one that
/// was never written (all zero) or whose fields form no date reads as null.
/// </summary>
public static class TimeStampDates
{
    public static DateTime? ToDateTime(this QFTimeSpan s) => Read(s.Year, s.Month, s.Date, s.Hour, s.Minute, s.Second);

    public static DateTime? ToDateTime(this QFCommonTimeSpan s) => Read(s.YearData, s.MonthData, s.DateData, s.HourData, s.MinuteData, s.SecondData);

    public static DateTime? ToDateTime(this QFTimeSpanOneDayOffer s) => Read(s.YearData, s.MonthData, s.DateData, s.HourData, s.MinuteData, s.SecondData);

    public static DateTime? ToDateTime(this QFTimeSpanNoAds s) => Read(s.YearData, s.MonthData, s.DateData, s.HourData, s.MinuteData, s.SecondData);

    public static DateTime? ToDateTime(this LifeLeft s) => Read(s.YearData, s.MonthData, s.DateData, s.HourData, s.MinuteData, s.SecondData);

    public static DateTime? ToDateTime(this MemoryGameTimeData s) => Read(s.YearData, s.MonthData, s.DateData, s.HourData, s.MinuteData, s.SecondData);

    public static void Stamp(this QFTimeSpan s, DateTime t) => (s.Date, s.Month, s.Year, s.Hour, s.Minute, s.Second) = Fields(t);

    public static void Stamp(this QFCommonTimeSpan s, DateTime t) => (s.DateData, s.MonthData, s.YearData, s.HourData, s.MinuteData, s.SecondData) = Fields(t);

    public static void Stamp(this QFTimeSpanOneDayOffer s, DateTime t) => (s.DateData, s.MonthData, s.YearData, s.HourData, s.MinuteData, s.SecondData) = Fields(t);

    public static void Stamp(this LifeLeft s, DateTime t) => (s.DateData, s.MonthData, s.YearData, s.HourData, s.MinuteData, s.SecondData) = Fields(t);

    public static void Stamp(this MemoryGameTimeData s, DateTime t) => (s.DateData, s.MonthData, s.YearData, s.HourData, s.MinuteData, s.SecondData) = Fields(t);

    /// <summary>True when a day has gone by since the stamp, or the stamp holds no date (it then counts as long past).</summary>
    public static bool DayHasPassed(DateTime? stamp, DateTime now) => stamp is not { } start || start.AddSeconds(UTF.UtilityData.TwentyFourHour) <= now;

    private static (int Day, int Month, int Year, int Hour, int Minute, int Second) Fields(DateTime t) => (t.Day, t.Month, t.Year, t.Hour, t.Minute, t.Second);

    private static DateTime? Read(int year, int month, int day, int hour, int minute, int second)
    {
        if (year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)) return null;
        if (hour is < 0 or > 23 || minute is < 0 or > 59 || second is < 0 or > 59) return null;
        return new DateTime(year, month, day, hour, minute, second, DateTimeKind.Local);
    }
}
