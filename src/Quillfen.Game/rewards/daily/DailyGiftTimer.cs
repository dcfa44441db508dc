/*
 * Runs the wait between two daily gifts and shows it on the menu button, the timer labels and the
 * panels. CheckDailyGift is the hub: enabling, button presses, panel loading and the end of a
 * countdown all pass through it, so DataManager's own check has run before Gift.completed is read.
 * For a gift still waiting, StartTimer replaces the running countdown, and CountDown rewrites the
 * labels once a second until the stamp is 24 hours old. The saved gift offer in DataManager is the
 * shared state, and _timerRoutine holds the current countdown.
 */
using System.Collections;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The daily gift's 24-hour rule on the device clock: whether the gift is open, the countdown until it opens again,
/// the menu button's open and waiting looks, and which panel a press on that button shows.
/// </summary>
public sealed class DailyGiftTimer : Behaviour
{
    private const string ZeroTime = "00:00:00";
    private static readonly WaitForSeconds OneSecond = new(1f);

    public Text[] TimerTexts = Array.Empty<Text>();
    public GameObject? TimerPanel, RewardPanel;
    public EngineEvent OnTimerComplete = new();
    public Button? DailyGiftButton;
    public GameObject? HideDailyGiftButtonObject, EnableDailyGiftButtonObject;
    public ScaleAnimator? DailyGiftButtonAnimator;
    public bool CheckTimer;

    private Coroutine? _timerRoutine;
    private DateTime _lastBoughtDate;

    private static GameData Game => DataManager.Instance.gameData;
    private static QFTimeSpanOneDayOffer Gift => Game.DailyGiftOfferNew;

    protected override void OnEnable()
    {
        // Runs before completed is read below. A gift that is still waiting gets its countdown
        // back here, since OnDisable stopped it.
        CheckDailyGift(DeviceTime.Now);
        if (!Gift.completed) SetDailyGiftButtonState(true);
        else StartTimer(Stamp());
    }

    protected override void OnDisable()
    {
        StopRoutine();
        TimerPanel.SetShown(false);
        SetTimerText(ZeroTime);
    }

    protected override void Start()
    {
        if (CheckTimer) CheckAndLoadPanel();
        DailyGiftButton?.onClick.AddListener(OnDailyGiftButtonClick);
    }

    /// <summary>The 24-hour rule; a stamp the clock has been moved back behind waits a day from now, never more.</summary>
    public void CheckDailyGift(DateTime now)
    {
        try
        {
            // Example: a stamp of 18:00 with the clock now at 15:00 is rewritten to 15:00, so the
            // wait ends at 15:00 tomorrow. This must precede the day check, which reads the stamp
            // again.
            if (Gift.initialCheck && Gift.serverTimeChange && Gift.ToDateTime() is { } stamp && stamp > now)
                SetBoughtDate(Game, now);
            DataManager.Instance.CheckDailyGift(now);
            if (Gift.initialCheck && !TimeStampDates.DayHasPassed(Gift.ToDateTime(), now)) StartTimer(Stamp());
        }
        catch (Exception e)
        {
            Debug.Log("CHECK DAILY GIFT ERROR : " + e.Message);
        }
    }

    public void OnDailyGiftButtonClick()
    {
        CheckDailyGift(DeviceTime.Now);
        TimerPanel.SetShown(Gift.completed);
        RewardPanel.SetShown(!Gift.completed);
    }

    public void CheckAndLoadPanel()
    {
        CheckDailyGift(DeviceTime.Now);
        if (Gift.completed)
        {
            RewardPanel.SetShown(false);
            StartTimer(Stamp());
        }
        else
        {
            RewardPanel.SetShown(true);
        }
    }

    public void StartTimer(DateTime stamp)
    {
        _lastBoughtDate = stamp;
        StopRoutine();
        // A coroutine needs an active object, so an inactive timer just keeps the stamp and sets
        // the button; OnEnable starts the countdown later from the saved stamp.
        if (isActiveAndEnabled) _timerRoutine = StartCoroutine(CountDown(stamp));
        SetDailyGiftButtonState(false);
    }

    public void StopTimer()
    {
        StopRoutine();
        SetTimerText(ZeroTime);
        SetDailyGiftButtonState(true);
    }

    private IEnumerator CountDown(DateTime stamp)
    {
        DateTime unlock = stamp.AddSeconds(UtilityData.TwentyFourHour);
        while (DeviceTime.Now < unlock)
        {
            foreach (Text label in TimerTexts)
                if (label is not null) UtilityClass.ShowTimer(label, unlock - DeviceTime.Now);
            yield return OneSecond;
        }
        SetTimerText(ZeroTime);
        TimerPanel.SetShown(false);
        // Cleared before the check, which may call StartTimer: its StopRoutine would otherwise
        // stop the coroutine that is still running these lines.
        _timerRoutine = null;
        CheckDailyGift(DeviceTime.Now);
        SetDailyGiftButtonState(true);
        OnTimerComplete.Invoke();
    }

    private void StopRoutine()
    {
        if (_timerRoutine is not null) StopCoroutine(_timerRoutine);
        _timerRoutine = null;
    }

    public void SetTimerText(string text)
    {
        foreach (Text label in TimerTexts)
            if (label is not null) label.text = text;
    }

    public void SetDailyGiftButtonState(bool open)
    {
        EnableDailyGiftButtonObject.SetShown(open);
        HideDailyGiftButtonObject.SetShown(!open);
        if (DailyGiftButtonAnimator is not null) DailyGiftButtonAnimator.enabled = open;
    }

    public void SetBoughtDate(GameData gameData, DateTime when) => gameData.DailyGiftOfferNew.Stamp(when);

    /// <summary>
    /// A gift with no stamp counts from the present moment, which gives a full day's wait.
    /// </summary>
    private static DateTime Stamp() => Gift.ToDateTime() ?? DeviceTime.Now;
}
