using Quillfen.Platform;
using Quillfen.Platform.Ads;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// What every ad wrapper shares. The networks call back on their own threads, while everything a wrapper touches
/// (busy flags, routines, the game data, pages) is main-thread state, so each callback is moved there first.
/// </summary>
internal static class AdCallbacks
{
    public static AdNetworks Networks => PlatformServices.Current.Ads;

    /// <summary>Runs the action on the main thread: now when already there, else in the next frame.</summary>
    public static void OnMain(Action action)
    {
        if (MainThread.IsMainThread) action();
        else MainThread.Post(action);
    }

    public static Action Main(Action action) => () => OnMain(action);

    public static Action<T> Main<T>(Action<T> action) => arg => OnMain(() => action(arg));

    /// <summary>
    /// Makes <paramref name="self"/> the run's instance that survives scene loads; a later duplicate destroys its
    /// own object and answers false.
    /// </summary>
    public static bool KeepFirst<T>(T self) where T : Behaviour
    {
        InstanceSlot<T> slot = InstanceSlot<T>.Current;
        if (slot.Value is { } existing && existing && existing != self)
        {
            EngineObject.Destroy(self.gameObject);
            return false;
        }
        slot.Value = self;
        EngineObject.DontDestroyOnLoad(self.gameObject);
        return true;
    }

    /// <summary>An ad ended: the in-level and level-end pause overlays close (time scale 1, audio back).</summary>
    public static void ClosePauseOverlays()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.CloseGamePause();
        DataManager.Instance.CloseGamePauseCongratulations();
    }

    /// <summary>Raises a data-manager event, when there is a data manager.</summary>
    public static void Raise(Func<DataManager, GameEvent> pick)
    {
        if (DataManager.HasInstance) pick(DataManager.Instance).Invoke();
    }
}
