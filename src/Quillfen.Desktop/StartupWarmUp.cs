using System.Net.Http;
using System.Net.NetworkInformation;
using System.Security.Cryptography;
using Quillfen.Desktop.Art;
using Quillfen.Desktop.Text;
using Quillfen.Desktop.Window;
using Quillfen.Engine;
using Quillfen.Engine.Data;
using Quillfen.Engine.Scenes;
using Zarvo_Plim;

namespace Quillfen.Desktop;

/// <summary>
/// Gives the first frame a head start while the main thread waits for the window to open: a worker works out how
/// the save files are read, and loads and initialises what the first frame uses next (the JSON reader and writer, the
/// console the log writes to, fonts, shaping and drawing text, the save files' crypto, the web client). Nothing it
/// makes is handed back: it builds throwaway objects of its own, and
/// the main thread later makes its own and finds the code loaded, the libraries initialised and the type
/// information cached. One worker for all that, in the order the main thread needs them: more would only compete
/// with the window for the loader. A failure here is left for the main thread to meet and report. A second worker
/// paints the generated art the first scene file names into <see cref="PaintedAhead"/>, which the main thread polls
/// without waiting; that and the text system <see cref="LoadedFonts"/> readies are the things handed back.
/// </summary>
internal static class StartupWarmUp
{
    /// <param name="scenes">The folder of scene files.</param>
    /// <param name="scene">The first scene, whose file's art is painted.</param>
    /// <param name="window">The window's size, which its pictures of the picture sets are painted for.</param>
    public static PaintedAhead Start(string language, string scenes, string scene, Task<WindowSize> window)
    {
        var ahead = new PaintedAhead();
        var worker = new Thread(() =>
        {
            try
            {
                WarmUp(language);
            }
            catch (Exception)
            {
                // Only a head start: the same call on the main thread reports what went wrong.
            }
        }) { IsBackground = true, Name = "start-up warm-up" };
        worker.Start();
        // The pictures on a worker of their own: painting them takes longer than all the rest, and they are wanted soon after.
        var painter = new Thread(() =>
        {
            try
            {
                PaintFirstScene(language, scenes, scene, window, ahead);
            }
            catch (Exception)
            {
                // What is not painted here is painted on demand.
            }
            finally
            {
                ahead.Finish();
            }
        }) { IsBackground = true, Name = "start-up art" };
        painter.Start();
        return ahead;
    }

    /// <summary>
    /// The game's own text system with its regular and bold faces loaded and shaped with, and its glyph drawing set
    /// up, so that the title's first labels only lay out and draw their glyphs.
    /// </summary>
    public static TextSystem LoadedFonts(TextSystem text)
    {
        text.Measure("Quillfen", new TextStyle(20f, Bold: true), 0f);
        text.Glyphs("Quillfen", new TextStyle(20f), 0f);
        return text;
    }

    private static void WarmUp(string language)
    {
        Console.Out.Flush();
        RecordJson.Prepare(typeof(GameData), typeof(LevelData), typeof(VersionData));
        _ = RecordJson.ToUtf8(RecordJson.FromJson<WarmUpRecord>("""{"text":"a","number":1,"list":[true]}"""));
        using (var text = new TextSystem(language)) text.Glyphs("Quillfen", new TextStyle(48f), 0f, TextAlign.Center);
        using (var aes = Aes.Create())
        {
            aes.Key = new byte[16];
            aes.DecryptCbc(new byte[16], new byte[16], PaddingMode.None);
        }
        _ = NetworkInterface.GetIsNetworkAvailable();
        using var client = new HttpClient(new SocketsHttpHandler());
        using var request = new HttpRequestMessage(HttpMethod.Get, "http://localhost/");
    }

    private static void PaintFirstScene(string language, string scenes, string scene, Task<WindowSize> window, PaintedAhead ahead)
    {
        string? sceneFile = Directory.Exists(scenes)
            ? Directory.EnumerateFiles(scenes, scene + ContentFolder.SceneSuffix, SearchOption.AllDirectories).FirstOrDefault()
            : null;
        if (sceneFile is null) return;
        using var text = new TextSystem(language);
        List<string> names = SceneArtNames.Read(File.ReadAllText(sceneFile));
        WindowSize size = window.Result;
        ahead.Paint(text, names, PictureSizes.Ahead(Math.Min(size.Width, size.Height)));
    }

    /// <summary>The JSON reader's and writer's first use compiles much of them; a record of our own keeps the game's code out of it.</summary>
    private sealed class WarmUpRecord
    {
        public string text = "";
        public int number = 0;
        public List<bool> list = [];
    }
}
