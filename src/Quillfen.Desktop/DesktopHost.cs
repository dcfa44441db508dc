using Quillfen.Engine;
using Quillfen.Engine.Imaging;
using Raylib_cs;

namespace Quillfen.Desktop;

/// <summary>Opens the game window and drives the engine loop, one engine frame per drawn frame.</summary>
public sealed class DesktopHost(DesktopOptions options)
{
    public const string EmptySceneName = "Empty";
    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 720;

    public int Run()
    {
        Runtime runtime = Runtime.Current;
        if (options.DataDir is not null) runtime.Application.DataPath = options.DataDir;
        runtime.Log.EnableFile(Path.Combine(runtime.Application.DataPath, "logs", "quillfen.log"));
        SynchronizationContext.SetSynchronizationContext(runtime.MainThread.Context);
        runtime.Scenes.Register(EmptySceneName, static () => { });

        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Quillfen");
        DesktopFacilities.Install(runtime, options);
        try
        {
            string start = options.Scene ?? EmptySceneName;
            if (!runtime.Scenes.IsRegistered(start))
            {
                Console.Error.WriteLine($"unknown scene \"{start}\"");
                return 2;
            }
            SceneManager.LoadScene(start);
            Loop(runtime);
        }
        finally
        {
            runtime.SendApplicationQuit();
            Raylib.CloseWindow();
        }
        return 0;
    }

    private void Loop(Runtime runtime)
    {
        bool focused = true;
        for (int frame = 1; ; frame++)
        {
            if (Raylib.WindowShouldClose() || runtime.Application.QuitRequested) return;
            Raylib.SetTargetFPS(Math.Max(0, Time.TargetFrameRate));
            bool nowFocused = Raylib.IsWindowFocused();
            if (nowFocused != focused)
            {
                focused = nowFocused;
                runtime.SendApplicationFocus(focused);
            }

            runtime.Step(frame == 1 ? 0f : Raylib.GetFrameTime());

            bool last = options.Frames > 0 && frame >= options.Frames;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(28, 32, 44, 255));
            Raylib.DrawFPS(10, 10);
            // Read the frame back before the buffers swap (flushing the pending draw batch first).
            if (last && options.ScreenshotPath is not null) Screenshot(options.ScreenshotPath);
            runtime.Service<ScreenCaptureService>().ServeDrawnFrame();
            Raylib.EndDrawing();
            if (last) return;
        }
    }

    // TakeScreenshot writes relative to the working directory; read the frame back for an exact path.
    private static void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Rlgl.DrawRenderBatchActive();
        Image image = Raylib.LoadImageFromScreen();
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
