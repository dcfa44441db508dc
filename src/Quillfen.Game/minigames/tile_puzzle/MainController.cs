using System.Globalization;
using System.Numerics;
using Quillfen.Engine.Data;
using Quillfen.Engine.UI;
using QF_Common;
using UTF;
using Zarvo_Plim;

/// <summary>
/// The hex tile puzzle (mini-game 10): the stored world and level, the clock and the move counter, the hints, the
/// reward of a finished board through the bridge and the next level a moment later, through four worlds of 59
/// levels and round again.
/// </summary>
public sealed class MainController : BaseController
{
    private const int LastLevel = 59, LastWorld = 4, FirstHints = 2, LevelsPerWorld = 60, PuzzleId = 10;
    private const float BannerDelay = 3f, PayDelay = 2f, FadeStep = 0.03f, NextDelay = 1f;
    private const float TabletInches = 6.5f;

    public static MainController? instance { get => InstanceSlot<MainController>.Current.Value; private set => InstanceSlot<MainController>.Current.Value = value; }

    public TileRegion? tileRegion;
    public int level = 1, world = 1;
    public LevelPrefs levelPrefs = new();
    public Text? levelText, HintText, moveText, timerText;
    public GameObject? TailBackground, tailBackgroundTargetPosMobile, tailBackgroundTargetPosTab;
    public List<GameObject> destroyable = new();
    public GameLevel? gameLevel;
    public EarnedCoinsPuzzleManager? earnedCoinsPuzzleManager;
    public int moveCount;
    public float currentTime;
    public List<GameLevel> world1 = new(), world2 = new(), world3 = new(), world4 = new();
    public List<int> seconds = new();
    public GameObject? highLights;
    public int[] coinsCount = [];
    public bool PauseTimer;
    public bool isTab;
    public int v;

    private int _shownSecond = -1;

    // The clock's labels of the first hour, made once, so that the running clock makes no text per second.
    private static readonly Lazy<string[]> ClockLabels = new(() =>
    {
        var labels = new string[3600];
        for (int s = 0; s < labels.Length; s++) labels[s] = Clock(s);
        return labels;
    });

    private static string Clock(int whole) => string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", whole / 60, whole % 60);

    protected override void Awake()
    {
        base.Awake();
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        base.Start();
        _ = ClockLabels.Value;
        isTab = IsTablet();
        startCalls();
        Invoke(nameof(loadadDelay), BannerDelay);
    }

    public void loadadDelay() => earnedCoinsPuzzleManager?.ShowBannerAds(MiniGameBannerPos.Top);

    public static bool IsTablet()
    {
        float dpi = Screen.dpi;
        if (dpi <= 0f) return false;
        float w = Screen.width / dpi, h = Screen.height / dpi;
        return MathF.Sqrt(w * w + h * h) >= TabletInches;
    }

    private List<GameLevel>? World(int n) => n switch { 1 => world1, 2 => world2, 3 => world3, 4 => world4, _ => null };

    /// <summary>The stored level, built and shown; the first start is world 1, level 1, with two hints.</summary>
    public void startCalls()
    {
        level = GameState.getCurrentLevel();
        world = GameState.getCurrentWorld();
        if (level == 0)
        {
            GameState.setLevel(1);
            GameState.setHintCount(FirstHints);
            level = 1;
        }
        if (world == 0)
        {
            GameState.setWorld(1);
            world = 1;
        }
        if (World(world) is { } levels && level < levels.Count) gameLevel = levels[level];
        PauseTimer = false;
        string saved = TileKit.Utils.GetLevelData(world, level);
        levelPrefs = string.IsNullOrEmpty(saved) ? new LevelPrefs() : RecordJson.FromJson<LevelPrefs>(saved);
        if (gameLevel is not null) tileRegion?.Load(gameLevel);
        GameState.canPlay = true;
        setLevelText();
        ShowHints();
        TileKit.Utils.IncreaseNumMoves(world, level);
    }

    public void setLevelText()
    {
        v = level + LevelsPerWorld * world - LevelsPerWorld;
        if (levelText is not null) levelText.text = " " + v.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowHints()
    {
        if (HintText is not null) HintText.text = "x" + GameState.getHintCount().ToString(CultureInfo.InvariantCulture);
    }

    public void updateMove(int step)
    {
        moveCount += step;
        if (moveText is not null) moveText.text = moveCount.ToString(CultureInfo.InvariantCulture);
    }

    public void resetMove()
    {
        moveCount = 0;
        updateMove(0);
    }

    protected override void Update()
    {
        GameObject? target = isTab ? tailBackgroundTargetPosTab : tailBackgroundTargetPosMobile;
        if (TailBackground is not null && target is not null) TailBackground.transform.position = target.transform.position;
        updateTime();
    }

    public void updateTime()
    {
        if (PauseTimer) return;
        currentTime = MathF.Max(0f, currentTime + Time.DeltaTime);
        int whole = (int)currentTime;
        // The label changes once a second; the same text is not made again every frame.
        if (whole == _shownSecond || timerText is null) return;
        _shownSecond = whole;
        timerText.text = whole < ClockLabels.Value.Length ? ClockLabels.Value[whole] : Clock(whole);
    }

    /// <summary>With hints left, a hint (and one hint less when it showed); with none, the store of this game.</summary>
    public void ShowHint()
    {
        int hints = GameState.getHintCount();
        if (hints < 1)
        {
            earnedCoinsPuzzleManager?.OpenStorePanel(PuzzleId);
            return;
        }
        if (tileRegion is not null && tileRegion.ShowHint()) GameState.setHintCount(hints - 1);
        ShowHints();
    }

    /// <summary>The board is full: the clock stops, the placement is kept, the reward goes to the hub, and the next level follows.</summary>
    public void OnComplete(int numTile)
    {
        PauseTimer = true;
        GameState.canPlay = false;
        TileKit.Utils.SetLevelData(world, level, RecordJson.ToJson(levelPrefs));
        if (LevelController.GetUnlockLevel(world) == level) LevelController.SetUnlockLevel(world, level + 1);
        earnedCoinsPuzzleManager?.ShowCoinCollectEffect(CoinCalculationBasedOnTime(), PayDelay);
        global::Timer.Schedule(this, numTile * FadeStep + NextDelay, OnNextClick);
    }

    /// <summary>3 coins within a quarter of the world's reference time, 2 within half, else 1.</summary>
    public int CoinCalculationBasedOnTime()
    {
        int reference = world - 1 < seconds.Count ? seconds[world - 1] : 0;
        int p = reference > 0 ? (int)(currentTime / reference * 100f) : 100;
        return p <= 25 ? 3 : p <= 50 ? 2 : 1;
    }

    /// <summary>The next level, or the next world after level 59; after world 4 the hub hears of the whole game and it starts again.</summary>
    public void OnNextClick()
    {
        foreach (GameObject made in destroyable) Destroy(made);
        destroyable.Clear();
        int storedLevel = GameState.getCurrentLevel(), storedWorld = GameState.getCurrentWorld();
        if (storedLevel == LastLevel && storedWorld == LastWorld)
        {
            earnedCoinsPuzzleManager?.SaveCurrentEarnedCoinsPuzzleState(0);
            earnedCoinsPuzzleManager?.MiniGameLevelCompleted(LastLevel, PuzzleId);
            GameState.setLevel(1);
            GameState.setWorld(1);
        }
        else if (storedLevel == LastLevel)
        {
            earnedCoinsPuzzleManager?.SaveCurrentEarnedCoinsPuzzleState(v);
            GameState.setLevel(1);
            GameState.setWorld(world + 1);
        }
        else
        {
            earnedCoinsPuzzleManager?.SaveCurrentEarnedCoinsPuzzleState(v);
            GameState.setLevel(level + 1);
        }
        currentTime = 0f;
        _shownSecond = -1;
        resetMove();
        startCalls();
    }

    /// <summary>Every placed piece back to the tray; the clock keeps running.</summary>
    public void Replay()
    {
        GameState.canPlay = true;
        if (tileRegion is not null)
            foreach (Piece piece in tileRegion.pieces) piece.MoveToBottom();
        resetMove();
        PauseTimer = false;
        Sound.Play(Sound.Others.Replay);
    }

    /// <summary>Hints given (a watched hint advert gives one), shown as the hint button shows them.</summary>
    public void addCoin(int coin)
    {
        GameState.setHintCount(GameState.getHintCount() + coin);
        ShowHints();
    }

    // The template's operations below are for its own screens and tools; the puzzle's flow calls none of them.

    public void resetTime() => currentTime = 0f;

    /// <summary>Every fourth level (3, 7, 11, …) gives its gift once, half a second later.</summary>
    public void ProcessLevelGift()
    {
        if (level % 4 != 3 || TileKit.Utils.IsGiftReceived(world, level)) return;
        TileKit.Utils.ReceiveGift(world, level);
        global::Timer.Schedule(this, 0.5f, () => DialogController.instance?.ShowDialog(DialogType.LevelGift, DialogShow.REPLACE_CURRENT));
    }

    public int CoinCalculationBasedOnMovements()
    {
        int pieces = tileRegion?.pieces.Count ?? 0;
        int basis = world switch { 2 => 20, 3 or 4 => 30, _ => 15 };
        return basis - Math.Min(5 * (moveCount - pieces), 10);
    }

    public void SavePrefs() => TileKit.Utils.SetLevelData(world, level, RecordJson.ToJson(levelPrefs));

    public void setCoins() => Array.Fill(coinsCount, 5);

    public void resetLevels()
    {
        GameState.setLevel(59);
        GameState.setWorld(3);
    }
}
