namespace QFCommon.QF_Level_56.syringeSolving;

// The stop marker: steps of moveBy towards a turning point, each placed by linear interpolation over duration; the
// measure counted once a step is four fifths done; at a turning point the marker turns back. Played in the frame
// loop so that a steady frame allocates nothing.
public sealed partial class Manager
{
    private bool _moving;
    private float _towards;
    private float _stepFrom;
    private float _stepTo;
    private float _stepTime;
    private bool _stepCounted;

    /// <summary>The marker starts towards <paramref name="target"/> (any movement still running ends); nothing while play is not allowed.</summary>
    private void StartMovement(float target)
    {
        _moving = false;
        if (!canPlay || rectTransform is null) return;
        shouldStop = false;
        _towards = target;
        _moving = true;
        BeginStep();
    }

    private bool Short(float y) => _towards > 0f ? y < _towards : y > _towards;

    private void BeginStep()
    {
        float y = rectTransform!.anchoredPosition.Y;
        if (!Short(y))
        {
            _moving = false;
            return;
        }
        _stepFrom = y;
        _stepTo = _towards > 0f ? MathF.Min(y + moveBy, _towards) : MathF.Max(y - moveBy, _towards);
        _stepTime = 0f;
        _stepCounted = false;
    }

    protected override void Update()
    {
        if (!_moving || rectTransform is null) return;
        if (shouldStop)
        {
            _moving = false;
            return;
        }
        _stepTime += Time.DeltaTime;
        float share = duration > 0f ? MathF.Min(_stepTime / duration, 1f) : 1f;
        rectTransform.anchoredPosition = rectTransform.anchoredPosition with { Y = _stepFrom + (_stepTo - _stepFrom) * share };
        if (!_stepCounted && share >= StepShare)
        {
            _stepCounted = true;
            currentIndex += _towards > 0f ? 1 : -1;
        }
        if (share < 1f) return;
        if (_stepTo == _towards)
        {
            rectTransform.anchoredPosition = rectTransform.anchoredPosition with { Y = _towards };
            StartMovement(_towards > 0f ? targetPosYOp : targetPosY);
            return;
        }
        BeginStep();
    }
}
