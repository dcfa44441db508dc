using System.Numerics;
using Quillfen.Engine;

namespace Quillfen.Desktop.Sample;

/// <summary>Turns its object about the vertical axis, as a card flips over and back (shows the squash and the mirrored back).</summary>
internal sealed class CardFlip : Behaviour
{
    public float degreesPerSecond = 60f;

    protected override void Update() => transform.localEulerAngles = new Vector3(0f, Time.ScaledTime * degreesPerSecond % 360f, 0f);
}

/// <summary>Carries its object round a circle (its trail draws the path).</summary>
internal sealed class Orbit : Behaviour
{
    public Vector2 centre;
    public float radius = 1f;
    public float turnsPerSecond = 0.25f;

    protected override void Update()
    {
        float angle = Time.ScaledTime * turnsPerSecond * MathF.Tau;
        transform.position = new Vector3(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, transform.position.Z);
    }
}
