/*
 * Keeps the cannon loaded: LoadBall draws a hidden ball from the pool, places it here and gives it
 * the walls, cannon and manager its flight needs. It runs when a run starts and again from
 * BallController.StopBall. The isballSpawned flag is a shared gate: firing, swapping and
 * restarting are refused while it is false.
 */
using Quillfen.Engine.Physics;
using QF_Common.QF_Extra_4;

namespace QF_Common.QF_Extra_9;

/// <summary>The loading point of the endless shooter's cannon: whatever ball the pool gives, at once.</summary>
public sealed class BallHolder : Behaviour
{
    public Transform? leftWall, rightWall, topWall, ballExchangeLimit;
    public CannonController? cannonController;
    public BallShooterManager? ballShooterManager;
    public bool isballSpawned;

    protected override void OnEnable()
    {
        isballSpawned = true;
        BallObjectPool.OnGameStarted += LoadBall;
    }

    protected override void OnDisable() => BallObjectPool.OnGameStarted -= LoadBall;

    public bool GetGameStatus() => cannonController is { isPlayable: true };

    /// <summary>The ball loaded here, if any.</summary>
    public BallController? Ball => transform.childCount > 0 ? transform.GetChild(0).GetComponent<BallController>() : null;

    public void LoadBall()
    {
        GameObject? ball = BallObjectPool.instance?.GetBallFromPool();
        if (ball is null)
        {
            // Every ball is in play: the run cannot go on.
            Debug.LogWarning("[BallHolder] the pool has no ball left to load.");
            ballShooterManager?.EndRun();
            return;
        }
        ball.SetActive(true);
        BallField.Place(ball.transform, transform);
        // A reused ball may still have the Static body it got when it stopped or came in with a
        // row.
        if (ball.GetComponent<Rigidbody2D>() is { } rb) rb.bodyType = RigidbodyType2D.Dynamic;
        if (ball.GetComponent<BallController>() is { } controller)
        {
            controller.enabled = true;
            SetBallReference(controller);
        }
        // After a landing, CheckBall runs next and sets this false again, so the new ball cannot
        // fire until BottomCheck ends.
        isballSpawned = true;
    }

    public void SetBallReference(BallController ball)
    {
        ball.leftWall = leftWall;
        ball.rightWall = rightWall;
        ball.topWall = topWall;
        ball.ballExchangeLimit = ballExchangeLimit;
        ball.cannonController = cannonController;
        ball.ballShooterManager = ballShooterManager;
        ball.ballHolder = this;
    }

}
