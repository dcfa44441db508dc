using Quillfen.Engine.Audio;
using System.Collections;
using System.Numerics;

namespace QF_Common.Qf2_Level_53.Puzzle_1;

/// <summary>
/// Level 53's star tracks: coloured stars on a circle, a line and two hexagon paths. The circle turns its stars one
/// place either way; an open track shifts all its stars one point towards an end that is free, keeping their gaps.
/// Solved when every win place holds a star of its colour: the win text shows, the token is saved and the frame
/// completes 0.8 s later. Buttons are locked while stars move, after the win and while the frame is paused.
/// </summary>
public sealed class Manager : Behaviour
{
    public const string SolvedToken = "Puzzle1Completed";
    public const float WinDelay = 0.8f;

    /// <summary>A star this close to its target is put on it (board units).</summary>
    public const float Arrived = 0.01f;

    public Point?[] CirclePoint = [];
    public Point?[] LinePoint = [];
    public Point?[] Hex1 = [];
    public Point?[] Hex2 = [];
    public Point?[] winPoints = [];
    public Star?[] allStars = [];

    /// <summary>Star speed in board units per second.</summary>
    public float moveSpeed = 600f;

    public bool isMoving;
    public PuzzleManager? puzzleManager;
    public BaseLevelManager? levelManager;
    public GameObject? winText;
    public AudioSource? moveSound;
    public List<Star?> objectsToMove = new();
    public List<Star> targetObjects = new();
    public List<Vector3> positions = new();

    private Coroutine? _move;

    /// <summary>The move of a button's <paramref name="count"/>; any other count moves nothing.</summary>
    public void Move(int count)
    {
        switch (count)
        {
            case 0 or 1: startCircleMotion(count); break;
            case 2 or 3: startLineMotion(count); break;
            case 4 or 5: startHexMotion1(count); break;
            case 6 or 7: startHexMotion2(count); break;
        }
    }

    public void startCircleMotion(int count)
    {
        Collect(CirclePoint, keepGaps: false);
        List<Star> stars = [.. objectsToMove.OfType<Star>()];
        if (stars.Count < 2) return;
        targetObjects.Clear();
        positions.Clear();
        int step = count == 0 ? 1 : -1;
        for (int k = 0; k < stars.Count; k++)
        {
            targetObjects.Add(stars[k]);
            positions.Add(stars[(k + step + stars.Count) % stars.Count].transform.localPosition with { Z = 0f });
        }
        StartMove();
    }

    public void startLineMotion(int count) => Shift(LinePoint, towardsFirst: count == 2);

    public void startHexMotion1(int count) => Shift(Hex1, towardsFirst: count == 4);

    public void startHexMotion2(int count) => Shift(Hex2, towardsFirst: count == 6);

    /// <summary>Every star of the track one point towards its first or last point, when that end is free.</summary>
    private void Shift(Point?[] track, bool towardsFirst)
    {
        Collect(track, keepGaps: true);
        if (objectsToMove.Count == 0) return;
        int end = towardsFirst ? 0 : objectsToMove.Count - 1;
        if (objectsToMove[end] is not null) return;
        int step = towardsFirst ? -1 : 1;
        targetObjects.Clear();
        positions.Clear();
        for (int k = 0; k < objectsToMove.Count; k++)
        {
            if (objectsToMove[k] is not { } star || track[k + step] is not { } to) continue;
            targetObjects.Add(star);
            positions.Add(to.transform.localPosition with { Z = 0f });
        }
        if (targetObjects.Count > 0) StartMove();
    }

    /// <summary>The star on each point of the track in order; with <paramref name="keepGaps"/> an empty point leaves an empty entry.</summary>
    private void Collect(Point?[] track, bool keepGaps)
    {
        objectsToMove.Clear();
        foreach (Point? point in track)
        {
            Star? star = point?.getObject();
            if (star is not null || keepGaps) objectsToMove.Add(star);
        }
    }

    private void StartMove()
    {
        isMoving = true;
        moveSound?.Play();
        _move = StartCoroutine(MoveStars());
    }

    private IEnumerator MoveStars()
    {
        bool allPlaced = false;
        while (!allPlaced)
        {
            allPlaced = true;
            float step = moveSpeed * Time.DeltaTime;
            for (int i = 0; i < targetObjects.Count; i++)
            {
                Transform t = targetObjects[i].transform;
                if (Vector3.Distance(t.localPosition, positions[i]) <= Arrived) t.localPosition = positions[i];
                else
                {
                    t.localPosition = Mathf.MoveTowards(t.localPosition, positions[i], step);
                    allPlaced = false;
                }
            }
            yield return null;
        }
        _move = null;
        isMoving = false;
        winCheck();
    }

    /// <summary>Every win place, in order, must hold a star of its colour.</summary>
    public void winCheck()
    {
        foreach (Point? point in winPoints)
            if (point is null || !point.winCheck()) return;
        win();
    }

    private void win()
    {
        winText?.SetActive(true);
        isMoving = true;
        levelManager?.AddCustomStringToSaveData(SolvedToken);
        Invoke(nameof(PuzzleCompleted), WinDelay);
    }

    public void PuzzleCompleted() => puzzleManager?.OnPuzzleCompleted.Invoke();

    public void skipGame()
    {
        StopMove();
        foreach (Star? star in allStars) star?.skipStar();
        winText?.SetActive(true);
        isMoving = true;
        Invoke(nameof(PuzzleCompleted), WinDelay);
    }

    public void resetGame()
    {
        StopMove();
        CancelInvoke(nameof(PuzzleCompleted));
        foreach (Star? star in allStars) star?.resetStar();
        winText?.SetActive(false);
        isMoving = false;
    }

    /// <summary>The frame's stop (false) locks the buttons; its continue (true) frees them.</summary>
    public void canPlay(bool can) => isMoving = !can;

    private void StopMove()
    {
        if (_move is not null) StopCoroutine(_move);
        _move = null;
    }
}
