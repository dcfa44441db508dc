using Quillfen.Engine.UI;

namespace Quillfen.Platform.Overlays;

/// <summary>Keeps a notice up for a few seconds, fades it out and removes it. Runs on unscaled time: a paused game still sees notices go.</summary>
internal sealed class NoticeFade : Behaviour
{
    public const float ShowSeconds = 3f;
    public const float FadeSeconds = 0.5f;

    private CanvasGroup _group = null!;
    private float _age;

    protected override void Awake() => _group = gameObject.AddComponent<CanvasGroup>();

    protected override void Update()
    {
        _age += Time.UnscaledDeltaTime;
        if (_age <= ShowSeconds) return;
        _group.alpha = 1f - (_age - ShowSeconds) / FadeSeconds;
        if (_age >= ShowSeconds + FadeSeconds) OverlayKit.Remove(gameObject);
    }
}
