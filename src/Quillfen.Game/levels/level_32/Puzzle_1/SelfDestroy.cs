namespace QF_Common.QF2_Level_32.Puzzle_1;

/// <summary>An effect that removes itself after its time, or at once when switched off.</summary>
public sealed class SelfDestroy : Behaviour
{
    public float time = 1f;

    protected override void Start() => Invoke(nameof(DestroyBySelf), time);

    protected override void OnDisable() => DestroyBySelf();

    public void DestroyBySelf() => Destroy(gameObject);
}
