namespace QF_Common.QF_Level_39.Puzzle_02;

/// <summary>
/// Level 39's spider disks: two disks step over a graph of points, each step checked against the other disk; a disk
/// that reaches a spider of its colour squashes it and lights the next lamp of that colour. All lamps of both rows
/// lit solves the board, through the frame's completed event. Nothing is saved.
/// </summary>
public sealed class Manager : Behaviour
{
    /// <summary>The blue disk's tag; a spider with this tag lights a blue lamp, any other a violet one.</summary>
    public const string BlueTag = "Finish";

    /// <summary>Disk speed in board units per second.</summary>
    public float movingSpeed = 600f;

    public Disk? one;
    public Disk? two;
    public GameObject?[] BLight = [];
    public GameObject?[] VLight = [];
    public Spider?[] DestroyableObject = [];
    public GameObject? winText;
    public Point?[] allPoints = [];
    public int Bindex;
    public int Vindex;
    public bool canplay = true;
    public PuzzleManager? manager;

    public void onBlue() => Light(BLight, ref Bindex);

    public void onVoilet() => Light(VLight, ref Vindex);

    private void Light(GameObject?[] row, ref int lit)
    {
        if (lit >= row.Length) return;
        row[lit]?.SetActive(true);
        lit++;
        if (Vindex >= VLight.Length && Bindex >= BLight.Length) manager?.OnPuzzleCompleted.Invoke();
    }

    /// <summary>A moving disk's place is tested against every spider still on the board.</summary>
    public void TouchSpiders(Disk disk)
    {
        foreach (Spider? spider in DestroyableObject) spider?.Touch(disk);
    }

    public void resetGame()
    {
        if (one is { isMoving: true } || two is { isMoving: true }) return;
        winText?.SetActive(false);
        foreach (Spider? spider in DestroyableObject) spider?.gameObject.SetActive(true);
        foreach (Point? point in allPoints) point?.resetPoint();
        foreach (GameObject? lamp in BLight) lamp?.SetActive(false);
        foreach (GameObject? lamp in VLight) lamp?.SetActive(false);
        Bindex = Vindex = 0;
        canplay = true;
        one?.ResetDisk();
        two?.ResetDisk();
    }

    public void skipGame()
    {
        manager?.OnPuzzleCompleted.Invoke();
        foreach (GameObject? lamp in BLight) lamp?.SetActive(true);
        foreach (GameObject? lamp in VLight) lamp?.SetActive(true);
        Bindex = BLight.Length;
        Vindex = VLight.Length;
    }

    /// <summary>The frame's stop and continue: the argument is whether the disks may move.</summary>
    public void canPlay(bool canplay) => this.canplay = canplay;
}
