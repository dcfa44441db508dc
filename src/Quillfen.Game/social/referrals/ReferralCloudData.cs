namespace Zarvo_Plim;

/// <summary>What the player's own referral node holds: the coins collected for it and whether a promotion invite landed.</summary>
public sealed class ReferralCloudData
{
    public int coins;
    public bool promotionStatus;
}
