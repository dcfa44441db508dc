using System.Collections;
using Quillfen.Engine.Data;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;
using UTF;
using Zarvo_Plim;

namespace QF_Common.Earned_Coins.P11;

/// <summary>
/// The roll-the-ball puzzle's level manager, for the whole visit: it keeps the current level in the stored
/// settings, spawns it from its template, restarts it when its move budget runs out before the ball rolls,
/// goes on to the next level after the hub has paid the win (and to the first after the last), and sells each
/// level's walkthrough link once for gold coins.
/// </summary>
public sealed class MainManager : Behaviour
{
    public const string FinishTag = "Finish";
    public const string LevelKey = "P11_Level", HintKey = "P11_hint", StartKey = "P11_Start", WalkKey = "P11_walk";
    private const int PuzzleId = 11, FirstVisitHints = 2;
    private const float SpawnDelay = 0.0001f, CheckMovesDelay = 0.5f, Reward = 2f, StarArrival = 0.1f;

    public List<GameObject> allLevels = new();
    public int levelindex;
    public List<GameObject> LevelObjects = new();
    public Camera? cam;
    public SpriteRenderer? background;
    public AudioManager? dragSound;
    public EarnedCoinsPuzzleManager? earnedCoinsPuzzleManager;
    public Text? movecountText;
    public List<int> moveCountsByLevel = new();
    public int moveCount;
    public List<string> walkThroughLink = new();
    public int coinPerWalk = 5;
    public float startMovingSpeed = 10f;
    public Transform? startCount;

    private static StoredSettings Settings => StoredSettings.Current;

    protected override void Start()
    {
        levelindex = getLevel();
        if (Settings.GetInt(StartKey) == 0) setHint(FirstVisitHints);
        Settings.SetInt(StartKey, 1);
        SpawnLevel();
        earnedCoinsPuzzleManager?.ShowBannerAds(MiniGameBannerPos.Top);
    }

    protected override void OnDestroy() => DestroyLevelObjects();

    /// <summary>The stored level, when it is one of this scene's; any other starts again at the first.</summary>
    public int getLevel()
    {
        int stored = Settings.GetInt(LevelKey);
        if (stored >= 0 && stored < allLevels.Count) return stored;
        Debug.LogWarning("[RollBall] stored level " + stored + " is not one of the " + allLevels.Count + " levels; the first is played");
        return 0;
    }

    public void setLevel(int level)
    {
        earnedCoinsPuzzleManager?.SaveCurrentEarnedCoinsPuzzleState(level);
        Settings.SetInt(LevelKey, level);
    }

    public int getHint() => Settings.GetInt(HintKey);

    public void setHint(int hints) => Settings.SetInt(HintKey, hints);

    public void addHint(int count)
    {
        setHint(getHint() + count);
        GameManager.instance?.SetHintCountText();
    }

    public void SpawnLevel()
    {
        StartCoroutine(LevelRoutine());
        moveCount = BudgetOf(levelindex);
        updateMoveText();
    }

    private int BudgetOf(int index) => index >= 0 && index < moveCountsByLevel.Count ? moveCountsByLevel[index] : 0;

    /// <summary>One frame, then the current level's template is made under this object.</summary>
    private IEnumerator LevelRoutine()
    {
        background.SetShown(true);
        yield return null;
        int index = getLevel();
        if (index >= allLevels.Count) yield break;
        GameObject level = Instantiate(allLevels[index], transform);
        level.SetActive(true);
        LevelObjects.Add(level);
        moveCount = BudgetOf(levelindex);
        updateMoveText();
    }

    public void DestroyLevelObjects()
    {
        foreach (GameObject obj in LevelObjects)
            if (obj) Destroy(obj);
        LevelObjects.Clear();
    }

    public void resetLevel()
    {
        StopAllCoroutines();
        moveCount = BudgetOf(levelindex);
        updateMoveText();
        DestroyLevelObjects();
        Invoke(nameof(SpawnLevel), SpawnDelay);
    }

    /// <summary>After the hub has paid the win: the next level (the first after the last), saved at once.</summary>
    public void nextLevel()
    {
        levelindex++;
        earnedCoinsPuzzleManager?.MiniGameLevelCompleted(levelindex, PuzzleId);
        levelindex = allLevels.Count > 0 ? levelindex % allLevels.Count : 0;
        setLevel(levelindex);
        StartCoroutine(Respawn());
    }

    private IEnumerator Respawn()
    {
        DestroyLevelObjects();
        yield return null;
        Invoke(nameof(SpawnLevel), SpawnDelay);
    }

    /// <summary>Every active canvas under this object (the level's included) draws through the puzzle's camera.</summary>
    public void addcamera()
    {
        foreach (Canvas canvas in GetComponentsInChildren<Canvas>())
            if (canvas.isRootCanvas) canvas.worldCamera = cam;
    }

    public void showCoinCollectEffect(int stars)
    {
        Debug.Log("stars " + stars);
        earnedCoinsPuzzleManager?.ShowCoinCollectEffect(stars, Reward);
    }

    public void updateMoveText()
    {
        if (movecountText is not null) movecountText.text = moveCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>One move of the budget; the last restarts the level half a second later unless the ball rolls by then.</summary>
    public void decreaseMove()
    {
        moveCount--;
        updateMoveText();
        if (moveCount < 1) Invoke(nameof(checkMoves), CheckMovesDelay);
    }

    public void checkMoves()
    {
        if (GameManager.instance is { isWin: true }) return;
        resetLevel();
    }

    public void moveStart(Transform star) => StartCoroutine(FlyStar(star));

    private IEnumerator FlyStar(Transform star)
    {
        while (startCount is not null)
        {
            var here = new System.Numerics.Vector2(star.position.X, star.position.Y);
            var there = new System.Numerics.Vector2(startCount.position.X, startCount.position.Y);
            if (System.Numerics.Vector2.Distance(here, there) < StarArrival) break;
            float step = startMovingSpeed * Time.DeltaTime;
            var to = there - here;
            float left = to.Length();
            var next = left <= step ? there : here + to / left * step;
            star.position = new System.Numerics.Vector3(next, 0f);
            yield return null;
        }
        star.gameObject.SetActive(false);
    }

    /// <summary>The walk button: the level's walkthrough link, paid once with gold coins and free after.</summary>
    public void checkWalk()
    {
        Debug.Log("clicked");
        if (WalkthroughPurchase.PayOnce(earnedCoinsPuzzleManager, getWalkPurchased() != 0, coinPerWalk, PuzzleId, setWalkPurchased, "open Store")) openWalkk();
    }

    public int getWalkPurchased() => Settings.GetInt(WalkKey + levelindex);

    public void setWalkPurchased() => Settings.SetInt(WalkKey + levelindex, getWalkPurchased() + 1);

    public void openWalkk()
    {
        if (levelindex >= 0 && levelindex < walkThroughLink.Count) Quillfen.Engine.Device.AppInfo.OpenURL(walkThroughLink[levelindex]);
    }

    /// <summary>No hints left: the hub's store, where an advert gives one.</summary>
    public void showHintPurchase() => earnedCoinsPuzzleManager?.OpenStorePanel(PuzzleId);
}
