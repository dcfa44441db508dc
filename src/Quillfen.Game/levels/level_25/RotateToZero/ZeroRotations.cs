using System.Numerics;

namespace SolvingBG2;

/// <summary>
/// Level 25's rotate-to-zero solving: pictures stand turned, and the solving is won when every one stands upright.
/// Angles are judged on whole degrees modulo 360, so a picture turned round any number of times is upright again
/// however the sums rounded. A win (or the frame's skip) completes it once per opening; reopening the solving turns
/// the pictures back to where they started.
/// </summary>
public sealed class ZeroRotations : Behaviour
{
    public const float WinDelaySeconds = 1f;
    public const float SkipDelaySeconds = 0.5f;

    public GameObject?[] objectsZeroRotation = [];
    public EngineEvent OnCompleted = new();

    /// <summary>Each picture's rotation when the solving was created.</summary>
    public Vector3[] startingRotations = [];

    public bool IsSideHintViewed;
    public EngineEvent OnSideClueViewed = new();
    public GameObject? sideHint;

    // Completion is on its way or done for this opening.
    private bool _won;
    private bool _opened;
    private OnClickRotate[] _buttons = [];

    protected override void Awake()
    {
        startingRotations = new Vector3[objectsZeroRotation.Length];
        for (int i = 0; i < objectsZeroRotation.Length; i++)
            if (objectsZeroRotation[i] is { } picture) startingRotations[i] = picture.transform.localEulerAngles;
    }

    protected override void Start() => _buttons = GetComponentsInChildren<OnClickRotate>(true);

    protected override void OnEnable()
    {
        if (_opened) ResetSolving();
        _opened = true;
        _won = IsInvoking(nameof(SolvingCompleted));
        sideHint?.SetActive(IsSideHintViewed);
    }

    protected override void OnDisable() => sideHint?.SetActive(false);

    /// <summary>Upright on whole degrees: every axis a multiple of 360 once rounded.</summary>
    public static bool StandsUpright(Transform picture)
    {
        Vector3 angles = picture.localEulerAngles;
        return WholeDegrees(angles.X) == 0 && WholeDegrees(angles.Y) == 0 && WholeDegrees(angles.Z) == 0;
    }

    /// <summary>An angle as a whole number of degrees in [0, 360).</summary>
    public static int WholeDegrees(float degrees) => ((int)MathF.Round(degrees) % 360 + 360) % 360;

    public void CheckAndDisableIfZeroRotation()
    {
        foreach (GameObject? picture in objectsZeroRotation)
            if (picture is not null && !StandsUpright(picture.transform)) return;
        Won(WinDelaySeconds);
    }

    /// <summary>The frame's reset: every picture back at its starting rotation.</summary>
    public void ResetSolving()
    {
        for (int i = 0; i < objectsZeroRotation.Length; i++)
            if (objectsZeroRotation[i] is { } picture) picture.transform.localEulerAngles = startingRotations[i];
        ShowPictures();
    }

    /// <summary>The frame's skip: every picture upright, and the solving completes as on a win.</summary>
    public void skip()
    {
        foreach (GameObject? picture in objectsZeroRotation)
            if (picture is not null) picture.transform.localEulerAngles = Vector3.Zero;
        ShowPictures();
        Won(SkipDelaySeconds);
    }

    public void SolvingCompleted() => OnCompleted.Invoke();

    public void ShowSideHintClue()
    {
        sideHint?.SetActive(true);
        IsSideHintViewed = true;
        OnSideClueViewed.Invoke();
    }

    private void ShowPictures()
    {
        foreach (OnClickRotate button in _buttons) button.ShowPicture();
    }

    private void Won(float delay)
    {
        if (_won) return;
        _won = true;
        Invoke(nameof(SolvingCompleted), delay);
    }
}
