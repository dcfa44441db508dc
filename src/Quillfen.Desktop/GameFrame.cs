using Quillfen.Desktop.Audio;
using Quillfen.Desktop.Rendering;
using Quillfen.Desktop.Window;
using Quillfen.Engine;
using Quillfen.Engine.Audio;
using Quillfen.Engine.Imaging;
using Raylib_cs;

namespace Quillfen.Desktop;

/// <summary>
/// One frame of the game in the window, in two parts: <see cref="Update"/> is the engine's (the screen fitted to the
/// window, input, the engine's step, sound, the draw list) and <see cref="Present"/> the GPU's (drawing, read-backs,
/// the buffer swap). The host runs them back to back; the frame-time benchmark times them apart. Only
/// <see cref="Present"/> needs the window, so the host makes the first frame's engine part (<see cref="First"/>) on a
/// worker while the window opens.
/// </summary>
public sealed class GameFrame(Runtime runtime, FrameRenderer renderer, AudioMirror? audio, WindowInput input)
{
    /// <summary>Plays what the engine's sources play; null until the audio device is opened (the window opens it after the first frame).</summary>
    public AudioMirror? Audio { get; set; } = audio;

    private readonly AudioSystem _sound = runtime.Service<AudioSystem>();
    private readonly ScreenCaptureService _capture = runtime.Service<ScreenCaptureService>();

    public void Update(int frame, float realDelta)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        Letterbox box = FitScreen(width, height);
        input.Poll(frame, box);
        Advance(box, width, height, realDelta);
    }

    /// <summary>
    /// The first frame, made while the window is still opening, for the size it was asked to open at: the engine's
    /// step without the window's input (nothing can have been pressed yet), and its draw list.
    /// </summary>
    public void First(WindowSize window) => Advance(FitScreen(window.Width, window.Height), window.Width, window.Height, 0f);

    // The game's screen: the window letterboxed to the scene's orientation.
    private Letterbox FitScreen(int width, int height)
    {
        Letterbox box = Letterbox.Fit(width, height, Screen.orientation);
        runtime.Screen.Resize(box.Width, box.Height);
        return box;
    }

    private void Advance(Letterbox box, int width, int height, float realDelta)
    {
        runtime.Step(realDelta);
        Audio?.Sync(_sound);
        renderer.Build(box, width, height);
    }

    /// <param name="screenshotPath">Where to write this frame as a PNG, or null.</param>
    public void Present(string? screenshotPath = null)
    {
        Raylib.BeginDrawing();
        renderer.Draw();
        // Read the frame back before the buffers swap.
        if (screenshotPath is not null) Screenshot(screenshotPath);
        _capture.ServeDrawnFrame();
        Raylib.EndDrawing();
        renderer.EndFrame();
    }

    // TakeScreenshot writes relative to the working directory; read the frame back for an exact path.
    private static void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Image image = DesktopFacilities.ReadBackBuffer();
        try
        {
            if (!Raylib.ExportImage(image, path)) Console.Error.WriteLine($"could not write {path}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
