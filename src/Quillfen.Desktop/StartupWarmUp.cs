using System.Net.Http;
using System.Net.NetworkInformation;
using System.Security.Cryptography;
using Quillfen.Desktop.Text;
using Quillfen.Engine;
using Quillfen.Engine.Data;
using Zarvo_Plim;

namespace Quillfen.Desktop;

/// <summary>
/// Gives the first frame a head start while the main thread waits for the window to open: workers load the game's
/// types, work out how the save files are read, and load and initialise the libraries the first frame uses (fonts,
/// shaping and drawing text, the save files' crypto, the web client). Nothing made here is handed back: each worker
/// builds throwaway objects of its own, and the main thread later makes its own and finds the code loaded, the
/// libraries initialised and the type information cached. A failure here is left for the main thread to meet and
/// report.
/// </summary>
internal static class StartupWarmUp
{
    public static void Start(string language)
    {
        Run("types", () =>
        {
            // What registering the game's components reads first.
            foreach (Type type in typeof(DataManager).Assembly.GetExportedTypes()) _ = type.IsSubclassOf(typeof(Component));
            RecordJson.Prepare(typeof(GameData), typeof(LevelData), typeof(VersionData));
            // The JSON reader's own first use compiles much of it.
            _ = RecordJson.FromJson<WarmUpRecord>("""{"text":"a","number":1,"list":[true]}""");
        });
        Run("libraries", () =>
        {
            using (var text = new TextSystem(language)) text.Render("Quillfen", new TextStyle(48f), 0f);
            using (var aes = Aes.Create())
            {
                aes.Key = new byte[16];
                aes.DecryptCbc(new byte[16], new byte[16], PaddingMode.None);
            }
            _ = NetworkInterface.GetIsNetworkAvailable();
            using var client = new HttpClient(new SocketsHttpHandler());
            using var request = new HttpRequestMessage(HttpMethod.Get, "http://localhost/");
        });
    }

    private sealed class WarmUpRecord
    {
        public string text = "";
        public int number = 0;
        public List<bool> list = [];
    }

    private static void Run(string name, Action work)
    {
        var worker = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception)
            {
                // Only a head start: the same call on the main thread reports what went wrong.
            }
        }) { IsBackground = true, Name = "warm-up: " + name };
        worker.Start();
    }
}
