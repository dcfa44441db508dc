using System.Numerics;

namespace QF_Common.QF2_Level_47.Puzzle_3;

/// <summary>
/// The colour rows' win test: each frame every colour's pieces are compared with its marks; when all six rows were
/// complete at the last check the frame is told, once per solved board.
/// </summary>
public sealed class Managers : Behaviour
{
    public const float LaterSeconds = 0.5f;

    public Transform[] red = [];
    public Transform[] orange = [];
    public Transform[] purple = [];
    public Transform[] green = [];
    public Transform[] yellow = [];
    public Transform[] blue = [];
    public Transform[] redpoints = [];
    public Transform[] orangepoints = [];
    public Transform[] purplepoints = [];
    public Transform[] greenpoints = [];
    public Transform[] yellowpoints = [];
    public Transform[] bluepoints = [];
    public bool redon;
    public bool orangeon;
    public bool purpleon;
    public bool greenon;
    public bool yellowon;
    public bool blueon;
    public Transform?[] restart = [];
    public Transform?[] pointrestart = [];
    public PuzzleManager? puzzleManager;

    /// <summary>How near a piece must lie to a mark, in board units.</summary>
    public float matchDistance = 0.1f;

    /// <summary>The frame has been told of this solved board.</summary>
    public bool isWin;

    protected override void Update() => checkingcontions();

    protected override void OnDisable() => RestartGame();

    public void checkingcontions()
    {
        Onlight();
        float threshold = matchDistance * (transform.lossyScale.X is > 0f and var s ? s : 1f);
        redon = ArePositionsMatching(red, redpoints, threshold);
        orangeon = ArePositionsMatching(orange, orangepoints, threshold);
        purpleon = ArePositionsMatching(purple, purplepoints, threshold);
        greenon = ArePositionsMatching(green, greenpoints, threshold);
        yellowon = ArePositionsMatching(yellow, yellowpoints, threshold);
        blueon = ArePositionsMatching(blue, bluepoints, threshold);
    }

    public void Onlight()
    {
        if (isWin || !(redon && orangeon && purpleon && greenon && yellowon && blueon)) return;
        isWin = true;
        puzzleManager?.OnPuzzleCompleted.Invoke();
        Debug.Log("win");
        Invoke(nameof(CallLater), LaterSeconds);
    }

    /// <summary>Every piece lies within <paramref name="threshold"/> of some mark (3D distance); no pieces is true, pieces and no marks false.</summary>
    public static bool ArePositionsMatching(Transform[] pieces, Transform[] marks, float threshold)
    {
        foreach (Transform piece in pieces)
        {
            bool near = false;
            foreach (Transform mark in marks)
                if (Vector3.Distance(piece.position, mark.position) <= threshold)
                {
                    near = true;
                    break;
                }
            if (!near) return false;
        }
        return true;
    }

    public void skip()
    {
        if (isWin) return;
        isWin = true;
        puzzleManager?.OnPuzzleCompleted.Invoke();
        Invoke(nameof(CallLater), LaterSeconds);
    }

    public void CallLater() { }

    public void RestartGame()
    {
        AreaSwapper.PutUnder(restart, pointrestart);
        redon = orangeon = purpleon = greenon = yellowon = blueon = false;
        isWin = false;
    }
}
