/*
 * Checks the consent flow: an update settles whether consent is needed, a form can then be loaded
 * and shown, and the answer is kept in the stored settings. Two helpers turn the callback calls
 * into plain results by running the host until the callback has come. The tests answer the form
 * through the session that it opens on a headless overlay.
 */
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using Quillfen.Platform.Consent;
using Quillfen.Platform.Overlay;

namespace Quillfen.Platform.Tests.Consent;

public class ConsentTests
{
    /// <summary>
    /// Returns the error handed to the callback; null means the update succeeded.
    /// </summary>
    private static ConsentError? Update(HeadlessHost host, LocalConsent consent, TestRegion geography = TestRegion.Device, bool underAge = false)
    {
        ConsentError? error = null;
        // A separate flag is needed because a null error is a valid answer and could not be told
        // from no answer yet.
        bool done = false;
        consent.UpdateConsentInfo(new ConsentRequest { TestRegion = geography, UnderAgeOfConsent = underAge }, e => (error, done) = (e, true));
        host.RunUntil(() => done);
        return error;
    }

    /// <summary>
    /// Exactly one of the pair is expected to matter: the form on success, the error on refusal.
    /// The pair itself is nullable so that null can mean the callback has not come.
    /// </summary>
    private static (IConsentForm? Form, ConsentError? Error) LoadForm(HeadlessHost host, LocalConsent consent)
    {
        (IConsentForm?, ConsentError?)? result = null;
        consent.LoadForm((form, error) => result = (form, error));
        host.RunUntil(() => result is not null);
        return result!.Value;
    }

    /// <summary>
    /// The device's own region decides unless the test region overrides it, in either direction.
    /// The last row shows that under-age players in the EEA are not asked.
    /// </summary>
    [Theory]
    [InlineData(false, TestRegion.Device, false, ConsentStatus.NotRequired)]
    [InlineData(true, TestRegion.Device, false, ConsentStatus.Required)]
    [InlineData(false, TestRegion.Eea, false, ConsentStatus.Required)]
    [InlineData(true, TestRegion.OutsideEea, false, ConsentStatus.NotRequired)]
    [InlineData(true, TestRegion.Device, true, ConsentStatus.NotRequired)]
    public void Consent_is_required_in_the_eea_only(bool deviceInEea, TestRegion debug, bool underAge, ConsentStatus expected)
    {
        using var host = new HeadlessHost();
        var consent = new LocalConsent(deviceInEea, () => new HeadlessOverlay());
        Assert.Equal(ConsentStatus.Unknown, consent.Status);
        Assert.Null(Update(host, consent, debug, underAge));
        Assert.Equal(expected, consent.Status);
        // A form exists only while consent is required, and in these cases ads are allowed exactly
        // when it is not.
        Assert.Equal(expected == ConsentStatus.Required, consent.HasForm);
        Assert.Equal(expected != ConsentStatus.Required, consent.AdsAllowed);
    }

    [Theory]
    [InlineData(true, "accepted")]
    [InlineData(false, "declined")]
    public void An_answered_form_is_remembered_and_not_asked_again(bool accept, string stored)
    {
        using var host = new HeadlessHost();
        var overlay = new HeadlessOverlay();
        var consent = new LocalConsent(true, () => overlay);
        Update(host, consent);
        IConsentForm form = LoadForm(host, consent).Form!;
        bool dismissed = false;
        // A null error means the form was shown and closed normally. The session is read right
        // after Show with no frame run between, so Show must open it at once.
        form.Show(error => dismissed = error is null);
        ConsentFormSession session = overlay.Current<ConsentFormSession>()!;
        // Declining is an answer too: both choices lead to Obtained and to ads being allowed, and
        // only the stored text and Choice differ.
        if (accept) session.Accept();
        else session.Decline();
        host.RunUntil(() => dismissed);

        Assert.Equal(ConsentStatus.Obtained, consent.Status);
        Assert.True(consent.AdsAllowed);
        Assert.Equal(stored, StoredSettings.Current.GetString(LocalConsent.ChoiceKey));

        // A new instance under the same host plays the next start of the game. It has no memory of
        // the form, so Obtained and the choice can only come from the stored settings.
        var nextRun = new LocalConsent(true, () => overlay);
        Update(host, nextRun);
        Assert.Equal(ConsentStatus.Obtained, nextRun.Status);
        Assert.Equal(accept, nextRun.Choice);
    }

    [Fact]
    public void A_form_cannot_be_had_before_an_update_or_where_none_is_needed_and_shows_once_at_a_time()
    {
        using var host = new HeadlessHost();
        var overlay = new HeadlessOverlay();
        var consent = new LocalConsent(false, () => overlay);
        // The same call fails for two reasons in turn: before any update the status is not known,
        // and after one outside the EEA there is no form to give.
        Assert.Equal(ConsentError.NotUpdated, LoadForm(host, consent).Error!.Code);
        Update(host, consent);
        Assert.Equal(ConsentError.NoForm, LoadForm(host, consent).Error!.Code);

        // The test region makes consent required although the device is outside the EEA, so the
        // same object can now supply a form.
        Update(host, consent, TestRegion.Eea);
        IConsentForm form = LoadForm(host, consent).Form!;
        ConsentError? second = null;
        form.Show(_ => { });
        // The form is still open from the line above. The second Show reports its refusal through
        // its own callback, and no second overlay is opened.
        form.Show(e => second = e);
        host.RunUntil(() => second is not null);
        Assert.Equal(ConsentError.AlreadyShowing, second!.Code);
        Assert.Single(overlay.Open);
    }
}
