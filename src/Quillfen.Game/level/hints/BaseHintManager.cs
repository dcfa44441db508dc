using System.Numerics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;
using UTF;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// The level's hint manager, behind the hint button. It owns the level's hint clues in play order, chooses the
/// clue to hint (Choice), decides free or paid and shows the granted hint (Flow), draws the pointer, the hand and
/// the guide pop-up (Display), records completed steps and shown hints and saves them at once. Levels subclass it
/// to steer the choice and show their solving and custom hints.
/// </summary>
public partial class BaseHintManager : Behaviour, IBaseHintManager
{
    public BaseLevelManager? BaseLevelManager;
    public Button? HintButton;
    public GameObject? HintGameObject;
    public GameObject? HandGameObject;
    public bool IsAlternateHint;
    public GameObject? InterChangePopUpCanvas;
    public GameObject? ShowPopUpHintGameObject;
    public GameObject? ShowImageHintGameObject;
    public GameObject? ShowTextHintGameObject;
    public LocalizeText? ShowPopUpHintText;
    public Image? ShowPopUpImageSprite;
    public Button? BtnClosePopup;
    public bool IsTranstion = true;
    public float MovingDuration = 0.5f;
    public List<HintClueObjects> HintClueObjects = new();
    public List<HintOrderConfiguration> dynamicOrderList = new();
    public HintClueObjects? SelectedHint { get; set; }
    public HintClueObjects? PreviousHint { get; set; }
    public bool IsShowingHint { get; set; }
    public bool IsRedirect { get; set; }
    public bool IsNewHint { get; set; }
    public int HintIndex { get; set; }
    public int NewHintIndex { get; set; }
    public float NormalizedPosition;
    public Vector3 InitialPosition;
    public float HandGlideDuration = 1f;
    public int[] HintBGStartIndex = [];
    public AudioManager? AudioManager;
    public List<Button> ExtraButtons = new();
    public List<Button> HideHintButtons = new();
    public Camera? MainCamera;

    /// <summary>Says there is nothing to hint; shown until the next press or dismissal.</summary>
    public GameObject? NothingToHintGameObject;

    /// <summary>Hints are free in this level (the learning level and the first).</summary>
    public bool bIsFreeLevel;

    /// <summary>Raised when a press finds nothing that can be hinted; nothing is charged.</summary>
    public readonly GameEvent OnNothingToHint = new();

    public HintClueObjects HintCustomAddBehaviour() => new();

    private string FolderName => BaseLevelManager?.GetFolderName() ?? EnumLevelCategory.QF1.ToString();
    private string LevelName => BaseLevelManager?.CurrentLevelName ?? "";

    protected override void Awake()
    {
        BaseLevelManager ??= FindObjectOfType<BaseLevelManager>();
        SaveManager.LoadHintData(FolderName);
    }

    protected override void OnEnable()
    {
        int index = GetSaveHintIndex(LevelName);
        if (index >= 0)
            foreach (int id in SaveManager.LevelHintData.JSONShownHint[index].values)
                if (GetHintClueObject(id) is { } clue) clue.IsShown = true;
        MainCamera ??= Camera.main;
    }

    protected override void OnDisable() => _glides = 0;

    protected override void Start()
    {
        AudioManager ??= GetComponent<AudioManager>();
        foreach (HintClueObjects clue in HintClueObjects)
        {
            // A solving's control (its lock button) is pressed on every try: only the solving itself completes its clue.
            if (clue.HintType == HintType.Solving) continue;
            HintClueObjects bound = clue;
            // A control that opens a puzzle or mini-game solving this very clue only opens it: the win completes the clue.
            if (OpensItsOwnSubGame(clue)) clue.Button?.onClick.AddListener(HideHintGameObject);
            else clue.Button?.onClick.AddListener(() => OnHintObjectClicked(bound));
        }
        CheckIsLevelFree();
        BaseLevelManager?.ZoomShotManager?.ZoomShotFramePanel.closeButton?.onClick.AddListener(OnCloseButtonClicked);
        BaseLevelManager?.InnerPanelManager?.InnerPanelFrame.closeButton?.onClick.AddListener(OnCloseButtonClicked);
        BaseLevelManager?.ZoomShotManager?.ZoomShotFramePanel.closeButton?.onClick.AddListener(ClosedOnTheWay);
        BaseLevelManager?.InnerPanelManager?.InnerPanelFrame.closeButton?.onClick.AddListener(ClosedOnTheWay);
        foreach (Button button in ExtraButtons) button.onClick.AddListener(OnCloseButtonClicked);
        HintButton?.onClick.AddListener(() =>
        {
            AudioManager?.StartPlayingAudio(0);
            OnClickHintButton();
        });
        foreach (Button button in HideHintButtons) button.onClick.AddListener(HideHintGameObject);
        BtnClosePopup?.onClick.AddListener(DeactivateHintDisplay);
        ChangeToPaidHint();
    }

    /// <summary>Whether the clue's control opens a puzzle or a mini-game whose completion solves this clue.</summary>
    private static bool OpensItsOwnSubGame(HintClueObjects clue)
    {
        if (clue.Button is not { } button) return false;
        EngineEvent click = button.onClick;
        for (int i = 0; i < click.GetPersistentEventCount(); i++)
        {
            PersistentCall call = click.GetPersistentCall(i);
            int solves = call.target switch
            {
                PuzzleManager puzzle when call.method.Name == nameof(PuzzleManager.PuzzleOpen) => puzzle.HintUniqueID,
                MiniGameManager game when call.method.Name == nameof(MiniGameManager.MiniGameOpen) => game.HintUniqueID,
                _ => -1,
            };
            if (solves == clue.UniqueID) return true;
        }
        return false;
    }

    public void CheckIsLevelFree() => bIsFreeLevel = BaseQFCommonClass.GetIsLevelFree(BaseLevelManager?.MainContainerLevelManager?.LevelID ?? -1);

    /// <summary>Only a level script that marks a clue free after the start makes it free.</summary>
    public void ChangeToPaidHint()
    {
        foreach (HintClueObjects clue in HintClueObjects) clue.IsFreeHint = false;
    }

    public HintClueObjects? GetHintClueObject([LevelId(LevelIdKind.Clue)] int index) => HintClueObjects.Find(c => c.UniqueID == index);

    // Restore and save

    /// <summary>Each saved completion marks its clue's whole group; the interchange counters come back too.</summary>
    public virtual void LoadFromSaveData()
    {
        LevelData record = SaveManager.LevelData;
        foreach (int id in record.completedHints)
            if (GetHintClueObject(id) is { } clue) MarkCompleted(clue);
        foreach (JSONIntKeyListValue entry in record.JSONIntKeyIntValuesSolvingHintInterChange)
            if (GetHintClueObject(entry.key) is { } clue)
                foreach (int value in entry.values) clue.CustomSolvingHintInterChnageId = Math.Max(clue.CustomSolvingHintInterChnageId, value);
        foreach (JSONIntKeyListValue entry in record.JSONIntKeyIntValueHintInterChange)
            if ((uint)entry.key < (uint)dynamicOrderList.Count)
                foreach (int value in entry.values) dynamicOrderList[entry.key].HintInterchangeId = value;
    }

    private void MarkCompleted(HintClueObjects clue)
    {
        if (clue.OrderIDs is null) return;
        foreach (int id in clue.OrderIDs)
            if (GetHintClueObject(id) is { } grouped) grouped.IsCompleted = true;
    }

    public void CompleteGivenHints([LevelId(LevelIdKind.CompletedClue)] int hintUniqueID)
    {
        if (GetHintClueObject(hintUniqueID) is not { } clue) return;
        MarkCompleted(clue);
        AddCompletedHints(hintUniqueID);
    }

    public void AddCompletedHints([LevelId(LevelIdKind.CompletedClue)] int hintID)
    {
        List<int> completed = SaveManager.LevelData.completedHints;
        if (completed.Contains(hintID)) return;
        completed.Add(hintID);
        SaveManager.SaveLevelData(FolderName, LevelName);
    }

    public void AddShownHints(int hintID)
    {
        List<JSONHint> shown = SaveManager.LevelHintData.JSONShownHint;
        int index = GetSaveHintIndex(LevelName);
        if (index < 0) shown.Add(new JSONHint { key = LevelName, values = [hintID] });
        else if (shown[index].values.Contains(hintID)) return;
        else shown[index].values.Add(hintID);
        SaveManager.SaveHintData(FolderName);
    }

    public int GetSaveHintIndex(string levelName) => SaveManager.LevelHintData.JSONShownHint.FindIndex(e => e.key == levelName);

    public void AddHintInterCustomHintHints(int HintID, int SolvingInterChangeID) => AddCounter(SaveManager.LevelData.JSONIntKeyIntValueHintInterChange, HintID, SolvingInterChangeID);

    public void AddSolvinCustomHintHints(int HintID, int SolvingInterChangeID) => AddCounter(SaveManager.LevelData.JSONIntKeyIntValuesSolvingHintInterChange, HintID, SolvingInterChangeID);

    private void AddCounter(List<JSONIntKeyListValue> counters, int key, int value)
    {
        JSONIntKeyListValue? entry = counters.Find(e => e.key == key);
        if (entry is null) counters.Add(new JSONIntKeyListValue { key = key, values = [value] });
        else if (entry.values.Contains(value)) return;
        else entry.values.Add(value);
        SaveManager.SaveLevelData(FolderName, LevelName);
    }

    public void AddHintInterchangeHints(int HintID, int ElementID, int HintInterChangeValue)
    {
        List<JSONIntKeyJSONListValue> all = SaveManager.LevelData.JSONIntHintInterChangeID;
        JSONIntKeyJSONListValue? entry = all.Find(e => e.key == HintID);
        if (entry is null) all.Add(entry = new JSONIntKeyJSONListValue { key = HintID });
        JSONIntKeyIntValue? pair = entry.listValues.Find(p => p.key == ElementID);
        if (pair is null) entry.listValues.Add(new JSONIntKeyIntValue { key = ElementID, value = HintInterChangeValue });
        else pair.value = HintInterChangeValue;
        SaveManager.SaveLevelData(FolderName, LevelName);
    }
}
