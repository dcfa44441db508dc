using Quillfen.Engine.UI;
using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Tweening;

namespace QF_Common.QF_Level_57;

/// <summary>
/// The tower clock's four rings: a ring is picked (by its own button, or by the selector that steps in and out over
/// the rings) and the turn button turns it back 30°; the clock is solved when every ring stands within 2° of its
/// target. Nothing answers until both of the clock's notes are read; a tap on the face before then says so.
/// </summary>
public sealed class DragandsetSG_57 : Behaviour, IPointerClickHandler
{
    public const string SolvedToken = "BG1DargSolvingHasCompleted";
    public const string NotReadKey = "QF_L57_Int_13";
    public const float Step = 30f;
    public const float Tolerance = 2f;
    public const float PressScale = 0.6f;
    public const float PressSeconds = 0.2f;
    public const float TurnSeconds = 0.2f;
    public const float SkipTurnSeconds = 1f;
    public const float CompleteDelay = 1f;
    public const int RingCount = 4;

    public bool isanimating;
    public bool IsClueviewed;
    public RectTransform? Outer1;
    public RectTransform? Outer2;
    public RectTransform? Outer3;
    public RectTransform? Outer4;
    public List<GameObject?> EnbleGlow = new();

    /// <summary>Each ring's target angle in degrees (0 to 360), entry k for ring k+1.</summary>
    public List<float> winids = new();

    public SolvingManager? Bg1SolvingManager;

    /// <summary>Clip 0 the select sound, clip 1 the turn sound.</summary>
    public AudioManager? audiomanager;

    /// <summary>The selector and the turn button, pressed in by their presses.</summary>
    public Transform? selectorButton;
    public Transform? turnButton;

    public Transform? targetTransform;
    public Vector3[] rotating = new Vector3[RingCount];
    public List<RectTransform?> rectangles = new();
    public int x;
    public int i;
    public bool increasing = true;

    /// <summary>Set by the first pass until the next reset: the frame completes once.</summary>
    private bool _won;

    private BaseLevelManager? Hub => Bg1SolvingManager?.BaseLevelManager;

    private bool Refused => isanimating || !IsClueviewed;

    protected override void Start()
    {
        rectangles.Clear();
        rectangles.AddRange([Outer1, Outer2, Outer3, Outer4]);
        for (int k = 0; k < RingCount; k++) rotating[k] = rectangles[k]?.localEulerAngles ?? Vector3.Zero;
    }

    protected override void OnDisable() => Resetforclocksolving();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsClueviewed) Hub?.ShowAlphaText(NotReadKey);
    }

    public void StopIntract(bool isset) => IsClueviewed = isset;

    /// <summary>The direct pick of ring <paramref name="ring"/> (1 to 4).</summary>
    public void SelectedItem(int ring)
    {
        if (Refused) return;
        audiomanager?.StartPlayingAudio(0);
        if (ring is >= 1 and <= RingCount) Select(ring);
    }

    /// <summary>The selector steps out over rings 1 to 4 and back in: 1, 2, 3, 4, 3, 2, 1, 2, …</summary>
    public void ButtonInsideandoutside()
    {
        if (Refused) return;
        audiomanager?.StartPlayingAudio(0);
        if (increasing)
        {
            if (i < RingCount) i++;
            else
            {
                increasing = false;
                i--;
            }
        }
        else if (i > 1) i--;
        else
        {
            increasing = true;
            i = 2;
        }
        if (i is >= 1 and <= RingCount) Select(i);
        isanimating = true;
        Press(selectorButton, () => isanimating = false);
    }

    private void Select(int ring)
    {
        x = ring;
        for (int k = 0; k < EnbleGlow.Count; k++) EnbleGlow[k]?.SetActive(k == ring - 1);
    }

    /// <summary>The selected ring turns back 30°; the clock is judged when it stands.</summary>
    public void ButtonClicktoAnimate()
    {
        if (Refused || x == 0 || rectangles.Count < x || rectangles[x - 1] is not { } ring) return;
        isanimating = true;
        targetTransform = ring;
        audiomanager?.StartPlayingAudio(1);
        Press(turnButton, null);
        ring.LocalRotateTo(new Vector3(0f, 0f, ring.localEulerAngles.Z - Step), TurnSeconds).OnComplete(() =>
        {
            Checkthecondition();
            isanimating = false;
        });
    }

    private static void Press(Transform? button, Action? done)
    {
        if (button is null)
        {
            done?.Invoke();
            return;
        }
        button.ScaleTo(PressScale, PressSeconds).OnComplete(() => button.ScaleTo(1f, PressSeconds).OnComplete(done));
    }

    /// <summary>The win test: every ring within 2° of its target, the angles wrapped into 0–360 and compared without wrapping round.</summary>
    public void Checkthecondition()
    {
        if (_won || !AllRingsRight()) return;
        _won = true;
        Hub?.AddCustomStringToSaveData(SolvedToken);
        Invoke(nameof(Callater), CompleteDelay);
    }

    public bool AllRingsRight()
    {
        if (rectangles.Count < RingCount || winids.Count < RingCount) return false;
        for (int k = 0; k < RingCount; k++)
            if (rectangles[k] is not { } ring || !IsApproximatelyEqual(Wrapped(ring.localEulerAngles.Z), winids[k])) return false;
        return true;
    }

    public static float Wrapped(float angle) => angle - 360f * MathF.Floor(angle / 360f);

    public static bool IsApproximatelyEqual(float a, float b) => MathF.Abs(a - b) <= Tolerance;

    public void Callater()
    {
        Bg1SolvingManager?.OnSolvingCompleted.Invoke();
        Hub?.SetFullScreenCanvasState(false);
    }

    public void Resetforclocksolving()
    {
        StopAllCoroutines();
        for (int k = 0; k < rectangles.Count && k < RingCount; k++)
            if (rectangles[k] is { } ring)
            {
                Tweens.Kill(ring);
                ring.localEulerAngles = rotating[k];
            }
        foreach (GameObject? glow in EnbleGlow) glow?.SetActive(false);
        isanimating = false;
        _won = false;
        x = 0;
        i = 0;
        increasing = true;
    }

    public void Skiptheclock()
    {
        if (_won) return;
        Hub?.AddCustomStringToSaveData(SolvedToken);
        Hub?.SetFullScreenCanvasState(true);
        StartCoroutine(TurnAllToTargets());
    }

    private IEnumerator TurnAllToTargets()
    {
        for (int k = 0; k < RingCount && k < rectangles.Count && k < winids.Count; k++)
        {
            if (rectangles[k] is not { } ring) continue;
            audiomanager?.StartPlayingAudio(1);
            Tween turn = ring.LocalRotateTo(new Vector3(0f, 0f, winids[k]), SkipTurnSeconds);
            while (turn.isActive && !turn.isComplete) yield return null;
        }
        Checkthecondition();
    }
}
