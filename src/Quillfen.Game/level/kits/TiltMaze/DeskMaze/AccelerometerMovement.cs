using System.Globalization;
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Sensors;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_42.puzzle;

/// <summary>
/// The ball of level 42's tilt maze: it rolls at full speed toward the device's tilt, or, on a device without an
/// accelerometer, the way the held arrow button points. Thirty seconds to reach the goal; then it starts over.
/// </summary>
public sealed class AccelerometerMovement : Behaviour
{
    public const float TimeAllowed = 30f;
    public const float CompletionDelay = 1f;

    public float movementSpeed = 5f;
    public Rigidbody2D? rb;
    public Vector2 movementInput;
    public Transform? targetPos;
    public bool move;
    public bool isGyrosCope;
    public Vector2 startPosition;
    public GameObject? buttons;
    public Text? timerText;
    public bool isStart;
    public float TargetTime = TimeAllowed;
    public bool isWin;
    public bool canplay = true;
    public PuzzleManager? puzzleManager;

    protected override void Awake() => rb ??= GetComponent<Rigidbody2D>();

    protected override void Start()
    {
        startPosition = new Vector2(transform.position.X, transform.position.Y);
        isGyrosCope = DeviceMotion.HasAccelerometer;
        ResetFunc();
    }

    protected override void OnEnable()
    {
        if (!isStart) isStart = true;
        else ResetFunc();
    }

    public void ResetFunc()
    {
        if (isGyrosCope)
        {
            SetGravity(1f);
            PutAt(startPosition);
            buttons?.SetActive(false);
            DisableMove();
        }
        else
        {
            PutAt(startPosition);
            SetGravity(0f);
            movementInput = Vector2.Zero;
            buttons?.SetActive(true);
            EnableMove();
        }
        isWin = false;
        TargetTime = TimeAllowed;
    }

    public void EnableMove()
    {
        move = true;
        SetGravity(1f);
    }

    public void DisableMove()
    {
        move = false;
        SetGravity(0f);
    }

    protected override void Update()
    {
        if (!canplay) return;
        if (rb is not null) rb.velocity = isGyrosCope ? Tilt() * movementSpeed : move ? movementInput * movementSpeed : Vector2.Zero;
        Timer();
    }

    /// <summary>The tilt's direction, at length 1 whatever its size.</summary>
    // The whole seconds the label shows: it is written again only when they change, not every frame.
    private int _shownSeconds = -1;

    private static Vector2 Tilt()
    {
        Vector3 a = DeviceMotion.Acceleration;
        var flat = new Vector2(a.X, a.Y);
        return flat.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(flat);
    }

    public void Timer()
    {
        if (!isWin && TargetTime > 0f)
        {
            TargetTime -= Time.DeltaTime;
            int seconds = (int)TargetTime;
            if (timerText is not null && seconds != _shownSeconds)
            {
                _shownSeconds = seconds;
                timerText.text = "00:00:" + seconds.ToString(CultureInfo.InvariantCulture);
            }
        }
        if (TargetTime <= 0f && !isWin) ResetFunc();
    }

    public void skip()
    {
        if (isWin) return;                       // won or skipped already: its completion is on its way
        if (targetPos is not null) PutAt(new Vector2(targetPos.position.X, targetPos.position.Y));
        isWin = true;
        Invoke(nameof(puzzlecompleted), CompletionDelay);
    }

    public void puzzlecompleted() => puzzleManager?.OnPuzzleCompleted.Invoke();

    public void setcanplay(bool canplay) => this.canplay = canplay;

    public void enableGyrosCope() => isGyrosCope = true;

    public void disableGyroscope() => isGyrosCope = false;

    private void SetGravity(float scale)
    {
        if (rb is not null) rb.gravityScale = scale;
    }

    private void PutAt(Vector2 position)
    {
        transform.position = new Vector3(position, 0f);
        if (rb is not null)
        {
            rb.position = position;
            rb.velocity = Vector2.Zero;
        }
    }
}
