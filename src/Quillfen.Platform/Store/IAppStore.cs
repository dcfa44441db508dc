namespace Quillfen.Platform.Store;

public enum UpdateAvailability
{
    NoUpdate,
    UpdateAvailable,
}

public sealed record AppUpdateInfo(UpdateAvailability Availability, int AvailableVersionCode);

/// <summary>The app store's in-app review flow and update check. Answers arrive on the main thread.</summary>
public interface IAppStore
{
    /// <summary>Shows the store's rating prompt; <paramref name="completed"/> runs when it is gone. The app learns nothing of the rating.</summary>
    void LaunchReviewFlow(Action? completed);

    void CheckForUpdate(Action<AppUpdateInfo> completion);
}
