namespace Quillfen.Platform.Push;

public sealed record PushAlert(string Title, string Body);

/// <summary>An incoming push: its data map, the alert (title and body) if any, and whether tapping it opened the app.</summary>
public sealed record PushMessage
{
    public string From { get; init; } = "";

    public string MessageId { get; init; } = "";

    public IReadOnlyDictionary<string, string> Data { get; init; } = new Dictionary<string, string>();

    public PushAlert? Alert { get; init; }

    public bool OpenedTheApp { get; init; }
}

/// <summary>
/// Push messaging of this device: its registration token and the messages sent to it. Events are raised on the
/// main thread; messages wait until a handler is there to take them.
/// </summary>
public interface IPushMessaging
{
    Task<string> GetTokenAsync();

    /// <summary>Drops the token; the next request makes a new one (and raises <see cref="TokenChanged"/>).</summary>
    Task ResetTokenAsync();

    /// <summary>Raised when the device gets a new token.</summary>
    event Action<string>? TokenChanged;

    event Action<PushMessage>? MessageArrived;
}

/// <summary>Sends a push to a registration token (what the game's web service does for player-to-player notices).</summary>
public interface IPushRelay
{
    /// <summary>Faults with <see cref="CloudStore.CloudStoreError.NotFound"/> when no device holds the token.</summary>
    Task SendAsync(string token, PushMessage message);
}
