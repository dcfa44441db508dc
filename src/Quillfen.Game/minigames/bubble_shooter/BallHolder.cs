using System.Collections;

namespace QF_Common.QF_Extra_4;

/// <summary>The loading point in front of a level's cannon: after each shot the next ball of the sequence comes in 0.7 s later.</summary>
public sealed class BallHolder : Behaviour
{
    private const float LoadSeconds = 0.7f;

    public Transform? leftWall, rightWall, ballExchangeLimit;
    public CannonController? cannonController;
    public BallManager? ballManager;
    public GameObject? startingBall;
    public BallContainerSO ballContainerSO = new();
    public int ballIndex;
    public bool isballSpawned;

    protected override void Awake()
    {
        isballSpawned = true;
        if (Ball is { } loaded) Wire(loaded);
    }

    /// <summary>The ball loaded here, if any.</summary>
    public BallController? Ball => transform.childCount > 0 ? transform.GetChild(0).GetComponent<BallController>() : null;

    /// <summary>Gives <paramref name="ball"/> this level's walls, limit, cannon, manager and holder, and clears its anchor mark.</summary>
    public void Wire(BallController ball)
    {
        ball.cannonController = cannonController;
        ball.ballManager = ballManager;
        ball.ballHolder = this;
        ball.leftWall = leftWall;
        ball.rightWall = rightWall;
        ball.ballExchangeLimit = ballExchangeLimit;
        if (ball.GetComponent<BallColor>() is { } colour) colour.isTopConnected = false;
    }

    public void LoadNextBall()
    {
        isballSpawned = false;
        StartCoroutine(Loading());
    }

    private IEnumerator Loading()
    {
        List<GameObject> sequence = ballContainerSO.ballTransformList;
        GameObject? template = sequence.Count > 0 ? sequence[Math.Clamp(ballIndex, 0, sequence.Count - 1)] : startingBall;
        yield return new WaitForSeconds(LoadSeconds);
        if (template is not null) Create(template, transform);
        isballSpawned = true;
        ballIndex = ballIndex + 1 >= sequence.Count ? 0 : ballIndex + 1;
    }

    /// <summary>A wired copy of <paramref name="template"/> at the middle of <paramref name="parent"/>, upright.</summary>
    public BallController? Create(GameObject template, Transform parent)
    {
        GameObject ball = Instantiate(template, parent);
        BallField.Place(ball.transform, parent);
        ball.SetActive(true);
        BallController? controller = ball.GetComponent<BallController>();
        if (controller is not null) Wire(controller);
        return controller;
    }

    /// <summary>After a restart: a loaded holder takes a fresh starting ball.</summary>
    public void Restart()
    {
        if (!isballSpawned) return;
        if (Ball is { } old) DestroyBall(old.gameObject);
        if (startingBall is not null) Create(startingBall, transform);
    }

    /// <summary>Gone at once from the holder and from physics, destroyed at the end of the frame.</summary>
    public static void DestroyBall(GameObject ball)
    {
        ball.transform.SetParent(null, worldPositionStays: true);
        ball.SetActive(false);
        Destroy(ball);
    }
}
