/*
 * Puts the text on the clipboard at once, on the calling thread, and leaves file copying to a
 * serial worker. The worker counts the copied files and posts the outcome to the main thread,
 * where the notice is shown and the completion called. WaitIdle covers the worker, so a notice or
 * completion already posted still needs the main thread to run.
 */
using Quillfen.Engine.Device;
using Quillfen.Engine.Data;
using Quillfen.Platform.Overlay;

namespace Quillfen.Platform.Share;

/// <summary>
/// Sharing on a desktop: the text goes to the clipboard, the files are copied into "Shared" in the data folder
/// (by their own file names), and a notice tells the player where they went.
/// </summary>
public sealed class LocalShareSheet(Func<IClipboard> clipboard, Func<IOverlayPresenter> overlay) : IShareSheet, IBackgroundWork
{
    public const string SharedFolder = "Shared";

    private readonly Runtime _runtime = Runtime.Current;
    private readonly SerialWorker _worker = new(Runtime.Current);

    public bool WaitIdle(TimeSpan timeout) => _worker.WaitIdle(timeout);

    public void Share(ShareRequest request, Action<ShareResult>? completion = null)
    {
        string text = request.Text ?? "";
        if (text.Length > 0) clipboard().Text = text;
        string folder = DataFolder.PathOf(SharedFolder);
        _worker.Post(() =>
        {
            // Counting runs the copies one after another. A file that fails lowers the count
            // without stopping the rest: three files with one missing give 2, which still ends as
            // Shared.
            int copied = request.Files.Count(file => Export(file, folder));
            _runtime.MainThread.Post(() =>
            {
                if (text.Length == 0 && copied == 0)
                {
                    completion?.Invoke(ShareResult.NotShared);
                    return;
                }
                string notice = text.Length > 0 ? "Copied to the clipboard." : "";
                // The leading space parts this sentence from the clipboard one; Trim removes it
                // when no text was shared.
                if (copied > 0) notice = (notice + $" {copied} file{(copied == 1 ? "" : "s")} saved to the \"{SharedFolder}\" folder.").Trim();
                overlay().ShowNotice(new OverlayNotice(request.Subject ?? "", notice));
                completion?.Invoke(ShareResult.Shared);
            });
        });
    }

    private bool Export(SharedFile file, string folder)
    {
        string name = Path.GetFileName(file.Path ?? "");
        // A null path, or one ending in a separator, yields an empty name and is refused here.
        if (name.Length == 0 || !File.Exists(file.Path))
        {
            _runtime.Log.Write(LogLevel.Warning, $"[Share] nothing to share at \"{file.Path}\"");
            return false;
        }
        try
        {
            Directory.CreateDirectory(folder);
            // A file of the same name in the folder is replaced.
            File.Copy(file.Path, Path.Combine(folder, name), overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _runtime.Log.Write(LogLevel.Warning, $"[Share] could not copy \"{name}\": {e.Message}");
            return false;
        }
    }
}
