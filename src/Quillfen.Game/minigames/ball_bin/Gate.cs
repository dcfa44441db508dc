using System.Collections;

namespace QF_Common.QF_Extra_3;

/// <summary>
/// One gate of a ball-bin wheel: it swings open a quarter of a turn's half, waits and closes again, along with the
/// gates linked to it. A locked gate never moves.
/// </summary>
public sealed class Gate : Behaviour
{
    private const float Near = 0.01f;

    public bool isLeftGate;
    public bool isLocked;
    public Manager? manager;
    public List<Gate> linkedGates = new();

    private float Angle => NormalisedSigned(transform.localEulerAngles.Z);

    private static float NormalisedSigned(float degrees)
    {
        float a = degrees % 360f;
        return a > 180f ? a - 360f : a < -180f ? a + 360f : a;
    }

    private void SetAngle(float degrees) => transform.localEulerAngles = transform.localEulerAngles with { Z = degrees };

    public void Shut()
    {
        StopAllCoroutines();
        SetAngle(0f);
    }

    public void Open(float by)
    {
        if (isLocked || manager is null) return;
        StopAllCoroutines();
        StartCoroutine(Swing(by));
    }

    private IEnumerator Swing(float by)
    {
        Manager m = manager!;
        m.PlaySound(1);
        m.isMoving = true;
        float target = Angle + by;
        yield return TurnTo(target, m);
        yield return new WaitForSeconds(m.gateWaitingTime);
        close();
        foreach (Gate g in linkedGates) g.close();
    }

    public void close()
    {
        if (manager is null) return;
        StopAllCoroutines();
        StartCoroutine(Closing());
    }

    private IEnumerator Closing()
    {
        Manager m = manager!;
        m.isMoving = true;
        yield return TurnTo(0f, m);
        m.isMoving = false;
    }

    /// <summary>The shorter way to <paramref name="target"/> at the stage's turning speed, set on it at the end.</summary>
    private IEnumerator TurnTo(float target, Manager m)
    {
        while (MathF.Abs(NormalisedSigned(target - Angle)) > Near)
        {
            float left = NormalisedSigned(target - Angle);
            float step = m.movingSpeed * Time.DeltaTime;
            SetAngle(Angle + Math.Clamp(left, -step, step));
            m.WakeBalls();
            yield return null;
        }
        SetAngle(target);
    }
}
