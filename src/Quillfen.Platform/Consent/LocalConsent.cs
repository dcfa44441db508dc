using Quillfen.Engine.Data;
using Quillfen.Platform.Overlay;

namespace Quillfen.Platform.Consent;

/// <summary>
/// Consent for a desktop player. Consent is required in the EEA (the "consent.geography" setting, or the test region
/// a request names: this machine counts as a test device). The player's answer is remembered in the stored
/// settings, so the form is asked for once until the player opens it again.
/// </summary>
public sealed class LocalConsent : IConsentService
{
    /// <summary>Stored-settings key of the player's answer ("accepted" or "declined").</summary>
    public const string ChoiceKey = "platform.consent";

    private readonly Runtime _runtime;
    private readonly Func<IOverlayPresenter> _overlay;
    private readonly bool _deviceInEea;
    private bool _updated;
    private bool _required;
    private ConsentFormSession? _showing;

    public LocalConsent(bool deviceInEea, Func<IOverlayPresenter> overlay)
    {
        _deviceInEea = deviceInEea;
        _overlay = overlay;
        _runtime = Runtime.Current;
    }

    public static LocalConsent FromSettings(Func<IOverlayPresenter> overlay)
        => new(string.Equals(DeploymentSettings.GetString("consent.geography", "other"), "EEA", StringComparison.OrdinalIgnoreCase), overlay);

    public ConsentStatus Status { get; private set; } = ConsentStatus.Unknown;

    public bool AdsAllowed => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public bool HasForm => _updated && _required;

    /// <summary>The remembered answer: true accepted, false declined, null not asked yet.</summary>
    public bool? Choice => Settings.GetString(ChoiceKey) switch
    {
        "accepted" => true,
        "declined" => false,
        _ => null,
    };

    private StoredSettings Settings => _runtime.Service<StoredSettings>();

    public void UpdateConsentInfo(ConsentRequest request, Action<ConsentError?> completion)
    {
        bool inEea = request.TestRegion switch
        {
            TestRegion.Eea => true,
            TestRegion.OutsideEea => false,
            _ => _deviceInEea,
        };
        // Under the age of consent no personal data is asked for, so there is no form.
        _required = inEea && !request.UnderAgeOfConsent;
        _updated = true;
        Status = !_required ? ConsentStatus.NotRequired : Choice is null ? ConsentStatus.Required : ConsentStatus.Obtained;
        Answer(() => completion(null));
    }

    public void LoadForm(Action<IConsentForm?, ConsentError?> completion)
    {
        if (!_updated) Answer(() => completion(null, new ConsentError(ConsentError.NotUpdated, "Consent information is not up to date; request an update first.")));
        else if (!_required) Answer(() => completion(null, new ConsentError(ConsentError.NoForm, "No consent form is available for this player.")));
        else Answer(() => completion(new Form(this), null));
    }

    private void Show(Action<ConsentError?> onDismissed)
    {
        if (_showing is { IsOpen: true })
        {
            Answer(() => onDismissed(new ConsentError(ConsentError.AlreadyShowing, "The consent form is already showing.")));
            return;
        }
        _showing = new ConsentFormSession(accepted =>
        {
            Settings.SetString(ChoiceKey, accepted ? "accepted" : "declined");
            Status = ConsentStatus.Obtained;
            Answer(() => onDismissed(null));
        });
        _overlay().ShowConsentForm(_showing);
    }

    private void Answer(Action callback) => _runtime.MainThread.Post(callback);

    private sealed class Form(LocalConsent owner) : IConsentForm
    {
        public void Show(Action<ConsentError?> onDismissed) => owner.Show(onDismissed);
    }
}
