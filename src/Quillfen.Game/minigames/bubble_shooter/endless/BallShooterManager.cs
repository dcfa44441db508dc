using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;
using QF_Common.QF_Extra_4;
using UTF;

namespace QF_Common.QF_Extra_9;

/// <summary>
/// The endless bubble shooter (mini-game 9): its field is the children of this object. Every popped group and
/// every drop pays one coin at once; three shots in a row that pop nothing, or a thinned-out top row, move the
/// field down a step and bring two new rows in. A ball on the bottom line ends the run with the hub's restart panel.
/// </summary>
public sealed class BallShooterManager : Behaviour
{
    public const float MIN_BALL_DISTANCE = BallField.MIN_BALL_DISTANCE;
    public const int MAX_CONSECUTIVE_BALLS = 3;
    private const int PopAtLeast = 3;
    private const float StartDelay = 0.5f, PopDelay = 0.2f, TurnOffDelay = 0.5f, BottomCheckDelay = 0.1f, MoveDownSeconds = 1f;
    private const int NewRowsOnMove = 2;

    public EarnedCoinsPuzzleManager? earnedCoins;
    public BallSpawner? ballSpawner;
    public RayPassing? rayPassing;
    public CannonController? cannonController;
    public BallHolder? ballHolder;
    public HexGrid? gridHex;
    public int ballLayer = 256;
    public GameObject? startButton;
    public Text? coinCountText;
    public List<BallColor> totalBallList = new(), similarBallList = new(), similarClosestBallList = new(), afterMatchBallList = new(), topConnectedBallList = new();
    public int ballCount;
    public int damagedBallCount;

    private readonly List<BallColor> _floating = new();

    /// <summary>The run is over (the bottom line reached): the field moves no more until the restart.</summary>
    private bool _over;

    protected override void Start()
    {
        startButton?.SetActive(true);
        if (cannonController is not null) cannonController.isPlayable = false;
        ShowCoins();
    }

    private void ShowCoins()
    {
        if (coinCountText is not null) coinCountText.text = damagedBallCount.ToString(CultureInfo.InvariantCulture);
    }

    private void Playable(bool on)
    {
        if (cannonController is not null) cannonController.isPlayable = on;
    }

    public void StartButton()
    {
        startButton?.SetActive(false);
        StartCoroutine(StartSoon());
    }

    private IEnumerator StartSoon()
    {
        yield return new WaitForSeconds(StartDelay);
        Playable(true);
    }

    public void CheckBall(BallColor ball)
    {
        ballCount++;
        afterMatchBallList.Clear();
        topConnectedBallList.Clear();
        BallField.Land(ball, transform, gridHex, totalBallList, similarBallList, similarClosestBallList);
        // Nothing fires until this turn's bottom check.
        if (ballHolder is not null) ballHolder.isballSpawned = false;
        StartCoroutine(Pop());
    }

    private IEnumerator Pop()
    {
        yield return new WaitForSeconds(PopDelay);
        if (similarClosestBallList.Count < PopAtLeast)
        {
            MoveBallDown();
            yield break;
        }
        foreach (BallColor b in similarClosestBallList) Burst(b);
        damagedBallCount++;
        ShowCoins();
        earnedCoins?.GiveCoinsRuntime(1, similarClosestBallList[0].transform);
        ballCount = 0;
        yield return new WaitForSeconds(TurnOffDelay);
        ReturnToPool(similarClosestBallList);
        Drop();
    }

    /// <summary>The ball bursts: its effect plays, its picture and collider go; it stays in place until it is put away.</summary>
    private static void Burst(BallColor ball)
    {
        if (ball.transform.childCount > 0 && ball.transform.GetChild(0).GetComponent<ParticleEmitter>() is { } fx) fx.Play();
        if (ball.GetComponent<SpriteRenderer>() is { } sprite) sprite.enabled = false;
        BallField.SetCollider(ball.gameObject, false);
        E9AudioManager.instance?.PlaySound(0);
    }

    /// <summary>Hidden, with picture and collider back on, ready to be drawn from the pool again.</summary>
    private static void ReturnToPool(List<BallColor> balls)
    {
        foreach (BallColor b in balls)
        {
            b.gameObject.SetActive(false);
            if (b.GetComponent<SpriteRenderer>() is { } sprite) sprite.enabled = true;
            BallField.SetCollider(b.gameObject, true);
            b.isTopConnected = false;
        }
    }

    private void Drop()
    {
        BallField.ShownBalls(transform, afterMatchBallList);
        topConnectedBallList.Clear();
        foreach (BallColor b in afterMatchBallList)
            if (b.isTopConnected) topConnectedBallList.Add(b);
        BallField.FindFloating(afterMatchBallList, topConnectedBallList, ballLayer, _floating);
        foreach (BallColor b in _floating) Burst(b);
        if (_floating.Count > 0)
        {
            damagedBallCount++;
            ShowCoins();
            earnedCoins?.GiveCoinsRuntime(1, _floating[0].transform);
        }
        StartCoroutine(TurnOffFloating());
    }

    private IEnumerator TurnOffFloating()
    {
        yield return new WaitForSeconds(TurnOffDelay);
        ReturnToPool(_floating);
        _floating.Clear();
        MoveBallDown();
    }

    public void MoveBallDown()
    {
        if (ballCount < MAX_CONSECUTIVE_BALLS)
        {
            StartCoroutine(BottomCheck());
            return;
        }
        ballCount = 0;
        StartCoroutine(MovingDown());
    }

    private IEnumerator MovingDown()
    {
        Playable(false);
        Vector3 from = transform.position with { Z = 0f };
        Vector3 to = from - Vector3.UnitY;
        for (float t = 0f; t < MoveDownSeconds; t += Time.DeltaTime)
        {
            transform.position = Vector3.Lerp(from, to, t / MoveDownSeconds);
            yield return null;
        }
        transform.position = to;
        Playable(true);
        ballSpawner?.SpawnBallInTop(NewRowsOnMove);
        rayPassing?.RemoveIsTop();
        yield return BottomCheck();
    }

    private IEnumerator BottomCheck()
    {
        yield return new WaitForSeconds(BottomCheckDelay);
        if (rayPassing is not null)
        {
            rayPassing.DownLimitHited();
            // Once the bottom line is reached the run is over: the field is not pulled down again.
            if (!rayPassing.bottomLimitHitted && !_over && rayPassing.TopVisibleRowDamaged()) StartCoroutine(MovingDown());
            if (rayPassing.bottomLimitHitted)
            {
                rayPassing.bottomLimitHitted = false;
                EndRun();
            }
        }
        if (ballHolder is not null) ballHolder.isballSpawned = true;
    }

    /// <summary>The run is over: the cannon stops and the hub offers a restart.</summary>
    public void EndRun()
    {
        if (_over) return;
        _over = true;
        E9AudioManager.instance?.PlaySound(3);
        Playable(false);
        earnedCoins?.ShowCurrentPuzzleRestartPanel();
    }

    /// <summary>A new field after the player confirms the hub's restart panel; coins paid stay paid.</summary>
    public void RestartBallShooter()
    {
        if (ballHolder is { isballSpawned: false }) return;
        Playable(false);
        StopAllCoroutines();
        if (BallObjectPool.instance is { } pool)
        {
            foreach (GameObject ball in pool.ballObjectPoolList)
            {
                ball.SetActive(false);
                ball.transform.SetParent(pool.transform, worldPositionStays: false);
                BallField.SetCollider(ball, true);
                if (ball.GetComponent<SpriteRenderer>() is { } sprite) sprite.enabled = true;
                if (ball.GetComponent<BallColor>() is { } colour) colour.isTopConnected = false;
                if (ball.GetComponent<BallController>() is { } controller)
                {
                    controller.enabled = false;
                    controller.isMovable = false;
                }
            }
        }
        _over = false;
        damagedBallCount = 0;
        ShowCoins();
        BallObjectPool.instance?.StartBallShooter();
        startButton?.SetActive(false);
        Playable(true);
    }
}
