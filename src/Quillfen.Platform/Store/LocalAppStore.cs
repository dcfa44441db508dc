using Quillfen.Engine.Data;
using Quillfen.Platform.Overlay;

namespace Quillfen.Platform.Store;

/// <summary>
/// The store on this machine: the review flow shows the rating prompt in the overlay; the update check answers
/// "no update" unless the "store" settings name a newer version.
/// </summary>
public sealed class LocalAppStore(UpdateCheck update, Func<IOverlayPresenter> overlay) : IAppStore
{
    private readonly Runtime _runtime = Runtime.Current;
    private ReviewSession? _showing;

    public static LocalAppStore FromSettings(Func<IOverlayPresenter> overlay)
    {
        bool available = DeploymentSettings.GetBool("store.updateAvailable");
        return new LocalAppStore(available ? new UpdateCheck(true, DeploymentSettings.GetInt("store.availableVersionCode")) : UpdateCheck.None, overlay);
    }

    public void RequestReview(Action? completed)
    {
        // One prompt at a time; a second request completes without showing another.
        if (_showing is { IsOpen: true })
        {
            if (completed is not null) _runtime.MainThread.Post(completed);
            return;
        }
        _showing = new ReviewSession(() =>
        {
            if (completed is not null) _runtime.MainThread.Post(completed);
        });
        overlay().ShowReviewPrompt(_showing);
    }

    public void CheckForUpdate(Action<UpdateCheck> completion) => _runtime.MainThread.Post(() => completion(update));

    /// <summary>A desktop build is updated by installing the new one: the flow tells so and ends without installing.</summary>
    public void StartImmediateUpdate(Action<bool> completed)
    {
        Debug.Log("[Store] Version " + update.VersionCode + " is available; install it to update.");
        _runtime.MainThread.Post(() => completed(false));
    }
}
