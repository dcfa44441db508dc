using System.Collections;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// A combination lock: a row of wheels turned by their up and down buttons (or typed on the desktop keyboard, see
/// <see cref="NumberSolvingKeyboard"/>), inert until the level has reported every clue viewed. The lock button
/// tests the wheels; opening saves the lock's step token, solves its hint clue, and a second later raises the
/// completion events and tidies the lock away. Its hint, skip and reset buttons are those of <see cref="SideSolvingManager"/>.
/// </summary>
public sealed class BaseNumberSolving : Behaviour, IPointerClickHandler, ISkippablePlay
{
    public const float CompletedSeconds = 1f;

    public BaseLevelManager? BaseLevelManager;

    /// <summary>The step token saved when the lock opens; empty saves nothing.</summary>
    public string SaveCompleteString = "";

    /// <summary>The wheels, in the order the combination is tested.</summary>
    public ClickingButton[] ObjButtons = [];

    public string SolvingName = "";

    /// <summary>Text key of the caption while clues are unread (or once the lock is open).</summary>
    public string KeyClueNotViewed = "";

    /// <summary>Text key of the caption for a wrong combination.</summary>
    public string KeyLockButtonPress = "";

    public Button? LockButton;
    public GameObject? LockImage;
    public GameObject? UnlockImage;
    public Button? AutoSolveButton;
    public GameObject? SideHint;
    public SolvingManager? SideSolvingManager;

    /// <summary>One entry per clue, true once viewed.</summary>
    public List<bool> NumberOfClues = new();

    [LevelId(LevelIdKind.CompletedClue)]
    public int HintUniqueID = -1;

    public bool IsAllCluesViewed { get; set; }

    /// <summary>The side hint was revealed; set while the lock shows (a replay restoring it), the hint and auto-solve show at once.</summary>
    public bool IsSideHintViewed
    {
        get => _sideHintViewed;
        set
        {
            _sideHintViewed = value;
            if (gameObject.activeInHierarchy) ShowSideHintState();
        }
    }

    public bool IsCompleted { get; set; }

    private bool _sideHintViewed;

    /// <summary>Clip 0 the wheel click, clip 1 the lock.</summary>
    public AudioManager? AudioManager;

    public EngineEvent OnClueViewed = new();
    public EngineEvent OnSideClueViewed = new();
    public EngineEvent OnCompleted = new();

    // A lock without clues has none left to read; its frame's paid skip opens it.
    protected override void Awake()
    {
        IsAllCluesViewed |= NumberOfClues.TrueForAll(viewed => viewed);
        if (SideSolvingManager is not null) SideSolvingManager.Play = this;
    }

    protected override void Start()
    {
        if (BaseLevelManager is null) BaseQFCommonClass.ShowDebugText("Level Manager Not Set For " + SolvingName, "#FFFF00", 1);
        if (HintUniqueID == -1) BaseQFCommonClass.ShowDebugText("Hint Unique ID Not Set For " + SolvingName, "#FFFF00", 1);
        LockButton?.onClick.AddListener(OnClickLockButton);
        foreach (ClickingButton wheel in ObjButtons)
        {
            BindWheelButton(wheel, wheel.upButton, wheel.upButtonType);
            BindWheelButton(wheel, wheel.downButton, wheel.downButtonType);
        }
        AutoSolveButton?.onClick.AddListener(OnClickSolvingButton);
        AutoSolveButton?.onClick.AddListener(AutoSolveSolving);
    }

    private void BindWheelButton(ClickingButton wheel, Button? button, SolvingButton type)
    {
        button?.onClick.AddListener(() =>
        {
            wheel.OnButtonClick(type);
            OnClickSolvingButton();
            wheel.DoShakeRotation(button);
        });
    }

    protected override void OnEnable()
    {
        foreach (ClickingButton wheel in ObjButtons) wheel.thisObjects.ShowFirstObject();
        ShowReadyState();
        ShowSideHintState();
    }

    // Every clue read and not open yet: the wheels turn, the lock and its frame's buttons may show.
    private void ShowReadyState()
    {
        if (!IsAllCluesViewed || IsCompleted) return;
        SetCanClick(true);
        if (SideSolvingManager is not null) SideSolvingManager.CanShowSolvingCanvas = true;
        LockButton?.gameObject.SetActive(true);
        LockImage?.SetActive(true);
        UnlockImage?.SetActive(false);
    }

    private void ShowSideHintState()
    {
        bool sideHint = IsAllCluesViewed && IsSideHintViewed;
        SideHint?.SetActive(sideHint);
        AutoSolveButton?.gameObject.SetActive(sideHint);
    }

    protected override void OnDisable()
    {
        if (SideSolvingManager is not null) SideSolvingManager.CanShowSolvingCanvas = false;
    }

    // Clues and the side hint

    public void ClueViewed(int index)
    {
        if ((uint)index < (uint)NumberOfClues.Count) NumberOfClues[index] = true;
        int left = NumberOfClues.Count(viewed => !viewed);
        BaseQFCommonClass.ShowDebugText("Number of Clues Left To Read " + left, "#00FFFF");
        if (left > 0) return;
        IsAllCluesViewed = true;
        SetCanClick(true);
        if (gameObject.activeInHierarchy) ShowNowReady();
        OnClueViewed.Invoke();
    }

    // The last clue read while the lock shows (a close-up reopened as the level loads, before the replay reads its
    // clues, or a clue inside the lock's own close-up): the lock and its frame's buttons show without a reopening.
    private void ShowNowReady()
    {
        ShowReadyState();
        ShowSideHintState();
        if (SideSolvingManager is { CanShowSolvingCanvas: true, SolvingButtonPanel.activeSelf: false } frame && frame.gameObject.activeInHierarchy) frame.ShowSolvingCanvas();
    }

    public void ShowSideHintClue()
    {
        SideHint?.SetActive(true);
        _sideHintViewed = true;
        OnSideClueViewed.Invoke();
        AutoSolveButton?.gameObject.SetActive(true);
    }

    // The wheels and the lock

    /// <summary>Every wheel stands at its winning picture.</summary>
    public bool CheckShowLock() => ObjButtons.All(wheel => wheel.thisObjects.CheckCorrect());

    public void SetCanClick(bool value)
    {
        foreach (ClickingButton wheel in ObjButtons) wheel.canClick = value;
    }

    public void OnClickLockButton()
    {
        PlayLockSound();
        if (!IsAllCluesViewed || IsCompleted) BaseLevelManager?.ShowAlphaText(KeyClueNotViewed);
        else CheckWin();
    }

    public void OnClickSolvingButton()
    {
        PlayClickSound();
        BaseLevelManager?.HideHintGameObject();
        ShowAlphaText();
    }

    public void ShowAlphaText()
    {
        if (!IsAllCluesViewed) BaseLevelManager?.ShowAlphaText(KeyClueNotViewed);
    }

    public void OnPointerClick(PointerEventData eventData) => ShowAlphaText();

    public void AutoSolveSolving()
    {
        foreach (ClickingButton wheel in ObjButtons) wheel.thisObjects.SetToCorrectObject();
        CheckWin();
    }

    /// <summary>The same as <see cref="AutoSolveSolving"/>, for designer bindings.</summary>
    public void SOLVE() => AutoSolveSolving();

    public bool CanSkip => !IsCompleted;

    /// <summary>A paid skip opens the lock as its combination does.</summary>
    public void PlaySkip() => AutoSolveSolving();

    /// <summary>Tests the wheels in order; an open lock is not opened again, so it completes once.</summary>
    public void CheckWin()
    {
        if (IsCompleted) return;
        foreach (ClickingButton wheel in ObjButtons)
        {
            if (wheel.thisObjects.CheckCorrect()) continue;
            BaseLevelManager?.ShowAlphaText(KeyLockButtonPress);
            return;
        }
        IsCompleted = true;
        BaseLevelManager?.SetFullScreenCanvasState(true);
        SetCanClick(false);
        LockButton?.onClick.RemoveAllListeners();
        LockImage?.SetActive(false);
        UnlockImage?.SetActive(true);
        if (HintUniqueID != -1) BaseLevelManager?.BaseHintManager?.OnHintObjectSolved(HintUniqueID);
        if (SaveCompleteString.Length > 0) BaseLevelManager?.AddCustomStringToSaveData(SaveCompleteString);
        StartCoroutine(InvokeOnCompleted());
    }

    public IEnumerator InvokeOnCompleted()
    {
        yield return new WaitForSeconds(CompletedSeconds);
        BaseLevelManager?.SetFullScreenCanvasState(false);
        OnCompleted.Invoke();
        SideSolvingManager?.OnSolvingCompleted.Invoke();
        OnSolvingClosed();
    }

    /// <summary>The opened lock is tidied away: its frame's panel no longer shows and its parts hide.</summary>
    public void OnSolvingClosed()
    {
        if (SideSolvingManager is not null) SideSolvingManager.CanShowSolvingCanvas = false;
        LockButton?.onClick.RemoveAllListeners();
        LockImage?.SetActive(false);
        UnlockImage?.SetActive(false);
        LockButton?.gameObject.SetActive(false);
        SideHint?.SetActive(false);
    }

    public void PlayClickSound()
    {
        if (IsAllCluesViewed) AudioManager?.StartPlayingAudio(0);
    }

    public void PlayLockSound() => AudioManager?.StartPlayingAudio(1);
}
