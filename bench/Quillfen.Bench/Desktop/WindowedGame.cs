using Quillfen.Desktop;
using Quillfen.Desktop.Art;
using Quillfen.Desktop.Audio;
using Quillfen.Desktop.Rendering;
using Quillfen.Desktop.Sound;
using Quillfen.Desktop.Text;
using Quillfen.Desktop.Window;
using Quillfen.Engine;
using Raylib_cs;

namespace Quillfen.Bench.Desktop;

/// <summary>
/// The game's frame in a real window for the window harnesses: a fresh run with the desktop's text, drawing and
/// sound, and one scene loaded. Frames are stepped by hand at 60 a second.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    public const int Width = 1280, Height = 720;
    private const float FrameDelta = 1f / 60f;

    private readonly AudioMirror _audio;
    private readonly GameFrame _game;
    private int _frame;

    public WindowedGame(string title, string sceneName, Action buildScene)
        : this(title, sceneName, scenes => scenes.Register(sceneName, buildScene))
    {
    }

    /// <param name="register">Registers the scene named <paramref name="sceneName"/> (built by code, or a scene file).</param>
    public WindowedGame(string title, string sceneName, Action<SceneSet> register)
    {
        Runtime runtime = Runtime.Reset();
        runtime.Application.DataPath = Path.Combine(Path.GetTempPath(), "quillfen-" + title);
        runtime.Log.ConsoleEnabled = false;
        runtime.MainThread.RunFramesHere();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, title);
        Raylib.SetTargetFPS(0);

        Text = new TextSystem();
        runtime.TextMeasurer = Text;
        Renderer = new FrameRenderer(Text, new GeneratedArt(Text));
        _audio = AudioMirror.Open(new SoundBank());
        _game = new GameFrame(runtime, Renderer, _audio, new WindowInput(runtime, new TapScript([])));
        register(runtime.Scenes);
        SceneManager.LoadScene(sceneName);
    }

    public TextSystem Text { get; }
    public FrameRenderer Renderer { get; }

    /// <summary>The engine's part of the next frame (input, step, layout, sound, draw list).</summary>
    public void Update() => _game.Update(++_frame, FrameDelta);

    /// <summary>The GPU's part of the frame (drawing and the buffer swap).</summary>
    public void Present() => _game.Present();

    public void Frame()
    {
        Update();
        Present();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _audio.Dispose();
        Text.Dispose();
        Raylib.CloseWindow();
    }
}
