using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;
using UTF;
using Zarvo_Plim;

namespace QF_Common.QF_Level_0;

/// <summary>
/// The learning level's script: ten stages, one background each, every one ending in a door to the next. It saves a
/// step token for each step and replays them once at start, counts the stages on screen, shows the stage panels,
/// reports each stage to analytics and, after the tenth, marks the learning level done in the player's game data.
/// The level never ends through the hub: its end is the final panel and the way home.
/// </summary>
public sealed partial class LevelManager_0 : Behaviour
{
    public const int StageCount = 10;

    /// <summary>How long a stage panel stays, and when the next stage's panel follows a finished one.</summary>
    public const float PanelSeconds = 4f;

    /// <summary>When the counter moves on after a finished stage (the new background shows by then).</summary>
    public const float StageTextDelay = 2f;

    public const float DoorHintDelay = 4f;
    public const float LightsDoorDelay = 0.5f;
    public const float DemonstrationSeconds = 2f;
    public const float DemonstrationZoom = 1.5f;

    [RequiredReference] public BaseLevelManager? baseLevelManager;
    public GameObject? handSwipeAnim;
    public GameObject? bg1KeyHintHand;
    public GameObject? bg2HintButtonHint;
    public L0_Solving_0_Manager? solving0Manager;
    public L0_Solving_0_Manager? solving1Manager;
    public int solving2ClickCount;
    public SolvingManager? solvingManager2;

    /// <summary>The lit glow of each light of stage 7, so the player sees which one still waits.</summary>
    public GameObject[] solving2LightsOn = [];

    public GameObject? sessionCompletePanel;
    public Text? sessionCompleteText;
    public GameObject? stageStartedPanel;
    public Text? stageStartedText;
    public Text? stageText;
    public GameObject? AllSessionPanelCompletedObject;
    public Button? skipButton;
    public Button? homeButton;
    public Button? menuButton;
    public Button? resetButton;
    public GameObject? settingsPage;
    public Slider? MusicSlider;
    public Slider? SFXSlider;
    public GameManager? gameManager;

    private BaseLevelManager Hub => baseLevelManager!;

    private BaseHintManager? Hints => Hub.BaseHintManager;

    protected override void OnEnable()
    {
        if (skipButton is not null)
        {
            skipButton.gameObject.SetActive(false);
            skipButton.onClick.AddListener(OnClickSkipButton);
        }
        if (Hub.MainContainerLevelManager?.HiddenGameManagers is { Count: > 0 } games) games[0].SkipButton?.gameObject.SetActive(false);
        homeButton?.onClick.AddListener(OnClickHomeButton);
        menuButton?.onClick.AddListener(OnClickMenuButton);
        resetButton?.onClick.AddListener(OnClickResetButton);
        SetSlidersFromData();
        MusicSlider?.onValueChanged.AddListener(ChangeMusicVolume);
        SFXSlider?.onValueChanged.AddListener(ChangeSFXVolume);
        gameManager ??= FindObjectOfType<GameManager>();
    }

    protected override void OnDisable()
    {
        skipButton?.onClick.RemoveListener(OnClickSkipButton);
        homeButton?.onClick.RemoveListener(OnClickHomeButton);
        menuButton?.onClick.RemoveListener(OnClickMenuButton);
        resetButton?.onClick.RemoveListener(OnClickResetButton);
        MusicSlider?.onValueChanged.RemoveListener(ChangeMusicVolume);
        SFXSlider?.onValueChanged.RemoveListener(ChangeSFXVolume);
    }

    protected override void Start()
    {
        List<string> saved = SaveManager.LevelData.customSave;
        if (saved.Count > 0)
        {
            // The key's hand only while the key still lies in the room.
            bg1KeyHintHand?.SetActive(Hub.InventoryObjectManager?.InventoryObject is not { Count: > 0 } items || !items[0].IsAllCollected);
            Replay(new List<string>(saved));
        }
        else
        {
            StartCoroutine(PinchZoomDemonstration());
            ShowStageStartedPanel();
        }
        SetStageText();
        if (DataManager.HasInstance && !DataManager.Instance.gameData.EnteredLearningStageaAN)
        {
            DataManager.Instance.gameData.EnteredLearningStageaAN = true;
            DataManager.Instance.SaveGameData();
            UtilityClassAnalytics.Analytics_LearningStage();
        }
    }

    /// <summary>The first view of the room zooms in and out once under a swiping hand, then the key's hand shows.</summary>
    private System.Collections.IEnumerator PinchZoomDemonstration()
    {
        if (Hub.QFScrollRects is { Count: > 0 } views && views[0].content is { } picture)
            picture.ScaleTo(DemonstrationZoom, 1f).SetEase(Ease.Linear).OnComplete(() => picture.ScaleTo(1f, 1f).SetEase(Ease.Linear));
        Hub.SetFullScreenCanvasState(true);
        handSwipeAnim?.SetActive(true);
        yield return new WaitForSeconds(DemonstrationSeconds);
        handSwipeAnim?.SetActive(false);
        Hub.SetFullScreenCanvasState(false);
        BG1_ShowKeyHintHand();
        // Saved when the demonstration is over: a level's first save at start finds no chapter folder yet and is lost.
        Hub.AddCustomStringToSaveData(Tokens.HandSwiped);
    }

    private bool Has(string token) => SaveManager.LevelData.customSave.Contains(token);

    private void Save(string token) => Hub.AddCustomStringToSaveData(token);

    /// <summary>A door of a stage: the close-up shut, the next background with the switch effect, the stage done.</summary>
    private void DoorTo([LevelId(LevelIdKind.Background)] int background)
    {
        Hub.ZoomShotManager?.CloseCurrentZoomShot();
        Hub.ChangeToBG(background);
        ShowSessionCompletePanel(background);
    }

    private void PlayDoor([LevelId(LevelIdKind.Animation)] int animation) => Hub.AnimationManager?.PlayAnimation(animation, 0, true);
}
