using Quillfen.Platform;
using Quillfen.Platform.Consent;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The consent service's flow, shared by the run-long consent step and the main menu's: update the consent
/// information, load the form, show it while consent is required, and reload it after each dismissal.
/// </summary>
public abstract class ConsentFlow : Behaviour
{
    protected IConsentForm? _consentForm;

    protected static IConsentService Consent => PlatformServices.Current.Consent;

    /// <summary>
    /// Not under the age of consent, with the test devices of the settings. The region is the device's own: the
    /// desktop's consent service counts every machine as a test device, so a test region would apply to every player.
    /// </summary>
    protected static ConsentRequest RequestParameters() => new()
    {
        UnderAgeOfConsent = false,
        TestRegion = TestRegion.Device,
        TestDevices = UtilityData.consentTestDevices,
    };

    public void ShowForm()
    {
        if (Consent.HasForm && _consentForm is { } form) form.Show(OnShowForm);
    }

    public void LoadConsentForm() => Consent.LoadForm(OnLoadConsentForm);

    public void OnConsentInfoUpdated(ConsentError? error)
    {
        LogInfoUpdated();
        if (error is null && Consent.HasForm)
        {
            LogLoading();
            LoadConsentForm();
        }
        else
        {
            FlowEnded();
        }
    }

    public void OnLoadConsentForm(IConsentForm? form, ConsentError? error)
    {
        if (form is null)
        {
            OnFormLoadError(error);
            FlowEnded();
            return;
        }
        _consentForm = form;
        switch (Consent.Status)
        {
            case ConsentStatus.Required:
                MarkFormShown();
                form.Show(OnShowForm);
                break;
            case ConsentStatus.Obtained:
                MarkFormShown();
                FlowEnded();
                break;
            default:
                InitializeAds();
                FlowEnded();
                break;
        }
    }

    public void OnShowForm(ConsentError? error)
    {
        if (error is null) LoadConsentForm();
        else FlowEnded();
    }

    /// <summary>Consent is not required or not yet known: the step may start the ads.</summary>
    public abstract void InitializeAds();

    protected virtual void LogInfoUpdated() { }

    protected virtual void LogLoading() { }

    protected virtual void OnFormLoadError(ConsentError? error) { }

    /// <summary>The flow has nothing more to ask of the player in this pass.</summary>
    protected virtual void FlowEnded() { }

    private static void MarkFormShown()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.gameData.isConsentFormShown = true;
        DataManager.Instance.SaveGameData();
    }
}
