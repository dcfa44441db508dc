/*
 * Maps nine buttons to queue numbers 0 to 8 for the inherited Push, and a win advances the shared
 * stage state.
 */
namespace QF_Common.QF_Level_51.Puzzle_01;

/// <summary>The second stage: its nine edge buttons, in the order of its queues.</summary>
public sealed class ManagerStage2 : StageManager
{
    protected override float SettleSeconds => 0.2f;

    public void OneUp1() => Push(0);
    public void OneUp2() => Push(1);
    public void TwoUp1() => Push(2);
    public void ThreeUp1() => Push(3);
    public void TwoRight1() => Push(4);
    public void OneRight() => Push(5);
    public void OneDown1() => Push(6);
    public void OneDown2() => Push(7);
    public void OneLeft1() => Push(8);

    protected override void Won()
    {
        if (stateChanger is null) return;
        // Raised first, because SetState takes no argument and must find the new number.
        stateChanger.state++;
        stateChanger.SetState();
    }
}
