/*
 * Decides whether a write to a chat message is allowed by comparing the path, the caller's id and
 * the fields before and after. Allows sends paths outside the chat collection to the wrapped rules
 * and picks a check by the kind of write. The chat id is recomputed from the sender and receiver
 * fields in each check, so path and content must agree.
 */
using Quillfen.Platform.CloudStore;

namespace Zarvo_Plim;

/// <summary>
/// The store's rules for chat messages under "QFChat"/chat id/"messages": a message is written only by the sender it
/// names, to the conversation of that sender and its receiver, unseen; afterwards a player of the conversation may
/// only add its own seen mark, and a message both have seen may be deleted by either of them.
/// </summary>
public sealed class ChatRules(IDocumentRules others, FriendRequestRules identity) : IDocumentRules
{
    public bool Allows(DocumentWrite write)
    {
        string[] parts = write.Path.Split('/');
        if (parts.Length < 2 || parts[0] != ChatManager.ChatCollection) return others.Allows(write);
        // Four segments are required: "QFChat/a1_b2/messages/m1" goes on, while "QFChat/a1_b2" is
        // refused rather than passed to the other rules.
        if (parts is not [_, var chatId, ChatManager.MessagesCollection, _]) return false;
        string caller = identity.Caller;
        if (caller.Length == 0) return false;
        // The last arm handles deletion; InConversation comes first there because it proves sender
        // and receiver are present before their marks are looked up.
        return write.Kind switch
        {
            DocumentWriteKind.Create => Created(write.After!, chatId, caller),
            DocumentWriteKind.Update => InConversation(write.Before!, chatId, caller) && OnlyOwnMarkAdded(write.Before!, write.After!, caller),
            _ => InConversation(write.Before!, chatId, caller) && SeenBy(write.Before!) is { } seen
                 && Marked(seen, PlayerRules.Text(write.Before, ChatManager.SenderIdField)!) && Marked(seen, PlayerRules.Text(write.Before, ChatManager.ReceiverIdField)!),
        };
    }

    private static bool Created(IReadOnlyDictionary<string, object?> after, string chatId, string caller)
    {
        string? sender = PlayerRules.Text(after, ChatManager.SenderIdField), receiver = PlayerRules.Text(after, ChatManager.ReceiverIdField);
        // Caller b2 writing to a1 must use chat id "a1_b2"; a seen map that is missing or already
        // has entries is refused.
        return sender == caller && !string.IsNullOrEmpty(receiver) && receiver != caller && chatId == ChatManager.GetChatId(sender, receiver)
               && !string.IsNullOrEmpty(PlayerRules.Text(after, ChatManager.MessageField)) && SeenBy(after) is { Count: 0 };
    }

    private static bool InConversation(IReadOnlyDictionary<string, object?> before, string chatId, string caller)
    {
        string? sender = PlayerRules.Text(before, ChatManager.SenderIdField), receiver = PlayerRules.Text(before, ChatManager.ReceiverIdField);
        return sender is not null && receiver is not null && (caller == sender || caller == receiver) && chatId == ChatManager.GetChatId(sender, receiver);
    }

    private static bool OnlyOwnMarkAdded(IReadOnlyDictionary<string, object?> before, IReadOnlyDictionary<string, object?> after, string caller)
    {
        // Equal counts plus each old key still present mean the same set of fields, so none can be
        // added or dropped.
        if (before.Count != after.Count || before.Keys.Any(k => !after.ContainsKey(k))) return false;
        foreach ((string key, object? value) in before)
        {
            if (key != ChatManager.SeenByField && !Equals(value, after[key])) return false;
        }
        if (SeenBy(before) is not { } old || SeenBy(after) is not { } now) return false;
        // With old marks {a1} and caller b2 the new map needs 2 entries; marking again leaves the
        // count unchanged and also passes.
        if (now.Count != old.Count + (old.ContainsKey(caller) ? 0 : 1) || !Marked(now, caller)) return false;
        // The caller's own entry is skipped, as it may change to true; the other entries must keep
        // their values.
        return old.All(entry => entry.Key == caller || now.TryGetValue(entry.Key, out object? kept) && Equals(kept, entry.Value));
    }

    private static IReadOnlyDictionary<string, object?>? SeenBy(IReadOnlyDictionary<string, object?> fields)
        => fields.TryGetValue(ChatManager.SeenByField, out object? map) ? map as IReadOnlyDictionary<string, object?> : null;

    private static bool Marked(IReadOnlyDictionary<string, object?> seen, string id) => seen.TryGetValue(id, out object? value) && value is true;
}
