namespace Quillfen.Platform.Overlay;

/// <summary>
/// Something the platform shows over the game until the player answers it (an ad, a consent form, a rating prompt,
/// a board viewer). The presenter draws it and calls the session's answer operations; the service that opened it
/// hears the answer. Main thread only.
/// </summary>
public abstract class OverlaySession
{
    public bool IsOpen { get; private set; } = true;

    /// <summary>Raised once when the session ends, whoever ended it; the presenter takes its visuals down.</summary>
    public event Action? Closed;

    /// <summary>Ends the session; false when it had already ended (a second tap does nothing).</summary>
    protected bool End()
    {
        if (!IsOpen) return false;
        IsOpen = false;
        Closed?.Invoke();
        return true;
    }
}
