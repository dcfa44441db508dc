using UTF;

namespace Zarvo_Plim;

// Rewards that come back once a day. The free spins wait against the time server, so that moving the device clock
// does not refill them; the daily gift, the one-day offer and the two mini-game allowances wait against the device
// clock. A stamp that holds no date (never written, or damaged) counts as long past: the wait is over.
public sealed partial class DataManager
{
    private const int ExpertFreeSpins = 3;
    private const int FreeSpins = 5;

    /// <summary>The start-up callback of the time request.</summary>
    private void OnServerTimeReceived(DateTime serverTime)
    {
        if (serverTime == DateTime.MinValue)
        {
            FailedCheckFreeSpinWheel();
            Debug.Log("Failed to get valid DateTime.");
            return;
        }
        appOpenDateTime = serverTime;
        GotServerTime = true;
        CheckFreeSpinWheel(serverTime);
        UtilityClass.LogReceivedTime(serverTime);
    }

    /// <summary>The daily refill of the free spins against the server time <paramref name="now"/>.</summary>
    public void CheckFreeSpinWheel(DateTime now)
    {
        UtilityData.FREE_SPIN_COUNT = gameData.DifficultyExpert ? ExpertFreeSpins : FreeSpins;
        if (!GotServerTime) return;
        QFCommonTimeSpan refill = gameData.FreeSpinWheelTimeSpan;
        if (!refill.initialCheck)
        {
            refill.Stamp(now);
            refill.initialCheck = true;
            refill.serverTimeChange = true;
            gameData.FreeSpinCount = UtilityData.FREE_SPIN_COUNT;
            SaveGameData();
        }
        else if (refill.serverTimeChange)
        {
            if (!TimeStampDates.DayHasPassed(refill.ToDateTime(), now)) return;
            refill.Stamp(now);
            // A count above the allowance (bought spins) is left alone; the stamp still moves.
            if (gameData.FreeSpinCount <= UtilityData.FREE_SPIN_COUNT)
                gameData.FreeSpinCount = UtilityData.FREE_SPIN_COUNT + (gameData.FreeSpinBought ? 1 : 0);
            SaveGameData();
        }
        else
        {
            // The stamp was made while the time server was unreachable: start counting from the server's time.
            refill.Stamp(now);
            refill.serverTimeChange = true;
        }
    }

    /// <summary>A first run that got no server time still starts with a full allowance.</summary>
    public void FailedCheckFreeSpinWheel()
    {
        QFCommonTimeSpan refill = gameData.FreeSpinWheelTimeSpan;
        if (refill.initialCheck) return;
        gameData.FreeSpinCount = UtilityData.FREE_SPIN_COUNT;
        refill.initialCheck = true;
        refill.serverTimeChange = true;
        SaveGameData();
    }

    /// <summary>The last free spin was used: the 24-hour wait starts at the server's time.</summary>
    public void OnSpinCountOver()
    {
        GetServerDateTime(UtilityClass.TimeRequestAddress(), now =>
        {
            if (now == DateTime.MinValue) return;
            Debug.Log("onspincount");
            gameData.FreeSpinTimeSpan.Stamp(now);
            SaveGameData();
        });
    }

    /// <summary>The wheel's countdown ended: refills when 24 hours have passed by the server's time; <paramref name="callback"/> tells whether it did.</summary>
    public void OnFreeSpinTimerOver(Action<bool> callback)
    {
        Debug.Log("free spin request");
        GetServerDateTime(UtilityClass.TimeRequestAddress(), now =>
        {
            if (now == DateTime.MinValue)
            {
                callback(false);
                return;
            }
            UtilityClass.LogReceivedTime(now);
            // Spins that ran out while no server time was known start their day now, instead of refilling at once.
            if (gameData.FreeSpinCount == 0 && gameData.FreeSpinTimeSpan.ToDateTime() is null)
            {
                gameData.FreeSpinTimeSpan.Stamp(now);
                SaveGameData();
                callback(false);
                return;
            }
            if (!TimeStampDates.DayHasPassed(gameData.FreeSpinTimeSpan.ToDateTime(), now))
            {
                callback(false);
                return;
            }
            gameData.FreeSpinCount = UtilityData.FREE_SPIN_COUNT;
            gameData.FreeSpinTimeSpan = new QFTimeSpan();
            SaveGameData();
            OnUIUpdate.Invoke();
            callback(true);
        });
    }

    /// <summary>Opens a new daily-gift day once a day has passed on the device clock.</summary>
    public void CheckDailyGift(DateTime now)
    {
        QFTimeSpanOneDayOffer gift = gameData.DailyGiftOfferNew;
        if (!gift.initialCheck)
        {
            gift.Stamp(now);
            gift.initialCheck = true;
            gift.serverTimeChange = true;
        }
        else if (gift.serverTimeChange)
        {
            if (!TimeStampDates.DayHasPassed(gift.ToDateTime(), now)) return;
            gift.Stamp(now);
            gift.completed = false;
        }
        else
        {
            gift.Stamp(now);
            gift.completed = false;
            gift.serverTimeChange = true;
        }
        SaveGameData();
    }

    /// <summary>The one-day offer: its day starts at the first check and <c>completed</c> is set once it is over.</summary>
    public void CheckOffer1(QFTimeSpanOneDayOffer offer)
    {
        DateTime now = DeviceTime.Now;
        if (!offer.initialCheck || offer.completed)
        {
            offer.Stamp(now);
            offer.initialCheck = true;
        }
        else if (TimeStampDates.DayHasPassed(offer.ToDateTime(), now))
        {
            offer.completed = true;
        }
        else
        {
            return;
        }
        SaveGameData();
    }

    /// <summary>The memory game's daily play time.</summary>
    public void CheckPurchaseTimerEasyP1(MemoryGameTimeData timeData)
    {
        DateTime now = DeviceTime.Now;
        if (timeData.initialCheck && !TimeStampDates.DayHasPassed(timeData.ToDateTime(), now)) return;
        timeData.Stamp(now);
        timeData.initialCheck = true;
        timeData.timeDuration = UtilityData.timeDurationDefault_45min;
        SaveGameData();
    }

    /// <summary>The ball shooter's daily lives.</summary>
    public void CheckMoveGameLifeLeft(LifeLeft lifeLeft)
    {
        DateTime now = DeviceTime.Now;
        if (lifeLeft.initialCheck && !TimeStampDates.DayHasPassed(lifeLeft.ToDateTime(), now)) return;
        lifeLeft.Stamp(now);
        lifeLeft.initialCheck = true;
        lifeLeft.lifeleft = UtilityData.LifeleftDefault_5;
        SaveGameData();
    }
}
