using Quillfen.Engine.Input;

namespace QF_Common.QF_Level_26;

/// <summary>
/// Level 26's coffee solving: a row of tap sets, each tap showing a set's next picture. The solving is won when
/// exactly four sets show their winning picture; it reacts only once its clue has been read, and every set returns to
/// its first picture whenever the solving is switched off. A win (or the frame's skip) completes it once per opening.
/// </summary>
public sealed class BG2TapSolving_26 : Behaviour, IPointerDownHandler
{
    /// <summary>What a touch says before the clue is read.</summary>
    public const string ReadClueFirstKey = "QF_L26_Intr_2";

    /// <summary>The number of sets that must stand at their winning picture.</summary>
    public const int WinningSets = 4;

    /// <summary>The hint clue the win solves.</summary>
    public const int SolvedHintID = 28;

    public const float CompletionDelaySeconds = 0.5f;

    public ChangeSet[] ObjecttoChange = [];

    /// <summary>Sets at their winning picture at the last check.</summary>
    public int isCross;

    /// <summary>Raised half a second after the win.</summary>
    public EngineEvent Oncomplete = new();

    public BaseLevelManager? LevelManager;
    public GameObject? SideHintClue;
    public bool IsClueViewed;
    public bool IssideHintHasViewd;
    public SolvingManager? SolvingManager;

    /// <summary>Clip 0: the tap.</summary>
    public AudioManager? Mangeraudio;

    /// <summary>The level's hint manager, told which clue the win solves; the hub's when the scene sets none.</summary>
    public BaseHintManager? HintManager;

    private bool _won;

    protected override void Start()
    {
        foreach (ChangeSet set in ObjecttoChange)
            set.Buttonforproces?.onClick.AddListener(() =>
            {
                set.ChangeObjectUp(Mangeraudio);
                InsideCheck();
            });
    }

    protected override void OnEnable()
    {
        if (IsClueViewed)
            foreach (ChangeSet set in ObjecttoChange) set.CanClick = true;
        if (IssideHintHasViewd) SideHintClue?.SetActive(true);
    }

    protected override void OnDisable()
    {
        foreach (ChangeSet set in ObjecttoChange) set.ShowFirstObject();
        _won = IsInvoking(nameof(CallLater));
    }

    public void InsideCheck()
    {
        isCross = 0;
        if (ObjecttoChange.Length == 0 || _won) return;
        foreach (ChangeSet set in ObjecttoChange)
            if (set.currentIndex == set.WinIN) isCross++;
        if (isCross == WinningSets) Won();
    }

    /// <summary>The frame's skip: every set shows its winning picture and the solving completes as on a win.</summary>
    public void OnSolvingSkip()
    {
        if (_won) return;
        foreach (ChangeSet set in ObjecttoChange) set.Show(set.WinIN);
        Won();
    }

    public void IssAllClueViewed()
    {
        IsClueViewed = true;
        if (SolvingManager is not null) SolvingManager.CanShowSolvingCanvas = true;
    }

    public void ShowSideHintClue()
    {
        LevelManager?.AddCustomStringToSaveData(LevelTokens_26.BG2TapSolvingSideHintHasViewed);
        IssideHintHasViewd = true;
        SideHintClue?.SetActive(true);
    }

    public void CallLater() => Oncomplete.Invoke();

    /// <summary>A touch on the solving itself (not on a set's button).</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        if (!IsClueViewed) SolvingManager?.BaseLevelManager?.ShowAlphaText(ReadClueFirstKey);
    }

    private void Won()
    {
        _won = true;
        LevelManager?.AddCustomStringToSaveData(LevelTokens_26.BG1CoffeeSolvingHasCompleted);
        (HintManager ?? LevelManager?.BaseHintManager)?.OnHintObjectSolved(SolvedHintID);
        BaseQFCommonClass.ShowDebugText(string.Format("You Won {0}", isCross), "#00FF00");
        SideHintClue?.SetActive(false);
        SolvingManager?.SolvingButtonPanel?.SetActive(false);
        Invoke(nameof(CallLater), CompletionDelaySeconds);
    }
}
