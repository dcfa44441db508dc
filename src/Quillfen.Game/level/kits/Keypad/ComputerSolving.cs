using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_49;

/// <summary>
/// Level 49's computer code: four digits typed on the keypad show in the display's four cells; the code 5 2 0 3
/// solves it. Every fourth digit clears the display, right or wrong, so a code typed across two attempts does not
/// count. Locked until the level unlocks it.
/// </summary>
public sealed class ComputerSolving : Behaviour
{
    public const float SkipDelay = 1f;

    public Button?[] allButtons = [];
    public Image?[] allImages = [];
    public Sprite?[] numberImages = [];
    public int[] winIndex = [5, 2, 0, 3];
    public int[] currentWin = new int[4];
    public int currentIndex;
    public bool computerclueviewed;
    public bool isStart;
    public EngineEvent Oncomplete = new();
    public GameObject? playerObject;
    public GameObject? skipObject;
    public AudioManager? computeraudio;

    protected override void Start() => DigitKeys.Bind(allButtons, SetNumber);

    /// <summary>The first enabling only marks the keypad started; every later one clears it.</summary>
    protected override void OnEnable()
    {
        if (!isStart)
        {
            isStart = true;
            return;
        }
        ResetFunc();
    }

    public void SetNumber(int digit)
    {
        if (!computerclueviewed) return;
        computeraudio?.StartPlayingAudio(2);
        if (currentIndex == 4) currentIndex = 0;
        if (currentIndex < allImages.Length && allImages[currentIndex] is { } cell && (uint)digit < (uint)numberImages.Length) cell.sprite = numberImages[digit];
        currentWin[currentIndex] = digit;
        currentIndex++;
        CheckWin();
    }

    public void CheckWin()
    {
        int right = 0;
        for (int i = 0; i < 4; i++)
            if (currentWin[i] == winIndex[i]) right++;
        if (right == 4) Oncomplete.Invoke();
        if (currentIndex != 4) return;
        currentIndex = 0;
        ResetFunc();
    }

    public void ResetFunc()
    {
        skipObject?.SetActive(false);
        playerObject?.SetActive(true);
        currentIndex = 0;
        Array.Clear(currentWin);
        foreach (Image? cell in allImages)
            if (cell is not null && numberImages.Length > 0) cell.sprite = numberImages[0];
    }

    public void skipfun()
    {
        skipObject?.SetActive(true);
        playerObject?.SetActive(false);
        Invoke(nameof(delayfun), SkipDelay);
    }

    public void delayfun() => Oncomplete.Invoke();
}
