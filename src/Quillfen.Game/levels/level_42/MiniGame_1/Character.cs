using Quillfen.Engine.Animation;
using System.Numerics;
using Quillfen.Engine.Physics;
using EngineInput = Quillfen.Engine.Input.Input;

namespace QF_Common.QF2_Level_42.MiniGame_1;

/// <summary>
/// The climber of level 42's ladder: held up or down (the "Vertical" axis) it climbs once the press has lasted a
/// moment; a brittle step breaks under it and it hangs on, falling unless the jump button is pressed in time.
/// </summary>
public sealed class Character : Behaviour, ICollisionEnter2D
{
    public const string VerticalAxis = "Vertical";

    /// <summary>A press has to be held this long before the climber moves, so a tap does nothing.</summary>
    public const float HoldBeforeMoving = 0.2f;

    public const float FallMass = 60f;
    public const float JumpLift = 3f;
    public const float WinDelay = 0.5f;

    /// <summary>Where the skip puts the climber: the top of the ladder.</summary>
    public static readonly Vector3 SkipPosition = new(0f, 70.2f, 0f);

    public Animator? playerAnimation;
    public float speed = 5f;
    public Rigidbody2D? rb;
    public string currentanime = "";
    public Manager? manager;
    public GameObject? jumbButton;
    public GameObject? winButton;
    public Vector2 startPos;
    public float timer;
    public float minY;
    public MiniGameManager? minigame;

    /// <summary>Clip 0: climbing; clip 1: falling.</summary>
    public AudioManager? audioManager;

    protected override void Start()
    {
        rb ??= GetComponent<Rigidbody2D>();
        playerAnimation ??= GetComponent<Animator>();
        startPos = new Vector2(transform.position.X, transform.position.Y);
    }

    protected override void Update()
    {
        if (manager is not { canPlay: true } || rb is null) return;
        float v = EngineInput.GetAxisRaw(VerticalAxis);
        timer += Time.DeltaTime;
        if (v != 0f)
        {
            if (timer < HoldBeforeMoving) return;
            // The transform holds the body's pose as the last step wrote it.
            Vector3 at = transform.position;
            if (at.Y <= minY && v < 0f)
            {
                PutAt(new Vector2(at.X, minY - 0.1f));
                return;
            }
            rb.velocity = new Vector2(rb.velocity.X, v * speed);
            playanime("climb");
        }
        else
        {
            rb.velocity = Vector2.Zero;
            playanime("idle");
            timer = 0f;
        }
    }

    public void playanime(string s)
    {
        if (s == currentanime) return;
        if (s == "climb") audioManager?.StartPlayingAudio(0);
        else audioManager?.StopPlayingAudio();
        playerAnimation?.SetTrigger(s);
        currentanime = s;
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        GameObject other = collision.collider.gameObject;
        switch (other.tag)
        {
            case "Finish":
                Break(collision.collider, jumbButton);
                break;
            case "Respawn":
                Break(collision.collider, winButton);
                break;
            case "Player":
                audioManager?.StopPlayingAudio();
                break;
        }
    }

    private void Break(Collider2D step, GameObject? button)
    {
        button?.SetActive(true);
        step.GetComponent<Animator>()?.SetTrigger("broke");
        step.enabled = false;
        if (manager is not null) manager.canPlay = false;
        playanime("fall");
    }

    /// <summary>The climber lets go: it drops under gravity and the game is lost.</summary>
    public void fallPlayer()
    {
        if (rb is not null)
        {
            rb.mass = FallMass;
            rb.gravityScale = 1f;
        }
        if (manager is not null) manager.canPlay = false;
        playanime("fall");
        manager?.lose();
        audioManager?.StartPlayingAudio(1);
    }

    public void Jump()
    {
        playanime("jump");
        if (manager is not null) manager.canPlay = true;
    }

    public void winJump()
    {
        playanime("win");
        Invoke(nameof(callwin), WinDelay);
    }

    /// <summary>Called by the jump animation: the climber is lifted clear of the broken step.</summary>
    public void addForce()
    {
        Vector3 p = transform.position;
        PutAt(new Vector2(p.X, p.Y + JumpLift));
    }

    public void callwin() => manager?.win();

    public void resetPlayer()
    {
        CancelInvoke(nameof(callwin));
        if (rb is not null)
        {
            rb.mass = 0f;
            rb.gravityScale = 0f;
            rb.velocity = Vector2.Zero;
        }
        PutAt(startPos);
        timer = 0f;
        playanime("idle");
    }

    public void skipPlayer()
    {
        CancelInvoke(nameof(callwin));
        if (rb is not null) rb.velocity = Vector2.Zero;
        PutAt(new Vector2(SkipPosition.X, SkipPosition.Y));
        playanime("win");
    }

    private void PutAt(Vector2 position)
    {
        transform.position = new Vector3(position, 0f);
        if (rb is not null) rb.position = position;
    }
}
