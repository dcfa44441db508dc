namespace QF_Common.QF1_Level_26.Puzzle_1;

/// <summary>One number tile of the light-toggle board: its first child, the mark, shows while exactly
/// <see cref="value"/> of the buttons beside it are lit.</summary>
public sealed class Number : Behaviour
{
    /// <summary>Whether the button on each side is lit (0 or 1).</summary>
    public int UpSum;
    public int DownSum;
    public int LeftSum;
    public int RightSum;

    /// <summary>How many lit buttons the tile needs.</summary>
    public int value;

    /// <summary>The sum of the four flags while it equals <see cref="value"/>, else 0.</summary>
    public int currentValue;

    public Manager? manager;

    private GameObject? Mark => transform.childCount > 0 ? transform.GetChild(0).gameObject : null;

    public void addUp() { UpSum ^= 1; CheckSum(); }
    public void addDown() { DownSum ^= 1; CheckSum(); }
    public void addLeft() { LeftSum ^= 1; CheckSum(); }
    public void addRight() { RightSum ^= 1; CheckSum(); }

    public void CheckSum()
    {
        currentValue = UpSum + DownSum + LeftSum + RightSum;
        bool satisfied = currentValue == value;
        Mark?.SetActive(satisfied);
        if (!satisfied) currentValue = 0;
    }

    public void resetNumber()
    {
        UpSum = DownSum = LeftSum = RightSum = 0;
        CheckSum();
    }

    public void SkipNumber() => Mark?.SetActive(true);

    public bool checkStatus() => Mark is { activeSelf: true };
}
