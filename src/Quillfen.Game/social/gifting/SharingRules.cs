using Quillfen.Platform.CloudStore;

namespace Zarvo_Plim;

/// <summary>
/// The store's rules for gifts and borrow requests under "QFPlayers"/receiver/"Sharing" or "Requests": a document is
/// written whole only by the sender it names, for another player, with a known currency and an amount of at least
/// 1; nobody edits one; only its receiver deletes it.
/// </summary>
public sealed class SharingRules(IDocumentRules others, FriendRequestRules identity) : IDocumentRules
{
    private static readonly string[] Currencies = { SharingData.GoldCoin, SharingData.SilverCoin, SharingData.Key };

    public bool Allows(DocumentWrite write)
    {
        string[] parts = write.Path.Split('/');
        if (parts is not [SharingManager.PlayersCollection, var receiver, SharingManager.SharingCollection or SharingManager.RequestsCollection, _])
            return others.Allows(write);
        string caller = identity.Caller;
        if (caller.Length == 0) return false;
        return write.Kind switch
        {
            DocumentWriteKind.Create => receiver != caller && PlayerRules.Text(write.After, SharingManager.SenderIdField) == caller
                                        && Currencies.Contains(PlayerRules.Text(write.After, SharingManager.TypeField))
                                        && write.After!.TryGetValue(SharingManager.ValueField, out object? amount) && amount is long and >= 1,
            DocumentWriteKind.Delete => receiver == caller,
            _ => false,
        };
    }
}
