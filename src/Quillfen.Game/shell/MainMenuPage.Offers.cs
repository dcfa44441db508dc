/*
 * Keeps the timed offer in step with the saved game data and shows two one-off prompts. The page's
 * Start reaches DelayStart, which first settles whether the offer's day has run out and only then
 * decides what to show. Lasting state, such as the offer's completed flag, is saved with the game
 * data, while the once-per-run marks are static members of UtilityData. UpdateUi also calls
 * CheckOfferPageBtnAvailable, so a refresh sets the offer button from the completed flag again.
 */
using System.Collections;
using UTF;

namespace Zarvo_Plim;

// The one-day offer with its countdown, the difficulty choice and the brightness pop-up.
public sealed partial class MainMenuPage
{
    /// <summary>The offer checks: at once on later menus of a run, five seconds after the first.</summary>
    public void DelayStart()
    {
        // Must come before the availability check: StartFunc may mark the offer completed here,
        // and the check reads that flag.
        SetUpListerOffer();
        CheckOfferPageAvailable();
    }

    /// <summary>
    /// Meant for one call per page, since a further call adds a second click listener and can start
    /// a second countdown.
    /// </summary>
    public void SetUpListerOffer()
    {
        Bind(offerPageBtn, EnableOfferPanel);
        StartFunc();
    }

    /// <summary>Starts the countdown of a running one-day offer; one whose day has passed is marked completed.</summary>
    public void StartFunc()
    {
        QFTimeSpanOneDayOffer offer = Game.offer1TimeSpan;
        if (offer.completed || !offer.initialCheck) return;
        try
        {
            // The saved fields hold the start and the offer ends 24 hours later: a start at
            // 14:30:00, checked at 13:30:00 the next day, leaves 3600 seconds.
            DateTime end = new DateTime(offer.YearData, offer.MonthData, offer.DateData, offer.HourData, offer.MinuteData, offer.SecondData).AddDays(1);
            DateTime now = DeviceTime.Now;
            if (end <= now)
            {
                offer.completed = true;
                Data.SaveGameData();
                return;
            }
            StartCoroutine(OfferCountdown((float)(end - now).TotalSeconds));
        }
        catch (ArgumentOutOfRangeException e)
        {
            // Fields that form no valid date, such as month 0, end up here: no countdown starts
            // and the offer's state stays unchanged.
            Debug.LogError("Main Menu Page Error Start Func : " + e.Message);
        }
    }

    /// <summary>
    /// Adds up frame times instead of reading the clock again, and writes the remaining time cut to
    /// whole seconds.
    /// </summary>
    private IEnumerator OfferCountdown(float seconds)
    {
        for (float elapsed = 0f; elapsed < seconds; elapsed += Time.DeltaTime)
        {
            float left = seconds - elapsed;
            if (timerText is not null) UtilityClass.ShowHoursFormat(timerText, (int)left);
            yield return null;
        }
        if (timerText is not null) timerText.text = "0";
        Hide(offerPageBtn);
    }

    public void CheckOfferPageAvailable()
    {
        QFTimeSpanOneDayOffer offer = Game.offer1TimeSpan;
        // The saved flag is set only while the offer is still open, so a completed offer that
        // never set it takes this branch on later menus too.
        if (!Game.ondayOfferPopUp)
        {
            if (offer.completed)
            {
                offerPageObj.SetShown(false);
                Hide(offerPageBtn);
            }
            else
            {
                PopUpOfferOncePerRun();
                if (offerPageBtn) offerPageBtn!.gameObject.SetActive(true);
                Game.ondayOfferPopUp = true;
                Data.SaveGameData();
            }
            CheckOfferPageBtnAvailable();
            return;
        }
        if (!offer.completed) PopUpOfferOncePerRun();
    }

    private void PopUpOfferOncePerRun()
    {
        // Shared by both paths of the availability check, so the page opens by itself at most once
        // until the mark is reset.
        if (UtilityData.ONE_TIME_SHOW_DAILY_OFFER_CHECK) return;
        UtilityData.ONE_TIME_SHOW_DAILY_OFFER_CHECK = true;
        offerPageObj.SetShown(true);
    }

    /// <summary>A completed one-day offer gives its place to the unlimited and VIP buttons.</summary>
    public void CheckOfferPageBtnAvailable()
    {
        bool completed = Game.offer1TimeSpan.completed;
        if (offerPageBtn) offerPageBtn!.gameObject.SetActive(!completed);
        // While the offer is open, the unlimited and VIP buttons are left as they are, not hidden.
        if (!completed) return;
        if (UnlimitedButton) UnlimitedButton!.gameObject.SetActive(true);
        if (vipSceneBtn) vipSceneBtn!.gameObject.SetActive(true);
    }

    /// <summary>Offers the difficulty choice once to a player who has played and not chosen yet.</summary>
    public void CheckIfDifficultPanelShown()
    {
        // Either choice sets IsDifficultSelected, which keeps the panel from returning.
        if (!Game.AlreadyPlayed || Game.IsDifficultSelected) return;
        Bind(DifficultyBeginnerButton, ChooseBeginner);
        Bind(DifficultyExpertButton, ChooseExpert);
        DifficultPanel.SetShown(true);
    }

    private void ChooseBeginner()
    {
        Game.DifficultBeginner = true;
        Game.IsDifficultSelected = true;
        Data.SaveGameData();
        DifficultPanel.SetShown(false);
        UtilityClass.AnalyticsDifficultyBeginner();
    }

    private void ChooseExpert()
    {
        Game.DifficultyExpert = true;
        Game.IsDifficultSelected = true;
        Game.IsDifficultOfferUsed = true;
        Data.SaveGameData();
        DifficultPanel.SetShown(false);
        UtilityClass.AnalyticsDifficultyExpert();
    }

    public void CheckBrightnessPopUp()
    {
        if (!UtilityData.brightnessCheck) return;
        UtilityData.brightnessCheck = false;
        Data.SetBrightness(0.5f);
        brightnessPopUp.SetShown(true);
    }

    public void OnBrightnessChanged(float value)
    {
        Data.SetBrightness(value);
        // Maps brightness 0.5 to 1 onto a fill of 0 to 1: 0.75 gives 0.5, and the pop-up's
        // starting value of 0.5 gives an empty bar.
        if (brightnessImage is not null) brightnessImage.fillAmount = (value - 0.5f) * 2f;
    }
}
