using Quillfen.Platform.Overlay;

namespace Quillfen.Platform.Consent;

/// <summary>The consent form on screen, answered with accept or decline.</summary>
public sealed class ConsentFormSession : OverlaySession
{
    private readonly Action<bool> _answered;

    internal ConsentFormSession(Action<bool> answered)
    {
        _answered = answered;
    }

    public void Accept() => Answer(true);

    public void Decline() => Answer(false);

    private void Answer(bool accepted)
    {
        if (End()) _answered(accepted);
    }
}
