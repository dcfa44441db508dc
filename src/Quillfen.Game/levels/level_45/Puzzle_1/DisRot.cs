using System.Numerics;

namespace QF_Common.QF2_Level_45.Puzzle_1;

/// <summary>
/// A disk of the disks-and-bars puzzle: a tap turns it 45 degrees (back when <see cref="isReverse"/>), blended over
/// the turn's time; when it stands still its angle is read and the bars it drives slide to the angle's place.
/// </summary>
public sealed class DisRot : Behaviour
{
    public const float Step = 45f;
    public const int SolvedAngle = -135;

    public Manager? manager;
    public DisRot? anotherDisk;
    public MovingBar? Bar1;
    public MovingBar? Bar2;
    public bool isReverse;

    /// <summary>The angle a skip sets (degrees).</summary>
    public float targetRot;

    /// <summary>The angles a reset restores, recorded when the disk is created.</summary>
    public Vector3 startRot;

    /// <summary>Clip 0: played on a tap.</summary>
    public AudioManager? playSound;

    private bool _turning;
    private float _from, _to, _fraction;

    protected override void Awake() => startRot = transform.localEulerAngles;

    /// <summary>A tap on the disk.</summary>
    public void OnTap()
    {
        if (manager is not { } board || board.isMoving() || board.isRotating) return;
        playSound?.StartPlayingAudio(0);
        board.isRotating = true;
        _from = transform.localEulerAngles.Z;
        _to = _from + (isReverse ? -Step : Step);
        _fraction = 0f;
        _turning = true;
    }

    protected override void Update()
    {
        if (!_turning || manager is not { } board) return;
        _fraction += Time.DeltaTime * board.RotationSpeed;
        if (_fraction < 1f)
        {
            SetAngle(_from + (_to - _from) * _fraction);
            return;
        }
        SetAngle(_to);
        _turning = false;
        Lock(GetZRotation(this));
        board.isRotating = false;
    }

    /// <summary>The bars' answer to the angle just reached: home on both disks solved, else the place the angle's size names.</summary>
    private void Lock(int r)
    {
        if (r == SolvedAngle && anotherDisk is { } other && GetZRotation(other) == SolvedAngle)
        {
            Slide(4);
            manager?.win();
            return;
        }
        Slide(Math.Abs(r) switch { 45 => 1, 90 => 2, 135 => 3, _ => 0 });
    }

    private void Slide(int place)
    {
        Bar1?.startUnlock(place);
        Bar2?.startUnlock(place);
    }

    /// <summary>
    /// The disk's angle in whole degrees from -179 to 180: rounded to the nearest degree and taken modulo 360, so a
    /// turn that ends a hair short of its angle (134.9999) still reads as it (135); an unreadable angle reads 0.
    /// </summary>
    public static int GetZRotation(DisRot disk) => WholeDegrees(disk.transform.localEulerAngles.Z);

    public static int WholeDegrees(float degrees)
    {
        if (!float.IsFinite(degrees)) return 0;
        int whole = (int)MathF.Round(degrees) % 360;
        if (whole < 0) whole += 360;
        return whole > 180 ? whole - 360 : whole;
    }

    private void SetAngle(float z) => transform.localEulerAngles = new Vector3(0f, 0f, z);

    public void resetDisk()
    {
        _turning = false;
        transform.localEulerAngles = startRot;
    }

    public void skip()
    {
        _turning = false;
        SetAngle(targetRot);
    }
}
