namespace Zarvo_Plim;

/// <summary>The friend filters and the name search that the challenge lists share.</summary>
public static class ChallengeFriendsTabs
{
    /// <summary>World (0) and none (-1) pass every friend; country, state and city (1 to 3) only an exact match of the player's own.</summary>
    public static bool Passes(string[] f, int tab, UserData user) => tab switch
    {
        1 => f[6] == user.PlayerCountry,
        2 => f[7] == user.PlayerState,
        3 => f[8] == user.PlayerCity,
        _ => true,
    };

    /// <summary>The rows whose name holds the text, ignoring case: those that start with it first, then by name.</summary>
    public static List<T> Matches<T>(IEnumerable<T> rows, Func<T, string> name, string text)
        => rows.Where(r => name(r).Contains(text, StringComparison.OrdinalIgnoreCase))
            .OrderBy(r => name(r).StartsWith(text, StringComparison.OrdinalIgnoreCase) ? 0 : 1)
            .ThenBy(name, StringComparer.CurrentCulture)
            .ToList();
}
