using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;

namespace QF_Common.QF_Extra_4;

/// <summary>
/// A shooter ball of a level: loaded in the holder it waits to be fired by a release of the pointer in the play
/// space; in flight it climbs along its own up axis, turning back from the walls, until it touches the ceiling or
/// a ball, where it becomes a fixed ball of the field.
/// </summary>
public sealed class BallController : Behaviour, ICollisionEnter2D
{
    public const string CeilingTag = "Player";

    public float moveSpeed = 14f;
    public int ballRotate = 30;
    public bool isMovable;
    public Rigidbody2D? rb;
    public BallColor? ballColor;
    public BallController? ballController;
    public Transform? leftWall, rightWall, ballExchangeLimit;
    public CannonController? cannonController;
    public BallHolder? ballHolder;
    public BallManager? ballManager;
    public bool lastBallFixed;

    protected override void Awake()
    {
        rb ??= GetComponent<Rigidbody2D>();
        ballColor ??= GetComponent<BallColor>();
        ballController = this;
    }

    protected override void Start() => lastBallFixed = true;

    protected override void Update()
    {
        if (LevelManager.instance is not { CanPlay: true } || cannonController is not { isPlayable: true }) return;
        if (!isMovable && lastBallFixed && cannonController.pressAimed && transform.parent?.GetComponent<BallHolder>() is not null
            && ShooterAim.ReleasedInPlaySpace(cannonController.cameraMain ?? Camera.main, leftWall, rightWall, ballExchangeLimit))
            Fire();
        if (isMovable) ShooterAim.Fly(transform, moveSpeed, ballRotate, leftWall, rightWall);
    }

    private void Fire()
    {
        isMovable = true;
        transform.SetParent(null, worldPositionStays: true);
        lastBallFixed = false;
        ballHolder?.LoadNextBall();
        if (ballManager is not null) ballManager.ballCount--;
        cannonController?.PlayShootClip();
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!isMovable) return;
        if (collision.gameObject.CompareTag(CeilingTag) && ballColor is not null) ballColor.isTopConnected = true;
        StopBall();
    }

    /// <summary>The ball comes to rest as a fixed ball of the field (no body of its own, no controller) and is checked.</summary>
    public void StopBall()
    {
        if (ballManager is null) return;
        lastBallFixed = true;
        isMovable = false;
        if (rb is not null) rb.bodyType = RigidbodyType2D.Static;
        transform.eulerAngles = System.Numerics.Vector3.Zero;
        enabled = false;
        Destroy(this);
        if (ballColor is not null) ballManager.CheckBall(ballColor);
    }
}
