using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_53;

/// <summary>
/// The piano: seven keys, each a note, and an eleven-note melody. A right note fills the bar a step and flashes the
/// key green; a wrong one empties the bar, flashes red and starts the melody over (the wrong note does not count as
/// its first). Each press holds the screen for the flash. The eleventh right note completes the level's step, then
/// the piano clears itself and says so.
/// </summary>
public sealed class Piano : Behaviour
{
    public const float FlashSeconds = 0.2f;
    public const string DoneTextKey = "QF_L53_Inter_14";

    public static readonly Color Right = new(0f, 1f, 0f, 1f);
    public static readonly Color Wrong = new(1f, 0f, 0f, 1f);

    public Button?[] allButtons = [];
    public string[] allWin = ["d", "e", "g", "a", "c", "b", "f"];
    public string[] winIndex = [.. "cfdbgdcfagb".Select(c => c.ToString())];
    public string[] currentWin = [.. Enumerable.Repeat("", 11)];
    public int currentIndex;
    public Image? loadingBar;
    public BaseLevelManager? levelManager;
    public LevelManager_53? levelManager_53;
    public bool isStart;
    public bool Bookclueviewed;
    public bool IsSideHintViewed;
    public GameObject? sideHint;
    public EngineEvent OnSideClueViewed = new();

    protected override void Start()
    {
        for (int i = 0; i < allButtons.Length && i < allWin.Length; i++)
        {
            int key = i;
            allButtons[i]?.onClick.AddListener(() => SetNumber(allWin[key], allButtons[key]));
        }
    }

    /// <summary>The first enabling only marks the piano started; every later one clears it.</summary>
    protected override void OnEnable()
    {
        if (IsSideHintViewed) sideHint?.SetActive(true);
        if (!isStart)
        {
            isStart = true;
            return;
        }
        ResetFunc();
    }

    public void SetNumber(string value, Button? clickedButton)
    {
        if (currentIndex >= winIndex.Length) return;
        bool right = string.Equals(value, winIndex[currentIndex], StringComparison.Ordinal);
        if (right) Fill((currentIndex + 1) / (float)winIndex.Length);
        else
        {
            Fill(0f);
            currentIndex = 0;
        }
        StartCoroutine(FlashButtonColor(clickedButton, right ? Right : Wrong));
        levelManager?.SetFullScreenCanvasState(true);
        currentWin[currentIndex] = value;
        if (!right) return;
        currentIndex++;
        CheckWin();
        if (currentIndex < winIndex.Length) return;
        ResetFunc();
        levelManager?.ShowAlphaText(DoneTextKey);
    }

    private System.Collections.IEnumerator FlashButtonColor(Button? key, Color flash)
    {
        Graphic? picture = key?.targetGraphic;
        Color before = picture?.color ?? Color.white;
        if (picture is not null) picture.color = flash;
        yield return new WaitForSeconds(FlashSeconds);
        levelManager?.SetFullScreenCanvasState(false);
        if (picture is not null) picture.color = before;
    }

    public void CheckWin()
    {
        if (currentWin.SequenceEqual(winIndex, StringComparer.Ordinal)) levelManager_53?.PianoSolvingCompleted();
    }

    public void ResetFunc()
    {
        currentIndex = 0;
        Array.Fill(currentWin, "");
        foreach (Button? key in allButtons)
            if (key?.targetGraphic is { } picture) picture.color = Color.white;
        Fill(0f);
    }

    public void Skip()
    {
        levelManager_53?.PianoSolvingCompleted();
        Fill(1f);
    }

    public void BookOpenClue() => Bookclueviewed = true;

    public void ShowSideHintClue()
    {
        sideHint?.SetActive(true);
        IsSideHintViewed = true;
        OnSideClueViewed.Invoke();
    }

    private void Fill(float amount)
    {
        if (loadingBar is not null) loadingBar.fillAmount = amount;
    }
}
