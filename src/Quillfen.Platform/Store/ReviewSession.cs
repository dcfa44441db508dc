using Quillfen.Platform.Overlay;

namespace Quillfen.Platform.Store;

/// <summary>The small "rate" prompt on screen; it closes whether the player rated or not.</summary>
public sealed class ReviewSession : OverlaySession
{
    private readonly Action _closed;

    internal ReviewSession(Action closed)
    {
        _closed = closed;
    }

    public void Close()
    {
        if (End()) _closed();
    }
}
