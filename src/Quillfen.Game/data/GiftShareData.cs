namespace Zarvo_Plim;

/// <summary>Payload of a gift-share link token.</summary>
public sealed class GiftShareData
{
    /// <summary>The sender's device identifier.</summary>
    public string playerId = "";

    public string gameName = "";
}
