namespace QF_Common;

/// <summary>On a level's own text pages (a tutorial): while the object is shown the level's played time stands still.</summary>
public sealed class LevelTimerPause : Behaviour
{
    private TimerManager? _timer;

    protected override void OnEnable()
    {
        _timer ??= FindObjectOfType<TimerManager>();
        _timer?.Hold(this, true);
    }

    protected override void OnDisable() => _timer?.Hold(this, false);
}
