using Quillfen.Engine.Rendering;
using QF_Common;

namespace QF_Common.ZuveVurad;

/// <summary>
/// The box-blast grid's manager (mini-game 12): the level's cell codes, the boxes on the grid and the side pieces,
/// the board's drawing and its closing routines. The gravity and match passes, the level sequence, the restarts
/// and the walkthroughs are in <c>Manager.Rules</c>.
/// </summary>
public sealed partial class Manager : Behaviour
{
    /// <summary>The level indices that open with a how-to-play panel, by panel.</summary>
    private static readonly int[] HowToPlayLevels = [0, 4, 8, 9, 11, 13, 16, 20, 32];

    public Camera? cam;
    public ScreenGrid? screenGrid;
    public int[,] levelMat = new int[GameData.rows, GameData.cols];
    public GameObject?[] levelObjects = [];
    public Box?[,] presentObjects = new Box?[GameData.rows, GameData.cols];
    public Box?[,] props = new Box?[GameData.rows, GameData.cols];
    public List<Box> TotalBoxes = new();
    public AudioManager? boxfallSound;
    public bool isWin;
    public bool canPlay = true;
    public int resetCount;
    public int levelIndex;
    public EarnedCoinsPuzzleManager? earnedCoinsPuzzleManager;
    public List<GameObject> HowToPlayObjects = new();
    public GameObject? HintCanvas;
    public List<BoxMatrixData> boxMatrixDatas = new();
    public List<GameObject> TempBoxes = new();
    public List<Box> MatchedBoxes = new();
    public int movingObjects;
    public int destroyableObjectsCount, destroyedObjects;
    public float thresholdDistance = 0.7f;
    public AudioManager? boxDestroySound, BombBlastSound, boxDropSound, telportSound, magnetSound, MagnetSwitchSound;
    public float lineWidth = 0.12f;
    public Color lineColor = new(1f, 0.25f, 0.2f, 1f);
    public Sprite? magnetOnSwitchSprite, magnetOffSwitchSprite;
    public Quillfen.Engine.UI.Text? levelText, hintCountText;
    public int coinPerWalk = 5;
    public List<string> WalkThroughLinks = new();

    public GameObject? getLevelObjects(int objectId) => objectId >= 0 && objectId < levelObjects.Length ? levelObjects[objectId] : null;

    public void setValuesDataOnMatrix(Box box, int i, int j)
    {
        presentObjects[i, j] = box;
        (box.i, box.j) = (i, j);
    }

    public void setValuesDataOnPropsMatrix(Box box, int i, int j)
    {
        props[i, j] = box;
        (box.i, box.j) = (i, j);
    }

    public void addToTotalBoxes(Box box) => TotalBoxes.Add(box);

    /// <summary>
    /// Builds the level's board from <see cref="levelMat"/>; a level with a how-to-play panel shows it and waits
    /// for the scene to allow play. The level has no play timer: its restarts, not a clock, set the reward.
    /// </summary>
    public void draw()
    {
        boxfallSound?.StopPlayingAudio();
        screenGrid?.DrawGrid();
        int panel = Array.IndexOf(HowToPlayLevels, levelIndex);
        if (panel < 0) return;
        canPlay = false;
        if (panel < HowToPlayObjects.Count) HowToPlayObjects[panel].SetActive(true);
        HintCanvas?.SetActive(true);
    }

    public void canplay(bool on) => canPlay = on;
}
