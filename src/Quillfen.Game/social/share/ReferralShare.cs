using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The referral button: the referral link through the share sheet; the first share is logged once.</summary>
public sealed class ReferralShare : TokenShare
{
    public string ReferralLink = "";

    public override void GenerateTokenForUser()
    {
        myToken = ShareLinks.ReferralToken();
        Debug.Log("Generated Short Token");
    }

    public override void ShareText()
    {
        ShareLinks.MarkShared(UtilityClass.ReferralShareFirstClick, UtilityClass.AnalyticsReferralSharedBtn);
        Debug.Log("Sharing Link: " + ReferralLink);
        ShareLinks.ShareSheet(ShareLinks.JoinSubject, ShareLinks.JoinText + OurLink());
    }
}

/// <summary>The promotion invite button: the referral link with a promotion token.</summary>
public sealed class PromotionReferralShare : TokenShare
{
    public string ReferralLink = "";

    public override void GenerateTokenForUser()
    {
        myToken = ShareLinks.Token(new ReferralDataPromotion { playerName = Quillfen.Engine.Device.SystemInfo.deviceUniqueIdentifier, isPromotion = true },
            UtilityData.keyPromotion, UtilityData.ivPromotion);
        Debug.Log("Generated Short Token");
    }

    public override void ShareText()
    {
        ShareLinks.MarkShared(UtilityClass.ReferralShareFirstClickPromotion, UtilityClass.AnalyticsReferralSharedBtnPromotion);
        Debug.Log("Sharing Link: " + ReferralLink);
        ShareLinks.ShareSheet(ShareLinks.JoinSubject, ShareLinks.JoinText + OurLink());
    }
}

/// <summary>The add-friends button: a link that makes its owner the opener's friend; it carries the player id the player had when the button started.</summary>
public sealed class AddFriendsShare : TokenShare
{
    public override void GenerateTokenForUser()
    {
        myToken = ShareLinks.Token(new AddFriendsShareData { playerId = DataManager.Instance.userData.PlayerID ?? "" }, UtilityData.key, UtilityData.iv);
        Debug.Log("Generated Short Token AddFriends: " + myToken);
    }

    public override void ShareText() => ShareLinks.ShareSheet(ShareLinks.MilestoneSubject, ShareLinks.JoinText + UtilityData.AddFriendsLink + myToken);
}

/// <summary>The daily-challenge invite: a fresh token with the challenge at every tap, through the system's send action.</summary>
public sealed class DailyChallengeShare : Behaviour
{
    public const string ChooserTitle = "Invite your Friends";

    public bool isProcessing, isFocus = true;
    public Button? ShareBtn;

    protected override void Start() => ShareBtn?.onClick.AddListener(ShareLink);

    protected override void OnDestroy() => ShareBtn?.onClick.RemoveAllListeners();

    protected override void OnApplicationFocus(bool focused) => isFocus = focused;

    public string GenerateTokenForUser(string challengerName, string challengerId, int levelNumber, int timer)
        => ShareLinks.Token(new ReferralData
        {
            name = Quillfen.Engine.Device.SystemInfo.deviceUniqueIdentifier,
            Challanged = new ChallengeData { ChallengerName = challengerName, ChallengerID = challengerId, LevelNumber = levelNumber, Timer = timer },
        }, UtilityData.key, UtilityData.iv);

    /// <summary>The running player's name and id with the current level; the link's readers use none of it.</summary>
    public void ShareLink()
    {
        DataManager data = DataManager.Instance;
        string link = UtilityData.ReferralLink + GenerateTokenForUser(data.userData.PlayerUserName, data.userData.PlayerID, data.gameData.CurrentLevel, 0);
        Debug.Log(link);
        isProcessing = true;
        ShareLinks.SendAction(ChooserTitle, link, () => isProcessing = false);
    }
}
