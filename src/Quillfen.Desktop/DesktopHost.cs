using Quillfen.Desktop.Art;
using Quillfen.Desktop.Audio;
using Quillfen.Desktop.Rendering;
using Quillfen.Desktop.Sample;
using Quillfen.Desktop.Sound;
using Quillfen.Desktop.Text;
using Quillfen.Desktop.Window;
using Quillfen.Engine;
using Quillfen.Engine.Data;
using Quillfen.Engine.Scenes;
using Quillfen.Platform.Notifications;
using Quillfen.Platform.Overlays;
using Quillfen.Platform;
using Quillfen.Platform.GameWeb;
using Raylib_cs;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Desktop;

/// <summary>
/// Opens the game window and drives the engine, one engine frame per drawn frame: window events (resize, focus,
/// minimise), input, the engine's step, sound, then drawing. The game's screen is the window letterboxed to the
/// scene's orientation; the window's size is remembered in the data folder.
/// </summary>
public sealed class DesktopHost(DesktopOptions options)
{
    public int Run(StartupClock clock)
    {
        StartupMemory.Hold();
        Runtime runtime = Runtime.Current;
        if (options.DataDir is not null) runtime.Application.DataPath = options.DataDir;
        runtime.Log.EnableFile(Path.Combine(runtime.Application.DataPath, "logs", "quillfen.log"));
        SynchronizationContext.SetSynchronizationContext(runtime.MainThread.Context);
        clock.Mark("engine");

        string dataPath = runtime.Application.DataPath;
        WindowSize size = WindowSize.Load(dataPath);
        clock.Mark("window size");
        string start = options.Scene ?? UtilityData.PlimAnimationPage;
        // Opening the window keeps the main thread waiting. One worker starts everything else meanwhile, so that not
        // even starting threads delays the window: the local game web service (unless the settings send the game to
        // a real one), whose listener and database take a while; the warm-up; then it reads the saves and texts the
        // first frame reads, registers the scenes and reads the first one, and makes the game's text system with its
        // fonts loaded (nothing else touches them until then).
        string language = options.Language ?? LocalizationManager.ENGLISH;
        Task<(Task<GameWebService?> Web, PaintedAhead Ahead, TextSystem Text)> opening = Task.Factory.StartNew(() =>
        {
            Task<GameWebService?> web = Task.Run(() => GameWebOptions.FromSettings() is { Enabled: true } webOptions ? new GameWebService(webOptions, dataPath) : null);
            PaintedAhead ahead = StartupWarmUp.Start(language, ContentFolder.Current.Scenes, start);
            DataManager.ReadAhead();
            RegisterScenes(runtime, start);
            return (web, ahead, StartupWarmUp.LoadedFonts(new TextSystem(language)));
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(size.Width, size.Height, "Quillfen");
        Raylib.SetWindowMinSize(WindowSize.MinWidth, WindowSize.MinHeight);
        // Escape is the game's back key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        clock.Mark("window");
        (Task<GameWebService?> startingWeb, PaintedAhead ahead, TextSystem madeText) = opening.GetAwaiter().GetResult();
        using TextSystem text = madeText;
        clock.Mark("scene registration");
        using GameWebService? web = startingWeb.GetAwaiter().GetResult();
        if (!runtime.Scenes.IsRegistered(start))
        {
            Console.Error.WriteLine($"unknown scene \"{start}\"");
            Raylib.CloseWindow();
            return 2;
        }
        DesktopFacilities.Install(runtime, options);
        // The stand-in services draw their screens (ads, consent, prompts, notices) with the game's own UI.
        PlatformServices.Current.Overlay = new UiOverlay();
        PlatformServices.Current.DesktopNotifier = CommandNotifier.FromSettings();
        clock.Mark("services");

        if (web is not null) LocalGameWeb.Use(web);
        clock.Mark("game web");

        runtime.TextMeasurer = text;
        void FollowLanguage() => text.SetLanguage(LocalizationManager.Language);
        LocalizationManager.OnLocalizationChanged += FollowLanguage;
        if (options.Language is { } chosen) LocalizationManager.Language = chosen;
        clock.Mark("fonts");
        var renderer = new FrameRenderer(text, new GeneratedArt(text, ahead: ahead));
        clock.Mark("renderer");
        var game = new GameFrame(runtime, renderer, null, new WindowInput(runtime, new TapScript(options.Taps)));
        // Each frame's saves are made once it is on screen.
        FrameSaves saves = FrameSaves.Current;
        saves.HostFlushes = true;
        try
        {
            SceneManager.LoadScene(start);
            clock.Mark("scene");
            Loop(runtime, game, saves, clock);
        }
        finally
        {
            saves.FlushAll();
            if (!Raylib.IsWindowMinimized()) new WindowSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).Sane().Save(runtime.Application.DataPath);
            runtime.SendApplicationQuit();
            // The saves still being written in the background reach the disk before the process ends.
            FrameSaves.Current.WaitForWrites();
            LocalizationManager.OnLocalizationChanged -= FollowLanguage;
            renderer.Dispose();
            game.Audio?.Dispose();
            Raylib.CloseWindow();
        }
        return 0;
    }

    private static void RegisterScenes(Runtime runtime, string start)
    {
        GameScenes.Register();
        SceneFiles.ReadPackageScenes(runtime);
        SampleScene.Register(runtime.Scenes);
        if (!runtime.Scenes.IsRegistered(start)) return;
        try
        {
            runtime.Scenes.Prepare(start);
        }
        catch (Exception)
        {
            // Only a head start: loading the scene meets the same fault and reports it.
        }
    }

    private void Loop(Runtime runtime, GameFrame game, FrameSaves saves, StartupClock clock)
    {
        bool focused = true, minimised = false;
        int frameRate = -1;
        for (int frame = 1; ; )
        {
            if (Raylib.WindowShouldClose() || runtime.Application.QuitRequested) return;
            if (Time.TargetFrameRate != frameRate)
            {
                frameRate = Time.TargetFrameRate;
                Raylib.SetTargetFPS(Math.Max(0, frameRate));
            }
            if (Raylib.IsWindowFocused() != focused)
            {
                focused = !focused;
                runtime.SendApplicationFocus(focused);
            }
            if (Raylib.IsWindowMinimized() != minimised)
            {
                minimised = !minimised;
                runtime.SendApplicationPause(minimised);
            }
            if (minimised)
            {
                // A minimised game is paused, as a phone app in the background: no frames, only window events.
                Raylib.BeginDrawing();
                Raylib.EndDrawing();
                continue;
            }

            bool last = options.Frames > 0 && frame >= options.Frames;
            game.Update(frame, frame == 1 ? 0f : Raylib.GetFrameTime());
            if (frame == 1) clock.Mark("first step");
            game.Present(last ? options.ScreenshotPath : null);
            clock.Presented(frame, SceneManager.GetActiveScene().name);
            saves.FlushAll();
            // Opening the audio device waits until the first frame is on screen; what that frame started plays from the next.
            if (frame == 1) game.Audio = AudioMirror.Open(new SoundBank(LocalizationManager.Localize));
            if (frame == 1) StartupMemory.Release();
            if (last) return;
            frame++;
        }
    }
}
