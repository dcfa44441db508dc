using System.Collections;
using System.Numerics;

namespace QF_Common.QF2_Level_41.Puzzle_1;

/// <summary>
/// Level 41's dots and boxes against the computer. The player and the computer draw a line in turn, each brought by a
/// flying stick; whoever closes a box scores it (the player then draws again; the computer keeps taking boxes with
/// three sides). With every box taken the player wins on at least as many boxes as the computer, else the board
/// starts over half a second later. Nothing is saved.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float WinDelay = 3f;
    public const float WinCallDelay = 1f;
    public const float LostResetDelay = 0.5f;
    public const float SkipDelay = 1f;

    /// <summary>A stick this close to its line has landed.</summary>
    public const float Arrived = 0.00001f;

    public Box?[] allBoxes = [];
    public Line?[] allLines = [];
    public bool isAI;
    public bool isHaveChance;
    public int playerPoint;
    public int enemyPoint;
    public GameObject?[] playerPointlist = [];
    public GameObject?[] enemyPointlist = [];
    public GameObject? animationStickPH, animationStickPV, animationStickEH, animationStickEV;
    public Transform? PPoint, EPoint;

    /// <summary>Stick speed in world units per second.</summary>
    public float movingSpeed = 2000f;

    public bool isMoving;
    public bool Won;
    public PuzzleManager? puzzleManager;
    public AudioManager? audioManager;
    public AudioManager? audioManagerXBeep;

    private Coroutine? _flight;

    protected override void OnDisable() => resetGame();

    // The player's move

    public void PlayerTapped(Line line)
    {
        if (isAI || line.isOn || isMoving) return;
        audioManager?.StartPlayingAudio(0);
        isHaveChance = false;
        Fly(line, false, changePlayer);
    }

    // The flight of a stick and the line it draws

    private void Fly(Line line, bool byComputer, Action then)
    {
        GameObject? stick = byComputer ? (line.isVertical ? animationStickEV : animationStickEH) : (line.isVertical ? animationStickPV : animationStickPH);
        Transform? from = byComputer ? EPoint : PPoint;
        _flight = StartCoroutine(Flight(stick, from, line, byComputer, then));
    }

    private IEnumerator Flight(GameObject? stick, Transform? from, Line line, bool byComputer, Action then)
    {
        isMoving = true;
        if (stick is not null)
        {
            stick.transform.position = (from ?? line.transform).position with { Z = 0f };
            stick.SetActive(true);
            var target = new Vector2(line.transform.position.X, line.transform.position.Y);
            while (Vector2.Distance(Flat(stick.transform), target) > Arrived)
            {
                stick.transform.position = new Vector3(Mathf.MoveTowards(Flat(stick.transform), target, movingSpeed * Time.DeltaTime), 0f);
                yield return null;
            }
            stick.SetActive(false);
        }
        line.onLine(byComputer);
        audioManager?.StartPlayingAudio(1);
        updateBox();
        _flight = null;
        then();
        if (_flight is null && !_ended) isMoving = false;
    }

    private static Vector2 Flat(Transform t) => new(t.position.X, t.position.Y);

    /// <summary>Every box takes the drawn lines; a box completed now is scored for whoever drew.</summary>
    public void updateBox()
    {
        foreach (Box? box in allBoxes)
        {
            if (box is null || !box.updateBox()) continue;
            box.Score(isAI);
            if (isAI) SetScore(ref enemyPoint, enemyPointlist, enemyPoint + 1);
            else
            {
                SetScore(ref playerPoint, playerPointlist, playerPoint + 1);
                winCheck();
                isHaveChance = true;
            }
            audioManagerXBeep?.StartPlayingAudio(0);
        }
    }

    private static void SetScore(ref int score, GameObject?[] display, int value)
    {
        if ((uint)score < (uint)display.Length) display[score]?.SetActive(false);
        score = value;
        if ((uint)score < (uint)display.Length) display[score]?.SetActive(true);
    }

    // Turns

    private void changePlayer()
    {
        if (isHaveChance || winCheck()) return;
        if (!isAI)
        {
            isAI = true;
            ComputerMove();
            Shuffle();
        }
        else isAI = false;
    }

    private void ComputerMove()
    {
        if (First(3) is { } taking && taking.MissingLine() is { } closing)
        {
            Fly(closing, true, ComputerMove);
            return;
        }
        for (int n = 0; n <= 2; n++)
        {
            if (First(n) is not { } box || box.MissingLine() is not { } line) continue;
            Fly(line, true, changePlayer);
            winCheck();
            return;
        }
        winCheck();
    }

    private Box? First(int count) => Array.Find(allBoxes, b => b is { isComplete: false } && b.count == count);

    /// <summary>Each entry swapped with one drawn uniformly from the whole order.</summary>
    private void Shuffle()
    {
        for (int i = 0; i < allBoxes.Length; i++)
        {
            int j = Random.Range(0, allBoxes.Length);
            (allBoxes[i], allBoxes[j]) = (allBoxes[j], allBoxes[i]);
        }
    }

    private bool _ended;

    /// <summary>The end test: true when every box is taken (a tie is the player's).</summary>
    public bool winCheck()
    {
        if (!Array.TrueForAll(allBoxes, b => b is null || b.isComplete)) return false;
        isMoving = true;
        _ended = true;
        if (playerPoint >= enemyPoint) Invoke(nameof(PuzzleWin), WinDelay);
        else Invoke(nameof(resetGame), LostResetDelay);
        return true;
    }

    public void PuzzleWin()
    {
        if (Won) return;
        Won = true;
        Invoke(nameof(WinCall), WinCallDelay);
    }

    public void WinCall() => puzzleManager?.OnPuzzleCompleted.Invoke();

    // The frame's controls

    public void resetGame()
    {
        if (_flight is not null) StopCoroutine(_flight);
        _flight = null;
        foreach (GameObject? stick in new[] { animationStickPH, animationStickPV, animationStickEH, animationStickEV }) stick?.SetActive(false);
        ClearBoard();
        isMoving = false;
        _ended = false;
    }

    private void ClearBoard()
    {
        SetScore(ref playerPoint, playerPointlist, 0);
        SetScore(ref enemyPoint, enemyPointlist, 0);
        foreach (Line? line in allLines) line?.offLine();
        foreach (Box? box in allBoxes) box?.ResetBox();
        isAI = false;
    }

    public void skipGame()
    {
        if (Won) return;
        Won = true;
        ClearBoard();
        foreach (Line? line in allLines) line?.onLine(false);
        foreach (Box? box in allBoxes)
        {
            if (box is null) continue;
            box.updateBox();
            box.Score(false);
            SetScore(ref playerPoint, playerPointlist, playerPoint + 1);
        }
        isMoving = true;
        _ended = true;
        Invoke(nameof(WinCall), SkipDelay);
    }

    /// <summary>The frame's stop and continue: a stopped board refuses taps; a flight under way still lands.</summary>
    public void OnPuzzleStop(bool canMove) => isMoving = !canMove;
}
