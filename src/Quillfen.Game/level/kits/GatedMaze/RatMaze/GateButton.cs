namespace QF_Common.QF2_Level_51.Puzzle_02;

/// <summary>A pressure plate: the rat arriving on it toggles its one or two gates.</summary>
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
