using System.Numerics;

namespace Zarvo_Plim;

/// <summary>A gentle pulse of a control's scale while enabled, to draw the eye to what can be taken now.</summary>
public sealed class ScaleAnimator : Behaviour
{
    public float amplitude = 0.06f;
    public float period = 1.2f;

    private float _time;

    protected override void OnDisable()
    {
        _time = 0f;
        transform.localScale = Vector3.One;
    }

    protected override void Update()
    {
        _time += Time.DeltaTime;
        float s = 1f + amplitude * MathF.Sin(_time * MathF.Tau / period);
        transform.localScale = new Vector3(s, s, 1f);
    }
}
