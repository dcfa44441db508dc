namespace QF_Common;

/// <summary>
/// The delayed opens a close-up manager still waits for. Each holds the blocker and the hint lock from its request;
/// one that cannot open when its time comes, or a manager switched off while some wait, gives both back, since
/// nothing else would.
/// </summary>
internal sealed class PendingOpens
{
    private int _count;

    public void Begin(BaseLevelManager? hub)
    {
        CloseUpBlocker.Hold(hub);
        _count++;
    }

    /// <summary>The wait is over; <paramref name="opens"/> says whether the close-up opens (and so releases the screen itself).</summary>
    public void End(BaseLevelManager? hub, bool opens)
    {
        _count--;
        if (!opens && _count == 0) CloseUpBlocker.Release(hub);
    }

    public void Cancel(BaseLevelManager? hub)
    {
        if (_count == 0) return;
        _count = 0;
        CloseUpBlocker.Release(hub);
    }
}
