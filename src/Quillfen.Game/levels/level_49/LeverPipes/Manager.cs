using System.Collections;
using System.Numerics;
using QF_Common;

namespace QF_Level_49.Puzzle_1;

/// <summary>
/// Level 49's levers and pipes: four levers raise and lower four swords in linked groups (each sword goes top,
/// middle, bottom, middle, top, … a step a pull); a pipe drops onto its place when all four swords stand at its
/// height (the first at the top, the second in the middle, the third at the bottom). Three pipes dropped win. Each
/// pipe counts once; the swords start in the states their scene heights show. Distances are in the board's units.
/// </summary>
public sealed class Manager : Behaviour
{
    public const int Top = 0;
    public const int Bottom = 2;
    public const float WinDelay = 1f;
    public const float GrowSeconds = 0.2f;
    public const float DropSeconds = 1f;
    public const float GrowScale = 1.2f;
    public const float ArriveDistance = 0.01f;

    public GameObject? FirstObjSword;
    public GameObject? SecondObjSword;
    public GameObject? ThirdObjSword;
    public GameObject? FourObjSword;
    public int[] allSword = new int[4];
    public int[] ids = [2, 1, 0, 1];
    public Vector3[] allSwordPos = new Vector3[4];
    public GameObject? pipeOne;
    public GameObject? pipeTwo;
    public GameObject? pipeThree;
    public Vector3[] allpipesPos = new Vector3[3];
    public GameObject? parentPipes;
    public GameObject? targetPos;
    public int droped;
    public float speed = 5f;

    /// <summary>One step of a sword's height.</summary>
    public float stepDistance = 2.55f;

    public float moveDistance = -2.6f;
    public bool isProcessing;
    public bool isMovingtotarget;
    public bool isStart;
    public PuzzleManager? puzzleManager;
    public AudioManager? puzzleaudio;

    private readonly bool[] _dropped = new bool[3];
    private int _moving;

    private GameObject?[] Swords => [FirstObjSword, SecondObjSword, ThirdObjSword, FourObjSword];

    private GameObject?[] Pipes => [pipeOne, pipeTwo, pipeThree];

    protected override void Start()
    {
        GameObject?[] pipes = Pipes, swords = Swords;
        for (int i = 0; i < 3; i++) allpipesPos[i] = pipes[i]?.transform.localPosition ?? Vector3.Zero;
        for (int i = 0; i < 4; i++) allSwordPos[i] = swords[i]?.transform.localPosition ?? Vector3.Zero;
        Array.Copy(ids, allSword, 4);
    }

    /// <summary>The first enabling only marks the puzzle started; every later one resets it.</summary>
    protected override void OnEnable()
    {
        if (!isStart)
        {
            isStart = true;
            return;
        }
        ResetFunc();
    }

    public void FirstObj() => Pull(0, 2);

    public void SecondObj() => Pull(1, 2, 3);

    public void ThirdObj() => Pull(2);

    public void FourObj() => Pull(3, 2);

    private void Pull(params int[] swords)
    {
        if (isProcessing) return;
        foreach (int k in swords) SwordState(k, Swords[k]);
    }

    /// <summary>Sword <paramref name="k"/> one step on: top, middle, bottom, middle, top, ….</summary>
    public void SwordState(int k, GameObject? sword)
    {
        int s = allSword[k];
        bool down;
        if (s == 4)
        {
            s = 0;
            down = true;
        }
        else down = s is 0 or 1;
        allSword[k] = s + 1;
        if (sword is not null) StartCoroutine(MoveObject(sword, down ? -stepDistance : stepDistance));
    }

    private IEnumerator MoveObject(GameObject sword, float distance)
    {
        isProcessing = true;
        _moving++;
        puzzleManager?.FullBlockCanvas?.SetActive(true);
        puzzleaudio?.StartPlayingAudio(0);
        Vector3 end = sword.transform.localPosition + new Vector3(0f, distance, 0f);
        while (Vector3.Distance(sword.transform.localPosition, end) > ArriveDistance)
        {
            Vector3 p = Mathf.MoveTowards(sword.transform.localPosition, end, speed * Time.DeltaTime);
            sword.transform.localPosition = new Vector3(p.X, p.Y, 0f);
            yield return null;
        }
        sword.transform.localPosition = end;
        // The swords of one lever move together: the board waits for the last of them.
        if (--_moving > 0) yield break;
        puzzleManager?.FullBlockCanvas?.SetActive(false);
        isProcessing = false;
        puzzleaudio?.StopPlayingAudio();
    }

    public void PipeOne() => Drop(0, s => s is 0 or 4);

    public void PipeTwo() => Drop(1, s => s is 1 or 3);

    public void PipeThree() => Drop(2, s => s == Bottom);

    private void Drop(int pipe, Func<int, bool> atHeight)
    {
        if (isProcessing || isMovingtotarget || _dropped[pipe]) return;
        if (allSword.All(atHeight) && Pipes[pipe] is { } dropped)
        {
            _dropped[pipe] = true;
            droped++;
            StartCoroutine(ScaleAndMove(dropped));
        }
        if (droped == 3) puzzleManager?.CompleteAfter(WinDelay);
    }

    private IEnumerator ScaleAndMove(GameObject pipe)
    {
        isMovingtotarget = true;
        puzzleManager?.FullBlockCanvas?.SetActive(true);
        puzzleaudio?.StartPlayingAudio(1);
        Vector3 scale = pipe.transform.localScale;
        for (float t = 0f; t < GrowSeconds; t += Time.DeltaTime)
        {
            pipe.transform.localScale = scale * (1f + (GrowScale - 1f) * t / GrowSeconds);
            yield return null;
        }
        Vector3 from = pipe.transform.localPosition;
        Vector3 to = targetPos?.transform.localPosition ?? from;
        for (float t = 0f; t < DropSeconds; t += Time.DeltaTime)
        {
            Vector3 p = from + (to - from) * (t / DropSeconds);
            pipe.transform.localPosition = new Vector3(p.X, p.Y, 0f);
            yield return null;
        }
        pipe.transform.localScale = scale * GrowScale;
        pipe.transform.localPosition = new Vector3(to.X, to.Y, 0f);
        puzzleManager?.FullBlockCanvas?.SetActive(false);
        isMovingtotarget = false;
    }

    /// <summary>Every sword and pipe back where it started, every move stopped.</summary>
    public void ResetFunc()
    {
        StopAllCoroutines();
        _moving = 0;
        isProcessing = isMovingtotarget = false;
        puzzleManager?.FullBlockCanvas?.SetActive(false);
        parentPipes?.SetActive(true);
        droped = 0;
        Array.Clear(_dropped);
        GameObject?[] pipes = Pipes, swords = Swords;
        for (int i = 0; i < 3; i++)
        {
            if (pipes[i] is not { } pipe) continue;
            pipe.transform.localPosition = allpipesPos[i];
            pipe.transform.localScale = Vector3.One;
        }
        for (int i = 0; i < 4; i++)
            if (swords[i] is { } sword) sword.transform.localPosition = allSwordPos[i];
        Array.Copy(ids, allSword, 4);
    }

    public void SkipFunc()
    {
        parentPipes?.SetActive(false);
        puzzleManager?.CompleteAfter(WinDelay);
    }
}
