namespace Zarvo_Plim;

/// <summary>The profile's friends, and rank lists of this run, never saved.</summary>
public static class QFUserProfileData
{
    /// <summary>Field separator of a friend's record line.</summary>
    public const string FieldSeparator = "|--|--|";

    /// <summary>A friend's server player id to the friend's record line as the web service sent it (id, user name, avatar index, ...).</summary>
    public static Dictionary<string, string> PlayerFriends => Caches.Lines;

    /// <summary>The rank list of a "SearchBy" scope ("00" world to "31" friends in the city): player id to record line, in reply order.</summary>
    public static Dictionary<string, string> RankList(string searchBy) => Caches.RankLists.TryGetValue(searchBy, out var list)
        ? list
        : Caches.RankLists[searchBy] = new Dictionary<string, string>(StringComparer.Ordinal);

    public static Dictionary<string, string> PlayersInWorldRank => RankList("00");
    public static Dictionary<string, string> PlayersFriendsInWorldRank => RankList("01");
    public static Dictionary<string, string> PlayersInCountryRank => RankList("10");
    public static Dictionary<string, string> PlayersFriendsInCountryRank => RankList("11");
    public static Dictionary<string, string> PlayersInStateRank => RankList("20");
    public static Dictionary<string, string> PlayersFriendsInStateRank => RankList("21");
    public static Dictionary<string, string> PlayersInCityRank => RankList("30");
    public static Dictionary<string, string> PlayersFriendsInCityRank => RankList("31");

    /// <summary>The record lines of the last challenge-history reply, reused until a refresh.</summary>
    public static List<string> PlayerChallengeHistory => Caches.ChallengeHistory;

    private static Store Caches => Runtime.Current.Service<Store>();

    private sealed class Store : IRuntimeService
    {
        public readonly Dictionary<string, string> Lines = new(StringComparer.Ordinal);
        public readonly Dictionary<string, Dictionary<string, string>> RankLists = new(StringComparer.Ordinal);
        public readonly List<string> ChallengeHistory = new();

        public void Attach(Runtime runtime) { }
    }
}
