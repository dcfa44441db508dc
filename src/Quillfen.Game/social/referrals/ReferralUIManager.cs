using System.Globalization;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The referral page: its share button sends the referral link through the system's send action, and its reward
/// pop-up shows the referral coins that the referral manager has paid (how many players they stand for); the Claim
/// button plays the collect effect and closes the pop-up. A reward found before the page was shown is shown 4
/// seconds after the page starts.
/// </summary>
public sealed class ReferralUIManager : Behaviour
{
    public const string ChooserTitle = "Share your high score";
    private const float PopUpCheckDelay = 4f;

    public GameObject? ReceiveCoinInstallPopUp;
    public Button? ClaimButton, shareButton;
    public Text? numberOfReferredPerson, goldCoinCount, silverCoinCount;
    public CollectEffect? GoldCoinCollectEffect, SilverCoinCollectEffect;
    public bool isFocus = true, isProcessing;
    public string myToken = "";

    private ReferralManager? _subscribed;

    private static DataManager Data => DataManager.Instance;

    protected override void OnEnable()
    {
        if (ReferralManager.Instance is { } manager)
        {
            manager.OpenReferralPopUp += EnablePopUpCheck;
            _subscribed = manager;
        }
        Data.OnGoldCoinCollectEffect.AddListener(OnGoldCoinCollectEffect);
        Data.OnSilverCoinCollectEffect.AddListener(OnSilverCoinCollectEffect);
        SetText(goldCoinCount, Data.gameData.GoldCoinCount);
    }

    protected override void OnDisable()
    {
        if (_subscribed is not null) _subscribed.OpenReferralPopUp -= EnablePopUpCheck;
        _subscribed = null;
        Data.OnGoldCoinCollectEffect.RemoveListener(OnGoldCoinCollectEffect);
        Data.OnSilverCoinCollectEffect.RemoveListener(OnSilverCoinCollectEffect);
    }

    protected override void Start()
    {
        ClaimButton?.onClick.AddListener(ClaimPopUp);
        shareButton?.onClick.AddListener(ShareText);
        myToken = ShareLinks.ReferralToken();
        Debug.Log("Generated Short Token");
        SetText(silverCoinCount, Data.gameData.SilverCoinCount);
        Invoke(nameof(EnablePopUpCheck), PopUpCheckDelay);
    }

    protected override void OnDestroy()
    {
        ClaimButton?.onClick.RemoveAllListeners();
        shareButton?.onClick.RemoveAllListeners();
    }

    protected override void OnApplicationFocus(bool focused) => isFocus = focused;

    public void EnablePopUpCheck()
    {
        if (!ReferralManager.OpenIntsallPopUp) return;
        UtilityClass.AnalyticsClaimReward();
        ReferralManager.OpenIntsallPopUp = false;
        EnableReceivePopUp();
    }

    /// <summary>The coins are in the wallet already; the pop-up says how many players they stand for.</summary>
    public void EnableReceivePopUp()
    {
        NumberOfRReferrals(UtilityData.REFERRAL_GIVE_COINS);
        ClaimButton?.gameObject.SetShown(true);
        ReceiveCoinInstallPopUp.SetShown(true);
        AchievementManager.Instance?.CommonAchievements_51();
    }

    public void NumberOfRReferrals(int Coins)
        => SetText(numberOfReferredPerson, Coins / (ReferralManager.Instance?.giveCoin ?? 10));

    public void ClaimPopUp()
    {
        ClaimButton?.gameObject.SetShown(false);
        Data.InvokeOnGoldCoinCollect(UtilityData.REFERRAL_GIVE_COINS);
    }

    public void OnGoldCoinCollectEffect(int amount)
    {
        if (GoldCoinCollectEffect is not null) GoldCoinCollectEffect.ScaleAndMove(InvokeUIUpdate, amount);
        else InvokeUIUpdate();
    }

    public void OnSilverCoinCollectEffect(int amount)
    {
        if (SilverCoinCollectEffect is not null) SilverCoinCollectEffect.ScaleAndMove(InvokeUIUpdate, amount);
        else InvokeUIUpdate();
    }

    public void InvokeUIUpdate()
    {
        SetText(silverCoinCount, Data.gameData.SilverCoinCount);
        SetText(goldCoinCount, Data.gameData.GoldCoinCount);
        Data.InvokeUIUpdate();
        ReceiveCoinInstallPopUp.SetShown(false);
    }

    /// <summary>The referral link through the send action; a second tap while the chooser is open does nothing.</summary>
    public void ShareText()
    {
        Data.gameData.IsUserShareThroughLink = true;
        Data.SaveGameData();
        if (isProcessing) return;
        isProcessing = true;
        ShareLinks.SendAction(ChooserTitle, UtilityData.ReferralLink + myToken, () => isProcessing = false);
    }

    private static void SetText(Text? label, int value)
    {
        if (label) label!.text = value.ToString(CultureInfo.InvariantCulture);
    }
}
