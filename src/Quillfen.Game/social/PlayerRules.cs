using Quillfen.Platform;
using Quillfen.Platform.CloudStore;

namespace Zarvo_Plim;

/// <summary>
/// Puts a rule set of the chat, the gifts or the challenges in front of the run's local store, once, acting as the player the
/// friend-request rules know, and gives that identity the own player id. Nothing when the store is not the local one.
/// </summary>
public static class PlayerRules
{
    public static void Guard<T>(string playerId, Func<IDocumentRules, FriendRequestRules, T> make) where T : class, IDocumentRules
    {
        if (PlatformServices.Current.Documents is not LocalDocumentStore store || FriendRequestRules.ForCurrentStore() is not { } identity) return;
        if (playerId.Length > 0) identity.Caller = playerId;
        RulesChain.Add(store, others => make(others, identity));
    }

    public static string? Text(IReadOnlyDictionary<string, object?>? fields, string name)
        => fields is not null && fields.TryGetValue(name, out object? value) ? value as string : null;
}
