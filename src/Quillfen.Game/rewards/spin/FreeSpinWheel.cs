/*
 * Runs the wheel page from one saved game state and one WheelSpin. A press starts the spin, Update
 * steps it each frame, and when it stops the rest angle is turned into a slot, which is paid,
 * deducted and saved. Payouts end in a UI refresh, and UpdateUI rebuilds the page from the saved
 * counts, switching between spinning and waiting. While waiting, Update also runs the countdown
 * and reports its end to the data manager. Ads and store purchases are started here, and their
 * results come back through events or callbacks.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The free spin wheel: a few spins a day for gold coins, a payout doubled per upgrade level, one extra spin for a
/// rewarded ad, and a 24-hour wait on the time server's clock once the spins run out.
/// </summary>
public sealed class FreeSpinWheel : Behaviour
{
    private const int SpinAdRewardId = 18;
    private const float ThrobberSeconds = 1f;

    public List<float> _sectorsAngles = new() { 45, 90, 135, 225, 270, 360 };
    public List<float> _rareAngles = new() { 180, 315 };
    /// <summary>
    /// Compared with a random value on each spin: at 0.0001 about one spin in 10,000 takes its
    /// angle from the rare list.
    /// </summary>
    public float rareProbability = 0.0001f;

    /// <summary>Freezes the countdown; a scene setting.</summary>
    public bool TimerOver;

    public GameObject? Wheel;
    public Button? SpinWheelButton, CloseButton, UpgradePanelOpenButton, UpgradePanelOpenButton_1, UpgradePanelCloseButton, watchAds, SpinBtn;
    public GameObject? FirstUpgrage, SecondUpgrage, ThirdUpgrade;
    public GameObject? UpgradePanel, SpinOverCountdown, LoadingThrobber, BuyspinObj, UpgradeSpinObj, KeyObj, SlowInternetPopUpObj, NoInternetPopDownObj;
    public Text? SpinWheelText, SpinOverCountdownText, SilverCoinText, GoldCoinText, GoldKeyText, SilverKeyText;
    public Text[] FreeSpintexts = Array.Empty<Text>(), Upgrade_1_texts = Array.Empty<Text>(), Upgrade_2_texts = Array.Empty<Text>(), Upgrade_3_texts = Array.Empty<Text>();
    public Text[] Upgrade_1_Main_texts = Array.Empty<Text>(), Upgrade_2_Main_texts = Array.Empty<Text>(), Upgrade_3_Main_texts = Array.Empty<Text>();
    public GameObject[] CurrentStateTexts = Array.Empty<GameObject>(), UpgradedSpinWheels = Array.Empty<GameObject>();
    public Image? MainSpinWheelImage, OuterSpinWheelImage, InnerSpinWheelImage, MarkerSpinWheelImage;
    public Sprite[] UpgradedMainSpinWheelImages = Array.Empty<Sprite>(), UpgradedOuterSpinWheelImages = Array.Empty<Sprite>();
    public Sprite[] UpgradedInnerSpinWheelImages = Array.Empty<Sprite>(), UpgradedMarkerSpinWheelImages = Array.Empty<Sprite>();
    public CollectEffect? SilverCoinCollectEffect, GoldCoinCollectEffect, GoldKeyCollectEffect, SilverKeyCollectEffect;
    public QF_Common.AudioManager? SpinWheelManager, LevelUpgradeManager;

    /// <summary>
    /// Set by UpdateUI when no spins are left; Update runs the countdown only while this is true.
    /// </summary>
    public bool IsSpinOverCountdownShowing;
    /// <summary>
    /// Seconds left. GetTotalTimeLeft sets it from the calculated wait, and CountDown lowers it by
    /// the frame time in between.
    /// </summary>
    public float TotalTimeLeft;
    /// <summary>
    /// Latch for the countdown's end: set when the end is reported and cleared by EnableTimer, so
    /// CountDown does not report again on each frame while an answer is pending.
    /// </summary>
    public bool isTimerOver;

    private readonly WheelSpin _spin = new();

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => DataManager.Instance.gameData;

    public bool IsSpinning => _spin.IsStarted;

    /// <summary>
    /// Each listener added here is removed in OnDisable, so reopening the page does not make one
    /// event run a handler twice. The refresh afterwards catches up with changes made while the
    /// page was not listening.
    /// </summary>
    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        Data.OnUIUpdate.AddListener(UpdateUI);
        Data.RewardedIntertitialAdsClosed.AddListener(HideLoadingThrobber);
        Data.InternetSlowPopUp.AddListener(OpenSlowInternetPopUp);
        Data.NoInternetPopUp.AddListener(OpenNoInternetPopUp);
        Data.WatchAdSpin.AddListener(EnableSpinBtn);
        UpdateUI();
        KeepPrizesUpright();
    }

    protected override void OnDisable()
    {
        if (!DataManager.HasInstance) return;
        Data.OnUIUpdate.RemoveListener(UpdateUI);
        Data.RewardedIntertitialAdsClosed.RemoveListener(HideLoadingThrobber);
        Data.InternetSlowPopUp.RemoveListener(OpenSlowInternetPopUp);
        Data.NoInternetPopUp.RemoveListener(OpenNoInternetPopUp);
        Data.WatchAdSpin.RemoveListener(EnableSpinBtn);
    }

    /// <summary>
    /// Click handlers are attached here and not in OnEnable, because the page is closed and
    /// reopened by switching its object off and on, and each opening would otherwise add another
    /// handler.
    /// </summary>
    protected override void Start()
    {
        CloseButton?.onClick.AddListener(CloseSpinWheel);
        SpinWheelButton?.onClick.AddListener(RotateWheel);
        UpgradePanelOpenButton?.onClick.AddListener(OpenUpgradePanel);
        UpgradePanelOpenButton_1?.onClick.AddListener(OpenUpgradePanel);
        UpgradePanelCloseButton?.onClick.AddListener(CloseUpgradePanel);
        watchAds?.onClick.AddListener(() =>
        {
            ShowAdsForSpinWheel();
            ShowLoadingThrobber();
        });
        SpinBtn?.onClick.AddListener(SpinWatchunc);
        // The bonus spin's flag is part of the game data, so a bonus spin that is still unused
        // gets its button back here without a new ad event.
        if (Game.FreeSpinCount < 1 && Game.FreeSpinBought) SpinBtn?.gameObject.SetShown(true);
        CheckEnableWatchAds();
        KeyObj.SetShown(Game.KeyCount > 0);
    }

    public void OpenFreeSpinWheel() => OpenFreeSpinWheelCallBack(null);

    /// <summary>Opens the page after the reachability and speed checks; <paramref name="action"/> hears whether it opened.</summary>
    public void OpenFreeSpinWheelCallBack(Action<bool>? action)
    {
        if (!UtilityClass.IsConnectedToInternet())
        {
            OpenNoInternetPopUp();
            action?.Invoke(false);
            return;
        }
        // The page opens only inside this callback, so a caller must wait for its action to learn
        // the outcome.
        Data.CheckInternetSpeedGood(good =>
        {
            if (good)
            {
                Debug.Log("Open Spin Wheel");
                gameObject.SetActive(true);
            }
            else
            {
                OpenNoInternetPopUp();
            }
            action?.Invoke(good);
        });
    }

    public void CloseSpinWheel()
    {
        // The page must stay active while the wheel turns: Update both moves the wheel and pays
        // the prize when it stops.
        if (_spin.IsStarted) return;
        gameObject.SetActive(false);
    }

    public void OpenUpgradePanel()
    {
        if (_spin.IsStarted) return;
        UpgradePanel.SetShown(true);
    }

    public void CloseUpgradePanel() => UpgradePanel.SetShown(false);

    /// <summary>The spin button: the last allowance spin needs a connection, for the wait that follows it.</summary>
    public void RotateWheel()
    {
        if (Game.FreeSpinCount == 1)
        {
            if (!UtilityClass.IsConnectedToInternet())
            {
                OpenNoInternetPopUp();
                return;
            }
            // Only the reachability test above can stop the spin. A bad speed result just opens
            // the pop-up, and the spin below starts whatever the answer is.
            Data.CheckInternetSpeedGood(good =>
            {
                if (!good) OpenNoInternetPopUp();
            });
        }
        RotateWheel1();
    }

    /// <summary>A spin without the connection check (the ad-earned spin).</summary>
    public void RotateWheel1()
    {
        // A second press while turning would restart the wheel and pay twice.
        if (_spin.IsStarted) return;
        // Counts the spin for achievements only. The allowance is not touched until the wheel
        // stops and PaySlot takes one spin off.
        Game.achievementData.FreeSpinWheelCount += 1;
        Data.SaveGameData();
        AchievementManager.Instance?.CommonAchievements_47();
        float angle = GetRandomAngle();
        Debug.Log("Random : " + angle);
        _spin.Begin(angle);
        SpinWheelManager?.StartPlayingAudio(0);
    }

    public void SpinWatchunc()
    {
        // Hidden before the spin starts, so that one earned spin cannot be pressed twice.
        SpinBtn?.gameObject.SetShown(false);
        RotateWheel1();
    }

    /// <summary>
    /// Picks the list first and then an entry in it, so the chance of one angle depends on the
    /// length of its list. With the default lists each of the six common angles comes up in about
    /// one spin in six. Neither list may be empty, since an entry is always read.
    /// </summary>
    public float GetRandomAngle()
    {
        List<float> list = Random.value < rareProbability ? _rareAngles : _sectorsAngles;
        return list[Random.Range(0, list.Count)];
    }

    protected override void Update()
    {
        if (_spin.IsStarted)
        {
            if (SpinWheelButton is not null) SpinWheelButton.interactable = false;
            bool stopped = _spin.Step(Time.DeltaTime, Wheel?.transform);
            // Must follow the step, which has just turned the wheel and its prizes with it.
            KeepPrizesUpright();
            if (stopped)
            {
                // Provisional: UpdateUI sets the button again from the number of spins left.
                if (SpinWheelButton is not null) SpinWheelButton.interactable = true;
                GiveAwardByAngle();
            }
        }
        if (IsSpinOverCountdownShowing && !TimerOver) CountDown();
    }

    // The prizes go round with the wheel but each slot (a prize's plate) stays upright, so that every prize reads the
    // same wherever the wheel stops (a 6 never as a 9, a 20 never upside down).
    private void KeepPrizesUpright()
    {
        KeepUpright(FreeSpintexts);
        KeepUpright(Upgrade_1_texts);
        KeepUpright(Upgrade_2_texts);
        KeepUpright(Upgrade_3_texts);
    }

    private static void KeepUpright(Text[] labels)
    {
        // Turns the label's parent, which is the plate, or the label itself when it has no parent.
        // The angles are set anew after each step because the wheel's turn carries the plates
        // along.
        foreach (Text label in labels) (label.transform.parent ?? label.transform).eulerAngles = System.Numerics.Vector3.Zero;
    }

    private void CountDown()
    {
        TotalTimeLeft -= Time.DeltaTime;
        // The last frame usually overshoots zero, for example 0.01 s left minus a 0.02 s frame, so
        // the shown time is held at 0.
        if (SpinOverCountdownText is not null) UtilityClass.ShowTimer(SpinOverCountdownText, TimeSpan.FromSeconds(Math.Max(0f, TotalTimeLeft)));
        if (TotalTimeLeft > 0f) return;
        TotalTimeLeft = 0f;
        if (isTimerOver) return;
        // Set before the call, so that an answer given at once can already clear it.
        isTimerOver = true;
        Data.OnFreeSpinTimerOver(EnableTimer);
    }

    /// <summary>
    /// Clears the latch for either result. If the page is still waiting with no time left, the next
    /// countdown frame reports the end again.
    /// </summary>
    public void EnableTimer(bool result) => isTimerOver = false;

    public void GetTotalTimeLeft()
    {
        UtilityClass.CalculateTimeLeftRetSecondsCallBack(Game.FreeSpinTimeSpan, seconds =>
        {
            Debug.Log("Seconds left: " + seconds);
            TotalTimeLeft = seconds;
            // A wait that ran out while the page was closed is reported at once, without a
            // countdown.
            if (seconds <= 0) Data.OnFreeSpinTimerOver(EnableTimer);
        });
    }

    public void GiveAwardByAngle()
    {
        SpinWheelManager?.audioSource?.Stop();
        // A remainder of -90, for example, is slot 7. Anything that is not one of the eight known
        // rest positions gives 0, and then nothing is paid and no spin is taken.
        int slot = FreeSpinSlots.SlotOf(_spin.RestRemainder);
        if (slot == 0) return;
        Debug.Log("SLOT " + slot);
        PaySlot(slot);
    }

    public void OnSlot1() => PaySlot(1);
    public void OnSlot2() => PaySlot(2);
    public void OnSlot3() => PaySlot(3);
    public void OnSlot4() => PaySlot(4);
    public void OnSlot5() => PaySlot(5);
    public void OnSlot6() => PaySlot(6);
    public void OnSlot7() => PaySlot(7);
    public void OnSlot8() => PaySlot(8);

    /// <summary>
    /// Pays gold at the upgrade level held when the wheel stops, not when it was started. Coins and
    /// spin count are saved together before the collect effect starts, so the payout does not
    /// depend on the animation finishing.
    /// </summary>
    private void PaySlot(int slot)
    {
        int amount = FreeSpinSlots.GoldCoins(slot, Game.FreeSpinIndex);
        Game.GoldCoinCount += amount;
        // An ad-earned spin can start from a count of 0 and leaves -1 here; UpdateUI brings that
        // back to 0.
        Game.FreeSpinCount -= 1;
        Data.SaveGameData();
        OnGoldCoinCollectEffect(amount);
        UtilityClass.FreeSpinWheelSlot(amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void OnSlot3Keys() => PayKeys(FreeSpinSlots.SilverKeys(3, Game.FreeSpinIndex));
    public void onSlot5Keys() => PayKeys(FreeSpinSlots.SilverKeys(5, Game.FreeSpinIndex));
    public void OnSlot7Keys() => PayKeys(FreeSpinSlots.SilverKeys(7, Game.FreeSpinIndex));

    /// <summary>
    /// Like PaySlot but in silver keys, and it takes a spin as well. Slot 5, for example, pays 5
    /// keys at level 0 and 10, 20 and 40 at levels 1 to 3.
    /// </summary>
    private void PayKeys(int amount)
    {
        Game.SilverKeyCount += amount;
        Game.FreeSpinCount -= 1;
        Data.SaveGameData();
        OnSilverKeyCollectEffect(amount);
    }

    public void OnSilverCoinCollectEffect(int amount) => Collect(SilverCoinCollectEffect, amount);
    public void OnGoldCoinCollectEffect(int amount) => Collect(GoldCoinCollectEffect, amount);
    public void OnGoldKeyCollectEffect(int amount) => Collect(GoldKeyCollectEffect, amount);
    public void OnSilverKeyCollectEffect(int amount) => Collect(SilverKeyCollectEffect, amount);

    private void Collect(CollectEffect? effect, int amount)
    {
        // Without an effect the page refreshes at once; with one, the refresh is handed over as
        // the effect's callback.
        if (effect is null) InvokeUIUpdate();
        else effect.ScaleAndMove(InvokeUIUpdate, amount);
        // Relies on the caller having taken the spin off already. The last allowance spin goes
        // from 1 to 0 with no bonus flag and is reported as the end of the spins. A bonus spin
        // also ends below 1, but its flag is set, so it only clears the flag and does not report
        // the end a second time.
        if (Game.FreeSpinCount < 1 && !Game.FreeSpinBought)
        {
            Data.OnSpinCountOver();
        }
        else
        {
            Game.FreeSpinBought = false;
            Data.SaveGameData();
        }
    }

    public void InvokeUIUpdate() => Data.InvokeUIUpdate();

    /// <summary>
    /// Can be called at any time, since it derives the page from the game data. It also writes to
    /// that data: a count below 1 becomes 0, and each refresh in that state asks for the remaining
    /// time again.
    /// </summary>
    public void UpdateUI()
    {
        if (SpinWheelText is not null) SpinWheelText.text = LocalizationManager.Localize("QF_Common_Spin") + " " + Game.FreeSpinCount;
        bool waiting = Game.FreeSpinCount < 1;
        if (waiting)
        {
            Game.FreeSpinCount = 0;
            GetTotalTimeLeft();
        }
        if (SpinWheelButton is not null) SpinWheelButton.interactable = !waiting && !_spin.IsStarted;
        SpinOverCountdown.SetShown(waiting);
        IsSpinOverCountdownShowing = waiting;
        UpgradeSpinObj.SetShown(!waiting);
        BuyspinObj.SetShown(waiting);
        ShowUpgradeLook(Game.FreeSpinIndex);
        RewardLabels.SetCount(SilverCoinText, Game.SilverCoinCount);
        RewardLabels.SetCount(SilverKeyText, Game.SilverKeyCount);
        RewardLabels.SetCount(GoldCoinText, Game.GoldCoinCount);
        RewardLabels.SetCount(GoldKeyText, Game.KeyCount);
        CheckEnableWatchAds();
        SetSpinText();
        // Must come after the waiting layout above, which it partly overrides: with a count of 0
        // and a bonus spin, the countdown stays but the spin area replaces the buy area.
        if (Game.FreeSpinBought)
        {
            UpgradeSpinObj.SetShown(true);
            BuyspinObj.SetShown(false);
        }
    }

    private void ShowUpgradeLook(int level)
    {
        // Level 0 keeps the look set in the scene, and the checks below can rely on 1 to 3.
        if (level is < 1 or > 3) return;
        GameObject?[] buttons = { FirstUpgrage, SecondUpgrage, ThirdUpgrade };
        // Hides the buttons of the level reached and of those below it: level 2 hides the first
        // and second and leaves the third on offer.
        for (int i = 0; i < level; i++)
        {
            buttons[i].SetShown(false);
            if (i < UpgradedSpinWheels.Length) UpgradedSpinWheels[i].SetShown(false);
        }
        if (level == 3)
        {
            UpgradePanelOpenButton?.gameObject.SetShown(false);
            UpgradePanelOpenButton_1?.gameObject.SetShown(false);
        }
        SetPicture(MainSpinWheelImage, UpgradedMainSpinWheelImages, level);
        SetPicture(OuterSpinWheelImage, UpgradedOuterSpinWheelImages, level);
        SetPicture(InnerSpinWheelImage, UpgradedInnerSpinWheelImages, level);
        SetPicture(MarkerSpinWheelImage, UpgradedMarkerSpinWheelImages, level);
        InnerSpinWheelImage?.gameObject.SetShown(level < 3);
    }

    private static void SetPicture(Image? image, Sprite[] pictures, int level)
    {
        // Pictures start at level 1, so level 1 uses index 0. If the array is too short, the image
        // keeps the picture it has.
        if (image is not null && level - 1 < pictures.Length) image.sprite = pictures[level - 1];
    }

    public void SetSpinText()
    {
        // A level outside 1 to 3 counts as 0, the entry for the wheel without upgrades.
        int level = Game.FreeSpinIndex is >= 1 and <= 3 ? Game.FreeSpinIndex : 0;
        for (int i = 0; i < CurrentStateTexts.Length; i++) CurrentStateTexts[i].SetShown(i == level);
        // All four label sets are written whatever the current level is. The factors repeat
        // FreeSpinSlots.Multiplier for levels 0 to 3, and the base values come from a different
        // table than the payout, so a change to the prizes has to be made in both places.
        WriteSlotLabels(FreeSpintexts, null, 1);
        WriteSlotLabels(Upgrade_1_texts, Upgrade_1_Main_texts, 2);
        WriteSlotLabels(Upgrade_2_texts, Upgrade_2_Main_texts, 4);
        WriteSlotLabels(Upgrade_3_texts, Upgrade_3_Main_texts, 8);
    }

    private static void WriteSlotLabels(Text[] labels, Text[]? mainLabels, int factor)
    {
        int[] values = UtilityData.spinWheelTextValue;
        // Stops at the shorter of labels and values; a base value of 20 with factor 4 is written
        // as 80.
        for (int j = 0; j < labels.Length && j < values.Length; j++)
        {
            string text = (values[j] * factor).ToString(System.Globalization.CultureInfo.InvariantCulture);
            labels[j].text = text;
            if (mainLabels is not null && j < mainLabels.Length) mainLabels[j].text = text;
        }
    }


    /// <summary>The watch-ad button stays hidden once the page has refreshed.</summary>
    public void CheckEnableWatchAds()
    {
        watchAds?.gameObject.SetShown(false);
        if (Game.FreeSpinBought) Debug.Log("bought");
    }

    public void ShowAdsForSpinWheel()
    {
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp.Invoke();
            return;
        }
        Data.CheckInternetSpeedGood(LoadAd);
    }

    public void LoadAd(bool good)
    {
        if (!good)
        {
            Data.InternetSlowPopUp.Invoke();
            return;
        }
        RewardedIntertitialAds? ads = RewardedIntertitialAds.instance;
        if (ads is null) return;
        if (ads.IsLoadingAd)
        {
            ads.showAdId = 1;
            return;
        }
        // An ad on screen is left alone, so the reward id below is not changed under it.
        if (ads.IsShowingAd) return;
        // Set before the ad is requested, so that the id is in place by the time the ad's reward
        // is handled.
        Game.RewardedAdID = SpinAdRewardId;
        if (UtilityClass.IsConnectedToInternet()) UtilityClass.AnalyticsRewardedBtnFreeSpinWheelClicked();
        ads.ShowRewardedIntertitialAdsCorForStore();
    }

    /// <summary>
    /// Handler of the data manager's WatchAdSpin event. It offers the spin button, and if the bonus
    /// flag is set it brings back the spin area in the same way as the end of UpdateUI.
    /// </summary>
    public void EnableSpinBtn()
    {
        SpinBtn?.gameObject.SetShown(true);
        CheckEnableWatchAds();
        if (!Game.FreeSpinBought) return;
        UpgradeSpinObj.SetShown(true);
        BuyspinObj.SetShown(false);
    }

    /// <summary>An upgrade button: the payout level <paramref name="level"/> (1 to 3), bought through the store.</summary>
    public void BuyUpgrade(int level) => BuyThroughStore(SpinWheelProducts.Upgrade + level, OnFreeSpinUpgraded);

    /// <summary>A buy-more button: five or ten spins, bought through the store.</summary>
    public void BuyMoreSpins(int count) => BuyThroughStore(SpinWheelProducts.MoreSpins + count, null);

    private void BuyThroughStore(string product, Action? bought)
    {
        // One purchase at a time, and none while the wheel turns: PaySlot reads the upgrade level
        // when the wheel stops, so an upgrade bought during a spin would change that spin's prize.
        if (StorePurchases.Current.IsBuying || _spin.IsStarted) return;
        ShowLoadingThrobber();
        StorePurchases.Current.Buy(product, result =>
        {
            // Runs for every result, so a cancelled or failed purchase does not leave the throbber
            // up. Only a completed purchase goes on to the callback, which is null for extra
            // spins.
            HideLoadingThrobber();
            if (result == Quillfen.Platform.Store.PurchaseResult.Purchased) bought?.Invoke();
        });
    }

    /// <summary>
    /// Only plays the sound and closes the panel; the upgrade level itself is not changed here.
    /// </summary>
    public void OnFreeSpinUpgraded()
    {
        LevelUpgradeManager?.StartPlayingAudio(0);
        UpgradePanel.SetShown(false);
    }

    public void ShowLoadingThrobber()
    {
        LoadingThrobber.SetShown(true);
        // The throbber takes itself down after a second even if no event arrives. An earlier or
        // repeated hide does no harm, as it only sets the same state.
        Invoke(nameof(HideLoadingThrobber), ThrobberSeconds);
    }

    public void HideLoadingThrobber() => LoadingThrobber.SetShown(false);

    /// <summary>
    /// Despite its name this hides the throbber, not the page or the upgrade panel.
    /// </summary>
    public void ClosePanel() => LoadingThrobber.SetShown(false);

    public void OpenNoInternetPopUp() => NoInternetPopDownObj.SetShown(true);

    public void OpenSlowInternetPopUp() => SlowInternetPopUpObj.SetShown(true);
}
