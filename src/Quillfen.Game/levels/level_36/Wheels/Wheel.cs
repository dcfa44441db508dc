using System.Numerics;
using Quillfen.Engine.Tweening;

namespace QF_Common.QF2_Level_36.Puzzle_2;

/// <summary>One wheel of the wheel box: each turn adds a twelfth of a circle, anticlockwise, over the manager's turn time.</summary>
public sealed class Wheel : Behaviour
{
    public Manager? manager;
    public Vector3 startRotation;

    protected override void Start() => startRotation = transform.eulerAngles;

    public void startRot()
    {
        if (manager is null) return;
        manager.TurnStarted();
        float z = transform.eulerAngles.Z;
        transform.RotateTo(new Vector3(0f, 0f, z + Manager.StepDegrees), manager.rotTime).OnComplete(manager.TurnEnded);
    }

    public void resetWheel() => transform.eulerAngles = startRotation;

    public void skipWheel() => transform.eulerAngles = Vector3.Zero;
}
