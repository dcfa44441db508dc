/*
 * Shifts one button sideways by a signed distance as soon as EffectStart is called, then brings it
 * back to where it stood. The call chain is EffectStart, a 3 second Invoke of DelayCheck, then the
 * SlideBack coroutine, which moves the button over 2 seconds. Both ends read Distance afresh, so
 * isright and the two distances must stay unchanged in between.
 */
using System.Collections;
using System.Numerics;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>The main menu's slide-in of one button: pushed off to one side at once, then slid back in.</summary>
public sealed class ButtonSlideEffect : Behaviour
{
    private const float WaitSeconds = 3f;
    private const float SlideSeconds = 2f;

    public RectTransform? rectTransform;
    public int leftMoveDistance = -1000;
    public int rightMoveDistance = 1000;
    public bool isright;

    private float Distance => isright ? rightMoveDistance : leftMoveDistance;

    public void EffectStart()
    {
        if (rectTransform is null) return;
        rectTransform.anchoredPosition += new Vector2(Distance, 0f);
        Invoke(nameof(DelayCheck), WaitSeconds);
    }

    public void DelayCheck()
    {
        if (rectTransform is not null && gameObject.activeInHierarchy) StartCoroutine(SlideBack(rectTransform));
    }

    private IEnumerator SlideBack(RectTransform rect)
    {
        Vector2 start = rect.anchoredPosition;
        // Undoes the shift: a button at x 200 with distance -1000 waits at -800 and ends at 200.
        Vector2 end = start - new Vector2(Distance, 0f);
        for (float t = 0f; t < SlideSeconds; t += Time.DeltaTime)
        {
            rect.anchoredPosition = Vector2.Lerp(start, end, t / SlideSeconds);
            yield return null;
        }
        // The loop stops at or past the full time without drawing it, so the exact end is set
        // here.
        rect.anchoredPosition = end;
    }
}
