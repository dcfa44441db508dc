using System.Collections;
using System.Numerics;
using Quillfen.Engine.Data;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace QF_Common.Earned_Coins.P11;

/// <summary>
/// One level of the roll-the-ball puzzle (mini-game 11), on its level object: the board and its cells, a slide of
/// a tile into the empty cell beside it or a quarter turn of a rotatable tile, the path check after every move,
/// and the win once the ball has rolled from the start tile to the goal; the collected stars (at least one) are
/// the reward the hub pays.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    public const int NO_MOVE = 0, MOV_RIGHT = 1, MOV_LEFT = 2, MOV_UP = 3, MOV_DOWN = 4, ROTATE = 5;
    public const string STANDART_MODE = "LP", ROTATION_MODE = "RP";
    public const int StandartMode_maxLevels = 40, RotationMode_maxLevels = 20, StandartMode_maxPacks = 4, RotationMode_maxPacks = 2;
    public const float boardBorderWidth = 0.15f;

    private const string TileTag = "Tile", BoardTag = "Board", CellTag = "BoardCollider";
    private const float BoardPictureWidth = 6.71f, WinDelay = 2f, Arrived = 1e-10f;

    public GameObject? board;
    public GameObject[] tiles = [];
    public GameObject? startTile, goalTile;
    public BoxCollider2D? boardCollider;
    public float boardInitX, boardInitY;

    public int boardState;
    public GameObject? targetTile;
    public int tileX, tileY, moveToX, moveToY;
    public Vector3 targetPosition;
    public bool startSwipe;

    public int stars;
    public bool goalAchieved;
    public bool isWin;

    /// <summary>The ball's template, and the ball made from it for this level.</summary>
    public GameObject? ballPrefab;

    public GameObject? ball;
    public Ball? ballScript;
    public MainManager? manager;
    public Transform? HintTaransform;
    public Hint? hint;
    public Button? hintButton, walkButton;
    public GameObject? levelCompletedDialogPrefab, genericDialogPrefab;
    public LevelCompletedDialog? levelCompletedDialog;
    public GenericDialog? genericDialog;

    /// <summary>A move has ended (a slide, a turn, or a fixed tile that would not go): the level's move counter takes one.</summary>
    public EngineEvent OnMove = new();

    /// <summary>The level is won: its stars (at least one), as the hub gets them; the scene shows its own level-completed page with them.</summary>
    public EngineEvent<int> OnWin = new();

    private readonly List<Collider2D> _hits = new();

    public static GameManager? instance
    {
        get => P11State.Current.gameManager is { } g && g ? g : null;
        private set => P11State.Current.gameManager = value;
    }

    public static Vector2 tileSize { get => P11State.Current.tileSize; set => P11State.Current.tileSize = value; }
    public static string levelMode { get => P11State.Current.levelMode; set => P11State.Current.levelMode = value; }
    public static int currentMode_maxLevels { get => P11State.Current.currentMode_maxLevels; set => P11State.Current.currentMode_maxLevels = value; }
    public static int currentMode_maxPacks { get => P11State.Current.currentMode_maxPacks; set => P11State.Current.currentMode_maxPacks = value; }
    public static int currentPack { get => P11State.Current.currentPack; set => P11State.Current.currentPack = value; }
    public static int currentLevel { get => P11State.Current.currentLevel; set => P11State.Current.currentLevel = value; }
    public static bool soundEnabled { get => P11State.Current.soundEnabled; set => P11State.Current.soundEnabled = value; }

    protected override void Awake()
    {
        Time.TargetFrameRate = 60;
        if (instance is { } other && other != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
    }

    protected override void OnEnable()
    {
        manager = GameObject.FindWithTag(MainManager.FinishTag)?.GetComponent<MainManager>();
        hint = FindObjectOfType<Hint>();
        hintButton = GameObject.Find("Hint-Button")?.GetComponent<Button>();
        walkButton = GameObject.Find("Walk-Button")?.GetComponent<Button>();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        // The page lives on the puzzle's canvas, outside the level object: it goes with the level it belongs to.
        if (levelCompletedDialog) Destroy(levelCompletedDialog!.gameObject);
    }

    protected override void Start()
    {
        if (ballPrefab is not null) StartCoroutine(ShareMaterial());
        levelMode = STANDART_MODE;
        currentMode_maxLevels = StandartMode_maxLevels;
        currentMode_maxPacks = StandartMode_maxPacks;
        StoredSettings settings = StoredSettings.Current;
        if (settings.HasKey(SoundButton.DefaultSetting))
        {
            int sound = settings.GetInt(SoundButton.DefaultSetting);
            if (sound == 1) soundEnabled = true;
            else if (sound == 0) soundEnabled = false;
        }
        else
        {
            settings.SetInt(SoundButton.DefaultSetting, 1);
            soundEnabled = true;
        }
        if (hintButton is not null && hint is not null) hintButton.onClick.AddListener(hint.ShowHint);
        if (walkButton is not null && manager is not null) walkButton.onClick.AddListener(manager.checkWalk);
        SizeBoard();
    }

    /// <summary>This host draws without materials; the frame the original waited for the shared one stays.</summary>
    private static IEnumerator ShareMaterial()
    {
        yield return null;
    }

    /// <summary>
    /// The board picture is scaled to the board's cells (its border inset), the cells' origin sits at its inner
    /// top-left corner, and the camera fits the board below the hub's bar with room for the controls beside it.
    /// </summary>
    private void SizeBoard()
    {
        GameObject? tilesObject = FindChild("Tiles");
        Board? b = tilesObject?.GetComponent<Board>();
        GameObject? picture = FindChild("board-image") ?? FindChild("Board");
        SpriteRenderer? look = picture?.GetComponent<SpriteRenderer>();
        if (b is null || tilesObject is null || picture is null || look is null) return;
        float a = BoardPictureWidth - 2f * boardBorderWidth;
        float sx = b.mapSize.X * b.tileSize.X / a / b.pixelsToUnits;
        float sy = b.mapSize.Y * b.tileSize.Y / a / b.pixelsToUnits;
        picture.transform.localScale = new Vector3(sx, sy, 0f);
        board = GameObject.FindWithTag(BoardTag);
        if (board is null) return;
        Rect bounds = look.bounds;
        float ex = bounds.width / 2f, ey = bounds.height / 2f;
        tilesObject.transform.SetParent(board.transform, false);
        tilesObject.transform.localPosition = new Vector3(sx * boardBorderWidth - ex, ey - sy * boardBorderWidth, 0f);
        FitCamera(bounds);
    }

    /// <summary>The board's height takes most of the screen below the bar, its width the left part; the controls stand to its right.</summary>
    private void FitCamera(Rect bounds)
    {
        Camera? cam = manager?.cam;
        if (cam is null) return;
        const float HeightShare = 0.78f, WidthShare = 0.55f, ScreenX = 0.33f, ScreenY = 0.45f;
        float s = cam.aspect;
        float size = MathF.Max(bounds.height / (2f * HeightShare), bounds.width / (2f * WidthShare * s));
        cam.orthographicSize = size;
        Vector2 centre = bounds.center;
        float z = cam.transform.position.Z;
        cam.transform.position = new Vector3(centre.X + (0.5f - ScreenX) * 2f * size * s, centre.Y + (0.5f - ScreenY) * 2f * size, z);
    }

    private GameObject? FindChild(string childName)
    {
        foreach (Transform t in GetComponentsInChildren<Transform>(includeInactive: true))
            if (t.name == childName) return t.gameObject;
        return null;
    }

    /// <summary>Angle about the view axis in whole degrees: 0 below 2, else within (−180, 180].</summary>
    public static float GetZRotation(Transform t)
    {
        int whole = (int)t.eulerAngles.Z;
        if (whole < 2) return 0f;
        return whole > 180 ? whole - 360 : whole;
    }

    /// <summary>The ball starts on the start tile; the board's cells are made behind the tiles.</summary>
    public void LoadLevel()
    {
        goalAchieved = false;
        stars = 0;
        if (manager is not null && GameObject.Find("LevelText")?.GetComponent<Text>() is { } label)
            label.text = (manager.levelindex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        tiles = GameObject.FindGameObjectsWithTag(TileTag);
        foreach (GameObject t in tiles)
        {
            Tile? tile = t.GetComponent<Tile>();
            if (tile?.isStartTile == true) startTile = t;
            if (tile?.isGoalTile == true) goalTile = t;
        }
        PlaceBall();
        if (FindChild("Brush") is { } brush) Destroy(brush);
        boardState = NO_MOVE;
        board = GameObject.FindWithTag(BoardTag);
        GameObject? tilesObject = FindChild("Tiles");
        Board? b = tilesObject?.GetComponent<Board>();
        if (b is null || tilesObject is null || board is null) return;
        tileSize = b.tileSize / b.pixelsToUnits;
        Vector3 origin = tilesObject.transform.position;
        (boardInitX, boardInitY) = (origin.X, origin.Y);
        MakeCells(b);
        manager?.addcamera();
        MakePages();
    }

    private void PlaceBall()
    {
        if (ballPrefab is null || manager is null || startTile is null) return;
        ball = Instantiate(ballPrefab, manager.transform);
        ball.SetActive(true);
        manager.LevelObjects.Add(ball);
        ball.transform.position = startTile.transform.position with { Z = ball.transform.position.Z };
        ballScript = ball.GetComponent<Ball>();
        if (HintTaransform is null || HintTaransform.childCount == 0) return;
        float? angle = GetZRotation(HintTaransform.GetChild(0)) switch
        {
            -90f => 180f,
            90f => 0f,
            0f => -90f,
            180f => 90f,
            _ => null,
        };
        if (angle is { } a) ball.transform.localEulerAngles = ball.transform.localEulerAngles with { Z = a };
    }

    private void MakeCells(Board b)
    {
        Vector2 ts = tileSize;
        for (int i = 0; i < b.mapSize.X; i++)
            for (int j = 0; j < b.mapSize.Y; j++)
            {
                var cell = new GameObject("boardRect");
                cell.transform.SetParent(board!.transform, false);
                cell.tag = CellTag;
                BoxCollider2D box = cell.AddComponent<BoxCollider2D>();
                box.size = new Vector2(ts.X - 0.1f, ts.Y - 0.1f);
                box.isTrigger = true;
                cell.transform.position = new Vector3(boardInitX + ts.X * 0.5f + ts.X * i, boardInitY - ts.Y * 0.5f - ts.Y * j, 1f);
                boardCollider = box;
            }
    }

    private void MakePages()
    {
        Transform? canvas = GameObject.Find("Canvas")?.transform;
        if (canvas is null) return;
        if (levelCompletedDialogPrefab is not null)
        {
            GameObject page = Instantiate(levelCompletedDialogPrefab, canvas, worldPositionStays: false);
            page.SetActive(false);
            levelCompletedDialog = page.GetComponent<LevelCompletedDialog>();
        }
        SetHintCountText();
        if (genericDialog is null && genericDialogPrefab is not null)
            Instantiate(genericDialogPrefab, canvas, worldPositionStays: false).SetActive(true);
    }

    /// <summary>The hint button's count of owned hints, in brackets.</summary>
    public void SetHintCountText()
    {
        if (GameObject.Find("Hint-Button")?.transform.Find("Text")?.GetComponent<Text>() is { } label)
            label.text = "(" + StoredSettings.Current.GetInt(MainManager.HintKey) + ")";
    }

    /// <summary>The restart button: the level in play starts again (the button lies outside the level, so it reaches it through the one in play).</summary>
    public void RestartLevelW() => instance?.manager?.resetLevel();

    public void ShowLevelCompletedDialog(int count)
    {
        if (levelCompletedDialog is null || levelCompletedDialog.gameObject.activeSelf) return;
        if (levelCompletedDialog.transform is RectTransform rt)
        {
            rt.anchorMin = Vector2.Zero;
            rt.anchorMax = Vector2.One;
            rt.offsetMin = Vector2.Zero;
            rt.offsetMax = Vector2.Zero;
        }
        levelCompletedDialog.gameObject.SetActive(true);
        levelCompletedDialog.ShowStars(count);
    }

    /// <summary>The ball has started rolling: the level is won, and its stars go to the hub two seconds later.</summary>
    public void FinishLevel()
    {
        isWin = true;
        Invoke(nameof(delaywin), WinDelay);
    }

    public void delaywin()
    {
        Debug.Log("finish");
        if (stars == 0) stars = 1;
        OnWin.Invoke(stars);
        manager?.showCoinCollectEffect(stars);
    }
}
