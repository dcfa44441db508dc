using System.Numerics;
using QF_Common.QF_Level_46;

namespace QF_Common.QF2_Level_46.Puzzle_01;

/// <summary>
/// Level 46's walk past the fire skulls: every press of a direction first turns every disk a quarter turn clockwise,
/// carrying its points round, and only then steps the player piece to the nearest point in that direction. Every
/// second counted press the skulls shoot first. The finish wins; a trap point or a deadly touch starts the board
/// over. Distances are in board units (the board's own pixels), scaled to the world by the board's scale.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float WinDelaySeconds = 1f;
    public const float SkipSeconds = 0.4f;
    public const float QuarterTurn = 90f;

    public Disk[] RotatingObjects = [];
    public Skull[] allSkull = [];
    public Destroyer[] alldestroyer = [];
    public float rotatingTime = 0.5f;
    public Player? player;
    public int PointerMask;
    public int rayCastDistance = 130;
    public bool isMoving;
    public int completedDisk;
    public int clickedCount;
    public PuzzleManager? puzlemanager;
    public Transform? Destination;
    public AudioManager? audioManager;

    /// <summary>The board was won (or is being skipped home): presses and deadly touches no longer count until a reset.</summary>
    public bool isWon;

    /// <summary>The direction of the press whose turn is running, stepped once the last disk has finished.</summary>
    private string _pressed = "";

    private Quillfen.Engine.Tweening.Tween? _skipMove;

    /// <summary>World units per board unit.</summary>
    public float Scale => transform.lossyScale.X is > 0f and var s ? s : 1f;

    public bool isMovingObj()
    {
        foreach (Disk disk in RotatingObjects)
            if (disk.isMoving) return true;
        return false;
    }

    /// <summary>One press: dropped while a turn runs; every second counted press fires the skulls before the disks turn.</summary>
    public void rotateObjects(string dir)
    {
        if (isMovingObj() || isWon) return;
        clickedCount++;
        if (clickedCount == 2)
        {
            FireSkull();
            clickedCount = 0;
        }
        _pressed = dir;
        if (RotatingObjects.Length == 0)
        {
            player?.movePlayer(dir);
            return;
        }
        foreach (Disk disk in RotatingObjects) RotateObjects(disk.transform, disk, dir);
    }

    public void FireSkull()
    {
        foreach (Skull skull in allSkull)
            if (skull.gameObject.activeInHierarchy) skull.StartFire();
    }

    /// <summary>Starts one disk's quarter turn; the last disk to finish steps the player piece.</summary>
    public void RotateObjects(Transform targetObject, Disk d, string dir)
    {
        d.isMoving = true;
        audioManager?.StartPlayingAudio(1);
        Vector3 from = targetObject.eulerAngles;
        d.Turn(new Vector3(from.X, from.Y, from.Z - QuarterTurn), rotatingTime, () => DiskTurned(d));
    }

    private void DiskTurned(Disk d)
    {
        d.isMoving = false;
        completedDisk++;
        if (completedDisk != RotatingObjects.Length) return;
        completedDisk = 0;
        player?.movePlayer(_pressed);
    }

    /// <summary>The finish was reached: the token first, the frame told a second later; once per attempt.</summary>
    public void win()
    {
        if (isWon && _skipMove is null) return;
        isWon = true;
        isMoving = true;
        _skipMove = null;
        Save();
        StartCoroutine(CallLater());
    }

    private System.Collections.IEnumerator CallLater()
    {
        yield return new WaitForSeconds(WinDelaySeconds);
        callater();
    }

    public void callater() => puzlemanager?.OnPuzzleCompleted.Invoke();

    private void Save() => puzlemanager?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_46.Tokens.BG1PuzzleHasCompleted);

    /// <summary>The paid skip: saved first, then the piece glides home and wins through the same win as the finish.</summary>
    public void Skip()
    {
        if (player is null || isWon) return;
        Save();
        isWon = true;
        isMoving = true;
        player.StopWalk();
        Vector3 home = Destination?.position ?? player.transform.position;
        _skipMove = player.GlideTo(new Vector3(home.X, home.Y, 0f), SkipSeconds, win);
    }

    /// <summary>The whole board starts over: the walk, the turns, the shots in flight and the skip's glide are cancelled.</summary>
    public void resetGame()
    {
        StopAllCoroutines();
        _skipMove?.Kill();
        _skipMove = null;
        player?.resetPlayer();
        resetDisk();
        resetDestroyer();
        resetSkull();
        completedDisk = 0;
        clickedCount = 0;
        isMoving = false;
        isWon = false;
    }

    public void resetDisk()
    {
        foreach (Disk disk in RotatingObjects) disk.resetDisk();
    }

    public void resetDestroyer()
    {
        foreach (Destroyer destroyer in alldestroyer) destroyer.gameObject.SetActive(true);
    }

    public void resetSkull()
    {
        foreach (Skull skull in allSkull)
        {
            skull.ClearShots();
            skull.gameObject.SetActive(true);
        }
    }

    /// <summary>The frame's stop (false) and continue (true).</summary>
    public void canPlay(bool can) => isMoving = !can || isWon;
}
