namespace QF_Common.QF2_Level_57.Puzzle_1;

/// <summary>A box of the coin grid: lit it shows its sprite; its links lead to the neighbouring boxes (empty at the edge).</summary>
public sealed class Box : Behaviour
{
    public bool isOn;
    public Box? Up;
    public Box? Right;
    public Box? Left;
    public Box? Down;
    public Box? UpLeft;
    public Box? UpRight;
    public Box? DownLeft;
    public Box? DownRight;

    /// <summary>The box's light, shown while it is lit.</summary>
    public GameObject? sprite;

    public void onBox()
    {
        isOn = true;
        sprite?.SetActive(true);
    }

    public void offBox()
    {
        isOn = false;
        sprite?.SetActive(false);
    }
}
