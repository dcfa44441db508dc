namespace Quillfen.Platform.Store;

/// <summary>What the store knows of a newer version: whether there is one, and its version code.</summary>
public sealed record UpdateCheck(bool Available, int VersionCode)
{
    public static UpdateCheck None { get; } = new(false, 0);
}

/// <summary>The app store's in-app review flow and update check. Answers arrive on the main thread.</summary>
public interface IAppStore
{
    /// <summary>Shows the store's rating prompt; <paramref name="completed"/> runs when it is gone. The app learns nothing of the rating.</summary>
    void RequestReview(Action? completed);

    void CheckForUpdate(Action<UpdateCheck> completion);

    /// <summary>The store's blocking update flow; <paramref name="completed"/> hears whether the update was installed.</summary>
    void StartImmediateUpdate(Action<bool> completed);
}
