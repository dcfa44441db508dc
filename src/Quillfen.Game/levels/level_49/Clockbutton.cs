using System.Collections;
using System.Numerics;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_49;

/// <summary>
/// Level 49's clock rings and piano, one board for both (<see cref="ispiano"/>): four rings turned a step at a time
/// until each points at its mark, or a twelve-note melody on six keys. Locked until the level unlocks it; solved by
/// play it raises <see cref="Oncomplete"/>, which the scene binds to the level's completion step.
/// </summary>
public sealed class Clockbutton : Behaviour
{
    public const float StepDegrees = 30f;
    public const float TurnSeconds = 0.2f;
    public const float OnTargetDegrees = 1f;
    public const float ClockSkipDelay = 1f;
    public const float PianoSkipFlashSeconds = 1f;

    /// <summary>The key expected at each step of the melody, steps 1 to 12.</summary>
    public static readonly int[] Melody = [1, 2, 3, 4, 5, 6, 5, 6, 3, 4, 1, 2];

    private static readonly Color Right = new(0f, 1f, 0f, 1f);
    private static readonly Color Wrong = new(1f, 0f, 0f, 1f);

    public bool ispiano;
    public LevelManager_49? LevelManager;
    public EngineEvent Oncomplete = new();

    public RectTransform? redclockneedle;
    public RectTransform? greenclockneedle;
    public RectTransform? blueclockneedle;
    public RectTransform? yellowclockneedle;
    public List<RectTransform?> rectangles = new();
    public Vector3[] rotating = new Vector3[4];
    public List<float> winids = new();
    public List<GameObject?> glowneedles = new();
    public Button?[] clockclickbuttons = [];
    public bool isRotating;
    public bool Clockclueview;
    public AudioManager? clockaudio;

    public List<Image?> pianoobjects = new();
    public int x = 1;
    public float duration = 0.3f;
    public bool Pianoclueview;
    public AudioManager? pianoaudio;
    public int winmet;

    private BaseLevelManager? Hub => LevelManager?.baseLevelManager;

    protected override void Start()
    {
        if (ispiano) return;
        rectangles = [redclockneedle, greenclockneedle, blueclockneedle, yellowclockneedle];
        for (int k = 0; k < rectangles.Count; k++) rotating[k] = rectangles[k]?.localEulerAngles ?? Vector3.Zero;
        // Ring button k turns ring k.
        for (int k = 0; k < clockclickbuttons.Length && k < rectangles.Count; k++)
            if (clockclickbuttons[k] is { } button && rectangles[k] is { } ring) button.onClick.AddListener(() => ButtonClick(ring));
    }

    // The clock

    public void ButtonClick(RectTransform ring)
    {
        if (isRotating || !Clockclueview) return;
        clockaudio?.StartPlayingAudio(1);
        isRotating = true;
        Vector3 angles = ring.eulerAngles;
        ring.RotateTo(new Vector3(angles.X, angles.Y, angles.Z - StepDegrees), TurnSeconds).OnComplete(() =>
        {
            Checkthecondition();
            isRotating = false;
        });
    }

    /// <summary>Each ring on its mark shows its glow; all four on their marks solve the clock.</summary>
    public void Checkthecondition()
    {
        bool all = true;
        for (int k = 0; k < rectangles.Count && k < winids.Count; k++)
        {
            bool on = rectangles[k] is { } ring && IsApproximatelyEqual(Degrees(ring), winids[k]);
            if (k < glowneedles.Count) glowneedles[k]?.SetActive(on);
            all &= on;
        }
        if (!all || rectangles.Count < 4) return;
        offClockButton();
        Oncomplete.Invoke();
    }

    /// <summary>The ring's turn in degrees, 0 to 360.</summary>
    public static float Degrees(Transform ring)
    {
        float angle = ring.eulerAngles.Z;
        return Math.Clamp(angle - MathF.Floor(angle / 360f) * 360f, 0f, 360f);
    }

    /// <summary>Two angles within a degree of each other, measured round the dial (359.5 meets 0).</summary>
    public static bool IsApproximatelyEqual(float a, float b)
    {
        float d = MathF.Abs(a - b) % 360f;
        return MathF.Min(d, 360f - d) <= OnTargetDegrees;
    }

    /// <summary>The rings back where they started; the glows follow the rings again.</summary>
    public void Resetforclocksolving()
    {
        for (int k = 0; k < rectangles.Count; k++)
            if (rectangles[k] is { } ring) ring.localEulerAngles = rotating[k];
        isRotating = false;
        for (int k = 0; k < rectangles.Count && k < winids.Count; k++)
            if (k < glowneedles.Count && rectangles[k] is { } ring) glowneedles[k]?.SetActive(IsApproximatelyEqual(Degrees(ring), winids[k]));
    }

    public void Skiptheclock()
    {
        offClockButton();
        Hub?.SetFullScreenCanvasState(true);
        StartCoroutine(ChangeRoatteclockwheelSequentially());
        Invoke(nameof(DelayWin_clock), ClockSkipDelay);
    }

    public IEnumerator ChangeRoatteclockwheelSequentially()
    {
        for (int k = 0; k < rectangles.Count && k < winids.Count; k++)
        {
            if (rectangles[k] is not { } ring) continue;
            Vector3 angles = ring.eulerAngles;
            Tween turn = ring.RotateTo(new Vector3(angles.X, angles.Y, winids[k]), TurnSeconds);
            yield return Done(turn);
        }
    }

    private static WaitUntil Done(Tween tween) => new(() => tween.isComplete || !tween.isActive);

    public void DelayWin_clock() => LevelManager?.aftercompleted_Clocksolving();

    public void offClockButton()
    {
        foreach (Button? button in clockclickbuttons)
            if (button is not null) button.interactable = false;
    }

    // The piano

    public void PianosolvingClickcounter(int a)
    {
        if (!Pianoclueview) return;
        pianoaudio?.StartPlayingAudio(2);
        bool right = x >= 1 && x <= Melody.Length && Melody[x - 1] == a;
        Flash(a, right ? Right : Wrong, duration);
        if (!right)
        {
            x = 1;
            return;
        }
        x++;
        if (x <= Melody.Length) return;
        Hub?.AddCustomStringToSaveData(LevelManager_49.Tokens.PianoCompleted);
        Oncomplete.Invoke();
    }

    private Tween? Flash(int key, Color color, float seconds)
    {
        if (key < 1 || key >= pianoobjects.Count || pianoobjects[key] is not { } image) return null;
        return image.ColorTo(color, seconds).OnComplete(() => image.color = Color.white);
    }

    public void ResetPianosolving()
    {
        foreach (Image? key in pianoobjects)
            if (key is not null) key.color = Color.white;
        x = 1;
    }

    public void skipthepiano()
    {
        Hub?.AddCustomStringToSaveData(LevelManager_49.Tokens.PianoCompleted);
        Hub?.SetFullScreenCanvasState(true);
        StartCoroutine(ChangeColorsSequentially());
    }

    public IEnumerator ChangeColorsSequentially()
    {
        for (int key = 1; key <= 6 && key < pianoobjects.Count; key++)
            if (Flash(key, Right, PianoSkipFlashSeconds) is { } flash) yield return Done(flash);
        LevelManager?.aftercompleted_pianosolving();
    }

    public void DelayWin_piano() => LevelManager?.aftercompleted_pianosolving();
}
