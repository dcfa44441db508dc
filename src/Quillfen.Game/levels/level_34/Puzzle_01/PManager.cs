namespace QF_Common.QF_Level_34.Puzzle_01;

/// <summary>
/// The air duct's fan board: fans switched on and off by taps blow the coin from fan to fan; the coin at rest on
/// the grille completes the puzzle once. Reaches are in world units of <see cref="unit"/> board pixels each.
/// </summary>
public sealed class PManager : Behaviour
{
    /// <summary>The sideways reach while the coin lies in a wide ("Finish") stretch of the duct.</summary>
    public const float WideRangeH = 3.5f;

    public const float WinDelaySeconds = 0.5f;

    public float raycastRangeH = 1.5f;
    public float raycastRangeV = 1.5f;
    public float longRange = 9f;

    /// <summary>Board pixels a world unit.</summary>
    public float unit = 100f;

    public float HR;
    public float VR;

    /// <summary>The physics layers of the fans' areas and of the grille's.</summary>
    public int fanMask = 1 << 10;
    public int targetmask = 1 << 11;

    /// <summary>World units a second.</summary>
    public float movingSpeed = 6f;

    public bool isMoving;
    public GameObject? winText;
    public FanSwitch[] allSwitch = [];
    public Coin? coin;
    public bool isWin;
    public PuzzleManager? puzzleManager;

    /// <summary>Clip 0 the tap on a fan, clip 1 a fan switched on, clip 2 a fan switched off.</summary>
    public AudioManager? audioManager;

    protected override void Start()
    {
        HR = raycastRangeH;
        VR = raycastRangeV;
    }

    /// <summary>Board pixels of a reach in world units, at the board's scale.</summary>
    public float Pixels(float reach) => reach * unit * transform.lossyScale.X;

    public void changeRange() => raycastRangeH = WideRangeH;

    public void resetRange()
    {
        raycastRangeH = HR;
        raycastRangeV = VR;
    }

    public void win()
    {
        if (isWin) return;
        isWin = true;
        puzzleManager?.CompleteAfter(WinDelaySeconds);
    }

    public void resetGame()
    {
        winText?.SetActive(false);
        resetRange();
        foreach (FanSwitch fan in allSwitch) fan.offFan();
        isWin = false;
        coin?.resetCoin();
        isMoving = false;
    }

    public void skipGame()
    {
        coin?.skipCoin();
        puzzleManager?.CompleteAfter(WinDelaySeconds);
    }

    protected override void OnDisable() => resetGame();
}
