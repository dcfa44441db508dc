using Quillfen.Engine.UI;
using QF_Common;
using QF_Common.QF_Level_35;

namespace Quillfen.Game.Tests.Levels.Level35;

public class DoorCodeTests
{
    private sealed class Code
    {
        public readonly GameObject Left = new("Left"), Right = new("Right");
        public readonly L35DoorSol Door;
        public int Completions;

        public Code()
        {
            Door = new GameObject("Door").AddComponent<L35DoorSol>();
            Door.fillImage = new GameObject("Fill").AddComponent<Image>();
            Door.solManager = new GameObject("Solving").AddComponent<SolvingManager>();
            Door.solManager.OnSolvingCompleted.AddListener(() => Completions++);
            Door.ansButtons = [Left, Left, Right, Left, Right, Right, Left];
        }

        public void Press(char side)
        {
            if (side == 'L') Door.LeftMove(Left);
            else Door.RightMove(Right);
        }
    }

    [Theory]
    [InlineData("LLRLRRL", 7, 1f, 1)]
    [InlineData("LLRLRRR", 0, 0f, 0)]      // six right, then a wrong one: the bar empties
    [InlineData("RLLRLRRL", 7, 1f, 1)]     // a wrong first press is not the start of a new try, the next one is
    [InlineData("LLLLRLRRL", 1, 0.1429f, 0)] // a wrong press that matches the first entry does not count as the first press
    public void The_seven_presses_fill_the_bar_and_a_wrong_press_empties_it(string presses, int count, float fill, int completions)
    {
        using var host = new Quillfen.Engine.Testing.HeadlessHost();
        var code = new Code();
        foreach (char side in presses) code.Press(side);
        Assert.Equal((count, completions), (code.Door.count, code.Completions));
        Assert.Equal(fill, code.Door.fillImage!.fillAmount, 3);
    }

    [Fact]
    public void The_left_move_with_the_right_buttons_object_counts_as_wrong()
    {
        using var host = new Quillfen.Engine.Testing.HeadlessHost();
        var code = new Code();
        code.Door.LeftMove(code.Right);
        Assert.Equal(0, code.Door.count);
    }
}
