namespace QF_Common.Level_34.Solving_3;

/// <summary>
/// Grandma's mobile phone: a row of digit places under a cursor. Each key writes its digit on the place under the
/// cursor and moves it on; a wrong full number is cleared a second after its last digit. The call key calls the
/// number shown: the right one completes the phone call's frame half a second later, any other clears the row.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float CompletionDelaySeconds = 0.5f;

    public Pad[] pad = [];
    public PadMover? padMover;
    public int[] ans = [];
    public int[] startingNumbers = [];
    public GameObject? winText;
    public GameObject? winBtn;
    public bool CanPlay;
    public int i;
    public bool isWin;
    public SolvingManager? phoneCallManager;

    /// <summary>Clip 0: the key sound.</summary>
    public AudioManager? audioManager;

    private bool _shownBefore;

    /// <summary>Opened again, the phone starts afresh.</summary>
    protected override void OnEnable()
    {
        if (_shownBefore) Reset_Game();
        _shownBefore = true;
    }

    public void canPlay(bool canPlay) => CanPlay = canPlay;

    /// <summary>Every place shows the digit of the number at its index.</summary>
    public bool WinCheck()
    {
        for (int k = 0; k < pad.Length; k++)
            if (k >= ans.Length || pad[k].lastno != ans[k]) return false;
        return true;
    }

    /// <summary>The call key.</summary>
    public void win()
    {
        isWin = WinCheck();
        if (isWin) Invoke(nameof(SolvingSkipCall), CompletionDelaySeconds);
        else Reset_Game();
    }

    public void SolvingSkipCall() => phoneCallManager?.OnSolvingCompleted.Invoke();

    public void skip()
    {
        for (int k = 0; k < pad.Length && k < ans.Length; k++) pad[k].ChangeNumber(ans[k]);
        win();
    }

    public void Reset_Game()
    {
        for (i = 0; i < pad.Length; i++)
        {
            pad[i].Reset_Pad();
            pad[i].lastno = i < startingNumbers.Length ? startingNumbers[i] : -1;
        }
        i = 0;
        padMover?.ResetPos();
        isWin = false;
        winText?.SetActive(false);
    }
}
