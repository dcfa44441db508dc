using Quillfen.Desktop.Art;
using Quillfen.Desktop.Audio;
using Quillfen.Desktop.Rendering;
using Quillfen.Desktop.Sample;
using Quillfen.Desktop.Sound;
using Quillfen.Desktop.Text;
using Quillfen.Desktop.Window;
using Quillfen.Engine;
using Quillfen.Engine.Content;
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
        Runtime runtime = Runtime.Current;
        if (options.DataDir is not null) runtime.Application.DataPath = options.DataDir;
        clock.Mark("engine");

        // A level's scene is reached through the title and the main menu, as a player reaches it.
        int? level = LevelStart.LevelOf(options.Scene);
        string start = level is null ? options.Scene ?? UtilityData.PlimAnimationPage : UtilityData.PlimAnimationPage;
        if (level is { } first) LevelStart.OnMenu(first);
        // Reading the window's size and opening the window keep the main thread waiting. One worker starts the game
        // meanwhile and makes its first frame, all but the drawing; the main thread takes the frames over once the
        // window is open.
        var sized = new TaskCompletionSource<WindowSize>(TaskCreationOptions.RunContinuationsAsynchronously);
        Task<Opened> opening = Task.Factory.StartNew(() => Open(runtime, sized.Task, start, clock.Beside),
            CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        WindowSize size;
        try
        {
            size = WindowSize.Load(runtime.Application.DataPath);
        }
        catch (Exception e)
        {
            sized.SetException(e);
            throw;
        }
        sized.SetResult(size);
        clock.Mark("window size");
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(size.Width, size.Height, "Quillfen");
        Raylib.SetWindowMinSize(WindowSize.MinWidth, WindowSize.MinHeight);
        // Escape is the game's back key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        clock.Mark("window");
        FrameSaves saves = FrameSaves.Current;
        Opened? opened = null;
        try
        {
            opened = opening.GetAwaiter().GetResult();
            runtime.MainThread.RunFramesHere();
            clock.Mark("first frame made");
            if (!opened.Started)
            {
                Console.Error.WriteLine($"unknown scene \"{start}\"");
                return 2;
            }
            Loop(runtime, opened.Game, saves, clock, opened.Shown);
        }
        finally
        {
            // Also when the worker failed: what it saved in the first frame still reaches the disk.
            runtime.MainThread.RunFramesHere();
            saves.FlushAll();
            if (!Raylib.IsWindowMinimized()) new WindowSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).Sane().Save(runtime.Application.DataPath);
            runtime.SendApplicationQuit();
            // The saves still being written in the background reach the disk before the process ends.
            saves.WaitForWrites();
            if (opened is not null)
            {
                LocalizationManager.OnLocalizationChanged -= opened.FollowLanguage;
                opened.Renderer.Dispose();
                opened.Game.Audio?.Dispose();
            }
            Raylib.CloseWindow();
            opened?.Text.Dispose();
            opened?.Web?.Dispose();
        }
        return 0;
    }

    /// <summary>
    /// What the worker hands the window's thread; <see cref="Started"/> is false when the first scene is unknown.
    /// <see cref="Shown"/> runs once the first frame is on screen.
    /// </summary>
    private sealed record Opened(GameWebService? Web, TextSystem Text, FrameRenderer Renderer, GameFrame Game, Action FollowLanguage, bool Started, Action? Shown = null);

    /// <summary>
    /// The worker's part, in the order the first frame needs it: the log file, the local game web service (unless the
    /// settings send the game to a real one) whose listener and database take a while, the warm-up and the pictures
    /// of the first scene; then it reads the saves and texts the first frame reads ahead, registers the scenes and
    /// reads the first one, and makes the game's text system with its fonts. With the services and the renderer in
    /// place it loads the first scene and makes the first frame for the window's size.
    /// </summary>
    private Opened Open(Runtime runtime, Task<WindowSize> sized, string start, StartupClock.Lane clock)
    {
        clock.Begin();
        // The hold starts here rather than on the window's thread, which has nothing to wait for before the window.
        StartupMemory.Hold();
        // The window's thread only opens the window meanwhile; until it takes them back, the frames are this thread's.
        runtime.MainThread.RunFramesHere();
        string dataPath = runtime.Application.DataPath;
        runtime.Log.EnableFile(Path.Combine(dataPath, "logs", "quillfen.log"));
        string language = options.Language ?? LocalizationManager.ENGLISH;
        // The service credits a gift install with the game's own amount and no other.
        Task<GameWebService?> startingWeb = Task.Run(() => GameWebOptions.FromSettings() is { Enabled: true } webOptions
            ? GameWebService.Open(webOptions with { GiftCoins = UtilityData.GiftShareCoins }, dataPath)
            : null);
        PaintedAhead ahead = StartupWarmUp.Start(language, ContentFolder.Current.Scenes, start, sized);
        DataManager.ReadAhead();
        RegisterScenes(runtime, start);
        clock.Mark("scene registration");
        TextSystem text = StartupWarmUp.LoadedFonts(new TextSystem(language));
        clock.Mark("fonts");
        GameWebService? web = startingWeb.GetAwaiter().GetResult();
        clock.Mark("game web");

        DesktopFacilities.Install(runtime, options);
        // The stand-in services draw their screens (ads, consent, prompts, notices) with the game's own UI.
        PlatformServices.Current.Overlay = new UiOverlay();
        PlatformServices.Current.DesktopNotifier = CommandNotifier.FromSettings();
        if (web is not null) LocalGameWeb.Use(web);
        runtime.TextMeasurer = text;
        FrameRenderer? renderer = null;
        void FollowLanguage()
        {
            text.SetLanguage(LocalizationManager.Language);
            renderer?.Sprites.Art.ForgetWriting();
        }
        LocalizationManager.OnLocalizationChanged += FollowLanguage;
        if (options.Language is { } chosen) LocalizationManager.Language = chosen;
        renderer = new FrameRenderer(text, new GeneratedArt(text, ahead: ahead) { TextOf = LocalizationManager.Localize });
        var game = new GameFrame(runtime, renderer, null, new WindowInput(runtime, new TapScript(options.Taps)));
        // Each frame's saves are made once it is on screen.
        FrameSaves.Current.HostFlushes = true;
        clock.Mark("services");
        if (!runtime.Scenes.IsRegistered(start)) return new Opened(web, text, renderer, game, FollowLanguage, Started: false);

        SceneManager.LoadScene(start);
        clock.Mark("scene");
        WindowSize size = sized.Result;
        // Every later scene's pictures are painted on the thread pool while it is prepared, at the size most show at.
        runtime.Scenes.ScenePrepared += source =>
            ahead.PaintLater(source.SpriteNames, PictureSizes.Ahead(renderer?.ShortSide is > 0 and var side ? side : Math.Min(size.Width, size.Height)));
        // The first frame's pictures: the painter's head start is over.
        ahead.Finished.Wait();
        clock.Mark("pictures");
        game.First(size);
        clock.Mark("first step");
        // Of the first scene's pictures of the picture sets, those its shown objects draw are painted once its first
        // frame is on screen (the title's come out of the dark, none is in its first frame), so that painting them
        // does not hold up that frame; its pages, tables and templates paint theirs when first drawn.
        return new Opened(web, text, renderer, game, FollowLanguage, Started: true, () => ahead.PaintShown(PictureSizes.Ahead(Math.Min(size.Width, size.Height))));
    }

    private static void RegisterScenes(Runtime runtime, string start)
    {
        GameScenes.Register();
        SceneFiles.ReadPackageScenes(runtime);
        PictureLibrary.Shared.FollowPackages(runtime.Service<ContentService>());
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

    private void Loop(Runtime runtime, GameFrame game, FrameSaves saves, StartupClock clock, Action? shown)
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
            // The first frame's engine part was made while the window opened, for the size it was asked to open at;
            // a window that came out another size is fitted from the second frame on.
            if (frame > 1) game.Update(frame, Raylib.GetFrameTime());
            game.Present(last ? options.ScreenshotPath : null);
            clock.Presented(frame, SceneManager.GetActiveScene().name);
            saves.FlushAll();
            // Opening the audio device waits until the first frame is on screen; what that frame started plays from the next.
            if (frame == 1) game.Audio = AudioMirror.Open(new SoundBank(LocalizationManager.Localize));
            if (frame == 1) StartupMemory.Release();
            if (frame == 1) shown?.Invoke();
            if (last) return;
            frame++;
        }
    }
}
