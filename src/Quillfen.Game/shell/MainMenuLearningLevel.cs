using System.Numerics;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The main menu's way into the learning level (level 0): the one-time welcome panel of a new player, the
/// learning-stage panel that steers a new player there before any chapter (with the chapter list moved aside),
/// and the button that opens level 0.
/// </summary>
public sealed class MainMenuLearningLevel : Behaviour
{
    /// <summary>Where the chapter list moves while the learning-stage panel stands beside it.</summary>
    public const float ShiftedListX = 600f;

    public LoadingPage? loadingPage;
    public GameObject? learningLevelPanel;
    public GameObject? learningStagePanel;
    public RectTransform? LevelsObj;
    public Button? openLevel;

    private static DataManager Data => DataManager.Instance;

    protected override void Awake()
    {
        if (!Data.gameData.EnteredLearningStage) return;
        Data.gameData.EnteredLearningStage = false;
        Data.SaveGameData();
    }

    protected override void Start()
    {
        if (Data.gameData.ShowLearningLevelPanel)
        {
            Data.gameData.ShowLearningLevelPanel = false;
            Data.SaveGameData();
            learningLevelPanel.SetShown(true);
        }
        CheckLearningStage();
        openLevel?.onClick.AddListener(OpenLearningLevel);
    }

    /// <summary>The learning stage shows until a chapter level is completed or the learning level is finished or skipped.</summary>
    public void CheckLearningStage()
    {
        GameData game = Data.gameData;
        bool learning = Data.GetTotalLevelsCompletedOnyEscapeGame() == 0 && !game.IsLearningLevelCompleted && game.RestrictOldPlayerForLearningLevels;
        learningStagePanel.SetShown(learning);
        if (LevelsObj is not null) LevelsObj.anchoredPosition = new Vector2(learning ? ShiftedListX : 0f, LevelsObj.anchoredPosition.Y);
    }

    public void OpenLearningLevel()
    {
        GameData game = Data.gameData;
        game.CurrentLevel = 0;
        game.currentlyPlayingLevel = 0;
        game.isPlayerInLevel = 1;
        Data.SaveGameData();
        loadingPage?.showLoadingPage(UtilityData.LOADLEVELOFFLINEID);
    }
}
