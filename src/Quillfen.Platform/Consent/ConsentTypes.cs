namespace Quillfen.Platform.Consent;

/// <summary>The consent state of the player; the numbers are the service's own.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

/// <summary>A region forced for testing instead of the device's own.</summary>
public enum DebugGeography
{
    Disabled,
    Eea,
    NotEea,
}

/// <summary>What the game sends with a consent-information update.</summary>
public sealed record ConsentRequestParameters
{
    public bool TagForUnderAgeOfConsent { get; init; }

    public DebugGeography DebugGeography { get; init; }

    public IReadOnlyList<string> TestDeviceHashedIds { get; init; } = [];
}

public sealed record ConsentError(int Code, string Message)
{
    public const int NotUpdated = 1;
    public const int NoForm = 2;
    public const int AlreadyShowing = 3;

    public override string ToString() => $"{Message} (code {Code})";
}
