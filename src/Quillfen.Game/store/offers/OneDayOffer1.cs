/*
 * Sells the one-day offer and shows its remaining time. Enabling the page subscribes to UI
 * updates, starts the countdown if the window has seconds left, and fills the counters and price;
 * disabling takes back the subscriptions and stops the countdown. A tap shows blackScreenCanvas,
 * buys through StorePurchases and, on the answer, compares the wallet with its earlier state to
 * choose the effects.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The one-day offer page: the day's countdown, the gold-coin and key counters and the buy button.</summary>
public sealed class OneDayOffer1 : Behaviour
{
    public const string Product = "OneDayOffer";

    public Text? timerText;
    public Button? onePurchaseListener;
    public GameObject? blackScreenCanvas;
    public Text? CoinText;
    public Text? KeyText;
    public Text? purchaseText;
    public CollectEffect? coinEffect;
    public CollectEffect? keyEffect;

    private Coroutine? timerCoroutine;

    protected override void Start() => onePurchaseListener?.onClick.AddListener(oneDayPurchase);

    protected override void OnEnable()
    {
        if (DataManager.HasInstance)
        {
            DataManager.Instance.OnUIUpdate.AddListener(CheckButton);
            DataManager.Instance.OnUIUpdate.AddListener(CoinTextUi);
        }
        StartFunc();
        CoinTextUi();
        KeyTextUi();
        PurchaseText();
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance)
        {
            DataManager.Instance.OnUIUpdate.RemoveListener(CheckButton);
            DataManager.Instance.OnUIUpdate.RemoveListener(CoinTextUi);
        }
        if (timerCoroutine is not null) StopCoroutine(timerCoroutine);
        timerCoroutine = null;
    }

    public void StartFunc()
    {
        // A null from SecondsLeft starts no countdown, and OnDisable then has nothing to stop.
        if (OneDayOfferWindow.SecondsLeft(DataManager.Instance) is { } left) timerCoroutine = StartCoroutine(OneDayOfferWindow.Countdown(left, timerText));
    }

    public void CoinTextUi() => CoinText.SetNumber(DataManager.Instance.gameData.GoldCoinCount);

    public void KeyTextUi() => KeyText.SetNumber(DataManager.Instance.gameData.KeyCount);

    public void PurchaseText()
    {
        if (purchaseText is not null && StoreProducts.Find(Product) is { } product) purchaseText.text = "$" + product.Price;
    }

    public void oneDayPurchase()
    {
        // Checked before the black screen goes up: a busy Buy returns without calling back, so
        // nothing would take the screen down for this tap.
        if (StorePurchases.Current.IsBuying) return;
        EnableBlackScreenCanvas();
        GameData game = DataManager.Instance.gameData;
        (int coins, int keys) before = (game.GoldCoinCount, game.KeyCount);
        // Buy grants before it answers, so the difference is what was added: 200 coins before and
        // 350 after play 150, while a purchase that adds nothing plays nothing.
        StorePurchases.Current.Buy(Product, _ =>
        {
            DisableBlackScreenCanvas();
            int coins = game.GoldCoinCount - before.coins, keys = game.KeyCount - before.keys;
            if (coins > 0) coinEffect?.ScaleAndMove(null, coins);
            // The key counter does not follow OnUIUpdate here, so the effect gets KeyTextUi to
            // refresh it.
            if (keys > 0) keyEffect?.ScaleAndMove(KeyTextUi, keys);
        });
    }

    public void EnableBlackScreenCanvas() => blackScreenCanvas.SetShown(true);

    public void DisableBlackScreenCanvas() => blackScreenCanvas.SetShown(false);

    private void CheckButton()
    {
        QFTimeSpanOneDayOffer offer = DataManager.Instance.gameData.offer1TimeSpan;
        if (offer.completed || offer.purchased) onePurchaseListener?.gameObject.SetActive(false);
    }
}
