using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;

namespace QF_Common;

/// <summary>
/// One card of a card-flip memory game. A press turns it face up (half a turn to edge-on, the face, then the rest of a
/// whole turn) unless it is face up already or a card is turning; turning back shows the back the same way.
/// </summary>
public abstract class MemoryCard : Behaviour, IPointerDownHandler
{
    /// <summary>The edge-on pose, and how much further the second half turns.</summary>
    private const float EdgeOn = -90f, SecondHalf = -270f;

    private const float SettleSeconds = 0.1f;

    public SpriteRenderer? spriteRendenrer;
    public Sprite? answerSprite;
    public Sprite? defaultSprite;
    public float rotationDuration = 0.15f;
    public MemoryCardsGame? manager;

    /// <summary>Pair id: 1 to the stage's number of pairs.</summary>
    public int id;

    public bool isOpened;
    public Vector3 startRotation;

    protected override void Start() => startRotation = transform.localEulerAngles;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (manager is null || isOpened || manager.isRotating || manager.isReseting) return;
        manager.StartPlayingAudio(0);
        if (manager.firstPoint is null) manager.firstPoint = this;
        else manager.secondPoint = this;
        StartCoroutine(RotateImageCoroutine());
    }

    public IEnumerator RotateImageCoroutine()
    {
        MemoryCardsGame m = manager!;
        isOpened = true;
        m.isRotating = true;
        m.StartPlayingAudio(1);
        yield return Turn(EdgeOn);
        Show(answerSprite);
        yield return Turn(EdgeOn + SecondHalf);
        m.WinCheck();
        yield return new WaitForSeconds(SettleSeconds);
        m.SetUpdate();
        yield return new WaitForSeconds(SettleSeconds);
        m.isRotating = false;
    }

    public IEnumerator RotateImageCoroutineReset()
    {
        MemoryCardsGame m = manager!;
        m.isRotating = true;
        yield return Turn(EdgeOn);
        Show(defaultSprite);
        yield return Turn(EdgeOn + SecondHalf);
        isOpened = false;
        m.firstPoint = null;
        m.secondPoint = null;
        m.isRotating = false;
    }

    /// <summary>At once: the start pose, face down.</summary>
    public void ResetFunc()
    {
        transform.localEulerAngles = startRotation;
        isOpened = false;
        Show(defaultSprite);
    }

    public void Show(Sprite? sprite)
    {
        if (spriteRendenrer is not null) spriteRendenrer.sprite = sprite;
    }

    /// <summary>
    /// Turns about the vertical axis from the current pose to <paramref name="target"/> degrees by the normalised
    /// linear blend of the two rotations, frame by frame over <see cref="rotationDuration"/>, ending on it exactly.
    /// </summary>
    private IEnumerator Turn(float target)
    {
        float from = transform.localEulerAngles.Y;
        float elapsed = 0f;
        while (elapsed < rotationDuration)
        {
            SetTurn(BlendedAngle(from, target, elapsed / rotationDuration));
            elapsed += Time.DeltaTime;
            yield return null;
        }
        SetTurn(target);
    }

    private void SetTurn(float y) => transform.localEulerAngles = transform.localEulerAngles with { Y = y };

    /// <summary>The angle of the normalised blend of the turns by <paramref name="from"/> and <paramref name="to"/> degrees about one axis.</summary>
    public static float BlendedAngle(float from, float to, float t)
    {
        float a = from * MathF.PI / 360f, b = to * MathF.PI / 360f;
        float w = (1f - t) * MathF.Cos(a) + t * MathF.Cos(b);
        float s = (1f - t) * MathF.Sin(a) + t * MathF.Sin(b);
        return MathF.Atan2(s, w) * 360f / MathF.PI;
    }
}
