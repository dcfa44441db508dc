using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The store's doors to the offer pages: the piggy bank, the welcome offer with its countdown, the for-you panel,
// the mystery box, the passes and the two spin wheels.
public sealed partial class StorePage
{
    public PiggyBank? piggyBank;
    public Button? piggyBankButton;
    public GameObject? WelcomeOfferPage;
    public Button? WelcomeOfferButton;
    public Text? WelcomeOfferTimerText;
    public Button? ForYouBtn;
    public GameObject? ForYouPanel;
    public GameObject? MysteryBoxPage;
    public Button? MysteryBoxButton;

    public GoldenPass? goldenPass;
    public Button? GoldenPassButton;
    public VipPage? vipPage;
    public Button? vipPageButton;
    public SpinWheel? spinWheel;
    public Button? spinWheelButton;
    public FreeSpinWheel? FreeSpinWheelPage;
    public Button? FreeSpinWheelButton, FreeSpinWheelButton2;

    private Coroutine? WelcomeOfferTimeCoroutine;

    private void BindEntries()
    {
        Bind(piggyBankButton, () => piggyBank?.OpenPiggyBank());
        Bind(WelcomeOfferButton, ShowWelcomeOfferPage);
        Bind(ForYouBtn, OpenForYouPanel);
        Bind(MysteryBoxButton, () => MysteryBoxPage.SetShown(true));
        Bind(GoldenPassButton, () => goldenPass?.OpenGoldenPass());
        Bind(vipPageButton, () => vipPage?.OpenVipPage());
        Bind(spinWheelButton, OpenSpinWheel);
        Bind(FreeSpinWheelButton, () => FreeSpinWheelPage?.OpenFreeSpinWheel());
        Bind(FreeSpinWheelButton2, () => FreeSpinWheelPage?.OpenFreeSpinWheel());
    }

    /// <summary>The paid spin wheel opens only on a connection that is there and fast enough.</summary>
    public void OpenSpinWheel()
    {
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp.Invoke();
            return;
        }
        Data.CheckInternetSpeedGood(good =>
        {
            if (good) spinWheel?.OpenSpinWheel();
            else Data.InternetSlowPopUp.Invoke();
        });
    }

    public void ShowWelcomeOfferPage() => WelcomeOfferPage.SetShown(true);

    public void OpenForYouPanel() => ForYouPanel.SetShown(true);

    /// <summary>The welcome-offer button shows while the one-day offer is neither over nor bought.</summary>
    public void CheckOfferPageAvailable()
    {
        QFTimeSpanOneDayOffer offer = Game.offer1TimeSpan;
        WelcomeOfferButton?.gameObject.SetActive(!offer.completed && !offer.purchased);
    }

    /// <summary>The for-you button shows once a coin offer has been shown.</summary>
    public void UpdateUiForYouPanel() => ForYouBtn?.gameObject.SetActive(Game.behaviourCoinPurchase.offerCoinValueShow.Count > 0);

    /// <summary>Starts the welcome offer's countdown while its day runs; an offer found over is marked completed.</summary>
    public void StartFunc()
    {
        if (OneDayOfferWindow.SecondsLeft(Data) is not { } left) return;
        WelcomeOfferTimeCoroutine = StartCoroutine(OneDayOfferWindow.Countdown(left, WelcomeOfferTimerText, () => WelcomeOfferButton?.gameObject.SetActive(false)));
    }

    private void StopWelcomeCountdown()
    {
        if (WelcomeOfferTimeCoroutine is not null) StopCoroutine(WelcomeOfferTimeCoroutine);
        WelcomeOfferTimeCoroutine = null;
    }
}
