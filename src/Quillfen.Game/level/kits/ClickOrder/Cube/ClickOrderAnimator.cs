using System.Collections;
using Quillfen.Engine.Animation;

namespace QF_Common.QF_Level_45;

/// <summary>
/// The cube's button order: the names pressed are collected and, once as many as the expected order holds, judged
/// together, position by position. The buttons stand on two pages of four; every fourth press turns the page. A right
/// order completes the level's step; either way the next attempt starts on page one with nothing collected.
/// </summary>
public sealed class ClickOrderAnimator : Behaviour
{
    public const string PaperClueToken = "PaperClueViewed";
    public const int PressesPerPage = 4;

    public List<string> expectedOrder = ["B1", "B2", "B3", "B4", "B5", "B6", "B7", "B8"];
    public List<string> clickedOrder = new();
    public int ClickCounter;

    /// <summary>The buttons of page two, hidden at rest.</summary>
    public GameObject?[] OnGameObject = [];

    /// <summary>The buttons of page one, shown at rest.</summary>
    public GameObject?[] OffGameObject = [];

    /// <summary>Trigger "1" plays the right order, "2" the wrong one.</summary>
    public Animator? animator;

    public AnimationClip? CorrectOrder;
    public AnimationClip? worngOrder;
    public GameObject? cubeimage;
    public LevelManager_45? levelManager;
    public BaseLevelManager? baseLevelManager;
    public bool paperClueViewed;
    public GameObject? sideHint;
    public bool IsSideHintViewed { get; set; }
    public EngineEvent OnSideClueViewed = new();

    /// <summary>Set by the level's replay; nothing reads it.</summary>
    public bool Clueviewed;

    protected override void OnEnable()
    {
        if (IsSideHintViewed) sideHint?.SetActive(true);
    }

    protected override void OnDisable() => clickedOrder.Clear();

    public void OnButtonClick(string buttonName)
    {
        clickedOrder.Add(buttonName);
        if (++ClickCounter == PressesPerPage)
        {
            ONButtons();
            OFFButtons();
            ClickCounter = 0;
        }
        if (clickedOrder.Count != expectedOrder.Count) return;
        if (clickedOrder.SequenceEqual(expectedOrder, StringComparer.Ordinal))
        {
            Block(true);
            animator?.SetTrigger("1");
            Debug.Log("[ClickOrder] right order");
            levelManager?.CubeSolvingCompleted();
            StartCoroutine(RightOrder());
        }
        else
        {
            Block(true);
            animator?.SetTrigger("2");
            Debug.Log("[ClickOrder] wrong order");
            StartCoroutine(WrongOrder());
        }
        clickedOrder.Clear();
        ShowPageOne();
    }

    public void Reset()
    {
        clickedOrder.Clear();
        ClickCounter = 0;
        ShowPageOne();
    }

    public void Skip()
    {
        animator?.SetTrigger("1");
        StartCoroutine(RightOrder());
        levelManager?.CubeSolvingCompleted();
    }

    public void ShowSideHintClue()
    {
        sideHint?.SetActive(true);
        IsSideHintViewed = true;
        OnSideClueViewed.Invoke();
    }

    public void PaperClueViewed()
    {
        paperClueViewed = true;
        baseLevelManager?.AddCustomStringToSaveData(PaperClueToken);
    }

    public void ONButtons()
    {
        foreach (GameObject? b in OnGameObject) b?.SetActive(true);
    }

    public void OFFButtons()
    {
        foreach (GameObject? b in OffGameObject) b?.SetActive(false);
    }

    private void ShowPageOne()
    {
        foreach (GameObject? b in OnGameObject) b?.SetActive(false);
        foreach (GameObject? b in OffGameObject) b?.SetActive(true);
    }

    private void Block(bool on) => baseLevelManager?.FullScreenCanvasGameObject?.SetActive(on);

    private IEnumerator RightOrder()
    {
        yield return new WaitForSeconds(CorrectOrder?.length ?? 0f);
        Block(false);
        cubeimage?.SetActive(true);
    }

    private IEnumerator WrongOrder()
    {
        yield return new WaitForSeconds(worngOrder?.length ?? 0f);
        Block(false);
    }
}
