using Quillfen.Platform.Consent;

namespace Zarvo_Plim;

/// <summary>The main menu's consent flow: runs each time the menu is created and starts no ads.</summary>
public sealed class GDPRMainMenu : ConsentFlow
{
    protected override void Awake() => Consent.UpdateConsentInfo(RequestParameters(), OnConsentInfoUpdated);

    public override void InitializeAds() { }

    protected override void OnFormLoadError(ConsentError? error) => Debug.LogError("Error loading consent form: " + error);
}
