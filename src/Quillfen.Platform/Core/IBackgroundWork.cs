namespace Quillfen.Platform;

/// <summary>A service that does part of its work on worker threads; tests wait for it between frames.</summary>
public interface IBackgroundWork
{
    /// <summary>Blocks until the work posted so far has run; false when the timeout passed first.</summary>
    bool WaitIdle(TimeSpan timeout);
}
