namespace Zarvo_Plim;

// Dates are saved as separate integer fields; the code that uses a stamp fills it from a date-time and turns it
// back into one. Each record's field order is its saved order.

/// <summary>A plain time stamp.</summary>
public sealed class QFTimeSpan
{
    public int Date;
    public int Month;
    public int Year;
    public int Second;
    public int Minute;
    public int Hour;
}

public sealed class QFCommonTimeSpan
{
    public int DateData;
    public int MonthData;
    public int YearData;
    public int SecondData;
    public int MinuteData;
    public int HourData;

    /// <summary>The stamp was set.</summary>
    public bool initialCheck;

    /// <summary>The stamp holds server time, not device time.</summary>
    public bool serverTimeChange;
}

public sealed class QFTimeSpanOneDayOffer
{
    public int DateData;
    public int MonthData;
    public int YearData;
    public int SecondData;
    public int MinuteData;
    public int HourData;
    public bool initialCheck;

    /// <summary>The window has ended.</summary>
    public bool completed;

    public bool purchased;
    public bool serverTimeChange;
}

public sealed class QFTimeSpanOffer
{
    public int DateData;
    public int MonthData;
    public int YearData;
    public int SecondData;
    public int MinuteData;
    public int HourData;
    public bool purchased;
}

public sealed class QFTimeSpanNoAds
{
    public int DateData;
    public int MonthData;
    public int YearData;
    public int SecondData;
    public int MinuteData;
    public int HourData;
    public bool alreadyPurchasedCheck;
    public bool initialCheck;
    public bool completed;
}

public sealed class QFTimeSpanSubcription
{
    public int Day;
    public int Month;
    public int Year;
    public int Second;
    public int Minute;
    public int Hour;
    public bool purchased;
    public bool serverTimeChange;
}

public sealed class QFTimeSpanInit
{
    public int Date;
    public int Month;
    public int Year;
    public int Second;
    public int Minute;
    public int Hour;
    public bool init;
}
