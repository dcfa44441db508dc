namespace QF_Common.QF_Level_29.Solving_1;

/// <summary>
/// A drag-to-slot solving: won when three of its win slots hold their own pieces, which tells the level a second
/// later. Its skip hides the loose pieces behind the solved picture and tells the level two seconds after the press.
/// Every opening after the first starts afresh; nothing is saved.
/// </summary>
public sealed class Manager : Behaviour
{
    /// <summary>Win slots that must hold their own piece (the level's solving has three).</summary>
    public const int WinCount = 3;

    public const float WinDelaySeconds = 1f;
    public const float SkipDelaySeconds = 1f;
    public const int PickUpClip = 0;
    public const int PutDownClip = 1;

    public Slot[] allSlots = [];
    public Slot[] winSlots = [];
    public DraggableComponent[] allDraggables = [];

    /// <summary>The container a dragged piece moves under, drawn above everything else of the board.</summary>
    public GameObject? parentDraggable;

    /// <summary>The container holding the pieces at their start places.</summary>
    public GameObject? startDraggable;

    /// <summary>The solved picture a skip shows.</summary>
    public GameObject? skip;

    public bool isWin;
    public bool isStart;
    public QF_Level_29.LevelManager_29? levelManager;
    public AudioManager? audioManager;

    // The level hears of a win or a skip once per opening, whichever comes first.
    private bool _reported;

    protected override void OnEnable()
    {
        if (isStart) ResetFunc();
        isStart = true;
    }

    public void CheckWin()
    {
        if (isWin) return;
        int right = 0;
        foreach (Slot slot in winSlots)
            if (slot.CurrentItem is { } piece && piece.id == slot.id) right++;
        if (right != WinCount)
        {
            Debug.Log("inprogress");
            return;
        }
        Debug.Log("win");
        isWin = true;
        Invoke(nameof(WinCall), WinDelaySeconds);
    }

    public void WinCall()
    {
        if (_reported) return;
        _reported = true;
        levelManager?.afterCompleted_keySolving();
    }

    /// <summary>The frame's skip: the solved picture a second later, the level told a second after that.</summary>
    public void skipdelay() => Invoke(nameof(Skip), SkipDelaySeconds);

    public void Skip()
    {
        startDraggable?.SetActive(false);
        skip?.SetActive(true);
        Invoke(nameof(WinCall), WinDelaySeconds);
    }

    public void ResetFunc()
    {
        startDraggable?.SetActive(true);
        skip?.SetActive(false);
        isWin = false;
        _reported = false;
        foreach (Slot slot in allSlots) slot.ResertFunc();
        foreach (DraggableComponent piece in allDraggables) piece.ResetFunc();
    }
}
