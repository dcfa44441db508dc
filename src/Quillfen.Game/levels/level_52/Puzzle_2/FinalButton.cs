using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;

namespace QF_Common.QF2_Level_52.Puzzle_2;

/// <summary>
/// A dial of the untangling board's second phase: it fades in when the rods are clear; a tap turns it by
/// <see cref="amount"/> and each connected dial by <see cref="Camount"/>. Taps are refused while any dial fades or
/// turns; when the last turn ends the board tests whether every dial stands at 90°.
/// </summary>
public sealed class FinalButton : Behaviour, IPointerDownHandler
{
    public const float WinAngle = 90f;

    public float amount;
    public float Camount;
    public float duration = 0.3f;
    public float fadeDuration = 1f;
    public FinalButton?[] ConnectedButtons = [];
    public SpriteRenderer? spriteRenderer;
    public bool isMoving;
    public System.Numerics.Vector3 startRot;
    public Manager? manager;

    private bool _started;

    protected override void OnEnable()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        SetAlpha(0f);
        StartCoroutine(FadeIn());
    }

    protected override void Start()
    {
        startRot = transform.eulerAngles;
        _started = true;
    }

    protected override void OnDisable() => resetFinalButton();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (manager is not { Canplay: true } host || host.isMoving() || Input.touchCount > 1) return;
        RotateByAmount(amount);
        foreach (FinalButton? other in ConnectedButtons) other?.RotateByAmount(Camount);
        host.audioManager?.StartPlayingAudio(0);
    }

    public void RotateByAmount(float by) => StartCoroutine(Turn(by));

    public void resetFinalButton()
    {
        StopAllCoroutines();
        isMoving = false;
        if (_started) transform.eulerAngles = startRot;
        if (spriteRenderer is not null) SetAlpha(1f);
    }

    public void skipButton() => transform.eulerAngles = new System.Numerics.Vector3(0f, 0f, WinAngle);

    private void SetAlpha(float alpha)
    {
        if (spriteRenderer is not null) spriteRenderer.color = spriteRenderer.color with { a = alpha };
    }

    private System.Collections.IEnumerator FadeIn()
    {
        isMoving = true;
        float elapsed = 0f;
        while (elapsed < fadeDuration)
        {
            elapsed += Time.DeltaTime;
            SetAlpha(Math.Clamp(elapsed / fadeDuration, 0f, 1f));
            yield return null;
        }
        SetAlpha(1f);
        isMoving = false;
    }

    private System.Collections.IEnumerator Turn(float by)
    {
        isMoving = true;
        float start = Normalised(transform.eulerAngles.Z), end = start + by, elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Time.DeltaTime;
            transform.eulerAngles = new System.Numerics.Vector3(0f, 0f, start + (end - start) * Math.Clamp(elapsed / duration, 0f, 1f));
            yield return null;
        }
        transform.eulerAngles = new System.Numerics.Vector3(0f, 0f, end);
        isMoving = false;
        if (manager is { } host && !host.isMoving()) host.winCheck();
    }

    /// <summary>The dial's angle for the win test, in whole degrees from -179 to 180 (under 2° counts as 0).</summary>
    public float GetZRotation() => ReadAngle(transform.eulerAngles.Z);

    /// <summary>How near a whole degree an angle reads as that degree (a turn that lands a hair short of its mark).</summary>
    public const float WholeDegreeSnap = 0.01f;

    /// <summary>
    /// An angle read in whole degrees, cut down to the degree below unless it lies a hair from a whole degree, so that
    /// a turn landing a hair short of its mark still counts; under 2° reads 0 and above 180° reads negative.
    /// </summary>
    public static float ReadAngle(float z)
    {
        float n = Normalised(z), t = MathF.Round(n);
        if (MathF.Abs(n - t) > WholeDegreeSnap) t = MathF.Truncate(n);
        if (t >= 360f) t -= 360f;
        if (t < 2f) return 0f;
        return t > 180f ? t - 360f : t;
    }

    public float getRotation(float angle) => angle <= 180f ? angle : angle - 360f;

    private static float Normalised(float z)
    {
        z %= 360f;
        return z < 0f ? z + 360f : z;
    }
}
