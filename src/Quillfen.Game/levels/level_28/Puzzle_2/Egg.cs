namespace QF_Common.QF_Level_28.Puzzle_2;

/// <summary>An egg of the egg table: whole while its object is active; broken, a spider sits in its place.</summary>
public sealed class Egg : Behaviour
{
    public GameObject? Spider;

    public void breakEgg()
    {
        Spider?.SetActive(true);
        gameObject.SetActive(false);
    }

    public void resetEgg()
    {
        Spider?.SetActive(false);
        gameObject.SetActive(true);
    }
}
