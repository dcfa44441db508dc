using System.Security.Cryptography;
using SkiaSharp;

namespace Quillfen.Desktop;

/// <summary>
/// Loads and initialises the native libraries the first frame needs (the system's font configuration through Skia,
/// the shaper, the crypto library the save files are decrypted with) on a worker while the main thread waits for
/// the window to open. Nothing it makes is handed back: the main thread later asks the same libraries for its own
/// objects and finds them ready. A failure here is left for the main thread to meet and report.
/// </summary>
internal static class NativeWarmUp
{
    public static void Start()
    {
        var worker = new Thread(Run) { IsBackground = true, Name = "native warm-up" };
        worker.Start();
    }

    private static void Run()
    {
        try
        {
            // Reads the font configuration and the system's font list. The typeface is kept, not disposed: Skia hands
            // the main thread the same one, and it lives as long as the process anyway.
            _ = SKFontManager.Default.MatchFamily(null, SKFontStyle.Normal);
            using (new HarfBuzzSharp.Buffer()) { }
            using var aes = Aes.Create();
            aes.Key = new byte[16];
            aes.DecryptCbc(new byte[16], new byte[16], PaddingMode.None);
        }
        catch (Exception)
        {
            // Only a head start: the same call on the main thread reports what went wrong.
        }
    }
}
