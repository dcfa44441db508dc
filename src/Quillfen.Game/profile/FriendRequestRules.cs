using Quillfen.Platform;
using Quillfen.Platform.CloudStore;

namespace Zarvo_Plim;

/// <summary>
/// The document store's rules for friend requests: a request document under "QFFriendRequest/{receiver}/Requests"
/// may be written only by the sender it names and deleted only by its receiver; nobody edits one. Other paths are
/// left to the rules that were in place. Runs on the store's worker, so it reads only its own fields.
/// </summary>
public sealed class FriendRequestRules(IDocumentRules others) : IDocumentRules
{
    private volatile string _caller = "";

    /// <summary>The player this device acts as (empty: none yet, so no request may be written).</summary>
    public string Caller
    {
        get => _caller;
        set => _caller = value ?? "";
    }

    /// <summary>The rules of the run's local store, put in place on first use; null when the store is not the local one.</summary>
    public static FriendRequestRules? ForCurrentStore()
    {
        if (PlatformServices.Current.Documents is not LocalDocumentStore store) return null;
        return RulesChain.Add(store, others => new FriendRequestRules(others));
    }

    public bool Allows(DocumentWrite write)
    {
        string[] parts = write.Path.Split('/');
        if (parts is not [QFUserProfileManager.FriendRequestCollection, var receiver, QFUserProfileManager.RequestsCollection, _])
            return others.Allows(write);
        string caller = _caller;
        if (caller.Length == 0) return false;
        return write.Kind switch
        {
            DocumentWriteKind.Create => receiver != caller && write.After is { } after
                                        && after.TryGetValue(QFUserProfileManager.SenderPlayerIDField, out object? sender) && Equals(sender, caller),
            DocumentWriteKind.Delete => receiver == caller,
            _ => false,
        };
    }
}
