namespace QF_Common.QF_Level_25.Puzzle_01;

/// <summary>One target of the symbol-pairs puzzle: while shown, its pair is the one the board asks for.</summary>
public sealed class MainSympol : Behaviour
{
    public Manager? manager;
    public int value1;
    public int value2;

    protected override void OnEnable() => pushValue();

    public void pushValue()
    {
        if (manager is null) return;
        manager.value1 = value1;
        manager.value2 = value2;
    }
}
