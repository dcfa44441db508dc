namespace Zarvo_Plim;

/// <summary>Recent chat partners, saved as "ChatData.json".</summary>
public sealed class ChatData
{
    /// <summary>Player ids, most recent first; opening a chat moves the partner to the front.</summary>
    public List<string> RecentFriends = new();
}
