using Quillfen.Platform.CloudStore;

namespace Zarvo_Plim;

/// <summary>
/// The document store's rules for challenges: a challenge under "QFPlayerChallenges/{receiver}/Challenges" may be
/// written only by the challenger it names, to another player, and rewritten only by that challenger unchanged;
/// only its receiver deletes it. The player this device acts as is the one the friend-request rules know. Runs on
/// the store's worker, so it reads only its own fields.
/// </summary>
public sealed class ChallengeRules(IDocumentRules others, FriendRequestRules identity) : IDocumentRules
{
    public bool Allows(DocumentWrite write)
    {
        string[] parts = write.Path.Split('/');
        if (parts is not [ChallengeFriendsManager.PlayerChallengesCollection, var receiver, ChallengeFriendsManager.ChallengesCollection, _])
            return others.Allows(write);
        string caller = identity.Caller;
        if (caller.Length == 0) return false;
        return write.Kind switch
        {
            DocumentWriteKind.Create => receiver != caller && NamesChallenger(write.After, caller),
            DocumentWriteKind.Update => NamesChallenger(write.Before, caller) && Same(write.Before!, write.After),
            DocumentWriteKind.Delete => receiver == caller,
            _ => false,
        };
    }

    private static bool NamesChallenger(IReadOnlyDictionary<string, object?>? fields, string caller) => PlayerRules.Text(fields, "ChallengerID") == caller;

    private static bool Same(IReadOnlyDictionary<string, object?> before, IReadOnlyDictionary<string, object?>? after)
        => after is not null && after.Count == before.Count && before.All(f => after.TryGetValue(f.Key, out object? value) && Equals(value, f.Value));
}
