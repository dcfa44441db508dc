using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_55.Puzzle_1;

/// <summary>
/// A ball of the ball wheel: locked while the wheel moves, then free to fall straight down. A red ball spoils the
/// target box. Landing on a surface tagged "MainCamera" sounds, except before the first move since the last reset.
/// </summary>
public sealed class Ball : Behaviour, ICollisionEnter2D
{
    public const string LandingTag = "MainCamera";

    public bool isRed;
    public Vector2 startPos;
    public Rigidbody2D? rb;
    public AudioManager? audiomanager;
    public Manager? manager;

    private bool _started;

    protected override void Awake() => Begin();

    /// <summary>Where the ball stood and its body, taken once.</summary>
    public void Begin()
    {
        if (_started) return;
        _started = true;
        startPos = new Vector2(transform.position.X, transform.position.Y);
        rb ??= GetComponent<Rigidbody2D>();
    }

    /// <summary>Free to fall: only its height may change.</summary>
    public void onGravity()
    {
        if (rb is null) return;
        rb.constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
        rb.WakeUp();
    }

    /// <summary>Locked where it stands.</summary>
    public void offGravity()
    {
        if (rb is null) return;
        rb.velocity = Vector2.Zero;
        rb.angularVelocity = 0f;
        rb.constraints = RigidbodyConstraints2D.FreezeAll;
    }

    public void resetBall()
    {
        Begin();
        offGravity();
        transform.position = new Vector3(startPos.X, startPos.Y, 0f);
        transform.eulerAngles = Vector3.Zero;
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (manager is { isFirstTime: false } && collision.gameObject.CompareTag(LandingTag)) audiomanager?.StartPlayingAudio(0);
    }
}
