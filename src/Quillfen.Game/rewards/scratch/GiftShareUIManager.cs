/*
 * Pays gift coins in two ways. Coins for shared gifts are added as soon as EnablePopUpCheck finds
 * GiftReceived set, while an install through a gift link raises _unclaimedGifts and is paid by
 * ClaimPopUp on a press. Both checks run on UpdateCoinsAPI events while the page is enabled, and
 * once more after a delay from Start, which catches a flag set before the page was listening. Each
 * check clears its flag in UtilityData before acting, so an event and a delayed check do not
 * handle the same gift twice.
 */
using System.Globalization;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The gift pop-ups: coins credited for shared gifts, and an install that came through a gift link. The claim
/// button pays the gift's 100 coins once for each gift that opened the pop-up; a rebuilt page owes nothing.
/// </summary>
public sealed class GiftShareUIManager : Behaviour
{
    private const float CoinsCheckDelay = 4f;
    private const float InstallCheckDelay = 2f;
    private const float PopUpHideDelay = 2f;

    public GameObject? ReceiveCoinInstallPopUp, InstalledFromGiftPopUp;
    public Text? InstalledFromGiftGameNameText;
    public Button? ClaimButton;
    public CollectEffect? GoldCoinCollectEffect;
    public Text? silverCoinCount, goldCoinCount, numberOfReferredPerson, defaultCoins;

    // Gifts whose pop-up opened on this page and whose claim is still owed.
    private int _unclaimedGifts;

    private static GameData Game => DataManager.Instance.gameData;

    protected override void OnEnable()
    {
        Listen(true);
        RewardLabels.SetCount(goldCoinCount, Game.GoldCoinCount);
    }

    protected override void OnDisable() => Listen(false);

    private void Listen(bool on)
    {
        // Without the service nothing is subscribed, but the delayed checks from Start still look
        // at the flags.
        if (UpdateCoinsAPI.Instance is not { } coins) return;
        if (on)
        {
            coins.OnCoinsUpdated += EnablePopUpCheck;
            coins.InstalledFromGift += EnableInstalledFromGiftPopUp;
        }
        else
        {
            coins.OnCoinsUpdated -= EnablePopUpCheck;
            coins.InstalledFromGift -= EnableInstalledFromGiftPopUp;
        }
    }

    protected override void Start()
    {
        RewardLabels.SetCount(defaultCoins, UtilityData.GiftShareCoins);
        ClaimButton?.onClick.AddListener(ClaimPopUp);
        // The events are connected in OnEnable, so a gift may have opened its pop-up before Start
        // runs; the button must stay visible then.
        ClaimButton?.gameObject.SetShown(_unclaimedGifts > 0);
        RewardLabels.SetCount(silverCoinCount, Game.SilverCoinCount);
        Invoke(nameof(EnablePopUpCheck), CoinsCheckDelay);
        Invoke(nameof(EnableInstalledFromGiftPopUp), InstallCheckDelay);
    }

    public void EnablePopUpCheck()
    {
        if (!UtilityData.GiftReceived) return;
        UtilityClass.AnalyticsGIFTSharedREWARD();
        UtilityData.GiftReceived = false;
        EnableReceivePopUp();
        // Paid and saved: only now may the senders leave the gift-coins service.
        UpdateCoinsAPI.Instance?.ConfirmGiftPaid();
    }

    public void EnableReceivePopUp()
    {
        AddCoins(UtilityData.GiftedCoins);
        ReceiveCoinInstallPopUp.SetShown(true);
    }

    public void EnableInstalledFromGiftPopUp()
    {
        if (!UtilityData.InstallReceived) return;
        UtilityData.InstallReceived = false;
        UtilityClass.AnalyticsGIFTSharedInstall();
        if (InstalledFromGiftGameNameText is not null) InstalledFromGiftGameNameText.text = UtilityData.InstallReceivedGameName;
        // A count and not a flag: two installs before a press make 2, and each claim takes one
        // off.
        _unclaimedGifts++;
        ClaimButton?.gameObject.SetShown(true);
        InstalledFromGiftPopUp.SetShown(true);
        RewardLabels.SetCount(goldCoinCount, Game.GoldCoinCount);
    }

    public void AddCoins(int coins)
    {
        // Counts 100 coins a person in whole numbers: 300 coins show 3, and 250 show 2.
        if (numberOfReferredPerson is not null) numberOfReferredPerson.text = (coins / 100).ToString(CultureInfo.InvariantCulture);
        DataManager.Instance.AddGoldCoinCount(coins, 0);
        DataManager.Instance.SaveGameData();
    }

    public void ClaimPopUp()
    {
        ClaimButton?.gameObject.SetShown(false);
        // The counter guards the payment, not the button's visibility: a call with nothing owed
        // hides the button and adds no coins.
        if (_unclaimedGifts <= 0) return;
        _unclaimedGifts--;
        AddCoins(UtilityData.GiftShareCoins);
        GoldCoinCollectEffect?.ScaleAndMove(InvokeUIUpdate, UtilityData.GiftShareCoins);
    }

    public void InvokeUIUpdate()
    {
        RewardLabels.SetCount(silverCoinCount, Game.SilverCoinCount);
        RewardLabels.SetCount(goldCoinCount, Game.GoldCoinCount);
        DataManager.Instance.InvokeUIUpdate();
        // The two seconds run from the coin effect's callback, not from the press.
        Invoke(nameof(DelayOFF), PopUpHideDelay);
        UtilityData.GiftedCoins = 0;
    }

    public void DelayOFF() => ReceiveCoinInstallPopUp.SetShown(false);
}
