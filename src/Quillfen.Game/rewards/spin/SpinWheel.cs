/*
 * A press on the spin button leads to a saved prize in a few steps: RotateWheel draws a sector and
 * hands it to WheelSpin, Update advances the turn frame by frame, and once it stops
 * GiveAwardByAngle picks the award from the resting angle. Prize sectors pay and save at once
 * through the Prize coroutine, while the slot machine pays only when its collect button is
 * pressed. Either way the spin is deducted together with the payout, not when the turn begins.
 * UpdateUI redraws counts and buttons from the shared game data, on enable and on the data
 * manager's refresh event.
 */
using System.Collections;
using System.Globalization;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The paid spin wheel: its spins come from the stored spin count and pay hints, skips, videos, a slot-machine
/// prize or show one of two offers; an offer sector leaves the spin unspent.
/// </summary>
public sealed class SpinWheel : Behaviour
{
    private const float PanelSeconds = 2f;

    /// <summary>
    /// Each angle needs a matching case in GiveAwardByAngle, or the spin ends without an award. The
    /// turn is negative and its full turns drop out: 45 ends at -1845 and rests at -45, while 360
    /// ends at -2160 and rests at 0.
    /// </summary>
    public List<float> _sectorsAngles = new() { 45, 90, 135, 180, 225, 270, 315, 360 };

    public GameObject? Wheel;
    public Button? SpinWheelButton, BuySpinButton, CloseButton, CollectSlotMachineButton, BuyHint12Button, BuyHint38Button;
    public Text? SpinWheelText, HintText, SkipText, VideoText, KeyText;
    public GameObject? SlotMachine, GiftBox, Hint7, Hint4, Skip5, Video2, Hint12Buy, Hint38Buy;
    public CollectEffect? HintCollectEffect, SkipCollectEffect, VideoCollectEffect, KeyCollectEffect;
    public StorePage? StorePageScript;

    private readonly WheelSpin _spin = new();

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => DataManager.Instance.gameData;

    public bool IsSpinning => _spin.IsStarted;

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        Data.OnUIUpdate.AddListener(UpdateUI);
        Data.OnHintCollectEffect.AddListener(OnHintCollectEffect);
        Data.OnSkipCollectEffect.AddListener(OnSkipCollectEffect);
        Data.OnVideoCollectEffect.AddListener(OnVideoCollectEffect);
        Data.OnKeyCollectEffect.AddListener(OnKeyCollectEffect);
        UpdateUI();
    }

    /// <summary>
    /// Undoes OnEnable, so showing the page again does not register the handlers twice. The offers
    /// are hidden here as well, so a reopened page does not come back with an old one.
    /// </summary>
    protected override void OnDisable()
    {
        if (DataManager.HasInstance)
        {
            Data.OnUIUpdate.RemoveListener(UpdateUI);
            Data.OnHintCollectEffect.RemoveListener(OnHintCollectEffect);
            Data.OnSkipCollectEffect.RemoveListener(OnSkipCollectEffect);
            Data.OnVideoCollectEffect.RemoveListener(OnVideoCollectEffect);
            Data.OnKeyCollectEffect.RemoveListener(OnKeyCollectEffect);
        }
        Hint12Buy.SetShown(false);
        Hint38Buy.SetShown(false);
    }

    protected override void Start()
    {
        CloseButton?.onClick.AddListener(CloseSpinWheel);
        SpinWheelButton?.onClick.AddListener(RotateWheel);
        BuySpinButton?.onClick.AddListener(BuySpin);
        CollectSlotMachineButton?.onClick.AddListener(CollectSlotMachine);
        BuyHint12Button?.onClick.AddListener(BuyHint12);
        BuyHint38Button?.onClick.AddListener(BuyHint38);
    }

    public void OpenSpinWheel() => gameObject.SetActive(true);

    /// <summary>
    /// Refused during a turn: Update drives the spin and awards it, and it does not run on an
    /// inactive object.
    /// </summary>
    public void CloseSpinWheel()
    {
        if (_spin.IsStarted) return;
        gameObject.SetActive(false);
    }

    public void OpenStorePage(int storePageID)
    {
        if (_spin.IsStarted) return;
        gameObject.SetActive(false);
        UtilityData.StorePageID = (StorePageID)storePageID;
        StorePageScript?.OpenStorePage(storePageID);
    }

    public void RotateWheel()
    {
        // The button shows only while spins are left; a press while turning would pay twice.
        if (_spin.IsStarted || Game.SpinCount == 0) return;
        // The award is settled here, before the wheel moves; the animation only carries the wheel
        // to the drawn angle.
        _spin.Begin(_sectorsAngles[Random.Range(0, _sectorsAngles.Count)]);
    }

    // Bought through the store; the wallet refresh that follows a grant redraws the page.
    public void BuySpin() => Buy(SpinWheelProducts.PaidSpins);

    public void BuyHint12() => Buy(SpinWheelProducts.HintOffer + 12);

    public void BuyHint38() => Buy(SpinWheelProducts.HintOffer + 38);

    private void Buy(string product)
    {
        if (!_spin.IsStarted) StorePurchases.Current.Buy(product);
    }

    protected override void Update()
    {
        if (!_spin.IsStarted) return;
        if (SpinWheelButton is not null) SpinWheelButton.interactable = false;
        // Step returns true only in the frame the turn stops, so the code below runs once per
        // spin. WheelSpin has cleared IsStarted by then, which lets the page close and the store
        // buttons work again.
        if (!_spin.Step(Time.DeltaTime, Wheel?.transform)) return;
        if (SpinWheelButton is not null) SpinWheelButton.interactable = true;
        GiveAwardByAngle();
    }

    public void GiveAwardByAngle()
    {
        switch (_spin.RestRemainder)
        {
            case 0: ShowSlotMachine(); break;
            case -45: StartCoroutine(ShowGiftBox()); break;
            case -90: StartCoroutine(ShowHint7()); break;
            case -135: StartCoroutine(ShowHint4()); break;
            // The two offer cases only show a panel and leave SpinCount alone, so the player can
            // spin again whether or not the offer is bought.
            case -180: ShowHint12Buy(); break;
            case -225: ShowHint38Buy(); break;
            case -270: StartCoroutine(ShowVideo2()); break;
            case -315: StartCoroutine(ShowSkip5()); break;
        }
    }

    public void ShowSlotMachine() => SlotMachine.SetShown(true);

    public void ShowHint12Buy() => Hint12Buy.SetShown(true);

    public void ShowHint38Buy() => Hint38Buy.SetShown(true);

    public IEnumerator ShowGiftBox() => Prize(GiftBox, g => g.HintCount += 5, 1f, OnHintCollectEffect);

    public IEnumerator ShowHint7() => Prize(Hint7, g => g.HintCount += 7, 0.5f, OnHintCollectEffect);

    public IEnumerator ShowHint4() => Prize(Hint4, g => g.HintCount += 4, 0.5f, OnHintCollectEffect);

    public IEnumerator ShowVideo2() => Prize(Video2, g => g.VideoCount += 2, 0.5f, OnVideoCollectEffect);

    public IEnumerator ShowSkip5() => Prize(Skip5, g => g.SkipCount += 5, 0.5f, OnSkipCollectEffect);

    // The prize is saved in the frame the spin ends; the panel and the flight follow.
    private IEnumerator Prize(GameObject? panel, Action<GameData> grant, float firstWait, Action collect)
    {
        panel.SetShown(true);
        grant(Game);
        Game.SpinCount -= 1;
        Data.SaveGameData();
        yield return new WaitForSeconds(firstWait);
        collect();
        // Counted from the start of the flight, so the gift box panel stays up for 3 seconds in
        // all and the other prizes for 2.5.
        yield return new WaitForSeconds(PanelSeconds);
        panel.SetShown(false);
    }

    public void CollectSlotMachine()
    {
        // Stays disabled until HideSlotMachine ends, because a second press would pay the prize
        // and deduct a spin again.
        if (CollectSlotMachineButton is not null) CollectSlotMachineButton.interactable = false;
        StartCoroutine(HideSlotMachine());
    }

    public IEnumerator HideSlotMachine()
    {
        Game.SkipCount += 2;
        Game.VideoCount += 1;
        Game.SpinCount -= 1;
        Data.SaveGameData();
        yield return new WaitForSeconds(1f);
        OnVideoCollectEffect();
        OnSkipCollectEffect();
        yield return new WaitForSeconds(PanelSeconds);
        SlotMachine.SetShown(false);
        if (CollectSlotMachineButton is not null) CollectSlotMachineButton.interactable = true;
    }

    public void OnHintCollectEffect() => Collect(HintCollectEffect);

    public void OnSkipCollectEffect() => Collect(SkipCollectEffect);

    public void OnVideoCollectEffect() => Collect(VideoCollectEffect);

    /// <summary>
    /// The amount is there to fit the event's signature and does not change the flight.
    /// </summary>
    public void OnKeyCollectEffect(int amount) => Collect(KeyCollectEffect);

    private void Collect(CollectEffect? effect)
    {
        // Without an effect the refresh comes at once; otherwise the effect receives it as a
        // callback. The saved counts are therefore already ahead of the labels until a refresh
        // runs.
        if (effect is null) InvokeUIUpdate();
        else effect.ScaleAndMove(InvokeUIUpdate);
    }

    public void InvokeUIUpdate() => Data.InvokeUIUpdate();

    public void UpdateUI()
    {
        if (SpinWheelText is not null) SpinWheelText.text = LocalizationManager.Localize("QF_Common_Spin") + " " + Game.SpinCount;
        SpinWheelButton?.gameObject.SetShown(Game.SpinCount != 0);
        BuySpinButton?.gameObject.SetShown(Game.SpinCount == 0);
        RewardLabels.SetCount(HintText, Game.HintCount);
        RewardLabels.SetCount(SkipText, Game.SkipCount);
        RewardLabels.SetCount(VideoText, Game.VideoCount);
        RewardLabels.SetCount(KeyText, Game.KeyCount);
        // Every refresh closes both offers, which is also how an offer leaves the screen once its
        // purchase has been granted.
        Hint12Buy.SetShown(false);
        Hint38Buy.SetShown(false);
    }

}
