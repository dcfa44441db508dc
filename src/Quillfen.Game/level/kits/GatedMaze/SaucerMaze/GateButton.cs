namespace QF_Common.QF_Level_50.Puzzle_1;

/// <summary>A floor button: the disk stopping on it toggles its one or two gates.</summary>
public sealed class GateButton : Behaviour
{
    public Gate? gate;
    public Gate? gate1;

    public void checkGate()
    {
        gate?.checkGate();
        gate1?.checkGate();
    }
}
