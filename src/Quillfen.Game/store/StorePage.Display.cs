using System.Numerics;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// What the store shows from the stored flags: the gold-coin content width, the golden pass's larger packs, the
// bought double-reward cards, the offer cards of the packs that run, the pack timer and the least-coin card.
public sealed partial class StorePage
{
    /// <summary>Widths of the gold-coin content in this layout: its cards, and one card more beside them.</summary>
    public const float GoldContentWidth = 1640f, WideGoldContentWidth = 1845f;

    /// <summary>The gold and hint labels with the golden pass, by position of their pack (the 10-coin pack has none).</summary>
    public static readonly string[] GoldenGoldCounts = { "65", "135", "205", "365", "775", "1650", "2625", "5470", "12500" };
    public static readonly string[] GoldenGoldPercents = { "25%", "35%", "35%", "45%", "55%", "65%", "75%", "100%", "125%" };
    public static readonly string[] GoldenHintCounts = { "12", "27", "55", "101", "156", "336", "540", "990" };

    private const float DimmedAlpha = 0.5f;

    // Gold-coin tab
    public GameObject? GoldCoinContentGameObject;
    public CanvasGroup? DoubleGoldCoinWatchReward;
    public Button? DoubleGoldCoinAdButton;
    public GameObject? GoldCoinAdPlus5Image, GoldCoinAdPlus10Image;
    public Text[] GoldCountTexts = Array.Empty<Text>();
    public Text[] GoldCountStrikeTexts = Array.Empty<Text>();
    public GameObject? GoldCount60;
    public Button? GoldCoin10Button;
    public Button? LeastCoinButton;

    // Hint, skip and video tabs
    public CanvasGroup? DoubleHintWatchReward, DoubleSkipWatchReward, DoubleVideoWatchReward;
    public Button? DoubleHintAdButton, DoubleSkipAdButton, DoubleVideoAdButton;
    public Image? HintAdCountImage, SkipAdCountImage, VideoAdCountImage;
    public Sprite? Plus2Sprite;
    public Text[] HintCountTexts = Array.Empty<Text>();

    // Offer page
    public CanvasGroup? OfferPack1, OfferPack2, OfferPack3, OfferPack4, OfferPack5, OfferPack6, OfferPack7;
    public Button? OfferPack1Button, OfferPack2Button, OfferPack3Button, OfferPack4Button, OfferPack5Button, OfferPack6Button, OfferPack7Button;

    // Pack timer
    public GameObject? PackTimer;
    public Text? PackTimerText;
    public GameObject? PackTimerClock;
    public Text? PackTimerDayCount;

    private int _packTimerShown = -1;

    /// <summary>The width the gold-coin content gets from the one-day offer and the least-coin flag; null leaves it.</summary>
    public static float? GoldContentWidthFor(GameData g)
    {
        QFTimeSpanOneDayOffer offer = g.offer1TimeSpan;
        float? width = null;
        if (offer.completed && offer.purchased) width = GoldContentWidth;
        if (offer.completed && !offer.purchased) width = WideGoldContentWidth;
        if (!offer.completed && !offer.purchased) width = GoldContentWidth;
        if (g.LeastCoinPurchase) width = GoldContentWidth;
        return width;
    }

    /// <summary>The offer cards (1 to 7) that the running packs dim.</summary>
    public static bool[] DimmedOfferCards(GameData g)
    {
        bool[] dim = new bool[8];
        if (g.PackType1 || g.PackType2 || g.PackType5 || g.PackType6 || g.PackType7)
        {
            dim[3] = dim[4] = true;
            if (g.PackType1) dim[1] = true;
        }
        if (g.PackType2) dim[2] = true;
        if (g.PackType6) dim[6] = true;
        if (g.PackType7) dim[7] = true;
        if (g.PackType3 || g.PackType4) for (int card = 1; card <= 7; card++) dim[card] = true;
        if (g.PackType5) dim[5] = true;
        return dim;
    }

    private void UpdateGoldContentWidth()
    {
        if (GoldContentWidthFor(Game) is not { } width || GoldCoinContentGameObject?.GetComponent<RectTransform>() is not { } rect) return;
        rect.sizeDelta = new Vector2(width, 0f);
    }

    private void HideFirstPackAfterPurchase()
    {
        if (Game.IsHavePurchaseHistory) GoldCoin10Button?.gameObject.SetActive(false);
    }

    private void UpdatePackTimer()
    {
        GameData g = Game;
        WritePackTimer();
        PackTimer.SetShown(g.IsFreeForNow);
        if (g.PackType1 || g.PackType2 || g.PackType5 || g.PackType6 || g.PackType7)
        {
            PackTimerClock.SetShown(true);
            PackTimerDayCount?.gameObject.SetActive(false);
        }
        if (g.PackType3 || g.PackType4)
        {
            PackTimerClock.SetShown(false);
            PackTimerDayCount?.gameObject.SetActive(true);
            PackTimerDayCount.SetNumber(g.PackDayCount + 1);
        }
    }

    /// <summary>Rewrites the pack timer when its whole second changes, so a frame that shows the same time makes no text.</summary>
    private void WritePackTimer()
    {
        int seconds = (int)Game.PackTimer;
        if (PackTimerText is null || seconds == _packTimerShown) return;
        _packTimerShown = seconds;
        UtilityClass.ShowHoursFormat(PackTimerText, seconds);
    }

    // The level's HUD counts the pack timer down while a level is played.
    protected override void LateUpdate()
    {
        if (IsPlayerInLevel) WritePackTimer();
    }

    private void ApplyGoldenPass()
    {
        if (Game.GoldenPass != 1) return;
        GoldenPassButton?.gameObject.SetActive(false);
        GoldCount60.SetShown(true);
        WriteLabels(HintCountTexts, GoldenHintCounts);
        WriteLabels(GoldCountTexts, GoldenGoldCounts);
        WriteLabels(GoldCountStrikeTexts, GoldenGoldPercents);
    }

    private static void WriteLabels(Text[] labels, string[] texts)
    {
        for (int i = 0; i < labels.Length && i < texts.Length; i++) SetText(labels[i], texts[i]);
    }

    /// <summary>A bought double reward dims its card and shows the doubled free reward; nothing is brightened again.</summary>
    private void ApplyDoubleRewards()
    {
        GameData g = Game;
        if (g.WatchGoldCoinAds == 1)
        {
            Dim(DoubleGoldCoinWatchReward, DoubleGoldCoinAdButton);
            GoldCoinAdPlus5Image.SetShown(false);
            GoldCoinAdPlus10Image.SetShown(true);
        }
        if (g.WatchHintAds == 1) DoubleAdCard(DoubleHintWatchReward, DoubleHintAdButton, HintAdCountImage);
        if (g.WatchSkipAds == 1) DoubleAdCard(DoubleSkipWatchReward, DoubleSkipAdButton, SkipAdCountImage);
        if (g.WatchVideoAds == 1) DoubleAdCard(DoubleVideoWatchReward, DoubleVideoAdButton, VideoAdCountImage);
    }

    private void DoubleAdCard(CanvasGroup? card, Button? button, Image? count)
    {
        Dim(card, button);
        if (count is not null) count.sprite = Plus2Sprite;
    }

    public void ResetOfferPack()
    {
        CanvasGroup?[] cards = { OfferPack1, OfferPack2, OfferPack3, OfferPack4, OfferPack5 };
        Button?[] buttons = { OfferPack1Button, OfferPack2Button, OfferPack3Button, OfferPack4Button, OfferPack5Button };
        for (int i = 0; i < cards.Length; i++)
        {
            if (cards[i] is { } card) card.alpha = 1f;
            if (buttons[i] is { } button) button.enabled = true;
        }
    }

    private void UpdateOfferCards()
    {
        ResetOfferPack();
        CanvasGroup?[] cards = { null, OfferPack1, OfferPack2, OfferPack3, OfferPack4, OfferPack5, OfferPack6, OfferPack7 };
        Button?[] buttons = { null, OfferPack1Button, OfferPack2Button, OfferPack3Button, OfferPack4Button, OfferPack5Button, OfferPack6Button, OfferPack7Button };
        bool[] dim = DimmedOfferCards(Game);
        for (int card = 1; card < cards.Length; card++)
            if (dim[card]) Dim(cards[card], buttons[card]);
    }

    private static void Dim(CanvasGroup? card, Button? button)
    {
        if (card is not null) card.alpha = DimmedAlpha;
        if (button is not null) button.enabled = false;
    }
}
