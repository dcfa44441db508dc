using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The run's consent step: asks the consent service at start, shows the form when consent is required, and starts
/// the primary network when none is needed. The settings page shows the form again through <see cref="ConsentFlow.ShowForm"/>.
/// Whatever the player answers, the step ends and the game goes on; the app-open ads wait for that end.
/// </summary>
public sealed class GDPRScript : ConsentFlow
{
    private readonly List<Action> _afterConsentStep = new();

    public static GDPRScript? instance => InstanceSlot<GDPRScript>.Current.Value;

    public static GDPRScript? Instance => instance;

    /// <summary>The first pass of the flow has ended: the form was answered, or none was needed or could be had.</summary>
    public bool IsConsentStepDone { get; private set; }

    protected override void Awake()
    {
        if (AdCallbacks.KeepFirst(this)) InitializeConsentForm();
    }

    protected override void OnDestroy()
    {
        if (instance == this) FlowEnded();
    }

    public void InitializeConsentForm()
    {
        if (Consent.AdsAllowed) Debug.Log("Consent Required");
        Debug.Log("update consent");
        Consent.UpdateConsentInfo(RequestParameters(), OnConsentInfoUpdated);
    }

    /// <summary>Runs the action when the consent step has ended (at once when it has).</summary>
    public void AfterConsentStep(Action action)
    {
        if (IsConsentStepDone) action();
        else _afterConsentStep.Add(action);
    }

    /// <summary>Starts the primary network (its readiness starts the app-open ads) and loads an interstitial.</summary>
    public override void InitializeAds()
    {
        if (!UtilityData.CanShowAds) return;
        AdCallbacks.Networks.Primary.Initialize(AdCallbacks.Main(() => AppOpenAdController.Instance?.Initialize()));
        InterstitialAdManager.instance?.LoadIntertialAdsCor();
    }

    protected override void LogInfoUpdated() => Debug.Log("info update consent");

    protected override void LogLoading() => Debug.Log("Load consent");

    protected override void FlowEnded()
    {
        if (IsConsentStepDone) return;
        IsConsentStepDone = true;
        Action[] waiting = _afterConsentStep.ToArray();
        _afterConsentStep.Clear();
        foreach (Action action in waiting) action();
    }
}
