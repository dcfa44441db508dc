namespace QF_Common.QF2_Level_46.Puzzle_01;

/// <summary>A short-lived effect (a shot's burst): gone after five seconds, or at once when switched off.</summary>
public sealed class SelfDestory : Behaviour
{
    public const float LifeSeconds = 5f;

    protected override void Start() => Invoke(nameof(selfDestro), LifeSeconds);

    public void selfDestro() => Destroy(gameObject);

    protected override void OnDisable()
    {
        if (!gameObject.Dying) Destroy(gameObject);
    }
}
