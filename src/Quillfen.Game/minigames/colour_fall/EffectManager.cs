namespace QF.ExtraPuzzle_2;

/// <summary>A fade-out effect's copy: it removes itself a while after it starts, or at once when switched off.</summary>
public sealed class EffectManager : Behaviour
{
    public float disappearTime = 0.6f;

    protected override void OnEnable() => Invoke(nameof(Remove), disappearTime);

    protected override void OnDisable() => Destroy(gameObject);

    public void Remove() => Destroy(gameObject);
}
