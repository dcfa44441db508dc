using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Extra_4;

/// <summary>
/// One level of the bubble shooter: its balls are the children of this object. A landed ball pops the group of
/// three or more of its colour it joins, balls no longer hanging from an anchor drop, and an empty field wins the
/// level. The shot budget spent, or a ball on the limit line, loses it.
/// </summary>
public sealed class BallManager : Behaviour
{
    public const float MIN_BALL_DISTANCE = BallField.MIN_BALL_DISTANCE;
    private const float PopDelay = 0.2f;
    private const float SkipDelay = 0.5f;
    private const float WinPayDelay = 2f;
    private const int PopAtLeast = 3;

    public CannonController? cannonController;
    public ExchangeBall? exchangeBall;
    public BallHolder? ballHolder;
    public LimitRay? limitRay;
    public LevelManager? levelManager;
    public List<BallColor> ballParticlesystem = new();
    public Text? ballLeftNumtext;
    public Button? restartButton, skipButton;
    public GameObject? BallLevel;
    public HexGrid? gridHex;
    public List<BallColor> totalBallList = new(), similarBallList = new(), similarClosestBallList = new(), afterMatchBallList = new(), topBallList = new();
    public List<GameObject> startingBallsList = new();
    public BallColor? currentBallParticleFx;
    public float particleDuration = 1f;
    public int ballCount;
    public int maxBall = 30;

    private readonly List<BallColor> _floating = new();

    private LevelManager? Levels => levelManager ?? LevelManager.instance;

    private bool LevelShown => BallLevel is null || BallLevel.activeInHierarchy;

    protected override void Start()
    {
        BallField.SnapAll(transform, gridHex);
        restartButton?.onClick.AddListener(() => { if (LevelShown) RestartBalls(); });
        skipButton?.onClick.AddListener(() => { if (LevelShown) SkipBalls(); });
        ballCount = maxBall;
        ShowBallsLeft();
        startingBallsList.Clear();
        for (int i = 0; i < transform.childCount; i++) startingBallsList.Add(transform.GetChild(i).gameObject);
    }

    private void ShowBallsLeft()
    {
        if (ballLeftNumtext is not null) ballLeftNumtext.text = ballCount.ToString(CultureInfo.InvariantCulture);
    }

    private void Stop(bool wholeScene)
    {
        if (wholeScene && Levels is { } levels) levels.CanPlay = false;
        if (cannonController is not null) cannonController.isPlayable = false;
    }

    /// <summary>A shot ball has come to rest: the budget, the group it joins, the limit line.</summary>
    public void CheckBall(BallColor ball)
    {
        if (ballCount < 1)
        {
            Stop(wholeScene: true);
            Levels?.earnedPuzzleManager?.ShowCurrentPuzzleResetPanel();
        }
        ShowBallsLeft();
        afterMatchBallList.Clear();
        BallField.Land(ball, transform, gridHex, totalBallList, similarBallList, similarClosestBallList);
        currentBallParticleFx = EffectOf(ball.Color);
        StartCoroutine(Pop());
        CheckLimit();
        BallField.SnapAll(transform, gridHex);
    }

    private IEnumerator Pop()
    {
        yield return new WaitForSeconds(PopDelay);
        if (similarClosestBallList.Count < PopAtLeast) yield break;
        foreach (BallColor b in similarClosestBallList)
        {
            Burst(currentBallParticleFx, b.transform.position);
            b.gameObject.SetActive(false);
            Levels?.PlaySound(2);
        }
        Drop();
        CheckWin();
    }

    private void Burst(BallColor? effect, Vector3 at)
    {
        if (effect is null) return;
        GameObject fx = Instantiate(effect.gameObject, at);
        fx.SetActive(true);
        Destroy(fx, particleDuration);
    }

    /// <summary>Every ball that no longer hangs from an anchor drops, in a burst of its colour.</summary>
    private void Drop()
    {
        BallField.ShownBalls(transform, afterMatchBallList);
        topBallList.Clear();
        foreach (BallColor b in afterMatchBallList)
            if (b.isTopConnected) topBallList.Add(b);
        BallField.FindFloating(afterMatchBallList, topBallList, limitRay?.P4 ?? Physics2D.AllLayers, _floating);
        foreach (BallColor b in _floating)
        {
            b.gameObject.SetActive(false);
            Burst(EffectOf(b.Color), b.transform.position);
        }
        _floating.Clear();
        topBallList.Clear();
    }

    /// <summary>The pop effect of <paramref name="colour"/>: the last of the list that names it.</summary>
    private BallColor? EffectOf(BallColors colour)
    {
        BallColor? found = null;
        foreach (BallColor fx in ballParticlesystem)
            if (fx.Color == colour) found = fx;
        return found;
    }

    private void CheckWin()
    {
        BallField.ShownBalls(transform, afterMatchBallList);
        if (afterMatchBallList.Count > 0) return;
        Stop(wholeScene: true);
        Levels?.earnedPuzzleManager?.ShowCoinCollectEffect(WinPayDelay);
        // A win while the next ball is still loading lays the level out once it is in.
        if (ballHolder is { isballSpawned: false }) StartCoroutine(RestartWhenLoaded());
        else RestartBalls();
    }

    private IEnumerator RestartWhenLoaded()
    {
        while (ballHolder is { isballSpawned: false }) yield return null;
        RestartBalls();
    }

    private void CheckLimit()
    {
        if (limitRay is null) return;
        limitRay.CheckLimit();
        if (!limitRay.hitted) return;
        limitRay.hitted = false;
        Stop(wholeScene: false);
        Levels?.earnedPuzzleManager?.ShowCurrentPuzzleResetPanel();
    }

    /// <summary>The level laid out as it began: its own balls back, shot ones gone, fresh balls in the holder and the slot.</summary>
    public void RestartBalls()
    {
        topBallList.Clear();
        if (ballHolder is { isballSpawned: false }) return;
        gameObject.SetActive(true);
        for (int i = transform.childCount - 1; i >= 0; i--)
        {
            GameObject child = transform.GetChild(i).gameObject;
            if (startingBallsList.Contains(child)) child.SetActive(true);
            else BallHolder.DestroyBall(child);
        }
        transform.position = Vector3.Zero;
        exchangeBall?.Restart();
        ballHolder?.Restart();
        if (ballHolder is not null) ballHolder.ballIndex = 0;
        ballCount = maxBall;
        ShowBallsLeft();
        ballLeftNumtext?.gameObject.SetActive(true);
        BallField.SnapAll(transform, gridHex);
        if (cannonController is not null) cannonController.isPlayable = true;
    }

    /// <summary>The level given up for the next one, free.</summary>
    public void SkipBalls()
    {
        if (ballHolder is { isballSpawned: false }) return;
        Stop(wholeScene: false);
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(false);
        ballCount = 0;
        ShowBallsLeft();
        StartCoroutine(Skipping());
    }

    private IEnumerator Skipping()
    {
        Stop(wholeScene: false);
        yield return new WaitForSeconds(SkipDelay);
        Levels?.LoadNextLevel();
        RestartBalls();
        if (cannonController is not null) cannonController.isPlayable = true;
    }
}
