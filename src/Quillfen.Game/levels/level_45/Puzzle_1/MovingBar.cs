using System.Numerics;

namespace QF_Common.QF2_Level_45.Puzzle_1;

/// <summary>A bar of the disks-and-bars puzzle: it slides sideways to one of its five places; place 4 is home (solved).</summary>
public sealed class MovingBar : Behaviour
{
    public const float ArriveSquared = 1e-10f;
    public const int Home = 4;

    /// <summary>The bar's horizontal places, 0 to 4 (board units).</summary>
    public float[] Xvalues = new float[5];

    public Manager? manager;

    /// <summary>Clip 0: played when the bar starts to move.</summary>
    public AudioManager? playSound;

    public bool isMoving;
    public Vector2 startPos;

    private Vector2 _target;

    protected override void Awake() => startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);

    public void startUnlock(int i)
    {
        if ((uint)i >= (uint)Xvalues.Length) return;
        isMoving = true;
        playSound?.StartPlayingAudio(0);
        _target = new Vector2(Xvalues[i], transform.localPosition.Y);
    }

    protected override void Update()
    {
        if (!isMoving) return;
        var here = new Vector2(transform.localPosition.X, transform.localPosition.Y);
        Vector2 p = Mathf.MoveTowards(here, _target, (manager?.movingSpeed ?? 0) * Time.DeltaTime);
        transform.localPosition = new Vector3(p, 0f);
        if (Vector2.DistanceSquared(p, _target) < ArriveSquared) isMoving = false;
    }

    public void resetBar()
    {
        isMoving = false;
        transform.localPosition = new Vector3(startPos, 0f);
    }

    public void skipGame()
    {
        isMoving = false;
        if (Xvalues.Length > Home) transform.localPosition = new Vector3(Xvalues[Home], transform.localPosition.Y, 0f);
    }
}
