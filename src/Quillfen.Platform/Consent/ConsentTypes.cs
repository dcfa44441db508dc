namespace Quillfen.Platform.Consent;

/// <summary>The consent state of the player; the numbers are the service's own.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

/// <summary>The region a request asks to be treated as, for testing; <see cref="Device"/> keeps the device's own.</summary>
public enum TestRegion
{
    Device,
    Eea,
    OutsideEea,
}

/// <summary>What the game sends with a consent-information update (the test devices are a setting of the game).</summary>
public sealed record ConsentRequest
{
    public bool UnderAgeOfConsent { get; init; }

    public TestRegion TestRegion { get; init; }

    public IReadOnlyList<string> TestDevices { get; init; } = [];
}

public sealed record ConsentError(int Code, string Message)
{
    public const int NotUpdated = 1;
    public const int NoForm = 2;
    public const int AlreadyShowing = 3;

    public override string ToString() => $"{Message} (code {Code})";
}
