namespace QF_Common.QF_Level_51.Puzzle_01;

/// <summary>The first stage: its seven edge buttons, in the order of its queues.</summary>
public sealed class Manager : StageManager
{
    protected override float SettleSeconds => 0.1f;

    public void RightThree() => Push(0);
    public void RightTwo() => Push(1);
    public void UpTwo() => Push(2);
    public void UpTwo1() => Push(3);
    public void DownTwo() => Push(4);
    public void LeftTwo() => Push(5);
    public void DownOne() => Push(6);

    protected override void Won()
    {
        if (stateChanger is null) return;
        stateChanger.state++;
        stateChanger.SetState();
    }
}
