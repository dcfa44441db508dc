using System.Numerics;
using Quillfen.Engine.Tweening;

namespace QF_Common.QF_Level_54;

/// <summary>
/// Level 54's pipe solving: pipe pieces start scrambled, each tap turns one a quarter turn, and the solving is won
/// when every counted piece stands at one of its accepted angles. One turn runs at a time, counted or not. The win
/// (or the frame's skip) saves the truck's third step, sets the pipes pulsing and completes the frame 2 s later.
/// </summary>
public sealed class BG3pipesolving_54 : Behaviour
{
    public const string CompletedToken = "BG3TruckStartingProces3";
    public const float CompleteDelay = 2f;
    public const float SkipTurnSeconds = 1f;
    public const float PulseSeconds = 1f;
    public const int PulseVibrato = 10;
    public const float PulseElasticity = 0.4f;
    public static readonly Vector3 Pulse = new(0.2f, 0.2f, 0f);

    /// <summary>The pieces that stand right from the start, whatever the scramble does to them.</summary>
    public static readonly int[] RightFromStart = [0, 1, 3, 14, 20];

    /// <summary>The four scrambling turns, chosen with equal chance.</summary>
    public static readonly float[] ScrambleTurns = [180f, -180f, 90f, -90f];

    public float duration = 0.2f;
    public bool Isrotating;
    public bool[] Isintherotationvalue = new bool[21];
    public List<GameObject?> Moveobjects = new();
    public bool Iswin;
    public List<GameObject?> ChangeRotation = new();
    public List<Vector3> Rotationinitialvalue = new();
    public SolvingManager? Oncompleted;
    public AudioManager? Onaudio;

    private readonly List<Vector3> _pulseScales = new();
    private Action? _valveTurned;

    private void ValveTurned() => Isrotating = false;

    protected override void Start()
    {
        Rotationinitialvalue.Clear();
        foreach (GameObject? piece in ChangeRotation) Rotationinitialvalue.Add(piece?.transform.eulerAngles ?? Vector3.Zero);
        _pulseScales.Clear();
        foreach (GameObject? o in Moveobjects) _pulseScales.Add(o?.transform.localScale ?? Vector3.One);
    }

    protected override void OnDisable() => Reset();

    /// <summary>Every scrambled piece turned a half or a quarter turn either way; the flags stay as they were.</summary>
    public void RotateRandom()
    {
        foreach (GameObject? piece in ChangeRotation)
            piece?.transform.Rotate(ScrambleTurns[Random.Range(0, ScrambleTurns.Length)]);
    }

    /// <summary>The win test after a counted turn: play goes on until every piece stands right.</summary>
    public void Firstset()
    {
        foreach (bool right in Isintherotationvalue)
        {
            if (right) continue;
            Isrotating = false;
            return;
        }
        Iswin = true;
        Oncompleted?.BaseLevelManager?.AddCustomStringToSaveData(CompletedToken);
        Invoke(nameof(callater), CompleteDelay);
        Onaudio?.StartPlayingAudio(1);
        foreach (GameObject? o in Moveobjects)
            o?.transform.PunchScale(Pulse, PulseSeconds, PulseVibrato, PulseElasticity).SetLoops(-1);
    }

    /// <summary>A piece that does not count: it turns while no other turns, and nothing is judged.</summary>
    public void BG3Noninterchangeable_54(GameObject piece)
    {
        if (Isrotating || piece is null) return;
        Isrotating = true;
        piece.transform.RotateTo(new Vector3(0f, 0f, piece.transform.eulerAngles.Z + BG3pipeChanger_54.Step), duration).OnComplete(_valveTurned ??= ValveTurned);
    }

    /// <summary>The pieces back where they started, only the pieces right from the start flagged, the pulsing stopped.</summary>
    public void Reset()
    {
        Isrotating = false;
        Iswin = false;
        for (int i = 0; i < ChangeRotation.Count && i < Rotationinitialvalue.Count; i++)
            if (ChangeRotation[i] is { } piece)
            {
                Tweens.Kill(piece.transform);
                piece.transform.eulerAngles = Rotationinitialvalue[i];
            }
        for (int i = 0; i < Moveobjects.Count && i < _pulseScales.Count; i++)
            if (Moveobjects[i] is { } o)
            {
                Tweens.Kill(o.transform);
                o.transform.localScale = _pulseScales[i];
            }
        Array.Fill(Isintherotationvalue, false);
        foreach (int right in RightFromStart)
            if (right < Isintherotationvalue.Length) Isintherotationvalue[right] = true;
    }

    /// <summary>The skip: every scrambled piece turns upright and the frame completes as on a win.</summary>
    public void RotaeAllobjectsinZero()
    {
        Iswin = true;
        Oncompleted?.BaseLevelManager?.AddCustomStringToSaveData(CompletedToken);
        foreach (GameObject? piece in ChangeRotation) piece?.transform.RotateTo(Vector3.Zero, SkipTurnSeconds);
        Invoke(nameof(callater), CompleteDelay);
    }

    public void callater() => Oncompleted?.OnSolvingCompleted.Invoke();
}
