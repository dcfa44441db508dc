/*
 * Checks how the consent step at launch and in the main menu works together with ads. AdFixture
 * starts the title scene on recording networks; its callback puts the saved player and the consent
 * service in place first, because the step begins with that scene. The tests then answer the form
 * on the headless overlay and read what the primary network was asked. Timing is driven by RunFor
 * and RunUntil, so an answer takes effect only once frames run.
 */
using Quillfen.Game.Tests.Data;
using Quillfen.Platform;
using Quillfen.Platform.Consent;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Ads;

public class ConsentTests
{
    /// <summary>A returning player in the EEA who has not answered the consent form yet.</summary>
    private static AdFixture ReturningPlayerInTheEea() => new(() =>
    {
        TitleScene.Saved(new GameData { FirstTimeAdsShowAppOpen = true });
        // The overlay is looked up when the form needs it, not captured here.
        PlatformServices.Current.Consent = new LocalConsent(deviceInEea: true, () => PlatformServices.Current.Overlay);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_app_open_ad_waits_for_the_consent_form_and_a_declined_consent_still_lets_the_game_run(bool accept)
    {
        using AdFixture f = ReturningPlayerInTheEea();
        f.RunFor(12f); // long enough for the primary network to start and an app-open ad to load

        ConsentFormSession form = f.Overlay.Current<ConsentFormSession>()!;
        Assert.NotNull(form);
        // The form is still unanswered, so twelve seconds of waiting must not have led to even a
        // load request.
        Assert.Empty(AdFixture.Asked(f.Primary, "load AppOpen"));
        // Set by showing the form; no answer has been given yet.
        Assert.True(f.Data.isConsentFormShown);

        if (accept) form.Accept();
        else form.Decline();
        // Expected for both answers: declining ends the wait just as accepting does.
        f.RunUntil(() => AdFixture.Asked(f.Primary, "show AppOpen").Any(), "the app-open ad after the consent step");

        Assert.True(GDPRScript.instance!.IsConsentStepDone);
        Assert.Null(f.Overlay.Current<ConsentFormSession>());
        // The game goes on: its ads load and show, and play time runs.
        f.RunFor(3f);
        // The ad runs for 1 s, so after 3 s it has closed and game time must be back at full
        // speed.
        Assert.Equal(1f, Time.TimeScale);
        InterstitialAdManager.instance!.LoadIntertialAdsCor();
        f.RunUntil(() => UtilityClass.isIntertitialAdsAvailableInLevel(), "an interstitial");
    }

    [Fact]
    public void The_settings_page_shows_the_held_form_again_and_its_answer_is_acted_on()
    {
        using AdFixture f = ReturningPlayerInTheEea();
        f.RunUntil(() => f.Overlay.Current<ConsentFormSession>() is not null, "the consent form");
        f.Overlay.Current<ConsentFormSession>()!.Accept();
        f.RunUntil(() => GDPRScript.instance!.IsConsentStepDone, "the end of the consent step");

        GDPRScript.instance!.ShowForm();
        // Gives the reopened form a moment to reach the overlay before it is fetched.
        f.RunFor(0.1f);
        ConsentFormSession again = f.Overlay.Current<ConsentFormSession>()!;
        again.Decline();
        f.RunFor(1f);

        // Obtained says that the form was answered, not that consent was given: it holds after a
        // refusal, and Choice tells which answer counts. The first answer was an acceptance, so
        // false proves that the second replaced it.
        Assert.Equal(ConsentStatus.Obtained, PlatformServices.Current.Consent.Status);
        Assert.Equal(false, ((LocalConsent)PlatformServices.Current.Consent).Choice);
    }

    [Fact]
    public void Without_consent_to_ask_for_the_step_ends_at_once_and_starts_no_ads_itself()
    {
        // No consent service is set, so the platform's own stays and no form comes up.
        using var f = new AdFixture(() => TitleScene.Saved(new GameData { FirstTimeAdsShowAppOpen = true }));
        f.RunUntil(() => AdFixture.Asked(f.Primary, "show AppOpen").Any(), "the launch's app-open ad");

        Assert.True(GDPRScript.instance!.IsConsentStepDone);
        Assert.Null(f.Overlay.Current<ConsentFormSession>());
        // The launch's app-open ad has been shown by now, yet the finished consent step must not
        // have requested interstitials.
        Assert.Empty(AdFixture.Asked(f.Primary, "load Interstitial"));
    }

    /// <summary>The device's consent service, counting the consent-information requests.</summary>
    private sealed class CountingConsent(IConsentService inner) : IConsentService
    {
        /// <summary>
        /// Counts calls before they are passed on, so a request that ends in an error is included.
        /// Loading a form is not counted.
        /// </summary>
        public int Requests;

        public ConsentStatus Status => inner.Status;

        public bool AdsAllowed => inner.AdsAllowed;

        public bool HasForm => inner.HasForm;

        public void UpdateConsentInfo(ConsentRequest request, Action<ConsentError?> completion)
        {
            Requests++;
            inner.UpdateConsentInfo(request, completion);
        }

        public void LoadForm(Action<IConsentForm?, ConsentError?> completion) => inner.LoadForm(completion);
    }

    [Fact]
    public void Every_main_menu_runs_the_consent_pass_again_and_a_consent_given_shows_no_second_form()
    {
        // Assigned inside the callback, since the service must be in place before the title scene
        // loads, and kept here so the test can read its count.
        CountingConsent? consent = null;
        using var f = new AdFixture(() =>
        {
            TitleScene.Saved(Shell.MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
            PlatformServices.Current.Consent = consent = new CountingConsent(new LocalConsent(deviceInEea: true, () => PlatformServices.Current.Overlay));
        });
        f.RunUntil(() => f.Overlay.Current<ConsentFormSession>() is not null, "the title's consent form");
        f.Overlay.Current<ConsentFormSession>()!.Accept();
        // On a busy machine the title may already have handed over to the menu while the form was on its way, so
        // the count is taken once the first menu stands.
        f.RunFor(Shell.MenuRun.TitleSeconds);
        Shell.MenuRun.WaitForMenu(f.Host);
        f.RunFor(1f);
        // One request from the title and one from the first menu. The extra second before this
        // gives the menu's pass time to make its request.
        Assert.Equal(2, consent!.Requests);
        // Loading the menu scene again stands for a return to the menu and must add exactly one
        // request, making 3.
        f.Host.LoadScene(UtilityData.newMainMenuSceneName);
        Shell.MenuRun.WaitForMenu(f.Host);
        f.RunFor(1f);

        Assert.Equal(3, consent.Requests);
        // The acceptance from the title still holds, so the repeated passes ask for information
        // but leave the overlay without a form.
        Assert.Null(f.Overlay.Current<ConsentFormSession>());
        Assert.True(f.Data.isConsentFormShown);
    }
}
