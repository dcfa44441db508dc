namespace Quillfen.Platform.Consent;

/// <summary>Asks the player for ad consent where the law requires it. Every answer arrives on the main thread.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    /// <summary>True when ads may be requested: consent is not required or was given (either way).</summary>
    bool AdsAllowed { get; }

    /// <summary>True when a consent form can be loaded for the player (after an update).</summary>
    bool HasForm { get; }

    /// <summary>Refreshes <see cref="Status"/> and <see cref="HasForm"/> for the player's region.</summary>
    void UpdateConsentInfo(ConsentRequest request, Action<ConsentError?> completion);

    void LoadForm(Action<IConsentForm?, ConsentError?> completion);
}

public interface IConsentForm
{
    /// <summary>Shows the form; <paramref name="onDismissed"/> runs when the player answered it.</summary>
    void Show(Action<ConsentError?> onDismissed);
}
