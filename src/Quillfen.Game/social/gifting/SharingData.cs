using Quillfen.Platform.CloudStore;

namespace Zarvo_Plim;

/// <summary>A gift or a borrow request: amount, the player who made it, the currency word, its document id once loaded.</summary>
public sealed class SharingData
{
    public const string GoldCoin = "Gold Coin", SilverCoin = "Silver Coin", Key = "Key";

    public int value;
    public string senderId = "";
    public string senderName = "";
    public string type = "";
    public string? SharingId;
    public Timestamp timestamp;

    public SharingData(int value, string senderId, string senderName, string type) => (this.value, this.senderId, this.senderName, this.type) = (value, senderId, senderName, type);

    public SharingData(int value, string senderId, string senderName, string type, long seconds, int nanoseconds) : this(value, senderId, senderName, type)
        => timestamp = new Timestamp(seconds, nanoseconds);
}
