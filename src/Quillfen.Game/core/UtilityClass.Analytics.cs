using System.Text;
using Quillfen.Platform;
using Quillfen.Platform.Analytics;
using Zarvo_Plim;

namespace UTF;

// The analytics catalogue: one operation per reported occurrence (in the files UtilityClass.AnalyticsEvents.cs and
// UtilityClass.AnalyticsLevelEvents.cs), all sent through the helpers here. Nothing is logged until the cloud
// services report ready (cloudServicesInstantiated is 1); an event that cannot be logged is dropped, never queued.
// The ad events are logged from the ad networks' own threads, so nothing here keeps state.
public static partial class UtilityClass
{
    /// <summary>The chapter's tag in event names: its title in upper case, words joined by underscores; empty for an unknown category.</summary>
    public static string GetLevelCategoryName(EnumLevelCategory enumLevelCategory)
        => LevelData.IsChapter(enumLevelCategory) ? ChapterWords(enumLevelCategory).ToUpperInvariant() : "";

    /// <summary>The progress bucket of the level-exit events; anything above 90, or negative, is the last bucket.</summary>
    public static string ReturnProgressToString(int progress) => progress switch
    {
        >= 0 and <= 10 => "1_10%",
        >= 11 and <= 20 => "11_20%",
        >= 21 and <= 30 => "21-30%",
        >= 31 and <= 40 => "31_40%",
        >= 41 and <= 50 => "41_50%",
        >= 51 and <= 60 => "51_60%",
        >= 61 and <= 70 => "61_70%",
        >= 71 and <= 80 => "71_80%",
        >= 81 and <= 90 => "81_90%",
        _ => "91_100%",
    };

    /// <summary>
    /// The chapter's title with its words joined by underscores, keeping only letters and digits, so that the text
    /// is a valid part of event names and board ids.
    /// </summary>
    internal static string ChapterWords(EnumLevelCategory category)
    {
        var words = new StringBuilder();
        foreach (string word in GetLevelCategoryProperName(category).Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (words.Length > 0) words.Append('_');
            foreach (char c in word)
                if (char.IsAsciiLetterOrDigit(c)) words.Append(c);
        }
        return words.ToString();
    }

    /// <summary>The ad events ask from the networks' threads; a read that fails there counts as not ready.</summary>
    internal static bool AnalyticsReady
    {
        get
        {
            try
            {
                return UtilityData.cloudServicesInstantiated == 1;
            }
            catch (Exception)
            {
                return false;
            }
        }
    }

    /// <summary>An event whose name, parameter name and value are one text.</summary>
    internal static void LogEcho(string name) => LogAnalytics(name, name, name);

    /// <summary>An event with the one parameter "TYPE".</summary>
    internal static void LogType(string name, string? value) => LogAnalytics(name, UtilityData.analytics_type, value);

    /// <summary>An event with one text parameter; a missing value is sent as empty text.</summary>
    internal static void LogAnalytics(string name, string parameter, string? value)
    {
        if (!AnalyticsReady) return;
        Send(name, new AnalyticsParameter(parameter, value ?? ""));
    }

    internal static void Send(string name, params AnalyticsParameter[] parameters)
    {
        try
        {
            PlatformServices.Current.Analytics.LogEvent(name, parameters);
        }
        catch (Exception e)
        {
            // Analytics never stands in the player's way: the event is dropped.
            Debug.LogWarning($"[UtilityClass] Analytics event {name} was dropped: {e.Message}");
        }
    }
}
