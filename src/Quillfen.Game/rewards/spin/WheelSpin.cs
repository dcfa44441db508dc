using System.Numerics;

namespace Zarvo_Plim;

/// <summary>
/// The turn of a prize wheel: five full turns plus the drawn sector in the negative direction, eased in and out
/// over four seconds, resting where it stopped so that the next spin starts from the same visual position.
/// </summary>
public sealed class WheelSpin
{
    public const float Seconds = 4f;
    private const float FullTurns = 1800f;

    private float _finalAngle;
    private float _startAngle;
    private float _currentLerpRotationTime;

    public bool IsStarted { get; private set; }

    /// <summary>The resting angle of the last finished spin, in (-360, 360).</summary>
    public float StartAngle => _startAngle;

    public void Begin(float drawnAngle)
    {
        _currentLerpRotationTime = 0f;
        _finalAngle = -(drawnAngle + FullTurns);
        IsStarted = true;
    }

    /// <summary>Advances the turn by <paramref name="deltaTime"/> and turns <paramref name="wheel"/>; true in the frame it stops.</summary>
    public bool Step(float deltaTime, Transform? wheel)
    {
        if (!IsStarted) return false;
        _currentLerpRotationTime += deltaTime;
        bool stopped = false;
        if (_currentLerpRotationTime > Seconds)
        {
            IsStarted = false;
            _currentLerpRotationTime = Seconds;
            _startAngle = _finalAngle % 360f;
            stopped = true;
        }
        // The turn runs from the previous rest; the last frame lands on the final angle.
        float angle = stopped ? _finalAngle : _startAngle + (_finalAngle - _startAngle) * Eased(_currentLerpRotationTime / Seconds);
        if (wheel is not null) wheel.localEulerAngles = new Vector3(0f, 0f, angle);
        return stopped;
    }

    /// <summary>The slot-selecting remainder of the resting angle: sign kept, cut toward zero.</summary>
    public int RestRemainder => (int)_startAngle;

    private static float Eased(float t) => Math.Clamp(t * t * t * (t * (6f * t - 15f) + 10f), 0f, 1f);
}
