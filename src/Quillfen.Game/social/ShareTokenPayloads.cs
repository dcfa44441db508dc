namespace Zarvo_Plim;

// The payload records carried, encrypted, in share-link tokens.

/// <summary>An add-friends link: the sender's server player id (no default: absent when the text lacks the key).</summary>
public sealed class AddFriendsShareData
{
    public string? playerId;
}

/// <summary>Referral, level-complete, challenge and daily-challenge links.</summary>
public sealed class ReferralData
{
    /// <summary>The sender's device identifier.</summary>
    public string name = "";

    public ChallengeData Challanged = new();
    public string playerId = "";
}

/// <summary>Promotion referral links.</summary>
public sealed class ReferralDataPromotion
{
    public string playerName = "";
    public bool isPromotion;
}
