using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using QF_Common.QF_Extra_4;
using UTF;

namespace QF_Common.QF_Extra_9;

/// <summary>
/// A pooled ball of the endless shooter while its controller is on: loaded in the holder it fires on a release of
/// the pointer in the play space, flies like the level shooter's balls and stops at the top wall or on touching
/// anything; a stopped ball is checked by the field and its controller goes off.
/// </summary>
public sealed class BallController : Behaviour, ICollisionEnter2D
{
    public float moveSpeed = 14f;
    public int ballRotate = 30;
    public bool isMovable;
    public Rigidbody2D? rb;
    public BallColor? ballColor;
    public Transform? leftWall, rightWall, topWall, ballExchangeLimit;
    public CannonController? cannonController;
    public BallHolder? ballHolder;
    public BallShooterManager? ballShooterManager;

    private TrailRenderer? _trail;

    protected override void Awake()
    {
        rb ??= GetComponent<Rigidbody2D>();
        ballColor ??= GetComponent<BallColor>();
        _trail = GetComponent<TrailRenderer>();
    }

    protected override void Update()
    {
        if (cannonController is not { isPlayable: true, canPlay: true }) return;
        if (!isMovable && ballHolder is { isballSpawned: true } && transform.parent == ballHolder.transform && cannonController.pressAimed
            && ShooterAim.ReleasedInPlaySpace(cannonController.cameraMain ?? Camera.main, leftWall, rightWall, ballExchangeLimit))
            Fire();
        if (!isMovable) return;
        ShooterAim.Fly(transform, moveSpeed, ballRotate, leftWall, rightWall);
        if (topWall is not null && transform.position.Y >= topWall.localPosition.Y) StopBall();
    }

    private void Fire()
    {
        isMovable = true;
        transform.SetParent(null, worldPositionStays: true);
        if (ballHolder is not null) ballHolder.isballSpawned = false;
        E9AudioManager.instance?.PlaySound(1);
        Trail(true);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (isMovable) StopBall();
    }

    private void StopBall()
    {
        isMovable = false;
        transform.eulerAngles = System.Numerics.Vector3.Zero;
        if (rb is not null) rb.bodyType = RigidbodyType2D.Static;
        Trail(false);
        ballHolder?.LoadBall();
        if (ballColor is not null) ballShooterManager?.CheckBall(ballColor);
        enabled = false;
    }

    private void Trail(bool on)
    {
        if (_trail is null) return;
        _trail.emitting = on;
        if (!on) _trail.Clear();
    }
}
