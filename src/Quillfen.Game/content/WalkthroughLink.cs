using UTF;

namespace QF_Common;

/// <summary>
/// The walkthrough video of each level: one list per chapter on the video service, and a regional table for
/// players located in Russia. A link is built from the service's address in the settings; an address that is
/// not an absolute web address gives no link.
/// </summary>
public static partial class WalkthroughLink
{
    private const int Categories = 44;

    /// <summary>The link of walkthrough number <paramref name="level"/> (1-based) of the chapter category, or null.</summary>
    public static string? GetLink(int level, EnumLevelCategory category)
    {
        if (level < 1)
        {
            Debug.LogError("Level must be greater than 0.");
            return null;
        }
        bool regional = Zarvo_Plim.DataManager.HasInstance && Zarvo_Plim.DataManager.Instance.gameData.isInRussia;
        if (ListOf(category, regional) is not { } links)
        {
            Debug.LogError(string.Format("Invalid category: {0}", category));
            return null;
        }
        if (links.Length < level)
        {
            Debug.LogWarning(string.Format("Level {0} exceeds links length for category {1}", level, category));
            return null;
        }
        string link = regional ? RegionalLink(links[level - 1]) : UtilityData.Setting("linkBases.WalkthroughVideoLink").TrimEnd('/') + "/" + links[level - 1];
        if (UtilityClass.IsWebLink(link)) return link;
        Debug.LogError("The walkthrough video service's address is not a web address");
        return null;
    }

    // Category 0 takes QF1, 1 and 2 QF2, 3 and 4 QF4, and every further category k the list of chapter k + 1.
    private static string[]? ListOf(EnumLevelCategory category, bool regional)
    {
        int k = (int)category;
        if (k is < 0 or >= Categories) return null;
        int index = k switch { 0 => 0, 1 or 2 => 1, 3 or 4 => 2, _ => k - 2 };
        return (regional ? RegionalLists : GlobalLists)[index];
    }

    private static string RegionalLink(string entry)
    {
        int bar = entry.IndexOf('|');
        return UtilityData.Setting("linkBases.RUWalkthroughVideoLink").TrimEnd('/') + "/video/private/" + entry[..bar] + "/?p=" + entry[(bar + 1)..];
    }
}
