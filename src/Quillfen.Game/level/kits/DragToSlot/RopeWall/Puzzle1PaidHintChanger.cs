/*
 * Shows one hint page at a time by switching on only the page whose place equals Index, which
 * OnEnable sets to zero and the two button handlers move one step at a time.
 */
namespace QF_Common.QF_Level_44.Puzzle_1;

/// <summary>The rope puzzle's paid hint: pages leafed through with two buttons, always opening on the first.</summary>
public sealed class Puzzle1PaidHintChanger : Behaviour
{
    public GameObject?[] PaidHints = [];
    public int Index;
    public GameObject? LeftButton;
    public GameObject? RightButton;

    protected override void OnEnable()
    {
        Index = 0;
        LeftButton?.SetActive(false);
        RightButton?.SetActive(true);
        ShowPage();
    }

    public void GoRight()
    {
        if (Index >= PaidHints.Length - 1) return;
        Index++;
        LeftButton?.SetActive(true);
        // With three pages, the step to Index 2 hides the button, since 2 < 2 fails.
        RightButton?.SetActive(Index < PaidHints.Length - 1);
        ShowPage();
    }

    public void GoLeft()
    {
        if (Index <= 0) return;
        Index--;
        LeftButton?.SetActive(Index > 0);
        RightButton?.SetActive(true);
        ShowPage();
    }

    private void ShowPage()
    {
        for (int i = 0; i < PaidHints.Length; i++) PaidHints[i]?.SetActive(i == Index);
    }
}
