namespace Quillfen.Engine.Imaging;

/// <summary>Reads the frame the host has just drawn (the desktop host reads its back buffer).</summary>
public interface IFrameReader
{
    Texture2D ReadFrame();
}

/// <summary>A request for a picture of the screen; <see cref="texture"/> is set when it is done.</summary>
public sealed class ScreenCaptureOperation : AsyncOperation
{
    public Texture2D? texture { get; private set; }

    internal void Complete(Texture2D picture)
    {
        texture = picture;
        Finish();
    }
}

/// <summary>
/// Screen capture of the current run. A request is served once the frame it was made in has been drawn: the host
/// calls <see cref="ServeDrawnFrame"/> after drawing; without a frame reader (headless) requests get a blank,
/// opaque black picture of the screen's size in the next layout phase.
/// </summary>
public sealed class ScreenCaptureService : IRuntimeService
{
    private readonly List<ScreenCaptureOperation> _pending = new();
    private Runtime _runtime = null!;

    /// <summary>The host's reader; null when nothing is drawn.</summary>
    public IFrameReader? Reader { get; set; }

    public void Attach(Runtime runtime)
    {
        _runtime = runtime;
        runtime.AddHook(FramePhase.Layout, ServeHeadless);
    }

    public ScreenCaptureOperation Request()
    {
        var op = new ScreenCaptureOperation();
        _pending.Add(op);
        return op;
    }

    /// <summary>Serves every waiting request from the frame just drawn (host, main thread, before presenting).</summary>
    public void ServeDrawnFrame()
    {
        if (_pending.Count == 0 || Reader is null) return;
        Texture2D frame = Reader.ReadFrame();
        ServeAll(frame);
    }

    private void ServeHeadless()
    {
        if (_pending.Count == 0 || Reader is not null) return;
        var blank = new Texture2D(_runtime.Screen.Width, _runtime.Screen.Height);
        blank.Fill(new Color(0f, 0f, 0f, 1f));
        ServeAll(blank);
    }

    private void ServeAll(Texture2D frame)
    {
        ScreenCaptureOperation[] waiting = _pending.ToArray();
        _pending.Clear();
        // Each caller may change its picture, so only the first gets the frame itself.
        for (int i = 0; i < waiting.Length; i++)
            waiting[i].Complete(i == 0 ? frame : new Texture2D(frame.width, frame.height, frame.GetRawData().ToArray()));
    }
}

/// <summary>Pictures of the screen for the game (share images, saved screenshots).</summary>
public static class ScreenCapture
{
    /// <summary>Yield or await the result; its texture shows the frame in which the request was made.</summary>
    public static ScreenCaptureOperation CaptureAsync() => Runtime.Current.Service<ScreenCaptureService>().Request();
}
