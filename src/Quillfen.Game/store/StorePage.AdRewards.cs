/*
 * Handles the store page's free rewarded ads, from the tap to the paid reward. A tap leads through
 * connection and busy checks to a reward id, which tells what the ad is for, and to an ad wrapper
 * that shows it; the enable methods later turn the buttons back on. Silver coins and double keys
 * are paid through a RewardPanel, which shared helpers open, fill and collect, with
 * RewardMultiplier setting both the shown and the credited amount. The collect effects at the end
 * animate grants and refresh the UI.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The free rewarded-ad buttons, the silver-coin and double-key reward panels and the collect effects. A reward id
// is written just before its ad is asked for; the panels credit only when the player collects.
public sealed partial class StorePage
{
    public Button? FreeGoldCoinWatchAdButton, FreeHintWatchAdButton, FreeSkipWatchAdButton, FreeVideoWatchAdButton;
    public Button? FreeKeyWatchAdButton, FreeSilverCoinWatchAdButton, FreeGoldKeyWatchAdButton;

    /// <summary>
    /// Both panels exist from construction, so BindAdButtons can read their buttons without a null
    /// check; the objects inside may still be missing.
    /// </summary>
    public RewardPanel SilverCoinPanel = new();
    public RewardPanel KeyPanel = new();
    public GameObject? openConveyPopUp;

    public CollectEffect? GoldCoinCollectEffect, HintCollectEffect, SkipCollectEffect, VideoCollectEffect;
    public CollectEffect? KeyCollectEffect, SilverCoinCollectEffect, SilverKeyCollectEffect;

    /// <summary>The multiplier of the store's ad rewards: the first set flag in the game's order, else 1.</summary>
    public static int RewardMultiplier(GameData g)
        => g.SilverCoinRewardx4 ? 4 : g.SilverCoinRewardx3 ? 3 : g.SilverCoinRewardx2 ? 2
            : g.SubcriptionType4x ? 4 : g.SubcriptionType3x ? 3 : g.SubcriptionType2x ? 2 : 1;

    private void BindAdButtons()
    {
        Bind(FreeGoldCoinWatchAdButton, () => { FreeGoldCoinWatchAd(); ShowLoadingThrobber(); });
        Bind(FreeHintWatchAdButton, FreeHintWatchAd);
        Bind(FreeSkipWatchAdButton, FreeSkipWatchAd);
        Bind(FreeVideoWatchAdButton, FreeVideoWatchAd);
        Bind(FreeSilverCoinWatchAdButton, FreeSilverCoinWatchAd);
        // The throbber starts at the tap here, which is why LoadAdGoldKey asks ShowStoreAd not to
        // show it; the silver-coin button gets it once the ad is asked for.
        Bind(FreeGoldKeyWatchAdButton, () => { FreeKeyWatchDoubleAd(); ShowLoadingThrobber(); });
        Bind(SilverCoinPanel.CollectButton, OnClickSilverCoinRewardAdCollectButton);
        Bind(KeyPanel.CollectButton, OnClickKeyRewardAdCollectButton);
        Bind(SilverCoinPanel.X2Button, () => BuyRewardMultiplier(1));
        Bind(SilverCoinPanel.X3Button, () => BuyRewardMultiplier(2));
        Bind(SilverCoinPanel.X4Button, () => BuyRewardMultiplier(3));
        Bind(KeyPanel.X2Button, () => BuyRewardMultiplier(1));
        Bind(KeyPanel.X3Button, () => BuyRewardMultiplier(2));
        Bind(KeyPanel.X4Button, () => BuyRewardMultiplier(3));
    }

    // Free ads

    public void FreeHintWatchAd() => Game.RewardedAdID = 1;

    public void FreeSkipWatchAd() => Game.RewardedAdID = 2;

    public void FreeVideoWatchAd() => Game.RewardedAdID = 3;

    /// <summary>
    /// The layout's ad request beside the free hint, skip and video buttons: the store's rewarded ad, which pays the
    /// reward id the button wrote.
    /// </summary>
    public void ShowFreeRewardedAd()
    {
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp.Invoke();
            return;
        }
        RewardedIntertitialAds? ads = RewardedIntertitialAds.instance;
        // With no wrapper or a busy one the request stops before the click is logged; a loading
        // wrapper keeps it through showAdId.
        if (ads is null || Busy(ads.IsLoadingAd, ads.IsShowingAd, () => ads.showAdId = 1)) return;
        UtilityClass.AnalyticsRewardedBtnClicked();
        ads.ShowRewardedIntertitialAdsCorForStore();
        ShowLoadingThrobber();
    }

    public void FreeKeyWatchAd()
    {
        if (!UtilityClass.IsConnectedToInternet()) return;
        RewardedAdManagerKeys? keys = RewardedAdManagerKeys.instance;
        // The check comes before the id is written, so a request that stops here does not change
        // the reward of an ad under way.
        if (keys is not null && Busy(keys.IsLoadingAd, keys.IsShowingAd, () => keys.showAdId = 1)) return;
        Game.RewardedAdID = 4;
        if (FreeKeyWatchAdButton is not null) FreeKeyWatchAdButton.enabled = false;
        UtilityClass.AnalyticsRewardedKeyBtnClicked();
        keys?.ShowRewardedAdsCor();
    }

    public void FreeGoldCoinWatchAd()
    {
        Game.IsNeedToLoadAds = true;
        Data.SaveGameData();
        // Each network is tried on its own, in this order: one that is disabled or has no instance
        // is skipped, and asking one does not stop the next. With two available, both are asked
        // and two clicks are logged.
        if (!UtilityData.DisableMediationAds && MediationRewardedAdsManager.instance is { } mediation) Ask(() => mediation.ShowRewarded());
        if (!UtilityData.DisablePrimaryAds && RewardedAdManager.instance is { } primary) Ask(() => primary.ShowAndLoadRewardedAds());
        if (!UtilityData.DisableSecondNetworkAds && RewardedAdsSecondNetwork.Instance is { } second) Ask(() => second.ShowAd());
        if (!UtilityData.DisableAltStoreAds && AltStoreAdsManager.Instance is { } alt) Ask(() => alt.ShowRewardedAd());

        static void Ask(Action show)
        {
            // The id is written right before each request; when no network qualifies it keeps its
            // old value.
            Game.RewardedAdID = 5;
            UtilityClass.AnalyticsRewardedBtnClicked();
            show();
        }
    }

    public void FreeSilverCoinWatchAd() => AskStoreAd(LoadAd);

    public void FreeKeyWatchDoubleAd() => AskStoreAd(LoadAdGoldKey);

    public void LoadAd(bool status) => ShowStoreAd(status, 6, FreeSilverCoinWatchAdButton, showThrobber: true);

    public void LoadAdGoldKey(bool status) => ShowStoreAd(status, 7, FreeGoldKeyWatchAdButton, showThrobber: false);

    private void AskStoreAd(Action<bool> measured)
    {
        // Set and saved ahead of the connection check, so the flag is stored even when the player
        // is offline and the request ends there.
        Game.IsNeedToLoadAds = true;
        Data.SaveGameData();
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp.Invoke();
            return;
        }
        // The callback receives true for a good connection; LoadAd and LoadAdGoldKey pass it to
        // ShowStoreAd, which answers false with the slow-connection pop-up.
        Data.CheckInternetSpeedGood(measured);
    }

    private void ShowStoreAd(bool status, int rewardId, Button? button, bool showThrobber)
    {
        if (!status)
        {
            Data.InternetSlowPopUp.Invoke();
            return;
        }
        RewardedIntertitialAds? ads = RewardedIntertitialAds.instance;
        if (ads is not null && Busy(ads.IsLoadingAd, ads.IsShowingAd, () => { Debug.Log("loading"); ads.showAdId = 1; })) return;
        Game.RewardedAdID = rewardId;
        if (button is not null) button.enabled = false;
        UtilityClass.AnalyticsRewardedBtnClicked();
        if (ads is null) return;
        ads.ShowRewardedIntertitialAdsCorForStore();
        if (showThrobber) ShowLoadingThrobber();
    }

    /// <summary>A wrapper still loading remembers the request; one already showing drops it. True when the request stops here.</summary>
    private static bool Busy(bool loading, bool showing, Action remember)
    {
        if (loading) remember();
        return loading || showing;
    }

    public void enableBtn()
    {
        Debug.Log("enableBtn");
        int id = Game.RewardedAdID;
        // The gold-coin button comes back just for its own id 5, while the other two are enabled
        // whatever the id is.
        if (id == 5) EnableButton(FreeGoldCoinWatchAdButton);
        EnableButton(FreeSilverCoinWatchAdButton);
        EnableButton(FreeGoldKeyWatchAdButton);
        HideLoadingThrobber();
    }

    public void enableKeysBtn()
    {
        EnableButton(FreeKeyWatchAdButton);
        HideLoadingThrobber();
    }

    // Reward panels

    public void ShowSilverCoinRewardedAdPanel() => ShowPanel(SilverCoinPanel, UpdateSilverCoinRewardedAdUI);

    public void ShowKeyDoubleRewardedAdPanel() => ShowPanel(KeyPanel, UpdateKeyRewardedAdUI);

    public void UpdateSilverCoinRewardedAdUI() => UpdatePanel(SilverCoinPanel, Game.SilverCoinCount, UtilityData.SilverCoinRewardAdValue, "QF_Common_SilverCoins");

    public void UpdateKeyRewardedAdUI() => UpdatePanel(KeyPanel, Game.KeyCount, UtilityData.KeyRewardAdValue, "QF_Common_Keys");

    public void OnClickSilverCoinRewardAdCollectButton()
        => Collect(SilverCoinPanel, UtilityData.SilverCoinRewardAdValue, amount => Data.AddSilverCoinCount(amount, DataManager.NoRefresh), HideSilverCoinRewardedAdPanel);

    public void OnClickKeyRewardAdCollectButton()
        => Collect(KeyPanel, UtilityData.KeyRewardAdValue, amount => Data.AddKeyCount(amount, DataManager.NoRefresh), HideKeyRewardedAdPanel);

    public void HideSilverCoinRewardedAdPanel()
    {
        // This panel closes at once, whereas the key panel waits half a second after the UI
        // update.
        SilverCoinPanel.Panel.SetShown(false);
        SilverCoinPanel.CollectButton.SetInteractable(true);
        Data.InvokeUIUpdate();
    }

    public void HideKeyRewardedAdPanel()
    {
        KeyPanel.CollectButton.SetInteractable(true);
        Data.InvokeUIUpdate();
        Invoke(nameof(DelayHidePanel), 0.5f);
    }

    public void DelayHidePanel() => KeyPanel.Panel.SetShown(false);

    /// <summary>Opens the multiplier offer on its 2x, 3x or 4x card (1, 2, 3).</summary>
    public void BuyRewardMultiplier(int offer)
    {
        UtilityData.rewardPopUpId = offer;
        openConveyPopUp.SetShown(true);
    }

    private void ShowPanel(RewardPanel panel, Action update)
    {
        panel.Panel.SetShown(true);
        if (panel.CollectEffect is not null) panel.CollectEffect.CollectFrame.SetShown(true);
        update();
    }

    private static void UpdatePanel(RewardPanel panel, int held, int baseValue, string labelKey)
    {
        GameData g = Game;
        SetText(panel.CountText, held);
        if (panel.CollectEffect is { } effect)
        {
            SetText(effect.OldCollectText, baseValue);
            SetText(effect.CollectText, LocalizationManager.Localize(labelKey));
            int multiplier = RewardMultiplier(g);
            // At a multiplier of 1 the new-value label is left as it is; with a base of 5 and a
            // multiplier of 3 it shows 15 beside the old 5.
            if (multiplier > 1)
            {
                SetText(effect.NewCollectText, baseValue * multiplier);
                effect.NewCollectText?.gameObject.SetActive(true);
            }
        }
        // The 4x offer and its ropes go when SubcriptionType4x is set; SilverCoinRewardx4 does not
        // hide them.
        panel.X4Button?.gameObject.SetActive(!g.SubcriptionType4x);
        panel.Rope1.SetShown(!g.SubcriptionType4x);
        panel.Rope2.SetShown(!g.SubcriptionType4x);
        // An offer goes when a subscription covers it or a higher multiplier is held. With
        // SilverCoinRewardx3 alone, 2x is hidden while 3x and 4x stay.
        panel.X3Button?.gameObject.SetActive(!(g.SubcriptionType3x || g.SilverCoinRewardx4 || g.SubcriptionType4x));
        panel.X2Button?.gameObject.SetActive(!(g.SubcriptionType2x || g.SilverCoinRewardx3 || g.SubcriptionType3x || g.SilverCoinRewardx4 || g.SubcriptionType4x));
        SetText(panel.X2ValueText, baseValue * 2);
        SetText(panel.X3ValueText, baseValue * 3);
        SetText(panel.X4ValueText, baseValue * 4);
    }

    private static void Collect(RewardPanel panel, int baseValue, Action<int> credit, Action hide)
    {
        // One collect per panel: the button stays off until the panel has closed.
        if (panel.CollectButton is { } button)
        {
            if (!button.interactable) return;
            button.interactable = false;
        }
        // Read at the moment of collecting, so a multiplier gained while the panel is open counts.
        // The SilverCoinReward flags are tested first: SilverCoinRewardx2 together with
        // SubcriptionType4x gives 2, so a base of 5 pays 10 and not 20.
        int multiplier = RewardMultiplier(Game);
        int amount = baseValue * multiplier;
        // The credit comes before the effect, so the reward is in the data even if the animation
        // is cut short; the UI refresh waits for hide.
        credit(amount);
        // The hide action makes the button interactable again, so it is needed with or without an
        // effect; with one, it is handed over as the callback.
        if (panel.CollectEffect is null) hide();
        else panel.CollectEffect.ScaleAndMove(hide, amount);
    }

    // Collect effects of the data manager's grants

    public void OnGoldCoinCollectEffect(int amount) => Play(GoldCoinCollectEffect, amount);
    public void OnKeyCollectEffect(int amount) => Play(KeyCollectEffect, amount);
    public void OnSilverCoinCollectEffect(int amount) => Play(SilverCoinCollectEffect, amount);
    public void OnSilverKeyCollectEffect(int amount) => Play(SilverKeyCollectEffect, amount);
    public void OnHintCollectEffect() => Fly(HintCollectEffect);
    public void OnSkipCollectEffect() => Fly(SkipCollectEffect);
    public void OnVideoCollectEffect() => Fly(VideoCollectEffect);

    private void Fly(CollectEffect? effect)
    {
        // Without an effect the refresh runs directly; with one it is handed over as the callback,
        // so a missing effect does not cost the UI its update.
        if (effect is null) InvokeUIUpdate();
        else effect.ScaleAndMove(InvokeUIUpdate);
    }
}
