namespace Zarvo_Plim;

/// <summary>The small broken-heart effect of a lost life: shown, it hides itself a second later.</summary>
public sealed class HeartBroken : Behaviour
{
    private const float ShowSeconds = 1f;

    protected override void OnEnable() => Invoke(nameof(OffObj), ShowSeconds);

    public void OffObj() => gameObject.SetActive(false);

    public void EnableObj() => gameObject.SetActive(true);
}
