namespace Zarvo_Plim;

/// <summary>The profile's friends of this run, never saved.</summary>
public static class QFUserProfileData
{
    /// <summary>Field separator of a friend's record line.</summary>
    public const string FieldSeparator = "|--|--|";

    /// <summary>A friend's server player id to the friend's record line as the web service sent it (id, user name, avatar index, ...).</summary>
    public static Dictionary<string, string> PlayerFriends => Runtime.Current.Service<Friends>().Lines;

    private sealed class Friends : IRuntimeService
    {
        public readonly Dictionary<string, string> Lines = new(StringComparer.Ordinal);

        public void Attach(Runtime runtime) { }
    }
}
