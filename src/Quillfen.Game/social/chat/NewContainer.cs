using Quillfen.Engine.Data;

namespace Zarvo_Plim;

/// <summary>
/// The device's store of one conversation: every message ever received, once each (by id and sender), kept in the
/// plain JSON file "chatMessages" + chat id + ".json" of the data folder and rewritten whole after each new message.
/// </summary>
public sealed class NewContainer
{
    public const string fileName = "chatMessages";

    public readonly string filePath;
    public List<Message> messages = new();
    public readonly HashSet<string> messageHashes = new(StringComparer.Ordinal);

    public NewContainer(string chatId)
    {
        filePath = FileOf(chatId);
        messages = LoadMessages();
        foreach (Message message in messages) messageHashes.Add(GetMessageHash(message));
    }

    /// <summary>The cache file of a conversation, relative to the data folder.</summary>
    public static string FileOf(string chatId) => fileName + chatId + ".json";

    /// <summary>Stores a message not seen before and rewrites the file; a known one changes nothing.</summary>
    public void AddMessage(Message message, string userId)
    {
        if (!messageHashes.Add(GetMessageHash(message))) return;
        messages.Add(message);
        SaveMessages(messages);
    }

    public List<Message> LoadMessages() => Read(filePath);

    public void SaveMessages(List<Message> list) => DataFolder.WriteText(filePath, RecordJson.ToJson(new MessageList { messages = list }));

    public static string GetMessageHash(Message message) => message.MessageId + "_" + message.Sender;

    public void DeleteMessages()
    {
        if (!DataFolder.DeleteFile(filePath))
        {
            Debug.LogWarning("No messages file found to delete.");
            return;
        }
        messages.Clear();
        messageHashes.Clear();
    }

    /// <summary>The messages of a cache file; a missing or unreadable file is an empty conversation.</summary>
    public static List<Message> Read(string relativePath)
    {
        if (!DataFolder.Exists(relativePath)) return new List<Message>();
        return RecordJson.TryFromJson(DataFolder.ReadText(relativePath), out MessageList list) && list.messages is { } found
            ? found.Where(m => m is not null).ToList()
            : new List<Message>();
    }
}
