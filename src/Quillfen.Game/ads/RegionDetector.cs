using Quillfen.Engine.Device;

namespace Zarvo_Plim;

/// <summary>Tells from the device's time zone whether the player is in Russia (asked before the stored country).</summary>
public static class RegionDetector
{
    private static readonly HashSet<string> RussianZones = new(StringComparer.Ordinal)
    {
        "Europe/Moscow", "Europe/Kaliningrad", "Europe/Samara", "Europe/Volgograd", "Europe/Kirov", "Europe/Astrakhan",
        "Europe/Saratov", "Europe/Ulyanovsk", "Asia/Yekaterinburg", "Asia/Omsk", "Asia/Novosibirsk", "Asia/Barnaul",
        "Asia/Tomsk", "Asia/Novokuznetsk", "Asia/Krasnoyarsk", "Asia/Irkutsk", "Asia/Chita", "Asia/Yakutsk",
        "Asia/Khandyga", "Asia/Vladivostok", "Asia/Ust-Nera", "Asia/Magadan", "Asia/Sakhalin", "Asia/Srednekolymsk",
        "Asia/Kamchatka", "Asia/Anadyr",
    };

    /// <summary>Exact, case-sensitive ids: "europe/moscow" is not one.</summary>
    public static bool IsRussianTimeZone() => RussianZones.Contains(GetAndroidTimeZoneId());

    /// <summary>The operating system's default time-zone id, such as "Europe/Moscow".</summary>
    public static string GetAndroidTimeZoneId() => SystemInfo.timeZoneId;
}
