/*
 * Drives the alpha of the cover's Image from the mask on the same object. While enabled it listens
 * to the mask's progress event, and only a change between covered and revealed has an effect. A
 * reveal starts a coroutine that fades the picture frame by frame, and a cover that is put back
 * stops that coroutine and is opaque at once.
 */
using System.Collections;
using Quillfen.Engine;
using Quillfen.Engine.UI;

namespace ScratchCard;

/// <summary>Fades the whole cover out once enough of it has been rubbed away.</summary>
public sealed class ScratchCardMaskUGUIDissolve : Behaviour
{
    public float duration = 0.5f;

    private ScratchCardMask? mask;
    private Image? image;
    private Coroutine? dissolveRoutine;
    private bool wasRevealed;

    private ScratchCardMask Mask => mask ??= GetComponent<ScratchCardMask>()!;
    private Image Picture => image ??= GetComponent<Image>()!;

    protected override void OnEnable()
    {
        Mask.RevealProgressChanged += OnProgress;
        SetAlpha(Mask.IsRevealed ? 0f : 1f);
    }

    protected override void OnDisable()
    {
        if (mask is not null) mask.RevealProgressChanged -= OnProgress;
        dissolveRoutine = null;
    }

    private void OnProgress(float share, bool revealed)
    {
        if (revealed == wasRevealed) return;
        if (revealed)
        {
            dissolveRoutine = StartCoroutine(Dissolve());
        }
        else
        {
            SetAlpha(1f);
            if (dissolveRoutine is not null) StopCoroutine(dissolveRoutine);
            dissolveRoutine = null;
        }
        wasRevealed = revealed;
    }

    private IEnumerator Dissolve()
    {
        float t = 0f;
        while (t < 1f)
        {
            // The floor on duration keeps a setting of 0 from dividing by zero. With 0.5 s and
            // frames of 0.1 s, t grows by 0.2 and the fade takes five steps; the clamp makes the
            // last alpha exactly 0.
            t = Math.Clamp(t + Time.DeltaTime / Math.Max(duration, 0.001f), 0f, 1f);
            SetAlpha(1f - t);
            yield return null;
        }
        dissolveRoutine = null;
    }

    private void SetAlpha(float alpha)
    {
        Color c = Picture.color;
        Picture.color = new Color(c.r, c.g, c.b, alpha);
    }
}
