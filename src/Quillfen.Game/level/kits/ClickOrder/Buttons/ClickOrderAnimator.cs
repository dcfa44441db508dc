using Quillfen.Engine.Audio;

namespace QF_Common.QF_Level_53;

/// <summary>
/// Four buttons pressed in order: every fourth press is judged, position by position. The right order completes
/// the level's step; a wrong one says so and holds the screen for a moment. Either way the next four start afresh,
/// and putting the solving away forgets the presses so far.
/// </summary>
public sealed class ClickOrderAnimator : Behaviour
{
    public const float WrongHoldSeconds = 2.5f;
    public const string WrongTextKey = "QF_L53_Inter_14";

    public List<string> expectedOrder = ["B1", "B2", "B3", "B4"];
    public List<string> clickedOrder = new();
    public LevelManager_53? levelManager;
    public BaseLevelManager? baseLevelManager;
    public AudioSource? clickSound;
    public bool IsSideHintViewed;
    public GameObject? sideHint;
    public EngineEvent OnSideClueViewed = new();

    protected override void OnEnable()
    {
        if (IsSideHintViewed) sideHint?.SetActive(true);
    }

    protected override void OnDisable() => Reset();

    public void OnButtonClick(string buttonName)
    {
        clickedOrder.Add(buttonName);
        clickSound?.Play();
        if (clickedOrder.Count < expectedOrder.Count) return;
        if (clickedOrder.SequenceEqual(expectedOrder, StringComparer.Ordinal))
        {
            Debug.Log("Correct Order!");
            levelManager?.ColorSolvingCompleted();
        }
        else
        {
            Debug.Log("Wrong Order!");
            baseLevelManager?.SetFullScreenCanvasState(true);
            baseLevelManager?.ShowAlphaText(WrongTextKey);
            Invoke(nameof(OffFullBlock), WrongHoldSeconds);
        }
        clickedOrder.Clear();
    }

    public void OffFullBlock() => baseLevelManager?.SetFullScreenCanvasState(false);

    public void Reset() => clickedOrder.Clear();

    public void Skip() => levelManager?.ColorSolvingCompleted();

    public void ShowSideHintClue()
    {
        sideHint?.SetActive(true);
        IsSideHintViewed = true;
        OnSideClueViewed.Invoke();
    }
}
