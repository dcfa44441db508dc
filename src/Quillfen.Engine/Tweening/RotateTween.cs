/*
 * Turns a transform by blending its world or local Euler angles linearly, axis by axis. The base
 * class calls CaptureStart once when the delay ends, then Distance if speed-based, then Apply on
 * each move.
 */
using System.Numerics;

namespace Quillfen.Engine.Tweening;

/// <summary>Turns a transform to Euler angles, the shortest way or through every degree given.</summary>
internal sealed class RotateTween : Tween
{
    private readonly Transform _transform;
    private readonly bool _local;
    private readonly Vector3 _goal;
    private readonly RotateMode _mode;
    private Vector3 _from;
    private Vector3 _to;

    public RotateTween(Transform transform, bool local, Vector3 goal, float duration, RotateMode mode)
        : base(transform, duration, Tweens.DefaultEase)
    {
        _transform = transform;
        _local = local;
        _goal = goal;
        _mode = mode;
    }

    private protected override void CaptureStart()
    {
        _from = _local ? _transform.localEulerAngles : _transform.eulerAngles;
        // Fast adds the signed shortest turn to the start, so _to may leave the 0 to 360 range:
        // from 350° to 10° it is 370°, and halfway is 360°.
        _to = _mode == RotateMode.FastBeyond360
            ? _goal
            : _from + new Vector3(Mathf.DeltaAngle(_from.X, _goal.X), Mathf.DeltaAngle(_from.Y, _goal.Y), Mathf.DeltaAngle(_from.Z, _goal.Z));
    }

    private protected override void Apply(float eased)
    {
        Vector3 angles = _from + (_to - _from) * eased;
        if (_local) _transform.localEulerAngles = angles;
        else _transform.eulerAngles = angles;
    }

    private protected override float Distance() => Vector3.Distance(_from, _to);
}
