using System.Collections;
using System.Numerics;
using Quillfen.Engine.Animation;
using Quillfen.Engine.Physics;
using Quillfen.Engine.UI;
using QF_Common;

namespace QFCommon.QF_Level_56.syringeSolving;

/// <summary>
/// Level 56's syringe solving: a stop marker runs up and down over four measure marks; each press of the stop adds the
/// amount of the mark under it to the syringe, which fills visibly, and the inject press wants exactly
/// <see cref="Target"/>. More than <see cref="Overflow"/> overflows and fails; any other wrong amount plays the failure
/// and starts over empty. It plays only once both of its clues are read. The marker moves in the frame loop, so a
/// steady frame allocates nothing.
/// </summary>
public sealed partial class Manager : Behaviour, ISkippablePlay
{
    public const int Target = 75;
    public const int Overflow = 99;
    public const float ResultDelay = 0.5f;
    public const float FillSeconds = 1f;
    public const float PlungerStartX = 124f;
    public const float PlungerTravel = 232f;
    public const float StepShare = 0.8f;
    public const float SuccessTail = 1f;
    public const float FailResetTail = 0.5f;
    public const float FailFadeInTail = 0.75f;
    public const int FillClip = 0;
    public const int ButtonClip = 1;
    public static readonly Color Right = new(0f, 1f, 0f, 1f);
    public static readonly Color Plain = new(1f, 1f, 1f, 1f);

    public RectTransform? rectTransform;
    public float moveBy = 80f;
    public float targetPosY = 120f;
    public float targetPosYOp = -120f;
    public float duration = 0.15f;
    public int currentIndex;
    public int value;
    public bool isWait;
    public bool shouldStop;
    public Button? stopButton;
    public Button? winButton;
    public Text? valueText;
    public Image? valueImg;
    public RectTransform? valueRectTransform;
    public Animator? animator;
    public AnimationClip? rightClip;
    public AnimationClip? wrongClip;
    public List<Image?> syringeObjImages = new();
    public float fadeDuration = 0.25f;
    public AudioManager? audioManager;
    public GameObject? cluePromptButton;
    [RequiredReference] public SolvingManager? solvingManager;
    public string saveString = "";
    public string clueNotViewedText = "";
    public bool[] NumberOfClues = [];
    public bool canPlay;
    public bool isAllCluesViewed;
    public int hintUniqueID = -1;
    public float radius = 0.2f;
    public Transform? WinPointTransform;
    public bool isStart;

    private readonly List<Collider2D> _hits = new();
    private bool _solved;

    protected override void Awake()
    {
        if (solvingManager is not null) solvingManager.Play = this;
    }

    protected override void Start()
    {
        stopButton?.onClick.AddListener(StopMovement);
        winButton?.onClick.AddListener(CheckWin);
    }

    protected override void OnEnable()
    {
        if (isStart) ResetFunc();
        isStart = true;
        if (!isAllCluesViewed) return;
        cluePromptButton?.SetActive(false);
        canPlay = true;
        ResetFunc();
    }

    protected override void OnDisable() => _moving = false;

    // Clues

    public void ClueViewed(int index)
    {
        if ((uint)index >= (uint)NumberOfClues.Length) return;
        NumberOfClues[index] = true;
        if (Array.TrueForAll(NumberOfClues, static v => v)) canPlay = isAllCluesViewed = true;
    }

    public void ShowClueText()
    {
        if (!isAllCluesViewed) solvingManager?.BaseLevelManager?.ShowAlphaText(clueNotViewedText);
    }

    // Play

    /// <summary>Empty syringe, plunger home, the marker from the bottom measure upwards.</summary>
    public void ResetFunc()
    {
        currentIndex = 0;
        value = 0;
        ShowValue(Plain);
        if (valueImg is not null) valueImg.fillAmount = 0f;
        if (valueRectTransform is not null) valueRectTransform.anchoredPosition = valueRectTransform.anchoredPosition with { X = PlungerStartX };
        StartMovement(targetPosY);
    }

    public void StopMovement()
    {
        if (!canPlay || isWait) return;
        audioManager?.StartPlayingAudio(ButtonClip);
        shouldStop = true;
        _moving = false;
        isWait = true;
        value += MarkUnderWinPoint();
        Invoke(nameof(DelayCall), ResultDelay);
    }

    /// <summary>The amount of the first measure mark within <see cref="radius"/> of the win point; 0 when none is.</summary>
    private int MarkUnderWinPoint()
    {
        if (WinPointTransform is null) return 0;
        float scale = transform.lossyScale.X;
        Vector3 at = WinPointTransform.position;
        Physics2D.OverlapCircle(new Vector2(at.X, at.Y), radius * scale, _hits);
        foreach (Collider2D hit in _hits)
            if (hit.GetComponent<Point>() is { } mark) return mark.value;
        return 0;
    }

    public void DelayCall()
    {
        ShowValue(value == Target ? Right : Plain);
        StartCoroutine(Fill());
    }

    private IEnumerator Fill()
    {
        float to = Math.Clamp(value / 100f, 0f, 1f);
        float from = valueImg?.fillAmount ?? 0f;
        float plungerFrom = valueRectTransform?.anchoredPosition.X ?? PlungerStartX, plungerTo = PlungerStartX + PlungerTravel * to;
        audioManager?.StartPlayingAudio(FillClip);
        for (float t = 0f; t < FillSeconds; t += Time.DeltaTime)
        {
            SetFill(from + (to - from) * (t / FillSeconds), plungerFrom + (plungerTo - plungerFrom) * (t / FillSeconds));
            yield return null;
        }
        audioManager?.StopPlayingAudio();
        SetFill(to, plungerTo);
        currentIndex = 0;
        if (rectTransform is not null) rectTransform.anchoredPosition = rectTransform.anchoredPosition with { Y = targetPosYOp };
        isWait = false;
        StartMovement(targetPosY);
        if (value > Overflow) Fail();
    }

    private void SetFill(float amount, float plungerX)
    {
        if (valueImg is not null) valueImg.fillAmount = amount;
        if (valueRectTransform is not null) valueRectTransform.anchoredPosition = valueRectTransform.anchoredPosition with { X = plungerX };
    }

    public void CheckWin()
    {
        if (!canPlay) return;
        audioManager?.StartPlayingAudio(ButtonClip);
        if (value == Target) Succeed(record: true);
        else if (value == 0) ResetFunc();
        else Fail();
    }

    public bool CanSkip => !_solved;

    public void PlaySkip() => SkipSolving();

    public void SkipSolving()
    {
        if (_solved) return;
        Succeed(record: true);
    }

    private void Succeed(bool record)
    {
        _solved = true;
        canPlay = false;
        _moving = false;
        if (hintUniqueID != -1) solvingManager?.BaseLevelManager?.BaseHintManager?.OnHintObjectSolved(hintUniqueID);
        if (record && saveString.Length > 0) solvingManager?.BaseLevelManager?.AddCustomStringToSaveData(saveString);
        StartCoroutine(Fade(0f));
        StartCoroutine(PlayAfterFade("1"));
        Invoke(nameof(SolvingComplete), fadeDuration + ClipLength(rightClip) + SuccessTail);
    }

    private void Fail()
    {
        StartCoroutine(Fade(0f));
        StartCoroutine(PlayAfterFade("2"));
        float clip = fadeDuration + ClipLength(wrongClip);
        Invoke(nameof(EndFailure), clip + FailResetTail);
        Invoke(nameof(FadeBackIn), clip + FailFadeInTail);
    }

    public void EndFailure()
    {
        animator?.gameObject.SetActive(false);
        ResetFunc();
    }

    public void FadeBackIn() => StartCoroutine(Fade(1f));

    public void SolvingComplete() => solvingManager?.OnSolvingCompleted.Invoke();

    private IEnumerator PlayAfterFade(string trigger)
    {
        yield return new WaitForSeconds(fadeDuration);
        if (animator is null) yield break;
        animator.gameObject.SetActive(true);
        animator.SetTrigger(trigger);
    }

    private IEnumerator Fade(float alpha)
    {
        float[] from = new float[syringeObjImages.Count];
        for (int i = 0; i < from.Length; i++) from[i] = syringeObjImages[i]?.color.a ?? alpha;
        for (float t = 0f; t < fadeDuration; t += Time.DeltaTime)
        {
            for (int i = 0; i < from.Length; i++) SetAlpha(syringeObjImages[i], from[i] + (alpha - from[i]) * (t / fadeDuration));
            yield return null;
        }
        foreach (Image? image in syringeObjImages) SetAlpha(image, alpha);
    }

    private static void SetAlpha(Image? image, float alpha)
    {
        if (image is not null) image.color = image.color with { a = alpha };
    }

    private static float ClipLength(AnimationClip? clip) => clip is { length: > 0f } c ? c.length : 0f;

    private void ShowValue(Color colour)
    {
        if (valueText is null) return;
        valueText.text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        valueText.color = colour;
    }
}
