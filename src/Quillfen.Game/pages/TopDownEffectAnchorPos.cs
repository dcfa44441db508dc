using System.Collections;
using System.Numerics;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>A panel that drops in from above each time it shows, in real time (it plays while the game is paused).</summary>
public sealed class TopDownEffectAnchorPos : Behaviour
{
    private const float StartHeight = 1400f;

    public RectTransform? rectTransform;
    public float duration = 0.8f;

    protected override void OnEnable()
    {
        rectTransform ??= transform as RectTransform;
        if (rectTransform is not null) StartCoroutine(Drop(rectTransform));
    }

    private IEnumerator Drop(RectTransform rect)
    {
        float x = rect.anchoredPosition.X;
        for (float elapsed = 0f; elapsed < duration; elapsed += Time.UnscaledDeltaTime)
        {
            rect.anchoredPosition = new Vector2(x, StartHeight * (1f - Math.Clamp(elapsed / duration, 0f, 1f)));
            yield return null;
        }
        rect.anchoredPosition = new Vector2(x, 0f);
    }
}
