using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// The catcher under a hidden-object picture: a tap that misses every object counts as a wrong tap, with a sound
/// and a star; the fifth in a row blocks tapping for <see cref="WaitTime"/> seconds behind a countdown. A tap that
/// travels more than <see cref="PanDistance"/> is a pan of the picture, not a tap.
/// </summary>
public sealed class HiddenGameClickBlocker : Behaviour, IPointerDownHandler, IPointerClickHandler
{
    public const int TapsBeforePenalty = 5;

    /// <summary>Screen units a tap may travel and still count.</summary>
    public const float PanDistance = 50f;

    public const float StarFadeSeconds = 0.25f;
    public const float StarHoldSeconds = 0.1f;

    public bool CanTouch = true;
    public bool ShowParticleEffect;
    public int TouchCount;
    public GameObject? TooManyClickPanel;
    public Text? Text;
    public float WaitTime = 5f;
    public ParticleEmitter? ClickEffect;
    public Image? Stars;
    public Text? CountText;
    public Sequence? StarShowHide;

    /// <summary>Clip 2 on a wrong tap.</summary>
    public AudioManager? AudioManager;

    public Vector2 m_firstTouchPosition;

    public void OnPointerDown(PointerEventData eventData) => m_firstTouchPosition = eventData.position;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!CanTouch || Input.touchCount > 1 || Vector2.Distance(eventData.position, m_firstTouchPosition) > PanDistance) return;
        CanTouch = false;
        TouchCount++;
        SetCountText(TapsBeforePenalty - TouchCount);
        AudioManager?.StartPlayingAudio(2);
        ShowFeedback(eventData.position);
        if (TouchCount >= TapsBeforePenalty) OnTooManyClick();
        else CanTouch = true;
    }

    private void ShowFeedback(Vector2 screen)
    {
        if (ShowParticleEffect)
        {
            if (ClickEffect is not { } effect) return;
            effect.Stop();
            effect.transform.position = WorldPoint(effect.transform, screen);
            effect.Play();
            return;
        }
        if (Stars is not { } star) return;
        StarShowHide?.Kill();
        star.gameObject.SetActive(true);
        star.transform.position = WorldPoint(star.transform, screen);
        star.color = star.color.WithAlpha(0f);
        StarShowHide = Tweens.Sequence()
            .Append(star.FadeTo(1f, StarFadeSeconds))
            .AppendInterval(StarHoldSeconds)
            .Append(star.FadeTo(0f, StarFadeSeconds))
            .AppendCallback(() => star.gameObject.SetActive(false));
    }

    /// <summary>The tap's point in the plane of the feedback's parent.</summary>
    private static Vector3 WorldPoint(Transform feedback, Vector2 screen)
        => feedback.parent is RectTransform plane && RectTransformUtility.ScreenPointToWorldPointInRectangle(plane, screen, null, out Vector3 world)
            ? world
            : new Vector3(screen, 0f);

    public void SetCountText(int left)
    {
        if (CountText is not null) CountText.text = left.ToString(CultureInfo.InvariantCulture);
    }

    public void OnTooManyClick()
    {
        TouchCount = 0;
        TooManyClickPanel?.SetActive(true);
        StartCoroutine(StartClickTimer());
    }

    /// <summary>The penalty: the countdown shows the whole seconds left plus one, then taps count again.</summary>
    public IEnumerator StartClickTimer()
    {
        CanTouch = false;
        float d = WaitTime;
        while (d > 0f)
        {
            if (Text is not null) Text.text = ((int)d + 1).ToString(CultureInfo.InvariantCulture);
            d -= Time.DeltaTime;
            yield return null;
        }
        yield return new WaitForSeconds(0.1f);
        CanTryAgain();
    }

    public void CanTryAgain()
    {
        TouchCount = 0;
        CanTouch = true;
        SetCountText(TapsBeforePenalty);
        TooManyClickPanel?.SetActive(false);
    }
}
