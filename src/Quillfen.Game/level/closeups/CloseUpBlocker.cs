namespace QF_Common;

/// <summary>
/// While a close-up flies or waits for a delayed open, the hub's full-screen blocker is on and hints are forbidden;
/// both close-up managers take and give back the pair together.
/// </summary>
internal static class CloseUpBlocker
{
    public static void Hold(BaseLevelManager? hub)
    {
        if (hub is null) return;
        hub.SetFullScreenCanvasState(true);
        hub.SetCanShowHint(false);
    }

    public static void Release(BaseLevelManager? hub)
    {
        if (hub is null) return;
        hub.SetFullScreenCanvasState(false);
        hub.SetCanShowHint(true);
    }
}
